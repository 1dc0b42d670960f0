/*
 * Plays a lesson period. stateGotoClassRoom sends the principal on patrol and the others through
 * AttendLesson, where a teacher at the lectern goes on to GiveLesson and a student at a chair to
 * AwaitTeacher. The two sides meet in HasLessonBegun, one flag per class: the teacher sets it, and
 * the waiting students then rise, greet and sit down again. GiveLesson and PatrolSchool loop until
 * their routine is stopped from outside.
 */
namespace Homeroom.Game;

// A lesson period. Whoever has reached their place stays there, with no routine running, until the next phase.
public sealed partial class Character
{
    /// <summary>How far beside its chair a student stands, clear of chair and desk.</summary>
    public const float AisleStep = 0.55f;

    const float RisingSeconds = 0.5f;

    /// <summary>Sitting down before the lesson, a student settles this much above the chair; after the greeting, level with it.</summary>
    const float FirstSittingRaise = 0.05f;

    /// <summary>
    /// A reference into the array, so the teacher's assignment is seen by the whole class; class 1
    /// uses index 0.
    /// </summary>
    ref bool HasLessonBegun => ref Main.startStudy[getMyClassNo(no) - 1];

    public IEnumerator<Wait> stateGotoClassRoom() => type == CharacterKind.Principal ? PatrolSchool() : AttendLesson();

    IEnumerator<Wait> AttendLesson()
    {
        if (type == CharacterKind.Nurse)
        {
            HandOver(st.freetime);
            yield break;
        }
        if (IsStudent)
            emotion -= 10;
        if (type is CharacterKind.Student or CharacterKind.Teacher)
            Say("授業が始まる", "我马上就要开始上课了。");

        StandUp();
        StartWalking();
        yield return EndOfWalk();
        // A walk that ends with isGoal2 set gets one more attempt; if that ends the same way, the
        // lesson is dropped for free time.
        if (isGoal2)
        {
            SetOff();
            yield return EndOfWalk();
        }
        if (isGoal2)
        {
            HandOver(st.freetime);
            yield break;
        }

        Hush();
        FaceLike(goal);
        // A second teacher of the same class finds the flag set and just stands at the place.
        if (type == CharacterKind.Teacher && goal.Exists() && goal.Name == "Teacher" && !HasLessonBegun)
            yield return Wait.For(GiveLesson());
        else if (IsStudent && IsGoalAChair)
            yield return Wait.For(AwaitTeacher());
        yield return Paced(3);
        Hush();
    }

    IEnumerator<Wait> GiveLesson()
    {
        Say("授業を始めます", "让我们开始上课");
        ob2.OrNone()?.Active = true;
        HasLessonBegun = true;
        if (getMyClassNo(no) == getMyClassNo(playerNo) && ThePlayer.IsAtOwnDesk)
        {
            ThePlayer.anim?.SetTrigger("Greet");
            ThePlayer.Say("お願いします", "请.");
        }
        yield return Paced(3, plus: 2);

        // Taken from the spot each time, since a conversation turns the teacher and would walk her across the room.
        (Vector3 lectern, Quaternion toClass) = (Position, goal.OrNone()?.Rotation ?? Rotation);
        while (true)
        {
            yield return EndOfTalk();
            // Writes from 0.4 behind the lectern, turned half round. Both poses are computed from
            // the stored spot, so repeated rounds do not add up to a drift.
            Object.SetPose(lectern + toClass * Vector3.Back * 0.4f, toClass * Quaternion.Yaw(180));
            anim?.SetBool("BlackBoard", true);
            showTalkText(Rng.Chance(50) ? "...." : Rng.Pick(Pair(teachJ, teach)));
            yield return Paced(Rng.Between(7, 14), plus: 2);

            yield return EndOfTalk();
            ClearPoses("BlackBoard");
            Object.SetPose(lectern, toClass);
            Say("わかりましたか？", "你明白吗？");
            yield return Paced(Rng.Between(7, 14), plus: 2);
        }
    }

    IEnumerator<Wait> AwaitTeacher()
    {
        PutBagOnDesk(ref holdItem2, ref isItemHave2);
        lastSittingChair = ChairOf(goal);
        if (lastSittingChair is { reserveNo: Nobody })
        {
            TakeOwnChair(Rng.Chance(70) ? "SitDown" : "SitDown2", raise: FirstSittingRaise);
            NormalFace();
        }
        else if (lastSittingChair is { } taken)
        {
            personalSpace();
            Say(IsBoy ? "どけよ" : "どいてよ", "打扰了!");
            LookAtNow(taken.reserveNo);
        }
        // Latecomers find the lesson under way and skip the greeting. The others wait without a
        // time limit, until the teacher sets the flag or the routine is stopped.
        if (HasLessonBegun)
            yield break;

        yield return Wait.Until(() => HasLessonBegun);
        FaceLike(goal);
        int teacher = GetNearestTeacher();
        if (teacher != Nobody)
            yield return Wait.For(GreetTeacher(teacher));
    }

    IEnumerator<Wait> GreetTeacher(int teacher)
    {
        LookAtTarget(teacher);
        ReleaseLastChair();
        // Whoever is not seated, such as a student whose chair was taken, greets from where they
        // stand.
        if (isSitdown)
            yield return Wait.For(RiseIntoAisle());
        LookAtNow(teacher);
        Say("お願いします", "请");
        ob1.OrNone()?.Active = true;
        yield return Wait.For(Gesture("Greet"));

        // The chair was released before rising, so somebody else may have reserved it during the
        // greeting. A chair that no longer exists ends the wait.
        yield return Wait.While(() => lastSittingChair.Exists() && lastSittingChair.reserveNo != Nobody);
        TakeOwnChair(Rng.Chance(60) ? "SitDown" : "SitDown2");
    }

    IEnumerator<Wait> RiseIntoAisle()
    {
        yield return Paced(SettlingSeconds);
        StandUp();
        isSitdown = false;
        // Moves at 0.55 / 0.5 = 1.1 units a second: frames of 0.125 seconds make four steps of
        // 0.1375, together 0.55.
        for (float left = RisingSeconds; left > 0; left -= Clock.Delta)
        {
            Position += Right * (AisleStep / RisingSeconds * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> PatrolSchool()
    {
        while (true)
        {
            HeadForFreeTimeGoal();
            StandUp();
            yield return Wait.For(KeepTrying(() => Paced(10), getFreeTimeGoal));
            if (IsGoalAChair)
            {
                SitOn(goal);
                yield return Paced(5, plus: 2);
            }
            yield return Paced(5, plus: 2);
        }
    }
}
