namespace Homeroom.Game;

// Following somebody, coming when called, and being sent away.
public sealed partial class Character
{
    const float Earshot = 6;

    /// <summary>A scene draws those who see it from this far.</summary>
    const float OnlookerRange = 10;

    bool IsAtSomebodysBeck => Activity is st.FollowMe or st.Call;

    /// <summary>
    /// The room a follower leaves between its body and the one it follows, or the vehicle that one rides: it stops there, and steps
    /// back when she comes nearer, as when she stops short or walks backwards into it.
    /// </summary>
    const float FollowingRoom = 0.5f;

    /// <summary>How fast, at most, a follower steps back out of the way of the one it follows.</summary>
    const float SteppingBack = 6;

    /// <summary>The one this character follows, while it does.</summary>
    Character? Leader => state == st.FollowMe && Main.chcc[goalNo] is { IsInPlay: true } leader && leader != this ? leader : null;

    /// <summary>
    /// The room on the level between this body and the leader's, or the upright box of the vehicle the leader rides; none when they
    /// are on different floors.
    /// </summary>
    float RoomTo(Character leader)
    {
        if (MathF.Abs(leader.Position.Y - Position.Y) >= SameFloor)
            return float.MaxValue;
        if (leader.isMobile && leader.MobileCC.Exists())
        {
            Bounds hull = leader.MobileCC.Bounds;
            float dx = MathF.Max(MathF.Max(hull.Min.X - Position.X, Position.X - hull.Max.X), 0);
            float dz = MathF.Max(MathF.Max(hull.Min.Z - Position.Z, Position.Z - hull.Max.Z), 0);
            return MathF.Sqrt(dx * dx + dz * dz) - agent.Radius;
        }
        return (leader.Position - Position).Flat.Length() - agent.Radius - leader.agent.Radius;
    }

    /// <summary>A follower stops walking once it has come as near as it keeps to the one it follows.</summary>
    bool IsCloseBehindLeader => Leader is { } leader && RoomTo(leader) <= FollowingRoom;

    /// <summary>
    /// The step back of a follower who stands too near the one it follows, straight away from her body or her vehicle, round others and
    /// never over the rim of the surface; zero while it has room.
    /// </summary>
    Vector3 StepBackFromLeader()
    {
        if (Leader is not { } leader || isCommunicate || isCrouch)
            return Vector3.Zero;
        float room = RoomTo(leader);
        if (room >= FollowingRoom)
            return Vector3.Zero;
        Vector3 from = leader.Position;
        if (leader.isMobile && leader.MobileCC.Exists())
        {
            Bounds hull = leader.MobileCC.Bounds;
            from = Vector3.Min(Vector3.Max(Position, hull.Min), hull.Max);
            if ((Position - from).Flat.LengthSquared() < 1e-6f)
                from = hull.Centre;
        }
        Vector3 away = (Position - from).Flat;
        if (away.LengthSquared() < 1e-6f)
            away = -leader.Forward.Flat;
        Vector3 step = agent.KeepClear(away.Unit * MathF.Min(FollowingRoom - room, SteppingBack * Clock.Delta));
        return step.LengthSquared() > 1e-10f && !Navigation.Raycast(Position, Position + step, out _) ? step : Vector3.Zero;
    }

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
