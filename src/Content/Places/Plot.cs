namespace Homeroom.Content.Places;

/// <summary>A rectangle of ground. East is +x and north is +z.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;

    public float Depth => North - South;

    public float MiddleX => (West + East) / 2;

    public float MiddleZ => (South + North) / 2;

    /// <summary>The plot of the given size that is centred on a point.</summary>
    public static Plot Around(float x, float z, float width, float depth) =>
        new(x - width / 2, z - depth / 2, x + width / 2, z + depth / 2);

    public Vector3 Middle(float height = 0) => new(MiddleX, height, MiddleZ);

    /// <summary>The middle of one side.</summary>
    public Vector3 Edge(Side side) => side switch
    {
        Side.North => new(MiddleX, 0, North),
        Side.East => new(East, 0, MiddleZ),
        Side.South => new(MiddleX, 0, South),
        _ => new(West, 0, MiddleZ),
    };

    /// <summary>The middles of equal cells, row by row from the south-west.</summary>
    public IEnumerable<Vector3> Grid(int columns, int rows)
    {
        for (int cell = 0; cell < columns * rows; cell++)
        {
            yield return new(West + (cell % columns + 0.5f) * Width / columns, 0, South + (cell / columns + 0.5f) * Depth / rows);
        }
    }

    /// <summary>Clockwise from the south-west.</summary>
    public Vector3[] Corners(float y) => [new(West, y, South), new(West, y, North), new(East, y, North), new(East, y, South)];

    /// <summary>Grown on every side; a negative margin shrinks it.</summary>
    public Plot Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    public bool Overlaps(Plot other) => West < other.East && other.West < East && South < other.North && other.South < North;

    /// <summary>The rectangles that cover what is left when the holes are cut out.</summary>
    public IEnumerable<Plot> Without(params IEnumerable<Plot> holes) =>
        holes.Aggregate<Plot, IEnumerable<Plot>>([this], (pieces, hole) => pieces.SelectMany(piece => piece.Cut(hole)));

    IEnumerable<Plot> Cut(Plot hole)
    {
        if (!Overlaps(hole))
        {
            return [this];
        }
        float south = Math.Max(South, hole.South);
        float north = Math.Min(North, hole.North);
        Plot[] pieces =
        [
            this with { North = south },
            this with { South = north },
            new(West, south, hole.West, north),
            new(hole.East, south, East, north),
        ];
        return pieces.Where(piece => piece.Width > 0.001f && piece.Depth > 0.001f);
    }
}
