/*
 * Plays a day and its night and turns what went wrong into an exit code. The arguments are read in
 * full before the game starts. Rain and auto mode are switched on before the watch is made, which
 * then runs the day and gathers the lists printed here. One stuck line or one fault is enough to
 * fail.
 */
using Homeroom.Game;

namespace Homeroom.Dev;

static class DayCommand
{
    const int Failure = 1, UsageError = 2;

    /// <summary>Holds an assembly and a health check, which are otherwise left to chance.</summary>
    const string Gatherings = "--gatherings";

    /// <summary>Lets the player live the day like any other student.</summary>
    const string AutoMode = "--auto";

    const string Rain = "--rain";

    static readonly string[] switches = [Gatherings, AutoMode, Rain];

    [Command("day", "[--seed N] [--speed S] [--gatherings] [--auto] [--rain]",
        "plays a day and a night without a window; fails if anybody is stuck")]
    static int Run(string[] arguments)
    {
        (int seed, float speed) = (1, 1);
        // The switches come out first, so that what is left falls into pairs of name and value:
        // "--rain --seed 5" leaves one pair. A name without its value makes a group of one, which
        // neither pattern takes, so it ends in the usage error.
        foreach (string[] option in arguments.Where(argument => !switches.Contains(argument)).Chunk(2))
        {
            bool isUnderstood = option switch
            {
                ["--seed", var value] => int.TryParse(value, out seed),
                ["--speed", var value] => float.TryParse(value, out speed) && speed is >= 0.5f and <= 7,
                _ => false,
            };
            if (isUnderstood)
                continue;
            Console.Error.WriteLine(
                $"Options: --seed with a whole number, --speed with a number from 0.5 to 7, {string.Join(", ", switches)}.");
            return UsageError;
        }

        using GameSession game = RealGame.StartQuietDay(seed, speed);
        if (arguments.Contains(Rain))
            game.Click(TravelButton.Rain);
        if (arguments.Contains(AutoMode))
            game.SwitchAutoMode();
        var watch = new DayWatch(game, arguments.Contains(Gatherings));
        watch.RunDay();
        Console.WriteLine("For each phase, by state: how many reached their place / how many set off for one.");
        watch.Phases.ForEach(Console.WriteLine);
        List("stuck", watch.Stuck);
        List("faults", watch.Faults);
        return watch.Stuck.Count + watch.Faults.Count == 0 ? 0 : Failure;
    }

    static void List(string heading, List<string> lines)
    {
        Console.WriteLine($"{heading}: {lines.Count}");
        // The heading counts repeats, but each text is printed once: three equal lines give a
        // count of 3 and one line below it.
        foreach (string line in lines.Distinct())
            Console.WriteLine($"  {line}");
    }
}
