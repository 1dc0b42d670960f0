/*
 * Plays the gotoCapture state: stateGotoCapture challenges the one in murderNo, lets Chase run
 * until that one is caught or the chase lapses, and then settles the outcome. The player is
 * arrested and the game ends; anybody else is sent back to free time. On the way an officer may
 * fire or turn aside to HelpColleague. Since state and murderNo can change during any wait,
 * IsStillChasing is asked again after each stage.
 */
namespace Homeroom.Game;

// Staff and police chase a murderer. Officers shoot as they go, and stop for a fallen colleague.
public sealed partial class Character
{
    const float CatchDistance = 0.7f;
    const float PoliceRange = 20;

    bool IsStillChasing => state == st.gotoCapture && Main.chcc[murderNo] != null;

    /// <summary>
    /// True for a catch and for a lapsed chase alike, so whoever waits on it must ask
    /// IsStillChasing to tell them apart.
    /// </summary>
    bool IsChaseOver => !IsStillChasing || getDistance(murderNo) < CatchDistance;

    public IEnumerator<Wait> stateGotoCapture()
    {
        stackPoint = 0;
        if (murderNo == Nobody)
        {
            HandOver(st.freetime);
            yield break;
        }

        SpringToFeet();
        LookAtTarget(murderNo);
        if (type == CharacterKind.Police)
            Say("止まりなさい", "停下!");
        else
            showTalkText(Pair("待てこらー\n", "立即停下来.") + getLname(murderNo));
        Arrive();
        personalSpace();
        yield return Paced(3);

        if (IsStillChasing)
            yield return Wait.For(Chase());
        if (IsStillChasing && murderNo == playerNo)
        {
            yield return Wait.For(ArrestPlayer());
            yield break;
        }
        if (IsStillChasing && Main.chcc[murderNo] is { } culprit)
        {
            culprit.StartState(st.freetime);
            culprit.showTalkText("抱歉");
        }
        Hush();
        HandOver(st.freetime);
    }

    IEnumerator<Wait> Chase()
    {
        AngryFace();
        LookAtTarget(murderNo);
        LookAtNow(murderNo);
        Pursue(murderNo);
        yield return Wait.NextFrame;

        // Colleagues whom a walk failed to reach. Without it the officer would turn back to the
        // same body again and again instead of chasing.
        HashSet<int> outOfReach = [];
        while (!IsChaseOver)
        {
            if (isGoal || isGoal2)
            {
                if (isGoal2)
                    yield return Paced(3);
                // The last walk has ended without a catch, so a new one is started towards the
                // murderer.
                Pursue(murderNo);
            }
            else if (type == CharacterKind.Police && !FireAtMurderer()
                && FallenColleague() is { } fallen && !outOfReach.Contains(fallen.no))
            {
                yield return Wait.For(HelpColleague(fallen, outOfReach));
                Pursue(murderNo);
            }
            yield return Wait.NextFrame;
        }
    }

    bool FireAtMurderer()
    {
        // The timer is tested first, so sight is checked only when a shot is due; each shot then
        // puts off the next by 3 to 6.
        if (timer4 > 0 || !lookable(murderNo, PoliceRange))
            return false;
        timer4 = Rng.Range(3f, 6f);
        LookAtNow(murderNo);

        // Whoever is chased, the shot is meant for the player.
        TakeAim(playerNo, nameof(RuzavuFire));
        return true;
    }

    Character? FallenColleague() =>
        Main.chcc[GetNearestHumanDead()] is { type: CharacterKind.Police, targetedTeacher: Nobody } fallen && lookable(fallen.no, 10)
            ? fallen
            : null;

    IEnumerator<Wait> HelpColleague(Character fallen, HashSet<int> outOfReach)
    {
        ShowMark(EmotionMark.Warn);
        HeadFor(fallen.Position);
        yield return EndOfWalk();
        if (!isGoal)
            outOfReach.Add(fallen.no);
        if (!isGoal || getDistance(fallen.no) > TendingDistance)
            yield break;
        // Somebody else may have taken charge during the walk, although nobody had when
        // FallenColleague chose this one.
        if (fallen.targetedTeacher != Nobody)
        {
            LeaveItToOthers();
            yield break;
        }

        using (TakeCharge(fallen))
        {
            TakeFromPlayer(fallen);
            KneelBy(fallen);
            yield return Paced(2);
            Say($"{getName(fallen.no)}を治療しました", $"我治疗 {getName(fallen.no)}");
            yield return Paced(1);
        }
        SpringToFeet();
        // Heal usually starts the healer's everyday state, which ends the chase too. It returns
        // without doing so if, say, the colleague is no longer dead.
        Heal(fallen.no);
        yield return Paced(1);
    }

    /// <summary>Ends the game and stands guard. The state stays, so that nothing calls the guard away.</summary>
    IEnumerator<Wait> ArrestPlayer()
    {
        // Kept from before EndGame, because the place to stand is chosen after it: the first to
        // catch the player passes 1 to getEscapePos, later ones 1.5.
        bool isFirst = !Main.isGameOver;
        showTalkText(isFirst ? Pair("捕まえたあ", "我抓捕你!") : Pair("私も捕まえた", "我也抓捕你!"));
        emotion += isFirst ? 50 : 10;
        if (isFirst)
            main.EndGame();

        goalBias = Vector3.Zero;
        HeadFor(getEscapePos(isFirst ? 1 : 1.5f));
        yield return EndOfWalk();
        personalSpace();
        LookAtNow(playerNo);
        lookTarget = playerNo;
        anim?.SetBool("Crouch", getDistance(playerNo) < 2);
    }
}
