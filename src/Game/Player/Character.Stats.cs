/*
 * Fills StatusText2 with a one-line readout of the player's own figures: mood, health and hunger
 * for a zombie, or StudentStats joined to TravelStats for a student, left blank while Main.vr is
 * 1.
 */
namespace Homeroom.Game;

// The HUD's line of the player's own figures.
public sealed partial class Character
{
    void ShowZombieStats()
    {
        if (Fukidasi is { Active: true })
            showTalkText("");
        (string mood, string hunger) = Main.Spanish ? ("Emotion", "Hambre") : ("感情", Pair("空腹", "饥饿度"));
        StatusText2?.Text = $"{mood}{Tenths(emotion)} HP{Whole(hp)}/{Whole(hpMax)} {hunger}{Whole(hungry)} ";
    }

    void ShowStudentStats() => StatusText2?.Text = Main.vr == 1 ? "" : StudentStats() + TravelStats();

    string StudentStats()
    {
        string means = $"HP{Tenths(hp)} {Pair($"{money}円", $"${Tenths(money / 100f)}")} ";
        string standing = (Main.Spanish ? "Eval" : Pair("評判", "评分")) + Tenths(AVGEval);
        if (!isAimWeapon())
            return means + standing;
        return $"{(Main.Spanish ? "Arma" : Pair("残弾", "枪"))}{reload}/{magazine} {means}{Pair(standing, "")}";
    }

    string TravelStats()
    {
        string altitude = IsFlyingHelicopter ? $"{Pair(" 高度", " Alt.")}{Tenths(Mover.Position.Y)}m"
            : isJump ? $" 高度{Tenths(Position.Y)}m"
            : "";
        // The isMobile speed wins over skiing, and null leaves the speed out of the line. A ski
        // velocity of length 5 becomes 1.5 here and shows as 15 km/h after the factor of ten
        // below.
        float? pace = isMobile ? speed : isSki && skiRb.Exists() ? skiRb.Velocity.Length() * 0.3f : null;
        return pace is { } shown ? $"{altitude} 速度{Tenths(shown * 10)}km/h" : altitude;
    }
}
