/*
 * Checks the built world against the school's and the town's tables: that objects exist, distances
 * fit, goals can be reached and roofs are where they should be. Two further tests need no table
 * and look at the loose items and the depth of the water. Each test builds its own World, whose
 * indexer resolves both scene paths and "points/N", and which reports the gathered faults when it
 * is disposed.
 */
using Homeroom.Content.Places;
using Homeroom.Game;

namespace Homeroom.Content.Tests;

/// <summary>Holds every part of the world to its table of promises.</summary>
public class WorldTests
{
    /// <summary>
    /// A new table of promises is checked only once it is added here.
    /// </summary>
    static readonly Promises[] Tables = [SchoolPromises.All, TownPromises.All];

    [Fact]
    public void EverythingThatTheRulesLookUpIsThereAtTheRightDistance()
    {
        using var world = new World();
        foreach (string path in Tables.SelectMany(table => table.Objects))
        {
            // Find is used rather than the indexer so that a missing object becomes a noted fault
            // and the loop goes on to the next path.
            world.Check(Scene.Find(path) != null, $"{path} is missing");
        }
        foreach (Gap gap in Tables.SelectMany(table => table.Gaps))
        {
            float distance = world[gap.From].Position.DistanceTo(world[gap.To].Position);
            world.Check(distance >= gap.AtLeast && distance <= gap.AtMost, $"{gap} is {distance}");
        }
        world.Check(!world.Landmarks.Points.Contains(null), "a point is empty");
    }

    [Fact]
    public void EveryGoalIsOnTheWalkableSurfaceAndInWalkingDistance()
    {
        using var world = new World();
        foreach (Goal goal in Tables.SelectMany(table => table.Goals))
        {
            Vector3 point = world[goal.Path].Position;
            world.CheckReachable(goal.Path, point, goal.Slack);
            // A Room of 0 gives no directions to try. With Room: 4, as at the tennis court, the
            // walkable surface must run on unbroken for 4 units to all four sides.
            foreach (Vector3 way in goal.Room > 0 ? [Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back] : Array.Empty<Vector3>())
            {
                world.Check(!Navigation.Raycast(point, point + way * goal.Room, out _), $"{goal.Path} has no room towards {way}");
            }
        }
        var path = new NavPath();
        foreach (Walk walk in Tables.SelectMany(table => table.Walks))
        {
            Navigation.FindPath(world[walk.From].Position, world[walk.To].Position, path);
            // IsComplete is needed as well as the length, since a path that breaks off early could
            // be short enough to pass.
            world.Check(path.IsComplete && path.Length <= walk.AtMost, $"{walk} is {path.Length}");
        }
    }

    [Fact]
    public void RoomsHaveRoofsAndOpenGroundHasNone()
    {
        using var world = new World();
        foreach (Promises table in Tables)
        {
            foreach (string path in table.Roofed.Concat(table.UnderTheSky))
            {
                bool roofed = Physics.Raycast(world[path].Position + Vector3.Up * 0.1f, Vector3.Up, out _, 30, Layers.DefaultMask);
                // What is expected comes from Roofed alone, so a path entered in both lists would
                // be held to having a roof.
                world.Check(roofed == table.Roofed.Contains(path), $"{path}: roofed is {roofed}");
            }
        }
    }

    [Fact]
    public void LooseItemsLieWithinReachAndStayWhereTheyWerePut()
    {
        using var world = new World();
        // ToList reads the starting positions now; left lazy, the query would read them after the
        // three seconds and no item would seem to have moved.
        var items = world["/Items"].Children.Select(item => (Item: item, Start: item.Position)).ToList();
        // The push is too slight to shift an item by itself, but it disturbs a body at rest, so
        // one that is badly placed can fall or roll. Items without a Body are passed over.
        items.ForEach(entry => entry.Item.Get<Body>()?.AddImpulse(Vector3.Down * 0.01f));
        world.Game.Seconds(3);
        foreach ((SceneObject item, Vector3 start) in items)
        {
            world.Check(item.Position.DistanceTo(start) < 0.3f, $"{item.Name} moved from {start} to {item.Position}");
            // The collider's centre is preferred because an item's own position need not lie in
            // the middle of its shape.
            world.CheckReachable(item.Name, item.GetBelow<Collider>()?.Bounds.Centre ?? start, 1.3f);
        }
    }

    [Fact]
    public void OnlyTheSeaIsDeepEnoughToDrownInAndTheSeaIs()
    {
        using var world = new World();
        Plot[] wet = [Map.Coast.Sea, Map.Coast.Beach, Map.Town.Pond];
        float deepest = 0;
        foreach (Vector3 point in Map.World.Grid((int)(Map.World.Width / 4), (int)(Map.World.Depth / 4)))
        {
            if (!Physics.Raycast(point with { Y = Map.Limits.Max.Y }, Vector3.Down, out RayHit ground, 200, Layers.DefaultMask))
                continue;
            // Beach and pond are exempt from both rules: they count as 0 towards the deepest point
            // and are not held to the dry-ground limit.
            if (wet.Any(plot => plot.Contains(point)))
                deepest = Math.Min(deepest, Map.Coast.Sea.Contains(point) ? ground.Point.Y : 0);
            else
                world.Check(ground.Point.Y > WorldShape.HeldUnderWater, $"a held body drowns on dry ground at {ground.Point}, {ground.Object.Path}");
        }
        // One sea point below DeepWater is enough; the rest of the sea may be shallower.
        world.Check(deepest < WorldShape.DeepWater, $"the sea is only {deepest} deep");
    }
}
