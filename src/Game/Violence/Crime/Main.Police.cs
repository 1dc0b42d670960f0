namespace Homeroom.Game;

public sealed partial class Main
{
    /// <summary>Sends every free police officer after the player.</summary>
    public static void setRuzavuAttack()
    {
        foreach (Character officer in chcc)
        {
            if (officer is { type: CharacterKind.Police, IsInPlay: true } && officer.SendAfter(playerNo))
                officer.Say("ターゲット攻撃中", "我们攻击目标");
        }
    }
}
