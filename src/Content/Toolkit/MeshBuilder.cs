namespace Homeroom.Content;

/// <summary>
/// Builds a model out of simple solids. Set a colour, add shapes, repeat; every call returns the builder:
/// <code>new MeshBuilder().Paint(Palette.Wood).Box(new(0, 0.7f, 0), new(0.6f, 0.03f, 0.4f), bevel: 0.01f).Build()</code>
/// Colours go into the vertices, so everything left on <see cref="Materials.Painted"/> is one draw call.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Colour> colours = [];
    readonly List<SkinWeights> skin = [];
    readonly List<Material> materials = [];
    readonly List<List<int>> slots = [];

    Matrix4x4 transform = Matrix4x4.Identity;
    Matrix4x4 normalTransform = Matrix4x4.Identity;
    bool mirrored;
    Material material = Materials.Painted;
    List<int>? slot;
    float tile = 1;
    Colour colour = Colour.White;
    Func<Vector3, Colour>? colourAt;
    Func<Vector3, SkinWeights>? weightsAt;

    /// <summary>Neighbouring faces of a round shape that meet at less than this many degrees are shaded as one; 0 gives facets.</summary>
    public float Crease { get; set; } = 62;

    public int VertexCount => positions.Count;

    /// <summary>
    /// Builds the plain form of a thing that is seen from afar: edges are not bevelled, and round shapes have half their sides.
    /// The slots and their order stay, so that the plain form can stand in for the full one.
    /// </summary>
    public bool Plain { get; init; }

    /// <summary>How many sides a round shape gets that was asked for with so many.</summary>
    int SidesOf(int sides) => Plain ? Math.Min(sides, Math.Max(4, sides / 2)) : sides;

    /// <summary>Sets the colour of the shapes that follow. It multiplies the material's texture.</summary>
    public MeshBuilder Paint(Colour paint)
    {
        colour = paint;
        colourAt = null;
        return this;
    }

    /// <summary>Colours each vertex that follows by its position, as given to the shape (before <see cref="At(Matrix4x4)"/>).</summary>
    public MeshBuilder Paint(Func<Vector3, Colour> paint)
    {
        colourAt = paint;
        return this;
    }

    /// <summary>Colours the shapes that follow with a blend between two heights.</summary>
    public MeshBuilder Paint(Colour low, float lowY, Colour high, float highY) =>
        Paint(point => Colour.Blend(low, high, (point.Y - lowY) / (highY - lowY)));

    /// <summary>
    /// Sets the material of the shapes that follow; slots are numbered in order of first use. Its texture repeats every
    /// <paramref name="tileSize"/> metres and lines up between shapes; with 0 it is stretched once over each face or round shape.
    /// </summary>
    public MeshBuilder Use(Material next, float tileSize = 1)
    {
        material = next;
        tile = tileSize;
        slot = null;
        return this;
    }

    /// <summary>Binds the shapes that follow to one bone.</summary>
    public MeshBuilder Weigh(int bone) => Weigh(_ => SkinWeights.Rigid(bone));

    /// <summary>Binds each vertex that follows by its final position in the model's space.</summary>
    public MeshBuilder Weigh(Func<Vector3, SkinWeights> weights)
    {
        weightsAt = weights;
        return this;
    }

    /// <summary>Moves, turns (Euler degrees) and scales the shapes added until the result is disposed.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) => At(Poses.Of(position, euler, scale));

    /// <summary>Moves the shapes added until the result is disposed, and turns them about the vertical.</summary>
    public Scope At(Vector3 position, float yaw) => At(position, new Vector3(0, yaw, 0));

    /// <summary>Transforms the shapes added until the result is disposed. Scopes nest.</summary>
    public Scope At(Matrix4x4 local)
    {
        var scope = new Scope(this, transform);
        SetTransform(local * transform);
        return scope;
    }

    /// <summary>Adds the shapes twice: as given, and mirrored from right to left.</summary>
    public MeshBuilder Mirror(Action shapes) => Mirror(new Vector3(-1, 1, 1), shapes);

    /// <summary>Adds the shapes twice: as given, and mirrored from front to back.</summary>
    public MeshBuilder MirrorZ(Action shapes) => Mirror(new Vector3(1, 1, -1), shapes);

    /// <summary>Adds the shapes <paramref name="count"/> times, each a step further on.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<int> shapes)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(step * i))
            {
                shapes(i);
            }
        }
        return this;
    }

    /// <summary>Adds the shapes <paramref name="count"/> times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action<int> shapes)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, 360f * i / count))
            {
                shapes(i);
            }
        }
        return this;
    }

    /// <summary>Adds a copy of a finished model, with its own colours and materials.</summary>
    public MeshBuilder Add(Model model)
    {
        Mesh mesh = model.Mesh;
        int first = positions.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            Append(mesh.Positions[i], mesh.Normals[i], mesh.Uvs?[i] ?? default, mesh.Colours?[i] ?? Colour.White);
        }
        Material current = material;
        for (int part = 0; part < model.Materials.Length; part++)
        {
            Use(model.Materials[part], tile);
            int[] indices = mesh.Slots[part];
            for (int i = 0; i < indices.Length; i += 3)
            {
                Triangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
            }
        }
        return Use(current, tile);
    }

    /// <summary>
    /// Multiplies the colour of everything so far by a brightness worked out from position and normal in the model's space.
    /// </summary>
    public MeshBuilder Shade(Func<Vector3, Vector3, float> brightness)
    {
        for (int i = 0; i < positions.Count; i++)
        {
            colours[i] = colours[i].Shaded(brightness(positions[i], normals[i]));
        }
        return this;
    }

    /// <summary>
    /// Darkens everything so far towards the floor at <paramref name="floor"/>, fading out <paramref name="reach"/> above it.
    /// </summary>
    public MeshBuilder ShadeFromFloor(float reach, float strength = 0.25f, float floor = 0) =>
        Shade((point, _) => 1 - strength * (1 - Math.Clamp((point.Y - floor) / reach, 0, 1)));

    /// <summary>Adds one vertex for a hand-made surface and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        Append(position, normal, uv, colourAt?.Invoke(position) ?? colour);

    /// <summary>Joins three vertices, clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        slot ??= SlotOf(material);
        slot.Add(a);
        slot.Add(mirrored ? c : b);
        slot.Add(mirrored ? b : c);
        return this;
    }

    public Model Build() => new(BuildMesh(null, null), [.. materials]);

    /// <summary>A model that bones bend, weighted as <see cref="Weigh(Func{Vector3, SkinWeights})"/> said.</summary>
    public Model BuildSkinned(Matrix4x4[] bindPoses) => new(BuildMesh([.. skin], bindPoses), [.. materials]);

    Mesh BuildMesh(SkinWeights[]? weights, Matrix4x4[]? bindPoses) => new()
    {
        Skin = weights,
        BindPoses = bindPoses,
        Positions = [.. positions],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colours = [.. colours],
        Slots = [.. slots.Select(indices => indices.ToArray())],
    };

    int Append(Vector3 position, Vector3 normal, Vector2 uv, Colour paint)
    {
        positions.Add(Vector3.Transform(position, transform));
        normals.Add(Unit(Vector3.TransformNormal(normal, normalTransform)));
        uvs.Add(uv);
        colours.Add(paint);
        skin.Add(weightsAt?.Invoke(positions[^1]) ?? SkinWeights.Rigid(0));
        return positions.Count - 1;
    }

    List<int> SlotOf(Material wanted)
    {
        int index = materials.IndexOf(wanted);
        if (index >= 0)
        {
            return slots[index];
        }
        materials.Add(wanted);
        slots.Add([]);
        return slots[^1];
    }

    MeshBuilder Mirror(Vector3 flip, Action shapes)
    {
        shapes();
        using (At(Matrix4x4.CreateScale(flip)))
        {
            shapes();
        }
        return this;
    }

    void SetTransform(Matrix4x4 next)
    {
        transform = next;
        mirrored = next.GetDeterminant() < 0;
        normalTransform = Matrix4x4.Invert(next, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
    }

    static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.UnitY;

    /// <summary>Puts the builder's transform back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetTransform(outer);
    }
}
