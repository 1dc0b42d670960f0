namespace Homeroom.Platform;

/// <summary>A* over the patches: finds the portals through which a walk leads.</summary>
sealed class CorridorSearch(int patchCount)
{
    /// <summary>Overrating the distance still to go a little spares much of the search on open ground.</summary>
    const float Haste = 1.05f;

    readonly Visit[] visits = new Visit[patchCount];
    readonly PriorityQueue<Patch, float> open = new();
    int search;

    /// <summary>Fills the corridor between two footings of one region.</summary>
    public void Find(Footing start, Footing goal, List<Portal> corridor)
    {
        search++;
        open.Clear();
        visits[start.Patch.Index] = new Visit { Search = search, Entry = start.Point };
        open.Enqueue(start.Patch, 0);
        while (open.TryDequeue(out var patch, out _) && patch != goal.Patch)
            Expand(patch, goal);

        corridor.Clear();
        for (var patch = goal.Patch; patch != start.Patch; patch = corridor[^1].From)
            corridor.Add(visits[patch.Index].Through);
        corridor.Reverse();
    }

    void Expand(Patch patch, Footing goal)
    {
        ref var here = ref visits[patch.Index];
        if (here.Done)
            return;
        here.Done = true;
        foreach (var portal in patch.Portals)
        {
            ref var next = ref visits[portal.To.Index];
            bool seen = next.Search == search;
            if (seen && next.Done)
                continue;
            var entry = portal.To.Incline.Lift(Crossing(portal, Outline.Plan(here.Entry), goal.Plan));
            float walked = here.Walked + Vector3.Distance(here.Entry, entry);
            float estimate = walked + Haste * Vector3.Distance(entry, goal.Point);
            if (seen && estimate >= next.Estimate)
                continue;
            next = new Visit { Search = search, Through = portal, Entry = entry, Walked = walked, Estimate = estimate };
            open.Enqueue(portal.To, estimate);
        }
    }

    /// <summary>The point of a portal that makes the way from one point to another shortest.</summary>
    static Vector2 Crossing(in Portal portal, Vector2 from, Vector2 to)
    {
        var span = portal.Left - portal.Right;
        float before = Math.Abs(Outline.Cross(span, from - portal.Right)), beyond = Math.Abs(Outline.Cross(span, to - portal.Right));
        var aim = before == 0 ? from : from + (to - from) * (before / (before + beyond));
        return Outline.NearestOnSegment(portal.Right, portal.Left, aim);
    }

    struct Visit
    {
        public int Search;
        public bool Done;
        public Portal Through;
        public Vector3 Entry;
        public float Walked;
        public float Estimate;
    }
}
