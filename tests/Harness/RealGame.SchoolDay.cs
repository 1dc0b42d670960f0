using Homeroom.Game;

namespace Homeroom.Harness;

public static partial class RealGame
{
    /// <summary>A new game without zombies at 07:00, in which the player stands by and the town is left to itself.</summary>
    public static GameSession StartQuietDay(int seed = 1, float speed = 1, SystemLanguage language = SystemLanguage.English)
    {
        GameSession game = Play(new() { Seed = seed, Language = language });
        Main.speed4 = speed;
        return game;
    }

    /// <summary>Plays on until the school clock shows a time.</summary>
    public static void PlayUntil(this GameSession game, int hour, int minute = 0) =>
        game.Until(() => Manager.datetime >= TimeOfDay.At(hour, minute), within: TimeOfDay.Midnight);
}
