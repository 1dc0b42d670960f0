namespace Homeroom.Desktop;

/// <summary>What a surface shader is compiled to do. The shaders spell each in capitals.</summary>
[Flags]
enum Features
{
    None = 0,
    Instanced = 1 << 0,
    Skinned = 1 << 1,
    FourBones = 1 << 2,
    Textured = 1 << 3,
    Glyphs = 1 << 4,
    Cutout = 1 << 5,
    Additive = 1 << 6,
    Unlit = 1 << 7,
    Snow = 1 << 8,
    Water = 1 << 9,
    Shadowed = 1 << 10,
    Stained = 1 << 11,
    Outline = 1 << 12,
    DepthOnly = 1 << 13,

    /// <summary>Each vertex follows the bone that weighs most on it, as is enough from afar.</summary>
    OneBone = 1 << 14,

    /// <summary>Only a share of the pixels is drawn, in a fine even pattern, as a body fades out of the picture or back in.</summary>
    Faded = 1 << 15,

    /// <summary>
    /// Still scenery near the line of sight to the one whom the picture follows, or right before the lens, draws only a share of its
    /// pixels there, in the same pattern.
    /// </summary>
    Cleared = 1 << 16,

    /// <summary>Those that decide where a surface is, rather than how it looks.</summary>
    Shape = Instanced | Skinned | FourBones | OneBone | Cutout | Faded | Cleared,
}

/// <summary>What copies must share to be drawn in one call.</summary>
/// <param name="Shown">The share of its pixels that are drawn, with <see cref="Features.Faded"/>.</param>
readonly record struct Surface(Geometry Geometry, Material Material, Features Features, bool Indoors = false, bool Mirrored = false,
    float Shown = 1);

/// <summary>One call to the graphics card. Calls are pooled, so that a picture allocates nothing.</summary>
sealed class DrawCall
{
    /// <summary>The most bones or copies in one call: what the least graphics card has uniforms for.</summary>
    public const int MostTransforms = 72;

    readonly Vector4[] rows = new Vector4[3 * MostTransforms];

    public required Surface Surface { get; set; }

    public float Distance { get; set; }

    /// <summary>Where it comes among the calls of its pass, once they are sorted.</summary>
    public long Order { get; set; }

    public (int First, int Count) Indices { get; set; }

    /// <summary>A texture to use instead of the material's, or 0.</summary>
    public uint Picture { get; set; }

    public uint Stains { get; set; }

    public int Transforms { get; private set; }

    public int Instances => Surface.Features.HasFlag(Features.Instanced) ? Transforms : 1;

    public ReadOnlySpan<Vector4> Rows => rows.AsSpan(0, 3 * Transforms);

    public void Reset(Surface surface, float distance) =>
        (Surface, Distance, Indices, Picture, Stains, Transforms) = (surface, distance, (0, surface.Geometry.IndexCount), 0, 0, 0);

    /// <summary>Adds a bone or a copy.</summary>
    public void Add(in Matrix4x4 transform)
    {
        var columns = Matrix4x4.Transpose(transform);
        int first = 3 * Transforms++;
        (rows[first], rows[first + 1], rows[first + 2]) = (columns.X, columns.Y, columns.Z);
    }
}
