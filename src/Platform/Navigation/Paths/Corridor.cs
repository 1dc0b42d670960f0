namespace Homeroom.Platform;

/// <summary>A turn of a walk on the ground plan, made after passing so many portals.</summary>
readonly record struct Bend(Vector2 Point, int Passed);

/// <summary>The portals between two footings, and the taut line through them.</summary>
sealed class Corridor(int patchCount)
{
    const int MostShortcutRounds = 16;
    const float SamePost = 10 * Outline.Tolerance;

    readonly CorridorSearch search = new(patchCount);
    readonly List<Portal> traced = [];

    /// <summary>For each patch, where the corridor being relaid leaves it. Stale entries are told by looking at that portal.</summary>
    readonly int[] leftAt = new int[patchCount];
    readonly List<Portal> spare = [];
    Patch? first;

    public List<Portal> Portals { get; } = [];

    /// <summary>The start, every turn, and the goal.</summary>
    public List<Bend> Bends { get; } = [];

    public Patch PatchAt(Bend bend) => bend.Passed > 0 ? Portals[bend.Passed - 1].To : first!;

    public void Lay(Footing start, Footing goal)
    {
        first = start.Patch;
        search.Find(start, goal, Portals);
        PullTaut(start.Plan, goal.Plan);
        for (int round = 0; round < MostShortcutRounds && (TakeShortcuts() || PassOpenPosts()); round++)
        {
            AdoptSpare();
            PullTaut(start.Plan, goal.Plan);
        }
    }

    /// <summary>Takes over the rerouted corridor, less any stretch that comes back to a patch it has left.</summary>
    void AdoptSpare()
    {
        Portals.Clear();
        foreach (var portal in spare)
        {
            leftAt[portal.From.Index] = Portals.Count;
            Portals.Add(portal);
            int earlier = leftAt[portal.To.Index];
            if (earlier < Portals.Count && Portals[earlier].From == portal.To)
                Portals.RemoveRange(earlier, Portals.Count - earlier);
        }
    }

    void PullTaut(Vector2 start, Vector2 goal)
    {
        Bends.Clear();
        Bends.Add(new Bend(start, 0));
        while (NextBend(Bends[^1], goal) is { } bend)
            Bends.Add(bend);
        Bends.Add(new Bend(goal, Portals.Count));
    }

    /// <summary>Narrows the view from a bend portal by portal; where it closes, the line wraps round that side's post.</summary>
    Bend? NextBend(Bend apex, Vector2 goal)
    {
        Bend left = apex, right = apex;
        for (int i = apex.Passed; i <= Portals.Count; i++)
        {
            var (newLeft, newRight) = i < Portals.Count ? (Portals[i].Left, Portals[i].Right) : (goal, goal);
            if (left == apex && i < Portals.Count && StandsIn(Portals[i], apex.Point))
                continue;
            Vector2 toLeft = left.Point - apex.Point, toRight = right.Point - apex.Point;
            bool narrowsRight = Outline.Cross(toRight, newRight - apex.Point) >= 0;
            bool narrowsLeft = Outline.Cross(toLeft, newLeft - apex.Point) <= 0;
            if (narrowsRight && Outline.Cross(toLeft, newRight - apex.Point) > 0)
                return left;
            if (narrowsLeft && Outline.Cross(toRight, newLeft - apex.Point) < 0)
                return right;
            if (narrowsRight)
                right = new Bend(newRight, i + 1);
            if (narrowsLeft)
                left = new Bend(newLeft, i + 1);
        }
        return null;
    }

    static bool StandsIn(Portal portal, Vector2 point) =>
        Vector2.Distance(Outline.NearestOnSegment(portal.Left, portal.Right, point), point) < SamePost;

    /// <summary>The search may lead round a corner of a patch where nothing stands. Reroutes wherever a bend can be skipped.</summary>
    bool TakeShortcuts()
    {
        bool shortened = false;
        spare.Clear();
        for (int from = 0, to; from < Bends.Count - 1; from = to)
        {
            int kept = spare.Count;
            Keep(Bends[from].Passed, Bends[from + 1].Passed);
            for (to = from + 1; to + 1 < Bends.Count && Sees(Bends[from], Bends[to + 1]); to++)
            {
                spare.RemoveRange(kept, spare.Count - kept);
                spare.AddRange(traced);
                shortened = true;
            }
        }
        return shortened;
    }

    /// <summary>Where a bend wraps round a post with ground all about it, leads the corridor past the post's other side.</summary>
    bool PassOpenPosts()
    {
        int done = 0;
        spare.Clear();
        for (int i = 1; i < Bends.Count - 1; i++)
        {
            int begin = Bends[i].Passed - 1, end = Bends[i].Passed;
            var post = Bends[i].Point;
            bool onLeft = Portals[begin].Left == post;
            while (begin > done && HangsOn(Portals[begin - 1], post, onLeft))
                begin--;
            while (end < Portals.Count && HangsOn(Portals[end], post, onLeft))
                end++;
            if (begin < done || !Circle(post, !onLeft, Portals[begin].From, Portals[end - 1].To))
                continue;
            Keep(done, begin);
            spare.AddRange(traced);
            done = end;
        }
        Keep(done, Portals.Count);
        return done > 0;
    }

    /// <summary>Traces the way from one patch to another that keeps a post on one hand, if nothing stands in it.</summary>
    bool Circle(Vector2 post, bool onLeft, Patch from, Patch to)
    {
        const int mostPatchesAtAPost = 8;
        traced.Clear();
        while (from != to && traced.Count < mostPatchesAtAPost)
        {
            int next = 0;
            while (next < from.Portals.Count && !HangsOn(from.Portals[next], post, onLeft))
                next++;
            if (next == from.Portals.Count)
                return false;
            traced.Add(from.Portals[next]);
            from = traced[^1].To;
        }
        return from == to;
    }

    static bool HangsOn(Portal portal, Vector2 post, bool onLeft) => Vector2.Distance(onLeft ? portal.Left : portal.Right, post) < SamePost;

    void Keep(int begin, int end)
    {
        for (int i = begin; i < end; i++)
            spare.Add(Portals[i]);
    }

    bool Sees(Bend from, Bend to) => NavSurface.Trace(PatchAt(from), JustInside(from), JustInside(to), traced) == PatchAt(to);

    /// <summary>A bend lies where several patches meet; this point beside it belongs to one alone.</summary>
    Vector2 JustInside(Bend bend)
    {
        const float inset = 0.02f;
        var inward = PatchAt(bend).Centre - bend.Point;
        return bend.Point + inward * (inset / Math.Max(inward.Length(), inset));
    }
}
