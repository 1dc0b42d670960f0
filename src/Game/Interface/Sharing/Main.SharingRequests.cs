namespace Homeroom.Game;

// What the game posts to the sharing server. Nothing is retried, and failures reach only the log.
public sealed partial class Main
{
    /// <summary>Joins the parts of a value, and of a line of commands.</summary>
    public const string PartSeparator = "<>";

    const float RequestSeconds = 5;
    const int MaxLoggedReply = 200;

    /// <summary>Names this installation under a display name. Replies are cut at angle brackets, so those become full-width.</summary>
    public string ClientId(string name) => $"{name.Replace('<', '＜').Replace('>', '＞')}:{env1.uniqueStr}";

    public void webChat(string name, string text) => StartRoutine(HttpGet2(RoomAddress("add") + Value(name, $"{env1.uniqueStr}:{text}")));

    /// <summary>Reports where the player is, how it looks and what it holds.</summary>
    public void webPosSendNow(string name)
    {
        Character player = ThePlayer;
        Vector3 at = player.Position;
        webPosSend(name, string.Join(
            ',', Tenths(at.X), Tenths(at.Y), Tenths(at.Z), Tenths(player.Object.Angles.Y), (int)player.sex, player.hairNo, player.cosNo,
            player.megane, (int)player.isItemHave, Tenths(player.speed)));
    }

    public void webPosSend(string name, string pos) => StartRoutine(HttpGet(RoomAddress("pos") + Value(ClientId(name), pos)));

    public void webCmdSend(string myName, string targetName, string text) =>
        StartRoutine(HttpGet(Address("set") + Value(ClientId(myName), targetName, text)));

    static string Address(string act) => $"{Settings.Current.SharingServer.TrimEnd('/')}/share.cgi?act={act}";

    static string Value(params string[] parts) => $"&val={string.Join(PartSeparator, parts.Select(WebRequest.Escape))}";

    /// <summary>Waits for a request, but no longer than its time. One that is late is abandoned.</summary>
    static Wait CheckTimeOut(WebRequest request)
    {
        float deadline = Clock.Time + RequestSeconds;
        return Wait.Until(() => request.IsDone || Clock.Time > deadline);
    }

    /// <param name="unlessRefused">Runs after a success, and also after a time-out: the post may still have arrived.</param>
    static IEnumerator<Wait> HttpGet(string url, Action? unlessRefused = null)
    {
        Log.Info(url);
        WebRequest request = WebRequest.Get(url);
        yield return CheckTimeOut(request);
        if (!request.IsDone)
        {
            Log.Info("webApi error:TimeOut");
        }
        else if (request.Error is { } error)
        {
            Log.Info($"webApi error:{error}");
            yield break;
        }
        else
        {
            Log.Info($"webApi success:{request.Text[..Math.Min(request.Text.Length, MaxLoggedReply)]}");
        }
        unlessRefused?.Invoke();
    }

    IEnumerator<Wait> HttpGet2(string url) => HttpGet(url, () => StartRoutine(ChatUpdateNow()));

    string RoomAddress(string act) => $"{Address(act)}&no={env1.chatRoomNo}";
}
