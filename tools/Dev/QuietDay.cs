using Homeroom.Game;

namespace Homeroom.Dev;

/// <summary>A day played from 07:00 without the player, watched at every frame: what the crowd and overlap counts share.</summary>
static class QuietDay
{
    public const int UsageError = 2;

    /// <summary>Reads "--seed N" and "--until HH" (an hour from 8 to the latest given), or says what is wrong and gives nothing.</summary>
    public static (int Seed, int Until)? Options(string[] arguments, int until, int latest)
    {
        int seed = 1;
        foreach (string[] option in arguments.Chunk(2))
        {
            bool isUnderstood = option switch
            {
                ["--seed", var value] => int.TryParse(value, out seed),
                ["--until", var value] => int.TryParse(value, out until) && until > 7 && until <= latest,
                _ => false,
            };
            if (isUnderstood)
                continue;
            Console.Error.WriteLine($"Options: --seed with a whole number, --until with an hour from 8 to {latest}.");
            return null;
        }
        return (seed, until);
    }

    /// <summary>Plays the day until the hour, looking at every frame, and then reports while the day is still there.</summary>
    public static int Play((int Seed, int Until) options, Action look, Func<int> report)
    {
        using GameSession game = RealGame.StartQuietDay(options.Seed);
        game.Until(() =>
        {
            look();
            return Main.Current.datetime >= TimeOfDay.At(options.Until);
        }, within: TimeOfDay.Midnight);
        return report();
    }
}
