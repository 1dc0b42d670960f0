/*
 * Measures the places in the school that are worked out by offset from an object, and tries out
 * its sight lines, stairs, locker doors and balls. Each test builds its own World, and Check only
 * notes a fault, so a test carries on and disposing the World reports all the faults together. The
 * offsets and poses are written out here as numbers, so they must be kept in step with the ones
 * the game uses.
 */
using Homeroom.Content.Places;

namespace Homeroom.Content.Tests;

/// <summary>The school's geometry that the rules' own offsets and poses depend on.</summary>
public class SchoolTests
{
    /// <summary>
    /// Added to both the teacher's and the seats' positions, so the sight lines run from head to
    /// head and not along the floor.
    /// </summary>
    static readonly Vector3 HeadHeight = new(0, 1.2f, 0);

    [Fact]
    public void ThereIsStandingRoomWhereverTheRulesPutSomebody()
    {
        using var world = new World();
        foreach (string path in SchoolPromises.Lockers.Concat(SchoolPromises.ShoeLockers))
        {
            world.CheckReachable(path, world[path].Position + world[path].Forward * 0.5f);
        }
        for (int n = 0; n < 48; n++)
        {
            // Eight people stand in a row, and the whole-number division picks the row: n = 47
            // gives column 7 of row 5, an offset of (-10.5, 0, 6).
            world.CheckReachable($"assembly place {n}", world["Gym1"].Position + new Vector3(-1.5f * (n % 8), 0, 1.2f * (n / 8)));
            world.CheckReachable($"staff place {n % 10}", world["Gym2"].Position + new Vector3(0, 0, 0.5f * (n % 10)));
        }
        SceneObject principal = world["/School/TeacherRoom/Chair (6)"];
        world.CheckReachable("the principal's visitor", principal.Position + principal.Forward * 1.15f);

        SceneObject box = world["vaulting horse"];
        foreach (float along in (float[])[-1, 1])
        {
            // The height is replaced by 0.9, so with the default slack of 0.1 the walkable surface
            // has to pass close to that height at both ends of the box.
            world.CheckReachable("the vault", (box.Position + box.Forward * along) with { Y = 0.9f });
        }
    }

    [Fact]
    public void EveryClassSeesItsTeacherWhoHasTheBoardJustBehind()
    {
        using var world = new World();
        foreach (string room in SchoolPromises.Classrooms)
        {
            SceneObject teacher = world[room + "/Teacher"];
            Vector3 head = teacher.Position + HeadHeight;
            // The ray is 1 long, so the wall must lie more than 0.7 and at most 1 behind the head;
            // nearer and farther walls both fail.
            bool hasBoard = Physics.Raycast(head, -teacher.Forward, out RayHit wall, 1, Layers.DefaultMask);
            world.Check(hasBoard && wall.Distance > 0.7f, $"{room} has no board to write on");
            foreach (SceneObject seat in Promises.Copies(room + "/Chair", 8).Select(path => world[path]))
            {
                world.Check(!Physics.Linecast(seat.Position + HeadHeight, head, Layers.DefaultMask), $"{seat} cannot see the teacher");
                // A dot product below -0.99 means that the seat faces the teacher to within about
                // 8 degrees.
                world.Check(Vector3.Dot(seat.Forward, teacher.Forward) < -0.99f && seat.WorldScale.X is > 0.19f and < 0.21f,
                    $"{seat} is askew");
            }
        }
        int clocks =
            world["/CLASSROOMS"].Children.Count(room => room.Child("clock01/long") != null && room.Child("clock01/short") != null);
        world.Check(clocks == 6 && world.Landmarks is { LongHand: not null, ShortHand: not null }, "a clock is missing");
    }

    [Fact]
    public void APlayerCanWalkUpEveryStairAndThroughEveryDoor()
    {
        using var world = new World();
        Walker walker = new Mannequin(Map.Gate, limp: false).Root.Require<Walker>();
        var path = new NavPath();
        // The walker is not put back between goals: the way to "game" begins where the one to
        // "way2" ended, so the order of the names decides which stairs and doors are passed.
        foreach (string goal in (string[])["way2", "game", "Toilet02", "shopChair", "dress", "Gym0", "pool", "karate", "tennis"])
        {
            Navigation.FindPath(walker.Position, world[goal].Position, path);
            foreach (Vector3 corner in path.Corners)
            {
                // Two thousand steps of 0.07 allow 140 units for a corner, after which a stuck
                // walker gives up. Height is ignored, and the 0.15 tolerance exceeds a step, so a
                // corner is not overshot for ever.
                for (int step = 0; step < 2000 && (corner - walker.Position).Flat.Length() > 0.15f; step++)
                {
                    walker.Move((corner - walker.Position).Flat.Unit * 0.07f);
                    walker.Move(Vector3.Down * 0.1f);
                }
            }
            world.Check(walker.Position.DistanceTo(world[goal].Position) < 0.5f, $"stuck at {walker.Position} on the way to {goal}");
        }
    }

    [Theory]
    [InlineData("/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker (0)/door1", 0.5f, -0.1f, -90)]
    [InlineData("/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker (8)/door8", -0.414f, 0.8f, -90)]
    [InlineData("/SCHOOL_ALL/lockers/locker3/door", 0.015f, 0.523f, 90)]
    public void ALockerDoorInItsOpenPoseStandsOutFromItsHinge(string path, float x, float z, float yaw)
    {
        using var world = new World();
        MeshView leaf = world[path].Require<MeshView>();
        // The shut bounds have to be read before the pose is set, as both checks compare the open
        // leaf with them.
        Bounds shut = leaf.WorldBounds;
        leaf.Object.SetLocalPose(new(x, 0, z), Quaternion.Yaw(yaw));
        world.Check(leaf.WorldBounds.Overlaps(shut.Grown(0.02f)), "the door has come off its hinge");
        world.Check(Vector3.Dot(leaf.WorldBounds.Centre - shut.Centre, leaf.Object.Parent!.Forward) > 0.1f, "the door opens inwards");
    }

    [Fact]
    public void ABallThatIsKickedHardStaysWhereItsClubCanReachIt()
    {
        using var world = new World();
        (string Path, Plot Court)[] balls = [("/ball", Map.School.TennisCourt), ("/ball2", Map.School.Pool), ("/ball3", Map.School.Gym)];
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            // The four kicks go out at -90, 0, 90 and 180 degrees, and the balls are not put back,
            // so a kick starts wherever the one before left the ball.
            Array.ForEach(balls, ball => world[ball.Path].Require<Body>().AddImpulse(Quaternion.Yaw(yaw - 90) * new Vector3(0, 5, 30)));
            world.Game.Seconds(6);
            foreach ((string path, Plot court) in balls)
            {
                world.Check(court.Contains(world[path].Position), $"{path} has left its court");
                world.CheckReachable(path, world[path].Position, 0.8f);
            }
        }
    }
}
