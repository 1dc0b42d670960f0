namespace Homeroom.Game;

/// <summary>The pickup sensor: a volume before the player that names one thing to take, buy, draw from or sit on.</summary>
public sealed class itemGetter : Component
{
    const float ScanSeconds = 0.2f;

    /// <summary>Only the reports of items run it down, or a wall could get the turn every time.</summary>
    float timer = ScanSeconds;

    /// <summary>A pickup that has gone is forgotten before the player can act on it.</summary>
    protected override int RunOrder => -1;

    /// <summary>What is taken, hidden or destroyed inside the volume never reports leaving it.</summary>
    protected override void OnFrame()
    {
        if (Main.chcc[playerNo] is { pickupItem: not ItemCode.None } player
            && (player.pickupItemObj is not { IsActiveInScene: true } named || player.Carries(named)))
            player.ForgetPickup();
    }

    protected override void OnOverlapStay(Collider other)
    {
        SceneObject thing = other.Object;
        ItemCode code = ItemNames.CodeOf(thing.Name);
        if (code == ItemCode.None || Main.chcc[playerNo] is not { pickupItem: ItemCode.None } player || player.Carries(thing))
            return;

        // Nothing can be done with the bag on somebody's shoulder, and it would hide what is in their hand.
        if ((code == ItemCode.Bag && thing.GetAbove<Character>() != null) || (timer -= Clock.Delta) > 0)
            return;
        timer = ScanSeconds;
        (player.pickupItem, player.pickupItemObj) = (code, thing);
        (player.pickupMed, player.pickupBuy) = (thing.Get<Medicine>(), thing.Get<buy>());
        if (code == ItemCode.Seat)
            player.pickupChair = thing.Get<chair>();
    }

    /// <summary>Anything of the same name clears the pickup by leaving; one that is still inside is soon named again.</summary>
    protected override void OnOverlapEnd(Collider other)
    {
        if (Main.chcc[playerNo] is { pickupItem: not ItemCode.None } player && player.pickupItem == ItemNames.CodeOf(other.Object.Name))
            player.ForgetPickup();
    }
}
