namespace Homeroom.Platform;

/// <summary>The screen is the window. Screen points are its pixels, counted from the bottom left corner.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    static int? widthCap;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The size of the 3D view, which is stretched over the window. It keeps the window's shape.</summary>
    public static (int Width, int Height) Resolution =>
        widthCap is { } cap && cap < Width ? (cap, Math.Max(1, Height * cap / Width)) : (Width, Height);

    /// <summary>For the host: the window now has this size.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>Draws the 3D view no wider than this; null lifts the cap. The window and the panels stay as they are.</summary>
    public static void CapResolution(int? width) => widthCap = width;

    [ResetsStatics]
    static void Reset() => (Width, Height, widthCap) = (DefaultWidth, DefaultHeight, null);
}
