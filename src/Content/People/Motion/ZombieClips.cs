/*
 * Builds the clips of the turned from a few fixed stances and from functions that work out a
 * stance for a phase, a sway or a stoop. Idle, Attack and Eat list stances against times, while
 * Shamble and Crawl hand a phase function to the gait and pair the clip with a number. Static
 * initialisers run from top to bottom, so the stances must stay above the clips, and each stance
 * above those derived from it.
 */
using static Homeroom.Content.People.Choreography;
using static Homeroom.Content.People.BodySide;

namespace Homeroom.Content.People;

/// <summary>How the turned stand, shamble, crawl and feed.</summary>
static class ZombieClips
{
    static readonly Stance Slack = Stand.Foot(Left, 0.1f, 0.06f, 0, -14).Foot(Right, 0.11f, -0.08f, 8, 20);
    static readonly Stance Rearing = Slack.Hips(0, 0.76f, -0.06f).Trunk(-14).Head(-12, 0, 10).Arm(Both, 0.2f, 0.26f, 0.14f)
        .Wrist(Both, 50, 45);

    /// <summary>Upright and at arm's length, clawing at the shoulders: the two bodies never meet.</summary>
    static readonly Stance Seizing = Slack.Hips(0, 0.76f, 0.02f).Pelvis(4).Foot(Left, 0.1f, 0.16f).Foot(Right, 0.11f, -0.16f, 20)
        .Trunk(6).Head(-10).Hand(Both, 0.22f, 1.26f, 0.5f, 30).Wrist(Both, 50, 35);

    static readonly Stance Gnawing = Seizing.Trunk(9).Hand(Both, 0.22f, 1.2f, 0.5f, 45);
    static readonly Stance Kneeling = Stand.Hips(0, 0.3f, -0.22f).Pelvis(42).Ankle(Both, 0.1f, 0.055f, -0.42f, 160, 0, 10);

    public static Clip Idle { get; } = Loop(4.4f,
        (0, Swaying(1)), (1.5f, Swaying(0.2f).Head(18, 10, -10)), (2.4f, Swaying(-1)), (3.5f, Swaying(0)));

    /// <summary>
    /// From entry to entry the speed rises and the cycle shortens, while the feet lift higher, the
    /// body sinks from 0.75 to 0.715 and the lean grows from 12 to 22.
    /// </summary>
    public static (float, Clip)[] Shamble { get; } =
    [
        Shuffle(0.5f, 1.45f, 0.66f, 0.11f).Under(phase => Lurching(phase, 0.75f, 12)),
        Shuffle(1.3f, 0.9f, 0.58f, 0.15f).Under(phase => Lurching(phase, 0.73f, 16)),
        Shuffle(2.6f, 0.62f, 0.44f, 0.26f).Under(phase => Lurching(phase, 0.715f, 22)),
    ];

    /// <summary>
    /// The 0.4 must agree with Claw: a hand on the ground draws back 0.28 in half of the 1.4 cycle,
    /// and 0.28 / 0.7 is 0.4. Change one of the three and the hands slide.
    /// </summary>
    public static (float, Clip)[] Crawl { get; } = [(0.4f, Cycle(1.4f, Crawling))];

    public static Clip Attack { get; } = Once(
    [
        (0, Swaying(0)), (0.35f, Rearing), (0.6f, Seizing),
        .. ToAndFro(0.8f, 0.15f, 4, Gnawing.Head(-8, 14, 14), Gnawing.Head(-14, -8, -6)),
        (1.8f, Swaying(0)),
    ]);

    public static Clip Eat { get; } = Loop(2.5f,
    [
        .. ToAndFro(0, 0.22f, 5, Feeding(38).Head(8, 10), Feeding(42).Head(12, -10)),
        .. ToAndFro(1.4f, 0.22f, 4, Feeding(8).Head(-22).Arm(Right, -0.08f, 0.04f, 0.2f), Feeding(10).Head(-14)
            .Arm(Right, -0.08f, 0.02f, 0.21f)),
    ]);

    static Footwork Shuffle(float speed, float seconds, float contact, float lift) =>
        new(speed, seconds, contact, lift) { HeelStrike = -3, ToeOff = 36, Width = 0.1f, Splay = -10 };

    static Stance Swaying(float side) => Slack.Hips(0.03f * side, 0.755f, -0.02f).Pelvis(5, 0, 3 * side).Trunk(17, 6 * side, 5 - 7 * side)
        .Head(6, -8 * side, 16).Arm(Right, 0.05f + 0.03f * side, -0.36f, 0.2f).Arm(Left, 0.04f, -0.27f, 0.28f).Wrist(Both, 60, 35);

    /// <summary>Arms out, head lolling, and a limp: the body drops further onto the left leg than onto the right.</summary>
    static Stance Lurching(float phase, float height, float lean)
    {
        var (onRight, rightLead, late) = (Wave(phase), Wave(phase + 0.25f), Wave(phase - 0.15f));
        // Pelvis and trunk share the lean as 0.4 and 0.6, and the head takes half of it back: a
        // lean of 12 gives 4.8, 7.2 and -6. The limp comes from adding the side-to-side wave to
        // the height beside the bob of twice its rate.
        return Stand.Hips(0.035f * onRight, height + 0.012f * Wave(2 * phase) + 0.012f * onRight, 0)
            .Pelvis(lean * 0.4f, -9 * rightLead, 4 * onRight).Trunk(lean * 0.6f - 3 * onRight, 4 * rightLead, 3 - 11 * onRight)
            .Head(-lean * 0.5f, 6 * rightLead, 14 - 7 * late)
            .Arm(Right, 0.02f, 0.06f + 0.04f * late, 0.4f, 30).Arm(Left, 0.03f, -0.03f - 0.05f * late, 0.38f, 30).Wrist(Both, 55, 40);
    }

    /// <summary>On the belly, hauled along by one arm after the other, the legs trailing.</summary>
    static Stance Crawling(float phase)
    {
        var pull = Wave(phase);
        var body = Stand.Hips(0, 0.13f, -0.2f).Pelvis(80, 0, 6 * pull).Trunk(-24, 0, 7 * pull).Head(-38, 0, -8 * pull)
            .Ankle(Right, 0.13f, 0.09f, -0.885f - 0.02f * pull, 150, 0, 85).Ankle(Left, 0.13f, 0.09f, -0.885f + 0.02f * pull, 150, 0, 85);
        // The left arm runs half a cycle behind, and the remainder keeps its phase below 1, as
        // Claw needs: 0.7 becomes 0.2.
        return body.Claw(Right, phase).Claw(Left, (phase + 0.5f) % 1);
    }

    static Stance Claw(this Stance body, BodySide side, float phase)
    {
        var reaching = Math.Max(0, phase * 2 - 1);
        // The hand goes back at an even rate in the first half, so that it can keep its place on
        // the ground, and eases forward in the second. The halves join because the wave starts its
        // return at 1.
        var drawnBack = phase < 0.5f ? phase * 2 : (1 + Wave(reaching / 2)) / 2;
        return body.Hand(side, 0.2f, 0.04f + 0.1f * MathF.Sin(reaching * MathF.PI), 0.52f - 0.28f * drawnBack, 30).Palm(side, Ahead, Down);
    }

    static Stance Feeding(float stoop) => Kneeling.Trunk(stoop).Hand(Both, 0.17f, 0.18f, 0.26f, 35).Palm(Both, Ahead, Down);
}
