namespace Homeroom.Platform;

/// <summary>
/// The roles that a bone can have in a humanoid rig. Parents come first, and the three bones of a limb follow each other.
/// </summary>
public enum HumanBone
{
    Hips, Spine, Chest, Neck, Head,
    LeftUpperArm, LeftForeArm, LeftHand,
    RightUpperArm, RightForeArm, RightHand,
    LeftThigh, LeftShin, LeftFoot,
    RightThigh, RightShin, RightFoot,
}

/// <summary>
/// The proportions for which humanoid clips are written, in metres. Other rigs are fitted by the height of their hip joints.
/// </summary>
public static class HumanFigure
{
    public const int BoneCount = (int)HumanBone.RightFoot + 1;
    public const float Thigh = 0.318f;
    public const float Shin = 0.4f;
    public const float AnkleHeight = 0.07f;
    public const float HipHeight = Thigh + Shin + AnkleHeight;

    /// <summary>How far the centre of the trunk lies above the hip joints.</summary>
    public const float CentreAboveHips = 0.19f;

    /// <summary>The role that each role hangs from; -1 for the hips.</summary>
    public static int ParentOf(HumanBone bone) => bone switch
    {
        HumanBone.LeftUpperArm or HumanBone.RightUpperArm => (int)HumanBone.Chest,
        HumanBone.LeftThigh or HumanBone.RightThigh => (int)HumanBone.Hips,
        _ => (int)bone - 1,
    };
}
