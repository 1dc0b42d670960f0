namespace Homeroom.Game;

// The way home, and the evening there.
public sealed partial class Character
{
    const int Bedtime = 22 * TimeOfDay.Hour;

    /// <summary>The furniture of those who live in a house, by number.</summary>
    static readonly (Point Sofa, Point Bed)[] households =
        [(Point.Sofa0, Point.Bed0), (Point.Sofa1, Point.Bed1), (Point.Sofa2, Point.Bed2), (Point.Sofa3, Point.Bed3)];

    static readonly Point[] outings = [Point.TownShopCounter, Point.Outing, Point.OtherOuting];

    SceneObject? OwnSofa => no < households.Length ? main[households[no].Sofa] : null;

    /// <summary>Residents walk home; everybody else walks out of town and leaves play until the morning.</summary>
    public IEnumerator<Wait> stateAfterSchool()
    {
        urine = 0;
        emotion += 10;
        AimAt(main.HomeOf(no) ?? (Rng.Chance(50) ? main.Spawn : main.Spawn2));
        calcPath();
        yield return Wait.For(SayGoodbye());
        StandUp();
        yield return EndOfAnimation("SitDown");

        SetOff();
        yield return Wait.Until(() => isGoal || Position.DistanceTo(goalPos) <= 10);
        Say("もうすぐ家だ", "我的家快到了");
        yield return Arrival();
        Say("ただいま", "我在家。");
        if (IsStudent)
            LetBagFall();
        if (!IsBoy)
        {
            // Her own costume number stays, for the morning to dress her by.
            main.costumeEyeChange(no, GirlCostume.Pyjamas, eyeColor, 0);
            Say("パジャマにチェンジ", "我换上睡衣");
            yield return Wait.For(MakeRoom());
            yield return Paced(10);
        }

        if (no < FirstCommuter)
            HandOver(no < FirstFlatDweller ? st.home : st.home2);
        else
            LeavePlay();
    }

    /// <summary>The evening in a house. Somebody without one only strolls about.</summary>
    public IEnumerator<Wait> stateHome() => SpendEvening(OwnSofa, no < households.Length ? main[households[no].Bed] : null);

    /// <summary>The evening in a one-room flat.</summary>
    public IEnumerator<Wait> stateHome2() => Main.FlatOf(no) is { } flat ? SpendEvening(flat.chair, flat.bed) : stateHome();

    void LetBagFall()
    {
        if (IsBag(holdItem2))
            ItemDrop2();
    }

    void LeavePlay()
    {
        ItemDrop();
        BreakOffTalk();
        isExit = true;
        Hide(BodyParts.All);
    }

    IEnumerator<Wait> SpendEvening(SceneObject? seat, SceneObject? bed)
    {
        // No phase of the timetable calls the town girls back, so they return to the square and the shop by themselves.
        while (type is not (CharacterKind.TownGirl or CharacterKind.Shopkeeper) || main.datetime < TimeOfDay.Dawn)
        {
            yield return EndOfTalk();
            Hush();
            ChooseEveningGoal(seat, bed);
            if (bed != null && goal == bed && isAnime("Sleep"))
            {
                yield return PacedBetween(20, 30);
                continue;
            }
            SetOff();
            yield return EndOfWalk();
            yield return Wait.For(SettleDown(seat, bed));
        }
        HandOver(st.freetime);
    }

    void ChooseEveningGoal(SceneObject? seat, SceneObject? bed)
    {
        int draw = Rng.Range(0, 10);
        if (!main.IsTimeBetween(TimeOfDay.Dawn, Bedtime) || draw == 2)
            goal = bed ?? goal;
        else if (draw < 2)
            goal = seat ?? goal;
        else if (draw < 3 + outings.Length)
            AimAt(main[outings[draw - 3]]);
        else
            AimAt(getEscapePos(4));
    }

    IEnumerator<Wait> SettleDown(SceneObject? seat, SceneObject? bed)
    {
        if (!isGoal)
        {
            yield return PacedBetween(1, 2);
        }
        else if (seat != null && goal == seat)
        {
            SitOn(seat);
            yield return PacedBetween(6, 20);
        }
        else if (bed != null && goal == bed)
        {
            StartRoutine(SlideInto(bed));
            anim?.SetBool("Sleep", true);
            yield return PacedBetween(10, 20);
        }
        else
        {
            yield return Wait.For(MakeRoom());
            yield return PacedBetween(3, 10);
        }
    }
}
