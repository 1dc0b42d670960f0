/*
 * Moves the thing in the right hand to another character and settles what is given back.
 * SellFoodTo trades food for the clerk's money, MakeGiftTo trades a thing for a better opinion,
 * and ServeCustomer trades a dish for the café price. The last two hand over through PassItemTo,
 * which empties the giver's hand, so whatever depends on the item has to be read before it.
 */
namespace Homeroom.Game;

// Handing over what is in the right hand: to the clerk, to somebody in conversation, or to a café customer.
public sealed partial class Character
{
    /// <summary>What the clerk pays for the food in hand.</summary>
    int FoodResalePrice => isItemHave switch
    {
        ItemCode.Cauldron or ItemCode.Tuna => 300,
        ItemCode.Pumpkin or ItemCode.Shark => 200,
        _ => 60,
    };

    void SellFoodTo(Character clerk)
    {
        playSound(main.se11);
        // The price comes from isItemHave, so it is taken before itemDelete. A tuna costs the
        // clerk 300; with 299 he declines, and the player keeps the fish.
        int price = FoodResalePrice;
        if (clerk.money < price)
        {
            clerk.Say("所持金が足りないので\n今は買えません", "我很抱歉\n我不能买\n因为缺钱");
        }
        else
        {
            main.SetMissionComplete(MissionNo.GiveSweets);
            (money, clerk.money) = (money + price, clerk.money - price);
            pointText(Pair($"+{price}円", $"+${price / Main.YenPerDollar}"), Colour.Yellow);
            itemDelete();
            clerk.anim?.SetTrigger("Greet");
            clerk.LookAtNow(no);
            clerk.Say("ありがとう\n買い取った", "感谢!\n我买了");
        }
        CloseConversationMenu();
    }

    void MakeGiftTo(Character partner)
    {
        if (ItemInHand is not { } gift)
            return;
        // An opinion of exactly 0 is enough to accept. A refusal leaves the conversation menu
        // open, while a gift closes it.
        if (partner.OpinionOf(no) < 0)
        {
            partner.Say("いらない", "不适合我");
            return;
        }

        // Food is told by the order of ItemCode: codes below Sword count for the mission. Keep
        // that order when adding items.
        if (isItemHave < ItemCode.Sword)
            main.SetMissionComplete(MissionNo.GiveSweets);
        Arm(gift);
        // Ears are put on only while nekoMimi is 0; a further pair goes into the partner's hand
        // like any other gift.
        if (isItemHave is ItemCode.CatEars or ItemCode.CatEars2 && partner.nekoMimi == 0)
        {
            partner.AcceEquip(gift);
            partner.nekoMimi = 1;
            EmptyHand();
        }
        else
        {
            PassItemTo(partner, gift);
            partner.LookAtNow(no);
            bool needsBooks = gift.Name == "bag" && partner.IsSchoolStaff;
            partner.showTalkText(needsBooks ? Pair("教科書\n無くても\nいいのか？", "你不需要课本?") : Pair("ありがとう", "感谢!"));
        }
        partner.sendEval0(no, Rng.Between(15, 34));
        CloseConversationMenu();
    }

    /// <summary>A gun changes hands with its ammunition.</summary>
    void PassItemTo(Character other, SceneObject thing)
    {
        LowerGun();
        // The receiver drops what he holds before he takes the new thing, and the giver's hand is
        // emptied last because isItemHave is still needed for the transfer.
        other.ItemDrop();
        other.TakeInHand(thing, isItemHave);
        if (thing.Get<weapon>() is { } gun)
            (other.gunfire, other.reload, other.magazine) = (thing.Child("gunFire"), gun.bullets, gun.magazine);
        EmptyHand();
    }

    /// <summary>The player as a maid. A customer takes whatever is handed over, and tips for the right dish.</summary>
    bool ServeCustomer(Character customer)
    {
        // Anyone who fails this test gets no hint, and false lets the caller try something else.
        if (customer is not { IsHuman: true, isDead: false, freeze: false, state: st.cafe, cafeOrder: not "" }
            || !IsFaceToFaceWith(customer))
            return false;
        LookAtTarget(customer.no);
        // Kept in a local, because PassItemTo has emptied the hand by the time the dish's name is
        // compared with the order.
        SceneObject? dish = ItemInHand;
        HintAbout(customer, dish != null ? Pair("(A)渡す (B)注文を確認\n#", "(A)给 (B)确认订单\n#") : Pair("(B)注文を確認\n#", "(B)确认订单\n#"));

        if (dish != null && ChoseA)
        {
            PassItemTo(customer, dish);
            // The object's name is compared, not its ItemCode. A wrong dish is handed over all the
            // same, without payment.
            if (dish.Name == customer.cafeOrder)
            {
                TakeIn(CafePrice);
                StartRoutine(stateHeartAttack(customer.no));
            }
        }
        else if (Chose(main.buttonB()))
        {
            customer.showTalkText(Main.transLang(Main.Called(customer.cafeOrder)) + Pair("だよ", ",\n请"));
        }
        return true;
    }
}
