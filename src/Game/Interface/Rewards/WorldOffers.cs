namespace Homeroom.Game;

/// <summary>A trigger volume that shows an offer when the player walks into it.</summary>
public abstract class WorldOffer(BridgeState reported) : Component
{
    public required SceneObject rewardpanel;

    protected override void OnPrepare()
    {
        Object.Require<Collider>().IsTrigger = true;
        rewardpanel.Active = false;
    }

    /// <summary>The offer is made each time the player walks in, whether it was taken before or not.</summary>
    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Object.Tag != "Player")
            return;
        rewardpanel.Active = true;
        Constant.instance.changeState(reported);
    }
}

/// <summary>A present of three items from the wardrobe.</summary>
public sealed class getgift() : WorldOffer(BridgeState.GiftOffer)
{
    static readonly LockItemNo[] contents = [LockItemNo.LastColourway, LockItemNo.FirstHeadphones, LockItemNo.PoliceCap];

    public required SceneObject rewardgift;

    public void getgiftitem() => Constant.instance.openVideo(() =>
    {
        rewardpanel.Active = rewardgift.Active = false;
        Array.ForEach(contents, Main.Current.UnlockItem);
        Constant.instance.showTip("解锁三件服饰,请在主页查看");
    });
}

/// <summary>One of several weapons that lie about the scene, chosen at random.</summary>
public sealed class getweapon() : WorldOffer(BridgeState.WeaponOffer)
{
    public required SceneObject rewardgift;
    public required IReadOnlyList<SceneObject> weapons;

    /// <summary>Where the weapon lands.</summary>
    public required SceneObject playerposition;

    public required UiButton YesButton;

    /// <summary>Moves a weapon, unless it is gone or somebody is carrying it.</summary>
    public static void Deliver(SceneObject? weapon, Vector3 place)
    {
        if (IsFree(weapon))
            weapon?.Position = place;
    }

    public void getrandomweapon() => Constant.instance.openVideo(() =>
    {
        if (weapons.Where(IsFree).ToList() is { Count: > 0 } free)
            Deliver(Rng.Pick(free), playerposition.Position);
        rewardpanel.Active = rewardgift.Active = false;
        refreshgift.Instance.OrNone()?.refresh();
        Constant.instance.showTip("武器领取成功！");
    });

    protected override void OnCreate() => YesButton.AddListener(getrandomweapon);

    static bool IsFree(SceneObject? weapon) => weapon.Exists() && weapon.GetAbove<Character>() == null;
}

/// <summary>Opens the way to a vehicle until the scene is next loaded.</summary>
public abstract class VehicleOffer(BridgeState reported) : WorldOffer(reported)
{
    /// <summary>The vehicle on display, and the wall before the real one.</summary>
    public required SceneObject rewardcar, airwall;

    public void unlock() => Constant.instance.openVideo(() => rewardcar.Active = airwall.Active = rewardpanel.Active = false);
}

public sealed class unlockheli() : VehicleOffer(BridgeState.HelicopterOffer);

public sealed class unlockjeep() : VehicleOffer(BridgeState.JeepOffer);
