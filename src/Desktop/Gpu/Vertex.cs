using System.Runtime.InteropServices;
using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>A vertex as the graphics card gets it; surface.vert names the same fields in the same order.</summary>
[StructLayout(LayoutKind.Sequential)]
struct Vertex
{
    const int SignedByte = 0x1400;

    public Vector3 Position;

    /// <summary>Three signed bytes, and a fourth that is full on faces indoors.</summary>
    public uint Normal;

    public Vector2 Uv;
    public uint Colour;
    public uint Bones;
    public uint Weights;

    /// <summary>Tells the bound vertex array how to read the bound buffer.</summary>
    public static void Describe()
    {
        Attribute(0, nameof(Position), 3, Rlgl.FLOAT, normalised: false);
        Attribute(1, nameof(Normal), 4, SignedByte, normalised: true);
        Attribute(2, nameof(Uv), 2, Rlgl.FLOAT, normalised: false);
        Attribute(3, nameof(Colour), 4, Rlgl.UNSIGNED_BYTE, normalised: true);
        Attribute(4, nameof(Bones), 4, Rlgl.UNSIGNED_BYTE, normalised: false);
        Attribute(5, nameof(Weights), 4, Rlgl.UNSIGNED_BYTE, normalised: true);
    }

    public static uint Pack(Colour colour) => Pack(Vector4.Clamp(colour.ToVector(), Vector4.Zero, Vector4.One) * byte.MaxValue);

    public static uint Pack(Vector3 normal, bool indoors) => Pack(new Vector4(normal, indoors ? 1 : 0) * sbyte.MaxValue);

    /// <summary>
    /// Stores the bones heaviest first, with weights that add up exactly: far from the origin, a little less is a long way.
    /// </summary>
    public void Weigh(SkinWeights skin)
    {
        Span<byte> bones = [skin.Bone0, skin.Bone1, skin.Bone2, skin.Bone3];
        Span<float> weights = [skin.Weights.X, skin.Weights.Y, skin.Weights.Z, skin.Weights.W];
        weights.Sort(bones);
        Vector4 shares = Vector4.Round(new Vector4(0, weights[2], weights[1], weights[0]) * byte.MaxValue);
        Bones = Pack(new Vector4(bones[3], bones[2], bones[1], bones[0]));
        Weights = Pack(shares with { X = byte.MaxValue - Vector4.Sum(shares) });
    }

    static uint Pack(Vector4 values)
    {
        values = Vector4.Round(values);
        return (uint)((int)values.X & 255 | ((int)values.Y & 255) << 8 | ((int)values.Z & 255) << 16 | (int)values.W << 24);
    }

    static unsafe void Attribute(uint index, string field, int count, int type, bool normalised)
    {
        Rlgl.SetVertexAttribute(index, count, type, normalised, sizeof(Vertex), (int)Marshal.OffsetOf<Vertex>(field));
        Rlgl.EnableVertexAttribute(index);
    }
}
