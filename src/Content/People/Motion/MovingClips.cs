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

    /// <summary>
    /// A grown-up stands taller than a child and keeps still: chest up and chin level, weight a little on the left leg with the right
    /// foot drawn back and turned out, and the hands joined in front.
    /// </summary>
    static readonly Stance Poised = Stand.Hips(-0.008f, HumanFigure.HipHeight - 0.002f, 0).Pelvis(-1, 2, -1).Trunk(-3, -2, 1.2f).Head(-1)
        .Foot(Left, 0.07f, 0.015f, 0, 9).Foot(Right, 0.085f, -0.045f, 0, 22)
        .Hand(Both, 0.03f, 0.84f, 0.14f, 10).Palm(Both, Vector3.Normalize(Inward * 0.55f + Down), Behind);

    static readonly Stance PoisedBreathingIn = Poised.Trunk(-4.2f, -2, 1.2f).Head(-1.5f);

    /// <summary>At ease, as an officer with a gun in hand stands: feet apart, weight on both, hands behind the back.</summary>
    static readonly Stance AtEase = Stand.Hips(0, HumanFigure.HipHeight - 0.004f, 0).Trunk(-3).Head(-1)
        .Foot(Both, 0.11f, 0, 0, 11).Hand(Both, 0.035f, 0.86f, -0.165f, 25).Palm(Both, Vector3.Normalize(Inward * 0.4f + Down), Behind);

    public static Clip GrownIdleAtEase { get; } = Loop(9,
        (0, AtEase), (2.2f, AtEase.Trunk(-4.2f).Head(-1.5f, 7)), (4.5f, AtEase.Head(-1, 2)), (6.6f, AtEase.Trunk(-4.2f).Head(-1, -6)));

    public static Clip GrownIdle { get; } = Loop(9,
        (0, Poised), (2, PoisedBreathingIn.Head(-1.5f, 6)), (4, Poised.Head(-1, 3)), (6, PoisedBreathingIn.Head(-1, -5)),
        (7.6f, Poised.Head(-1, -2)));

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

    /// <summary>
    /// A grown-up walks upright on a narrow track, as in low heels: the trunk is straight, the feet land flatter, and the arms swing less.
    /// The runs are everyone's.
    /// </summary>
    public static (float, Clip)[] GrownUpright { get; } =
    [
        Tidy(new Footwork(0.6f, 1.1f, 0.62f, 0.12f) { HeelStrike = -7, ToeOff = 22 }).Under(phase => Walking(phase, 0.776f, 0.005f, 0.5f, 0.6f)),
        Tidy(new Footwork(1.3f, 0.86f, 0.58f, 0.16f)).Under(phase => Walking(phase, 0.767f, 0.012f, 1, 0.6f)),
        Tidy(new Footwork(2, 0.68f, 0.53f, 0.2f) { ToeOff = 46 }).Under(phase => Walking(phase, 0.759f, 0.017f, 1.35f, 0.6f)),
        .. Upright[3..],
    ];

    public static (float, Clip)[] Crouched { get; } =
    [
        new Footwork(0.7f, 0.95f, 0.62f, 0.14f) { Width = 0.1f, Splay = 12, HeelStrike = -8 }.Under(Creeping),
        new Footwork(2.25f, 0.6f, 0.5f, 0.2f) { Width = 0.1f, Splay = 12, HeelStrike = -8, Lead = 0.42f }.Under(Creeping),
    ];

    static Footwork Strides(float speed, float seconds, float contact, float lift) =>
        new(speed, seconds, contact, lift) { Lead = 0.36f, HeelStrike = -6, ToeOff = 52, Width = 0.055f };

    /// <summary>A narrower track, with the feet turned out less, and less weight on the heel.</summary>
    static Footwork Tidy(Footwork footwork) =>
        footwork with { Width = 0.05f, Splay = 2, HeelStrike = Math.Max(footwork.HeelStrike, -8) };

    /// <summary>
    /// The hips vault over the standing leg, and each arm swings against the leg of its side. <paramref name="sway"/> scales the swing of
    /// the arms, trunk and head, and any lean: a grown-up's is less than a child's.
    /// </summary>
    static Stance Walking(float phase, float height, float bob, float vigour, float sway = 1)
    {
        var (onRight, rightLead) = (Wave(phase), Wave(phase + 0.25f));
        var swing = Wave(phase + 0.22f) * vigour * sway;
        return Stand.Hips(0.012f * onRight * sway, height + bob * Wave(2 * phase), 0)
            .Pelvis(2 * vigour * sway, -6 * rightLead * vigour, 2.5f * onRight * sway)
            .Trunk(vigour * sway - 2 * (1 - sway), 10 * rightLead * vigour * sway, -3.2f * onRight * sway)
            .Head(-2 * vigour * sway, -4 * rightLead * vigour * sway, 0.7f * onRight * sway)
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
