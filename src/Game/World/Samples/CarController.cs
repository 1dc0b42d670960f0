/*
 * Turns the stick into wheel forces, then poses the drawn wheels to match. OnPrepare pairs each
 * mesh with a Wheel by array order and keeps its starting place. Each physics step then runs
 * CarMove, which writes to the Wheels, before UpdateWheels, which reads contact, speed and
 * steering from them.
 */
namespace Homeroom.Game;

/// <summary>A rear-wheel-drive car on sprung wheels, driven by the stick.</summary>
public sealed class CarController : Component
{
    const float DegreesPerSecondAtOneRpm = 360f / 60;

    public required Wheel[] WheelColForward, WheelColBack;

    /// <summary>The visible wheels, one for each of those, with the axle along their own y.</summary>
    public required SceneObject[] wheelsMeshF, wheelsMeshB;
    public required SceneObject MassCenter;

    /// <summary>How far a wheel in the air hangs down.</summary>
    public float wheelOffset = 0.1f;
    public float wheelRadius = 0.38f, maxAngle = 40, maxAccelerate = 130, maxBrake = 50;

    WheelData[] wheels = [];

    protected override void OnPrepare()
    {
        Object.Require<Body>().CentreOfMass = MassCenter.LocalPosition;
        wheels = [.. wheelsMeshF.Zip(WheelColForward, SetupWheels), .. wheelsMeshB.Zip(WheelColBack, SetupWheels)];
    }

    protected override void OnPhysicsStep()
    {
        CarMove(Input.Axis(InputAxis.Vertical), Input.Axis(InputAxis.Horizontal));
        UpdateWheels();
    }

    static WheelData SetupWheels(SceneObject wheel, Wheel col) => new(wheel, col, wheel.LocalPosition);

    void CarMove(float accel, float steer)
    {
        foreach (Wheel col in WheelColForward)
            col.SteerAngle = maxAngle * steer;
        // Half throttle gives 130 * 0.5 = 65 of torque and no brake; the brake comes on only when
        // the stick reads exactly 0.
        foreach (Wheel col in WheelColBack)
            (col.MotorTorque, col.BrakeTorque) = (maxAccelerate * accel, accel == 0 ? maxBrake : 0);
    }

    void UpdateWheels()
    {
        foreach (WheelData wheel in wheels)
        {
            (SceneObject shown, Wheel col, Vector3 start) = wheel;
            // With its centre 0.5 above the contact point and a radius of 0.38, the drawn wheel
            // drops by 0.12.
            float height = col.GroundPoint is { } ground
                ? shown.LocalPosition.Y - (Vector3.Dot(shown.Position - ground, Up) - wheelRadius)
                : start.Y - wheelOffset;
            // At 60 rpm that is 360 degrees a second, or 7.2 in a step of 0.02 s.
            wheel.rotation = Maths.Wrap(wheel.rotation + Clock.Delta * col.RevolutionsPerMinute * DegreesPerSecondAtOneRpm, 360);
            shown.SetLocalPose(start with { Y = height }, Quaternion.Euler(wheel.rotation, col.SteerAngle, 90));
        }
    }

    /// <summary>
    /// As a class it keeps the roll that UpdateWheels writes through its loop variable.
    /// </summary>
    sealed record WheelData(SceneObject wheelTransform, Wheel col, Vector3 wheelStartPos)
    {
        /// <summary>How far it has rolled, in degrees.</summary>
        public float rotation;
    }
}
