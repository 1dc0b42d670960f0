using Jitter2.Dynamics;

namespace Homeroom.Platform;

/// <summary>The motions that a body may not make, along and about the world's axes.</summary>
[Flags]
public enum Locks
{
    None = 0,
    MoveX = MotionAxes.LinearX,
    MoveY = MotionAxes.LinearY,
    MoveZ = MotionAxes.LinearZ,
    TurnX = MotionAxes.AngularX,
    TurnY = MotionAxes.AngularY,
    TurnZ = MotionAxes.AngularZ,
    Move = MoveX | MoveY | MoveZ,
    Turn = TurnX | TurnY | TurnZ,
}

/// <summary>
/// A rigid body made of the solid colliders on and below its object. The simulation moves it unless it is kinematic; writing its position
/// teleports it. A body without solids that has a <see cref="Platform.Ragdoll"/> below it only keeps its object under that ragdoll's hips.
/// </summary>
public sealed partial class Body : Component, IPosedOnRead
{
    Vector3 velocity;
    Vector3 angularVelocity;

    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; set => Change(ref field, value); }

    public float AngularDrag { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>Of two things in contact the higher friction counts.</summary>
    public float Friction { get; set => Change(ref field, value); } = 0.6f;

    /// <summary>0 lands dead, 1 keeps all its speed.</summary>
    public float Bounce { get; set => Change(ref field, value); }

    public bool UsesGravity { get; set => Change(ref field, value); } = true;

    public Locks Locks { get; set => Change(ref field, value); }

    /// <summary>In the object's space; without one it is the middle of the colliders.</summary>
    public Vector3? CentreOfMass { get; set => Change(ref field, value); }

    /// <summary>For what is built at rest: it stays exactly where it was put, at no cost, until something disturbs it.</summary>
    public bool StartsAsleep { get; set; }

    /// <summary>A kinematic body follows its object, and ignores gravity and pushes.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!IsRunning)
                return;
            StartsAsleep = false;
            Restructure();
            (velocity, angularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
    }

    /// <summary>Whether it is not being moved by the simulation just now.</summary>
    public bool IsAsleep => Moved() is not { Rigid.IsActive: true, StartsAsleep: false };

    public Vector3 Velocity
    {
        get => Moved()?.Rigid?.Velocity ?? velocity;
        set => SetVelocities(value, AngularVelocity);
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => Moved()?.Rigid?.AngularVelocity ?? angularVelocity;
        set => SetVelocities(Velocity, value);
    }

    internal bool IsDynamic => IsRunning && !IsKinematic;

    /// <summary>Changes the velocity by the impulse divided by the mass.</summary>
    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / (Moved() ?? this).Mass);

    /// <summary>Changes the velocity whatever the mass.</summary>
    public void AddVelocity(Vector3 change) => Velocity += change;

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.PhysicsStep);

    /// <summary>Turns about a world axis for the length of one physics step.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (Moved()?.Rigid is { } rigid)
            AngularVelocity += (Vector3)Jitter2.LinearMath.JVector.Transform(torque * Clock.PhysicsStep, rigid.Data.InverseInertiaWorld);
    }

    /// <summary>How fast the part of it at a world point moves.</summary>
    internal Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - shown.ToWorld(massOffset));

    /// <summary>Pushes at a world point throughout the next step, so that several wheels all see the same velocity.</summary>
    internal void AddForceAt(Vector3 force, Vector3 point) =>
        Moved()?.Rigid?.AddForce(force, point + SimulatedPose.Position - Position);

    void SetVelocities(Vector3 linear, Vector3 angular)
    {
        if (IsKinematic || !Physics.Accepts(this, linear + angular))
            return;
        if (Moved() is not { Rigid: { } rigid } moved)
        {
            (velocity, angularVelocity) = (linear, angular);
            return;
        }
        if (linear != Vector3.Zero || angular != Vector3.Zero)
            moved.Wake();
        (rigid.Velocity, rigid.AngularVelocity) = (linear, angular);
    }

    /// <summary>The simulated body that pushes go to: this one, the hips that it follows, or none.</summary>
    Body? Moved()
    {
        if (!IsDynamic)
            return null;
        Space.CatchUp();
        Build();
        return IsFollower ? Object.GetBelow<Ragdoll>()?.Object.Get<Body>()?.Moved() : this;
    }

    void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Invalidate();
    }
}
