namespace Homeroom.Platform;

/// <summary>The root of an interface. It lies over the whole window; later children are drawn over earlier ones.</summary>
public sealed class Canvas : Component
{
    /// <summary>Panels are laid out for this size and scaled to fit; a window of another shape gets more room on one axis.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    static readonly List<Canvas> shown = [];

    Vector2 windowSize;

    /// <summary>The running canvases, bottom first.</summary>
    public static IReadOnlyList<Canvas> Shown => shown;

    /// <summary>Pixels for one canvas unit.</summary>
    public float Scale => MathF.Min(windowSize.X / DesignSize.X, windowSize.Y / DesignSize.Y);

    static Vector2 WindowSize => Vector2.Max(new Vector2(Screen.Width, Screen.Height), Vector2.One);

    /// <summary>The topmost element that catches the pointer at a screen point.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            shown[i].Arrange();
            if (HitTest(shown[i].Object, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>
    /// Whether a shown panel hides the whole window behind an opaque card, as a loading screen does, so that the world need not be drawn.
    /// Reads the rectangles as last arranged.
    /// </summary>
    public static bool CoversScreen
    {
        get
        {
            var window = new ScreenRect(Vector2.Zero, WindowSize);
            foreach (Canvas canvas in shown)
            {
                IReadOnlyList<SceneObject> panels = canvas.Object.Children;
                for (int i = 0; i < panels.Count; i++)
                {
                    SceneObject panel = panels[i];
                    if (panel.Active && panel.Get<UiImage>() is { Enabled: true, Sprite: null, Colour.A: >= 1, Style.Radius: 0 }
                        && panel.Get<UiRect>() is { } rect && rect.OnScreen.Intersect(window) == window)
                        return true;
                }
            }
            return false;
        }
    }

    /// <summary>Brings every rectangle up to date with the window, the placements and the lists' rows.</summary>
    public void Arrange()
    {
        if (windowSize != WindowSize)
        {
            windowSize = WindowSize;
            Object.Position = new Vector3(windowSize / 2, 0);
            Object.LocalScale = new Vector3(Scale);
        }
        ArrangeChildren(Object, windowSize / Scale);
    }

    protected internal override void OnEnable()
    {
        shown.Add(this);
        Arrange();
    }

    protected internal override void OnDisable() => shown.Remove(this);

    protected internal override void OnFrame()
    {
        if (windowSize != WindowSize)
            Arrange();
    }

    static void ArrangeChildren(SceneObject parent, Vector2 size)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            SceneObject child = parent.Children[i];
            UiRect? rect = child.Get<UiRect>();
            rect?.Arrange(size);
            child.Get<UiScrollList>()?.PlaceRows();
            ArrangeChildren(child, rect?.Size ?? size);
        }
    }

    static SceneObject? HitTest(SceneObject element, Vector2 point)
    {
        UiRect? rect = element.Get<UiRect>();
        bool inside = rect?.OnScreen.Contains(point) == true;
        if (!element.Active || (rect is { Clips: true } && !inside))
            return null;
        for (int i = element.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(element.Children[i], point) is { } hit)
                return hit;
        }
        return inside && element.Get<UiImage>() is { Enabled: true, CatchesPointer: true } ? element : null;
    }
}
