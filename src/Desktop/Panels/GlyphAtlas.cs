using System.Text;
using Raylib_cs;
using SkiaSharp;

namespace Homeroom.Desktop;

/// <summary>
/// A picture in the atlas, in pixels. <c>Left</c> and <c>Top</c> lead from the pen position to its top left corner, y down.
/// </summary>
public readonly record struct AtlasTile(int X, int Y, int Width, int Height, int Left, int Top);

/// <summary>
/// One texture with premultiplied alpha that collects glyphs (white) and other small pictures as they are first asked for, painted
/// there and then or, through the Try methods, on other threads. When it is full it starts afresh. Needs the open window.
/// </summary>
/// <param name="grows">
/// Whether it starts low and grows, keeping its tiles, up to a square. A software renderer clears all of a texture when it is made, so
/// rows not yet used would cost as much as those that are. The atlas for the world does not grow: what it is drawn with is collected
/// before it is drawn, and would still name the old texture.
/// </param>
/// <param name="lettersOnly">
/// Whether it holds nothing but white letters, which need no colour: it then keeps one byte a pixel, a quarter of the size, and gives
/// that byte as the alpha.
/// </param>
public sealed class GlyphAtlas(bool grows = false, bool lettersOnly = false) : IDisposable
{
    /// <summary>The width of the texture, and the most that it grows to in height.</summary>
    public const int Side = 2048;

    /// <summary>The rows that a growing atlas starts with and adds each time it is full.</summary>
    const int Rows = 256;

    /// <summary>A glyph can be drawn at this many offsets within a pixel, which keeps small text evenly spaced.</summary>
    internal const int Phases = 3;

    /// <summary>The clear border around every tile: wide enough for two halvings of the texture.</summary>
    const int Border = 4;

    readonly Dictionary<TileKey, AtlasTile> tiles = [];
    readonly bool coverage = lettersOnly && GpuTexture.CanReadCoverageAsAlpha;
    Texture2D texture = Made(grows ? Rows : Side, lettersOnly && GpuTexture.CanReadCoverageAsAlpha);
    bool changed;
    int shelfX;
    int shelfY;
    int shelfHeight;

    public Texture2D Texture => texture;

    /// <summary>The width and height of the texture, in pixels.</summary>
    public Vector2 Size => new(texture.Width, texture.Height);

    /// <summary>Goes up whenever the atlas starts afresh: tiles kept from before are then void.</summary>
    public int Generation { get; private set; }

    /// <summary>A character at a font size in pixels; with an outline, the fattened shape that is drawn behind it.</summary>
    public AtlasTile Glyph(Rune rune, float size, float outline = 0, int phase = 0)
    {
        TileKey key = GlyphKey(rune, size, outline, phase);
        return TryFind(key, out var tile) ? tile : Put(key, PaintGlyph(key, rune));
    }

    /// <summary>
    /// The glyph as <see cref="Glyph"/> gives it, if it is in the atlas. If not, it is painted on another thread and put in at a
    /// <see cref="TakePainted"/> after that is done, unless <see cref="PaintsAtOnce"/>.
    /// </summary>
    public bool TryGlyph(Rune rune, float size, float outline, int phase, out AtlasTile tile)
    {
        TileKey key = GlyphKey(rune, size, outline, phase);
        if (TryFind(key, out tile))
            return true;
        if (PaintsAtOnce)
        {
            tile = Put(key, PaintGlyph(key, rune));
            return true;
        }
        PaintAside(key, () => PaintGlyph(key, rune));
        return false;
    }

    /// <summary>
    /// Whether tiles asked for with <see cref="TryGlyph"/> are painted before it returns, as for a picture to be kept. Otherwise a
    /// picture that first shows many letters would wait for all of them.
    /// </summary>
    public static bool PaintsAtOnce { get; set; }

    /// <summary>Whether some tiles are still being painted on other threads.</summary>
    public bool IsPainting => painting.Count > 0;

    /// <summary>Puts in the tiles that other threads have finished painting. Call before anything of a picture is drawn from the atlas.</summary>
    public void TakePainted()
    {
        // Growing sends off what is waiting to be drawn; before the panels, nothing of this picture is.
        if (grows && texture.Height < Side && texture.Height - (shelfY + shelfHeight) < Rows / 2)
            Grow();
        foreach ((TileKey key, Task<PaintedTile> work) in painting)
        {
            if (!work.IsCompleted)
                continue;
            painting.Remove(key);
            if (work.IsFaulted)
                Log.Fault($"A tile of the atlas could not be painted: {work.Exception?.InnerException}");
            else if (tiles.ContainsKey(key))
                work.Result.Bitmap.Dispose();
            else
                Put(key, work.Result);
        }
    }

    static TileKey GlyphKey(Rune rune, float size, float outline, int phase)
    {
        TileKind kind = Typefaces.UsesJapaneseForms ? TileKind.JapaneseGlyph : TileKind.Glyph;
        return new TileKey(kind, rune.Value * Phases + phase, size, outline);
    }

    /// <summary>For text in the world, which is seen from any distance. It is costly: call it once, after all tiles of a picture.</summary>
    public void UpdateMipmaps()
    {
        if (!changed)
            return;
        Raylib.GenTextureMipmaps(ref texture);
        GpuLedger.AddTexture(texture.Id, GpuLedger.BytesOf(Side, texture.Height, mipmaps: true, BytesPerPixel(coverage)));
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        changed = false;
    }

    public void Dispose()
    {
        foreach (Task<PaintedTile> work in painting.Values)
        {
            if (work.Wait(Timeout.Infinite) && work.IsCompletedSuccessfully)
                work.Result.Bitmap.Dispose();
        }
        painting.Clear();
        GpuTexture.Unload(texture.Id);
    }

    internal bool TryFind(TileKey key, out AtlasTile tile) => tiles.TryGetValue(key, out tile);

    /// <summary>Paints a new tile that covers <paramref name="bounds"/> of the painter's own coordinates.</summary>
    internal AtlasTile Add(TileKey key, SKRectI bounds, Action<SKCanvas> paint) => Put(key, Paint(bounds, paint));

    /// <summary>
    /// As <see cref="Add"/>, if the tile is not there yet and not <see cref="PaintsAtOnce"/>, on another thread: the painter then
    /// must not touch what the main thread changes.
    /// </summary>
    internal bool TryAdd(TileKey key, Func<(SKRectI Bounds, Action<SKCanvas> Paint)> tile, out AtlasTile found)
    {
        if (TryFind(key, out found))
            return true;
        if (PaintsAtOnce)
        {
            var (bounds, paint) = tile();
            found = Add(key, bounds, paint);
            return true;
        }
        PaintAside(key, () =>
        {
            var (bounds, paint) = tile();
            return Paint(bounds, paint);
        });
        return false;
    }

    /// <summary>A tile's picture, with its clear border, before it has a place in the texture.</summary>
    /// <param name="Width">With the border, but without the bytes that round a row of single bytes up to whole words.</param>
    sealed record PaintedTile(SKBitmap Bitmap, SKRectI Bounds, int Width, int Height);

    /// <summary>The tiles being painted on other threads.</summary>
    readonly Dictionary<TileKey, Task<PaintedTile>> painting = [];

    void PaintAside(TileKey key, Func<PaintedTile> paint)
    {
        if (!painting.ContainsKey(key))
            painting[key] = Task.Run(paint);
    }

    /// <summary>Paints a tile on any thread.</summary>
    PaintedTile Paint(SKRectI bounds, Action<SKCanvas> paint)
    {
        int width = Math.Min(bounds.Width + 2 * Border, Side);
        int height = Math.Min(bounds.Height + 2 * Border, Side);
        // Rows of single bytes are handed to the driver in whole words.
        int painted = coverage ? Math.Min((width + 3) / 4 * 4, Side) : width;
        var bitmap = new SKBitmap(painted, height, coverage ? SKColorType.Alpha8 : SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Border - bounds.Left, Border - bounds.Top);
        paint(canvas);
        return new(bitmap, bounds, width, height);
    }

    /// <summary>Gives a painted tile its place in the texture.</summary>
    unsafe AtlasTile Put(TileKey key, PaintedTile tile)
    {
        using SKBitmap bitmap = tile.Bitmap;
        var (x, y) = Reserve(bitmap.Width, tile.Height);
        Raylib.UpdateTextureRec(texture, new Rectangle(x, y, bitmap.Width, tile.Height), (void*)bitmap.GetPixels());
        changed = true;
        return tiles[key] = new AtlasTile(x + Border, y + Border, tile.Width - 2 * Border, tile.Height - 2 * Border, tile.Bounds.Left,
            tile.Bounds.Top);
    }

    /// <summary>Paints a glyph on any thread.</summary>
    PaintedTile PaintGlyph(TileKey key, Rune rune)
    {
        float shift = (float)(key.Code % Phases) / Phases;
        using var font = Typefaces.FontFor(rune, key.Size, japanese: key.Kind == TileKind.JapaneseGlyph);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (key.Detail > 0)
        {
            ink.Style = SKPaintStyle.StrokeAndFill;
            ink.StrokeWidth = 2 * key.Detail;
        }
        string text = rune.ToString();
        font.MeasureText(text, out var bounds, ink);
        bounds.Inflate(2, 1);
        return Paint(SKRectI.Ceiling(bounds, outwards: true), canvas => canvas.DrawText(text, shift, 0, SKTextAlign.Left, font, ink));
    }

    (int X, int Y) Reserve(int width, int height)
    {
        if (shelfX + width > Side)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        while (shelfY + height > texture.Height && texture.Height < Side)
            Grow();
        if (shelfY + height > texture.Height)
        {
            // What is waiting to be drawn still needs the old tiles.
            Rlgl.DrawRenderBatchActive();
            tiles.Clear();
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
            Generation++;
        }
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return (shelfX - width, shelfY);
    }

    /// <summary>
    /// Every tile has a clear border of its own, and what lies between tiles is never sampled, so the texture starts without pixels.
    /// </summary>
    static unsafe Texture2D Made(int height, bool coverage)
    {
        PixelFormat format = coverage ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedR8G8B8A8;
        uint id = Rlgl.LoadTexture(null, Side, height, format, 1);
        if (coverage)
            GpuTexture.ReadsCoverageAsAlpha(id);
        var made = new Texture2D { Id = id, Width = Side, Height = height, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(made, TextureFilter.Bilinear);
        GpuLedger.AddTexture(id, GpuLedger.BytesOf(Side, height, mipmaps: false, BytesPerPixel(coverage)));
        return made;
    }

    static int BytesPerPixel(bool coverage) => coverage ? 1 : 4;

    /// <summary>
    /// Moves the tiles into a texture with more rows, where they keep their places. The driver copies them from texture to texture
    /// itself, in turn with what it draws: reading them back would wait until it has drawn all that came before, and then pass every
    /// pixel through memory twice.
    /// </summary>
    void Grow()
    {
        // What is waiting to be drawn still needs the old texture.
        Rlgl.DrawRenderBatchActive();
        Texture2D old = texture;
        texture = Made(Math.Min(Side, old.Height + Rows), coverage);
        TextureCopy.Rows(old.Id, texture.Id, Side, old.Height);
        GpuTexture.Unload(old.Id);
    }
}

enum TileKind
{
    Glyph,
    JapaneseGlyph,
    Disc,
    Ring,
    Shadow,
    Picture,
}

/// <summary>What a tile shows. The meaning of the numbers is up to its kind.</summary>
readonly record struct TileKey(TileKind Kind, int Code, float Size, float Detail, object? Source = null);
