namespace Homeroom.Platform;

/// <summary>Finds the free ground of one tile: each floor, less the footprints of obstacles and the floors that lie over it.</summary>
sealed class TileBaker(List<Patch> floors, List<Obstacle> obstacles)
{
    /// <summary>Of two floors that are level within this, the earlier one counts.</summary>
    const float LevelWithin = 0.005f;

    readonly Cutter cutter = new();
    readonly List<Vector2> scratch = [];

    public List<Patch> Bake(TileGrid grid, int tile)
    {
        List<Patch> patches = [];
        foreach (var floor in floors)
        {
            var outline = grid.Clip(floor.Corners, tile);
            if (outline.Length == 0)
                continue;
            var part = floor.Part(outline);
            FindHoles(floor, part.Extent);
            cutter.Cut(part, patches);
        }
        return patches;
    }

    void FindHoles(Patch floor, Bounds extent)
    {
        var bodyRoom = extent.Grown(0, -Navigation.StepHeight, Navigation.Headroom);
        foreach (var obstacle in obstacles)
            if (obstacle.Reach.Overlaps(bodyRoom) && obstacle.Footprint(floor.Incline, scratch) is { Length: > 2 } footprint)
                cutter.Holes.Add(footprint);

        var above = extent.Grown(-Outline.Tolerance, LevelWithin, Navigation.Headroom);
        foreach (var other in floors)
            if (other != floor && other.Extent.Overlaps(above) && Cover(floor, other) is { Length: > 2 } cover)
                cutter.Holes.Add(cover);
    }

    /// <summary>The part of <paramref name="other"/> that lies on the floor or too low above it.</summary>
    static Vector2[] Cover(Patch floor, Patch other)
    {
        var origin = other.Corners[0];
        var gradient = other.Incline.Rise - floor.Incline.Rise;
        float gap = other.Incline.HeightAt(origin) - floor.Incline.HeightAt(origin);
        var higher = Outline.Clip(other.Corners, origin, gradient, gap + (other.Index < floor.Index ? LevelWithin : -LevelWithin));
        return Outline.Clip(higher, origin, -gradient, Navigation.Headroom - gap);
    }
}
