/*
 * Checks what moves through the town by itself: the bus, fish, goat, cat and armed figure. The
 * tests run the game for anything from a few frames to a whole school day and watch positions,
 * flags and spawned objects. Several compare a value with the one kept from an earlier frame or
 * minute, so the moment at which it is stored matters as much as the check. Most use the full
 * game; the fish out of water needs just a floor.
 */
using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class TownLifeTests
{
    /// <summary>A day of the school clock in seconds of play: eleven hours at ten times, and the night at twenty-five.</summary>
    const int Day = 11 * 360 + 13 * 144;

    [Fact]
    public void TheBusLapsItsRouteAndTheAnimalsKeepTheirBoundsForADay()
    {
        using var game = GameSession.Start(() => GameScene.BuildWorld());
        SceneObject[] sea = [.. ((float[])[-200, 50]).Select(x => Copies.Of("foods/Tuna", new(x, -1.2f, -267), Quaternion.Identity))];
        // The two tunas placed above lie in the sea, so the filter by position keeps them out of
        // the pond's list and its tighter bounds.
        List<fish> pond = Scene.All<fish>().FindAll(fish => Map.Town.Pond.Contains(fish.Position));
        Assert.NotEmpty(pond);
        Goat goat = Assert.Single(Scene.All<Goat>());
        bus coach = Assert.Single(Scene.All<bus>());

        List<int> lap = [];
        int standing = 0;
        while (lap.Count < coach.way.Length + 1)
        {
            game.Frames();
            // Counts frames at rest while the first index is the only one recorded. It runs before
            // the list grows, so the very first frame is not counted, one reason for the small
            // range allowed below.
            standing += coach.speed == 0 && lap.Count == 1 ? 1 : 0;
            // The default of -1 matches no index, so the first one is recorded from the empty
            // list. With four points the finished list is 1, 2, 3, 0, 1: a full lap and the return
            // to its beginning.
            if (lap.LastOrDefault(-1) != coach.index)
                lap.Add(coach.index);
            Assert.True(Clock.Time < 200, $"The bus is stuck at {coach.Position}");
        }
        Assert.Equal([.. Enumerable.Range(1, coach.way.Length - 1), 0, 1], lap);
        Assert.InRange(standing, 298, 302);

        // The rest of the day needs nothing that moves but the animals.
        foreach (Component part in Scene.All<Component>().Where(part => part is not Collider && part.Object.Root.Get<Roamer>() == null))
            part.Enabled = false;
        Vector3[] before = [.. pond.Select(fish => fish.Position), goat.Position];
        // Day is 3960 + 1872 = 5832 seconds, and the integer division gives 97 rounds of a minute,
        // which leaves out the last 12 seconds.
        for (int minute = 0; minute < Day / 60; minute++)
        {
            game.Seconds(60);
            Assert.True(Map.Town.Paddock.Contains(goat.Position), $"The goat is at {goat.Position}");
            Assert.All(pond, fish => Assert.True(Map.Town.Pond.Contains(fish.Position) && fish.Position.Y <= fish.WaterLine));
            Assert.All(sea, tuna => Assert.True(Map.World.Contains(tuna.Position) && tuna.Position.Z < Map.Coast.Beach.North));
            Vector3[] now = [.. pond.Select(fish => fish.Position), goat.Position];
            // An animal that stood still for the minute would appear in both arrays with exactly
            // the same position. The goat and each pond fish must therefore have moved.
            Assert.Empty(now.Intersect(before));
            before = now;
        }
    }

    [Fact]
    public void AFishSwimsOnlyUnderWater()
    {
        using var game = GameSession.Start(() => Blocks.Floor());
        SceneObject bream = Copies.Of("foods/fish", Vector3.Up, Quaternion.Euler(0, 0, 90));
        game.Seconds(2);
        // On dry ground the fish may drop and roll a little, but swimming would carry it away from
        // the origin.
        Assert.InRange(bream.Position.Length(), 0, 0.5f);

        bream.Position = new Vector3(0, -5, 0);
        game.Seconds(3);
        Assert.True(bream.Require<Body>().IsKinematic && bream.Up.Y > 0.99f && bream.Position.Flat.Length() > 0.5f);
        Assert.Equal(-5, bream.Position.Y, 0.1f);
    }

    [Fact]
    public void TheCatFollowsThePlayerNearHomeAndGoesBackAlone()
    {
        using GameSession game = Play();
        cat pet = Assert.Single(Scene.All<cat>());
        SkinnedView fur = pet.Object.GetAllBelow<SkinnedView>()[0];
        Main.isCat = 0;
        game.Frames();
        // Read one frame after isCat is cleared, so the place is taken when the cat has already
        // had a chance to react to it.
        Vector3 start = pet.Position;
        ThePlayer.Position = pet.homePos + Vector3.Right * 14;
        game.Seconds(2);
        Assert.Equal((false, start), (fur.Enabled, pet.Position));

        Main.isCat = 1;
        game.Until(() => pet.isGoal && pet.Position.DistanceTo(ThePlayer.Position) < 3, within: 30);
        Assert.True(fur.Enabled);

        ThePlayer.Position = Map.School.Field.Middle();
        Main.speed4 = 7;
        game.Until(() => pet.Position.DistanceTo(pet.homePos) < 1, within: 40);
    }

    [Fact]
    public void TheCatStandsStillForTheFrameInWhichItReAims()
    {
        using GameSession game = Play();
        cat pet = Assert.Single(Scene.All<cat>());
        ThePlayer.Position = pet.homePos + Vector3.Right * 8;
        game.Until(() => !pet.isGoal && pet.goal == ThePlayer.Object, within: 30);

        // The player walks on ahead, so the spot beside it is looked at again every three seconds.
        (int reAims, Vector3 lastAim, Vector3 lastPlace) = (0, pet.goalPos, pet.Position);
        game.Until(() =>
        {
            ThePlayer.Position += Vector3.Forward * (1.5f * Clock.Delta);
            // A new goalPos while the cat is still under way marks the frame of a re-aim. Its
            // position must then equal the last frame's exactly. Both stored values are renewed
            // after the check, or there would be nothing to compare with.
            if (pet.goalPos != lastAim && !pet.isGoal)
            {
                Assert.Equal(lastPlace, pet.Position);
                reAims++;
            }
            (lastAim, lastPlace) = (pet.goalPos, pet.Position);
            return reAims >= 2;
        }, within: 10);
    }

    [Fact]
    public void TheCatKeepsOutOfTheWayOfFeetAndOutOfALap()
    {
        using var stage = new Rehearsal(SystemLanguage.English);
        cat pet = Assert.Single(Scene.All<cat>());
        float nearest = float.MaxValue;
        void Measure(Vector3 from) => nearest = MathF.Min(nearest, (pet.Position - from).Flat.Length());

        // The player walks up to the cat where it sits, and on over its spot.
        stage.Game.Until(() => pet.isGoal, within: 20);
        Vector3 spot = pet.Position, across = Quaternion.Yaw(ThePlayer.Object.Angles.Y) * Vector3.Forward;
        // Looks up to 2 m back from the cat, against the player's facing, for a start that can be
        // walked from. The player then goes through the cat's spot to 1 m beyond it.
        Navigation.Raycast(spot, spot - across * 2, out Vector3 start);
        stage.Game.DropPlayerAt(start, ThePlayer.Object.Angles.Y);
        stage.Game.SteerTo(spot + across, within: 4, eachFrame: () => Measure(ThePlayer.Position));
        Assert.True(nearest > 0.4f, $"The cat came within {nearest:0.00} m of the player's feet");

        // The player sits down; a cat set down on the knees gets off at once.
        stage.WalkUpTo(Manager[Point.Sofa2], 1.1f);
        stage.Press(PadButton.A);
        stage.Game.Seconds(3);
        Assert.True(ThePlayer.isSitdown);
        Vector3 lap = ThePlayer.Position + ThePlayer.Forward * 0.35f;
        pet.Position = lap with { Y = pet.Position.Y };
        // This frame passes unmeasured and nearest is reset after it, because the cat begins right
        // on the lap. The first measurement follows one more frame, by which time it must already
        // be over 0.45 m away.
        stage.Game.Frames();
        nearest = float.MaxValue;
        for (int frame = 0; frame < 600; frame++)
        {
            stage.Game.Frames();
            Measure(lap);
        }
        Assert.True(nearest > 0.45f, $"The cat came within {nearest:0.00} m of the player's knees");
    }

    [Fact]
    public void TheArmedFigureShootsWhomItSeesEveryFiveSecondsAndHuntsInBetween()
    {
        using GameSession game = Play();
        Vector3 field = Map.School.Field.Middle();
        ThePlayer.Position = field;
        // Fetched before other figures are placed, since Single fails as soon as there are two.
        Mob resident = Assert.Single(Scene.All<Mob>());

        Mob stranded = Place(field + Vector3.Up * 50, 0);
        Mob behind = Place(field + Vector3.Forward * 9, 0);
        game.Frames(2);
        Assert.Equal((true, field + Vector3.Up * 50), (stranded.isGoal2, stranded.Position));
        // The second figure is 9 m from the player but faces away, so it must not fire; it is
        // removed before it can turn.
        Assert.Null(Scene.Find("GunFire(Clone)"));
        behind.Object.Destroy();

        Mob gunman = Place(field + Vector3.Back * 16.5f, 0);
        float first = NextShot();
        // The gunman starts 16.5 m away and has to come at least 1.5 m closer before the first
        // shot.
        Assert.InRange(gunman.Position.DistanceTo(field), 13.9f, 15);
        Assert.Equal(Mob.AttackerNo, Scene.Require("PoliceBullet").Require<PoliceBullet>().owner);
        float hp = ThePlayer.hp;
        game.Until(() => ThePlayer.hp < hp, within: 3.5f);
        Assert.InRange(NextShot() - first, 5, 6.2f);

        // The town's own gunman has kept to his yard all this time.
        Assert.Equal(Map.Spawns.ArmedFigure, resident.Position);
        // With this gunman gone and a second passed, the next flash cannot be his, so it shows
        // that the resident fires once the player stands 5 m in front of him.
        gunman.Object.Destroy();
        game.Seconds(1);
        ThePlayer.Position = resident.Position + resident.Forward * 5;
        NextShot();

        static Mob Place(Vector3 point, float yaw) => Copies.Of("Tavimor/Mob", point, Quaternion.Yaw(yaw)).Require<Mob>();

        float NextShot()
        {
            // A flash still in the scene would end the wait at once, so the previous one must have
            // vanished before the next call.
            game.Until(() => Scene.Find("GunFire(Clone)") != null, within: 7);
            return Clock.Time;
        }
    }
}
