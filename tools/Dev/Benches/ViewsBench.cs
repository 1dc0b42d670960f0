using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>
/// What one picture of each crowded moment of the day costs, the gate in rain too, from eight sides of its crowd, with the game held
/// still: the time, the processor time of all threads, and that of the thread that sends the triangles, which the software renderer
/// cannot share out.
/// </summary>
static class ViewsBench
{
    const int Sides = 8;
    const int Pictures = 12;
    const int FramesToSettle = 70;

    [Bench("views")]
    static void Run()
    {
        using GameSession game = RealGame.StartQuietDay();
        Crowds.Measure(name => Measure(game, name));
    }

    static void Measure(GameSession game, string name)
    {
        Vector3 crowd = Crowds.Thickest;
        var worst = (Ms: 0.0, ProcessorMs: 0.0, SenderMs: 0.0);
        int worstShaders = 0;
        for (int side = 0; side < Sides; side++)
        {
            Crowds.Face(crowd, side * 360f / Sides);
            for (int i = 0; i < FramesToSettle; i++)
                Engine.Step();
            game.Window.Show();
            TimeSpan before = Environment.CpuUsage.TotalTime;
            double senderBefore = SenderMs();
            double ms = Bench.Measure(Pictures, game.Window.Show).MedianMs;
            double processor = (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / Pictures;
            double sender = (SenderMs() - senderBefore) / Pictures;
            Console.WriteLine($"{name} from side {side}: {ms:0.0} ms, processors {processor:0.0} ms, sender {sender:0.0} ms, " +
                $"{game.Window.Stats.Calls} calls, {game.Window.Stats.Triangles} triangles, " +
                $"{game.Window.Stats.Shaders} shader changes");
            worstShaders = Math.Max(worstShaders, game.Window.Stats.Shaders);
            worst = (Math.Max(worst.Ms, ms), Math.Max(worst.ProcessorMs, processor), Math.Max(worst.SenderMs, sender));
        }
        Bench.Report($"{name}_picture_ms", worst.Ms);
        Bench.Report($"{name}_processor_ms", worst.ProcessorMs);
        Bench.Report($"{name}_sender_ms", worst.SenderMs);
        Bench.Report($"{name}_shader_changes", worstShaders);
    }

    /// <summary>The processor time of this thread so far, where the system tells it.</summary>
    static double SenderMs()
    {
        const string path = "/proc/thread-self/schedstat";
        return File.Exists(path) && long.TryParse(File.ReadAllText(path).Split(' ')[0], out long nanoseconds) ? nanoseconds / 1e6 : 0;
    }
}
