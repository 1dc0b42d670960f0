namespace Homeroom.Game;

// The menu of what is in the right hand, and moving things between the two slots.
public sealed partial class Character
{
    public bool itemWindow;

    /// <summary>The syringe in the right hand, if there is one.</summary>
    public Syringe? syr => holdItem.OrNone()?.Get<Syringe>();

    bool UseItemWindow()
    {
        if (!itemWindow || ItemInHand is not { } thing)
            return false;
        HintItemChoices(thing);

        if (main.buttonR() && isFoods(thing))
            StartRoutine(isDrink(thing) ? stateDrink() : stateEat());
        else if (Chose(main.buttonA() && !isAnime("Swing3")))
            StartRoutine(ItemDrop(throwMode: false));
        else if (Chose(main.buttonL()))
            StartRoutine(isItemHave == ItemCode.BowlingBall ? ItemRolling() : ItemDrop(throwMode: true));
        else if (Chose(main.buttonR() && !main.buttonB() && isItemHave is not (ItemCode.LooseChair or ItemCode.Cart)))
            SwapSlots();
        else if (!Chose(main.buttonB()))
            return false;
        SetWindow(ref itemWindow, false);
        return true;
    }

    void HintItemChoices(SceneObject thing)
    {
        bool hasR = PlatformManager.IsUncensored;
        string called = Main.Called(thing.Name);
        if (isDrink(thing))
            Hint($"Item {called}\n(B)Cancel (A)落とす (L)投げる (R)飲む", $"Item {called}\n(B)Cancel (A)Drop (L)Throw (R)Drink");
        else if (isFoods(thing))
            Hint($"Item {called}\n(B)Cancel (A)落とす (L)投げる (R)食べる", $"Item {called}\n(B)取消 (A)丢弃 (L)扔{(hasR ? " (R)吃" : "")}");
        else if (isItemHave == ItemCode.LooseChair)
            Hint("Item (B)Cancel (A)落とす (L)投げる", "物品 (B)取消 (A)丢弃 (L)扔");
        else if (Main.English && !hasR)
            showActionText1("物品 (B)取消 (A)丢弃\n(L)扔");
        else if (holdItem2.Exists())
            Hint("Item (B)Cancel (A)落とす\n(L)投げる", "物品 (B)取消 (A)丢弃\n(L)扔 (R)交换");
        else
            Hint("Item (B)Cancel (A)落とす\n(L)投げる (R)格納", "物品 (B)取消 (A)丢弃\n(L)扔 (R)存储");
    }

    /// <summary>The last of all offers.</summary>
    void OfferItemSlots()
    {
        if (isStateEat)
            return;
        if (ItemInHand != null)
        {
            showActionText2("(A)物品菜单");
            if (ChoseA)
                SetWindow(ref itemWindow, true);
        }
        else if (IsHandFree && holdItem2.Exists())
        {
            showActionText2(Pair("(A)アイテム装備", "(A)物品装备"));
            if (ChoseA)
                SwapSlots();
        }
    }

    /// <summary>Either slot may be empty. Whoever takes off the mask is no longer known as the one who wore it.</summary>
    void SwapSlots()
    {
        if (IsMasked)
            clearMurderNo(no);
        LowerGun();
        (holdItem, isItemHave, holdItem2, isItemHave2) = (holdItem2, isItemHave2, holdItem, isItemHave);
        if (holdItem2.Exists())
            itemEquipTorso(holdItem2);
        if (holdItem.Exists())
            Wield(holdItem, isItemHave);
    }

    /// <summary>Takes a thing in hand at once, ready for use.</summary>
    void Wield(SceneObject thing, ItemCode code)
    {
        TakeInHand(thing, code);
        ReadyWeapon();
    }

    void ReadyWeapon()
    {
        if (isAimWeapon() || isSwingWeapon())
            CloseUmbrella();
        if (isAimWeapon())
            AimWeaponOn();
    }
}
