using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public sealed class ClearViewTests
{
    [Fact]
    public void NeitherDoorsNorWallsNorPassersByHideThePlayer()
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        GameSession game = stage.Game;

        Vector3 ahead = ThePlayer.Position + ThePlayer.Forward * 3;
        Character passer = stage.Call(10, ahead);
        passer.Position = Orbit.Position with { Y = ThePlayer.Position.Y };
        AssertFades(game, passer, @out: true);
        Assert.Equal([passer.Object], Camera.Main?.SeesThrough);
        passer.Position = ahead;
        AssertFades(game, passer, @out: false);

        DoorOpen2 door = Scene.All<DoorOpen2>().OrderBy(one => one.Position.DistanceTo(Map.Town.Home)).First();
        Vector3 inwards = -door.Object.Forward;
        game.DropPlayerAt(door.Position.Flat - inwards * 2, Quaternion.Looking(inwards).Angles.Y);
        game.SteerTo(door.Position + inwards * 2);
        game.Seconds(4);
        Assert.True(door.openFlag);

        stage.WalkUpTo(Manager[Point.Sofa2], near: 1.1f);
        game.Seconds(4);
        Assert.False(door.openFlag);

        Orbit.horizontalAngle = Manager[Point.Sofa2].Angles.Y;
        stage.Press(PadButton.A);
        game.Seconds(2);
        Assert.True(ThePlayer.isSitdown && Orbit.dist > 1.5f);
    }

    [Fact]
    public void BetweenTheDesksOfALessonAndAgainstItsWallTheLensIsInNobodyAndShowsThePlayer()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        SceneObject own = ThePlayer.myChair ?? throw new InvalidOperationException("The player has no chair");
        List<string> faults = [];
        // Somebody who is left out and back in the picture, and then out again within a third of a second, blinks.
        Dictionary<SceneObject, (int Out, int In)> seen = [];
        bool Watch()
        {
            if (LensCheck.Fault() is { } fault)
                faults.Add($"frame {Clock.Frame}: {fault}");
            List<SceneObject> hidden = Camera.Main!.SeesThrough;
            foreach ((SceneObject body, (int left, int back)) in seen.ToList())
            {
                if (hidden.Contains(body) && back > left && Clock.Frame - back < 20)
                    faults.Add($"frame {Clock.Frame}: {body.Path} blinks out of the picture, {Clock.Frame - back} frames after coming back");
                seen[body] = hidden.Contains(body) ? (Clock.Frame, back) : back > left ? (left, back) : (left, Clock.Frame);
            }
            foreach (SceneObject body in hidden)
                seen.TryAdd(body, (Clock.Frame, 0));
            return false;
        }
        void LookRound(Vector2 step, int times)
        {
            for (int turn = 0; turn < times; turn++)
                game.RightDrag(step, 30, () => Watch());
        }

        List<Vector3> gaps = GapsBetweenDesks(own);
        Assert.True(gaps.Count >= 6, $"{gaps.Count} gaps between the desks");
        game.DropPlayerAt(gaps[0], own.Angles.Y);
        foreach (Vector3 gap in gaps)
        {
            game.RunTo(gap, () => Watch());
            LookRound(new(10, 0), 4);
        }
        game.Hold(Key.S);
        game.TryUntil(Watch, within: 2);
        game.Release(Key.S);
        LookRound(new(-6, 0), 7);
        Assert.True(faults.Count == 0, LensCheck.Report(faults));
    }

    /// <summary>
    /// S walks the player towards the camera, so with the camera between the player and a wall it backs the player into that wall,
    /// and then along it after the camera as that turns aside. The lens must keep out of the face in every frame of that, not only
    /// once it has settled: straight at a wall, into a corner, and between the lockers and the last row of desks.
    /// </summary>
    [Fact]
    public void BackingIntoAWallNeverFillsAFrameWithTheHead()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        SceneObject lectern = UpstairsLectern;
        Vector3 across = Quaternion.Yaw(90) * lectern.Forward;
        List<string> faults = [];
        foreach ((string wall, Vector3 way) in new[]
        {
            ("front", -lectern.Forward), ("back", lectern.Forward), ("side", across), ("corner", (lectern.Forward + across).Unit),
        })
        {
            Vector3 spot = lectern.Position + lectern.Forward * 3 + Vector3.Up;
            Assert.True(Physics.Raycast(spot, way, out RayHit hit, 12, Layers.DefaultMask), $"no {wall} wall");
            Vector3 start = hit.Point.Flat + Vector3.Up * lectern.Position.Y - way * 2.5f;
            Assert.True(Navigation.Sample(start, 1, out start), $"no floor before the {wall} wall");
            game.DropPlayerAt(start, Quaternion.Looking(-way).Angles.Y);
            game.Seconds(1);
            game.Hold(Key.S);
            for (int frame = 0; frame < 150; frame++)
            {
                game.Frames();
                if (LensCheck.Fault() is { } fault)
                    faults.Add($"{wall} wall, frame {frame}: {fault}");
            }
            game.Release(Key.S);
        }
        Assert.True(faults.Count == 0, LensCheck.Report(faults));
    }

    /// <summary>
    /// A pot plant holds nobody, so it has no collider, yet its leaves hide whoever stands behind them. Where Travel lands in the staff
    /// room the player looks round beside the principal's desk, and then stands by each side of the nearest plant with the camera behind.
    /// </summary>
    [Fact]
    public void APotPlantByThePrincipalsDeskNeverHidesThePlayer()
    {
        using GameSession game = InTheStaffRoomAtBreak();
        List<Bounds> plants = [];
        SightScreens.Gather(plants, ThePlayer.Position, 5);
        Assert.NotEmpty(plants);
        List<string> faults = [];
        void Watch(string where)
        {
            if (LensCheck.Fault() is { } fault)
                faults.Add($"{where} frame {Clock.Frame}: {fault}");
        }
        for (int turn = 0; turn < 4; turn++)
            game.RightDrag(new(10, 0), 30, () => Watch("by the desk"));

        Vector3 plant = plants.MinBy(box => box.Centre.DistanceTo(ThePlayer.Position)).Centre;
        for (int side = 0; side < 8; side++)
        {
            Vector3 away = Quaternion.Yaw(side * 45) * Vector3.Forward;
            if (!Navigation.Sample(plant.Flat + away * 0.9f + Vector3.Up * ThePlayer.Position.Y, 0.3f, out Vector3 spot))
                continue;
            game.DropPlayerAt(spot, Quaternion.Looking(away).Angles.Y);
            for (int frame = 0; frame < 40; frame++)
            {
                game.Frames();
                Watch($"{side * 45}° from the plant");
            }
            game.RightDrag(new(8, 0), 20, () => Watch($"{side * 45}° from the plant, turning"));
        }
        Assert.True(faults.Count == 0, LensCheck.Report(faults));
    }

    /// <summary>
    /// At lunch Travel lands the player before the shop's counter, and a drag turns the camera round behind the counter, where the
    /// clerk comes to stand: beside the lens she would fill a third of the picture and hide whoever the player faces.
    /// </summary>
    [Fact]
    public void BehindTheShopCounterTheClerkNeverFillsThePicture()
    {
        using GameSession game = StartQuietDay();
        game.Click(HudButton.Travel);
        game.Click(TravelButton.Lunch);
        game.TravelTo(TravelButton.Shop);
        Character clerk = Person(Main.shopperNo);
        // Once the clerk serves her the view goes round to the side of the two; the drag then takes it on behind the counter.
        Vector3 counter = Scene.Require("/School/shop2").Position;
        Assert.True(game.TryUntil(() => ThePlayer.ServedBy == clerk, within: 150),
            $"the clerk never came to serve: she stands {ThePlayer.Position.DistanceTo(counter):0.00} m from the counter, the clerk {clerk.Position.DistanceTo(counter):0.00} m");
        for (int drag = 0; drag < 12 && clerk.Position.DistanceTo(Camera.Main!.Position) >= 2; drag++)
            game.RightDrag(new(20, 0), 5);
        List<string> faults = [];
        int near = 0;
        game.TryUntil(() =>
        {
            if (LensCheck.Fault() is { } fault)
                faults.Add($"frame {Clock.Frame}: {fault}");
            near += clerk.Position.DistanceTo(Camera.Main!.Position) < 2 ? 1 : 0;
            return near > 120;
        }, within: 150);
        Assert.True(near > 120, $"the clerk came near the lens in {near} frames");
        Assert.True(faults.Count == 0, LensCheck.Report(faults));
    }

    /// <summary>
    /// The dial of the infirmary's scales stands at a face's height on a thin post, and the height meter beside it is a post as tall
    /// as a teacher; neither holds anybody. The player weighs in, steps back off the scales and looks round; then does the same at
    /// the height meter. Neither the dial nor a post comes between the lens and the player.
    /// </summary>
    [Fact]
    public void InTheInfirmaryTheScalesAndTheHeightMeterNeverHideThePlayer()
    {
        using GameSession game = StartQuietDay();
        game.TravelTo(TravelButton.Infirmary);
        // The dial, a ball round its middle; the meter's post, a column of balls.
        SceneObject scales = Scene.Require("WayPoint/nurse3"), meter = Scene.Require("WayPoint/nurse2");
        Vector3 dial = scales.Position + scales.Rotation * new Vector3(0, 1.05f, 0.36f);
        List<(Vector3 At, float Radius)> props =
            [(dial, 0.17f), .. Enumerable.Range(1, 9).Select(step => (meter.Position + meter.Rotation * new Vector3(0, step * 0.2f, -0.28f), 0.06f))];
        List<string> faults = [];
        void Watch(string where)
        {
            Vector3 eye = Camera.Main!.Position, head = ThePlayer.playerHead!.Position;
            Vector3 chest = Vector3.Lerp(ThePlayer.Position, head, 0.7f);
            if (LensCheck.Fault() is { } fault)
                faults.Add($"{where} frame {Clock.Frame}: {fault}");
            else if (props.FindIndex(prop => DistanceToLine(prop.At, eye, head) < prop.Radius || DistanceToLine(prop.At, eye, chest) < prop.Radius)
                is >= 0 and int prop)
                faults.Add($"{where} frame {Clock.Frame}: {(prop == 0 ? "the dial" : "the height meter")} stands between the lens and the player");
        }
        foreach ((string name, SceneObject spot) in new[] { ("scales", scales), ("meter", meter) })
        {
            for (int turn = 0; turn < 4; turn++)
            {
                game.DropPlayerAt(spot.Position, spot.Angles.Y + turn * 90);
                game.Seconds(0.5f);
                game.Hold(Key.S, 0.15f);
                game.RightDrag(new(20, 0), 30, () => Watch($"{name}, {turn * 90}°"));
            }
        }
        Assert.True(faults.Count == 0, LensCheck.Report(faults));

        static float DistanceToLine(Vector3 point, Vector3 from, Vector3 to)
        {
            Vector3 way = to - from;
            float share = Math.Clamp(Vector3.Dot(point - from, way) / way.LengthSquared(), 0, 1);
            return share is <= 0 or >= 1 ? float.MaxValue : point.DistanceTo(from + way * share);
        }
    }

    /// <summary>
    /// The player walks up from behind, talks and hands over a cake. The camera goes round to nearly side on, and stays there while
    /// the other says thanks, though the player's menu is closed by then: both faces show in every frame of the talk and the thanks.
    /// </summary>
    [Fact]
    public void TalkingAndGivingAGiftShowBothFaces()
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        GameSession game = stage.Game;
        stage.Hand("foods/Cake");
        Character partner = stage.Call(Manager.leaders[(int)Club.Tennis]);
        List<string> faults = [];
        void Watch(string when)
        {
            foreach (Character face in (Character[])[ThePlayer, partner])
            {
                if (LensCheck.FaceHidden(face) is { } fault)
                    faults.Add($"{when}, frame {Clock.Frame}: {fault}");
            }
        }
        stage.Press(PadButton.A, PadButton.L);
        Assert.True(ThePlayer.isCommunicate);
        game.Seconds(1.2f);
        for (int frame = 0; frame < 60; frame++)
        {
            game.Frames();
            Watch("talking");
        }
        stage.Press(PadButton.L, PadButton.A);
        Assert.Equal(ItemCode.Cake, partner.isItemHave);
        int thanking = 0;
        for (int frame = 0; frame < 240 && partner.isCommunicate; frame++, thanking++)
        {
            game.Frames();
            Watch("thanking");
        }
        Assert.True(thanking > 30, $"the thanks took {thanking} frames");
        Assert.True(faults.Count == 0, LensCheck.Report(faults));
    }

    /// <summary>
    /// The leaves of a door are drawn but hold nobody, so nothing but the camera's own care keeps the lens from going through a shut
    /// door, or from showing a whole picture of its back. The player strafes along the wall past each door of the staff room and its neighbour, the
    /// camera looking back through the doorway, in a break, with the teachers about.
    /// </summary>
    [Fact]
    public void AlongTheDoorsByTheStaffRoomTheLensStaysOnThePlayersSideOfThem()
    {
        using GameSession game = InTheStaffRoomAtBreak();
        Vector3 room = ThePlayer.Position;
        List<DoorOpen> doors =
            [.. Scene.All<DoorOpen>().Where(one => one.Position.DistanceTo(room) < 9 && MathF.Abs(one.Position.Y - room.Y) < 1)];
        Assert.NotEmpty(doors);
        List<string> faults = [];
        foreach (DoorOpen door in doors)
        {
            Vector3 across = door.Object.Forward.Flat.Unit;
            Vector3 inwards = Vector3.Dot(room - door.Position, across) > 0 ? across : -across;
            foreach ((int side, Key key) in new[] { (1, Key.A), (-1, Key.D) })
            {
                // Back to the doorway, the way along the wall on the left or on the right.
                float facing = Quaternion.Looking(inwards).Angles.Y;
                Vector3 left = Quaternion.Yaw(facing) * Vector3.Left;
                game.DropPlayerAt(door.Position.Flat + Vector3.Up * room.Y + inwards * 0.7f - left * side * 1.6f, facing);
                game.Seconds(1.5f);
                game.RightDrag(new(side * 10, 0), 12, () => Watch(door, key, "drag"));
                game.Hold(key);
                for (int frame = 0; frame < 60; frame++)
                {
                    game.Frames();
                    Watch(door, key, "walk");
                }
                game.Release(key);
            }
        }
        Assert.True(faults.Count == 0, LensCheck.Report(faults));

        void Watch(DoorOpen door, Key key, string what)
        {
            if (LensCheck.Fault() is { } fault)
                faults.Add($"{door.Object.Path} {key} {what} frame {Clock.Frame}: {fault}");
        }
    }

    /// <summary>
    /// Falling from a flight, the player drops faster than the camera eases after the head on a stair; the player, looked round
    /// at on the way down, stays well inside the picture.
    /// </summary>
    [Fact]
    public void FallingFromHighUpThePlayerStaysFramed()
    {
        using GameSession game = StartQuietDay();
        game.TravelTo(TravelButton.Gate);
        game.DropPlayerAt(ThePlayer.Position + Vector3.Up * 14, ThePlayer.Object.Angles.Y);
        List<string> faults = [];
        float lowest = ThePlayer.Position.Y;
        game.RightDrag(new(3, 0.6f), 400, () =>
        {
            Vector3 seen = Camera.Main!.WorldToScreen(ThePlayer.playerHead!.Position) / new Vector3(Screen.Width, Screen.Height, 1);
            if (LensCheck.Fault() is { } fault)
                faults.Add($"frame {Clock.Frame}: {fault}");
            else if (seen.X is < 0.2f or > 0.8f || seen.Y is < 0.2f or > 0.8f)
                faults.Add($"frame {Clock.Frame}, {ThePlayer.Position.Y:0.0} m up: the head is at {seen.X:P0}, {seen.Y:P0} of the picture");
            lowest = MathF.Min(lowest, ThePlayer.Position.Y);
        });
        Assert.True(lowest < 3, $"the player fell only to {lowest} m");
        Assert.True(faults.Count == 0, LensCheck.Report(faults));
    }

    [Fact]
    public void ASidewaysDragBesideAWallTurnsTheViewWithoutTippingIt()
    {
        using GameSession game = Play();
        Vector3 spot = UpstairsLectern.Position + Vector3.Up;
        Physics.Raycast(spot, UpstairsLectern.Forward, out RayHit wall, 10, Layers.DefaultMask);
        game.DropPlayerAt(wall.Point.Flat + Vector3.Up * UpstairsLectern.Position.Y - UpstairsLectern.Forward * 0.4f,
            UpstairsLectern.Angles.Y + 180);
        game.Seconds(1);
        float pitch = Orbit.verticalAngle, yaw = Orbit.horizontalAngle, steepest = 0;
        int outOfSight = 0;
        game.RightDrag(new(6, 0), 150, () =>
        {
            steepest = MathF.Max(steepest, Maths.Wrap(Camera.Main!.Object.Angles.X + 180, 360) - 180);
            outOfSight += LensCheck.Fault() == null ? 0 : 1;
        });
        Assert.Equal(pitch, Orbit.verticalAngle);
        Assert.InRange(MathF.Abs(Maths.AngleBetween(yaw, Orbit.horizontalAngle)), 60, 180);
        Assert.Equal((0, true), (outOfSight, steepest < pitch + 12));

        // The pointer comes back into the window far from where it left, just as the button goes down.
        (yaw, pitch) = (Orbit.horizontalAngle, Orbit.verticalAngle);
        Input.Feed.MoveMouse(new(20, 20));
        game.Frames();
        Input.Feed.MoveMouse(new(600, 500));
        Input.Feed.IsRightMouseHeld = true;
        game.Frames();
        Input.Feed.IsRightMouseHeld = false;
        Assert.Equal((pitch, yaw), (Orbit.verticalAngle, Orbit.horizontalAngle));
    }

    /// <summary>
    /// Somebody left out of the picture fades out of it over a third of a second, and comes back the same way once out of the way and
    /// held out no longer: in between, a share of the body is drawn that changes a little in each frame.
    /// </summary>
    static void AssertFades(GameSession game, Character who, bool @out)
    {
        Camera camera = Camera.Main!;
        List<float> shares = [camera.ShareShown(who.Object)];
        for (int frame = 0; frame < 60 && shares[^1] != (@out ? 0 : 1); frame++)
        {
            game.Frames();
            shares.Add(camera.ShareShown(who.Object));
        }
        float[] between = [.. shares.Where(share => share is > 0 and < 1)];
        string seen = string.Join(" ", shares.Select(share => share.ToString("0.00")));
        Assert.True(shares[^1] == (@out ? 0 : 1), $"never {(@out ? "out" : "back")}: {seen}");
        Assert.True(between.Length is >= 15 and <= 21 && between.Zip(between[1..]).All(pair => MathF.Abs(pair.First - pair.Second) < 0.1f), seen);
    }

    /// <summary>A quiet day at the morning break, the player just come by Travel to the staff room, where the principal sits.</summary>
    static GameSession InTheStaffRoomAtBreak()
    {
        GameSession game = StartQuietDay();
        game.PlayUntil(9, 45);
        game.TravelTo(TravelButton.StaffRoom);
        return game;
    }
}
