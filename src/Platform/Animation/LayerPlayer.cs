namespace Homeroom.Platform;

/// <summary>Runs one layer of one animator: chooses its states, keeps their clocks and mixes their poses.</summary>
sealed class LayerPlayer
{
    const int MostAtOnce = 4;

    /// <summary>A trigger repeated sooner than this does not restart its action, which would never get past its first frames.</summary>
    const float ShortestAction = 0.2f;

    readonly StateLayer layer;

    // Oldest first; each fades in over all before it, so a transition can be interrupted without a jump.
    readonly Playhead[] playing = new Playhead[MostAtOnce];
    int count = 1;
    (AnimatorState State, float Fade)? requested;

    public LayerPlayer(StateLayer layer, float startTime)
    {
        this.layer = layer;
        playing[0] = new Playhead(layer.Held[^1], 0) { Time = startTime };
    }

    public StateInfo State => new(Source.State.Name);

    public TransitionInfo Transition => count > 1 ? new(Source.State.Name, Newest.State.Name) : default;

    /// <summary>The state that is playing, or being faded to.</summary>
    public AnimatorState Target => Newest.State;

    /// <summary>The gait of the newest state that has one, also while it fades out.</summary>
    public Gait? Gait
    {
        get
        {
            for (var index = count - 1; index >= 0; index--)
            {
                if (playing[index].State.Gait is { } gait)
                    return gait;
            }
            return null;
        }
    }

    public bool IsFading => count > 1;

    public bool IsActing => Source.State.Kind == StateKind.Action || Target.Kind == StateKind.Action;

    ref Playhead Newest => ref playing[count - 1];

    ref Playhead Source => ref playing[Math.Max(0, count - 2)];

    /// <summary>
    /// Asks for a cross-fade at the next update; false when the layer has no such state. Of several states with one name, the first
    /// whose condition holds is meant, or else the last.
    /// </summary>
    public bool Request(Animator animator, string name, float fade)
    {
        var found = false;
        for (var index = 0; index < layer.States.Count; index++)
        {
            if (layer.States[index].Name != name)
                continue;
            (requested, found) = ((layer.States[index], fade), true);
            if (layer.States[index].Holds(animator))
                break;
        }
        return found;
    }

    /// <summary>Moves time on and starts the transition that is due. Returns whether the layer has just settled in a new state.</summary>
    public bool Advance(Animator animator, float seconds)
    {
        for (var index = 0; index < count; index++)
            playing[index].Time += seconds;

        var cut = requested is { Fade: <= 0 };
        if (requested is var (state, fade))
            Start(state, fade);
        else if (!StartAction(animator) && !IsBusy(animator))
            Settle(animator);
        requested = null;

        if (count == 1 || Newest.Weight < 1)
            return cut;
        playing[0] = Newest;
        count = 1;
        return true;
    }

    /// <summary>Lays this layer over <paramref name="pose"/>, which holds the layers below.</summary>
    public void Apply(GaitStep gaitStep, Pose pose, PoseBuffers buffers)
    {
        if (count == 1 && IsEmpty(Target))
            return;
        var mask = layer.Mask ?? BoneRange.All(pose.Turns.Length);
        buffers.Below.CopyFrom(pose);
        for (var index = 0; index < count; index++)
        {
            var source = IsEmpty(playing[index].State) ? buffers.Below : Sample(playing[index], gaitStep, buffers);
            pose.Blend(source, index == 0 ? 1 : playing[index].Weight, mask);
        }
    }

    static bool IsEmpty(AnimatorState state) => state.Clip is null && state.Gait is null;

    Pose Sample(in Playhead playhead, GaitStep gaitStep, PoseBuffers buffers)
    {
        var (clip, gait, pose) = (playhead.State.Clip, playhead.State.Gait, buffers.State);
        clip?.Sample(playhead.Time, pose);
        if (gait is not null && (clip is null || gaitStep.TakeOver > 0))
        {
            gait.Sample(gaitStep.Pace, gaitStep.Phase, buffers.Gait, buffers.Spare);
            pose.Blend(buffers.Gait, clip is null ? 1 : gaitStep.TakeOver);
        }
        if (layer is { Steady: true, Mask.First: var top })
            pose.Turns[top] = buffers.Below.Turns[0].Inverted * pose.Turns[0] * pose.Turns[top];
        return pose;
    }

    bool StartAction(Animator animator)
    {
        if (!animator.HasPendingTrigger)
            return false;
        foreach (var action in layer.Actions)
        {
            if (!animator.GetBool(action.Name) || !action.Holds(animator))
                continue;
            animator.MarkConsumed(action.Name);
            if (!ReferenceEquals(action, Target) || Newest.Time >= ShortestAction)
                Start(action, action.FadeIn);
            return true;
        }
        return false;
    }

    bool IsBusy(Animator animator) => Target.Kind switch
    {
        StateKind.Action => Newest.Time < Target.Clip?.Length - Target.FadeOut,
        StateKind.Pinned => Target.Holds(animator),
        _ => false,
    };

    void Settle(Animator animator)
    {
        var index = 0;
        while (index < layer.Held.Length - 1 && !layer.Held[index].Holds(animator))
            index++;
        var wanted = layer.Held[index];
        if (!ReferenceEquals(wanted, Target))
            Start(wanted, Math.Max(Target.FadeOut, wanted.FadeIn));
    }

    void Start(AnimatorState state, float fade)
    {
        if (fade <= 0)
            count = 0;
        else if (count == MostAtOnce)
            Array.Copy(playing, 1, playing, 0, --count);
        playing[count++] = new Playhead(state, fade);
    }

    record struct Playhead(AnimatorState State, float Fade)
    {
        public float Time { get; set; }

        public readonly float Weight => Time >= Fade ? 1 : Maths.Ease(Time / Fade);
    }
}

/// <summary>Where a body is in its gait.</summary>
/// <param name="Pace">Its speed, in the metres of the figure that the clips are written for.</param>
/// <param name="Phase">0 to 1 through the cycle.</param>
/// <param name="TakeOver">0 to 1: how far a state's gait has taken over from its clip.</param>
readonly record struct GaitStep(float Pace, float Phase, float TakeOver);

/// <summary>Working space for mixing poses.</summary>
sealed class PoseBuffers(int boneCount)
{
    public Pose Below { get; } = new(boneCount);

    public Pose State { get; } = new(boneCount);

    public Pose Gait { get; } = new(boneCount);

    public Pose Spare { get; } = new(boneCount);
}
