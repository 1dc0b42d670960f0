using Raylib_cs;

namespace Homeroom.Desktop;

static unsafe class GpuTexture
{
    const int BytesPerPixel = 4;

    /// <summary>
    /// Smaller textures are the floors, walls and grass, which fill most of a picture and take little memory. A software renderer
    /// spends more on each pixel that it samples from blocks, so those stay as they are; faces, clothes and sign sheets go in blocks.
    /// </summary>
    const int LeastTexelsInBlocks = 512 * 512;

    /// <summary>
    /// Sends RGBA pixels to the graphics card, with mipmaps, and returns the texture's number. They go in blocks that the driver keeps
    /// as they are, at an eighth or a quarter of the pixels' size, where it takes them; making the mipmaps then uses the pixels up.
    /// </summary>
    public static uint Upload(byte[] pixels, int width, int height, bool repeats)
    {
        uint id = UploadBlocks(pixels, width, height, out long bytes);
        if (id == 0)
        {
            int levels;
            fixed (byte* first = pixels)
                id = Rlgl.LoadTexture(first, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
            Rlgl.GenTextureMipmaps(id, width, height, PixelFormat.UncompressedR8G8B8A8, &levels);
            bytes = GpuLedger.BytesOf(width, height, mipmaps: true);
        }
        // Blending between two levels would double the cost of every textured pixel in a software renderer.
        Sample(id, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST, repeats);
        GpuLedger.AddTexture(id, bytes);
        return id;
    }

    /// <summary>
    /// The pixels and their mipmaps in blocks, as far down the chain as Raylib reckons the sizes of blocks right, or 0 where the
    /// driver takes no blocks. The pixels are used up in making the mipmaps.
    /// </summary>
    static uint UploadBlocks(byte[] pixels, int width, int height, out long bytes)
    {
        bytes = 0;
        if (width * height < LeastTexelsInBlocks || !DriverTakesBlocks)
            return 0;
        bool alpha = BlockCompression.HasAlpha(pixels);
        var levels = new List<(int Width, int Height)>();
        for (var (w, h) = (width, height); BlockCompression.Size(w, h, alpha) == RaylibsSize(w, h, alpha); w /= 2, h /= 2)
        {
            levels.Add((w, h));
            if (w == 1 || h == 1)
                break;
        }
        var blocks = new byte[levels.Sum(level => BlockCompression.Size(level.Width, level.Height, alpha))];
        int start = 0;
        for (int level = 0; level < levels.Count; level++)
        {
            (int w, int h) = levels[level];
            if (level > 0)
                BlockCompression.Halve(pixels, levels[level - 1].Width, levels[level - 1].Height);
            BlockCompression.Compress(pixels, w, h, alpha, blocks, start);
            start += BlockCompression.Size(w, h, alpha);
        }
        uint id;
        fixed (byte* first = blocks)
            id = Rlgl.LoadTexture(first, width, height, alpha ? PixelFormat.CompressedDxt5Rgba : PixelFormat.CompressedDxt1Rgb, levels.Count);
        Rlgl.EnableTexture(id);
        setLevelLimit(TextureTarget, MaxLevel, levels.Count - 1);
        Rlgl.DisableTexture();
        bytes = blocks.Length;
        return id;
    }

    /// <summary>
    /// Whether the driver keeps blocks, as it answers for a first texture of one block. Every window of the process has the same
    /// driver, so the answer holds for the next one too.
    /// </summary>
    static bool DriverTakesBlocks => setLevelLimit != null && (driverTakesBlocks ??= TryBlocks());

    static bool? driverTakesBlocks;

    static bool TryBlocks()
    {
        byte[] block = new byte[BlockCompression.BlockBytes(alpha: false)];
        uint id;
        fixed (byte* first = block)
            id = Rlgl.LoadTexture(first, 4, 4, PixelFormat.CompressedDxt1Rgb, 1);
        if (id != 0)
            Rlgl.UnloadTexture(id);
        return id != 0;
    }

    /// <summary>What Raylib hands on as the size of a level: four or eight bits a pixel, and one block for less than four by four.</summary>
    static int RaylibsSize(int width, int height, bool alpha) =>
        width < 4 && height < 4 ? BlockCompression.BlockBytes(alpha) : width * height * (alpha ? 8 : 4) / 8;

    const int TextureTarget = 0x0DE1, MaxLevel = 0x813D;

    /// <summary>The driver's own glTexParameteri, which every version of OpenGL has; Raylib sets no last level of a chain.</summary>
    static readonly delegate* unmanaged<int, int, int, void> setLevelLimit =
        (delegate* unmanaged<int, int, int, void>)SystemLibrary.Export(SystemOpenGl, "glTexParameteri");

    static string SystemOpenGl => OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";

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
