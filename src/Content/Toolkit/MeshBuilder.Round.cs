namespace Homeroom.Content;

// Round shapes. Each is a surface stretched over rows of points.
public sealed partial class MeshBuilder
{
    /// <summary>A cylinder between two points; with <paramref name="endRadius"/> it tapers.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10, float? endRadius = null, bool caps = true) =>
        Tube([from, to], along => float.Lerp(radius, endRadius ?? radius, along), sides, caps);

    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, int sides = 10) => Cylinder(foot, tip, radius, sides, endRadius: 0);

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 10) => Ellipsoid(centre, new(radius), sides);

    /// <param name="rings">Rings from pole to pole, the poles included; by default two thirds of <paramref name="sides"/>.</param>
    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 10, int rings = 0)
    {
        (sides, rings) = (SidesOf(sides), rings > 0 ? SidesOf(rings) : 0);
        Vector2[] profile = Outlines.Arc(Vector2.Zero, 1, -90, 90, rings > 0 ? rings : Math.Max(3, sides * 2 / 3));
        Surface([.. profile.Select(point =>
            Outlines.Ring(centre + new Vector3(0, point.Y * radii.Y, 0), point.X * radii.X, point.X * radii.Z, sides))],
            closed: true, flip: false, Crease > 0 ? 180 : 0);
        return this;
    }

    /// <summary>A cylinder with round ends whose centres are the two points.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, int sides = 8)
    {
        Vector2 top = new(0, Vector3.Distance(from, to));
        return Lathe(from, to - from, [.. Outlines.Arc(Vector2.Zero, radius, -90, 0, 2), .. Outlines.Arc(top, radius, 0, 90, 2)], sides);
    }

    /// <summary>A ring round <paramref name="axis"/>; <paramref name="thickness"/> is the radius of its tube.</summary>
    public MeshBuilder Torus(Vector3 centre, Vector3 axis, float radius, float thickness, int sides = 14, int tubeSides = 6) =>
        Lathe(centre, axis, Outlines.Arc(new(radius, 0), thickness, -180, 180, tubeSides), sides);

    /// <summary>
    /// Spins a profile of (radius, height) points about the y axis. Go up the outside, and on down the inside of a bowl;
    /// start or end at radius 0 to close it.
    /// </summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 12)
    {
        var rings = new Vector3[profile.Length][];
        for (int i = 0; i < rings.Length; i++)
        {
            rings[i] = Outlines.Ring(new(0, profile[i].Y, 0), profile[i].X, profile[i].X, SidesOf(sides));
        }
        Surface(rings, closed: true, flip: false, Crease);
        return this;
    }

    /// <summary>Spins a profile of (radius, distance along the axis) points about any axis.</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector3 axis, ReadOnlySpan<Vector2> profile, int sides = 12)
    {
        using (At(Poses.Of(Vector3.Zero, new(90, 0, 0)) * Poses.Facing(origin, axis)))
        {
            return Lathe(profile, sides);
        }
    }

    /// <summary>A pipe along a path. <see cref="Curves"/> rounds a path's corners.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 6, bool caps = true) =>
        Tube(path, _ => radius, sides, caps);

    /// <summary>A pipe whose radius is given for each share of the way, from 0 at the first point to 1 at the last.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, Func<float, float> radius, int sides = 6, bool caps = true)
    {
        var rings = new Vector3[path.Length][];
        Vector2[] circle = Outlines.Circle(1, SidesOf(sides));
        Vector3 right = PlaneAxes(Unit(path[1] - path[0])).Right;
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 point = path[i];
            Vector3 before = i > 0 ? Unit(point - path[i - 1]) : Vector3.Zero;
            Vector3 after = i + 1 < path.Length ? Unit(path[i + 1] - point) : Vector3.Zero;
            Vector3 ahead = Unit(before + after);
            right = Unit(right - ahead * Vector3.Dot(right, ahead));
            Vector3 up = Vector3.Cross(right, ahead);
            float size = radius(i / (path.Length - 1f));
            rings[i] = [.. circle.Select(spoke => point + (right * spoke.X + up * spoke.Y) * size)];
        }
        Surface(rings, closed: true, flip: false, Crease);
        return caps ? CapEnds(rings) : this;
    }

    /// <summary>
    /// A skin over rings of equally many points, facing outwards whichever way they run. See <see cref="Outlines.Ring"/>.
    /// </summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, bool caps = true)
    {
        float outwards = 0;
        for (int i = 1; i < rings.Count; i++)
        {
            Vector3 middle = (Middle(rings[i - 1]) + Middle(rings[i])) / 2;
            for (int j = 0; j < rings[i].Length; j++)
            {
                outwards += Vector3.Dot(CellNormal(rings, i - 1, j), (rings[i - 1][j] + rings[i][j]) / 2 - middle);
            }
        }
        Surface(rings, closed: true, flip: outwards < 0, Crease);
        return caps ? CapEnds(rings) : this;
    }

    /// <summary>An open surface over rows of points. Its front is the side from which points run rightwards and rows upwards.</summary>
    public MeshBuilder Sheet(IReadOnlyList<Vector3[]> rows, bool bothSides = false)
    {
        Surface(rows, closed: false, flip: false, Crease);
        if (bothSides)
        {
            Surface(rows, closed: false, flip: true, Crease);
        }
        return this;
    }

    MeshBuilder CapEnds(IReadOnlyList<Vector3[]> rings)
    {
        foreach ((Vector3[] end, Vector3[] next) in new[] { (rings[0], rings[1]), (rings[^1], rings[^2]) })
        {
            if (!Coincide(end[0], end[end.Length / 2]))
            {
                Cap(end, Middle(end) - Middle(next));
            }
        }
        return this;
    }

    void Surface(IReadOnlyList<Vector3[]> rows, bool closed, bool flip, float crease)
    {
        int width = rows[0].Length;
        int cells = closed ? width : width - 1;
        var faces = new Vector3[rows.Count - 1, cells];
        for (int row = 0; row < rows.Count - 1; row++)
        {
            for (int cell = 0; cell < cells; cell++)
            {
                Vector3 normal = CellNormal(rows, row, cell);
                faces[row, cell] = normal == Vector3.Zero ? normal : Unit(flip ? -normal : normal);
            }
        }
        float smoothAbove = MathF.Cos(float.DegreesToRadians(crease)) - 1e-4f;
        (float[] us, float[] vs) = SurfaceUvs(rows, cells);
        var made = new (int Index, Vector3 Normal)[rows.Count, cells + 1];

        int Corner(int row, int column, Vector3 face)
        {
            Vector3 normal = Vector3.Zero;
            for (int near = 0; near < 4; near++)
            {
                int r = row - near / 2;
                int c = closed ? (column - near % 2 + cells) % cells : column - near % 2;
                if (r >= 0 && r < rows.Count - 1 && c >= 0 && c < cells && Vector3.Dot(faces[r, c], face) >= smoothAbove)
                {
                    normal += faces[r, c];
                }
            }
            if (made[row, column].Normal != normal)
            {
                made[row, column] = (Vertex(rows[row][column % width], normal, new(us[column], vs[row])), normal);
            }
            return made[row, column].Index;
        }

        for (int row = 0; row < rows.Count - 1; row++)
        {
            for (int cell = 0; cell < cells; cell++)
            {
                Vector3 face = faces[row, cell];
                int next = (cell + 1) % width;
                if (face != Vector3.Zero && !Coincide(rows[row + 1][cell], rows[row + 1][next]))
                {
                    Wound(Corner(row, cell, face), Corner(row + 1, cell, face), Corner(row + 1, cell + 1, face), !flip);
                }
                if (face != Vector3.Zero && !Coincide(rows[row][cell], rows[row][next]))
                {
                    Wound(Corner(row, cell, face), Corner(row + 1, cell + 1, face), Corner(row, cell + 1, face), !flip);
                }
            }
        }
    }

    /// <summary>Texture coordinates by distance along the middle row and the first column; the last row is the picture's top.</summary>
    (float[] Us, float[] Vs) SurfaceUvs(IReadOnlyList<Vector3[]> rows, int cells)
    {
        Vector3[] middle = rows[(rows.Count - 1) / 2];
        float[] us = Distances(cells + 1, i => middle[i % middle.Length]);
        float[] vs = Distances(rows.Count, i => rows[^(i + 1)][0]);
        Array.Reverse(vs);
        return (us, vs);
    }

    float[] Distances(int count, Func<int, Vector3> point)
    {
        var distances = new float[count];
        for (int i = 1; i < count; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(point(i - 1), point(i));
        }
        float unit = tile > 0 ? tile : Math.Max(distances[^1], 1e-6f);
        return Array.ConvertAll(distances, distance => distance / unit);
    }

    static Vector3 CellNormal(IReadOnlyList<Vector3[]> rows, int row, int cell)
    {
        int next = (cell + 1) % rows[row].Length;
        return Vector3.Cross(rows[row + 1][cell] - rows[row][next], rows[row + 1][next] - rows[row][cell]);
    }

    static Vector3 Middle(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;

    static bool Coincide(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-12f;
}
