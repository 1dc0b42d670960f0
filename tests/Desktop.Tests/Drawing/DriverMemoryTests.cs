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

    /// <summary>
    /// Drawing letters reads pages of the system's font files, over 10 MB of a font for Japanese and Chinese; once they lie in the
    /// atlases the game lets go of them, after it was made ready and after each picture that drew new letters.
    /// </summary>
    [Fact]
    public void TheFontFilesReadForTheLettersLeaveMemoryAfterThePicture()
    {
        if (!OperatingSystem.IsLinux() || !Typefaces.HasCjk)
            return;
        using GameSession game = RealGame.Start(new() { Window = true, Language = SystemLanguage.Japanese });
        Screen.Resize(320, 180);
        new SceneObject("Leaver").Add<LeaverOnceReady>().Window = game.Window;
        GameLoop.Run(game.Window);
        Assert.True(game.Window.IsPrepared);
        Assert.True(FontKilobytes() < 1024, $"{FontKilobytes()} kB of font files stay in memory");

        static long FontKilobytes()
        {
            long kilobytes = 0;
            bool font = false;
            foreach (string line in File.ReadLines("/proc/self/smaps"))
            {
                string first = line.Split(' ', 2)[0];
                if (first.Contains('-') && !first.EndsWith(':'))
                    font = NativeHeap.FontRange(line) is not null;
                else if (font && first == "Rss:")
                    kilobytes += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
            }
            return kilobytes;
        }
    }

    /// <summary>Ends the loop a few pictures after the scene was all made ready, with letters drawn on every picture.</summary>
    sealed class LeaverOnceReady : Component
    {
        public GameWindow? Window { get; set; }

        int ready;

        protected override void OnFrame()
        {
            if (Window is { IsPrepared: true } && ++ready == 20)
                Engine.RequestExit();
        }
    }
}
