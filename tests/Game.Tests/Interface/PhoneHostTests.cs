/*
 * Runs the game as a phone app would host it: a TestHost is made for a channel, its Phone goes
 * into the session, and clicks then drive the scenes. The results are read from the scene, from
 * the host's recorded Calls and from static game state. One test leaves the host out and feeds a
 * text table to the localization lookup. A rewarded video ends only when the static
 * TestHost.FinishVideo is called, so a test decides what happens between request and reward.
 */
using Homeroom.Content;
using Homeroom.Content.Panels;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class PhoneHostTests
{
    [Theory]
    [InlineData(Channels.Xiaomi, true, "开始游戏", "EXIT REWARD YINSI")]
    [InlineData(Channels.Oppo, true, "开始游戏", "EXIT REWARD YINSI KEFU MOREGAME")]
    [InlineData(Channels.Vivo, true, "开始游戏", "EXIT REWARD YINSI KEFU")]
    [InlineData(Channels.Hw, true, "开始游戏", "EXIT LANG REWARD YINSI")]
    [InlineData(Channels.HwEdu, false, "开始游戏", "EXIT REWARD YINSI KEFU")]
    [InlineData(Channels.Overseas, false, "Play", "EXIT REWARD")]
    public void TheChannelShapesTheScenesBeforeTheGame(string channel, bool notice, string play, string buttons)
    {
        using var game = GameSession.Start(Catalogue.FirstScene, new TestHost(channel).Phone);
        game.Seconds(2.5f);
        Assert.Equal(notice ? "著作权人：Tavimor" : null, Scene.Find("/Canvas/Notice/Agency")?.Require<UiText>().Text);
        game.Seconds(1);
        // False both when AGE is missing and when it has no sprite, so either satisfies the
        // overseas channel.
        Assert.Equal(channel != Channels.Overseas, Scene.Find("/Canvas/AGE")?.Require<UiImage>().Sprite != null);
        game.Click("/Canvas/Start");
        game.Frames();
        Assert.Equal(play, Scene.Require("/Canvas/Play/Text").Require<UiText>().Text);
        // Names are compared in scene order, so an extra, missing or moved button fails the row.
        Assert.Equal(buttons, string.Join(' ', Scene.All<ButtonMgr>().Select(button => button.name)));
    }

    [Fact]
    public void TheMenuScenesButtonsReachTheHostAndTheGame()
    {
        var host = new TestHost(Channels.Oppo);
        using var game = GameSession.Start(MenuScenes.Start, host.Phone);
        game.Frames();
        game.Click("/Canvas/Start");
        foreach (string button in "YINSI KEFU MOREGAME REWARD EXIT SoundOn".Split(' '))
            game.Click($"/Canvas/{button}");
        // The first two calls come from before these clicks and are skipped. Six clicks leave five
        // calls: SoundOn only mutes, and EXIT asks the host to leave while the engine itself gets
        // no exit request.
        Assert.Equal(["clickYS", "openDialog", "moreGame", "openVideo", "exit"], host.Calls.Skip(2).Select(call => call.Split(' ')[0]));
        Assert.Equal((0, false), (Audio.Volume, Engine.ExitRequested));

        Scene.All<ButtonMgr>()[0].changeLang();
        game.Click("/Canvas/Keys");
        Assert.True(IsShown("LoadingPanel"));
        game.Seconds(2.1f);
        UiText caption = Scene.Require("/Canvas/Play/Text").Require<UiText>();
        Assert.Equal(("Play", Theme.TitleSize - 1), (caption.Text, caption.Size));
        game.Click("/Canvas/Play");
        Assert.Equal(Catalogue.GameScene, Scene.Name);
    }

    [Fact]
    public void BadLinesOfTheMenusTableAreSkipped()
    {
        using var game = GameSession.Start(() => Preferences.SetString("lang", "en"));
        // The first line for "a" has four fields and gives the third, "first"; the later line for
        // "a" does not replace it. "short" has only two fields, so its lookup gives null.
        Assets.Register("My/lang", () => "a=甲=first=more\r\n\nshort=短\na=乙=second\n");
        Assert.Equal(("first", null), (LocalizationManager.GetInstance.GetValue("a"), LocalizationManager.GetInstance.GetValue("short")));
    }

    [Fact]
    public void ARewardWaitsForTheHostsCallAndTheLastRequestWins()
    {
        var host = new TestHost(Channels.Xiaomi);
        using var game = Start(host.Phone);
        game.Click("/Canvas/TopMenu/MorePanel/ScrollView/Content/helmet/Button");
        game.Click("/Canvas/Kakunin/Button1");
        // Confirming only asks for the video; the item stays locked until the host reports the
        // end.
        Assert.DoesNotContain(1, Manager.env1.lockItem);
        TestHost.FinishVideo();
        Assert.NotNull(ThePlayer.Object.FindContaining("Soldier_helmet"));
        Assert.Equal((Manager.UnLockSprite, false), (Manager.LockItems[LockItemNo.Helmet - LockItemNo.CatEars].Sprite, IsShown("Game")));

        game.Click(TitleButton.NewGameWithoutZombies);
        // Two requests are open before one video ends. The single finish pays the later one,
        // Boost, with 1800 on greenTimer, and clears the open-video flag.
        Main.flyReward();
        game.Click(SettingsButton.Boost);
        TestHost.FinishVideo();
        Assert.Equal((1800, false, false), (Manager.env1.greenTimer, Character.isOpenVideo, Main.pause));
        host.Calls.Clear();
        // With the boost still running, the click tells the host of a state change and asks for no
        // second video.
        game.Click(SettingsButton.Boost);
        Assert.Equal(["changeState 2"], host.Calls);
    }
}
