using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>The depth of the world as the sun sees it, in a square that lies ahead of the eye.</summary>
sealed class ShadowMap : IDisposable
{
    public const int Side = 1536;

    const float Metres = 80;
    const float Depth = 160;

    readonly uint buffer = Rlgl.LoadFramebuffer();
    readonly uint texture = Rlgl.LoadTextureDepth(Side, Side, false);

    public ShadowMap() => Rlgl.FramebufferAttach(buffer, texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);

    public static Matrix4x4 Projection(in Lens lens, Vector3 toSun)
    {
        const float texel = Metres / Side;
        Quaternion toSunSpace = Quaternion.Looking(-toSun).Inverted;
        Vector3 centre = toSunSpace * (lens.Eye + lens.Rotation * Vector3.Forward * (Metres * 0.3f));
        // Moving by whole texels keeps the edges of shadows from crawling.
        centre = Vector3.Round(centre / texel) * texel;
        return Matrix4x4.CreateFromQuaternion(toSunSpace) * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(2 / Metres, 2 / Metres, 2 / Depth);
    }

    public void Begin()
    {
        GpuTexture.Bind(TextureSlot.ShadowMap, 0);
        Rlgl.EnableFramebuffer(buffer);
        Rlgl.Viewport(0, 0, Side, Side);
        Rlgl.ClearScreenBuffers();
    }

    public void End()
    {
        Rlgl.DisableFramebuffer();
        GpuTexture.Bind(TextureSlot.ShadowMap, texture);
    }

    /// <summary>The depth texture goes with its buffer.</summary>
    public void Dispose() => Rlgl.UnloadFramebuffer(buffer);
}
