/*
 * Runs three tours, each in a session of its own: the generated town, the weathers one after
 * another, and the creatures and machines that move. Stand puts the player somewhere and lets the
 * world run on before a picture, and Save writes the picture and prints its cost against this
 * class's budgets. The cost is that of the latest picture, so Save has to follow it at once.
 */
using Homeroom.Content.Places;
using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>The generated town, the weather and all that moves by itself, in a running game with its cast.</summary>
static class LivingWorldTour
{
    const int TriangleBudget = 120_000, CallBudget = 500;

    /// <summary>The player's place and yaw, counted from the generated town's root.</summary>
    static readonly (string Name, Vector3 Spot, float Yaw)[] streets =
    [
        ("entrance", new(-170, 0, -185), 0), ("crossing", new(-53, 0, -75), 35), ("avenue", new(-160, 0, 27), 90),
        ("to-school", new(-50, 0, -120), 190),
    ];

    /// <summary>
    /// Both points are offsets from the town's root, like the streets, but these views leave the
    /// player where she is.
    /// </summary>
    static readonly (string Name, Vector3 Eye, Vector3 Target)[] flights =
    [
        ("air-low", new(-185, 30, -200), new(-80, 0, -80)), ("air-high", new(10, 150, -270), new(10, 0, 0)),
        ("air-to-school", new(150, 70, 180), new(-90, 0, -200)),
    ];

    /// <summary>
    /// Stand adds 1.5 seconds of its own, so the snow has run for about 101.5 by the time of its
    /// picture.
    /// </summary>
    static readonly (TravelButton Weather, float Seconds)[] weathers =
    [
        (TravelButton.Rain, 2), (TravelButton.Thunderstorm, 2), (TravelButton.Showers, 2),
        (TravelButton.Snow, 100), (TravelButton.Sunny, 2),
    ];

    [Tour("city")]
    static void Town(string folder)
    {
        using GameSession game = Play();
        Vector3 root = Map.GeneratedTown.Root;
        foreach ((string name, Vector3 spot, float yaw) in streets)
        {
            Stand(game, root + spot, yaw);
            Save(game, game.Picture(), folder, $"city-{name}");
        }
        foreach ((string name, Vector3 eye, Vector3 target) in flights)
            Save(game, game.PictureFrom(root + eye, root + target), folder, $"city-{name}");
    }

    [Tour("weather")]
    static void Weather(string folder)
    {
        using GameSession game = Play();
        foreach ((TravelButton weather, float seconds) in weathers)
        {
            game.Click(weather);
            if (IsShown("Move"))
                game.Click(TravelButton.Close);
            Stand(game, Map.Gate + Vector3.Left * 16, 90);
            game.Seconds(seconds);
            // The pattern matches only when exactly one Lightning is found; the picture then waits
            // for its flash, for offMax at the longest.
            if (Scene.All<Lightning>() is [var storm])
                game.Until(() => storm.lightning.Active, within: storm.offMax);
            Save(game, game.Picture(), folder, $"weather-{weather}".ToLowerInvariant());
        }
        // Index 1 is the crossing, so a new entry ahead of it in streets would change this view.
        Stand(game, Map.GeneratedTown.Root + streets[1].Spot, streets[1].Yaw);
        Save(game, game.Picture(), folder, "weather-snow-in-town");
    }

    [Tour("living")]
    static void Living(string folder)
    {
        using GameSession game = Play();
        Main.isCat = 1;
        Stand(game, Map.Streets.BusStop + new Vector3(1.5f, 0, -8), -20);
        game.Until(() => First<bus>() is { index: bus.StopIndex, speed: 0 }, within: 150);
        Save(game, game.Picture(), folder, "living-bus");

        Manager.incinerator.sw = IncineratorCommand.Open;
        // Open gets 2.5 seconds before Ignite replaces it in the same field; Stand then lets 1.5
        // more pass before the picture.
        game.Seconds(2.5f);
        Manager.incinerator.sw = IncineratorCommand.Ignite;
        Stand(game, Manager[Point.BeforeIncinerator].Position + new Vector3(1, 0, 1), -105);
        Save(game, game.Picture(), folder, "living-incinerator");

        Component[] subjects = [First<cat>(), First<Goat>(), First<fish>(), First<Mob>(), First<getAttacked>()];
        foreach (Component subject in subjects)
        {
            // The position is read just before the picture, with no time run in between, so a
            // moving subject is still in view.
            Vector3 at = subject.Position;
            Picture picture = game.PictureFrom(at + subject.Forward * 2 + subject.Right + Vector3.Up * 2, at + Vector3.Up * 0.4f);
            Save(game, picture, folder, $"living-{subject.Object.Name}".ToLowerInvariant());
        }
    }

    /// <summary>
    /// Takes element 0, so the scene must hold at least one T.
    /// </summary>
    static T First<T>() where T : Component => Scene.All<T>()[0];

    static void Stand(GameSession game, Vector3 spot, float yaw)
    {
        ThePlayer.Object.SetPose(spot, Quaternion.Yaw(yaw));
        game.Seconds(1.5f);
    }

    static void Save(GameSession game, Picture picture, string folder, string name)
    {
        picture.Save(folder, name);
        PlaceTour.ReportCost(game, name, TriangleBudget, CallBudget);
    }
}
