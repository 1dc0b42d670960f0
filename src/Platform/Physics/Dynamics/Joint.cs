using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Homeroom.Platform;

/// <summary>
/// Ties the <see cref="Body"/> on its object to another, at the object's origin. Joined bodies pass through each other. A joint does
/// nothing while it is unconnected or neither body is simulated.
/// </summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];
    Body? own;
    Puppet? anchor;
    Vector3 restPosition;
    Quaternion restRotation;
    bool isQueued;

    /// <summary>The other body. How the two lie to each other at this moment is the joint's rest pose.</summary>
    public Body? Connected
    {
        get;
        set
        {
            Invalidate();
            field?.Joints.Remove(this);
            field = value;
            value?.Joints.Add(this);
            if (IsRunning)
                NoteRestPose();
        }
    }

    /// <summary>Takes the joint out of the simulation until the next step.</summary>
    internal void Invalidate()
    {
        foreach (Constraint constraint in constraints)
            Simulation.World.Remove(constraint);
        if (constraints.Count > 0 && !Scene.IsUnloading)
        {
            own?.Wake();
            Connected?.Wake();
        }
        constraints.Clear();
        if (anchor != null)
            Simulation.Grips.Remove(this);
        anchor?.Drop();
        anchor = null;
        if (IsRunning && !isQueued)
            Simulation.Enqueue(this);
        isQueued |= IsRunning;
    }

    internal void Link()
    {
        isQueued = false;
        if (!IsRunning || own is not { IsRunning: true, IsFollower: false } || Connected is not { IsRunning: true, IsFollower: false }
            || (own.Rigid ?? Connected.Rigid) == null)
            return;
        RigidBody first = Connected.Rigid ?? Anchor(Connected);
        RigidBody second = own.Rigid ?? Anchor(own);
        BallSocket socket = Add<BallSocket>(first, second);
        socket.Initialize(second.Position);
        socket.Anchor1 = PoseOf(Connected).ToWorld(restPosition * Connected.Object.WorldScale);
        socket.Anchor2 = PoseOf(own).Position;
        if (HeldRagdoll is { } held)
        {
            held.Untangle(Connected, Position);
            return;
        }

        // Limits are measured from the pose in which they are set up.
        Quaternion actual = second.Orientation;
        Quaternion rest = (Quaternion)first.Orientation * restRotation;
        second.Data.Orientation = rest;
        LimitTurning(first, second, rest);
        second.Data.Orientation = actual;
    }

    /// <summary>Lets the kinematic end follow its object, and frees a held ragdoll that has caught on something.</summary>
    internal void KeepHold()
    {
        anchor?.Follow();
        if (Connected != null)
            HeldRagdoll?.KeepUp(Connected, Position);
    }

    protected internal override void OnCreate() => NoteRestPose();

    protected internal override void OnEnable()
    {
        own = Object.Get<Body>();
        own?.Joints.Add(this);
        Invalidate();
    }

    protected internal override void OnDisable()
    {
        Invalidate();
        own?.Joints.Remove(this);
    }

    protected internal override void OnDestroy() => Connected = null;

    /// <param name="rest">The rotation of this joint's own body in the rest pose.</param>
    private protected abstract void LimitTurning(RigidBody first, RigidBody second, Quaternion rest);

    private protected T Add<T>(RigidBody first, RigidBody second) where T : Constraint, new()
    {
        T constraint = Simulation.World.CreateConstraint<T>(first, second);
        constraints.Add(constraint);
        return constraint;
    }

    // A hand lets a ragdoll turn freely in its grip: forcing the angle would lever the body into the ground.
    Ragdoll? HeldRagdoll => own is { IsKinematic: true } ? Connected?.Ragdoll : null;

    static RigidPose PoseOf(Body body) => body.Rigid == null ? new RigidPose(body.Position, body.Rotation) : body.SimulatedPose;

    RigidBody Anchor(Body kinematic)
    {
        anchor = new Puppet(kinematic.Object);
        anchor.Follow();
        Simulation.Grips.Add(this);
        return anchor.Rigid;
    }

    void NoteRestPose()
    {
        if (Connected.Exists())
            (restPosition, restRotation) = (Connected.Object.ToLocal(Position), Connected.Rotation.Inverted * Rotation);
    }
}

/// <summary>Allows no motion at all.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void LimitTurning(RigidBody first, RigidBody second, Quaternion rest) =>
        Add<FixedAngle>(first, second).Initialize();
}
