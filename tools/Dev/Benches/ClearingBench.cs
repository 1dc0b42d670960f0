using System.Diagnostics;
using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>
/// What clearing the scenery before the player costs a picture: the same picture drawn by turns with the clearing and without it, in
/// one process, so that the load of the machine falls on both alike. At the gate's crowd, where little is cleared, and with her back
/// to the pool's fence, where the netting before her is.
/// </summary>
static class ClearingBench
{
    const int Pairs = 40;

    [Bench("clearing")]
    static void Run()
    {
        using GameSession game = StartQuietDay();
        Crowds.AtTheGate();
        Crowds.Face(Crowds.Thickest, 90);
        game.Seconds(2);
        Measure(game, "gate");
        Plot deck = Map.School.Pool;
        Navigation.Sample(new(deck.MiddleX - 6, Map.School.RaisedFloor, deck.North - 0.6f), 0.3f, out Vector3 floor);
        game.DropPlayerAt(floor, 180);
        game.Seconds(2);
        Measure(game, "pool_fence");
    }

    static void Measure(GameSession game, string name)
    {
        Camera camera = Camera.Main!;
        SightLine? line = camera.ClearsSightTo;
        Bench.WarmUp(game.Window.Show);
        List<double> with = [], without = [], withProcessor = [], withoutProcessor = [];
        for (int i = 0; i < Pairs; i++)
        {
            camera.ClearsSightTo = line;
            Time(game.Window.Show, with, withProcessor);
            camera.ClearsSightTo = null;
            Time(game.Window.Show, without, withoutProcessor);
        }
        camera.ClearsSightTo = line;
        game.Window.Show();
        Bench.Report($"{name}_cleared_picture_ms", Median(with));
        Bench.Report($"{name}_uncleared_picture_ms", Median(without));
        Bench.Report($"{name}_cleared_processor_ms", Median(withProcessor));
        Bench.Report($"{name}_uncleared_processor_ms", Median(withoutProcessor));
        Bench.Report($"{name}_clearing_cost_ratio", Median(withProcessor) / Median(withoutProcessor));
        Bench.Report($"{name}_cleared_shader_changes", game.Window.Stats.Shaders);
    }

    /// <summary>The time that an action takes, and the processor time of all threads in it.</summary>
    static void Time(Action action, List<double> times, List<double> processorTimes)
    {
        TimeSpan before = Environment.CpuUsage.TotalTime;
        long start = Stopwatch.GetTimestamp();
        action();
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        processorTimes.Add((Environment.CpuUsage.TotalTime - before).TotalMilliseconds);
    }

    static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
