/*
 * Offers what A does at fixed places, from lists of Spots that keep test, prompt and action
 * together; UseFacility passes the facilities to OfferFirst. BoardBus parents the player, and a
 * body in tow, to the bus seat and sets isBus; while that is set, OfferToLeaveRide shows the way
 * off, and LeaveRide undoes the parenting. SpringZombieTrap needs no button, only nearness.
 */
namespace Homeroom.Game;

// The fixed places where A does one thing, and getting on and off the bus.
public sealed partial class Character
{
    const string BusObjectName = "bus";

    const float BoysHeight = 170, BoysWeight = 62;

    /// <summary>
    /// The reward needs the character PrincipalNo nearer than 1.5 as well as the desk within 1.2.
    /// The bus stop counts only while isDrag2 is Nobody.
    /// </summary>
    static readonly Spot[] facilities =
    [
        new(me => me.IsWithin(main.liftStart, 2), "(A)リフトに乗る", "(A)做电梯", me => me.BoardLift()),
        new(me => me.IsWithin(me.nurse3, 0.6f), "(A)体重測る", "(A)测体重", me => me.WeighSelf()),
        new(me => me.IsWithin(me.nurse2, 0.6f), "(A)身長測る", "(A)测身高", me => me.MeasureSelf()),
        new(me => me.IsWithin(me.principalDesk, 1.2f) && me.getDistance(PrincipalNo) < 1.5f,
            "(A)ミッション報酬受け取り", "(A)获得任务奖励", _ => main.GetMissionReward()),
        new(me => me.IsWithin(me.dress, 1.2f), "(A)换衣服", "(A)换衣服", me => me.TwirlIntoNextCostume(), GivesWay: true),
        new(me => me.IsWithin(me.ball, 0.6f), "(A)踢球", "(A)踢球", me => me.PlayBall(Rng.Chance(30) ? "Kick2" : "Kick", nameof(kick))),
        new(me => me.IsWithin(me.ball2, 1), "(A)击球", "(A)击球", me => me.PlayBall("Punch", nameof(punch))),
        new(me => me.IsWithin(me.ball3, 1), "(A)踢球", "(A)踢球", me => me.PlayBall("Kick2", nameof(kick2))),
        new(me => me.IsWithin(Main.busStop, 0.6f) && me.isDrag2 == Nobody, "(A)做巴士", "(A)做巴士", me => me.BoardBus()),
    ];

    /// <summary>The player's front door and the school gate lead to each other.</summary>
    static readonly Spot[] doors =
    [
        new(me => me.IsWithin(me.home, 1), "(A)学校へ行く", "(A)到学校", me => me.GoThroughTo(me.spawnp)),
        new(me => me.IsWithin(me.spawnp, 1), "(A)家に帰る", "(A)回家", me => me.GoThroughTo(me.home)),
    ];

    /// <summary>Steps off the bus or the animal, and takes a dragged body off with it.</summary>
    public void LeaveRide()
    {
        isBus = false;
        Detach();
        Main.ch[isDrag]?.SetParent(null);
    }

    bool UseFacility() => OfferFirst(facilities);

    void BoardLift()
    {
        Click();
        liftRide = StartRoutine(moveLift());
    }

    void WeighSelf()
    {
        Click();
        StandOn(nurse3);
        // height scales a base figure: a boy of height 1 with the School2 model comes to 62 × 0.98
        // = 60.76 before Tenths formats it.
        float build = model switch { BodyModel.School2 => 0.98f, BodyModel.Maid => 0.9f, _ => 1 };
        showTalkText($"{Pair("体重", "我的体重是\n")}{Tenths(height * (IsBoy ? BoysWeight : StandardWeight) * build)}kg");
    }

    void MeasureSelf()
    {
        Click();
        StandOn(nurse2);
        // School2 is tested first, so it gets 0.95 whatever HasSpecialModel says: a boy of height
        // 1 measures 170 × 0.95 = 161.5.
        float build = model == BodyModel.School2 ? 0.95f : HasSpecialModel ? 0.9f : 1;
        showTalkText($"{Pair("身長", "我的身高是\n")}{Tenths(height * (IsBoy ? BoysHeight : StandardHeight) * build)}cm");
    }

    void PlayBall(string motion, string strike)
    {
        Uncrouch();
        anim?.SetTrigger(motion);
        // The strike is called by its method name after a delay, so that the ball is hit when the
        // motion gets there and not when A is pressed.
        CallLater(strike, KickLandsAfter);
    }

    /// <summary>The bus is boarded wherever it is on its round, so a body in tow is moved as far as the player is.</summary>
    void BoardBus()
    {
        if (Scene.Find("/bus/seat") is not { } seat)
            return;
        Click();
        LeaveSlope();
        (isBus, busName) = (true, BusObjectName);
        if (Main.ch[isDrag] is { } body)
        {
            // This must come before the player is moved, because the shift is measured from where
            // he stands. With the player at x 10, the body at 11 and the seat at 50, the body
            // lands at 51.
            body.Position += seat.Position - Position;
            body.SetParent(seat);
        }
        Object.SetParent(seat);
        Object.LocalPosition = Vector3.Zero;
    }

    bool OfferToLeaveRide()
    {
        if (!isBus)
            return false;
        string called = Main.Called(busName);
        showActionText2(Hints.Worded($"(A){called}を降りる", $"(A)离开 {called}"));
        if (ChoseA)
        {
            LeaveRide();
            // isBus is set for other rides too, and busName tells them apart. Only the bus puts
            // the player down 2 units to its right.
            if (busName == BusObjectName && Scene.Find("/bus") is { } bus)
                Position = bus.Position + bus.Right * 2;
        }
        return true;
    }

    void GoThroughTo(SceneObject? door)
    {
        if (door == null)
            return;
        Click();
        ClearPoses("SitDown", "Sleep");
        // An enabled agent makes the jump itself through Warp; Position is written directly only
        // while it is off.
        if (agent.Enabled)
            agent.Warp(door.Position);
        else
            Position = door.Position;
    }

    void SpringZombieTrap()
    {
        if (main.spawnZ3flag || !IsWithin(main.SpawnZ3, 1))
            return;
        // The flag is kept on main and set before the spawning, so later calls within reach bring
        // no further ten while it stays set.
        main.spawnZ3flag = true;
        main.spawnZombies(10, main.SpawnZ3.Position);
    }
}
