/*
 * Checks what lies around the play itself: the pace of frames, failed starts, ahead-of-time code,
 * the log, the lock on the saves and the loop. Some tests start the built program as a process of
 * its own, steer it through environment variables and a data folder, and judge it by its exit
 * code, its error output or its files; these return early, and so pass, on systems other than
 * Linux. The rest work in the test's own process, where a test that calls GameLoop.Run must first
 * arrange for something to call Engine.RequestExit.
 */
using System.Diagnostics;
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;
using Homeroom.Content;
using Homeroom.Game;

namespace Homeroom.Desktop.Tests;

public sealed class HostTests
{
    /// <summary>
    /// Each case plays ten seconds, so 600 frames are due at sixty a second. At 10 pictures a
    /// second each would need 6: seen, it gets at most 4, and 100 pictures make 400; unseen, all
    /// 600 run, up to 7 at once.
    /// </summary>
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
        // Every picture comes up to 2 ms early or late, which can push a frame into the next
        // picture: hence 4 at most where 20 pictures a second need 3. The fixed seed repeats the
        // same jitter on each run.
        int[] due = [.. Enumerable.Range(1, 10 * picturesASecond)
            .Select(picture => pacer.FramesDue((double)picture / picturesASecond + (jitter.NextDouble() - 0.5) * 0.004, unseen))];
        // One frame fewer is allowed, since the last picture may come just before its last frame
        // is due.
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
        // The program gets an empty data home, so that it neither reads nor changes the saves of
        // whoever runs the tests.
        using var folder = new TempFolder();
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]) { RedirectStandardError = true };
        (start.Environment[variable], start.Environment["XDG_DATA_HOME"]) = (value, folder.Path);
        using var program = Process.Start(start)!;
        if (!program.WaitForExit(TimeSpan.FromSeconds(30)))
            program.Kill();
        // Trimming drops the final line break, so a one-line message splits into one piece; a
        // stack trace would make more and fail.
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
            // An assembly with only intermediate code has an empty native header directory, and a
            // file without a CLR header gives null, which also fails the comparison.
            Assert.True(reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0, path);
        }
    }

    [Fact]
    public void AFatalErrorLeavesTheLogAndItsPath()
    {
        using var folder = new TempFolder();
        // The folder "new" does not exist yet, so the journal has to create it.
        using var journal = new Journal(Path.Combine(folder.Path, "new"));
        Log.Info("the last thing done");
        string told = journal.ReportFatal(new InvalidOperationException("out of chalk"));

        string path = Path.Combine(folder.Path, "new", Journal.FileName);
        Assert.Contains(path, told);
        // The journal is still open here, so both lines must have reached the file without waiting
        // for Dispose.
        Assert.Contains("out of chalk", File.ReadAllText(path));
        Assert.Contains("the last thing done", File.ReadAllText(path));
    }

    [Fact]
    public void AWarningLeavesTheLogToo()
    {
        using var folder = new TempFolder();
        using (new Journal(folder.Path))
            Log.Warning("the disk is full");
        // Compares whole lines, so the prefix and the message must stand alone on theirs.
        Assert.Contains("Warning: the disk is full", File.ReadAllLines(Path.Combine(folder.Path, Journal.FileName)));
    }

    /// <summary>The settings are read on another thread while the window opens: a warning of theirs may come as the driver's.</summary>
    [Fact]
    public void WarningsWrittenByTwoThreadsAtOnceAllReachTheLog()
    {
        // Thread and number make all 40,000 messages different, yet exactly 300 distinct warning
        // lines are expected in the file. Lines run together by the two threads would not count
        // separately.
        const int EachWrites = 20_000;
        using var folder = new TempFolder();
        using (new Journal(folder.Path))
        {
            Parallel.For(0, 2, thread =>
            {
                for (int i = 0; i < EachWrites; i++)
                    Log.Warning($"{thread} {i}");
            });
        }
        string[] kept = File.ReadAllLines(Path.Combine(folder.Path, Journal.FileName))[2..];
        Assert.Equal(300, kept.Distinct().Count(line => line.StartsWith("Warning: ")));
    }

    /// <summary>The first copy is killed at the end, as a crash would end it: that must not leave the folder locked.</summary>
    [Fact]
    public void ASecondCopyOnTheSameSavesSaysSoInOneLineAndLeavesThemAlone()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var first = new GameProcess();
        // At the title the first copy is surely up and holds the folder before the second one
        // starts.
        first.Until(seen => !seen.IsLoading, "the title");
        string saves = Path.Combine(first.DataFolder, $"{Device.Company}.{Device.Product}.savedata.json");
        byte[] before = File.ReadAllBytes(saves);

        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]) { RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["XDG_DATA_HOME"]) = (first.Display, first.DataHome);
        using (var second = Process.Start(start)!)
        {
            if (!second.WaitForExit(TimeSpan.FromSeconds(30)))
                second.Kill();
            Assert.Contains(first.DataFolder, Assert.Single(second.StandardError.ReadToEnd().Trim().Split('\n')));
            // Code 3 tells a folder in use from the 2 of a missing screen.
            Assert.Equal(3, second.ExitCode);
        }
        Assert.Equal(before, File.ReadAllBytes(saves));

        first.Kill();
        // Opening the file is the check itself: with no sharing allowed, it throws if the lock is
        // still held.
        using var free = new FileStream(Path.Combine(first.DataFolder, FolderLock.FileName), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
    }

    [Fact]
    public void AWindowLargerThanTheMonitorIsBroughtDownToIt()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var data = new TempFolder();
        string folder = Directory.CreateDirectory(Path.Combine(data.Path, Device.Company, Device.Product)).FullName;
        // Written before the program starts, as the size has to be known when its window opens.
        File.WriteAllText(Path.Combine(folder, Game.Settings.FileName), """{"WindowWidth": 4000, "WindowHeight": 3000}""");
        using var game = new GameProcess(data.Path);
        Sighting title = game.Until(seen => !seen.IsLoading, "the title");
        Assert.Equal((1280, 720), (title.Width, title.Height));
        Assert.Equal((0, null), game.Quit());
    }

    [Fact]
    public void TheLoopPlaysInTheWindowUntilTheGameAsksToLeaveAndThenSaysSo()
    {
        using var game = GameSession.Start(() => _ = new Showroom());
        Leaver leaver = new SceneObject("Leaver").Add<Leaver>();
        GameLoop.Run(game.Window);
        // QuitAtFrame stays 0 unless OnQuit runs, so this proves both that the component was told
        // and that no further frame ran after the request.
        Assert.Equal(Leaver.LastFrame, leaver.QuitAtFrame);
        Assert.True(game.Window.Stats.Triangles > 0);
    }

    /// <summary>
    /// Building the game's scene takes the first frame most of a second, and the loading screen lets the game catch up on it: the
    /// picture of that screen is shown before the frames owed run, not after them.
    /// </summary>
    [Fact]
    public void TheFirstPictureOfTheGamesSceneIsShownBeforeTheFramesOwedForBuildingItRun()
    {
        using var game = GameSession.Start(Catalogue.FirstScene);
        int? builtAt = null, shownAt = null;
        Scene.Loaded += () => builtAt ??= Clock.Frame;
        Action<GameWindow> shown = _ =>
        {
            // Skips pictures shown before a scene has loaded and those after the first one that
            // counts.
            if (builtAt == null || shownAt != null)
                return;
            shownAt = Clock.Frame;
            Engine.RequestExit();
        };
        GameLoop.Shown += shown;
        try
        {
            GameLoop.Run(game.Window);
        }
        finally
        {
            // The event is static, so a handler left on it would ask later tests' loops to exit.
            GameLoop.Shown -= shown;
        }
        Assert.True(Canvas.CoversScreen);
        // Had the owed frames run first, the clock would have moved on past the frame in which the
        // scene was built.
        Assert.Equal(builtAt, shownAt);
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
