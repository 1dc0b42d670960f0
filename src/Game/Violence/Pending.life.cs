namespace Homeroom.Game;

// TODO: each member here is replaced by the real one, beside the code that owns it.
public sealed partial class Character
{
    public IEnumerator<Wait> stateEscape() { yield break; }
    public IEnumerator<Wait> stateEscape2() { yield break; }
    public IEnumerator<Wait> stateGotoAccident() { yield break; }
    public IEnumerator<Wait> stateGotoCapture() { yield break; }
    public IEnumerator<Wait> stateAttack() { yield break; }
    public IEnumerator<Wait> stateZombie() { yield break; }
    public IEnumerator<Wait> stateZombie2() { yield break; }
    public void RestoreZombie(int no2) { }
}
