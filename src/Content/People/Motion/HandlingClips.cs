using static Homeroom.Content.People.Choreography;
using static Homeroom.Content.People.BodySide;

namespace Homeroom.Content.People;

/// <summary>Everyday things done with the hands.</summary>
static class HandlingClips
{
    static readonly Stance Holding = Stand.Head(10).Arm(Right, -0.06f, -0.17f, 0.25f);
    static readonly Stance Biting = Stand.Trunk(4).Head(2).Arm(Right, -0.045f, 0.04f, 0.18f, 15).Wrist(Right, -20, 25);
    static readonly Stance Stooping = Stand.Hips(0, 0.42f, -0.1f).Pelvis(42, -8).Trunk(34, -14).Head(-22, 10)
        .Foot(Left, 0.08f, -0.06f, 25, 0).Foot(Right, 0.08f, -0.18f, 40, 0).Hand(Right, 0.12f, 0.13f, 0.4f).Wrist(Right, 60)
            .Hand(Left, 0.13f, 0.46f, 0.17f, 40);

    /// <summary>Bites at 1.5 s and again later, with chewing between; the first lasts long enough to be a sip at 2 s.</summary>
    public static Clip Eat { get; } = Once(
    [
        (0, Stand), (0.6f, Holding), (0.9f, Holding.Head(13)), (1.45f, Biting),
        (2.05f, Biting.Trunk(-1).Head(-8).Arm(Right, -0.04f, 0.09f, 0.17f, 25)),
        .. ToAndFro(2.5f, 0.2f, 4, Holding.Head(1), Holding.Head(6)),
        (3.6f, Biting), (3.9f, Biting.Head(5)),
        .. ToAndFro(4.3f, 0.2f, 4, Holding.Head(1, 0, 4), Holding.Head(6, 0, 5)),
        (5.5f, Stand),
    ]);

    public static Clip Pickup { get; } = Once((0, Stand), (0.46f, Stooping), (0.56f, Stooping), (0.95f, Holding), (1.2f, Stand));
}
