using Homeroom.Content;

namespace Homeroom.Dev;

/// <summary>What drawing costs, in a nearly empty yard and in a crowd that spends more than the budget of a view.</summary>
static class DrawingBench
{
    const int Pictures = 90;
    const int DefaultWidthCap = 1024;

    /// <summary>Times the picture that the session's cameras see now.</summary>
    public static Timing Measure(GameSession game) => Measure(game.Window.Show);

    /// <summary>Our time for that picture over the time that <see cref="BareDrawing"/> takes for its meshes.</summary>
    public static double VersusBare(GameSession game, Camera camera)
    {
        double ours = Measure(game).MedianMs;
        using var bare = new BareDrawing(camera.Lens);
        return ours / Measure(bare.Show).MedianMs;
    }

    static Timing Measure(Action show)
    {
        Bench.WarmUp(show);
        return Bench.Measure(Pictures, show);
    }

    [Bench("drawing")]
    static void Run()
    {
        using var game = GameSession.Start();
        var room = new Showroom();
        Screen.CapResolution(DefaultWidthCap);
        game.Seconds(1);
        Bench.Report("yard_draw_ms", Measure(game).MedianMs);

        Crowd(room.Figure);
        game.Seconds(3);
        Timing crowded = Measure(game);
        Bench.Report("crowd_draw_ms", crowded.MedianMs);
        Bench.Report("crowd_draw_bytes", crowded.BytesPerRun);
        Bench.Report("crowd_draw_calls", game.Window.Stats.Calls);
        Bench.Report("crowd_triangles", game.Window.Stats.Triangles);
        Bench.Report("crowd_draw_vs_bare", VersusBare(game, room.Camera));

        room.Sun.CastsShadows = true;
        Bench.Report("crowd_shadows_draw_ms", Measure(game).MedianMs);
    }

    static void Crowd(SkinnedView figure)
    {
        var dice = new Random(1);
        Model crate = Model.Of(b => b.Paint(Palette.Wood).Box(new(0, 0.4f, 0), new(0.8f), bevel: 0.05f));
        for (int i = 0; i < 3000; i++)
            crate.Place("Crate", null, new(dice.Next(-80, 80), dice.Next(3), dice.Next(5, 120)));
        for (int i = 0; i < 60; i++)
        {
            var body = new SceneObject("Figure") { LocalPosition = new(i % 10 - 5, 0, i / 10 * 1.5f - 2) };
            SceneObject[] bones = [body, new("Waist", body) { LocalPosition = figure.Bones[1].LocalPosition }];
            body.Add(new SkinnedView { Mesh = figure.Mesh, Material = figure.Material, Bones = bones });
        }
    }
}
