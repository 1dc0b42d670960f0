namespace Homeroom.Platform;

/// <summary>The baked walkable ground: convex patches joined by portals, filed by tile.</summary>
sealed class NavSurface
{
    readonly TileGrid grid;
    readonly List<Patch>[] tiles;

    /// <summary>For each tile with many patches, which of them reach into each of its cells; none for a tile with few.</summary>
    readonly TileCells?[] cells;

    /// <summary>The lists of the cells that a search reads at once, when it reads few enough to merge them.</summary>
    readonly int[][] merged = new int[TileCells.MostMerged][];

    public NavSurface(TileGrid grid, List<Patch>[] tiles)
    {
        this.grid = grid;
        this.tiles = tiles;
        foreach (var tile in tiles)
            Patches.AddRange(tile);
        for (int i = 0; i < Patches.Count; i++)
            Patches[i].Index = i;
        cells = new TileCells?[tiles.Length];
        for (int tile = 0; tile < tiles.Length; tile++)
            cells[tile] = TileCells.File(grid.Square(tile), tiles[tile]);
    }

    public List<Patch> Patches { get; } = [];

    /// <summary>The nearest footing within a radius, in the given region or (with 0) in any.</summary>
    public Footing? Nearest(Vector3 point, float radius, int region = 0)
    {
        Footing? nearest = null;
        float least = radius * radius;
        var (first, last) = (grid.Locate(point - new Vector3(radius)), grid.Locate(point + new Vector3(radius)));
        Span<int> read = stackalloc int[TileCells.MostMerged];
        for (int row = first.Row; row <= last.Row; row++)
            for (int column = first.Column; column <= last.Column; column++)
            {
                int tile = row * grid.Columns + column;
                var patches = tiles[tile];
                int lists = cells[tile]?.Gather(point, radius, merged) ?? 0;
                if (lists == 0)
                {
                    foreach (var patch in patches)
                        Consider(patch, point, region, ref least, ref nearest);
                    continue;
                }

                // The patches of those cells in the order of the tile, each once, as the whole tile would give them.
                read.Clear();
                while (true)
                {
                    int next = int.MaxValue;
                    for (int i = 0; i < lists; i++)
                        if (read[i] < merged[i].Length)
                            next = Math.Min(next, merged[i][read[i]]);
                    if (next == int.MaxValue)
                        break;
                    for (int i = 0; i < lists; i++)
                        if (read[i] < merged[i].Length && merged[i][read[i]] == next)
                            read[i]++;
                    Consider(patches[next], point, region, ref least, ref nearest);
                }
            }
        return nearest;
    }

    static void Consider(Patch patch, Vector3 point, int region, ref float least, ref Footing? nearest)
    {
        if (region != 0 && patch.Region != region)
            return;
        if (Vector3.DistanceSquared(patch.Extent.NearestPoint(point), point) > least)
            return;
        var candidate = patch.Nearest(point);
        float squared = Vector3.DistanceSquared(candidate, point);
        if (squared <= least)
            (least, nearest) = (squared, new Footing(patch, candidate));
    }

    /// <summary>The footing nearest to a goal among all that can be walked to from a start.</summary>
    public Footing NearestReachable(Footing start, Vector3 goal)
    {
        float limit = Vector3.Distance(start.Point, goal);
        for (float radius = 0.5f; radius < limit; radius *= 2)
            if (Nearest(goal, radius, start.Patch.Region) is { } found)
                return found;
        return Nearest(goal, limit, start.Patch.Region) ?? start;
    }

    /// <summary>Follows a straight line until it ends or meets a rim, and gives the last patch and the portals passed.</summary>
    public static Patch Trace(Patch patch, Vector2 from, Vector2 to, List<Portal> passed)
    {
        // Far more than any line crosses; it only keeps rounding errors among slivers from making the walk endless.
        const int mostPortals = 4096;
        passed.Clear();
        var direction = Vector2.Normalize(to - from);
        while (passed.Count < mostPortals && Outline.Nearest(patch.Corners, to) != to && Exit(patch, from, direction) is { } portal)
        {
            if (Outline.Cross(portal.Left - portal.Right, to - portal.Right) > 0)
                break;
            passed.Add(portal);
            patch = portal.To;
        }
        return patch;
    }

    static Portal? Exit(Patch patch, Vector2 from, Vector2 direction)
    {
        Portal? exit = null;
        float widestMargin = -4 * Outline.Tolerance;
        foreach (var portal in patch.Portals)
        {
            float left = Outline.Cross(direction, portal.Left - from), right = Outline.Cross(portal.Right - from, direction);
            float margin = Math.Min(left, right);
            if (left + right > 0 && margin > widestMargin)
                (widestMargin, exit) = (margin, portal);
        }
        return exit;
    }

    /// <summary>
    /// A tile cut into square cells, each listing in ascending order the places in the tile's list of the patches whose extent reaches
    /// into it. A search within a radius needs only the patches of the cells that its square touches.
    /// </summary>
    sealed class TileCells
    {
        /// <summary>A tile with no more patches than this is searched whole.</summary>
        const int FewPatches = 16;

        const int Across = 8;

        /// <summary>A search that touches more cells than this reads the whole tile.</summary>
        public const int MostMerged = 4;

        /// <summary>Added round a search's square, so that no rounding leaves out a patch that its radius reaches.</summary>
        const float Slack = 0.01f;

        readonly Vector2 min;
        readonly float cellSize;
        readonly int[][] lists;

        TileCells(Vector2 min, float cellSize, int[][] lists) => (this.min, this.cellSize, this.lists) = (min, cellSize, lists);

        public static TileCells? File((Vector2 Min, float Size) square, List<Patch> patches)
        {
            if (patches.Count <= FewPatches)
                return null;
            var filing = new TileCells(square.Min, square.Size / Across, new int[Across * Across][]);
            var found = new List<int>[Across * Across];
            for (int i = 0; i < found.Length; i++)
                found[i] = [];
            for (int place = 0; place < patches.Count; place++)
            {
                var extent = patches[place].Extent;
                var (fromX, toX, fromZ, toZ) = filing.CellsOver(extent.Min, extent.Max);
                for (int z = fromZ; z <= toZ; z++)
                    for (int x = fromX; x <= toX; x++)
                        found[z * Across + x].Add(place);
            }
            for (int i = 0; i < found.Length; i++)
                filing.lists[i] = [.. found[i]];
            return filing;
        }

        /// <summary>Puts the lists of the cells within a radius of a point into <paramref name="into"/>; 0 when there are too many.</summary>
        public int Gather(Vector3 point, float radius, int[][] into)
        {
            var reach = new Vector3(radius + Slack);
            var (fromX, toX, fromZ, toZ) = CellsOver(point - reach, point + reach);
            if ((toX - fromX + 1) * (toZ - fromZ + 1) > into.Length)
                return 0;
            int count = 0;
            for (int z = fromZ; z <= toZ; z++)
                for (int x = fromX; x <= toX; x++)
                    into[count++] = lists[z * Across + x];
            return count;
        }

        // Both a patch's extent and a search's square are clamped to the tile in the same way, so the two meet in a cell whenever
        // they meet at all.
        (int, int, int, int) CellsOver(Vector3 from, Vector3 to) => (Cell(from.X, min.X), Cell(to.X, min.X), Cell(from.Z, min.Y), Cell(to.Z, min.Y));

        int Cell(float coordinate, float start) => (int)Math.Clamp(MathF.Floor((coordinate - start) / cellSize), 0, Across - 1);
    }
}
