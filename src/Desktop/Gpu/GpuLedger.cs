namespace Homeroom.Desktop;

/// <summary>
/// How much the game has handed to the graphics driver and not yet taken back, in bytes. A software renderer keeps all of it in the
/// process's own memory, so these are a large part of what the game holds.
/// </summary>
static class GpuLedger
{
    static readonly Dictionary<uint, long> textures = [];

    /// <summary>Textures, their mipmaps included.</summary>
    public static long TextureBytes { get; private set; }

    /// <summary>Vertices and indices.</summary>
    public static long GeometryBytes { get; private set; }

    /// <summary>Off-screen pictures with their depth.</summary>
    public static long TargetBytes { get; private set; }

    public static int TextureCount => textures.Count;

    public static IEnumerable<long> TextureSizes => textures.Values;

    /// <summary>An RGBA texture of eight bits a channel; a full chain of mipmaps adds a third.</summary>
    public static long BytesOf(int width, int height, bool mipmaps, int bytesPerPixel = 4) =>
        (long)width * height * bytesPerPixel * (mipmaps ? 4 : 3) / 3;

    public static void AddTexture(uint id, long bytes)
    {
        RemoveTexture(id);
        textures[id] = bytes;
        TextureBytes += bytes;
    }

    public static void RemoveTexture(uint id)
    {
        if (textures.Remove(id, out long bytes))
            TextureBytes -= bytes;
    }

    public static void AddGeometry(long bytes) => GeometryBytes += bytes;

    public static void AddTarget(long bytes) => TargetBytes += bytes;

    /// <summary>Each window starts with a driver of its own; a new one calls this.</summary>
    public static void Reset()
    {
        textures.Clear();
        (TextureBytes, GeometryBytes, TargetBytes) = (0, 0, 0);
    }
}
