/*
 * Tests the animator, the clip player and key curves by stepping a real game session and reading
 * bone angles and state names. The constructor builds a model with two bones, binds it to the
 * shared graph and lets one frame pass; xUnit does so anew for each test and disposes the session
 * afterwards. Most poses are still and have their own pitch, so an angle tells which state is
 * shown and how far a fade has come.
 */
using static Homeroom.Platform.AnimatorState;

namespace Homeroom.Platform.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Indexes of the bones, in the order in which the constructor hands them to the rig.
    /// </summary>
    const int Hips = 0, Arm = 1;

    /// <summary>
    /// The second layer is masked to the arm. Wave turns the hips as well, to show that the mask
    /// holds this back, and Both is in the two layers, so that one trigger can start it in each.
    /// </summary>
    static readonly StateGraph Graph = new(["Sit", "speed"],
        new StateLayer(
            Action("Bow", Still(1, Hips, 40)),
            Action("Hop", new Clip(1, false, _ => new Pose(2)) { Travel = new Vector3(0, 0, 2) }),
            Action("Both", Still(1, Hips, 10)),
            Pinned("Kneel", Still(1, Hips, 70)),
            Held("Sit", Still(1, Hips, 60), body => body.GetBool("Sit")) with { FadeIn = 0.5f, FadeOut = 0.5f },
            Held("idle", Still(1, Hips, 0))),
        new StateLayer(
            Action("Wave", new Clip(1, false, _ => new Pose(2).Turn(Hips, 80).Turn(Arm, 30))),
            Action("Both", Still(1, Arm, 10)),
            Held("rest", null)) { Mask = new BoneRange(Arm, Arm) });

    readonly GameSession session = GameSession.Start();
    readonly SceneObject hips;
    readonly SceneObject arm;
    readonly Rig rig;
    readonly Animator animator;

    public AnimatorTests()
    {
        var model = new SceneObject("model");
        hips = new SceneObject("hips", model);
        arm = new SceneObject("arm", hips);
        rig = new Rig(model, hips, arm);
        animator = rig.Animate(Graph);
        session.Frames();
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void TheSourceStaysTheCurrentStateUntilItsTransitionEnds()
    {
        animator.SetBool("Sit", true);
        // A parameter acts when the next frame is stepped, not when it is set.
        Assert.Equal(default, animator.Transition());

        // Halfway through the fade of 0.5 s the hips should be near 30 of 60 degrees; the range
        // leaves room for the shape of the fade.
        session.Seconds(0.25f);
        Assert.True(animator.State().Is("idle"));
        Assert.True(animator.Transition().Is("idle -> Sit"));
        Assert.False(animator.Transition().Is("Sit -> idle"));
        Assert.InRange(hips.LocalAngles.X, 20, 40);

        // 0.55 s in all, just past the end of the fade.
        session.Seconds(0.3f);
        Assert.True(animator.State().Is("Sit"));
        Assert.Equal(default, animator.Transition());
    }

    [Fact]
    public void OnlyTheLastValueOfAFrameCountsAndUnknownNamesAreIgnored()
    {
        animator.SetBool("Sit", true);
        // Sit is true and then false with no frame between, so no transition may begin.
        animator.SetBool("Sit", false);
        animator.SetBool("Fly", true);
        animator.SetTrigger("Fly");
        animator.CrossFade("Fly", 0);
        session.Frames();
        Assert.Equal(default, animator.Transition());
        Assert.False(animator.GetBool("Fly"));
        // The graph has two layers, so 7 is out of range and yields the default state.
        Assert.Equal(default, animator.State(7));
    }

    /// <summary>Names written in the code are looked up by the string object, any other name by its letters: both find one slot.</summary>
    [Fact]
    public void AParameterIsOneWhetherItsNameIsALiteralOrMadeAsTheGameGoes()
    {
        // Interning gives the same string object that a literal with these letters would have.
        string[] literals = [.. Enumerable.Range(0, 150).Select(i => string.Intern($"p{i}"))];
        var model = new SceneObject("many");
        var many = model.Add<Animator>().Bind(new StateGraph(literals, new StateLayer(Held("idle", null))), new Rig(model, new SceneObject("bone", model)));
        foreach ((int i, string literal) in literals.Index())
        {
            // Equal letters in a new string object, so it cannot be found by reference.
            string made = new([.. literal]);
            Assert.Equal(0, many.GetFloat(made));
            // Even slots are written through the literal and odd ones through the copy, then read
            // through both.
            many.SetFloat(i % 2 == 0 ? literal : made, i);
            Assert.Equal(i, many.GetFloat(literal));
            Assert.Equal(i, many.GetFloat(made));
        }
        // A second pass, after all are written, shows that no later name has overwritten an
        // earlier slot.
        Assert.All(literals.Index(), entry => Assert.Equal(entry.Index, many.GetFloat(entry.Item)));
        // Names that the graph lacks read as 0, even an interned one.
        Assert.Equal(0, many.GetFloat(string.Intern("p150")));
        Assert.Equal(0, many.GetFloat("Sit"));
    }

    [Fact]
    public void AnInterruptedTransitionGoesOnWithoutAJump()
    {
        float last = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            // Sit flips every 13 frames, before the fade of half a second can end, so each flip
            // after the first interrupts a transition.
            animator.SetBool("Sit", frame / 13 % 2 == 0);
            session.Frames();
            // A steady fade over 60 degrees moves about 2 a frame, so 4 allows for easing but not
            // for a jump to either pose.
            Assert.InRange(hips.LocalAngles.X - last, -4, 4);
            last = hips.LocalAngles.X;
        }
    }

    [Fact]
    public void AnActionPlaysOnceAndATriggerWaitsForADisabledAnimator()
    {
        animator.Enabled = false;
        animator.SetTrigger("Bow");
        // An angle set by hand shows that the disabled animator writes no pose: it is still 5
        // after 2 s.
        hips.LocalAngles = new Vector3(5, 0, 0);
        session.Seconds(2);
        Assert.Equal(5, hips.LocalAngles.X, 0.01f);

        animator.Enabled = true;
        // Bow lasts 1 s, so it still plays after 0.9 s and is over after 1.1 s, counted from the
        // enabling rather than the trigger.
        session.Seconds(0.9f);
        Assert.True(animator.State().Is("Bow"));
        session.Seconds(0.2f);
        Assert.True(animator.State().Is("idle"));
        Assert.False(animator.IsGesturing);
    }

    [Fact]
    public void APinnedStateIsHeldUntilTheNextCrossFade()
    {
        animator.CrossFade("Kneel", 0);
        // Sit would win over idle, but must not end the pinned Kneel, even well after its clip of
        // 1 s.
        animator.SetBool("Sit", true);
        session.Frames();
        Assert.Equal(70, hips.LocalAngles.X, 0.01f);
        session.Seconds(3);
        Assert.True(animator.State().Is("Kneel"));

        // The cross-fade releases the pin, and Sit, still true, then takes over from idle.
        animator.CrossFade("idle", 0);
        session.Until(() => animator.State().Is("Sit"), within: 1);
    }

    [Fact]
    public void AHigherLayerMovesOnlyItsMaskAndSharesTriggers()
    {
        animator.SetTrigger("Wave");
        session.Seconds(0.5f);
        // Wave asks for 80 degrees here, but its layer may move only the arm.
        Assert.Equal(0, hips.LocalAngles.X, 0.01f);
        Assert.Equal(30, arm.LocalAngles.X, 0.01f);

        animator.SetTrigger("Both");
        session.Seconds(0.5f);
        Assert.Equal(("Both", "Both"), (animator.State(0).Name, animator.State(1).Name));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1.6f)]
    public void RootMotionCarriesTheBodyOnlyWhenAskedFor(bool applies, float distance)
    {
        animator.AppliesRootMotion = applies;
        // The clip travels along its own Z; turned by 90 degrees, the body should move along the
        // world's X.
        rig.Model.Angles = new Vector3(0, 90, 0);
        animator.SetTrigger("Hop");
        session.Seconds(2);
        Assert.Equal(distance, rig.Model.Position.X, 0.1f);
    }

    [Fact]
    public void AnUnseenBodyKeepsTimeAndIsPosedOnDemand()
    {
        animator.AlwaysPosed = false;
        animator.SetBool("Sit", true);
        session.Seconds(0.25f);
        Assert.True(animator.Transition().Is("idle -> Sit"));
        // The state machine has moved on, while the bones still have the old pose until PoseNow is
        // called.
        Assert.Equal(0, hips.LocalAngles.X, 0.01f);

        animator.PoseNow();
        Assert.InRange(hips.LocalAngles.X, 20, 40);

        session.Until(() => animator.State().Is("Sit"));
        Assert.Equal(60, hips.LocalAngles.X, 0.01f);
    }

    [Fact]
    public void PlayingTheSameClipAgainDoesNotRestartIt()
    {
        // Otherwise the animator would write to the same bones as the clip player.
        animator.Enabled = false;
        // Rises to 50 at 1 s and is back at 0 at 2 s, then repeats.
        var pitch = new KeyCurve([(0, [0]), (1, [50]), (2, [0])], loops: true);
        var nod = new Clip(pitch.Length, loops: true, time => new Pose(2).Turn(Hips, pitch.At(time)[0]));
        ClipPlayer player = rig.Model.Add(new ClipPlayer { AlwaysPosed = true }).Bind(rig, ("stand", Still(1, Hips, 0)), ("nod", nod));
        for (int frame = 0; frame <= 3 * Clock.FramesPerSecond; frame++)
        {
            player.Play("nod");
            session.Frames();
        }
        // After 3 s the loop is at 1 s of its second round, the peak. Had each Play restarted the
        // clip, the angle would have stayed near 0.
        Assert.Equal(50, hips.LocalAngles.X, 0.5f);
    }

    [Fact]
    public void ClipsAreBakedOneAFrameAfterTheirGraphIsBoundAndNotWhenFirstPlayed()
    {
        int[] samples = new int[3];
        // Makes a clip that counts how often its pose is sampled, which reveals when it is baked.
        Clip Counted(int index) => new(1, false, _ =>
        {
            samples[index]++;
            return new Pose(2);
        });
        var graph = new StateGraph([], new StateLayer(Action("Jump", Counted(0)), Action("Spin", Counted(1)), Held("idle", Counted(2))));
        Animator other = rig.Model.Add(new Animator { Enabled = false }).Bind(graph, rig);

        // Three frames for three clips. The animator is disabled meanwhile, so the samples come
        // from baking and not from playing.
        session.Frames(3);
        Assert.All(samples, count => Assert.Equal(33, count));
        other.Enabled = true;
        other.SetTrigger("Spin");
        session.Frames(2);
        // Playing Spin for the first time must add no samples, since the baked poses are used.
        Assert.All(samples, count => Assert.Equal(33, count));
    }

    [Fact]
    public void CurvesHoldBetweenEqualKeysAndNeverOvershoot()
    {
        // The steep rise to 9 followed by a slow one to 10 would carry a plain smooth curve past
        // 10, and the equal keys at 1 and 2 would let it bulge between them.
        var curve = new KeyCurve([(0, [0]), (0.1f, [9]), (1, [10]), (2, [10]), (3, [0])], loops: false);
        Assert.All(Enumerable.Range(0, 300), step => Assert.InRange(curve.At(step / 100f)[0], 0, 10.0001f));
        Assert.Equal(10, curve.At(1.5f)[0], 0.0001f);
    }

    /// <summary>
    /// A clip with the same pose at any time: one of the two bones is pitched, the other left
    /// alone.
    /// </summary>
    static Clip Still(float length, int bone, float pitch) => new(length, false, _ => new Pose(2).Turn(bone, pitch));
}
