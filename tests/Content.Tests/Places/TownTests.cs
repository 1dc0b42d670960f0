/*
 * Tries out the ground outside the school: the café's places, the routes of the bus and the lift,
 * the main street, the ground and outer walls, and the ways out of the water. Most tests cast rays
 * or lines through a freshly built World, while the last one moves a real Walker. Faults are
 * gathered by Check and fail the test when the World is disposed.
 */
using Homeroom.Content.Places;
using Homeroom.Game;

namespace Homeroom.Content.Tests;

/// <summary>The geometry outside the fence that the rules' own numbers depend on.</summary>
public class TownTests
{
    [Fact]
    public void AMaidCanStandBeforeEveryGuestAndOnEveryDish()
    {
        using var world = new World();
        SceneObject[] chairs = [.. Scene.FindAllByTag("CafeChair")];
        SceneObject[] dishes = [.. Scene.FindAllByTag("CafeFood")];
        // Several dishes may share a name, so it is the distinct names that must match the number
        // of things sold.
        world.Check(chairs.Length >= 8 && dishes.DistinctBy(dish => dish.Name).Count() == ItemNames.Sold.Length, "the café lacks chairs or dishes");
        foreach (SceneObject chair in chairs)
        {
            world.CheckReachable("a café chair", chair.Position, Promises.SeatSlack);
            world.CheckReachable("the maid's place", chair.Position + chair.Forward);
        }
        Array.ForEach(dishes, dish => world.CheckReachable(dish.Name, dish.Position));
        // Navigation.Raycast returns true when the walkable surface ends on the way, so the
        // negation asks for an unbroken line of 23.2 units.
        world.Check(!Navigation.Raycast(Map.Spawns.Station, Map.Spawns.Station + Vector3.Right * 23.2f, out _),
            "the cast has no room to appear");
    }

    [Fact]
    public void TheWaysOfTheBusAndTheLiftAreClear()
    {
        using var world = new World();
        // The bus stands on its own route and would otherwise block the lines cast along it.
        world["/bus"].Active = false;
        Vector3[] route = Map.Streets.BusRoute;
        // Pairing the route with itself shifted by one, first point last, closes the loop: A, B, C
        // gives A-B, B-C and C-A.
        foreach ((Vector3 from, Vector3 to) in route.Zip([.. route.Skip(1), route[0]]))
        {
            foreach (float side in (float[])[-1.3f, 0, 1.3f])
            {
                // Turning the offset to the direction of travel keeps it across the road, so three
                // parallel lines, 0.5 up and 1.3 to either side, cover the bus's width.
                Vector3 offset = Quaternion.Looking(to - from) * new Vector3(side, 0.5f, 0);
                world.Check(!Physics.Linecast(from + offset, to + offset, Layers.DefaultMask),
                    $"the bus is blocked between {from} and {to}");
            }
        }

        // The rider is put on the goal from 2 m before it.
        Vector3 start = world["/liftStart"].Position + Vector3.Up * Map.Hair;
        // Moving from the goal back towards the start leaves the last 2 units of the ride out of
        // the check.
        Vector3 end = Vector3.MoveTowards(world["/liftGoal"].Position, start, 2);
        world.Check(!Physics.Linecast(start, end, Layers.DefaultMask), "the lift is blocked");
    }

    [Fact]
    public void TheMainStreetRunsOnThroughTheGeneratedTown()
    {
        using var world = new World();
        world["/bus"].Active = false;
        world.Game.Frames();
        Vector3 from = Map.Streets.Main.Middle(1);
        foreach (float lane in (float[])[-3, 0, 3])
        {
            Vector3 start = from + Vector3.Right * lane;
            world.Check(!Physics.Linecast(start, start with { Z = 465 }, Layers.DefaultMask), $"a house stands in lane {lane}");
        }
        // Without this count, an empty town would pass the lane checks too.
        world.Check(world["/AutoCity/Road"].Children.Count > 400, "too much of the town was pulled down");
    }

    [Fact]
    public void ThereIsGroundEverywhereAndAWallAllRound()
    {
        using var world = new World();
        foreach (Vector3 spot in Map.World.Grid(60, 104))
        {
            // The ray ends at a height of -10, so ground deeper than that counts as missing, even
            // in the sea.
            bool found = Physics.Raycast(spot with { Y = 100 }, Vector3.Down, out RayHit ground, 110, Layers.DefaultMask);
            bool mayBeLow = spot.Z < -191 || Map.Town.Pond.Contains(spot);
            world.Check(found && (mayBeLow || ground.Point.Y > -0.4f), $"no dry ground at {spot}");
            world.Check(spot.Z > -230 || ground.Point.Y < -2.5f, $"the sea is shallow at {spot}");
        }
        // Down is left out because the grid above has already looked for the ground.
        foreach (Vector3 way in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back, Vector3.Up])
        {
            world.Check(Physics.Raycast(new(0, 120, 0), way, out _, 600, Layers.DefaultMask), $"the world is open towards {way}");
        }
    }

    [Theory]
    [InlineData(-200, -5, -230)]
    [InlineData(-78, -1.5f, -210)]
    [InlineData(300, -1.5f, -210)]
    [InlineData(7, -1.1f, -112)]
    public void WhoeverIsInTheWaterCanWalkOutNorthwards(float x, float y, float z)
    {
        using var world = new World();
        Walker walker = new SceneObject("swimmer") { Position = new(x, y + 0.1f, z) }.Add(new Walker { Radius = 0.25f, Height = 1.2f,
            Centre = new(0, 0.6f, 0) });
        // At 0.06 a step the swimmer gets at most 90 units north. The small downward part of the
        // move keeps it on the bottom, so it has to climb out and cannot float to the shore.
        for (int step = 0; step < 1500 && walker.Position.Y < -0.05f; step++)
        {
            walker.Move(new(0, -0.03f, 0.06f));
        }
        world.Check(walker.Position.Y >= -0.05f, $"stuck at {walker.Position}");
    }
}
