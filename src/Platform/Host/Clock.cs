namespace Homeroom.Platform;

/// <summary>The engine's time. Every game frame lasts exactly 1/60 s, however long it took to compute.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    const float DefaultPhysicsStep = 0.02f;

    static double physicsDebt;

    /// <summary>The number of the current frame; 0 until the first.</summary>
    public static int Frame { get; private set; }

    /// <summary>Seconds since the engine started; scene loads do not reset it.</summary>
    public static float Time => (float)Frame / FramesPerSecond;

    /// <summary>The seconds that the running callback covers: one frame, or one step inside a physics step.</summary>
    public static float Delta { get; private set; } = FrameSeconds;

    public static float PhysicsStep { get; set; } = DefaultPhysicsStep;

    /// <summary>How far this frame lies past the last physics step, 0..1, for drawing bodies interpolated.</summary>
    public static float PhysicsProgress => Maths.Clamp01((float)(physicsDebt / PhysicsStep));

    /// <summary>The first frame at which so many seconds have passed; never the current one.</summary>
    internal static long FrameAfter(float seconds) => Frame + Math.Max(1L, (int)Math.Ceiling(seconds * (double)FramesPerSecond - 1e-3));

    internal static void BeginFrame()
    {
        Frame++;
        physicsDebt += 1.0 / FramesPerSecond;
    }

    /// <summary>Enters the next physics step if one is due, and returns to frame time if not.</summary>
    internal static bool NextPhysicsStep()
    {
        bool due = physicsDebt >= PhysicsStep;
        if (due)
            physicsDebt -= PhysicsStep;
        Delta = due ? PhysicsStep : FrameSeconds;
        return due;
    }

    [ResetsStatics]
    static void Reset() => (Frame, physicsDebt, Delta, PhysicsStep) = (0, 0, FrameSeconds, DefaultPhysicsStep);
}
