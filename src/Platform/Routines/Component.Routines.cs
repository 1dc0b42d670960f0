namespace Homeroom.Platform;

// Routines belong to the component they were started on, and die when its object is deactivated or destroyed.
public abstract partial class Component
{
    List<Routine>? routines;

    public bool HasRoutines => routines?.Count > 0;

    /// <summary>Runs the steps at once, up to their first wait.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => StartRoutine(new Routine(steps));

    /// <summary>Starts a routine that was created earlier, or goes on with a paused one.</summary>
    public Routine StartRoutine(Routine routine)
    {
        if (IsDestroyed)
            Log.FaultHere($"{this} was given a routine after it was destroyed");
        else if (!Object.IsActiveInScene)
            Log.Warning($"{this} is inactive and cannot start a routine");
        else
            routine.Start(this);
        return routine;
    }

    /// <summary>Stops this component's routines only. Delayed calls stay pending.</summary>
    public void StopAllRoutines()
    {
        if (routines is not { Count: > 0 })
            return;
        foreach (Routine routine in routines.ToArray())
            routine.Stop();
    }

    /// <summary>Calls this component's method of that name, the one without arguments, after a delay. Even 0 s is a later frame.</summary>
    public void CallLater(string method, float seconds) => DelayedCalls.Add(this, method, seconds);

    /// <summary>Calls a method of this component by name at once, with text arguments or none; false when it has no such method.</summary>
    public bool CallByName(string method, params string[] arguments) => DelayedCalls.TryCall(this, method, arguments);

    internal void Adopt(Routine routine) => (routines ??= []).Add(routine);

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
