namespace Homeroom.Game;

/// <summary>How far a visit to the café has come.</summary>
public enum CafeState
{
    None,

    /// <summary>A chair is reserved; the guest may still be on the way to it.</summary>
    Seated,
    Ordered,

    /// <summary>Has the right dish, and has paid.</summary>
    Served,
    Finished,
    SeenOff,
}

// A guest's visit to the café.
public sealed partial class Character
{
    /// <summary>What a dish costs, in yen.</summary>
    public const int CafePrice = 150;

    const int CafeChairDraws = 100;

    /// <summary>A guest whose order no maid takes leaves after so many seconds: no timetable would ever fetch a town girl.</summary>
    const float LongestCafeWait = 300;

    public CafeState cafeState;

    /// <summary>The name of the dish that was ordered; empty for none.</summary>
    public string cafeOrder = "";

    /// <summary>The maid who has taken the order.</summary>
    public int cafeTargeted = Nobody;

    public IEnumerator<Wait> stateCafe()
    {
        if (money < CafePrice)
            Say("お金がない", "钱不够");
        else if (hungry >= 10)
            yield return Wait.For(VisitCafe());
        HandOver(st.freetime);
    }

    public void ForgetCafeVisit() => (cafeState, cafeTargeted, cafeOrder) = (CafeState.None, Nobody, "");

    /// <summary>The café's waits never shrink below a second.</summary>
    static Wait Leisurely(float seconds) => Paced(seconds, plus: 1);

    static void FreeAbandonedCafeChairs()
    {
        foreach (SceneObject seat in main.CafeChair)
        {
            if (seat.OrNone()?.Get<chair>() is { } cafeChair && Main.chcc[cafeChair.reserveNo] is null or { cafeState: CafeState.None })
                cafeChair.reserveNo = Nobody;
        }
    }

    static chair? DrawCafeChair() => main.CafeChair.Length == 0 ? null : Rng.Pick(main.CafeChair).OrNone()?.Get<chair>();

    IEnumerator<Wait> VisitCafe()
    {
        yield return Wait.Seconds(2);
        Hush();
        ForgetCafeVisit();
        speed = Rng.Range(2.5f, 3.5f);
        if (ReserveCafeChair() is not { } seat)
            yield break;
        HeadFor(seat.Object);
        yield return EndOfWalk();
        if (!isGoal || !seat.Exists() || seat.reserveNo != no)
            yield break;

        ItemDrop();
        isCrouch = false;
        ClearPoses("Crouch");
        SitOn(seat.Object);
        Say("注文お願いします", "打扰了");
        yield return Leisurely(2);
        cafeOrder = ItemNames.NameOf(ItemNames.DrawFood());
        yield return Wait.For(AwaitOrder());
        if (cafeState == CafeState.Served)
            yield return Wait.For(EnjoyDish());
    }

    chair? ReserveCafeChair()
    {
        for (int draws = 0; draws < CafeChairDraws; draws++)
        {
            if (DrawCafeChair() is not { reserveNo: Nobody } seat)
                continue;
            (seat.reserveNo, cafeState) = (no, CafeState.Seated);
            return seat;
        }
        return null;
    }

    /// <summary>Orders, and throws away whatever else is brought.</summary>
    IEnumerator<Wait> AwaitOrder()
    {
        while (true)
        {
            string dish = Main.Called(cafeOrder);
            Say($"{dish}を頂戴", $"我想要 {dish}");
            cafeState = CafeState.Ordered;
            float giveUp = Clock.Time + LongestCafeWait;
            yield return Wait.Until(() => holdItem.Exists() || (cafeTargeted == Nobody && Clock.Time > giveUp));
            if (cafeState != CafeState.Ordered || !holdItem.Exists())
                yield break;
            if (holdItem?.Name == cafeOrder)
            {
                PayForDish();
                yield break;
            }

            yield return Paced(1);
            Say("注文と違う!", "我不认为\n 我点了这");
            yield return Leisurely(2);
            yield return Wait.For(ItemDrop(throwMode: true));
            yield return Leisurely(2);
        }
    }

    void PayForDish()
    {
        (cafeState, cafeOrder) = (CafeState.Served, "");
        pointText(Pair("-150円", "-$1.5"), Colour.Red);
        money -= CafePrice;
        playSound(main.se11);
        Say("ありがとう", "感谢");
        anim?.SetTrigger("Greet");
    }

    IEnumerator<Wait> EnjoyDish()
    {
        yield return Leisurely(4);
        TakeBite();
        yield return Leisurely(6);
        Say("おいしかった", "好");
        FinishFood();
        Digest();
        yield return Leisurely(5);
        cafeState = CafeState.Finished;
        yield return Leisurely(2);
    }
}
