/*
 * Feeds one pad's buttons, sticks and cross to the engine. Each poll looks for the pad afresh, and
 * the helpers read whichever it found; without one they report buttons up and sticks at zero.
 */
using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>The first connected game pad. It may be plugged in and out while the game runs.</summary>
sealed class PadDevice
{
    const int MaxPads = 4;
    const float DeadZone = 0.2f;

    static readonly (GamepadButton Native, PadButton Button)[] Buttons =
    [
        (GamepadButton.RightFaceDown, PadButton.A),
        (GamepadButton.RightFaceRight, PadButton.B),
        (GamepadButton.RightFaceLeft, PadButton.X),
        (GamepadButton.RightFaceUp, PadButton.Y),
        (GamepadButton.LeftTrigger1, PadButton.L),
        (GamepadButton.RightTrigger1, PadButton.HeldR),
        (GamepadButton.RightTrigger2, PadButton.ClickedR),
        (GamepadButton.LeftFaceUp, PadButton.CrossUp),
        (GamepadButton.LeftFaceDown, PadButton.CrossDown),
        (GamepadButton.LeftFaceLeft, PadButton.CrossLeft),
        (GamepadButton.LeftFaceRight, PadButton.CrossRight),
    ];

    /// <summary>
    /// The number of the pad in use, or null when none is connected.
    /// </summary>
    int? pad;

    public void Poll(InputFeed feed)
    {
        bool wasConnected = pad is not null;
        pad = FirstConnected();
        // The first poll after the pad is unplugged still runs to the end, which releases its
        // buttons and centres its axes. Later ones leave the feed alone.
        if (pad is null && !wasConnected)
            return;
        foreach (var (native, button) in Buttons)
            feed.SetButton(button, IsDown(native));
        var left = Stick(GamepadAxis.LeftX, GamepadAxis.LeftY);
        var right = Stick(GamepadAxis.RightX, GamepadAxis.RightY);
        feed.SetAxis(InputAxis.Horizontal, left.X);
        feed.SetAxis(InputAxis.Vertical, left.Y);
        feed.SetAxis(InputAxis.Horizontal2, right.X);
        feed.SetAxis(InputAxis.Vertical2, right.Y);
        // The cross also acts as an axis: -1 for left, 1 for right, and 0 for neither or both.
        feed.SetAxis(InputAxis.Horizontal3, (IsDown(GamepadButton.LeftFaceRight) ? 1 : 0) - (IsDown(GamepadButton.LeftFaceLeft) ? 1 : 0));
    }

    static int? FirstConnected()
    {
        // The lowest connected number wins, so a pad that appears at a lower number takes over.
        for (int number = 0; number < MaxPads; number++)
        {
            if (Raylib.IsGamepadAvailable(number))
                return number;
        }
        return null;
    }

    bool IsDown(GamepadButton button) => pad is { } number && Raylib.IsGamepadButtonDown(number, button);

    /// <summary>The stick within the unit disc, y up: exactly zero inside the dead zone and rising smoothly from its edge.</summary>
    Vector2 Stick(GamepadAxis x, GamepadAxis y)
    {
        if (pad is not { } number)
            return Vector2.Zero;
        var push = new Vector2(Raylib.GetGamepadAxisMovement(number, x), -Raylib.GetGamepadAxisMovement(number, y));
        float length = push.Length();
        // The length is rescaled from the edge of the dead zone: a push of 0.6 gives (0.6 - 0.2) /
        // 0.8 = 0.5, and a diagonal beyond 1 is cut to 1. The dead zone test comes first, so a
        // centred stick is never divided by zero.
        return length <= DeadZone ? Vector2.Zero : push / length * MathF.Min((length - DeadZone) / (1 - DeadZone), 1);
    }
}
