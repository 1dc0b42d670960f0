using System.Text;
using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>A long stretch of random play under watch. The seed chooses the edition, the language and every input.</summary>
public sealed class SoakRun(int seed, float minutes)
{
    /// <summary>Nothing listens here, so that no reply can make two runs of a seed differ.</summary>
    const string NoServer = "http://127.0.0.1:9";

    public SoakDiary Diary { get; } = new();

    /// <summary>Plays to the end or to the first failure, which it describes; null if there was none.</summary>
    public string? Play()
    {
        var dice = new Random(seed);
        using var folder = new TempFolder();
        WriteSettings(folder.Path, seed % 4 == 0 ? PlatformManager.GameVersion.Censored : PlatformManager.GameVersion.Uncensored);
        SystemLanguage language = dice.Pick(Enum.GetValues<SystemLanguage>());
        using GameSession game = RealGame.Start(new() { Seed = seed, Language = language, DataFolder = folder.Path });
        Diary.Did($"starts the {PlatformManager.currentVersion} edition in {language}");
        var watch = new SoakWatch(Diary);
        var player = new SoakPlayer(game, dice, Diary, watch);
        try
        {
            while (Clock.Time < minutes * TimeOfDay.Minute)
                player.DoSomething();
            player.ProveAbleToAct();
            watch.CheckMemory();
            return null;
        }
        catch (Exception failure)
        {
            return Describe(failure);
        }
    }

    static void WriteSettings(string folder, PlatformManager.GameVersion edition) => File.WriteAllText(
        Path.Combine(folder, Settings.FileName), Json.WriteReadable(new Settings { Edition = edition, SharingServer = NoServer }));

    string Describe(Exception failure) => new StringBuilder()
        .AppendLine($"Failed after {Clock.Time:0.0} s: {(failure is SoakFailure ? failure.Message : failure)}")
        .AppendLine($"The player: {(Main.chcc[RosterLayout.playerNo] is { } player ? SoakWatch.Describe(player) : "none")}")
        .AppendLine("The last things done:")
        .AppendJoin('\n', Diary.Latest.Select(line => $"  {line}"))
        .Append($"\nTo repeat it: ./dev soak --seed {seed} --minutes {minutes}")
        .ToString();
}

/// <summary>The game has got into a state that it never should.</summary>
sealed class SoakFailure(string message) : Exception(message);

static class Dice
{
    extension(Random dice)
    {
        public bool Chance(int percent) => dice.Next(100) < percent;

        public float Between(float low, float high) => low + (high - low) * dice.NextSingle();

        public T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        public T? PickOrNone<T>(IEnumerable<T> choices) where T : class => choices.ToList() is { Count: > 0 } all ? dice.Pick(all) : null;

        /// <summary>A level direction.</summary>
        public Vector3 Heading() => Quaternion.Yaw(dice.Between(0, 360)) * Vector3.Forward;
    }
}
