namespace Homeroom.Platform;

/// <summary>A texture that shows what a <see cref="Camera"/> sees, and plain silver until one has drawn into it.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height, () => Silver(width * height))
{
    /// <summary>Whether left and right are swapped, as in a mirror.</summary>
    public bool Mirrored { get; init; }

    static byte[] Silver(int pixels) => [.. Enumerable.Repeat<byte[]>([196, 216, 226, 255], pixels).SelectMany(pixel => pixel)];
}
