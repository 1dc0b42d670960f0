using static Homeroom.Content.People.Choreography;
using static Homeroom.Content.People.BodySide;

namespace Homeroom.Content.People;

/// <summary>Poses that are held: on chairs, on the floor, in bed, at the blackboard.</summary>
static class RestingClips
{
    const float SeatHeight = 0.42f;
    const float ThighRadius = 0.07f;

    // The pelvis stays level on a seat and on the knees: whoever carries a rider hangs from it.
    static readonly Stance Seated = Stand.OnSeat().Hips(0, SeatHeight + ThighRadius, -0.14f).Foot(Both, 0.065f, 0.19f, yaw: 3, knee: -5);
    static readonly Stance Kneeling = Stand.Hips(0, 0.21f, -0.08f).Ankle(Both, 0.06f, 0.055f, -0.2f, 160, 0);
    // The legs lie out before the body, knees together and hardly bent: drawn up, they would lift the skirt off the lap.
    static readonly Stance OnFloor = Stand.Hips(0, 0.1f, -0.15f).Pelvis(-8).Foot(Both, 0.055f, 0.6f, -35, knee: -9);
    static readonly Stance Lying = Stand.Hips(0, HumanFigure.HipHeight, 0).Ankle(Both, 0.07f, 0.075f, -0.03f, 28, 12)
        .Tilt(-90).Lift(0.1f - HumanFigure.HipHeight, 0.02f);

    public static Clip SitDown { get; } = Loop(7,
        (0, HandsOnLap(3).Head(0)), (1.7f, HandsOnLap(0.5f).Head(0, 3)), (3.5f, HandsOnLap(3.5f).Head(3, 2, 2)),
        (5.2f, HandsOnLap(1).Head(1, -4)));

    /// <summary>Bent over the desk, taking notes.</summary>
    public static Clip SitDown2 { get; } = Loop(5,
    [
        .. ToAndFro(0, 0.3f, 5, Writing(0.05f, 0.22f, 14), Writing(0.07f, 0.24f, 14)),
        .. ToAndFro(1.5f, 0.3f, 5, Writing(0.11f, 0.24f, 15), Writing(0.09f, 0.22f, 15)),
        (3.4f, Writing(0.11f, 0.21f, -8)), (4.4f, Writing(0.1f, 0.21f, -10)),
    ]);

    public static Clip Piano { get; } = Loop(1.6f,
        (0, Playing(0.02f)), (0.4f, Playing(0.07f).Mirrored()), (0.8f, Playing(0.1f)), (1.2f, Playing(0).Mirrored()));

    public static Clip Seiza { get; } = Loop(3.6f, (0, HandsOnThighs(3)), (1.7f, HandsOnThighs(0.5f)));

    /// <summary>Sitting on the floor, or in the tub, with the legs out before the body and the hands resting on the lap.</summary>
    public static Clip Bath { get; } = Loop(4.4f, (0, HandsOnLapOnFloor(10).Head(-2)), (2, HandsOnLapOnFloor(8).Head(-6, 0, 4)));

    public static Clip Sleep { get; } = Loop(4.6f, (0, Asleep(3, 0.115f)), (1.9f, Asleep(1, 0.13f)));

    public static Clip BlackBoard { get; } = Loop(4.2f,
    [
        .. Enumerable.Range(0, 12).Select(stroke => (stroke * 0.26f, Chalking(0.02f + stroke * 0.022f, stroke % 2 == 0 ? 1.42f : 1.35f))),
        (3.5f, Chalking(0.14f, 1.25f).Hand(Right, 0.15f, 1.22f, 0.22f).Head(-4, -6)),
    ]);

    /// <summary>Sunk to the knees with the head in the hands: arrested, or in despair.</summary>
    public static Clip Apprehended { get; } = Loop(2.4f,
        (0, Cowering(20, 0)), (0.6f, Cowering(24, 9)), (1.2f, Cowering(21, 0)), (1.8f, Cowering(25, -9)));

    static Stance HandsOnLap(float lean) =>
        Seated.Trunk(lean).Hand(Both, 0.085f, 0.595f, 0.01f, 12).Palm(Both, new(-0.35f, -0.15f, 1), Down);

    static Stance Writing(float x, float z, float nod) => Seated.Foot(Left, 0.06f, 0.1f, 15, 3).Trunk(19, -3).Head(nod, 3, 3)
        .Hand(Right, x, 0.76f, z, 25).Palm(Right, new(-0.4f, 0, 1), new(-0.7f, -1, 0))
        .Hand(Left, 0.09f, 0.745f, 0.21f, 40).Palm(Left, new(-0.8f, 0, 1), Down);

    static Stance Playing(float along) => Seated.Trunk(9, along * 50, -2).Head(10)
        .Hand(Right, 0.13f + along, 0.75f, 0.2f, 15).Hand(Left, 0.13f, 0.79f, 0.19f, 15).Palm(Both, Ahead, Down);

    static Stance HandsOnThighs(float lean) =>
        Kneeling.Trunk(lean).Hand(Both, 0.1f, 0.27f, 0.03f, 15).Palm(Both, new(-0.3f, -0.45f, 1), Down);

    static Stance HandsOnLapOnFloor(float lean) =>
        OnFloor.Trunk(lean).Hand(Both, 0.08f, 0.22f, 0.2f, 15).Palm(Both, new(-0.35f, -0.2f, 1), Down);

    static Stance Asleep(float curl, float belly) => Lying.Trunk(curl).Head(13, 14)
        .Hand(Right, 0.08f, 0.96f, belly, 45).Palm(Right, new(-1, -0.2f, 0), Behind).Arm(Left, 0.1f, -0.41f, -0.04f);

    static Stance Chalking(float x, float y) => Stand.Foot(Right, 0.09f, 0.07f).Hips(x * 0.1f, 0.78f, 0.02f).Trunk(0, x * 30 - 12, 3)
        .Head(-7, 8 + x * 40).Hand(Right, x, y - 0.05f, 0.33f, 10).Palm(Right, new(-0.1f, 0.8f, 0.7f), new(-0.7f, -0.4f, 0.6f));

    static Stance Cowering(float slump, float shake) =>
        Kneeling.Ankle(Both, 0.09f, 0.055f, -0.2f, 160, 0).Pelvis(8).Trunk(slump).Head(16, shake)
        .Arm(Both, 0.01f, 0.15f, 0.13f, -25).Wrist(Both, 0, -5);
}
