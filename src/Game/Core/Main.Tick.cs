using static Homeroom.Game.TimeOfDay;

namespace Homeroom.Game;

// What the manager does in every frame.
public sealed partial class Main
{
    const float AttackSeconds = 1.3f;

    /// <summary>Game seconds for one real second.</summary>
    const float ClockRate = 10, LessonBonus = 0.6f, NightFactor = 2.5f;

    /// <summary>The timetable's steps that the phases set themselves.</summary>
    const int NightStep = 0, SecondLessonStep = 3, ThirdLessonStep = 4, LunchStep = 5, ClubStep = 8, EveningStep = 9;

    /// <summary>
    /// The first row whose time has come at its step runs. A row that keeps its step matches in every frame of its span;
    /// the phases act only on their first call.
    /// </summary>
    static readonly (int From, int Step, int NextStep, Action<Main> Phase)[] timetable =
    [
        (At(14, 30), 7, 8, main => main.ClubTime()),
        (At(14), 6, 7, main => main.GotoClassRoom()),
        (At(13, 30), 6, 6, main => main.FreeTime()),
        (At(13), 5, 6, main => main.GotoClassRoom()),
        (At(11, 30), 5, 5, main => main.lunchTime()),
        (At(11), 4, 5, main => main.GotoClassRoom()),
        (At(10, 30), 4, 4, main => main.FreeTime()),
        (At(10), 3, 4, main => main.GotoClassRoom()),
        (At(9, 30), 3, 3, main => main.FreeTime()),
        (At(9), 2, 3, main => main.GotoClassRoom()),
        (At(8, 30), 2, 2, main => main.FreeTime()),
        (At(8), 1, 2, main => main.GotoClassRoom()),
        (At(7), 0, 1, main => main.GotoSchool()),
    ];

    /// <summary>Whether the offer of flight is still to be shown in this run.</summary>
    static bool _hasTriggeredAchievement = true;

    /// <summary>The moments in which the player's swing or kick deals damage.</summary>
    public bool inAttack;

    public float attackTimer;

    /// <summary>Seconds before blood can be painted on the player again.</summary>
    public float paintTimer;

    /// <summary>The offer of flight, and the mark on the button that takes it up. Set by the scene.</summary>
    public SceneObject? flyPanel, videoImg;

    /// <summary>When the status line is next refreshed.</summary>
    float nextTime;

    /// <summary>Game seconds by which the travel panel moved the clock on, while the game stood still behind it.</summary>
    float clockSkipped;

    protected override void OnFrame()
    {
        CreateCharacter();
        OfferFlight();
        TellOfCopiesKept();
    }

    /// <summary>Makes the next part of the cast or, once that is complete, runs the tick.</summary>
    void CreateCharacter()
    {
        if (!loadComplete)
            LoadNextStage();
        else if (!pause)
            Tick();
    }

    void Tick()
    {
        if (inAttack && (attackTimer += Clock.Delta) > AttackSeconds)
            inAttack = false;
        Timers.CountDown(ref paintTimer);
        if (Clock.Time >= nextTime)
        {
            nextTime = Clock.Time + 1;
            updateStatusText();
            checkAfterSchool();
        }

        if (!isTopMenu)
            CountDownBoost();
        else if (TakeTitleShortcut())
            return;
        AdvanceClock();
        if (clockSkipped > 0)
            CatchUpSkippedTime();
        else
            FollowTimetable();
    }

    /// <summary>
    /// The first frame after the travel panel moved the clock on: the walks under way finish as they would have in the skipped time,
    /// then each phase whose time has come starts in this same frame, and the walks it sends off are as far on as the time since the
    /// phase was due lets them be. So the first picture shows the room as it stands by then, and nobody appears in it later.
    /// </summary>
    void CatchUpSkippedTime()
    {
        float rate = ClockRate * speed3 * speed4;
        CatchUpWalks(clockSkipped / rate);
        clockSkipped = 0;
        for (int steps = 0; steps < timetable.Length + 2; steps++)
        {
            int before = timeSchedule;
            float due = FollowTimetable();
            if (timeSchedule == before)
                break;
            if (datetime - due > 0)
                CatchUpWalks((datetime - due) / rate);
        }
    }

    static void CatchUpWalks(float seconds)
    {
        foreach (Character walker in SchoolCast)
        {
            if (!walker.IsPlayer)
                walker.CatchUpWalk(seconds);
        }
    }

    bool TakeTitleShortcut()
    {
        if (IsAsking)
            return false;
        if (Widget("TopMenu/Options") is { Active: true } options)
            return AnswerTitleOptions(options);
        if (buttonA())
            onButtonClick(ButtonGroup.TopMenu, (int)TitleButton.NewGame);
        else if (buttonB())
            onButtonClick(ButtonGroup.TopMenu, (int)TitleButton.NewGameWithoutZombies);
        else if (Array.FindIndex(titleKeys, shortcut => Input.WasPressed(shortcut.Key)) is >= 0 and int turn)
            onButtonClick(ButtonGroup.TopMenu, (int)titleKeys[turn].Button);
        else
            return false;
        return true;
    }

    /// <summary>The title's "More options" card lies over the start buttons, and its own two buttons take their keys.</summary>
    bool AnswerTitleOptions(SceneObject options)
    {
        string? answer = buttonA() ? "Play" : buttonB() ? "Close" : null;
        if (answer == null)
            return false;
        options.Child(answer)?.Get<UiButton>()?.OnPointerClick(default);
        return true;
    }

    void CountDownBoost()
    {
        if (IsBoosted)
            env1.greenTimer -= Clock.Delta;
        int minutes = (int)env1.greenTimer / Minute;
        GreenTimerText.Text = !IsBoosted ? ""
            : minutes > 0 ? English ? $"爆发计时 {minutes}min" : $"Boost {minutes}分"
            : Pair("爆发计时 ", "爆发 ") + Whole(env1.greenTimer);
    }

    void AdvanceClock()
    {
        if (state == st.gotoClassRoom)
            datetime += Clock.Delta * LessonBonus * speed3 * speed4;
        datetime += Clock.Delta * ClockRate * speed3 * speed4 * (timeSchedule is NightStep or EveningStep ? NightFactor : 1);
    }

    /// <returns>When the step it entered was due; the clock's time when it entered none.</returns>
    float FollowTimetable()
    {
        // A clock that was moved past 18:00 skips whatever was left of the school day.
        if (datetime >= TimeOfDay.AfterSchool && timeSchedule is > NightStep and < EveningStep)
        {
            EnterStep(EveningStep, static main => main.AfterSchool());
            return datetime;
        }
        if (datetime < Morning && timeSchedule == EveningStep)
        {
            EnterStep(NightStep, null);
            return datetime;
        }

        foreach ((int from, int step, int nextStep, Action<Main> phase) in timetable)
        {
            if (datetime < from || timeSchedule != step)
                continue;
            EnterStep(nextStep, phase);
            return from;
        }
        return datetime;
    }

    void EnterStep(int step, Action<Main>? phase)
    {
        updateStatusText();
        timeSchedule = step;
        phase?.Invoke(this);
    }

    /// <summary>
    /// Once the free flight is used up, a button offers flight for good, and a card says so once a run. A run that begins with it used
    /// up shows the card when a game is under way, not over the loading screen or the title.
    /// </summary>
    void OfferFlight()
    {
        if (!Character.isFreeFly)
        {
            bool locked = !Character.isOpenVideo;
            videoImg?.Active = locked;
            RewardBtn?.Object.Active = locked;
            if (locked && _hasTriggeredAchievement && loadComplete && !isTopMenu)
            {
                _hasTriggeredAchievement = false;
                flyPanel?.Active = true;
            }
        }
        if (RewardBtn?.onClicked == true)
            flyReward();
    }

    [ResetsStatics]
    static void ResetFlightOffer() => _hasTriggeredAchievement = true;
}
