using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>The camera orbited slowly by hand where walls meet, and among things that hide the view but hold nobody.</summary>
public sealed class CornerViewTests
{
    /// <summary>
    /// In a corner the boom finds room along a wall at a slant, and the lens then stands so close to it that the wall fills a side of
    /// the picture. The player stands in three corners of a classroom, at both ends of its corridor and in the toilets, and the right
    /// mouse turns the camera twice round: in hardly any frame is a quarter of the picture nearer to the lens than a short pace, never
    /// in more than a few frames in a row, and never much more than a third.
    /// </summary>
    [Fact]
    public void InACornerAWallBesideTheLensSeldomFillsThePicture()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        List<(string Name, Vector3 Spot)> places = [];
        SceneObject lectern = UpstairsLectern;
        Vector3 across = Quaternion.Yaw(90) * lectern.Forward, middle = lectern.Position + lectern.Forward * 3 + Vector3.Up;
        foreach ((string name, Vector3 way) in new[]
        {
            ("front left", lectern.Forward + across), ("back left", -lectern.Forward + across), ("back right", -lectern.Forward - across),
        })
        {
            Assert.True(Physics.Raycast(middle, way.Unit, out RayHit hit, 12, Layers.DefaultMask), $"no {name} corner");
            places.Add(($"classroom, {name}", hit.Point.Flat + Vector3.Up * lectern.Position.Y - way.Unit * 0.7f));
        }
        // The corridor runs along the classrooms' doors; the player stands at each end of it, by its side with the doors.
        DoorOpen door = Scene.All<DoorOpen>().MinBy(one => one.Position.DistanceTo(lectern.Position))!;
        Vector3 outwards = door.Object.Forward.Flat.Unit * MathF.Sign(Vector3.Dot(door.Position - lectern.Position, door.Object.Forward));
        Vector3 hall = door.Position.Flat + Vector3.Up * (lectern.Position.Y + 1) + outwards * 1.5f;
        foreach (float end in (float[])[1, -1])
        {
            Vector3 along = Quaternion.Yaw(90) * outwards * end;
            Assert.True(Physics.Raycast(hall, along, out RayHit hit, 80, Layers.DefaultMask), "no end to the corridor");
            places.Add(($"corridor, end {end}", hit.Point.Flat + Vector3.Up * lectern.Position.Y - along * 0.6f - outwards * 0.8f));
        }
        places.Add(("toilets", Main.Toilet02Pos.Position + Main.Toilet02Pos.Forward * 2.5f));

        List<string> faults = [], near = [];
        int frames = 0, run = 0, longestRun = 0;
        float most = 0;
        foreach ((string name, Vector3 spot) in places)
        {
            Assert.True(Navigation.Sample(spot, 1, out Vector3 floor), $"no floor in the {name}");
            game.DropPlayerAt(floor, 0);
            game.Seconds(1);
            game.RightDrag(new(2, 0), 620, () =>
            {
                frames++;
                float share = LensCheck.NearShare(Camera.Main!);
                (most, run) = (MathF.Max(most, share), share > 0.25f ? run + 1 : 0);
                longestRun = Math.Max(longestRun, run);
                if (share > 0.25f)
                    near.Add($"{name}, frame {Clock.Frame}: {share:P0} of the picture within {LensCheck.NearSurface} m");
                if (LensCheck.Fault() is { } fault)
                    faults.Add($"{name}, frame {Clock.Frame}: {fault}");
            });
        }
        Assert.True(faults.Count == 0, LensCheck.Report(faults));
        Assert.True(near.Count < frames / 25, $"{near.Count} of {frames} frames are a quarter near, the first: {string.Join("; ", near.Take(3))}");
        // Where it happens, the camera edges off at once: the wall shows for a moment, not for a run of frames.
        Assert.True(longestRun <= 3 && most <= 0.35f, $"{longestRun} frames in a row are a quarter near, and at most {most:P0}: {string.Join("; ", near)}");
    }

    /// <summary>
    /// Before a classroom's front wall and its back cabinets, at half a metre, a metre and a metre and a half, the camera is turned
    /// round in steps and held still, dragged round fast both ways, and the player walks along the wall and back with the camera at a
    /// slant to it. A still picture is never more than a sixth near, and hardly a frame of a fast drag past the end of a wall a
    /// quarter. Walking into a corner, the camera turned aside in steps of 20° as the room shrank, and its lens leapt in where the boom
    /// met a wall's end: 49 cuts, up to four within half a second. Later it cut 19 times, and running into the side wall's corner still
    /// cut aside and leapt in once more, or leapt in and then cut aside: its look ahead woke only after her first few steps. Now it
    /// cuts seldom, and never twice within half a second.
    /// </summary>
    [Fact]
    public void AlongAClassroomWallTheCameraNeitherCutsToAndFroNorFillsWithTheWall()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        List<string> still = [], near = [];
        int dragFrames = 0, chain = 0;
        string chainAt = "";
        var cuts = new CutWatch();
        foreach ((string name, Vector3 spot, Vector3 along) in ((float[])[0.5f, 1, 1.5f]).SelectMany(off => ByTheClassroomWalls(off)))
        {
            float facing = Quaternion.Looking(along).Angles.Y;
            game.DropPlayerAt(spot, facing);
            game.Seconds(0.5f);
            for (int step = 0; step < 12; step++)
            {
                game.RightDrag(new(3, 0), 33);
                game.Seconds(0.7f);
                if (LensCheck.NearShare(Camera.Main!) is var share and > 0.15f)
                    still.Add($"{name}, turned {(step + 1) * 30}°: {share:P0} near");
            }
            foreach (float way in (float[])[1, -1])
            {
                game.RightDrag(new(20 * way, 0), 60, () =>
                {
                    dragFrames++;
                    if (LensCheck.NearShare(Camera.Main!) is var share and > 0.25f)
                        near.Add($"{name}, frame {Clock.Frame}: {share:P0}");
                });
            }
            var here = new CutWatch();
            foreach (float slant in (float[])[-135, -90, -45, 45, 90, 135])
            {
                game.DropPlayerAt(spot, facing + slant);
                game.Seconds(0.3f);
                foreach (Vector3 goal in (Vector3[])[spot + along * 2.5f, spot])
                {
                    here.Break();
                    game.SteerTo(goal, near: 0.3f, within: 4, here.Look);
                    game.Seconds(0.3f);
                }
            }
            if (here.MostWithin(30) > chain)
                (chain, chainAt) = (here.MostWithin(30), name);
            cuts.Cuts.AddRange(here.Cuts.Select(cut => (cut.Frame, $"{name}: {cut.What}")));
        }
        Assert.True(still.Count == 0, $"{still.Count} still pictures are near, the first: {string.Join("; ", still.Take(3))}");
        Assert.True(near.Count <= 2, $"{near.Count} of {dragFrames} frames of fast drags are a quarter near: {string.Join("; ", near.Take(4))}");
        Assert.True(cuts.Cuts.Count < 16 && chain <= 1, $"{cuts.Cuts.Count} cuts, up to {chain} within half a second ({chainAt}): {string.Join("; ", cuts.Cuts.Take(3).Select(cut => cut.What))}");
    }

    /// <summary>
    /// Backed into the corner of a classroom where its pot plant stands, a player who walks towards the lens presses it against the
    /// wall, and it rose over her head and looked straight down on her, again and again, since she turned after it wherever it went.
    /// Beside the plant, along each wall, the player walks with the keys this way and that and the camera is turned by hand, and then
    /// she walks along the side wall with her back to it: the lens never looks down more steeply than 60°, and no picture is spoilt.
    /// </summary>
    [Fact]
    public void BackedIntoACornerByAPotPlantTheLensNeverLooksStraightDown()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        SceneObject lectern = UpstairsLectern;
        List<Bounds> screens = [];
        SightScreens.Gather(screens, lectern.Position, 6);
        // The plant stands in the corner at the front of the room, nearly against both walls.
        Bounds plant = screens.Where(box => box.Size.Y < 2 && box.Max.Y < lectern.Position.Y + 2).MinBy(box => box.Centre.DistanceTo(lectern.Position));
        Vector3 toFront = -lectern.Forward, toFlank = (plant.Centre - lectern.Position).Flat;
        toFlank = (toFlank - toFront * Vector3.Dot(toFlank, toFront)).Unit;
        Vector3 foot = plant.Centre.Flat + Vector3.Up * lectern.Position.Y;
        List<string> steep = [], faults = [];
        void Watch(string name)
        {
            float pitch = Maths.Wrap(Camera.Main!.Object.Angles.X + 180, 360) - 180;
            if (pitch > 60)
                steep.Add($"{name}, frame {Clock.Frame}: looking down {pitch:0}°, the lens {Camera.Main.Position.Y - ThePlayer.playerHead!.Position.Y:0.00} m over the head");
            if (LensCheck.Fault() is { } fault)
                faults.Add($"{name}, frame {Clock.Frame}: {fault}");
        }
        foreach ((string name, Vector3 spot, Vector3 facing) in new[]
        {
            ("by the front wall", foot - toFlank * 0.62f + toFront * 0.2f, -toFront),
            ("by the side wall", foot - toFront * 0.62f + toFlank * 0.2f, -toFlank),
            ("by the side wall, facing it", foot - toFront * 0.62f + toFlank * 0.2f, toFlank),
        })
        {
            Assert.True(Navigation.Sample(spot, 0.5f, out Vector3 floor), $"no floor {name}");
            game.DropPlayerAt(floor, Quaternion.Looking(facing).Angles.Y);
            game.TryUntil(() => { Watch(name); return false; }, within: 1);
            game.RightDrag(new(2, 0), 360, () => Watch(name));
            foreach (Key key in (Key[])[Key.S, Key.A, Key.S, Key.D])
            {
                game.Hold(key);
                game.TryUntil(() => { Watch(name); return false; }, within: 1.2f);
                game.Release(key);
                game.TryUntil(() => { Watch(name); return false; }, within: 1);
            }
        }
        // With her back to the side wall, at a few paces from the plant, she walks along the wall and away from it.
        foreach (float away in (float[])[0.8f, 1.3f, 1.8f])
        {
            foreach (Key[] keys in (Key[][])[[Key.A, Key.D], [Key.S, Key.A]])
            {
                Assert.True(Navigation.Sample(foot - toFront * away + toFlank * 0.3f, 0.5f, out Vector3 floor), "no floor by the side wall");
                game.DropPlayerAt(floor, Quaternion.Looking(-toFlank).Angles.Y);
                game.Seconds(0.5f);
                foreach (Key key in keys)
                {
                    game.Hold(key);
                    game.TryUntil(() => { Watch($"{away} m from the plant, walking {key}"); return false; }, within: 1);
                    game.Release(key);
                }
            }
        }
        Assert.True(steep.Count == 0, $"{steep.Count} frames look down steeply, the first: {string.Join("; ", steep.Take(3))}");
        Assert.True(faults.Count == 0, LensCheck.Report(faults));
    }

    /// <summary>
    /// Beside a wall with a window or a doorway in it, the lens stood against the wall and its frame filled a side of the picture,
    /// and stayed so once the camera was still. In the infirmary the player stands half a metre from each wall, at five places along
    /// it, and the right mouse turns the camera round in steps, held still after each: a still picture is hardly ever more than a
    /// tenth near to the lens, and while it turns, a fifth of it is near in hardly any frame.
    /// </summary>
    [Fact]
    public void BesideAWindowOrADoorwayTheWallDoesNotFillASideOfTheStillPicture()
    {
        using GameSession game = StartQuietDayAt(9, 46);
        game.TravelTo(TravelButton.Infirmary);
        List<string> still = [];
        int frames = 0, turning = 0;
        foreach ((float yaw, float aside) in StandingBesideEachWall(game))
            for (int step = 0; step < 6; step++)
            {
                game.RightDrag(new(3, 0), 40, () => (frames, turning) = (frames + 1, turning + (LensCheck.NearShare(Camera.Main!) > 0.2f ? 1 : 0)));
                game.Seconds(0.7f);
                if (LensCheck.NearShare(Camera.Main!) is var share and > 0.12f)
                    still.Add($"by the wall at {yaw}°, {aside} m along, turned {Orbit.horizontalAngle:0}°: {share:P0} near");
            }
        Assert.True(still.Count == 0, $"{still.Count} still pictures are near, the first: {string.Join("; ", still.Take(3))}");
        Assert.True(turning < frames / 50, $"{turning} of {frames} frames are a fifth near while the camera turns");
    }

    /// <summary>
    /// Beside a wall with a window or a doorway in it, the lens stood against the wall and its frame filled a side of the picture,
    /// and stayed so once the camera was still. In the infirmary the player stands half a metre from each wall, at five places along
    /// it, and the right mouse turns the camera round in steps, held still after each. Shortly after each step the lens has come to
    /// rest, and stays there: a wall edging it one way and a turn aside the other must not hunt to and fro for ever. In the second
    /// after, no picture is more than an eighth near to the lens; while it turns, a fifth of it is near in hardly any frame. A day of
    /// another seed brings the player there at a slightly different moment, and each must settle as well. The lens used to follow
    /// the sway of her head as she shifted her weight, which a boom grazing a wall turned into moves of ten centimetres or more, and
    /// edged back off the wall only to find it near again: in most of the seconds after a drag it moved by 1 cm to a metre.
    /// </summary>
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6)]
    public void BesideAWindowOrADoorwayTheLensComesToRestAndNothingIsNearInTheStillPicture(int seed)
    {
        using GameSession game = StartQuietDayAt(9, 46, seed);
        game.TravelTo(TravelButton.Infirmary);
        List<string> still = [], restless = [];
        int frames = 0, turning = 0;
        foreach ((float yaw, float aside) in StandingBesideEachWall(game))
            for (int step = 0; step < 6; step++)
            {
                game.RightDrag(new(3, 0), 40, () => (frames, turning) = (frames + 1, turning + (LensCheck.NearShare(Camera.Main!) > 0.2f ? 1 : 0)));
                // The lens has come to rest by now, and stays there while she stands still: no picture of the second after
                // is near, and none moves.
                game.Seconds(SettleTime);
                string where = $"by the wall at {yaw}°, {aside} m along, turned {Orbit.horizontalAngle:0}°";
                Vector3 rest = Camera.Main!.Position;
                float worst = 0, moved = 0;
                for (int frame = 0; frame < Clock.FramesPerSecond; frame++)
                {
                    game.Frames();
                    (worst, moved) = (MathF.Max(worst, LensCheck.NearShare(Camera.Main!)), MathF.Max(moved, Camera.Main!.Position.DistanceTo(rest)));
                }
                if (worst > 0.12f)
                    still.Add($"{where}: {worst:P0} near");
                if (moved > 0.01f)
                    restless.Add($"{where}: moved {moved * 100:0.0} cm");
            }
        Assert.True(still.Count == 0 && restless.Count == 0,
            $"{still.Count} still pictures are near, the first: {string.Join("; ", still.Take(3))}. " +
            $"{restless.Count} times the lens moved after coming to rest, the first: {string.Join("; ", restless.Take(3))}");
        Assert.True(turning < frames / 50, $"{turning} of {frames} frames are a fifth near while the camera turns");
    }

    /// <summary>
    /// Sets the player down half a metre from each wall of the room she stands in, facing along it, at five places from 3 m to one
    /// side to 3 m to the other where the floor reaches, and has her stand there half a second before each place is given.
    /// </summary>
    static IEnumerable<(float Yaw, float Aside)> StandingBesideEachWall(GameSession game)
    {
        Vector3 middle = ThePlayer.Position + Vector3.Up;
        foreach (float yaw in (float[])[0, 90, 180, 270])
        {
            Vector3 way = Quaternion.Yaw(yaw) * Vector3.Forward, along = Quaternion.Yaw(90) * way;
            Assert.True(Physics.Raycast(middle, way, out RayHit wall, 12, Layers.DefaultMask), $"no wall at {yaw}°");
            for (float aside = -3; aside <= 3; aside += 1.5f)
            {
                Vector3 spot = wall.Point.Flat + Vector3.Up * ThePlayer.Position.Y - way * 0.5f + along * aside;
                if (!Navigation.Sample(spot, 0.3f, out Vector3 floor))
                    continue;
                game.DropPlayerAt(floor, yaw + 90);
                game.Seconds(0.5f);
                yield return (yaw, aside);
            }
        }
    }

    /// <summary>How long after a drag, in seconds, the lens must have come to rest beside a wall.</summary>
    const float SettleTime = 1f;

    /// <summary>
    /// A toilet cubicle is the narrowest place that the player walks into. She walks in by the keys, the right mouse turns the camera
    /// round her, and she sits down: no picture is spoilt on the way, and once the door shuts the camera waits outside it.
    /// </summary>
    [Fact]
    public void InACubicleTheLensIsInNobodyAndKeepsThePlayer()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        SceneObject seat = Main.Toilet02Pos;
        List<string> faults = [];
        void Watch(string how)
        {
            if (LensCheck.Fault() is { } fault)
                faults.Add($"{how}, frame {Clock.Frame}: {fault}");
        }
        game.DropPlayerAt(seat.Position + seat.Forward * 3.6f, seat.Angles.Y + 180);
        game.RunTo(seat.Position + seat.Forward * 0.6f, () => Watch("walking in"));
        game.RightDrag(new(3, 0), 240, () => Watch("turning the camera"));
        game.Press(Key.E);
        game.TryUntil(() => { Watch("sitting down"); return false; }, within: 3);
        Assert.True(ThePlayer.isSitdown && Main.Toilet02 == ThePlayer.no, "she did not sit in the cubicle");
        Assert.True(faults.Count == 0, LensCheck.Report(faults));
        // The shut door hides her: the picture must not clear a way through it to whoever sits inside.
        game.Seconds(1);
        Assert.True(Camera.Main!.ClearsSightTo == null, "the picture clears the cubicle's door to show her sitting inside");
    }

    /// <summary>
    /// The curtains by the windows and the crowns of the trees hold nobody, so they have no colliders, yet the lens could stand inside
    /// them or look through them. In the infirmary the player stands before each curtain with the back to it; under the cherry trees
    /// at the gate beside each trunk; and each time the camera goes slowly round, at the usual pitch and then steeply from above.
    /// </summary>
    [Fact]
    public void NeitherCurtainsNorTreeCrownsHoldTheLensOrHideThePlayer()
    {
        using GameSession game = StartQuietDay();
        List<string> faults = [];
        foreach ((TravelButton place, string what) in new[] { (TravelButton.Infirmary, "curtain"), (TravelButton.Gate, "crown") })
        {
            game.TravelTo(place);
            List<Bounds> screens = [];
            SightScreens.Gather(screens, ThePlayer.Position, 25);
            List<Bounds> found = what == "curtain"
                ? [.. screens.Where(box => box.Size.Y > 2 && MathF.Min(box.Size.X, box.Size.Z) < 0.3f)]
                : [.. screens.Where(box => box.Min.Y > ThePlayer.Position.Y + 2).OrderBy(box => box.Centre.Flat.DistanceTo(ThePlayer.Position.Flat)).Take(3)];
            Assert.True(found.Count >= 3, $"{found.Count} {what}s with sight screens by the {place}");
            foreach (Bounds box in found)
            {
                Vector3 foot = box.Centre.Flat + Vector3.Up * ThePlayer.Position.Y;
                // Before a curtain, on the room's side of it; beside a trunk, where the crown hangs overhead.
                Vector3 room = Main.ThePlayer.Position - foot;
                Vector3 spot = what == "curtain"
                    ? foot + (box.Size.X < box.Size.Z ? new Vector3(MathF.Sign(room.X), 0, 0) : new(0, 0, MathF.Sign(room.Z))) * 0.7f
                    : foot + Vector3.Right * 1.2f;
                if (!Navigation.Sample(spot, 0.5f, out spot))
                    continue;
                game.DropPlayerAt(spot, Quaternion.Looking(spot - foot).Angles.Y);
                game.Seconds(0.5f);
                void Watch(string how)
                {
                    if (LensCheck.Fault() is { } fault)
                        faults.Add($"{what} at {box.Centre}, {how}, frame {Clock.Frame}: {fault}");
                }
                game.RightDrag(new(3, 0), 200, () => Watch("level"));
                game.RightDrag(new(0, -6), 20, () => Watch("rising"));
                game.RightDrag(new(3, 0), 200, () => Watch("from above"));
            }
        }
        Assert.True(faults.Count == 0, LensCheck.Report(faults));
    }

    /// <summary>
    /// Out of doors a lamp post or a young tree behind the player pulled the lens in to it, and the player filled half the picture,
    /// though a small turn round it kept the whole boom. In the station square, among its trees and lamps, the right mouse turns the
    /// camera once round the player, who then walks a square by the keys: the boom never comes in short of 1.8 m.
    /// </summary>
    [Fact]
    public void OutOfDoorsAThinThingBehindThePlayerDoesNotPullTheLensIn()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        Assert.True(Navigation.Sample(Homeroom.Content.Places.Map.Town.StationSquare.Middle(), 2, out Vector3 square), "no floor in the square");
        game.DropPlayerAt(square, 90);
        game.Seconds(1);
        List<string> close = [];
        void Watch()
        {
            if (Orbit.dist < 1.8f)
                close.Add($"frame {Clock.Frame}: the boom {Orbit.dist:0.00} m at {ThePlayer.Position}, facing {Orbit.horizontalAngle:0}");
        }
        game.RightDrag(new(2, 0), 300, Watch);
        foreach (Key key in (Key[])[Key.W, Key.D, Key.S, Key.A])
        {
            game.Hold(key);
            game.TryUntil(() => { Watch(); return false; }, within: 2);
            game.Release(key);
        }
        Assert.True(close.Count == 0, $"{close.Count} frames with the lens pulled in, the first: {string.Join("; ", close.Take(3))}");
    }
}
