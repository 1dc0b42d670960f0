/*
 * Plays the human motion graph on a bare rig and checks which states it enters and leaves, and
 * where the bones go meanwhile. Most tests set a trigger, a bool or the speed, advance the
 * session, then read state names or bone positions through At. The clip check instead poses the
 * rig directly with Strike and advances no frames. xUnit builds a new instance for each test case,
 * so session, rig and animator are never shared between cases.
 */
using Homeroom.Content.People;

namespace Homeroom.Content.Tests;

public sealed class MotionTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the session has started before the rig is
    /// built.
    /// </summary>
    readonly GameSession session = GameSession.Start();
    readonly Rig rig = BareRig.Build();
    readonly Animator animator;

    public MotionTests()
    {
        animator = rig.Animate(HumanMotion.Graph);
        session.Frames();
    }

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData("Greet", 0, 2.1f), InlineData("Greet2", 0, 2.1f), InlineData("Greet4", 0, 2.1f), InlineData("Joy", 0, 3)]
    [InlineData("Sad", 0, 5), InlineData("Surprised", 0, 2), InlineData("damage", 0, 1.5f), InlineData("Fire", 0, 2)]
    [InlineData("Kick", 0, 1.5f), InlineData("Kick2", 0, 1.5f), InlineData("Punch", 0, 1.2f), InlineData("Nage", 0, 6)]
    [InlineData("Swing", 3, 1.5f), InlineData("Swing2", 3, 1.5f), InlineData("Swing3", 3, 1.5f), InlineData("Swing3", 0, 1.5f)]
    [InlineData("Stabbing", 0, 3.5f), InlineData("ZomAttack", 0, 2), InlineData("Roll", 0, 3), InlineData("Tobibako", 0, 1.1f)]
    [InlineData("Pickup", 0, 1.5f), InlineData("HeartInjection", 0, 3), InlineData("Eat", 2, 5.6f)]
    public void ATriggerStartsItsStateWhichEndsByItself(string trigger, int layer, float within)
    {
        animator.SetTrigger(trigger);
        session.Seconds(0.3f);
        Assert.Equal(trigger, animator.State(layer).Name);
        // The limit counts from the trigger, and 0.3 s of it is already spent: Greet, with 2.1,
        // has 1.8 s left to return to idle.
        session.Until(() => !animator.IsGesturing && animator.State().Is("idle"), within - 0.3f);
    }

    [Theory]
    [InlineData("SitDown"), InlineData("SitDown2"), InlineData("Sleep"), InlineData("Bath"), InlineData("BlackBoard"), InlineData("Piano")]
    [InlineData("APPREHENDED"), InlineData("Swim"), InlineData("Zombie"), InlineData("ZomWalk"), InlineData("ZomCrawl")]
    [InlineData("ZomEat")]
    [InlineData("Crouch", "CrouchIdle"), InlineData("CrouchAim", "CrouchIdle")]
    public void ABoolHoldsItsStateUntilItIsCleared(string parameter, string? state = null)
    {
        // Without a second argument the state bears the parameter's name; Crouch and CrouchAim
        // both lead to CrouchIdle.
        state ??= parameter;
        animator.SetBool(parameter, true);
        session.Frames();
        Assert.True(animator.Transition().Is($"idle -> {state}"));
        // Follows the blend out of idle frame by frame: a knee that moves more than 12 cm between
        // two frames has snapped instead of blending.
        for (int frame = 0; frame < 40; frame++)
        {
            Vector3 knee = At(HumanBone.RightShin);
            session.Frames();
            Assert.InRange(At(HumanBone.RightShin).DistanceTo(knee), 0, 0.12f);
        }
        // Ten seconds show that the state is held by the bool and does not run out as the
        // triggered ones do.
        session.Seconds(10);
        Assert.Equal(state, animator.State().Name);

        animator.SetBool(parameter, false);
        session.Frames();
        Assert.True(animator.Transition().Is($"{state} -> idle"));
    }

    [Fact]
    public void KneelingLastsUntilAnotherPostureIsTaken()
    {
        animator.CrossFade("Seiza", 0);
        animator.SetTrigger("Greet");
        // Five seconds outlast the 2.1 s that a Greet may take, so a greeting that ended the
        // kneeling would show.
        session.Seconds(5);
        Assert.True(animator.State().Is("Seiza"));
        animator.SetBool("SitDown", true);
        session.Until(() => animator.State().Is("SitDown"), within: 1);
    }

    [Fact]
    public void SomeoneSeatedWavesWithoutGettingUp()
    {
        animator.SetBool("SitDown", true);
        session.Seconds(1);
        animator.SetTrigger("Greet2");
        session.Seconds(1);
        Assert.True(animator.State().Is("SitDown"));
        // The state's name alone would also pass if the trigger were ignored; the raised hand
        // proves that the wave plays over the sitting.
        Assert.True(At(HumanBone.RightHand).Y > At(HumanBone.Head).Y);
    }

    [Fact]
    public void ARiderAndItsCarrierTakeThePiggybackPosesUnderTheUsualNames()
    {
        Rig carrier = BareRig.Build();
        Animator carrying = carrier.Animate(HumanMotion.Graph);
        carrying.SetBool("Crouch", true);
        carrier.Model.SetParent(rig.Bone(HumanBone.Hips));
        carrier.Model.SetLocalPose(new Vector3(0, -1.05f, 0.17f), Quaternion.Identity);
        // The bool is raised before the cross-fade, and Seiza must still hold a second later. In
        // the kneeling test it is raised afterwards and leads out to SitDown, so the order
        // matters.
        animator.SetBool("SitDown", true);
        animator.CrossFade("Seiza", 0);
        session.Seconds(1);
        Assert.Equal(("Seiza", "CrouchIdle"), (animator.State().Name, carrying.State().Name));
        Assert.True(At(HumanBone.Hips).Y > carrier.Bone(HumanBone.Hips).Position.Y + 0.2f);

        carrier.Model.SetParent(null);
        animator.SetBool("SitDown", false);
        session.Until(() => animator.State().Is("idle"), within: 1);
    }

    [Theory]
    [InlineData(0.9f), InlineData(1), InlineData(1.1f)]
    public void ShortAndTallPeopleSitOnTheSameSeat(float height)
    {
        rig.Model.LocalScale = new Vector3(height);
        animator.SetBool("SitDown", true);
        for (int frame = 0; frame < 60; frame++)
        {
            session.Frames();
            // Checked in each frame, so that the feet stay above the floor on the way down as well
            // as once seated.
            Assert.True(At(HumanBone.LeftFoot).Y > 0.04f);
        }
        // The seat's height must not follow the body's scale: a pose merely scaled by 0.9 would
        // put the thigh at 0.44 m, far outside the 5 mm allowed.
        Assert.Equal(0.49f, At(HumanBone.LeftThigh).Y, 0.005f);
    }

    [Theory]
    [InlineData(0.6f, 0.6f), InlineData(1, 1), InlineData(1.5f, 1.5f), InlineData(2, 2), InlineData(3, 3), InlineData(3, 4.5f)]
    public void AFootOnTheFloorKeepsPaceWithIt(float speed, float groundSpeed)
    {
        animator.SetFloat("speed", speed);
        List<float> slips = [];
        for (int frame = 0; frame < 240; frame++)
        {
            Vector3 before = At(HumanBone.RightFoot);
            // The test itself carries the model forward, so a foot planted on the floor should
            // stay still in the world while the body passes over it. In the last case the ground
            // goes by at 4.5 with the speed parameter at 3.
            rig.Model.Position += Vector3.Forward * groundSpeed * Clock.FrameSeconds;
            session.Frames();
            Vector3 after = At(HumanBone.RightFoot);
            // Skips the start, while the gait settles, and counts a frame only if the foot is down
            // at both its ends, so the swing through the air is left out.
            if (frame > 60 && Math.Max(before.Y, after.Y) < HumanFigure.AnkleHeight + 0.006f)
                slips.Add(Math.Abs(after.Z - before.Z) / Clock.FrameSeconds);
        }
        // Allows a mean slip of 15% of the ground speed, 0.45 m/s at 3 m/s. Average throws on an
        // empty list, so a foot that never comes down fails too.
        Assert.InRange(slips.Average(), 0, 0.15f * groundSpeed);
    }

    [Theory]
    [InlineData("Swing", 0), InlineData("Swing2", 0), InlineData("Swing3", 0), InlineData("Swing3", 3)]
    public void ASwungBladePassesThroughABodyInFront(string swing, float speed)
    {
        animator.SetFloat("speed", speed);
        animator.SetTrigger(swing);
        var trunk = Bounds.Around(new Vector3(0, 1.05f, 0.9f), new Vector3(0.3f, 0.6f, 0.3f));
        // No blade is attached here; a fixed point in the hand's own space, 0.35 m along its Z
        // axis, stands for one and turns with the wrist.
        session.Until(() => trunk.Contains(rig.Bone(HumanBone.RightHand).ToWorld(new Vector3(0.06f, 0, 0.35f))), within: 0.6f);
    }

    [Theory]
    [InlineData("Kick", 0.2f, 0.45f), InlineData("Kick", 0.5f, 0.8f), InlineData("Kick2", 0.8f, 0.8f)]
    public void AKickFindsWhatIsInFront(string kick, float height, float distance)
    {
        animator.SetTrigger(kick);
        session.Until(() => At(HumanBone.RightFoot).DistanceTo(new Vector3(0, height, distance)) < 0.12f, within: 0.5f);
        // The reach counts only if the kick's state is still current when the foot arrives.
        Assert.Equal(kick, animator.State().Name);
    }

    [Theory]
    [InlineData("Aim"), InlineData("AimP")]
    public void AGunStaysLevelAndAheadAtARun(string aim)
    {
        animator.SetBool(aim, true);
        animator.SetFloat("speed", 3);
        session.Seconds(1);
        for (int frame = 0; frame < 60; frame++)
        {
            session.Frames();
            // Sampled over 60 frames because the stride could sway the hand; its Right axis must
            // stay within 3 degrees of straight ahead.
            Assert.InRange(rig.Bone(HumanBone.RightHand).Right.AngleTo(Vector3.Forward), 0, 3);
        }
    }

    /// <summary>
    /// A grown-up, whom the smaller head tells, stands with the hands joined rather than hanging at the sides, and walks with arms that
    /// swing less than a child's.
    /// </summary>
    [Fact]
    public void AGrownUpStandsWithHandsJoinedAndSwingsTheArmsLessInAWalk()
    {
        (float Apart, float Swing) Measure()
        {
            // Measure runs twice, and the first run leaves the speed at 1.3, so it must return to
            // standing before the hands are measured.
            animator.SetFloat("speed", 0);
            session.Seconds(1);
            float apart = At(HumanBone.LeftHand).DistanceTo(At(HumanBone.RightHand));
            animator.SetFloat("speed", 1.3f);
            session.Seconds(1);
            (float least, float most) = (float.MaxValue, float.MinValue);
            for (int frame = 0; frame < 60; frame++)
            {
                session.Frames();
                // Taken relative to the hips, so that the body's own sway does not count as arm
                // swing.
                float ahead = At(HumanBone.RightHand).Z - At(HumanBone.Hips).Z;
                (least, most) = (Math.Min(least, ahead), Math.Max(most, ahead));
            }
            return (apart, most - least);
        }

        (float Apart, float Swing) child = Measure();
        // The head's scale is all that changes between the two measurements, so it must be set
        // after the child's and before the grown-up's.
        rig.Bone(HumanBone.Head).LocalScale = new(Anatomy.GrownHead);
        (float Apart, float Swing) grown = Measure();
        Assert.True(child.Apart > 0.3f && grown.Apart < 0.12f, $"hands {child.Apart:0.00} m apart in a child, {grown.Apart:0.00} in a grown-up");
        Assert.InRange(grown.Swing / child.Swing, 0.4f, 0.8f);
    }

    [Fact]
    public void NoClipSnapsOrGoesThroughTheFloor()
    {
        var clips = HumanMotion.Graph.Layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips);
        // A clip used by several states is checked once, and Take(1) stops its lazy check at the
        // first flaw, so each bad clip gives one line.
        string[] flaws =
            [.. clips.DistinctBy(entry => entry.Clip)
                .SelectMany(entry => FlawsOf(entry.Clip).Take(1).Select(flaw => $"{entry.Name}: {flaw}"))];
        Assert.True(flaws.Length == 0, string.Join("\n", flaws));
    }

    /// <summary>
    /// Compares poses one frame apart over the clip's length and yields a flaw where a bone is
    /// under 2 cm high or turns more than 45 degrees in that frame.
    /// </summary>
    IEnumerable<string> FlawsOf(Clip clip)
    {
        const float MostDegreesPerFrame = 45;
        SceneObject[] bones = [.. Enum.GetValues<HumanBone>().Select(role => rig.Bone(role))];
        for (float time = 0; time < clip.Length; time += Clock.FrameSeconds)
        {
            rig.Strike(clip, time);
            // The rotations must be copied into an array before the next Strike; a lazy query
            // would read the later pose and find no turning. Being local, they do not charge a
            // bone with its parent's turn.
            Quaternion[] before = [.. bones.Select(bone => bone.LocalRotation)];
            rig.Strike(clip, time + Clock.FrameSeconds);
            foreach ((SceneObject bone, Quaternion turn) in bones.Zip(before))
            {
                float degrees = bone.LocalRotation.AngleTo(turn);
                // The height belongs to the later pose, while the time reported is that of the
                // earlier one.
                if (bone.Position.Y < 0.02f || degrees > MostDegreesPerFrame)
                    yield return $"{bone.Name} at {time:0.00} s: {bone.Position.Y:0.00} m high, turning {degrees:0}";
            }
        }
    }

    Vector3 At(HumanBone role) => rig.Bone(role).Position;
}
