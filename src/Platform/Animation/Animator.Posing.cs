namespace Homeroom.Platform;

// States and clocks always run; bones are posed only as often as anybody could tell.
public partial class Animator
{
    /// <summary>A body this near a camera is posed even behind it: it may be the player's own, or throw a shadow into view.</summary>
    const float AlwaysPosedWithin = 6;

    /// <summary>A seen body skips one more frame between poses for each such distance.</summary>
    const float MetresPerSkippedFrame = 30;

    /// <summary>Unseen bodies are still posed now and then, since the rules look at where heads and hands are.</summary>
    const int UnseenInterval = 30;

    const float BodyReach = 4;

    Poser? poser;
    bool poseIsStale = true;
    int updatedInFrame;
    int posedInFrame = -1;

    /// <summary>Poses the bones in every frame, seen or not.</summary>
    public bool AlwaysPosed { get; set; }

    public Rig? Rig => poser?.Rig;

    /// <summary>Brings the bones of an unseen body up to date. No game code is called: the last IK goals still hold.</summary>
    public void PoseNow()
    {
        if (IsRunning && poser is not null && posedInFrame != updatedInFrame)
            PoseBones(poser, asksForGoals: false);
    }

    bool NeedsPose()
    {
        if (AlwaysPosed || poseIsStale)
            return true;
        var distance = float.MaxValue;
        foreach (var camera in Camera.Running)
            distance = Math.Min(distance, camera.Position.DistanceTo(Position));
        if (distance < AlwaysPosedWithin)
            return true;
        var seen = distance < float.MaxValue && Visibility.Sees(Bounds.Around(Position, new Vector3(BodyReach)));
        var interval = seen ? 1 + (int)(distance / MetresPerSkippedFrame) : UnseenInterval;
        return (Clock.Frame + turn) % interval == 0;
    }

    void PoseBones(Poser body, bool asksForGoals)
    {
        (posedInFrame, poseIsStale) = (updatedInFrame, poseIsStale && !asksForGoals);
        foreach (var layer in layers)
            layer.Apply(gaitStep, body.Pose, body.Buffers);
        body.Rig.Fit(body.Pose);
        if (body.Ik is { } ik)
        {
            ik.Begin(keepsGoals: !asksForGoals);
            if (asksForGoals)
                AskForGoals(ik);
            ik.Solve(isBetweenStates: layers[0].IsFading);
        }

        // A component may have turned the body into a ragdoll during the pass.
        if (IsRunning)
            body.Rig.Write(body.Pose);
    }

    void AskForGoals(IkPass ik)
    {
        var neighbours = Object.Components;
        for (var index = 0; index < neighbours.Count; index++)
        {
            if (neighbours[index].IsRunning && neighbours[index].IsPrepared)
                neighbours[index].Call(static (component, pass) => component.OnPoseIk(pass), ik);
        }
    }

    /// <summary>All that posing one rig takes.</summary>
    sealed class Poser
    {
        public Poser(Rig rig)
        {
            (Rig, Pose, Buffers) = (rig, new Pose(rig.BoneCount), new PoseBuffers(rig.BoneCount));
            Ik = rig.IsHumanoid ? new IkPass(rig, Pose) : null;
        }

        public Rig Rig { get; }

        public Pose Pose { get; }

        public PoseBuffers Buffers { get; }

        public IkPass? Ik { get; }
    }
}
