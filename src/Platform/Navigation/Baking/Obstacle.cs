namespace Homeroom.Platform;

/// <summary>A convex solid or a single steep triangle that walkers keep clear of.</summary>
sealed class Obstacle(ReadOnlyMemory<Vector3> triangles)
{
    /// <summary>Its bounds, with the walker's clearance round them.</summary>
    public readonly Bounds Reach = Bounds.Of(triangles.Span).Grown(Navigation.Clearance * MathF.Sqrt(2), 0, 0);

    /// <summary>Where on a floor the obstacle leaves no room to stand; empty when one steps over it or passes under it.</summary>
    public Vector2[] Footprint(Incline floor, List<Vector2> scratch)
    {
        scratch.Clear();
        var corners = triangles.Span;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 a = corners[i], b = corners[i % 3 == 2 ? i - 2 : i + 1];
            Vector2 from = Outline.Plan(a), to = Outline.Plan(b);
            float start = a.Y - floor.HeightAt(from), end = b.Y - floor.HeightAt(to);
            if (start is >= Navigation.StepHeight and <= Navigation.Headroom)
                Add(from);
            foreach (float level in (ReadOnlySpan<float>)[Navigation.StepHeight, Navigation.Headroom])
                if (start < level != end < level)
                    Add(from + (to - from) * ((level - start) / (end - start)));
        }
        return scratch.Count == 0 ? [] : Outline.Widen(Outline.Around(scratch.ToArray()), Navigation.Clearance);

        void Add(Vector2 point)
        {
            if (!scratch.Contains(point))
                scratch.Add(point);
        }
    }
}
