namespace Homeroom.Game;

// The one place that turns a state into a running routine.
public sealed partial class Character
{
    /// <summary>Somebody nearer than this to their desk has attended the lesson.</summary>
    const float AtDeskDistance = 2;

    static readonly int[] lessonHours = [8, 9, 10, 11, 13, 14];

    /// <summary>The state routine that the dispatcher chose last.</summary>
    IEnumerator<Wait>? routine;

    bool TakesGoals => IsInPlay && !IsUnderPlayerControl;

    bool IsAtOwnDesk => getMyDesk(no) is { } desk && Position.DistanceTo(desk.Position) <= AtDeskDistance;

    static bool IsLessonTime =>
        lessonHours.Contains((int)main.datetime / TimeOfDay.Hour) && main.datetime % TimeOfDay.Hour < 30 * TimeOfDay.Minute;

    /// <summary>Drops whatever is running and takes up <see cref="state"/>, with the goal that the caller has set.</summary>
    public void newGoal()
    {
        if (!TakesGoals)
            return;
        BreakOffTalk();
        StopAllRoutines();
        StartRoutine(eventSystem());
    }

    /// <summary>The timetable's way in, which does not interrupt somebody who is busy with a crime or a body.</summary>
    public void newGoal0(st state, SceneObject? goal)
    {
        if (!TakesGoals || IsAlarmed)
            return;
        (this.goal, goalNo) = (goal, Nobody);
        StartState(state);
    }

    /// <summary>Sends somebody who idles during a lesson to their place. A class teacher's is then the staff room.</summary>
    public void stateCheckUpdate()
    {
        if (state != st.freetime || !IsSchoolCast || !IsLessonTime)
            return;
        (goal, goalNo) = (RestingPlace, Nobody);
        StartState(st.gotoClassRoom);
    }

    /// <summary>Runs one state's routine after another, for as long as each hands over to the next.</summary>
    IEnumerator<Wait> eventSystem()
    {
        do
        {
            long began = Clock.Frame;
            LeaveSeats();
            if (!IsInPlay || (!IsHuman && state is not (st.zombie or st.zombie2)))
                yield break;
            while (freeze)
                yield return Wait.NextFrame;
            TidyUp();
            SetPace(StatePlan.Of(state));

            if (state is st.finStudy or st.finStudyAll)
                yield return Wait.For(FinishLesson());
            state = WithChangeOfClothes(state == st.none ? st.freetime : state);
            newGoalTanomu = false;
            routine = state is st.gotoAccident or st.gotoCapture && !IsStaff ? null : StatePlan.Of(state).Routine?.Invoke(this);
            if (routine == null)
            {
                Log.Info($"#{no} state{state} clubNo={(int)clubNo}type={(int)type} no={no}");
                yield break;
            }

            yield return Wait.For(routine);

            // States that hand straight over to each other must not hold up the frame.
            if (newGoalTanomu && Clock.Frame == began)
                yield return Wait.NextFrame;
        }
        while (newGoalTanomu);
    }

    void LeaveSeats()
    {
        wait = false;
        ForgetCafeVisit();
        FreeAbandonedCafeChairs();
        ReleaseLastChair();
    }

    void TidyUp()
    {
        HideMarks();
        BreakOffTalk();
        stackPoint = 0;
        if (ThePlayer.isStraddle == no)
            ThePlayer.GetDownFromCarrier();
        Dismount();
        if (Object.Parent != null)
            Detach();
    }

    void SetPace(StatePlan plan)
    {
        goalBias = DrawSpread(state == st.freetime && goalNo != Nobody && !goal.Exists() ? 1 : plan.Spread);
        float pace = (state, type) switch
        {
            (_, >= CharacterKind.Zombie) => 0.7f,
            (st.gotoCapture, CharacterKind.Police) => 1.5f,
            (st.gotoClassRoom, CharacterKind.Student) => 4,
            (st.gotoClassRoom, CharacterKind.Teacher) => 4.2f,
            _ => Rng.Range(plan.Speed, plan.TopSpeed ?? plan.Speed),
        };
        speed = pace * Rng.Range(0.9f, 1.2f) * (IsBoy ? 1.1f : 1) * (isCrouch ? 0.5f : 1);
        if (plan.FindsPath)
            calcPath();
    }

    /// <summary>Closes a lesson and picks what follows: a break or, after the last one, the club.</summary>
    IEnumerator<Wait> FinishLesson()
    {
        bool wasLast = state == st.finStudyAll;
        if (type == CharacterKind.Teacher)
            Say(wasLast ? new("本日の授業はここまで", "今天就够了。") : new("今日はここまで", "我将结束我的讲座。"));
        if (IsStudent && IsAtOwnDesk)
        {
            Say(wasLast ? new("全部終わったあ！", "我们终于完成了。") : new("終わったあ", "我们已经完成了。"));
            pointText("+5 inteligence", Colour.White);
            inteli += 5;
            if (wasLast)
                yield return PacedBetween(2, 5);
            yield return EndOfTalk();
        }

        state = !wasLast || Pastime.Of(clubNo) is not { } club ? st.freetime
            : club.IsDressed(this) ? club.State
            : IsBoy && clubNo == Club.Karate ? st.freetime
            : st.gotoLocker;
    }

    /// <summary>Skips the lockers for somebody already dressed for PE, and adds them for somebody going home in sports clothes.</summary>
    st WithChangeOfClothes(st wanted) => wanted switch
    {
        st.gotoLocker when Pastime.Of(taikuNo) is { } sport && sport.IsDressed(this) => sport.State,
        st.gotoGate2 when IsOutOfUniform => st.gotoLocker2,
        _ => wanted,
    };
}
