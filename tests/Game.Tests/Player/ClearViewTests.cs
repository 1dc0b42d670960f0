using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public sealed class ClearViewTests
{
    [Fact]
    public void NeitherDoorsNorWallsNorPassersByHideThePlayer()
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        GameSession game = stage.Game;

        Character passer = stage.Call(10, Orbit.Position with { Y = ThePlayer.Position.Y });
        Assert.Equal([passer.Object], Camera.Main?.SeesThrough);

        DoorOpen2 door = Scene.All<DoorOpen2>().OrderBy(one => one.Position.DistanceTo(Map.Town.Home)).First();
        Vector3 inwards = -door.Object.Forward;
        game.DropPlayerAt(door.Position.Flat - inwards * 2, Quaternion.Looking(inwards).Angles.Y);
        game.SteerTo(door.Position + inwards * 2);
        game.Seconds(4);
        Assert.True(door.openFlag);

        stage.WalkUpTo(Manager[Point.Sofa2], near: 1.1f);
        game.Seconds(4);
        Assert.False(door.openFlag);

        Orbit.horizontalAngle = Manager[Point.Sofa2].Angles.Y;
        stage.Press(PadButton.A);
        game.Seconds(2);
        Assert.True(ThePlayer.isSitdown && Orbit.dist > 1.5f);
    }
}
