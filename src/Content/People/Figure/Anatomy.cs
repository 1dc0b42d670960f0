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

    /// <summary>
    /// A grown-up's head is smaller for the same height: a child stands about five and a half heads tall, a grown-up about six and a
    /// half. The bones stay where they are; the head, and all it wears, is scaled about its joint.
    /// </summary>
    public const float GrownHead = 0.87f;

    /// <summary>Every joint, in the order of <see cref="HumanBone"/>.</summary>
    static readonly Vector3[] Joints =
    [
        new(0, HipsY, 0), new(0, SpineY, 0), new(0, ChestY, 0), new(0, NeckY, 0), Head,
        new(-ShoulderX, ArmY, 0), new(-ElbowX, ArmY, 0), new(-WristX, ArmY, 0),
        new(ShoulderX, ArmY, 0), new(ElbowX, ArmY, 0), new(WristX, ArmY, 0),
        new(-LegX, ThighY, 0), new(-LegX, KneeY, 0), new(-LegX, AnkleY, 0),
        new(LegX, ThighY, 0), new(LegX, KneeY, 0), new(LegX, AnkleY, 0),
    ];

    public static Vector3 PositionOf(HumanBone bone) => Joints[(int)bone];
}
