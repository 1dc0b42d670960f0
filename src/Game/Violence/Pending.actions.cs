namespace Homeroom.Game;

// TODO: each member here is replaced by the real one, beside the code that owns it.
public sealed partial class Character
{
    public IEnumerator<Wait> SyringeAttack(int no2) { yield break; }
    public IEnumerator<Wait> KnifeAttack(int no2) { yield break; }
    public IEnumerator<Wait> BodyThrow() { yield break; }
    public void fire() { }
    public void shake0() { }
    public void killedVoice(int no2) { }
    public void SplashBlood(SceneObject tr) { }
    public void dragConnect(int no2, string name) { }
    public void makeDeadbodyToExit(int no2) { }
}

public sealed partial class Main
{
    public bool FirstAttack;

    public void spawnZombies(int num, Vector3 pos) { }
}
