namespace Homeroom.Game;

// TODO: each member here is replaced by the real one, beside the code that owns it.
public sealed partial class Character
{
    public void ZombieModeCheck() { }
    public void setNowMurder() { }
    public void heliFire() { }
    public IEnumerator<Wait> ZombieAttack(int no2) { yield break; }
}

public sealed partial class Main
{
    public void getBloodFlush(Vector3 pos, SceneObject man) { }
}
