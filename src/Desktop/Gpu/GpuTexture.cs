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
    /// Sends RGBA pixels to the graphics card, with mipmaps, and returns the texture's number. Large ones are then packed into blocks
    /// on another thread, which the driver keeps as they are, at an eighth or a quarter of the pixels' size; until the blocks take
    /// their place, a few pictures later, the texture is drawn from the pixels.
    /// </summary>
    public static uint Upload(byte[] pixels, int width, int height, bool repeats)
    {
        Mipmaps chain = WithMipmaps(pixels, width, height);
        bool levelByLevel = image != null && setParameter != null;
        uint id;
        fixed (byte* first = levelByLevel ? pixels : chain.Joined())
            id = Rlgl.LoadTexture(first, width, height, PixelFormat.UncompressedR8G8B8A8, levelByLevel ? 1 : chain.Levels);
        // Blending between two levels would double the cost of every textured pixel in a software renderer.
        Sample(id, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST, repeats);
        if (levelByLevel)
            PutIn(id, chain);
        else
            GpuLedger.AddTexture(id, chain.Bytes);
        return id;
    }

    static void PackLater(uint id, Mipmaps chain)
    {
        if (chain.Width * chain.Height < LeastTexelsInBlocks || !DriverTakesBlocks)
            return;
        // Each stands in with its pixels and mipmaps, more than six times the size of its blocks.
        if (packing.Count >= MostPacking)
            TakePacked(all: true);
        if (PacksAtOnce)
            PutIn(id, Pack(chain));
        else
            packing[id] = Task.Run(() => Pack(chain));
    }

    /// <summary>
    /// Paints the texture on another thread, and meanwhile gives a texture of one white texel, which the painted pixels and their
    /// mipmaps replace under the same number at a <see cref="TakePainted"/> once they are ready: the content's painting, of half a
    /// millisecond to twenty a texture, would otherwise hold up the picture that first shows it. Kept pictures paint at once, and so
    /// does a picture under a panel that covers the screen, such as the loading screen: none of it is seen, and the painted pixels do
    /// not pile up in memory while the next scene is built.
    /// </summary>
    public static uint Upload(Texture texture)
    {
        if (PacksAtOnce || Canvas.CoversScreen || image == null || setParameter == null)
            return Upload(Bled(texture.Paint(), texture.Width), texture.Width, texture.Height, texture.Repeats);
        uint white = uint.MaxValue;
        uint id = Rlgl.LoadTexture(&white, 1, 1, PixelFormat.UncompressedR8G8B8A8, 1);
        Sample(id, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST, texture.Repeats);
        GpuLedger.AddTexture(id, BytesPerPixel);
        painting[id] = (texture, null);
        waiting.Enqueue(id);
        StartPainting();
        return id;
    }

    /// <summary>So many textures are painted at once: each holds its pixels and mipmaps until it is put in.</summary>
    const int MostPainting = 2;

    /// <summary>The textures that stand in with a white texel, by number, and the work that paints each, once it has begun.</summary>
    static readonly Dictionary<uint, (Texture Texture, Task<Mipmaps>? Work)> painting = [];

    static readonly Queue<uint> waiting = [];
    static int running;

    /// <summary>Whether some textures still stand in with a white texel.</summary>
    public static bool IsPainting => painting.Count > 0;

    static void StartPainting()
    {
        while (running < MostPainting && waiting.TryDequeue(out uint id))
        {
            if (!painting.TryGetValue(id, out var entry))
                continue;
            Texture texture = entry.Texture;
            running++;
            painting[id] = (texture, Task.Run(() => WithMipmaps(Bled(texture.Paint(), texture.Width), texture.Width, texture.Height)));
        }
    }

    /// <summary>Puts the textures that are painted in place of their stand-ins; with <paramref name="all"/>, waits for the rest.</summary>
    public static void TakePainted(bool all = false)
    {
        do
        {
            foreach ((uint id, (Texture texture, Task<Mipmaps>? work)) in painting)
            {
                if (work == null || (!all && !work.IsCompleted))
                    continue;
                Taken(id);
                if (work.Wait(Timeout.Infinite) && work.IsCompletedSuccessfully)
                    PutIn(id, work.Result, standsIn: true);
                else
                    Log.Fault($"A texture of {texture.Width} x {texture.Height} could not be painted: {work.Exception?.InnerException}");
            }
            StartPainting();
        }
        while (all && painting.Count > 0);
    }

    /// <summary>A texture is no longer painted, whether it is done or was let go of.</summary>
    static void Taken(uint id)
    {
        if (painting.Remove(id, out var entry) && entry.Work != null)
            running--;
    }

    /// <summary>
    /// Defines the levels of a texture from pixels and their mipmaps: with its first level given, as a new one has, the smaller ones;
    /// a stand-in's, all of them.
    /// </summary>
    static void PutIn(uint id, Mipmaps chain, bool standsIn = false)
    {
        const int Rgba8 = 0x8058, Rgba = 0x1908, UnsignedByte = 0x1401;
        Rlgl.EnableTexture(id);
        for (int level = standsIn ? 0 : 1; level < chain.Levels; level++)
        {
            (int w, int h, Memory<byte> pixels) = chain.Level(level);
            fixed (byte* first = pixels.Span)
                image(TextureTarget, level, Rgba8, w, h, 0, Rgba, UnsignedByte, first);
        }
        setParameter(TextureTarget, MaxLevel, chain.Levels - 1);
        Rlgl.DisableTexture();
        GpuLedger.AddTexture(id, chain.Bytes);
        PackLater(id, chain);
    }

    /// <summary>
    /// The pixels' every smaller level down to one pixel, beside them. The driver would make the levels itself, but only once it has
    /// finished all that was drawn before, which holds up the picture by milliseconds for each new texture; and copied into one
    /// array with the pixels, they would leave a texture's size again for the collector.
    /// </summary>
    static Mipmaps WithMipmaps(byte[] pixels, int width, int height)
    {
        var chain = new Mipmaps(pixels, width, height);
        for (int level = 1; level < chain.Levels; level++)
        {
            ((int w, int h, Memory<byte> larger), (_, _, Memory<byte> smaller)) = (chain.Level(level - 1), chain.Level(level));
            BlockCompression.Halve(larger.Span, w, h, smaller.Span);
        }
        return chain;
    }

    /// <summary>A picture's pixels, and an array that holds the levels of its mipmaps one after another, down to one pixel.</summary>
    sealed class Mipmaps
    {
        readonly byte[] pixels, smaller;

        public Mipmaps(byte[] pixels, int width, int height)
        {
            (this.pixels, Width, Height, Levels) = (pixels, width, height, 1);
            int size = 0;
            for (var (w, h) = (width, height); w > 1 || h > 1; Levels++)
            {
                (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
                size += w * h * BytesPerPixel;
            }
            smaller = new byte[size];
        }

        public int Width { get; }

        public int Height { get; }

        public int Levels { get; }

        public long Bytes => pixels.Length + smaller.Length;

        /// <summary>All the levels in one array, as a driver takes them in one call.</summary>
        public byte[] Joined() => [.. pixels, .. smaller];

        /// <summary>The size and pixels of a level; 0 is the picture itself.</summary>
        public (int Width, int Height, Memory<byte> Pixels) Level(int level)
        {
            if (level == 0)
                return (Width, Height, pixels);
            (int w, int h, int at) = (Math.Max(1, Width / 2), Math.Max(1, Height / 2), 0);
            for (int i = 1; i < level; i++)
                (w, h, at) = (Math.Max(1, w / 2), Math.Max(1, h / 2), at + w * h * BytesPerPixel);
            return (w, h, smaller.AsMemory(at, w * h * BytesPerPixel));
        }
    }

    /// <summary>So many textures can stand in at once; the first sight of a crowd calls for more than a dozen.</summary>
    const int MostPacking = 4;

    /// <summary>Whether textures are packed before <see cref="Upload(byte[], int, int, bool)"/> returns, as for a picture to be kept.</summary>
    public static bool PacksAtOnce { get; set; }

    /// <summary>Whether some textures are still drawn from pixels while their blocks are being packed.</summary>
    public static bool IsPacking => packing.Count > 0;

    /// <summary>The textures whose blocks are being packed, by number.</summary>
    static readonly Dictionary<uint, Task<Packed>> packing = [];

    /// <summary>A new window starts with a driver of its own, which knows none of the textures being painted or packed.</summary>
    public static void Reset()
    {
        packing.Clear();
        foreach (uint id in painting.Keys)
            Taken(id);
        waiting.Clear();
    }

    /// <summary>A chain of mipmaps in blocks, down to one pixel.</summary>
    sealed record Packed(byte[][] Levels, int Width, int Height, bool Alpha);

    /// <summary>Puts the blocks that are ready in place of the pixels; with <paramref name="all"/>, waits for those that are not.</summary>
    public static void TakePacked(bool all = false)
    {
        foreach ((uint id, Task<Packed> work) in packing)
        {
            if (!all && !work.IsCompleted)
                continue;
            packing.Remove(id);
            PutIn(id, work.Result);
        }
    }

    /// <summary>A chain of mipmaps in blocks, from the levels as pixels. It runs on any thread.</summary>
    static Packed Pack(Mipmaps chain)
    {
        bool alpha = BlockCompression.HasAlpha(chain.Level(0).Pixels.Span);
        var levels = new byte[chain.Levels][];
        for (int level = 0; level < chain.Levels; level++)
        {
            (int w, int h, Memory<byte> pixels) = chain.Level(level);
            levels[level] = BlockCompression.Compress(pixels, w, h, alpha);
        }
        return new(levels, chain.Width, chain.Height, alpha);
    }

    /// <summary>Redefines every level of the texture from the blocks, so that the driver lets go of the pixels.</summary>
    static void PutIn(uint id, Packed packed)
    {
        const int Dxt1Rgb = 0x83F0, Dxt5Rgba = 0x83F3;
        Rlgl.EnableTexture(id);
        long bytes = 0;
        for (int level = 0; level < packed.Levels.Length; level++)
        {
            byte[] blocks = packed.Levels[level];
            fixed (byte* first = blocks)
            {
                compressedImage(TextureTarget, level, packed.Alpha ? Dxt5Rgba : Dxt1Rgb, Math.Max(1, packed.Width >> level),
                    Math.Max(1, packed.Height >> level), 0, blocks.Length, first);
            }
            bytes += blocks.Length;
        }
        setParameter(TextureTarget, MaxLevel, packed.Levels.Length - 1);
        Rlgl.DisableTexture();
        GpuLedger.AddTexture(id, bytes);
    }

    /// <summary>
    /// Whether the driver keeps blocks, as it answers for a first texture of one block. Every window of the process has the same
    /// driver, so the answer holds for the next one too.
    /// </summary>
    static bool DriverTakesBlocks => setParameter != null && compressedImage != null && (driverTakesBlocks ??= TryBlocks());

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

    const int TextureTarget = 0x0DE1, MaxLevel = 0x813D;

    /// <summary>
    /// The driver's own glTexParameteri, which every version of OpenGL has; Raylib sets neither the last level of a chain nor the
    /// channel that stands for alpha.
    /// </summary>
    static readonly delegate* unmanaged<int, int, int, void> setParameter =
        (delegate* unmanaged<int, int, int, void>)SystemLibrary.Export(SystemOpenGl, "glTexParameteri");

    /// <summary>The driver's own glCompressedTexImage2D, which redefines a level of the bound texture in place.</summary>
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, void*, void> compressedImage =
        (delegate* unmanaged<int, int, int, int, int, int, int, void*, void>)SystemLibrary.Export(SystemOpenGl, "glCompressedTexImage2D");

    /// <summary>
    /// A square of depth for a frame buffer to draw into, two bytes a texel where the driver takes them. Sixteen bits part depths
    /// more finely than the shaders' allowance for a shadow, at half the size of Raylib's own.
    /// </summary>
    public static uint DepthTexture(int side, out long bytes)
    {
        const int DepthComponent = 0x1902, Depth16 = 0x81A5, UnsignedShort = 0x1403;
        uint id = Rlgl.LoadTextureDepth(side, side, false);
        bytes = 4L * side * side;
        if (image == null)
            return id;
        Rlgl.EnableTexture(id);
        image(TextureTarget, 0, Depth16, side, side, 0, DepthComponent, UnsignedShort, null);
        Rlgl.DisableTexture();
        bytes = 2L * side * side;
        return id;
    }

    /// <summary>The driver's own glTexImage2D, which every version of OpenGL has; Raylib picks the size of depth itself.</summary>
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> image =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)SystemLibrary.Export(SystemOpenGl, "glTexImage2D");

    /// <summary>Whether <see cref="ReadsCoverageAsAlpha"/> can be called.</summary>
    public static bool CanReadCoverageAsAlpha => setParameter != null;

    /// <summary>
    /// Makes a texture of one channel give that channel as its alpha too, as a texture of white letters with premultiplied alpha
    /// would: a quarter of the size.
    /// </summary>
    public static void ReadsCoverageAsAlpha(uint id)
    {
        const int SwizzleAlpha = 0x8E45, Red = 0x1903;
        Rlgl.EnableTexture(id);
        setParameter(TextureTarget, SwizzleAlpha, Red);
        Rlgl.DisableTexture();
    }

    internal static string SystemOpenGl => OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";

    /// <summary>
    /// A repeating square of values, without mipmaps. They are kept as half floats: eleven bits of precision show no steps where a
    /// shader cuts a sharp edge out of them, as bytes would, at half the size of full floats.
    /// </summary>
    public static uint Upload(Vector4[] texels, int side)
    {
        var halves = new Half[texels.Length * 4];
        for (int i = 0; i < texels.Length; i++)
            (halves[4 * i], halves[4 * i + 1], halves[4 * i + 2], halves[4 * i + 3]) =
                ((Half)texels[i].X, (Half)texels[i].Y, (Half)texels[i].Z, (Half)texels[i].W);
        uint id;
        fixed (Half* first = halves)
            id = Rlgl.LoadTexture(first, side, side, PixelFormat.UncompressedR16G16B16A16, 1);
        Sample(id, Rlgl.TEXTURE_FILTER_LINEAR, repeats: true);
        GpuLedger.AddTexture(id, GpuLedger.BytesOf(side, side, mipmaps: false, 4 * sizeof(Half)));
        return id;
    }

    public static void Unload(uint id)
    {
        Taken(id);
        packing.Remove(id);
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
