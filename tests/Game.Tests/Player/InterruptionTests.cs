/*
 * Interrupts the player while she is bound to something else and checks that flags and parents
 * come out clean. Each test plays its own session into such a state, then breaks it off with a
 * travel button or, for those pulled along, with the pad. PullAlong sets up the towing for two of
 * the tests and asserts that it took hold, so the later checks cannot pass merely because nobody
 * was in tow.
 */
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>The menus can be used in the middle of anything.</summary>
public sealed class InterruptionTests
{
    [Fact]
    public void AWarpEndsTheRideOnTheLift()
    {
        using GameSession game = Play();
        SceneObject board = Scene.Require("Ski");
        game.DropPlayerAt(board.Position + Vector3.Back * 0.6f);
        game.Until(() => ThePlayer.pickupItemObj != null, within: 1);
        game.Press(PadButton.A);
        board.Position = Manager.liftStart.Position + Vector3.Up * 0.1f;
        game.Frames(10);
        game.Press(PadButton.A);
        // Both flags have to be set before the warp, or finding them cleared afterwards would
        // prove nothing.
        Assert.True(ThePlayer is { freeze: true, isSki: true });

        game.Click(TravelButton.Gate);
        game.Seconds(1);
        Assert.True(ThePlayer is { freeze: false, isSki: false, cc.Enabled: true, Object.Parent: null });
        Assert.True(ThePlayer.Position.DistanceTo(Scene.Require("/WayPoint/SpawnP").Position) < 0.2f);
    }

    [Fact]
    public void ANewDayBeginsOnFootAndWithNobodyInTow()
    {
        using GameSession game = Play();
        game.Board(MobileKind.Scooter, 5);
        game.Click(TravelButton.NextDay);
        game.Frames(5);
        Assert.True(ThePlayer is { isMobile: false, Object.Parent: null });
        Assert.True(Person(5) is { freeze: false, Object.Parent: null });

        PullAlong(game, Person(9));
        game.Click(TravelButton.NextDay);
        game.Frames(5);
        Assert.Equal(RosterLayout.Nobody, ThePlayer.isDrag2);
    }

    [Fact]
    public void WhoeverWasPulledAlongGetsUpAgain()
    {
        using GameSession game = Play();

        // Something else lets go of the one, and the other falls asleep on the way.
        foreach ((Character pulled, bool sleeps) in new[] { (Person(9), false), (Person(10), true) })
        {
            PullAlong(game, pulled);
            (pulled.freeze, pulled.sleep, pulled.sleepTimer) = (sleeps, sleeps, 1);
            game.Press(PadButton.A);
            // The second one is frozen and asleep at this point, so the wait ends only once both
            // flags are cleared and the ragdoll is off.
            game.Until(() => pulled is { isRagDoll: false, freeze: false, sleep: false });
        }
    }

    static void PullAlong(GameSession game, Character other)
    {
        // The three metres aside take her away from whoever the round before let go, so that the
        // new one is the one in reach.
        game.DropPlayerAt(ThePlayer.Position + Vector3.Right * 3);
        other.wait = true;
        other.Position = ThePlayer.Position + ThePlayer.Forward * 0.7f;
        game.Seconds(0.5f);
        game.Press(PadButton.ClickedR);
        Assert.Equal(other.no, ThePlayer.isDrag2);
    }
}
