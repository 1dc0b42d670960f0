/*
 * Plays a quiet day with an OverlapScan watching: QuietDay.Play calls scan.Look at every frame and
 * the report once at the end. The exit code is 0 whatever overlaps were found.
 */
using Homeroom.Game;

namespace Homeroom.Dev;

static class OverlapsCommand
{
    [Command("overlaps", "[--seed N] [--until HH]",
        "plays a day from 07:00 and lists every kind of two bodies in one place: on one seat, in one bed, standing in a sitter")]
    static int Run(string[] arguments)
    {
        // Without --until the day ends at 13:00.
        if (QuietDay.Options(arguments, until: 13, latest: 23) is not { } options)
            return QuietDay.UsageError;
        var scan = new OverlapScan();
        return QuietDay.Play(options, scan.Look, () =>
        {
            Console.WriteLine($"Two bodies nearer than {CrowdWatch.Closeness} m, over {scan.Looks} looks, by posture and state:");
            foreach (OverlapScan.Kind kind in scan.Kinds)
                Console.WriteLine($"  {kind}");
            return 0;
        });
    }
}
