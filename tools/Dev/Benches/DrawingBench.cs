using Homeroom.Content.Places;

namespace Homeroom.Dev;

/// <summary>What drawing costs at the default resolution, with a crowd before the school.</summary>
static class DrawingBench
{
    const int Pictures = 90;
    const int DefaultWidthCap = 1024;
    const int Students = 40;

    /// <summary>Times the picture that the session's cameras see now.</summary>
    public static Timing Measure(GameSession game) => Measure(game.Window.Show);

    /// <summary>Our time for that picture over the time that <see cref="BareDrawing"/> takes for its meshes.</summary>
    public static double VersusBare(GameSession game, Camera camera)
    {
        const int rounds = 9;
        using var bare = new BareDrawing(camera.Lens);
        Bench.WarmUp(bare.Show);
        // Short turns, so that whatever else the machine is doing weighs on both alike.
        static double Turn(Action show) => Bench.Measure(Pictures / rounds, show).MedianMs;
        return Enumerable.Range(0, rounds).Select(_ => Turn(game.Window.Show) / Turn(bare.Show)).Order().ElementAt(rounds / 2);
    }

    static Timing Measure(Action show)
    {
        Bench.WarmUp(show);
        return Bench.Measure(Pictures, show);
    }

    [Bench("drawing")]
    static void Run()
    {
        using var game = GameSession.Start(() => GameScene.BuildWorld());
        Camera camera = Scene.All<Camera>().First(found => found.IsRunning);
        for (int i = 0; i < Students; i++)
        {
            Vector3 place = camera.Position.Flat + camera.Forward.Flat * (3 + i * i / 50f) + camera.Right * (i * 3 % 8 - 3.5f);
            Templates.Load(i % 2 == 0 ? "Tavimor/f02_h_noRag" : "Tavimor/m01_h_noRag").Place(null, place, new(0, 270, 0));
        }
        Screen.CapResolution(DefaultWidthCap);
        game.Seconds(3);

        Timing timing = Measure(game);
        Bench.Report("crowd_draw_ms", timing.MedianMs);
        Bench.Report("crowd_draw_bytes", timing.BytesPerRun);
        Bench.Report("crowd_draw_calls", game.Window.Stats.Calls);
        Bench.Report("crowd_triangles", game.Window.Stats.Triangles);
        Bench.Report("crowd_draw_vs_bare", VersusBare(game, camera));
        Sun.Current?.CastsShadows = true;
        Bench.Report("crowd_shadows_draw_ms", Measure(game).MedianMs);
    }
}
