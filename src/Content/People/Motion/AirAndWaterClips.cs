using static Homeroom.Content.People.Choreography;
using static Homeroom.Content.People.BodySide;

namespace Homeroom.Content.People;

/// <summary>Moving with no floor underfoot: flying, swimming, boarding and vaulting.</summary>
static class AirAndWaterClips
{
    static readonly Stance Hovering = Stand.Ankle(Right, 0.06f, 0.1f, -0.04f, 50).Ankle(Left, 0.07f, 0.27f, -0.12f, 60);
    static readonly Stance Soaring = Stand.Ankle(Right, 0.06f, 0.075f, -0.06f, 70).Ankle(Left, 0.07f, 0.12f, -0.17f, 80)
        .Trunk(-12).Head(-42).Arm(Both, 0.3f, -0.27f, -0.1f).Wrist(Both, 30, -15);
    static readonly Stance Falling = Stand.Hips(0, HumanFigure.HipHeight - 0.12f, -0.03f).Pelvis(12).Trunk(6).Head(22)
        .Ankle(Right, 0.09f, 0.03f, 0.07f, 25).Ankle(Left, 0.08f, 0.07f, -0.03f, 35);
    static readonly Stance Pushing = Stand.Pelvis(45).Trunk(18).Head(-45).Hips(0, 0.62f, -0.1f)
        .Hand(Both, 0.09f, 0.42f, 0.3f).Palm(Both, Ahead, Down);

    /// <summary>Rising through the air, or treading water: the arms scull and the legs paddle.</summary>
    public static Clip Climb { get; } = Loop(1.5f,
        (0, Hovering.Trunk(-2).Head(-10).Arm(Both, 0.36f, -0.14f, 0.12f).Wrist(Both, 0, 20)),
        (0.75f, Hovering.Mirrored().Trunk(2).Head(-12).Arm(Both, 0.26f, -0.32f, -0.03f).Wrist(Both, 0, -30).Lift(0.03f)));

    /// <summary>
    /// Coming down with nothing to hold her up: the arms thrown up and out and paddling a little for balance, the eyes on the ground
    /// and the knees bent to meet it. The rules land her by simply letting go of this, so it eases out slowly, and she straightens from
    /// the crouch as from a landing.
    /// </summary>
    public static Clip Sink { get; } = Loop(1.1f,
        (0, Falling.Arm(Right, 0.35f, 0.15f, 0.08f, 35).Arm(Left, 0.33f, 0.19f, 0.04f, 35).Wrist(Both, 0, -20)),
        (0.55f, Falling.Mirrored().Trunk(7, 0, -2).Arm(Right, 0.33f, 0.19f, 0.04f, 35).Arm(Left, 0.35f, 0.15f, 0.08f, 35)
            .Wrist(Both, 0, -5).Lift(0.02f)));

    /// <summary>How long the landing crouch takes to straighten once the ground is under her feet.</summary>
    public const float LandingSeconds = 0.45f;

    public static Clip Fly { get; } = Loop(2,
        (0, Soaring.Tilt(62, 0, 3)), (1, Soaring.Mirrored().Arm(Both, 0.34f, -0.21f, -0.11f).Tilt(65, 0, -3).Lift(0.04f)));

    /// <summary>Breaststroke arms over a flutter kick, the head above water.</summary>
    public static Clip Swim { get; } = Loop(1.3f,
        (0, Stroke(-0.06f, 0.4f, 0.12f, 80)), (0.22f, Stroke(0.02f, 0.4f, 0.12f, 81).Mirrored()), (0.44f, Stroke(0.28f, 0.24f, 0.14f, 77)),
        (0.66f, Stroke(0.2f, -0.02f, 0.22f, 70).Mirrored()), (0.87f, Stroke(-0.06f, 0, 0.19f, 68)),
        (1.08f, Stroke(-0.08f, 0.24f, 0.17f, 75).Mirrored()));

    /// <summary>Low over the snowboard, swaying from edge to edge with the arms out.</summary>
    public static Clip Board { get; } = Loop(2.4f, (0, Carving()), (1.2f, Carving().Mirrored()));

    /// <summary>A tucked vault over the box. The rules carry the body through the air; this is what it does on the way.</summary>
    public static Clip Tobibako { get; } = Once(
        (0, Stand.Hips(0, 0.66f, 0).Pelvis(15).Arm(Both, 0.08f, -0.33f, -0.2f)),
        (0.2f, Stand.Pelvis(25).Trunk(10).Head(-25).Ankle(Both, 0.07f, 0.16f, -0.28f, 65).Arm(Both, 0, 0.05f, 0.41f)),
        (0.42f, Pushing.Ankle(Both, 0.09f, 0.4f, -0.42f, 95)),
        (0.6f, Pushing.Hips(0, 0.68f, 0).Pelvis(18).Head(-22).Ankle(Both, 0.08f, 0.36f, 0.06f, 40).Arm(Both, 0.14f, -0.39f, 0)),
        (0.8f, Stand.Hips(0, 0.68f, -0.03f).Pelvis(10).Foot(Both, 0.08f, 0.06f).Arm(Both, 0.26f, 0.02f, 0.3f)),
        (1, Stand.Arm(Both, 0.25f, -0.3f, 0.1f)));

    static Stance Carving() => Stand.Foot(Both, 0.075f, 0, yaw: 0).Hips(0.05f, 0.67f, -0.09f).Pelvis(18, 10)
        .Trunk(10, 12, 6).Head(-22, -18, -4).Arm(Right, 0.34f, -0.15f, 0.03f, 10).Arm(Left, 0.28f, -0.2f, 0.17f, 10);

    static Stance Stroke(float x, float y, float z, float tilt) => Stand.Trunk(-12).Head(-45).Arm(Both, x, y, z, 30).Wrist(Both, 40)
        .Ankle(Right, 0.07f, 0.085f, 0.09f, 60).Ankle(Left, 0.07f, 0.13f, -0.16f, 80).Tilt(tilt).Lift(-0.24f, -0.15f);
}
