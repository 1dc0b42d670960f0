using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>
/// Plays one errand after another through the real controls, and often breaks off or presses the wrong button.
/// To fit more into a run it cuts long walks and waits short, and now and then is given money or a friend.
/// </summary>
sealed partial class SoakPlayer(GameSession game, Random dice, SoakDiary diary, SoakWatch watch)
{
    static readonly PadButton[] actionButtons = [PadButton.A, PadButton.B, PadButton.X, PadButton.Y, PadButton.L, PadButton.ClickedR];

    /// <summary>Each as often as its weight says.</summary>
    static readonly (string Name, int Weight, Action<SoakPlayer> Run)[] errands =
    [
        ("talk", 5, me => me.Talk()), ("court", 3, me => me.Court()), ("fetch", 6, me => me.FetchAndUse()), ("fight", 8, me => me.Fight()),
        ("inject", 3, me => me.Inject()), ("drag", 4, me => me.Drag()), ("piggyback", 2, me => me.RidePiggyback()),
        ("meet a zombie", 2, me => me.MeetZombie()), ("use a place", 8, me => me.UsePlace()), ("drive", 4, me => me.Drive()),
        ("board", 2, me => me.RideBoard()), ("fly", 2, me => me.Fly()), ("roam", 2, me => me.Roam(8)), ("fumble", 3, me => me.Fumble(12)),
        ("menus", 6, me => me.BrowseMenus()), ("travel", 4, me => me.Travel()), ("auto mode", 1, me => me.WatchAutoMode()),
        ("move the clock", 4, me => me.MoveClock()), ("wait", 4, me => me.WaitForBell()),
        ("save and quit", 1, me => me.SaveAndQuit()), ("check", 5, me => me.ProveAbleToAct()),
    ];

    static readonly int[] lots = [.. errands.Index().SelectMany(errand => Enumerable.Repeat(errand.Index, errand.Item.Weight))];

    /// <summary>The chance in a hundred of doing something else in the middle of an errand.</summary>
    int recklessness;

    /// <summary>One errand was begun in the middle of another, whose ride or conversation is left as it is.</summary>
    bool isMeddling;

    static Character Me => Main.ThePlayer;

    static Main Manager => Main.Current;

    static bool IsPlaying => Manager.loadComplete && !Main.isTopMenu && !Main.isGameOver && !Main.pause;

    public void DoSomething()
    {
        recklessness = dice.Pick([10, 40, 90]);
        RunErrand();
        Pass(0.1f);

        // There is little that a zombie can do, and nobody to cure it.
        if (IsPlaying && Me.IsTurned && dice.Chance(20))
            SaveAndQuit();
    }

    void RunErrand()
    {
        GetBackToPlay();
        (string name, _, Action<SoakPlayer> run) = errands[dice.Pick(lots)];
        diary.Did($"== {name}, at {TimeOfDay.Text(Manager.datetime)} from {Me.Position:0.0}");
        diary.Note("errands", name);
        run(this);
        LetGoOfControls();
    }

    void Frame()
    {
        game.Frames();
        watch.AfterFrame();
    }

    void Pass(float seconds) => PassUntil(() => false, seconds);

    bool PassUntil(Func<bool> isDone, float seconds)
    {
        for (float end = Clock.Time + seconds; Clock.Time < end; Frame())
        {
            if (isDone())
                return true;
        }
        return isDone();
    }

    /// <summary>Presses a button on the screen, the pad or the keyboard, and waits; but only during play.</summary>
    void Press(PadButton button, float thenWait = 0.2f)
    {
        if (!IsPlaying)
            return;
        diary.Did($"{button} at \"{Me.ActionText1?.Text} | {Me.ActionText2?.Text}\"".ReplaceLineEndings(" "));
        if (dice.Chance(10) && OnScreen(button) is { Object.IsActiveInScene: true } shown && IsUnderPointer(shown.Object))
            game.Click(shown.Object);
        else if (dice.Chance(50))
            game.Press(button);
        else
            game.Press(KeyBindings.KeyOf(button));
        Pass(thenWait);
    }

    static Joypad? OnScreen(PadButton button) => button switch
    {
        PadButton.A => Manager._joypadA,
        PadButton.B => Manager._joypadB,
        PadButton.X => Manager._joypadX,
        PadButton.Y => Manager._joypadY,
        PadButton.L => Manager._joypadL,
        _ => Manager.newButtonR,
    };

    void Fumble(int presses)
    {
        for (int i = dice.Next(presses); i >= 0 && IsPlaying; i--)
        {
            if (dice.Chance(25))
                Roam(0.5f);
            Press(dice.Pick(actionButtons), dice.Between(0, 0.8f));
        }
    }

    /// <summary>Waits for what was begun to run its course, or does something else in the middle of it.</summary>
    void SeeThrough(float seconds)
    {
        if (isMeddling || !dice.Chance(recklessness))
        {
            PassUntil(() => !IsPlaying, seconds);
            return;
        }
        Pass(dice.Between(0, seconds / 2));
        isMeddling = true;
        dice.Pick<Action>([Warp, Warp, MoveClock, WatchAutoMode, () => Fumble(5), RunErrand, RunErrand, RunErrand, RunErrand])();
        isMeddling = false;
    }

    void LetGoOfControls()
    {
        game.LeftStick(0, 0);
        game.RightStick(0, 0);
        game.Release(PadButton.HeldR);
    }
}
