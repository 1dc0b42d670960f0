namespace Homeroom.Game;

// Following somebody, coming when called, and being sent away.
public sealed partial class Character
{
    const float Earshot = 6;

    /// <summary>A scene draws those who see it from this far.</summary>
    const float OnlookerRange = 10;

    bool IsAtSomebodysBeck => Activity is st.FollowMe or st.Call;

    public void sendFollowMe()
    {
        Say("ついてきて", "跟着我");
        foreach (Character listener in Listeners())
            listener.StartFollowing(this);
    }

    public void sendCall()
    {
        Say("こっちにきて", "打招呼");
        foreach (Character listener in Listeners())
            listener.ComeOverTo(this);
    }

    /// <summary>Sends everybody who follows or was called back to free time, however far away.</summary>
    public void sendByeBye()
    {
        showTalkText("Bye Bye");
        foreach (Character other in Main.chcc)
        {
            if (other != this && other is { IsHuman: true, IsInPlay: true, IsAtSomebodysBeck: true })
                other.StartState(st.freetime);
        }
    }

    public void StartFollowing(Character leader)
    {
        (goal, goalNo) = (null, leader.no);
        StartState(st.FollowMe);
    }

    /// <summary>Walks to where another character stands now, and stays a while.</summary>
    public void ComeOverTo(Character caller)
    {
        reportNo = caller.no;
        AimAt(caller.Position);
        StartState(st.Call);
    }

    /// <summary>Keeps up with <see cref="goalNo"/>. Patience wears by one frame's time at each look, so it lasts minutes.</summary>
    public IEnumerator<Wait> stateFollowMe()
    {
        float patience = Rng.Range(30f, 60f);
        showTalkText("OK");
        StandUp();
        StartWalking();
        while (Main.chcc[goalNo] != null && state == st.FollowMe)
        {
            LookAtTarget(goalNo);
            while (!isGoal && KeepsFollowing())
                yield return Wait.Seconds(0.2f);
            yield return EndOfTalk();
            Hush();
            Arrive();
            LookAtNow(goalNo);

            while (getDistance(goalNo) < 2 && KeepsFollowing())
                yield return Wait.Seconds(0.3f);
            yield return EndOfTalk();
            if (patience <= 0)
                break;
            LookAtNow(goalNo);
            yield return Wait.NextFrame;
            yield return EndOfTalk();
            SetOff();
            if (getDistance(goalNo) > 8)
                Say("待ってよ", "请等一下");
        }
        HandOver(st.freetime);

        bool KeepsFollowing()
        {
            if (state != st.FollowMe || Main.chcc[goalNo] is not { } leader)
                return false;
            isCrouch = leader.isCrouch;
            return (patience -= Clock.Delta) > 0;
        }
    }

    public IEnumerator<Wait> stateCall()
    {
        LookAtNow(reportNo);
        StandUp();
        Vector3? place = Main.chcc[reportNo]?.PlaceToMeet(this);
        if (place is { } spot)
        {
            goalBias = Vector3.Zero;
            HeadFor(spot);
        }
        StartWalking();
        yield return EndOfWalk();
        if (place == null)
            yield return Wait.For(MakeRoom());
        for (float left = Rng.Range(10f, 30f); left > 0; left -= Clock.Delta)
        {
            LookAtNow(reportNo);
            yield return Wait.NextFrame;
        }
        HandOver(st.freetime);
    }

    bool LooksOnAt(Character actor) => IsInPlay && lookable(actor.no, OnlookerRange);

    IEnumerable<Character> Listeners() => Main.chcc.Where(other =>
        other != this && other is { IsHuman: true, IsInPlay: true, IsAtSomebodysBeck: false } && getDistance(other.no) <= Earshot);
}
