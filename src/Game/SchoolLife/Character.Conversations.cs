namespace Homeroom.Game;

// A conversation runs beside the state routine: both sides put their state aside, stand still, and take it up again afterwards.
public sealed partial class Character
{
    /// <summary>A conversation in which nothing happens ends after so many seconds.</summary>
    const float TalkSeconds = 20;

    const int SavedStates = 80;

    /// <summary>How far before the one addressed a character steps to talk.</summary>
    const float StepBeforeDistance = 0.7f;

    public bool isCommunicate;

    /// <summary>The partner in this conversation, and in the last.</summary>
    public int talkingNo = Nobody, lastCommunicateNo = Nobody;

    /// <summary>The conversation ends when this runs out.</summary>
    public float talkTimer;

    /// <summary>The next free entry of <see cref="stateStack"/>.</summary>
    public int stackPoint;

    /// <summary>The states that conversations have put aside.</summary>
    readonly st[] stateStack = new st[SavedStates];

    Func<bool>? isTalking;

    /// <summary>The state whose routine is running, even while a conversation hides it.</summary>
    public st Activity => state == st.talking && stackPoint > 0 ? stateStack[stackPoint - 1] : state;

    bool CanBeAddressed => !(isMobile || isDead || isExit || isCommunicate || freeze || sleep || !IsHuman || state == st.none);

    bool IsTooBusyToChat => state is st.escape or st.escape2 or st.gotoAccident or st.gotoCapture or st.gotoClassRoom or st.finStudy
        or st.finStudyAll or st.gotoShop or st.waitShop or st.actToilet or st.talking or st.allSchoolMeetings or st.physicalMeasure;

    /// <summary>Whether another character may draw this one into a conversation now.</summary>
    public bool Talkable(int no2) =>
        CanBeAddressed && !IsTooBusyToChat && no2 != lastCommunicateNo && timer2 <= 0 && !isAnime("Sleep")
        && IsLevelWith(no2) && IsAtTalkingDistance(no2);

    /// <summary>Whether the player may talk to this character now. Most refusals are spoken.</summary>
    public bool Talkable2(int no2)
    {
        if (!CanBeAddressed)
            return false;
        if (ExcuseTo(no2) is not { } excuse)
            return IsAtTalkingDistance(no2);
        Say(excuse);
        return false;
    }

    /// <summary>Tries to open a conversation with the nearest character in sight.</summary>
    public void talkNearest()
    {
        if (isCommunicate || timer2 > 0 || main.isZombie || type is CharacterKind.Police or CharacterKind.Maid)
            return;
        if (lookableNearestNo != Nobody && Main.chcc[lookableNearestNo] == null)
            lookableNearestNo = GetNearest();
        if (Main.chcc[lookableNearestNo] is not { } other || (other.IsPlayer && !main.env1.autoTalk) || !other.Talkable(no))
            return;
        if (other.IsUnderPlayerControl && type == CharacterKind.Clerk)
            return;

        string greeting = Pair("お話しよう", "我们能聊聊?");
        if (other.IsUnderPlayerControl)
        {
            startTalk2(other.no, greeting);
        }
        else
        {
            StepBefore(other);
            startTalk(other.no, greeting);
        }
        other.startTalk2(no, "");
    }

    /// <summary>Joins a conversation and leads it.</summary>
    public bool startTalk(int no2, string text)
    {
        if (!startTalk2(no2, text))
            return false;
        timer2 = Rng.Between(40, 99);
        StartRoutine(stateTalk(no2));
        return true;
    }

    /// <summary>Joins a conversation that the other side, or the player's menu, leads. Without a text it whispers.</summary>
    public bool startTalk2(int no2, string text)
    {
        if ((uint)no2 >= maxPlayer || (uint)no >= maxPlayer)
            return false;
        pushTalk();
        state = st.talking;
        ReleaseSticks(keepsGait: true);
        LookAtNow(no2);
        LookAtTarget(no2);
        (isCommunicate, talkingNo, lastCommunicateNo, talkTimer) = (true, no2, no2, TalkSeconds);
        timer2 = IsPlayer ? Rng.Between(20, 34) : Rng.Between(40, 99);
        reputation[no]++;
        showTalkText(text == "" ? Pair("ひそひそ", "呜呜") : text);
        if (!IsInSeat)
            personalSpace();
        return true;
    }

    public void pushTalk()
    {
        if (IsUnderPlayerControl)
            return;
        stateStack[stackPoint] = state;
        stackPoint = Math.Min(stackPoint + 1, SavedStates - 1);
    }

    public void popTalk()
    {
        if (IsUnderPlayerControl)
            return;
        stackPoint = Math.Max(stackPoint - 1, 0);
        state = stateStack[stackPoint];
    }

    /// <summary>Ends this character's side of its conversation.</summary>
    public void stopTalking()
    {
        Log.Info($"stopTalking #{no}");
        if (!isCommunicate)
            return;
        if (IsPlayer)
            PanelImage?.Enabled = false;
        popTalk();
        (isCommunicate, talkingNo) = (false, Nobody);
        Hush();
    }

    /// <summary>Ends the conversation on both sides. A partner who has since turned to somebody else is left alone.</summary>
    public void stopTaklingEachOther()
    {
        Character? partner = Main.chcc[talkingNo];
        if (isCommunicate)
            stopTalking();
        talkingNo = Nobody;
        if (partner is { isCommunicate: true } && partner.talkingNo == no)
            partner.stopTalking();
    }

    /// <summary>Ends a conversation without going back to the state from before it.</summary>
    void BreakOffTalk()
    {
        if (!isCommunicate)
            return;
        st wanted = Activity;
        stopTaklingEachOther();
        state = wanted;
    }

    Wait EndOfTalk() => Wait.While(isTalking ??= () => isCommunicate);

    bool IsLevelWith(int no2) => Main.chcc[no2] is { } other && MathF.Abs(other.Position.Y - Position.Y) <= 0.1f;

    bool IsAtTalkingDistance(int no2) => getDistance(no2) is >= 0.2f and <= 1;

    Phrase? ExcuseTo(int no2)
    {
        if (no2 == lastCommunicateNo && OpinionOf(no2) < 60 && !main.IsBoosted)
            return WithCountdown(IsBoy ? "さっき話したじゃん" : "さっき話したでしょ", "我很抱歉\n我们已经谈了");
        if (timer2 > 0)
            return WithCountdown(IsBoy ? "ちょっと\n待っててよ" : "ちょっと待って", Main.Spanish ? "只是一瞬间" : "跳一会");
        if (!IsLevelWith(no2))
            return new("ここでは邪魔になるよ", "这让其他人感到不安");
        if (Main.English && IsStudent && power < TiredBelow)
            return new("", "抱歉\n我累了");
        return isAnime("Sleep") ? new("眠い", "我要睡了 ") : null;

        Phrase WithCountdown(string japanese, string secondSet) => new($"{japanese}\n({(int)timer2}秒)", $"{secondSet}\n({(int)timer2}秒)");
    }

    /// <summary>
    /// Steps before the one addressed, or as near before as is free; with no free place near, talks from where it stands. Somebody who
    /// is seated talks from the seat: getting up there would leave them standing in it.
    /// </summary>
    void StepBefore(Character other)
    {
        LookAtMe(other.no);
        if (IsInSeat)
            return;
        ClearPoses("Sleep");
        if (other.FreeSpotToTalk(this, StepBeforeDistance) is { } spot)
        {
            Position = spot;
            other.LookAtMe(no);
            LookAtMe(other.no);
        }
        agent.Enabled = false;
    }

    /// <summary>After some small talk comes a compliment, an insult or nothing, the likelier a compliment the better the opinion.</summary>
    IEnumerator<Wait> stateTalk(int no2)
    {
        yield return Paced(no2 == playerNo ? 1 : 10);
        if (!isCommunicate || Main.chcc[talkingNo] is not { } partner)
        {
            stopTalking();
            yield break;
        }

        bool mustBeKind = type == CharacterKind.Principal || (IsStaff && no2 == playerNo);
        int roll = mustBeKind ? 10000 : Rng.Between(0, 9999);
        int kindAbove = OpinionOf(no2) switch { > 30 => 4000, > 10 => 4500, < -30 => 7000, < -10 => 6000, _ => 5000 };
        talkTimer = roll > 1000 ? TalkSeconds : 2;
        if (roll <= 1000)
            yield break;

        bool isKind = roll > kindAbove;
        showTalkText(isKind ? PickLine(good2, b_good2, good2E) : PickLine(bad2, b_bad2, bad2E));
        emotion += isKind ? -3 : 20;
        partner.sendEval(no, Rng.Between(5, 14) * (isKind ? 1 : -1));
    }
}
