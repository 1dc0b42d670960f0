/*
 * Moves money between the player and the shops, and hands over what was bought. RunContextActions
 * asks TradeAtCounter early and BuyFoodOrDrink late, so at the school counter a dragged zombie or
 * a gun in the hand brings up that trade, and only a customer with neither is offered food. Prices
 * are checked before PayOut, which itself checks nothing. A seller must be alive and near the
 * counter, or the hint says that nobody serves.
 */
namespace Homeroom.Game;

// The player's money: the two shop counters, the vending machines, and goods on display.
public sealed partial class Character
{
    const int MagazinePrice = 500, ZombieBounty = 100, ZombieGirlBounty = 200;
    const float CounterReach = 0.6f;

    /// <summary>By <see cref="SyringeKind"/>, as the shelf labels them.</summary>
    static readonly (string Japanese, string SecondSet)[] medicineLabels =
        [("毒薬", "毒药"), ("蘇生薬", "解药"), ("睡眠薬", "安眠药"), ("ゾンビ薬", "僵尸药"), ("空腹薬", "开胃药"), ("抗ゾンビ薬", "防僵尸药")];

    /// <summary>
    /// Looked up afresh at each call, so a clerk who dies or walks more than 2 away stops serving
    /// at once.
    /// </summary>
    Character? ClerkOnDuty => Main.chcc[Main.shopperNo] is { isDead: false } clerk && clerk.IsWithin(shop, 2) ? clerk : null;

    Character? KeeperOnDuty => Main.chcc[ShopkeeperNo] is { isDead: false } keeper && keeper.IsWithin(main[Point.TownShopCounter], 2.5f)
        ? keeper
        : null;

    /// <summary>The one across the counter that this character stands at, who serves there, if any.</summary>
    public Character? ServedBy =>
        IsWithin(shop, CounterReach) ? ClerkOnDuty : IsWithin(main[Point.TownShopCounter], CounterReach) ? KeeperOnDuty : null;

    /// <summary>A vending machine drops the drink before itself. Answers whether the player is at this one.</summary>
    public bool autoBender(SceneObject? ob, string name)
    {
        if (ob == null || !IsWithin(ob, 1))
            return false;
        // True even without the money: the player is at this machine, so the shortage hint must
        // stand and the next machine is not asked.
        if (!CanAfford(MealPrice))
            return true;
        string called = Main.Called(name);
        Hint($"(A){called}を買う", $"(A)买 {called}");
        if (main.buttonA())
        {
            playSound(main.se11);
            PayOut(MealPrice);
            // The drink does not go into the hand; a copy appears half a unit above the machine's
            // own position.
            Copies.Of($"foods/{name}", ob.Position + Vector3.Up * 0.5f, Quaternion.Identity);
        }
        return true;
    }

    /// <summary>The school shop takes in zombies and sells ammunition.</summary>
    bool TradeAtCounter()
    {
        Character? zombie = Main.chcc[isDrag] is { IsHuman: false } body ? body : null;
        // A customer with neither zombie nor gun gets false here, which lets BuyAtSchool offer
        // food later in the frame.
        if (!IsWithin(shop, CounterReach) || (zombie == null && !isAimWeapon()))
            return false;
        if (ClerkOnDuty is not { } clerk)
            HintNoClerk();
        else if (zombie != null)
            OfferToSell(zombie, clerk);
        else if (CanAfford(MagazinePrice))
            OfferMagazine(clerk);
        return true;
    }

    void OfferToSell(Character zombie, Character clerk)
    {
        int bounty = zombie.type == CharacterKind.ZombieGirl && !Main.English ? ZombieGirlBounty : ZombieBounty;
        // Whole-number division, so the dollar figure has no cents.
        Hint($"(A)ゾンビを売る(+{bounty}円)", $"(A)出售(+${bounty / Main.YenPerDollar})");
        if (!main.buttonA())
            return;
        RingUp(clerk);
        clerk.Say("ありがとう\n買い取りました", "感谢");
        TakeIn(bounty);
        makeDeadbodyToExit(zombie.no);
        // Cleared so that HandleLoad finds no load once the body has been handed over.
        isDrag = Nobody;
    }

    /// <summary>
    /// TradeAtCounter has checked the price already.
    /// </summary>
    void OfferMagazine(Character clerk)
    {
        Hint("(A)弾丸を買う(500円)", "(A)买子弹($5)");
        if (!main.buttonA())
            return;
        RingUp(clerk);
        clerk.money += MagazinePrice;
        PayOut(MagazinePrice);
        magazine++;
        // The character and the weapon each keep a count of magazines, and both must rise
        // together.
        holdItem?.Get<weapon>()?.magazine += 1;
    }

    /// <summary>
    /// The hand must be empty because a meal goes straight into it. The first place in reach ends
    /// the search.
    /// </summary>
    bool BuyFoodOrDrink() => IsHandFree
        && (autoBender(drink, "Cola") || autoBender(drink2, "water_bottle") || autoBender(drink3, "Cola") || BuyAtSchool() || BuyInTown());

    bool BuyAtSchool()
    {
        if (!IsWithin(shop, CounterReach))
            return false;
        if (ClerkOnDuty is not { } clerk)
        {
            HintNoClerk();
        }
        else if (BuyMeal("(A)购买食物($1.2)"))
        {
            // BuyMeal has already charged the player; this passes the same sum to the clerk.
            RingUp(clerk);
            clerk.money += MealPrice;
            main.SetMissionComplete(MissionNo.BuySweets);
        }
        return true;
    }

    bool BuyInTown()
    {
        SceneObject counter = main[Point.TownShopCounter];
        if (!IsWithin(counter, CounterReach))
            return false;
        if (KeeperOnDuty == null)
            HintNoClerk();
        else if (BuyMeal("(A)买食物($1.2)"))
            playSound(main.se11);
        return true;
    }

    /// <summary>Offers a food of the shop's choosing, and says whether it was bought.</summary>
    bool BuyMeal(string secondSetHint)
    {
        // False means either too little money or no press, so the callers ring up only a real
        // sale.
        if (!CanAfford(MealPrice))
            return false;
        Hint("(A)食品を買う(120円)", secondSetHint);
        if (!main.buttonA())
            return false;
        PayOut(MealPrice);
        Receive(ItemNames.DrawFood());
        return true;
    }

    bool ChooseCafeFood(SceneObject display)
    {
        // Without enough money this gives way silently, unlike the counters, and later actions can
        // be offered.
        if (display.Tag != "CafeFood" || !IsHandFree || money < MealPrice)
            return false;
        string called = Main.Called(display.Name);
        Hint($"(A){called}を選ぶ(cafe)", $"(A)购买 {called}");
        if (ChoseA)
        {
            PayOut(MealPrice);
            // Receive makes a new copy, so the one on display stays.
            Receive(pickupItem);
        }
        return true;
    }

    bool BuyGoods()
    {
        if (pickupItem != ItemCode.ShopGoods || !IsHandFree || pickupBuy is not { } goods)
            return false;
        if (money < goods.price)
        {
            Hint($"お金が足りない({goods.price}円)", $"Not enough money(${goods.price / Main.YenPerDollar})");
            return true;
        }

        (string japanese, string secondSet) = goods.IsMedicine ? medicineLabels.ElementAtOrDefault(goods.no) : (Main.Called(goods.Label), Main.Called(goods.Label));
        // A medicine number beyond the six labels yields an empty name and no exception. Number 1,
        // for example, is sold as 蘇生薬.
        Hint($"(A){japanese}を買う({goods.price}円)", $"(A)买 {secondSet}(${goods.price / Main.YenPerDollar})");
        if (!ChoseA)
            return true;
        money -= goods.price;
        SceneObject bought = Copies.Of(goods.itemName);
        // The copy is filled and given its kind here; goods.no serves both as the index of the
        // label and as the SyringeKind, so the two orders must agree.
        if (bought.Get<Medicine>() is { } bottle)
            (bottle.name, bottle.no, bottle.empty) = (Pair(japanese, secondSet), (SyringeKind)goods.no, false);
        Wield(bought, goods.Code);
        return true;
    }

    /// <summary>Says so on the hint line if not.</summary>
    bool CanAfford(int yen)
    {
        // Exactly the price is enough. The cast keeps the cents: at 100 yen to the dollar, 120 yen
        // shows as 1.2 and not 1.
        if (money < yen)
            Hint($"所持金が足りない({yen}円)", $"钱不够(${yen / (float)Main.YenPerDollar})");
        return money >= yen;
    }

    void HintNoClerk() => Hint("店員がいないので\n買えない", "你无法购买\n因为没有店员");

    void RingUp(Character clerk)
    {
        playSound(main.se11);
        clerk.anim?.SetTrigger("Greet");
    }

    /// <summary>
    /// Lets money fall below zero if the caller has not compared it with the price.
    /// </summary>
    void PayOut(int yen)
    {
        money -= yen;
        pointText(Pair($"-{yen}円", $"-${yen / (float)Main.YenPerDollar}"), Colour.Red);
    }

    void TakeIn(int yen)
    {
        money += yen;
        pointText(Pair($"+{yen}円", $"+${yen / (float)Main.YenPerDollar}"), Colour.Yellow);
    }
}
