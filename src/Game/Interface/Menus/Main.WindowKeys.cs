namespace Homeroom.Game;

// Keys for an open window: B leaves it as its close button does, and A says yes to the question.
public sealed partial class Main
{
    /// <summary>The windows that B closes, each with the button that it presses there; the question's first.</summary>
    static readonly (string Window, ButtonGroup Group, int Cancel)[] windowKeys =
    [
        ("Kakunin", ButtonGroup.Kakunin, FirstButton + 1),
        ("Move", ButtonGroup.Move, (int)TravelButton.Close),
        ("SetupMenu", ButtonGroup.SetupMenu, (int)SettingsButton.Close),
        ("Mission", ButtonGroup.Mission, FirstButton),
        ("SmartPhone", ButtonGroup.SmartPhone, (int)PhoneButton.Close),
    ];

    /// <summary>A question is on the screen, and takes A and B for itself.</summary>
    static bool IsAsking => Widget("Kakunin") is { Active: true };

    /// <summary>
    /// After every frame, so that the press that closes a window reaches nothing behind it: the game behind it stood still through
    /// this frame, and the next one sees the press no more.
    /// </summary>
    protected override void OnAfterFrame()
    {
        if (!loadComplete || (!pause && !IsAsking))
            return;
        foreach ((string window, ButtonGroup group, int cancel) in windowKeys)
        {
            if (Widget(window) is not { Active: true })
                continue;
            if (buttonB())
                onButtonClick(group, cancel);
            else if (group == ButtonGroup.Kakunin && buttonA())
                onButtonClick(group, FirstButton);
            return;
        }
    }
}
