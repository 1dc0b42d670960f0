namespace Homeroom.Platform;

/// <summary>A plane that is not upright: a point of it, and its rise for each metre along x and z.</summary>
readonly record struct Incline(Vector3 Origin, Vector2 Rise)
{
    public float HeightAt(Vector2 point) => Origin.Y + Vector2.Dot(point - Outline.Plan(Origin), Rise);

    public Vector3 Lift(Vector2 point) => new(point.X, HeightAt(point), point.Y);
}

/// <summary>The stretch of an edge over which one steps onto another patch, with its ends as seen when leaving.</summary>
readonly record struct Portal(Patch From, Patch To, Vector2 Left, Vector2 Right)
{
    public Portal Reversed => new(To, From, Right, Left);
}

/// <summary>A flat, convex piece of ground.</summary>
sealed class Patch
{
    public readonly Vector2[] Corners;
    public readonly Incline Incline;
    public readonly Bounds Extent = Bounds.Empty;

    public Patch(Vector2[] corners, Incline incline)
    {
        Corners = Floor = corners;
        Incline = incline;
        foreach (var corner in corners)
        {
            Extent = Extent.Including(incline.Lift(corner));
            Centre += corner / corners.Length;
        }
    }

    public Vector2 Centre { get; }

    /// <summary>The outline of the whole face that this was cut from.</summary>
    public Vector2[] Floor { get; private init; }

    public List<Portal> Portals { get; } = new(0);

    /// <summary>Its place among the patches of the surface.</summary>
    public int Index { get; set; }

    /// <summary>Shared by all patches between which one can walk; 0 until the regions are known.</summary>
    public int Region { get; set; }

    public Patch Part(Vector2[] corners) => new(corners, Incline) { Floor = Floor };

    public Vector3 Nearest(Vector3 point)
    {
        // The foot of the perpendicular, which on a slope is not straight below the point.
        var plan = Outline.Plan(point);
        var foot = plan + Incline.Rise * ((point.Y - Incline.HeightAt(plan)) / (1 + Incline.Rise.LengthSquared()));
        return Incline.Lift(Outline.Nearest(Corners, foot));
    }
}

/// <summary>A point of the walkable surface and the patch that it lies on.</summary>
readonly record struct Footing(Patch Patch, Vector3 Point)
{
    public Vector2 Plan => Outline.Plan(Point);
}
