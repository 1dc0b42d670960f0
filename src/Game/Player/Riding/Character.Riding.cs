namespace Homeroom.Game;

// The actions of a rider: the vehicle's weight, the helicopter's weapons and getting off.
public sealed partial class Character
{
    static readonly string[] HelicopterHints = ["(A)Get Off (B)Gun", "(A)Get Off (B)Rocket", "(A)Get Off (B)Bomb"];

    public HeliWeaponKind weaponNo;

    /// <summary>Gets off whatever carries this character: a vehicle, the board, somebody's back, the bus or an animal.</summary>
    public void Dismount()
    {
        LeaveVehicle();
        LeaveSlope();
        if (isStraddle != Nobody)
            GetDownFromCarrier();
        if (isBus)
            LeaveRide();
    }

    bool RunRide()
    {
        if (!MobileCC.Exists())
            return false;
        if (!isMobile)
        {
            Park(MobileCC);
            return false;
        }

        if (mobileNo != MobileKind.Boat && !(IsFlyingHelicopter && IsStickPushed))
            Settle(MobileCC);
        if (!IsFlyingHelicopter || main.IsEarlyIPhoneLaunch)
            showActionText2("(A)Get Off");
        else if (RunHelicopterWeapons())
            return true;

        if (main.buttonA())
        {
            playSound(main.se22);
            LeaveVehicle();
        }
        return true;
    }

    /// <summary>A vehicle sinks a metre a second (a wheeled one with its step), and faster while it is in the air.</summary>
    void Settle(Walker vehicle)
    {
        if (IsFlyingHelicopter)
            vehicle.Move(Vector3.Down * Clock.Delta);
        isGround |= vehicle.IsGrounded;
        CastShadow(vehicle.Position);
        if (!isGround)
            vehicle.Move(Vector3.Down * ((IsFlyingHelicopter ? 2.5f : 2) * Clock.Delta));
    }

    /// <summary>A vehicle that was left in the air comes down by itself.</summary>
    void Park(Walker vehicle)
    {
        if (vehicle.Object != mobiles[(int)MobileKind.Boat])
            vehicle.Move(Vector3.Down * (3 * Clock.Delta));
    }

    /// <summary>Says whether a weapon went off.</summary>
    bool RunHelicopterWeapons()
    {
        bool isGun = weaponNo == HeliWeaponKind.Gun;
        if (timer4 <= 0 && (isGun ? reload > 0 && main.buttonXdown() : magazine > 0 && main.buttonX()))
        {
            timer4 = isGun ? 0.3f : 1.5f;
            if (weaponNo != HeliWeaponKind.Bomb)
                setNowMurder();
            playSound(main.se1);
            heliFire();
            return true;
        }
        showActionText2(HelicopterHints[(int)weaponNo]);
        if (main.buttonB())
            weaponNo = weaponNo == HeliWeaponKind.Bomb ? HeliWeaponKind.Gun : weaponNo + 1;
        return false;
    }
}
