namespace Homeroom.Content;

/// <summary>Turns a few points into a path for <see cref="MeshBuilder.Tube(ReadOnlySpan{Vector3}, float, int, bool)"/>.</summary>
public static class Curves
{
    /// <summary>Rounds each corner within <paramref name="radius"/> of it, as in bent steel pipe.</summary>
    public static Vector3[] Bent(ReadOnlySpan<Vector3> corners, float radius, int steps = 2)
    {
        List<Vector3> path = [corners[0]];
        for (int i = 1; i < corners.Length - 1; i++)
        {
            Vector3 enter = Towards(corners[i], corners[i - 1], radius);
            Vector3 leave = Towards(corners[i], corners[i + 1], radius);
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                path.Add(Vector3.Lerp(Vector3.Lerp(enter, corners[i], t), Vector3.Lerp(corners[i], leave, t), t));
            }
        }
        return [.. path, corners[^1]];
    }

    /// <summary>A smooth curve through every point, with <paramref name="steps"/> pieces between each two.</summary>
    public static Vector3[] Smooth(ReadOnlySpan<Vector3> points, int steps = 3)
    {
        List<Vector3> path = [];
        for (int i = 0; i < points.Length - 1; i++)
        {
            Vector3 a = points[Math.Max(i - 1, 0)];
            Vector3 b = points[i];
            Vector3 c = points[i + 1];
            Vector3 d = points[Math.Min(i + 2, points.Length - 1)];
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps;
                path.Add(b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        return [.. path, points[^1]];
    }

    static Vector3 Towards(Vector3 from, Vector3 to, float distance) =>
        Vector3.Lerp(from, to, Math.Min(0.49f, distance / Vector3.Distance(from, to)));
}
