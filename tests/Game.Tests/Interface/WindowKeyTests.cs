using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class WindowKeyTests
{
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
            game.Press(Key.C);
            game.Frames(2);
            Assert.False(IsShown(window) || Main.pause, $"C leaves {window}");
            Assert.False(ThePlayer.isCrouch, $"The C that left {window} made the player crouch as well");
        }

        game.Click(HudButton.BackToTitle);
        game.Press(Key.E);
        game.Until(() => Main.isTopMenu && IsShown("TopMenu"));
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
}
