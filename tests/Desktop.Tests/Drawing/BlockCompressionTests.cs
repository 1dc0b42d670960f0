/*
 * Checks block compression by a round trip and the halving of pictures by plain arithmetic.
 * Pictures hands the names in Fixtures to both theories, which paint the picture when they run.
 * BlocksKeepThePicture compresses it, decodes it with Unpacked and AlphaLevels, and limits the
 * error; the other theory compares Halve with sums taken from the untouched pixels.
 */
using Homeroom.Content;
using Homeroom.Content.People;

namespace Homeroom.Desktop.Tests;

/// <summary>Pictures packed into blocks and unpacked again as a graphics driver does must look as they did.</summary>
public sealed class BlockCompressionTests
{
    /// <summary>
    /// Being a property, it reads Fixtures when asked; a static field initialised here would run
    /// before Fixtures is set.
    /// </summary>
    public static TheoryData<string> Pictures => [.. Fixtures.Keys];

    static readonly Dictionary<string, Func<(byte[] Pixels, int Width, int Height)>> Fixtures = new()
    {
        ["face"] = () => (Looks.Faces[2].Texture!.Paint(), 512, 512),
        ["costume"] = () => (Looks.Costumes[0].Texture!.Paint(), 512, 512),
        ["cut-out leaves"] = () => (GpuTexture.Bled(Painter.Pixels(64, 48, painter =>
        {
            painter.Fill(Colour.White with { A = 0 });
            // Each step adds 11 to red and 5 to green. At the ninth circle they are 150 and 182,
            // so no channel overflows into the next.
            for (int i = 0; i < 9; i++)
                painter.Circle(7 * i, 5 * i + 3, 6, Colour.Hex(0x3E8E3Au + 0x0B0500u * (uint)i));
        }), 64), 64, 48),
        ["soft glow, odd size"] = () => (Painter.Pixels(37, 22, painter => painter.Glow(18, 11, 12, Colour.Hex(0xFF8E92), 0.2f)), 37, 22),
        ["one colour"] = () => (Painter.Pixels(8, 8, painter => painter.Fill(Colour.Hex(0xFFE2C8))), 8, 8),
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void BlocksKeepThePicture(string name)
    {
        (byte[] pixels, int width, int height) = Fixtures[name]();
        // One flag picks the block layout for compressing, sizing and unpacking, so all three must
        // get the same value.
        bool alpha = BlockCompression.HasAlpha(pixels);
        byte[] blocks = BlockCompression.Compress(pixels, width, height, alpha);
        Assert.Equal(BlockCompression.Size(width, height, alpha), blocks.Length);
        byte[] back = Unpacked(blocks, width, height, alpha);

        double squares = 0;
        int worst = 0;
        for (int i = 0; i < pixels.Length; i++)
        {
            int error = Math.Abs(pixels[i] - back[i]);
            // Only alpha bytes are held to this: fully clear and fully opaque must come back
            // exactly, while values between may drift.
            if (i % 4 == 3 && pixels[i] is 0 or 255)
                Assert.True(error == 0, $"{name}: a clear or opaque pixel at {i / 4} became {back[i]}");
            squares += error * error;
            worst = Math.Max(worst, error);
        }
        double rms = Math.Sqrt(squares / pixels.Length);
        Assert.True(rms < 2, $"{name}: {rms:0.00} levels off on average");
        // A single channel may stray far where many colours share a block, but a flat picture has
        // no such excuse.
        Assert.True(worst <= (name == "one colour" ? 1 : 64), $"{name}: a channel {worst} levels off");
    }

    /// <summary>Each pixel of the next level is the mean of four, rounded as the drivers round it, at any size.</summary>
    [Theory]
    [MemberData(nameof(Pictures))]
    public void AHalvedPictureIsTheMeanOfFourPixels(string name)
    {
        (byte[] pixels, int width, int height) = Fixtures[name]();
        // Bright and dark extremes try the sums at their largest.
        pixels[0] = pixels[4] = byte.MaxValue;
        pixels[^1] = 0;
        // Halve writes its result to the front of the array it is given, so the sums below need
        // the original kept apart.
        byte[] half = [.. pixels];
        BlockCompression.Halve(half, width, height);
        // Odd sizes round down: 37 by 22 becomes 18 by 11, and the last column is not read.
        int halfWidth = Math.Max(1, width / 2);
        for (int i = 0; i < halfWidth * Math.Max(1, height / 2) * 4; i++)
        {
            (int pixel, int channel) = Math.DivRem(i, 4);
            (int y, int x) = Math.DivRem(pixel, halfWidth);
            // The clamp matters only for a side of one pixel, where the second of the pair would
            // lie outside.
            int At(int column, int row) => pixels[(Math.Min(row, height - 1) * width + Math.Min(column, width - 1)) * 4 + channel];
            int sum = At(2 * x, 2 * y) + At(2 * x + 1, 2 * y) + At(2 * x, 2 * y + 1) + At(2 * x + 1, 2 * y + 1);
            // Adding 2 rounds to the nearest, halves upwards: a sum of 6 gives 2, and four times
            // 255 stays 255.
            Assert.True(half[i] == (sum + 2) / 4, $"{name}: channel {channel} of ({x}, {y}) is {half[i]}, not {(sum + 2) / 4}");
        }
    }

    /// <summary>What the drivers read out of the blocks.</summary>
    static byte[] Unpacked(byte[] blocks, int width, int height, bool alpha)
    {
        var pixels = new byte[width * height * 4];
        // Sizes round up to whole blocks: 37 by 22 takes 10 across and 6 down.
        int across = (width + 3) / 4, blockBytes = alpha ? 16 : 8;
        for (int block = 0; block * blockBytes < blocks.Length; block++)
        {
            ReadOnlySpan<byte> bytes = blocks.AsSpan(block * blockBytes, blockBytes);
            ReadOnlySpan<byte> colour = alpha ? bytes[8..] : bytes;
            int first = BitConverter.ToUInt16(colour), second = BitConverter.ToUInt16(colour[2..]);
            uint selectors = BitConverter.ToUInt32(colour[4..]);
            int[] a = Widened(first), b = Widened(second);
            // The order of the two end colours selects the palette: four colours if the first is
            // greater, otherwise three and black. Blocks with alpha use four in either order.
            int[][] mixes = first > second || alpha
                ? [a, b, Mix(a, b, 2, 1, 3), Mix(a, b, 1, 2, 3)]
                : [a, b, Mix(a, b, 1, 1, 2), [0, 0, 0]];
            int[] levels = alpha ? AlphaLevels(bytes[0], bytes[1]) : [];
            // Dropping the two end levels leaves 48 bits, three for each of the 16 pixels.
            ulong alphaIndices = alpha ? BitConverter.ToUInt64(bytes) >> 16 : 0;
            for (int i = 0; i < 16; i++)
            {
                int x = block % across * 4 + i % 4, y = block / across * 4 + i / 4;
                // Blocks at the right and bottom edges may reach past the picture.
                if (x >= width || y >= height)
                    continue;
                int[] rgb = mixes[selectors >> 2 * i & 3];
                int at = (y * width + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2]) = ((byte)rgb[0], (byte)rgb[1], (byte)rgb[2]);
                pixels[at + 3] = alpha ? (byte)levels[(int)(alphaIndices >> 3 * i & 7)] : (byte)255;
            }
        }
        return pixels;

        // Five or six bits become eight by repeating the top ones below: 31 gives 255 and 16 gives
        // 132, so full and zero stay exact.
        static int[] Widened(int packed) =>
            [(packed >> 11) << 3 | packed >> 13, (packed >> 5 & 63) << 2 | (packed >> 9 & 3), (packed & 31) << 3 | (packed >> 2 & 7)];

        static int[] Mix(int[] a, int[] b, int shareOfA, int shareOfB, int whole) =>
            [.. a.Zip(b, (x, y) => (shareOfA * x + shareOfB * y) / whole)];
    }

    /// <summary>
    /// With the first greater, six levels lie between: 210 and 140 give 200 next. Otherwise there
    /// are four, plus an exact 0 and 255.
    /// </summary>
    static int[] AlphaLevels(int first, int second) => first > second
        ? [first, second, .. Enumerable.Range(1, 6).Select(step => ((7 - step) * first + step * second) / 7)]
        : [first, second, .. Enumerable.Range(1, 4).Select(step => ((5 - step) * first + step * second) / 5), 0, 255];
}
