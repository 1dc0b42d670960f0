/*
 * Supplies character numbers for fight scenes and the checks to make after them: nobody left held,
 * no debris, and bodies at rest.
 */
namespace Homeroom.Game.Tests;

/// <summary>What must hold once any fight is over.</summary>
static class Aftermath
{
    public const int Girl = 10, Boy = 14, OtherGirl = 12, TownGirl = 57;
    public const int Teacher = 49, Nurse = 56, Maid = 59, Officer = 61, OtherOfficer = 62;

    static readonly string[] debris =
    [
        "Bullet", "NPCBullet", "PoliceBullet", "FireBullet", "Rocket", "cartridge", "Explosion(Clone)", "Smoke(Clone)", "GunFire(Clone)",
        "Eff_Blood_1(Clone)",
    ];

    /// <summary>
    /// Counts scene roots only, so a thing parented to another is not found.
    /// </summary>
    public static int CountOf(string name) => Scene.Roots.Count(thing => thing.Name == name);

    /// <summary>
    /// A ragdoll is accepted while its character sleeps; freeze and wait are not excused by sleep.
    /// </summary>
    public static void AssertNobodyIsHeld() => Assert.Empty(
        from character in Main.chcc
        where character.IsInPlay && (character.freeze || character.wait || (character.isRagDoll && !character.sleep))
        select character.no);

    public static void AssertNoDebris() => Assert.DoesNotContain(debris, name => CountOf(name) > 0);

    /// <summary>The body lies on the level ground, in one piece, and does not move for a second.</summary>
    public static void AssertLiesStill(GameSession game, Character body)
    {
        Assert.True(body.isRagDoll);
        // Kinematic parts are left out, as physics does not move them.
        List<Body> parts = body.playerHipmaster!.GetAllBelow<Body>().FindAll(part => !part.IsKinematic);
        Vector3[] before = [.. parts.Select(part => part.Position)];
        game.Seconds(1);
        Assert.All(parts.Zip(before), pair =>
        {
            // A part may sink 0.02 or rise 0.6, drift 0.01 within the second, and lie up to 1.3
            // from the character's position. A larger distance means the body has come apart or
            // left its owner behind.
            Assert.InRange(pair.First.Position.Y, -0.02f, 0.6f);
            Assert.InRange(pair.First.Position.DistanceTo(pair.Second), 0, 0.01f);
            Assert.InRange(pair.First.Position.DistanceTo(body.Position), 0, 1.3f);
        });
    }
}
