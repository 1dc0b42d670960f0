namespace Homeroom.Platform;

/// <summary>Makes its object's image a button, which lights up under the pointer and sinks when pressed.</summary>
public sealed class UiButton : UiPointerTarget
{
    /// <summary>The buttons that a key presses, shown or not.</summary>
    static readonly List<UiButton> keyed = [];

    static readonly List<UiButton> pressedByKeys = [];

    Action? listeners;
    Key? key;

    /// <summary>Under the pointer the image blends towards this colour, as far as its alpha says.</summary>
    public Colour Highlight { get; init; } = new(1, 1, 1, 0.2f);

    /// <summary>
    /// The key that clicks it when let go, while the button is shown. Where two shown buttons share a key, it clicks the one that is
    /// drawn over the other, so a window's button can take the key of the one that opened it.
    /// </summary>
    public Key? Key
    {
        get => key;
        set
        {
            key = value;
            if (value != null && !keyed.Contains(this))
                keyed.Add(this);
        }
    }

    /// <summary>Whether a click would do anything.</summary>
    public bool HasAction => listeners != null;

    /// <summary>Listeners run in the order they were added, so those that came with the scene run before the rules' own.</summary>
    public void AddListener(Action listener) => listeners += listener;

    /// <summary>A listener may hide or destroy the button: the others still run.</summary>
    public override void OnPointerClick(PointerEvent pointer) => listeners?.Invoke();

    /// <summary>Clicks, for each key let go in this frame, the shown button in front that it presses. Nothing while a field has the keys.</summary>
    internal static void PressKeyed()
    {
        keyed.RemoveAll(button => !button.Exists());
        // All are chosen before any is clicked: the button that a click shows does not take the same key in the same frame.
        pressedByKeys.Clear();
        foreach (UiButton button in keyed)
        {
            if (button.IsRunning && button.key is { } pressed && Input.WasReleased(pressed) && !IsBehindAnother(button, pressed))
                pressedByKeys.Add(button);
        }
        foreach (UiButton button in pressedByKeys)
        {
            if (button.Exists())
                button.Call(static (self, _) => ((UiButton)self).OnPointerClick(default), 0);
        }
        pressedByKeys.Clear();
    }

    static bool IsBehindAnother(UiButton button, Key pressed)
    {
        foreach (UiButton other in keyed)
        {
            if (other != button && other.IsRunning && other.key == pressed && IsDrawnAfter(other.Object, button.Object))
                return true;
        }
        return false;
    }

    /// <summary>Whether one object comes after another in the walk that draws the tree, parents before their children.</summary>
    internal static bool IsDrawnAfter(SceneObject one, SceneObject other)
    {
        List<SceneObject> ones = LineOf(one), others = LineOf(other);
        int common = 0;
        while (common < ones.Count && common < others.Count && ones[common] == others[common])
            common++;
        if (common == ones.Count || common == others.Count)
            return ones.Count > others.Count;
        SceneObject? parent = common > 0 ? ones[common - 1] : null;
        return parent != null && IndexIn(parent, ones[common]) > IndexIn(parent, others[common]);
    }

    static List<SceneObject> LineOf(SceneObject element)
    {
        List<SceneObject> line = [];
        for (SceneObject? step = element; step != null; step = step.Parent)
            line.Insert(0, step);
        return line;
    }

    static int IndexIn(SceneObject parent, SceneObject child)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] == child)
                return i;
        }
        return -1;
    }

    [ResetsStatics]
    static void ForgetKeys()
    {
        keyed.Clear();
        pressedByKeys.Clear();
    }
}
