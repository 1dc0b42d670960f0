/*
 * Each poll passes the state of the devices to the shared `Input.Feed`, mouse first, then sets the
 * cursor from the element under the pointer.
 */
using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>Reads the keyboard, the mouse and the pad into the engine's input. Needs the open window.</summary>
public sealed class InputDevices
{
    readonly KeyboardDevice keyboard = new();
    readonly PadDevice pad = new();
    MouseCursor cursor = MouseCursor.Default;

    public InputDevices() => QuickClicks.Watch();

    /// <summary>Call once for each picture, before its game frames.</summary>
    public void Poll()
    {
        PollMouse(Input.Feed);
        keyboard.Poll(Input.Feed);
        pad.Poll(Input.Feed);
        ShowCursor();
    }

    static void PollMouse(InputFeed feed)
    {
        var position = Raylib.GetMousePosition();
        // Raylib measures y down from the top; the feed gets it up from the bottom.
        feed.MoveMouse(new Vector2(position.X, Raylib.GetScreenHeight() - position.Y));
        // Each counted press is fed as a release and a press, so two quick taps stay two clicks.
        // The real state follows, which ends a tap that is already over.
        for (int presses = QuickClicks.TakePresses(); presses > 0; presses--)
        {
            feed.SetLeftMouse(false);
            feed.SetLeftMouse(true);
        }
        feed.SetLeftMouse(Raylib.IsMouseButtonDown(MouseButton.Left));
        feed.IsRightMouseHeld = Raylib.IsMouseButtonDown(MouseButton.Right);
        feed.TurnWheel(Raylib.GetMouseWheelMove());
    }

    void ShowCursor()
    {
        var wanted = UiEvents.Hovered switch
        {
            UiField => MouseCursor.IBeam,
            UiButton => MouseCursor.PointingHand,
            _ => MouseCursor.Default,
        };
        // The cursor is set only when it changes, not for each picture.
        if (wanted != cursor)
        {
            cursor = wanted;
            Raylib.SetMouseCursor(wanted);
        }
    }
}
