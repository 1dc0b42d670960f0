/*
 * Lays the ground of the town as one grass surface with patches of other finishes, and puts solid
 * rock under it. Patches gathers its areas from the map, the roads, the farm and the house paths;
 * Build hands them to Site.Ground together with the areas to leave open, then adds the barriers as
 * a separate site.
 */
namespace Homeroom.Content.Places;

/// <summary>The level ground outside the school fence, and the rock beneath it.</summary>
static class Land
{
    public static readonly Plot Extent = Map.World with { South = Map.Coast.Beach.North };
    public static readonly Finish Pavement = Finishes.Paving.Tinted(Colour.Hex(0xD6D3CE));

    const float RockTop = -0.25f;
    const float RockDepth = 20;

    static readonly Finish Track = Finishes.Soil.Tinted(Colour.Hex(0xE3CBA2));

    /// <summary>
    /// Order matters where patches overlap: the earlier one has to win. Each road comes before the
    /// same road grown by the pavement's width, which covers it entirely, and the graveyard's path
    /// comes before its soil.
    /// </summary>
    static IEnumerable<(Plot, Finish)> Patches =>
    [
        .. Roads.All.Select(road => (road, Finishes.Asphalt)),
        (Map.Streets.Main with { North = Map.Streets.Main.North + Map.Streets.Pavement }, Finishes.Asphalt),
        (Map.Town.CarPark with { North = Map.Streets.MountainRoad.South }, Finishes.Asphalt.Shaded(1.12f)),
        .. Roads.All.Select(road => (road.Grown(Map.Streets.Pavement), Pavement)),
        (Map.Promenade, Finishes.Paving),
        (Plot.Around(Map.BackGate.X, -47.5f, 5, 7), Pavement),
        (new(-131, -36.5f, -85, -31.5f), Finishes.Paving.Tinted(Palette.Wall)),
        (new(-115, -48, -105, -36.5f), Finishes.Paving.Tinted(Palette.Wall)),
        (Map.Town.StationSquare with { South = -51 }, Finishes.Paving.Tinted(Colour.Hex(0xEBD3BC))),
        (Map.Town.Cafe with { West = -90, South = 2 }, Finishes.Planks.Tinted(Palette.Wood)),
        (Map.Town.Shop with { West = -91, South = -20 }, Finishes.Concrete),
        (Map.Town.Flats with { South = -20, North = -12 }, Finishes.Concrete),
        (Map.Town.Park.Grown(-3), Track),
        (Plot.Around(Map.Town.Park.MiddleX, Map.Town.Park.North - 1.5f, 4, 3), Track),
        (Map.Town.VacantLot, Finishes.Soil),
        (Plot.Around(Map.Town.Graveyard.MiddleX, Map.Town.Graveyard.MiddleZ, Map.Town.Graveyard.Width, 3), Pavement),
        (Map.Town.Graveyard, Finishes.Soil.Tinted(Palette.Concrete)),
        (new(Map.Town.Graveyard.East, -117, -85, -113), Pavement),
        (Plot.Around(Map.Spawns.ArmedFigure.X + 2, Map.Spawns.ArmedFigure.Z - 2, 20, 22), Finishes.Concrete.Shaded(0.85f)),
        (Map.Town.Helipad, Finishes.Concrete),
        (new(-19, Extent.South, -15, -65), Track),
        (new(-71, -95, 28, -92), Track),
        (Map.Town.Pond.Grown(2.5f), Pavement),
        (SkiSlope.Apron, SkiSlope.Snow),
        .. Farm.Fields,
        .. Homes.Paths.Select(path => (path, Pavement)),
    ];

    public static void Build()
    {
        using (var site = new Site("Land"))
        {
            Plot[] floors = [Cafe.Footprint, TownShop.Footprint, Flats.Footprint, .. Homes.Footprints];
            // The last list is what the ground leaves out: the campus, the pond and the buildings
            // that have floors of their own.
            site.Ground(Extent, Finishes.Grass, [.. Patches], [Map.Campus, Map.Town.Pond, .. floors]);
        }

        // Thick enough that nothing passes through it in one step, however fast it falls.
        using var rock = new Site("Bedrock");
        rock.Root.Add(new NavMarker(NavRole.Ignored));
        // Only the pond is cut out here, so the rock, unlike the grass, runs on beneath the campus
        // and the buildings.
        foreach (Plot piece in Extent.Without(Map.Town.Pond))
        {
            // The barrier's base is at -20.25 and its top at -0.25, a little below the ground.
            rock.Barrier(piece.MiddleX, RockTop - RockDepth, piece.MiddleZ, piece.Width, RockDepth, piece.Depth);
        }
    }
}
