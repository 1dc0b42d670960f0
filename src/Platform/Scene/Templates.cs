namespace Homeroom.Platform;

/// <summary>The templates that the rules load by resource path, such as "foods/Cake".</summary>
public static class Templates
{
    static readonly Dictionary<string, Template> byPath = [];

    public static IEnumerable<string> Paths => byPath.Keys;

    /// <summary>Registers a template whose root is named as the path's last step.</summary>
    public static void Register(string path, Action<SceneObject> furnish) =>
        Register(path, new Template(path[(path.LastIndexOf('/') + 1)..], furnish));

    public static void Register(string path, Template template) => byPath.Add(path, template);

    public static Template? Find(string path) => byPath.GetValueOrDefault(path);

    /// <summary>A template that the content promises is there.</summary>
    public static Template Load(string path) => Find(path) ?? throw new InvalidOperationException($"There is no template {path}");

    [ResetsStatics]
    static void Reset() => byPath.Clear();
}
