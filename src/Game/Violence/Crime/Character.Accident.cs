namespace Homeroom.Game;

// Staff see to a body: the nurse revives anybody, everybody revives police and maids, and the teachers bury the rest.
public sealed partial class Character
{
    const float TendingDistance = 3, KneelingDistance = 0.8f;

    /// <summary>The nurse and the police take a body even when a teacher has got there first.</summary>
    bool OverrulesTeachers => type >= CharacterKind.Nurse;

    public IEnumerator<Wait> stateGotoAccident()
    {
        stackPoint = 0;
        if (murderNo != Nobody || deadNo == Nobody)
        {
            HandOver(st.freetime);
            yield break;
        }

        SpringToFeet();
        Arrive();
        personalSpace();
        yield return Paced(3);
        if (Main.chcc[deadNo] is { } reported)
            yield return Wait.For(SearchFor(reported));

        NormalFace();
        SpringToFeet();
        deadNo = murderNo = Nobody;
        HandOver(st.freetime);
    }

    /// <summary>Brings a dead character back to life. That ends whatever the healer was doing, unless the player holds the body.</summary>
    public void Heal(int no2)
    {
        if (Main.chcc[no2] is not { isDead: true } patient)
            return;
        (patient.o2, patient.hp, patient.isDead) = (100, patient.hpMax, false);
        if (ThePlayer.isDrag == no2)
        {
            // It gets up, like anybody who is carried, once it has been put down.
            (ThePlayer.isDrag2, ThePlayer.isDrag, patient.freeze) = (no2, Nobody, true);
            patient.ApplyLook();
            patient.StartState(st.freetime);
        }
        else
        {
            (patient.targetedTeacher, patient.murderNo) = (Nobody, Nobody);
            patient.freeze = patient.wait = false;

            // It stands where it was revived until the timetable or what it sees gives it a goal.
            patient.GetBackOnFeet(resumes: false);
            if (!IsUnderPlayerControl)
                StartState(EverydayState);
        }
        if (IsHuman)
            patient.Say("生き返った", "我又活了!");
    }

    /// <summary>Walks to where the body was reported, and turns to the first one that it sees.</summary>
    IEnumerator<Wait> SearchFor(Character reported)
    {
        HeadFor(reported.Position);
        yield return Wait.NextFrame;
        while (Main.chcc[deadNo] is { isExit: false })
        {
            // What becomes of the player is decided on the game-over screen.
            if (SeenNearest(NearestKind.DeadHuman) is { IsPlayer: false } body)
            {
                yield return Wait.For(GoToBody(body));
                yield break;
            }
            if (isGoal || isGoal2)
                yield break;
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> GoToBody(Character body)
    {
        if ((!OverrulesTeachers && body.type == CharacterKind.Police) || YieldsBody(body))
            yield break;
        ShowMark(EmotionMark.Warn);
        Pursue(body.no);
        yield return EndOfWalk();
        if (isGoal2 || getDistance(body.no) > TendingDistance)
            yield break;

        KneelBy(body);
        yield return Paced(5);
        if (YieldsBody(body))
            yield break;
        Say($"{getName(body.no)}さんが\n死んでる", $"哦我的天\n{getName(body.no)} 已经死了!\n");
        using (TakeCharge(body))
        {
            yield return Paced(5);
            TakeFromPlayer(body);
            bool revives = no == Main.nurseNo || body.type is CharacterKind.Police or CharacterKind.Maid;
            yield return Wait.For(revives ? Revive(body) : Bury(body));
        }
    }

    IEnumerator<Wait> Revive(Character body)
    {
        Say($"{getName(body.no)}を\n治療しました", $"我治疗 {getName(body.no)}");
        yield return Paced(1);
        SpringToFeet();
        Heal(body.no);
        // A revival has stopped this routine, which must not go on to its closing steps.
        yield return Wait.NextFrame;
    }

    IEnumerator<Wait> Bury(Character body)
    {
        if (!body.Exists() || !body.isDead || !body.skinRender.Exists())
            yield break;
        if (Main.chcc[body.targetedTeacher] is { type: CharacterKind.Nurse })
        {
            LeaveItToOthers();
            yield break;
        }
        Say("死体は\n埋葬しました", "我把尸体埋了。");
        yield return Paced(6);
        body.targetedTeacher = Nobody;
        makeDeadbodyToExit(body.no);
    }

    bool YieldsBody(Character body)
    {
        if (OverrulesTeachers || body.targetedTeacher == Nobody)
            return false;
        LeaveItToOthers();
        return true;
    }

    void LeaveItToOthers() => Say("まかせる", "我交给你");

    /// <summary>Whoever is called away leaves the body to the next one.</summary>
    Routine.UndoScope TakeCharge(Character body)
    {
        body.targetedTeacher = no;
        return Routine.IfStopped(() => body.targetedTeacher = body.targetedTeacher == no ? Nobody : body.targetedTeacher);
    }

    /// <summary>Kneels at the near side of the body, clear of it.</summary>
    void KneelBy(Character body)
    {
        isCrouch = true;
        anim?.SetBool("Crouch", true);
        Vector3 lengthways = ((body.playerHead.OrNone() ?? body.Object).Position - body.Position).Flat.Unit;
        Vector3 aside = Vector3.Cross(Vector3.Up, lengthways) * KneelingDistance;
        if (Navigation.Sample(body.Position + (Vector3.Dot(aside, Forward) < 0 ? aside : -aside), 1, out Vector3 spot))
            Position = spot;
        LookAtNow(body.no);
    }
}
