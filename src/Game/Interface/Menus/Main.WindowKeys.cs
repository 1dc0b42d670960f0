namespace Homeroom.Game;

// Keys for an open window: B leaves it as its close button does, and A says yes to the question. The cards that offer something
// while the game goes on take A and B for their own two buttons.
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

    /// <summary>The cards with "Accept" and "Close" that the game does not stop for.</summary>
    static readonly string[] offerCards = ["FlyOffer", "GiftOffer", "WeaponOffer", "HeliOffer", "JeepOffer", "TapPanel"];

    /// <summary>
    /// The card that was on the screen when this frame began. The keys of A and B are its own: the world behind it does not see them,
    /// so that the E that unlocks flight does not also take the player home.
    /// </summary>
    static SceneObject? answeringCard;

    [ResetsStatics]
    static void ResetAnsweringCard() => answeringCard = null;

    /// <summary>A question is on the screen, and takes A and B for itself.</summary>
    static bool IsAsking => Widget("Kakunin") is { Active: true };

    /// <summary>Whether the key of a pad button is the card's this frame, and not the world's.</summary>
    static bool IsTakenByCard(PadButton button) => answeringCard != null && button is PadButton.A or PadButton.B;

    /// <summary>
    /// After every frame, so that the press that closes a window reaches nothing behind it: the game behind it stood still through
    /// this frame, and the next one sees the press no more.
    /// </summary>
    protected override void OnAfterFrame()
    {
        if (!loadComplete)
            return;
        if (pause || IsAsking)
            AnswerWindow();
        else
            AnswerCard();
        answeringCard = pause || IsAsking ? null : ShownCard();
        ShowWorldPrompts(!pause && !IsAsking && answeringCard == null);
    }

    /// <summary>
    /// The prompts of the world name keys that an open window or card has taken, and the game behind a window stands still: they are
    /// not drawn until it goes. The rules go on writing them.
    /// </summary>
    static void ShowWorldPrompts(bool shown)
    {
        if (chcc[playerNo] is not { } player)
            return;
        foreach (UiText? line in (ReadOnlySpan<UiText?>)[player.ActionText, player.ActionText1, player.ActionText2, player.ActionStatic])
            line?.Enabled = shown;
    }

    void AnswerWindow()
    {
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

    /// <summary>
    /// A presses the card's accepting button and B its "Not now", as a click on them would, whether the key or the pad's button on the
    /// screen.
    /// </summary>
    void AnswerCard()
    {
        if (answeringCard is not { Active: true } card)
            return;
        bool a = Input.WasReleased(PadButton.A) || _joypadA?.WasClickedThisFrame == true;
        bool b = Input.WasReleased(PadButton.B) || _joypadB?.WasClickedThisFrame == true;
        string? answer = a ? "Accept" : b ? "Close" : null;
        if (answer != null)
            card.Child(answer)?.Get<UiButton>()?.OnPointerClick(default);
    }

    static SceneObject? ShownCard()
    {
        foreach (string name in offerCards)
        {
            if (Widget(name) is { Active: true } card)
                return card;
        }
        return null;
    }
}
