/*
 * Follows the zombies from their hourly arrival through hunting and biting to the cures, and the
 * defence of the living against them. Raise makes a new zombie, while makeZombie or a syringe
 * turns an existing character, who keeps the number and can be turned back. A bite first holds its
 * victim and only later turns it, so the tests wait for freeze, then for IsTurned, and finally
 * check that nobody is still held. The player is often moved far aside to leave the zombies
 * another prey.
 */
using static Homeroom.Game.Tests.Aftermath;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class ZombieTests
{
    /// <summary>
    /// Counts whoever is not human, so a character who has been turned would be included too.
    /// </summary>
    static int Spawned => Main.chcc.Count(character => !character.IsHuman);

    [Fact]
    public void WavesComeHourlyUpToTheCapAndTheTrapSpringsOnce()
    {
        using GameSession game = StartArena(zombies: true);
        Main.ZombieSpawn = 4;
        // The first wave brings 4, the second only 1 more, and the third none, because the cap is
        // 5.
        foreach ((int hour, int expected) in ((int, int)[])[(8, 4), (9, 5), (10, 5)])
        {
            game.SkipTo(hour);
            game.Seconds(1.1f);
            Assert.Equal(expected, Spawned);
        }
        // Positions are kept by zombie, so that each one can be shown to have left its own
        // starting point.
        var starts = Main.chcc.Where(zombie => !zombie.IsHuman).ToDictionary(zombie => zombie, zombie => zombie.Position);
        game.Until(() => starts.All(start => start.Key.Position.DistanceTo(start.Value) > 1), within: 30);

        ThePlayer.Position = Manager.SpawnZ3.Position;
        game.Seconds(1);
        // Standing on the trap adds 10 zombies to the 5 already there, beyond the cap of the
        // waves.
        Assert.Equal((15, true), (Spawned, Manager.isZombie));
    }

    [Fact]
    public void ABiteTurnsAndEachOfTheThreeCuresTurnsBack()
    {
        using GameSession game = StartArena();
        ThePlayer.Position = Arena + Vector3.Right * 18;
        Character zombie = Raise(CharacterKind.ZombieGirl, 8), victim = CallOn(Teacher, -30);
        game.Until(() => !zombie.isGoal);
        game.Frames(10);
        // Once the zombie is walking, the teacher is put 4 ahead of it, facing the same way, so he
        // has his back to it.
        victim.Object.SetPose(zombie.Position + zombie.Forward * 4, zombie.Rotation);
        // The victim dies first and rises as a zombie later, hence two waits.
        game.Until(() => victim.isDead);
        game.Until(() => victim.IsTurned);
        AssertNobodyIsHeld();
        // Removed so that it cannot bite the teacher again once he is cured.
        zombie.Vanish();

        StandBeforePlayer(victim);
        game.Arm("Cauldron");
        // The first cure works at once and uses up the cauldron.
        game.Press(PadButton.A);
        Assert.Equal((CharacterKind.Teacher, null), (victim.type, ThePlayer.holdItem));
        Assert.EndsWith("が人間に戻った", TextAt("Game/Message"));

        game.ClearArena();
        victim = CallOn(Officer, 0.7f);
        game.Inject(SyringeKind.Zombie, thenWait: 12);
        Assert.Equal((CharacterKind.TurnedPolice, st.zombie), (victim.type, victim.state));
        StandBeforePlayer(victim);
        game.Inject(SyringeKind.AntiZombie, thenWait: 0.1f);
        // The player leaves right after the second cure is injected, so it has to run its course
        // without her, and the officer cannot reach her meanwhile.
        ThePlayer.Position += Vector3.Back * 30;
        game.Seconds(12);
        Assert.Equal((CharacterKind.Police, false), (victim.type, victim.isCrouch));
        AssertNobodyIsHeld();

        game.ClearArena();
        ThePlayer.Position = Arena + Vector3.Back * 30;
        victim = CallOn(TownGirl, 2, yaw: 180);
        Character.makeZombie(TownGirl);
        // The third cure is the maid's own doing: nothing sends her to the turned girl.
        CallOn(Maid, 10, yaw: 180);
        game.Until(() => victim.IsHuman, within: 30);
        game.Seconds(5);
        Assert.Equal(CharacterKind.TownGirl, victim.type);
        AssertNobodyIsHeld();

        // Both face the same way, so the zombie has its back to the player. The new goal comes
        // after the move, so that no goal from the old place is followed.
        void StandBeforePlayer(Character turned)
        {
            ThePlayer.Object.SetPose(Arena, Quaternion.Identity);
            turned.Object.SetPose(Arena + Vector3.Forward * 0.8f, Quaternion.Identity);
            turned.newGoal();
        }
    }

    /// <summary>A classmate, a teacher and an officer bite: each, of whatever height, holds the victim by the shoulders.</summary>
    [Theory]
    [InlineData(Boy)]
    [InlineData(RosterLayout.TeacherStartNo)]
    [InlineData(RosterLayout.FirstPoliceNo)]
    public void AZombieBitesFromArmsLengthWithItsHandsOnTheShoulders(int no)
    {
        using GameSession game = StartArena();
        Character biter = CallOn(no, 2, yaw: 180);
        Character.makeZombie(no);
        game.Until(() => ThePlayer.freeze, within: 15);
        (float deepest, string where) = (float.MinValue, "");
        // Watches 110 frames of the bite and keeps the worst one. Depth is negative while there is
        // a gap, so the lowest float as a start lets gaps be recorded as well.
        for (int frame = 0; frame < 110; frame++)
        {
            game.Frames();
            if (BodyFit.Deepest(biter, ThePlayer, withHands: true) is var fit && fit.Depth > deepest)
                (deepest, where) = fit;
        }
        // A hand that comes within a few centimetres is on the shoulder; one that goes further is inside.
        Assert.True(biter.Position.DistanceTo(ThePlayer.Position) > 0.6f && deepest is > -0.05f and < 0.02f, $"The {where} {deepest:0.00} m deep");
    }

    [Fact]
    public void ABiteThatIsCutShortReleasesThePlayerAndOneThatIsNotTurnsThePlayer()
    {
        using GameSession game = StartArena();
        // The first two cuts fall while the player still stands, the third when she is already
        // down as a ragdoll; in each case she must come out of it human.
        foreach (float secondsIn in (float[])[1, 2.3f, 5])
        {
            game.ClearArena();
            Character biter = CallOn(Boy, 2, yaw: 180);
            Character.makeZombie(Boy);
            game.Until(() => ThePlayer.freeze, within: 15);
            game.Seconds(secondsIn);
            Assert.Equal(secondsIn > 3, ThePlayer.isRagDoll);
            // In the late case the biter is struck as well, before he is turned back.
            if (secondsIn > 3)
                biter.getDamage(Vector3.Forward, 10);
            Character.RestoreZombie(Boy);
            biter.freeze = false;
            game.Seconds(2);
            Assert.True(ThePlayer.IsHuman && ThePlayer.cc.Enabled && !Main.isGameOver);
            AssertNobodyIsHeld();
        }

        game.ClearArena();
        // Two zombies reach the player almost together, and the second must not turn the bite into
        // the end of the game.
        Raise(CharacterKind.Zombie, 2);
        Raise(CharacterKind.Zombie, 2, aside: 0.3f);
        game.Until(() => ThePlayer.IsTurned || Main.isGameOver, within: 25);
        Assert.False(Main.isGameOver);
        AssertNobodyIsHeld();

        game.ClearArena();
        Character bitten = CallOn(Girl, 0.6f);
        // The player was turned in the scene before and still is, so this button now bites.
        game.Press(PadButton.X);
        game.Until(() => bitten.IsTurned);
        AssertNobodyIsHeld();
    }

    [Fact]
    public void ACrowdMakesRoomAroundItsPreyAndATurnedPlayerHuntsOnInAutoModeAfterARevival()
    {
        using GameSession game = StartArena();
        // All five start within 0.12 of each other, nearly in one spot, so the distance between
        // them later is their own work.
        Character[] crowd = [.. Enumerable.Range(0, 5).Select(i => Raise(CharacterKind.Zombie, 2.2f, aside: i * 0.03f))];
        game.Until(() => ThePlayer.freeze, within: 20);
        game.Seconds(3);
        // Only zombies that have stopped are judged; those still walking may pass close to others.
        Assert.All(crowd.Where(zombie => zombie.speed == 0), resting =>
            Assert.DoesNotContain(crowd, other => other != resting && other.getDistance(resting.no) < 0.5f));
        game.Until(() => ThePlayer.IsTurned);

        game.ClearArena();
        game.Click(SettingsButton.AutoMode);
        game.Click(SettingsButton.Close);
        // The turned player is struck down and then revived, and the stick is left alone, so the
        // distance covered below is the work of auto mode.
        ThePlayer.getDamage(Vector3.Forward, 10);
        game.Seconds(3);
        game.Press(PadButton.B);
        Vector3 revivedAt = ThePlayer.Position;
        game.Until(() => ThePlayer.Position.DistanceTo(revivedAt) > 2, within: 15);
        Assert.Equal("", TextAt("Game/ActionText (1)"));
    }

    [Fact]
    public void TheArmedShootZombiesAndTheUnarmedRun()
    {
        using GameSession game = StartArena();
        ThePlayer.Position = Arena + Vector3.Back * 30;
        Character zombie = Raise(CharacterKind.Zombie, 10, yaw: 0), runner = CallOn(Girl, 0);
        game.Until(() => runner.freeze);
        // A new goal must release the runner at once, in the same frame, or she would stay rooted
        // in her fright.
        runner.newGoal0(st.idle, null);
        Assert.False(runner.freeze);
        game.Until(() => runner.state == st.escape2 && runner.Position.DistanceTo(Arena) > 2);

        // The officer needs no arming, while the boy is handed a pistol. The boy comes last, and
        // his kill completes the classmate mission checked after the loop.
        foreach (int no in (int[])[Officer, Boy])
        {
            game.ClearArena();
            ThePlayer.Position = Arena + Vector3.Back * 30;
            Character shooter = CallOn(no, 2);
            if (no == Boy)
                game.Arm("Pistol", shooter);
            // Read after the arming, as the pistol sets the number of rounds.
            int rounds = shooter.reload;
            zombie = Raise(CharacterKind.Zombie, 10, yaw: 0);
            zombie.hp = 30;
            game.Until(() => zombie.isDead, within: 20);
            game.Until(() => shooter.state != st.attack);
            // The boy's shots use up rounds; the officer's count must not fall.
            Assert.Equal(no == Boy, shooter.reload < rounds);
        }
        Assert.Equal(MissionState.RewardWaiting, (MissionState)Manager.mis1.locked[(int)MissionNo.ClassmateKillsZombie]);
    }
}
