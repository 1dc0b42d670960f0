namespace Homeroom.Content.People;

/// <summary>
/// A smooth surface over a grid of points, with texture coordinates of the caller's choosing. It faces away from its rows' centres.
/// </summary>
sealed class GridSurface
{
    readonly Vector3[][] rows;
    readonly Vector3[][] normals;
    readonly bool flipped;

    public GridSurface(IEnumerable<Vector3[]> points)
    {
        rows = [.. points];
        normals = new Vector3[rows.Length][];
        float outwards = 0;
        for (int row = 0; row < rows.Length; row++)
        {
            normals[row] = new Vector3[Columns];
            Vector3 centre = rows[row].Aggregate(Vector3.Add) / Columns;
            for (int column = 0; column < Columns; column++)
            {
                normals[row][column] = NormalAt(row, column);
                outwards += Vector3.Dot(normals[row][column], rows[row][column] - centre);
            }
        }
        flipped = outwards < 0;
    }

    /// <summary>Gives the texture coordinate of a point from its position and its share of the way across and down the grid.</summary>
    public delegate Vector2 Mapping(Vector3 point, Vector2 share);

    /// <summary>Bends a point's normal, so that a lumpy shape is lit as a simple one.</summary>
    public Func<Vector3, Vector3, Vector3>? Lighting { get; init; }

    int Columns => rows[0].Length;

    public void AddTo(MeshBuilder mesh, Mapping mapping) => AddTo(mesh, mapping, 0, Columns - 1);

    /// <summary>Adds a surface of <see cref="Section.Ring"/>s with one picture on its front and another on its back.</summary>
    public void AddTo(MeshBuilder mesh, Mapping front, Mapping back)
    {
        AddTo(mesh, front, 0, Columns / 2);
        AddTo(mesh, back, Columns / 2, Columns - 1);
    }

    void AddTo(MeshBuilder mesh, Mapping mapping, int firstColumn, int lastColumn)
    {
        int width = lastColumn - firstColumn + 1;
        for (int row = 0; row < rows.Length; row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                Vector3 point = rows[row][column];
                Vector3 normal = flipped ? -normals[row][column] : normals[row][column];
                Vector2 share = new((float)column / (Columns - 1), (float)row / (rows.Length - 1));
                int corner = mesh.Vertex(point, Lighting?.Invoke(point, normal) ?? normal, mapping(point, share));
                if (row > 0 && column > firstColumn)
                {
                    (int left, int above) = flipped ? (corner - width, corner - 1) : (corner - 1, corner - width);
                    mesh.Triangle(corner - width - 1, above, corner).Triangle(corner - width - 1, corner, left);
                }
            }
        }
    }

    Vector3 NormalAt(int row, int column)
    {
        Vector3[] points = rows[row];
        bool closed = points[0] == points[^1];
        int before = column > 0 ? column - 1 : closed ? Columns - 2 : 0;
        int after = column < Columns - 1 ? column + 1 : closed ? 1 : column;
        Vector3 down = rows[Math.Min(row + 1, rows.Length - 1)][column] - rows[Math.Max(row - 1, 0)][column];
        Vector3 normal = Vector3.Cross(points[after] - points[before], down);
        return normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : NormalAt(row == 0 ? 1 : row - 1, column);
    }
}
