/*
 * Checks when routines wait, stop, pause and fail. Most routines come from Steps, which notes the
 * frame number after each wait, so the expected lists read as the frames in which the waits ended.
 * The shared owner runs the routines, and time moves when a test asks the session for frames or
 * seconds, at 60 frames to the second.
 */
namespace Homeroom.Platform.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly GameSession game = GameSession.Start();
    readonly List<string> journal = [];
    /// <summary>
    /// Made after the session, since field initialisers run in text order. It gets a list of its
    /// own, so its lifecycle notes stay out of the journal under test.
    /// </summary>
    readonly Component owner = new SceneObject("owner").Add(new Scripted([]));

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachWaitTakesAsLongAsItSays()
    {
        var routine = new Routine(Steps(
            Wait.While(() => false), Wait.For(Steps()), Wait.Seconds(0), Wait.Seconds(0.5f), Wait.Until(() => Clock.Frame == 40),
            Wait.For(Silent(Wait.NextFrame))));
        Assert.Empty(journal);
        owner.StartRoutine(routine);
        game.Seconds(1);
        // A condition that is already met and an empty routine cost no frame, while zero seconds
        // costs one. Half a second is 30 frames, hence 1 + 30 = 31, and the nested NextFrame ends
        // at 40 + 1.
        Assert.Equal(["0", "0", "1", "31", "40", "41"], journal);
        Assert.False(owner.HasRoutines);
    }

    [Fact]
    public void ARoutineThatStopsItselfRunsToItsNextWaitAndItsSuccessorSurvives()
    {
        owner.StartRoutine(Steps(Wait.For(StopAllAndStartAnother())));
        game.Seconds(1);
        // The undo runs before the body goes on. The stopped routine gets as far as its next
        // yield, so "resumed" and the outer frame number are missing, while the routine started
        // after the stop notes frame 1.
        Assert.Equal(["undone", "ran on", "1"], journal);

        IEnumerator<Wait> StopAllAndStartAnother()
        {
            using var undo = Routine.IfStopped(() => journal.Add("undone"));
            owner.StopAllRoutines();
            owner.StartRoutine(Steps(Wait.NextFrame));
            journal.Add("ran on");
            yield return Wait.NextFrame;
            journal.Add("resumed");
        }
    }

    [Fact]
    public void OnlyAStopInsideTheBlockUndoesIt()
    {
        owner.StartRoutine(Guarded("first"));
        game.Frames(5);
        owner.StartRoutine(Guarded("second"));
        owner.CallLater("Delayed", 0.1f);
        // By now the first routine has left its using block and sits in the half second wait,
        // while the second is still inside. Hiding the object stops both, but only the second has
        // something to undo.
        owner.Object.Active = false;
        game.Seconds(1);
        Assert.Equal(["second"], journal);

        IEnumerator<Wait> Guarded(string name)
        {
            using (Routine.IfStopped(() => journal.Add(name)))
                yield return Wait.NextFrame;
            yield return Wait.Seconds(0.5f);
            journal.Add("outlived its object");
        }
    }

    [Fact]
    public void APausedRoutineGoesOnAtOnceWhenStartedAgain()
    {
        Routine routine = owner.StartRoutine(Steps(Wait.Seconds(5), Wait.NextFrame, Wait.Seconds(5)));
        routine.Pause();
        game.Frames(3);
        owner.StartRoutine(routine);
        game.Frames(3);
        // Starting again drops the rest of the five second wait, so frame 3 is noted at once and
        // the NextFrame ends in 4. The last wait is still running.
        Assert.Equal(["3", "4"], journal);
    }

    [Fact]
    public void DelayedCallsOutliveAStopAndTakeTheMethodWithoutArguments()
    {
        Scripted caller = new SceneObject("a").Add(new Scripted(journal) { Enabled = false });
        caller.CallLater("Delayed", 0.1f);
        caller.StopAllRoutines();
        game.Seconds(0.1f);
        // The caller is disabled, so it notes neither enable nor frames. "a delayed" shows that
        // the overload without a parameter was chosen.
        Assert.Equal(["a create", "a delayed"], journal);
    }

    [Fact]
    public void ARoutineThatNeverWaitsIsAFaultNotAHang()
    {
        Assert.Contains("never waits", Assert.Single(game.FaultsOf(() => owner.StartRoutine(Spin()))));

        static IEnumerator<Wait> Spin()
        {
            while (true)
                yield return Wait.While(() => false);
        }
    }

    static IEnumerator<Wait> Silent(Wait wait)
    {
        // Notes nothing itself, so that the one entry comes from the outer Steps once the nested
        // routine is over.
        yield return wait;
    }

    /// <summary>Notes the frame in which each wait ends.</summary>
    IEnumerator<Wait> Steps(params Wait[] waits)
    {
        foreach (Wait wait in waits)
        {
            yield return wait;
            journal.Add($"{Clock.Frame}");
        }
    }
}
