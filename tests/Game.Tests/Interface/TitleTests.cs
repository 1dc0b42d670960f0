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
        Assert.Matches(@"^1st 天\(周一\) 早上 07:0\d\n学生48 教师9 警察2$", Manager.StatusText.Text);
        Assert.Contains("帮助", TextAt("Game/Message"));
        Assert.Equal(1, Preferences.GetInt("GameModeLoaded_2"));
    }
}
