using Homeroom.Game;

namespace Homeroom.Desktop.Tests;

/// <summary>A software renderer keeps everything that is handed to it in the game's own memory, the most of it in textures.</summary>
public sealed class DriverMemoryTests
{
    /// <summary>
    /// All that the school and its cast can show, with the atlas of the panels' letters: about 28 MB, the staff's own faces among them.
    /// Faces, clothes and sign sheets are kept in blocks, and the atlas takes the rows it uses; before, all this took 122 MB.
    /// </summary>
    const long TextureBudget = 32L << 20;

    [Fact]
    public void EveryTextureOfTheSchoolFitsTheBudget()
    {
        using GameSession game = RealGame.Start(new() { Window = true });
        Screen.Resize(320, 180);
        game.Window.Prepare();
        for (int picture = 0; !game.Window.IsPrepared; picture++)
        {
            Assert.True(picture < 2000, "the scene was never all made ready");
            game.Picture();
        }
        Assert.True(GpuLedger.TextureBytes <= TextureBudget,
            $"{GpuLedger.TextureBytes >> 20} MB in {GpuLedger.TextureCount} textures, the largest of {Largest()}");

        static string Largest() => string.Join(", ", GpuLedger.TextureSizes.OrderDescending().Take(5).Select(bytes => $"{bytes >> 10} kB"));
    }
}
