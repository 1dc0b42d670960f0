namespace Homeroom.Game;

// The three polls of the sharing server, and the chat log and the gifts that they bring. No reply is trusted.
public sealed partial class Main
{
    public const string GiveCommand = "give";

    const float ChatInterval = 3, GhostInterval = 5, CommandInterval = 4;

    /// <summary>Far more than the panel shows; laying out a longer log would stall the frame.</summary>
    const int MaxChatLength = 2000;

    /// <summary>Far more than the name fields allow.</summary>
    const int MaxClientIdLength = 64;

    /// <summary>The foods that a receiver takes.</summary>
    public static bool IsGift(string name) => ItemNames.Is(name, ItemTraits.Gift);

    static IEnumerator<Wait> Fetch(string url, Action<string> read)
    {
        WebRequest request = WebRequest.Get(url);
        yield return CheckTimeOut(request);
        if (request is { IsDone: true, Error: null })
            read(request.Text);
    }

    static IEnumerator<Wait> Poll(float interval, Func<IEnumerator<Wait>> fetch)
    {
        yield return Wait.NextFrame;
        while (true)
        {
            yield return Wait.Seconds(interval);
            yield return Wait.For(fetch());
        }
    }

    static void ReceiveGift(string sender, string food)
    {
        Character player = ThePlayer;
        player.Receive(getItemNo(food));
        string called = Called(food);
        player.showMessage(sender == ""
            ? Pair($"名無しより{called}を受け取った", $"没人补给 {called} 给你")
            : Pair($"{sender}より{called}を受け取った", $"{sender} 给 {called} 给你"));
    }

    IEnumerator<Wait> ChatUpdate() => Poll(ChatInterval, ChatUpdateNow);

    IEnumerator<Wait> UserUpdate() => Poll(GhostInterval, () => Fetch(RoomAddress("user"), PlaceGhosts));

    IEnumerator<Wait> CmdUpdate() => Poll(CommandInterval, () => Fetch(Address("cmd"), TakeGift));

    IEnumerator<Wait> ChatUpdateNow() =>
        Fetch(RoomAddress("chat"), log => ChatText.Text = log[Math.Max(log.Length - MaxChatLength, 0)..]);

    /// <summary>Takes the first gift for this client, if the hand is free for it, and tells the server so.</summary>
    void TakeGift(string commands)
    {
        if (ThePlayer.holdItem.Exists() || ThePlayer.isDead)
            return;
        string[] ownIds = [ClientId(ChatNameField.Text), ClientId(GhostNameField.Text)];
        // As many lines as there are ghosts, whoever they are for.
        foreach (string line in commands.Split('\n').Take(env1.ghostMax))
        {
            if (StringExtensions.Split(line, PartSeparator) is not [{ Length: <= MaxClientIdLength } sender, var target, var command, ..])
                continue;
            if (!ownIds.Contains(target) || command.TrimEnd().Split(',') is not [GiveCommand, var food, ..] || !IsGift(food))
                continue;
            ReceiveGift(sender, food);
            WebRequest.Get(Address("unset") + Value(target));
            return;
        }
    }
}
