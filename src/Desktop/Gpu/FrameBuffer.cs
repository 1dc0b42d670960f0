using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>An off-screen picture with depth. As a texture, its bottom row comes first.</summary>
sealed class FrameBuffer : IDisposable
{
    readonly RenderTexture2D target;

    public FrameBuffer(int width, int height)
    {
        target = Raylib.LoadRenderTexture(width, height);
        GpuTexture.Sample(TextureId, Rlgl.TEXTURE_FILTER_LINEAR, repeats: false);
        GpuLedger.AddTarget(Bytes);
    }

    /// <summary>Four bytes of colour and four of depth for each pixel.</summary>
    long Bytes => 8L * Width * Height;

    public int Width => target.Texture.Width;

    public int Height => target.Texture.Height;

    public uint TextureId => target.Texture.Id;

    /// <summary>Sends all drawing here until <see cref="End"/>.</summary>
    public void Begin() => Raylib.BeginTextureMode(target);

    /// <summary>Sends drawing to the window again.</summary>
    public static void End() => Raylib.EndTextureMode();

    /// <summary>RGBA bytes, top row first.</summary>
    public unsafe byte[] Read()
    {
        Image image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        byte[] pixels = new ReadOnlySpan<byte>(image.Data, Width * Height * 4).ToArray();
        Raylib.UnloadImage(image);
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return pixels;
    }

    public void Dispose()
    {
        GpuLedger.AddTarget(-Bytes);
        Raylib.UnloadRenderTexture(target);
    }
}
