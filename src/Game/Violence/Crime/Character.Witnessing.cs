namespace Homeroom.Game;

// What a human does on seeing a crime, a speeding vehicle, a zombie or a body. Each test answers whether it started a reaction.
public sealed partial class Character
{
    public const float SightRange = 15;

    /// <summary>On the player: a violent act is under way.</summary>
    public bool nowMurder, nowSwing;

    /// <summary>The murderer and the body that this character has seen or been told of, and who told it.</summary>
    public int murderNo = Nobody, deadNo = Nobody, reportNo = Nobody;

    /// <summary>The danger fled from, or the zombie attacked.</summary>
    public int targetNo;

    /// <summary>On a body: the member of staff who has taken charge of it.</summary>
    public int targetedTeacher = Nobody;

    /// <summary>With a zombie about, violence is no crime.</summary>
    bool SeesCrime => ThePlayer.nowMurder && !main.isZombie && lookable(playerNo, SightRange);

    static void ReportUnseenKills()
    {
        if (Main.humanKillerCount >= 1)
            main.SetMissionComplete(MissionNo.KillUnseen);
        if (Main.humanKillerCount >= 5)
            main.SetMissionComplete(MissionNo.Kill5Unseen);
        if (Main.humanKillerCount >= 30)
            main.SetMissionComplete(MissionNo.Kill30Unseen);
    }

    /// <summary>A student runs to tell; a member of staff gives chase, and goes on with the frame.</summary>
    bool WitnessPlayer()
    {
        if (!(IsStudent && state != st.escape) && !(IsStaff && state != st.gotoCapture))
            return false;
        bool seesCrime = SeesCrime;
        if (!seesCrime && !lookable(murderNo, SightRange))
            return false;

        if (seesCrime)
            murderNo = playerNo;
        Main.humanKillerCount = 0;
        if (Main.English || seesCrime)
            ThePlayer.showMessage(Main.English ? "它被看到了 " : $"{getName(no)}(#{no + 1})に見られた");
        goal = Main.ch[murderNo];
        if (IsStaff)
        {
            Say("なにやってるの！？", "你在忙什么?");
            goalNo = murderNo;
            StartState(st.gotoCapture);
            return false;
        }

        Say(IsBoy ? "うわ\n先生に言わないと" : "きゃー\n先生に伝えないと", "我的天!\n我要走了\n告诉老师");
        if (seesCrime)
            deadNo = GetNearestHumanDead();
        StartState(st.escape);
        return true;
    }

    bool DodgeVehicle()
    {
        if (IsPlayer || ThePlayer is not { isMobile: true, speed: > 1.5f } || state == st.escape2 || getDistance(playerNo) >= 1.3f)
            return false;
        targetNo = playerNo;
        Say("あぶない", "小心!");
        setReputation(no, playerNo, -10);
        StartState(st.escape2);
        return true;
    }

    bool ReactToZombie()
    {
        if (state == st.attack || SeenNearest(NearestKind.LivingZombie) is not { } zombie)
            return false;
        bool fights = type == CharacterKind.Police || (type == CharacterKind.Maid && zombie.type > CharacterKind.Zombie) || isAimWeapon();
        if (!fights && state == st.escape2)
            return false;
        targetNo = zombie.no;
        Say("ゾンビだ", "僵尸!");
        StartState(fights ? st.attack : st.escape2);
        return true;
    }

    bool ReactToBody()
    {
        if (murderNo != Nobody || SeenNearest(NearestKind.DeadHuman) is not { } body
            || body.no == deadNo || !IsConcernedWith(body) || SeesCrime)
            return false;
        if (IsStaff && type != CharacterKind.Nurse && body.targetedTeacher != Nobody)
        {
            Say("まかせる", "这取决于你");
            return false;
        }

        Say("死んでる", type switch
        {
            CharacterKind.Student or CharacterKind.Maid => "我的天!\n 你做了什么!",
            CharacterKind.Nurse => "天啊!\n这太糟了!\n谁这么做的!",
            CharacterKind.Police => "天啊!\n太可怕了!\n谁这么做的!",
            _ => "天啊!\n这太遭了!\n谁这么做的!",
        });
        deadNo = body.no;
        StartState(IsStaff ? st.gotoAccident : st.escape);
        return true;
    }

    bool IsConcernedWith(Character body) => type switch
    {
        CharacterKind.Student or CharacterKind.Maid => state is not (st.escape or st.escape2 or st.attack),
        CharacterKind.Nurse => state is not (st.gotoAccident or st.gotoCapture),
        CharacterKind.Police when body.type != CharacterKind.Police => false,
        _ => IsStaff && state is not (st.gotoAccident or st.gotoCapture or st.attack),
    };

    Character? SeenNearest(NearestKind kind) =>
        Main.chcc[NearestInSight(kind, SightRange)];
}
