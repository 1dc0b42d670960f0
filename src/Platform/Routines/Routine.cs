namespace Homeroom.Platform;

/// <summary>
/// Behaviour over time, written as an iterator. Creating one runs none of it; starting it runs it at once to its first wait.
/// A stopped routine runs no <c>finally</c> block: what must be undone is declared with <see cref="IfStopped"/>.
/// </summary>
public sealed class Routine
{
    /// <summary>A routine that takes this many steps without waiting would hang the game.</summary>
    const int MaxStepsPerFrame = 100_000;

    static readonly List<Routine> scheduled = [];
    static Routine? current;

    readonly Stack<IEnumerator<Wait>> frames = [];
    List<Action>? undos;
    Component? owner;
    Wait waiting;
    long dueFrame;
    bool isScheduled;
    bool isStepping;
    bool wasStopped;

    public Routine(IEnumerator<Wait> steps) => frames.Push(steps);

    /// <summary>Started, and not yet ended, paused or stopped.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// Inside a routine, <c>using (Routine.IfStopped(() => freeze = false)) { ... }</c> runs the action at the moment the routine is
    /// stopped within the block. Leaving the block in the ordinary way runs nothing.
    /// </summary>
    public static UndoScope IfStopped(Action undo)
    {
        Routine routine = current ?? throw new InvalidOperationException("No routine is running");
        (routine.undos ??= []).Add(undo);
        return new UndoScope(routine.undos, undo);
    }

    /// <summary>Ends the routine for good. One that stops itself still runs on to its next wait.</summary>
    public void Stop()
    {
        Pause();
        wasStopped = true;
        while (undos is [.., var undo] && !Scene.IsUnloading)
        {
            undos.RemoveAt(undos.Count - 1);
            owner?.Call(static (_, action) => action(), undo);
        }
    }

    /// <summary>Keeps the routine's position; starting it again goes on from there at once, dropping the rest of its wait.</summary>
    public void Pause()
    {
        IsRunning = false;
        owner?.Forget(this);
    }

    internal static void ResumeDue()
    {
        for (int i = 0; i < scheduled.Count; i++)
        {
            Routine routine = scheduled[i];
            if (routine.IsRunning && routine.dueFrame <= Clock.Frame)
                routine.Advance();
        }
        scheduled.RemoveAll(static routine => !(routine.isScheduled = routine.IsRunning));
    }

    internal void Start(Component newOwner)
    {
        if (IsRunning || wasStopped || frames.Count == 0)
            return;
        owner = newOwner;
        owner.Adopt(this);
        IsRunning = true;
        waiting = Wait.NextFrame;
        if (!isScheduled)
            scheduled.Add(this);
        isScheduled = true;
        if (!isStepping)
            Advance();
    }

    void Advance()
    {
        Routine? outer = current;
        (current, isStepping) = (this, true);
        try
        {
            RunToNextWait();
        }
        catch (Exception error)
        {
            Log.Fault($"A routine of {owner}: {error}");
            wasStopped = true;
        }
        (current, isStepping) = (outer, false);

        // Also undoes what a routine set after it had stopped itself.
        if (wasStopped)
            Stop();
    }

    void RunToNextWait()
    {
        for (int steps = 0; IsRunning && (waiting.Condition == null || waiting.Condition() == waiting.EndsWhen); steps++)
        {
            if (steps == MaxStepsPerFrame)
                throw new InvalidOperationException($"{frames.Peek()} never waits");

            waiting = Wait.NextFrame;
            IEnumerator<Wait> top = frames.Peek();
            if (!top.MoveNext())
            {
                frames.Pop();
                if (frames.Count == 0)
                    Pause();
            }
            else if (top.Current.Child is { } child)
            {
                frames.Push(child);
            }
            else if ((waiting = top.Current).Condition == null)
            {
                break;
            }
        }
        dueFrame = Clock.FrameAfter(waiting.Duration);
    }

    [ResetsStatics]
    static void Reset() => scheduled.Clear();

    /// <summary>See <see cref="IfStopped"/>.</summary>
    public readonly struct UndoScope(List<Action> undos, Action undo) : IDisposable
    {
        public void Dispose() => undos.Remove(undo);
    }
}
