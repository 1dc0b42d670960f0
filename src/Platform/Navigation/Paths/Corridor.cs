namespace Homeroom.Platform;

/// <summary>A turn of a walk on the ground plan, made after passing so many portals.</summary>
readonly record struct Bend(Vector2 Point, int Passed);

/// <summary>The portals between two footings, and the taut line through them.</summary>
sealed class Corridor(int patchCount)
{
    const int MostShortcutRounds = 4;

    readonly CorridorSearch search = new(patchCount);
    readonly List<Portal> traced = [];
    List<Portal> spare = [];
    Patch? first;

    public List<Portal> Portals { get; private set; } = [];

    /// <summary>The start, every turn, and the goal.</summary>
    public List<Bend> Bends { get; } = [];

    public Patch PatchAt(Bend bend) => bend.Passed > 0 ? Portals[bend.Passed - 1].To : first!;

    public void Lay(Footing start, Footing goal)
    {
        first = start.Patch;
        search.Find(start, goal, Portals);
        PullTaut(start.Plan, goal.Plan);
        for (int round = 0; round < MostShortcutRounds && TakeShortcuts(); round++)
            PullTaut(start.Plan, goal.Plan);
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
        Vector2.Distance(Outline.NearestOnSegment(portal.Left, portal.Right, point), point) < 10 * Outline.Tolerance;

    /// <summary>The search may lead round a corner of a patch where nothing stands. Reroutes wherever a bend can be skipped.</summary>
    bool TakeShortcuts()
    {
        bool shortened = false;
        spare.Clear();
        for (int from = 0, to; from < Bends.Count - 1; from = to)
        {
            int kept = spare.Count;
            for (int i = Bends[from].Passed; i < Bends[from + 1].Passed; i++)
                spare.Add(Portals[i]);
            for (to = from + 1; to + 1 < Bends.Count && Sees(Bends[from], Bends[to + 1]); to++)
            {
                spare.RemoveRange(kept, spare.Count - kept);
                spare.AddRange(traced);
                shortened = true;
            }
        }
        (Portals, spare) = (spare, Portals);
        return shortened;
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
