namespace Homeroom.Content.People;

/// <summary>The bow worn at the neck, on aprons and in the hair.</summary>
static class Ribbon
{
    /// <summary>A bow 10 cm wide with its knot at the origin, seen from +z.</summary>
    public static void AddBow(MeshBuilder mesh, float tails, Detail detail = Detail.Near)
    {
        Vector2[] loop = [new(0.004f, 0.005f), new(0.042f, 0.019f), new(0.05f, 0), new(0.044f, -0.021f), new(0.004f, -0.006f)];
        Vector2[] tail = [new(0, -0.002f), new(0.01f, -0.002f), new(0.036f, -tails * 0.85f), new(0.014f, -tails)];
        mesh.Mirror(() =>
        {
            mesh.Extrude(loop, -0.004f, 0.008f);
            if (detail == Detail.Near)
            {
                mesh.Extrude(tail, -0.002f, 0.003f);
            }
        });
        if (detail == Detail.Near)
        {
            mesh.Ellipsoid(new(0, 0, 0.005f), new(0.011f, 0.012f, 0.01f), 6);
        }
    }
}
