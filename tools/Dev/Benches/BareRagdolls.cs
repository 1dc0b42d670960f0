using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Shapes = Jitter2.Collision.Shapes;

namespace Homeroom.Dev;

/// <summary>The yardstick for the engine's ragdolls: the same scenery, shapes, joints and solver settings in the library alone.</summary>
sealed class BareRagdolls : IBroadPhaseFilter, IDisposable
{
    const float LimbInertia = 0.02f;

    readonly World world = new()
    {
        SolveMode = SolveMode.Deterministic,
        SubstepCount = Physics.Substeps,
        SolverIterations = Physics.SolverIterations,
    };

    readonly List<RigidBody> struck = [];

    public BareRagdolls(List<Collider> scenery, List<Mannequin> bodies)
    {
        world.BroadPhaseFilter = this;
        foreach (Collider solid in scenery)
            Copy(solid).MotionType = MotionType.Static;
        foreach (Mannequin body in bodies)
        {
            Dictionary<Body, RigidBody> copies = body.Parts.ToDictionary(part => part, part => Copy(part, body));
            foreach (RagdollJoint joint in body.Root.GetAllBelow<RagdollJoint>())
                Join(joint, copies[joint.Connected!], copies[joint.Object.Require<Body>()]);
            struck.AddRange(body.Parts[..2].Select(part => copies[part]));
        }
    }

    public void Strike(Vector3 impulse) => struck.ForEach(part => part.ApplyImpulse(impulse));

    public void Step() => world.Step(PhysicsBench.Step, multiThread: false);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        ((Shapes.RigidBodyShape)proxyA).RigidBody.Tag != ((Shapes.RigidBodyShape)proxyB).RigidBody.Tag;

    public void Dispose() => world.Dispose();

    RigidBody Copy(Body part, Mannequin owner)
    {
        RigidBody rigid = Copy(part.Object.Require<Collider>());
        rigid.SetMassInertia(JSymmetricMatrix.Identity * (part.Mass * LimbInertia), part.Mass);
        (rigid.Tag, rigid.Friction, rigid.Damping) =
            (owner, part.Friction, (part.Drag * PhysicsBench.Step, part.AngularDrag * PhysicsBench.Step));
        return rigid;
    }

    RigidBody Copy(Collider collider)
    {
        RigidBody rigid = world.CreateRigidBody();
        rigid.Position = collider.Bounds.Centre;
        if (collider is CapsuleShape { Axis: not Axis.Y } lying)
            rigid.Orientation = Quaternion.About(lying.Axis == Axis.X ? Vector3.Forward : Vector3.Right, 90);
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
