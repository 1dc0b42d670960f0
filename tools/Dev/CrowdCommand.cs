using Homeroom.Game;

namespace Homeroom.Dev;

static class CrowdCommand
{
    const int Failure = 1, UsageError = 2;

    /// <summary>The figures a morning must keep to.</summary>
    const int MostPairs = 2;

    const double MostPairsOnAverage = 0.1;

    [Command("crowd", "[--seed N] [--until HH]", "plays a morning from 07:00 and counts who stands inside whom; fails over 2 pairs at once")]
    static int Run(string[] arguments)
    {
        (int seed, int until) = (1, 9);
        foreach (string[] option in arguments.Chunk(2))
        {
            bool isUnderstood = option switch
            {
                ["--seed", var value] => int.TryParse(value, out seed),
                ["--until", var value] => int.TryParse(value, out until) && until is > 7 and <= 12,
                _ => false,
            };
            if (isUnderstood)
                continue;
            Console.Error.WriteLine("Options: --seed with a whole number, --until with an hour from 8 to 12.");
            return UsageError;
        }

        using GameSession game = RealGame.StartQuietDay(seed);
        var watch = new CrowdWatch();
        game.Until(() =>
        {
            watch.Look();
            return Main.Current.datetime >= TimeOfDay.At(until);
        }, within: TimeOfDay.Midnight);
        Console.WriteLine(watch);
        return watch.Worst <= MostPairs && watch.Average < MostPairsOnAverage ? 0 : Failure;
    }
}
