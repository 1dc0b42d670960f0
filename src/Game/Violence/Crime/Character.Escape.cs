/*
 * Two routines, advanced by the waits they yield, carry a character out of danger and hand over to
 * st.freetime when the run is done. stateEscape works from murderNo and deadNo, stateEscape2 from
 * targetNo, so these must be set before either starts. Destinations are left in goal or goalPos,
 * which SetOff then acts on, and the loops poll isGoal and isGoal2. Code elsewhere in the class
 * can clear murderNo between two waits, so the telling routines test it again after walking.
 */
namespace Homeroom.Game;

// Running from a murderer or a body, and telling somebody on the way.
public sealed partial class Character
{
    /// <summary>
    /// Indexed directly by the draws 0 to 4 in getEscapeGoalPos, so its length must match the "&lt;
    /// 5" case there.
    /// </summary>
    static readonly string[] refuges = ["way", "way2", "way3", "way4", "way5"];

    /// <summary>The murderer or, without one, the body.</summary>
    int FearedNo => murderNo != Nobody ? murderNo : deadNo;

    /// <summary>Stares, screams and runs; warns or reports to one other character at most.</summary>
    public IEnumerator<Wait> stateEscape()
    {
        yield return Wait.For(StareInHorror());
        Say(IsBoy ? "うわああああ" : "いやあああ", "哦，我的天");
        Flee(othersRange: 4);

        while (!isGoal && !isGoal2 && FearedNo != Nobody)
        {
            if (Main.chcc[GetNearest()] is { } other)
            {
                // Walking to the listener replaces the run to the refuge, and reaching them also
                // ends this loop. If murderNo is cleared on the way, the test for a body below can
                // still apply in the same pass.
                if (murderNo != Nobody && other.no != murderNo && other.murderNo == Nobody)
                    yield return Wait.For(TellOfMurderer(other));
                if (murderNo == Nobody && deadNo != Nobody && other is { IsStaff: true, FearedNo: Nobody })
                    yield return Wait.For(TellOfBody(other));
            }
            yield return Wait.Seconds(0.5f);
        }
        LookAtNow(murderNo);
        HandOver(st.freetime);
    }

    /// <summary>Gets out of the way of <see cref="targetNo"/>: a vehicle, a zombie or a distant gun.</summary>
    public IEnumerator<Wait> stateEscape2()
    {
        if (targetNo < 0)
        {
            Log.Info("escape2 target<0");
            yield break;
        }
        stackPoint = 0;
        SpringToFeet();
        ShowMark(EmotionMark.Warn);

        if (Main.chcc[targetNo] is { isMobile: true } driver)
        {
            Say("あぶない", "小心!");
            BeRunDownBy(driver);
            // Being hurt starts another state, whose goal this routine must not overwrite.
            yield return Wait.NextFrame;
            HeadFor(getEscapePos(3));
        }
        else if (Main.chcc[targetNo] is { IsHuman: false })
        {
            yield return Wait.For(FreezeInFright());
            Flee(othersRange: 5);
        }
        else
        {
            // Reached for a human on foot or a number with no character. goalPos is used as it
            // stands, so it must be set before this state starts.
            HeadFor(goalPos);
        }
        LookAtNow(targetNo);

        while (!isGoal)
        {
            // Unlike in stateEscape, isGoal2 does not end the run but picks another spot; only
            // isGoal does.
            if (isGoal2)
                HeadFor(getEscapePos(6));
            yield return Wait.Seconds(0.1f);
        }
        LookAtNow(targetNo);
        yield return Paced(1);
        HandOver(st.freetime);
    }

    /// <summary>Chooses where a student runs to: a refuge, the staff room, the toilet, its crush, its desk, or just away.</summary>
    public void getEscapeGoalPos()
    {
        // Some cases set only goalPos, so an old goal must not survive beside it.
        goal = null;
        int draw = Rng.Between(0, 10);
        switch (draw)
        {
            case < 5:
                goal = WayPoint(refuges[draw]);
                break;
            case 5:
                Say("先生！", "老师!");
                goal = Main.StaffRoomChair(0);
                break;
            case 6 when !IsBoy:
                goal = toilet03;
                break;
            case 7 when LoveMaxNo != no && murderNo != LovedMaxNo && Main.chcc[LoveMaxNo] is { isDead: false, IsHuman: true } crush:
                Say("助けて", "帮帮我");
                goalPos = crush.Position;
                break;
            case 8:
                goal = getMyDesk(no);
                break;
            default:
                // Also catches draws whose guard failed: a boy drawing 6 gets 20, while a draw of
                // 9 gets 10.
                goalPos = getEscapePos(draw == 9 ? 10 : 20);
                break;
        }
    }

    IEnumerator<Wait> StareInHorror()
    {
        stackPoint = 0;
        if (FearedNo == Nobody)
            Log.Info("stateEscape error");
        else
            ShowMark(EmotionMark.Warn);
        SpringToFeet();
        Arrive();
        personalSpace();
        anim?.SetTrigger("Surprised");

        // Counted in frames, not seconds: 30 frames last half a second at 60 frames a second.
        // FearedNo is read afresh each time, so the stare follows a moving murderer.
        for (int frames = Rng.Between(20, 79); frames > 0; frames--)
        {
            LookAtNow(FearedNo);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> FreezeInFright()
    {
        LookAtNow(targetNo);
        Say("ゾンビだー", "那是僵尸吗？！\n快跑!");
        freeze = true;
        // Covers a routine stopped during the pause, as Die does with StopAllRoutines; the call
        // below covers the ordinary end.
        using (Routine.IfStopped(Unfreeze))
            yield return Paced(1);
        Unfreeze();
    }

    /// <summary>Students have their refuges; everybody else only gets some metres away.</summary>
    void Flee(float othersRange)
    {
        (goal, goalNo) = (null, Nobody);
        if (IsStudent)
            getEscapeGoalPos();
        else
            goalPos = getEscapePos(othersRange);
        SetOff();
    }

    void BeRunDownBy(Character driver)
    {
        // At speed 2.5 a car hits but a scooter does not.
        if (Main.iOS || driver is not ({ mobileNo: MobileKind.Scooter, speed: > 3 } or { mobileNo: MobileKind.Car, speed: > 2 }))
            return;
        driver.setNowMurder();
        // "Spine" counts as trunk, so TakeHit raises 40 damage to 40 × 1.3 × 1.5 = 78 and doubles
        // the push to 100; staff take 9.75 and 20.
        TakeTrunkHit(driver, push: IsStaff ? 10 : 50, damage: IsStaff ? 5 : 40);
    }

    IEnumerator<Wait> TellOfMurderer(Character listener)
    {
        HeadFor(listener.Position);
        yield return Wait.Until(() => isGoal || isGoal2 || murderNo == Nobody);
        // Somebody else may have told the listener during the walk, so their murderNo is checked
        // again.
        if (murderNo == Nobody || !Accost(listener) || listener.murderNo != Nobody)
            yield break;

        string murderer = getName(murderNo);
        if (listener.IsStudent)
        {
            Say($"{murderer}から逃げて", $"逃离 {murderer}");
            if (!Main.English)
                ThePlayer.showMessage($"{getName(no)}が{getName(listener.no)}に逃げるように伝えた");
            (listener.murderNo, listener.deadNo) = (murderNo, deadNo);
            // The numbers are passed on first, because stateEscape depends on them.
            listener.newGoal0(st.escape, null);
        }
        else if (listener.IsStaff)
        {
            listener.report(murderNo, deadNo, no);
            yield return Wait.For(AddressTeacher(listener, "教师这很严重！", seconds: 4));
            Say($"{murderer}が殺しました！", $"{murderer} 被杀.");
        }
    }

    IEnumerator<Wait> TellOfBody(Character listener)
    {
        HeadFor(listener.Position);
        yield return EndOfWalk();
        if (!Accost(listener))
            yield break;
        string victim = getName(deadNo);
        // Nobody as the murderer makes report take its body branch, where police ignore a body
        // that is not police.
        listener.report(Nobody, deadNo, no);
        yield return Wait.For(AddressTeacher(listener, "教师很严重!", seconds: 2));
        Say($"{victim}さんが\n殺されました！", listener.IsSchoolStaff ? $"{victim} 被杀" : $"{victim} 被杀!");
    }

    /// <summary>False when the other has died or left on the way there.</summary>
    bool Accost(Character listener)
    {
        personalSpace();
        LookAtNow(listener.no);
        anim?.SetTrigger("Surprised");
        return listener.Exists() && listener.IsInPlay;
    }

    /// <summary>The police are told without ceremony.</summary>
    IEnumerator<Wait> AddressTeacher(Character listener, string secondSet, float seconds)
    {
        // Ending at once lets the caller's own line follow without the pause.
        if (!listener.IsSchoolStaff)
            yield break;
        showTalkText(getFname(listener.no) + Pair("先生！たいへんです！", secondSet));
        yield return Paced(seconds);
    }
}
