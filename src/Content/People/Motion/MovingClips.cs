using static Homeroom.Content.People.Choreography;
using static Homeroom.Content.People.BodySide;

namespace Homeroom.Content.People;

/// <summary>Standing about, walking, running and creeping.</summary>
static class MovingClips
{
    static readonly Stance OnLeftLeg = Stand.Hips(-0.018f, 0.7845f, 0).Pelvis(0, 2, -2).Trunk(0, -2, 3);
    static readonly Stance BreathingIn = OnLeftLeg.Trunk(-2.5f, -2, 3).Head(1).Arm(Both, 0.1f, -0.405f, 0.015f);

    /// <summary>A squat on the toes and with the knees together.</summary>
    static readonly Stance Squat = Stand.Hips(0, 0.35f, -0.1f).Pelvis(16).Trunk(18).Head(-24)
        .Foot(Left, 0.07f, -0.2f, 42, 0).Foot(Right, 0.07f, -0.26f, 50, 0).Hand(Both, 0.09f, 0.39f, 0.16f, 20)
        .Wrist(Both, 60, 15);

    public static Clip Idle { get; } = Loop(8,
        (0, OnLeftLeg), (1.6f, BreathingIn.Head(0, 5, -1)), (3.2f, OnLeftLeg.Head(2, 4)),
        (4.6f, OnLeftLeg.Mirrored()), (5.8f, BreathingIn.Mirrored().Head(0, -6, 1)), (7, OnLeftLeg.Mirrored().Head(1, -2)));

    public static Clip CrouchIdle { get; } = Loop(3.2f, (0, Squat), (1.5f, Squat.Hips(0, 0.356f, -0.1f).Trunk(15).Head(-22, 4)));

    public static (float, Clip)[] Upright { get; } =
    [
        new Footwork(0.6f, 1.15f, 0.62f, 0.13f) { HeelStrike = -10, ToeOff = 25 }.Under(phase => Walking(phase, 0.775f, 0.007f, 0.5f)),
        new Footwork(1.3f, 0.88f, 0.58f, 0.18f).Under(phase => Walking(phase, 0.765f, 0.017f, 1)),
        new Footwork(2, 0.7f, 0.53f, 0.21f) { ToeOff = 50 }.Under(phase => Walking(phase, 0.757f, 0.021f, 1.35f)),
        Strides(2.7f, 0.66f, 0.36f, 0.33f).Under(phase => Running(phase, 7, 0.7f)),
        Strides(4.5f, 0.6f, 0.26f, 0.46f).Under(phase => Running(phase, 13, 1)),
        Strides(9, 0.46f, 0.175f, 0.54f).Under(phase => Running(phase, 22, 1.25f)),
    ];

    public static (float, Clip)[] Crouched { get; } =
    [
        new Footwork(0.7f, 0.95f, 0.62f, 0.14f) { Width = 0.1f, Splay = 12, HeelStrike = -8 }.Under(Creeping),
        new Footwork(2.25f, 0.6f, 0.5f, 0.2f) { Width = 0.1f, Splay = 12, HeelStrike = -8, Lead = 0.42f }.Under(Creeping),
    ];

    static Footwork Strides(float speed, float seconds, float contact, float lift) =>
        new(speed, seconds, contact, lift) { Lead = 0.36f, HeelStrike = -6, ToeOff = 52, Width = 0.055f };

    /// <summary>The hips vault over the standing leg, and each arm swings against the leg of its side.</summary>
    static Stance Walking(float phase, float height, float bob, float vigour)
    {
        var (onRight, rightLead) = (Wave(phase), Wave(phase + 0.25f));
        var swing = Wave(phase + 0.22f) * vigour;
        return Stand.Hips(0.012f * onRight, height + bob * Wave(2 * phase), 0)
            .Pelvis(2 * vigour, -6 * rightLead * vigour, 2.5f * onRight).Trunk(vigour, 10 * rightLead * vigour, -3.2f * onRight)
            .Head(-2 * vigour, -4 * rightLead * vigour, 0.7f * onRight)
            .SwingArm(Right, 3 - 19 * swing, 0.414f + 0.01f * swing).SwingArm(Left, 3 + 19 * swing, 0.414f - 0.01f * swing);
    }

    /// <summary>The hips sink into each landing and fly between them; the arms pump, bent.</summary>
    static Stance Running(float phase, float lean, float vigour)
    {
        var (onRight, rightLead) = (Wave(phase), Wave(phase + 0.3f));
        var swing = rightLead * vigour;
        return Stand.Hips(0.008f * onRight, 0.75f - 0.026f * Wave(2 * phase - 0.04f), 0.02f)
            .Pelvis(lean * 0.6f, -8 * swing, 2 * onRight).Trunk(lean * 0.4f + 1.5f * Wave(2 * phase - 0.1f), 21 * swing, -2.5f * onRight)
            .Head(-lean * 0.7f, -12 * swing)
            .SwingArm(Right, 30 - 46 * swing, 0.29f + 0.035f * swing).SwingArm(Left, 30 + 46 * swing, 0.29f - 0.035f * swing);
    }

    static Stance Creeping(float phase)
    {
        var rightLead = Wave(phase + 0.25f);
        return Stand.Hips(0.02f * Wave(phase), 0.47f + 0.012f * Wave(2 * phase), -0.05f)
            .Pelvis(34, -6 * rightLead).Trunk(22, 9 * rightLead).Head(-42, -3 * rightLead)
            .SwingArm(Right, 62 - 18 * rightLead, 0.33f).SwingArm(Left, 62 + 18 * rightLead, 0.33f);
    }

    /// <summary>
    /// Swings an arm forward from hanging by <paramref name="degrees"/>; the shorter the reach, the more the elbow bends.
    /// </summary>
    static Stance SwingArm(this Stance stance, BodySide side, float degrees, float reach)
    {
        var (forward, down) = MathF.SinCos(float.DegreesToRadians(degrees));
        return stance.Arm(side, 0.08f - 0.09f * Math.Max(0, forward), -down * reach, forward * reach);
    }
}
