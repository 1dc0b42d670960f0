namespace Homeroom.Content.Places;

/// <summary>Roofs. Their colliders carry a name that the rain recognises.</summary>
public static class Roofs
{
    public const string Name = "Roof";

    const float Thickness = 0.18f;

    /// <summary>A flat roof whose underside is at <paramref name="y"/>.</summary>
    public static void FlatRoof(this Site site, Plot plot, float y, Finish finish, float thickness = 0.3f)
    {
        site.Use(finish).Mesh.Box(plot.Middle(y + thickness / 2), new(plot.Width, thickness, plot.Depth));
        site.Barrier(plot.MiddleX, y, plot.MiddleZ, plot.Width, thickness, plot.Depth, Name);
    }

    /// <summary>
    /// A pitched roof on walls that end at <paramref name="eaves"/>, with its ridge along the longer side and closed gables.
    /// </summary>
    public static void GableRoof(
        this Site site, Plot plot, float eaves, float rise, Finish cover, Finish gable, float overhang = 0.6f, string name = Name)
    {
        bool ridgeAlongX = plot.Width > plot.Depth;
        float half = (ridgeAlongX ? plot.Depth : plot.Width) / 2;
        float length = ridgeAlongX ? plot.Width : plot.Depth;
        using (site.At(plot.Middle(eaves), ridgeAlongX ? 0 : 90))
        {
            site.Use(gable).Mesh.ExtrudeX([new(-half, 0), new(half, 0), new(0, rise)], -length / 2 - 0.1f, length / 2 + 0.1f);
            foreach (int side in (int[])[-1, 1])
            {
                var edge = new Vector3(0, Thickness - overhang * rise / half, side * (half + overhang));
                var ridge = new Vector3(0, rise + Thickness, 0);
                var sink = new Vector3(0, Thickness / 2, 0);
                site.Use(cover).Mesh.Beam(edge - sink, ridge - sink, new(length + 2 * overhang, Thickness));
                site.Ramp(edge, ridge, length + 2 * overhang, Thickness, name);
            }
            site.Paint(cover.Tint.Shaded(0.75f)).Box(0, rise, 0, length + 2 * overhang + 0.1f, 0.3f, 0.35f);
        }
    }
}
