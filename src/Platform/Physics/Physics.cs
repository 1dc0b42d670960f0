namespace Homeroom.Platform;

/// <summary>Casts, overlap queries and the table of which layers meet.</summary>
public static partial class Physics
{
    /// <summary>The solver splits every step into so many.</summary>
    public const int Substeps = 3;

    public static readonly (int Solving, int Relaxing) SolverIterations = (6, 2);

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    // For each layer, the mask of the layers that it passes through.
    static readonly int[] ignored = new int[Layers.Count];

    /// <summary>Decides whether colliders on two layers meet, triggers included. At first all do.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        if (collide == LayersCollide(first, second))
            return;
        ignored[first] ^= 1 << second;
        if (first != second)
            ignored[second] ^= 1 << first;
        foreach (Collider collider in Scene.All<Collider>())
        {
            if (collider.Object.Layer == Math.Max(first, second))
                collider.Invalidate();
        }
    }

    public static bool LayersCollide(int first, int second) => (ignored[first] & 1 << second) == 0;

    internal static bool LayersCollide(Collider first, Collider second) => LayersCollide(first.Object.Layer, second.Object.Layer);

    /// <summary>Runs one physics step: the simulation, then the contact reports.</summary>
    internal static void Step()
    {
        Space.CatchUp();
        Simulation.Step(Clock.PhysicsStep);
        Contacts.Report();
    }

    /// <summary>Puts the simulated bodies where this frame shows them, between their last two steps.</summary>
    internal static void ShowBodies()
    {
        Space.CatchUp();
        Simulation.Show(Clock.PhysicsProgress);
    }

    /// <summary>Refuses, with a fault, a vector that is not finite.</summary>
    internal static bool Accepts(Component receiver, Vector3 vector)
    {
        if (!vector.AllFinite)
            Log.FaultHere($"{receiver} was given a vector that is not finite");
        return vector.AllFinite;
    }

    [ResetsStatics]
    static void Reset() => Array.Clear(ignored);
}
