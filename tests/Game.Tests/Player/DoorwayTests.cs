using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>Walking at a doorway a little off its middle takes the player through it, as it does in any game.</summary>
public sealed class DoorwayTests
{
    /// <summary>How high above the floor the middle of a door's sensor is.</summary>
    const float SensorHeight = 0.7f;

    /// <summary>The door nearest each of these places, walked through towards it, and whether a long wall flanks it.</summary>
    public static TheoryData<string, bool> Rooms => new()
    {
        { "/WayPoint/nurse", true }, { "/School/Toilet/Toilet01", false }, { "/School/Toilet/Toilet02", false },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void ThePlayerAimedAtAJambSlidesInto(string room, bool isInLongWall)
    {
        using GameSession game = Play();
        Vector3 inside = Scene.Require(room).Position;
        BoxShape door = Scene.All<BoxShape>()
            .Where(shape => shape.Object.Name is "HingedDoor" or "SlidingDoor" && MathF.Abs(shape.Object.Position.Y - inside.Y) < 1.5f)
            .MinBy(shape => shape.Object.Position.DistanceTo(inside))!;
        SceneObject frame = door.Object;
        Vector3 through = frame.Forward.Flat.Unit * MathF.Sign(Vector3.Dot(inside - frame.Position, frame.Forward));
        Vector3 along = new(through.Z, 0, -through.X);
        float halfWidth = door.Size.X * MathF.Abs(frame.WorldScale.X) / 2;
        foreach (float side in (float[])[-1, 1])
        {
            // The body's middle is short of the opening: one shoulder meets the jamb, the other misses it.
            foreach (float intoJamb in (float[])[0.05f, 0.15f])
            {
                Vector3 start = frame.Position - through * 1.2f + along * side * (halfWidth + intoJamb) + Vector3.Down * SensorHeight;
                game.DropPlayerAt(start, Quaternion.Looking(through).Angles.Y);
                game.Hold(Key.W, 1.2f);
                float beyond = Vector3.Dot(ThePlayer.Position - frame.Position, through);
                Assert.True(beyond > 0.3f,
                    $"aimed {intoJamb} m into a jamb of the door by {room}, the player went from {start} to {ThePlayer.Position}");
            }

            // Well beside the opening, the wall holds her where she is, with no drift along it.
            if (!isInLongWall)
                continue;
            Vector3 blind = frame.Position - through * 1.2f + along * side * (halfWidth + 0.7f) + Vector3.Down * SensorHeight;
            game.DropPlayerAt(blind, Quaternion.Looking(through).Angles.Y);
            game.Hold(Key.W, 1.2f);
            float drift = MathF.Abs(Vector3.Dot(ThePlayer.Position - blind, along));
            Assert.True(drift < 0.02f, $"the wall beside {room} let the player drift from {blind} to {ThePlayer.Position}");
            Assert.True(Vector3.Dot(ThePlayer.Position - frame.Position, through) < 0, $"the player went through the wall beside {room}");
        }
    }
}
