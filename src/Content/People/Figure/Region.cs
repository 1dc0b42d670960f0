namespace Homeroom.Content.People;

/// <summary>A rectangle of a texture, in pixels, and the area in centimetres (y down) that is painted and mapped into it.</summary>
readonly record struct Region(Vector2 Corner, Vector2 Size, Vector2 From, Vector2 To)
{
    public const int TextureSize = 512;

    /// <summary>Spare pixels round the edge, so that neighbours do not bleed in at a distance.</summary>
    const float Margin = 4;

    /// <summary>A region whose coordinates run from 0 to 100 both ways.</summary>
    public Region(float x, float y, float width, float height) : this(new Vector2(x, y), new(width, height), Vector2.Zero, new(100))
    {
    }

    /// <summary>The width and height of the whole texture.</summary>
    public Vector2 Whole { get; init; } = new(TextureSize);

    public Vector2 Centre => (Corner + Size / 2) / Whole;

    Vector2 Scale => (Size - new Vector2(2 * Margin)) / (To - From);

    /// <summary>The texture coordinate of a point of the area.</summary>
    public Vector2 Uv(float x, float y) => (Corner + new Vector2(Margin) + (Vector2.Clamp(new(x, y), From, To) - From) * Scale) / Whole;

    /// <summary>Fills the region, then draws in it with the area's coordinates.</summary>
    public void Paint(Painter painter, Colour ground, Action? draw = null)
    {
        painter.Canvas.Save();
        painter.Canvas.ClipRect(SkiaSharp.SKRect.Create(Corner.X, Corner.Y, Size.X, Size.Y));
        painter.Fill(ground);
        painter.Canvas.Translate(Corner.X + Margin, Corner.Y + Margin);
        painter.Canvas.Scale(Scale.X, Scale.Y);
        painter.Canvas.Translate(-From.X, -From.Y);
        draw?.Invoke();
        painter.Canvas.Restore();
    }
}
