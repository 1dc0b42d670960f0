/*
 * Checks what damage does to its victim and to the world around: hp by body part, money, kill
 * counts, blood, and the handling of bodies. Strike feeds a hit straight into the damage code
 * where only the figures matter, while the other tests use weapons, the stick and buttons, or a
 * direct kill. Each test runs in its own arena session, and some rounds build on what the previous
 * one left lying, such as the pool that is swept up at the end of the blood test.
 */
using static Homeroom.Game.RosterLayout;
using static Homeroom.Game.Tests.Aftermath;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class HarmTests
{
    /// <summary>
    /// Credits the hit to the player and places it at the victim's own position, so no weapon, aim
    /// or distance plays a part.
    /// </summary>
    static void Strike(Character victim, float damage, string part = "Spine") =>
        victim.getDamage2(playerNo, part, victim.Position, Vector3.Forward, 10, damage);

    [Fact]
    public void HitsCountByBodyPartAndKillsMoveMoney()
    {
        using GameSession game = StartArena();
        // Two hits of 20 make 40 before the factor of the part: 40 x 1.3 = 52 on the head or neck,
        // 40 x 0.975 = 39 on the torso and 40 x 0.65 = 26 on the root.
        foreach ((string part, float taken) in ((string, float)[])[("Head", 52), ("NeckSpine", 52), ("joint_Torso", 39), ("Root_M", 26)])
        {
            Character hurt = CallOn(Girl, 3);
            Strike(hurt, 20, part);
            Strike(hurt, 20, part);
            Assert.Equal(100 - taken, hurt.hp, 3);
        }

        // The zombie count starts at 9, so the single zombie killed below is the tenth and
        // completes the mission.
        Character student = CallOn(Boy, 3), zombie = Raise(CharacterKind.Zombie, 30);
        (student.money, zombie.money, ThePlayer.money, ThePlayer.zombieKillCount) = (1000, 1000, 0, 9);
        Strike(student, 100);
        // A human victim loses a tenth, 100 of 1000, and the player gains it.
        Assert.Equal((900, 100, 1), (student.money, ThePlayer.money, Main.humanKillerCount));
        Strike(zombie, 100);
        // A zombie keeps only 100 and yields the other 900, which brings the player from 100 to
        // 1000, and killing it does not count as murder.
        Assert.Equal((100, 1000, false), (zombie.money, ThePlayer.money, ThePlayer.nowMurder));
        Assert.Equal(MissionState.RewardWaiting, (MissionState)Manager.mis1.locked[(int)MissionNo.Kill10Zombies]);

        // The armed figure of the streets has a number that is nobody's.
        foreach (Character shot in (Character[])[CallOn(Officer, 5), CallOn(OtherGirl, 6, hp: 10)])
            shot.getDamage3(Mob.AttackerNo, "Spine", shot.Position, Vector3.Forward, 30, 20);
        Assert.Equal((st.idle, true), (Person(Officer).state, Person(OtherGirl).isDead));
        game.Seconds(1);
    }

    [Fact]
    public void TheBloodSettingsAreObeyed()
    {
        using GameSession game = StartArena();
        // The round with both settings on must come last: the checks after the loop need its
        // stains and its pool.
        foreach ((bool blood, bool stains) in ((bool, bool)[])[(false, true), (true, false), (true, true)])
        {
            (Main.BloodOk, Manager.env1.BloodOK2) = (blood, stains);
            game.ClearArena();
            // Counted before the kill, since pools from earlier rounds may still be lying about.
            int pools = CountOf("Blood");
            Character victim = CallOn(Girl, 0.75f, hp: 10);
            game.Arm("Bat");
            ThePlayer.Baloon!.Active = false;
            game.Press(PadButton.X);
            game.Until(() => victim.isDead);
            Assert.Equal(blood, CountOf("Eff_Blood_1(Clone)") > 0);

            // Painting puts the balloon out of the way and then shows it, even if it was hidden.
            Assert.Equal(blood && stains, ThePlayer.Baloon.Active);
            ThePlayer.Baloon.Active = true;
            game.Seconds(6);
            Assert.Equal(blood ? 2 : 0, CountOf("Blood") - pools);
            Assert.Equal(blood && stains, ThePlayer.skinRender!.Decals.Length > 0);
        }
        // The last round left decals on the player, so an empty list here shows that the restore
        // removed them.
        Manager.fullRestore();
        Assert.Empty(ThePlayer.skinRender!.Decals);

        game.ClearArena();
        game.Arm("Broom");
        SceneObject pool = Scene.Require("/Blood");
        // The player starts 1.5 short of the pool and walks slowly over it with the broom, which
        // must remove it.
        ThePlayer.Position = pool.Position - Vector3.Forward * 1.5f;
        game.LeftStick(0, 0.5f);
        game.Until(() => !pool.Exists(), within: 4);
    }

    [Fact]
    public void BodiesOfEveryRigAreDraggedThrownAndComeToRest()
    {
        using GameSession game = StartArena();
        // Held as functions so that each body is called up only after ClearArena has run for its
        // round.
        Func<Character>[] rigs =
        [
            () => CallOn(Girl, 0.8f), () => CallOn(Officer, 0.8f),
            () => Raise(CharacterKind.Zombie, 0.8f), () => Raise(CharacterKind.ZombieGirl, 0.8f),
        ];
        foreach (Func<Character> call in rigs)
        {
            game.ClearArena();
            Character body = call();
            game.Frames(2);
            body.kill(Vector3.Forward, 10, 0);
            game.Seconds(3);
            ThePlayer.Position = body.Position + Vector3.Back * 1.4f;
            game.Seconds(0.4f);
            game.Press(PadButton.A);
            Assert.Equal(body.no, ThePlayer.isDrag);
            game.LeftStick(0, 1);
            game.Seconds(3);
            game.LeftStick(0, 0);
            // The body is still close although the player has walked more than 2 from Arena, so it
            // must have been pulled along.
            Assert.InRange(body.getDistance(playerNo), 0, 1.8f);
            Assert.True(ThePlayer.Position.DistanceTo(Arena) > 2);

            game.Press(PadButton.L);
            game.Seconds(6);
            Assert.InRange(body.getDistance(playerNo), 2, 15);
            AssertLiesStill(game, body);
            // With the timer run out, a zombie's body disappears and a human's stays.
            body.ztimer = 0;
            game.Frames(3);
            Assert.Equal(body.IsHuman, body.Exists());
        }
    }

    [Fact]
    public void ABodyBlocksItsCubicleUntilItLeavesPlay()
    {
        using GameSession game = StartArena();
        Character body = CallOn(Girl, 0);
        (body.Position, body.state, Main.Toilet01, Main.FreeSeats[3]) = (Main.Toilet01Pos.Position, st.actToilet, Girl, Girl);
        body.kill(Vector3.Zero, 0, 0);
        game.Seconds(2);
        // Death frees the seat at once, but the cubicle stays taken for as long as the body lies
        // in it.
        Assert.Equal((Girl, Nobody), (Main.Toilet01, Main.FreeSeats[3]));
        Character.makeDeadbodyToExit(Girl);
        game.Frames();
        Assert.Equal(Nobody, Main.Toilet01);
    }
}
