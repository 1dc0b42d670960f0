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

        game.DropPlayerAt(ThePlayer.Position + Vector3.Right * 3);
        Person(9).wait = true;
        Person(9).Position = ThePlayer.Position + ThePlayer.Forward * 0.7f;
        game.Seconds(0.5f);
        game.Press(PadButton.ClickedR);
        Assert.Equal(9, ThePlayer.isDrag2);
        game.Click(TravelButton.NextDay);
        game.Frames(5);
        Assert.Equal(RosterLayout.Nobody, ThePlayer.isDrag2);
    }
}
