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
    }
}
