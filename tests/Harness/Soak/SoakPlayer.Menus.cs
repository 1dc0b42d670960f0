/*
 * Works the title, windows and HUD by finding buttons in the canvas and clicking those that the
 * pointer can really reach. GetBackToPlay is the centre: it looks at what blocks play, deals with
 * one obstacle and looks again, until the game runs or it gives up with a SoakFailure. The random
 * errands may therefore leave windows open behind them. Each click goes into the diary, which in
 * turn steers later clicks to untried buttons.
 */
using Homeroom.Game;

namespace Homeroom.Harness;

// The title, the windows and the end of the game, all worked with the mouse.
sealed partial class SoakPlayer
{
    const int MostClicksToResume = 200;

    /// <summary>
    /// Text that tends to break things: nothing at all, Japanese, markup and separators, format
    /// braces with a quote and a backslash, characters that take two chars each, and a very long
    /// word.
    /// </summary>
    static readonly string[] scraps = ["", "Aki", "あいうえお", "<>,>&%", "{0}\"\\", "𠮷😀", new('W', 120)];

    static readonly TravelButton[] clockJumps = [TravelButton.Lunch, TravelButton.ClubTime, TravelButton.AfterSchool, TravelButton.NextDay];

    /// <summary>
    /// The button that closes each window. Many buttons are named by number, so the D format turns
    /// the enum value into that number.
    /// </summary>
    static readonly (string Window, string Close)[] windows =
    [
        ("Kakunin", "Button2"), ("SetupMenu", $"Button{SettingsButton.Close:D}"), ("Move", $"Button{TravelButton.Close:D}"),
        ("Mission", "Button1"), ("SmartPhone", $"Button{PhoneButton.Close:D}"), ("Chat", "Button (1)"), ("Ghost", "Button (2)"),
    ];

    /// <summary>Any panel with buttons on it, but the HUD.</summary>
    static SceneObject? OpenPanel => Main.canvas.Children.LastOrDefault(panel => panel is { Active: true, Name: not "Game" }
        && panel.GetBelow<UiButton>() != null);

    /// <summary>
    /// Refuses an element that something else covers at its centre. Inside a scroll list just the
    /// list has to be uncovered, as the element may be scrolled out of view.
    /// </summary>
    static bool IsUnderPointer(SceneObject element) => element.Parent?.GetAbove<UiScrollList>() is { } list
        ? Canvas.HitTest(list.Object.Require<UiRect>().OnScreen.Centre)?.IsInside(list.Object) == true
        : UiEvents.TargetAt(element.Require<UiRect>().OnScreen.Centre)?.Object == element;

    /// <summary>Gets through the title, the end of the game and any open window, and out of auto mode.</summary>
    void GetBackToPlay()
    {
        // The order matters: nothing can be clicked while loading, and the title and open windows
        // come before the pause, which counts as a failure only when no window explains it. The
        // limit keeps a window that won't close from hanging the run.
        for (int clicks = 0; clicks < MostClicksToResume; clicks++)
        {
            if (!Manager.loadComplete || Manager.loadingpanel?.Active == true)
                Pass(0.5f);
            else if (Main.isTopMenu)
                UseTitle();
            else if (OpenPanel is { } panel)
                Close(panel);
            else if (Main.pause)
                throw new SoakFailure("The game is paused with no window open");
            else if (Main.isGameOver)
                AnswerGameOver();
            else if (Main.Auto)
                ClickSetting(SettingsButton.AutoMode);
            else
                return;
        }
        throw new SoakFailure($"There is no way back into play from {OpenPanel?.Name ?? "the HUD"}");
    }

    void UseTitle()
    {
        // Clicks around at random first, but stops once a click has left the title.
        for (int i = dice.Next(30); i > 0 && Main.isTopMenu && Manager.loadComplete; i--)
            ClickSomethingOn(dice.Chance(50) && OpenPanel?.Name == "TopMenu" ? OpenPanel.Child("RightPanel") : OpenPanel);
        // A new game is listed twice, so it is started half the time and each slot loaded a
        // quarter.
        if (Main.isTopMenu && Manager.loadComplete)
            Click($"TopMenu/Button{dice.Pick([TitleButton.NewGame, TitleButton.NewGame, TitleButton.LoadSlot1, TitleButton.LoadSlot2]):D}");
    }

    void AnswerGameOver()
    {
        Pass(dice.Between(0, 4));
        bool restarts = dice.Chance(15);
        diary.Did(restarts ? "starts again" : "takes the revival");
        diary.Note("errands", restarts ? "restart" : "revival");
        game.Press(restarts ? PadButton.A : PadButton.B);
        Pass(0.2f);
    }

    void Close(SceneObject panel)
    {
        // An unknown window has no entry, so Close is null. Then, or if the button can't be
        // reached, anything on the panel is clicked in the hope that it helps.
        if (Array.Find(windows, known => known.Window == panel.Name).Close is not { } button || !Click($"{panel.Name}/{button}"))
            ClickSomethingOn(panel);
    }

    bool Click(string path) => Click(Scene.Find($"/Canvas/{path}")?.Get<UiButton>());

    /// <summary>Says whether the button could be reached.</summary>
    bool Click(UiPointerTarget? target)
    {
        if (target == null || !IsUnderPointer(target.Object))
            return false;
        // Written down before the click, so that the diary names the culprit if the click makes
        // the game fail.
        diary.Did($"clicks {target.Object}");
        diary.Note(SoakCorners.Buttons, LabelOf(target));
        game.Click(target.Object);
        if (target is UiField)
        {
            // The click has given the field the focus, so the text goes there.
            game.Type(dice.Pick(scraps));
            Input.Feed.Edit(dice.Chance(50) ? TextEdit.Submit : TextEdit.Leave);
        }
        Pass(dice.Chance(80) ? 0.05f : 0.5f);
        return true;
    }

    /// <summary>
    /// Keeps the panel, the parent and the name and drops the levels between, so that like buttons
    /// share a label: /Canvas/A/B/C/D becomes A/C/D. A parent called Buttons says nothing, so its
    /// own parent stands in: /Canvas/A/B/Buttons/D becomes A/B/D. Shorter paths just lose the
    /// canvas.
    /// </summary>
    static string LabelOf(UiPointerTarget target) => target.Object.Path.Split('/') is [_, _, var panel, .., var parent, var name]
        ? $"{panel}/{(parent == "Buttons" ? target.Object.Parent?.Parent?.Name : parent)}/{name}"
        : target.Object.Path["/Canvas/".Length..];

    /// <summary>Clicks a button or fills a field, by preference one that it has not tried yet.</summary>
    void ClickSomethingOn(SceneObject? panel)
    {
        if (panel is not { IsActiveInScene: true })
            return;
        UiPointerTarget[] targets = [.. panel.GetAllBelow<UiPointerTarget>().Where(target => target is UiButton or UiField)];
        dice.Shuffle(targets);
        // All are entered as existing before one is clicked, so that the untried ones show up as
        // missed.
        foreach (UiPointerTarget target in targets)
            diary.Note(SoakCorners.Buttons, LabelOf(target), isReached: false);
        bool isCurious = dice.Chance(60);
        // The sort is stable and puts false first: untried buttons lead, still in shuffled order.
        // Exists stops at the first click that succeeds. If none does, a frame passes, so that a
        // caller's loop can't stand still.
        if (!targets.OrderBy(target => isCurious && diary.HasReached(SoakCorners.Buttons, LabelOf(target))).ToList().Exists(Click))
            Frame();
    }

    void ClickSetting(SettingsButton button)
    {
        if (RealGame.IsShown("SetupMenu") || Click($"Game/Button{HudButton.Settings:D}"))
            Click($"SetupMenu/Button{button:D}");
        // Also tried when the setting wasn't reached, so that the window doesn't stay open.
        Click($"SetupMenu/Button{SettingsButton.Close:D}");
    }

    void BrowseMenus()
    {
        LetGoOfControls();
        if (dice.Chance(60) || !Click($"Game/Button{HudButton.Settings:D}"))
            ClickSomethingOn(Scene.Find("/Canvas/Game"));
        // Passing null clicks nothing, which mostly leaves a confirmation window to GetBackToPlay,
        // whose table closes it with Button2.
        for (int i = dice.Next(8); i >= 0 && Manager.loadComplete; i--)
            ClickSomethingOn(OpenPanel?.Name == "Kakunin" && dice.Chance(70) ? null : OpenPanel);
        GetBackToPlay();

        // The two views that are steered differently would otherwise take up most of a run.
        if (Main.vr == 1 && dice.Chance(70))
            ClickSetting(SettingsButton.Stereo);
        if (Manager.env1.Fps && dice.Chance(70))
            ClickSetting(SettingsButton.FirstPerson);
    }

    void Travel()
    {
        Click($"Game/Button{HudButton.Travel:D}");
        for (int i = 0; i < 4; i++)
            ClickSomethingOn(Scene.Find("/Canvas/Move"));
        Click($"Move/Button{TravelButton.Close:D}");
        Pass(1);
    }

    void Warp()
    {
        Click($"Game/Button{HudButton.Travel:D}");
        ClickSomethingOn(Scene.Find("/Canvas/Move/ToolPanel/MovePanel"));
        Pass(1);
    }

    void MoveClock()
    {
        Click($"Game/Button{HudButton.Travel:D}");
        // A click that can't be made just returns false, so the clock may move by fewer hours than
        // were drawn.
        for (int hours = dice.Next(1, 4); hours > 0; hours--)
            Click($"Move/Button{(dice.Chance(90) ? TravelButton.HourForward : TravelButton.HourBack):D}");
        Click($"Move/Button{(dice.Chance(70) ? TravelButton.Close : dice.Pick(clockJumps)):D}");
        Pass(1);
    }

    void WatchAutoMode()
    {
        ClickSetting(SettingsButton.AutoMode);
        // Ends early when something interrupts play.
        PassUntil(() => !IsPlaying, dice.Between(1, 20));
        if (dice.Chance(30))
            Travel();
    }

    void SaveAndQuit()
    {
        ClickSetting(dice.Chance(50) ? SettingsButton.SaveSlot1 : SettingsButton.SaveSlot2);
        // Button1 confirms here, while Button2 is the one that closes the same window in the
        // table.
        if (dice.Chance(70) && Click($"Game/Button{HudButton.BackToTitle:D}"))
            Click("Kakunin/Button1");
    }
}
