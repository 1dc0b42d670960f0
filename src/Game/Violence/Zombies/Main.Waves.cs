namespace Homeroom.Game;

// Where zombies come from, other than by a bite.
public sealed partial class Main
{
    /// <summary>Adds common zombies around a point, unless the game was started without any.</summary>
    public void spawnZombies(int num, Vector3 pos)
    {
        for (int i = 0; i < num && !noZombie; i++)
            AddZombie(CharacterKind.Zombie, pos, spread: 2);
    }

    /// <summary>The hourly wave, up to a number of zombies that grows with the days.</summary>
    void SendZombieWave()
    {
        if (noZombie)
            return;
        int alive = chcc.Count(character => character is { isDead: false, type: CharacterKind.Zombie or CharacterKind.ZombieGirl });
        int cap = Math.Min(3 * day + 5, 20);
        for (int left = Math.Min(ZombieSpawn, cap - alive); left > 0; left--)
        {
            CharacterKind kind = IsEarlyIPhoneLaunch || !Rng.Chance(30) ? CharacterKind.Zombie : CharacterKind.ZombieGirl;
            AddZombie(kind, (Rng.Chance(70) ? SpawnZ2 : SpawnZ).Position, spread: 1.5f);
        }
    }

    void AddZombie(CharacterKind kind, Vector3 place, float spread)
    {
        Character zombie = spawn(kind);
        zombie.Position = place;
        zombie.DrawNeeds(maxUrine: 0);
        zombie.money = Rng.Between(250, 599);
        zombie.Position += getStartPos(zombie.Object, spread);
    }
}
