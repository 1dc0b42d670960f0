/*
 * Paints the sky over the whole picture with one of two builds of the same shader, starry or
 * plain, which it compiles itself and must release; the triangle it draws with stays its
 * creator's.
 */
namespace Homeroom.Desktop;

/// <summary>Fills whatever the solids have left empty with the sky.</summary>
sealed class SkyPainter(ScreenTriangle triangle) : IDisposable
{
    readonly ShaderProgram plain = new("screen.vert", "sky.frag");
    readonly ShaderProgram starry = new("screen.vert", "sky.frag", "STARS");

    public void Draw(in Lens lens, in Lighting light)
    {
        ShaderProgram program = light.Sky.Stars ? starry : plain;
        Quaternion turn = lens.Rotation;
        program.Use();
        // Right and up are scaled by the lens's spread, so forward plus or minus both of them
        // points at the picture's corners.
        program.Set(Uniform.ViewAxes, turn * Vector3.Right * lens.Spread.X, turn * Vector3.Up * lens.Spread.Y, turn * Vector3.Forward);
        program.Set(Uniform.Zenith, light.Zenith);
        program.Set(Uniform.HazeColour, light.Haze);
        program.Set(Uniform.CloudColour, light.Clouds);
        program.Set(Uniform.ToSun, light.ToSun);
        program.Set(Uniform.Weather, new Vector3(light.Sky.CloudCover, light.Sky.IsClear ? 1 : 0, Clock.Time));
        triangle.Draw();
    }

    public void Dispose()
    {
        plain.Dispose();
        starry.Dispose();
    }
}
