/*
 * Builds a jointed skeleton on a model's bones, from the hips outwards: each bone gets a shape and
 * a body, and that body is what the next bone's joint connects to. Sizes and axes are given in the
 * model's space and turned into each bone's own axes from the pose it has at that moment, which
 * must be the one with the arms stretched sideways. Slump turns those same bones, so calling it
 * before Apply would skew the joint axes.
 */
namespace Homeroom.Platform;

/// <summary>The sizes, masses and joint limits of a human ragdoll. Directions and offsets are in the model's space.</summary>
sealed class RagdollRecipe(SceneObject model, Func<HumanBone, SceneObject?> boneOf, bool limp)
{
    const float TrunkWidth = 0.26f;
    const float TrunkDepth = 0.17f;
    const float PelvisHeight = 0.19f;
    const float HeadRadius = 0.115f;
    const float HandLength = 0.11f;
    const float SoleDepth = 0.06f;
    const float AirDrag = 1;
    const float JointDrag = 6;
    const float ClothFriction = 0.9f;

    /// <summary>Returns the hips.</summary>
    public SceneObject Apply(bool withFeet)
    {
        SceneObject hips = Bone(HumanBone.Hips);
        Body pelvis = Part(hips, 8, Box(hips, -0.04f, PelvisHeight));

        SceneObject spine = Bone(HumanBone.Spine);
        // The chest reaches from the spine bone to 4 cm above the shoulders: with the spine at 1.0
        // and the upper arm at 1.4, the box is 0.44 high and centred 0.22 up.
        float back = model.ToLocal(Bone(HumanBone.LeftUpperArm).Position).Y - model.ToLocal(spine.Position).Y + 0.04f;
        Body chest = Part(spine, 9, Box(spine, back / 2, back));
        Ball(spine, pelvis, Vector3.Up, cone: new Vector3(0, 1, 0.12f), swing: 20, twist: 25);

        SceneObject head = Bone(HumanBone.Head);
        Part(head, 3, new SphereShape { Radius = HeadRadius, Centre = Local(head, Vector3.Up * 0.1f) });
        Ball(head, chest, Vector3.Up, cone: new Vector3(0, 1, 0.1f), swing: 35, twist: 50);

        Arm(HumanBone.LeftUpperArm, Vector3.Left, chest);
        Arm(HumanBone.RightUpperArm, Vector3.Right, chest);
        Leg(HumanBone.LeftThigh, Vector3.Left, pelvis, withFeet);
        Leg(HumanBone.RightThigh, Vector3.Right, pelvis, withFeet);
        return hips;
    }

    /// <summary>Lowers the arms and unlocks the knees, so that a new ragdoll collapses instead of standing in its T-pose.</summary>
    public void Slump()
    {
        Bend(HumanBone.LeftUpperArm, Vector3.Forward, 65);
        Bend(HumanBone.RightUpperArm, Vector3.Back, 55);
        Bend(HumanBone.LeftThigh, Vector3.Left, 12);
        Bend(HumanBone.RightThigh, Vector3.Left, 5);
        Bend(HumanBone.LeftShin, Vector3.Right, 22);
        Bend(HumanBone.RightShin, Vector3.Right, 12);

        // Multiplying from the left turns the bone about an axis of the model, however the bone's
        // own axes lie.
        void Bend(HumanBone role, Vector3 axis, float degrees) =>
            Bone(role).Rotation = Quaternion.About(model.Rotation * axis, degrees) * Bone(role).Rotation;
    }

    /// <summary>
    /// Counts on HumanBone listing upper arm, forearm and hand in a row, as Leg does for thigh,
    /// shin and foot.
    /// </summary>
    void Arm(HumanBone top, Vector3 outwards, Body chest)
    {
        (SceneObject upper, SceneObject fore, SceneObject hand) = (Bone(top), Bone(top + 1), Bone(top + 2));
        Body shoulder = Part(upper, 1.4f, Capsule(Vector3.Zero, upper.ToLocal(fore.Position), 0.05f));
        Ball(upper, chest, outwards, cone: outwards + new Vector3(0, -0.25f, 0.3f), swing: 72, twist: 60);
        // The hand gets no body of its own, so the forearm's capsule runs on past the wrist.
        Part(fore, 1.1f, Capsule(Vector3.Zero, fore.ToLocal(hand.Position) + Local(fore, outwards * HandLength), 0.045f));
        // The cross product flips between left and right, so the same positive range folds both
        // elbows forward.
        Hinge(fore, shoulder, Vector3.Cross(outwards, Vector3.Forward), 0, 125);
    }

    void Leg(HumanBone top, Vector3 outwards, Body pelvis, bool withFoot)
    {
        (SceneObject thigh, SceneObject shin, SceneObject foot) = (Bone(top), Bone(top + 1), Bone(top + 2));
        Body hip = Part(thigh, 2.8f, Capsule(Vector3.Zero, thigh.ToLocal(shin.Position), 0.075f));

        // The hips are stiffer than real ones, so that a body ends lying straight, with its legs together.
        Ball(thigh, pelvis, Vector3.Down, cone: outwards * 0.08f + new Vector3(0, -1, 0.25f), swing: 26, twist: 15, sideSwing: 12);
        // Without a foot the shin reaches down to the sole and takes over the foot's mass, 1.8 +
        // 0.9 = 2.7.
        Vector3 ankle = shin.ToLocal(foot.Position) + Local(shin, Vector3.Down * (withFoot ? 0 : SoleDepth));
        Body knee = Part(shin, withFoot ? 1.8f : 2.7f, Capsule(Vector3.Zero, ankle, 0.06f));
        Hinge(shin, hip, Vector3.Right, 0, 80);
        if (!withFoot)
            return;
        Part(foot, 0.9f, Capsule(Local(foot, new Vector3(0, -0.02f, -0.06f)), Local(foot, new Vector3(0, -0.02f, 0.18f)), 0.045f));
        Hinge(foot, knee, Vector3.Right, -15, 45);
    }

    /// <summary>
    /// Limp parts are solid and simulated; otherwise they are kinematic triggers that follow the
    /// bones.
    /// </summary>
    Body Part(SceneObject bone, float mass, Collider shape)
    {
        bone.Add(shape).IsTrigger = !limp;
        return bone.Add(new Body { Mass = mass, Drag = AirDrag, AngularDrag = JointDrag, Friction = ClothFriction, IsKinematic = !limp });
    }

    /// <summary>
    /// Turning a size can make it negative, hence Abs. It fits bones lying at quarter turns to the
    /// model, where height and depth may merely swap places.
    /// </summary>
    BoxShape Box(SceneObject bone, float centreHeight, float height) => new()
    {
        Centre = Local(bone, Vector3.Up * centreHeight),
        Size = Vector3.Abs(Local(bone, new Vector3(TrunkWidth, height, TrunkDepth))),
    };

    static CapsuleShape Capsule(Vector3 from, Vector3 to, float radius)
    {
        Vector3 along = Vector3.Abs(to - from);
        // The longest component picks the axis: (0.02, -0.27, 0.01) gives Y, with the full length
        // of 0.271 as height.
        Axis axis = along.X >= along.Y && along.X >= along.Z ? Axis.X : along.Y >= along.Z ? Axis.Y : Axis.Z;
        return new CapsuleShape { Axis = axis, Centre = (from + to) / 2, Height = along.Length(), Radius = radius };
    }

    void Ball(SceneObject bone, Body parent, Vector3 along, Vector3 cone, float swing, float twist, float? sideSwing = null) =>
        bone.Add(new RagdollJoint
        {
            Connected = parent,
            Axis = Local(bone, along),
            ConeAxis = Local(bone, cone),
            Swing = swing,
            SideSwing = sideSwing,
            LowTwist = -twist,
            HighTwist = twist,
        });

    /// <summary>
    /// With no swing, only the turn about the axis is left, between low and high degrees.
    /// </summary>
    void Hinge(SceneObject bone, Body parent, Vector3 axis, float low, float high) =>
        bone.Add(new RagdollJoint { Connected = parent, Axis = Local(bone, axis), Swing = 0, LowTwist = low, HighTwist = high });

    /// <summary>
    /// Rotation only, so lengths are kept and positions play no part; points go through ToLocal
    /// instead.
    /// </summary>
    Vector3 Local(SceneObject bone, Vector3 inModel) => bone.Rotation.Inverted * (model.Rotation * inModel);

    /// <summary>
    /// A missing bone throws midway through Apply, leaving the parts already added. Foot bones are
    /// needed even without feet, as the shin is measured to them.
    /// </summary>
    SceneObject Bone(HumanBone role) => boneOf(role) ?? throw new InvalidOperationException($"{model.Path} has no bone for {role}");
}
