/*
 * Plays a morning up to an hour the caller may choose, lets a watcher look on, and makes the exit
 * code from its worst and average counts.
 */
using Homeroom.Game;

namespace Homeroom.Dev;

static class CrowdCommand
{
    const int Failure = 1;

    /// <summary>The figures a morning must keep to.</summary>
    const int MostPairs = 2;

    const double MostPairsOnAverage = 0.1;

    [Command("crowd", "[--seed N] [--until HH]", "plays a morning from 07:00 and counts who stands inside whom; fails over 2 pairs at once")]
    static int Run(string[] arguments)
    {
        if (QuietDay.Options(arguments, until: 9, latest: 12) is not { } options)
            return QuietDay.UsageError;
        var watch = new CrowdWatch();
        return QuietDay.Play(options, watch.Look, () =>
        {
            Console.WriteLine(watch);
            // Two pairs at worst still pass, but an average of exactly 0.1 fails.
            return watch.Worst <= MostPairs && watch.Average < MostPairsOnAverage ? 0 : Failure;
        });
    }
}
