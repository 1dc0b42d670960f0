namespace Homeroom.Platform;

/// <summary>One collider as the bake sees it: world-space corners, three to a triangle, wound either way.</summary>
readonly record struct NavSolid(Vector3[] Triangles, bool IsConvex, bool Carries = true, bool Blocks = true)
{
    public override int GetHashCode() => Triangles.Length;

    public bool Equals(NavSolid other) =>
        (IsConvex, Carries, Blocks) == (other.IsConvex, other.Carries, other.Blocks) && Triangles.AsSpan().SequenceEqual(other.Triangles);
}

/// <summary>Sorts solids into the faces that can be stood on and the obstacles that are in the way.</summary>
sealed class BakeInput
{
    /// <summary>The cosine of the steepest walkable slope, a little over 45 degrees.</summary>
    const float LeastUpward = 0.7f;

    /// <summary>Tops of boxes reach this far over their edges, which closes the cracks between floors, ramps and landings.</summary>
    const float Overhang = 0.04f;

    public BakeInput(IEnumerable<NavSolid> solids)
    {
        foreach (var solid in solids)
        {
            if (solid.IsConvex)
                AddConvex(solid);
            else
                AddMesh(solid);
        }
    }

    public List<Patch> Floors { get; } = [];

    public List<Obstacle> Obstacles { get; } = [];

    void AddMesh(NavSolid solid)
    {
        for (int i = 0; i < solid.Triangles.Length; i += 3)
        {
            var triangle = solid.Triangles.AsMemory(i, 3);
            if (solid.Carries && WalkableIncline(triangle.Span) is { } incline)
                AddFloor(Outline.Around(Array.ConvertAll(triangle.ToArray(), Outline.Plan)), incline);
            else if (solid.Blocks)
                Obstacles.Add(new Obstacle(triangle));
        }
    }

    void AddConvex(NavSolid solid)
    {
        if (solid.Blocks)
            Obstacles.Add(new Obstacle(solid.Triangles));
        if (!solid.Carries)
            return;
        int first = Floors.Count;
        for (int i = 0; i < solid.Triangles.Length; i += 3)
        {
            if (WalkableIncline(solid.Triangles.AsSpan(i, 3)) is not { } incline || HasFloorSince(first, incline))
                continue;
            if (TopFace(solid.Triangles, incline) is { Length: > 2 } face)
                AddFloor(Outline.Widen(face, Overhang), incline);
        }
    }

    bool HasFloorSince(int first, Incline incline)
    {
        const float sameRise = 0.01f;
        for (int i = first; i < Floors.Count; i++)
            if (Vector2.Distance(Floors[i].Incline.Rise, incline.Rise) < sameRise)
                return true;
        return false;
    }

    void AddFloor(Vector2[] outline, Incline incline)
    {
        if (outline.Length > 2)
            Floors.Add(new Patch(outline, incline) { Index = Floors.Count });
    }

    /// <summary>The whole face of a convex solid that lies in a plane; empty when the solid rises above that plane.</summary>
    static Vector2[] TopFace(Vector3[] corners, Incline incline)
    {
        const float inPlane = 0.002f;
        Span<Vector2> face = stackalloc Vector2[corners.Length];
        int count = 0;
        foreach (var corner in corners)
        {
            float above = corner.Y - incline.HeightAt(Outline.Plan(corner));
            if (above > inPlane)
                return [];
            if (above > -inPlane && !face[..count].Contains(Outline.Plan(corner)))
                face[count++] = Outline.Plan(corner);
        }
        return Outline.Around(face[..count]);
    }

    static Incline? WalkableIncline(ReadOnlySpan<Vector3> triangle)
    {
        var normal = Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]);
        return Math.Abs(normal.Y) > LeastUpward * normal.Length() ? new Incline(triangle[0], Outline.Plan(normal) / -normal.Y) : null;
    }
}
