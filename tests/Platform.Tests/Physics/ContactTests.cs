/*
 * Checks which overlaps, contacts and bone poses the physics step reports as things move through
 * each other. Each test builds a small scene, hangs an Ear or Counter on whatever should listen,
 * runs frames while positions, velocities or the layer table change, and then compares the
 * collected reports. Trigger makes the fixed spheres and Projectile the tiny kinematic "shot"
 * whose name fills the expected lists.
 */
namespace Homeroom.Platform.Tests;

public class ContactTests : PhysicsTest
{
    [Fact]
    public void TriggersMovedByPositionReportOnBothSidesAndWallsDoNot()
    {
        Blocks.Floor();
        Ear zone = Trigger(Vector3.Zero, 1, "zone").Add<Ear>();
        Trigger(Vector3.Zero, 1, "bodiless");
        SceneObject mover = Projectile(new Vector3(0, 0.5f, -5));
        Ear own = mover.Add<Ear>();

        Repeat(100, () => mover.Position += Vector3.Forward * 0.1f);

        // The zone's sphere also overlaps the floor and the bodiless trigger; neither of them
        // moves, so neither may appear here.
        Assert.Equal(["+shot", "-shot"], zone.Heard);
        // Both triggers share one place, so the order of their reports is left open. Ordinal
        // sorting puts + before - and makes the list comparable.
        Assert.Equal(["+bodiless", "+zone", "-bodiless", "-zone"], own.Heard.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ADestroyedColliderSaysNoGoodbyeAndAReportMayReparent()
    {
        SceneObject zone = Trigger(Vector3.Zero, 1, "zone");
        Ear ear = zone.Add(new Ear { OnBegin = other => other.Object.SetParent(zone) });
        SceneObject shot = Projectile(Vector3.Zero);
        Session.Frames(6);
        Assert.Equal(zone, shot.Parent);

        shot.Destroy();
        Session.Frames(6);
        Assert.Equal(["+shot"], ear.Heard);
    }

    [Fact]
    public void TheLayerTableAppliesToTriggersAtRunTime()
    {
        SceneObject zone = Trigger(Vector3.Zero, 1, "zone");
        zone.Layer = Layers.Weapon;
        Ear ear = zone.Add<Ear>();
        Projectile(Vector3.Zero).Layer = Layers.IgnoreRaycast;

        // Nothing moves here, only the table changes: off gives silence, on gives +shot, and off
        // again gives -shot.
        foreach (bool collide in new[] { false, true, false })
        {
            Physics.SetLayersCollide(Layers.IgnoreRaycast, Layers.Weapon, collide);
            Session.Frames(6);
        }

        Assert.Equal(["+shot", "-shot"], ear.Heard);
    }

    [Fact]
    public void RestingThingsStayOncePerStepInAnOrderThatVaries()
    {
        Blocks.Floor();
        Counter counter = Trigger(Vector3.Zero, 2, "sensor").Add<Counter>();
        for (int i = 0; i < 7; i++)
            Blocks.Box(new Vector3(i * 0.3f - 1, 0.1f, 0), Vector3.One * 0.2f, $"item {i}").Object.Add(new Body { StartsAsleep = true });

        Session.Seconds(3.01f);

        // 3.01 seconds hold 100 steps of 0.03, and each box is to give 99 stays, one fewer.
        Assert.Equal(7 * 99, counter.Stays.Count);
        // With seven reports a step, each seventh index is the first report of a step. All seven
        // boxes must turn up there, which a fixed order would fail.
        Assert.Equal(7, counter.Stays.Where((_, index) => index % 7 == 0).Distinct().Count());
        Assert.Equal(0.03f, counter.Delta);
    }

    [Fact]
    public void AFastProjectileHitsAThinLimbWhereverItsStepsFall()
    {
        var target = new Mannequin(Vector3.Zero, limp: false);
        Vector3 wrist = target[HumanBone.RightHand].Position;
        // The lead grows by 0.13, a third of the 0.39 moved per frame, so the steps fall at
        // different distances from the limb. Earlier shots stay in the scene, but each later one
        // ends 0.13 short of the one before and never meets it.
        for (float lead = 0.2f; lead < 2; lead += 0.13f)
        {
            SceneObject shot = Projectile(wrist + Vector3.Back * lead);
            Ear ear = shot.Add<Ear>();
            Session.Frames();
            Repeat(12, () => shot.Position += Vector3.Forward * 0.39f);
            Assert.Equal(["+RightForeArm", "-RightForeArm"], ear.Heard);
        }
    }

    [Fact]
    public void AThrownThingReachesTheBonesInsideAWalkerAtFullSpeed()
    {
        _ = new Mannequin(Vector3.Zero, limp: false);
        // A step at speed 8 covers 0.24, and the leads from 1 to 1.28 span more than that, so the
        // bones are met at differing points of a step.
        for (float lead = 1; lead < 1.3f; lead += 0.04f)
        {
            Body stone = Blocks.Ball(new Vector3(0, 0.9f, -lead), 0.04f).Object.Add(new Body { Velocity = Vector3.Forward * 8 });
            Counter hits = stone.Object.Add<Counter>();
            Session.Until(() => hits.Begun > 0, 1);
            Assert.True(stone.Velocity.Z > 7);
            stone.Object.Destroy();
        }
    }

    [Theory]
    [InlineData(false, "+near +far")]
    [InlineData(true, "+near")]
    public void ASweepReportsNearestFirstAndEndsWhereTheProjectileDoes(bool bursts, string expected)
    {
        Blocks.Box(Vector3.Forward * 0.5f, new Vector3(1, 1, 0.05f), "far");
        Blocks.Box(Vector3.Forward * 0.2f, new Vector3(1, 1, 0.05f), "near");
        SceneObject shot = Projectile(Vector3.Zero);
        Ear ear = shot.Add(new Ear { OnBegin = bursts ? _ => shot.Destroy() : null });
        Session.Frames();

        // One jump of 0.7 crosses both boxes and lands in neither, so only a sweep along the path
        // can find them. If the first report destroys the shot, the far box must go unreported.
        shot.Position = Vector3.Forward * 0.7f;
        Session.Frames(2);

        Assert.Equal(expected, string.Join(' ', ear.Heard.Where(report => report[0] == '+')));
    }

    [Fact]
    public void BonesArePosedOnlyWhenSomethingOfInterestComesNear()
    {
        Blocks.Floor();
        var body = new Mannequin(Vector3.Zero, limp: false);
        Poser poser = body.Root.Add(new Poser { Pose = () => body[HumanBone.RightThigh].LocalAngles = new Vector3(-90, 0, 0) });
        Ear foot = body[HumanBone.RightFoot].Add<Ear>();
        Repeat(60, () => body.Root.Position += Vector3.Right * 0.05f);
        Assert.Equal(0, poser.Count);

        // The pose turns the thigh by -90 about X, which lifts the leg forwards at hip height. A
        // shot 0.79 up and 0.5 ahead meets the shin only there, so the hit shows that the pose was
        // applied.
        Ear shot = Projectile(body.Root.Position + new Vector3(0.07f, 0.79f, 0.5f)).Add<Ear>();
        Session.Frames(2);
        Assert.Contains("+RightShin", shot.Heard);

        _ = new Mannequin(body.Root.Position + Vector3.Forward * 0.8f, limp: false);
        poser.IsGesturing = true;
        Session.Frames(2);
        Assert.Contains("+Hips", foot.Heard);
    }

    [Fact]
    public void WalkersEnterTriggersAndTouchBalls()
    {
        Blocks.Floor();
        SceneObject ball = Blocks.Ball(new Vector3(0, 0.12f, 1), 0.12f).Object;
        ball.Add(new Body { StartsAsleep = true });
        Ear onBall = ball.Add<Ear>();
        Ear onDoor = Trigger(new Vector3(0, 0.5f, -1), 0.1f, "door").Add<Ear>();
        Walker walker = new SceneObject("player") { Position = Vector3.Back * 2 }.Add(new Walker { Centre = Vector3.Up });

        Repeat(60, () => walker.Move(new Vector3(0, -2, 4.5f) * Clock.FrameSeconds));

        Assert.Equal(["+player", "-player"], onDoor.Heard);
        Assert.Contains("!player", onBall.Heard);
        Assert.True(ball.Position.Z > 1.3f);
    }

    [Fact]
    public void AColliderThatHeedsSomeNamesHearsOfThemAndOfListenersOnlyWhicheverMoves()
    {
        Trigger(Vector3.Zero, 1, "pool");
        Blocks.Box(Vector3.Forward * 3, Vector3.One, "wall");
        Ear onDoor = Trigger(Vector3.Forward * 6, 1, "door").Add<Ear>();
        SceneObject sensor = Projectile(Vector3.Back * 3);
        // The wall is neither named here nor has a listener, so it goes unheard; the door is
        // unnamed too, but is heard because it carries an Ear.
        sensor.Require<Collider>().Heeds = ["pool", "mine"];
        Ear own = sensor.Add<Ear>();
        Repeat(120, () => sensor.Position += Vector3.Forward * 0.1f);

        // The sensor now rests at z 9. These two start behind it, clear of the door's sphere,
        // which ends at z 7, and travel 3 units past it, so here the others do the moving.
        SceneObject mine = Moving(sensor.Position + Vector3.Back * 1.5f, "mine"), stone = Moving(sensor.Position + Vector3.Back, "stone");
        Repeat(30, () =>
        {
            mine.Position += Vector3.Forward * 0.1f;
            stone.Position += Vector3.Forward * 0.1f;
        });

        Assert.Equal(["+pool", "-pool", "+door", "-door", "+mine", "-mine"], own.Heard);
        Assert.Equal(["+shot", "-shot"], onDoor.Heard);

        static SceneObject Moving(Vector3 position, string name) =>
            Trigger(position, 0.05f, name).Add(new Body { IsKinematic = true }).Object;
    }

    static SceneObject Trigger(Vector3 centre, float radius, string name)
    {
        SphereShape shape = Blocks.Ball(centre, radius, name);
        shape.IsTrigger = true;
        return shape.Object;
    }

    static SceneObject Projectile(Vector3 position) => Trigger(position, 0.01f, "shot").Add(new Body { IsKinematic = true }).Object;

    sealed class Counter : Component
    {
        public List<Collider> Stays { get; } = [];

        public float Delta { get; private set; }

        public int Begun { get; private set; }

        protected override void OnOverlapBegin(Collider other) => Begun++;

        /// <summary>
        /// Keeps repeats and the order of arrival, since the tests check both.
        /// </summary>
        protected override void OnOverlapStay(Collider other)
        {
            Stays.Add(other);
            Delta = Clock.Delta;
        }
    }

    sealed class Poser : Component, IPosedOnDemand
    {
        public required Action Pose { get; init; }

        public bool IsGesturing { get; set; }

        public int Count { get; private set; }

        public void PoseNow()
        {
            Count++;
            Pose();
        }
    }
}
