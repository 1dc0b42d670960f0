using Homeroom.Content.Panels;
using Homeroom.Desktop;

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

    /// <summary>The balloons and name tags of the staff room at break, where many speak at once: laying them out, and the picture.</summary>
    [Bench("talk")]
    static void Talk()
    {
        using GameSession game = RealGame.Play(new() { Language = SystemLanguage.Japanese });
        game.VisitStaffRoomAtBreak();
        game.Window.Show();
        Camera camera = Camera.Main!;
        var layout = new CalloutLayout();
        Bench.WarmUp(() => layout.Arrange(camera));
        Timing timing = Bench.Measure(10 * Pictures, () => layout.Arrange(camera));
        Bench.Report("talk_callouts", layout.Placed.Count);
        Bench.Report("talk_layout_ms", timing.MedianMs);
        Bench.Report("talk_layout_bytes", timing.BytesPerRun);
        Bench.WarmUp(game.Window.Show);
        Bench.Report("talk_picture_ms", Bench.Measure(Pictures, game.Window.Show).MedianMs);
    }
}
