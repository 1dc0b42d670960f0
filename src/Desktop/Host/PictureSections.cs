using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Homeroom.Desktop;

/// <summary>The stages of showing one picture, each timed on the clock and on this thread's processor time when the bench asks.</summary>
enum PictureSection
{
    Shadows,
    Collect,
    Solids,
    Sky,
    SeeThrough,
    Present,
    Panels,
    Show,
}

/// <summary>Sums what each stage of a picture cost, while <see cref="On"/>; off, a lap costs one test.</summary>
static unsafe class PictureSections
{
    const int ThreadClock = 3;

    static readonly long[] wall = new long[Enum.GetValues<PictureSection>().Length];
    static readonly long[] processor = new long[wall.Length];
    static long lastWall, lastProcessor;

    public static bool On { get; set; }

    /// <summary>Starts timing from here; whatever came before belongs to no stage.</summary>
    public static void Start()
    {
        if (!On)
            return;
        (lastWall, lastProcessor) = (Stopwatch.GetTimestamp(), ThreadNanoseconds());
    }

    /// <summary>Charges the time since the last lap to a stage.</summary>
    public static void Lap(PictureSection section)
    {
        if (!On)
            return;
        (long now, long busy) = (Stopwatch.GetTimestamp(), ThreadNanoseconds());
        wall[(int)section] += now - lastWall;
        processor[(int)section] += busy - lastProcessor;
        (lastWall, lastProcessor) = (now, busy);
    }

    /// <summary>The sums so far in milliseconds, and sets them to zero.</summary>
    public static (PictureSection Section, double WallMs, double ProcessorMs)[] Take()
    {
        var taken = new (PictureSection, double, double)[wall.Length];
        for (int i = 0; i < wall.Length; i++)
        {
            taken[i] = ((PictureSection)i, wall[i] * 1000.0 / Stopwatch.Frequency, processor[i] / 1e6);
            wall[i] = processor[i] = 0;
        }
        return taken;
    }

    static long ThreadNanoseconds()
    {
        TimeSpec time;
        clock_gettime(ThreadClock, &time);
        return time.Seconds * 1_000_000_000 + time.Nanoseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int clock_gettime(int clock, TimeSpec* time);
}
