namespace Homeroom.Game;

// What the pickup sensor has found before the player.
public sealed partial class Character
{
    public ItemCode pickupItem = ItemCode.None;
    public SceneObject? pickupItemObj;
    public Medicine? pickupMed;

    /// <summary>These two outlast the pickup: they count only while <see cref="pickupItem"/> names goods or a seat.</summary>
    public buy? pickupBuy;
    public chair? pickupChair;

    /// <summary>Whether the thing is in the right hand or the second slot.</summary>
    public bool Carries(SceneObject thing) => thing == holdItem || thing == holdItem2;

    public void ForgetPickup() => (pickupItem, pickupItemObj, pickupMed) = (ItemCode.None, null, null);
}
