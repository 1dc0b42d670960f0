using Homeroom.Content;
using SkiaSharp;

namespace Homeroom.Desktop;

/// <summary>The texture that holds a body's decals: its rest pose from the front on the left, and from behind on the right.</summary>
static class StainSheet
{
    const int Side = 256;
    const float Metres = 2;

    /// <summary>Scale and offset from a rest position's x and y to one half of the sheet.</summary>
    public static readonly Vector4 Transform = new(1 / Metres, -1 / Metres, 0.5f, 1);

    public static uint Upload(Decal[] decals)
    {
        byte[] pixels = Painter.Pixels(2 * Side, Side, painter => Array.ForEach(decals, decal => Stamp(painter.Canvas, decal)));
        return GpuTexture.Upload(GpuTexture.Bled(pixels, 2 * Side), 2 * Side, Side, repeats: false);
    }

    static void Stamp(SKCanvas canvas, Decal decal)
    {
        const float half = DecalPainter.DecalSize / Metres * Side / 2;
        var format = new SKImageInfo(decal.Picture.Width, decal.Picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var picture = SKImage.FromPixelCopy(format, decal.Picture.Pixels);
        Vector2 centre = (decal.Centre * new Vector2(Transform.X, Transform.Y) + new Vector2(Transform.Z, Transform.W)) * Side;
        canvas.Save();
        canvas.Translate(centre.X + (decal.OnBack ? Side : 0), centre.Y);
        canvas.RotateDegrees(decal.Turn);
        canvas.DrawImage(picture, new SKRect(-half, -half, half, half), new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Restore();
    }
}
