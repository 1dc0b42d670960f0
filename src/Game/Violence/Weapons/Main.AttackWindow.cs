namespace Homeroom.Game;

public sealed partial class Main
{
    /// <summary>The running swing or kick has not hit anything yet.</summary>
    public bool FirstAttack;

    /// <summary>A swing or a kick begins; see <see cref="inAttack"/>.</summary>
    public void OpenAttackWindow() => (inAttack, FirstAttack, attackTimer) = (true, true, 0);
}
