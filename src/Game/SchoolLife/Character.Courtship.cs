/*
 * Plays two-character scenes, each started through PlayScene, which freezes both sides, turns them
 * to each other and frees them at the end. A confession or a request for a contact first needs the
 * asker's own opinion to be high enough, then a roll against the other's opinion, and ends in a
 * shared success or in BeRefused. A kiss has no roll. Confessions and kisses also go through
 * AlertWitnesses, where an onlooking lover may break up with the one who acts.
 */
namespace Homeroom.Game;

// The scenes that the player plays with one other character: a confession, a kiss, and asking for a contact.
public sealed partial class Character
{
    /// <summary>What the player must think of somebody to confess to them, and to ask for their contact.</summary>
    public const float OpinionToConfess = 50, OpinionToAskContact = 20;

    /// <summary>The chance in percent that each point of the other's opinion gives.</summary>
    const float ConfessionOdds = 0.25f, ContactOdds = 2;

    /// <summary>What the hint line adds about confessing to or kissing the character in front.</summary>
    public string KissAskOutInterval(int no2)
    {
        if (main.isZombie || Main.chcc[no2] is not { IsStudent: true, IsInPlay: true, freeze: false } other)
            return "";
        bool isReady = other.kissTimer <= 0;
        // Lovers are asked about first, so a kiss is offered whatever the opinion; only the
        // other's kissTimer holds it back.
        if (other.lover == no)
            return isReady ? Pair(" キス可能", " 可能接吻") : $"{Pair(" キス可能まで", " 接吻间隔 ")}{Whole(other.kissTimer)}秒";
        if (OpinionOf(no2) < OpinionToConfess)
            return "";
        // The same product that WinsOver rolls against: an opinion of 80 times 0.25 shows as 20%.
        return isReady
            ? $"{Pair(" 告白可能 (確率", " 告白可能 (success")}{(int)(other.OpinionOf(no) * ConfessionOdds)}%)"
            : $"{Pair(" 告白可能まで", " 告白间隔 ")}{Whole(other.kissTimer)}秒";
    }

    /// <summary>The confession.</summary>
    public IEnumerator<Wait> LoveYou(int no2) => PlayScene(no2, Confess);

    public IEnumerator<Wait> kiss(int no2) => PlayScene(no2, Peck);

    /// <summary>Asks for a messenger id.</summary>
    public IEnumerator<Wait> GetEmail(int no2) => PlayScene(no2, AskForContact);

    /// <summary>Holds both still for a scene, and lets them go however it ends.</summary>
    IEnumerator<Wait> PlayScene(int no2, Func<Character, IEnumerator<Wait>> scene)
    {
        if (Main.chcc[no2] is not { } other)
            yield break;
        freeze = other.freeze = true;
        other.Hush();
        FaceEachOther(other);
        // Covers a routine that is stopped in mid-scene; the line after it covers the normal end.
        // Without both, the pair could stay frozen.
        using (Routine.IfStopped(() => freeze = other.freeze = false))
            yield return Wait.For(scene(other));
        freeze = other.freeze = false;
    }

    void FaceEachOther(Character other)
    {
        LookAtNow(other.no);
        other.LookAtNow(no);
    }

    /// <summary>
    /// Opinion times odds is a percentage, scaled by 100 to match a roll from 0 to 9999. An opinion
    /// of 80 at 0.25 gives 2000, which beats rolls up to 1999; at odds of 2, an opinion of 50 gives
    /// 10000 and cannot lose. Zero or less cannot win.
    /// </summary>
    bool WinsOver(Character other, float odds) => other.OpinionOf(no) * odds * 100 > Rng.Between(0, 9999);

    IEnumerator<Wait> Confess(Character other)
    {
        main.SetMissionComplete(MissionNo.Confess);
        Say("好きです", "我喜欢你");
        // Comes before the answer, so onlookers react to a refused confession too.
        AlertWitnesses(other, isKiss: false);
        if (other.IsStudent && OpinionOf(other.no) >= OpinionToConfess && WinsOver(other, ConfessionOdds))
            yield return Wait.For(BecomeLovers(other));
        else
            yield return Wait.For(BeRefused(other, new("ごめんなさい", "我很抱歉y")));
        stopTaklingEachOther();
    }

    IEnumerator<Wait> BecomeLovers(Character other)
    {
        yield return Wait.Seconds(2);
        (lover, other.lover) = (other.no, no);
        // Both timers are cleared so that KissAskOutInterval offers a kiss at once.
        kissTimer = other.kissTimer = 0;
        main.SetMissionComplete(MissionNo.FindLover);
        other.Answer(this, new("ありがとう", "当然!"), "Greet2");
        yield return Wait.Seconds(2);

        other.StartFollowing(this);
        GetEmotionTogether(other.no, 30);
        (string mine, string theirs) = (getName(no), getName(other.no));
        showMessage(Pair($"{mine}と{theirs}は恋人になりました", $"{mine} and {theirs} 已经成为恋人"));
    }

    IEnumerator<Wait> BeRefused(Character other, Phrase refusal)
    {
        yield return Wait.Seconds(4);
        other.Answer(this, refusal, "Greet");
        Answer(other, new(".....", "....."), "Sad");
        LoseHeart(30);
        yield return Wait.Seconds(5);
    }

    void Answer(Character asker, Phrase line, string gesture)
    {
        // The scenes wait for seconds before an answer, and the speaker may be gone by then.
        if (!this.Exists())
            return;
        LookAtNow(asker.no);
        Say(line);
        anim.OrNone()?.SetTrigger(gesture);
    }

    IEnumerator<Wait> AskForContact(Character other)
    {
        stopTaklingEachOther();
        main.SetMissionComplete(MissionNo.Confess);
        Say("SNSのID交換しよう", "能告诉我\n你的sns账号?");
        // The cheap conditions come first, and the roll is made only when both hold.
        if (OpinionOf(other.no) < OpinionToAskContact || !other.IsSchoolCast || !WinsOver(other, ContactOdds))
        {
            yield return Wait.For(BeRefused(other, new("うーん\nどうしようかな", "我很抱歉")));
            yield break;
        }

        yield return Wait.Seconds(2);
        main.env1.email[other.no] = 1;
        other.Answer(this, new("いいよ", "当然!"), "Greet2");
        yield return Wait.Seconds(2);
        GetEmotionTogether(other.no, 15);
        (string mine, string theirs) = (getName(no), getName(other.no));
        showMessage(Pair($"{mine}と{theirs}はSNSアカウント交換した", $"{mine} and {theirs} 交换了他们的SNS账号。"));
        main.envSave();
    }

    IEnumerator<Wait> Peck(Character other)
    {
        stopTaklingEachOther();
        Character[] pair = [this, other];
        // Either may come from a seat or a crouch, and the kiss is placed for two who stand.
        foreach (Character one in pair)
        {
            one.isCrouch = one.isSitdown = false;
            one.ClearPoses("SitDown", "SitDown2", "Crouch");
        }
        // Must precede the placing below, which steps back from the other along this character's
        // Forward.
        FaceEachOther(other);
        AlertWitnesses(other, isKiss: true);

        float gap = sex != other.sex ? 0.4f : IsBoy ? 0.46f : 0.36f;
        // The height difference counts double: if the other's height is 0.05 greater, this
        // character is placed 0.1 higher.
        Position = other.Position - Forward * gap + Vector3.Up * (2 * (other.height - height));
        Strike("Kiss");
        main.SetMissionComplete(MissionNo.Kiss);
        using (Routine.IfStopped(() => Strike("idle")))
        {
            yield return Paced(3.5f);
            GrowFonderOf(other);
            other.GrowFonderOf(this);
            yield return Paced(1.5f);
        }
        Strike("idle");

        void Strike(string pose)
        {
            // Called again after the waits, when one of the pair may no longer exist.
            foreach (Character one in pair.Where(one => one.Exists()))
            {
                one.Hush();
                one.anim.OrNone()?.CrossFade(pose, 0);
            }
        }
    }

    void GrowFonderOf(Character other)
    {
        int joy = Rng.Between(10, 29);
        // Integer division: a joy of 29 adds 14 to the reputation, while CheerUp gets the full 29.
        // Each side of the kiss rolls its own joy.
        reputation[other.no] += joy / 2;
        CheerUp(joy);
    }

    /// <summary>A lover is hurt, other students come to look, and the staff put a stop to a kiss.</summary>
    void AlertWitnesses(Character other, bool isKiss)
    {
        foreach (Character witness in Main.chcc)
        {
            if (witness == this || witness == other || !witness.IsSchoolCast || !witness.LooksOnAt(this))
                continue;
            // A lover is a student too, so this case has to come before the general one.
            if (witness.IsStudent && witness.lover == no)
            {
                witness.FeelBetrayedBy(this, isKiss);
            }
            else if (witness.IsStudent)
            {
                witness.ComeOverTo(this);
                witness.Say("わお", "哇");
            }
            else if (isKiss)
            {
                (witness.murderNo, witness.goal, witness.goalNo) = (no, Object, no);
                // The culprit is set as murderNo and goal before the state starts, so that its
                // routine finds them in place. A mere confession does not bring the staff.
                witness.StartState(st.gotoCapture);
                witness.Say("なにやってるの！？", "你在忙什么?");
            }
        }
    }

    void FeelBetrayedBy(Character partner, bool isKiss)
    {
        main.SetMissionComplete(isKiss ? MissionNo.KissBeforeLover : MissionNo.ConfessBeforeLover);
        sendEval(partner.no, -Rng.Between(40, 99));
        Say("ふざけんな", isKiss ? "摔死" : "坠落死亡!");
        // Read after the drop of 40 to 99 has been sent, so a lover whose opinion is still above 0
        // stays.
        if (OpinionOf(partner.no) > 0)
            return;
        BreakUp();
        ThePlayer.showMessage(getName(no) + Pair("はあなたと別れました", " 不再爱你了"));
    }
}
