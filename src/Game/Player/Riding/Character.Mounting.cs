namespace Homeroom.Game;

// Getting on and off the vehicles, with the lover as passenger.
public sealed partial class Character
{
    /// <summary>The five vehicles, by <see cref="MobileKind"/>.</summary>
    public SceneObject?[] mobiles = [];

    /// <summary>Riding a vehicle.</summary>
    public bool isMobile;

    public MobileKind mobileNo = MobileKind.None;

    /// <summary>The vehicle that is ridden, or was ridden last.</summary>
    public SceneObject? Mobile;

    public Walker? MobileCC;

    /// <summary>Where the hands, the feet, the trunk and the gaze belong. The trolley has grips too.</summary>
    public SceneObject? BikeRightGrip, BikeLeftGrip, BikeRightFoot, BikeLeftFoot, gravity, BikeLookAt;

    int passengerNo = Nobody;

    bool IsFlyingHelicopter => isMobile && mobileNo == MobileKind.Helicopter;

    public void mobileRide(MobileKind no2)
    {
        if (mobiles[(int)no2] is not { } vehicle)
            return;
        VehicleFacts facts = VehicleFacts.Of(no2);
        (Mobile, MobileCC, mobileNo, isMobile, isBus) = (vehicle, vehicle.Require<Walker>(), no2, true, false);
        MobileCC.Enabled = true;
        cc.Enabled = false;
        BindVehicle(vehicle, facts);
        Uncrouch();
        ClearPoses("Swim", "Bath");
        anim?.SetBool("SitDown", facts.SeatsRider);
        if (no2 != MobileKind.Bicycle)
            playSoundLoop(IsFlyingHelicopter ? main.se35 : main.se25);
        if (IsFlyingHelicopter)
        {
            AimWeaponOn();
            weaponNo = HeliWeaponKind.Gun;
        }

        TakeLoverAboard(vehicle, facts);
        Object.SetParent(vehicle);
        Object.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Ends a ride, if there is one, and sets the passenger down too.</summary>
    public void LeaveVehicle()
    {
        if (!isMobile || !MobileCC.Exists())
            return;
        bool isBoat = mobileNo == MobileKind.Boat;
        MobileCC.Rotation = Quaternion.Yaw(MobileCC.Object.Angles.Y);
        Detach();
        (isMobile, mobileNo, speed) = (false, MobileKind.None, 0);
        cc.Enabled = true;
        ClearPoses("SitDown");
        stopSound();
        if (isBoat)
            Position = MobileCC.Position + Vector3.Up * 1.5f;
        else
            StepOutOf(MobileCC);
        SetDownPassenger(MobileCC.Position + (isBoat ? Vector3.Up - MobileCC.Forward : MobileCC.Forward * -1.5f), isBoat);

        // The helicopter has put its own muzzle and ammunition in place of the gun's.
        AimWeaponOff();
        if (isAimWeapon())
            AimWeaponOn();
    }

    /// <summary>Loops a clip on this character's own speaker, as loud as the effects are set.</summary>
    public void playSoundLoop(Sound? clip)
    {
        audioSource.Volume = main.env1.vol2;
        audioSource.PlayLoop(clip);
    }

    public void stopSound() => audioSource.Stop();

    static SceneObject? PlaceAnchor(SceneObject owner, string name, Vector3 position, Vector3? angles = null)
    {
        SceneObject? anchor = FindDeep(owner, name);
        anchor?.SetLocalPose(position, angles is { } turn ? Quaternion.Euler(turn) : anchor.LocalRotation);
        return anchor;
    }

    void BindVehicle(SceneObject vehicle, VehicleFacts facts)
    {
        BikeRightGrip = PlaceAnchor(vehicle, "RightGrip", facts.RightGrip.Position, facts.RightGrip.Angles);
        BikeLeftGrip = PlaceAnchor(vehicle, "LeftGrip", facts.LeftGrip.Position, facts.LeftGrip.Angles);
        BikeRightFoot = PlaceAnchor(vehicle, "RightFoot", facts.Feet.Right);
        BikeLeftFoot = PlaceAnchor(vehicle, "LeftFoot", facts.Feet.Left);
        gravity = PlaceAnchor(vehicle, "gravity", facts.Trunk);
        BikeLookAt = PlaceAnchor(vehicle, "BikeLookAt", facts.Gaze);
        BikePedal = FindDeep(vehicle, "PedalPivot");
        spinningParts = [.. facts.SpinningParts.Select(name => FindDeep(vehicle, name)).OfType<SceneObject>()];
        bumpers = [.. vehicle.Subtree().Where(part => part.Name == BumperName)];
    }

    void TakeLoverAboard(SceneObject vehicle, VehicleFacts facts)
    {
        bool isBoat = mobileNo == MobileKind.Boat;
        if (Main.chcc[lover] is not { } passenger || lover == isDrag2 || getDistance(lover) > (isBoat ? 4 : 3))
            return;
        if (!isBoat && (passenger.isDead || !passenger.IsHuman))
            return;

        passengerNo = lover;
        passenger.freeze = true;
        passenger.agent.Enabled = false;
        if (facts.SeatsPassenger)
        {
            passenger.wait = true;
            passenger.anim?.SetBool("SitDown", true);
        }
        passenger.Object.SetParent(vehicle);
        passenger.Object.SetLocalPose(facts.Passenger.Position, Quaternion.Euler(facts.Passenger.Angles));
    }

    /// <summary>Walks out from the middle of the vehicle to its left side, or to the right where a wall is in the way.</summary>
    void StepOutOf(Walker vehicle)
    {
        Bounds body = vehicle.Bounds;
        Vector3 inside = body.Centre with { Y = body.Min.Y + RayLift };
        Vector3 aside = vehicle.Right * (body.Size.X / 2 + cc.Radius + 0.1f);
        bool isLeftBlocked = Physics.Linecast(body.Centre, body.Centre - aside, Layers.DefaultMask);
        Position = inside;
        vehicle.Enabled = false;
        cc.Move(isLeftBlocked ? aside : -aside);
        vehicle.Enabled = true;
    }

    /// <param name="isBoat">Off the boat the passenger is put where it is told, out of anything solid.</param>
    void SetDownPassenger(Vector3 behind, bool isBoat)
    {
        Character? passenger = Main.chcc[passengerNo];
        passengerNo = Nobody;
        if (passenger == null || passenger.Object.Parent != Mobile)
            return;
        passenger.wait = passenger.freeze = false;
        passenger.ClearPoses("SitDown");
        passenger.Detach();
        passenger.Position = isBoat ? FreeSpotNear(behind, Mobile) : FootingNear(behind);
        if (passenger.isDead)
            return;
        passenger.Say("楽しかった", "我真的很高兴");
        passenger.LookAtNow(no);
    }

    /// <summary>The place itself, or where a body would not stand inside a wall: the nearest such spot on rings around it.</summary>
    static Vector3 FreeSpotNear(Vector3 place, SceneObject? vehicle)
    {
        const float Step = 0.25f, Farthest = 2;
        const int Directions = 12;
        if (IsRoomFor(place))
            return place;
        for (float ring = Step; ring <= Farthest; ring += Step)
        {
            for (int i = 0; i < Directions; i++)
            {
                Vector3 spot = place + Quaternion.Yaw(360f * i / Directions) * Vector3.Forward * ring;
                if (IsRoomFor(spot))
                    return spot;
            }
        }
        return place;

        bool IsRoomFor(Vector3 feet) => !IsSolidAt(feet + Vector3.Up * 0.5f) && !IsSolidAt(feet + Vector3.Up * 1.3f);

        bool IsSolidAt(Vector3 centre) => Physics.OverlapSphere(centre, 0.3f, Layers.DefaultMask)
            .Any(collider => !collider.IsTrigger && collider.Object.Root.Get<Character>() == null
                && (vehicle == null || !collider.Object.IsInside(vehicle)));
    }

    /// <summary>Somewhere to stand for one who does not fall: the deck, or the ground however far below.</summary>
    static Vector3 FootingNear(Vector3 place)
    {
        if (Physics.Raycast(place + Vector3.Up * RayLift, Vector3.Down, out RayHit below, mask: Layers.DefaultMask))
            place = below.Point with { Y = MathF.Max(below.Point.Y, FloatLevel) };
        Navigation.Sample(place, Navigation.SnapDistance, out Vector3 footing);
        return footing;
    }
}
