/*
 * Checks how a Walker moves against walls, stairs, slopes, seats and clutter. Each test builds its
 * ground first, then drives the walker through Walk, which calls Move once per frame, and compares
 * where it ends with the distance it should have covered. Everything starts from the pose the
 * constructor gives it, at z -1.
 */
namespace Homeroom.Platform.Tests;

public class WalkerTests : PhysicsTest
{
    readonly Walker walker;

    /// <summary>
    /// Built here and not in a field initialiser, because those run before the base constructor,
    /// which opens the session.
    /// </summary>
    public WalkerTests() => walker = new Mannequin(new Vector3(0, 0, -1), limp: false).Root.Require<Walker>();

    [Theory]
    [InlineData(10)]
    [InlineData(300)]
    public void AThinWallStopsItAndItSlidesAlong(float speed)
    {
        Blocks.Floor();
        Blocks.Box(new Vector3(0, 1, 0), new Vector3(400, 2, 0.02f));

        Walk(new Vector3(0.6f, 0, 0.8f) * speed, 30);

        // Thirty frames are half a second, so x keeps its full 0.3 of the speed while z stops
        // short of the wall's face at -0.01. At 300 a single frame would carry it 4 units, far
        // past the wall.
        AssertNear(new Vector3(0.3f * speed, 0, -0.27f), walker.Position, 0.03f);
    }

    [Theory]
    [InlineData(0.3f, 0)]
    [InlineData(1.5f, 0.1f)]
    [InlineData(4.5f, 0)]
    [InlineData(10, 0.2f)]
    public void ItClimbsStairsWithoutSticking(float speed, float aside)
    {
        Blocks.Floor();
        Vector3 landing = Blocks.Stairs(12);
        // The walker starts at z -1, so the way to the landing is one longer than its Z.
        int frames = (int)((landing.Z + 1) / speed * Clock.FramesPerSecond);

        Walk(new Vector3(aside, 0, 1) * speed, frames);

        AssertNear(landing with { X = (landing.Z + 1) * aside }, walker.Position, 0.5f);
        Assert.Equal(landing.Y, walker.Position.Y, 0.02f);
        Assert.True(walker.IsGrounded);
    }

    [Theory]
    [InlineData(0.28f, true)]
    [InlineData(0.42f, false)]
    public void ItStepsOnlyOntoWhatIsLowEnough(float height, bool climbs)
    {
        Blocks.Floor();
        Blocks.Box(new Vector3(0, height / 2, 5), new Vector3(10, height, 10));

        Walk(Vector3.Forward * 4.5f, 60);

        Assert.Equal(climbs ? height : 0, walker.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(35, true)]
    [InlineData(60, false)]
    public void ItWalksUpGentleSlopesAndStandsStillOnThem(float degrees, bool climbs)
    {
        Blocks.Terrain(30, (_, z) => MathF.Max(0, z) * Maths.Sin(degrees) / Maths.Cos(degrees));

        Walk(new Vector3(0.5f, 0, 3), 120);
        Vector3 reached = walker.Position;
        // Walk still presses downwards at zero velocity, so this shows that the push does not make
        // it slide on the gentle slope.
        Walk(Vector3.Zero, 60);

        Assert.Equal(climbs ? 5 : -0.15f, reached.Z, 0.15f);
        AssertNear(reached, walker.Position, climbs ? 0.001f : 0.2f);
    }

    [Fact]
    public void GroundedReflectsTheLastMoveAndAWrittenPositionHolds()
    {
        Blocks.Floor();
        walker.Position = new Vector3(3, 2, 3);
        Session.Seconds(1);
        // A whole second passes without a Move, and the walker must hang at height 2 exactly: it
        // falls only when told to.
        Assert.Equal(new Vector3(3, 2, 3), walker.Position);

        walker.Move(Vector3.Down * 5);
        Assert.True(walker.IsGrounded);
        Assert.True(Physics.Raycast(walker.Position, Vector3.Down, out _, 0.05f, Layers.DefaultMask));
        walker.Move(Vector3.Forward);
        Assert.False(walker.IsGrounded);

        (walker.Height, walker.Centre) = (0.15f, Vector3.Up * 0.2f);
        Walk(Vector3.Forward, 60);
        AssertNear(new Vector3(3, 0.06f, 5), walker.Position);
    }

    [Fact]
    public void NeitherItsOwnChildrenNorARagdollNorTheSeatItWasPutOnHoldIt()
    {
        Blocks.Floor();
        Blocks.Box(new Vector3(0, 1, -0.5f), Vector3.One * 0.4f).Object.SetParent(walker.Object);
        // This seat overlaps the walker from the start, and must neither push it out nor lift it.
        Blocks.Box(new Vector3(0, 0.21f, -1.1f), new Vector3(0.4f, 0.42f, 0.4f));
        _ = new Mannequin(Vector3.Forward, limp: true);

        Walk(Vector3.Zero, 10);
        AssertNear(new Vector3(0, 0, -1), walker.Position);
        Walk(Vector3.Forward * 4, 60);
        AssertNear(new Vector3(0, 0, 3), walker.Position);
    }

    [Fact]
    public void RunningAboutInAClutteredRoomItNeverLeavesItOrSinksIntoAnything()
    {
        var random = new Random(1);
        Blocks.Terrain(24, (x, z) => MathF.Sin(x) * MathF.Cos(z) / 4 - 0.3f);
        // Three walls 4 from the origin, turned by 120 degrees each, close a triangle whose
        // corners are 8 away, hence the limit of 8 below.
        for (int side = 0; side < 3; side++)
            SwingAboutOrigin(Blocks.Box(Vector3.Forward * 4, new Vector3(30, 20, 0.05f)).Object, side * 120);
        for (int i = 0; i < 25; i++)
        {
            SceneObject clutter =
                Blocks.Box(Vector3.Forward * (2 + random.NextSingle() * 4), Vector3.One * (0.2f + random.NextSingle())).Object;
            clutter.Angles = new Vector3(random.Next(90), random.Next(90), 0);
            SwingAboutOrigin(clutter, random.Next(360));
        }

        float walked = 0;
        for (int run = 0; run < 300; run++)
        {
            Vector3 from = walker.Position;
            Walk(Quaternion.Yaw(random.Next(360)) * Vector3.Forward * 10, 20);
            walked += from.DistanceTo(walker.Position);
            // The ground's lowest point is -0.25 - 0.3 = -0.55, so anything under -0.6 has fallen
            // through.
            Assert.True(walker.Position.Length() < 8 && walker.Position.Y > -0.6f, $"It got out to {walker.Position}");
            Assert.Empty(Physics.OverlapSphere(walker.Position + Vector3.Up * 0.25f, 0.24f));
        }
        // A free run covers 3.3 units, about 1000 in all; 300 allows for many blocked runs but not
        // for a walker that is stuck.
        Assert.True(walked > 300, $"It got stuck: {walked} m");
    }

    /// <summary>
    /// The downward 2 keeps the walker on the ground over steps and slopes, since a level Move
    /// leaves it ungrounded.
    /// </summary>
    void Walk(Vector3 velocity, int frames) => Repeat(frames, () => walker.Move((velocity + Vector3.Down * 2) * Clock.FrameSeconds));

    static void SwingAboutOrigin(SceneObject thing, float degrees) =>
        thing.SetPose(Quaternion.Yaw(degrees) * thing.Position, Quaternion.Yaw(degrees) * thing.Rotation);
}
