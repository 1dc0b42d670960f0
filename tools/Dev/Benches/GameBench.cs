using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>The cost of a game frame with the full cast, without drawing. The player is wherever most people are.</summary>
static class GameBench
{
    const int FramesBetweenMoves = 20 * Clock.FramesPerSecond;
    const int FramesInAMinute = 6 * Clock.FramesPerSecond;

    /// <summary>The way to school, a lesson and a break, and then the beginning of lunch.</summary>
    [Bench("game")]
    static void Run()
    {
        const int morningFrames = 120 * FramesInAMinute, lunchFrames = 45 * FramesInAMinute;
        using GameSession game = StartQuietDay();
        int played = 0;
        Timing frame = Bench.Measure(morningFrames + lunchFrames, () =>
        {
            if (played == morningFrames)
                Manager.datetime = TimeOfDay.At(11, 25);
            if (played++ % FramesBetweenMoves == 0)
                Crowds.Face(Crowds.Thickest, yaw: played / FramesBetweenMoves * 90 % 360);
            game.Frames();
        });
        Bench.Report("frame_ms_mean", frame.MeanMs);
        Bench.Report("frame_ms_p99", frame.P99Ms);
        Bench.Report("frame_ms_worst", frame.WorstMs);
        Bench.Report("alloc_kb_per_frame", frame.BytesPerRun / 1024);

        // One frame's steering round each other for everybody who is about, at the beginning of lunch.
        NavAgent[] cast = [.. Main.chcc.Where(one => one.IsInPlay).Select(one => one.agent)];
        Vector3 stride = Vector3.Forward * 0.025f;
        Timing avoidance = Bench.Measure(2000, () =>
        {
            foreach (NavAgent agent in cast)
                agent.Avoid(agent.Object.Rotation * stride);
        });
        Bench.Report("avoidance_ms", avoidance.MeanMs);
        Bench.Report("avoidance_cast", cast.Length);

        // And one frame's giving way, as if all of them stood still.
        Timing givingWay = Bench.Measure(2000, () =>
        {
            foreach (NavAgent agent in cast)
                _ = agent.GiveWay();
        });
        Bench.Report("giving_way_ms", givingWay.MeanMs);
    }
}
