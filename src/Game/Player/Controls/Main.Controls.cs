namespace Homeroom.Game;

// The buttons and sticks, whether they are worked on the screen, on a pad or by keys. Reading consumes nothing.
public sealed partial class Main
{
    /// <summary>The on-screen buttons, set by the scene.</summary>
    public Joypad? _joypadA, _joypadB, _joypadX, _joypadY, _joypadL;

    /// <summary>R as it is held, for flight.</summary>
    public Joypad? _joypadR;

    /// <summary>R as it is clicked.</summary>
    public Joypad? newButtonR;

    /// <summary>Unlocks flight.</summary>
    public Joypad? RewardBtn;

    public Joystick? _joystickL;
    public JoystickR? _joystickR;

    /// <summary>The left stick; a diagonal is no longer than a straight push.</summary>
    public Vector2 LeftStick
    {
        get
        {
            var push = new Vector2(joystickLx(), joystickLy());
            return push.LengthSquared() > 1 ? Vector2.Normalize(push) : push;
        }
    }

    /// <summary>The pad's right stick in the layout that <see cref="axis"/> names, or else the one on the screen.</summary>
    public Vector2 RightStick
    {
        get
        {
            (float x, float y) = axis switch
            {
                1 => (joystickAxis3(), joystickRx()),
                2 => (joystickAxis3(), joystickRy()),
                _ => (joystickRx(), joystickRy()),
            };
            Vector2 onScreen = _joystickR?.Position ?? Vector2.Zero;
            return new(FirstMoved(x, onScreen.X), FirstMoved(y, onScreen.Y));
        }
    }

    public bool buttonA() => WasPressed(_joypadA, PadButton.A);
    public bool buttonB() => WasPressed(_joypadB, PadButton.B);
    public bool buttonX() => WasPressed(_joypadX, PadButton.X);
    public bool buttonY() => WasPressed(_joypadY, PadButton.Y);
    public bool buttonL() => WasPressed(_joypadL, PadButton.L);
    public bool buttonR() => PlatformManager.IsUncensored && WasPressed(newButtonR, PadButton.ClickedR);
    public bool buttonReward() => RewardBtn?.onClicked == true;

    public bool buttonAdown() => IsHeld(_joypadA, PadButton.A);
    public bool buttonLdown() => IsHeld(_joypadL, PadButton.L);
    public bool buttonXdown() => IsHeld(_joypadX, PadButton.X);

    /// <summary>The flight button is held, and there is flight to be had.</summary>
    public bool buttonRdown() => (Character.isFreeFly || Character.isOpenVideo) && IsHeld(_joypadR, PadButton.HeldR);

    public float joystickLx() => FirstMoved(_joystickL?.Position.X ?? 0, Input.Axis(InputAxis.Horizontal));
    public float joystickLy() => FirstMoved(_joystickL?.Position.Y ?? 0, Input.Axis(InputAxis.Vertical));
    public float joystickRx() => Input.Axis(InputAxis.Horizontal2);
    public float joystickRy() => Input.Axis(InputAxis.Vertical2);
    public float joystickAxis3() => Input.Axis(InputAxis.Horizontal3);

    /// <summary>Its key or its button on the screen was let go, and no card on the screen takes it.</summary>
    static bool WasPressed(Joypad? onScreen, PadButton button) =>
        (onScreen?.onClicked == true || Input.WasReleased(button)) && !IsTakenByCard(button);

    static bool IsHeld(Joypad? onScreen, PadButton button) => onScreen?.onDown == true || Input.IsHeld(button);

    static float FirstMoved(float preferred, float other) => preferred != 0 ? preferred : other;
}
