using System.Diagnostics;
using System.Runtime.CompilerServices;
using Homeroom.Game;

namespace Homeroom.Harness;

public static partial class RealGame
{
    /// <summary>A new game that shares through a server, with the chat panel open under a name.</summary>
    public static GameSession PlayOnline(string server, string name, TempFolder folder, SystemLanguage language = SystemLanguage.English)
    {
        File.WriteAllText(Path.Combine(folder.Path, Settings.FileName), Json.WriteReadable(new Settings { SharingServer = server }));
        GameSession game = Play(new() { DataFolder = folder.Path, Language = language });
        game.Click(SettingsButton.ChatButton);
        game.Click(SettingsButton.Close);
        game.Click(HudButton.Chat);
        game.Type("/Canvas/Chat/NameField", name);
        return game;
    }

    public static void Chat(this GameSession game, string line)
    {
        game.Type("/Canvas/Chat/TextField", line);
        game.Click("/Canvas/Chat/Button");
    }

    /// <summary>Plays on until the condition holds, leaving the network time between the frames. The limit is in real seconds.</summary>
    public static void UntilOnline(
        this GameSession game, Func<bool> condition, double within = 120, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed.TotalSeconds > within)
                throw new TimeoutException($"Not within {within} s: {what}");
            game.Frames();
        }
    }

    /// <summary>The slot of the ghost whose label begins so, or -1.</summary>
    public static int GhostSlot(string label) =>
        Array.FindIndex(Manager.netGhostName, tag => tag?.Text.StartsWith(label, StringComparison.Ordinal) == true);
}
