/*
 * Checks the generated town in two ways: by the geometry of its road tiles under two seeds, and by
 * running the player into it and against a house. Ends turns a tile into the world points where it
 * meets others, and AssertDrivable probes the way between two points with physics rays. Both
 * depend on the tile names and sizes listed in Ends.
 */
using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class GeneratedTownTests
{
    static readonly Vector3 Root = Map.GeneratedTown.Root;

    /// <summary>
    /// Looked up anew on each use, because every session builds its own scene and objects kept from
    /// an earlier one would be stale.
    /// </summary>
    static IReadOnlyList<SceneObject> Pieces => Scene.Require("/AutoCity/Road").Children;

    [Fact]
    public void TheRoadsJoinUpOnEveryStartAndOnlyTheHousesDiffer()
    {
        (string[] roads, string[] houses) = Survey(seed: 1);
        (string[] sameRoads, string[] otherHouses) = Survey(seed: 2);
        Assert.Equal(roads, sameRoads);
        Assert.NotEqual(houses, otherHouses);

        static (string[], string[]) Survey(int seed)
        {
            using var game = GameSession.Start(() => GameScene.BuildWorld(), new() { Seed = seed });
            game.Frames();
            // A piece counts as road when a template of its name exists under Road; whatever else
            // lies there is taken for a house.
            ILookup<bool, SceneObject> isRoad = Pieces.ToLookup(piece => Templates.Find($"Road/{piece.Name}") != null);
            Assert.Equal(
                [("CrossT", 10), ("CrossX", 10), ("Street1Lane60m", 16), ("Street1Lane90m", 15)],
                isRoad[true].CountBy(piece => piece.Name).Select(pair => (pair.Key, pair.Value)).Order());
            Assert.InRange(isRoad[false].Count(), 450, 800);

            // Every straight ends at two junctions, and no arm of a T is left open.
            ILookup<Vector3, SceneObject> ends =
                isRoad[true].SelectMany(Ends, (piece, end) => (piece, end)).ToLookup(p => p.end, p => p.piece);
            Assert.All(ends, meeting => Assert.True(meeting.Count() == 2 || meeting.Single().Name == "CrossX", $"Open at {meeting.Key}"));
            // The 31 straights have 62 ends. The junctions offer 10 * 3 + 10 * 4 = 70 arms, so 8
            // stay open, and the check above allows those on a CrossX alone.
            Assert.Equal(2 * 31, ends.Count(meeting => meeting.Count() == 2));

            foreach (SceneObject straight in isRoad[true].Where(piece => piece.Name.StartsWith("Street")))
                AssertDrivable(Ends(straight)[0], Ends(straight)[1]);
            AssertDrivable(new(Map.Streets.Main.MiddleX, 0, 60), Root + new Vector3(-170, 0, -140));
            return (Describe(isRoad[true]), Describe(isRoad[false]));
        }

        static string[] Describe(IEnumerable<SceneObject> pieces) => [.. pieces.Select(piece => $"{piece.Name} {piece.Position}")];
    }

    [Fact]
    public void ThePlayerRunsIntoTownAndIsStoppedByItsHouses()
    {
        using GameSession game = Play();
        ThePlayer.Object.SetPose(new(Map.Streets.Main.MiddleX, 0, 82), Quaternion.Identity);
        game.Seconds(0.5f);
        game.Hold(Key.W);
        game.Until(() => ThePlayer.Position.Z > Root.Z - 125, within: 30);
        game.Release(Key.W);
        Assert.InRange(ThePlayer.Position.Y, -0.1f, 0.3f);

        // This corner house has the street to its east.
        Vector3 house = Pieces.First(piece => piece.LocalPosition.X == -66.5f && piece.Name.Contains("corner")).Position;
        ThePlayer.Object.SetPose(house + Vector3.Right * 12, Quaternion.Yaw(-90));
        game.Seconds(0.5f);
        game.Hold(Key.W, 5);
        Assert.InRange(ThePlayer.Position.X - house.X, 2, 7);
        // The house may have no walkable ground within 0.5 m or may have some that cannot be
        // reached; the test fails if it has ground and a way to it.
        Assert.False(Navigation.IsReachable(ThePlayer.Position, house) && Navigation.Sample(house, 0.5f, out _));
    }

    /// <summary>Where a tile meets its neighbours, in whole metres. It is modelled in its xy plane.</summary>
    static Vector3[] Ends(SceneObject tile)
    {
        Vector3[] local = tile.Name switch
        {
            "Street1Lane60m" => [new(0, 30, 0), new(0, -30, 0)],
            "Street1Lane90m" => [new(0, 45, 0), new(0, -45, 0)],
            "CrossT" => [new(0, 15, 0), new(0, -15, 0), new(-15, 0, 0)],
            _ => [new(0, 15, 0), new(0, -15, 0), new(-15, 0, 0), new(15, 0, 0)],
        };
        // Rounding gives two touching tiles the same lookup key despite small errors from
        // rotation. Adding zero turns a negative zero into a positive one.
        return Array.ConvertAll(local, end => Vector3.Round(tile.ToWorld(end)) + Vector3.Zero);
    }

    static void AssertDrivable(Vector3 from, Vector3 to)
    {
        Vector3 across = Vector3.Cross((to - from).Unit, Vector3.Up);
        foreach (Vector3 lane in (Vector3[])[across * 3 + Vector3.Up / 2, Vector3.Up / 2, across * -3 + Vector3.Up / 2])
            Assert.False(Physics.Linecast(from + lane, to + lane, Layers.DefaultMask), $"Blocked between {from} and {to}");
        // The ray starts 1 m above the end and is 1.2 m long, so ground more than 0.2 m below that
        // point counts as missing.
        Assert.True(Physics.Raycast(to + Vector3.Up, Vector3.Down, out _, 1.2f, Layers.DefaultMask));
    }
}
