namespace Homeroom.Platform;

/// <summary>Convex outlines on the ground plan: points are (x, z), and the inside lies to the left of every edge.</summary>
static class Outline
{
    /// <summary>Points closer than this to a line count as lying on it.</summary>
    public const float Tolerance = 0.001f;

    public static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    public static Vector2 After(Vector2[] outline, int index) => outline[index + 1 == outline.Length ? 0 : index + 1];

    public static float Area(Vector2[] outline)
    {
        float twice = 0;
        for (int i = 2; i < outline.Length; i++)
            twice += Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return twice / 2;
    }

    public static float Perimeter(Vector2[] outline)
    {
        float length = 0;
        for (int i = 0; i < outline.Length; i++)
            length += Vector2.Distance(outline[i], After(outline, i));
        return length;
    }

    public static Vector2 NearestOnSegment(Vector2 a, Vector2 b, Vector2 point)
    {
        var along = b - a;
        float squared = along.LengthSquared();
        return squared == 0 ? a : a + along * Math.Clamp(Vector2.Dot(point - a, along) / squared, 0, 1);
    }

    /// <summary>The point itself when it is inside, else the nearest point of the rim.</summary>
    public static Vector2 Nearest(Vector2[] outline, Vector2 point)
    {
        var nearest = point;
        float least = float.MaxValue;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 a = outline[i], b = After(outline, i);
            if (Cross(b - a, point - a) >= 0)
                continue;
            var candidate = NearestOnSegment(a, b, point);
            float squared = Vector2.DistanceSquared(candidate, point);
            if (squared < least)
                (least, nearest) = (squared, candidate);
        }
        return nearest;
    }

    /// <summary>The last point inside the outline of a line that passes through it.</summary>
    public static Vector2 Leave(Vector2[] outline, Vector2 from, Vector2 to)
    {
        float share = 1;
        for (int i = 0; i < outline.Length; i++)
        {
            var edge = After(outline, i) - outline[i];
            float start = Cross(edge, from - outline[i]), end = Cross(edge, to - outline[i]);
            if (end < start && end < -Tolerance * edge.Length())
                share = Math.Min(share, start / (start - end));
        }
        return Nearest(outline, Vector2.Lerp(from, to, Math.Max(share, 0)));
    }

    /// <summary>The smallest outline round the points, which are sorted in passing. Points in a row give its two ends.</summary>
    public static Vector2[] Around(Span<Vector2> points)
    {
        if (points.Length < 2)
            return points.ToArray();
        points.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = points.Length < 128 ? stackalloc Vector2[points.Length * 2] : new Vector2[points.Length * 2];
        int count = 0;
        foreach (var point in points)
            count = Extend(hull, count, 1, point);
        int lowerHalf = count;
        for (int i = points.Length - 2; i >= 0; i--)
            count = Extend(hull, count, lowerHalf, points[i]);
        return Tidy(hull[..(count - 1)]);
    }

    /// <summary>Widens an outline by a square that lies along its longest edge, so that a rectangle stays a rectangle.</summary>
    public static Vector2[] Widen(Vector2[] outline, float margin)
    {
        var longest = new Vector2(Tolerance, 0);
        for (int i = 0; i < outline.Length; i++)
        {
            var edge = After(outline, i) - outline[i];
            if (edge.LengthSquared() > longest.LengthSquared())
                longest = edge;
        }
        var along = Vector2.Normalize(longest) * margin;
        var across = LeftOf(along);
        Span<Vector2> points = stackalloc Vector2[outline.Length * 4];
        for (int i = 0; i < outline.Length; i++)
        {
            points[4 * i] = outline[i] + along + across;
            points[4 * i + 1] = outline[i] + along - across;
            points[4 * i + 2] = outline[i] - along + across;
            points[4 * i + 3] = outline[i] - along - across;
        }
        return Around(points);
    }

    /// <summary>The part where <c>dot(point - origin, gradient) + offset</c> is positive; empty when that is a mere sliver.</summary>
    public static Vector2[] Clip(Vector2[] outline, Vector2 origin, Vector2 gradient, float offset = 0)
    {
        float slack = Tolerance * gradient.Length();
        Span<float> values = stackalloc float[outline.Length];
        bool anyKept = false, anyCut = false;
        for (int i = 0; i < outline.Length; i++)
        {
            values[i] = Vector2.Dot(outline[i] - origin, gradient) + offset;
            anyKept |= values[i] > slack;
            anyCut |= values[i] < -slack;
        }
        if (!anyKept || !anyCut)
            return anyKept ? outline : [];

        Span<Vector2> kept = stackalloc Vector2[outline.Length * 2];
        int count = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            float here = values[i], next = values[(i + 1) % outline.Length];
            if (here >= -slack)
                kept[count++] = outline[i];
            if (Math.Min(here, next) < -slack && Math.Max(here, next) > slack)
                kept[count++] = outline[i] + (After(outline, i) - outline[i]) * (here / (here - next));
        }
        var clipped = Tidy(kept[..count]);
        return clipped.Length < 3 ? [] : clipped;
    }

    /// <summary>Adds what is left of <paramref name="outline"/> outside <paramref name="hole"/> to a list, in convex pieces.</summary>
    public static void Subtract(Vector2[] outline, Vector2[] hole, List<Vector2[]> remains)
    {
        if (LiesBeyondAnEdge(hole, outline) || LiesBeyondAnEdge(outline, hole))
        {
            remains.Add(outline);
            return;
        }
        for (int i = 0; i < hole.Length && outline.Length > 0; i++)
        {
            var inward = LeftOf(After(hole, i) - hole[i]);
            var outside = Clip(outline, hole[i], -inward);
            if (outside.Length > 0)
                remains.Add(outside);
            outline = Clip(outline, hole[i], inward);
        }
    }

    static bool LiesBeyondAnEdge(Vector2[] outline, Vector2[] other)
    {
        for (int i = 0; i < outline.Length; i++)
        {
            var edge = After(outline, i) - outline[i];
            float deepest = float.MinValue;
            foreach (var point in other)
                deepest = float.MaxNative(deepest, Cross(edge, point - outline[i]));
            if (deepest <= Tolerance * edge.Length())
                return true;
        }
        return false;
    }

    static int Extend(Span<Vector2> hull, int count, int settled, Vector2 point)
    {
        while (count > settled && Cross(hull[count - 1] - hull[count - 2], point - hull[count - 2]) <= 0)
            count--;
        hull[count] = point;
        return count + 1;
    }

    /// <summary>Drops corners that hardly bend: the direction of a tiny edge is mostly rounding error.</summary>
    static Vector2[] Tidy(Span<Vector2> corners)
    {
        int count = corners.Length;
        for (int i = count - 1; i >= 0 && count > 2; i--)
        {
            var onChord = NearestOnSegment(corners[(i + count - 1) % count], corners[(i + 1) % count], corners[i]);
            if (Vector2.DistanceSquared(onChord, corners[i]) > Tolerance * Tolerance)
                continue;
            corners[(i + 1)..count].CopyTo(corners[i..]);
            count--;
        }
        return corners[..count].ToArray();
    }
}
