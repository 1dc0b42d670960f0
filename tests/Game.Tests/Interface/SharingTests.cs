/*
 * Plays the game online against a local ShareServer, checking chat, ghosts and gifts from the wire
 * form of a request to what the player sees. Server.Answer puts entries on the board or reads them
 * without a game, and server.Impostor lets a test step in front of the server's own replies. The
 * game learns of changes by polling, so tests wait with UntilOnline instead of asserting at once.
 * One test runs a second process as the other player, and the last plays on a platform where
 * sharing is off.
 */
using System.Diagnostics;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public sealed class SharingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no board or save folder is shared
    /// between tests.
    /// </summary>
    readonly ShareServer server = new();
    readonly TempFolder folder = new();

    public void Dispose()
    {
        // One test has already disposed the server by then, so it has to bear a second call.
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void TwoGamesChatSeeEachOthersGhostsAndPassAGift()
    {
        string tools = typeof(Dev.ShareGuestCommand).Assembly.Location;
        // The guest is a process of its own: dotnet runs the assembly that holds ShareGuestCommand
        // and gets the server's address as argument.
        var start = new ProcessStartInfo("dotnet", [tools, "share-guest", server.Address]) { RedirectStandardOutput = true };
        using var guest = Process.Start(start)!;
        try
        {
            using var game = PlayOnline(server.Address, "<Hana>", folder);
            game.UntilOnline(() => Manager.ChatText.Text.Contains("Hello!") && GhostSlot("Guest:") >= 0);
            ThePlayer.Receive(ItemCode.Cake);
            game.Chat("a<>b & <b>c</b>");
            // The name's angle brackets come back as full-width ones, since "<>" separates fields
            // on the wire, while the same characters inside the chat line arrive unchanged.
            game.UntilOnline(() => Manager.ChatText.Text.Contains($"I can see you, ＜Hana＞:{Manager.env1.uniqueStr}"));
            Assert.Contains(":a<>b & <b>c</b>\n", Manager.ChatText.Text);

            game.Press(PadButton.A);
            Assert.Null(ThePlayer.holdItem);
            // The gift is settled only when the guest has thanked her and the server's command
            // list is empty again.
            game.UntilOnline(() => Manager.ChatText.Text.Contains("Thank you for the Cake!") && server.Answer("act=cmd") == "");
        }
        finally
        {
            // In the finally block, so a failed assertion leaves no guest process behind; it gets
            // five seconds to end by itself.
            if (!guest.WaitForExit(TimeSpan.FromSeconds(5)))
                guest.Kill();
        }
    }

    [Fact]
    public void PostsGoOutInTheirWireFormOnceAndAGiftIsTakenOnce()
    {
        using var game = PlayOnline(server.Address, "A B", folder);
        string id = Manager.env1.uniqueStr;
        game.Chat("é<>");
        game.Chat("é<>");
        game.Chat("");
        // Three lines were sent but exactly two requests may be logged: one add and one position.
        // The repeated line and the empty one add none. In the add, the space becomes +, the colon
        // %3a and é %c3%a9; the "<>" she typed is escaped as %3c%3e, but the one between name and
        // text stays raw.
        Assert.Collection(
            game.Logged.Select(entry => entry.Text).Where(text => text.Contains("share.cgi")),
            add => Assert.Equal($"{server.Address}/share.cgi?act=add&no=0&val=A+B<>{id}%3a%c3%a9%3c%3e", add),
            pos => Assert.Matches($@"act=pos&no=0&val=A\+B%3a{id}<>(-?\d+\.\d%2c){{4}}0%2c1%2c1%2c0%2c-1%2c\d+\.\d$", pos));

        // Only as many lines as there are ghosts are read: a gift behind other players' gifts waits until they are gone.
        for (int i = 0; i < 12; i++)
            server.Answer($"act=set&val=x<>other{i}<>give,Cola");
        foreach (string food in (string[])["Tuna", "Sword", "../Axe", "Milk"])
            server.Answer($"act=set&val=Ken:abc<>:{id}<>give,{food}");
        int polls = 0;
        // Only counts the command polls. A null result leaves the reply to the server itself, and
        // since the hook runs outside the test's thread, the count goes through Interlocked and
        // Volatile.
        server.Impostor = act =>
        {
            if (act == "cmd")
                Interlocked.Increment(ref polls);
            return Task.FromResult<string?>(null);
        };
        // Three polls give the game time to have read the list, so the empty hand after it is a
        // real result and not a matter of haste.
        game.UntilOnline(() => Volatile.Read(ref polls) >= 3);
        Assert.Null(ThePlayer.holdItem);

        // Behind gifts that nobody takes, and under the name of the panel that is shut.
        for (int i = 0; i < 12; i++)
            server.Answer($"act=unset&val=other{i}");
        // Of the four things addressed to her, Milk, the last, ends up in her hand, and nothing
        // from Ken may be left on the board.
        game.UntilOnline(() => ThePlayer.holdItem != null && server.Answer("act=cmd")?.Contains("Ken") == false);
        Assert.Equal((ItemCode.Milk, "Ken:abc 给 牛奶 给你"), (ThePlayer.isItemHave, TextAt("Game/Message")));

        game.UntilOnline(() => GhostSlot("A B:") == 0);
        Assert.True(ThePlayer.OfferGiftToGhost());
        // The null-conditional assignment does nothing if her hand is already empty; in either
        // case the second offer has to be turned down.
        ThePlayer.holdItem?.Name = "Shark";
        Assert.False(ThePlayer.OfferGiftToGhost());

        game.Click("/Canvas/Chat/Button (2)");
        game.UntilOnline(() => Manager.ChatText.Text == "");
        game.Click("/Canvas/Chat/Button (1)");
        Assert.Equal(("A B", 1, null), (Manager.env1.chatUserName, Manager.env1.chatRoomNo, Scene.Find("netGhost")));
    }

    [Fact]
    public void NoReplyHarmsTheGame()
    {
        using var game = PlayOnline(server.Address, "", folder);
        Serve("nan>NaN,0,0,0\ninf>1,1e99,0,0\nitem>1,2,3,4,0,0,0,0,x\nshort>1,2\ngood>1,2,3,90\nlate>1,2,3,4");
        // "good" is the fifth line, so index 4: the unusable lines before it keep their places.
        // Only its figure may be active, so not-a-number, the overflowing 1e99, and wrong field
        // counts put no ghost into the scene.
        game.UntilOnline(() => GhostSlot("good") == 4);
        Assert.Equal(new Vector3(1, 2, 3), Assert.Single(Manager.netGhost, figure => figure?.Active == true)?.Position);

        Serve(string.Concat(Enumerable.Repeat("\0<>><>,\ud83d\r\n", 15_000)) + "end");
        game.UntilOnline(() => Manager.ChatText.Text.EndsWith("end"));
        string shown = Manager.ChatText.Text;
        // 15,000 lines of control characters, separators and lone surrogates are cut to at most
        // 2000 characters, and the end is what is kept.
        Assert.InRange(shown.Length, 1, 2000);

        Serve(new string('x', 5_000_000));
        PostAndExpect("big", "webApi error:");
        // A task that never completes stands for a server that accepts the request and stays
        // silent, so the game's own time limit has to end it.
        server.Impostor = _ => new TaskCompletionSource<string?>().Task;
        PostAndExpect("slow", "webApi error:TimeOut");
        Assert.DoesNotContain(game.Logged, entry => entry.Text.StartsWith("webApi success"));
        // The oversized and the late reply leave the chat as it was.
        Assert.Equal(shown, Manager.ChatText.Text);
        server.Dispose();
        PostAndExpect("gone", "webApi error:");

        void Serve(string reply) => server.Impostor = _ => Task.FromResult<string?>(reply);

        void PostAndExpect(string line, string logged)
        {
            // Only entries logged after this point count, and two are needed, which shows that
            // requests go on after the first has failed.
            int from = game.Logged.Count;
            game.Chat(line);
            game.UntilOnline(() => game.Logged.Skip(from).Count(entry => entry.Text.StartsWith(logged)) >= 2);
        }
    }

    [Fact]
    public void TheStandInRefusesNonsenseAndForgetsTheOldest()
    {
        string[] refused =
        [
            "", "act=add&no=5&val=a<>b", "act=chat", "act=pos&no=0&val=a%3e<>1", "act=set&val=a%0a<>b<>c",
            $"act=unset&val={new string('a', 999)}",
        ];
        // A refusal is null, unlike the empty string that an empty list gives.
        Assert.All(refused, query => Assert.Null(server.Answer(query)));
        for (int i = 0; i < 500; i++)
        {
            server.Answer($"act=add&no=1&val=n<>line%0a{i}");
            server.Answer($"act=pos&no=1&val=n{i}<>0,0,0,0");
            server.Answer($"act=set&val=a<>n{i}<>give,Cola");
        }
        // Each list got 500 entries and has to stop at its own limit, while the newest chat line
        // survives.
        Assert.Equal(
            [ShareBoard.MaxChatLines, ShareBoard.MaxPlayers, ShareBoard.MaxCommands],
            new[] { "chat", "user", "cmd" }.Select(act => server.Answer($"act={act}&no=1")!.Split('\n').Length));
        Assert.EndsWith("n:line 499", server.Answer("act=chat&no=1"));
    }

    [Fact]
    public void AnIPhoneSharesNothing()
    {
        using var game = Play(new() { Kind = PlatformKind.IPhone });
        // The codes go straight to Manager, so the sharing windows have to stay shut even without
        // their buttons being pressed.
        foreach (string code in "0_8 0_9 10_1 10_2 11_1 11_3 0_4 4_1".Split(' '))
            Manager.OnClick(code);
        Assert.False(IsShown("Chat") || IsShown("Ghost") || IsShown("Game/Button8") || IsShown("Game/Button9"));
    }
}
