/*
 * Drives the settings window through its buttons and option codes, and checks the captions, the
 * engine values behind them and what a restart keeps. Options are sent to Manager.OnClick as codes
 * or clicked as SettingsButton values, and the captions are read back with TextAt. Two further
 * tests use the menu on the living school: auto mode has to move the player and revival has to
 * leave some characters dead. The option cycles share one game, so each row starts from where the
 * rows before it left off.
 */
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class SettingsMenuTests
{
    const string Values = "SetupMenu/SetupPanel/MainPanel/";

    /// <summary>
    /// A snapshot of the whole window in one string, so one comparison before and after a restart
    /// covers every caption.
    /// </summary>
    static string AllCaptions => string.Join('|', Scene.Require("/Canvas/SetupMenu").GetAllBelow<UiText>().Select(label => label.Text));

    [Fact]
    public void OptionsStepRoundTheirValuesAndShowThem()
    {
        (int Code, string Caption, string Shown)[] cycles =
        [
            (15, "SetupMenu/Speed", "systemSpeed:0.5|systemSpeed:0.5"),
            (14, "SetupMenu/Speed", string.Join('|', "12345677".Select(speed => $"systemSpeed:{speed}"))),
            (136, $"{Values}CamerRotate/Buttons/CamerRotateNum", "0.9|0.8|0.7|0.6|0.5|0.4|0.3|1.6"),
            (36, $"{Values}CamerRotate/Buttons/CamerRotateNum", "0.2|0.3"),
            (17, $"{Values}OrnamentPanel/Music/Buttons/MusicName", "静音|30%|70%|100%"),
            (152, $"{Values}OrnamentPanel/Sound/Buttons/SoundName", "70%|30%|静音|100%"),
            (121, $"{Values}ZombieSpeed/Buttons/ZombieSpeedNum", "0/h|4/h"),
            (143, $"{Values}OrnamentPanel/Quality/Buttons/QualityName", "低|高"),
            (49, "SetupMenu/Button49/Text", "警察 3|警察 4|警察 5|警察 0"),
            (50, "SetupMenu/Button50/Text", "僵尸 6|僵尸 7|僵尸 8|僵尸 9|僵尸 10|僵尸 3"),
            (51, "SetupMenu/Button51/Text", "聊天 On|聊天 Off"),
            (149, "SetupMenu/Button49/Text", "警察 0"),
            (23, "SetupMenu/Button23/Text", "Japanese|Spanish|English"),
        ];
        using var game = Play();
        game.Click(HudButton.Settings);
        Assert.Equal((0.04f, 1024), (Clock.PhysicsStep, Screen.Resolution.Width));
        // Each expected value costs one click. The speed row "12345677" is eight clicks, the last
        // of which stays at 7, while 15 stays at 0.5. Rotation wraps instead: 136 steps down from
        // 0.3 to 1.6, and 36 then goes on from 1.6 to 0.2. Code 149 follows the row that ended on
        // 警察 0 and finds the count already at its floor, so the order of the rows matters.
        foreach ((int code, string caption, string shown) in cycles)
        {
            foreach (string expected in shown.Split('|'))
            {
                Manager.OnClick($"2_{code}");
                Assert.Equal(expected, TextAt(caption));
            }
        }
        // Both were read before the clicks as 0.04 and 1024; the cycles end on 高 quality, with the
        // finer step and the screen's full width.
        Assert.Equal((0.03f, Screen.Width), (Clock.PhysicsStep, Screen.Resolution.Width));
        Assert.Equal("服饰沾血\n关", TextAt("SetupMenu/Button37/Text"));

        game.Click(SettingsButton.Stereo);
        Assert.False(IsShown("Game/Button2") || IsShown("Game/Joypad"));
        // The same button undoes itself: the second click has to bring back what the first one
        // hid.
        game.Click(SettingsButton.Stereo);
        Assert.True(IsShown("Game/Button2") && IsShown("Game/Joypad") && IsShown("Game/Button6"));
    }

    [Fact]
    public void SettingsAndNamesSurviveARestartAndOtherWindowsLeaveTheNamesAlone()
    {
        // Declared before both games, so it is disposed after them; they share its path, and the
        // second reads what the first saved.
        using var folder = new TempFolder();
        string chosen;
        using (var game = Play(new() { DataFolder = folder.Path }))
        {
            // Music, 17, is clicked twice: from 100% to 静音 and then to 30%, which is the volume of
            // 0.3 expected after the restart.
            foreach (int number in (int[])[13, 17, 17, 21, 25, 31, 36, 37, 38, 42, 43, 45, 46, 49, 50, 51, 52, 53])
                game.Click((SettingsButton)number);
            game.Type("/Canvas/SetupMenu/UserName", "Hana");
            // Taken while the window is still open and the name typed in, before the click that
            // closes it.
            chosen = AllCaptions;
            game.Click(HudButton.Settings);
        }
        using (var game = Play(new() { DataFolder = folder.Path }))
        {
            Assert.Equal((0.3f, 0, true), (Manager.audioSource.Volume, ThePlayer.audioSource.Volume, Sun.Current?.CastsShadows));
            game.Click(HudButton.Travel);
            game.Click(HudButton.Settings);
            // With Travel open, the Settings click leaves the game unpaused and the name
            // untouched; it takes another click to bring up the captions.
            Assert.Equal(("Hana", false), (Manager.env1.userName, Main.pause));
            game.Click(HudButton.Settings);
            Assert.Equal(chosen, AllCaptions);
            game.Click(HudButton.Chat);
            Assert.True(IsShown("Chat"));
        }
    }

    [Fact]
    public void AutoModeWalksThePlayerAndRevivalSkipsThePlayerAndTheZombies()
    {
        using var game = Play();
        Vector3 home = ThePlayer.Position;
        game.Click(SettingsButton.AutoMode);
        game.Click(SettingsButton.Close);
        game.Until(() => ThePlayer.Position.DistanceTo(home) > 2, within: 40);
        game.Click(SettingsButton.AutoMode);
        // Switching auto mode off has to end both the routines and the navigation agent, or she
        // would keep walking against the player's input.
        Assert.False(ThePlayer.HasRoutines || ThePlayer.agent.Enabled);

        Character zombie = Manager.spawn(CharacterKind.Zombie);
        game.Frames(2);
        foreach (Character victim in (Character[])[Person(9), Person(RosterLayout.FirstPoliceNo), zombie, ThePlayer])
            victim.kill(Vector3.UnitZ, 1, 0);
        game.Seconds(0.5f);
        game.Click(SettingsButton.ReviveEveryone);
        // The expected order is that of Main.chcc, where the player comes before the freshly
        // spawned zombie. The student and the police officer are no longer dead.
        Assert.Equal([ThePlayer, zombie], Main.chcc.Where(character => character.isDead));
        Assert.False(Person(9).isRagDoll);
    }

    /// <summary>
    /// The zombie option is the number that a game with zombies brings each hour; in a game begun without them it stays as it was set,
    /// and its caption says that none come.
    /// </summary>
    [Theory]
    [InlineData(true, "Zombies per hour")]
    [InlineData(false, "Zombies per hour\n(none in this game)")]
    public void TheZombieOptionSaysWhetherThisGameHasZombies(bool zombies, string caption)
    {
        using var game = Play(zombies: zombies);
        game.Click(HudButton.Settings);
        // The number reads 1/h in both cases; only the caption tells the two games apart.
        Assert.Equal((caption, "1/h"), (TextAt("SetupMenu/Zombies per hour caption"), TextAt("SetupMenu/SetupPanel/MainPanel/ZombieSpeed/Buttons/ZombieSpeedNum")));
    }
}
