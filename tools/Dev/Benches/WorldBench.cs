using Homeroom.Desktop;

namespace Homeroom.Dev;

static class WorldBench
{
    /// <summary>The most that the scenery asks of the graphics card in any view of the tour.</summary>
    [Bench("world")]
    static void Run()
    {
        // What is drawn depends on the picture's shape, not on its size.
        const int width = Screen.DefaultWidth / 8, height = Screen.DefaultHeight / 8;
        List<DrawStats> views = [];
        PlaceTour.Visit(PlaceTour.AllStops, (game, stop) =>
        {
            game.PictureFrom(stop.Eye, stop.Target, width, height);
            views.Add(game.Window.Stats);
        });
        Bench.Report("scenery_triangles_worst", views.Max(view => view.Triangles));
        Bench.Report("scenery_calls_worst", views.Max(view => view.Calls));
    }
}
