namespace Homeroom.Platform;

/// <summary>
/// Where a rectangle lies in its parent, in canvas units with y up: each corner is a share of the parent's size (its anchor)
/// plus an offset. The factories measure inwards from the edges that they name.
/// </summary>
public readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    /// <summary>The whole parent.</summary>
    public static readonly Placement Full = Inset(0);

    public static Placement Inset(float margin) => Inset(margin, margin, margin, margin);

    public static Placement Inset(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

    public static Placement TopLeft(float x, float y, float width, float height) => At(new(0, 1), x, -y, width, height);

    public static Placement Top(float x, float y, float width, float height) => At(new(0.5f, 1), x, -y, width, height);

    public static Placement TopRight(float x, float y, float width, float height) => At(new(1, 1), -x, -y, width, height);

    public static Placement Left(float x, float width, float height) => At(new(0, 0.5f), x, 0, width, height);

    public static Placement Centre(float x, float y, float width, float height) => At(new(0.5f, 0.5f), x, y, width, height);

    public static Placement Right(float x, float width, float height) => At(new(1, 0.5f), -x, 0, width, height);

    public static Placement BottomLeft(float x, float y, float width, float height) => At(new(0, 0), x, y, width, height);

    public static Placement Bottom(float x, float y, float width, float height) => At(new(0.5f, 0), x, y, width, height);

    public static Placement BottomRight(float x, float y, float width, float height) => At(new(1, 0), -x, y, width, height);

    /// <summary>The parent's full height between two shares of its width.</summary>
    public static Placement Between(float left, float right) => new(new(left, 0), new(right, 1), default, default);

    /// <summary>The parent's full width, less a margin on both sides, from a depth below its top edge.</summary>
    public static Placement Band(float y, float height, float margin = 0) =>
        new(new(0, 1), new(1, 1), new(margin, -y - height), new(-margin, -y));

    /// <summary>The rectangle within a parent of that size, whose centre is the origin.</summary>
    internal ScreenRect Within(Vector2 parentSize) =>
        new(parentSize * (AnchorMin - new Vector2(0.5f)) + OffsetMin, parentSize * (AnchorMax - new Vector2(0.5f)) + OffsetMax);

    static Placement At(Vector2 anchor, float x, float y, float width, float height)
    {
        var size = new Vector2(width, height);
        Vector2 min = new Vector2(x, y) - size * anchor;
        return new Placement(anchor, anchor, min, min + size);
    }
}
