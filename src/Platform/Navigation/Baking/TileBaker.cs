namespace Homeroom.Platform;

/// <summary>Finds the free ground of one tile: each floor, less the footprints of obstacles and the floors that lie over it.</summary>
sealed class TileBaker(List<Patch> floors, List<Obstacle> obstacles)
{
    /// <summary>Of two floors that are level within this, the earlier one counts.</summary>
    const float LevelWithin = 0.005f;

    readonly List<Vector2[]> holes = [];
    readonly List<Vector2> scratch = [];
    List<Vector2[]> pieces = [];
    List<Vector2[]> remains = [];

    public List<Patch> Bake(TileGrid grid, int tile)
    {
        List<Patch> patches = [];
        foreach (var floor in floors)
        {
            var outline = grid.Clip(floor.Corners, tile);
            if (outline.Length == 0)
                continue;
            FindHoles(floor, new Patch(outline, floor.Incline).Extent);
            CutHoles(outline);
            foreach (var piece in pieces)
                patches.Add(new Patch(piece, floor.Incline));
        }
        return patches;
    }

    void FindHoles(Patch floor, Bounds extent)
    {
        holes.Clear();
        var bodyRoom = extent.Grown(0, -Navigation.StepHeight, Navigation.Headroom);
        foreach (var obstacle in obstacles)
            if (obstacle.Reach.Overlaps(bodyRoom) && obstacle.Footprint(floor.Incline, scratch) is { Length: > 2 } footprint)
                holes.Add(footprint);

        var above = extent.Grown(-Outline.Tolerance, LevelWithin, Navigation.Headroom);
        foreach (var other in floors)
            if (other != floor && other.Extent.Overlaps(above) && Cover(floor, other) is { Length: > 2 } cover)
                holes.Add(cover);
    }

    void CutHoles(Vector2[] outline)
    {
        // Large holes first: they swallow small ones, whose cuts would only splinter the ground.
        holes.Sort(static (a, b) => Outline.Area(b).CompareTo(Outline.Area(a)));
        pieces.Clear();
        pieces.Add(outline);
        foreach (var hole in holes)
        {
            remains.Clear();
            foreach (var piece in pieces)
                Outline.Subtract(piece, hole, remains);
            (pieces, remains) = (remains, pieces);
        }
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
