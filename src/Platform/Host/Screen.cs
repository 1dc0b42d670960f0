namespace Homeroom.Platform;

/// <summary>The screen is the window. Screen points are its pixels, counted from the bottom left corner.</summary>
public static class Screen
{
    const int DefaultWidth = 1280;
    const int DefaultHeight = 720;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    /// <summary>For the host: the window has this size now.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (width, height);

    [ResetsStatics]
    static void Reset() => Resize(DefaultWidth, DefaultHeight);
}
