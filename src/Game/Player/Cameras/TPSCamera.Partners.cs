namespace Homeroom.Game;

// Whom the player deals with, to be kept in the picture beside her.
public sealed partial class TPSCamera
{
    /// <summary>
    /// The one the player talks with, or who still answers her, or who serves her across a shop's counter: whoever stands before
    /// her in such a meeting is hidden by her from behind, so the view goes round to the side of the two.
    /// </summary>
    static Character? DealingWith(Character player) =>
        player.isCommunicate ? Main.chcc[player.talkingNo] : Answering(player) ?? player.ServedBy;

    /// <summary>
    /// The one who still answers the player: a gift or a remark closes the player's side of a talk at once, while the other's thanks
    /// runs out by itself, and the two are kept in the picture until then.
    /// </summary>
    static Character? Answering(Character player) =>
        Main.chcc[player.lastCommunicateNo] is { isCommunicate: true } other && other.talkingNo == player.no ? other : null;
}
