using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>What the sharing stand-in remembers: the newest few chat lines, positions and commands. Not thread-safe.</summary>
public sealed class ShareBoard
{
    public const int MaxChatLines = 30, MaxPlayers = 15, MaxCommands = 100;

    const int Rooms = 5;
    const int MaxPartLength = 200;

    readonly Room[] rooms = [.. Enumerable.Range(0, Rooms).Select(_ => new Room())];
    readonly List<(string Sender, string Target, string Text)> commands = [];

    /// <summary>The reply to one request, whose values are unescaped already; null when it makes no sense.</summary>
    public string? Answer(string? act, string? roomNo, string[] parts)
    {
        Room? room = int.TryParse(roomNo, out int no) ? rooms.ElementAtOrDefault(no) : null;

        // Only chat may hold what the replies are cut at.
        if (parts.Any(part => part.Length > MaxPartLength || (act != "add" && (part.Contains('>') || part != OneLine(part)))))
            return null;
        switch (act, parts)
        {
            case ("add", [var name, var line]) when room != null:
                Remember(room.Chat, OneLine($"{name}:{line}"), MaxChatLines);
                return "ok";
            case ("pos", [var id, var record]) when room != null:
                Array.ForEach(rooms, any => any.Players.RemoveAll(player => player.Id == id));
                Remember(room.Players, (id, record), MaxPlayers);
                return "ok";
            case ("set", [var sender, var target, var text]):
                Remember(commands, (sender, target, text), MaxCommands);
                return "ok";
            case ("unset", [var id]):
                commands.RemoveAll(command => command.Target == id);
                return "ok";
            case ("chat", _) when room != null:
                return string.Join('\n', room.Chat);
            case ("user", _) when room != null:
                // A client shows only the first few, so the newest come first.
                return string.Join('\n', room.Players.Select(player => $"{player.Id}>{player.Record}").Reverse());
            case ("cmd", _):
                return string.Join('\n', commands.Select(one => string.Join(Main.PartSeparator, one.Sender, one.Target, one.Text)));
            default:
                return null;
        }
    }

    static string OneLine(string text) => string.Concat(text.Select(character => char.IsControl(character) ? ' ' : character));

    static void Remember<T>(List<T> list, T entry, int limit)
    {
        list.Add(entry);
        if (list.Count > limit)
            list.RemoveAt(0);
    }

    sealed class Room
    {
        public List<string> Chat { get; } = [];

        public List<(string Id, string Record)> Players { get; } = [];
    }
}
