namespace Homeroom.Platform;

/// <summary>
/// Plays a <see cref="StateGraph"/> on a <see cref="Rig"/>. Parameters and cross-fades take effect at the next update, which follows the
/// frame's routines; unknown names are ignored. A disabled animator leaves the bones alone and keeps its parameters.
/// </summary>
public partial class Animator : Component, IPosedOnDemand
{
    /// <summary>Bodies start this far apart in their resting clip, so that a crowd does not breathe as one.</summary>
    const float RestOffset = 0.618f;

    const float SpeedSmoothing = 0.25f;
    const float TeleportDistance = 1;

    /// <summary>The speed at which a gait has wholly taken over from the clip of its state.</summary>
    const float TakeOverSpeed = 1;

    static readonly List<Animator> running = [];

    // The clips of the graphs that bodies were bound to, baked one in each frame: behind the loading screen rather than in play.
    static readonly Queue<Clip> unbaked = [];
    static int lastTurn;

    /// <summary>Counts up from one animator to the next, to spread out what they would otherwise all do at once.</summary>
    readonly int turn = lastTurn++;

    readonly List<int> consumed = [];
    StateGraph graph = new([]);
    LayerPlayer[] layers = [];
    float[] values = [];
    int pendingTriggers;
    Vector3? lastPosition;
    float pace;
    GaitStep gaitStep;

    /// <summary>Whether clips carry the topmost object along by their <see cref="Clip.Travel"/>.</summary>
    public bool AppliesRootMotion { get; set; }

    /// <summary>How fast the body has really been moving over the ground, in m/s.</summary>
    public float GroundSpeed { get; private set; }

    /// <summary>Whether any layer is playing an action: a blow, a kick, a gesture.</summary>
    public bool IsGesturing => Array.Exists(layers, static layer => layer.IsActing);

    internal bool HasPendingTrigger => pendingTriggers > 0;

    /// <summary>Gives the animator its states and its bones, and starts it at rest.</summary>
    public Animator Bind(StateGraph states, Rig rig)
    {
        graph = states;
        foreach (var layer in states.Layers)
        {
            foreach (var state in layer.States)
            {
                QueueForBaking(state.Clip);
                foreach (var (_, clip) in state.Gait?.Cycles ?? [])
                    QueueForBaking(clip);
            }
        }
        values = new float[states.Parameters.Count];
        pendingTriggers = 0;
        layers = [.. states.Layers.Select(layer => new LayerPlayer(layer, turn * RestOffset % 10))];
        poser = new Poser(rig);
        return this;
    }

    public void SetFloat(string name, float value)
    {
        if (graph.SlotOf(name) is >= 0 and var slot && float.IsFinite(value))
            values[slot] = value;
    }

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Sets a trigger, which stays set until an action has used it.</summary>
    public void SetTrigger(string name)
    {
        if (graph.SlotOf(name) < 0 || GetBool(name))
            return;
        SetBool(name, true);
        pendingTriggers++;
    }

    public float GetFloat(string name) => graph.SlotOf(name) is >= 0 and var slot ? values[slot] : 0;

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>Goes to the state of that name, in the lowest layer that has one, over so many seconds.</summary>
    public void CrossFade(string state, float seconds)
    {
        foreach (var layer in layers)
        {
            if (layer.Request(this, state, seconds))
                return;
        }
    }

    /// <summary>The states and parameters that it was bound to.</summary>
    public StateGraph Graph => graph;

    public StateInfo State(int layer = 0) => layer < layers.Length ? layers[layer].State : default;

    public TransitionInfo Transition(int layer = 0) => layer < layers.Length ? layers[layer].Transition : default;

    static void QueueForBaking(Clip? clip)
    {
        if (clip?.AwaitsBaking() == true)
            unbaked.Enqueue(clip);
    }

    /// <summary>The animation stage of the frame.</summary>
    internal static void UpdateAll()
    {
        if (unbaked.TryDequeue(out var clip))
            clip.Bake();
        for (var index = 0; index < running.Count; index++)
            running[index].Call(static animator => ((Animator)animator).Update());
    }

    /// <summary>A trigger is cleared only after all layers have had their turn, so that one trigger can start an action in each.</summary>
    internal void MarkConsumed(string trigger)
    {
        if (graph.SlotOf(trigger) is var slot && !consumed.Contains(slot))
            consumed.Add(slot);
    }

    protected internal override void OnEnable()
    {
        running.Add(this);
        lastPosition = null;
        poseIsStale = true;
    }

    protected internal override void OnDisable() => running.Remove(this);

    [ResetsStatics]
    static void Reset()
    {
        running.Clear();
        lastTurn = 0;
        unbaked.Clear();
    }

    void Update()
    {
        if (poser is null)
            return;
        updatedInFrame = Clock.Frame;
        MeasureGroundSpeed();
        foreach (var layer in layers)
            poseIsStale |= layer.Advance(this, Clock.FrameSeconds);
        foreach (var slot in consumed)
            values[slot] = 0;
        pendingTriggers -= consumed.Count;
        consumed.Clear();

        AdvanceStride(poser.Rig);
        if (AppliesRootMotion && layers[0].Target.Clip is { Length: > 0 } clip && clip.Travel != Vector3.Zero)
            Object.Root.Position += Rotation * clip.Travel * (Clock.FrameSeconds / clip.Length);
        if (NeedsPose())
            PoseBones(poser, asksForGoals: true);
    }

    void MeasureGroundSpeed()
    {
        var step = (Position - (lastPosition ?? Position)).Flat.Length();
        lastPosition = Position;
        if (step < TeleportDistance)
            GroundSpeed = Smooth(GroundSpeed, step / Clock.FrameSeconds);
    }

    void AdvanceStride(Rig rig)
    {
        if (layers[0].Gait is not { } gait)
        {
            (pace, gaitStep) = (0, default);
            return;
        }
        pace = Smooth(pace, gait.PaceOf(this));
        var clipPace = pace / Math.Max(rig.Size * rig.Model.WorldScale.Y, 0.01f);
        var phase = Maths.Wrap(gaitStep.Phase + clipPace * Clock.FrameSeconds / gait.StrideAt(clipPace), 1);
        gaitStep = new GaitStep(clipPace, phase, Maths.Clamp01(Math.Min(pace, GroundSpeed) / TakeOverSpeed));
    }

    static float Smooth(float speed, float target) => Math.Abs(target - speed) < 0.001f ? target
        : float.Lerp(speed, target, SpeedSmoothing);
}
