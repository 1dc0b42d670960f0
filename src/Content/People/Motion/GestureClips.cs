/*
 * Builds the clips for bows, waves, joy, grief, affection and a twirl out of a few shared stances.
 * Each clip sets stances, or variants of them, against seconds and passes them to Once or, for the
 * hug, to Loop; ToAndFro fills in the repeated beats. The clips that play once leave from Stand
 * and return to it, so they join on to a standing figure. Static initialisers run in textual
 * order, so a stance must be declared above the stances and clips that read it, or they would find
 * it unset.
 */
using static Homeroom.Content.People.Choreography;
using static Homeroom.Content.People.BodySide;

namespace Homeroom.Content.People;

/// <summary>Greetings, feelings and other things said with the body.</summary>
static class GestureClips
{
    static readonly Stance Attention = Stand.Trunk(-2).Hand(Both, 0.13f, 0.82f, 0.09f, 15).Wrist(Both, 50);
    /// <summary>
    /// The hips move back 0.06 as the pelvis tips forward, to keep the weight over the feet, while
    /// the hands slide down from Attention's 0.82 to 0.71.
    /// </summary>
    static readonly Stance Bow = Stand.Hips(0, 0.78f, -0.06f).Pelvis(24).Trunk(16).Head(8).Hand(Both, 0.09f, 0.71f, 0.085f, 20)
        .Wrist(Both, 70);
    static readonly Stance Waving = Stand.Hips(-0.02f, 0.78f, 0).Pelvis(0, 0, -2).Trunk(-2, 4, 7).Head(-2, -4, -10);
    static readonly Stance Akimbo = Stand.Hips(0.025f, 0.776f, 0).Pelvis(0, 0, 3).Trunk(-4, -8, -6).Head(-3, 8, 8)
        .Hand(Left, 0.16f, 0.92f, 0.02f, 60).Wrist(Left, 40, -35);
    static readonly Stance Coiled = Stand.Hips(0, 0.66f, -0.04f).Pelvis(14).Trunk(10).Head(-8).Arm(Both, -0.01f, -0.13f, 0.2f);
    static readonly Stance Leaping = Stand.Trunk(-8).Head(-14).Arm(Both, 0.17f, 0.37f, 0.08f)
        .Ankle(Right, 0.09f, 0.25f, -0.17f, 65).Ankle(Left, 0.09f, 0.14f, -0.06f, 45).Lift(0.2f);
    static readonly Stance Drooping = Stand.Hips(0, 0.77f, -0.02f).Pelvis(3).Trunk(17).Head(26).Arm(Both, 0.03f, -0.39f, 0.16f);
    /// <summary>
    /// Only the arms differ from Drooping, so in Sad the hands come up to the face without the body
    /// shifting.
    /// </summary>
    static readonly Stance Weeping = Drooping.Arm(Both, -0.085f, 0.02f, 0.2f).Wrist(Both, -60, 10);
    static readonly Stance Startled = Stand.Hips(0, 0.755f, -0.11f).Pelvis(-3, 10).Trunk(-10).Head(2, -8)
        .Foot(Right, 0.11f, -0.24f, 0, 25).Foot(Left, 0.08f, 0, -14).Arm(Both, 0.07f, 0, 0.2f).Palm(Both, new(0.3f, 1, 0), Ahead);
    /// <summary>
    /// With x counted outward, one pair of directions serves both hands: the fingers point up and
    /// inward, and each hand forms its half of the heart.
    /// </summary>
    static readonly Stance HeartAtChest = Stand.Hips(0, 0.765f, 0).Trunk(2).Head(3, 0, 9)
        .Hand(Both, 0.075f, 1.07f, 0.19f, 35).Palm(Both, new(-0.6f, 1, 0.2f), new(-1, -0.6f, 0));
    /// <summary>
    /// The palms keep the directions of HeartAtChest, so the heart holds its shape as it travels
    /// from 0.19 to 0.45 ahead.
    /// </summary>
    static readonly Stance HeartSent = Stand.Hips(0, 0.775f, 0.02f).Pelvis(5).Trunk(7).Head(-10, 0, -10)
        .Hand(Both, 0.07f, 1.15f, 0.45f, 25).Palm(Both, new(-0.6f, 1, 0.2f), new(-1, -0.6f, 0));
    static readonly Stance HandsBehind = Stand.Hand(Both, 0.09f, 0.85f, -0.13f, 35);
    static readonly Stance Peck = HandsBehind.Hips(0, 0.785f, 0.015f).Trunk(7).Head(-4, 0, 10);
    static readonly Stance Hugging = Stand.Trunk(4).Head(2, 25, -6)
        .Hand(Right, 0.13f, 1.2f, 0.38f, 60).Hand(Left, 0.14f, 1.08f, 0.37f, 60).Wrist(Both, -40, 45);
    /// <summary>
    /// Roll spins this stance by Tilt alone, from 50 to 335 degrees in 0.75 s. Its later keys stay
    /// at 360, because a final key of 0 would unwind the whole turn.
    /// </summary>
    static readonly Stance Twirling = Stand.Hips(0, 0.82f, 0).Foot(Left, 0.02f, -0.08f, 30).Ankle(Right, 0.05f, 0.2f, -0.1f, 55)
        .Head(-5).Arm(Both, 0.33f, -0.22f, 0.06f).Wrist(Both, 0, -25);

    /// <summary>A bow.</summary>
    public static Clip Greet { get; } = Once(
        (0, Stand), (0.3f, Attention), (0.8f, Bow), (1.2f, Bow.Head(11)), (1.75f, Attention), (2, Stand));

    /// <summary>A wave.</summary>
    public static Clip Greet2 { get; } = Once(
    [
        (0, Stand), (0.22f, Stand.Arm(Right, 0.1f, -0.1f, 0.24f)),
        .. ToAndFro(0.45f, 0.21f, 6, WaveAt(0.29f, 0.18f, 0.65f), WaveAt(0.17f, 0.27f, -0.2f)),
        (1.75f, Stand.Arm(Right, 0.12f, -0.2f, 0.22f)), (2, Stand),
    ]);

    /// <summary>A cheerful salute, one hand on the hip.</summary>
    public static Clip Greet4 { get; } = Once(
        (0, Stand), (0.45f, Akimbo.Arm(Right, 0.12f, 0.19f, 0.1f, 25).Wrist(Right, 20, 10)),
        (0.9f, Akimbo.Arm(Right, 0.11f, 0.2f, 0.1f, 25).Wrist(Right, 20, 10)), (1.1f, Akimbo.Arm(Right, 0.28f, 0.22f, 0.18f, 10)),
        (1.5f, Akimbo.Arm(Right, 0.29f, 0.19f, 0.18f, 10)), (2, Stand));

    /// <summary>
    /// Two jumps, the second mirrored so that the other leg is tucked higher. The crouch at 0.86 s
    /// is both the landing of the first and the push into the second.
    /// </summary>
    public static Clip Joy { get; } = Once(
        (0, Stand), (0.25f, Coiled), (0.38f, TakingOff), (0.55f, Leaping), (0.72f, TakingOff),
        (0.86f, Coiled.Arm(Both, 0.08f, 0.06f, 0.18f)),
        (0.99f, TakingOff), (1.15f, Leaping.Mirrored()), (1.31f, TakingOff), (1.46f, Coiled), (1.9f, Stand));

    /// <summary>
    /// The six sobs fall at 1.45 to 2.55 s, 0.22 s apart, and end on the deeper stoop, half a
    /// second before the hands drop.
    /// </summary>
    public static Clip Sad { get; } = Once(
    [
        (0, Stand), (0.35f, Stand.Trunk(-4).Head(-6)), (0.95f, Drooping),
        .. ToAndFro(1.45f, 0.22f, 6, Weeping, Weeping.Trunk(21).Head(28, 5)),
        (3.05f, Drooping), (3.6f, Stand),
    ]);

    /// <summary>
    /// The keys at 0.14 and 1.18 s lift the right ankle on its way back and on its return; without
    /// them the foot would slide along the floor.
    /// </summary>
    public static Clip Surprised { get; } = Once(
        (0, Stand), (0.14f, Startled.Hips(0, 0.79f, -0.05f).Ankle(Right, 0.1f, 0.16f, -0.12f, 25).Arm(Both, 0.14f, 0.1f, 0.18f)),
        (0.32f, Startled), (0.9f, Startled.Trunk(-5).Head(4, -4)),
        (1.18f, Stand.Hips(0, 0.775f, -0.04f).Ankle(Right, 0.09f, 0.12f, -0.1f, 15)),
        (1.45f, Stand));

    /// <summary>The maid's charm: a heart made with the hands, swung from side to side and sent off.</summary>
    public static Clip HeartInjection { get; } = Once(
        (0, Stand), (0.3f, HeartAtChest.Trunk(2, 14, -8)), (0.6f, HeartAtChest.Trunk(2, 14, -8).Mirrored()), (0.85f, HeartAtChest),
        (1.1f, HeartSent), (2.1f, HeartSent.Head(-8, 0, -13)), (2.6f, Stand));

    /// <summary>A brief peck; for the rest of the time the two stand and look bashfully aside.</summary>
    public static Clip Kiss { get; } = Once(
        (0, Stand), (0.45f, HandsBehind), (0.9f, Peck), (1.2f, Peck), (1.7f, HandsBehind.Hips(0, 0.78f, -0.04f).Trunk(-3)),
        (2.5f, HandsBehind.Hips(0, 0.78f, -0.04f).Trunk(-2, 8).Head(12, 22)),
        (4, HandsBehind.Hips(0, 0.78f, -0.03f).Trunk(-2, -4).Head(6, 6, 5)),
        (4.9f, Stand));

    /// <summary>
    /// Loop adds the first key again at 3 s, so the sway closes without a jump.
    /// </summary>
    public static Clip Hug { get; } = Loop(3, (0, Hugging), (1.5f, Hugging.Trunk(5, 0, 3)));

    /// <summary>A twirl on the spot, which comes round to the front as the new outfit appears.</summary>
    public static Clip Roll { get; } = Once(
        (0, Stand), (0.4f, Stand.Hips(0, 0.72f, 0).Pelvis(4, -15).Trunk(4, -25).Head(0, 25).Arm(Right, -0.15f, -0.2f, 0.22f)),
        (0.65f, Twirling.Tilt(0, 50)), (1.4f, Twirling.Tilt(0, 335)),
        (1.65f, Stand.Hips(0, 0.74f, 0).Head(0, 0, 8).Arm(Both, 0.28f, -0.3f, 0.08f).Wrist(Both, 0, -30).Tilt(0, 360)),
        (1.9f, Stand.Head(0, 0, 8).Arm(Both, 0.26f, -0.32f, 0.08f).Wrist(Both, 0, -30).Tilt(0, 360)), (2.3f, Stand.Tilt(0, 360)));

    /// <summary>
    /// Serves for leaving the floor and for touching down, with the body stretched and the heels
    /// raised.
    /// </summary>
    static Stance TakingOff => Stand.Hips(0, 0.82f, 0).Foot(Both, 0.08f, 0, 30).Head(-8).Arm(Both, 0.12f, 0.24f, 0.18f);

    /// <summary>
    /// The slant tips the fingers outward when positive, so Greet2 swings the hand between 0.65 at
    /// the outer end and -0.2 at the inner.
    /// </summary>
    static Stance WaveAt(float x, float y, float slant) => Waving.Arm(Right, x, y, 0.12f).Palm(Right, new(slant, 1, 0), Ahead);
}
