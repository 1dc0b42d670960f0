/*
 * Feeds a character at midday and in the evening. stateGotoShop and stateGotoShop2 first eat food
 * already in the hand, then check money and hunger, and otherwise go through HurryToCounter and
 * OrderAndPay to EatHeldFood, where the meal takes effect. Lunch needs a living clerk at the
 * counter and may turn into a café visit; supper is bought without one. HurryToCounter walks to
 * the goal already set, and its callers must check isGoal afterwards, since it also returns when
 * the hunger passes.
 */
namespace Homeroom.Game;

// Buying a meal at the school shop or the town shop, and eating it.
public sealed partial class Character
{
    /// <summary>With less hunger than this nobody goes for food.</summary>
    const float Peckish = 15;

    const float LongestQueue = 120;

    static readonly Phrase noMoney = new("お金がない", "钱不够."), notHungry = new("お腹すいてない", "我不饿.");

    /// <summary>
    /// Looked up anew on each use, so a clerk who dies while somebody queues is noticed.
    /// </summary>
    static Character? LivingClerk => Main.chcc[Main.shopperNo] is { isDead: false } clerk ? clerk : null;

    /// <summary>Lunch: what is in the hand, a visit to the café, or something from the school shop.</summary>
    public IEnumerator<Wait> stateGotoShop()
    {
        if (isFoods(holdItem))
            yield return Wait.For(EatHeldFood(pumpkinWorksAtOnce: true));
        else if (money < MealPrice)
            Say(noMoney);
        else if (hungry < Peckish)
            Say(notHungry);
        else
            yield return Wait.For(GoToLunch());
        HandOver(st.freetime);
    }

    /// <summary>Supper from the town shop, eaten on the sofa by those who have one.</summary>
    public IEnumerator<Wait> stateGotoShop2()
    {
        // Hunger is checked before money here, the other way round from lunch: a character with
        // neither money nor appetite says notHungry now, but noMoney at midday.
        if (isFoods(holdItem))
            yield return Wait.For(EatHeldFood(pumpkinWorksAtOnce: false));
        else if (hungry < Peckish)
            Say(notHungry);
        else if (money < MealPrice)
            Say(noMoney);
        else
            yield return Wait.For(FetchSupper());
        HandOver(st.home);
    }

    IEnumerator<Wait> GoToLunch()
    {
        yield return Paced(Rng.Range(0f, 8f), plus: 1);
        if (Rng.Chance(40) && money >= CafePrice)
        {
            BreakOffTalk();
            // The café visit runs inside this routine, so the state is set by hand, and the
            // HandOver in stateGotoShop follows when it ends.
            state = st.cafe;
            yield return Wait.For(stateCafe());
            yield break;
        }

        yield return Wait.For(HurryToCounter(new("購買に急げ", "我需要赶紧去商店")));
        if (!isGoal)
            yield break;
        float giveUp = Clock.Time + LongestQueue;
        yield return Wait.While(() => LivingClerk is { } clerk && !IsAtCounter(clerk) && Clock.Time <= giveUp);
        // The wait ends when the clerk arrives, dies or exceeds the limit (begun at 300, it is up
        // after 420), so the clerk is checked again before buying.
        if (LivingClerk is not { } clerk || !IsAtCounter(clerk))
            yield break;

        yield return Wait.For(BuyFrom(clerk));
        getSeat();
        SetOff();
        yield return Arrival();
        SitOn(goal);
        yield return Wait.Seconds(10);
        yield return Wait.For(EatSeated());
    }

    bool IsAtCounter(Character clerk) => shop.Exists() && clerk.Position.DistanceTo(shop.Position) <= 2;

    /// <summary>Ends at the counter, or on the way when the hunger passes.</summary>
    IEnumerator<Wait> HurryToCounter(Phrase remark)
    {
        emotion += 10;
        StandUp();
        yield return EndOfAnimation("SitDown");
        SetOff();
        Say(remark);
        yield return Wait.Until(() => isGoal || hungry < Peckish);
        if (!isGoal)
            yield break;
        FaceLike(goal);
        yield return Wait.For(MakeRoom());
    }

    IEnumerator<Wait> BuyFrom(Character clerk)
    {
        ItemDrop();
        LookAtNow(clerk.no);
        yield return clerk.EndOfAnimation("Greet");
        clerk.emotion += 10;
        clerk.anim?.SetTrigger("Greet");
        yield return Wait.For(OrderAndPay());
        clerk.money += MealPrice;
    }

    IEnumerator<Wait> OrderAndPay()
    {
        Say("これください", "我要这个.");
        emotion += 10;
        yield return PacedBetween(1, 3);
        playSound(main.se11);
        // No wait separates payment and goods, so a stopped routine cannot leave the customer with
        // just one of them.
        money -= MealPrice;
        Receive(ItemNames.DrawFood());
    }

    IEnumerator<Wait> FetchSupper()
    {
        yield return Wait.For(HurryToCounter(new("お店に急げ", "快去商店")));
        if (!isGoal)
            yield break;
        ItemDrop();
        yield return Wait.For(OrderAndPay());
        pointText(Pair("-120円", "-$1.2"), Colour.Red);
        // Without a sofa the food stays in the hand, and the next shop state eats it first.
        if (OwnSofa is not { } sofa)
            yield break;

        HeadFor(sofa);
        yield return Arrival();
        SitOn(sofa);
        yield return Paced(2);
        yield return Wait.For(EatSeated());
    }

    IEnumerator<Wait> EatSeated()
    {
        Say("いただきます！", "我开动了!");
        yield return Wait.Seconds(5);
        yield return Wait.For(EatHeldFood(pumpkinWorksAtOnce: false));
    }

    IEnumerator<Wait> EatHeldFood(bool pumpkinWorksAtOnce)
    {
        // Decided before the first bite, because FinishFood destroys the item. A pumpkin stolen
        // during the meal still kills the eater.
        bool isPoisoned = holdItem.Exists() && ItemNames.CodeOf(holdItem.Name) == ItemCode.Pumpkin;
        TakeBite();
        yield return Wait.Seconds(5);
        Digest();
        // A pumpkin already in the hand at lunch is finished 5 seconds after the bite and kills at
        // 11; otherwise it is finished at 10 and kills at 16.
        if (!(isPoisoned && pumpkinWorksAtOnce))
            yield return Wait.Seconds(5);
        FinishFood();
        if (isPoisoned)
        {
            yield return Wait.For(DieOfPumpkin());
            yield break;
        }
        yield return Wait.Seconds(10);
        Say("ごちそうさま！", "多谢款待!");
    }

    IEnumerator<Wait> DieOfPumpkin()
    {
        yield return Wait.Seconds(3);
        Say("お腹が痛い", "是胃痛");
        yield return Wait.Seconds(3);
        kill(Forward, 10, 0);
        if (IsPlayer)
            main.EndGame();
    }

    void TakeBite()
    {
        EatOrDrinkSound();
        // The food may have left the hand during the pause in EatSeated, so it is checked again
        // here.
        if (isFoods(holdItem))
            anim?.SetTrigger("Eat");
    }

    void Digest()
    {
        emotion += 30;
        // Hunger of 30 becomes 0, not -20, and power of 85 stops at 100. The floating text says
        // -50 either way.
        hungry = MathF.Max(hungry - 50, 0);
        pointText("-50hungry", Colour.White);
        power = MathF.Min(power + 30, 100);
        hp = MathF.Min(hp + 30, hpMax);
    }

    /// <summary>Food that was stolen meanwhile stays with the thief.</summary>
    void FinishFood()
    {
        if (!isFoods(holdItem))
            return;
        holdItem?.Destroy();
        EmptyHand();
    }
}
