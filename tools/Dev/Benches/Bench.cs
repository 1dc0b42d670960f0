/*
 * Times an action by running it repeatedly on the calling thread, and prints figures as lines of
 * name and value. WarmUp and Measure are separate, so that a caller can leave out the first to get
 * a cold figure.
 */
using System.Diagnostics;

namespace Homeroom.Dev;

/// <summary>What repeated runs of one action cost.</summary>
readonly record struct Timing(double MeanMs, double MedianMs, double P99Ms, double WorstMs, double BytesPerRun);

static class Bench
{
    /// <summary>Long enough for the runtime to have optimised the hot code.</summary>
    static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1.5);

    public static void Report(string name, double value) => Console.WriteLine($"{name}: {value:0.####}");

    public static void WarmUp(Action action)
    {
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUpTime;)
            action();
    }

    public static Timing Measure(int runs, Action action)
    {
        double[] times = new double[runs];
        // Read after the array is made, so that its memory is not counted; allocations on other
        // threads are not seen.
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            action();
            times[i] = (Stopwatch.GetTimestamp() - start) * 1000.0 / Stopwatch.Frequency;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(times);
        // The indices rely on the sorting: 200 runs take the median at 100 and the 99th percentile
        // at 198. A single run gives the same time for all four, and zero runs throw.
        return new Timing(times.Average(), times[runs / 2], times[runs * 99 / 100], times[^1], (double)bytes / runs);
    }
}
