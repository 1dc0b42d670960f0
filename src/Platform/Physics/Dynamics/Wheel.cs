namespace Homeroom.Platform;

/// <summary>A sprung wheel that hangs from its object and carries, drives, brakes and steers the <see cref="Body"/> above it.</summary>
public sealed class Wheel : Component
{
    const float Grip = 1.2f;
    const float SecondsPerMinute = 60;

    // The share of the body's slip that one wheel may cancel in a step; more would overshoot when four act together.
    const float SlipShare = 0.15f;

    const float Radius = 0.38f;

    /// <summary>How far the wheel's centre hangs below the object when it carries nothing.</summary>
    const float Travel = 0.3f;

    /// <summary>Newtons for each metre of compression and each kilogram of the body.</summary>
    const float Spring = 18;

    /// <summary>Newtons for each metre a second of compression and each kilogram of the body.</summary>
    const float Damper = 2;

    /// <summary>In degrees; positive turns right.</summary>
    public float SteerAngle { get; set; }

    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    public float RevolutionsPerMinute { get; private set; }

    /// <summary>Where it touches the ground; none in the air.</summary>
    public Vector3? GroundPoint { get; private set; }

    // After the components that set the torques.
    protected internal override int RunOrder => 1;

    protected internal override void OnPhysicsStep()
    {
        GroundPoint = null;
        Space.CatchUp();
        if (Object.GetAbove<Body>() is not { IsDynamic: true } body
            || !Physics.Cast(Position, -Up, Travel + Radius, Tags.Obstacle | Tags.Simulated, body.Object, out RayHit ground))
            return;
        GroundPoint = ground.Point;
        Vector3 velocity = body.VelocityAt(ground.Point);
        Vector3 side = Quaternion.About(Up, SteerAngle) * Right;
        Vector3 ahead = Vector3.Cross(side, ground.Normal).Unit;
        float speed = Vector3.Dot(velocity, ahead);
        RevolutionsPerMinute = speed / (MathF.Tau * Radius) * SecondsPerMinute;

        float load = body.Mass * MathF.Max(0, Spring * (Travel + Radius - ground.Distance) - Damper * Vector3.Dot(velocity, Up));
        float stiffness = body.Mass * SlipShare / Clock.PhysicsStep;
        float brake = MathF.Abs(BrakeTorque) / Radius;
        Vector3 traction = ahead * (MotorTorque / Radius - Math.Clamp(speed * stiffness, -brake, brake))
            - side * (Vector3.Dot(velocity, side) * stiffness);
        body.AddForceAt(ground.Normal * load + Vector3.MoveTowards(Vector3.Zero, traction, load * Grip), Position);
    }
}
