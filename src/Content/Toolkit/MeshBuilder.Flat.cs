namespace Homeroom.Content;

// Shapes made of flat faces.
public sealed partial class MeshBuilder
{
    static readonly (Faces Face, Vector3 Normal, Vector3 Right, Vector3 Up)[] BoxFaces =
    [
        (Faces.Right, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Faces.Left, -Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (Faces.Top, Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Faces.Bottom, -Vector3.UnitY, -Vector3.UnitX, Vector3.UnitZ),
        (Faces.Front, Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        (Faces.Back, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
    ];

    /// <summary>A convex flat face, its corners clockwise as seen from the front.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        int first = FlatVertices(corners, AreaNormal(corners));
        for (int i = 2; i < corners.Length; i++)
        {
            Triangle(first, first + i - 1, first + i);
        }
        return this;
    }

    /// <summary>
    /// A rectangle that shows a picture once (or the part <paramref name="uv"/>: left, top, right, bottom), upright and readable
    /// from the side that <paramref name="facing"/> points to. One that faces up has the picture's top towards +z.
    /// </summary>
    public MeshBuilder Quad(Vector3 centre, Vector2 size, Vector3 facing, Vector4? uv = null)
    {
        Vector4 area = uv ?? new Vector4(0, 0, 1, 1);
        Vector3 normal = Unit(facing);
        (Vector3 right, Vector3 up) = PlaneAxes(normal);
        right *= size.X / 2;
        up *= size.Y / 2;
        int first = Vertex(centre - right - up, normal, new(area.X, area.W));
        Vertex(centre - right + up, normal, new(area.X, area.Y));
        Vertex(centre + right + up, normal, new(area.Z, area.Y));
        Vertex(centre + right - up, normal, new(area.Z, area.W));
        return Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 3);
    }

    /// <summary>A flat round face.</summary>
    public MeshBuilder Disc(Vector3 centre, float radius, Vector3 facing, int sides = 12)
    {
        (Vector3 right, Vector3 up) = PlaneAxes(Unit(facing));
        return Polygon([.. Outlines.Circle(radius, SidesOf(sides)).Select(point => centre + right * point.X - up * point.Y)]);
    }

    /// <summary>
    /// A box of 12 triangles, or of 44 with softly bevelled edges. Leave out <paramref name="faces"/> that nobody can see.
    /// </summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0, Faces faces = Faces.All)
    {
        Vector3 half = Vector3.Abs(size) / 2;
        bevel = Plain ? 0 : Math.Min(bevel, 0.98f * Math.Min(half.X, Math.Min(half.Y, half.Z)));
        Vector3 inner = half - new Vector3(bevel);
        foreach ((Faces face, Vector3 normal, Vector3 right, Vector3 up) in BoxFaces)
        {
            if ((faces & face) != 0)
            {
                Vector3 middle = centre + normal * half;
                Vector3 across = right * inner;
                Vector3 rise = up * inner;
                Polygon(middle - across - rise, middle - across + rise, middle + across + rise, middle + across - rise);
            }
        }
        if (bevel > 0)
        {
            Bevels(centre, inner, bevel);
        }
        return this;
    }

    /// <summary>A box given by two opposite corners.</summary>
    public MeshBuilder Block(Vector3 from, Vector3 to, float bevel = 0, Faces faces = Faces.All) =>
        Box((from + to) / 2, to - from, bevel, faces);

    /// <summary>A bar of rectangular section (width, height) between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, Vector2 section, float bevel = 0)
    {
        using (At(Poses.Facing((from + to) / 2, to - from)))
        {
            return Box(Vector3.Zero, new(section, Vector3.Distance(from, to)), bevel);
        }
    }

    /// <summary>A plate cut to an outline of (x, y) points, which may be concave, between two depths z.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float from, float to, float bevel = 0)
    {
        Vector2[] edge = Outlines.Anticlockwise(outline);
        bevel = Plain ? 0 : bevel;
        Vector2[] face = bevel > 0 ? Outlines.Inset(edge, bevel) : edge;
        (from, to) = (Math.Min(from, to), Math.Max(from, to));
        Vector3[] back = Outlines.AtZ(face, from);
        Vector3[] front = Outlines.AtZ(face, to);
        Vector3[][] rings = bevel > 0 ? [back, Outlines.AtZ(edge, from + bevel), Outlines.AtZ(edge, to - bevel), front] : [back, front];
        Surface(rings, closed: true, flip: true, Math.Min(Crease, 40));
        Cap(back, -Vector3.UnitZ);
        Cap(front, Vector3.UnitZ);
        return this;
    }

    /// <summary>A plate cut to a side view of (z, y) points, between two values of x.</summary>
    public MeshBuilder ExtrudeX(ReadOnlySpan<Vector2> outline, float from, float to, float bevel = 0)
    {
        using (At(new Matrix4x4(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1)))
        {
            return Extrude(outline, from, to, bevel);
        }
    }

    /// <summary>A plate cut to a plan of (x, z) points, between two heights.</summary>
    public MeshBuilder ExtrudeY(ReadOnlySpan<Vector2> outline, float from, float to, float bevel = 0)
    {
        using (At(new Matrix4x4(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1)))
        {
            return Extrude(outline, from, to, bevel);
        }
    }

    /// <summary>A flat face of any outline, concave or not and in either order, that is seen from <paramref name="facing"/>.</summary>
    public MeshBuilder Cap(ReadOnlySpan<Vector3> corners, Vector3 facing)
    {
        Vector3 normal = AreaNormal(corners);
        normal = Vector3.Dot(normal, facing) < 0 ? -normal : normal;
        (Vector3 right, Vector3 up) = PlaneAxes(normal);
        var flat = new Vector2[corners.Length];
        for (int i = 0; i < flat.Length; i++)
        {
            flat[i] = new(Vector3.Dot(corners[i], right), Vector3.Dot(corners[i], up));
        }
        int first = FlatVertices(corners, normal);
        foreach ((int a, int b, int c) in Outlines.Triangulate(flat))
        {
            Triangle(first + a, first + c, first + b);
        }
        return this;
    }

    // The strips and corners take the normals of the faces they join, which makes a chamfer look round.
    void Bevels(Vector3 centre, Vector3 inner, float bevel)
    {
        int first = positions.Count;
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 sign = new((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1);
            for (int axis = 0; axis < 3; axis++)
            {
                Vector3 normal = Vector3.Zero;
                normal[axis] = sign[axis];
                FlatVertices([centre + sign * inner + normal * bevel], normal);
            }
        }
        for (int corner = 0; corner < 8; corner++)
        {
            int here = first + corner * 3;
            bool odd = int.IsOddInteger(int.PopCount(corner));
            Wound(here, here + 1, here + 2, odd);
            for (int axis = 0; axis < 3; axis++)
            {
                if ((corner >> axis & 1) == 0)
                {
                    int there = here + (3 << axis);
                    (int u, int v) = ((axis + 1) % 3, (axis + 2) % 3);
                    Wound(here + u, there + u, there + v, odd);
                    Wound(here + u, there + v, here + v, odd);
                }
            }
        }
    }

    void Wound(int a, int b, int c, bool asGiven) => Triangle(a, asGiven ? b : c, asGiven ? c : b);

    int FlatVertices(ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        int first = positions.Count;
        foreach (Vector3 corner in corners)
        {
            Vertex(corner, normal);
        }
        (Vector3 right, Vector3 up) = PlaneAxes(normals[first]);
        Vector2 least = new(float.MaxValue);
        Vector2 most = new(float.MinValue);
        for (int i = first; i < positions.Count; i++)
        {
            uvs[i] = new(Vector3.Dot(positions[i], right), -Vector3.Dot(positions[i], up));
            least = Vector2.Min(least, uvs[i]);
            most = Vector2.Max(most, uvs[i]);
        }
        for (int i = first; i < positions.Count; i++)
        {
            uvs[i] = tile > 0 ? uvs[i] / tile : (uvs[i] - least) / Vector2.Max(most - least, new(1e-6f));
        }
        return first;
    }

    static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }
        return Unit(sum);
    }

    /// <summary>Right and up for somebody who looks at a face from its front.</summary>
    static (Vector3 Right, Vector3 Up) PlaneAxes(Vector3 normal)
    {
        Vector3 right = Unit(Vector3.Cross(normal, Math.Abs(normal.Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY));
        return (right, Vector3.Cross(right, normal));
    }
}
