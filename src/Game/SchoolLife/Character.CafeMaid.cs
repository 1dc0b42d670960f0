namespace Homeroom.Game;

// A maid's work, and the heart charm that she sends to guests and to those who were turned.
public sealed partial class Character
{
    const float GreetingRange = 5;

    /// <summary>What a maid earns for a dish, in yen.</summary>
    const int Tip = 30;

    bool AwaitsDish => this.Exists() && IsInPlay && cafeState == CafeState.Ordered && cafeOrder != "";

    public IEnumerator<Wait> stateCafeMaid()
    {
        yield return Wait.Seconds(2);
        Hush();
        speed = Rng.Range(2.5f, 3.5f);
        ChooseStation();
        SetOff();
        yield return Wait.For(KeepTrying(() => Wait.NextFrame, ChooseStation));
        FaceLike(goal);
        goalBias = Vector3.Zero;
        yield return Wait.For(MakeRoom());

        while (true)
        {
            yield return Wait.Seconds(0.2f);
            foreach (Character guest in Main.chcc)
            {
                if (guest.cafeState == CafeState.Seated && getDistance(guest.no) <= GreetingRange)
                    yield return Wait.For(Welcome(guest));
                if (guest.cafeState == CafeState.Finished && getDistance(guest.no) is >= 1 and <= GreetingRange)
                    yield return Wait.For(SeeOff(guest));
                if (guest is { AwaitsDish: true, cafeTargeted: Nobody })
                    yield return Wait.For(Serve(guest));
            }
        }
    }

    /// <summary>The charm for a guest, who thinks the better of the maid for it.</summary>
    public IEnumerator<Wait> stateHeartAttack(int no2)
    {
        Hush();
        if (Main.chcc[no2] is not { cafeState: not CafeState.None } guest)
            yield break;
        yield return Wait.For(SendHearts(guest, flights: 2, frames: 40, () => guest.cafeState != CafeState.None));
        if (guest.Exists() && guest.cafeState != CafeState.None)
            guest.sendEval0(no, 5);
    }

    /// <summary>The long charm that makes somebody who was turned human again.</summary>
    public IEnumerator<Wait> stateHeartAttack2(int no2)
    {
        Hush();
        if (Main.chcc[no2] is not { } patient)
            yield break;
        yield return Wait.For(SendHearts(patient, flights: 4, frames: 100, () => true));
        if (!patient.Exists())
            yield break;
        RestoreZombie(no2);
        using (Routine.IfStopped(() => patient.freeze = false))
            yield return Leisurely(3);
        patient.freeze = false;
    }

    /// <summary>
    /// Near a chair, but not where a guest would come to it: a station drawn before a chair, or on the way into one, moves to the
    /// nearest place beside it that is clear of every such way, when there is one within reach.
    /// </summary>
    void ChooseStation()
    {
        AimAt(DrawCafeChair()?.Object ?? Object);
        goalBias = DrawSpread(1);
        if (goal == Object || !goal.Exists() || !Navigation.Sample(goal.Position + goalBias, GoalSnapRadius, out Vector3 station)
            || IsClearOfTheWaysIntoChairs(station))
            return;
        foreach (float reach in stationNudges)
        {
            for (int turn = 0; turn < 360; turn += 45)
            {
                if (Navigation.Sample(station + Quaternion.Yaw(turn) * Vector3.Forward * reach, 0.1f, out Vector3 beside)
                    && MathF.Abs(beside.Y - station.Y) < 0.1f && !Navigation.Raycast(station, beside, out _)
                    && IsClearOfTheWaysIntoChairs(beside))
                {
                    goalBias = beside - goal.Position;
                    return;
                }
            }
        }
    }

    /// <summary>How far, in turn, a maid's station may move to keep clear of the ways into the chairs.</summary>
    static readonly float[] stationNudges = [0.3f, 0.6f, 0.9f];

    /// <summary>How far a maid's station keeps from the way from the walkable floor into any café chair.</summary>
    const float StationClearance = 0.8f;

    static bool IsClearOfTheWaysIntoChairs(Vector3 station)
    {
        foreach (SceneObject seat in main.CafeChair)
        {
            if (!seat.Exists() || !Navigation.Sample(seat.Position, GoalSnapRadius, out Vector3 approach))
                continue;
            Vector3 way = (seat.Position - approach).Flat, offset = (station - approach).Flat;
            float along = way.LengthSquared() > 1e-6f ? Math.Clamp(Vector3.Dot(offset, way) / way.LengthSquared(), 0, 1) : 0;
            if ((offset - way * along).Length() < StationClearance)
                return false;
        }
        return true;
    }

    void BowTo(Character guest, Phrase line)
    {
        Say(line);
        LookAtNow(guest.no);
        anim?.SetTrigger("Greet");
    }

    IEnumerator<Wait> Welcome(Character guest)
    {
        BowTo(guest, guest.IsBoy ? new("お帰りなさいませ\nご主人様", "欢迎回家，主人!") : new("お帰りなさいませ\nお嬢様", "欢迎回家，女主人!"));
        yield return Leisurely(2);
        Hush();
    }

    IEnumerator<Wait> SeeOff(Character guest)
    {
        BowTo(guest, new("行って\nらっしゃいませ!", "感谢你今天到来."));
        guest.cafeState = CafeState.SeenOff;
        yield return Leisurely(3);
        Hush();
    }

    /// <summary>However the service ends, the order is then open to any maid again, and no dish is left in her hand.</summary>
    IEnumerator<Wait> Serve(Character guest)
    {
        guest.cafeTargeted = no;
        using (Routine.IfStopped(ClearUp))
            yield return Wait.For(FillOrder(guest));
        ClearUp();

        void ClearUp()
        {
            FinishFood();
            if (guest.cafeTargeted == no)
                guest.cafeTargeted = Nobody;
        }
    }

    IEnumerator<Wait> FillOrder(Character guest)
    {
        yield return Wait.For(WalkFor(guest, guest.Position + guest.Forward, Leisurely(1)));
        if (!guest.AwaitsDish)
            yield break;
        yield return Wait.For(TakeOrder(guest));
        if (Array.Find(main.CafeFood, dish => dish.Exists() && dish.Name == guest.cafeOrder) is not { } dish)
            yield break;

        yield return Wait.For(WalkFor(guest, dish.Position, Wait.NextFrame));
        if (!guest.AwaitsDish || !dish.Exists())
            yield break;
        LookAtNow(dish);
        ItemDrop();
        Receive(ItemNames.CodeOf(dish.Name));
        yield return Paced(1);
        if (guest.AwaitsDish)
            yield return Wait.For(WalkFor(guest, guest.Position + guest.Forward, Paced(1)));
        if (!guest.AwaitsDish)
            yield break;

        BowTo(guest, new("お待たせしました", "这是您的订单"));
        yield return Leisurely(1);
        HandDishTo(guest);
        HeadFor(getEscapePos(0.6f));
        yield return Wait.Until(() => isGoal || isGoal2 || guest.cafeState == CafeState.None);
        yield return Wait.For(stateHeartAttack(guest.no));
    }

    /// <summary>Walks to a place for as long as the guest's order stands.</summary>
    IEnumerator<Wait> WalkFor(Character guest, Vector3 place, Wait beforeRetry)
    {
        while (true)
        {
            HeadFor(place);
            yield return Wait.Until(() => isGoal || isGoal2 || !guest.AwaitsDish);
            if (isGoal || !guest.AwaitsDish)
                yield break;
            yield return beforeRetry;
        }
    }

    IEnumerator<Wait> TakeOrder(Character guest)
    {
        string order = Main.Called(guest.cafeOrder);
        personalSpace();
        Say("オーダーを\nお聞きします", "您准备好点餐了吗?");
        LookAtNow(guest.no);
        yield return Leisurely(2);
        Say($"{order}\nですね", $"{order}\n是");
        yield return Leisurely(1);
        BowTo(guest, new("少々\nお待ちください", "我马上回来"));
        yield return Leisurely(1);
        Hush();
    }

    /// <summary>The player pays on the spot; any other guest does so in its own routine.</summary>
    void HandDishTo(Character guest)
    {
        if (!guest.AwaitsDish || guest.holdItem.Exists() || !holdItem.Exists())
        {
            FinishFood();
            return;
        }
        guest.TakeInHand(holdItem, isItemHave);
        EmptyHand();
        if (guest.IsUnderPlayerControl)
            guest.PayForDish();
        else
            money += Tip;
    }

    IEnumerator<Wait> SendHearts(Character target, int flights, int frames, Func<bool> goesOn)
    {
        SceneObject? hearts = heart.OrNone()?.Object;
        Vector3 rest = hearts?.LocalPosition ?? default;
        freeze = true;
        heart?.Play();
        anim?.SetTrigger("HeartInjection");
        using (Routine.IfStopped(End))
        {
            for (int frame = 0; frame < flights * frames && target.Exists() && goesOn(); frame++)
            {
                if (frame % frames == 0)
                {
                    hearts?.LocalPosition = rest;
                    Say("萌え、\n萌え、\nきゅ～ん！", "萌萌哒，\n萌萌哒！");
                }
                LookAtNow(target.no);
                hearts?.Position = Vector3.Blend(hearts.Position, (target.playerHead.OrNone() ?? target.Object).Position, Clock.Delta);
                yield return Wait.NextFrame;
            }
        }
        End();

        void End()
        {
            Hush();
            heart?.Stop();
            hearts?.LocalPosition = rest;
            freeze = false;
        }
    }
}
