/*
 * Joins the spots that the town has built to the canvas that offers them. For the gift, the weapon
 * and the vehicles, a component on the spot's trigger gets the panel to show and the object on
 * display, and the panel's accept button calls back into that component. Extras without a trigger
 * live on one holder object and answer the travel buttons. The town and the canvas must both be
 * built first.
 */
using Homeroom.Content.Panels;
using Homeroom.Content.Places;

namespace Homeroom.Content;

/// <summary>Ties each reward's spot in the world to its panel or button.</summary>
static class Rewards
{
    /// <summary>
    /// Call it once for a town and canvas: each call adds new components and listeners, so a second
    /// would have one press answered twice.
    /// </summary>
    public static void Attach(OfferSpots spots, GameCanvas canvas)
    {
        var holder = new SceneObject("Rewards");
        AttachGiftAndWeapon(holder, spots, canvas);
        AttachVehicles(spots, canvas);
        AttachExtras(holder, spots, canvas.Travel);
        Built(spots.Star).Add<weaponReward>();
        canvas.FlyOffer.Accept.AddListener(Main.flyReward);

        SceneObject tap = canvas.Tap.Panel;
        tap.Add(new ClickRewardPanel { sliderValue = canvas.Tap.Bar, clickBtn = canvas.Tap.Button });
        new SceneObject(nameof(DeepLinkMgr)).Add(new DeepLinkMgr { landscapePanel = tap, portraitPanel = tap });
    }

    /// <summary>
    /// Turns a spot that was never set into an error here, at start-up, rather than a null that
    /// fails when the player reaches the reward.
    /// </summary>
    static T Built<T>(T? spot) where T : class => spot ?? throw new InvalidOperationException("The town lacks the spot of a reward");

    static void AttachGiftAndWeapon(SceneObject holder, OfferSpots spots, GameCanvas canvas)
    {
        (OfferSpot gift, OfferSpot weapon) = (Built(spots.Gift), Built(spots.Weapon));
        getgift present = gift.Trigger.Add(new getgift { rewardpanel = canvas.GiftOffer.Panel, rewardgift = gift.Display });
        canvas.GiftOffer.Accept.AddListener(present.getgiftitem);
        weapon.Trigger.Add(new getweapon
        {
            rewardpanel = canvas.WeaponOffer.Panel,
            rewardgift = weapon.Display,
            weapons = spots.Stock,
            playerposition = Built(spots.WeaponDrop),
            YesButton = canvas.WeaponOffer.Accept,
        });
        // The drop point must already carry BesideThePlayer, since this only tells it which panel
        // to heed.
        Built(spots.WeaponDrop).Require<BesideThePlayer>().Offer = canvas.WeaponOffer.Panel;
        holder.Add(new refreshgift { giftreward = [weapon.Display] });
    }

    static void AttachVehicles(OfferSpots spots, GameCanvas canvas)
    {
        (OfferSpot heli, OfferSpot jeep) = (Built(spots.Helicopter), Built(spots.Jeep));
        canvas.HeliOffer.Accept.AddListener(heli.Trigger.Add(
            new unlockheli { rewardpanel = canvas.HeliOffer.Panel, rewardcar = heli.Display, airwall = Built(heli.Wall) }).unlock);
        canvas.JeepOffer.Accept.AddListener(jeep.Trigger.Add(
            new unlockjeep { rewardpanel = canvas.JeepOffer.Panel, rewardcar = jeep.Display, airwall = Built(jeep.Wall) }).unlock);
    }

    static void AttachExtras(SceneObject holder, OfferSpots spots, TravelExtras buttons)
    {
        // Takes the last weapon in the stock, so the stock must not be empty and its order
        // matters.
        buttons.Weapon.AddListener(holder.Add(new getbastweapon { weapon = spots.Stock[^1] }).getrandomweapon);
        // Main.Current is looked up at each press, not when the listener is added.
        buttons.Weapon.AddListener(() => Main.Current.onButtonClick(ButtonGroup.Move, (int)TravelButton.Close));
        buttons.SmartLook.AddListener(holder.Add<getsmart>().becomesmart);
        // One Hider serves both buttons: it holds the two places together with the buttons that
        // unlock them.
        Hider hider = holder.Add(new Hider
        {
            seabutton = buttons.Sea.Object,
            roombutton = buttons.Room.Object,
            sea = Built(spots.Sea),
            room = Built(spots.Room),
        });
        buttons.Sea.AddListener(hider.unlocksea);
        buttons.Room.AddListener(hider.unlockroom);
    }
}
