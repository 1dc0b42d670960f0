/*
 * Pins down the order in which components get their callbacks, from creation to destruction and
 * quitting. Scripted components write each callback into the shared journal, and the tests compare
 * all or part of that list. Code passed to GameSession.Start builds the scene and runs again when
 * the scene is reloaded, while objects made after Start belong to that one run. Tests that need
 * something to happen in the middle of a frame put it in EachFrame.
 */
namespace Homeroom.Platform.Tests;

public class LifecycleTests
{
    readonly List<string> journal = [];

    [Fact]
    public void EachStageRunsForEverybodyBeforeTheNext()
    {
        using var game = GameSession.Start(() =>
        {
            new SceneObject("late").Add(new Scripted(journal) { Order = 1 });
            Add("a");
            // Adding components while the scene is being built calls nothing yet; the callbacks
            // start once the setup is over.
            Assert.Empty(journal);
        });
        // A little shorter than a frame of 1/60 second, about 0.0167, so the first frame holds
        // exactly one physics step.
        Clock.PhysicsStep = 0.016f;
        Scripted a = Scene.Require("a").Require<Scripted>();
        a.CallLater("Delayed", 0);
        a.StartRoutine(NoteNextFrame(a));
        game.Frames();
        Engine.Quit();

        // "late" is made first but has the higher Order, so it follows "a" in every stage until
        // quitting, which goes the other way round. Create and enable come as a pair for each
        // component; the later stages go through everybody in turn.
        Assert.Equal(
        [
            "a create", "a enable", "late create", "late enable", "a prepare", "late prepare", "a step", "late step", "a frame",
            "late frame", "a delayed", "a routine", "a after", "late after", "late quit", "a quit",
        ], journal);

        static IEnumerator<Wait> NoteNextFrame(Scripted who)
        {
            yield return Wait.NextFrame;
            who.Note("routine");
        }
    }

    [Fact]
    public void ACopyIsCreatedAtOnceInItsPlaceAndPreparedAfterItsCreatorHasFinished()
    {
        using var game = GameSession.Start();
        Templates.Register("things/box", root => root.Add(new Scripted(journal)));
        Scripted creator = Add("creator");
        creator.EachFrame = () =>
        {
            // Cleared first, so that one copy is made and not one in each frame.
            creator.EachFrame = null;
            Assert.Equal(Vector3.One, Templates.Load("things/box").Create(Vector3.One, Quaternion.Identity).Position);
            creator.Note("done");
        };
        game.Frames();

        // The copy's create and enable fall inside the Create call, before "creator done", but its
        // prepare waits until the creator's callback has returned.
        Assert.Equal(
            ["box(Clone) create", "box(Clone) enable", "creator done", "box(Clone) prepare"],
            journal.SkipWhile(entry => !entry.StartsWith("box")).Take(4));
    }

    [Fact]
    public void AHiddenObjectIsCreatedWhenItIsFirstShownAndPreparedOnlyOnce()
    {
        using var game = GameSession.Start();
        var parent = new SceneObject("parent") { Active = false };
        new SceneObject("a", parent).Add(new Scripted(journal));
        // The first round leaves the parent hidden for a frame and must add nothing to the
        // journal. The second showing brings enable and frame, but no further create or prepare.
        foreach (bool shown in (bool[])[false, true, false, true])
        {
            parent.Active = shown;
            game.Frames();
        }
        journal.RemoveAll(entry => entry is "a step" or "a after");
        Assert.Equal(["a create", "a enable", "a prepare", "a frame", "a disable", "a enable", "a frame"], journal);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndThenShowsThroughEveryReference()
    {
        using var game = GameSession.Start();
        var parent = new SceneObject("parent") { Tag = "tagged" };
        Scripted child = new SceneObject("child", parent).Add(new Scripted(journal));
        parent.Destroy();
        // Destroy only marks the object: until the frame ends, the child can be used and found,
        // and it still gets its frame and after callbacks.
        Assert.True(child.Exists() && Scene.Find("parent/child") != null);

        game.Frames();
        Assert.Equal(["child frame", "child after", "child disable", "child destroy"], journal.TakeLast(4));
        Assert.False(parent.Exists() || child.Exists() || child.Object.Exists());
        Assert.Null(Scene.Find("child") ?? Scene.FindByTag("tagged"));
        Assert.Contains("/parent/child was used after it was destroyed", Assert.Single(game.FaultsOf(() => _ = child.Position)));

        var timed = new SceneObject("timed");
        timed.Destroy(afterSeconds: 0.5f);
        // Half a second is 30 frames, so the object must last through 29 and be gone after the
        // next.
        game.Frames(29);
        Assert.True(timed.Exists());
        game.Frames();
        Assert.False(timed.Exists());
    }

    [Fact]
    public void AFaultNamesItsObjectAndTheFrameGoesOn()
    {
        using var game = GameSession.Start();
        Add("broken").EachFrame = () => throw new InvalidOperationException("oops");
        Add("sound");
        Assert.Contains("Scripted on /broken", Assert.Single(game.FaultsOf(Engine.Step)));
        // The throw ends the callback of "broken" alone; the other component still gets its frame.
        Assert.Contains("sound frame", journal);
    }

    [Fact]
    public void AReloadHappensAfterTheFrameAndKeepsOnlyTheSurvivors()
    {
        using var game = GameSession.Start(() => Add("a"));
        Scripted old = Scene.Require("a").Require<Scripted>();
        var survivor = new SceneObject("survivor") { SurvivesSceneLoad = true };
        old.CallLater("Delayed", 0.1f);
        // Asks for the load in the middle of a frame, which still runs to "a after" before the old
        // scene goes. The new "a" has no EachFrame, so it does not load again.
        old.EachFrame = () => Scene.Load(Scene.Name);
        game.Seconds(1);

        Assert.Equal(["a after", "a disable", "a destroy", "a create"], journal.SkipWhile(entry => entry != "a after").Take(4));
        Assert.DoesNotContain("a delayed", journal);
        // The two roots are the new "a" and the survivor. The delayed call went with its old
        // component.
        Assert.Equal((false, true, 2), (old.Exists(), survivor.Exists(), Scene.Roots.Count));
    }

    [Fact]
    public void PhysicsStepsKeepTheirOwnPace()
    {
        using var game = GameSession.Start(() => Add("a"));
        Clock.PhysicsStep = 0.04f;
        // 2.01 / 0.04 is 50.25, which keeps the count clear of the edge at 2.00, where rounding
        // could tip it.
        game.Seconds(2.01f);
        Assert.Equal(50, journal.Count(entry => entry == "a step"));
    }

    Scripted Add(string name) => new SceneObject(name).Add(new Scripted(journal));
}
