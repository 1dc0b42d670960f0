/*
 * Plays out violent scenes in the arena and saves a picture at each turning point. Each tour
 * starts its own game, places characters, drives the player by pad, then alternates between
 * waiting for a condition in the game and calling a Shoot helper. The conditions matter because
 * the characters act by the game's own rules, so the moment of a death or a capture is not fixed.
 * The order of steps is the script: each scene builds on what the last left standing until
 * ClearArena is called.
 */
using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

static class ViolenceTour
{
    /// <summary>
    /// Cast numbers for CallOn. The three adults lie within 48 to 62, the range the staff tour
    /// picks its adults from.
    /// </summary>
    const int Girl = 10, Boy = 14, Teacher = 49, Nurse = 56, Officer = 61;

    [Tour("crime")]
    static void Crime(string folder)
    {
        using GameSession game = StartArena();
        // Both switches go on before the blow, ahead of the picture of the stains.
        Main.BloodOk = Manager.env1.BloodOK2 = true;
        Character victim = CallOn(Girl, 0.75f, hp: 10), teacher = CallOn(Teacher, 11, aside: -3, yaw: 180);
        CallOn(Boy, 4, aside: 2, yaw: 200);
        CallOn(Officer, 9, aside: 3, yaw: 180);
        SceneObject bat = game.Arm("Bat");
        game.Press(PadButton.X);
        game.Until(() => victim.isDead);
        Shoot(game, folder, "crime-blow", after: 0.25f);
        // The teacher is called on at 11, so waiting for less than 6 catches the chase under way.
        game.Until(() => teacher.getDistance(RosterLayout.playerNo) < 6);
        Shoot(game, folder, "crime-chase");
        game.PictureFrom(Arena + new Vector3(0.4f, 1.2f, 1.6f), Arena + Vector3.Up).Save(folder, "crime-stains");
        game.Until(() => Main.isGameOver);
        Shoot(game, folder, "crime-caught", after: 3);

        game.Press(PadButton.B);
        bat.Destroy();
        game.ClearArena();
        victim = CallOn(Girl, 1);
        // Killed directly, without a blow, since this scene only needs a body to drag and a nurse
        // to find it.
        victim.kill(Vector3.Forward, 0, 0);
        game.Seconds(3);
        game.Press(PadButton.A);
        game.LeftStick(1, 0);
        Shoot(game, folder, "crime-dragging", after: 2);
        // The stick stays tilted through the two seconds inside Shoot, so it is centred before A
        // is pressed again.
        game.LeftStick(0, 0);
        game.Press(PadButton.A);
        Character nurse = CallOn(Nurse, 6, yaw: 180);
        game.Until(() => nurse.isCrouch, within: 20);
        Shoot(game, folder, "crime-nurse", after: 6);
    }

    [Tour("weapons")]
    static void Weapons(string folder)
    {
        using GameSession game = StartArena();
        Character target = CallOn(Boy, 8);
        CallOn(Girl, 8.5f, aside: 1.5f);
        Fire("RocketLauncher");
        Shoot(game, folder, "weapons-rocket", after: 0.2f);
        game.Until(() => target.isDead);
        Shoot(game, folder, "weapons-blast", after: 0.3f);
        Shoot(game, folder, "weapons-smoke", after: 2);

        game.ClearArena();
        game.Seconds(5);
        target = CallOn(Teacher, 4, aside: 1);
        Fire("flamegun");
        Shoot(game, folder, "weapons-flame", after: 1.5f);
        Shoot(game, folder, "weapons-charred", after: 15);

        game.ClearArena();
        target = Raise(CharacterKind.Zombie, 4, aside: 1);
        Fire("Shotgun");
        Shoot(game, folder, "weapons-shotgun", after: 0.25f);

        // Set off by a direct call, one step ahead of the arena's centre.
        Copies.Of("TimeBomb", Arena + Vector3.Forward, Quaternion.Identity).Require<TimeBomb>().Explore();
        Shoot(game, folder, "weapons-game-over", after: 7);

        // Reads the captured target when called, so assign target first. It aims at the torso, or
        // at the character's position when there is none.
        void Fire(string gun)
        {
            game.Arm(gun);
            game.AimAt(target.playerTorso?.Position ?? target.Position);
            game.Press(PadButton.X);
        }
    }

    [Tour("zombies")]
    static void Zombies(string folder)
    {
        using GameSession game = StartArena(zombies: true);
        Manager.spawnZombies(10, Arena + Vector3.Forward * 9);
        Raise(CharacterKind.ZombieGirl, 12, aside: 3);
        // Runs after both spawns so that the ten and the zombie girl are all turned to the player
        // at once.
        foreach (Character zombie in Main.chcc.Where(character => !character.IsHuman))
            zombie.LookAtNow(RosterLayout.playerNo);
        CallOn(Officer, 2, aside: -3);
        Shoot(game, folder, "zombies-wave", after: 9);
        game.Until(() => ThePlayer.freeze, within: 60);
        ShootFromAside(game, folder, "zombies-bite", after: 0.7f);
        ShootFromAside(game, folder, "zombies-feeding", after: 5);
        game.Until(() => ThePlayer.IsTurned);
        Shoot(game, folder, "zombies-turned", after: 1);
    }

    /// <summary>
    /// The offset follows the world's axes, not the player's facing, so the eye stays about 2.8
    /// away on the flat whichever way she turns.
    /// </summary>
    static void ShootFromAside(GameSession game, string folder, string name, float after)
    {
        game.Seconds(after);
        game.PictureFrom(ThePlayer.Position + new Vector3(2.4f, 1.5f, 1.4f), ThePlayer.Position + Vector3.Up * 0.7f).Save(folder, name);
    }

    /// <summary>
    /// Waits first, then takes the picture, so successive waits add up: smoke at 2 after blast at
    /// 0.3 comes 2.3 seconds after the death.
    /// </summary>
    static void Shoot(GameSession game, string folder, string name, float after = 0)
    {
        game.Seconds(after);
        game.Picture().Save(folder, name);
    }
}
