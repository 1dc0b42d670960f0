/*
 * Drives the real game through its title screen and checks what the player would see there and
 * what the game then holds. Each test opens its own session, which is disposed at the end of the
 * test. It acts by clicks, key presses or code texts handed to `Manager.OnClick`, and reads the
 * outcome from shared state such as `Manager`, `Main`, `ThePlayer` and the stored preferences.
 * `Start` leaves the session on the title, while `Play` goes on into a running game. Game time has
 * to be advanced before results that appear over later frames are read.
 */
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class TitleTests
{
    [Fact]
    public void ANewGameBeginsAtHomeWithTheHudAndAGreeting()
    {
        using var game = Play();
        game.Seconds(1.5f);

        Assert.True(IsShown("Game") && !IsShown("TopMenu") && Manager.noZombie);
        Assert.True(ThePlayer.Position.DistanceTo(Scene.Require("WayPoint/home").Position) < 0.5f);
        // The last digit of the minute is left open because the clock has run on by now; the three
        // head counts must match exactly.
        Assert.Matches(@"^1st 天\(周一\) 早上 07:0\d\n学生48 教师9 警察2$", Manager.StatusText.Text);
        Assert.Contains("帮助", TextAt("Game/Message"));
        Assert.Equal(1, Preferences.GetInt("GameModeLoaded_2"));
    }

    [Fact]
    public void NothingAnswersWhileLoadingOrToATextThatIsNoCode()
    {
        using var game = GameSession.Start(Content.Catalogue.FirstScene);
        // Three frames bring up the game scene's name but not the end of its loading, so the click
        // that follows arrives while loading is still going on.
        game.Frames(3);
        Assert.Equal(Content.Catalogue.GameScene, Scene.Name);
        Manager.OnClick("1_1");
        game.FinishLoading();
        // The texts cover an empty string, a missing separator or number, a non-number, a number
        // too big for an int, a negative one and numbers or groups without a meaning. The one
        // check after the loop also covers the click made during loading.
        foreach (string text in (string[])["", "1", "1_", "x_1", "1_99999999999", "8_999", "6_-1", "9_70", "7_500", "99_1", "12_99"])
            Manager.OnClick(text);
        Assert.True(Main.isTopMenu && IsShown("TopMenu"));

        game.Click("/Canvas/TopMenu/Quit");
        Assert.True(Engine.ExitRequested);
    }

    [Fact]
    public void AnEmptySlotSaysSoOnTheTitleAndAFullOneLoadsItsBody()
    {
        using var game = Start();
        // Taken before the click, so that the comparison shows an empty slot leaves the player
        // where it stood.
        Vector3 place = ThePlayer.Position;
        game.Click(TitleButton.LoadSlot1);
        Assert.Equal(("此存档为空", true, place), (TextAt("TopMenu/Notice"), Main.isTopMenu, ThePlayer.Position));

        game.Click(TitleButton.NextBody);
        game.Click(TitleButton.NewGameWithoutZombies);
        ThePlayer.money = 4321;
        game.Click(SettingsButton.SaveSlot1);
        game.Click(HudButton.BackToTitle);
        game.Click("/Canvas/Kakunin/Button1");
        game.FinishLoading();
        game.Click(TitleButton.NextBody);
        // The zombie is added after the save, so the check that everyone is human shows that
        // loading clears it away.
        Manager.spawn(CharacterKind.Zombie);
        game.Click(TitleButton.LoadSlot1);
        game.Seconds(1);
        Assert.Equal(("m01_h_satosi", 4321, true), (ThePlayer.Object.Name, ThePlayer.money, IsShown("Game")));
        Assert.All(Main.chcc, character => Assert.True(character.IsHuman));
    }

    [Fact]
    public void TheLookStepsGoRoundTheirRanges()
    {
        using var game = Start();
        // Each expected value stands for one more click, and every row goes on from where the last
        // one left off. Outfits jump from 12 to 30 and wrap from 31 to 0; the next row walks back
        // over the same two edges.
        Steps("1_15", () => ThePlayer.cosNo, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 30, 31, 0);
        Steps("1_4", () => ThePlayer.cosNo, 31, 30, 12);
        Steps("1_6", () => ThePlayer.hairNo, 16, 15);
        // Going forward from 16 lands on 1, not 0, with this body.
        Steps("1_7", () => ThePlayer.hairNo, 16, 1);
        Steps("1_96", () => ThePlayer.hairColor, 9, 8);
        Steps("2_7", () => ThePlayer.hairColor, 0);
        Steps("1_97", () => ThePlayer.eyeColor, 6);
        Steps("1_98", () => ThePlayer.megane, 3);
        Steps("1_95", () => ThePlayer.Object.FindNamed("WinterHat") != null, true, false);
        Steps("1_19", () => ThePlayer.hatNo, 5, 0);
        Assert.Null(ThePlayer.Object.FindContaining("Hat"));

        Steps("1_21", () => ThePlayer.Object.Name, "m01_h_satosi", "f05_h_satomi", "p_Vedir", "p_Ruzavu", "f02_h_zezedu");
        // Walks back through the bodies just passed, now read by their shown names, and ends on
        // m01_h_satosi. The outfit and hair rows below hold for that body.
        Steps("1_99", () => TextAt("TopMenu/RightPanel/MainPanel/Role Choices/Buttons/RoleName"), "鲁扎芙", "薇迪尔", "萨托米", "小智");
        Steps("1_4", () => ThePlayer.cosNo, 6);
        Steps("1_7", () => ThePlayer.hairNo, 0);
        Steps("2_9", () => ThePlayer.hairNo, 1);
        Steps("2_8", () => ThePlayer.hairNo, 4);

        // The value is read through a delegate after each click, since a click may replace the
        // player's object.
        void Steps<T>(string code, Func<T> read, params T[] expected)
        {
            foreach (T value in expected)
            {
                Manager.OnClick(code);
                game.Frames(2);
                Assert.Equal(value, read());
            }
        }
    }

    [Fact]
    public void ThePickersSendTheirCodesAndThePopulationStaysWithinBounds()
    {
        const string options = "/Canvas/TopMenu/Options";
        using var game = Start();
        game.Click("/Canvas/TopMenu/OpenOptions");
        game.Click($"{options}/Glasses/Left");
        // The label counts from one and the field from zero, so 4 on the card is 3 in the player.
        Assert.Equal(("眼镜4", 3), (TextAt("TopMenu/Options/Glasses/Value"), ThePlayer.megane));

        game.Click($"{options}/Population/Right");
        // Changing the population loads the scene again, so the card has to be reopened before the
        // next click.
        game.FinishLoading();
        game.Click("/Canvas/TopMenu/OpenOptions");
        game.Click($"{options}/Fewer");
        Assert.Equal((36, "35人"), (Character.maxCharacterCount, TextAt("TopMenu/Options/Population/Value")));
        // Set straight to the upper bound, so that one click on More must leave it unchanged.
        Character.maxCharacterCount = 75;
        game.Click($"{options}/More");
        Assert.Equal(75, Character.maxCharacterCount);

        game.Click($"{options}/Mode/Right");
        game.Click($"{options}/Play");
        Assert.True(Manager.noZombie && !Main.isTopMenu);
    }
    /// <summary>
    /// The "More options" card lies over the start buttons, whose keys are E and C. While it is open those keys are its own: C closes
    /// it and E plays in the mode it shows, and both buttons show their keys.
    /// </summary>
    [Fact]
    public void TheOptionsCardTakesEAndCForItsOwnButtons()
    {
        const string options = "TopMenu/Options";
        using var game = Start();
        game.Click("/Canvas/TopMenu/OpenOptions");
        Assert.Equal(("C", "E"), (TextAt($"{options}/Close/Key/Name"), TextAt($"{options}/Play/Key/Name")));
        game.Press(Key.C);
        game.Frames(2);
        Assert.True(Main.isTopMenu && IsShown("TopMenu"), "The C that closed the card started a game as well");
        Assert.False(IsShown(options), "C closes the card");

        game.Click("/Canvas/TopMenu/OpenOptions");
        // The mode is moved off its opening value, so the last check depends on E following the
        // card.
        game.Click($"/Canvas/{options}/Mode/Right");
        game.Press(Key.E);
        game.Until(() => !Main.isTopMenu);
        Assert.True(Manager.noZombie, "E plays in the mode the card shows, here without zombies");
    }
    /// <summary>A run that begins with the free flight used up offers flight for good in the game, not over the title's buttons.</summary>
    [Fact]
    public void UsedUpFreeFlightIsOfferedInTheGameAndNotOnTheTitle()
    {
        using var game = Start();
        // The session is already running, so both the stored value and the live field are set to
        // used up.
        Preferences.SetInt("isFreeFly", 0);
        Character.isFreeFly = false;
        // A whole second gives the offer time to appear; checked at once, its absence would prove
        // little.
        game.Seconds(1);
        Assert.False(IsShown("FlyOffer"), "The flight card covers the title");

        game.Press(Key.E);
        game.Until(() => !Main.isTopMenu);
        game.Seconds(1);
        Assert.True(IsShown("FlyOffer"), "The card comes once the game is under way");
    }
}
