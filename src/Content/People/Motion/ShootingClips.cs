using static Homeroom.Content.People.Choreography;
using static Homeroom.Content.People.BodySide;

namespace Homeroom.Content.People;

/// <summary>Guns. A barrel runs along the fingers of the right hand, and points straight ahead in every pose but the recoil.</summary>
static class ShootingClips
{
    static readonly Stance Braced = Stand.Hips(0, 0.765f, -0.03f).Foot(Right, 0.11f, -0.12f, 0, 25);

    /// <summary>A long gun, in both hands.</summary>
    public static Clip Aim { get; } = Loop(3, (0, Rifle(0)), (1.5f, Rifle(0.06f)));

    /// <summary>A pistol, in one.</summary>
    public static Clip AimP { get; } = Loop(3, (0, Pistol(0)), (1.5f, Pistol(0.04f)));

    public static Clip RifleRecoil { get; } = Once((0, Rifle(0)), (0.07f, Rifle(1)), (0.28f, Rifle(0)), (0.5f, Rifle(0)));

    public static Clip PistolRecoil { get; } = Once((0, Pistol(0)), (0.07f, Pistol(1)), (0.28f, Pistol(0)), (0.5f, Pistol(0)));

    /// <summary>Draws, shoots at 0.5 s and lowers the gun.</summary>
    public static Clip Fire { get; } = Once(
        (0, Stand), (0.32f, Pistol(0, Braced)), (0.5f, Pistol(0, Braced)), (0.57f, Pistol(1, Braced)), (0.8f, Pistol(0, Braced)),
        (0.95f, Pistol(0, Braced)), (1.35f, Stand));

    static Stance Rifle(float kick) => Stand.Trunk(4 - 5 * kick, 32 + 4 * kick).Head(4, -31, -5)
        .Hand(Right, 0.1f, 1.1f + 0.01f * kick, 0.17f - 0.045f * kick, 25).Palm(Right, new(0, 0.09f * kick, 1), Inward)
        .Hand(Left, -0.05f, 1.1f + 0.03f * kick, 0.42f - 0.045f * kick).Palm(Left, new(-0.6f, 0.2f, 1), new(-0.4f, 1, 0));

    static Stance Pistol(float kick, Stance? legs = null) => (legs ?? Stand).Trunk(1 - 3 * kick, -18 + 4 * kick).Head(1, 17)
        .Hand(Right, 0.11f, 1.2f + 0.06f * kick, 0.45f - 0.07f * kick).Palm(Right, new(0, 0.45f * kick, 1), Inward);
}
