namespace Homeroom.Platform;

/// <summary>
/// Lets the keyboard work the buttons of a panel that have no key of their own, and reach its fields. Tab, and the arrows or the pad's
/// cross where the panel lets them, move a highlight from button to button; <see cref="Press"/>, or the pad button it stands in for,
/// clicks the highlighted one. Of the panels that are shown, the one in front has
/// the keys, and none has them while a field has the focus.
/// </summary>
public sealed class UiKeyGrid : Component
{
    /// <summary>How much a step sideways counts against a step the way of the arrow, when the next button is looked for.</summary>
    const float Sideways = 2.5f;

    /// <summary>A button further aside than this share of its distance the arrow's way is not that way at all.</summary>
    const float Cone = 2;

    static readonly List<UiKeyGrid> grids = [];
    static readonly List<UiPointerTarget> reachable = [];

    /// <summary>Clicks the highlighted button. The highlight shows this key's cap.</summary>
    public Key Press { get; init; } = Key.E;

    /// <summary>Whether the arrows and the cross move the highlight, to the nearest button their way. Tab moves it in reading order either way.</summary>
    public bool TakesArrows { get; init; } = true;

    /// <summary>Whether a button is highlighted from the start, or only once a key has moved the highlight.</summary>
    public bool ShowsAtOnce { get; init; } = true;

    /// <summary>
    /// A panel that only keeps the keys from those behind it, as a question over a window does; it highlights nothing itself.
    /// </summary>
    public bool OnlyHolds { get; init; }

    /// <summary>The ring drawn round the highlighted button.</summary>
    public Colour Ring { get; init; } = Colour.White;

    /// <summary>The highlighted button or field, if any.</summary>
    public UiPointerTarget? Chosen { get; private set; }

    /// <summary>The panel that had the keys in this frame.</summary>
    public static UiKeyGrid? Front { get; private set; }

    protected internal override void OnEnable()
    {
        if (!grids.Contains(this))
            grids.Add(this);
    }

    protected internal override void OnDisable() => grids.Remove(this);

    /// <summary>After the keyed buttons, so that a key of their own is never also a key of the grid's.</summary>
    /// <returns>Whether a field was given the typing, which then does not take what was typed before.</returns>
    internal static bool Steer()
    {
        UiKeyGrid? front = FrontGrid();
        // A panel that comes to the front again starts afresh.
        if (front != Front)
            front?.Chosen = null;
        Front = front;
        if (Front is not { OnlyHolds: false } grid || UiField.Focused != null)
            return false;
        grid.Choose();
        return UiField.Focused != null;
    }

    static UiKeyGrid? FrontGrid()
    {
        UiKeyGrid? front = null;
        foreach (UiKeyGrid grid in grids)
        {
            if (grid.IsRunning && (front == null || UiButton.IsDrawnAfter(grid.Object, front.Object)))
                front = grid;
        }
        return front;
    }

    void Choose()
    {
        // The arrow keys stand in for the cross.
        Key? move = Input.WasPressed(Key.Tab) ? Key.Tab
            : !TakesArrows ? null
            : Input.WasPressed(PadButton.CrossUp) ? Key.Up
            : Input.WasPressed(PadButton.CrossDown) ? Key.Down
            : Input.WasPressed(PadButton.CrossLeft) ? Key.Left
            : Input.WasPressed(PadButton.CrossRight) ? Key.Right
            : null;
        bool keep = Chosen != null && IsReachable(Chosen);
        if (!keep && (ShowsAtOnce || Chosen != null || move != null))
        {
            Chosen = FirstReachable();
            move = null;
        }
        else if (keep && move is { } step)
        {
            Chosen = step == Key.Tab ? InReadingOrder(Chosen!, Input.IsShiftHeld ? -1 : 1) : Towards(Chosen!, step);
        }
        if (Chosen == null)
            return;
        if (move != null)
            ScrollIntoView(Chosen);
        if (Input.WasReleased(Press) || KeyBindings.ButtonOf(Press) is { } pad && Input.WasReleased(pad))
        {
            Input.Claim(Press);
            // A field takes the typing, as a click on it would give it.
            Chosen.Call(static (target, _) =>
            {
                if (target is UiField field)
                    field.OnPointerDown(default);
                else
                    ((UiPointerTarget)target).OnPointerClick(default);
            }, 0);
        }
    }

    UiPointerTarget? FirstReachable()
    {
        Gather();
        return reachable.Count > 0 ? reachable[0] : null;
    }

    UiPointerTarget InReadingOrder(UiPointerTarget from, int step)
    {
        Gather();
        reachable.Sort(static (one, other) => ReadingOrder(PlaceOf(one), PlaceOf(other)));
        int index = reachable.IndexOf(from);
        return reachable[(index + step + reachable.Count) % reachable.Count];
    }

    /// <summary>Rows from the top, and along each row from the left; centres less than half a small button apart share a row.</summary>
    static int ReadingOrder(Vector2 one, Vector2 other) =>
        MathF.Abs(one.Y - other.Y) > 12 ? other.Y.CompareTo(one.Y) : one.X.CompareTo(other.X);

    UiPointerTarget Towards(UiPointerTarget from, Key arrow)
    {
        Vector2 way = arrow switch { Key.Up => Vector2.UnitY, Key.Down => -Vector2.UnitY, Key.Left => -Vector2.UnitX, _ => Vector2.UnitX };
        Vector2 start = PlaceOf(from);
        Gather();
        UiPointerTarget best = from;
        float bestScore = float.MaxValue;
        foreach (UiPointerTarget button in reachable)
        {
            Vector2 offset = PlaceOf(button) - start;
            float ahead = Vector2.Dot(offset, way), aside = MathF.Abs(offset.X * way.Y - offset.Y * way.X);
            float score = ahead + Sideways * aside;
            if (ahead > 1 && aside < ahead * Cone && score < bestScore)
                (best, bestScore) = (button, score);
        }
        return best;
    }

    /// <summary>The buttons without a key of their own that the pointer could click, in the order of the tree.</summary>
    void Gather()
    {
        reachable.Clear();
        Collect(Object);
    }

    void Collect(SceneObject element)
    {
        if (!element.Active)
            return;
        // A button with a cap of its own has its own key, also where its caption draws the cap in its text.
        if (element.Get<UiButton>() is { IsRunning: true, Key: null } button && button.HasAction && element.Child("Key") == null
            && IsReachable(button))
            reachable.Add(button);
        else if (element.Get<UiField>() is { IsRunning: true } field && IsReachable(field))
            reachable.Add(field);
        for (int i = 0; i < element.Children.Count; i++)
            Collect(element.Children[i]);
    }

    /// <summary>
    /// Nothing lies over the button's middle. A button in a list counts while the list itself is clear, as it is scrolled to when chosen.
    /// </summary>
    static bool IsReachable(UiPointerTarget button)
    {
        if (!button.IsRunning)
            return false;
        if (button.Object.Parent?.GetAbove<UiScrollList>() is { } list)
            return UiEvents.TargetAt(CentreOf(list)) is { } over && (over == list || over.Object.IsInside(list.Object));
        return UiEvents.TargetAt(CentreOf(button)) == button;
    }

    static Vector2 CentreOf(Component element) => element.Object.Require<UiRect>().OnScreen.Centre;

    /// <summary>Where a button lies, with its list scrolled to the top, so that scrolling to it does not change the way there.</summary>
    static Vector2 PlaceOf(UiPointerTarget button)
    {
        Vector2 centre = CentreOf(button);
        if (button.Object.Parent?.GetAbove<UiScrollList>() is { } list)
            centre.Y -= list.Offset * list.Object.Require<UiRect>().PixelScale;
        return centre;
    }

    static void ScrollIntoView(UiPointerTarget button)
    {
        if (button.Object.Parent?.GetAbove<UiScrollList>() is not { } list)
            return;
        ScreenRect view = list.Object.Require<UiRect>().OnScreen, shown = button.Object.Require<UiRect>().OnScreen;
        float scale = list.Object.Require<UiRect>().PixelScale;
        // Screen y grows upwards, and a larger offset shows rows further down.
        if (shown.Min.Y < view.Min.Y)
            list.ScrollBy((view.Min.Y - shown.Min.Y) / scale);
        else if (shown.Max.Y > view.Max.Y)
            list.ScrollBy((view.Max.Y - shown.Max.Y) / scale);
        Canvas.HitTest(view.Centre);
    }

    [ResetsStatics]
    static void Forget()
    {
        grids.Clear();
        reachable.Clear();
        Front = null;
    }
}
