/*
 * Carries a component from attachment to its frame callbacks. Component.AttachTo registers it, and
 * Component.Refresh asks Postpones whether to hold its creation back, then queues it with
 * AwaitPreparation once it runs. PrepareNewComponents empties that queue and admits each component
 * to the stages whose callback it overrides. Destruction only raises a count, from which Sweep
 * decides when to purge the lists.
 */
using System.Reflection;

namespace Homeroom.Platform;

/// <summary>Takes components through creation and preparation, and keeps the lists that each stage of the frame walks.</summary>
static class Lifecycle
{
    public static readonly Stage PhysicsStep = new(nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep());
    public static readonly Stage Frame = new(nameof(Component.OnFrame), static component => component.OnFrame());
    public static readonly Stage AfterFrame = new(nameof(Component.OnAfterFrame), static component => component.OnAfterFrame());

    static readonly Stage[] stages = [PhysicsStep, Frame, AfterFrame];
    static readonly Dictionary<(Type, string), bool> overrides = [];
    static readonly List<Component> all = [];
    static readonly Queue<Component> unprepared = [];
    static List<Component>? postponed;
    static int destroyedCount;

    /// <summary>Every component in order of attachment; destroyed ones linger until there are enough to sweep.</summary>
    public static IReadOnlyList<Component> All => all;

    /// <summary>Whether the component's type overrides the callback of that name.</summary>
    public static bool Overrides(Component component, string callback)
    {
        Type type = component.GetType();
        if (!overrides.TryGetValue((type, callback), out bool answer))
        {
            // Protected internal methods are non-public to reflection, hence the flag. A callback
            // that is merely inherited still has Component as its declaring type.
            overrides[(type, callback)] = answer = type.GetMember(callback, BindingFlags.Instance | BindingFlags.NonPublic)
                .Any(method => method.DeclaringType != typeof(Component));
        }
        return answer;
    }

    /// <summary>Runs <paramref name="build"/> with creation calls held back until all of it stands.</summary>
    public static void Build(Action build)
    {
        // A nested build joins the outer one, so its components also wait for the outermost to
        // end.
        if (postponed != null)
        {
            build();
            return;
        }

        List<Component> waiting = postponed = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared before the refreshes below, which would otherwise be postponed again.
            postponed = null;
        }
        foreach (Component component in waiting.OrderBy(component => component.RunOrder))
            component.Refresh();
    }

    public static bool Postpones(Component component)
    {
        postponed?.Add(component);
        return postponed != null;
    }

    public static void Register(Component component) => all.Add(component);

    public static void Unregister() => destroyedCount++;

    public static void AwaitPreparation(Component component) => unprepared.Enqueue(component);

    public static void PrepareNewComponents()
    {
        while (unprepared.TryDequeue(out Component? component))
        {
            // A component toggled before its preparation may be queued twice. One that is off now
            // is dropped, and Refresh queues it again when it next runs.
            if (component.IsPrepared || !component.IsRunning)
                continue;
            component.IsPrepared = true;
            component.Call(static component => component.OnPrepare());
            foreach (Stage stage in stages)
                stage.Admit(component);
        }
    }

    public static void NotifyQuit()
    {
        // FindAll copies, so OnQuit may attach components without breaking the loop.
        foreach (Component component in all.FindAll(component => component.IsRunning))
            component.Call(static component => component.OnQuit());
    }

    public static void Sweep()
    {
        // With 80 listed, the eleventh destroyed component lets a sweep through, so its cost is
        // spread over many destructions.
        if (destroyedCount <= all.Count / 8)
            return;
        all.RemoveAll(static component => component.IsDestroyed);
        foreach (Stage stage in stages)
            stage.Sweep();
        destroyedCount = 0;
    }

    [ResetsStatics]
    static void Reset()
    {
        Sweep();
        unprepared.Clear();
    }

    /// <summary>The prepared components that override one callback. None joins or leaves while it runs.</summary>
    public sealed class Stage(string name, Action<Component> callback)
    {
        readonly List<Component> members = [];

        public void Admit(Component component)
        {
            // Goes behind the last member of equal or lower RunOrder: a 0 joining 0, 0, 5 lands at
            // index 2, and one below them all at 0.
            if (Overrides(component, name))
                members.Insert(members.FindLastIndex(other => other.RunOrder <= component.RunOrder) + 1, component);
        }

        public void Sweep() => members.RemoveAll(static component => component.IsDestroyed);

        public void Run()
        {
            foreach (Component component in members)
            {
                // Tested at its turn, so one switched off by an earlier member is skipped, yet
                // keeps its place for later frames.
                if (component.IsRunning)
                    component.Call(callback);
            }
        }
    }
}
