namespace Homeroom.Game;

// The panels under "/Canvas", and look-ups that any caller may use.
public sealed partial class Main
{
    const float LoadingScreenSeconds = 3;

    /// <summary>The title menu first.</summary>
    public static readonly string[] panelNames = ["TopMenu", "SetupMenu", "Move", "Game", "Kakunin", "Mission", "SmartPhone", "Chat", "Ghost"];

    public static SceneObject canvas = null!;

    /// <summary>Covers the screen while the cast is created. Set by the scene.</summary>
    public SceneObject? loadingpanel;

    /// <summary>The lock marks of the unlockable items; mark i is item i + 2. Set by the scene.</summary>
    public UiImage[] LockItems = [];

    public Texture? LockSprite, UnLockSprite;

    /// <summary>The HUD's status line.</summary>
    public UiText StatusText = null!;

    /// <summary>The phone's list.</summary>
    public SceneObject MobileView = null!;

    public UiField PlayerNameField = null!, LoverNameField = null!;

    /// <summary>The player, as the last menu button found it.</summary>
    public Character? cc;

    UiText GreenTimerText = null!;

    public static string imagePath => Device.Current.DataFolder + "/image.png";

    /// <summary>Shows or hides the first direct child of that name, hidden ones included.</summary>
    public static void SetActive(SceneObject parent, string name, bool b)
    {
        if (!name.Contains('/') && parent.Child(name) is { } child)
            child.Active = b;
        else
            Log.Warning($"setActive:Notfound name={name}");
    }

    /// <summary>The first active object in the subtree whose name contains the text.</summary>
    public static SceneObject? FindDeep(SceneObject root, string name) => Reported(root.FindContaining(name), name);

    /// <summary>The first active object in the subtree with exactly that name.</summary>
    public static SceneObject? FindDeep2(SceneObject root, string name) => Reported(root.FindNamed(name), name);

    /// <summary>Destroys an object with its children.</summary>
    public static void AllDestroy(SceneObject o) => o.Destroy();

    /// <summary>The hook for a share button; the game has nothing to share.</summary>
    public static void _share() { }

    public bool isAnime(string name) => cc.Exists() && cc.anim.Exists() && cc.anim.State(0).Is(name);

    public void ClosePanel() => loadingpanel?.Active = false;

    public void ShowLockMarks()
    {
        foreach ((UiImage mark, int unlocked) in LockItems.Zip(env1.lockItem))
            mark.Sprite = unlocked switch { 0 => LockSprite, 1 => UnLockSprite, _ => mark.Sprite };
    }

    static SceneObject? Reported(SceneObject? found, string name)
    {
        if (found is { IsActiveInScene: true })
            return found;
        Log.Warning($"finddeep:Notfound name={name}");
        return null;
    }

    /// <summary>Anything under the canvas, shown or not.</summary>
    static SceneObject? Widget(string path) => canvas.Child(path);

    static T Widget<T>(string path) where T : Component =>
        Widget(path)?.Get<T>() ?? throw new InvalidOperationException($"The canvas has no {typeof(T).Name} at {path}");

    static void HideWidgets(params ReadOnlySpan<string> paths)
    {
        foreach (string path in paths)
            Widget(path)?.Active = false;
    }

    static void ShowPanels(ReadOnlySpan<string> names, bool shown)
    {
        foreach (string name in names)
            SetActive(canvas, name, shown);
    }

    void FindWidgets()
    {
        MobileView = Widget<UiRect>("SmartPhone/ScrollView/Content").Object;
        PlayerNameField = Widget<UiField>("SetupMenu/UserName");
        LoverNameField = Widget<UiField>("SetupMenu/LoverName");
        StatusText = Widget<UiText>("Game/StatusText");
        GreenTimerText = Widget<UiText>("Game/Timer");
        GreenTimerText.Text = "";
    }
}
