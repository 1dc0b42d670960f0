using System.Runtime.InteropServices;
using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>Copies between textures inside the driver, in turn with its drawing, so that nothing waits for the picture so far.</summary>
static unsafe class TextureCopy
{
    const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    const int ReadBinding = 0x8CAA, DrawBinding = 0x8CA6, ScissorTest = 0x0C11, ColourBufferBit = 0x4000;

    /// <summary>
    /// Copies the first <paramref name="rows"/> rows of <paramref name="width"/> pixels of one texture to the same place in another of
    /// the same format. What is bound for drawing and reading, and the scissor, are as they were after.
    /// </summary>
    public static void Rows(uint from, uint to, int width, int rows)
    {
        int reading = 0, drawing = 0;
        getInteger(ReadBinding, &reading);
        getInteger(DrawBinding, &drawing);
        bool scissor = isEnabled(ScissorTest) != 0;
        uint source = Attached(from), target = Attached(to);
        Rlgl.BindFramebuffer(ReadFramebuffer, source);
        Rlgl.BindFramebuffer(DrawFramebuffer, target);
        if (scissor)
            Rlgl.DisableScissorTest();
        BlitFramebuffer(0, 0, width, rows, 0, 0, width, rows, ColourBufferBit);
        if (scissor)
            Rlgl.EnableScissorTest();
        Rlgl.UnloadFramebuffer(source);
        Rlgl.UnloadFramebuffer(target);
        Rlgl.BindFramebuffer(ReadFramebuffer, (uint)reading);
        Rlgl.BindFramebuffer(DrawFramebuffer, (uint)drawing);
    }

    static uint Attached(uint texture)
    {
        uint buffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(buffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        return buffer;
    }

    /// <summary>Copies from the buffer bound for reading to the one bound for drawing.</summary>
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    static extern void BlitFramebuffer(int fromX, int fromY, int fromWidth, int fromHeight, int toX, int toY, int toWidth, int toHeight,
        int what);

    static readonly delegate* unmanaged<int, int*, void> getInteger =
        (delegate* unmanaged<int, int*, void>)SystemLibrary.Export(GpuTexture.SystemOpenGl, "glGetIntegerv");

    static readonly delegate* unmanaged<int, byte> isEnabled =
        (delegate* unmanaged<int, byte>)SystemLibrary.Export(GpuTexture.SystemOpenGl, "glIsEnabled");
}
