using Homeroom.Content.Panels;

namespace Homeroom.Dev;

/// <summary>What a panel adds to a picture of the empty screen.</summary>
static class PanelBench
{
    const int Pictures = 100;

    [Bench("panels")]
    static void Run()
    {
        using var game = GameSession.Start();
        Bench.WarmUp(game.Window.Show);
        Bench.Report("empty_picture_ms", Bench.Measure(Pictures, game.Window.Show).MedianMs);
        foreach (string sample in (string[])["hud", "title", "settings"])
        {
            GameCanvas canvas = PanelSamples.Build(sample);
            Bench.WarmUp(game.Window.Show);
            Timing timing = Bench.Measure(Pictures, game.Window.Show);
            Bench.Report($"{sample}_picture_ms", timing.MedianMs);
            Bench.Report($"{sample}_picture_bytes", timing.BytesPerRun);
            canvas.Root.Destroy();
            game.Frames();
        }
    }
}
