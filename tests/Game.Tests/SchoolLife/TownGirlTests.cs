/*
 * Checks how the town girl, number 57, responds to rain and to a passing bicycle. Moving her
 * between the open Arena and the gym floor changes whether she has a roof, and the travel buttons
 * change the weather.
 */
using static Homeroom.Game.RosterLayout;
using static Homeroom.Game.Tests.Stagecraft;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class TownGirlTests
{
    const int TownGirlNo = 57;

    [Fact]
    public void HerUmbrellaIsUpOnlyInTheOpenAndInTheRain()
    {
        using var game = StillSchool();
        game.Click(TravelButton.Rain);
        Character girl = Put(TownGirlNo, Arena);
        // Her umbrella follows place and weather within about a second, so each change is given
        // 1.1.
        game.Seconds(1.1f);
        SceneObject umbrella = girl.kasa!;
        Assert.Equal(("Umbrella2", girl.playerTorso), (umbrella.Name, umbrella.Parent));
        game.Seconds(3);
        // It must be the same object three seconds later, not a new one made at each check.
        Assert.Same(umbrella, girl.kasa);

        Put(TownGirlNo, Floor);
        game.Seconds(1.1f);
        Assert.False(umbrella.Exists());
        Put(TownGirlNo, Arena);
        game.Until(() => girl.kasa.Exists(), within: 1.1f);
        game.Click(TravelButton.Sunny);
        game.Until(() => !girl.kasa.Exists(), within: 1.1f);
    }

    [Fact]
    public void ABicycleFrightensHerOnlyAtSpeedAndSheStrollsOnAfterwards()
    {
        using var game = StillSchool();
        game.Board(MobileKind.Bicycle);
        Main.warp(ThePlayer, Arena);
        game.Seconds(1);
        Character girl = Put(TownGirlNo, ThePlayer.Position with { Y = 0 } + ThePlayer.Right);
        game.Seconds(1);
        // A bicycle standing right beside her is no threat; the same distance at a speed above 2
        // makes her flee.
        Assert.Equal(st.idle, girl.state);

        game.LeftStick(0, 1);
        game.Until(() => ThePlayer.speed > 2, within: 5);
        Put(TownGirlNo, ThePlayer.Position with { Y = 0 } + ThePlayer.Right);
        game.Until(() => girl.state == st.escape2, within: 0.2f);
        game.LeftStick(0, 0);
        Assert.Equal(("あぶない", -10), (girl.Says(), girl.OpinionOf(playerNo)));
        // isGoal must be false too: she has somewhere to go again and does not just stand in
        // freetime.
        game.Until(() => girl is { state: st.freetime, isGoal: false }, within: 15);
    }
}
