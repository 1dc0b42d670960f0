using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Homeroom.Platform;

// Any change takes the body out of the simulation; it is built anew, with its velocities, when it is next needed.
public sealed partial class Body
{
    const float BareRadius = 0.3f;

    // Thin things spin up so easily that the solver cannot hold them; all get the inertia of at least this radius, limbs of more.
    const float LeastGyration = 0.02f;
    const float LimbGyration = 0.12f;

    static readonly TimeSpan TimeToSleep = TimeSpan.FromSeconds(0.5);

    readonly List<Collider> solids = [];
    readonly List<SolidShape> shapes = [];
    bool isBuilt;
    float thickness;

    /// <summary>From the object's origin to the centre of mass, along the object's axes, in metres.</summary>
    Vector3 massOffset;

    /// <summary>The simulated body, at the centre of mass.</summary>
    internal RigidBody? Rigid { get; private set; }

    /// <summary>The limp ragdoll that this is a part of.</summary>
    internal Ragdoll? Ragdoll { get; private set; }

    /// <summary>Whether this only keeps its object under the hips of a ragdoll.</summary>
    internal bool IsFollower { get; private set; }

    /// <summary>The solid colliders that make it up.</summary>
    internal List<Collider> Solids => solids;

    /// <summary>The joints on this body and those connected to it.</summary>
    internal List<Joint> Joints { get; } = [];

    /// <summary>The number of ancestors: parents are shown before their children.</summary>
    internal int Depth { get; private set; }

    internal void Join(Collider solid)
    {
        solids.Add(solid);
        Invalidate();
    }

    internal void Leave(Collider solid)
    {
        solids.Remove(solid);
        Invalidate();
    }

    internal void Invalidate()
    {
        if (!isBuilt)
            return;
        isBuilt = false;
        foreach (Joint joint in Joints)
            joint.Invalidate();
        if (Rigid != null)
        {
            (velocity, angularVelocity) = (Rigid.Velocity, Rigid.AngularVelocity);
            Object.Unwatch(this);
            Ragdoll?.Discharge(this);
            Simulation.Remove(this, Rigid);
        }
        shapes.Clear();
        bool wasLimb = Ragdoll != null;
        (Rigid, Ragdoll, IsFollower, isAwake, isShowing, isTurnedOnRead) = (null, null, false, false, false, false);

        // Its solids were held by the ragdoll's entry in the broad phase, and must have their own again.
        if (wasLimb)
        {
            foreach (Collider solid in solids)
                solid.Requeue();
        }
        if (IsRunning)
            Simulation.Enqueue(this);
    }

    internal void Build()
    {
        if (isBuilt || !IsRunning)
            return;
        isBuilt = true;
        if (IsKinematic)
            return;
        Ragdoll = Object.GetAbove<Ragdoll>();
        IsFollower = solids.Count == 0 && Ragdoll == null && (Object.Get<FixedJoint>() != null || Object.GetBelow<Ragdoll>() != null);
        if (IsFollower)
            return;

        Depth = 0;
        for (SceneObject? above = Object.Parent; above != null; above = above.Parent)
            Depth++;
        Rigid = Simulation.Add(this);
        Ragdoll?.Enlist(this);
        Shape(Rigid);
        Tune(Rigid);
        Object.Watch(this);
        if (StartsAsleep)
            Rigid.SetActivationState(false);
        Covered = Bounds.Empty;
        MeasureSolids();
        Cover(Rigid, Clock.PhysicsStep);
    }

    /// <summary>Sets what depends on the length of a step.</summary>
    internal void SetDamping(float seconds) => Rigid?.Damping = (1 - 1 / (1 + Drag * seconds), 1 - 1 / (1 + AngularDrag * seconds));

    protected internal override void OnEnable()
    {
        Restructure();
        Simulation.Enqueue(this);
    }

    protected internal override void OnDisable() => Restructure();

    protected internal override void OnReparented() => Invalidate();

    void Restructure()
    {
        Invalidate();
        if (!Scene.IsUnloading)
            Collider.InvalidateBelow(Object);
    }

    void Shape(RigidBody rigid)
    {
        shown = new RigidPose(Position, Rotation);
        Convex[] forms = [.. solids.Select(solid => solid.FormOfObject().RelativeTo(shown.Position, shown.Rotation))];
        Convex[] masses = forms.Length > 0 ? forms : [BareForm()];
        float volume = masses.Sum(form => form.Volume);
        massOffset = CentreOfMass * Object.WorldScale
            ?? masses.Aggregate(Vector3.Zero, (sum, form) => sum + form.Centre * (form.Volume / volume));
        previous = current = new RigidPose(shown.ToWorld(massOffset), shown.Rotation);
        (rigid.Position, rigid.Orientation) = (current.Position, current.Rotation);

        float gyration = Ragdoll == null ? LeastGyration : LimbGyration;
        JSymmetricMatrix inertia = JSymmetricMatrix.Identity * (gyration * gyration);
        foreach (Convex form in masses)
            inertia += form.Placed(-massOffset, Quaternion.Identity).UnitInertia() * (form.Volume / volume);
        for (int i = 0; i < forms.Length; i++)
            shapes.Add(new SolidShape(solids[i], forms[i].Placed(-massOffset, Quaternion.Identity), Ragdoll));
        rigid.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        rigid.SetMassInertia(inertia * Mass, Mass);
        thickness = masses.Min(form => form.Thickness);
    }

    /// <summary>How the mass of a body without solids is spread: like its trigger, or else like a ball.</summary>
    Convex BareForm() => Object.Get<Collider>()?.FormOfObject().RelativeTo(shown.Position, shown.Rotation)
        ?? new Convex(Vector3.Zero, Quaternion.Identity, Vector3.Zero, BareRadius);

    void Tune(RigidBody rigid)
    {
        (rigid.Friction, rigid.Restitution, rigid.AffectedByGravity) = (Friction, Bounce, UsesGravity);

        // A flat thing that learns of one corner's contact at a time rocks for ever; looking ahead finds the other corners too.
        rigid.EnableCcd = Ragdoll == null;
        rigid.AllowedMotion = MotionAxes.All & ~(MotionAxes)Locks;
        (rigid.Velocity, rigid.AngularVelocity) = (velocity, angularVelocity);
        (rigid.DeactivationThreshold, rigid.DeactivationTime) = (Ragdoll == null ? Resting : LimbResting, TimeToSleep);
        (velocity, angularVelocity) = (Vector3.Zero, Vector3.Zero);
        SetDamping(Clock.PhysicsStep);
    }
}
