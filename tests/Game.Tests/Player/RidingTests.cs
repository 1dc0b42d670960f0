/*
 * Puts the player on vehicles, the ski board, the lift, the vaulting horse and a goat in a running
 * game, and checks what the ride does to her, to a passenger and to the vehicle. Each test starts
 * a session of its own and drives it by keys, buttons and steering; game time passes in those
 * calls, so an assertion reads the state as the last of them left it. The vehicle tests with a
 * passenger go through BoardWithLover, which proves that both are seated, and mostly end with
 * LeaveWithLover, which needs both aboard and proves that both are free again.
 */
using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public sealed class RidingTests
{
    /// <summary>
    /// The number of the passenger, given to both game.Board and Person, so that the one seated and
    /// the one checked are the same character.
    /// </summary>
    const int Lover = 5;

    [Theory]
    [InlineData(MobileKind.Bicycle, 3.5f)]
    [InlineData(MobileKind.Scooter, 5)]
    [InlineData(MobileKind.Car, 6)]
    public void AWheeledVehicleTakesTwoToSchoolAndStopsAtItsWall(MobileKind kind, float topSpeed)
    {
        using GameSession game = Play();
        SceneObject vehicle = BoardWithLover(game, kind);
        float fastest = 0;
        // The first corner keeps the vehicle's own X and changes only Z, so the drive begins
        // straight along Z from wherever that kind is parked; the others then lead round to the
        // school.
        foreach (Vector3 corner in (Vector3[])[vehicle.Position with { Z = -58 }, new(-78, 0, -58), new(-78, 0, 14), new(-56, 0, 14)])
        {
            Assert.True(game.SteerTo(corner, near: 1), $"{vehicle.Position}");
            fastest = MathF.Max(fastest, ThePlayer.speed);
        }
        // Speed is read only on arrival at a corner, so the highest of four readings is compared.
        // The match is exact: the vehicle must reach its top speed and never be read above it.
        Assert.Equal(topSpeed, fastest);
        Assert.Null(Manager.audioSource2.Looping);
        // Nothing steers any more, and the vehicle has to roll to a full stop by itself in about
        // three seconds.
        game.Until(() => ThePlayer.speed == 0, within: 3.1f);

        vehicle.Position = vehicle.Position with { X = Map.School.Gym.MiddleX, Z = Map.School.Field.MiddleZ };
        // The target lies inside the gym, so failing to arrive is the right result: the wall has
        // to hold the vehicle for the whole 8 seconds.
        Assert.False(game.SteerTo(Map.School.Gym.Middle() + Vector3.Left * 6, within: 8));
        // The gym's plot is shrunk by 0.2 m on each side before the check, so a bumper may press
        // that far into the wall but no farther.
        Assert.All(vehicle.Subtree().Where(part => part.Name == Character.BumperName),
            bumper => Assert.False(Map.School.Gym.Grown(-0.2f).Contains(bumper.Position)));

        LeaveWithLover(game);
        game.Hold(Key.S, 2);
        // Two seconds of walking must take her clear of the vehicle, which shows that her own
        // controls work again; the shadow must have come along with her.
        Assert.True(ThePlayer.Position.DistanceTo(vehicle.Position) > 4);
        Assert.True(Manager.shadow.Position.DistanceTo(ThePlayer.Position) < 0.2f);
    }

    /// <summary>Beside a vehicle, and on whatever carries her, the player reads what it is, never the scene's name for it.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, "(A)骑乘 自行车|(A)骑乘 小摩托|(A)骑乘 游艇|(A)骑乘 越野车|(A)骑乘 直升机|(A)离开 山羊")]
    [InlineData(SystemLanguage.Japanese, "(A)自転車に乗る|(A)スクーターに乗る|(A)ヨットに乗る|(A)四駆に乗る|(A)ヘリコプターに乗る|(A)ヤギを降りる")]
    [InlineData(SystemLanguage.Spanish,
        "(A)Montar: Bicicleta|(A)Montar: Moto|(A)Montar: Velero|(A)Montar: Todoterreno|(A)Montar: Helicóptero|(A)Bajar: Cabra")]
    public void APromptNamesTheRideAsThePlayerCallsIt(SystemLanguage language, string prompts)
    {
        using GameSession game = Play(new() { Language = language });
        List<string> shown = [];
        // The loop follows the order of the enum, and the expected prompts stand in the same
        // order, with the goat last. A new kind between these two ends needs a prompt in every
        // language row.
        for (var kind = MobileKind.Bicycle; kind <= MobileKind.Helicopter; kind++)
        {
            SceneObject vehicle = ThePlayer.mobiles[(int)kind]!;
            // A pen, where the vehicle has one, would stand in her way; where none is found, the
            // line does nothing.
            Scene.Find($"{vehicle.Name} pen")?.Active = false;
            // The kinds after the scooter are wider, so she is set down 1.5 m to the left of their
            // middle instead of 0.8 m.
            game.DropPlayerAt(vehicle.Position - vehicle.Right * (kind > MobileKind.Scooter ? 1.5f : 0.8f), vehicle.Angles.Y);
            game.Frames(2);
            shown.Add(TextAt("Game/ActionText (1)"));
        }
        // She is dropped from above to land on the goat, so this prompt is the one for getting
        // off, and it is read from the second text, not the first.
        game.DropPlayerAt(Scene.Require("/goat").Position + Vector3.Up * 1.2f);
        game.Seconds(0.5f);
        shown.Add(TextAt("Game/ActionText (2)"));
        Assert.Equal(prompts, string.Join('|', shown));
    }

    [Fact]
    public void TheBoatKeepsToTheOpenSeaAndTheWorld()
    {
        using GameSession game = Play();
        SceneObject boat = BoardWithLover(game, MobileKind.Boat);
        // The target lies far beyond the world's southern edge: the boat must not arrive, and must
        // end within 5 m of that edge.
        Assert.False(game.SteerTo(new(-60, 0, -900), within: 20));
        Assert.InRange(boat.Position.Z, Map.World.South, Map.World.South + 5);
        Assert.False(game.SteerTo(Map.Coast.Visit with { X = -55 }, within: 20));
        // Compared without tolerance: steered at the coast, the boat has to stop exactly on its
        // limit, at the height at which it floats.
        Assert.Equal((-0.514f, -210.3f), (boat.Position.Y, boat.Position.Z));
        game.Seconds(3);

        // Off the boat the lover is put a metre behind and a metre up, or beside that if it is inside something.
        Vector3 setDown = LeaveWithLover(game);
        Assert.True(ThePlayer.Position.Y > -0.4f && Person(Lover).Position.Y > -0.4f, $"{Person(Lover).Position} {boat.Position}");
        Assert.True(setDown.DistanceTo(boat.Position + Vector3.Up - boat.Forward.Flat.Unit) < 0.05f, $"{setDown} {boat.Position}");

        BoardWithLover(game, MobileKind.Boat);
        Vector3 behind = boat.Position + Vector3.Up - boat.Forward.Flat.Unit;
        // The crate blocks the usual place for setting the passenger down. It is 1 m wide, so its
        // side is 0.5 m from that place, and a shift of at least 0.6 m puts the passenger beside
        // it.
        var crate = new SceneObject("Crate") { Position = behind + Vector3.Up };
        crate.Add(new BoxShape { Size = new(1, 2, 1) });
        setDown = LeaveWithLover(game);
        Assert.InRange((setDown - behind).Flat.Length(), 0.6f, 1.5f);
        crate.Destroy();
        game.Frames();

        // She is off the boat by now, so she makes this way herself, and gets past Z -210.3, where
        // the boat was held.
        Assert.True(game.SteerTo(new(-45, 0, -215)) && game.SteerTo(new(-45, 0, -176)));
    }

    [Fact]
    public void TheHelicopterFliesToTheFieldAndLeavesTheHeldGunAsItWas()
    {
        using GameSession game = Play();
        Character player = ThePlayer;
        player.TakeInHand(Copies.Of("Pistol"), ItemCode.Pistol);
        player.AimWeaponOn();
        (SceneObject?, int, int) gun = (player.gunfire, player.reload, player.magazine);
        SceneObject helicopter = BoardWithLover(game, MobileKind.Helicopter);
        // While she flies, the same two fields hold the helicopter's ammunition, 300 and 10. The
        // pistol's values, taken before boarding, must therefore come back when she gets off.
        Assert.Equal((300, 10), (player.reload, player.magazine));
        game.Press(PadButton.B);
        game.Frames();
        Assert.Equal("(A)Get Off (B)Rocket", TextAt("Game/ActionText (2)"));

        game.Hold(Key.Space);
        // The result is left unchecked, as these 4 seconds are for climbing with Space held; the
        // next steer has to arrive.
        game.SteerTo(Map.School.Field.Middle(), within: 4);
        game.Release(Key.Space);
        Assert.True(game.SteerTo(Map.School.Field.Middle(), near: 4));
        Assert.True(helicopter.Position.Y > 10);
        game.Seconds(2.5f);

        LeaveWithLover(game);
        Assert.Equal(gun, (player.gunfire, player.reload, player.magazine));
        game.Until(() => player.isGround && helicopter.Position.Y < 0.1f, within: 20);
        Assert.InRange(player.Position.Y, -0.1f, 0.1f);
    }

    [Theory]
    [InlineData(MobileKind.Car)]
    [InlineData(MobileKind.Helicopter)]
    public void ARiddenVehicleOutsideTheWorldIsPutBackWithItsRiderInTheSeat(MobileKind kind)
    {
        using GameSession game = Play();
        SceneObject vehicle = game.Board(kind);
        game.Frames(2);
        // The seat is measured after two frames aboard, and each return to the world must leave
        // her at this same place relative to the vehicle.
        Vector3 seat = ThePlayer.Object.LocalPosition;
        Vector3 field = Map.School.Field.Middle();
        foreach (Vector3 outside in (Vector3[])[new(Map.World.East + 100, 60, 0), field with { Y = 300 }, field with { Y = -50 }])
        {
            vehicle.Position = outside;
            game.Frames(2);
            Assert.True(Map.Limits.Grown(0.5f).Contains(vehicle.Position), $"{outside}: {vehicle.Position}");
            Assert.True(ThePlayer.Object.LocalPosition.DistanceTo(seat) < 0.01f);
        }
        // The last place tried was 50 m below the field, so the vehicle must have been brought up
        // to the ground and not just to the nearest limit.
        Assert.InRange(vehicle.Position.Y, -0.1f, 1.5f);
    }

    [Fact]
    public void TheHelicopterFiresItsThreeWeaponsAndOnlyTheBombAlarmsNobody()
    {
        using GameSession game = StartArena();
        Character player = ThePlayer;
        SceneObject helicopter = game.Board(MobileKind.Helicopter);
        helicopter.Position = Arena + Vector3.Up * 60;
        game.Hold(PadButton.X);
        game.Seconds(1);
        game.Release(PadButton.X);
        // One second of fire uses 4 of the 300 rounds and raises the alarm.
        Assert.Equal((296, true), (player.reload, player.nowMurder));

        // B changes to the next weapon in each round. Two quick presses of X spend only one shot,
        // so the count goes from 10 to 9 and then to 8. The alarm from the first round has to be
        // over by the second, which must not raise it.
        foreach ((int left, bool alarms) in ((int, bool)[])[(9, true), (8, false)])
        {
            game.Seconds(2);
            game.Press(PadButton.B);
            game.Press(PadButton.X);
            game.Press(PadButton.X);
            Assert.Equal((left, alarms), (player.magazine, player.nowMurder));
        }
        Assert.Contains(Scene.All<TimeBomb>(), bomb => bomb.trigger);
        game.Seconds(1);
        Assert.Equal(player.hpMax, player.hp);
    }

    [Fact]
    public void TheLiftCarriesARiderOnTheBoardUpAndTheBoardRunsDown()
    {
        using GameSession game = Play();
        Character player = ThePlayer;
        SceneObject board = Scene.Require("Ski");
        game.DropPlayerAt(board.Position + Vector3.Back * 0.6f);
        game.Until(() => ThePlayer.pickupItemObj != null, within: 1);
        game.Press(PadButton.A);
        Assert.True(player.isSki);

        // Switching to auto mode on the way stops the ride, and must leave nobody frozen.
        player.StartRoutine(player.moveLift());
        game.Frames(2);
        player.StopAllRoutines();
        // A ride cut short has to undo the freeze, the kinematic body and the sitting pose alike;
        // one of them left on fails the test.
        Assert.False(player.freeze || player.skiRb!.IsKinematic || player.anim!.GetBool("SitDown"));

        board.Position = Manager.liftStart.Position + Vector3.Up * 0.1f;
        game.Frames(10);
        // At the lift's start A takes the lift with the board on; away from it, as at the end of
        // this test, A gets off the board.
        game.Press(PadButton.A);
        Assert.True(player.freeze);
        game.Until(() => !player.freeze, within: 15);
        Assert.True(player.Position.DistanceTo(Manager.liftGoal.Position) < 0.2f);

        float leastUpright = 1;
        Assert.True(game.SteerTo(Manager.liftStart.Position + new Vector3(6, 0, 8), near: 4, within: 30,
            () => leastUpright = MathF.Min(leastUpright, player.Up.Y)), $"{player.Position}");
        // Up.Y is the cosine of her lean: 1 is upright, and 0.7 is a lean of about 45 degrees, the
        // most allowed at any moment of the run.
        Assert.True(leastUpright > 0.7f, $"{leastUpright}");
        game.Seconds(3);
        game.Press(PadButton.A);
        game.Seconds(1);
        Assert.True(player is { isSki: false, isGround: true, Up.Y: > 0.999f });
    }

    /// <summary>
    /// Travel sets the player down on the lift's start, where the waiting chair hung through her legs. The chair waits a step up
    /// the line, its seat towards her, and comes under her only once she sits: then it carries her and returns when she gets off.
    /// </summary>
    [Fact]
    public void TheWaitingLiftChairHangsClearOfThePlayerAndCarriesHerOnceSeated()
    {
        using GameSession game = Play();
        Character player = ThePlayer;
        SceneObject chair = Scene.Require("Lift chair");
        game.Click(TravelButton.Mountain);
        game.Seconds(1);
        Assert.True(player.Position.DistanceTo(Manager.liftStart.Position) < 0.5f, $"{player.Position}");
        // The point is given in the chair's own space and turned into a world position, so the
        // check follows the seat whichever way the chair faces.
        Vector3 seat = chair.ToWorld(new Vector3(0, 0.39f, -0.07f));
        Assert.True((seat - player.Position).Flat.Length() > 0.6f, $"seat {seat}, player {player.Position}");

        game.Press(PadButton.A);
        Assert.True(player.freeze);
        game.Seconds(3);
        Assert.True(chair.Position.DistanceTo(player.Object.Position) < 0.05f, $"chair {chair.Position}, rider {player.Position}");
        game.Until(() => !player.freeze, within: 20);
        Assert.True(player.Position.DistanceTo(Manager.liftGoal.Position) < 0.2f);
        game.Frames(2);
        Assert.True(chair.Position.DistanceTo(Manager.liftStart.Position) < 1.5f, $"{chair.Position}");
    }

    [Fact]
    public void TheVaultCarriesThePlayerOverTheBox()
    {
        using GameSession game = Play();
        SceneObject box = Scene.Require("vaulting horse");
        game.DropPlayerAt(box.Position - box.Forward * 0.8f + Vector3.Up * 0.1f, box.Angles.Y);
        game.Until(() => ThePlayer.pickupItemObj != null, within: 1);
        game.Press(PadButton.A);
        Assert.True(ThePlayer.freeze);
        game.Seconds(2);
        Assert.False(ThePlayer.freeze);
        Assert.Equal(Map.School.RaisedFloor, ThePlayer.Position.Y, 0.05f);
        // In the box's own space she started at a negative Z, so a positive one shows that she
        // came down on the far side.
        Assert.True(box.ToLocal(ThePlayer.Position).Z > 0.35f);
    }

    [Fact]
    public void TheMenusAndTheTimetableLeaveNoRideHalfEnded()
    {
        using GameSession game = Play();
        Character player = ThePlayer;
        SceneObject scooter = BoardWithLover(game, MobileKind.Scooter);
        game.SkipTo(8);
        game.Click(TravelButton.Mountain);
        game.Seconds(2);
        // Travel must take the scooter and its passenger along and not end the ride.
        Assert.Same(scooter, Person(Lover).Object.Parent);
        Assert.True(player.Position.DistanceTo(Manager.liftStart.Position) < 2);

        // Auto mode goes on and off again, and that alone has to end the ride for both: controller
        // on, sound stopped, passenger free.
        game.Click(SettingsButton.AutoMode);
        game.Click(SettingsButton.AutoMode);
        game.Click(SettingsButton.Close);
        game.Frames(5);
        Assert.True(player is { isMobile: false, cc.Enabled: true, audioSource.Looping: null });
        Assert.True(Person(Lover) is { freeze: false, wait: false, Object.Parent: null });

        game.DropPlayerAt(Scene.Require("Ski").Position + Vector3.Back * 0.6f);
        game.Until(() => ThePlayer.pickupItemObj != null, within: 1);
        game.Press(PadButton.A);
        Assert.True(player.isSki);
        Main.warp(player, Map.Gate);
        // The wait gives a ride that had not ended time to pull her from the gate.
        game.Seconds(0.5f);
        Assert.True(player.Position.DistanceTo(Map.Gate) < 0.1f);
    }

    static SceneObject BoardWithLover(GameSession game, MobileKind kind)
    {
        SceneObject vehicle = game.Board(kind, Lover);
        Assert.Same(vehicle, ThePlayer.Object.Parent);
        Assert.Same(vehicle, Person(Lover).Object.Parent);
        return vehicle;
    }

    /// <summary>Gets off, and says where the lover was set down.</summary>
    static Vector3 LeaveWithLover(GameSession game)
    {
        Character lover = Person(Lover);
        Assert.True(lover.Position.DistanceTo(ThePlayer.Position) < 2);
        game.Press(PadButton.A);
        // Read straight after the press, before the second that follows lets the passenger fall or
        // walk off, so callers can compare the exact spot.
        Vector3 setDown = lover.Position;
        Assert.True(ThePlayer is { isMobile: false, Object.Parent: null, audioSource.Looping: null });
        Assert.True(lover is { freeze: false, wait: false, Object.Parent: null, Position.Y: < 1.5f });
        game.Seconds(1);
        return setDown;
    }
}
