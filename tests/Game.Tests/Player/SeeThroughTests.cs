using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>Fences, railings and panels between the lens and the player, or right beside the lens, are seen through.</summary>
public sealed class SeeThroughTests
{
    /// <summary>
    /// With her back to the pool's chain-link fence the camera found no room behind her, and turned some 80° aside to look at her
    /// from the side; in the bus shelter, with her back to its panel, it was pulled in to the panel. At each the right mouse turns
    /// the camera a little either way: the lens stays behind her, beyond the sheet, with the whole boom, and the picture shows most
    /// of her through it.
    /// </summary>
    [Fact]
    public void WithHerBackToAFenceOrAPanelTheLensStaysBehindHerAndSeesHerThroughIt()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        Plot deck = Map.School.Pool;
        Quaternion shelter = Quaternion.Yaw(Side.West.Yaw());
        List<string> faults = [];
        foreach ((string name, Vector3 spot, float yaw) in new (string, Vector3, float)[]
        {
            ("the pool's fence", new(deck.MiddleX - 6, Map.School.RaisedFloor, deck.North - 0.6f), 180),
            ("the bus shelter's panel", Map.Streets.BusStop + shelter * new Vector3(1.75f, 0, -2.45f), Side.West.Yaw()),
        })
        {
            Assert.True(Navigation.Sample(spot, 0.3f, out Vector3 floor), $"no floor before {name}");
            game.DropPlayerAt(floor, yaw);
            game.Seconds(1);
            int before = faults.Count;
            void Watch()
            {
                Vector3 toLens = (Camera.Main!.Position - ThePlayer.Position).Flat;
                float aside = toLens.AngleTo(-ThePlayer.Forward.Flat);
                if (Orbit.dist < 2.5f || aside > 25)
                    faults.Add($"{name}, frame {Clock.Frame}: the boom {Orbit.dist:0.00} m, the lens {aside:0}° from behind her");
                if (LensCheck.Fault() is { } fault)
                    faults.Add($"{name}, frame {Clock.Frame}: {fault}");
            }
            game.RightDrag(new(1, 0), 20, Watch);
            game.RightDrag(new(-1, 0), 40, Watch);
            game.RightDrag(new(1, 0), 20, Watch);
            game.Seconds(0.5f);
            Watch();
            // Drawn whole, the netting leaves 78 % of her as plain as this, and the panel 3 %.
            if (faults.Count == before && LensCheck.ShareOfThePlayerShown(game, name) is var shown and < 0.85f)
                faults.Add($"{name}: only {shown:P0} of the player shows through it");
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults, the first: {string.Join("; ", faults.Take(3))}");
    }

    /// <summary>
    /// Only what stands before the player is cleared: in the open, on the sports ground and on the pool's deck, with nothing between
    /// the lens and her, the picture is the same to the pixel with the clearing and without it. Neither she, nor the ground or the
    /// deck that she stands on, loses a pixel.
    /// </summary>
    [Fact]
    public void WithNothingBeforeHerNeitherSheNorTheFloorIsCleared()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        foreach ((string name, Vector3 spot) in new (string, Vector3)[]
        {
            ("the sports ground", Map.School.Field.Middle()),
            ("the pool's deck", new(Map.School.Pool.MiddleX, Map.School.RaisedFloor, Map.School.Pool.North - 2)),
        })
        {
            Assert.True(Navigation.Sample(spot, 2, out Vector3 floor), $"no floor on {name}");
            game.DropPlayerAt(floor, 0);
            game.Seconds(1);
            Camera camera = Camera.Main!;
            Assert.True(camera.ClearsSightTo != null, $"nothing is cleared on {name}");
            Picture cleared = game.Picture();
            SightLine? line = camera.ClearsSightTo;
            camera.ClearsSightTo = null;
            Picture whole = game.Picture();
            camera.ClearsSightTo = line;
            int changed = Enumerable.Range(0, cleared.Pixels.Length).Count(i => cleared.Pixels[i] != whole.Pixels[i]);
            Assert.True(changed == 0, $"clearing changes {changed} bytes of the picture on {name}");
        }
    }

    /// <summary>
    /// Walking past the corner of the shop or along the pool's fence, or turning the camera round by the gate's railing, the lens came
    /// so near to a wall or a sheet beside it that a blur of it took up a quarter of the picture or more. At each the right mouse
    /// turns the camera once round and the player walks a square by the keys: what stands right before the lens is cleared away, and
    /// in no frame does what remains of it fill a quarter of the picture.
    /// </summary>
    [Fact]
    public void OutOfDoorsNothingBesideTheLensFillsAQuarterOfThePicture()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        List<string> near = [];
        foreach ((string name, Vector3 spot, float yaw) in new (string, Vector3, float)[]
        {
            ("the gate", Map.Gate + Vector3.Right * 2, 90),
            ("the shop street", new(Map.Town.Shop.East + 1.5f, 0, Map.Town.Shop.MiddleZ), 0),
            ("the pool", new(Map.School.Pool.MiddleX, Map.School.RaisedFloor, Map.School.Pool.North - 1), 90),
        })
        {
            Assert.True(Navigation.Sample(spot, 2, out Vector3 floor), $"no floor in {name}");
            game.DropPlayerAt(floor, yaw);
            game.Seconds(1);
            void Watch()
            {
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
        Assert.True(near.Count == 0, $"{near.Count} frames are a quarter near, the first: {string.Join("; ", near.Take(3))}");
    }

    /// <summary>
    /// The picture cleared whatever stood right before the lens. Beside a classroom's wall that opened the wall to the corridor or the
    /// outside, up to 13 % of the picture dotted with what lay beyond it; by the gate a brick pillar beside the lens (10 %), and the
    /// railing's brick footing before her legs with the lens beyond the railing, showed as pale dotted patches; and at the pool a post
    /// of the fence, past the 0.8 m where the clearing ended, crossed the picture as a thick bar. At each place of
    /// <see cref="ClearingCheck.Stops"/> the right mouse turns the camera round in eight steps: after each, nothing solid within 1.5 m
    /// of the lens is cleared, and no post within 1.2 m of it is drawn whole.
    /// </summary>
    [Fact]
    public void BeforeTheLensNeitherAWallNorBrickIsClearedAwayAndNoPostIsLeftWhole()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        Screen.Resize(640, 360);
        List<string> faults = [];
        foreach ((string name, Vector3 spot, float yaw) in ClearingCheck.Stops())
        {
            Assert.True(Navigation.Sample(spot, 0.5f, out Vector3 floor), $"no floor by {name}");
            game.DropPlayerAt(floor, yaw);
            game.Seconds(1);
            for (int step = 1; step <= 8; step++)
            {
                game.RightDrag(new(2.5f, 0), 30);
                game.Seconds(0.3f);
                if (ClearingCheck.SolidsOpened(game) is var opened and > 0)
                    faults.Add($"by {name}, turned {step * 45}°: {opened:P1} of the picture shows through a solid before the lens");
                if (ClearingCheck.NearPostsShown(game, FenceStyle.ChainLink.PostPitch, 1.2f) is var posts and > 0)
                    faults.Add($"by {name}, turned {step * 45}°: a post within 1.2 m is drawn whole over {posts:P1} of the picture");
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults, the first: {string.Join("; ", faults.Take(3))}");
    }

    /// <summary>
    /// In the bath the tub's near side and its water stood in the room's air between the lens and her, and were dotted away round
    /// her, so that her legs showed through the side and the water; at her own seat the desk before her and the chair's back went
    /// the same way. Beside the tub the player presses E, and at her desk she is sat down by Travel; then the right mouse turns the
    /// camera round in steps: in no picture is a pixel of what she sits in or at, or of the water, drawn otherwise than whole.
    /// </summary>
    [Fact]
    public void WhatSheSitsInOrAtIsNeverClearedRoundHer()
    {
        using GameSession game = StartQuietDayAt(8, 3);
        Screen.Resize(640, 360);
        List<string> faults = [];
        void UseAt(SceneObject place)
        {
            Assert.True(Navigation.Sample(place.Position + place.Right * 0.9f, 0.8f, out Vector3 floor), $"no floor beside {place.Path}");
            game.DropPlayerAt(floor, Quaternion.Looking((place.Position - floor).Flat).Angles.Y);
            game.Seconds(0.5f);
            game.Press(Key.E);
        }
        foreach ((string name, Action settle, Func<bool> isSettled) in new (string, Action, Func<bool>)[]
        {
            ("the bath", () => UseAt(Manager[Point.Bath]), () => ThePlayer.isBath),
            ("the sofa", () => UseAt(Manager[Point.Sofa2]), () => ThePlayer.isSitdown),
            ("the bed", () => UseAt(Manager[Point.Bed2]), () => ThePlayer.isSleep),
        })
        {
            settle();
            game.Seconds(3.5f);
            Assert.True(isSettled(), $"she is not settled in {name}");
            Bounds held = ThePlayer.HeldIn ?? throw new InvalidOperationException($"nothing holds her in {name}");
            for (int step = 0; step < 6; step++)
            {
                if (step > 0)
                    game.RightDrag(new(2, 0), 30);
                game.Seconds(0.3f);
                if (ClearedWithin(game, held) is var cleared and > 0)
                    faults.Add($"in {name}, turned {step * 60}°: {cleared} pixels of it are cleared");
            }
            ThePlayer.GetUp();
            game.Seconds(0.5f);
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults, the first: {string.Join("; ", faults.Take(3))}");
    }

    /// <summary>
    /// How many pixels over a box on the screen the picture draws otherwise than with nothing cleared round her: the reference
    /// follows a point right before the lens instead, so that what is cleared beside the lens goes alike in both.
    /// </summary>
    static int ClearedWithin(GameSession game, Bounds box)
    {
        Camera camera = Camera.Main!;
        Picture cleared = game.Picture();
        SightLine line = camera.ClearsSightTo ?? throw new InvalidOperationException("nothing is cleared");
        Vector3 before = camera.Position + camera.Object.Forward * 0.2f;
        camera.ClearsSightTo = new SightLine(before, before + Vector3.Up * 0.01f);
        Picture whole = game.Picture();
        camera.ClearsSightTo = line;
        if (Environment.GetEnvironmentVariable("SEE_THROUGH_PICTURES") is { } folder)
        {
            cleared.Save(folder, $"held {Clock.Frame}, cleared");
            whole.Save(folder, $"held {Clock.Frame}, whole");
        }
        Vector3 size = box.Size;
        List<Vector2> hull = Hull([.. Enumerable.Range(0, 8).Select(corner => camera.WorldToScreen(box.Min
            + new Vector3((corner & 1) * size.X, (corner >> 1 & 1) * size.Y, (corner >> 2) * size.Z)))
            .Select(point => new Vector2(point.X, point.Y))]);
        Bounds area = Bounds.Of([.. hull.Select(point => new Vector3(point, 0))]);
        int changed = 0;
        for (int y = Math.Max(0, (int)area.Min.Y); y < Math.Min(Screen.Height, (int)area.Max.Y); y++)
        {
            for (int x = Math.Max(0, (int)area.Min.X); x < Math.Min(Screen.Width, (int)area.Max.X); x++)
            {
                Vector2 pixel = new(x + 0.5f, y + 0.5f);
                bool inside = Enumerable.Range(0, hull.Count).All(k => Cross(hull[k], hull[(k + 1) % hull.Count], pixel) >= 0);
                changed += inside && cleared[x, Screen.Height - 1 - y] != whole[x, Screen.Height - 1 - y] ? 1 : 0;
            }
        }
        return changed;

        // The outline of the box on the screen, anticlockwise.
        static List<Vector2> Hull(List<Vector2> points)
        {
            points.Sort(static (a, b) => (a.X, a.Y).CompareTo((b.X, b.Y)));
            List<Vector2> hull = [];
            foreach (bool upper in (bool[])[false, true])
            {
                int start = hull.Count;
                foreach (Vector2 point in upper ? Enumerable.Reverse(points) : points)
                {
                    while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                        hull.RemoveAt(hull.Count - 1);
                    hull.Add(point);
                }
                hull.RemoveAt(hull.Count - 1);
            }
            return hull;
        }

        static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
    }
}
