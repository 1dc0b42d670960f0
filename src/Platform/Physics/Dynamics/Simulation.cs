using Jitter2;
using Jitter2.Dynamics;

namespace Homeroom.Platform;

/// <summary>The rigid-body world. It holds the simulated bodies, their joints, and only those obstacles that are near them.</summary>
static class Simulation
{
    static readonly Queue<Body> unbuilt = [];
    static readonly Queue<Joint> unlinked = [];
    static readonly List<Body> bodies = [];
    static World? world;
    static float dampedFor;

    // Whether some body may still have to be shown before the next step; a ragdoll that nobody sees is shown only once a step.
    static bool isAnyShowing;

    public static World World => world ??= MakeWorld();

    /// <summary>The things that follow an object and push the simulated bodies as they go.</summary>
    public static List<Puppet> Puppets { get; } = [];

    /// <summary>The joints by which something holds a ragdoll.</summary>
    public static List<Joint> Grips { get; } = [];

    /// <summary>How many steps the world has taken.</summary>
    public static int Steps { get; private set; }

    public static void Enqueue(Body body) => unbuilt.Enqueue(body);

    public static void Enqueue(Joint joint) => unlinked.Enqueue(joint);

    public static RigidBody Add(Body body)
    {
        bodies.Insert(bodies.FindLastIndex(other => other.Depth <= body.Depth) + 1, body);
        return World.CreateRigidBody();
    }

    public static void Remove(Body body, RigidBody rigid)
    {
        bodies.Remove(body);
        World.Remove(rigid);
    }

    public static void Step(float seconds)
    {
        while (unbuilt.TryDequeue(out Body? body))
            body.Build();
        while (unlinked.TryDequeue(out Joint? joint))
            joint.Link();
        foreach (Joint grip in Grips)
            grip.KeepHold();
        Obstacles.FollowMoves();
        if (bodies.Count == 0)
            return;

        for (int i = Puppets.Count - 1; i >= 0; i--)
            Puppets[i].Steer(seconds);
        foreach (Body body in bodies)
        {
            if (seconds != dampedFor)
                body.SetDamping(seconds);
            body.BeforeStep(seconds);
        }
        dampedFor = seconds;
        World.Step(seconds, multiThread: false);
        Steps++;
        for (int i = bodies.Count - 1; i >= 0; i--)
            bodies[i].AfterStep();
        isAnyShowing = true;
    }

    /// <summary>Counts the times that the bodies were shown; it is odd while they are being shown.</summary>
    public static int Showings { get; private set; }

    public static void Show(float progress)
    {
        Showings++;
        if (isAnyShowing)
        {
            isAnyShowing = false;
            foreach (Body body in bodies)
                isAnyShowing |= body.Show(progress);
        }
        Showings++;
    }

    static World MakeWorld()
    {
        var filter = new ContactFilter();
        return new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = Physics.Gravity,
            SubstepCount = Physics.Substeps,
            SolverIterations = Physics.SolverIterations,
            BroadPhaseFilter = filter,
            NarrowPhaseFilter = filter,
        };
    }

    [ResetsStatics]
    static void Reset()
    {
        unbuilt.Clear();
        unlinked.Clear();
        world?.Dispose();
        (world, dampedFor, Steps, Showings, isAnyShowing) = (null, 0, 0, 0, false);
    }
}
