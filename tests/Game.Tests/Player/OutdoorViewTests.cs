using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>The camera out of doors, turned by the right mouse and followed by the keys, at the places that a newcomer goes first.</summary>
public sealed class OutdoorViewTests
{
    /// <summary>
    /// In the pool the player stands on an unseen floor at the deck's height and is drawn sunk in the water below it. The view had
    /// looked at a point above that floor, and so showed the swimmer's head low in the picture among the buttons. The player stands
    /// in the water while the camera goes round at the usual pitch and then from above, and swims a length: in every frame the head
    /// is well inside the picture and nothing hides it.
    /// </summary>
    [Fact]
    public void InThePoolTheSwimmersHeadIsInTheMiddleOfThePicture()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        Plot water = Map.School.Pool.Grown(-4);
        Assert.True(Navigation.Sample(new Vector3(water.West + 3, 0, water.MiddleZ) with { Y = Map.School.RaisedFloor }, 1, out Vector3 spot));
        game.DropPlayerAt(spot, 90);
        game.Seconds(1);
        Assert.True(ThePlayer is { inPool: true, inWater: true }, "the player is not in the water");
        List<string> faults = [];
        int swum = 0;
        void Watch(string how)
        {
            Camera camera = Camera.Main!;
            swum += ThePlayer.anim?.GetBool("Swim") == true ? 1 : 0;
            float height = camera.WorldToScreen(ThePlayer.playerHead!.Position).Y / Screen.Height;
            if (height is < 0.3f or > 0.8f)
                faults.Add($"{how}, frame {Clock.Frame}: the head at {height:P0} of the picture's height");
            if (LensCheck.Fault() is { } fault)
                faults.Add($"{how}, frame {Clock.Frame}: {fault}");
        }
        game.RightDrag(new(2, 0), 150, () => Watch("standing, level"));
        game.RightDrag(new(0, -4), 10, () => Watch("rising"));
        game.RightDrag(new(2, 0), 150, () => Watch("standing, from above"));
        game.RightDrag(new(0, 4), 10, () => Watch("falling"));
        game.Hold(Key.W);
        game.TryUntil(() => { Watch("swimming"); return ThePlayer.Position.X > water.East - 3; }, within: 6);
        game.Release(Key.W);
        Assert.True(swum > 10, $"the player swam in only {swum} frames");
        Assert.True(faults.Count == 0, LensCheck.Report(faults));
    }

    /// <summary>
    /// Walking past the corner of a house or along a fence, the player came so near to it that the lens, behind her, stood right
    /// beside it, and for a run of frames a blur of wall or netting filled a side of the picture: by the jeep's pen in the car park,
    /// the shop's corner and the pool's fence. At each the right mouse turns the camera once round, and the player walks a square
    /// by the keys: hardly a frame has a quarter of the picture nearer than a short pace.
    /// </summary>
    [Fact]
    public void OutOfDoorsTheLensEdgesOffAFenceOrAWallBesideItAtOnce()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        Plot lot = Map.Town.CarPark;
        List<string> near = [];
        int frames = 0;
        foreach ((string name, Vector3 spot, float yaw) in new (string, Vector3, float)[]
        {
            ("the car park", new(lot.MiddleX + 0.6f, 0, lot.South + 1.2f), 180),
            ("the shop street", new(Map.Town.Shop.East + 1.5f, 0, Map.Town.Shop.MiddleZ), 0),
            ("the pool", new(Map.School.Pool.MiddleX, Map.School.RaisedFloor, Map.School.Pool.North - 1), 90),
        })
        {
            Assert.True(Navigation.Sample(spot, 2, out Vector3 floor), $"no floor in {name}");
            game.DropPlayerAt(floor, yaw);
            game.Seconds(1);
            void Watch()
            {
                frames++;
                if (LensCheck.NearShare(Camera.Main!) is var share and > 0.25f)
                    near.Add($"{name}, frame {Clock.Frame}: {share:P0} of the picture within {LensCheck.NearSurface} m, the lens at {Camera.Main!.Position}");
            }
            game.RightDrag(new(2, 0), 300, Watch);
            foreach (Key key in (Key[])[Key.W, Key.D, Key.S, Key.A])
            {
                game.Hold(key);
                game.TryUntil(() => { Watch(); return false; }, within: 2);
                game.Release(key);
            }
        }
        Assert.True(near.Count <= frames / 400, $"{near.Count} of {frames} frames are a quarter near, the first: {string.Join("; ", near.Take(3))}");
    }

    /// <summary>
    /// Out of doors a hedge or a parked car behind the player, lower than her head, pulled the lens in to it and turned it far aside
    /// as soon as the player looked a little up, so that she showed from the side. With her back to the car park's hedge and then to
    /// a parked car, the player tilts the view up and the right mouse turns the camera a little either way: the lens keeps the whole
    /// boom and stays behind her.
    /// </summary>
    [Fact]
    public void OutOfDoorsTheLensRisesOverAHedgeOrACarBehindThePlayer()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        Plot lot = Map.Town.CarPark;
        List<string> faults = [];
        foreach ((string name, Vector3 spot, int tilt) in new (string, Vector3, int)[]
        {
            ("the hedge", new(lot.MiddleX + 3, 0, lot.South + 0.45f), 20),
            ("a parked car", new(lot.West + 2.5f, 0, lot.South + 6.1f), 0),
        })
        {
            Assert.True(Navigation.Sample(spot, 0.3f, out Vector3 floor), $"no floor before {name}");
            game.DropPlayerAt(floor, 0);
            game.Seconds(1);
            game.RightDrag(new(0, 2), tilt);
            void Watch()
            {
                Vector3 toLens = (Camera.Main!.Position - ThePlayer.Position).Flat;
                float aside = toLens.AngleTo(Quaternion.Yaw(Orbit.horizontalAngle) * Vector3.Back);
                if (Orbit.dist < 2.8f || aside > 15)
                    faults.Add($"{name}, frame {Clock.Frame}: the boom {Orbit.dist:0.00} m, {aside:0}° aside, at a pitch of {Orbit.verticalAngle:0}");
            }
            game.RightDrag(new(1, 0), 15, Watch);
            game.RightDrag(new(-1, 0), 30, Watch);
            game.RightDrag(new(1, 0), 15, Watch);
        }
        Assert.True(faults.Count == 0, $"{faults.Count} frames with the lens pulled in or turned aside, the first: {string.Join("; ", faults.Take(3))}");
    }

    /// <summary>
    /// A parked car beside the player left the boom whole as the camera went round her, so the lens stayed where the player had
    /// turned it, with the car between: right beside the lens it filled half the picture and hid her from the waist down (44 % of her
    /// shown by the end of a car, 58 % by its side). Close by its front and a side, and a pace off the other side, the front and
    /// the back, where the lot's hedge stands behind the lens (it hid her shins: 65–71 % of her shown from low), the right mouse
    /// turns the camera once round at the usual tilt and once from low: whenever the car or the hedge stands
    /// between, the lens rises over it or the picture clears it round her, so that nine tenths of her show, and the lens is never in
    /// the car.
    /// </summary>
    [Fact]
    public void OutOfDoorsAParkedCarBetweenTheLensAndThePlayerLeavesHerInView()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        Screen.Resize(640, 360);
        BoxShape car = CarView.Cars().MinBy(one => one.Object.Position.DistanceTo(Map.Town.CarPark.Middle()))!;
        List<string> faults = [];
        int looked = 0;
        foreach ((string name, Vector3 side, float gap, float turn) in new (string, Vector3, float, float)[]
        {
            ("close by its front", Vector3.Forward, 0.35f, 0), ("close by its left side", Vector3.Left, 0.35f, 90),
            ("a pace off its right side", Vector3.Right, 1, 180), ("a pace off its front", Vector3.Forward, 1, 90),
            ("a pace off its back, before the hedge", Vector3.Back, 1, 0),
        })
        {
            (Vector3 spot, float away) = CarView.Beside(car, side, gap);
            Assert.True(Navigation.Sample(spot, 0.3f, out Vector3 floor), $"no floor {name}");
            game.DropPlayerAt(floor, away + turn);
            game.Seconds(0.5f);
            void Watch(string how)
            {
                if (LensCheck.Fault() is { } fault)
                    faults.Add($"{name}, {how}, frame {Clock.Frame}: {fault}");
                if (Clock.Frame % 10 != 0 || CarView.ShareUnhidden() >= 0.9f)
                    return;
                looked++;
                if (LensCheck.ShareOfThePlayerShown(game, $"car, {name}") is var shown and < 0.9f)
                    faults.Add($"{name}, {how}, frame {Clock.Frame}: {shown:P0} of her shown, the lens at {Camera.Main!.Position}");
            }
            TurnRoundLevelAndFromLow(game, Watch);
        }
        Assert.True(looked > 10, $"the car stood between the lens and her in only {looked} frames looked at");
        Assert.True(faults.Count == 0, $"{faults.Count} faults, the first: {string.Join("; ", faults.Take(3))}");
    }

    /// <summary>
    /// Beside a parked car the lens came to stand a pace or less from the car's end or side: it was cleared round her only, and so
    /// filled a side of the picture, solid, with her shown through a cut in it (a third of the picture and more); that cut had a
    /// dotted rim, which left a lamp or a wheel of the car as bright dots floating at its edge. By a side, the back and the front
    /// of a car, the right mouse turns the camera once round at the usual tilt and once from low: nowhere does the car, nearer than
    /// 1.3 m, show whole in more than a twenty-fifth of the picture (up to 29 % before; the lot's hedge, whose collider reaches past
    /// its rounded leaves, counts for a few cells), and the cut round her has a clean edge (up to 74 lone pixels before, 10 now).
    /// </summary>
    [Fact]
    public void BesideAParkedCarTheCarBeforeTheLensIsFadedAndTheCutRoundHerHasACleanEdge()
    {
        const float Near = 1.3f, MostWhole = 0.04f;
        const int MostSpeckles = 40;
        using GameSession game = StartQuietDayAt(8, 3);
        Screen.Resize(640, 360);
        BoxShape car = CarView.Cars().MinBy(one => one.Object.Position.DistanceTo(Map.Town.CarPark.Middle()))!;
        List<string> faults = [];
        (int near, int cuts, float mostWhole, int mostSpeckles) = (0, 0, 0, 0);
        foreach ((string name, Vector3 side, float gap, float turn) in new (string, Vector3, float, float)[]
        {
            ("close by its left side", Vector3.Left, 0.35f, 0), ("close by its back", Vector3.Back, 0.35f, 90),
            ("close by its front", Vector3.Forward, 0.35f, 180), ("a pace off its right side", Vector3.Right, 1, 90),
        })
        {
            (Vector3 spot, float away) = CarView.Beside(car, side, gap);
            Assert.True(Navigation.Sample(spot, 0.3f, out Vector3 floor), $"no floor {name}");
            game.DropPlayerAt(floor, away + turn);
            game.Seconds(0.5f);
            void Watch(string how)
            {
                if (Clock.Frame % 10 != 0)
                    return;
                float whole = CarView.WholeBeforeTheLens(game, Near);
                near += whole > 0 ? 1 : 0;
                mostWhole = MathF.Max(mostWhole, whole);
                if (whole > MostWhole)
                    faults.Add($"{name}, {how}, frame {Clock.Frame}: the car shows whole in {whole:P0} of the picture, the lens at {Camera.Main!.Position}");
                if (Clock.Frame % 20 != 0 || CarView.ShareUnhidden() >= 0.9f)
                    return;
                cuts++;
                int speckles = CarView.SpecklesRoundHer(game);
                mostSpeckles = Math.Max(mostSpeckles, speckles);
                if (speckles > MostSpeckles)
                    faults.Add($"{name}, {how}, frame {Clock.Frame}: {speckles} lone pixels cleared round her, the lens at {Camera.Main!.Position}");
            }
            TurnRoundLevelAndFromLow(game, Watch);
        }
        Assert.True(near > 10 && cuts > 5, $"the car stood near the lens in only {near} frames looked at, and before her in {cuts}");
        Assert.True(faults.Count == 0,
            $"{faults.Count} faults (most whole {mostWhole:P1}, most lone pixels {mostSpeckles}), the first: {string.Join("; ", faults.Take(3))}");
    }

    /// <summary>
    /// Only parked cars were cleared in the way: a bicycle, the scooter or the jeep left standing out of doors hid her from the
    /// waist down as the camera went round, or filled the picture beside the lens. Beside the bicycle and the scooter where they
    /// wait in the car park, and beside the jeep left in the middle of it, the right mouse turns the camera once round at the usual
    /// tilt and once from low: whenever the vehicle stands between the lens and her, nine tenths of her show, for it fades out of the
    /// picture as a body in the way does.
    /// </summary>
    [Fact]
    public void OutOfDoorsAParkedBicycleScooterOrJeepBetweenTheLensAndThePlayerFadesAway()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        Screen.Resize(640, 360);
        List<string> faults = [];
        Camera camera = Camera.Main!;
        foreach ((MobileKind kind, SceneObject vehicle) in CarView.ParkedVehicles())
        {
            game.Seconds(0.5f);
            Bounds body = CarView.BodyOf(vehicle);
            int looked = 0;
            foreach ((Vector3 beside, float away) in CarView.BesideVehicle(vehicle).Where((_, side) => side is 0 or 3))
            {
            Assert.True(Navigation.Sample(beside, 0.5f, out Vector3 spot), $"no floor beside the {kind}");
            game.DropPlayerAt(spot, away + 180);
            game.Seconds(0.5f);
            void Watch(string how)
            {
                if (Clock.Frame % 10 != 0)
                    return;
                Vector3 eye = camera.Position, feet = ThePlayer.Position + Vector3.Up * 0.3f, chest = ThePlayer.playerHead!.Position - Vector3.Up * 0.3f;
                ClearingBox box = ClearingBox.Of(body);
                if (!box.Crosses(eye, feet) && !box.Crosses(eye, chest))
                    return;
                looked++;
                if (LensCheck.ShareOfThePlayerShown(game, $"{kind}, {how}") is var shown and < 0.9f)
                    faults.Add($"the {kind}, {how}, frame {Clock.Frame}: {shown:P0} of her shown, the lens at {eye}");
            }
            TurnRoundLevelAndFromLow(game, Watch);
            }
            Assert.True(looked > 3, $"the {kind} stood between the lens and her in only {looked} frames looked at");
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults, the first: {string.Join("; ", faults.Take(3))}");
    }

    /// <summary>
    /// The boards of the signposts by the offer stalls and the car park stand at the height of the lens on two thin legs, and they had
    /// no colliders: the player walked through them, and the camera behind her then looked at her through the board, or stood right
    /// before it. Before each of three boards the player walks into it, the right mouse turns the camera round, and she walks away and
    /// back: she stays on her side of the board, and the lens is never in it nor has it between itself and her.
    /// </summary>
    [Fact]
    public void NeitherThePlayerNorTheLensGoesThroughASignboard()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        Plot lot = Map.Town.CarPark;
        List<string> faults = [];
        foreach ((string name, Vector3 near) in new (string, Vector3)[]
        {
            ("the gift stall", new(-62, 1.5f, 41)), ("the weapon stall", new(-62, 1.5f, -22)), ("the car park", new(lot.West - 1.5f, 1.5f, lot.North - 1.1f)),
        })
        {
            // The board is the nearest thing at its height, whichever way the stall was turned.
            RayHit[] hits = [.. ((Vector3[])[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
                .Select(way => (Hit: Physics.Raycast(near, way, out RayHit hit, 1.2f, Layers.DefaultMask), hit))
                .Where(cast => cast.Hit).Select(cast => cast.hit)];
            Assert.True(hits.Length > 0, $"nothing at the height of the board by {name} stops the player or the lens");
            RayHit board = hits.MinBy(hit => hit.Distance);
            Vector3 across = board.Normal.Flat.Unit;
            Assert.True(Navigation.Sample(board.Point.Flat + across * 1.5f, 0.3f, out Vector3 spot), $"no floor before the board by {name}");
            game.DropPlayerAt(spot, Quaternion.Looking(-across).Angles.Y);
            game.Seconds(0.5f);
            void Watch(string how)
            {
                // The narrowest board is 1.9 m wide: within 0.8 m of the middle, behind it is through it.
                Vector3 offset = (ThePlayer.Position - board.Point).Flat;
                if (Vector3.Dot(offset, across) < 0 && MathF.Abs(Vector3.Dot(offset, Quaternion.Yaw(90) * across)) < 0.8f)
                    faults.Add($"{name}, {how}, frame {Clock.Frame}: the player at {ThePlayer.Position} is through the board");
                if (LensCheck.Fault() is { } fault)
                    faults.Add($"{name}, {how}, frame {Clock.Frame}: {fault}");
            }
            foreach (Key key in (Key[])[Key.W, Key.S])
            {
                game.Hold(key);
                game.TryUntil(() => { Watch($"walking by {key}"); return false; }, within: 1.2f);
                game.Release(key);
                game.RightDrag(new(2, 0), 300, () => Watch("turning"));
            }
        }
        Assert.True(faults.Count == 0, LensCheck.Report(faults));
    }
    /// <summary>
    /// The camera looks for a ceiling over the head to tell a room from the street. Beside a terraced house in the town its roof,
    /// 7.7 m over her head, stretches far out over the pavement, and she counted as indoors as far as 12 m off the house's middle,
    /// where the camera then turned aside as from a wall. She stands there, in the station square, in a classroom and in the gym,
    /// whose roof is higher than a room's ceiling: only the classroom and the gym are indoors.
    /// </summary>
    [Fact]
    public void OnlyARoomOrALowCeilingCountsAsIndoors()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        Vector3 house = Scene.Require("/AutoCity/Road").Children.First(piece => piece.LocalPosition.X == -66.5f && piece.Name.Contains("corner")).Position;
        Assert.True(Navigation.Sample(Map.Town.StationSquare.Middle(), 2, out Vector3 square), "no floor in the square");
        List<(string Name, Vector3 Spot, bool IsOut)> places =
        [
            // The ground there may have no ways for walkers: she is set down where it is.
            .. ((float[])[9, 11]).Select(off => ($"{off} m east of a terraced house", house + Vector3.Right * off, true)),
            ("in the station square", square, true),
            ("in a classroom", UpstairsLectern.Position + UpstairsLectern.Forward * 3, false),
        ];
        List<string> wrong = [];
        foreach ((string name, Vector3 spot, bool isOut) in places)
        {
            game.DropPlayerAt(Navigation.Sample(spot, 1, out Vector3 floor) ? floor : spot, -90);
            game.Seconds(0.5f);
            if (Orbit.IsOutOfDoors != isOut)
                wrong.Add($"{name} counts as {(isOut ? "indoors" : "out of doors")}");
        }
        game.TravelTo(TravelButton.Gym);
        game.Seconds(0.5f);
        if (Orbit.IsOutOfDoors)
            wrong.Add("in the gym counts as out of doors");
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    /// <summary>
    /// The right mouse turns the camera once round her level, then once round from low and back up, with what is watched in each frame
    /// of the turns told which of the two it is.
    /// </summary>
    static void TurnRoundLevelAndFromLow(GameSession game, Action<string> watch)
    {
        game.RightDrag(new(2, 0), 300, () => watch("level"));
        game.RightDrag(new(0, 2), 12);
        game.RightDrag(new(2, 0), 300, () => watch("from low"));
        game.RightDrag(new(0, -2), 12);
    }
}
