namespace Homeroom.Game;

// What kind of weapon the right hand holds, and the aim mode that goes with a gun.
public sealed partial class Character
{
    const int HelicopterRounds = 300, HelicopterRockets = 10;

    /// <summary>The muzzle, and the point that it is aimed at.</summary>
    public SceneObject? gunfire, gunTarget;

    /// <summary>Rounds loaded.</summary>
    public int reload;

    /// <summary>Spare loads; in the helicopter, rockets or bombs.</summary>
    public int magazine;

    /// <summary>The aim line.</summary>
    public LineView? LR;

    /// <summary>A gun is in the hand, or the helicopter's is at hand.</summary>
    public bool isAimWeapon() => IsFlyingHelicopter || isPistol() || Holds("Ak-47") || Holds("Shotgun")
        || (holdItem.Exists() && isItemHave is ItemCode.Rifle or ItemCode.Pistol or ItemCode.RocketLauncher);

    /// <summary>One of the guns that take one hand.</summary>
    public bool isPistol() => holdItem.Exists() && holdItem.Name is "flamegun" or "Pistol" or "Revolver" or "UZI";

    public bool isSwingWeapon() => holdItem.Exists() && isItemHave is not (ItemCode.Knife or ItemCode.TacticalKnife)
        && (holdItem.Name is "trashbox" or "notepc" || isItemHave is >= ItemCode.Sword and <= ItemCode.Katana);

    public void AimWeaponOn()
    {
        Main.isGunUse = true;
        if (IsFlyingHelicopter)
        {
            (gunfire, reload, magazine) = (Mobile?.FindContaining("gunFire"), HelicopterRounds, HelicopterRockets);
        }
        else
        {
            SetAimPose(oneHanded: isPistol(), twoHanded: !isPistol());
            TakeOverHeldGun();
        }
        crosshair?.Enabled = true;
        crosshair2?.Enabled = true;
    }

    public void AimWeaponOff()
    {
        Main.isGunUse = false;
        SetAimPose(oneHanded: false, twoHanded: false);
        HideSights();
    }

    /// <summary>Takes the muzzle and the ammunition from the gun in the hand.</summary>
    public void TakeOverHeldGun()
    {
        weapon? gun = holdItem.OrNone()?.Get<weapon>();
        (gunfire, reload, magazine) = (holdItem.OrNone()?.Child("gunFire"), gun?.bullets ?? 0, gun?.magazine ?? 0);
    }

    public void gunLine(Vector3 p1, Vector3 p2) => LR?.SetPoints(p1, p2);

    void HideSights()
    {
        gunLine(Vector3.Zero, Vector3.Zero);
        HideCrosshairs();
    }

    void SetAimPose(bool oneHanded, bool twoHanded)
    {
        anim?.SetBool("AimP", oneHanded);
        anim?.SetBool("Aim", twoHanded);
    }
}
