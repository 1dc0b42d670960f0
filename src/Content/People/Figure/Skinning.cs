using static Homeroom.Content.People.Anatomy;

namespace Homeroom.Content.People;

/// <summary>Which bones move a point of the T-pose. Bones are numbered as <see cref="HumanBone"/>.</summary>
static class Skinning
{
    /// <summary>How far to each side of the middle the hips follow both legs.</summary>
    const float Crotch = 0.065f;

    /// <summary>How much of the flare outside the legs keeps to the hips.</summary>
    const float SideHang = 0.5f;

    public static SkinWeights Neck(Vector3 point) => point.Y > 1.30f
        ? Across(HumanBone.Neck, HumanBone.Head, 1.29f, 1.35f, point.Y)
        : Across(HumanBone.Chest, HumanBone.Neck, 1.26f, 1.30f, point.Y);

    public static SkinWeights Trunk(Vector3 point) => point.Y switch
    {
        > 1 => Across(HumanBone.Spine, HumanBone.Chest, 1, 1.16f, point.Y),
        > HipsY => Across(HumanBone.Hips, HumanBone.Spine, HipsY, 1, point.Y),
        _ => Skirt(point),
    };

    public static SkinWeights Arm(Vector3 point)
    {
        HumanBone upper = point.X > 0 ? HumanBone.RightUpperArm : HumanBone.LeftUpperArm;
        float reach = MathF.Abs(point.X);
        return reach switch
        {
            < 0.25f => Across(HumanBone.Chest, upper, ShoulderX - 0.11f, ShoulderX, reach),
            < 0.48f => Across(upper, upper + 1, ElbowX - 0.035f, ElbowX + 0.035f, reach),
            _ => Across(upper + 1, upper + 2, WristX - 0.015f, WristX + 0.02f, reach),
        };
    }

    public static SkinWeights Leg(Vector3 point)
    {
        HumanBone thigh = point.X > 0 ? HumanBone.RightThigh : HumanBone.LeftThigh;
        return point.Y switch
        {
            > 0.7f => OnThighs(Lift(point), Rightness(point, Crotch)),
            > 0.6f => SkinWeights.Between((int)HumanBone.Hips, (int)thigh, Lift(point)),
            > 0.25f => Across(thigh, thigh + 1, KneeY + 0.04f, KneeY - 0.04f, point.Y),
            _ => Across(thigh + 1, thigh + 2, AnkleY + 0.06f, AnkleY + 0.005f, point.Y),
        };
    }

    /// <summary>
    /// Cloth that hangs round both legs. Each side goes with its leg, so that neither can come through, and the hem partly with the shins,
    /// so that it falls over bent knees.
    /// </summary>
    public static SkinWeights Skirt(Vector3 point)
    {
        // Towards the hem the two sides part sharply, or the cloth between the legs would cut the leading knee.
        float right = Rightness(point, float.Lerp(Crotch, 0.025f, Maths.Progress(0.7f, 0.55f, point.Y)));
        // The flare outside the legs stays partly with the hips, so that it falls from knees spread apart instead of standing out with them.
        float hang = Maths.Progress(0.12f, 0.2f, MathF.Abs(point.X)) * Maths.Progress(0.7f, 0.5f, point.Y) * SideHang;
        if (point.Y > KneeY + 0.05f)
        {
            // The front lags behind the thighs, which lays it flat on a lap.
            float slack = Maths.Progress(0.06f, 0.135f, point.Z) * 0.17f;
            return OnThighs(Lift(point) * (1 - slack) * (1 - hang), right);
        }
        float shin = Maths.Progress(KneeY + 0.05f, KneeY - 0.09f, point.Y);
        if (hang > 0)
        {
            // Out here the cloth is all on one side, so the hips can take the place of the other leg.
            HumanBone thigh = point.X > 0 ? HumanBone.RightThigh : HumanBone.LeftThigh;
            return new((byte)HumanBone.Hips, (byte)thigh, (byte)(thigh + 1), 0,
                new(hang, (1 - hang) * (1 - shin), (1 - hang) * shin, 0));
        }
        return new((byte)HumanBone.LeftThigh, (byte)HumanBone.RightThigh, (byte)HumanBone.LeftShin, (byte)HumanBone.RightShin,
            new((1 - shin) * (1 - right), (1 - shin) * right, shin * (1 - right), shin * right));
    }

    static SkinWeights OnThighs(float lift, float right) =>
        new((byte)HumanBone.Hips, (byte)HumanBone.LeftThigh, (byte)HumanBone.RightThigh, 0,
            new(1 - lift, lift * (1 - right), lift * right, 0));

    /// <summary>
    /// How far a point follows the thighs. The seat stays with the hips longer than the lap, and so keeps its shape on a chair.
    /// </summary>
    static float Lift(Vector3 point)
    {
        float behind = Maths.Progress(0.05f, -0.08f, point.Z);
        return Maths.Progress(float.Lerp(0.87f, 0.82f, behind), float.Lerp(0.72f, 0.63f, behind), point.Y);
    }

    static float Rightness(Vector3 point, float shared) => Maths.Ease(Maths.Progress(-shared, shared, point.X));

    static SkinWeights Across(HumanBone first, HumanBone second, float from, float to, float value) =>
        SkinWeights.Between((int)first, (int)second, Maths.Progress(from, to, value));
}
