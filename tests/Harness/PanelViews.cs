using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Harness;

/// <summary>Every panel of the real game, opened as a player opens it and filled by the game itself.</summary>
public static class PanelViews
{
    public static readonly SystemLanguage[] Languages = [SystemLanguage.Japanese, SystemLanguage.Chinese, SystemLanguage.Spanish];

    /// <summary>Each language at the window's usual size and at full HD, where text and callouts take other room.</summary>
    public static IEnumerable<(SystemLanguage Language, int Width, int Height)> LanguagesAndSizes()
    {
        foreach (SystemLanguage language in Languages)
        {
            yield return (language, Screen.DefaultWidth, Screen.DefaultHeight);
            yield return (language, 1920, 1080);
        }
    }

    /// <summary>Each view's name, the panel whose buttons it offers, and the way to it from the title.</summary>
    public static readonly (string Name, string Panel, Action<GameSession> Open)[] OnTitle =
    [
        ("title", "TopMenu", game => game.Click(TitleButton.LoadSlot2)),
        ("options", "TopMenu/Options", game => game.Click("/Canvas/TopMenu/OpenOptions")),
        ("unlock", "Kakunin", AskForLockedItem),
    ];

    /// <summary>Likewise from a running game without a window.</summary>
    public static readonly (string Name, string Panel, Action<GameSession> Open)[] InGame =
    [
        ("hud", "Game", game => game.Click(HudButton.Hint)),
        ("settings", "SetupMenu", game => game.Click(HudButton.Settings)),
        ("travel", "Move", game => game.Click(HudButton.Travel)),
        ("missions", "Mission", game => game.Click(HudButton.Missions)),
        ("contacts", "SmartPhone", OpenPhone),
        ("timeline", "SmartPhone", OpenTimeline),
        ("back-to-title", "Kakunin", game => game.Click(HudButton.BackToTitle)),
        ("chat", "Chat", OpenChat),
        ("ghosts", "Ghost", game => game.Click(HudButton.Ghosts)),
        .. from offer in (string[])["FlyOffer", "GiftOffer", "WeaponOffer", "HeliOffer", "JeepOffer", "TapPanel"]
           select (offer, offer, (Action<GameSession>)(_ => Main.SetActive(Main.canvas, offer, true))),
    ];

    /// <summary>Shuts whatever is open, and leaves the title or the bare HUD.</summary>
    public static void Reset(GameSession game, bool title)
    {
        Manager.allWindowFalse();
        foreach (SceneObject panel in Main.canvas.Children)
            panel.Active = panel.Name == (title ? "TopMenu" : "Game");
        Main.canvas.Child("TopMenu/Options")?.Active = false;
        (Main.isTopMenu, Main.pause) = (title, false);
        game.Frames();
    }

    static void AskForLockedItem(GameSession game)
    {
        Array.Clear(Manager.env1.lockItem);
        game.Click("/Canvas/TopMenu/MorePanel/ScrollView/Content/NekoMimi01/Button");
    }

    static void OpenPhone(GameSession game)
    {
        foreach (int no in (int[])[0, 7, 12, 30, 43, RosterLayout.PrincipalNo])
            Manager.env1.email[no] = 1;
        game.Click(HudButton.Phone);
    }

    static void OpenTimeline(GameSession game)
    {
        Manager.addTimeline(0, RosterLayout.playerNo, Phrases.Pair("ごめん。いま無理", "I'm sorry,I'm busy"));
        OpenPhone(game);
        game.Click(Manager.MobileView.Children.First(row => !row.IsDoomed).Child("Timeline")!);
    }

    static void OpenChat(GameSession game)
    {
        Manager.env1.chatOnOff = true;
        Manager.setButton();
        game.Click(HudButton.Chat);
    }
}
