namespace Homeroom.Platform;

/// <summary>
/// Collects what the devices report until the next game frame takes it. Positions are pixels from the bottom left corner.
/// </summary>
public sealed class InputFeed
{
    /// <summary>The pointer number of the mouse; fingers count from 0.</summary>
    public const int MouseId = -1;

    /// <summary>The attitude of a device that is held up in front of the eyes.</summary>
    public static readonly Quaternion Upright = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    readonly float[] axes = new float[Enum.GetValues<InputAxis>().Length];
    readonly List<Touch> fingers = [];
    FlagSet<PadButton> pad;
    FlagSet<PadButton> releases;
    FlagSet<PadButton> heldLastFrame;
    FlagSet<Key> keys;
    FlagSet<Key> presses;
    FlagSet<Key> keyReleases;
    Vector2 mouse;
    Vector2 mouseMove;

    public bool IsLeftMouseHeld { get; private set; }

    public bool IsRightMouseHeld { get; set; }

    public Quaternion Attitude { get; set; } = Upright;

    internal Queue<PointerSample> Pointers { get; } = new();

    internal Queue<Keystroke> Keystrokes { get; } = new();

    internal float Wheel { get; set; }

    internal Vector2 KeyStick => KeyBindings.StickOf(keys);

    FlagSet<PadButton> Buttons => pad | KeyBindings.ButtonsOf(keys);

    public void SetButton(PadButton button, bool down)
    {
        var before = Buttons;
        pad = pad.With(button, down);
        releases |= before.Except(Buttons);
    }

    /// <summary>Reports that a key went down or up. While a text field has the focus, keys do nothing to the game.</summary>
    public void SetKey(Key key, bool down)
    {
        if (UiField.Focused is not null)
            return;
        var before = Buttons;
        presses |= keys.With(key, down).Except(keys);
        keyReleases |= keys.Except(keys.With(key, down));
        keys = keys.With(key, down);
        releases |= before.Except(Buttons);
    }

    public void SetAxis(InputAxis axis, float value) => axes[(int)axis] = value;

    public void MoveMouse(Vector2 position)
    {
        if (position == mouse)
            return;
        mouseMove += position - mouse;
        mouse = position;
        Pointers.Enqueue(new PointerSample(MouseId, mouse, IsLeftMouseHeld));
    }

    public void SetLeftMouse(bool down)
    {
        if (down == IsLeftMouseHeld)
            return;
        IsLeftMouseHeld = down;
        Pointers.Enqueue(new PointerSample(MouseId, mouse, down));
    }

    /// <summary>Turns the mouse wheel by a number of notches; positive is away from the user.</summary>
    public void TurnWheel(float notches) => Wheel += notches;

    /// <summary>Puts a finger down, moves it or lifts it.</summary>
    public void SetTouch(int id, Vector2 position, bool down)
    {
        Pointers.Enqueue(new PointerSample(id, position, down));
        int index = fingers.FindIndex(finger => finger.Id == id);
        if (!down)
        {
            fingers.RemoveAll(finger => finger.Id == id);
        }
        else if (index < 0)
        {
            fingers.Add(new Touch(id, position, Vector2.Zero));
        }
        else
        {
            fingers[index] = new Touch(id, position, fingers[index].Delta + position - fingers[index].Position);
        }
    }

    /// <summary>Types or pastes text into the field that has the focus.</summary>
    public void Type(string text) => Keystrokes.Enqueue(new Keystroke(TextEdit.Insert, text));

    public void Edit(TextEdit edit) => Keystrokes.Enqueue(new Keystroke(edit, ""));

    internal float AxisValue(InputAxis axis) => axes[(int)axis];

    /// <summary>Forgets the keys that are down, without their counting as released.</summary>
    internal void DropKeys() => (keys, keyReleases) = (default, default);

    /// <summary>A button that went down and up between two frames still counts as held for one.</summary>
    internal (FlagSet<PadButton> Held, FlagSet<PadButton> Released) TakeButtons()
    {
        var taken = (Buttons | releases.Except(heldLastFrame), releases);
        heldLastFrame = Buttons;
        releases = default;
        return taken;
    }

    /// <summary>A key that went down and up between two frames counts as held, pressed and released in one.</summary>
    internal (FlagSet<Key> Held, FlagSet<Key> Pressed, FlagSet<Key> Released) TakeKeys()
    {
        var taken = (keys | presses, presses, keyReleases);
        (presses, keyReleases) = (default, default);
        return taken;
    }

    internal Vector2 TakeMouseMove()
    {
        var move = mouseMove;
        mouseMove = Vector2.Zero;
        return move;
    }

    internal void TakeTouches(List<Touch> touches)
    {
        touches.Clear();
        for (int i = 0; i < fingers.Count; i++)
        {
            touches.Add(fingers[i]);
            fingers[i] = fingers[i] with { Delta = Vector2.Zero };
        }
    }
}
