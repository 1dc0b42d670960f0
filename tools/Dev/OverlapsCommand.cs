using Homeroom.Game;

namespace Homeroom.Dev;

static class OverlapsCommand
{
    const int UsageError = 2;

    [Command("overlaps", "[--seed N] [--until HH]",
        "plays a day from 07:00 and lists every kind of two bodies in one place: on one seat, in one bed, standing in a sitter")]
    static int Run(string[] arguments)
    {
        (int seed, int until) = (1, 13);
        foreach (string[] option in arguments.Chunk(2))
        {
            bool isUnderstood = option switch
            {
                ["--seed", var value] => int.TryParse(value, out seed),
                ["--until", var value] => int.TryParse(value, out until) && until is > 7 and <= 23,
                _ => false,
            };
            if (isUnderstood)
                continue;
            Console.Error.WriteLine("Options: --seed with a whole number, --until with an hour from 8 to 23.");
            return UsageError;
        }

        using GameSession game = RealGame.StartQuietDay(seed);
        var scan = new OverlapScan();
        game.Until(() =>
        {
            scan.Look();
            return Main.Current.datetime >= TimeOfDay.At(until);
        }, within: TimeOfDay.Midnight);
        Console.WriteLine($"Two bodies nearer than {CrowdWatch.Closeness} m, over {scan.Looks} looks, by posture and state:");
        foreach (OverlapScan.Kind kind in scan.Kinds)
            Console.WriteLine($"  {kind}");
        return 0;
    }
}
