using System.Runtime.InteropServices;
using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>
/// Gathers rectangles of the atlas, and sends them to the window when told. It takes screen points, y up, and does its own clipping.
/// The panels are laid out and gathered while the driver still fills the world's picture, and sent once that is on the window.
/// </summary>
sealed class QuadBatch(GlyphAtlas atlas)
{
    /// <summary>A corner as the window takes it: y down, the atlas in texels, the colour premultiplied.</summary>
    readonly record struct Corner(float X, float Y, Vector2 Texel, Vector4 Tint);

    readonly List<Corner> corners = [];
    int generation;

    public ScreenRect Clip { get; set; }

    /// <summary>How many rectangles are gathered for the window.</summary>
    public int Count => corners.Count / 4;

    public void Begin()
    {
        Clip = new ScreenRect(Vector2.Zero, new(Screen.Width, Screen.Height));
        corners.Clear();
        generation = atlas.Generation;
    }

    /// <summary>
    /// Sends all that was gathered since <see cref="Begin"/>. Tiles keep their texels as the atlas grows; should it have started
    /// afresh in between, the tiles are gone and nothing is sent this time.
    /// </summary>
    public void Send()
    {
        if (atlas.Generation != generation)
            corners.Clear();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.SetTexture(atlas.Texture.Id);
        Vector2 size = atlas.Size;
        ReadOnlySpan<Corner> all = CollectionsMarshal.AsSpan(corners);
        for (int i = 0; i < all.Length; i += 4)
        {
            Rlgl.Begin(DrawMode.Quads);
            for (int corner = i; corner < i + 4; corner++)
            {
                (float x, float y, Vector2 texel, Vector4 tint) = all[corner];
                Rlgl.Color4f(tint.X, tint.Y, tint.Z, tint.W);
                Rlgl.TexCoord2f(texel.X / size.X, texel.Y / size.Y);
                Rlgl.Vertex2f(x, y);
            }
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        corners.Clear();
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
        Vector2 texelFrom = Vector2.Lerp(texelMin, texelMax, from);
        Vector2 texelTo = Vector2.Lerp(texelMin, texelMax, to);
        Vector4 lower = Premultiplied(Colour.Blend(bottom, top, from.Y)), upper = Premultiplied(Colour.Blend(bottom, top, to.Y));
        Add(shown.Min.X, shown.Min.Y, texelFrom, lower);
        Add(shown.Max.X, shown.Min.Y, new(texelTo.X, texelFrom.Y), lower);
        Add(shown.Max.X, shown.Max.Y, texelTo, upper);
        Add(shown.Min.X, shown.Max.Y, new(texelFrom.X, texelTo.Y), upper);
    }

    /// <summary>
    /// Fills a four-cornered shape, corners in turn, with one texel and a colour at each corner. It is not clipped, so it is for what
    /// lies on the screen.
    /// </summary>
    public void Draw(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Colour> colours, Vector2 texel)
    {
        for (int i = 0; i < 4; i++)
            Add(corners[i].X, corners[i].Y, texel, Premultiplied(colours[i]));
    }

    static Vector4 Premultiplied(Colour colour)
    {
        Vector4 straight = Vector4.Clamp(colour.ToVector(), Vector4.Zero, Vector4.One);
        return new(straight.X * straight.W, straight.Y * straight.W, straight.Z * straight.W, straight.W);
    }

    void Add(float x, float y, Vector2 texel, Vector4 tint) => corners.Add(new(x, Screen.Height - y, texel, tint));
}
