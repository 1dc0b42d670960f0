/*
 * Plays one SoakRun and turns its result into an exit code: null from Play is a pass, and a text
 * is the failure to print. Without options it plays seed 1 for 30 minutes.
 */
namespace Homeroom.Dev;

static class SoakCommand
{
    const int Failure = 1;

    [Command("soak", "[--seed N] [--minutes M]", "plays at random without a window; fails on a fault, a lost body or a stuck player")]
    static int Run(string[] arguments)
    {
        (int seed, float minutes) = (1, 30);
        foreach (string[] option in arguments.Chunk(2))
        {
            // An odd last argument arrives as an array of one, matches no pattern and is refused.
            bool isUnderstood = option switch
            {
                ["--seed", var value] => int.TryParse(value, out seed),
                ["--minutes", var value] => float.TryParse(value, out minutes) && minutes > 0,
                _ => false,
            };
            if (isUnderstood)
                continue;
            Console.Error.WriteLine("Options: --seed with a whole number, --minutes with a number above 0.");
            return Program.UsageError;
        }

        var run = new SoakRun(seed, minutes);
        string? failure = run.Play();
        // Printed after a failure as well.
        foreach (string line in run.Diary.Coverage)
            Console.WriteLine(line);
        Console.WriteLine(failure ?? $"Seed {seed} passed {minutes} minutes of play.");
        return failure == null ? 0 : Failure;
    }
}
