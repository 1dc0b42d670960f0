using static Homeroom.Content.People.Choreography;
using static Homeroom.Content.People.Side;

namespace Homeroom.Content.People;

/// <summary>A piggyback ride. The carrier hangs from the rider's hips, which therefore keep still and level.</summary>
static class PiggybackClips
{
    public static Clip Rider { get; } = Once((0, Stand.Hips(0, 0.61f, 0).Trunk(16).Head(-12).Ankle(Both, 0.24f, 0.19f, 0.02f, 35, 15, 22)
        .Hand(Both, 0.14f, 0.8f, 0.27f, 15).Palm(Both, Ahead, Down)));

    public static Clip Carrier { get; } = Loop(2.4f, (0, Waiting(0)), (1.2f, Waiting(0.008f)));

    public static (float, Clip)[] Waddle { get; } =
    [
        new Footwork(0.7f, 0.8f, 0.6f, 0.15f) { Width = 0.08f, Splay = 2, HeelStrike = -5, Lead = 0.55f }.Under(Trudging),
        new Footwork(3, 0.42f, 0.42f, 0.19f) { Width = 0.08f, Splay = 2, HeelStrike = -5, Lead = 0.55f }.Under(Trudging),
    ];

    static Stance Waiting(float breath) => Laden(0, breath).Foot(Left, 0.08f, -0.08f, 30, 2).Foot(Right, 0.08f, -0.15f, 40, 2);

    static Stance Trudging(float phase) => Laden(0.012f * Wave(phase), 0.02f + 0.008f * Wave(2 * phase));

    static Stance Laden(float sway, float rise) =>
        Stand.Hips(sway, 0.37f + rise, -0.04f).Pelvis(28).Trunk(16).Head(-32).Hand(Both, 0.25f, 0.42f, 0.08f, 30).Wrist(Both, 0, 40);
}
