/*
 * Rebuilds a scene's scenery and ragdolls as plain Jitter bodies in a separate world, so that the
 * same throws can be timed without the engine around the library. The constructor does the
 * building: it copies the scenery, then the parts of a mannequin, then joins those copies as the
 * mannequin's joints say. The engine's scene has to stand before that, since shapes, masses and
 * poses are read from it just once. Afterwards Strike and Step drive the copies alone, and nothing
 * goes back to the engine's bodies.
 */
using System.Reflection;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Shapes = Jitter2.Collision.Shapes;

namespace Homeroom.Dev;

/// <summary>
/// The yardstick for the engine's ragdolls: the same scenery, shapes, joints, masses and solver settings in the library alone.
/// </summary>
sealed class BareRagdolls : IBroadPhaseFilter, IDisposable
{
    readonly World world = new()
    {
        SolveMode = SolveMode.Deterministic,
        SubstepCount = Physics.Substeps,
        SolverIterations = Physics.SolverIterations,
    };

    /// <summary>The engine's own simulated body behind a <see cref="Body"/>, which the game never needs to see.</summary>
    static readonly PropertyInfo SimulatedBody =
        typeof(Body).GetProperty("Rigid", BindingFlags.Instance | BindingFlags.NonPublic) ?? throw new MissingMemberException("Body.Rigid");

    /// <summary>
    /// The copies of the first two parts of each mannequin, gathered once by the constructor;
    /// Strike pushes these and leaves the joints to drag the rest along.
    /// </summary>
    readonly List<RigidBody> struck = [];

    public BareRagdolls(List<Collider> scenery, List<Mannequin> bodies)
    {
        world.BroadPhaseFilter = this;
        // The engine's copies of scenery have no friction of their own, as here.
        foreach (Collider solid in scenery)
        {
            RigidBody still = Copy(solid);
            (still.MotionType, still.Friction) = (MotionType.Static, 0);
        }
        foreach (Mannequin body in bodies)
        {
            // Joints name the engine's bodies, so this map leads from them to the copies. A
            // joint's Connected body is the parent and the body on its own object the child; both
            // must be among the mannequin's parts, or the lookup throws.
            Dictionary<Body, RigidBody> copies = body.Parts.ToDictionary(part => part, part => Copy(part, body));
            foreach (RagdollJoint joint in body.Root.GetAllBelow<RagdollJoint>())
                Join(joint, copies[joint.Connected!], copies[joint.Object.Require<Body>()]);
            struck.AddRange(body.Parts[..2].Select(part => copies[part]));
        }
    }

    public void Strike(Vector3 impulse) => struck.ForEach(part => part.ApplyImpulse(impulse));

    public void Step() => world.Step(PhysicsBench.Step, multiThread: false);

    /// <summary>
    /// Parts carry their mannequin as the tag and scenery carries null. Equal tags are turned away,
    /// so the parts of one ragdoll pass through each other and scenery is not tested against
    /// scenery, while two ragdolls, or a ragdoll and a wall, still collide.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        ((Shapes.RigidBodyShape)proxyA).RigidBody.Tag != ((Shapes.RigidBodyShape)proxyB).RigidBody.Tag;

    public void Dispose() => world.Dispose();

    /// <summary>A part with the mass, inertia, damping, friction and sleep of the engine's own body for it.</summary>
    RigidBody Copy(Body part, Mannequin owner)
    {
        _ = part.Velocity; // which builds the engine's body
        RigidBody ours = SimulatedBody.GetValue(part) as RigidBody ?? throw new InvalidOperationException($"{part} is not simulated");
        RigidBody rigid = Copy(part.Object.Require<Collider>());

        // The inertia turned from the frame of the engine's body into that of this one's shape.
        JMatrix from = JMatrix.CreateFromQuaternion(ours.Orientation), to = JMatrix.CreateFromQuaternion(rigid.Orientation);
        // The first transform takes the inverse inertia from the engine body's frame to the world,
        // the second from the world to the copy's frame. For an unturned engine body with its
        // capsule along X, the copy is turned so that its own Y lies there, and the entry for X
        // has to move to Y.
        JSymmetricMatrix inverse = JSymmetricMatrix.Transform(JSymmetricMatrix.Transform(ours.InverseInertia, from), JMatrix.Transpose(to));
        // Must come after the shape is added, because adding it gives the body a mass and inertia
        // worked out from the shape. With setAsInverse the mass is expected inverted too, hence
        // the division.
        rigid.SetMassInertia(inverse, 1 / ours.Mass, setAsInverse: true);
        (rigid.Tag, rigid.Friction, rigid.Restitution, rigid.Damping) = (owner, ours.Friction, ours.Restitution, ours.Damping);
        (rigid.DeactivationThreshold, rigid.DeactivationTime) = (ours.DeactivationThreshold, ours.DeactivationTime);
        return rigid;
    }

    RigidBody Copy(Collider collider)
    {
        RigidBody rigid = world.CreateRigidBody();
        rigid.Position = collider.Bounds.Centre;
        // Jitter's capsule stands along its own Y axis, so one that lies along X or Z needs a
        // quarter turn of the whole body.
        if (collider is CapsuleShape { Axis: not Axis.Y } lying)
            rigid.Orientation = Quaternion.About(lying.Axis == Axis.X ? Vector3.Forward : Vector3.Right, 90);
        // Jitter measures a capsule's length without its round ends: a radius of 0.1 and a height
        // of 0.5 give a length of 0.3. A collider that is neither capsule nor sphere becomes a box
        // the size of its bounds.
        rigid.AddShape(collider switch
        {
            CapsuleShape capsule => new Shapes.CapsuleShape(capsule.Radius, capsule.Height - 2 * capsule.Radius),
            SphereShape sphere => new Shapes.SphereShape(sphere.Radius),
            _ => new Shapes.BoxShape(collider.Bounds.Size),
        });
        return rigid;
    }

    void Join(RagdollJoint joint, RigidBody parent, RigidBody child)
    {
        world.CreateConstraint<BallSocket>(parent, child).Initialize(joint.Position);
        var twist = AngularLimit.FromDegree(joint.LowTwist, joint.HighTwist);
        // Without a cone axis the joint is a hinge, whose one free angle the twist limits bound,
        // so the swing and twist constraints below are left out.
        if (joint.ConeAxis is not { } cone)
        {
            world.CreateConstraint<HingeAngle>(parent, child).Initialize(joint.Axis, twist);
            return;
        }
        var swing = AngularLimit.FromDegree(0, joint.Swing);
        if (joint.SideSwing is { } side)
        {
            world.CreateConstraint<EllipticalConeLimit>(parent, child)
                .Initialize(cone.Unit, joint.Axis, cone.Unit - joint.Axis, swing, AngularLimit.FromDegree(0, side));
        }
        else
        {
            world.CreateConstraint<ConeLimit>(parent, child).Initialize(cone.Unit, joint.Axis, swing);
        }
        world.CreateConstraint<TwistAngle>(parent, child).Initialize(cone.Unit, joint.Axis, twist);
    }
}
