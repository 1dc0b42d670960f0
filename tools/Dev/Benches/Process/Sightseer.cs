using System.Diagnostics;
using Homeroom.Desktop;
using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>
/// Rides in the real program's own loop. It glances at every crowd from all sides and at every place of the tour, and stays on the
/// slowest views to count their pictures. Each step of its round lasts for one picture.
/// </summary>
sealed class Sightseer
{
    const int PicturesInAGlance = 3;
    const int PlacesToStayAt = 4;
    const double SecondsToStay = 2, SecondsAtTheTitle = 1;

    /// <summary>Long enough for the camera to arrive and for everybody to be shown in the detail that is due.</summary>
    const int FramesToSettle = 70, FramesBeforeAGlance = 15;

    /// <summary>When the program was started, on the system's steady clock.</summary>
    public static readonly long Started = long.Parse(Environment.GetEnvironmentVariable(ProcessBench.StartVariable) ?? "");

    readonly long started = Started;
    readonly List<(double Fps, double Speed)> stays = [];
    double slowestPictureMs, busiestPictureMs;

    sealed record Sight(string Name, Action Turn)
    {
        public double GlanceMs { get; set; } = double.MaxValue;
    }

    public static void Board()
    {
        IEnumerator<Wait> round = new Sightseer().Round().GetEnumerator();
        GameLoop.Shown += _ =>
        {
            if (!round.MoveNext())
                Engine.RequestExit();
        };
    }

    static Sight SightOf(Stop stop) => new(stop.Name, () =>
    {
        Manager.datetime = TimeOfDay.At(12, 30);
        Manager.skyboxDay = stop.Sky ?? Sky.Day;
        Orbit.Enabled = false;
        Orbit.Object.SetPose(stop.Eye, Quaternion.Looking(stop.Target - stop.Eye));
    });

    static Sight[] AroundTheCrowd(string name)
    {
        Vector3 crowd = Crowds.Thickest;
        return [.. Enumerable.Range(0, 8).Select(side => new Sight(name, () => Crowds.Face(crowd, side * 45)))];
    }

    static void Settle(int frames)
    {
        for (int i = 0; i < frames; i++)
            Engine.Step();
    }

    IEnumerable<Wait> Round() => Start().Concat(VisitCrowds()).Concat(VisitPlaces()).Concat(Conclude());

    IEnumerable<Wait> Start()
    {
        // The first picture that counts is the game scene's, not the one that fills the window while that is built.
        Bench.Report("start_s", Stopwatch.GetElapsedTime(started).TotalSeconds);
        // The game's frames that ran before it: each one beyond the frame that built the scene held the picture back.
        Bench.Report("start_frames", Clock.Frame);
        ReportProcessorTime("start");
        while (!Main.Current.Exists() || !Manager.loadComplete || Manager.loadingpanel?.Active == true)
            yield return default;
        Bench.Report("title_s", Stopwatch.GetElapsedTime(started).TotalSeconds);
        ReportProcessorTime("title");
        ReportMemory("title");
        for (var choosing = Stopwatch.StartNew(); choosing.Elapsed.TotalSeconds < SecondsAtTheTitle;)
            yield return default;
        Rng.Seed(1);
        Manager.onButtonClick(ButtonGroup.TopMenu, (int)TitleButton.NewGameWithoutZombies);
    }

    /// <summary>
    /// The processor time spent so far, by all threads and by the one that shows the pictures. Unlike the times above, these hardly
    /// grow when other programs keep the machine busy.
    /// </summary>
    static void ReportProcessorTime(string moment)
    {
        Bench.Report($"{moment}_cpu_s", Environment.CpuUsage.TotalTime.TotalSeconds);
        Bench.Report($"{moment}_full_collections", GC.CollectionCount(GC.MaxGeneration));
        Bench.Report($"{moment}_collector_pause_ms", GC.GetTotalPauseDuration().TotalMilliseconds);
        if (MainThreadNanoseconds() is { } nanoseconds)
            Bench.Report($"{moment}_main_cpu_s", nanoseconds / 1e9);
    }

    /// <summary>The first field of the main thread's schedule statistics: nanoseconds on a processor.</summary>
    static long? MainThreadNanoseconds()
    {
        string path = $"/proc/self/task/{Environment.ProcessId}/schedstat";
        return File.Exists(path) && long.TryParse(File.ReadAllText(path).Split(' ')[0], out long nanoseconds) ? nanoseconds : null;
    }

    /// <summary>What the process holds at a moment, and how much of it is the collected heap.</summary>
    static void ReportMemory(string moment)
    {
        const double megabyte = 1024.0 * 1024;
        Process self = Process.GetCurrentProcess();
        Bench.Report($"{moment}_peak_mb", self.PeakWorkingSet64 / megabyte);
        Bench.Report($"{moment}_heap_mb", GC.GetGCMemoryInfo().HeapSizeBytes / megabyte);
        Bench.Report($"{moment}_committed_mb", GC.GetGCMemoryInfo().TotalCommittedBytes / megabyte);
        ReportResidentMemory(moment);
        CHeap.Report(moment);
        Bench.Report($"{moment}_gpu_textures_mb", GpuLedger.TextureBytes / megabyte);
        Bench.Report($"{moment}_gpu_texture_count", GpuLedger.TextureCount);
        Bench.Report($"{moment}_gpu_geometry_mb", GpuLedger.GeometryBytes / megabyte);
        Bench.Report($"{moment}_gpu_targets_mb", GpuLedger.TargetBytes / megabyte);
    }

    /// <summary>The pages in memory now, apart by kind: the program's own, those read from files, and those it shares.</summary>
    static void ReportResidentMemory(string moment)
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status))
            return;
        foreach (string line in File.ReadLines(status))
        {
            string[] parts = line.Split(':', StringSplitOptions.TrimEntries);
            if (parts is ["RssAnon" or "RssFile" or "RssShmem", var kilobytes] && long.TryParse(kilobytes.Split(' ')[0], out long size))
                Bench.Report($"{moment}_{parts[0].ToLowerInvariant()}_mb", size / 1024.0);
        }
    }

    IEnumerable<Wait> VisitCrowds()
    {
        foreach ((string name, Action bringAbout) in Crowds.Moments)
        {
            bringAbout();
            foreach (Wait picture in Visit(AroundTheCrowd(name), stayAt: 1))
                yield return picture;
            if (name != "gate")
                continue;
            Manager.onButtonClick(ButtonGroup.Move, (int)TravelButton.Rain);
            foreach (Wait picture in Visit(AroundTheCrowd("gate-in-rain"), stayAt: 1))
                yield return picture;
            Manager.onButtonClick(ButtonGroup.Move, (int)TravelButton.Sunny);
        }
    }

    IEnumerable<Wait> VisitPlaces() => Visit(Array.ConvertAll(PlaceTour.AllStops, SightOf), PlacesToStayAt);

    IEnumerable<Wait> Conclude()
    {
        Bench.Report("fps_worst_view", stays.Min(stay => stay.Fps));
        Bench.Report("game_speed_worst_view", stays.Min(stay => stay.Speed));
        Bench.Report("picture_ms_worst", slowestPictureMs);
        Bench.Report("picture_main_cpu_ms_worst", busiestPictureMs);
        Bench.Report("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        ReportProcessorTime("end");
        ReportMemory("end");
        yield break;
    }

    IEnumerable<Wait> Visit(Sight[] sights, int stayAt)
    {
        foreach (Wait picture in sights.SelectMany(Glance))
            yield return picture;
        foreach (Wait picture in sights.OrderByDescending(sight => sight.GlanceMs).Take(stayAt).SelectMany(Stay))
            yield return picture;
    }

    IEnumerable<Wait> Glance(Sight sight)
    {
        sight.Turn();
        Settle(FramesBeforeAGlance);
        for (int i = 0; i < PicturesInAGlance; i++)
        {
            (long before, long? busyBefore) = (Stopwatch.GetTimestamp(), MainThreadNanoseconds());
            yield return default;
            double ms = Stopwatch.GetElapsedTime(before).TotalMilliseconds;
            sight.GlanceMs = Math.Min(sight.GlanceMs, ms);
            slowestPictureMs = Math.Max(slowestPictureMs, ms);
            // What the picture cost the main thread itself hardly grows when other programs keep the machine busy.
            if (MainThreadNanoseconds() - busyBefore is { } busy)
                busiestPictureMs = Math.Max(busiestPictureMs, busy / 1e6);
        }
    }

    IEnumerable<Wait> Stay(Sight sight)
    {
        sight.Turn();
        Settle(FramesToSettle);
        yield return default;
        (long firstFrame, int pictures, var watch) = (Clock.Frame, 0, Stopwatch.StartNew());
        for (; watch.Elapsed.TotalSeconds < SecondsToStay; pictures++)
            yield return default;
        double seconds = watch.Elapsed.TotalSeconds;
        stays.Add((pictures / seconds, (Clock.Frame - firstFrame) * Clock.FrameSeconds / seconds));
        Bench.Report($"fps_{sight.Name.Replace('-', '_')}", pictures / seconds);
    }
}
