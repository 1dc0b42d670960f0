using Homeroom.Content.Places;

namespace Homeroom.Dev;

/// <summary>A viewpoint of the tour, by day unless a sky and the sun's intensity are given.</summary>
sealed record Stop(string Name, Vector3 Eye, Vector3 Target, Sky? Sky = null, float Sun = 1);

/// <summary>Photographs places in the world without its cast, and prints what each view costs.</summary>
static class PlaceTour
{
    const int TriangleBudget = 80_000;
    const int CallBudget = 300;

    /// <summary>The player switches the mirror on within this distance.</summary>
    const float MirrorReach = 7;

    public static Stop[] AllStops => [.. SchoolTour.GroundStops, .. SchoolTour.RoomStops, .. TownTour.TownStops, .. TownTour.CountryStops];

    public static void Visit(string folder, IEnumerable<Stop> stops) => Visit(stops, (game, stop) =>
    {
        game.PictureFrom(stop.Eye, stop.Target).Save(folder, stop.Name);
        ReportCost(game, stop.Name, TriangleBudget, CallBudget);
    });

    public static void Visit(IEnumerable<Stop> stops, Action<GameSession, Stop> look)
    {
        using var game = GameSession.Start(() =>
        {
            GameScene.BuildWorld();
            FurnishClassrooms();
        });
        game.Seconds(3);

        // The player's shadow would lie on the ground without her.
        Scene.Require("/shadow").Active = false;
        SceneObject mirror = Scene.Require("MirrorCamera");
        foreach (Stop stop in stops)
        {
            mirror.Active = stop.Eye.DistanceTo(mirror.Position) < MirrorReach;
            Sky.Current = stop.Sky ?? Sky.Day;
            Sun.Current?.Intensity = stop.Sun;
            look(game, stop);
        }
    }

    /// <summary>Prints what the last picture cost.</summary>
    public static void ReportCost(GameSession game, string name, int triangleBudget, int callBudget)
    {
        (int calls, int triangles, _, _) = game.Window.Stats;
        string verdict = triangles > triangleBudget || calls > callBudget ? " OVER BUDGET" : "";
        Console.WriteLine($"{name}: {triangles} triangles, {calls} calls{verdict}");
    }

    /// <summary>In the game the desks come with the cast.</summary>
    static void FurnishClassrooms()
    {
        foreach (
            SceneObject anchor in Scene.Require("/School").Subtree().Where(thing => thing.Parent?.Name.StartsWith("ClassRoom") == true))
        {
            (string, Vector3)[] pieces = anchor.Name == "Teacher"
                ? [("desk01", new(0.32f, 0, 2.22f))]
                : [("Chair", new(0, 0, -1.4f)), ("desk02", new(0, 0.02f, -0.5f))];
            foreach ((string template, Vector3 offset) in pieces)
            {
                Templates.Load(template).Create(anchor.ToWorld(offset), anchor.Rotation);
            }
        }
    }
}
