using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>Runs the shader in use over the whole viewport; screen.vert makes up the corners.</summary>
sealed class ScreenTriangle : IDisposable
{
    readonly uint array = Rlgl.LoadVertexArray();

    public void Draw()
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose() => Rlgl.UnloadVertexArray(array);
}
