/*
 * Walks the player and other characters into each other and keeps the smallest level distance
 * between them, which must not fall below Touching. The condition given to TryUntil does the
 * measuring as the game runs: returning false lets the whole time pass, returning isGoal stops at
 * arrival. Walkers are sent off by hand, with the goal set first, then calcPath, then the goal
 * flags cleared.
 */
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>The player's body and the others' keep out of each other, whoever walks into whom.</summary>
public sealed class BodiesApartTests
{
    /// <summary>Nearer than this, two bodies of the usual width stand in each other.</summary>
    const float Touching = 0.45f;

    [Fact]
    public void ThePlayerWalkingIntoSomebodyStopsAtTheirBodyOrSlidesPast()
    {
        using GameSession game = StartArena();
        Character ahead = CallOn(10, ahead: 3), aside = CallOn(11, ahead: 3, aside: 0.3f);
        // Moved 3 m aside, she is out of the way of the first walk.
        aside.Position += new Vector3(3, 0, 0);
        float nearest = float.MaxValue;
        game.LeftStick(0, 1);
        game.TryUntil(() => { nearest = MathF.Min(nearest, Apart(ThePlayer, ahead)); return false; }, within: 2);

        // Pushing on past one who stands a little to one side slides round her.
        game.LeftStick(0, 0);
        // An offset of 0.3 m is less than Touching, so walking straight on would fail; the player
        // has to slide aside to pass.
        ThePlayer.Object.SetPose(aside.Position - new Vector3(0.3f, 0, 3), Quaternion.Identity);
        game.Frames(2);
        game.LeftStick(0, 1);
        game.TryUntil(() => { nearest = MathF.Min(nearest, Apart(ThePlayer, aside)); return false; }, within: 2);
        game.LeftStick(0, 0);
        Assert.True(nearest >= Touching, $"the player came within {nearest:0.00} m of somebody");
        Assert.True(ThePlayer.Position.Z > aside.Position.Z + 0.5f, $"the player stuck behind somebody at {ThePlayer.Position}");
    }

    [Fact]
    public void AWalkerGoesRoundThePlayerAndOneWhoStandsStepsOutOfHer()
    {
        using GameSession game = StartArena();
        Character walker = CallOn(10, ahead: 6, yaw: 180);
        game.Frames(2);
        (walker.goal, walker.goalNo, walker.goalPos) = (null, RosterLayout.Nobody, Arena + new Vector3(0, 0, -6));
        walker.speed = 2;
        walker.calcPath();
        // Cleared last, so that a true isGoal can only mean arrival at the new goal.
        walker.isGoal = walker.isGoal2 = false;
        float nearest = float.MaxValue;
        game.TryUntil(() => { nearest = MathF.Min(nearest, Apart(ThePlayer, walker)); return walker.isGoal; }, within: 10);
        Assert.True(walker.isGoal, $"the walker never got past, at {walker.Position}");
        Assert.True(nearest >= Touching, $"the walker came within {nearest:0.00} m of the player");

        // One put down standing in the player moves out of her.
        Character stander = CallOn(11, ahead: 0.25f);
        // Put down 0.25 m away, she passes only if the two part by at least another 0.2 m.
        game.Seconds(1.5f);
        Assert.True(Apart(ThePlayer, stander) >= Touching, $"somebody still stands {Apart(ThePlayer, stander):0.00} m from the player");
    }

    [Fact]
    public void AWalkerInACorridorGoesRoundThePlayerWhoStandsInItsMiddle()
    {
        using GameSession game = StartArena();
        Vector3 nurse = Scene.Require("/WayPoint/nurse").Position;
        SceneObject door = Scene.All<BoxShape>().Where(shape => shape.Object.Name is "SlidingDoor" or "HingedDoor")
            .MinBy(shape => shape.Object.Position.DistanceTo(nurse))!.Object;
        // The dot product tells which side of the door the nurse's point is on, and the minus
        // turns away from it: with the point in front, the sign is 1 and outwards is minus
        // Forward.
        Vector3 outwards = door.Forward.Flat.Unit * -MathF.Sign(Vector3.Dot(nurse - door.Position, door.Forward));
        Vector3 middle = door.Position + outwards * 1.4f + Vector3.Down * 0.7f, along = door.Right.Flat.Unit;
        game.DropPlayerAt(middle, Quaternion.Looking(along).Angles.Y);
        Character walker = CallOn(10, ahead: 0);
        // The walker starts 5 m to one side of the player and its goal lies 5 m to the other, so
        // the straight way leads through her.
        walker.Object.SetPose(middle + along * 5, Quaternion.Looking(-along));
        game.Frames(2);
        (walker.goal, walker.goalNo, walker.goalPos) = (null, RosterLayout.Nobody, middle - along * 5);
        walker.speed = 2;
        walker.calcPath();
        walker.isGoal = walker.isGoal2 = false;
        float nearest = float.MaxValue;
        game.TryUntil(() => { nearest = MathF.Min(nearest, Apart(ThePlayer, walker)); return walker.isGoal; }, within: 15);
        Assert.True(walker.isGoal, $"the walker never got past, at {walker.Position}");
        Assert.True(nearest >= Touching, $"the walker came within {nearest:0.00} m of the player");
    }

    /// <summary>
    /// Height is left out, so a step or slope between the two does not count as distance.
    /// </summary>
    static float Apart(Character one, Character other) => (one.Position - other.Position).Flat.Length();
}
