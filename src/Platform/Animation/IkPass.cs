namespace Homeroom.Platform;

/// <summary>
/// What components may ask of a humanoid's pose in <see cref="Component.OnPoseIk"/>. Nothing carries over to the next pass.
/// </summary>
public sealed class IkPass
{
    /// <summary>A body moved less than this is taken to be still on its floor.</summary>
    const float SmallShift = 0.15f;

    /// <summary>How far a look may turn from straight ahead, in degrees, at clamp weights 0 and 1.</summary>
    const float FreeLook = 130, ClampedLook = 70;

    /// <summary>The eyes are painted on, so the head does this share of their work.</summary>
    const float HeadForEyes = 0.6f;

    readonly Pose pose;
    readonly IkTarget[] targets;
    readonly Vector3[] positions = new Vector3[HumanFigure.BoneCount];
    readonly Quaternion[] turns = new Quaternion[HumanFigure.BoneCount];
    bool located;
    Vector3 bodyShift;
    (float Overall, float Body, float Head, float Clamp) look;

    internal IkPass(Rig rig, Pose pose)
    {
        (Rig, this.pose) = (rig, pose);
        targets =
        [
            new(this, HumanBone.LeftThigh, Vector3.Forward, restYaw: 0),
            new(this, HumanBone.RightThigh, Vector3.Forward, restYaw: 0),
            new(this, HumanBone.LeftUpperArm, Vector3.Back, restYaw: -90),
            new(this, HumanBone.RightUpperArm, Vector3.Back, restYaw: 90),
        ];
    }

    /// <summary>The centre of the trunk in the world, a little above the hips. Setting it moves the whole body.</summary>
    public Vector3 BodyPosition
    {
        get => Rig.Model.ToWorld(Centre);
        set => ShiftBody(Rig.Model.ToLocal(value) - Centre);
    }

    /// <summary>The world point to look at.</summary>
    public Vector3 LookAtPosition { get; set; }

    internal Rig Rig { get; }

    Vector3 Centre => Rig.Pivot + pose.Shift + pose.Turns[0] * (Vector3.Up * HumanFigure.CentreAboveHips * Rig.Size);

    public IkTarget this[IkGoal goal] => targets[(int)goal];

    /// <summary>
    /// How much the body looks at <see cref="LookAtPosition"/>, with what, and how tightly the turn is limited; each 0 to 1.
    /// </summary>
    public void SetLookAtWeights(float overall, float body, float head, float eyes, float clamp) =>
        look = (Maths.Clamp01(overall), Maths.Clamp01(body), Maths.Clamp01(head + eyes * HeadForEyes), clamp);

    internal void Begin(bool keepsGoals)
    {
        located = false;
        if (keepsGoals)
        {
            pose.Shift += bodyShift;
            return;
        }
        (bodyShift, look) = (Vector3.Zero, default);
        foreach (var target in targets)
            target.Clear();
    }

    internal void Solve(bool isBetweenStates)
    {
        if (look.Overall > 0)
            Look();

        // Clips keep their feet above the floor; blends of two, seats and nudges of the body do not.
        if ((isBetweenStates || pose.Seated > 0 || bodyShift.Y < 0) && Math.Abs(bodyShift.Y) < SmallShift)
        {
            this[IkGoal.LeftFoot].KeepOnFloor(drop: bodyShift.Y * pose.Seated);
            this[IkGoal.RightFoot].KeepOnFloor(drop: bodyShift.Y * pose.Seated);
        }
        foreach (var target in targets)
            target.Solve();
    }

    internal Vector3 PositionOf(int bone)
    {
        Locate();
        return positions[bone];
    }

    internal Quaternion TurnOf(int bone)
    {
        Locate();
        return turns[bone];
    }

    /// <summary>Turns a bone so that it stands as given in the model's space.</summary>
    internal void SetTurn(int bone, Quaternion turn)
    {
        pose.Turns[bone] = Quaternion.Normalize(TurnOf(HumanFigure.ParentOf((HumanBone)bone)).Inverted * turn);
        located = false;
    }

    void Locate()
    {
        if (!located)
            Rig.Locate(pose, positions, turns);
        located = true;
    }

    void ShiftBody(Vector3 by)
    {
        bodyShift += by;
        pose.Shift += by;
        located = false;
    }

    /// <summary>Adds the turn from straight ahead to the target onto the clip, which so keeps its own nods and sways.</summary>
    void Look()
    {
        var direction = Rig.Model.ToLocal(LookAtPosition) - PositionOf((int)HumanBone.Head);
        var limit = Maths.Blend(FreeLook, ClampedLook, look.Clamp);
        var yaw = Math.Clamp(MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees, -limit, limit) * look.Overall;
        var pitch = Math.Clamp(MathF.Atan2(-direction.Y, direction.Flat.Length()) * Maths.RadiansToDegrees, -limit, limit) * look.Overall;
        var whole = look.Body + (1 - look.Body) * look.Head;
        ReadOnlySpan<float> shares = [look.Body / 2, look.Body, (look.Body + whole) / 2, whole];

        // Spine, chest, neck and head each end up turned by their share, in all.
        Span<Quaternion> wanted = stackalloc Quaternion[shares.Length];
        for (var link = 0; link < shares.Length; link++)
            wanted[link] = Quaternion.Euler(pitch * shares[link], yaw * shares[link], 0) * TurnOf((int)HumanBone.Spine + link);
        for (var link = 0; link < shares.Length; link++)
            SetTurn((int)HumanBone.Spine + link, wanted[link]);
    }
}
