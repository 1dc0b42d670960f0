using System.Runtime.InteropServices;
using SkiaSharp;

namespace Homeroom.Content;

/// <summary>Paints a texture. Coordinates are pixels from the top left corner; every call returns the painter.</summary>
public sealed class Painter
{
    readonly SKPaint paint;

    Painter(SKCanvas canvas, SKPaint paint, int width, int height)
    {
        Canvas = canvas;
        this.paint = paint;
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The canvas itself, for clipping, turning and whatever else the painter lacks.</summary>
    public SKCanvas Canvas { get; }

    /// <summary>Gives the same numbers every time the texture is painted.</summary>
    public Random Random { get; } = new(1);

    /// <summary>A texture that starts transparent and is painted when it is first drawn.</summary>
    public static Texture Texture(int width, int height, Action<Painter> draw, bool repeats = true) =>
        new(width, height, () => Pixels(width, height, draw)) { Repeats = repeats };

    /// <summary>
    /// Paints at once and returns the rows of RGBA bytes from the top. It may run on any thread. The canvas paints straight into the
    /// returned bytes: pixels of the C library's heap, freed on a thread that paints, would stay with that thread's part of the heap.
    /// </summary>
    public static byte[] Pixels(int width, int height, Action<Painter> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(info, pinned.AddrOfPinnedObject(), info.RowBytes);
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            canvas.Clear(SKColors.Transparent);
            draw(new Painter(canvas, paint, width, height));
            canvas.Flush();
        }
        finally
        {
            pinned.Free();
        }
        return pixels;
    }

    public Painter Fill(Colour colour) => Rect(0, 0, Width, Height, colour);

    /// <summary>
    /// A rectangle, with corners rounded by <paramref name="radius"/>; with a <paramref name="stroke"/> width only its edge.
    /// </summary>
    public Painter Rect(float x, float y, float width, float height, Colour colour, float radius = 0, float stroke = 0)
    {
        Canvas.DrawRoundRect(x, y, width, height, radius, radius, Brush(colour, stroke));
        return this;
    }

    public Painter Circle(float x, float y, float radius, Colour colour, float stroke = 0) =>
        Ellipse(x, y, radius, radius, colour, stroke);

    public Painter Ellipse(float x, float y, float radiusX, float radiusY, Colour colour, float stroke = 0)
    {
        Canvas.DrawOval(x, y, radiusX, radiusY, Brush(colour, stroke));
        return this;
    }

    public Painter Line(float x1, float y1, float x2, float y2, Colour colour, float width = 1)
    {
        Canvas.DrawLine(x1, y1, x2, y2, Brush(colour, width));
        return this;
    }

    public Painter Polygon(IEnumerable<Vector2> corners, Colour colour, float stroke = 0) =>
        Path($"M{string.Join('L', corners.Select(corner => FormattableString.Invariant($"{corner.X} {corner.Y}")))}Z", colour, stroke);

    /// <summary>A shape in SVG path notation, such as "M10 10 Q30 0 50 10 Z".</summary>
    public Painter Path(string outline, Colour colour, float stroke = 0)
    {
        using SKPath path = SKPath.ParseSvgPathData(outline);
        Canvas.DrawPath(path, Brush(colour, stroke));
        return this;
    }

    /// <summary>A rectangle that blends from top to bottom, or from left to right.</summary>
    public Painter Gradient(float x, float y, float width, float height, Colour from, Colour to, bool sideways = false)
    {
        SKPoint end = sideways ? new(x + width, y) : new(x, y + height);
        return Wash(SKRect.Create(x, y, width, height),
            SKShader.CreateLinearGradient(new(x, y), end, [Convert(from), Convert(to)], SKShaderTileMode.Clamp));
    }

    /// <summary>A round spot that fades out towards its edge, from the share <paramref name="core"/> of its radius on.</summary>
    public Painter Glow(float x, float y, float radius, Colour colour, float core = 0)
    {
        SKColor[] stops = [Convert(colour), Convert(colour).WithAlpha(0)];
        return Wash(SKRect.Create(x - radius, y - radius, 2 * radius, 2 * radius),
            SKShader.CreateRadialGradient(new(x, y), radius, stops, [core, 1], SKShaderTileMode.Clamp));
    }

    /// <summary>
    /// A colour round the edges that fades out towards the middle, clear within the share <paramref name="clear"/> of the way from the
    /// middle to a corner.
    /// </summary>
    public Painter Rim(Colour colour, float clear)
    {
        SKColor[] stops = [Convert(colour).WithAlpha(0), Convert(colour)];
        float reach = MathF.Sqrt(Width * Width + Height * Height) / 2;
        return Wash(SKRect.Create(0, 0, Width, Height),
            SKShader.CreateRadialGradient(new(Width / 2f, Height / 2f), reach, stops, [clear, 0.85f], SKShaderTileMode.Clamp));
    }

    /// <summary>
    /// Clouds the picture with patches of a colour, so many across and down, and tiles without a seam. Unequal counts give
    /// grain.
    /// </summary>
    public Painter Noise(Colour colour, int across = 8, int? down = null)
    {
        using var cells = new SKBitmap(new SKImageInfo(across, down ?? across, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        SKColor full = Convert(colour);
        cells.Pixels = [.. cells.Pixels.Select(_ => full.WithAlpha((byte)(full.Alpha * Random.NextSingle())))];
        using SKImage image = SKImage.FromBitmap(cells);
        var stretch = SKMatrix.CreateScale((float)Width / cells.Width, (float)Height / cells.Height);
        return Wash(SKRect.Create(Width, Height),
            image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), stretch));
    }

    /// <summary>Scatters dots of up to <paramref name="radius"/>, and tiles without a seam.</summary>
    public Painter Speckle(Colour colour, int count, float radius = 1)
    {
        for (int i = 0; i < count; i++)
        {
            float x = Random.NextSingle() * Width;
            float y = Random.NextSingle() * Height;
            float size = radius * (0.5f + Random.NextSingle() / 2);
            for (int copy = 0; copy < 4; copy++)
            {
                Circle(x + size - copy % 2 * Width, y + size - copy / 2 * Height, size, colour);
            }
        }
        return this;
    }

    /// <summary>
    /// One line of text in any script, centred on a point and made smaller if it is wider than <paramref name="maxWidth"/>.
    /// </summary>
    public Painter Text(string text, float x, float y, float size, Colour colour, float? maxWidth = null, bool bold = true)
    {
        SKFontStyle style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        SKTypeface? face = SKFontManager.Default.MatchCharacter("sans-serif", style, ["ja"], text.Append('あ').Max());
        using var font = new SKFont(face ?? SKTypeface.Default, size);
        font.Size *= Math.Min(1, (maxWidth ?? Width) / Math.Max(1, font.MeasureText(text)));
        Canvas.DrawText(text, x, y + font.Size * 0.37f, SKTextAlign.Center, font, Brush(colour, 0));
        return this;
    }

    Painter Wash(SKRect area, SKShader shader)
    {
        using (shader)
        {
            using var wash = new SKPaint { Shader = shader };
            Canvas.DrawRect(area, wash);
        }
        return this;
    }

    SKPaint Brush(Colour colour, float stroke)
    {
        paint.Color = Convert(colour);
        paint.IsStroke = stroke > 0;
        paint.StrokeWidth = stroke;
        return paint;
    }

    static SKColor Convert(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
