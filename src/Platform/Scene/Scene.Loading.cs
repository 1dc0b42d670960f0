namespace Homeroom.Platform;

// What happens between frames: destruction, and the change from one scene to the next.
public static partial class Scene
{
    static readonly Dictionary<string, Action> builders = [];
    static readonly Queue<SceneObject> doomedObjects = [];
    static readonly PriorityQueue<SceneObject, (long Frame, int Id)> doomedLater = new();
    static string? requested;

    /// <summary>Raised when a scene has been built and its components created, before any is prepared.</summary>
    public static event Action? Loaded;

    public static string Name { get; private set; } = "";

    /// <summary>True while the old scene is being taken down, when nothing in it needs tidying.</summary>
    internal static bool IsUnloading { get; private set; }

    public static void Register(string name, Action build) => builders[name] = build;

    /// <summary>Replaces the scene when this frame ends. Loading the current scene again restarts it.</summary>
    public static void Load(string name)
    {
        if (builders.ContainsKey(name))
            requested = name;
        else
            Log.FaultHere($"There is no scene named {name}");
    }

    /// <summary>Replaces the scene at once; for the host, between frames.</summary>
    public static void LoadNow(string name)
    {
        Unload(keepSurvivors: true);
        Name = name;
        Build(builders[name]);
        Loaded?.Invoke();
    }

    internal static void Doom(SceneObject thing) => doomedObjects.Enqueue(thing);

    internal static void DoomLater(SceneObject thing, float seconds) =>
        doomedLater.Enqueue(thing, (seconds > 0 ? Clock.FrameAfter(seconds) : Clock.Frame, thing.Id));

    internal static void EndFrame()
    {
        while (doomedLater.TryPeek(out _, out var due) && due.Frame <= Clock.Frame)
            doomedLater.Dequeue().Destroy();
        while (doomedObjects.TryDequeue(out SceneObject? thing))
            thing.DestroyNow();

        if (requested is { } next)
        {
            requested = null;
            LoadNow(next);
            Lifecycle.PrepareNewComponents();
        }
        Lifecycle.Sweep();
    }

    internal static void Unload(bool keepSurvivors)
    {
        IsUnloading = true;
        while (RootList.FindLast(root => !(keepSurvivors && root.SurvivesSceneLoad)) is { } root)
            root.DestroyNow();
        IsUnloading = false;
        Navigation.Forget();
    }

    [ResetsStatics]
    static void Reset()
    {
        builders.Clear();
        doomedObjects.Clear();
        doomedLater.Clear();
        (requested, Name, lastId, Loaded) = (null, "", 0, null);
    }
}
