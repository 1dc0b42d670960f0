/*
 * Holds two benches that share one field of rooms. The first adds loose things and then walkers,
 * timing whole engine frames after each, and ends with sight casts. The second throws ragdolls in
 * the engine and in BareRagdolls by turns, and compares the time per physics step. BuildRooms also
 * sets the physics step, so it has to run as the session starts, before anything is timed.
 */
using Homeroom.Content.People;

namespace Homeroom.Dev;

/// <summary>The physics in a scene the size of the game's: rooms, loose things at rest, a crowd, and ragdolls.</summary>
static class PhysicsBench
{
    /// <summary>
    /// The engine's clock and the bare world both take their step from here, which keeps the two
    /// sides of the ragdoll comparison alike.
    /// </summary>
    public const float Step = 0.03f;

    const int RoomsPerSide = 20;
    const float RoomSize = 10;
    const int LooseThings = 300;
    const int CrowdSize = 65;
    const int RagdollCount = 30;
    const int CastsPerRun = 1000;

    // One second of ragdolls in the air and on the floor, after which they are thrown again.
    const int StepsPerThrow = 35;
    /// <summary>
    /// Has to cover the same time as the steps above: 35 steps of 0.03 s are 1.05 s, which is 63
    /// frames of 1/60 s. A change to the step length or to either count upsets the conversion to
    /// time per step.
    /// </summary>
    const int FramesPerThrow = 63;
    const int Throws = 60;

    static readonly Vector3 Throw = new(0, 70, 20);

    [Bench("physics")]
    static void MeasureCrowd()
    {
        using var session = GameSession.Start(BuildRooms);
        var random = new Random(1);
        for (int i = 0; i < LooseThings; i++)
        {
            SceneObject thing = Blocks.Box(Somewhere(random, 20) + Vector3.Up * 0.15f, Vector3.One * 0.3f).Object;
            thing.Add(new Body { StartsAsleep = true });
            thing.Add<Listener>();
        }
        // The measurements build on each other: this one has only the resting things, and the
        // later ones carry them as well as the crowd.
        Report("physics_idle", Engine.Step);

        List<Animator> crowd = [.. Enumerable.Range(0, CrowdSize).Select(_ => Stroller(Somewhere(random, 20), random.Next(360)))];
        Report("crowd_unseen", Stroll);
        crowd.ForEach(body => body.AlwaysPosed = true);
        Report("crowd_posed", Stroll);

        Vector3[] eyes = [.. Enumerable.Range(0, CastsPerRun).Select(_ => Somewhere(random, 90) + Vector3.Up * 1.4f)];
        // Somewhere leaves the height at zero, so the casts run level at 1.4, reaching at most 20
        // along X and along Z.
        Vector3[] targets = [.. eyes.Select(eye => eye + Somewhere(random, 20))];
        Bench.WarmUp(Look);
        // The median is in milliseconds for 1000 casts, so a run of 2 ms comes out as 2
        // microseconds a cast.
        Bench.Report("sight_cast_us", Bench.Measure(200, Look).MedianMs * 1000 / CastsPerRun);

        void Stroll()
        {
            // Half a degree a frame brings a walker round in a circle after 720 frames, so the
            // crowd stays near where it was set down however long the warm-up lasts.
            foreach (Animator body in crowd)
                body.Object.SetPose(body.Position + body.Forward * (1.5f * Clock.FrameSeconds), Quaternion.Yaw(0.5f) * body.Rotation);
            Engine.Step();
        }

        void Look()
        {
            for (int i = 0; i < CastsPerRun; i++)
                Physics.Linecast(eyes[i], targets[i], Layers.DefaultMask);
        }
    }

    /// <summary>Ragdolls tumbling among the rooms, against the same chains in the bare library.</summary>
    [Bench("ragdolls")]
    static void MeasureRagdolls()
    {
        using var session = GameSession.Start(BuildRooms);
        // Six to a row, one to a room, in the middle of its square: number 7 stands at (15, 0,
        // 15).
        List<Mannequin> bodies =
            [.. Enumerable.Range(0, RagdollCount).Select(i =>
                new Mannequin(new Vector3(i % 6, 0, i / 6) * RoomSize + new Vector3(5, 0, 5), true))];
        // Made after the mannequins, whose parts it copies, and before the first throw, so both
        // sides start from the same poses. Colliders that belong to a body are left out of the
        // scenery.
        using var bare = new BareRagdolls(Scene.All<Collider>().FindAll(solid => solid.Body == null), bodies);
        int sign = 1;
        // The first 30 rounds are dropped as warm-up. The other 30 are ordered by ratio and the
        // one at index 15 is taken, so both times reported come from the same round.
        List<(double Ours, double Bare)> rounds = [];
        for (int i = 0; i < Throws; i++, sign = -sign)
        {
            // The sideways push changes direction with each throw, so that the ragdolls do not
            // wander off one way.
            Vector3 impulse = Throw with { Z = Throw.Z * sign };
            bodies.ForEach(body => body.Strike(impulse));
            bare.Strike(impulse);
            // Turns the mean frame into time per physics step: 0.5 ms a frame is 0.5 * 63 / 35 =
            // 0.9 ms a step. What the engine does in frames without a step is thus charged to it
            // too.
            rounds.Add((Bench.Measure(FramesPerThrow, Engine.Step).MeanMs * FramesPerThrow / StepsPerThrow,
                Bench.Measure(StepsPerThrow, bare.Step).MeanMs));
        }
        (double ours, double plain) = rounds.Skip(Throws / 2).OrderBy(round => round.Ours / round.Bare).ElementAt(Throws / 4);
        Bench.Report("ragdolls_step_ms", ours);
        Bench.Report("ragdolls_bare_step_ms", plain);
        Bench.Report("ragdolls_cost_ratio", ours / plain);
    }

    // Frames with and without a physics step alternate, so whole runs of them are timed.
    static void Report(string name, Action frame)
    {
        // Nine frames of 1/60 s are 0.15 s, just five steps of 0.03 s, so runs hold equal numbers
        // of steps.
        const int FramesPerRun = 9;
        Bench.WarmUp(frame);
        Timing timing = Bench.Measure(300, () =>
        {
            for (int i = 0; i < FramesPerRun; i++)
                frame();
        });
        Bench.Report($"{name}_frame_ms", timing.MedianMs / FramesPerRun);
        Bench.Report($"{name}_alloc_bytes_per_frame", timing.BytesPerRun / FramesPerRun);
    }

    /// <summary>About 4,000 boxes: each room has two half walls and eight desks along them.</summary>
    static void BuildRooms()
    {
        Clock.PhysicsStep = Step;
        Blocks.Floor();
        for (int room = 0; room < RoomsPerSide * RoomsPerSide; room++)
        {
            // Integer division lays the rooms out in rows about the origin: room 0 has its corner
            // at (-100, 0, -100) and room 399 at (90, 0, 90).
            Vector3 corner = new Vector3(room % RoomsPerSide - RoomsPerSide / 2, 0, room / RoomsPerSide - RoomsPerSide / 2) * RoomSize;
            Blocks.Box(corner + new Vector3(3, 1.5f, 0), new Vector3(6, 3, 0.2f));
            Blocks.Box(corner + new Vector3(0, 1.5f, 3), new Vector3(0.2f, 3, 6));
            for (int desk = 0; desk < 8; desk++)
                Blocks.Box(corner + new Vector3(1 + desk, 0.36f, 1), new Vector3(0.6f, 0.72f, 0.45f));
        }
    }

    /// <summary>A walking body with the game's two listeners: a hit box on the foot and a sensor for water.</summary>
    static Animator Stroller(Vector3 position, float yaw)
    {
        var body = new Mannequin(Vector3.Zero, limp: false);
        body[HumanBone.RightFoot].Add<Listener>();
        var sensor = new SceneObject("sensor", body.Root) { Layer = Layers.IgnoreRaycast };
        sensor.Add(new SphereShape { IsTrigger = true, Radius = 0.2f });
        sensor.Add<Listener>();
        Animator animator = body.Root.Add<Animator>().Bind(HumanMotion.Graph, body.Rig);
        animator.SetFloat("speed", 1.5f);
        // The body is put together at the origin and moved last, so the sensor goes along with the
        // root.
        body.Root.SetPose(position, Quaternion.Yaw(yaw));
        return animator;
    }

    static Vector3 Somewhere(Random random, float within) =>
        new Vector3(random.NextSingle() * 2 - 1, 0, random.NextSingle() * 2 - 1) * within;

    /// <summary>
    /// The handler is empty, so the timings include the reporting of overlaps but no reaction to
    /// them.
    /// </summary>
    sealed class Listener : Component
    {
        protected override void OnOverlapBegin(Collider other) { }
    }
}
