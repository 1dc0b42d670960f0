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
        long kilobytes = ResidentKilobytes(NativeHeap.FontRange);
        Assert.True(kilobytes < 1024, $"{kilobytes} kB of font files stay in memory");
    }

    /// <summary>
    /// A software renderer runs tens of megabytes of its compiler's machine code to build the shaders that making the scene ready
    /// asks for (45 MB here before the game let go of them); once it is ready, they leave memory and are read again only for a shader
    /// that is new.
    /// </summary>
    [Fact]
    public void TheShaderCompilersCodeLeavesMemoryOnceTheSceneIsReady()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using GameSession game = RealGame.Start(new() { Window = true });
        Screen.Resize(320, 180);
        new SceneObject("Leaver").Add<LeaverOnceReady>().Window = game.Window;
        GameLoop.Run(game.Window);
        Assert.True(game.Window.IsPrepared);
        long kilobytes = ResidentKilobytes(NativeHeap.CompilerRange);
        Assert.True(kilobytes < 8 << 10, $"{kilobytes} kB of the shader compiler's code stay in memory");
    }

    /// <summary>The pages of the process that the ranges chosen from its map hold in memory.</summary>
    static long ResidentKilobytes(Func<string, (ulong Start, ulong End)?> range)
    {
        long kilobytes = 0;
        bool chosen = false;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            string first = line.Split(' ', 2)[0];
            if (first.Contains('-') && !first.EndsWith(':'))
                chosen = range(line) is not null;
            else if (chosen && first == "Rss:")
                kilobytes += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        }
        return kilobytes;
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
