/*
 * Goes through the things the player could use where he stands and makes the first offer that
 * fits. UseWhatIsInReach sets the order: vehicles and reloading, which need no sensor, then what
 * the sensor left in pickupItem and pickupItemObj. The Offer methods here return true once their
 * hint is shown, pressed or not, and that ends the search; false passes on to the next. What is
 * taken ends up in holdItem and isItemHave, either at once through Wield or by bending down in
 * StoopFor.
 */
namespace Homeroom.Game;

// Vehicles beside the player, and whatever the pickup sensor has found.
public sealed partial class Character
{
    /// <summary>The hand reaches the ground this long after the player starts to bend down.</summary>
    const float StoopSeconds = 0.5f;

    /// <summary>
    /// Goes to the owner's sendEval0, where a gift counts with a figure drawn from 15 and 34.
    /// </summary>
    const int TheftOffence = -30;

    /// <summary>What the player is told on picking these up.</summary>
    static readonly Dictionary<ItemCode, (string Japanese, string SecondSet)> pickupTips = new()
    {
        [ItemCode.Syringe] = ("薬液を注射器で吸えば注射できる", "你可以在吸完药后注射"),
        [ItemCode.Medicine] = ("薬液を注射器で吸えば注射できる", "你可以在吸完药后注射"),
        [ItemCode.Cauldron] = ("ゾンビ同級生を人間に戻せる", "你可以把僵尸同学还原成人类"),
        [ItemCode.Axe] = ("斧なら這いずるゾンビを攻撃できる", "你可以用斧头攻击爬虫僵尸"),
        [ItemCode.Pistol] = ("ピストルを渡せば同級生も戦う", "如果你给他们手枪，他们就会攻击僵尸"),
        [ItemCode.Rifle] = ("追加弾丸は売店で買えます", "你可以在学校商店买到备用子弹"),
    };

    bool UseWhatIsInReach()
    {
        if (OfferVehicle() || OfferReload())
            return true;
        // With nothing found by the sensor, a skier can still get off his board.
        if (pickupItem == ItemCode.None || pickupItemObj.OrNone() is not { } thing)
            return OfferToLeaveSkis();
        if (OfferVault() || OfferTrolley(thing) || ChooseCafeFood(thing) || BuyGoods() || OfferChair(thing))
            return true;
        // Leaving comes first, so that a rider is not offered a board, his own included.
        if (OfferToLeaveSkis() || OfferSkis(thing))
            return true;

        // Shop goods, seats, boards and café food have their own offers above, and must not be
        // picked up or stolen as loose things.
        bool isLoose = pickupItem is not (ItemCode.ShopGoods or ItemCode.Seat or ItemCode.Ski) && thing.Tag != "CafeFood";
        Character? owner = isLoose ? WhoCarries(thing) : null;
        if (isLoose && IsHandFree)
            return owner == null ? OfferToPickUp(thing) : OfferToSteal(thing, owner);
        // Reached with a full hand, or with a thing that is not loose. Filling a syringe goes
        // before taking a second item, or a medicine bottle would be picked up instead.
        return OfferToFillSyringe(thing) || (isLoose && owner == null && OfferSecondItem(thing));
    }

    static Character? WhoCarries(SceneObject thing)
    {
        foreach (Character anyone in Main.chcc)
        {
            if (anyone.Carries(thing))
                return anyone;
        }
        return null;
    }

    bool OfferVehicle()
    {
        if (isMobile || isSki || isStraddle != Nobody || isItemHave == ItemCode.Cart)
            return false;
        // Kinds are tried in enum order, so with two vehicles in reach the lower kind wins, not
        // the nearer one. Those before Boat must be within 1.2, the rest within 2.
        for (var kind = MobileKind.Bicycle; kind <= MobileKind.Helicopter; kind++)
        {
            if (mobiles[(int)kind] is not { } vehicle || !IsWithin(vehicle, kind < MobileKind.Boat ? 1.2f : 2))
                continue;
            string called = Main.Called(vehicle.Name);
            Hint($"(A){called}に乗る", $"(A)骑乘 {called}");
            if (ChoseA)
            {
                (mobileNo, isJump) = (kind, false);
                SetFlyMove(FlyMove.None);
                mobileRide(kind);
            }
            return true;
        }
        return false;
    }

    bool OfferReload()
    {
        // reload holds the rounds left in the gun, so loading is offered only when it is down to 0
        // and the player has a magazine.
        if (reload != 0 || magazine < 1 || ItemInHand?.Get<weapon>() is not { } gun || !isAimWeapon())
            return false;
        showActionText2("(A)填装");
        if (main.buttonA() && gun.magazine >= 1)
            LoadMagazineInto(gun, "Reload");
        return true;
    }

    void LoadMagazineInto(weapon gun, string floatingText)
    {
        pointText(floatingText, Colour.White);
        playSound(main.se9);
        // The player's count and the weapon's own are kept in step, because PassItemTo copies the
        // weapon's to whoever gets the gun. With maxBullets 6 and 3 magazines, both end at 6
        // rounds and 2 magazines.
        reload = gun.bullets = gun.maxBullets;
        magazine--;
        gun.magazine--;
    }

    bool OfferVault()
    {
        if (pickupItem != ItemCode.VaultingHorse)
            return false;
        showActionText1("(A)跳 ");
        if (main.buttonA())
            StartRoutine(tobibako());
        return true;
    }

    bool OfferTrolley(SceneObject trolley)
    {
        // A trolley goes straight into the hand, so the hand must be free and nobody else may be
        // pushing it.
        if (pickupItem != ItemCode.Cart || !IsHandFree || WhoCarries(trolley) != null)
            return false;
        Hint("(A)カートを使う", "(A)使用购物车 ");
        if (ChoseA)
            TakeInHand(trolley, pickupItem);
        return true;
    }

    bool OfferToLeaveSkis()
    {
        if (!isSki)
            return false;
        showActionText2(Pair("(A)ボードを降りる", "(A)下车"));
        if (ChoseA)
            LeaveSlope();
        return true;
    }

    bool OfferSkis(SceneObject board)
    {
        if (pickupItem != ItemCode.Ski || isItemHave == ItemCode.Ski || isItemHave2 == ItemCode.Ski || WhoCarries(board) != null)
            return false;
        if (IsHandFree)
            Hint("ボード\n(A)乗る (B)拾う", "滑板\n(A)骑乘 (B)捡起");
        else
            Hint("ボード\n(A)乗る", "滑板\n(A)骑乘");

        bool rides = ChoseA;
        // B works only with a free hand, as the hint says. Without a choice the hint alone counts
        // as the offer.
        if (!rides && !Chose(main.buttonB() && IsHandFree))
            return true;
        skiTrail = board.FindContaining("SkiTrail")?.Get<TrailView>();
        // The trail is drawn for a ridden board and switched off for a carried one.
        skiTrail?.Enabled = rides;
        if (rides)
            StepOntoSkis(board);
        else
            StoopFor(board);
        return true;
    }

    void StepOntoSkis(SceneObject board)
    {
        StopLegs();
        // The board is turned to the player's heading before he is parented to it. The identity
        // pose below then leaves him facing as before; without this he would swing round to the
        // board's old direction.
        board.Rotation = Rotation;
        Object.SetParent(board);
        Object.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        (isSki, skiRb, cc.Enabled) = (true, board.Get<Body>(), false);
        anim?.SetBool("Board", true);
    }

    bool OfferToPickUp(SceneObject thing)
    {
        bool isChair = pickupItem == ItemCode.LooseChair;
        string verb = Trio("(A)拾う ", isChair || pickupMed != null ? "(A)捡起 " : "(A)捡起武器 ", "(A)Recoger ");
        string sitting = isChair ? Trio("\n(B)座る", "\n(B)坐下", "\n(B)Sitdown") : "";
        showActionText1(Hints.Worded($"{verb}{pickupMed?.name ?? Main.Called(thing.Name)}{sitting}"));

        if (ChoseA)
        {
            StoopFor(thing);
            // StoopFor has already put the new code into isItemHave, and both the tip and
            // ReadyWeapon depend on that.
            if (pickupTips.TryGetValue(isItemHave, out var tip))
                showMessage(Pair(tip.Japanese, tip.SecondSet));
            ReadyWeapon();
        }
        else if (Chose(isChair && main.buttonB()))
        {
            SitDownAt(thing);
            // SitDownAt places the player at the chair's own position, so the step of 0.3 forward
            // has to follow it or it would be overwritten.
            Position += thing.Forward * 0.3f;
        }
        return true;
    }

    void StoopFor(SceneObject thing)
    {
        ClearPoses("SitDown");
        anim?.SetTrigger("Pickup");
        (holdItem, isItemHave) = (thing, pickupItem);
        // The item fields are set at once, but itemPickup runs only when the hand is down, half a
        // second later.
        CallLater(nameof(itemPickup), StoopSeconds);
    }

    /// <summary>Nobody's school bag can be stolen.</summary>
    bool OfferToSteal(SceneObject thing, Character owner)
    {
        if (pickupItem == ItemCode.Bag)
            return false;
        showActionText1(Hints.Worded($"{Trio("(B)盗む ", "(B)偷 ", "(B)Steal ")}{Main.Called(thing.Name)}"));
        if (!Chose(main.buttonB()))
            return true;

        owner.Say("ゆるせない！", "我永远不会原谅你");
        // As with gifts, codes below Sword are what the sweets mission counts.
        if (pickupItem < ItemCode.Sword)
            main.SetMissionComplete(MissionNo.StealSweets);
        owner.sendEval0(no, TheftOffence);
        owner.LookAtNow(no);
        // WhoCarries found the thing on the owner, so if it is not in his right hand it is in his
        // second slot. That slot is emptied before the thief takes hold, or two would carry one
        // thing.
        if (owner.holdItem == thing)
            owner.EmptyHand();
        else
            owner.EmptySecondSlot();
        Wield(thing, pickupItem);
        return true;
    }

    bool OfferToFillSyringe(SceneObject bottle)
    {
        // Needs a syringe in the right hand and a medicine under the sensor.
        if (ItemInHand == null || syr is not { } syringe || pickupMed is not { } medicine)
            return false;
        Hint($"(A)吸う {medicine.name}", $"(A)吸 {medicine.name}");
        if (ChoseA)
        {
            (syringe.mname, syringe.no, syringe.empty) = (medicine.name, medicine.no, false);
            Say($"{medicine.name}を吸った", $"吸取 {medicine.name}\n用我的注射器");
            syringe.Object.Get<MeshView>()?.Material = main.syringeMat[1];
            bottle.Destroy();
            // The bottle is gone, so the sensor's find is dropped along with it.
            ForgetPickup();
        }
        return true;
    }

    bool OfferSecondItem(SceneObject thing)
    {
        // The second slot must be empty, since the thing in hand is about to move there, and a
        // cart cannot be put away.
        if (ItemInHand == null || isItemHave == ItemCode.Cart || holdItem2.Exists())
            return false;
        showActionText1(Hints.Worded($"{Trio("(A)拾う ", "(A)捡起 ", "(A)Recoger ")}{Main.Called(thing.Name)}"));
        if (ChoseA)
        {
            // Swapping first moves the held thing to the empty second slot and frees the right
            // hand. Someone with an axe who takes a pistol ends with the pistol in hand and the
            // axe put away.
            SwapSlots();
            Wield(thing, pickupItem);
        }
        return true;
    }
}
