namespace Homeroom.Platform;

/// <summary>Answers questions about walks on one surface, reusing its working memory.</summary>
sealed class PathFinder(NavSurface surface)
{
    /// <summary>A walker further than this beside the surface, as on a chair, first steps onto it.</summary>
    const float BesideSurface = 0.3f;

    readonly Corridor corridor = new(surface.Patches.Count);
    readonly HeightProfile profile = new();
    readonly List<Portal> traced = [];

    public NavSurface Surface => surface;

    public void Find(Vector3 from, Vector3 to, NavPath path)
    {
        if (Locate(from) is not { } start)
            return;
        var goal = Locate(to);
        path.IsComplete = goal?.Patch.Region == start.Patch.Region;
        corridor.Lay(start, goal is { } reachable && path.IsComplete ? reachable : surface.NearestReachable(start, to));
        path.Points.Add(from);
        if (Vector2.Distance(Outline.Plan(from), start.Plan) > BesideSurface)
            path.Points.Add(start.Point);
        profile.Drape(corridor, start.Point, path.Points);
    }

    public bool Connects(Vector3 from, Vector3 to) => Locate(from) is { } start && Locate(to)?.Patch.Region == start.Patch.Region;

    public bool IsBlocked(Vector3 from, Vector3 to, out Vector3 reached)
    {
        reached = from;
        if (Locate(from) is not { } start)
            return true;
        var target = Outline.Plan(to);
        var last = NavSurface.Trace(start.Patch, start.Plan, target, traced);
        bool blocked = Vector2.Distance(Outline.Nearest(last.Corners, target), target) > Navigation.OnSurface;
        reached = last.Incline.Lift(blocked ? Outline.Leave(last.Corners, start.Plan, target) : target);
        return blocked;
    }

    // Most points are on the surface already, and a small search is much cheaper.
    Footing? Locate(Vector3 point) => surface.Nearest(point, BesideSurface) ?? surface.Nearest(point, Navigation.SnapDistance);
}
