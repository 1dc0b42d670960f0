using Homeroom.Desktop;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class EveryButtonTests
{
    public static TheoryData<SystemLanguage> Languages => [.. PanelViews.Languages];

    /// <summary>These leave the scene, and have tests of their own.</summary>
    static readonly string[] reloading = ["/Options/Population/Left", "/Options/Population/Right"];

    /// <summary>With nothing to wash off or to send, and the list on show already, these change nothing.</summary>
    static readonly string[] idle = ["/Game/Button5", "/SmartPhone/Button2", "/Node2/Timeline", "/Chat/Button"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryButtonOfEveryPanelTakesTheClickAndDoesSomething(SystemLanguage language)
    {
        using var game = Start(new() { Language = language });
        List<string> complaints = [];
        foreach ((_, string panel, Action<GameSession> open) in PanelViews.OnTitle)
            ClickThrough(game, panel, title: true, open, complaints);
        foreach ((_, string panel, Action<GameSession> open) in PanelViews.InGame)
            ClickThrough(game, panel, title: false, open, complaints);
        Assert.True(complaints.Count == 0, string.Join('\n', complaints.Distinct()));
    }

    static List<UiButton> ButtonsOn(string panel) => Scene.Require($"/Canvas/{panel}").GetAllBelow<UiButton>();

    static void ClickThrough(GameSession game, string panel, bool title, Action<GameSession> open, List<string> complaints)
    {
        Reopen();
        Main.canvas.Require<Canvas>().Arrange();
        complaints.AddRange(Main.canvas.GetAllBelow<UiText>().Where(IsUnreadable).Select(label => $"{label} is unreadable: {label.Text}"));

        // From the last, since some buttons go for good once they have been used.
        for (int i = ButtonsOn(panel).Count - 1; i >= 0; i--)
        {
            SceneObject button = ButtonsOn(panel)[i].Object;
            string path = button.Path;
            game.PointAt(button);
            if (reloading.Any(path.EndsWith) || (path.EndsWith("Kakunin/Button1") && !title))
                continue;
            string before = WhatCanBeSeen(game);
            game.Click(button);
            if (WhatCanBeSeen(game) == before && !idle.Any(path.EndsWith))
                complaints.Add($"{path} is dead");
            Reopen();
        }

        void Reopen()
        {
            // Stereo view and auto mode would take buttons and steps away from the clicks that follow.
            if (Main.vr == 1)
                Manager.onButtonClick(ButtonGroup.SetupMenu, (int)SettingsButton.Stereo);
            if (Main.Auto)
                Manager.onButtonClick(ButtonGroup.SetupMenu, (int)SettingsButton.AutoMode);
            Main.canvas.Child("TopMenu/Notice")!.Require<UiText>().Text = "";
            PanelViews.Reset(game, title);
            if (panel != "TopMenu")
                open(game);
            Person(9).isExit |= panel == "SetupMenu";
            game.Frames();
        }
    }

    static bool IsUnreadable(UiText label)
    {
        TextBox box = TextBox.Of(label, label.Object.Require<UiRect>(), scale: 1);
        return !Typefaces.CanDraw(label.Text) || (label.Shrinks && label.Text != "" && !box.LayOut().Fits(box.Room.X, box.Room.Y));
    }

    /// <summary>The panels, the player and the log, as far as a click may change them. The status line changes by itself.</summary>
    static string WhatCanBeSeen(GameSession game) => string.Join(
        '|',
        string.Concat(Main.canvas.GetAllBelow<UiText>().Where(label => label != Manager.StatusText).Select(label => label.Text)),
        ThePlayer.Look, ThePlayer.hatNo, Main.isTopMenu ? ThePlayer.Rotation : null, Person(9).isExit, game.Logged.Count,
        Manager.env1.email.Sum(), Scene.Require("/Canvas").Subtree().Count, Main.canvas.GetBelow<ClickRewardPanel>()?.ClickValue > 0);
}
