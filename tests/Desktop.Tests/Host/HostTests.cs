using System.Diagnostics;
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;
using Homeroom.Content;
using Homeroom.Game;

namespace Homeroom.Desktop.Tests;

public sealed class HostTests
{
    [Theory]
    [InlineData(60, 600, 1, false)]
    [InlineData(144, 600, 1, false)]
    [InlineData(20, 600, 4, false)]
    [InlineData(10, 400, 4, false)]
    [InlineData(10, 600, 7, true)]
    [InlineData(2, 600, 31, true)]
    public void TheGameRunsAtSixtyFramesASecondWhileFourToAPictureAreEnoughOrNothingIsSeen(
        int picturesASecond, int frames, int mostAtOnce, bool unseen)
    {
        var pacer = new FramePacer();
        var jitter = new Random(1);
        int[] due = [.. Enumerable.Range(1, 10 * picturesASecond)
            .Select(picture => pacer.FramesDue((double)picture / picturesASecond + (jitter.NextDouble() - 0.5) * 0.004, unseen))];
        Assert.InRange(due.Sum(), frames - 1, frames);
        Assert.InRange(due.Max(), 1, mostAtOnce);
    }

    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("DISPLAY", ":4711", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void WithoutAScreenToDrawOnTheProgramSaysSoInOneLine(string variable, string value, string reason)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var folder = new TempFolder();
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]) { RedirectStandardError = true };
        (start.Environment[variable], start.Environment["XDG_DATA_HOME"]) = (value, folder.Path);
        using var program = Process.Start(start)!;
        if (!program.WaitForExit(TimeSpan.FromSeconds(30)))
            program.Kill();
        Assert.Contains(reason, Assert.Single(program.StandardError.ReadToEnd().Trim().Split('\n')));
        Assert.Equal(2, program.ExitCode);
    }

    [Fact]
    public void TheGamesOwnCodeIsBuiltAsMachineCodeForThisSystem()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64)
            return;
        Assembly[] ours = [typeof(Engine).Assembly, typeof(Main).Assembly, typeof(Catalogue).Assembly, typeof(GameWindow).Assembly];
        foreach (string path in ours.Select(assembly => assembly.Location).Append(Path.Combine(AppContext.BaseDirectory, "Jitter2.dll")))
        {
            using var reader = new PEReader(File.OpenRead(path));
            Assert.True(reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0, path);
        }
    }

    [Fact]
    public void AFatalErrorLeavesTheLogAndItsPath()
    {
        using var folder = new TempFolder();
        using var journal = new Journal(Path.Combine(folder.Path, "new"));
        Log.Info("the last thing done");
        string told = journal.ReportFatal(new InvalidOperationException("out of chalk"));

        string path = Path.Combine(folder.Path, "new", Journal.FileName);
        Assert.Contains(path, told);
        Assert.Contains("out of chalk", File.ReadAllText(path));
        Assert.Contains("the last thing done", File.ReadAllText(path));
    }

    [Fact]
    public void TheLoopPlaysInTheWindowUntilTheGameAsksToLeaveAndThenSaysSo()
    {
        using var game = GameSession.Start(() => _ = new Showroom());
        Leaver leaver = new SceneObject("Leaver").Add<Leaver>();
        GameLoop.Run(game.Window);
        Assert.Equal(Leaver.LastFrame, leaver.QuitAtFrame);
        Assert.True(game.Window.Stats.Triangles > 0);
    }

    sealed class Leaver : Component
    {
        public const int LastFrame = 30;

        public int QuitAtFrame { get; private set; }

        protected override void OnFrame()
        {
            if (Clock.Frame == LastFrame)
                Engine.RequestExit();
        }

        protected override void OnQuit() => QuitAtFrame = Clock.Frame;
    }
}
