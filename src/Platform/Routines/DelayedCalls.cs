/*
 * Holds calls by name until their frame comes, then finds each method by reflection and invokes it
 * through Component.Call, the same path that an immediate call by name takes.
 */
using System.Reflection;

namespace Homeroom.Platform;

/// <summary>Methods called by name after a delay. They are not routines: only their component's destruction cancels them.</summary>
static class DelayedCalls
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Sorted by frame, then by order, since PriorityQueue does not keep equal priorities in the
    /// sequence they were added.
    /// </summary>
    static readonly PriorityQueue<(Component Target, string Method), (long Frame, long Order)> pending = new();
    static long order;

    public static void Add(Component target, string method, float seconds) =>
        pending.Enqueue((target, method), (Clock.FrameAfter(seconds), order++));

    public static void RunDue()
    {
        while (pending.TryPeek(out var call, out var due) && due.Frame <= Clock.Frame)
        {
            pending.Dequeue();
            if (call.Target.Exists() && !TryCall(call.Target, call.Method, []))
                Log.Fault($"{call.Target} has no method {call.Method}()");
        }
    }

    public static bool TryCall(Component target, string name, string[] arguments)
    {
        if (target.GetType().GetMethod(name, AnyInstance, Array.ConvertAll(arguments, _ => typeof(string))) is not { } method)
            return false;
        // With DoNotWrapExceptions, Call logs the method's own exception; the result is true even
        // then.
        target.Call(component => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null));
        return true;
    }

    [ResetsStatics]
    static void Reset() => pending.Clear();
}
