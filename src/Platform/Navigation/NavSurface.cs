namespace Homeroom.Platform;

/// <summary>The baked walkable ground: convex patches joined by portals, filed by tile.</summary>
sealed class NavSurface
{
    readonly TileGrid grid;
    readonly List<Patch>[] tiles;

    public NavSurface(TileGrid grid, List<Patch>[] tiles)
    {
        this.grid = grid;
        this.tiles = tiles;
        foreach (var tile in tiles)
            Patches.AddRange(tile);
        for (int i = 0; i < Patches.Count; i++)
            Patches[i].Index = i;
    }

    public List<Patch> Patches { get; } = [];

    /// <summary>The nearest footing within a radius, in the given region or (with 0) in any.</summary>
    public Footing? Nearest(Vector3 point, float radius, int region = 0)
    {
        Footing? nearest = null;
        float least = radius * radius;
        var (first, last) = (grid.Locate(point - new Vector3(radius)), grid.Locate(point + new Vector3(radius)));
        for (int row = first.Row; row <= last.Row; row++)
            for (int column = first.Column; column <= last.Column; column++)
                foreach (var patch in tiles[row * grid.Columns + column])
                {
                    if (region != 0 && patch.Region != region)
                        continue;
                    if (Vector3.DistanceSquared(patch.Extent.NearestPoint(point), point) > least)
                        continue;
                    var candidate = patch.Nearest(point);
                    float squared = Vector3.DistanceSquared(candidate, point);
                    if (squared <= least)
                        (least, nearest) = (squared, new Footing(patch, candidate));
                }
        return nearest;
    }

    /// <summary>The footing nearest to a goal among all that can be walked to from a start.</summary>
    public Footing NearestReachable(Footing start, Vector3 goal)
    {
        float limit = Vector3.Distance(start.Point, goal);
        for (float radius = 0.5f; radius < limit; radius *= 2)
            if (Nearest(goal, radius, start.Patch.Region) is { } found)
                return found;
        return Nearest(goal, limit, start.Patch.Region) ?? start;
    }

    /// <summary>Follows a straight line until it ends or meets a rim, and gives the last patch and the portals passed.</summary>
    public static Patch Trace(Patch patch, Vector2 from, Vector2 to, List<Portal> passed)
    {
        // Far more than any line crosses; it only keeps rounding errors among slivers from making the walk endless.
        const int mostPortals = 4096;
        passed.Clear();
        var direction = Vector2.Normalize(to - from);
        while (passed.Count < mostPortals && Outline.Nearest(patch.Corners, to) != to && Exit(patch, from, direction) is { } portal)
        {
            if (Outline.Cross(portal.Left - portal.Right, to - portal.Right) > 0)
                break;
            passed.Add(portal);
            patch = portal.To;
        }
        return patch;
    }

    static Portal? Exit(Patch patch, Vector2 from, Vector2 direction)
    {
        Portal? exit = null;
        float widestMargin = -4 * Outline.Tolerance;
        foreach (var portal in patch.Portals)
        {
            float left = Outline.Cross(direction, portal.Left - from), right = Outline.Cross(portal.Right - from, direction);
            float margin = Math.Min(left, right);
            if (left + right > 0 && margin > widestMargin)
                (widestMargin, exit) = (margin, portal);
        }
        return exit;
    }
}
