using System.Runtime.InteropServices;

namespace Homeroom.Desktop;

/// <summary>
/// Packs RGBA pixels into blocks of 4 x 4 that graphics drivers keep as they are and sample directly. A block holds two colours and,
/// for each of its pixels, one of four mixes of them: 8 bytes, an eighth of the pixels' size. A picture that is not all opaque adds 8
/// bytes of alpha to each block, two levels with six or eight steps between them, and takes a quarter.
/// </summary>
static class BlockCompression
{
    const int Side = 4, Texels = Side * Side;
    const int BytesPerPixel = 4;

    /// <summary>Rows of blocks that are shared out among the processors when there are at least this many blocks.</summary>
    const int BlocksWorthSharing = 2048;

    /// <summary>For every 8-bit value, the two 5-bit (and 6-bit) ends whose mix of two thirds and one third comes nearest to it.</summary>
    static readonly (byte High, byte Low)[] fiveBitMatch = NearestMixes(5), sixBitMatch = NearestMixes(6);

    public static int BlockBytes(bool alpha) => alpha ? 16 : 8;

    public static int Size(int width, int height, bool alpha) => (width + Side - 1) / Side * ((height + Side - 1) / Side) * BlockBytes(alpha);

    /// <summary>Whether any pixel lets something through, so that the blocks need their alpha.</summary>
    public static bool HasAlpha(ReadOnlySpan<byte> pixels)
    {
        for (int i = BytesPerPixel - 1; i < pixels.Length; i += BytesPerPixel)
        {
            if (pixels[i] != byte.MaxValue)
                return true;
        }
        return false;
    }

    /// <summary>The blocks of a picture, row by row; pixels beyond an edge that is not a multiple of four repeat the edge.</summary>
    public static byte[] Compress(ReadOnlyMemory<byte> pixels, int width, int height, bool alpha)
    {
        var blocks = new byte[Size(width, height, alpha)];
        Compress(pixels, width, height, alpha, blocks, 0);
        return blocks;
    }

    /// <summary>Writes the blocks into <paramref name="blocks"/> from <paramref name="start"/>.</summary>
    public static void Compress(ReadOnlyMemory<byte> pixels, int width, int height, bool alpha, byte[] blocks, int start)
    {
        int across = (width + Side - 1) / Side, down = (height + Side - 1) / Side, blockBytes = BlockBytes(alpha);
        if (across * down >= BlocksWorthSharing)
            Parallel.For(0, down, CompressRow);
        else
        {
            for (int row = 0; row < down; row++)
                CompressRow(row);
        }

        void CompressRow(int row)
        {
            Span<uint> texels = stackalloc uint[Texels];
            ReadOnlySpan<uint> words = MemoryMarshal.Cast<byte, uint>(pixels.Span);
            for (int column = 0; column < across; column++)
            {
                for (int i = 0; i < Texels; i++)
                {
                    int x = Math.Min(column * Side + i % Side, width - 1), y = Math.Min(row * Side + i / Side, height - 1);
                    texels[i] = words[y * width + x];
                }
                Span<byte> block = blocks.AsSpan(start + (row * across + column) * blockBytes, blockBytes);
                if (alpha)
                {
                    CompressAlpha(texels, block[..8]);
                    CompressColour(texels, block[8..]);
                }
                else
                    CompressColour(texels, block);
            }
        }
    }

    /// <summary>
    /// Shrinks a picture, in place, to the next smaller level of its chain of mipmaps: each pixel the mean of four, as the drivers
    /// make them. Each pixel is written where no pixel still to be read lies.
    /// </summary>
    public static void Halve(byte[] pixels, int width, int height) => Halve(pixels, width, height, pixels);

    /// <summary>Writes the next smaller level of the picture into <paramref name="half"/>, which may be the picture itself.</summary>
    public static void Halve(Span<byte> pixels, int width, int height, Span<byte> half)
    {
        int halfWidth = Math.Max(1, width / 2), halfHeight = Math.Max(1, height / 2);
        if (width % 2 == 0 && height % 2 == 0)
        {
            HalveEven(MemoryMarshal.Cast<byte, uint>(pixels), width, height, MemoryMarshal.Cast<byte, uint>(half));
            return;
        }
        for (int y = 0; y < halfHeight; y++)
        {
            int top = Math.Min(2 * y, height - 1) * width, bottom = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1), right = Math.Min(2 * x + 1, width - 1);
                for (int channel = 0; channel < BytesPerPixel; channel++)
                {
                    int sum = pixels[(top + left) * BytesPerPixel + channel] + pixels[(top + right) * BytesPerPixel + channel]
                        + pixels[(bottom + left) * BytesPerPixel + channel] + pixels[(bottom + right) * BytesPerPixel + channel];
                    half[(y * halfWidth + x) * BytesPerPixel + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
    }

    /// <summary>
    /// The same for even sides, two channels at a time: the sums of four bytes, with the 2 that rounds them, fit in ten bits of a
    /// sixteen-bit lane.
    /// </summary>
    static void HalveEven(Span<uint> words, int width, int height, Span<uint> half)
    {
        const uint lanes = 0x00FF00FF, rounding = 0x00020002;
        int halfWidth = width / 2;
        for (int y = 0; y < height / 2; y++)
        {
            int top = 2 * y * width, bottom = top + width;
            for (int x = 0; x < halfWidth; x++)
            {
                uint a = words[top + 2 * x], b = words[top + 2 * x + 1], c = words[bottom + 2 * x], d = words[bottom + 2 * x + 1];
                uint even = (a & lanes) + (b & lanes) + (c & lanes) + (d & lanes) + rounding;
                uint odd = (a >> 8 & lanes) + (b >> 8 & lanes) + (c >> 8 & lanes) + (d >> 8 & lanes) + rounding;
                half[y * halfWidth + x] = (even >> 2 & lanes) | (odd >> 2 & lanes) << 8;
            }
        }
    }

    /// <summary>
    /// Two colours of five, six and five bits, the first the greater as a number so that all four mixes are used, and two bits for
    /// each pixel: 0 the first colour, 1 the second, 2 two thirds of the first, 3 two thirds of the second.
    /// </summary>
    static void CompressColour(ReadOnlySpan<uint> texels, Span<byte> block)
    {
        Span<Vector3> colours = stackalloc Vector3[Texels];
        bool flat = true;
        for (int i = 0; i < Texels; i++)
        {
            colours[i] = new(texels[i] & 0xFF, texels[i] >> 8 & 0xFF, texels[i] >> 16 & 0xFF);
            flat &= ((texels[i] ^ texels[0]) & 0xFFFFFF) == 0;
        }
        if (flat)
        {
            CompressFlat(texels[0], block);
            return;
        }

        (Vector3 high, Vector3 low) = Extremes(colours);
        (ushort first, ushort second) = (Packed(high), Packed(low));
        (uint selectors, float error) = Select(colours, first, second);
        for (int round = 0; round < 2 && error > 0; round++)
        {
            if (!BestFit(colours, selectors, out high, out low))
                break;
            (ushort nextFirst, ushort nextSecond) = (Packed(high), Packed(low));
            (uint nextSelectors, float nextError) = Select(colours, nextFirst, nextSecond);
            if (nextError >= error)
                break;
            (first, second, selectors, error) = (nextFirst, nextSecond, nextSelectors, nextError);
        }
        Write(block, first, second, selectors);
    }

    /// <summary>One colour, made as the mix of two thirds and one third whose ends come nearest to it in each channel.</summary>
    static void CompressFlat(uint texel, Span<byte> block)
    {
        var (red, green, blue) = (fiveBitMatch[texel & 0xFF], sixBitMatch[texel >> 8 & 0xFF], fiveBitMatch[texel >> 16 & 0xFF]);
        var first = (ushort)(red.High << 11 | green.High << 5 | blue.High);
        var second = (ushort)(red.Low << 11 | green.Low << 5 | blue.Low);
        const uint twoThirdsOfTheFirst = 0xAAAAAAAA;
        Write(block, first, second, twoThirdsOfTheFirst);
    }

    /// <summary>Puts the greater colour first, as the four mixes need, and gives the selectors to match.</summary>
    static void Write(Span<byte> block, ushort first, ushort second, uint selectors)
    {
        const uint swapped = 0x55555555;
        if (first < second)
            (first, second, selectors) = (second, first, selectors ^ swapped);
        else if (first == second)
            selectors = 0;
        BitConverter.TryWriteBytes(block, first);
        BitConverter.TryWriteBytes(block[2..], second);
        BitConverter.TryWriteBytes(block[4..], selectors);
    }

    /// <summary>The two colours furthest apart along the line on which the block's colours spread the most.</summary>
    static (Vector3 High, Vector3 Low) Extremes(ReadOnlySpan<Vector3> colours)
    {
        Vector3 mean = Vector3.Zero, least = new(float.MaxValue), most = new(float.MinValue);
        foreach (Vector3 colour in colours)
        {
            mean += colour / Texels;
            (least, most) = (Vector3.Min(least, colour), Vector3.Max(most, colour));
        }
        float xx = 0, xy = 0, xz = 0, yy = 0, yz = 0, zz = 0;
        foreach (Vector3 colour in colours)
        {
            Vector3 d = colour - mean;
            (xx, xy, xz, yy, yz, zz) = (xx + d.X * d.X, xy + d.X * d.Y, xz + d.X * d.Z, yy + d.Y * d.Y, yz + d.Y * d.Z, zz + d.Z * d.Z);
        }
        Vector3 axis = most - least;
        for (int i = 0; i < 4; i++)
        {
            axis = new(xx * axis.X + xy * axis.Y + xz * axis.Z, xy * axis.X + yy * axis.Y + yz * axis.Z, xz * axis.X + yz * axis.Y + zz * axis.Z);
            float length = axis.Length();
            if (length < 1e-6f)
            {
                axis = most - least;
                break;
            }
            axis /= length;
        }
        (Vector3 high, Vector3 low) = (colours[0], colours[0]);
        (float highest, float lowest) = (float.MinValue, float.MaxValue);
        foreach (Vector3 colour in colours)
        {
            float along = Vector3.Dot(colour, axis);
            if (along > highest)
                (highest, high) = (along, colour);
            if (along < lowest)
                (lowest, low) = (along, colour);
        }
        return (high, low);
    }

    /// <summary>For each pixel the nearest of the four mixes, and the summed squared error.</summary>
    static (uint Selectors, float Error) Select(ReadOnlySpan<Vector3> colours, ushort first, ushort second)
    {
        Vector3 a = Unpacked(first), b = Unpacked(second);
        ReadOnlySpan<Vector3> mixes = [a, b, (2 * a + b) / 3, (a + 2 * b) / 3];
        (uint selectors, float error) = (0, 0);
        for (int i = 0; i < Texels; i++)
        {
            (int best, float nearest) = (0, float.MaxValue);
            for (int mix = 0; mix < 4; mix++)
            {
                float distance = Vector3.DistanceSquared(colours[i], mixes[mix]);
                if (distance < nearest)
                    (best, nearest) = (mix, distance);
            }
            selectors |= (uint)best << 2 * i;
            error += nearest;
        }
        return (selectors, error);
    }

    /// <summary>The two ends that, with these selectors, leave the least squared error; false when every pixel chose the same mix.</summary>
    static bool BestFit(ReadOnlySpan<Vector3> colours, uint selectors, out Vector3 high, out Vector3 low)
    {
        ReadOnlySpan<float> shareOfTheFirst = [1, 0, 2 / 3f, 1 / 3f];
        float aa = 0, bb = 0, ab = 0;
        Vector3 ax = Vector3.Zero, bx = Vector3.Zero;
        for (int i = 0; i < Texels; i++)
        {
            float alpha = shareOfTheFirst[(int)(selectors >> 2 * i & 3)], beta = 1 - alpha;
            (aa, bb, ab) = (aa + alpha * alpha, bb + beta * beta, ab + alpha * beta);
            (ax, bx) = (ax + alpha * colours[i], bx + beta * colours[i]);
        }
        float determinant = aa * bb - ab * ab;
        if (Math.Abs(determinant) < 1e-4f)
        {
            (high, low) = (default, default);
            return false;
        }
        high = Vector3.Clamp((ax * bb - bx * ab) / determinant, Vector3.Zero, new(255));
        low = Vector3.Clamp((bx * aa - ax * ab) / determinant, Vector3.Zero, new(255));
        return true;
    }

    static ushort Packed(Vector3 colour) =>
        (ushort)((int)MathF.Round(colour.X * 31 / 255) << 11 | (int)MathF.Round(colour.Y * 63 / 255) << 5 | (int)MathF.Round(colour.Z * 31 / 255));

    static Vector3 Unpacked(ushort packed) => new(Widened(packed >> 11, 5), Widened(packed >> 5 & 63, 6), Widened(packed & 31, 5));

    /// <summary>A value of so many bits as the drivers widen it to eight, by repeating its top bits below.</summary>
    static int Widened(int value, int bits) => value << (8 - bits) | value >> (2 * bits - 8);

    static (byte High, byte Low)[] NearestMixes(int bits)
    {
        var matches = new (byte, byte)[256];
        for (int value = 0; value < matches.Length; value++)
        {
            float nearest = float.MaxValue;
            for (int high = 0; high < 1 << bits; high++)
            {
                for (int low = 0; low < 1 << bits; low++)
                {
                    float error = Math.Abs((2f * Widened(high, bits) + Widened(low, bits)) / 3 - value);
                    if (error < nearest)
                        (nearest, matches[value]) = (error, ((byte)high, (byte)low));
                }
            }
        }
        return matches;
    }

    /// <summary>
    /// Two levels of alpha and three bits for each pixel. With the first level the greater, the bits choose among the two and six
    /// steps between them; otherwise among the two, four steps, clear and opaque, which keeps the edges of cut-out shapes exact.
    /// </summary>
    static void CompressAlpha(ReadOnlySpan<uint> texels, Span<byte> block)
    {
        Span<byte> alphas = stackalloc byte[Texels];
        (int least, int most, int innerLeast, int innerMost) = (255, 0, 255, 0);
        for (int i = 0; i < Texels; i++)
        {
            int alpha = alphas[i] = (byte)(texels[i] >> 24);
            (least, most) = (Math.Min(least, alpha), Math.Max(most, alpha));
            if (alpha is > 0 and < 255)
                (innerLeast, innerMost) = (Math.Min(innerLeast, alpha), Math.Max(innerMost, alpha));
        }
        block.Clear();
        if (least == most)
        {
            (block[0], block[1]) = ((byte)most, (byte)most);
            return;
        }
        Span<int> eight = stackalloc int[8], six = stackalloc int[8];
        Steps(eight, most, least);
        Steps(six, Math.Min(innerLeast, innerMost), innerMost);
        (ulong eightIndices, int eightError) = Nearest(alphas, eight);
        (ulong sixIndices, int sixError) = Nearest(alphas, six);
        bool useSix = sixError < eightError;
        block[0] = (byte)(useSix ? six[0] : eight[0]);
        block[1] = (byte)(useSix ? six[1] : eight[1]);
        ulong indices = useSix ? sixIndices : eightIndices;
        for (int i = 0; i < 6; i++)
            block[2 + i] = (byte)(indices >> 8 * i);
    }

    static void Steps(Span<int> levels, int first, int second)
    {
        (levels[0], levels[1]) = (first, second);
        if (first > second)
        {
            for (int step = 1; step < 7; step++)
                levels[step + 1] = ((7 - step) * first + step * second) / 7;
            return;
        }
        for (int step = 1; step < 5; step++)
            levels[step + 1] = ((5 - step) * first + step * second) / 5;
        (levels[6], levels[7]) = (0, 255);
    }

    static (ulong Indices, int Error) Nearest(ReadOnlySpan<byte> alphas, ReadOnlySpan<int> levels)
    {
        (ulong indices, int error) = (0, 0);
        for (int i = 0; i < Texels; i++)
        {
            (int best, int nearest) = (0, int.MaxValue);
            for (int level = 0; level < levels.Length; level++)
            {
                int distance = Math.Abs(alphas[i] - levels[level]);
                if (distance < nearest)
                    (best, nearest) = (level, distance);
            }
            indices |= (ulong)best << 3 * i;
            error += nearest * nearest;
        }
        return (indices, error);
    }
}
