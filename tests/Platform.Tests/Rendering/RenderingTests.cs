/*
 * Checks where the camera puts world points on the screen, which views count as seen, and how
 * particles and trails live and fade. Each test starts its own GameSession, builds its objects in
 * code and moves time on by frames or seconds. Where a callback has to be observed, a Witness on
 * the same object keeps what it was told.
 */
namespace Homeroom.Platform.Tests;

public sealed class RenderingTests
{
    [Fact]
    public void ScreenPointsCountFromTheBottomLeftOfTheWindow()
    {
        using var game = GameSession.Start();
        // Yaw 90 turns the eye towards +X, so its right is -Z. The point (15, 6, 0) is 10 ahead, 5
        // right and 5 up; at 90 degrees half the view is 10 high there, so it lands half of 360,
        // or 180 pixels, from the centre both ways.
        Camera camera = new SceneObject("Eye") { LocalPosition = new(5, 1, 5), LocalAngles = new(0, 90, 0) }.Add<Camera>();
        camera.FieldOfView = 90;
        Assert.True(camera.WorldToScreen(new(15, 6, 0)).DistanceTo(new(640 + 180, 360 + 180, 10)) < 0.01f);
        Assert.True(camera.WorldToScreen(Vector3.Zero).Z < 0);

        // The right half of a 1280 wide window has its centre at 640 + 320 = 960.
        camera.Viewport = new(0.5f, 0, 0.5f, 1);
        Assert.Equal(960, camera.WorldToScreen(new(9, 1, 5)).X, 0.01f);
    }

    [Theory]
    [InlineData(0, 10, true, true)]
    [InlineData(0, 10, false, false)]
    [InlineData(0, -10, true, false)]
    [InlineData(11, 10, true, true)]
    [InlineData(14, 10, true, false)]
    [InlineData(0, 700, true, false)]
    public void AViewIsSeenWhileItIsOnAndInTheFrustum(float x, float z, bool on, bool seen)
    {
        using var game = GameSession.Start(() => new SceneObject("Eye").Add<Camera>());
        var body = new SceneObject("Body") { LocalPosition = new(x, 0, z) };
        SkinnedView view = body.Add<SkinnedView>();
        Witness witness = body.Add<Witness>();
        // Sightings from this first frame are wiped below, so the three frames that follow must
        // give exactly three or none.
        game.Frames();
        (view.Enabled, witness.Sightings) = (on, 0);
        game.Frames(3);
        Assert.Equal(seen ? 3 : 0, witness.Sightings);
    }

    [Fact]
    public void RainEndsOnTheRoofAndSaysSoAndFinishesFallingWhenStopped()
    {
        using var game = GameSession.Start();
        var roof = new SceneObject("Roof");
        roof.Add(new BoxShape { Size = new(10, 0.2f, 10) });
        var cloud = new SceneObject("Cloud") { LocalPosition = new(0, 5, 0) };
        Emitter rain =
            cloud.Add(new Emitter(new() { Rate = 60, Loops = true, Direction = Vector3.Down, Speed = (10, 10), Collides = true }));
        Witness witness = cloud.Add<Witness>();
        game.Seconds(2);
        Assert.Same(roof, witness.Hit);
        Assert.InRange(rain.WorldBounds.Min.Y, -0.2f, 0.5f);

        // Drops falling 5 at speed 10 land in about half a second, so some are still in the air
        // one frame after the stop and none a second later.
        rain.Stop();
        game.Frames();
        Assert.False(rain.Particles.IsEmpty);
        game.Seconds(1);
        Assert.True(rain.Particles.IsEmpty);
    }

    [Fact]
    public void ABurstComesOnceForEachPlayAndGrowsWithItsObject()
    {
        using var game = GameSession.Start();
        Emitter blast = new SceneObject("Blast") { LocalScale = new(4) }
            .Add(new Emitter(new() { Burst = 20, Duration = 0.2f, Lifetime = (2, 2) }) { PlaysAtOnce = false });
        game.Seconds(1);
        blast.Play();
        game.Seconds(1);
        Assert.Equal(20, blast.Particles.Length);
        // One second of travel at scale 4 comes to 4. The emitter stopped playing after 0.2
        // seconds, but its particles live for 2.
        Assert.Equal(4, blast.Particles[0].Position.Y, 0.1f);
        Assert.False(blast.IsPlaying);
    }

    [Fact]
    public void ATrailFollowsItsObjectAndFades()
    {
        using var game = GameSession.Start();
        TrailView trail = new SceneObject("Ski").Add(new TrailView { Seconds = 1 });
        for (int frame = 0; frame < 180; frame++)
        {
            trail.Position += Vector3.Forward * 0.1f;
            game.Frames();
        }
        Assert.Equal(trail.Position, trail.Points[0]);
        // One second of trail is about 60 frames of 0.1, hence nearly 6, although the object has
        // moved 18.
        Assert.InRange(trail.Points[0].DistanceTo(trail.Points[^1]), 5.5f, 6.1f);
        game.Seconds(2);
        Assert.True(trail.WorldBounds.IsEmpty);
    }

    sealed class Witness : Component
    {
        public int Sightings { get; set; }

        public SceneObject? Hit { get; private set; }

        protected override void OnSeen() => Sightings++;

        protected override void OnParticleHit(SceneObject hit) => Hit = hit;
    }
}
