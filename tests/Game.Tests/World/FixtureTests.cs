/*
 * Plays the real game to check doors, pupils' desks, the incinerator and the weather. Each test
 * opens its own GameSession through Play, places characters or gives a command, lets game time
 * run, and compares the scene with expected values. Within a test the steps build on one another,
 * so a step moved or removed changes what the later checks see. Local functions hold the repeated
 * act-and-wait steps.
 */
using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class FixtureTests
{
    [Fact]
    public void DoorsOpenForWhoeverStandsInThemAndShutAfterwards()
    {
        using GameSession game = Play();
        DoorOpen sliding = Scene.All<DoorOpen>()[0];
        DoorOpen2 hinged = Scene.All<DoorOpen2>()[0];
        Vector3 away = ThePlayer.Position;
        Main.pause = true;

        StandIn(sliding.Object, ThePlayer);
        Assert.Equal((0.8f, -0.8f), (sliding.doorL?.LocalPosition.X, sliding.doorR?.LocalPosition.X));
        StandIn(hinged.Object, ThePlayer);
        Assert.Equal(90, hinged.door.LocalAngles.Y, 1f);
        ThePlayer.Position = away;
        game.Seconds(2.5f);
        // The sliding door was left 4 seconds ago (1.5 in the hinged doorway plus 2.5 here) and
        // has shut. The hinged one, left 2.5 seconds ago, still has its flag set, yet must be back
        // at exactly 0 degrees one second later.
        Assert.Equal((Vector3.Zero, true), (sliding.doorL?.LocalPosition, hinged.openFlag));
        game.Seconds(1);
        Assert.Equal(0, hinged.door.LocalAngles.Y);

        // Somebody far from the camera opens a door too, and does not hold it open by vanishing.
        StandIn(sliding.Object, Person(20));
        Assert.Equal(0.8f, sliding.doorL?.LocalPosition.X);
        Person(20).Object.Active = false;
        game.Seconds(2);
        Assert.Equal(Vector3.Zero, sliding.doorL?.LocalPosition);

        SceneObject pet = Scene.Require("/cat");
        pet.Position = hinged.Object.Require<Collider>().Bounds.Centre;
        game.Seconds(1);
        Assert.False(hinged.openFlag);

        void StandIn(SceneObject door, Character visitor)
        {
            visitor.Position = door.Require<Collider>().Bounds.Centre + Vector3.Down * 0.7f;
            game.Seconds(1.5f);
        }
    }

    [Fact]
    public void ADeskIsLaidWhileItsOwnerSitsThereInALesson()
    {
        using GameSession game = Play();
        // Sorting makes the scene's order irrelevant, and equality with 0 to 47 rules out a
        // missing as well as a doubled owner. Desks with a negative owner are left out.
        Assert.Equal(Enumerable.Range(0, 48), Scene.All<desk>().Select(desk => desk.owner).Where(no => no >= 0).Order());
        Main.pause = true;
        Character pupil = Person(20);
        desk own = Scene.All<desk>().Single(desk => desk.owner == pupil.no);

        // At 0.3 m, 8:00 and 14:29 lay the desk while 8:30 and 12:00 do not. At 9:00 a distance of
        // 0.7 m, or a club, is enough to leave it bare.
        foreach ((int time, float distance, Club sport, bool laid) in ((int, float, Club, bool)[])
        [
            (TimeOfDay.At(8), 0.3f, Club.None, true), (TimeOfDay.At(8, 30), 0.3f, Club.None, false),
            (TimeOfDay.At(14, 29), 0.3f, Club.None, true), (TimeOfDay.At(12), 0.3f, Club.None, false),
            (TimeOfDay.At(9), 0.7f, Club.None, false), (TimeOfDay.At(9), 0.3f, Club.Tennis, false),
        ])
        {
            (Manager.datetime, pupil.Position, pupil.taikuNo) = (time, own.Position - own.Forward * distance, sport);
            game.Seconds(2.1f);
            // A missing object gives null, which equals neither true nor false, so the rows that
            // expect false also fail when one of the three is absent.
            Assert.All([own.ob1, own.ob2, pupil.ob1], thing => Assert.Equal(laid, thing?.Active));
        }
    }

    [Fact]
    public void TheIncineratorOpensShutsAndLeavesNothingOfWhatIsInside()
    {
        using GameSession game = Play();
        incinerator furnace = Manager.incinerator;
        // Both are read before the first command, because opening moves the door and the later
        // checks need its shut place.
        Vector3 shut = furnace.doorR.LocalPosition, chamber = furnace.central.Position;
        Main.pause = true;

        Command(IncineratorCommand.Open, IncineratorState.Open);
        Assert.Equal(shut + Vector3.Back * 0.7f, furnace.doorR.LocalPosition);
        Command(IncineratorCommand.Close, IncineratorState.Closed);
        Assert.Equal(shut, furnace.doorR.LocalPosition);

        (Character inside, Character beside, Character bagless) = (Person(20), Person(21), Person(22));
        (inside.Position, beside.Position) = (chamber, chamber + Vector3.Forward);
        // The bag lies in the fire while its owner stands elsewhere, so burning has to destroy the
        // object and also clear the owner's myBag.
        SceneObject bag = bagless.myBag = Copies.Of("bag", chamber + Vector3.Up * 0.2f, Quaternion.Identity);
        Command(IncineratorCommand.Ignite, IncineratorState.Burning);
        game.Seconds(1.2f);
        Assert.Equal((true, false, false, null), (inside.isDead, beside.isDead, bag.Exists(), bagless.myBag));
        Assert.Equal(("燃烧中: 剩余 29秒", true), (ThePlayer.gameMessage?.Text, furnace.p1.IsPlaying));

        ThePlayer.Position = chamber;
        game.Seconds(1);
        Assert.True(ThePlayer.isDead && Main.isGameOver);
        game.Until(() => furnace.state == IncineratorState.Closed, within: 29);
        Assert.Equal((true, false, false), (inside.isExit, beside.isExit, furnace.p2.IsPlaying));

        void Command(IncineratorCommand command, IncineratorState outcome)
        {
            // Setting sw does not change the state at once; it follows while time runs, so the
            // wait has to come before any check of the doors.
            furnace.sw = command;
            game.Until(() => furnace.state == outcome, within: 2.5f);
        }
    }

    [Fact]
    public void EachWeatherReplacesTheLastAndRainStopsAtRoofs()
    {
        using GameSession game = Play();
        Material lawn = Finishes.Grass.Material;
        ThePlayer.Position = Map.School.Field.Middle();

        Choose(TravelButton.Snow, "SnowInner", "SnowOuter");
        game.Seconds(4);
        Assert.Equal(Shaders.Snow, lawn.Shader);
        Assert.Equal(0.024f, lawn.GetFloat(Shaders.SnowAmount), 0.001f);

        // The rain washes the snow away, but the snowfall goes on and covers the ground again at its next step.
        Choose(TravelButton.Thunderstorm, "RainInner", "RainOuter");
        Assert.Equal(Shaders.Diffuse, lawn.Shader);
        game.Seconds(2.1f);
        Assert.Equal(Shaders.Snow, lawn.Shader);
        // The amount goes on from 0.024 instead of starting again, one further step of 0.012, so
        // the rain changes the shader but keeps the progress.
        Assert.Equal(0.036f, lawn.GetFloat(Shaders.SnowAmount), 0.001f);

        Lightning storm = Assert.Single(Scene.All<Lightning>());
        (storm.Enabled, storm.offMax, storm.Enabled) = (false, 5, true);
        // The tuple above assigns from left to right, so offMax changes while the component is
        // disabled. The wait is that limit of 5 seconds plus a margin.
        game.Until(() => storm.lightning.Active, within: 5.1f);
        game.Until(() => !storm.lightning.Active, within: 2.2f);

        Choose(TravelButton.Rain, "RainInner", "RainOuter");
        Assert.Empty(Scene.All<Lightning>());
        game.Seconds(2);
        Assert.True(Main.RainInner?.IsPlaying);
        ThePlayer.Position = Map.School.Dojo.Middle();
        game.Until(() => Main.RainInner?.IsPlaying == false, within: 4);
        Assert.DoesNotContain(Main.RainOuter!.Particles.ToArray(), drop => Map.School.Dojo.Contains(drop.Position) && drop.Position.Y < 3);

        Choose(TravelButton.Showers, "RainInner", "RainOuter");
        Choose(TravelButton.Sunny);
        Assert.Null(Main.RainInner);

        void Choose(TravelButton weather, params string[] falling)
        {
            game.Click(weather);
            if (IsShown("Move"))
                game.Click(TravelButton.Close);
            game.Frames(2);
            // With no names given, as for Sunny, no colliding emitter may be left. Otherwise the
            // names must match in number and order, so remains of the last weather fail here.
            Assert.Equal(falling, Scene.All<Emitter>().Where(cloud => cloud.Style.Collides).Select(cloud => cloud.Object.Name));
        }
    }
}
