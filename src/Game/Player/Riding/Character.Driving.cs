namespace Homeroom.Game;

// Steering and moving the ridden vehicle. It goes two metres a second for each unit of speed, and twice that out at sea.
public sealed partial class Character
{
    /// <summary>Marks an end of a vehicle that sticks out beyond its capsule.</summary>
    public const string BumperName = "Bumper";

    /// <summary>South of this line is open water, which the boat never leaves.</summary>
    const float OpenWater = -210;

    const float Waterline = -0.514f;
    const float WheelDegreesPerUnit = 600;

    /// <summary>Degrees a frame. Any faster and the blades would seem to slow down again.</summary>
    const float FullRotorTurn = 37;

    /// <summary>The bicycle's crank.</summary>
    SceneObject? BikePedal;

    /// <summary>The wheels, or the main rotor and the tail rotor.</summary>
    SceneObject[] spinningParts = [];

    SceneObject[] bumpers = [];

    /// <summary>How far the rotors turn in a frame: they spool up slowly.</summary>
    float bikeAngle;

    void Drive(Animator animator)
    {
        if (!MobileCC.Exists())
            return;
        VehicleFacts facts = VehicleFacts.Of(mobileNo);
        animator.SetFloat("speed", 0);
        ClearPoses("Crouch");
        if (!facts.SeatsRider)
            ClearPoses("SitDown", "SitDown2");

        Steer(MobileCC.Object);
        speed = Math.Clamp(speed + (4 * Push - 2) * Clock.Delta, 0, facts.TopSpeed);
        if (IsFirstPerson && ay < 0)
            speed *= 0.9f;

        int moves = Position.Z < OpenWater ? 2 : mobileNo is MobileKind.Boat or MobileKind.Helicopter ? 0 : 1;
        Vector3 step = Forward * (2 * speed * Clock.Delta);
        if (mobileNo == MobileKind.Helicopter)
            Hover(MobileCC, step * (moves + 1));
        else if (mobileNo == MobileKind.Boat)
            Sail(MobileCC, step * moves);
        else
            Roll(MobileCC, step * moves);
    }

    void Steer(SceneObject vehicle)
    {
        if (IsStereo)
            TurnBySign(vehicle, ax2);
        if (!IsStickPushed)
            return;
        if (IsStereo)
        {
            speed = ay * ay * FullPace;
            TurnBySign(vehicle, IsPushSideways ? ax : 0);
        }
        else if (!IsFirstPerson)
        {
            vehicle.Rotation = Quaternion.Blend(vehicle.Rotation, StickHeading, 10 * Clock.Delta);
        }
    }

    void Roll(Walker vehicle, Vector3 step)
    {
        MoveOverGround(vehicle, step + Vector3.Down * Clock.Delta);
        KeepBumpersOutOfWalls(vehicle);
        Vector3 spin = (mobileNo == MobileKind.Car ? Vector3.UnitX : Vector3.UnitZ) * (speed * WheelDegreesPerUnit * Clock.Delta);
        foreach (SceneObject wheel in spinningParts)
            wheel.Turn(spin.X, spin.Y, spin.Z);
        if (IsStickPushed)
            BikePedal?.Turn(0, 0, cameraRotateSpeed * speed * Clock.Delta);
    }

    static void Sail(Walker boat, Vector3 step)
    {
        boat.Move(step);
        boat.Position = boat.Position with { Y = Waterline, Z = MathF.Min(boat.Position.Z, OpenWater - 0.3f) };
    }

    /// <summary>Steering dips the nose, and a little lift makes up for that.</summary>
    void Hover(Walker helicopter, Vector3 step)
    {
        float lift = (main.buttonRdown() ? 5 : 0) + (IsStickPushed ? 1.1f : 0);
        helicopter.Move(step + Vector3.Up * (lift * Clock.Delta));
        helicopter.Rotation = Quaternion.Euler(!IsStickPushed ? 0 : Push > 0.5f ? 10 : 8, helicopter.Object.Angles.Y, 0);
        KeepBumpersOutOfWalls(helicopter);

        bikeAngle = MathF.Min(bikeAngle + 3 * Clock.Delta, FullRotorTurn);
        if (spinningParts is not [var mainRotor, var tailRotor])
            return;
        mainRotor.Turn(0, 0, bikeAngle);
        tailRotor.Turn(bikeAngle, 0, 0);
    }

    /// <summary>The capsule is only as wide as the vehicle, so a nose or tail that has entered a wall pushes the whole back out.</summary>
    void KeepBumpersOutOfWalls(Walker vehicle)
    {
        foreach (SceneObject bumper in bumpers)
        {
            Vector3 end = bumper.Position;
            Vector3 middle = vehicle.Bounds.Centre with { Y = end.Y };
            if (Physics.Linecast(middle, end, out RayHit wall, Layers.DefaultMask) && wall.Normal.Y < 0.5f)
                vehicle.Move(wall.Normal.Flat * Vector3.Dot(wall.Point - end, wall.Normal));
        }
    }
}
