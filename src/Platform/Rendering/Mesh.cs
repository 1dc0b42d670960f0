namespace Homeroom.Platform;

/// <summary>Up to four bones that move one vertex; the weights add up to 1.</summary>
public readonly record struct SkinWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static SkinWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>Shared between two bones; a share of 1 is all the second's.</summary>
    public static SkinWeights Between(int first, int second, float share) =>
        new((byte)first, (byte)second, 0, 0, new(1 - share, share, 0, 0));
}

/// <summary>An offset for every vertex, added by a weight.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets);

/// <summary>Triangles that never change once made. A triangle a, b, c faces along Cross(b - a, c - a).</summary>
public sealed class Mesh
{
    Bounds? bounds;

    public Mesh() { }

    /// <summary>A mesh that shares the arrays of another, except for those that an initialiser replaces. It has no distant form.</summary>
    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public Mesh(Mesh model)
    {
        (Name, Positions, Normals, Uvs, Colours) = (model.Name, model.Positions, model.Normals, model.Uvs, model.Colours);
        (Slots, Skin, BindPoses, BlendShapes) = (model.Slots, model.Skin, model.BindPoses, model.BlendShapes);
    }

    public string Name { get; init; } = "";

    public required Vector3[] Positions { get; init; }

    public required Vector3[] Normals { get; init; }

    /// <summary>(0, 0) is a texture's top left.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>Multiplied with the material's colour and texture; holds baked shade too.</summary>
    public Colour[]? Colours { get; init; }

    /// <summary>One list of triangle indices for each material slot.</summary>
    public required int[][] Slots { get; init; }

    public SkinWeights[]? Skin { get; init; }

    /// <summary>For each bone, the matrix from mesh space to that bone's space in the rest pose.</summary>
    public Matrix4x4[]? BindPoses { get; init; }

    public BlendShape[] BlendShapes { get; init; } = [];

    /// <summary>
    /// How many pixels a metre covers a metre before the lens in the picture that <see cref="Distant"/> distances are counted for. A
    /// sharper or coarser picture shows each level from as much farther or nearer, so a level's distance also names its pixel's size.
    /// </summary>
    public const float LevelSharpness = 890;

    /// <summary>A simpler mesh with the same slots and bones, drawn instead on a moving object from so far away.</summary>
    public (float From, Lazy<Mesh> Mesh)? Distant { get; set; }

    public Bounds Bounds => bounds ??= Bounds.Of(Positions);

    public int TriangleCount => Slots.Sum(slot => slot.Length) / 3;

    /// <summary>
    /// For each bone, the box in that bone's space of the vertices that it moves at all, with room for every blend shape at full
    /// weight; empty for a bone that moves none. Wherever the bones go, the skinned mesh stays within these boxes put in place.
    /// </summary>
    public Bounds[] BoneBoxes => field ??= MeasureBoneBoxes();

    /// <summary>The mesh to draw at a distance.</summary>
    public Mesh SeenFrom(float distance) =>
        Distant is { } simpler && distance >= simpler.From ? simpler.Mesh.Value.SeenFrom(distance) : this;

    Bounds[] MeasureBoneBoxes()
    {
        if (Skin == null || BindPoses == null)
            return [];
        var boxes = new Bounds[BindPoses.Length];
        Array.Fill(boxes, Bounds.Empty);
        var shapeReach = new float[Positions.Length];
        foreach (BlendShape shape in BlendShapes)
        {
            for (int v = 0; v < shapeReach.Length && v < shape.Offsets.Length; v++)
                shapeReach[v] += shape.Offsets[v].Length();
        }
        for (int v = 0; v < Positions.Length && v < Skin.Length; v++)
        {
            SkinWeights skin = Skin[v];
            for (int k = 0; k < 4; k++)
            {
                int bone = k switch { 0 => skin.Bone0, 1 => skin.Bone1, 2 => skin.Bone2, _ => skin.Bone3 };
                if (skin.Weights[k] <= 0 || bone >= boxes.Length)
                    continue;
                Vector3 inBone = Vector3.Transform(Positions[v], BindPoses[bone]);
                // A blend shape's offset is turned and scaled as the vertex is, and a bind pose scales by its largest row.
                float room = shapeReach[v] * MathF.Sqrt(MathF.Max(BindPoses[bone].X.AsVector3().LengthSquared(),
                    MathF.Max(BindPoses[bone].Y.AsVector3().LengthSquared(), BindPoses[bone].Z.AsVector3().LengthSquared())));
                boxes[bone] = boxes[bone].Including(new Bounds(inBone - new Vector3(room), inBone + new Vector3(room)));
            }
        }
        return boxes;
    }

    /// <summary>The same mesh with other texture coordinates.</summary>
    public Mesh WithUvs(Vector2[] uvs) => new(this) { Uvs = uvs };
}
