namespace Homeroom.Platform;

static partial class Contacts
{
    /// <summary>What moves farther in one step was put there, and met nothing on the way.</summary>
    const float LongestSweep = 2.5f;

    /// <summary>What a collider that heeds some names searches for: anything but the bones of animated bodies that do not listen.</summary>
    const Tags Heeded = (Tags.Anything & ~Tags.Bones) | Tags.ListeningBones;

    static void SearchAround(Collider mover)
    {
        mover.AwaitsSearch = false;
        if (!mover.IsRunning || mover.Bones != null)
            return;
        bool isLoose = mover.Figure == null && mover.Carrier != null;
        bool listens = mover.Hearing != Hearing.None;
        Vector3 travel = TakeTravel(mover, sweeps: isLoose);
        Bounds reach = Reach(mover, travel);
        EndParted(mover);

        Tags wanted = listens ? (mover.Heeds == null ? Tags.Anything : Heeded)
            : (isLoose && mover.IsTrigger ? Tags.Listener | Tags.ListeningBones : Tags.Listener) | (mover.IsHeeded ? Tags.Heeding : 0);
        using Borrowed<Component> near = Space.Find(reach, wanted);
        foreach (Component entry in near.Items)
        {
            if (entry is Collider other)
                Try(mover, travel, reach, other);
            else if (entry is Ragdoll skeleton && skeleton.Figure != mover.Figure)
                Try(mover, travel, reach, isLoose ? skeleton.Posed() : skeleton.Members);
        }
    }

    /// <summary>Whether the collider is a part of a limp ragdoll that listens to nothing, which only listeners can meet.</summary>
    static bool IsQuietPart(Collider mover) => mover is { IsRunning: true, Bones: null, Figure: not null, Hearing: Hearing.None };

    /// <summary>Searches around the quiet parts of one limp ragdoll that moved, with one look into the broad phase for all.</summary>
    /// <param name="around">The box around the parts; grown, it holds the reach of each, as it would were they grown one by one.</param>
    /// <param name="areSettled">Whether every part was settled already, which leaves only the listeners near to be tried.</param>
    static void SearchAround(List<Collider> parts, in Bounds around, bool areSettled)
    {
        using Borrowed<Component> near = Space.Find(around.Grown(Meeting.TouchingGap), Tags.Listener);
        if (areSettled && near.Items.Count == 0)
        {
            parts.Clear();
            return;
        }
        foreach (Collider part in parts)
        {
            if (part.AwaitsSearch)
            {
                Settle(part);
                EndParted(part);
            }
            if (near.Items.Count == 0)
                continue;
            Bounds reach = Reach(part, Vector3.Zero);
            foreach (Component entry in near.Items)
            {
                if (entry is Collider other)
                    Try(part, Vector3.Zero, reach, other);
                else if (entry is Ragdoll skeleton && skeleton.Figure != part.Figure)
                    Try(part, Vector3.Zero, reach, skeleton.Members);
            }
        }
        parts.Clear();
    }

    // The listeners on bones are hit boxes: they feel for solids and for other bones only while their body strikes or gestures.
    static void SearchAround(Ragdoll skeleton)
    {
        bool strikes = skeleton.Listens && skeleton.IsGesturing;
        if (!skeleton.TakeMoved() && !strikes)
            return;
        List<Collider> bones = strikes ? skeleton.Posed() : skeleton.Members;
        Tags wanted = strikes ? Tags.Anything : skeleton.Listens ? Tags.Listener | Tags.Trigger : Tags.Listener;
        using Borrowed<Component> near = Space.Find(skeleton.Bounds, wanted);
        using Borrowed<Collider> others = new();
        foreach (Component entry in near.Items)
        {
            if (entry is Ragdoll neighbour && neighbour != skeleton)
                others.Items.AddRange(neighbour.Posed());
            else if (entry is Collider other && other.Figure != skeleton.Figure && other.Bounds.Overlaps(skeleton.Bounds))
                others.Items.Add(other);
        }

        foreach (Collider bone in bones)
        {
            EndParted(bone);
            Vector3 travel = strikes && bone.Hearing != Hearing.None ? TakeTravel(bone, sweeps: true) : Vector3.Zero;
            if (!strikes)
                bone.SearchedAt = null;
            if (others.Items.Count > 0)
                Try(bone, travel, Reach(bone, travel), others.Items);
        }
    }

    /// <summary>Notes that a quiet part was searched around where it is now.</summary>
    static void Settle(Collider part)
    {
        part.AwaitsSearch = false;
        TakeTravel(part, sweeps: false);
    }

    /// <summary>The way since the last search, if it is long enough for the collider to have jumped over something.</summary>
    static Vector3 TakeTravel(Collider mover, bool sweeps)
    {
        if (!sweeps)
        {
            mover.NoteSearchedHere();
            return Vector3.Zero;
        }
        Vector3 centre = mover.FormCentre;
        Vector3 travel = centre - (mover.SearchedAt ?? centre);
        mover.SearchedAt = centre;
        float length = travel.Length();
        return length > mover.Form.Thickness && length < LongestSweep ? travel : Vector3.Zero;
    }

    static Bounds Reach(Collider mover, Vector3 travel)
    {
        Bounds now = mover.Bounds;
        return now.Including(new Bounds(now.Min - travel, now.Max - travel)).Grown(Meeting.TouchingGap);
    }

    static void EndParted(Collider mover)
    {
        for (int i = (mover.Meetings?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (mover.Meetings?[i] is { HasBegun: true, StillHolds: false } meeting)
            {
                meeting.Close();
                ended.Add(meeting);
            }
        }
    }

    static void Try(Collider mover, Vector3 travel, in Bounds reach, List<Collider> others)
    {
        foreach (Collider other in others)
            Try(mover, travel, reach, other);
    }

    static void Try(Collider mover, Vector3 travel, in Bounds reach, Collider other)
    {
        if (!other.Bounds.Overlaps(reach) || !Meeting.IsPossible(mover, other))
            return;
        Meeting? meeting = mover.MeetingWith(other);
        if (meeting is { HasBegun: true })
            return;
        float? fraction = travel == Vector3.Zero ? null : FirstMet(mover, travel, reach, other);
        if (meeting == null)
        {
            if (fraction == null ? !Meeting.AreTogether(mover, other) : HasJustParted(mover, other))
                return;
            meeting = new Meeting(mover, other);
            meeting.Open();
            begun.Add(meeting);
        }
        if (fraction is { } share)
            (meeting.Sweeper, meeting.Fraction) = (mover, share);
    }

    /// <summary>The way out of a collider also passes through it, which is no new meeting.</summary>
    static bool HasJustParted(Collider one, Collider other)
    {
        foreach (Meeting meeting in ended)
        {
            if ((meeting.First == one && meeting.Second == other) || (meeting.First == other && meeting.Second == one))
                return true;
        }
        return false;
    }

    static float? FirstMet(Collider mover, Vector3 travel, in Bounds reach, Collider other)
    {
        using Borrowed<Convex> pieces = new();
        other.AddPieces(reach, pieces.Items);
        float? first = null;
        foreach (Convex piece in pieces.Items)
        {
            if (mover.Form.MetOnTheWay(travel, piece, out float fraction) && !(first <= fraction))
                first = fraction;
        }
        return first;
    }
}
