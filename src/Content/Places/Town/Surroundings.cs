namespace Homeroom.Content.Places;

/// <summary>Everything outside the school fence.</summary>
static class Surroundings
{
    public static void Build(Landmarks landmarks)
    {
        // TODO: streets, houses, shops, coast and mountain, with their anchors and points. This is level ground and bare markers.
        using var site = new Site("Surroundings");
        Plot land = Map.World with { South = Map.Coast.Beach.North };
        site.Ground(land, Finishes.Grass, [(Map.Promenade, Finishes.Paving), (Map.Streets.Main, Finishes.Asphalt)], [Map.Campus]);
        (string Name, Vector3 At)[] markers =
        [
            ("Spawn", Map.Spawns.North), ("Spawn2", Map.Spawns.Station), ("SpawnZ", Map.Spawns.Zombies),
            ("SpawnZ2", Map.Spawns.SecondZombies), ("SpawnZ3", Map.Spawns.ZombieTrap), ("mob3", Map.Spawns.TownGirl),
            ("home", Map.Town.Home), ("myDress", Map.Town.PlayerHouse.Middle()), ("busStop", Map.Streets.BusStop),
            ("shop2", Map.Town.Shop.Middle()), ("Cafe", Map.Town.Cafe.Middle()), ("Sea", Map.Coast.Visit),
        ];
        foreach ((string name, Vector3 at) in markers)
        {
            site.Anchor($"WayPoint/{name}", at.X, at.Z, y: at.Y);
        }
        _ = new SceneObject("liftStart") { Position = Map.Mountain.LiftStart };
        _ = new SceneObject("liftGoal") { Position = Map.Mountain.LiftGoal };
        for (int i = 0; i < landmarks.Points.Length; i++)
        {
            landmarks.Points[i] ??= site.Anchor($"Points/point{i}", -90 - 2 * i, Map.Town.PlayerHouse.South);
        }
    }
}
