using static Homeroom.Content.People.Choreography;
using static Homeroom.Content.People.BodySide;

namespace Homeroom.Content.People;

/// <summary>Kicks, blows and swings, and being hit. Each lands about 0.4 s in, on whatever stands within a metre ahead.</summary>
static class FightingClips
{
    static readonly Stance Guard = Stand.Hips(0, 0.745f, 0).Pelvis(3, 15).Trunk(4).Head(0, -13).Foot(Right, 0.1f, -0.14f, 12, 25)
        .Arm(Right, -0.04f, -0.1f, 0.18f).Arm(Left, -0.03f, -0.06f, 0.26f);

    // The left foot stays where it stood; the weight goes back onto the right one and is then thrown forward.
    static readonly Stance WoundUp = Stand.Hips(0.02f, 0.74f, -0.09f).Pelvis(-2, 25).Foot(Right, 0.12f, -0.22f, 0, 35);
    static readonly Stance Lunging = Stand.Hips(0, 0.7f, 0.1f).Pelvis(10, -12).Foot(Left, 0.1f, 0.27f).Foot(Right, 0.12f, -0.22f, 32, 15);
    static readonly Stance Stepping = Stand.Hips(0, 0.755f, 0).Ankle(Left, 0.09f, 0.13f, 0.14f, -5).Foot(Right, 0.12f, -0.22f, 10, 25);

    // A blade is raised out to the side; straight up, it would touch whoever is in front before the blow.
    static readonly Stance Unsheathing = Stand.Trunk(-2, 22).Head(0, -20).Hand(Right, 0.33f, 0.98f, 0.06f).Blade(Right, 0.9f, 0.8f, -0.3f);
    static readonly Stance Kicking = Stand.Hips(-0.03f, 0.765f, 0.09f).Pelvis(-14, -12).Trunk(4, 22).Head(12, -10)
        .Arm(Right, 0.18f, -0.32f, -0.18f).Arm(Left, 0, -0.08f, 0.26f);
    static readonly Stance Wheeling = Stand.Hips(-0.04f, 0.79f, 0.1f).Pelvis(-10, -62, 32).Trunk(8, 22, -6).Head(4, 38, -16)
        .Foot(Left, 0.06f, 0.02f, 14, 60).Arm(Right, 0.24f, -0.3f, -0.12f).Arm(Left, -0.03f, -0.02f, 0.2f);
    static readonly Stance Punching = Lunging.Pelvis(5, -18).Trunk(4, -18).Head(-6, 34)
        .Hand(Right, 0.06f, 1.1f, 0.62f).Wrist(Right, 60).Arm(Left, 0.03f, -0.24f, 0.05f);
    static readonly Stance KnifeDrawn = WoundUp.Trunk(6, 14).Head(0, -30).Hand(Left, -0.04f, 1.14f, 0.3f)
        .Hand(Right, 0.24f, 0.93f, -0.08f).Blade(Right, 0.1f, 0.4f, 1);
    static readonly Stance Grappling = KnifeDrawn.Hips(-0.05f, 0.7f, 0).Pelvis(6, 10).Trunk(12, -6, 9).Head(-4, 6, -6)
        .Hand(Left, -0.02f, 1.1f, 0.38f).Hand(Right, 0.3f, 1, 0.1f).Blade(Right, 0.1f, 0.8f, 1);
    static readonly Stance KnifeThrust = Stand.Hips(0.02f, 0.73f, 0.04f).Pelvis(6, -2).Trunk(8, -4).Head(-6, 20)
        .Foot(Right, 0.12f, -0.22f, 22, 25)
        .Hand(Left, -0.04f, 1.14f, 0.36f).Hand(Right, 0.19f, 0.95f, 0.3f).Blade(Right, 0, 0.4f, 1);
    static readonly Stance Reeling = Stand.Hips(0, 0.74f, -0.1f).Foot(Right, 0.1f, -0.22f, 0, 20);

    /// <summary>A footballer's kick: the foot skims the floor before it rises, so it finds a can as well as a shin.</summary>
    public static Clip Kick { get; } = Once(
        (0, Stand),
        (0.22f, Stand.Hips(-0.03f, 0.75f, 0.02f).Pelvis(10, 14).Trunk(0, -18).Head(10).Ankle(Right, 0.1f, 0.3f, -0.38f, 80)
            .Arm(Right, 0.1f, -0.3f, 0.22f).Arm(Left, 0.3f, -0.24f, -0.05f)),
        (0.33f, Kicking.Hips(-0.03f, 0.72f, 0.08f).Pelvis(-2).Ankle(Right, 0.04f, 0.13f, 0.28f, 30)),
        (0.38f, Kicking.Hips(-0.03f, 0.73f, 0.11f).Ankle(Right, 0.02f, 0.24f, 0.61f, -5)),
        (0.48f, Kicking.Hips(-0.03f, 0.76f, 0.13f).Ankle(Right, 0, 0.6f, 0.82f, -35)),
        (0.72f, Kicking.Hips(-0.03f, 0.765f, 0.04f).Pelvis(-4).Ankle(Right, 0.07f, 0.28f, 0.22f, 25)),
        (0.92f, Stand.Hips(0, 0.76f, 0)), (1.15f, Stand));

    /// <summary>A roundhouse kick.</summary>
    public static Clip Kick2 { get; } = Once(
        (0, Stand), (0.18f, Guard.Hips(0, 0.7f, 0).Trunk(8, 15)),
        (0.31f, Wheeling.Pelvis(-4, -25, 12).Hips(-0.04f, 0.75f, 0.06f).Ankle(Right, 0.2f, 0.24f, 0.3f, 40, 0, -20)),
        (0.42f, Wheeling.Ankle(Right, 0.04f, 0.78f, 0.88f, -15, -20, -45)),
        (0.54f, Wheeling.Pelvis(-10, -75, 36).Ankle(Right, -0.2f, 0.88f, 0.9f, -20, -35, -40)),
        (0.78f, Wheeling.Pelvis(-4, -35, 14).Hips(-0.04f, 0.77f, 0.04f).Ankle(Right, 0.08f, 0.42f, 0.18f, 50, 0, -20)),
        (1.02f, Guard.Hips(0, 0.72f, 0)), (1.35f, Stand));

    /// <summary>A straight right, held out long enough to serve for a syringe, a lighter or a ball.</summary>
    public static Clip Punch { get; } = Once(
        (0, Stand), (0.2f, WoundUp.Trunk(2, 14).Head(0, -34).Arm(Right, 0.03f, -0.2f, 0.04f).Arm(Left, -0.02f, -0.05f, 0.32f)),
        (0.3f, Stepping.Arm(Both, 0, -0.12f, 0.2f)), (0.4f, Punching), (0.62f, Punching.Trunk(6, -20)),
        (0.85f, Stepping.Arm(Both, 0.02f, -0.22f, 0.18f)), (1.1f, Stand));

    /// <summary>A shoulder throw, practised on the air.</summary>
    public static Clip Nage { get; } = Once(
        (0, Stand), (0.35f, Guard), (0.7f, Guard.Trunk(8, -10).Arm(Both, -0.05f, 0, 0.4f)),
        (1.1f, WoundUp.Hips(0.02f, 0.62f, -0.09f).Trunk(-6, 38).Head(0, -25).Arm(Right, 0.02f, 0.16f, 0.12f)
            .Arm(Left, -0.22f, 0.1f, 0.18f)),
        (1.28f, Stepping.Trunk(8).Arm(Both, -0.06f, 0.3f, 0.2f)),
        (1.48f, Lunging.Hips(0, 0.6f, 0.06f).Pelvis(32, -18).Trunk(30, -24).Head(-15).Arm(Both, -0.08f, -0.12f, 0.38f)),
        (1.95f, Lunging.Hips(0, 0.62f, 0.06f).Pelvis(28, -18).Trunk(26, -22).Head(-12).Arm(Both, -0.08f, -0.18f, 0.33f)),
        (2.3f, Stepping), (2.6f, Stand));

    /// <summary>A chop from overhead.</summary>
    public static Clip Swing { get; } = Once(
        (0, Stand), (0.13f, Unsheathing),
        (0.32f, WoundUp.Trunk(-12, 14).Head(6, -32).Arm(Left, 0.05f, -0.1f, 0.33f).Arm(Right, 0.09f, 0.31f, 0.04f)
            .Blade(Right, 0, -0.1f, -1)),
        (0.42f, Stepping.Trunk(2).Hand(Right, 0.14f, 1.48f, 0.3f).Blade(Right, 0, 1, -0.1f)),
        (0.5f, Lunging.Trunk(12, -12).Head(-14, 20).Arm(Left, 0.14f, -0.3f, -0.1f).Hand(Right, 0.04f, 1.04f, 0.62f)
            .Blade(Right, -0.05f, 0.25f, 1)),
        (0.62f, FollowThrough(0.66f).Hand(Right, -0.04f, 0.68f, 0.46f).Blade(Right, -0.2f, -0.45f, 1)),
        (0.8f, FollowThrough(0.68f).Hand(Right, -0.03f, 0.68f, 0.42f).Blade(Right, -0.2f, -0.4f, 1)), (1.05f, Stepping), (1.3f, Stand));

    /// <summary>A two-handed cut, from over the right shoulder to the left hip.</summary>
    public static Clip Swing2 { get; } = Once(
        (0, Stand), (0.13f, Unsheathing.Arm(Left, -0.14f, -0.2f, 0.2f)),
        (0.3f, WoundUp.Trunk(-6, 22).Head(4, -42).TwoHanded(0.22f, 1.3f, 0.02f, new(0.3f, 0.6f, -1))),
        (0.39f, Stepping.Trunk(4, 8).TwoHanded(0.14f, 1.27f, 0.32f, new(0.6f, 1, 0.15f))),
        (0.46f, Lunging.Trunk(10, -4).Head(-12, 14).TwoHanded(0, 1.02f, 0.55f, new(0, 0.25f, 1))),
        (0.58f, FollowThrough(0.66f).TwoHanded(-0.24f, 0.8f, 0.38f, new(-1, -0.35f, 0.45f))),
        (0.8f, FollowThrough(0.68f).TwoHanded(-0.24f, 0.8f, 0.35f, new(-1, -0.4f, 0.35f))), (1.05f, Stepping), (1.3f, Stand));

    /// <summary>A wide level swing, which is also the throw.</summary>
    public static Clip Swing3 { get; } = Once(
        (0, Stand),
        (0.24f, WoundUp.Trunk(-4, 34, 4).Head(2, -54).Arm(Left, 0, -0.05f, 0.36f).Arm(Right, 0.26f, 0.08f, 0.06f)
            .Blade(Right, -0.2f, 0.7f, -1)),
        (0.34f, Stepping.Trunk(2, 14).Head(0, -14).Hand(Right, 0.36f, 1.2f, 0.24f).Blade(Right, 1, 0.5f, -0.2f)),
        (0.42f, Lunging.Trunk(6, -10).Head(-10, 20).Arm(Left, 0.16f, -0.26f, -0.05f).Hand(Right, 0.02f, 1.04f, 0.58f)
            .Blade(Right, 0.7f, 0.35f, 1)),
        (0.56f, FollowThrough(0.69f).Hand(Right, -0.27f, 0.96f, 0.46f).Blade(Right, -0.4f, 0.5f, 1)),
        (0.78f, FollowThrough(0.7f).Hand(Right, -0.28f, 0.93f, 0.38f).Blade(Right, -0.8f, 0.8f, 0.7f)), (1.02f, Stepping), (1.25f, Stand));

    /// <summary>A scuffle with someone half a metre ahead and a little to the right; the blow comes at the end.</summary>
    public static Clip Stabbing { get; } = Once(
    [
        (0, Stand), .. ToAndFro(0.5f, 0.4f, 5, KnifeDrawn, Grappling),
        (2.65f, KnifeDrawn.Trunk(0, 26).Head(0, -40)), (2.85f, KnifeThrust), (3.1f, KnifeThrust), (3.4f, Stand),
    ]);

    public static Clip Damage { get; } = Once(
        (0, Stand),
        (0.1f, Stand.Hips(0, 0.77f, -0.06f).Trunk(-14, 8).Head(-16).Ankle(Right, 0.09f, 0.13f, -0.1f, 20).Arm(Both, 0.16f, -0.24f, 0.24f)),
        (0.32f, Reeling.Pelvis(12).Trunk(22).Head(8).Arm(Both, -0.08f, -0.25f, 0.12f, 35)),
        (0.55f, Reeling.Pelvis(9).Trunk(18).Head(0, 8).Arm(Both, -0.08f, -0.25f, 0.13f, 35)), (0.95f, Stand));

    static Stance FollowThrough(float hips) =>
        Lunging.Hips(-0.01f, hips, 0.12f).Pelvis(12, -22).Trunk(14, -24).Head(-12, 34).Arm(Left, 0.14f, -0.3f, -0.16f);

    /// <summary>Both hands on one hilt, the left below the right.</summary>
    static Stance TwoHanded(this Stance stance, float x, float y, float z, Vector3 blade)
    {
        var below = Vector3.Normalize(blade) * -0.08f;
        return stance.Hand(Right, x + 0.02f, y, z).Blade(Right, blade.X, blade.Y, blade.Z)
            .Hand(Left, 0.03f - x - below.X, y + below.Y, z + below.Z).Blade(Left, -blade.X, blade.Y, blade.Z);
    }
}
