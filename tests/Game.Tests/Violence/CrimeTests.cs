/*
 * Plays out what follows a killing: who notices it, who reports, chases, captures or shoots, and
 * who revives or buries the body. Each test opens its own session with StartArena, places
 * characters by offsets from Arena, steps game time until a condition holds and then compares
 * states. Murder goes through the player's own attack so that witnesses can react, while Corpse
 * only supplies a body. The characters and flags are static game state, so ClearArena separates
 * the scenes within one test.
 */
using static Homeroom.Game.RosterLayout;
using static Homeroom.Game.Tests.Aftermath;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class CrimeTests
{
    /// <summary>
    /// Read afresh from the screen at each use, so it must be asked for after the frames that
    /// change it have run.
    /// </summary>
    static string Prompt => TextAt("Game/ActionText (1)");

    /// <summary>
    /// Kills by weapon and button press, not by a direct call, so the killing has an attacker to be
    /// seen. The victim has 10 hp and stands 0.75 ahead, so one blow of the katana is enough.
    /// </summary>
    static void Murder(GameSession game)
    {
        Character victim = CallOn(Girl, 0.75f, hp: 10);
        game.Arm("katana");
        game.Press(PadButton.X);
        game.Until(() => victim.isDead, within: 2);
    }

    /// <summary>
    /// Kills with a zero push and no weapon, then lets a second pass for the body to settle before
    /// the test uses it.
    /// </summary>
    static Character Corpse(GameSession game, int no, float ahead)
    {
        Character body = CallOn(no, ahead);
        body.kill(Vector3.Zero, 0, 0);
        game.Seconds(1);
        return body;
    }

    [Fact]
    public void AMurderIsSeenReportedAndEndsInCaptureThenRestartThenDeathThenRevival()
    {
        using GameSession game = StartArena();
        // The witness faces back towards the murder; the teacher stands much farther off, at 17.
        Character witness = CallOn(OtherGirl, 6, yaw: 180), teacher = CallOn(Teacher, 17);
        Murder(game);
        // The teacher must still be idle here: that proves that his later chase comes from the
        // report and not from seeing the murder himself.
        Assert.Equal((st.escape, playerNo, st.idle), (witness.state, witness.murderNo, teacher.state));

        // Whichever way the witness runs, there is the teacher.
        game.Until(() => !witness.isGoal);
        // This condition also acts: each time it is polled without success it moves the teacher to
        // just in front of the witness, until the witness has picked him as the goal, within 0.5
        // of where he stands.
        game.Until(() =>
        {
            if (witness.goalPos.DistanceTo(teacher.Position) < 0.5f)
                return true;
            teacher.Position = witness.Position + witness.Forward;
            return false;
        });
        game.Until(() => teacher.state == st.gotoCapture);
        // The teacher keeps the number of the one who told him, here the witness.
        Assert.Equal(OtherGirl, teacher.reportNo);
        game.Until(() => Main.isGameOver, within: 30);
        game.Seconds(2);
        Assert.Contains("あなたは捕まった", Prompt);
        Assert.True(IsShown("Game/GameOver") && ThePlayer.anim!.GetBool("APPREHENDED") && ThePlayer.holdItem == null);

        game.Press(PadButton.A);
        game.Frames(2);
        // The restart loads anew, so the title menu and the revived girl can be checked only after
        // loading has finished.
        game.FinishLoading();
        Assert.True(Main.isTopMenu && !Main.isGameOver && !Person(Girl).isDead);
        game.Click(TitleButton.NewGameWithoutZombies);
        game.ClearArena();

        // The maid is put to work before the player dies, so that her routines can be checked for
        // having outlived the death and the revival.
        Character maid = CallOn(Maid, 5, yaw: 180);
        maid.StartState(st.cafeMaid);
        ThePlayer.noBloodkill(Vector3.Forward, 10, 0);
        game.Seconds(5);
        Assert.Contains("あなたは死んだ", Prompt);
        AssertLiesStill(game, ThePlayer);
        game.Press(PadButton.B);
        // Taken right after the revival, so that the distance walked shows that the stick moves
        // the player again.
        Vector3 revivedAt = ThePlayer.Position;
        game.LeftStick(0, 1);
        game.Seconds(1);
        Assert.True(ThePlayer.Position.DistanceTo(revivedAt) > 1 && maid.HasRoutines);
        Assert.False(Main.isGameOver || IsShown("Game/GameOver") || Prompt.Contains("ゲームオーバー"));
        AssertNobodyIsHeld();
    }

    [Fact]
    public void AMurderBehindAWallIsNotSeen()
    {
        using GameSession game = StartArena();
        // The wall is centred 1.5 up and 3 high, so it reaches from the ground to 3, and at 5
        // ahead it stands between the murder at 0.75 and the others at 7.
        new SceneObject("Wall") { Position = Arena + new Vector3(0, 1.5f, 5) }.Add(new BoxShape { Size = new(10, 3, 0.3f) });
        Character[] others = [CallOn(OtherGirl, 7, yaw: 180), CallOn(Teacher, 7, aside: 2, yaw: 180)];
        Murder(game);
        game.Seconds(3);
        Assert.All(others, other => Assert.Equal(Nobody, other.murderNo));
        Assert.Equal(MissionState.RewardWaiting, (MissionState)Manager.mis1.locked[(int)MissionNo.KillUnseen]);
    }

    [Fact]
    public void ThePoliceCallForBackupAndShootAtThePlayerWhomeverTheyChase()
    {
        using GameSession game = StartArena();
        Character officer = CallOn(Officer, 0.75f), backup = CallOn(OtherOfficer, 16, yaw: 90);
        game.Seconds(0.4f);
        game.Press(PadButton.X);
        game.Until(() => backup.state == st.gotoCapture, within: 2);
        Assert.Equal(Officer, backup.reportNo);
        // The first officer is halted and marked as gone, so that the shots which follow are the
        // backup's.
        officer.StopAllRoutines();
        officer.isExit = true;
        game.Until(() => ThePlayer.hp < ThePlayer.hpMax);
        game.ClearArena();
        game.Seconds(4);

        game.ClearArena();
        // The culprit is off to the side and very sturdy: his hp must still be 1000 at the end,
        // which shows that the bullets went to the player although the officer is after him.
        Character culprit = CallOn(Boy, 10, aside: 10, hp: 1000);
        CallOn(Officer, 10, yaw: 90).SendAfter(Boy);
        game.Until(() => ThePlayer.hp < ThePlayer.hpMax, within: 15);
        // The officer variable dates from the first scene; this works because calling on the same
        // number again yields the same character.
        Assert.Equal((1000f, Boy, st.gotoCapture), (culprit.hp, officer.murderNo, officer.state));
    }

    [Fact]
    public void TheNurseRevivesTeachersBuryAndAnOfficerHelpsAColleague()
    {
        using GameSession game = StartArena();
        Main.speed4 = 3;
        Character body = Corpse(game, Girl, 4);
        // The body is frozen beforehand, so the check for held characters also covers a hold that
        // was there before the revival.
        body.freeze = true;
        CallOn(Nurse, 10, yaw: 180);
        game.Until(() => !body.isDead, within: 15);
        game.Frames(2);
        Assert.Equal((body.hpMax, Nobody), (body.hp, body.targetedTeacher));
        AssertNobodyIsHeld();

        // The same teacher buries the girl but brings the maid back to life, so the wait below
        // accepts either end and the assertion then tells which one came.
        foreach ((int no, bool isBuried) in ((int, bool)[])[(Girl, true), (Maid, false)])
        {
            game.ClearArena();
            body = Corpse(game, no, 4);
            Character teacher = CallOn(Teacher, 10, yaw: 180);
            game.Until(() => body.isExit || !body.isDead, within: 15);
            game.Frames(2);
            Assert.Equal((isBuried, false), (body.isExit, teacher.IsAlarmed || teacher.anim!.GetBool("Crouch")));

            // The revival gives no goal, and a maid's rig stands up where it lies, without a new model to restart it.
            if (!isBuried)
            {
                Vector3 revivedAt = body.Position;
                game.Seconds(2);
                Assert.False(body.HasRoutines);
                Assert.InRange(body.Position.DistanceTo(revivedAt), 0, 0.3f);
            }
        }

        game.ClearArena();
        body = Corpse(game, OtherOfficer, 8);
        CallOn(Officer, 14, yaw: 180).SendAfter(playerNo);
        // Raised so that the officer's shots do not kill the player before he has reached his
        // colleague.
        ThePlayer.hp = 1000;
        game.Until(() => !body.isDead, within: 15);
        AssertNobodyIsHeld();
    }

    [Fact]
    public void NobodyWaitsForEverForABodyOutOfReach()
    {
        using GameSession game = StartArena();
        Main.speed4 = 3;
        Character body = CallOn(OtherOfficer, 8), nurse = CallOn(Nurse, 14);
        // Thirty up, the body cannot be walked to, so the nurse has to give up by herself for the
        // wait below to end.
        body.Position += Vector3.Up * 30;
        (body.isDead, nurse.deadNo) = (true, OtherOfficer);
        nurse.StartState(st.gotoAccident);
        game.Until(() => nurse.state != st.gotoAccident);

        nurse.isExit = true;
        // Now the body hangs 2.6 up beside the officer's way to the player. He must still make the
        // capture, and the body must stay dead.
        body.Position = Arena + new Vector3(3, 2.6f, 8);
        ThePlayer.hp = 1000;
        CallOn(Officer, 15, yaw: 180).SendAfter(playerNo);
        game.Until(() => Main.isGameOver, within: 15);
        Assert.True(body.isDead);
    }
}
