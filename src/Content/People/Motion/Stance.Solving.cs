/*
 * Turns a stance's channels into a Pose, in which each bone's turn is relative to its parent.
 * ToPose takes trunk and head straight from their angles, while SolveArm and LegTurns bend two
 * bones to reach a wrist or an ankle. Limbs are solved for the right side, so the left is solved
 * on the mirrored stance and reflected back. Hand, Palm and Blade also use the chest, shoulder and
 * forearm found here.
 */
namespace Homeroom.Content.People;

// From a stance to the turn of every bone, on the figure for which the clips are written.
sealed partial class Stance
{
    /// <summary>
    /// The chest takes what the spine leaves: Trunk(34) bends the spine by 17, and the chest still
    /// ends 34 from the pelvis.
    /// </summary>
    const float SpineShare = 0.5f;
    const float NeckShare = 0.4f;

    static readonly Vector3 HipJoint = new(0.072f, 0, 0);
    static readonly Vector3 HipsToSpine = new(0, 0.162f, 0);
    static readonly Vector3 SpineToChest = new(0, 0.14f, 0);
    static readonly Vector3 ChestToShoulder = new(0.135f, 0.125f, 0);
    static readonly Limb ArmBones = new(new Vector3(0.22f, 0, 0), new Vector3(0.21f, 0, 0), -Vector3.UnitZ);
    static readonly Limb LegBones = new(new Vector3(0, -HumanFigure.Thigh, 0), new Vector3(0, -HumanFigure.Shin, 0), Vector3.UnitZ);

    // An arm reaching forward and down has its elbow back and down; from there the elbow is carried along to wherever the hand goes.
    static readonly Vector3 EasyReach = Vector3.Normalize(new Vector3(0.25f, -0.7f, 0.67f));
    static readonly Vector3 EasyElbow = new(0.2f, -0.67f, -0.72f);

    Quaternion SpineTurn => TurnAt(TrunkSlot, SpineShare);

    Quaternion ChestTurn => TurnAt(PelvisSlot) * TurnAt(TrunkSlot);

    Quaternion ForeArmTurn => ChestTurn * SolveArm().Lower;

    /// <summary>
    /// Tilt and lift are left out, so hands are placed before the finished figure is turned or
    /// moved.
    /// </summary>
    Vector3 Shoulder =>
        VectorAt(HipsSlot) + TurnAt(PelvisSlot) * (HipsToSpine + SpineTurn * SpineToChest) + ChestTurn * ChestToShoulder;

    public Pose ToPose()
    {
        var pose = new Pose(HumanFigure.BoneCount)
        {
            Shift = VectorAt(HipsSlot) + VectorAt(LiftSlot) - new Vector3(0, HumanFigure.HipHeight, 0),
            Seated = channels[SeatedSlot],
        };
        var neck = TurnAt(HeadSlot, NeckShare);
        Quaternion[] trunk =
        [
            TurnAt(TiltSlot) * TurnAt(PelvisSlot), SpineTurn, Against(SpineTurn, TurnAt(TrunkSlot)), neck, Against(neck, TurnAt(HeadSlot)),
        ];
        var left = Mirrored();
        Quaternion[] turns =
            [.. trunk, .. left.ArmTurns().Select(Mirror), .. ArmTurns(), .. left.LegTurns().Select(Mirror), .. LegTurns()];
        turns.CopyTo(pose.Turns, 0);
        return pose;
    }

    /// <summary>
    /// Reflects across the plane x = 0: pitch stays, yaw and roll change sign.
    /// </summary>
    static Quaternion Mirror(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);

    static Quaternion Against(Quaternion parent, Quaternion child) => parent.Inverted * child;

    (Quaternion Upper, Quaternion Lower) SolveArm()
    {
        // A curve between two directions shortens them: halfway from (1, 0, 0) to (0, 1, 0) is
        // (0.5, 0.5, 0). The reach has its own channel.
        var along = Vector3.Normalize(VectorAt(ArmSlot));
        var pole = (Quaternion.About(along, channels[ElbowSlot]) * Quaternion.Between(EasyReach, along)) * EasyElbow;
        return ArmBones.Solve(along * channels[ReachSlot], pole);
    }

    Quaternion[] ArmTurns()
    {
        var (upper, lower) = SolveArm();
        var wrist = Quaternion.Normalize(new Vector4(channels.AsSpan(WristSlot)).AsQuaternion());

        // The forearm takes half of the hand's twist, or the sleeve would be wrung at the wrist.
        var twist = Limb.Twist(wrist, Vector3.UnitX, 0.5f);
        // The hand takes back the forearm's share, so its final turn is still lower times wrist.
        return [upper, Against(upper, lower) * twist, Against(twist, wrist)];
    }

    Quaternion[] LegTurns()
    {
        var pelvis = TurnAt(PelvisSlot);
        var reach = VectorAt(AnkleSlot) - VectorAt(HipsSlot) - pelvis * HipJoint;
        var along = Vector3.Normalize(reach);
        // The knee follows the foot's yaw: yaw 3 with knee -5 points it 2 degrees inward.
        var kneeYaw = channels[FootSlot + 1] + channels[KneeSlot];
        var pole = (Quaternion.Between(-Vector3.UnitY, along) * Quaternion.About(Vector3.UnitY, kneeYaw)) * Vector3.UnitZ;
        var (thigh, shin) = LegBones.Solve(reach, pole);
        // Foot angles are measured in the room, so the sole keeps its slope however the knee
        // bends.
        return [Against(pelvis, thigh), Against(thigh, shin), Against(shin, TurnAt(FootSlot))];
    }

    Vector3 VectorAt(int slot) => new(channels.AsSpan(slot));

    Quaternion TurnAt(int slot, float share = 1) =>
        Quaternion.Euler(channels[slot] * share, channels[slot + 1] * share, channels[slot + 2] * share);
}
