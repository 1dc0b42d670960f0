namespace Homeroom.Content;

/// <summary>Flat outlines, profiles and rings to extrude, spin and loft.</summary>
public static class Outlines
{
    /// <summary>Reads pairs of numbers as points: <c>Outlines.Of(0, 0, 1, 0, 1, 1)</c>.</summary>
    public static Vector2[] Of(params ReadOnlySpan<double> pairs)
    {
        var points = new Vector2[pairs.Length / 2];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = new((float)pairs[2 * i], (float)pairs[2 * i + 1]);
        }
        return points;
    }

    /// <summary>An anticlockwise circle with a flat bottom, so that four sides make an upright square.</summary>
    public static Vector2[] Circle(float radius, int sides) =>
        Arc(Vector2.Zero, radius, 180f / sides - 90, 180f / sides + 270, sides)[..sides];

    /// <summary>Part of a circle, both ends included; angles are degrees from +x towards +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            (float sin, float cos) = float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180);
            points[i] = centre + new Vector2(cos, sin) * radius;
        }
        return points;
    }

    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int steps = 3)
    {
        Vector2 inner = size / 2 - new Vector2(radius);
        return
        [
            .. Arc(inner, radius, 0, 90, steps),
            .. Arc(new(-inner.X, inner.Y), radius, 90, 180, steps),
            .. Arc(-inner, radius, 180, 270, steps),
            .. Arc(new(inner.X, -inner.Y), radius, 270, 360, steps),
        ];
    }

    /// <summary>A level oval ring for a loft that runs up or down.</summary>
    public static Vector3[] Ring(Vector3 centre, float radiusX, float radiusZ, int sides) =>
        Array.ConvertAll(Circle(1, sides), point => centre + new Vector3(point.X * radiusX, 0, point.Y * radiusZ));

    /// <summary>An upright oval ring for a loft that runs forwards or backwards.</summary>
    public static Vector3[] RingZ(Vector3 centre, float radiusX, float radiusY, int sides) =>
        Array.ConvertAll(Circle(1, sides), point => centre + new Vector3(point.X * radiusX, point.Y * radiusY, 0));

    /// <summary>Stands an outline of (x, y) points at a depth.</summary>
    public static Vector3[] AtZ(Vector2[] outline, float z) => Array.ConvertAll(outline, point => new Vector3(point, z));

    /// <summary>Lays an outline of (x, z) points at a height.</summary>
    public static Vector3[] AtY(Vector2[] outline, float y) => Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y));

    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        Vector2[] points = outline.ToArray();
        if (Area(points) < 0)
        {
            Array.Reverse(points);
        }
        return points;
    }

    /// <summary>Moves every edge of an anticlockwise outline inwards.</summary>
    internal static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var points = new Vector2[outline.Length];
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 before = Inwards(outline[(i + points.Length - 1) % points.Length], outline[i]);
            Vector2 after = Inwards(outline[i], outline[(i + 1) % points.Length]);
            points[i] = outline[i] + (before + after) * distance / Math.Max(0.4f, 1 + Vector2.Dot(before, after));
        }
        return points;
    }

    /// <summary>Cuts an outline into anticlockwise triangles by clipping one ear after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        if (Area(outline) < 0)
        {
            left.Reverse();
        }
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at++, misses++)
        {
            at %= left.Count;
            (int a, int b, int c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (IsEar(outline, left, outline[a], outline[b], outline[c]))
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                misses = -1;
            }
        }
    }

    static bool IsEar(Vector2[] outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (int index in left)
        {
            Vector2 p = outline[index];
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
            {
                return false;
            }
        }
        return Turn(a, b, c) > 0;
    }

    static Vector2 Inwards(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new(from.Y - to.Y, to.X - from.X));

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static float Area(Vector2[] outline) => Enumerable.Range(1, outline.Length - 2).Sum(i => Turn(outline[0], outline[i], outline[i + 1]));
}
