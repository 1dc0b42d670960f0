namespace Homeroom.Game;

// TODO: each member here is replaced by the real one, beside the code that owns it.
public sealed class Mime : Component
{
    public void Explore() { }
}

public sealed partial class Character
{
    public int zombieKillCount;

    public void Zombie() { }
    public void GameOver() { }
    public void GameOver2() { }
    public void kill(Vector3 forward, float attackpower, float delay) { }
    public void noBloodkill(Vector3 forward, float attackpower, float delay) { }
    public void getDamage2(int no2, string parts, Vector3 pos, Vector3 forward, float attackpower, float damage) { }
    public static void updateMurderNo() { }
}

public sealed partial class Main
{
    public void fullRestore() { }
}
