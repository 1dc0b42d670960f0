using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class WindowKeyTests
{
    /// <summary>What the world's prompt lines show on the screen.</summary>
    static string ShownPrompts() => string.Concat(
        new[] { ThePlayer.ActionText, ThePlayer.ActionText1, ThePlayer.ActionText2, ThePlayer.ActionStatic }
            .Where(line => line is { Enabled: true }).Select(line => line!.Text));

    [Fact]
    public void BLeavesEveryWindowAsItsCloseButtonDoesAndReachesNothingBehindIt()
    {
        using var game = Play();
        game.Seconds(1);
        (HudButton Button, string Window)[] windows =
        [
            (HudButton.Travel, "Move"), (HudButton.Settings, "SetupMenu"), (HudButton.Missions, "Mission"), (HudButton.Phone, "SmartPhone"),
            (HudButton.BackToTitle, "Kakunin"),
        ];
        foreach ((HudButton button, string window) in windows)
        {
            game.Click(button);
            Assert.True(IsShown(window) && Main.pause, $"{button} opens {window}");
            Assert.True(ShownPrompts() == "", $"Under {window} the world's prompts still show \"{ShownPrompts()}\"");
            game.Press(Key.C);
            game.Frames(2);
            Assert.False(IsShown(window) || Main.pause, $"C leaves {window}");
            Assert.False(ThePlayer.isCrouch, $"The C that left {window} made the player crouch as well");
            Assert.NotEqual("", ShownPrompts());
        }

        game.Click(HudButton.BackToTitle);
        game.Press(Key.E);
        game.Until(() => Main.isTopMenu && IsShown("TopMenu"));
    }

    /// <summary>
    /// Each button of the bar along the top has a key, which does what a click on it does: the keys of the windows open them and, as the
    /// buttons do, close them again; the sharing panels, which leave the game running, close with the key that opened them. The keys do
    /// nothing while the bar is hidden, or while a field takes the typing.
    /// </summary>
    [Fact]
    public void TheKeysOfTheBarPressItsButtonsAsAClickWould()
    {
        using var game = Start();
        game.Press(Key.T);
        game.Frames(2);
        Assert.False(IsShown("Move") || Main.pause, "T opened the travel panel over the title");
        game.Click(TitleButton.NewGameWithoutZombies);
        game.Seconds(1);

        (Key Key, string Window)[] windows = [(Key.T, "Move"), (Key.Escape, "SetupMenu"), (Key.M, "Mission"), (Key.P, "SmartPhone")];
        foreach ((Key key, string window) in windows)
        {
            game.Press(key);
            Assert.True(IsShown(window) && Main.pause, $"{key} opens {window}");
            game.Press(key);
            Assert.False(IsShown(window) || Main.pause, $"{key} again closes {window}");
        }
        game.Press(Key.Home);
        Assert.True(IsShown("Kakunin") && Main.pause, "Home asks whether to go back to the title");
        game.Press(Key.C);
        game.Frames(2);
        Assert.False(IsShown("Kakunin") || Main.pause);

        game.Press(Key.H);
        Assert.NotEqual("", ThePlayer.gameMessage!.Text);

        (Main.BloodOk, Manager.env1.BloodOK2) = (true, true);
        Manager.getBloodFlush();
        Assert.NotEmpty(ThePlayer.skinRender!.Decals);
        game.Press(Key.V);
        Assert.Empty(ThePlayer.skinRender!.Decals);

        Manager.env1.chatOnOff = true;
        Scene.Require("/Canvas/Game").Child("Button8")!.Active = true;
        foreach ((Key key, string panel) in (ReadOnlySpan<(Key, string)>)[(Key.O, "Ghost"), (Key.Enter, "Chat")])
        {
            game.Press(key);
            Assert.True(IsShown(panel) && !Main.pause, $"{key} opens {panel}");
            game.Press(key);
            Assert.False(IsShown(panel), $"{key} again closes {panel}");
        }

        game.Press(Key.O);
        game.Click("/Canvas/Ghost/NameField");
        game.Press(Key.T);
        game.Frames(2);
        Assert.False(IsShown("Move"), "The T typed into the name field opened the travel panel");
    }

    /// <summary>
    /// The world goes on behind the chat and ghost cards: each of their buttons and fields shows a key of its own, which presses it
    /// and nothing in the world.
    /// </summary>
    [Fact]
    public void TheSharingCardsKeysPressTheirButtonsAndFieldsAndNothingInTheWorld()
    {
        using var game = Play();
        game.Seconds(1);
        Manager.env1.chatOnOff = true;
        Manager.setButton();
        HashSet<Key> world = [.. Enum.GetValues<PadButton>().Select(KeyBindings.KeyOf), Key.W, Key.A, Key.S, Key.D, Key.Tab];
        HashSet<Key> bar = [.. Scene.Require("/Canvas/Game").GetAllBelow<UiButton>().Select(button => button.Key).OfType<Key>()];
        foreach ((Key open, string card) in (ReadOnlySpan<(Key, string)>)[(Key.Enter, "Chat"), (Key.O, "Ghost")])
        {
            game.Press(open);
            Vector3 place = ThePlayer.Position;
            int clicks = 0;
            foreach (UiPointerTarget target in Scene.Require($"/Canvas/{card}").GetAllBelow<UiPointerTarget>())
            {
                Key? key = target switch { UiButton keyed => keyed.Key, UiField field => field.Key, _ => null };
                string name = target.Object.Name;
                Assert.True(key != null, $"{card}/{name} has no key");
                Assert.Equal(KeyBindings.CapOf(key.Value), target.Object.Child("Key")?.Child("Name")?.Require<UiText>().Text);
                Assert.True(key == open || !world.Contains(key.Value) && !bar.Contains(key.Value), $"{key} of {card}/{name} acts in the world");
                if (key == open)
                    continue;
                if (target is UiButton button)
                {
                    button.AddListener(() => clicks++);
                    game.Press(key.Value);
                    Assert.True(clicks == 1, $"{key} did not press {card}/{name}");
                    clicks = 0;
                    continue;
                }
                // A field takes the typing, but not the letter of its own key.
                Input.Feed.SetKey(key.Value, true);
                Input.Feed.Type(KeyBindings.CapOf(key.Value).ToLowerInvariant());
                Input.Feed.SetKey(key.Value, false);
                game.Frames(1);
                Assert.Same(target, UiField.Focused);
                game.Type("Hana");
                Input.Feed.Edit(TextEdit.Submit);
                game.Frames(2);
                Assert.Equal("Hana", ((UiField)target).Text);
                ((UiField)target).Text = "";
            }
            Assert.True(ThePlayer.Position.DistanceTo(place) < 0.05f && IsShown(card), $"The keys of {card} acted in the world");
            game.Press(open);
        }
    }

    [Fact]
    public void TheTitlesQuestionTakesItsKeysAndStartsNoGameBehindIt()
    {
        using var game = Start();
        game.Click("/Canvas/TopMenu/MorePanel/ScrollView/Content/NekoMimi01/Button");
        Assert.True(IsShown("Kakunin"));
        game.Press(Key.C);
        game.Frames(2);
        Assert.False(IsShown("Kakunin"));
        Assert.True(Main.isTopMenu && IsShown("TopMenu"), "C answered no and started a game as well");

        game.Click("/Canvas/TopMenu/MorePanel/ScrollView/Content/NekoMimi01/Button");
        game.Press(Key.E);
        game.Frames(2);
        Assert.True(Main.isTopMenu && IsShown("TopMenu"), "E answered yes and started a game as well");
    }

    /// <summary>A game at the gate, where the player has flown until the free flight ran out and landed again.</summary>
    static GameSession FlyAtTheGateTillTheFreeFlightRunsOut()
    {
        GameSession game = Play();
        game.Click(TravelButton.Gate);
        game.Seconds(0.5f);
        ThePlayer.freeFlyTime = 0.1f;
        game.Hold(Key.Space, 0.5f);
        game.Until(() => ThePlayer.isGround, within: 5);
        game.Seconds(0.5f);
        return game;
    }

    /// <summary>
    /// The flight card comes up over a game that goes on. At the gate, where E on the ground takes the player home and C crouches,
    /// those keys answer the card and do nothing behind it.
    /// </summary>
    [Fact]
    public void TheFlightCardTakesEAndCForItsButtonsAndTheWorldBehindItSeesNeither()
    {
        using GameSession game = FlyAtTheGateTillTheFreeFlightRunsOut();
        Assert.True(IsShown("FlyOffer") && !Main.pause, "The card is up and the game goes on");
        Assert.True(ShownPrompts() == "", $"Under the card that takes E and C the world's prompts still show \"{ShownPrompts()}\"");

        Vector3 from = ThePlayer.Position;
        game.Press(Key.C);
        game.Frames(2);
        Assert.False(IsShown("FlyOffer"), "C says not now");
        Assert.False(ThePlayer.isCrouch, "The C that said not now made the player crouch as well");
        Assert.Equal(0, Preferences.GetInt("isOpenVideo"));

        Main.Current.flyPanel!.Active = true;
        game.Frames(2);
        game.Press(Key.E);
        game.Frames(2);
        Assert.Equal((1, false), (Preferences.GetInt("isOpenVideo"), IsShown("FlyOffer")));
        game.Seconds(1);
        Assert.True(ThePlayer.Position.DistanceTo(from) < 1, $"The E that unlocked flight took the player from {from} to {ThePlayer.Position}");
        Assert.Contains("(A)", ShownPrompts());

        game.Press(Key.E);
        game.Until(() => ThePlayer.Position.DistanceTo(from) > 5, within: 5);
    }

    /// <summary>
    /// A tap on the screen's A or B under the flight card answers the card as its key does: at the gate, where A takes the player home
    /// and B crouches, neither reaches the world behind it.
    /// </summary>
    [Fact]
    public void UnderTheFlightCardTheScreensAAndBAnswerTheCard()
    {
        using GameSession game = FlyAtTheGateTillTheFreeFlightRunsOut();
        Assert.True(IsShown("FlyOffer"), "The card is up");

        game.Click("/Canvas/Game/Joypad/B");
        game.Frames(2);
        Assert.False(IsShown("FlyOffer"), "The screen's B says not now");
        Assert.False(ThePlayer.isCrouch, "The screen's B that said not now made the player crouch as well");
        Assert.Equal(0, Preferences.GetInt("isOpenVideo"));

        Main.Current.flyPanel!.Active = true;
        game.Frames(2);
        Vector3 landed = ThePlayer.Position;
        game.Click("/Canvas/Game/Joypad/A");
        game.Frames(2);
        Assert.Equal((1, false), (Preferences.GetInt("isOpenVideo"), IsShown("FlyOffer")));
        game.Seconds(1);
        Assert.True(ThePlayer.Position.DistanceTo(landed) < 1, $"The screen's A that unlocked flight took the player to {ThePlayer.Position}");
    }
}
