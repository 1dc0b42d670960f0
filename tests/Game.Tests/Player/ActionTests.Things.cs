/*
 * Follows things through the player's hands: picking up, storing, throwing, eating, filling,
 * riding, firing and buying. A held thing sits in holdItem and a stored one in holdItem2, with
 * isItemHave and isItemHave2 naming their codes. With something in hand, A opens the item window,
 * whose buttons then store, drop, throw or eat, so scenarios often press A before the button they
 * mean. Purchases set the money to a known sum first, which lets the price be read from what is
 * left.
 */
using static Homeroom.Harness.RealGame;
using static Homeroom.Platform.PadButton;

namespace Homeroom.Game.Tests;

public sealed partial class ActionTests
{
    void PickUpStoreSwapAndDrop()
    {
        SceneObject axe = stage.Lay("Axe");
        Shows("(A)拾う 斧", "(A)捡起武器 斧头");
        stage.Press(A);
        Game.Seconds(0.6f);
        Check(axe.Parent == Me.playerRightHand && Me.isItemHave == ItemCode.Axe);
        Assert.Contains(Phrases.Pair("斧", "斧头"), Me.gameMessage?.Text);

        stage.Press(A);
        Shows("(R)格納", "(R)存储");
        // In the open window R moves the axe to the second slot and leaves the hand empty; with
        // nothing in hand, A brings it back.
        stage.Press(ClickedR);
        Check(Me.holdItem2 == axe && Me.holdItem == null && Me.PanelImage is { Enabled: false });
        Shows("(A)アイテム装備", "(A)物品装备");
        stage.Press(A);

        SceneObject pistol = stage.Lay("Pistol");
        Shows("(A)拾う ピストル", "(A)捡起 手枪");
        stage.Press(A);
        // Picking up a second thing moves the axe to storage by itself. The gun flag follows the
        // hand, so the swap below clears it although the pistol is still owned.
        Check(Me.holdItem == pistol && Me.holdItem2 == axe && Main.isGunUse);
        stage.Press(A, ClickedR);
        Check(Me is { isItemHave: ItemCode.Axe, isItemHave2: ItemCode.Pistol } && !Main.isGunUse);

        // The first A opens the window and the second drops the axe, which must come to rest near
        // floor level.
        stage.Press(A, A);
        Game.Seconds(1.5f);
        Check(Me.holdItem == null && axe.Parent == null && MathF.Abs(axe.Position.Y - Me.Position.Y) < 0.4f);
    }

    void ThrowAndRoll()
    {
        foreach (string path in (string[])["foods/Cola", "lowball"])
        {
            SceneObject thing = stage.Hand(path);
            stage.Press(A, L);
            // Right after the throw the thing is still in holdItem but its code is already
            // cleared; it leaves the hand during the wait. The product below measures how far
            // ahead it landed.
            Check(Me.holdItem == thing && Me.isItemHave == ItemCode.None);
            Game.Seconds(2);
            Check(Me.holdItem == null && Vector3.Dot(thing.Position - Me.Position, Me.Forward) > 2);
        }

        SceneObject bomb = stage.Hand("TimeBomb");
        stage.Press(A, A);
        Check(bomb.Require<Explosive>().trigger);
        // The bomb has been triggered, so it is removed before the scenario goes on.
        bomb.Destroy();

        // A window whose thing is taken away closes by itself.
        stage.Hand("Bat");
        stage.Press(A);
        Me.ItemDrop();
        Game.Frames();
        Check(!Me.itemWindow);
    }

    void EatAndDrink()
    {
        (Me.hungry, Me.hp, Me.power) = (60, Me.hpMax - 10, 20);
        SceneObject cake = stage.Hand("foods/Cake");
        stage.Press(A);
        Shows("(R)食べる", "(R)吃");
        stage.Press(ClickedR);

        // The hand is not free during the meal.
        SceneObject bat = stage.Lay("Bat");
        stage.Press(A);
        Check(Rehearsal.Hints == "" && Me.holdItem == cake && bat.Parent == null);
        bat.Destroy();
        Game.Until(() => !Me.isStateEat, 6);
        Game.Frames();
        // The cake takes hunger from 60 to about 10, fills the missing 10 health and lifts power
        // from 20 to just over 50. The ranges leave room for values that drift during the meal.
        Check(!cake.Exists() && Me.hungry is > 9 and < 11 && Me.hp == Me.hpMax && Me.power is > 50 and < 52);

        stage.Hand("foods/Milk");
        stage.Press(A);
        Shows("(R)飲む", "(R)Drink");
        stage.Press(ClickedR);
        Game.Until(() => !Me.isStateEat, 6);
        // The milk clears the 10 or so of hunger that the cake left, so the two meals must run in
        // this order.
        Check(Me is { hungry: < 0.1f, holdItem: null });
    }

    void InterruptedMeal()
    {
        stage.Hand("foods/Donuts");
        stage.Press(A, ClickedR);
        // Stopping the routines cuts the meal off midway. One frame later the eating flag must be
        // down and the donuts still in hand, or the player would stay stuck eating.
        Me.StopAllRoutines();
        Game.Frames();
        Check(Me is { isStateEat: false, isItemHave: ItemCode.Donuts });
        Shows("(A)物品菜单", "(A)物品菜单");
    }

    void PoisonedMeal()
    {
        stage.Hand("foods/Pumpkin");
        stage.Press(A, ClickedR);
        Game.Seconds(11.5f);
        Says(Me, "お腹が痛い", "胃痛");
        // The two checks bracket the poisoning: still alive 11.5 seconds after eating, dead a
        // second later.
        Check(!Me.isDead);
        Game.Seconds(1);
        Check(Me is { isDead: true, isStateEat: false } && Main.isGameOver);
    }

    void Steal()
    {
        Character owner = stage.Call(5, Me.Position + Me.Forward * 0.6f);
        SceneObject waffle = stage.Hand("foods/Waffle", owner);
        // The waffle in the other's hand has to be noticed first, and one more frame lets the hint
        // catch up.
        Game.Until(() => Me.pickupItemObj == waffle, 2);
        Game.Frames();
        Shows("(B)盗む ワッフル", "(B)偷 华夫饼");
        stage.Press(B);
        Check(Me.holdItem == waffle && owner.holdItem == null && owner.OpinionOf(Me.no) < 0 && IsAchieved(MissionNo.StealSweets));
    }

    void FillSyringe()
    {
        stage.Hand("syringe");
        SceneObject bottle = stage.Lay("medicine");
        bottle.Require<Medicine>().no = SyringeKind.Sleeping;
        Shows("(A)吸う ", "(A)吸 ");
        stage.Press(A);
        // The syringe takes over the kind set on the bottle, and the bottle is used up.
        Check(Me.syr is { empty: false, no: SyringeKind.Sleeping } && !bottle.Exists());
    }

    void PushTrolley()
    {
        SceneObject trolley = stage.Lay("cart");
        Shows("(A)カートを使う", "(A)使用购物车");
        // The first A takes the trolley, the second opens the item window, and R must then do
        // nothing: the window stays open and the second slot empty, as a trolley can't be stored.
        stage.Press(A, A, ClickedR);
        Check(trolley.Parent == Me.Object && Me is { itemWindow: true, holdItem2: null });
        stage.Press(A);
        Game.Frames(2);
        Check(trolley.Parent == null);
    }

    void LooseChair()
    {
        stage.Lay("chair");
        Shows("(A)拾う 椅子\n(B)座る", "(A)捡起 椅子\n(B)坐下");
        // The floor height is read before sitting, to show that the loose chair neither lifts nor
        // sinks the player.
        float floor = Me.Position.Y;
        stage.Press(B);
        Game.Seconds(1.5f);
        Check(Me.isAnime("SitDown") && MathF.Abs(Me.Position.Y - floor) < 0.1f);
    }

    void SkisAndVault()
    {
        SceneObject board = stage.Lay("Ski");
        Shows("ボード\n(A)乗る (B)拾う", "滑板\n(A)骑乘 (B)捡起");
        stage.Press(A);
        Check(Me.isSki && Me.Object.Parent == board);
        Shows("(A)ボードを降りる", "(A)下车");
        stage.Press(A);
        Game.Seconds(0.5f);
        stage.Press(B);
        // The ride made the player a child of the board. Once off it, the board can be carried and
        // the controller must be on again.
        Check(Me is { isSki: false, isItemHave: ItemCode.Ski, cc.Enabled: true });

        stage.Clear();
        stage.WalkUpTo(Scene.Require("vaulting horse"), near: 0.8f, side: 180);
        Shows("(A)跳 ", "(A)跳 ");
        stage.Press(A);
        Check(Me.freeze);
        Game.Until(() => !Me.freeze, 2);
    }

    void FireAndReload()
    {
        weapon gun = stage.Hand("Revolver").Require<weapon>();
        (Me.reload, gun.bullets, Me.magazine, gun.magazine) = (1, 1, 0, 0);
        stage.Press(X);
        // The gun starts with a single round and no magazine, so one shot empties it.
        Check(Me is { reload: 0, nowMurder: true });

        Character clerk = stage.Call(Main.shopperNo, Main.getMyDesk(Main.shopperNo)?.Position);
        (int mine, int till) = (Me.money, clerk.money);
        stage.WalkUpTo(Me.shop);
        Shows("(A)弾丸を買う(500円)", "(A)买子弹($5)");
        stage.Press(A);
        Check(Me.money == mine - 500 && clerk.money == till + 500 && gun.magazine == 1);

        // Moves the player away from the shop, where A would buy bullets, so that A reloads. The
        // one magazine bought gives maxBullets rounds.
        Game.DropPlayerAt(Manager.SpawnZ.Position);
        Shows("(A)填装", "(A)填装");
        stage.Press(A);
        Check(Me.reload == gun.maxBullets && Me.magazine == 0);

        int loaded = stage.Hand("UZI").Require<weapon>().bullets;
        // The timer is zeroed so that the burst starts from a known state: one second of holding X
        // must use exactly four rounds.
        Me.timer4 = 0;
        Game.Hold(X);
        Game.Seconds(1);
        Game.Release(X);
        Assert.Equal(loaded - 4, Me.reload);
    }

    void VendingMachine()
    {
        (SceneObject?, string, string, string)[] machines =
            [(Me.drink, "Cola", "コーラ", "可乐"), (Me.drink2, "water_bottle", "水", "矿泉水"), (Me.drink3, "Cola", "コーラ", "可乐")];
        foreach ((SceneObject? machine, string drink, string japanese, string secondSet) in machines)
        {
            // One below the price of 120 gives the refusal; with 120 the hint must change within a
            // frame.
            Me.money = 119;
            stage.WalkUpTo(machine, near: 0.5f);
            Shows("所持金が足りない(120円)", "钱不够($1.2)");
            Me.money = 120;
            Game.Frames();
            Shows($"(A){japanese}を買う", $"(A)买 {secondSet}");
            stage.Press(A);
            Game.Seconds(1);
            // A second press is needed after the wait before the drink is in hand.
            stage.Press(A);
            Check(Me.money == 0 && Me.Holds(drink));
            Me.itemDelete();
        }
    }

    void SchoolShop()
    {
        stage.WalkUpTo(Me.shop);
        // Without a clerk nothing is sold. Once one stands at the desk, the 120 passes from player
        // to clerk.
        Shows("店員がいないので\n買えない", "你无法购买\n因为没有店员");
        Character clerk = stage.Call(Main.shopperNo, Main.getMyDesk(Main.shopperNo)?.Position);
        (Me.money, clerk.money) = (120, 0);
        Game.Frames();
        Shows("(A)食品を買う(120円)", "(A)购买食物($1.2)");
        stage.Press(A);
        Check(Character.isFoods(Me.holdItem) && Me.money == 0 && clerk.money == 120 && IsAchieved(MissionNo.BuySweets));
    }

    void TownShop()
    {
        Character keeper = stage.Call(RosterLayout.ShopkeeperNo, Manager[Point.ShopkeeperSeat].Position);
        stage.WalkUpTo(Manager[Point.TownShopCounter]);
        Shows("(A)食品を買う(120円)", "(A)买食物($1.2)");
        stage.Press(A);
        Check(Character.isFoods(Me.holdItem));
        // The counter needs its keeper, but the goods on display are then bought without one.
        Rehearsal.Dismiss(keeper);

        // The goods are listed before the loop, so that purchases can't disturb the search that
        // finds them.
        foreach (buy goods in Scene.All<buy>().Where(goods => goods.Object.IsActiveInScene).ToList())
        {
            Me.itemDelete();
            Me.money = goods.price;
            stage.WalkUpTo(goods.Object, near: 0.45f);
            // The name must hold no basic Latin characters, so an item name left untranslated
            // fails.
            Assert.Matches(Main.English ? @"^\(A\)买 \P{IsBasicLatin}+\(\$[\d.]+\)$" : @"^\(A\)\P{IsBasicLatin}+を買う\(\d+円\)$", Rehearsal.Hints);
            stage.Press(A);
            Assert.True(Me.money == 0 && Me.isItemHave == goods.Code && Main.isGunUse == Me.isAimWeapon(), goods.itemName);
        }
    }

    void CafeCounter()
    {
        SceneObject dish = Manager.CafeFood[3];
        Me.money = 120;
        stage.WalkUpTo(dish, side: 180);
        Shows("(A)ドーナツを選ぶ(cafe)", "(A)购买 甜甜圈");
        stage.Press(A);
        // The player gets a separate piece with the dish's name, and the one on the counter stays.
        Check(Me.Holds(dish.Name) && Me.holdItem != dish && Me.money == 0);
    }
}
