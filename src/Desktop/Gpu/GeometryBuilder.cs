/*
 * Gathers mesh slots into shared vertex and index lists and turns them into Geometry. Add and
 * AddPlaced first set nearRooms, then Append copies the triangles, sharing vertices within a slot
 * through places. Flush uploads the lists whenever the next triangle might not fit 16-bit indices,
 * so one slot can span two pieces. Finish uploads the remainder and hands over the pieces.
 */
using System.Runtime.InteropServices;

namespace Homeroom.Desktop;

/// <summary>Collects slots of meshes into as few pieces of <see cref="Geometry"/> as will hold them.</summary>
sealed class GeometryBuilder
{
    /// <summary>A face belongs to the room that lies this far before it.</summary>
    const float RoomProbe = 0.2f;

    const int Unused = -1;

    readonly List<Geometry> finished = [];
    readonly List<Vertex> vertices = [];
    readonly List<ushort> indices = [];
    readonly List<Bounds> nearRooms = [];

    /// <summary>For each vertex of the current mesh, where its outdoor and its indoor copy went.</summary>
    int[] places = [];

    /// <summary>Adds a slot as it is.</summary>
    public void Add(Mesh mesh, int slot)
    {
        // Rooms left from an earlier AddPlaced would otherwise mark these faces as indoors.
        nearRooms.Clear();
        Append(mesh, slot, Matrix4x4.Identity);
    }

    /// <summary>Adds a slot at its place in the world, marking the faces that stand in a room.</summary>
    public void AddPlaced(Mesh mesh, int slot, in Matrix4x4 world)
    {
        // Grown by the probe's reach, since a face on the edge of the box is tested at a point up
        // to 0.2 outside it.
        Bounds bounds = mesh.Bounds.Transformed(world).Grown(RoomProbe);
        nearRooms.Clear();
        foreach (Interior room in Interior.Running)
        {
            if (room.WorldBox.Overlaps(bounds))
                nearRooms.Add(room.WorldBox);
        }
        Append(mesh, slot, world);
    }

    /// <summary>Sends what was added to the graphics card and starts afresh.</summary>
    public Geometry[] Finish()
    {
        Flush();
        Geometry[] pieces = [.. finished];
        finished.Clear();
        return pieces;
    }

    void Append(Mesh mesh, int slot, in Matrix4x4 world)
    {
        Matrix4x4.Invert(world, out Matrix4x4 inverse);
        // The inverse transpose keeps normals perpendicular to their faces under uneven scaling;
        // Convert restores their length.
        var forNormals = Matrix4x4.Transpose(inverse);
        // A negative determinant reverses the winding, so the last two corners of each triangle
        // are swapped to turn it back. The probe in IsIndoors relies on that order too.
        bool mirrored = world.GetDeterminant() < 0;
        ForgetPlaces(mesh);

        int[] corners = mesh.Slots[slot];
        for (int i = 0; i + 2 < corners.Length; i += 3)
        {
            // Reserves room for three new vertices, even if some corners are already placed. At
            // 65,533 vertices the sum is 65,536, so the lists are flushed first; the largest index
            // is thus 65,534.
            if (vertices.Count + 3 > Geometry.MostVertices)
            {
                Flush();
                // The places point into the list that Flush has just emptied.
                ForgetPlaces(mesh);
            }
            ReadOnlySpan<int> triangle = [corners[i], corners[mirrored ? i + 2 : i + 1], corners[mirrored ? i + 1 : i + 2]];
            bool indoors = nearRooms.Count > 0 && IsIndoors(mesh, triangle, world);
            foreach (int corner in triangle)
            {
                // Corner 7 uses entry 14 outdoors and 15 indoors. The mark is packed into the
                // vertex's normal, so faces on either side cannot share a vertex.
                ref int place = ref places[2 * corner + (indoors ? 1 : 0)];
                if (place == Unused)
                {
                    place = vertices.Count;
                    vertices.Add(Convert(mesh, corner, world, forNormals, indoors));
                }
                indices.Add((ushort)place);
            }
        }
    }

    void ForgetPlaces(Mesh mesh)
    {
        // The array only grows, so it may be longer than this mesh needs; just the part in use is
        // reset.
        int count = 2 * mesh.Positions.Length;
        if (places.Length < count)
            places = new int[count];
        places.AsSpan(0, count).Fill(Unused);
    }

    bool IsIndoors(Mesh mesh, ReadOnlySpan<int> triangle, in Matrix4x4 world)
    {
        Vector3 a = Vector3.Transform(mesh.Positions[triangle[0]], world);
        Vector3 b = Vector3.Transform(mesh.Positions[triangle[1]], world);
        Vector3 c = Vector3.Transform(mesh.Positions[triangle[2]], world);
        // The triangle's centre, moved 0.2 along its normal in world space.
        Vector3 probe = (a + b + c) / 3 + Vector3.Cross(b - a, c - a).Unit * RoomProbe;
        foreach (Bounds room in nearRooms)
        {
            if (room.Contains(probe))
                return true;
        }
        return false;
    }

    static Vertex Convert(Mesh mesh, int index, in Matrix4x4 world, in Matrix4x4 forNormals, bool indoors)
    {
        var vertex = new Vertex
        {
            Position = Vector3.Transform(mesh.Positions[index], world),
            Normal = Vertex.Pack(Vector3.TransformNormal(mesh.Normals[index], forNormals).Unit, indoors),
            Uv = mesh.Uvs?[index] ?? default,
            Colour = Vertex.Pack(mesh.Colours?[index] ?? Colour.White),
        };
        if (mesh.Skin != null)
            vertex.Weigh(mesh.Skin[index]);
        return vertex;
    }

    Bounds[] MeasureRuns()
    {
        // Rounds up, so a last, shorter run gets its box: 96 indices make one run, 97 make two.
        var runs = new Bounds[(indices.Count - 1) / Geometry.RunLength + 1];
        Array.Fill(runs, Bounds.Empty);
        for (int i = 0; i < indices.Count; i++)
            runs[i / Geometry.RunLength] = runs[i / Geometry.RunLength].Including(vertices[indices[i]].Position);
        return runs;
    }

    void Flush()
    {
        if (indices.Count == 0)
            return;
        Bounds[] runs = MeasureRuns();
        // The constructor uploads both spans before the lists are cleared below. A weight value
        // above 65,535 has bits set beyond its lower sixteen, which is what marks a piece as
        // having four bones.
        finished.Add(new Geometry(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices))
        {
            Runs = runs,
            Bounds = runs.Aggregate(static (bounds, run) => bounds.Including(run)),
            HasFourBones = vertices.Exists(static vertex => vertex.Weights > ushort.MaxValue),
        });
        vertices.Clear();
        indices.Clear();
    }
}
