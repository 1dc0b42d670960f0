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

    /// <summary>A quiet day, of the first seed unless another is given, played on to the given time.</summary>
    public static GameSession StartQuietDayAt(int hour, int minute, int seed = 1)
    {
        GameSession game = StartQuietDay(seed);
        game.PlayUntil(hour, minute);
        return game;
    }

    public static void SwitchAutoMode(this GameSession game)
    {
        game.Click(SettingsButton.AutoMode);
        game.Click(SettingsButton.Close);
    }

    /// <summary>Call in every frame: holds the assembly and the health check at their hours instead of leaving them to chance.</summary>
    public static void KeepGatherings()
    {
        Hold(hour: 9, step: 2, static main => main.AllSchoolMeetings());
        Hold(hour: 10, step: 3, static main => main.physicalMeasure());

        static void Hold(int hour, int step, Action<Main> gathering)
        {
            if (Manager.timeSchedule != step || Manager.datetime < TimeOfDay.At(hour) - 5)
                return;
            (Manager.datetime, Manager.timeSchedule) = (TimeOfDay.At(hour), step + 1);
            gathering(Manager);
        }
    }

    /// <summary>Plays on until the school clock shows a time.</summary>
    public static void PlayUntil(this GameSession game, int hour, int minute = 0) =>
        game.Until(() => Manager.datetime >= TimeOfDay.At(hour, minute), within: TimeOfDay.Midnight);
}
