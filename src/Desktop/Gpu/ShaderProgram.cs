using System.Runtime.InteropServices;
using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>The uniforms of all shaders. The shaders spell each with a small first letter.</summary>
enum Uniform
{
    ViewProjection, ShadowProjection, Rows, Tint, UvTransform, Traits, Glow, OutlineWidth,
    Eye, ToSun, SunColour, ShadeColour, HazeColour, HazeRange,
    ViewAxes, Zenith, CloudColour, Weather, Texel,
    ClearSpan, ClearReach, ClearFloor, ClearPlaces, ClearPlaceCount, ClearKeptMin, ClearKeptMax,
}

/// <summary>A pair of shaders from the Shaders folder. Setting a uniform that they do not use costs nothing.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly Shader shader;
    readonly int[] locations;

    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        string header = $"#version 330\n{string.Concat(defines.Select(name => $"#define {name}\n"))}";
        shader = Raylib.LoadShaderFromMemory(header + Source(vertexFile), header + Source(fragmentFile));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused {vertexFile} or {fragmentFile} with:\n{header}");

        locations = [.. Enum.GetNames<Uniform>().Select(Locate)];
        Use();
        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
            Send(Locate(slot.ToString()), [(int)slot], ShaderUniformDataType.Int);
    }

    /// <summary>What each uniform was last sent, by location.</summary>
    readonly Dictionary<int, Held> holding = [];

    struct Held
    {
        public byte[] Bytes;
        public int Length;
    }

    /// <summary>How many times values were sent to the driver.</summary>
    public int Sent { get; private set; }

    /// <summary>Lets the owner note for which pass the shared uniforms were last set.</summary>
    public int Pass { get; set; }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(Uniform uniform, float value) => Send(locations[(int)uniform], [value], ShaderUniformDataType.Float);

    public void Set(Uniform uniform, Vector2 value) => Send(locations[(int)uniform], [value], ShaderUniformDataType.Vec2);

    public void Set(Uniform uniform, params ReadOnlySpan<Vector3> values) =>
        Send(locations[(int)uniform], values, ShaderUniformDataType.Vec3);

    public void Set(Uniform uniform, params ReadOnlySpan<Vector4> values) =>
        Send(locations[(int)uniform], values, ShaderUniformDataType.Vec4);

    public void Set(Uniform uniform, in Matrix4x4 value)
    {
        if (locations[(int)uniform] >= 0)
            Rlgl.SetUniformMatrix(locations[(int)uniform], Matrix4x4.Transpose(value));
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    /// <summary>
    /// Sends values unless they are what the uniform already holds: the driver takes in whatever was sent at the next call, even a value
    /// it had, and calls of one material share all of theirs but the bones.
    /// </summary>
    void Send<T>(int location, ReadOnlySpan<T> values, ShaderUniformDataType type) where T : unmanaged
    {
        if (location < 0)
            return;
        ReadOnlySpan<byte> bytes = MemoryMarshal.AsBytes(values);
        ref Held held = ref CollectionsMarshal.GetValueRefOrAddDefault(holding, location, out bool known);
        if (known && bytes.SequenceEqual(held.Bytes.AsSpan(0, held.Length)))
            return;
        if (!known || held.Bytes.Length < bytes.Length)
            held.Bytes = new byte[bytes.Length];
        bytes.CopyTo(held.Bytes);
        held.Length = bytes.Length;
        Sent++;
        fixed (T* first = values)
            Rlgl.SetUniform(location, first, (int)type, values.Length);
    }

    static string Source(string file)
    {
        using var reader =
            new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        return reader.ReadToEnd();
    }

    int Locate(string name) => Raylib.GetShaderLocation(shader, char.ToLowerInvariant(name[0]) + name[1..]);
}
