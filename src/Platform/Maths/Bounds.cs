using System.Runtime.Intrinsics;

namespace Homeroom.Platform;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including a point gives that point.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        Bounds bounds = Empty;
        foreach (Vector3 point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Grown(float sideways, float down, float up) =>
        new(Min - new Vector3(sideways, down, sideways), Max + new Vector3(sideways, up, sideways));

    public bool Contains(Vector3 point) => Overlaps(new Bounds(point, point));

    public bool Holds(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.GreaterThanOrEqualAll(Max, other.Max);

    /// <summary>Whether the boxes share a point, their faces included; a box with a coordinate that is not a number meets none.</summary>
    public bool Overlaps(in Bounds other)
    {
        // All three axes in one comparison: the fourth lane holds whatever lies behind the vector, and is left out.
        Vector128<float> reaches = Vector128.LessThanOrEqual(Min.AsVector128Unsafe(), other.Max.AsVector128Unsafe());
        Vector128<float> begins = Vector128.GreaterThanOrEqual(Max.AsVector128Unsafe(), other.Min.AsVector128Unsafe());
        return ((reaches & begins).ExtractMostSignificantBits() & 0b111) == 0b111;
    }

    public Vector3 NearestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>
    /// The share of the move from <paramref name="from"/> along <paramref name="way"/> after which it enters the box, or 1 when it
    /// misses the box or starts inside it.
    /// </summary>
    public float Entry(Vector3 from, Vector3 way)
    {
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float at = from[axis], step = way[axis], low = Min[axis], high = Max[axis];
            if (MathF.Abs(step) < 1e-7f)
            {
                if (at < low || at > high)
                    return 1;
                continue;
            }
            float a = (low - at) / step, b = (high - at) / step;
            (a, b) = a < b ? (a, b) : (b, a);
            (enter, leave) = (MathF.Max(enter, a), MathF.Min(leave, b));
            if (enter > leave)
                return 1;
        }
        return enter <= 0 ? 1 : enter;
    }

    /// <summary>The box that holds this one after it was transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty)
            return this;
        Vector3 size = Size;
        Vector3 spread = Vector3.Abs(matrix.X.AsVector3()) * size.X + Vector3.Abs(matrix.Y.AsVector3()) * size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * size.Z;
        return Around(Vector3.Transform(Centre, matrix), spread);
    }
}
