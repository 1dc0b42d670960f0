namespace Homeroom.Platform;

/// <summary>A picture that is painted when it is first drawn, so that a run without a window paints none.</summary>
/// <param name="paint">Returns the pixels: RGBA bytes, top row first, alpha not premultiplied.</param>
public class Texture(int width, int height, Func<byte[]> paint)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Whether coordinates outside 0..1 repeat the picture or stop at its edge.</summary>
    public bool Repeats { get; init; } = true;

    public byte[] Pixels => field ??= paint();

    /// <summary>Fresh pixels for whoever keeps a copy of their own, as the graphics card does.</summary>
    public byte[] Paint() => paint();
}
