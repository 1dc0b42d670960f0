namespace Homeroom.Platform;

/// <summary>Texts and textures that the rules load by resource path. Each is made when it is first asked for.</summary>
public static class Assets
{
    static readonly Dictionary<string, Lazy<object>> byPath = [];

    public static void Register(string path, Func<object> make) => byPath[path] = new Lazy<object>(make);

    public static T? Find<T>(string path) where T : class => byPath.GetValueOrDefault(path)?.Value as T;

    [ResetsStatics]
    static void Reset() => byPath.Clear();
}
