/*
 * Plays one humanoid pose on differently built rigs and checks where the bones end up, with and
 * without inverse kinematics goals. Turned builds an animated rig away from the origin and adds a
 * Handler, whose replaceable Pass callback receives the IkPass. A test sets Pass, runs frames
 * through the session and compares bone positions with those noted before. Positions must be read
 * after a frame has run, because that is when pose and goals reach the bones.
 */
namespace Homeroom.Platform.Tests;

public sealed class HumanoidTests : IDisposable
{
    /// <summary>
    /// The arms mirror each other by opposite signs, but of the legs only the left is bent, so the
    /// pose is lopsided.
    /// </summary>
    static readonly Pose Relaxed = new Pose(HumanFigure.BoneCount)
        .Turn((int)HumanBone.Spine, 5, 10).Turn((int)HumanBone.Neck, 0, -10)
        .Turn((int)HumanBone.RightUpperArm, 0, 0, -75).Turn((int)HumanBone.RightForeArm, 0, -30)
        .Turn((int)HumanBone.LeftUpperArm, 0, 0, 75).Turn((int)HumanBone.LeftForeArm, 0, 30)
        .Turn((int)HumanBone.LeftThigh, -10).Turn((int)HumanBone.LeftShin, 20).Move(0.02f, 0, 0.05f);

    /// <summary>
    /// The clip's function ignores the time and returns the same pose, so bone positions noted in
    /// one frame can be compared with those of a later one.
    /// </summary>
    static readonly StateGraph Graph = new([], new StateLayer(AnimatorState.Held("idle", new Clip(0, loops: false, _ => Relaxed))));

    readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    [Fact]
    public void OnePoseFitsRigsOfAnyAxesAndSize()
    {
        Rig plain = BareRig.Build();
        // This rig differs in size and bone axes and has no neck, so it can match the plain one
        // only if the pose is fitted to each skeleton.
        Rig other = BareRig.Build(size: 1.2f, crooked: true, without: HumanBone.Neck);
        plain.Animate(Graph);
        other.Animate(Graph);
        session.Frames();
        // The neck is skipped because the second rig lacks it. Scaling by 1.2 predicts the larger
        // rig's bones: one at height 1 must appear at 1.2.
        foreach (HumanBone role in Enum.GetValues<HumanBone>().Where(role => role != HumanBone.Neck))
            Assert.True(other.Bone(role).Position.DistanceTo(plain.Bone(role).Position * 1.2f) < 0.001f, $"{role} is out of place");
    }

    [Theory]
    [InlineData(IkGoal.RightHand, HumanBone.RightHand, 0.2f, 1.3f, 0.35f)]
    [InlineData(IkGoal.LeftHand, HumanBone.LeftHand, 0.05f, 1, 0.25f)]
    [InlineData(IkGoal.LeftFoot, HumanBone.LeftFoot, -0.15f, 0.4f, 0.3f)]
    [InlineData(IkGoal.RightFoot, HumanBone.RightFoot, 0.1f, 0.3f, -0.2f)]
    public void AGoalInReachIsMetAndForgottenAfterThePass(IkGoal goal, HumanBone end, float x, float y, float z)
    {
        (Rig rig, Handler handler) = Turned();
        // Turned has already run a frame, so this is where the pose alone puts the limb.
        Vector3 animated = rig.Bone(end).Position;
        Vector3 target = rig.Model.ToWorld(new Vector3(x, y, z));
        handler.Pass = ik =>
        {
            // A goal has to start each pass at the animated position. In the second frame this
            // also shows that the target set in the first was not kept.
            Assert.True(ik[goal].Position.DistanceTo(animated) < 0.001f);
            (ik[goal].Position, ik[goal].PositionWeight) = (target, 1);
        };
        // Two frames are needed so that the check inside the handler runs once more after a goal
        // has been met.
        session.Frames(2);
        Assert.True(rig.Bone(end).Position.DistanceTo(target) < 0.002f);

        // With a handler that sets nothing, the limb must return to the pose; a position or weight
        // that outlived its pass would hold it at the target.
        handler.Pass = _ => { };
        session.Frames();
        Assert.True(rig.Bone(end).Position.DistanceTo(animated) < 0.001f);
    }

    [Fact]
    public void AGoalOutOfReachIsPointedAtAndKneesBendForward()
    {
        (Rig rig, Handler handler) = Turned();
        // The offset is about 10.3 long (the root of 9 + 16 + 81), far more than an arm's length,
        // so the hand can only point that way.
        Vector3 far = rig.Model.ToWorld(new Vector3(3, 4, 9));
        handler.Pass = ik =>
        {
            (ik[IkGoal.RightHand].Position, ik[IkGoal.RightHand].PositionWeight) = (far, 1);
            (ik[IkGoal.RightFoot].Position, ik[IkGoal.RightFoot].PositionWeight) = (ik[IkGoal.RightFoot].Position + Vector3.Up * 0.3f, 1);
        };
        session.Frames();
        Vector3 shoulder = rig.Bone(HumanBone.RightUpperArm).Position;
        Assert.True((rig.Bone(HumanBone.RightHand).Position - shoulder).AngleTo(far - shoulder) < 0.5f);
        // Measured in the model's own space, where Z runs forward, so the rig's turn of 130 does
        // not matter. Raising the foot by 0.3 forces the knee to give way, and it must do so to
        // the front.
        Assert.True(rig.Model.ToLocal(rig.Bone(HumanBone.RightShin).Position).Z > 0.2f);
    }

    [Fact]
    public void TheBodyIsMovedInTheWorldAndTheHeadFollowsALook()
    {
        (Rig rig, Handler handler) = Turned(crooked: false);
        Vector3 centre = rig.Model.Position + Vector3.Down * 0.8f;
        handler.Pass = ik =>
        {
            ik.BodyPosition = centre;
            // The target is as far to the side as ahead, 45 degrees off the rig's front, and the
            // head's yaw must come out between 35 and 46 from the model's.
            ik.LookAtPosition = rig.Model.ToWorld(new Vector3(30, 0, 30));
            ik.SetLookAtWeights(1, 0.2f, 0.5f, 0.6f, 1);
        };
        session.Frames();
        Assert.True(rig.Bone(HumanBone.Hips).Position.DistanceTo(centre) < 0.15f);
        // The yaw of the head bone is read directly, which tells the facing only while the bone's
        // axes are not crooked; hence the plain rig.
        Assert.InRange(Maths.AngleBetween(rig.Model.Angles.Y, rig.Bone(HumanBone.Head).Angles.Y), 35, 46);
    }

    [Fact]
    public void ARigIsPutTogetherAgainAfterAFall()
    {
        (Rig rig, _) = Turned();
        Vector3 hand = rig.Bone(HumanBone.RightHand).Position;
        // Tears one bone out of place. The next frame has to restore positions as well as
        // rotations, or the hand would stay displaced with the spine.
        rig.Bone(HumanBone.Spine).Position += Vector3.One;
        session.Frames();
        Assert.True(rig.Bone(HumanBone.RightHand).Position.DistanceTo(hand) < 0.001f);
    }

    /// <summary>A body away from the origin, turned and scaled, so that a mix-up of spaces shows.</summary>
    (Rig, Handler) Turned(bool crooked = true)
    {
        Rig rig = BareRig.Build(crooked: crooked);
        rig.Animate(Graph);
        rig.Model.SetPose(new Vector3(5, 3, -2), Quaternion.Yaw(130));
        rig.Model.LocalScale = new Vector3(1.05f);
        Handler handler = rig.Model.Add<Handler>();
        // Puts the pose on the bones at their new place, so that callers can note positions at
        // once.
        session.Frames();
        return (rig, handler);
    }

    /// <summary>
    /// Passes the pose callback on to whatever the test has set. Pass starts as an empty action
    /// because Turned runs a frame before a test can set its own.
    /// </summary>
    sealed class Handler : Component
    {
        public Action<IkPass> Pass { get; set; } = _ => { };

        protected override void OnPoseIk(IkPass ik) => Pass(ik);
    }
}
