using System.Runtime.InteropServices;

namespace Homeroom.Platform;

/// <summary>Keeps the meetings and reports them. Only what has moved is searched around, and only for what somebody listens to.</summary>
static partial class Contacts
{
    static readonly Queue<Collider> moved = [];
    static readonly List<Meeting> begun = [];
    static readonly List<Meeting> staying = [];
    static readonly List<Meeting> ended = [];
    static readonly List<Ragdoll> quietRagdolls = [];
    static Random order = new(0);

    /// <summary>Every name that some collider heeds, or once heeded.</summary>
    static readonly HashSet<string> heeded = [];

    /// <summary>Changes whenever a name is heeded that was not before.</summary>
    internal static int HeededVersion { get; private set; }

    /// <summary>The running skeletons.</summary>
    public static List<Ragdoll> Skeletons { get; } = [];

    public static void NoteMoved(Collider collider)
    {
        if (!collider.AwaitsSearch)
            moved.Enqueue(collider);
        collider.AwaitsSearch = true;
    }

    internal static void NoteHeeded(string[]? names)
    {
        foreach (string name in names ?? [])
        {
            if (heeded.Add(name))
                HeededVersion++;
        }
    }

    internal static bool IsHeededName(string name) => heeded.Contains(name);

    /// <summary>Ends a collider's meetings without a word.</summary>
    public static void Forget(Collider collider)
    {
        collider.SearchedAt = null;
        while (collider.Meetings is [.., var last])
            last.Close();
    }

    public static void Report()
    {
        Space.CatchUp();
        for (int left = moved.Count; left > 0; left--)
        {
            Collider mover = moved.Dequeue();
            if (mover.Carrier?.Ragdoll is { } limp && IsQuietPart(mover))
            {
                // Outside a meeting its own part of the search is bookkeeping, done while it is at hand.
                if (mover.Meetings is not { Count: > 0 })
                    Settle(mover);
                limp.NoteQuietPart(mover, quietRagdolls);
            }
            else
                SearchAround(mover);
        }
        foreach (Ragdoll limp in quietRagdolls)
            SearchAround(limp.TakeQuietParts(out Bounds around, out bool areSettled), around, areSettled);
        quietRagdolls.Clear();
        for (int i = 0; i < Skeletons.Count; i++)
            SearchAround(Skeletons[i]);

        foreach (Meeting meeting in ended)
            meeting.TellEnd();
        ended.Clear();
        ReportStays();
        ReportBeginnings();
    }

    // A listener that examines only every so many reports would never see some colliders in a fixed order.
    static void ReportStays()
    {
        staying.RemoveAll(static meeting => meeting.IsOver);
        order.Shuffle(CollectionsMarshal.AsSpan(staying));
        foreach (Meeting meeting in staying)
            meeting.TellStay();
    }

    static void ReportBeginnings()
    {
        begun.Sort(static (one, other) => one.Fraction.CompareTo(other.Fraction));
        foreach (Meeting meeting in begun)
        {
            // A projectile that ended on a wall never got as far as what stands behind it.
            if (meeting.Sweeper?.Object.IsDoomed == true && meeting.Fraction > 0)
            {
                meeting.Close();
                continue;
            }
            meeting.HasBegun = true;
            meeting.TellBegin();
            if (meeting.WantsStays)
                staying.Add(meeting);
            if (meeting.Sweeper is { } sweeper)
                NoteMoved(sweeper);
        }
        begun.Clear();
    }

    [ResetsStatics]
    static void Reset()
    {
        moved.Clear();
        staying.Clear();
        quietRagdolls.Clear();
        heeded.Clear();
        HeededVersion++;
        order = new(0);
    }
}
