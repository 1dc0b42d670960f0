namespace Homeroom.Dev;

/// <summary>What drawing the real game costs at default settings, with the crowd at the gate before the camera.</summary>
static class DrawingBench
{
    const int Rounds = 15;
    const int PicturesInATurn = 6;

    [Bench("drawing")]
    static void Run()
    {
        const float towardsTheSchool = 90;
        using GameSession game = RealGame.StartQuietDay();
        Crowds.AtTheGate();
        Crowds.Face(Crowds.Thickest, towardsTheSchool);
        game.Seconds(2);

        Bench.WarmUp(game.Window.Show);
        Bench.Report("draw_vs_bare", VersusBare(game));
        Timing timing = Measure(game);
        Bench.Report("crowd_draw_ms", timing.MedianMs);
        Bench.Report("crowd_draw_bytes", timing.BytesPerRun);
        Bench.Report("crowd_draw_calls", game.Window.Stats.Calls);
        Bench.Report("crowd_triangles", game.Window.Stats.Triangles);
        Bench.Report("crowd_shader_changes", game.Window.Stats.Shaders);
        Bench.Report("crowd_draw_cpu_ms", ProcessorMs(game));
        Sun.Current?.CastsShadows = true;
        Bench.Report("crowd_shadows_draw_ms", Measure(game).MedianMs);
        Bench.Report("crowd_shadows_cpu_ms", ProcessorMs(game));
        // The shadow map's calls and triangles come on top of the view's.
        Bench.Report("crowd_shadows_calls", game.Window.Stats.Calls);
        Bench.Report("crowd_shadows_triangles", game.Window.Stats.Triangles);
        Bench.Report("crowd_shadows_shader_changes", game.Window.Stats.Shaders);
    }

    /// <summary>
    /// Our time for the whole picture, panels included, over the time that <see cref="BareDrawing"/> takes for its meshes.
    /// </summary>
    static double VersusBare(GameSession game)
    {
        using var bare = new BareDrawing(RealGame.Orbit.Object.Require<Camera>().Lens);
        Bench.WarmUp(bare.Show);
        // Short turns, so that whatever else the machine is doing weighs on both alike.
        static double Turn(Action show) => Bench.Measure(PicturesInATurn, show).MedianMs;
        return Enumerable.Range(0, Rounds).Select(_ => Turn(game.Window.Show) / Turn(bare.Show)).Order().ElementAt(Rounds / 2);
    }

    /// <summary>The processor time of one picture, the software renderer's threads included; it hardly grows on a busy machine.</summary>
    static double ProcessorMs(GameSession game)
    {
        const int pictures = 30;
        TimeSpan before = Environment.CpuUsage.TotalTime;
        for (int i = 0; i < pictures; i++)
            game.Window.Show();
        return (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / pictures;
    }

    static Timing Measure(GameSession game)
    {
        Bench.WarmUp(game.Window.Show);
        return Bench.Measure(Rounds * PicturesInATurn / 2, game.Window.Show);
    }
}
