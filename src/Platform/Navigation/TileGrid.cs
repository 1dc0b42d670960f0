namespace Homeroom.Platform;

/// <summary>The squares into which the ground plan is cut, so that baking and searching stay local.</summary>
readonly struct TileGrid
{
    const float TileSize = 16;

    readonly Vector2 origin;

    public TileGrid(Bounds covered)
    {
        // Off the round numbers, where walls tend to stand and would leave slivers along the tiles' edges.
        const float offset = 0.37f;
        var first = Vector2.Round(Outline.Plan(covered.Min) / TileSize, MidpointRounding.ToNegativeInfinity);
        origin = first * TileSize - new Vector2(offset);
        Columns = (int)((covered.Max.X - origin.X) / TileSize) + 1;
        Rows = (int)((covered.Max.Z - origin.Y) / TileSize) + 1;
    }

    public int Columns { get; }

    public int Rows { get; }

    public int Count => Columns * Rows;

    /// <summary>The column and row of the tile under a point, or of the nearest tile.</summary>
    public (int Column, int Row) Locate(Vector3 point) =>
        ((int)Math.Clamp((point.X - origin.X) / TileSize, 0, Columns - 1), (int)Math.Clamp((point.Z - origin.Y) / TileSize, 0, Rows - 1));

    /// <summary>The corner of a tile with the least x and z, and the length of its sides.</summary>
    public (Vector2 Min, float Size) Square(int tile) => (origin + new Vector2(tile % Columns, tile / Columns) * TileSize, TileSize);

    /// <summary>The part of an outline that lies in a tile.</summary>
    public Vector2[] Clip(Vector2[] outline, int tile)
    {
        var cell = new Vector2(tile % Columns, tile / Columns);
        Vector2 min = origin + cell * TileSize, max = origin + (cell + Vector2.One) * TileSize;
        outline = Outline.Clip(Outline.Clip(outline, min, Vector2.UnitX), min, Vector2.UnitY);
        return Outline.Clip(Outline.Clip(outline, max, -Vector2.UnitX), max, -Vector2.UnitY);
    }

    /// <summary>Lists, for each tile, the items that reach into it, in their given order.</summary>
    public List<T>[] Distribute<T>(List<T> items, Func<T, Bounds> extentOf)
    {
        var tiles = new List<T>[Count];
        for (int i = 0; i < tiles.Length; i++)
            tiles[i] = [];
        foreach (var item in items)
        {
            var extent = extentOf(item);
            var (first, last) = (Locate(extent.Min), Locate(extent.Max));
            for (int row = first.Row; row <= last.Row; row++)
                for (int column = first.Column; column <= last.Column; column++)
                    tiles[row * Columns + column].Add(item);
        }
        return tiles;
    }
}
