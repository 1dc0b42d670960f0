/*
 * Declares state that the riding code shares through the partial Character and Main classes, with
 * methods that do nothing or answer false. While the button methods answer false, RunRide never
 * gets off by button A and button B never changes the helicopter's weapon.
 */
namespace Homeroom.Game;

// TODO: each member here is replaced by the real one, beside the code that owns it.
public enum MobileKind { Bicycle, Scooter, Boat, Car, Helicopter }

public sealed class Joypad : Component
{
    public bool onClicked;
}

public sealed partial class Character
{
    public SceneObject? holdItem, holdItem2, gunfire, gunTarget, mirrorCamera, myLocker;
    public ItemCode isItemHave = ItemCode.None, isItemHave2 = ItemCode.None;
    public SceneObject?[] mobiles = [];
    public SceneObject? BikeRightGrip, BikeLeftGrip, BikeRightFoot, BikeLeftFoot, gravity, BikeLookAt;
    public MobileKind mobileNo;
    public LineView? LR;
    /// <summary>
    /// The first three hold a character's number, or Nobody when there is none; reload must be
    /// above zero for the helicopter's gun to fire.
    /// </summary>
    public int isDrag = Nobody, isDrag2 = Nobody, isStraddle = Nobody, reload;
    public bool isMobile, isJump, isSki, isHandShake;
    public float ax, ay;

    public void Player() { }
    public bool isAimWeapon() => false;
    public void gunLine(Vector3 pos1, Vector3 pos2) { }
    public void itemEquipTorso(SceneObject ob) { }
    public void AcceEquip(SceneObject ob) { }
}

public sealed partial class Main
{
    public Joypad? RewardBtn, newButtonR;

    public bool buttonA() => false;
    public bool buttonB() => false;
    public bool buttonRdown() => false;
}
