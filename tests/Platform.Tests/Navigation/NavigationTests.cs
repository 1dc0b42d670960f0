/*
 * Checks path finding over surfaces baked from scenes, ranging from a building of several storeys
 * to a few blocks. A test builds its scene inside GameSession.Start and then queries Navigation.
 * OnGround supplies a floor with its top at height 0, and Barrier a wall across it at x = 0.
 * FindPath fills the shared path field, which AssertWalkable checks against the physics colliders,
 * while DistanceToPatch gives an independent measure for Sample.
 */
using static Homeroom.Harness.PracticeBuilding;

namespace Homeroom.Platform.Tests;

public class NavigationTests
{
    /// <summary>
    /// These lie on either side of x = 0, where the doorway, barrier and ridge are put, so getting
    /// from one to the other means passing the obstacle.
    /// </summary>
    static readonly Vector3 West = new(-5, 0, 0), East = new(5, 0, 0);

    /// <summary>
    /// Refilled by each search, so a result must be checked or copied before the next FindPath.
    /// </summary>
    readonly NavPath path = new();

    [Fact]
    public void PathsThroughThreeStoreysArriveKeepOffWallsAndStayOnTheGround()
    {
        using var session = GameSession.Start(() =>
        {
            Build();
            // Baking is asked for here; other tests leave it out and query straight away, which
            // has to work too.
            Navigation.Bake();
        });
        session.Frames();
        var random = new Random(1);
        for (int i = 0; i < 150; i++)
        {
            // A random spot need not lie on the surface, so both ends are moved onto it first.
            // That is why the path's first corner can be required to equal the start exactly.
            Assert.True(Navigation.Sample(RandomSpot(random), 1.5f, out var from));
            Assert.True(Navigation.Sample(i % 5 == 0 ? new(-20, 0, -20) : RandomSpot(random), 1.5f, out var to));
            Navigation.FindPath(from, to, path);
            Assert.True(path.IsComplete);
            Assert.Equal(from, path.Corners[0]);
            Assert.InRange(path.Corners[^1].DistanceTo(to), 0, 0.01f);
            AssertWalkable();
        }
    }

    [Fact]
    public void OpenGroundIsCrossedInOneStraightLine()
    {
        using var session = GameSession.Start(() => Build());
        var random = new Random(2);
        for (int i = 0; i < 100; i++)
        {
            Navigation.FindPath(new(random.Next(-75, 75), 0, random.Next(-75, -1)), new(random.Next(-75, 75), 0, -1), path);
            // A path with any bend is longer than the distance between its ends, so equal lengths
            // prove a straight line.
            Assert.Equal(path.Corners[0].DistanceTo(path.Corners[^1]), path.Length, 0.001f);
        }
    }

    [Fact]
    public void AWalkAwayFromTheGoalMakesNoDetourTowardsIt()
    {
        using var session = GameSession.Start(() => Build());
        Navigation.FindPath(new(12, 0, -3), new(11, FloorHeight(2), 0.7f), path);
        // Takes the corners after the start up to the first that reaches the next floor, which is
        // the part walked at ground level. The goal is almost straight above the start, so a
        // search drawn to it would stray from the stairs here.
        var atTheStairs = path.Corners.Skip(1).TakeWhile(corner => corner.Y < FloorHeight(1));
        Assert.All(atTheStairs, corner => Assert.InRange(corner.X, Length - 1, Length + 4));
    }

    /// <summary>
    /// The cases come in pairs, one on each side of a limit: widths 0.45 and 0.6 at ample height,
    /// then heights 1.4 and 1.7 at ample width.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 3, false)]
    [InlineData(0.6f, 3, true)]
    [InlineData(1.2f, 1.4f, false)]
    [InlineData(1.2f, 1.7f, true)]
    public void ADoorwayMustBeWideAndTallEnough(float width, float height, bool passable)
    {
        using var session = OnGround(() =>
        {
            // Two walls leave a gap from z = 3 to 3 + width, and the third block closes it above
            // the given height. The walls reach z = -20 and 20 while the ground ends at 15, so
            // there is no way round.
            Block(new(0, 0, -20), new(0.2f, 4, 3));
            Block(new(0, 0, 3 + width), new(0.2f, 4, 20));
            Block(new(0, height, 3), new(0.2f, 4, 3 + width));
        });
        Assert.Equal(passable, Navigation.IsReachable(West, East));
    }

    /// <summary>
    /// Heights 0.3 and 0.5 lie on either side of the step that can be taken. At height 3 nobody
    /// steps over, so the role alone decides.
    /// </summary>
    [Theory]
    [InlineData(0.3f, NavRole.Solid, true)]
    [InlineData(0.5f, NavRole.Solid, false)]
    [InlineData(3, NavRole.Ignored, true)]
    [InlineData(3, NavRole.ObstacleOnly, false)]
    public void ABarrierIsCrossedWhenLowOrLeftOut(float height, NavRole role, bool passable)
    {
        using var session = OnGround(() => Barrier(height).Add(new NavMarker(role)));
        Assert.Equal(passable, Navigation.IsReachable(West, East));
    }

    [Fact]
    public void ACrackBetweenFloorsIsCrossedAndTheirOpenSidesAreShunned()
    {
        using var session = GameSession.Start(() =>
        {
            // The two slabs leave a crack 0.05 wide at x = 0, and their long sides at z = -1 and 1
            // are open edges.
            Block(new(-9, -1, -1), new(0, 0, 1));
            Block(new(0.05f, -1, -1), new(9, 0, 1));
        });
        Assert.True(Navigation.IsReachable(West, East));
        Assert.True(Navigation.Sample(new(5, 0, 1), 1, out var inside));
        // The point asked for lies right on the open edge at z = 1; the surface found must stay
        // 0.1 to 0.3 back from it.
        Assert.InRange(inside.Z, 0.7f, 0.9f);
    }

    [Fact]
    public void TriggersAndBodiesAreLeftOutUnlessMarked()
    {
        using var session = GameSession.Start(() =>
        {
            // The floors leave a gap from x = -2 to 2, which just the water fills, 0.2 lower. As a
            // trigger it would be left out; its marker makes it count as floor.
            Block(new(-9, -1, -9), new(-2, 0, 9));
            Block(new(2, -1, -9), new(9, 0, 9));
            var water = Block(new(-2, -1, -9), new(2, -0.2f, 9));
            water.Require<Collider>().IsTrigger = true;
            water.Add(new NavMarker(NavRole.FloorOnly));
            // Both barriers would shut the way if they counted: this one is a trigger, the next
            // belongs to a body.
            Barrier(3).Require<Collider>().IsTrigger = true;
            Barrier(3).Add(new Body { IsKinematic = true });
        });
        Assert.True(Navigation.IsReachable(West, East));
    }

    [Fact]
    public void AnUnreachableGoalEndsThePathShortAndAStartInTheAirGivesNone()
    {
        using var session = OnGround(() => Barrier(3));
        // An unreachable goal still gives a path, so the return value alone does not say that the
        // goal is reached; IsComplete does. The end lies Clearance short of the barrier's face at
        // x = 0.
        Assert.True(Navigation.FindPath(West, East, path));
        Assert.False(path.IsComplete);
        Assert.InRange(path.Corners[^1].DistanceTo(new(-Navigation.Clearance, 0, 0)), 0, 0.01f);

        // A start nine units up has no surface near it. The search fails and must also clear the
        // corners left by the one before.
        Assert.False(Navigation.FindPath(West + Vector3.Up * 9, West, path));
        Assert.Empty(path.Corners);
        Navigation.FindPath(West, West, path);
        Assert.Single(path.Corners);
    }

    [Fact]
    public void SamplingHonoursRadiusAndAreasAndAvoidsFurniture()
    {
        using var session = OnGround(() => Block(new(-0.5f, 0, -1), new(0.5f, 0.7f, 1)));
        Assert.True(Navigation.Sample(West, 0, out _, Navigation.GroundArea));
        Assert.False(Navigation.Sample(West, 1, out _, areas: 2));
        // Height counts towards the radius: the surface is 0.3 below, beyond the 0.1 allowed.
        Assert.False(Navigation.Sample(West + Vector3.Up * 0.3f, 0.1f, out _));
        // The point is on top of a block 0.7 high, which is no place to stand. The nearest floor
        // is past the side at x = 0.5, a Clearance further out.
        Assert.True(Navigation.Sample(new(0.1f, 0.7f, 0), 1, out var beside));
        Assert.InRange(beside.DistanceTo(new(0.5f + Navigation.Clearance, 0, 0)), 0, 0.01f);
        // A goal that is not a number must give one reported fault and no path.
        Assert.Single(session.FaultsOf(() => Assert.False(Navigation.FindPath(West, new(float.NaN), path))));
    }

    [Fact]
    public void SamplingFindsTheNearestPointOfAllTheSurfaceAmongManyPatches()
    {
        using var session = GameSession.Start(() =>
        {
            Build();
            Navigation.Bake();
        });
        Vector3[][] patches = [.. Navigation.Patches];
        float[] radii = [0.3f, 1, 2.5f];
        var random = new Random(3);
        for (int i = 0; i < 400; i++)
        {
            // Between the desks, beside walls and stairs, a little above or below a floor, and now and then outside.
            var point = RandomSpot(random) + new Vector3(random.NextSingle() * 6 - 3, random.NextSingle() * 0.8f - 0.4f, random.NextSingle() * 6 - 3);
            float radius = radii[i % radii.Length];
            // Measures every patch in turn, slowly but without relying on the search under test.
            float nearest = patches.Min(patch => DistanceToPatch(patch, point));
            bool found = Navigation.Sample(point, radius, out var sampled);
            // Within 0.02 of the radius, rounding could tip the answer either way, so neither is
            // demanded there.
            if (MathF.Abs(nearest - radius) > 0.02f)
                Assert.True(found == nearest < radius, $"{point} within {radius}: the nearest patch is {nearest} away");
            // Distances are compared instead of points, since two places on the surface can be
            // equally near.
            if (found)
                Assert.InRange(sampled.DistanceTo(point) - nearest, -0.005f, 0.005f);
        }
    }

    [Theory]
    [InlineData(2.5f, true)]
    [InlineData(5, false)]
    public void TerrainIsClimbedUnlessTooSteep(float ridgeHeight, bool passable)
    {
        // Each side rises over a width of 3, so a ridge of 2.5 slopes at about 40 degrees and one
        // of 5 at about 59. It is longer than the ground is wide, which rules out a way round.
        Vector3[] ridge =
            [new(-3, 0, -20), new(-3, 0, 20), new(0, ridgeHeight, -20), new(0, ridgeHeight, 20), new(3, 0, -20), new(3, 0, 20)];
        var mesh = new Mesh { Positions = ridge, Normals = new Vector3[ridge.Length], Slots = [[0, 1, 2, 2, 1, 3, 2, 3, 4, 4, 3, 5]] };
        using var session = OnGround(() => new SceneObject("ridge").Add(new MeshShape { Mesh = mesh }));
        session.Frames();
        Navigation.FindPath(West, East, path);
        Assert.Equal(passable, path.IsComplete);
        // This holds for the steep ridge too: a path that ends short must still be walkable as far
        // as it goes.
        AssertWalkable();
    }

    [Fact]
    public void AnAgentHoldsAWalkerOnTheSurfaceButLetsItBePlaced()
    {
        using var session = OnGround(() => Barrier(3));
        var agent = new SceneObject("walker") { Position = West + Vector3.Up * 0.2f }.Add<NavAgent>();
        // Adding the agent must not pull the walker down at once; it keeps the height it was
        // given.
        Assert.Equal(0.2f, agent.Position.Y);
        // Raycast returns true when something stops the way. This target is on the walker's own
        // side of the barrier, the next one is beyond it.
        Assert.False(agent.Raycast(new(-1, 0, 8), out _));
        Assert.True(agent.Raycast(East, out var stop));
        Assert.Equal(-Navigation.Clearance, stop.X, 0.01f);

        // A hundred steps of 0.1 would carry the walker from x = -5 to 5, but each frame holds it
        // back, and it ends where the ray stopped.
        for (int i = 0; i < 100; i++)
        {
            agent.Position += Vector3.Right * 0.1f;
            session.Frames();
        }
        Assert.InRange(agent.Position.DistanceTo(stop), 0, 0.01f);

        // A jump in one go counts as being placed and is left alone, although this spot is just
        // 0.1 from the barrier's face. Warp, in contrast, brings a position in the air down to the
        // surface.
        agent.Position = new(0.3f, 0, 5);
        session.Frames(2);
        Assert.Equal(new(0.3f, 0, 5), agent.Position);
        agent.Warp(East + Vector3.Up);
        Assert.InRange(agent.Position.DistanceTo(East), 0, 0.01f);
    }

    [Fact]
    public void AnotherSceneGetsItsOwnSurfaceAndTheSameSceneTheSamePaths()
    {
        Vector3[] first = WalkUpstairs();
        // An empty scene in between must find nothing, so the building's surface may not outlive
        // its session. Afterwards the same building has to give exactly the same corners.
        using (GameSession.Start())
            Assert.False(Navigation.Sample(Vector3.Zero, 100, out _));
        Assert.Equal(first, WalkUpstairs());

        Vector3[] WalkUpstairs()
        {
            using var session = GameSession.Start(() => Build());
            Navigation.FindPath(West, new(1, FloorHeight(2), 1), path);
            // Copies the corners, because the path object is filled again by the next walk.
            return [.. path.Corners];
        }
    }

    static GameSession OnGround(Action build) => GameSession.Start(() =>
    {
        Block(new(-15, -1, -15), new(15, 0, 15));
        build();
    });

    static SceneObject Barrier(float height) => Block(new(0, 0, -20), new(0.2f, height, 20));

    /// <summary>How far a point is from a flat convex patch, given by its corners in order.</summary>
    static float DistanceToPatch(Vector3[] corners, Vector3 point)
    {
        var normal = Vector3.Zero;
        // The cross products of neighbouring corners add up to a vector square to the patch,
        // pointing to the side its winding sets.
        for (int i = 0; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i], corners[(i + 1) % corners.Length]);
        normal = normal.Unit;
        float height = Vector3.Dot(point - corners[0], normal);
        // The point dropped straight onto the patch's plane. If it lands inside, the height is the
        // distance; otherwise the nearest edge decides. For a square of side 2 around the origin,
        // (0, 0.3, 0) is 0.3 away and (1.3, 0.4, 0) is 0.5.
        var foot = point - normal * height;
        bool isInside = true;
        float edge = float.MaxValue;
        for (int i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            // Inside means on the inner side of each edge. The normal comes from the same winding,
            // so either corner order works.
            isInside &= Vector3.Dot(Vector3.Cross(b - a, foot - a), normal) >= -1e-6f;
            // The clamp keeps the nearest place between the edge's two ends, and the small minimum
            // avoids dividing by zero when corners coincide.
            float along = Math.Clamp(Vector3.Dot(point - a, b - a) / MathF.Max((b - a).LengthSquared(), 1e-12f), 0, 1);
            edge = MathF.Min(edge, point.DistanceTo(a + (b - a) * along));
        }
        return isInside ? MathF.Abs(height) : edge;
    }

    /// <summary>Checks the path against the colliders themselves.</summary>
    void AssertWalkable()
    {
        var waist = Vector3.Up * 0.65f;
        // Pairs each corner with the next; a path of one corner has no stretch to check.
        foreach (var (from, to) in path.Corners.Zip(path.Corners.Skip(1)))
        {
            // Two lines at waist height, one on each side, stand for the walker's width. They run
            // 0.05 inside the Clearance, so that a path just touching its limit passes.
            var side = Vector3.Cross(Vector3.Up, to - from).Unit * (Navigation.Clearance - 0.05f);
            Assert.False(Physics.Linecast(from + waist + side, to + waist + side), $"Brushes a wall between {from} and {to}");
            Assert.False(Physics.Linecast(from + waist - side, to + waist - side), $"Brushes a wall between {from} and {to}");
            for (float along = 0; along < from.DistanceTo(to); along += 0.3f)
            {
                var feet = Vector3.MoveTowards(from, to, along);
                // One spot with ground within 0.25 above or below is enough, so that a crack or
                // the edge of a step under the centre does not count as a hole.
                Vector3[] soles = [feet, feet + side / 2, feet - side / 2, feet + (to - from).Unit * 0.1f, feet - (to - from).Unit * 0.1f];
                Assert.Contains(soles, sole => Physics.Linecast(sole + Vector3.Up * 0.25f, sole + Vector3.Down * 0.25f));
            }
        }
    }
}
