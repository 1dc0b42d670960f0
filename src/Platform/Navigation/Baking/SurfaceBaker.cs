namespace Homeroom.Platform;

/// <summary>
/// Turns solids into a walkable surface by cutting outlines, so the cost follows the number of solids, not the area. Tiles are
/// baked side by side and joined in a fixed order: the result is the same on every run.
/// </summary>
static class SurfaceBaker
{
    // Islands smaller or narrower than this are the tops of furniture and walls. A goal that snapped onto one could not be reached.
    const float LeastIslandArea = 8;
    const float LeastIslandWidth = 0.7f;

    public static NavSurface Bake(IEnumerable<NavSolid> solids)
    {
        var input = new BakeInput(solids);
        var covered = new Bounds(Vector3.Zero, Vector3.Zero);
        foreach (var floor in input.Floors)
            covered = covered.Including(floor.Extent);
        var grid = new TileGrid(covered);
        var floors = grid.Distribute(input.Floors, floor => floor.Extent);
        var obstacles = grid.Distribute(input.Obstacles, obstacle => obstacle.Reach);

        var tiles = new List<Patch>[grid.Count];
        Parallel.For(0, grid.Count, tile => tiles[tile] = new TileBaker(floors[tile], obstacles[tile]).Bake(grid, tile));
        Connect(tiles, grid);
        DropIslands(tiles);

        // Only the portals tell a drop from a seam between floors, so what is trimmed has to be joined once more.
        var ledges = grid.Distribute(tiles.SelectMany(Ledges.Find).ToList(), strip => strip.Extent);
        Parallel.For(0, grid.Count, tile => tiles[tile] = Ledges.Trim(tiles[tile], ledges[tile]));
        Connect(tiles, grid);
        DropIslands(tiles);
        return new NavSurface(grid, tiles);
    }

    static void Connect(List<Patch>[] tiles, TileGrid grid)
    {
        Parallel.ForEach(tiles, PortalFinder.Sort);
        var found = new List<Portal>[tiles.Length];
        Parallel.For(0, tiles.Length, tile => found[tile] = PortalFinder.Find(tiles, tile, grid.Columns));
        foreach (var portals in found)
            foreach (var portal in portals)
            {
                portal.From.Portals.Add(portal);
                portal.To.Portals.Add(portal.Reversed);
            }
    }

    static void DropIslands(List<Patch>[] tiles)
    {
        List<bool> roomy = [false];
        foreach (var tile in tiles)
        {
            foreach (var patch in tile)
                if (patch.Region == 0)
                    roomy.Add(IsRoomy(Flood(patch, roomy.Count)));
            tile.RemoveAll(patch => !roomy[patch.Region]);
        }
    }

    static List<Patch> Flood(Patch seed, int region)
    {
        List<Patch> members = [seed];
        seed.Region = region;
        for (int i = 0; i < members.Count; i++)
            foreach (var portal in members[i].Portals)
                if (portal.To.Region == 0)
                {
                    portal.To.Region = region;
                    members.Add(portal.To);
                }
        return members;
    }

    static bool IsRoomy(List<Patch> region)
    {
        float area = 0, rim = 0;
        foreach (var patch in region)
        {
            area += Outline.Area(patch.Corners);
            rim += Outline.Perimeter(patch.Corners);
            foreach (var portal in patch.Portals)
                rim -= Vector2.Distance(portal.Left, portal.Right);
        }
        return area >= LeastIslandArea && 2 * area >= LeastIslandWidth * rim;
    }
}
