/*
 * Joins a shared game as "Guest" and follows a script: greet, wait until another player's label
 * appears, wait until an item is in hand, give thanks. Each wait polls the running game, and a
 * timeout in any of them, also while a chat line is awaited, ends with exit code 1.
 */
using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>A second player for trying the sharing alone: the real game, without a window, played by a script.</summary>
public static class ShareGuestCommand
{
    const double PatienceSeconds = 600;

    [Command("share-guest", "[ADDRESS]", "plays a second game that chats, waits at the player's house and takes one gift")]
    static int Run(string[] arguments)
    {
        // Declared before the game so that it is disposed after it.
        using var folder = new TempFolder();
        using var game = PlayOnline(arguments.FirstOrDefault() ?? new Settings().SharingServer, "Guest", folder);
        string? Visitor() => Manager.netGhostName.Select(tag => tag?.Text).FirstOrDefault(IsSomebodyElse);
        try
        {
            Say("Hello!");
            game.UntilOnline(() => Visitor() != null, PatienceSeconds);
            Say($"I can see you, {Visitor()}");
            game.UntilOnline(() => ThePlayer.holdItem != null, PatienceSeconds);
            Say($"Thank you for the {ThePlayer.holdItem?.Name}!");
            return 0;
        }
        catch (TimeoutException)
        {
            Console.Error.WriteLine("The guest has waited long enough, and leaves.");
            return 1;
        }

        void Say(string line)
        {
            game.Chat(line);
            // A line counts as said only once the chat text shows it behind this player's own
            // uniqueStr.
            game.UntilOnline(() => Manager.ChatText.Text.Contains($"{Manager.env1.uniqueStr}:{line}"));
            Console.WriteLine(line);
        }
    }

    static bool IsSomebodyElse(string? label) => label is { Length: > 0 } && label != Manager.ClientId("Guest");
}
