/*
 * Plays out attacks and the handling of bodies in the running game: a scenario puts a weapon in
 * the player's hand, calls a character over, presses pad buttons, lets game time pass and checks
 * the state of player and victim. TakeHoldOf grips a body that already lies in the yard, while
 * DragBodyTo brings one to a destination and returns with the player still holding it, as the shop
 * and bus scenarios need. The steps share one player and one scene, so their order and waits
 * matter.
 */
using static Homeroom.Harness.RealGame;
using static Homeroom.Platform.PadButton;

namespace Homeroom.Game.Tests;

public sealed partial class ActionTests
{
    void Kicks()
    {
        foreach (string kick in (string[])["Kick", "Kick", "Kick2"])
        {
            // The 0.4 and 1.2 second waits let one kick show and end before the next, and the
            // third in the row must play Kick2 instead of Kick. With the knife in hand a single X
            // must not set inAttack.
            stage.Press(X, X);
            Game.Seconds(0.4f);
            Check(Me.isAnime(kick) && Manager.inAttack && !Me.nowMurder);
            Game.Seconds(1.2f);
        }
        stage.Hand("Knife");
        stage.Press(X);
        Check(!Manager.inAttack);
    }

    void Swing()
    {
        stage.Hand("Bat");
        Character victim = stage.Call(20);
        // Health is read before the swing, as the hit lands later: the loop allows 1.5 seconds for
        // hp to drop below this value.
        float health = victim.hp;
        stage.Press(X);
        Check(!Me.nowMurder);
        Game.Until(() => victim.hp < health, 1.5f);
        Game.Seconds(1.5f);
    }

    void StabDragAndThrow()
    {
        stage.Hand("Knife");
        Character victim = stage.Call(21);
        // With one point of health left, a single stab is enough to turn the victim into a
        // ragdoll.
        victim.hp = 1;
        Shows("(X)攻击", "(X)攻击");
        stage.Press(X);
        Game.Until(() => victim.isRagDoll && !Me.freeze, 6);
        // The hands are emptied first, because A with a thing in hand works on that thing and not
        // on the body.
        Me.itemDelete();
        TakeHoldOf(victim);

        Game.SteerTo(Me.Position + Me.Forward * 4, within: 4);
        Game.Seconds(0.5f);
        // A missing playerHipmaster makes the comparison with null false, so the check fails then
        // too.
        Check(victim.playerHipmaster?.Position.DistanceTo(Me.Position) < 2);
        Shows("死体 (A)離す (L)投げる", "尸体 (A)丢弃 (L)扔");
        stage.Press(L);
        Game.Seconds(2);
        Check(Me is { isDrag: RosterLayout.Nobody, isCrouch: false, cc.Height: > 1 });
    }

    /// <summary>
    /// Needs empty hands and a body at rest, hence the two seconds. On return the player crouches
    /// and isDrag holds the body's number.
    /// </summary>
    void TakeHoldOf(Character body)
    {
        Game.Seconds(2);
        stage.WalkUpTo(body.Object, near: 1);
        Shows("引っ張る", "(A)拖动");
        stage.Press(A);
        Check(Me.isDrag == body.no && Me.isCrouch);
    }

    void Burn()
    {
        stage.Hand("Lighter");
        Character victim = stage.Call(23);
        Shows("(X)Burn", "(X)Burn");
        stage.Press(X);
        Check(victim.isDead && Me.nowMurder);
        Game.Seconds(3);
    }

    void Inject()
    {
        // The syringe is filled directly, so the scenario doesn't depend on a medicine bottle. The
        // sleeper is then pulled through isDrag2, not through isDrag as a corpse is.
        Syringe syringe = stage.Hand("syringe").Require<Syringe>();
        (syringe.empty, syringe.no) = (false, SyringeKind.Sleeping);
        Character patient = stage.Call(24);
        Shows("(X)注入", "(X)Injection");
        stage.Press(X);
        Game.Until(() => patient.sleep && !Me.freeze, 8);
        Game.Seconds(2);
        stage.WalkUpTo(patient.Object, near: 0.7f);
        Shows("(R)引っ張る (L)情報\n#25", "(R)拖曳 (L)信息.\n#25");
        stage.Press(ClickedR);
        Assert.Equal(24, Me.isDrag2);
        stage.Press(A);
        Rehearsal.Dismiss(patient);
    }

    void Cure()
    {
        stage.Hand("foods/Cauldron");
        stage.Call(25);
        Character.makeZombie(25);
        // The zombie is held still so that it stays within reach. The cure must lift this freeze
        // again and use up the cauldron.
        Person(25).freeze = true;
        Game.Seconds(0.4f);
        Shows("(A)ゾンビを人間に戻す", "(A)从僵尸中恢复人类");
        stage.Press(A);
        Check(Person(25) is { IsStudent: true, freeze: false } && Me.holdItem == null);
    }

    /// <summary>Makes a dead body near a place and drags it the last steps there.</summary>
    Character DragBodyTo(SceneObject? place, Character body)
    {
        stage.WalkUpTo(place, near: 1.4f);
        // The body is laid where the player stands after walking up to the place, so the drag
        // covers only the last 1.4 or so and ends within 0.3 of it.
        Vector3 start = Me.Position;
        body.Position = start;
        body.noBloodkill(Vector3.Zero, 0, 0);
        Game.Seconds(2);
        Me.LookAtNow(body.no);
        Game.Seconds(0.4f);
        stage.Press(A);
        Assert.Equal(body.no, Me.isDrag);
        Game.SteerTo(place!.Position, near: 0.3f, within: 3);
        Game.Frames();
        return body;
    }

    void SellZombie()
    {
        Character zombie = Manager.spawn(CharacterKind.ZombieGirl);
        Game.Frames(2);
        DragBodyTo(Me.shop, zombie);
        stage.Call(Main.shopperNo, Main.getMyDesk(Main.shopperNo)?.Position);
        Shows("(A)ゾンビを売る(+200円)", "(A)出售(+$1)");
        // From zero, the money afterwards equals the price: 100 in English, otherwise 200.
        Me.money = 0;
        stage.Press(A);
        Check(Me.money == (Main.English ? 100 : 200) && Me.isDrag == RosterLayout.Nobody && !zombie.Exists());
    }

    void BodyOnTheBus()
    {
        Character body = DragBodyTo(Main.busStop, stage.Call(26));
        // The first A seats the body on the bus, the second takes it off the seat with the player
        // still aboard, and the third, once the body is gone, gets the player off.
        stage.Press(A);
        Game.Seconds(1);
        Check(body.Object.Parent?.Name == "seat" && body.playerHipmaster?.Position.DistanceTo(Me.Position) < 2.5f);
        stage.Press(A);
        Check(body.Object.Parent == null && Me.isBus);
        Rehearsal.Dismiss(body);
        stage.Press(A);
        Check(!Me.isBus);
    }

    void Cremation()
    {
        incinerator furnace = Manager.incinerator;
        Vector3 porch = Manager[Point.BeforeIncinerator].Position;
        Character body = stage.Call(28);
        body.noBloodkill(Vector3.Zero, 0, 0);
        TakeHoldOf(body);
        Game.Click(TravelButton.Incinerator);
        // The distance is checked on 60 frames in a row, so a body that lags behind the warp for
        // even one frame fails.
        for (int frame = 0; frame < 60; frame++)
        {
            Game.Frames();
            Check(body.playerHipmaster?.Position.DistanceTo(Me.Position) < 2.5f);
        }

        WorkDoors(IncineratorState.Open);
        Check(Game.SteerTo(furnace.central.Position - furnace.Right * 0.5f, within: 8));
        stage.Press(A);
        Assert.Equal(RosterLayout.Nobody, Me.isDrag);
        WorkDoors(IncineratorState.Closed);
        stage.Press(X);
        Game.Until(() => body.isExit, within: 31);
        Check(!Me.isDead && furnace.state == IncineratorState.Closed);

        // The same A opens and closes the doors, so the caller names the state it expects. The
        // player walks back to the porch first, since the body is put down away from it.
        void WorkDoors(IncineratorState outcome)
        {
            Check(Game.SteerTo(porch, within: 8));
            stage.Press(A);
            Game.Until(() => furnace.state == outcome, within: 3);
        }
    }

    void ReloadForClassmate()
    {
        Character zombie = Manager.spawn(CharacterKind.Zombie);
        (zombie.Position, zombie.freeze) = (Me.Position + Me.Forward * 10, true);
        Character ally = stage.Call(27);
        weapon pistol = stage.Hand("Pistol", ally).Require<weapon>();
        (ally.reload, ally.magazine, ally.freeze) = (0, 1, true);
        // The hint depends on the ally having no rounds but a spare magazine; A then turns that
        // one magazine into maxBullets rounds.
        Game.Until(() => Rehearsal.Hints.Contains("(#27) Reload"), 2);
        stage.Press(A);
        Check(ally.reload == pistol.maxBullets && ally.magazine == 0);
    }

    void ZombieTrap()
    {
        // Zombies must be allowed before the walk, as coming within 0.8 of the spot is what adds
        // the ten characters.
        Manager.noZombie = false;
        int before = Main.chcc.Count;
        stage.WalkUpTo(Manager.SpawnZ3, near: 0.8f);
        Assert.Equal(before + 10, Main.chcc.Count);
    }
}
