/*
 * Serves as the probe of the lifecycle and routine tests: each entry is the object's name and a
 * word for the callback, so a list shared by several objects shows how their calls interleave.
 */
namespace Homeroom.Platform.Tests;

/// <summary>Writes each of its callbacks into a journal, and does in its frame what the test says.</summary>
sealed class Scripted(List<string> journal) : Component
{
    public Action? EachFrame { get; set; }

    public int Order { get; init; }

    protected override int RunOrder => Order;

    public void Note(string what) => journal.Add($"{Object.Name} {what}");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnPrepare() => Note("prepare");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    protected override void OnFrame()
    {
        // Noted before the action runs, so the entry is there even if the action throws.
        Note("frame");
        EachFrame?.Invoke();
    }

    void Delayed() => Note("delayed");

    /// <summary>
    /// Shares its name with the method above, so that a delayed call by name has to choose between
    /// them.
    /// </summary>
    void Delayed(string text) => Note(text);
}
