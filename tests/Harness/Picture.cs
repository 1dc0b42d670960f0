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

    /// <summary>Writes <paramref name="name"/>.png into a folder.</summary>
    public void Save(string folder, string name)
    {
        using SKImage image = ToImage();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.AsSpan());
    }

    internal SKImage ToImage() => SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque), Pixels);
}
