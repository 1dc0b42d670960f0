using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>Sends rectangles of the atlas to the window. It takes screen points, y up, and does its own clipping.</summary>
sealed class QuadBatch(GlyphAtlas atlas)
{
    public ScreenRect Clip { get; set; }

    public void Begin()
    {
        Clip = new ScreenRect(Vector2.Zero, new(Screen.Width, Screen.Height));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    public static void End()
    {
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
    }

    public void Draw(ScreenRect area, AtlasTile tile, Colour colour) =>
        Draw(area, new(tile.X, tile.Y + tile.Height), new(tile.X + tile.Width, tile.Y), colour, colour);

    /// <summary>Draws the texels between two corners, which lie under the area's bottom left and top right.</summary>
    public void Draw(ScreenRect area, Vector2 texelMin, Vector2 texelMax, Colour bottom, Colour top)
    {
        ScreenRect shown = area.Intersect(Clip);
        if (shown.IsEmpty)
            return;
        Vector2 from = (shown.Min - area.Min) / area.Size;
        Vector2 to = (shown.Max - area.Min) / area.Size;
        Vector2 uvMin = Vector2.Lerp(texelMin, texelMax, from) / atlas.Size;
        Vector2 uvMax = Vector2.Lerp(texelMin, texelMax, to) / atlas.Size;

        Rlgl.SetTexture(atlas.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Tint(Colour.Blend(bottom, top, from.Y));
        Corner(shown.Min.X, shown.Min.Y, uvMin.X, uvMin.Y);
        Corner(shown.Max.X, shown.Min.Y, uvMax.X, uvMin.Y);
        Tint(Colour.Blend(bottom, top, to.Y));
        Corner(shown.Max.X, shown.Max.Y, uvMax.X, uvMax.Y);
        Corner(shown.Min.X, shown.Max.Y, uvMin.X, uvMax.Y);
        Rlgl.End();
    }

    /// <summary>
    /// Fills a four-cornered shape, corners in turn, with one texel and a colour at each corner. It is not clipped, so it is for what
    /// lies on the screen.
    /// </summary>
    public void Draw(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Colour> colours, Vector2 texel)
    {
        Vector2 uv = texel / atlas.Size;
        Rlgl.SetTexture(atlas.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (int i = 0; i < 4; i++)
        {
            Tint(colours[i]);
            Corner(corners[i].X, corners[i].Y, uv.X, uv.Y);
        }
        Rlgl.End();
    }

    static void Tint(Colour colour)
    {
        Vector4 straight = Vector4.Clamp(colour.ToVector(), Vector4.Zero, Vector4.One);
        Rlgl.Color4f(straight.X * straight.W, straight.Y * straight.W, straight.Z * straight.W, straight.W);
    }

    static void Corner(float x, float y, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x, Screen.Height - y);
    }
}
