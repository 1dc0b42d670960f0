namespace Homeroom.Game;

public sealed partial class Character
{
    const float GhostReach = 0.7f;

    /// <summary>Offers the player's food to an empty-handed ghost within reach, and says whether there is such an offer.</summary>
    public bool OfferGiftToGhost()
    {
        if (!holdItem.Exists() || EmptyHandedGhost() is not { } receiver || !Main.IsGift(holdItem.Name))
            return false;
        showActionText1(Pair($"(A){holdItem.Name}を渡す", $"(A)Give {holdItem.Name}"));
        if (!main.buttonA())
            return true;
        playSound(main.se22);
        if (main.OpenPanelName is not { } name)
            return true;

        // The hand is emptied first: a ghost that is reported with the gift still in it could not be given one back.
        string command = $"{Main.GiveCommand},{holdItem.Name}";
        holdItem.Destroy();
        (holdItem, isItemHave) = (null, ItemCode.None);
        main.webPosSendNow(name);
        main.webCmdSend(name, receiver, command);
        return true;
    }

    /// <summary>The label of the first such ghost within reach.</summary>
    string? EmptyHandedGhost()
    {
        for (int slot = 0; slot < main.env1.ghostMax; slot++)
        {
            if (main.netGhost[slot] is { } figure && main.netGhostIsItemHave[slot] == ItemCode.None
                && figure.Position.DistanceTo(Position) < GhostReach && main.netGhostName[slot]?.Text is { Length: > 0 } label)
            {
                return label;
            }
        }
        return null;
    }
}
