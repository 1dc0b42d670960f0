/*
 * Computes on two corners without ever reordering them, so an inverted rectangle can arise and
 * counts as empty.
 */
namespace Homeroom.Platform;

/// <summary>An upright rectangle from its bottom left to its top right corner.</summary>
public readonly record struct ScreenRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static ScreenRect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>
    /// Right and top edges are outside, so adjoining rectangles share no point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Rectangles apart give an inverted result: X spans 0–2 and 5–6 make 5–2, which IsEmpty
    /// reports.
    /// </summary>
    public ScreenRect Intersect(ScreenRect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public ScreenRect Grown(Vector2 margin) => new(Min - margin, Max + margin);
}
