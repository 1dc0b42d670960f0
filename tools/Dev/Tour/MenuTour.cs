/*
 * Opens the panels of the title and of the game through the lists in PanelViews and saves a
 * picture of each, once per language. Panels drives ShowTitle and ShowGame, which both start a
 * fresh session, and Save names the files by that session's language. Scenes stands apart: for
 * three channels it starts at the catalogue's first scene and goes on to the menu.
 */
using Homeroom.Content;
using Homeroom.Content.Panels;
using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>Every panel as the game fills it, in each language, and the scenes that a phone shows before the game.</summary>
static class MenuTour
{
    [Tour("menus")]
    static void Panels(string folder)
    {
        foreach (SystemLanguage language in PanelViews.Languages)
        {
            ShowTitle(folder, language);
            ShowGame(folder, language);
        }
    }

    [Tour("menu-scenes")]
    static void Scenes(string folder)
    {
        foreach (string channel in (string[])[Channels.Oppo, Channels.Hw, Channels.Overseas])
        {
            using var game = GameSession.Start(Catalogue.FirstScene, new TestHost(channel).Phone);
            game.Frames(2);
            // After two frames a channel may be on another scene, so the notice is saved only
            // where it is the current one.
            if (Scene.Name == MenuScenes.Notice)
                game.Picture().Save(folder, $"scene-{channel}-notice");
            game.Seconds(4);
            game.Picture().Save(folder, $"scene-{channel}-start");
            game.Click("/Canvas/Start");
            game.Seconds(0.5f);
            game.Picture().Save(folder, $"scene-{channel}-menu");
        }
    }

    static void ShowTitle(string folder, SystemLanguage language)
    {
        using var game = Start(new() { Language = language });
        foreach ((string name, _, Action<GameSession> open) in PanelViews.OnTitle)
        {
            open(game);
            Save(game, folder, name);
            // Resetting after the picture leaves the title clear for the next panel and for the
            // Tab presses below.
            PanelViews.Reset(game, title: true);
        }
        // The title's buttons as the keyboard chooses them.
        for (int step = 0; step < 3; step++)
            game.Press(Key.Tab);
        Save(game, folder, "title-keys");
    }

    static void ShowGame(string folder, SystemLanguage language)
    {
        // Disposal runs in reverse order, so the game ends before its data folder and its server
        // go.
        using var server = new ShareServer();
        using var data = new TempFolder();
        using var game = PlayOnline(server.Address, "Hana", data, language);
        game.Click(TravelButton.Gate);
        MeetSomebody(game, server);
        Save(game, folder, "online");
        // GetMissionReward is called between the two missions, so the panels meet one that has
        // been through it and one that has not.
        Manager.SetMissionComplete(MissionNo.Praise);
        Manager.GetMissionReward();
        Manager.SetMissionComplete(MissionNo.KillZombie);
        foreach ((string name, _, Action<GameSession> open) in PanelViews.InGame)
        {
            // MeetSomebody has used the chat, so here the reset goes before each panel, and once
            // more after the loop.
            PanelViews.Reset(game, title: false);
            open(game);
            Save(game, folder, name);
        }
        PanelViews.Reset(game, title: false);
        game.Press(PadButton.L);
        Save(game, folder, "information");
        game.Click(HudButton.Missions);
        game.Click(HudButton.Hint);
        Save(game, folder, "paused");
    }

    static void MeetSomebody(GameSession game, ShareServer server)
    {
        Vector3 spot = ThePlayer.Position + ThePlayer.Forward * 1.5f + ThePlayer.Right;
        // The other player stands 1.5 ahead and 1 to the right, with 180 added to the yaw so as to
        // face the player: 90 becomes 270.
        server.Answer($"act=pos&no=0&val=さくら:k3X<>{spot.X},{spot.Y},{spot.Z},{ThePlayer.Object.Angles.Y + 180}");
        server.Answer("act=add&no=0&val=さくら<>k3X:放課後に会いましょう。");
        server.Answer("act=add&no=0&val=Íñigo<>b7Q:¿Qué tal, señor? 我们放学后见！");
        game.Click(HudButton.Chat);
        game.Type("/Canvas/Chat/NameField", "Hana");
        game.UntilOnline(() => GhostSlot("さくら") >= 0 && Manager.ChatText.Text != "");
    }

    static void Save(GameSession game, string folder, string name)
    {
        game.Frames(3);
        game.Picture().Save(folder, $"menu-{game.Options.Language}-{name}".ToLowerInvariant());
    }
}
