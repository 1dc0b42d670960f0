/*
 * Checks rays, ball sweeps, sphere overlaps and triangle listing against shapes whose answers can
 * be worked out by hand. Each test places shapes, queries Physics directly and compares the hit
 * with plain geometry. No test runs a frame, so a query must already see a pose, layer or enabled
 * flag changed on the line before it.
 */
namespace Homeroom.Platform.Tests;

public class RaycastTests : PhysicsTest
{
    [Fact]
    public void MasksChooseLayersAndTriggersAreHit()
    {
        Blocks.Ball(new Vector3(0, 0, 2), 0.5f, "hidden").Object.Layer = Layers.IgnoreRaycast;
        SphereShape weapon = Blocks.Ball(new Vector3(0, 0, 4), 0.5f, "weapon");
        (weapon.Object.Layer, weapon.IsTrigger) = (Layers.Weapon, true);
        BoxShape wall = Blocks.Box(new Vector3(0, 0, 6), Vector3.One, "wall");

        // The three shapes stand in line at z 2, 4 and 6, and each narrower mask lets the ray
        // through to the next one.
        Assert.Equal(["hidden", "weapon", "wall"], new[] { Layers.AllMask, Layers.CastMask, Layers.DefaultMask }.Select(Ahead));
        wall.Object.Layer = Layers.Weapon;
        Assert.Null(Ahead(Layers.DefaultMask));
        weapon.Enabled = false;
        Assert.Equal("wall", Ahead(Layers.CastMask));
        wall.Position += Vector3.Right * 5;
        Assert.Null(Ahead(Layers.CastMask));

        static string? Ahead(int mask) =>
            Physics.Raycast(Vector3.Zero, Vector3.Forward, out RayHit hit, 50, mask) ? hit.Object.Name : null;
    }

    /// <summary>
    /// A ball swept through a thin lattice passes it when asked to, and comes to rest beyond it; one that would stop in it, or just
    /// past it, stops before it instead, and a wall beyond still holds it. Without asking, the lattice holds it like any solid.
    /// </summary>
    [Fact]
    public void ABallPassesThroughALatticeButNeverComesToRestInOrJustPastIt()
    {
        BoxShape fence = Blocks.Box(new Vector3(0, 0, 2), new Vector3(4, 2, 0.1f), "fence");
        fence.IsLattice = true;
        Blocks.Box(new Vector3(0, 0, 6), new Vector3(4, 2, 0.2f), "wall");

        // The fence's near face is at 1.95, less the ball's radius of 0.2; in the same way the
        // wall's face at 5.9 gives 5.7 below.
        Assert.Equal(1.75f, Sweep(4, pastLattices: null), 0.01f);
        Assert.Equal(5.7f, Sweep(6, pastLattices: 0.45f), 0.01f);
        Assert.Equal(3, Sweep(3, pastLattices: 0.45f), 0.01f);
        // An end at 2 lies in the fence. One at 2.5 leaves only 0.25 between the ball and the far
        // face, while the 3 above leaves 0.75 and is allowed.
        foreach (float end in (float[])[2, 2.5f])
            Assert.Equal(1.75f, Sweep(end, pastLattices: 0.45f), 0.01f);

        static float Sweep(float distance, float? pastLattices) =>
            Physics.SweepBall(Vector3.Zero, 0.2f, Vector3.Forward, distance, Layers.DefaultMask, pastLattices);
    }

    [Fact]
    public void ACastIgnoresWhatItStartsInsideButFindsTheFloorUnderTheFeet()
    {
        Blocks.Floor();
        Blocks.Box(Vector3.Zero, Vector3.One * 3);
        Blocks.Ball(Vector3.Zero, 1);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Down, out RayHit hit));
        Assert.Equal(("floor", Vector3.Up), (hit.Object.Name, hit.Normal));
        // The start is inside both the box and the ball, so leaving them through their far sides
        // must not count as a hit.
        Assert.False(Physics.Linecast(Vector3.Zero, Vector3.Up * 30));
        Assert.False(Physics.Linecast(Vector3.Up * 5, Vector3.Up * 5));
    }

    [Fact]
    public void ShapesFollowTheirParentsPoseAndScale()
    {
        var parent =
            new SceneObject("parent") { Position = new Vector3(0, 0, 10), Angles = new Vector3(0, 90, 0), LocalScale = Vector3.One * 2 };
        // In the world the capsule is centred at (0, 2, 10), lies along Z from 8 to 12 and has a
        // radius of 0.2, because the parent doubles it and turns X onto Z.
        new SceneObject("limb", parent).Add(new CapsuleShape { Axis = Axis.X, Height = 2, Radius = 0.1f, Centre = Vector3.Up });

        Assert.True(Physics.Raycast(Vector3.Up * 2, Vector3.Forward, out RayHit hit));
        AssertNear(new Vector3(0, 2, 8), hit.Point, 0.001f);
        // This sphere reaches in to x 0.1, within the capsule's 0.2; the next one stops at 0.3 and
        // misses.
        Assert.Single(Physics.OverlapSphere(new Vector3(0.6f, 2, 11), 0.5f));
        Assert.Empty(Physics.OverlapSphere(new Vector3(0.8f, 2, 11), 0.5f));
    }

    [Fact]
    public void AMovedMeshIsHitAndListedWithItsTriangles()
    {
        MeshShape slope = Blocks.Terrain(10, (x, _) => x / 2);
        // The negative X mirrors the mesh, which would turn its triangles over unless their corner
        // order is swapped. At world x 4 the local x is -2, so the height is -1 plus the 1 it is
        // raised by, hence 0.
        slope.Object.LocalScale = new Vector3(-2, 1, 2);
        slope.Position = Vector3.Up;
        BoxShape box = Blocks.Box(new Vector3(30, 0, 0), Vector3.One);

        Assert.True(Physics.Raycast(new Vector3(4, 9, 0), Vector3.Down, out RayHit hit));
        AssertNear(new Vector3(4, 0, 0), hit.Point, 0.001f);
        List<Vector3> corners = [];
        Array.ForEach<Collider>([slope, box], solid => solid.AddTriangles(corners));
        Assert.Equal(200 + 12, corners.Count / 3);
        // Each normal must point outwards: up for the slope, and away from the centre for the box,
        // which is the only solid beyond x 20.
        Assert.All(corners.Chunk(3), t => Assert.True(
            Vector3.Dot(Vector3.Cross(t[1] - t[0], t[2] - t[0]), t[0].X > 20 ? t[0] - new Vector3(30, 0, 0) : Vector3.Up) > 0));
    }

    [Fact]
    public void TheNearestOfManyIsFoundAfterTheyWereShuffledAbout()
    {
        var random = new Random(2);
        List<SphereShape> balls = [.. Enumerable.Range(0, 300).Select(_ => Blocks.Ball(Anywhere(), 1))];
        for (int round = 0; round < 300; round++)
        {
            balls[random.Next(balls.Count)].Position = Anywhere();
            Vector3 from = Anywhere() with { Z = -5 };
            // Works out the answer without the engine: a ray along Z meets a unit ball if its
            // squared offset is below 1, at Z less the root of the rest. An offset of 0.6 gives Z
            // - 0.8; no ball gives null.
            float? expected = balls.Select(ball => ball.Position - from).Select(to => (to.Z, Aside: to.X * to.X + to.Y * to.Y))
                .Where(to => to.Aside < 1).Min(to => (float?)to.Z - MathF.Sqrt(1 - to.Aside));

            Assert.Equal(expected != null, Physics.Raycast(from, Vector3.Forward, out RayHit hit));
            Assert.Equal(expected ?? 0, hit.Distance, 0.02f);
        }

        Vector3 Anywhere() => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 30;
    }
}
