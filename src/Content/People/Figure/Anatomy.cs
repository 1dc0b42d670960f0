namespace Homeroom.Content.People;

/// <summary>Where the joints are in the T-pose that every figure shares: metres from the soles, facing +z, right hand towards +x.</summary>
public static class Anatomy
{
    public const float HipsY = 0.88f;
    public const float SpineY = 0.95f;
    public const float ChestY = 1.09f;
    public const float NeckY = 1.265f;
    public const float HeadY = 1.33f;
    public const float ArmY = 1.215f;
    public const float ShoulderX = 0.135f;
    public const float ElbowX = 0.355f;
    public const float WristX = 0.565f;
    public const float LegX = 0.072f;
    public const float ThighY = 0.788f;
    public const float KneeY = 0.47f;
    public const float AnkleY = 0.07f;

    public static readonly Vector3 Head = new(0, HeadY, 0);

    /// <summary>Every joint with its parent, parents first, in the order of <see cref="HumanBone"/>.</summary>
    public static readonly Joint[] Joints =
    [
        new(HumanBone.Hips, null, new(0, HipsY, 0)),
        new(HumanBone.Spine, HumanBone.Hips, new(0, SpineY, 0)),
        new(HumanBone.Chest, HumanBone.Spine, new(0, ChestY, 0)),
        new(HumanBone.Neck, HumanBone.Chest, new(0, NeckY, 0)),
        new(HumanBone.Head, HumanBone.Neck, Head),
        new(HumanBone.LeftUpperArm, HumanBone.Chest, new(-ShoulderX, ArmY, 0)),
        new(HumanBone.LeftForeArm, HumanBone.LeftUpperArm, new(-ElbowX, ArmY, 0)),
        new(HumanBone.LeftHand, HumanBone.LeftForeArm, new(-WristX, ArmY, 0)),
        new(HumanBone.RightUpperArm, HumanBone.Chest, new(ShoulderX, ArmY, 0)),
        new(HumanBone.RightForeArm, HumanBone.RightUpperArm, new(ElbowX, ArmY, 0)),
        new(HumanBone.RightHand, HumanBone.RightForeArm, new(WristX, ArmY, 0)),
        new(HumanBone.LeftThigh, HumanBone.Hips, new(-LegX, ThighY, 0)),
        new(HumanBone.LeftShin, HumanBone.LeftThigh, new(-LegX, KneeY, 0)),
        new(HumanBone.LeftFoot, HumanBone.LeftShin, new(-LegX, AnkleY, 0)),
        new(HumanBone.RightThigh, HumanBone.Hips, new(LegX, ThighY, 0)),
        new(HumanBone.RightShin, HumanBone.RightThigh, new(LegX, KneeY, 0)),
        new(HumanBone.RightFoot, HumanBone.RightShin, new(LegX, AnkleY, 0)),
    ];

    public static Vector3 PositionOf(HumanBone bone) => Joints[(int)bone].Position;

    public readonly record struct Joint(HumanBone Bone, HumanBone? Parent, Vector3 Position);
}
