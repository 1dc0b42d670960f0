using System.Diagnostics;
using Homeroom.Content.Places;

namespace Homeroom.Dev;

static class WorldBench
{
    [Bench("world")]
    static void Run()
    {
        foreach (string run in (string[])["first", "again"])
        {
            var watch = Stopwatch.StartNew();
            using var game = GameSession.Start(() => GameScene.BuildWorld());
            Bench.Report($"world_build_{run}_ms", watch.ElapsedMilliseconds);
        }
        using var shown = GameSession.Start(() => GameScene.BuildWorld());
        Scene.Require("MirrorCamera").Active = false;
        shown.Seconds(3);
        shown.Picture();
        Bench.Report("title_picture_ms", Bench.Measure(20, () => shown.Picture()).MeanMs);
    }
}
