using static Homeroom.Content.People.Choreography;
using static Homeroom.Content.People.BodySide;

namespace Homeroom.Content.People;

/// <summary>A piggyback ride. The carrier hangs from the rider's hips, which therefore keep still and level.</summary>
static class PiggybackClips
{
    /// <summary>Knees round the carrier's waist, chest on its back, hands over its shoulders.</summary>
    public static Clip Rider { get; } = Once((0, Stand.Hips(0, 0.95f, 0).Trunk(32).Head(-24).Ankle(Both, 0.25f, 0.62f, 0.2f, 35, 15, 22)
        .Hand(Both, 0.14f, 1.16f, 0.42f, 15).Palm(Both, Ahead, Down)));

    public static Clip Carrier { get; } = Loop(2.4f, (0, Waiting(0)), (1.2f, Waiting(0.008f)));

    public static (float, Clip)[] Waddle { get; } =
    [
        new Footwork(0.7f, 0.8f, 0.6f, 0.1f) { Width = 0.08f, Splay = 2, HeelStrike = -5, Lead = 0.55f }.Under(Trudging),
        new Footwork(3, 0.42f, 0.42f, 0.14f) { Width = 0.08f, Splay = 2, HeelStrike = -5, Lead = 0.55f }.Under(Trudging),
    ];

    static Stance Waiting(float breath) => Laden(0, breath).Foot(Left, 0.1f, 0.04f, 0, 6).Foot(Right, 0.1f, -0.06f, 0, 6);

    static Stance Trudging(float phase) => Laden(0.012f * Wave(phase), 0.02f + 0.008f * Wave(2 * phase));

    static Stance Laden(float sway, float rise) =>
        Stand.Hips(sway, 0.7f + rise, -0.04f).Pelvis(22).Trunk(14).Head(-26).Hand(Both, 0.24f, 0.8f, 0.02f, 30).Wrist(Both, 0, 40);
}
