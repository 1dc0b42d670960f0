/*
 * Covers eating at the school shop, at home and in the maid café, and the maid's cure. The helpers
 * at the end set money and hunger and start the matching state; Order also waits until the guest
 * has ordered. In the café guest and maid work through shared fields: cafeState and cafeOrder say
 * what is wanted, cafeTargeted which guest is being attended to, and reserveNo who holds a chair.
 * Many tests break a routine off midway and check that these fields, the freezes and the money are
 * left right.
 */
using static Homeroom.Game.RosterLayout;
using static Homeroom.Game.Tests.Stagecraft;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class MealTests
{
    const int MaidNo = 59;

    [Fact]
    public void LunchNeedsMoneyAndHungerAndIsEatenAtATableWithoutBadCompany()
    {
        using var game = StillSchool(speed: 4);
        Character clerk = Put(Main.shopperNo, Scene.Require("/School/shopChair").Position);
        // Lunch costs 120, so 119 fails on money. The next case can just pay, and fails because
        // 14.9 is not hungry enough.
        Assert.Equal("お金がない", GoToLunch(11, money: 119, hungry: 50).Says());
        Assert.Equal("お腹すいてない", GoToLunch(12, money: 120, hungry: 14.9f).Says());
        Array.ForEach([11, 12], no => Person(no).StartState(st.idle));

        int till = clerk.money;
        Character buyer = GoToLunch(10, money: 120, hungry: 60);
        buyer.reputation[13] = -20;
        // Number 13, whom the buyer dislikes at -20, gets a seat at several tables. A table with
        // such company is avoided as a whole, which leaves seats 23 to 26.
        Array.ForEach([0, 4, 8, 11, 15, 19], seat => Main.FreeSeats[seat] = 13);
        game.Until(() => buyer.isSitdown, within: 30);
        // The price goes from buyer to clerk in full: 120 to 0 on one side, 120 more in the till.
        Assert.Equal((0, till + 120, ItemNames.CodeOf(buyer.holdItem!.Name)), (buyer.money, clerk.money, buyer.isItemHave));
        Assert.InRange(Array.IndexOf(Main.FreeSeats, 10), 23, 26);
        game.Until(() => buyer.state == st.freetime, within: 40);
        Assert.True(buyer is { hungry: < 15, holdItem: null, isItemHave: ItemCode.None });

        Character poisoned = Person(17);
        poisoned.holdItem = Copies.Of("foods/Pumpkin");
        // Food is already in hand, so having neither money nor hunger does not stop the meal.
        GoToLunch(17, money: 0, hungry: 0);
        game.Seconds(10.5f);
        // Pain comes first and death later: still alive at 10.5 seconds, dead before 11.5.
        Assert.Equal(("お腹が痛い", false), (poisoned.Says(), poisoned.isDead));
        game.Until(() => poisoned.isDead, within: 1);
    }

    [Fact]
    public void NobodySitsOnAPlayerWhoTookTheirSeatFirst()
    {
        using var game = StillSchool(speed: 4);
        Put(Main.shopperNo, Scene.Require("/School/shopChair").Position);
        const int Seat = 24;
        SceneObject seat = Main.freeSeat[Seat];
        // Every seat from 0 to 26 except 24 is marked as taken by 13, so the buyer has one to
        // choose.
        for (int other = 0; other <= 26; other++)
            Main.FreeSeats[other] = other == Seat ? Nobody : 13;
        Character buyer = GoToLunch(10, money: 120, hungry: 60);
        // The player must step in late, when the buyer has claimed the seat and is almost there;
        // earlier the buyer might not be on the way yet.
        game.Until(() => Main.FreeSeats[Seat] == buyer.no && buyer.Position.DistanceTo(seat.Position) < 2.5f, within: 60);

        ThePlayer.Object.SetPose(seat.Position + seat.Right * 0.4f, Quaternion.Looking(-seat.Right));
        game.Frames(3);
        game.Press(PadButton.A);
        game.Frames(2);
        Assert.True(ThePlayer.isSitdown && ThePlayer.Position.DistanceTo(seat.Position) < 0.1f);
        game.Seconds(8);
        // The claim in FreeSeats still may name the buyer, so the check is on where the buyer
        // really sits. Sitting elsewhere is allowed.
        Assert.False(buyer.isSitdown && buyer.Position.DistanceTo(seat.Position) < 0.3f, "The buyer sits on the player");
    }

    [Fact]
    public void SupperFromTheTownShopIsEatenOnTheSofa()
    {
        using var game = StillSchool(speed: 7);
        Character resident = Person(0);
        (resident.hungry, resident.money, resident.goal) = (60, 200, Scene.Require("/WayPoint/shop2"));
        resident.StartState(st.gotoShop2);
        game.Until(() => resident.Says() == "いただきます！", within: 90);
        // Supper costs 120 as well: 200 leaves 80. The meal is begun only at home, on the sofa.
        Assert.True(resident.money == 80 && resident.Position.DistanceTo(Manager[Point.Sofa0].Position) < 0.01f);
        game.Until(() => resident.state == st.home, within: 30);
        Assert.True(resident is { hungry: < 20, holdItem: null });
    }

    [Fact]
    public void AMaidServesTheOrderEvenAfterAWrongDishAndAnInterruption()
    {
        using var game = StillSchool(speed: 4);
        (Character maid, Character guest) = (Person(MaidNo), Order(game, 10));
        (int purse, string order) = (maid.money, guest.cafeOrder);
        (guest.holdItem, guest.isItemHave) = (Copies.Of("foods/Tuna"), ItemCode.Tuna);
        guest.itemEquipRightHand(guest.holdItem);
        game.Until(() => guest.holdItem == null);
        // The wrong dish is dropped with a complaint and costs nothing, so the 150 is still there
        // for the right one.
        Assert.Equal(("注文と違う!", 150), (guest.Says(), guest.money));

        maid.StartState(st.cafeMaid);
        game.Until(() => maid.holdItem != null, within: 60);
        // Restarting the state while she carries the dish must drop it and release the guest. A
        // cafeTargeted left set would keep the order from being taken up again.
        maid.StartState(st.cafeMaid);
        Assert.Equal((Nobody, null), (guest.cafeTargeted, maid.holdItem));

        game.Until(() => guest.cafeState == CafeState.Served, within: 60);
        // The guest pays 150, of which the maid receives 30.
        Assert.Equal((ItemNames.CodeOf(order), 0, purse + 30), (guest.isItemHave, guest.money, maid.money));
        game.Until(() => guest.state == st.freetime, within: 30);
        Assert.Equal(5, guest.OpinionOf(MaidNo));
        // Leaving gives the chair back; a reservation that stayed would block it for later guests.
        Assert.All(Manager.CafeChair, seat => Assert.Equal(Nobody, seat.Require<chair>().reserveNo));
    }

    [Fact]
    public void ALostChairAFullHandAndAStoppedCharmLeaveNobodyWaiting()
    {
        using var game = StillSchool(speed: 4);
        Character late = GoToCafe(11);
        game.Until(() => late.cafeState == CafeState.Seated);
        chair taken = late.goal!.Require<chair>();
        Put(playerNo, taken.Position);
        (taken.reserveNo, ThePlayer.cafeState, ThePlayer.cafeOrder) = (playerNo, CafeState.Ordered, "Cake");
        game.Until(() => late.state == st.freetime, within: 20);
        // The guest who leaves may clear a reservation only if it is their own.
        Assert.Equal(playerNo, taken.reserveNo);

        Character maid = Person(MaidNo);
        // With a broom in hand the player cannot take the dish, which keeps the order open after
        // the maid's charm.
        ThePlayer.holdItem = Copies.Of("Broom");
        maid.StartState(st.cafeMaid);
        game.Until(() => maid.freeze, within: 60);
        game.Frames(20);
        maid.StartState(st.cafeMaid);
        // Broken off midway, the charm must unfreeze the maid, release the player and put the
        // heart back at its resting height of 1.35.
        Assert.Equal((false, Nobody, 1.35f), (maid.freeze, ThePlayer.cafeTargeted, maid.heart!.Object.LocalPosition.Y));

        int purse = ThePlayer.money;
        ThePlayer.holdItem = null;
        game.Until(() => ThePlayer.cafeState == CafeState.Served, within: 60);
        Assert.Equal((purse - 150, ItemCode.Cake), (ThePlayer.money, ThePlayer.isItemHave));
    }

    [Fact]
    public void AGuestWhomNobodyServesLeavesInTheEnd()
    {
        using var game = StartArena();
        Character guest = CallOn(10, ahead: 5);
        (guest.timer2, guest.urine) = (1e6f, 0);
        Order(game, guest.no);
        // An unserved guest waits about five minutes: still there after 290 seconds, gone by 305,
        // and not charged.
        game.Seconds(290);
        Assert.Equal(CafeState.Ordered, guest.cafeState);
        game.Until(() => guest.cafeState == CafeState.None, within: 15);
        Assert.Equal(150, guest.money);
    }

    [Fact]
    public void ACureThatIsCutShortLeavesNeitherTheMaidNorThePatientFrozen()
    {
        using var game = StillSchool();
        (Character maid, Character patient) = (Enter(MaidNo, x: -4), Enter(10, x: 4));
        Character.makeZombie(patient.no);
        maid.StartRoutine(maid.stateHeartAttack2(patient.no));
        game.Frames(50);
        maid.StartState(st.idle);
        // Interrupted after 50 frames, the cure has not yet worked, so the patient stays turned
        // and just the maid has to be released.
        Assert.Equal((false, true), (maid.freeze, patient.IsTurned));

        maid.StartRoutine(maid.stateHeartAttack2(patient.no));
        game.Until(() => patient.IsStudent, within: 8);
        Assert.Equal((false, true), (maid.freeze, patient.freeze));
        maid.StartState(st.idle);
        // The patient is cured but still frozen when the maid stops. The recovery must therefore
        // finish without her routine.
        game.Until(() => patient is { freeze: false, state: st.freetime, isGoal: false }, within: 8);
    }

    static Character GoToLunch(int no, int money, float hungry)
    {
        Character one = Put(no, Main.freeSeat[15].Position);
        (one.money, one.hungry) = (money, hungry);
        // newGoal0 checks money and hunger at once, so a refusal can be read from Says without
        // waiting for a frame.
        one.newGoal0(st.gotoShop, one.shop);
        return one;
    }

    static Character GoToCafe(int no)
    {
        Character guest = Put(no, Manager.CafeChair[0].Position);
        (guest.money, guest.hungry) = (150, 60);
        guest.StartState(st.cafe);
        return guest;
    }

    static Character Order(GameSession game, int no)
    {
        Character guest = GoToCafe(no);
        game.Until(() => guest.cafeState == CafeState.Ordered, within: 20);
        return guest;
    }
}
