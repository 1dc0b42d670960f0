namespace Homeroom.Platform;

/// <summary>Something that is drawn where its object is. Disabling it hides it.</summary>
public abstract class View : Component
{
    static readonly List<View> running = [];

    int place;

    /// <summary>Every view that is switched on, in no particular order.</summary>
    public static ReadOnlySpan<View> Running => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(running);

    /// <summary>Changes whenever a view is switched on or off, and so whenever <see cref="Running"/> changes.</summary>
    public static int RunningRevision { get; private set; }

    /// <summary>A world box that holds all that is drawn.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>Whether the view is on and in the frustum of a camera as the last frame left it. Needs no window.</summary>
    public bool IsSeen => IsRunning && Visibility.Sees(WorldBounds);

    protected internal override void OnPrepare() => Visibility.Enrol(this);

    protected internal override void OnEnable()
    {
        place = running.Count;
        running.Add(this);
        RunningRevision++;
    }

    protected internal override void OnDisable()
    {
        running[place] = running[^1];
        running[place].place = place;
        running.RemoveAt(running.Count - 1);
        RunningRevision++;
    }
}
