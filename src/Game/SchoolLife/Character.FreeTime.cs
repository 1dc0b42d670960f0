/*
 * Runs free time as routines that wait between their steps. stateFreeTime, started by eventSystem,
 * either hands over to a café state or waits for the routine of the character's kind, and
 * TakeBreak divides the remaining kinds further. The routines share goal and goalNo: a goal is set
 * first, a walk follows, and isGoal then tells whether to settle there or try again. Some loops
 * have no end of their own and run until newGoal stops the character's routines.
 */
namespace Homeroom.Game;

// What each kind of character does when the timetable asks nothing of it.
public sealed partial class Character
{
    /// <summary>With less stamina than this a student wants a rest.</summary>
    const float TiredBelow = 30;

    public IEnumerator<Wait> stateFreeTime()
    {
        isCrouch = false;
        // Tested before the kinds are told apart, so a maid or student may go as a guest. The
        // comparison relies on the order of CharacterKind.
        if (type < CharacterKind.Police && money >= CafePrice && hungry > 20 && Rng.Chance(10))
            HandOver(st.cafe);
        else if (type == CharacterKind.Maid)
            HandOver(st.cafeMaid);
        else if (type == CharacterKind.TownGirl)
            yield return Wait.For(WanderTown());
        else if (type == CharacterKind.Shopkeeper)
            yield return Wait.For(KeepShop());
        else if (type == CharacterKind.Police)
            yield return Wait.For(PatrolTown());
        else
            yield return Wait.For(TakeBreak());
    }

    IEnumerator<Wait> WanderTown()
    {
        StandUp();
        while (true)
        {
            HeadFor(getEscapePos(10));
            yield return EndOfWalk();
            yield return isGoal ? PacedBetween(5, 10) : PacedBetween(3, 5);
        }
    }

    IEnumerator<Wait> KeepShop()
    {
        SceneObject seat = main[Point.ShopkeeperSeat];
        Hush();
        StandUp();
        HeadFor(seat);
        yield return Arrival();
        // Sits directly, since SitIfChair would pass over a seat without "Chair" in its name.
        if (seat.Name == "shop")
            SitOn(seat);
    }

    IEnumerator<Wait> PatrolTown()
    {
        while (Activity == st.freetime)
        {
            // The second draw is made only when the first fails. On iOS that leaves the start or a
            // place nearby.
            HeadFor(Rng.Chance(10) ? main[Point.PoliceStart].Position
                : Rng.Chance(10) && !Main.iOS ? main[Point.Outing].Position
                : getEscapePos(3));
            yield return EndOfWalk();
            yield return isGoal ? PacedBetween(5, 10) : Wait.NextFrame;
        }
    }

    IEnumerator<Wait> TakeBreak()
    {
        yield return PacedBetween(1, 4);
        Arrive();
        yield return Wait.For(type switch
        {
            CharacterKind.Student => EnjoyBreak(),
            CharacterKind.Principal => RetireToOffice(),
            CharacterKind.Nurse => TendInfirmary(),
            _ => SitAtPost(),
        });
    }

    /// <summary>Walks to the goal, or to a second choice when there is no way there, and sits down if it is a chair.</summary>
    IEnumerator<Wait> WalkToSeat()
    {
        SetOff();
        StandUp();
        yield return EndOfWalk();
        // For a teacher the second choice is the same resting place again; for the principal it is
        // a fresh draw. If that fails too, the walker stays where the path ended.
        if (!isGoal)
        {
            HeadForFreeTimeGoal();
            yield return EndOfWalk();
        }
        if (isGoal)
            SitIfChair();
    }

    IEnumerator<Wait> RetireToOffice()
    {
        // This is no iterator, so the goal is set at the call, before the first step of WalkToSeat
        // reads it.
        AimAt(principalDesk);
        return WalkToSeat();
    }

    IEnumerator<Wait> TendInfirmary()
    {
        while (true)
        {
            HeadForFreeTimeGoal();
            // Every retry draws a new goal, so only the goal held after the wait tells whether
            // this is the seat.
            yield return Wait.For(KeepTrying(() => Paced(10), getFreeTimeGoal));
            if (goal == nurse)
                SitOn(goal);
            yield return Paced(Rng.Range(5f, 15f), plus: 2);
        }
    }

    IEnumerator<Wait> SitAtPost()
    {
        getFreeTimeGoal();
        yield return Wait.For(WalkToSeat());
        while (true)
        {
            yield return Paced(10);
            if (type == CharacterKind.Teacher && Rng.Chance(20))
                RemarkOnMarks();
            else
                Hush();
        }
    }

    void RemarkOnMarks()
    {
        Character[] living = [.. Main.chcc.Where(character => !character.isDead)];
        // With a best score of 5 or less this falls through to the lowest score, whatever the
        // draw. If nobody lives, both searches give null and nothing is said.
        if (Rng.Chance(50) && living.MaxBy(character => character.inteli) is { inteli: > 5 } best)
            Say($"一番学力優秀なのは\n{getName(best.no)}さんですね", $"最优秀的学生是\n{getName(best.no)}");
        else if (living.MinBy(character => character.inteli) is { } worst)
            Say($"一番学力が低いのは\n{getName(worst.no)}さんですね", $"{getName(worst.no)} 是最低的学术能力。");
    }

    IEnumerator<Wait> EnjoyBreak()
    {
        if (IsOutOfUniform)
        {
            speed = IsBoy ? speed : 2;
            yield return Wait.For(ChangeIntoUniform());
        }
        while (Activity == st.freetime)
        {
            // Talk holds up the choice of a goal and lifts emotion by about 1 a second.
            while (isCommunicate)
            {
                emotion += Clock.Delta;
                yield return Wait.NextFrame;
            }
            HeadForFreeTimeGoal();
            StandUp();
            yield return Wait.For(KeepTrying(() => Paced(10), getFreeTimeGoal));
            // Looked at only now, because a retry may have replaced a chair with a place to stand,
            // or the reverse.
            yield return Wait.For(IsGoalAChair ? SitAWhile() : StandAbout());
        }
    }

    IEnumerator<Wait> StandAbout()
    {
        bool isAtWashroom = goal == toilet03;
        emotion += isAtWashroom ? 15 : 10;
        if (isAtWashroom)
            FaceLike(toilet03);
        // If this walks to a free spot, MakeRoom restores goal, goalNo and rotation, so the facing
        // set above and the test below still hold.
        yield return Wait.For(Sidestep());
        if (goalNo != Nobody)
        {
            personalSpace();
            LookAtNow(goalNo);
            if (Rng.Chance(30))
                anim?.SetTrigger("Greet");
            else if (Rng.Chance(30))
                anim?.SetTrigger("Greet2");
        }
        yield return isAtWashroom ? PacedBetween(10, 30) : PacedBetween(6, 10);
    }

    IEnumerator<Wait> SitAWhile()
    {
        if (goal != getMyDesk(no))
        {
            yield return Wait.For(SitInCompany());
        }
        else if ((lastSittingChair = ChairOf(goal)) is { reserveNo: Nobody })
        {
            // Reached only if the desk has a chair that nobody has reserved; otherwise the student
            // stays standing.
            TakeOwnChair("SitDown");
        }

        if (power < TiredBelow)
            Say("休憩", "我休息一下");
        yield return power < TiredBelow ? Paced(20) : Wait.NextFrame;
    }

    IEnumerator<Wait> SitInCompany()
    {
        SitOn(goal);
        updateSeat();
        emotion += 15;
        // Divided by speed4 because the countdown takes off Clock.Delta: a draw of 40 at speed4 2
        // lasts 20 seconds, or 40 in company.
        float left = Rng.Range(20f, 50f) / Main.speed4;
        if (isSitingEnjoySeat())
        {
            Say("楽しいね", "很有趣");
            left *= 2;
        }
        for (; left > 0; left -= Clock.Delta)
        {
            // Asked anew each frame, so emotion stops rising when the company ends, though the
            // doubled stay remains.
            if (isSitingEnjoySeat())
                emotion += Clock.Delta;
            yield return Wait.NextFrame;
        }
    }
}
