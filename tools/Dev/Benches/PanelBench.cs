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

    /// <summary>
    /// The balloons and name tags of the staff room at break, where many speak at once: laying them out, and the picture. Then the
    /// dining hall at lunch, where balloons wait behind others' and the layout tries other orders for them.
    /// </summary>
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

        game.VisitLunch();
        game.Window.Show();
        // Swung a little each time, so that the crowd's balloons meet in ever new ways, as a player's look about the hall does.
        int turn = 0;
        void ArrangeTurned()
        {
            camera.Object.Turn(0, ++turn / 40 % 2 == 0 ? 0.5f : -0.5f, 0);
            layout.Arrange(camera);
        }
        Bench.WarmUp(ArrangeTurned);
        timing = Bench.Measure(10 * Pictures, ArrangeTurned);
        Bench.Report("lunch_callouts", layout.Placed.Count);
        Bench.Report("lunch_layout_ms", timing.MedianMs);
        Bench.Report("lunch_layout_bytes", timing.BytesPerRun);
    }
}
