/*
 * Follows mouse, keyboard and clipboard input from the window to a button, a text field and the
 * game's input state. Send runs one command to its end, then lets the game run, polling the
 * devices, until the expected effect shows. The steps depend on their order: the click focuses the
 * field before typing, and each text grows from the last. On other systems than Linux the test
 * passes without doing anything.
 */
using System.Diagnostics;
using Homeroom.Content.Panels;
using Raylib_cs;

namespace Homeroom.Desktop.Tests;

/// <summary>
/// Real X events, sent by xdotool to the real window. Each burst arrives whole between two pictures, as on a slow machine.
/// </summary>
public sealed class DeviceTests
{
    [Fact]
    public void QuickClicksKeysTypingAndPastingReachTheGame()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var game = GameSession.Start();
        SceneObject canvas = new SceneObject("Canvas").Add<Canvas>().Object;
        UiField field = canvas.Field("Field", Placement.TopLeft(0, 0, 200, 100), "", maxLength: 20);
        int clicks = 0;
        canvas.Button("Button", Placement.TopLeft(200, 0, 200, 100), "Count").AddListener(() => clicks++);
        game.Window.Show();
        var devices = new InputDevices();
        // The tool counts from the screen's corner; 300 and 50 further is the middle of the
        // button.
        Vector2 corner = Raylib.GetWindowPosition();

        Send($"mousemove {corner.X + 300} {corner.Y + 50} click --repeat 2 --delay 0 1", () => clicks == 2);
        Send("key e", () => Input.WasReleased(PadButton.A));
        Send("keydown Left", () => Input.Axis(InputAxis.Horizontal) == -1);
        Send($"keyup Left mousemove {corner.X + 100} {corner.Y + 50} click 1", () => UiField.Focused == field);
        Send("type Weds", () => field.Text == "Weds");
        Send("key BackSpace", () => field.Text == "Wed");
        Raylib.SetClipboardText("曜日\n");
        Send("key ctrl+v", () => field.Text == "Wed曜日");
        Send("key Return", () => UiField.Focused == null);
        Assert.Equal(2, clicks);

        void Send(string events, Func<bool> arrived)
        {
            using (var tool = Process.Start("xdotool", events))
                tool.WaitForExit();
            // Poll returns false, so it only does its work while the effect is still awaited.
            game.Until(() => arrived() || Poll(), what: events);
        }

        bool Poll()
        {
            game.Window.Show();
            devices.Poll();
            return false;
        }
    }
}
