namespace Homeroom.Platform;

/// <summary>
/// Where characters can walk, and how they get there. The surface is baked from the scene's solid colliders that belong to no body;
/// a <see cref="NavMarker"/> makes exceptions. The tops of furniture and walls are no part of it.
/// </summary>
public static class Navigation
{
    /// <summary>Paths keep this far from obstacles, so a gap must be more than twice as wide.</summary>
    public const float Clearance = 0.25f;

    /// <summary>Anything up to this height is stepped onto; anything taller is an obstacle.</summary>
    public const float StepHeight = 0.35f;

    public const float Headroom = 1.6f;

    /// <summary>How far from the surface the ends of a path may lie.</summary>
    public const float SnapDistance = 2;

    /// <summary>The area mask of ordinary ground, which all of the surface is.</summary>
    public const int GroundArea = 1;

    public const int AllAreas = ~0;

    /// <summary>A point this near counts as on the surface, even for a search of radius 0.</summary>
    internal const float OnSurface = 0.01f;

    // Outlives scenes and engines on purpose: loading the same geometry again costs no second bake.
    static (List<NavSolid> Solids, PathFinder Finder)? lastBake;
    static PathFinder? current;

    /// <summary>The outlines of the surface's convex patches, for pictures.</summary>
    public static IEnumerable<Vector3[]> Patches =>
        Finder.Surface.Patches.Select(patch => Array.ConvertAll(patch.Corners, patch.Incline.Lift));

    static PathFinder Finder => current ??= BakeScene();

    /// <summary>Bakes the scene as it stands now. Without this call, the first question asked in a scene does it.</summary>
    public static void Bake() => current = BakeScene();

    /// <summary>Finds the point of the surface nearest in 3D within a radius. When there is none, gives back the point itself.</summary>
    public static bool Sample(Vector3 point, float radius, out Vector3 nearest, int areas = AllAreas)
    {
        var found = (areas & GroundArea) != 0 && Accepts(point, point) ? Finder.Surface.Nearest(point, radius + OnSurface) : null;
        nearest = found?.Point ?? point;
        return found != null;
    }

    /// <summary>
    /// Refills a path and says whether it has corners. It has none when the start is off the surface, and ends as near to the goal as it
    /// can when that is out of reach.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (Accepts(from, to))
            Finder.Find(from, to, path);
        return path.Corners.Count > 0;
    }

    /// <summary>Whether both points are within <see cref="SnapDistance"/> of the surface, and one can walk between them.</summary>
    public static bool IsReachable(Vector3 from, Vector3 to) => Accepts(from, to) && Finder.Connects(from, to);

    /// <summary>Whether a straight walk meets the rim of the surface, and where it ends. The height of the target is ignored.</summary>
    public static bool Raycast(Vector3 from, Vector3 to, out Vector3 reached)
    {
        reached = from;
        return !Accepts(from, to) || Finder.IsBlocked(from, to, out reached);
    }

    internal static void Forget() => current = null;

    static PathFinder BakeScene()
    {
        var solids = SceneSolids.Gather();
        if (lastBake is not { } bake || !bake.Solids.SequenceEqual(solids))
            lastBake = bake = (solids, new PathFinder(SurfaceBaker.Bake(solids)));
        return bake.Finder;
    }

    static bool Accepts(Vector3 from, Vector3 to)
    {
        bool finite = from.AllFinite && to.AllFinite;
        if (!finite)
            Log.FaultHere($"Navigation was asked about a position that is not finite: {from}, {to}");
        return finite;
    }
}
