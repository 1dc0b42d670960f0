using SkiaSharp;

namespace Homeroom.Harness;

/// <summary>A picture that the game has drawn: RGBA bytes, top row first.</summary>
public sealed record Picture(int Width, int Height, byte[] Pixels)
{
    /// <summary>The pixel so far from the left and from the top.</summary>
    public Colour this[int x, int y]
    {
        get
        {
            int first = 4 * (y * Width + x);
            return new(Pixels[first] / 255f, Pixels[first + 1] / 255f, Pixels[first + 2] / 255f);
        }
    }

    /// <summary>The share of the pixels, 0..1, for which the test holds.</summary>
    public float ShareOf(Func<Colour, bool> test) =>
        (float)Enumerable.Range(0, Width * Height).Count(i => test(this[i % Width, i / Width])) / (Width * Height);

    /// <summary>A part of the picture, each pixel drawn as a square of <paramref name="scale"/> pixels, so that a far detail can be seen.</summary>
    public Picture Cropped(int left, int top, int width, int height, int scale = 1)
    {
        byte[] pixels = new byte[width * scale * height * scale * 4];
        for (int y = 0; y < height * scale; y++)
        {
            for (int x = 0; x < width * scale; x++)
            {
                (int fromX, int fromY) = (Math.Clamp(left + x / scale, 0, Width - 1), Math.Clamp(top + y / scale, 0, Height - 1));
                Array.Copy(Pixels, 4 * (fromY * Width + fromX), pixels, 4 * (y * width * scale + x), 4);
            }
        }
        return new(width * scale, height * scale, pixels);
    }

    /// <summary>Writes <paramref name="name"/>.png into a folder.</summary>
    public void Save(string folder, string name)
    {
        using SKImage image = ToImage();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.AsSpan());
    }

    internal SKImage ToImage() => SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque), Pixels);
}
