using System.Text;
using Raylib_cs;

namespace Homeroom.Desktop.Tests;

public sealed class GlyphAtlasTests
{
    /// <summary>
    /// A growing atlas takes memory for the rows it uses; through every growth each tile stays where it was, with the same pixels as
    /// in an atlas that never grew.
    /// </summary>
    [Fact]
    public void AGrowingAtlasKeepsEveryTileInPlace()
    {
        using GameSession game = GameSession.Start();
        Screen.Resize(320, 180);
        game.Picture();
        using var whole = new GlyphAtlas();
        using var atlas = new GlyphAtlas(grows: true);
        long before = GpuLedger.TextureBytes;
        Assert.Equal(256, atlas.Size.Y);
        var tiles = new List<(AtlasTile Grown, AtlasTile Whole)>();
        for (int code = 0x4E00; atlas.Size.Y < 1024; code++)
            tiles.Add((atlas.Glyph(new Rune(code), 40), whole.Glyph(new Rune(code), 40)));
        Assert.True(tiles.Count > 300);
        for (int i = 0; i < tiles.Count; i += 97)
            Assert.Equal(tiles[i].Grown, atlas.Glyph(new Rune(0x4E00 + i), 40));
        Assert.Equal(0, atlas.Generation);
        Image grown = Raylib.LoadImageFromTexture(atlas.Texture), unchanged = Raylib.LoadImageFromTexture(whole.Texture);
        foreach ((AtlasTile mine, AtlasTile same) in tiles)
        {
            Assert.Equal(same with { X = 0, Y = 0 }, mine with { X = 0, Y = 0 });
            Assert.Equal(Pixels(unchanged, same), Pixels(grown, mine));
        }
        Assert.Contains(Pixels(grown, tiles[0].Grown), colour => colour.A > 200);
        Raylib.UnloadImage(grown);
        Raylib.UnloadImage(unchanged);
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

    static Color[] Pixels(Image texture, AtlasTile tile) =>
        [.. Enumerable.Range(0, tile.Width * tile.Height).Select(i => Raylib.GetImageColor(texture, tile.X + i % tile.Width, tile.Y + i / tile.Width))];

    static Color[] Pixels(GlyphAtlas atlas, AtlasTile tile)
    {
        Image image = Raylib.LoadImageFromTexture(atlas.Texture);
        Color[] picture = Pixels(image, tile);
        Raylib.UnloadImage(image);
        return picture;
    }
}
