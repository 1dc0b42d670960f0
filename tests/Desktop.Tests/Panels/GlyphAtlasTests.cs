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

    static Color[] Pixels(GlyphAtlas atlas, AtlasTile tile)
    {
        Image image = Raylib.LoadImageFromTexture(atlas.Texture);
        Color[] picture = [.. Enumerable.Range(0, tile.Width * tile.Height)
            .Select(i => Raylib.GetImageColor(image, tile.X + i % tile.Width, tile.Y + i / tile.Width))];
        Raylib.UnloadImage(image);
        return picture;
    }
}
