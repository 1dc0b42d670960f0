namespace Homeroom.Platform;

/// <summary>The objects that exist now, and the look-ups that find them. Look-ups see only active objects.</summary>
public static partial class Scene
{
    internal static readonly List<SceneObject> RootList = [];
    internal static readonly ObjectIndex Names = new();
    internal static readonly ObjectIndex Tags = new();

    static int lastId;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Finds by path. "/A/B" starts at a root; "A/B" and a bare name may start at any depth.</summary>
    public static SceneObject? Find(ReadOnlySpan<char> path)
    {
        bool fromRoot = path.StartsWith('/');
        ReadOnlySpan<char> first = FirstStep(fromRoot ? path[1..] : path, out ReadOnlySpan<char> rest);
        foreach (SceneObject start in Names[first])
        {
            if (start.IsActiveInScene && !(fromRoot && start.Parent != null) && start.Descend(rest, activeOnly: true) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>An object that the content promises is there.</summary>
    public static SceneObject Require(string path) => Find(path) ?? throw new InvalidOperationException($"The scene has no active {path}");

    public static SceneObject? FindByTag(string tag) => Tags[tag].Find(static thing => thing.IsActiveInScene);

    public static List<SceneObject> FindAllByTag(string tag) => Tags[tag].FindAll(static thing => thing.IsActiveInScene);

    /// <summary>Every such component on an active object, oldest first; doomed ones are still listed. Not for use in every frame.</summary>
    public static List<T> All<T>() where T : class
    {
        List<T> found = [];
        foreach (Component component in Lifecycle.All)
        {
            if (component is T match && !component.IsDestroyed && component.Object.IsActiveInScene)
                found.Add(match);
        }
        return found;
    }

    /// <summary>Builds several objects as one: no component's creation call runs before all of them stand.</summary>
    public static void Build(Action build) => Lifecycle.Build(build);

    internal static int NextId() => ++lastId;

    internal static ReadOnlySpan<char> FirstStep(ReadOnlySpan<char> path, out ReadOnlySpan<char> rest)
    {
        int slash = path.IndexOf('/');
        rest = slash < 0 ? [] : path[(slash + 1)..];
        return slash < 0 ? path : path[..slash];
    }
}
