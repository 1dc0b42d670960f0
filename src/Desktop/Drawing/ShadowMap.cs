using System.Runtime.InteropServices;
using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>
/// The depth of the world as the sun sees it, in a square that lies ahead of the eye. The still scenery's depth is kept in a layer of
/// its own, drawn again only when the square moves on or the scenery changes; each picture copies it and adds what moves.
/// </summary>
sealed class ShadowMap : IDisposable
{
    public const int Side = 1536;

    const float Metres = 80;
    const float Depth = 160;

    /// <summary>
    /// The square moves in steps of this many texels, so that the still layer serves while the eye moves a little. A step is small
    /// against the part of the square that lies behind the eye.
    /// </summary>
    const int TexelsInAStep = 64;

    const int DepthBufferBit = 0x100;
    const int ReadFramebuffer = 0x8CA8;

    readonly Layer still = new();
    readonly Layer whole = new();
    (Matrix4x4 Projection, int Revision)? stillHolds;

    public static Matrix4x4 Projection(in Lens lens, Vector3 toSun)
    {
        const float step = TexelsInAStep * Metres / Side;
        Quaternion toSunSpace = Quaternion.Looking(-toSun).Inverted;
        Vector3 centre = toSunSpace * (lens.Eye + lens.Rotation * Vector3.Forward * (Metres * 0.3f));
        // Moving by whole texels keeps the edges of shadows from crawling.
        centre = Vector3.Round(centre / step) * step;
        return Matrix4x4.CreateFromQuaternion(toSunSpace) * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(2 / Metres, 2 / Metres, 2 / Depth);
    }

    /// <summary>Whether the still layer was drawn for this square and this state of the scenery.</summary>
    public bool HoldsStill(in Matrix4x4 projection, int revision) => stillHolds == (projection, revision);

    /// <summary>Sends drawing to the still layer, emptied.</summary>
    public void BeginStill(in Matrix4x4 projection, int revision)
    {
        stillHolds = (projection, revision);
        GpuTexture.Bind(TextureSlot.ShadowMap, 0);
        still.Begin();
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Sends drawing to the whole map, which starts as a copy of the still layer.</summary>
    public void BeginMoving()
    {
        GpuTexture.Bind(TextureSlot.ShadowMap, 0);
        whole.Begin();
        Rlgl.BindFramebuffer(ReadFramebuffer, still.Buffer);
        BlitFramebuffer(0, 0, Side, Side, 0, 0, Side, Side, DepthBufferBit);
    }

    /// <summary>Copies from the buffer bound for reading to the one bound for drawing; the binding's own version takes no arguments.</summary>
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    static extern void BlitFramebuffer(int fromX, int fromY, int fromWidth, int fromHeight, int toX, int toY, int toWidth, int toHeight,
        int what);

    public void End()
    {
        Rlgl.DisableFramebuffer();
        GpuTexture.Bind(TextureSlot.ShadowMap, whole.Texture);
    }

    public void Dispose()
    {
        still.Dispose();
        whole.Dispose();
    }

    sealed class Layer : IDisposable
    {
        public readonly uint Buffer = Rlgl.LoadFramebuffer();
        public readonly uint Texture;
        readonly long bytes;

        public Layer()
        {
            Texture = GpuTexture.DepthTexture(Side, out bytes);
            Rlgl.FramebufferAttach(Buffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
            GpuLedger.AddTarget(bytes);
        }

        public void Begin()
        {
            Rlgl.EnableFramebuffer(Buffer);
            Rlgl.Viewport(0, 0, Side, Side);
        }

        /// <summary>The depth texture goes with its buffer.</summary>
        public void Dispose()
        {
            GpuLedger.AddTarget(-bytes);
            Rlgl.UnloadFramebuffer(Buffer);
        }
    }
}
