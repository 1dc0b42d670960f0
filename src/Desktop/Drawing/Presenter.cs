using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>The last step of the 3D view. It leaves the graphics state as Raylib's own 2D drawing expects it.</summary>
sealed class Presenter : IDisposable
{
    readonly ScreenTriangle triangle = new();
    readonly ShaderProgram smoothing = new("screen.vert", "present.frag");

    /// <summary>Stretches a drawn view over whatever is being drawn to, smoothing its edges.</summary>
    public void Present(FrameBuffer view)
    {
        Rlgl.DisableColorBlend();
        smoothing.Use();
        smoothing.Set(Uniform.Texel, new Vector2(1f / view.Width, 1f / view.Height));
        GpuTexture.Bind(TextureSlot.Picture, view.TextureId);
        triangle.Draw();
        Rlgl.DisableVertexArray();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        triangle.Dispose();
        smoothing.Dispose();
    }
}
