using Raylib_cs;

namespace Homeroom.Desktop;

static unsafe class GpuTexture
{
    const int BytesPerPixel = 4;

    /// <summary>Sends RGBA pixels to the graphics card, with mipmaps, and returns the texture's number.</summary>
    public static uint Upload(byte[] pixels, int width, int height, bool repeats)
    {
        uint id;
        int levels;
        fixed (byte* first = pixels)
            id = Rlgl.LoadTexture(first, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.GenTextureMipmaps(id, width, height, PixelFormat.UncompressedR8G8B8A8, &levels);
        // Blending between two levels would double the cost of every textured pixel in a software renderer.
        Sample(id, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST, repeats);
        GpuLedger.AddTexture(id, GpuLedger.BytesOf(width, height, mipmaps: true));
        return id;
    }

    /// <summary>A repeating square of full-precision values, without mipmaps.</summary>
    public static uint Upload(Vector4[] texels, int side)
    {
        uint id;
        fixed (Vector4* first = texels)
            id = Rlgl.LoadTexture(first, side, side, PixelFormat.UncompressedR32G32B32A32, 1);
        Sample(id, Rlgl.TEXTURE_FILTER_LINEAR, repeats: true);
        GpuLedger.AddTexture(id, GpuLedger.BytesOf(side, side, mipmaps: false, sizeof(Vector4)));
        return id;
    }

    public static uint Upload(Texture texture) =>
        Upload(Bled(texture.Paint(), texture.Width), texture.Width, texture.Height, texture.Repeats);

    public static void Unload(uint id)
    {
        GpuLedger.RemoveTexture(id);
        Rlgl.UnloadTexture(id);
    }

    public static void Sample(uint id, int shrinkFilter, bool repeats)
    {
        int wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, shrinkFilter);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
    }

    public static void Bind(TextureSlot slot, uint id)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        Rlgl.EnableTexture(id);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Gives clear pixels a neighbour's colour, in place, so that filtering draws no dark rim around a shape.</summary>
    public static byte[] Bled(byte[] pixels, int width)
    {
        Span<uint> words = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        const uint colourBits = 0xFFFFFF;
        int count = pixels.Length / BytesPerPixel;
        for (int i = 1; i < count; i++)
        {
            if (words[i] == 0)
                words[i] = (i >= width && words[i - width] > colourBits ? words[i - width] : words[i - 1]) & colourBits;
        }
        for (int i = count - 2; i >= 0; i--)
        {
            bool solidBelow = i + width < count && words[i + width] > colourBits;
            if (words[i] == 0 || (words[i] <= colourBits && (solidBelow || words[i + 1] > colourBits)))
                words[i] = words[solidBelow ? i + width : i + 1] & colourBits;
        }
        return pixels;
    }
}

/// <summary>The texture units; each is a sampler of the same name in the shaders.</summary>
enum TextureSlot
{
    Picture,
    Noise,
    ShadowMap,
    Stains,
}
