namespace Homeroom.Content.Places;

/// <summary>Everything outside the school fence.</summary>
static class Surroundings
{
    /// <summary>From how far away the small things of a street or garden are drawn.</summary>
    public const float DetailReach = 85;

    /// <summary>The same for street trees and lamps.</summary>
    public const float TreeReach = 180;

    /// <summary>The same for woods and the generated town: by then the haze has all but hidden them.</summary>
    public const float BackdropReach = 380;

    static readonly (string Name, Vector3 At)[] Markers =
    [
        ("Spawn", Map.Spawns.North), ("Spawn2", Map.Spawns.Station), ("SpawnZ", Map.Spawns.Zombies),
        ("SpawnZ2", Map.Spawns.SecondZombies), ("SpawnZ3", Map.Spawns.ZombieTrap), ("mob3", Map.Spawns.TownGirl),
        ("busStop", Map.Streets.BusStop),
    ];

    public static void Build(Landmarks landmarks)
    {
        foreach ((string name, Vector3 at) in Markers)
        {
            _ = new SceneObject(name, Site.Group("WayPoint")) { Position = at };
        }
        _ = new SceneObject("home", Site.Group("WayPoint")) { Position = Map.Town.Home, Rotation = Quaternion.Yaw(Side.West.Yaw()) };
        _ = new SceneObject("Sea", Site.Group("WayPoint")) { Position = Map.Coast.Visit, Rotation = Quaternion.Yaw(Side.South.Yaw()) };
        Land.Build();
        Roads.Build();
        Cafe.Build();
        TownShop.Build(landmarks);
        Homes.Build(landmarks);
        Flats.Build();
        Park.Build(landmarks);
        StationSquare.Build(landmarks);
        Outskirts.Build();
        Offers.Build(landmarks.Offers);
        Wayfinding.Build();
        Farm.Build();
        Seaside.Build(landmarks.Offers);
        SkiSlope.Build();
        Suburb.Build();
        Woods.Build();
        Rim.Build();
    }
}
