namespace Homeroom.Platform;

/// <summary>
/// The controls as they are in this game frame. Reading consumes nothing. Devices and tests write to <see cref="Feed"/>.
/// </summary>
public static class Input
{
    /// <summary>Units of the mouse axes for one pixel of movement.</summary>
    public const float MouseSensitivity = 0.025f;

    /// <summary>Units of the wheel axis for one notch.</summary>
    const float WheelSensitivity = 0.1f;

    static readonly List<Touch> touches = [];
    static FlagSet<PadButton> held;
    static FlagSet<PadButton> heldBefore;
    static FlagSet<PadButton> released;
    static (FlagSet<Key> Held, FlagSet<Key> Pressed, FlagSet<Key> Released) keys;
    static float wheel;
    static Vector2 keyStick;
    static Vector2 mouseMove;

    /// <summary>Where devices and tests report what happens between game frames.</summary>
    public static InputFeed Feed { get; private set; } = new();

    /// <summary>The mouse, or the latest finger, in pixels from the bottom left corner of the window.</summary>
    public static Vector2 PointerPosition { get; internal set; }

    public static bool IsLeftMouseHeld => Feed.IsLeftMouseHeld;

    public static bool IsRightMouseHeld => Feed.IsRightMouseHeld;

    /// <summary>The fingers on the screen, oldest first. The mouse is a pointer but not a touch.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    public static bool IsGyroscopeOn { get; set; }

    /// <summary>How the device is held. While the gyroscope is off, and where there is none, it is held upright.</summary>
    public static Quaternion Attitude => IsGyroscopeOn ? Feed.Attitude : InputFeed.Upright;

    /// <summary>Whether the button is down, on the pad or on the keyboard.</summary>
    public static bool IsHeld(PadButton button) => held.Has(button);

    public static bool IsHeld(Key key) => keys.Held.Has(key);

    /// <summary>True in the one frame in which the button went down.</summary>
    public static bool WasPressed(PadButton button) => held.Except(heldBefore).Has(button);

    public static bool WasPressed(Key key) => keys.Pressed.Has(key);

    /// <inheritdoc cref="WasReleased(PadButton)"/>
    public static bool WasReleased(Key key) => keys.Released.Has(key);

    /// <summary>True in the one frame in which the button was let go.</summary>
    public static bool WasReleased(PadButton button) => released.Has(button);

    /// <summary>Whether either shift key is down.</summary>
    public static bool IsShiftHeld => keys.Held.Has(Key.LeftShift) || keys.Held.Has(Key.RightShift);

    /// <summary>
    /// The interface took a key that was let go in this frame: the game does not see it, nor the pad button that it stands in for, so
    /// that the key that presses a window's button does not also act in the world behind the window.
    /// </summary>
    internal static void Claim(Key key)
    {
        keys.Released = keys.Released.With(key, false);
        released = released.Except(KeyBindings.ButtonsOf(default(FlagSet<Key>).With(key, true)));
    }

    public static float Axis(InputAxis axis) => axis switch
    {
        InputAxis.Horizontal when keyStick != Vector2.Zero => keyStick.X,
        InputAxis.Vertical when keyStick != Vector2.Zero => keyStick.Y,
        InputAxis.MouseX => mouseMove.X * MouseSensitivity,
        InputAxis.MouseY => mouseMove.Y * MouseSensitivity,
        InputAxis.MouseWheel => wheel * WheelSensitivity,
        _ => Feed.AxisValue(axis),
    };

    /// <summary>Takes over what was fed since the last frame, so that each press and movement is seen in exactly one.</summary>
    internal static void BeginFrame()
    {
        if (UiField.Focused is not null)
            Feed.DropKeys();
        (heldBefore, keys, wheel) = (held, Feed.TakeKeys(), Feed.Wheel);
        (held, released) = Feed.TakeButtons();
        keyStick = Feed.KeyStick;
        mouseMove = Feed.TakeMouseMove();
        Feed.TakeTouches(touches);
    }

    [ResetsStatics]
    static void Reset()
    {
        Feed = new InputFeed();
        touches.Clear();
        held = heldBefore = released = default;
        (keys, wheel) = (default, 0);
        keyStick = mouseMove = PointerPosition = Vector2.Zero;
        IsGyroscopeOn = false;
    }
}
