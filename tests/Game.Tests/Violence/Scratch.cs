/*
 * Writes a running trace of positions, states and timers to a text file, and asserts nothing. One
 * session goes through a rocket shot, a dropped time bomb, a fresh body and a zombie near a
 * teacher, with ClearArena between the scenes.
 */
using static Homeroom.Game.Tests.Aftermath;
using static Homeroom.Harness.RealGame;
namespace Homeroom.Game.Tests;
public class Scratch
{
    /// <summary>
    /// Appends, so the lines build up in order; the folder must already exist, as writing a file
    /// does not create it.
    /// </summary>
    static void P(object o) => File.AppendAllText("/tmp/violence/out", o + "\n");
    [Fact] public void Go()
    {
        File.WriteAllText("/tmp/violence/out", "");
        using GameSession game = StartArena();
        var t = CallOn(Girl, 6); game.Arm("RocketLauncher"); game.AimAt(t.playerTorso!.Position);
        P($"rocket {ThePlayer.reload} {ThePlayer.gunfire!.Position} {ThePlayer.gunTarget!.Position} {t.playerTorso.Position}");
        game.Press(PadButton.X);
        // Eight samples, five frames apart; the rocket's position is left blank once it can no
        // longer be found.
        for (int i = 0; i < 8; i++) { P(Scene.Find("/Rocket")?.Position + " " + t.isDead+t.timer3); game.Frames(5); }
        game.ClearArena();
        var b = game.Arm("TimeBomb"); game.Press(PadButton.L);
        for (int i = 0; i < 5; i++) { game.Seconds(1); P($"{b.Path} {b.Position} {b.Require<TimeBomb>().timer}"); }
        b.Destroy(); game.ClearArena();
        t = CallOn(Girl, 0.8f); game.Frames(2); t.kill(Vector3.Forward, 10, 0); game.Seconds(3);
        P($"body {t.Position} {t.playerHipmaster!.Position} {ThePlayer.Position} {ThePlayer.lookableNearestNo} {TextAt("Game/ActionText (1)")} {ThePlayer.pickupItem}");
        game.ClearArena();
        // The player stands 18 aside, so that the teacher is the nearer prey.
        ThePlayer.Position = Arena + Vector3.Right * 18;
        Character v = CallOn(Teacher, 4), z = Raise(CharacterKind.ZombieGirl, 1, yaw: 0);
        for (int i = 0; i < 14; i++) { game.Seconds(1); P($"{z.Position} {z.state} {z.speed} {z.goalNo} {z.isGoal} {z.isGoal2} | {v.Position} {v.state}"); }
    }
}
