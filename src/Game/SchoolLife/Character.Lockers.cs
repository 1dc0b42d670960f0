namespace Homeroom.Game;

// The changing rooms. A change of clothes is an instant swap from one outfit to the next.
public sealed partial class Character
{
    /// <summary>Where the door of a changing-room locker lies when it is open.</summary>
    static readonly Vector3 openLockerDoor = new(0.015f, 0, 0.523f);

    /// <summary>The boys who have a locker to themselves, in its order; the others share the next one.</summary>
    static readonly int[] boysWithLockers = [2, 7, 14, 22, 30, 45];

    static readonly Phrase uniformIsOn = new("制服にチェンジ", "我换上了制服");

    /// <summary>In clothes that are not worn in class or in the street.</summary>
    bool IsOutOfUniform =>
        IsBoy ? cosNo == BoyCostume.Swimsuit
        : cosNo is (>= GirlCostume.Swimsuit and <= GirlCostume.Pyjamas) or GirlCostume.SportsKit;

    /// <summary>What a visit to the lockers is for: the PE lesson, or else the club.</summary>
    Pastime? SportAhead => Pastime.Of(IsInPeLesson ? taikuNo : clubNo);

    SceneObject ChangingLocker => Scene.Require(!IsBoy ? $"/SCHOOL_ALL/lockers/locker{no + 1}"
        : $"/SCHOOL_ALL/Menslockers/locker{(boysWithLockers.IndexOf(no) is >= 0 and var own ? own : boysWithLockers.Length) + 1}");

    /// <summary>Changes for the PE lesson or the club.</summary>
    public IEnumerator<Wait> stateLocker()
    {
        if (!IsStudent || SportAhead is not { Kit: { } kit } sport)
        {
            HandOver(st.freetime);
            yield break;
        }
        Say((IsInPeLesson ? $"{kit.Sport}の授業です" : $"{kit.Sport}部です") + "\nロッカーに行きます", kit.ToTheLocker);
        yield return Wait.For(VisitLocker());
        // Whoever has not been to the desk today would swim with a satchel on.
        PutBagsOnDesk();
        Wear(IsBoy ? kit.Boys : kit.Girls);
        if ((IsBoy ? kit.BoysRemark : kit.GirlsRemark) is { } remark)
            Say(remark);
        HandOver(sport.State);
    }

    /// <summary>Changes back before going home.</summary>
    public IEnumerator<Wait> stateLocker2()
    {
        bool needsChange = IsBoy ? cosNo != BoyCostume.Uniform : IsOutOfUniform || cosNo is GirlCostume.Suit or GirlCostume.TownClothes;
        if (IsStudent && needsChange)
        {
            Say("ロッカーに行きます", "我去我的储物柜");
            yield return Wait.For(ChangeIntoUniform());
        }
        HandOver(IsStudent ? st.gotoGate2 : st.freetime);
    }

    /// <summary>A closed door lies at its locker's origin.</summary>
    static IEnumerator<Wait> HoldOpen(SceneObject door, Vector3 position, float yaw, Wait duration)
    {
        door.SetLocalPose(position, Quaternion.Yaw(yaw));
        using (Routine.IfStopped(Close))
            yield return duration;
        Close();

        void Close() => door.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    void HeadForFrontOf(SceneObject locker)
    {
        HeadFor(locker.Position + locker.Forward * 0.5f);
        StandUp();
    }

    IEnumerator<Wait> VisitLocker()
    {
        SceneObject locker = ChangingLocker;
        HeadForFrontOf(locker);
        yield return Arrival();
        LookAtNow(locker);
        if (locker.Child("door") is { } door)
            yield return Wait.For(HoldOpen(door, openLockerDoor, 90, Paced(5, plus: 1)));
    }

    IEnumerator<Wait> ChangeIntoUniform()
    {
        yield return Wait.For(VisitLocker());
        if (!IsBoy)
            setSchoolUniform();
        Wear(IsBoy ? BoyCostume.Uniform : cosNo);
        Say(uniformIsOn);
    }

    void Wear(int costume)
    {
        cosNo = costume;
        main.costumeEyeChange(no, cosNo, eyeColor, 0);
    }
}
