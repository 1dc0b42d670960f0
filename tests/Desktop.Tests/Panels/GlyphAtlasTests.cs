using System.Text;
using Raylib_cs;

namespace Homeroom.Desktop.Tests;

public sealed class GlyphAtlasTests
{
    /// <summary>A growing atlas takes memory for the rows it uses; its tiles stay where they were, with their pictures.</summary>
    [Fact]
    public void AGrowingAtlasKeepsItsTilesInPlace()
    {
        using GameSession game = GameSession.Start();
        Screen.Resize(320, 180);
        game.Picture();
        using var atlas = new GlyphAtlas(grows: true);
        long before = GpuLedger.TextureBytes;
        AtlasTile first = atlas.Glyph(new Rune('あ'), 40);
        Color[] firstPicture = Pixels(atlas, first);
        Assert.Contains(firstPicture, colour => colour.A > 200);
        Assert.Equal(256, atlas.Size.Y);

        for (int code = 0x4E00; atlas.Size.Y < 1024; code++)
            atlas.Glyph(new Rune(code), 40);
        Assert.Equal(first, atlas.Glyph(new Rune('あ'), 40));
        Assert.Equal(firstPicture, Pixels(atlas, first));
        Assert.Equal(0, atlas.Generation);
        Assert.Equal(GpuLedger.BytesOf(GlyphAtlas.Side, 1024, mipmaps: false) - GpuLedger.BytesOf(GlyphAtlas.Side, 256, mipmaps: false),
            GpuLedger.TextureBytes - before);
    }

    /// <summary>
    /// The world's letters are white, so their atlas keeps one byte a pixel, which the shaders read as alpha: a quarter of the 16 MB
    /// that it took, with the same letters and outlines.
    /// </summary>
    [Fact]
    public void AnAtlasOfLettersOnlyHoldsTheSameLettersInAQuarterOfTheMemory()
    {
        using GameSession game = GameSession.Start();
        Screen.Resize(320, 180);
        game.Picture();
        long before = GpuLedger.TextureBytes;
        using var letters = new GlyphAtlas(lettersOnly: true);
        Assert.Equal(GpuLedger.BytesOf(GlyphAtlas.Side, GlyphAtlas.Side, mipmaps: false, bytesPerPixel: 1), GpuLedger.TextureBytes - before);
        using var coloured = new GlyphAtlas();
        foreach ((char letter, float outline) in (ReadOnlySpan<(char, float)>)[('g', 0), ('あ', 4.5f), ('W', 4.5f)])
        {
            AtlasTile tile = letters.Glyph(new Rune(letter), 40, outline), same = coloured.Glyph(new Rune(letter), 40, outline);
            Assert.Equal(same with { X = 0, Y = 0 }, tile with { X = 0, Y = 0 });
            Assert.Equal(Pixels(coloured, same).Select(colour => colour.A), Pixels(letters, tile).Select(colour => colour.R));
            Assert.Contains(Pixels(letters, tile), colour => colour.R > 200);
        }
    }

    static Color[] Pixels(GlyphAtlas atlas, AtlasTile tile)
    {
        Image image = Raylib.LoadImageFromTexture(atlas.Texture);
        Color[] picture = [.. Enumerable.Range(0, tile.Width * tile.Height)
            .Select(i => Raylib.GetImageColor(image, tile.X + i % tile.Width, tile.Y + i / tile.Width))];
        Raylib.UnloadImage(image);
        return picture;
    }
}
