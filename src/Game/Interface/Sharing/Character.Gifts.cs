namespace Homeroom.Game;

public sealed partial class Character
{
    const float GhostReach = 0.7f;

    /// <summary>Offers the player's food to an empty-handed ghost within reach, and says whether there is such an offer.</summary>
    public bool OfferGiftToGhost()
    {
        if (ItemInHand is not { } food || EmptyHandedGhost() is not { } receiver || !Main.IsGift(food.Name))
            return false;
        string called = Main.Called(food.Name);
        Hint($"(A){called}を渡す", $"(A)Give {called}");
        if (!ChoseA || main.OpenPanelName is not { } name)
            return true;

        // The hand is emptied first: a ghost that is reported with the gift still in it could not be given one back.
        string command = $"{Main.GiveCommand},{food.Name}";
        itemDelete();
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
