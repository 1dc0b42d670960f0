/*
 * Tests the car and the helicopter as weapons, and what becomes of those aboard when the driver
 * dies. Board sets the vehicle at Arena and seats the player, after which the tests steer and fire
 * through the gamepad and watch the hp of characters placed in the way.
 */
using static Homeroom.Game.RosterLayout;
using static Homeroom.Game.Tests.Aftermath;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class VehicleHarmTests
{
    /// <summary>
    /// Keeps the vehicle's own height and changes only its place and heading, then waits half a
    /// second for the boarding to finish. Characters who should be in its path are called on
    /// afterwards.
    /// </summary>
    static SceneObject Board(GameSession game, MobileKind kind)
    {
        SceneObject vehicle = ThePlayer.mobiles[(int)kind]!;
        vehicle.SetPose(Arena with { Y = vehicle.Position.Y }, Quaternion.Identity);
        ThePlayer.mobileRide(kind);
        game.Seconds(0.5f);
        return vehicle;
    }

    [Fact]
    public void TheCarRunsDownHumansAndZombiesAndADeathSetsThePassengerDown()
    {
        using GameSession game = StartArena();
        Character lover = CallOn(Boy, 0.5f);
        (ThePlayer.lover, lover.lover, lover.reputation[playerNo], ThePlayer.reputation[Boy]) = (Boy, playerNo, 200, 200);
        Board(game, MobileKind.Car);
        // Having a parent means that he is aboard; without this check, the null parent expected
        // after the death would prove nothing.
        Assert.NotNull(lover.Object.Parent);

        Character[] inTheWay = [CallOn(Girl, 9, yaw: 180, hp: 500), Raise(CharacterKind.Zombie, 18)];
        game.LeftStick(0, 1);
        // Being hurt is enough, so the car need not kill either of them, but it has to get past
        // the girl at 9 to reach the zombie at 18.
        game.Until(() => inTheWay.All(victim => victim.hp < victim.hpMax), within: 8);
        game.LeftStick(0, 0);

        ThePlayer.noBloodkill(Vector3.Forward, 10, 0);
        game.Seconds(1);
        game.Press(PadButton.B);
        Assert.Equal((MobileKind.None, null, null), (ThePlayer.mobileNo, ThePlayer.Object.Parent, lover.Object.Parent));
        Assert.False(lover.wait || ThePlayer.isRagDoll);
    }

    [Fact]
    public void TheHelicopterShootsBombsAndMows()
    {
        using GameSession game = StartArena();
        SceneObject helicopter = Board(game, MobileKind.Helicopter);
        // Measured once the player is seated and kept relative to Arena, as CallOn takes such
        // offsets; the target can then stand exactly in line with the gun, 8 beyond it.
        Vector3 muzzle = ThePlayer.gunfire!.Position - Arena;
        Character target = CallOn(Girl, muzzle.Z + 8, muzzle.X, hp: 1000);
        game.Hold(PadButton.X);
        game.Until(() => target.hp < 1000, within: 5);
        game.Release(PadButton.X);
        // A range, because the number of rounds fired before the first hit depends on timing.
        Assert.InRange(ThePlayer.reload, 280, 299);

        game.Seconds(1);
        // The same girl is called on again with ordinary hp, so the rocket or bomb can kill her
        // and target still refers to her.
        CallOn(Girl, muzzle.Z + 8, muzzle.X);
        // Each press of B moves on to the next weapon, so the order of this list must match the
        // order in the helicopter.
        foreach (string shot in (string[])["Rocket", "TimeBomb"])
        {
            int before = CountOf(shot);
            game.Press(PadButton.B);
            game.Press(PadButton.X);
            Assert.Equal(before + 1, CountOf(shot));
            game.Seconds(1.6f);
        }
        Assert.Equal((true, 8), (target.isDead, ThePlayer.magazine));

        Character climber = CallOn(Boy, 0, aside: 2.5f, hp: 1000);
        // Lifts him to about 1 below the rotor's height, 2.5 off to the side, where the blades can
        // reach him.
        climber.Position += Vector3.Up * (helicopter.FindNamed("rotor")!.Position.Y - 1);
        game.Until(() => climber.hp < 1000, within: 1);
        game.Until(() => CountOf("TimeBomb") == 0, within: 6);
    }
}
