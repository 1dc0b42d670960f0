namespace Homeroom.Game;

public sealed partial class Main
{
    /// <summary>A station of the health check before the nurse is at her post.</summary>
    public const int StationClosed = -2;

    /// <summary>Who holds the height meter and the scales.</summary>
    public static int mesure1 = StationClosed, mesure2 = StationClosed;

    [ResetsStatics]
    static void ResetStations() => mesure1 = mesure2 = StationClosed;
}

// The health check: one after another, in gym clothes, the girls have their height and weight read out by the nurse.
public sealed partial class Character
{
    /// <summary>In centimetres and kilograms, for a body of scale 1.</summary>
    public const float StandardHeight = 158, StandardWeight = 53;

    const float DismayingWeight = 54;
    const float StationPace = 0.6f;

    static Character? TheNurse => Main.chcc[Main.nurseNo] is { IsInPlay: true } one ? one : null;

    public IEnumerator<Wait> statePhysicalMeasure()
    {
        if (type == CharacterKind.Nurse)
            yield return Wait.For(RunHealthCheck());
        else if (IsStudent && !IsBoy)
            yield return Wait.For(AttendHealthCheck());
        HandOver(st.freetime);
    }

    /// <summary>A girl who was called away leaves her number on the station, until the nurse sets up again.</summary>
    static bool IsStationFree(int holder) => holder == Nobody;

    static IEnumerable<Character> StandingStudents() => Main.chcc.Where(one => one is { IsStudent: true, IsInPlay: true, isGoal: true });

    IEnumerator<Wait> RunHealthCheck()
    {
        Main.mesure1 = Main.mesure2 = Main.StationClosed;
        speed = 2.5f;
        HeadFor(nurse);
        yield return Arrival();
        Say("身体測定\nはじめるわよ", "开始身体测量!");
        LookAtNow(playerNo);
        Main.mesure1 = Main.mesure2 = Nobody;
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            LookAtNow(Main.mesure1 >= 0 ? Main.mesure1 : Main.mesure2);
        }
    }

    IEnumerator<Wait> AttendHealthCheck()
    {
        speed = Rng.Range(1, 2.5f);
        Say("身体測定だから\nロッカーに行きます", "身体测量\n我去我的储物柜");
        yield return Wait.For(VisitLocker());
        Wear(GirlCostume.GymClothes);
        Say(SportsKit.GymClothesAreOn);

        yield return Wait.For(QueueForNurse());
        yield return Wait.For(BeMeasured());
        yield return Wait.For(BeWeighed());
        TheNurse?.Say("次", "下一个!");
        Main.mesure1 = Main.mesure2 = Nobody;
        Hush();
        speed = 2;
        yield return Wait.For(ChangeIntoUniform());
    }

    IEnumerator<Wait> QueueForNurse()
    {
        HeadFor(nurse4);
        yield return Arrival();
        Hush();
        yield return Wait.For(MakeRoom());
        LookAtNow(nurse2);
        do
        {
            yield return Wait.Seconds(0.1f);

            // Calling her back from the toilet would only send her there again.
            if (TheNurse is { Activity: not (st.physicalMeasure or st.actToilet) } absent)
                absent.newGoal0(st.physicalMeasure, null);
        }
        while (!IsStationFree(Main.mesure1));
    }

    IEnumerator<Wait> StepOnto(SceneObject? station, Phrase remark)
    {
        speed = StationPace;
        HeadFor(station);
        yield return Arrival();
        Say(remark);
        StandOn(station);
    }

    IEnumerator<Wait> BeMeasured()
    {
        Main.mesure1 = no;
        yield return Wait.For(StepOnto(nurse2, new("背伸びたかな？", "我的身高增加了吗？")));
        foreach (Character student in StandingStudents().Where(student => student != this))
            student.Hush();
        TheNurse?.Hush();
        yield return Leisurely(5);
        TheNurse?.showTalkText($"{Pair("身長", "你的身高是\n")}{Tenths(StandardHeight * height)}cm");
        yield return Leisurely(2);
    }

    IEnumerator<Wait> BeWeighed()
    {
        yield return Wait.Until(() => IsStationFree(Main.mesure2));
        Main.mesure2 = no;
        yield return Wait.For(StepOnto(nurse3, new("・・・", "・・・")));
        yield return Leisurely(5);
        float weight = StandardWeight * height;
        TheNurse?.showTalkText($"{Pair("体重", "你的体重是\n")}{Tenths(weight)}kg");
        if (weight >= DismayingWeight)
        {
            Say("やばい", "我要出去了。");
            anim?.SetTrigger("Sad");
            foreach (Character student in StandingStudents().Where(student => student != this && Rng.Chance(50)))
                student.Say("やばい", "你吓坏了.");
        }
        yield return Leisurely(2);
    }
}
