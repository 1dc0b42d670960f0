/*
 * Draws a clock's face into the site's mesh and adds the hands as separate parts, since they turn
 * and the face does not. Both are modelled for a radius of 1 and scaled to the wanted one, the
 * face by the mesh frame and the hands by their parent. Layers are kept apart along z: face 0.1,
 * marks 0.12, short hand 0.13, long hand 0.14.
 */
namespace Homeroom.Content.Places;

/// <summary>Wall clocks whose hands the manager turns.</summary>
static class Clocks
{
    public const string LongHand = "long";
    public const string ShortHand = "short";

    static readonly Model MinuteHand = Hand(0.82f, 0.06f, 0.14f);
    static readonly Model HourHand = Hand(0.55f, 0.09f, 0.13f);

    /// <summary>
    /// Hangs a clock at the origin, facing +z. Seen from there a positive turn about z runs clockwise, as the manager expects.
    /// </summary>
    public static SceneObject Hang(Site site, SceneObject parent, float radius)
    {
        using (site.Mesh.At(Vector3.Zero, Vector3.Zero, new Vector3(radius)))
        {
            site.Paint(Palette.Navy).Mesh.Cylinder(Vector3.Zero, new(0, 0, 0.08f), 1.1f, 20);
            site.Paint(Palette.White).Mesh.Disc(new(0, 0, 0.1f), 1, Vector3.UnitZ, 20).Paint(Palette.Navy);
            for (int hour = 0; hour < 12; hour++)
            {
                using (site.Mesh.At(Vector3.Zero, new Vector3(0, 0, hour * 30)))
                {
                    site.Mesh.Quad(new(0, 0.82f, 0.12f), hour % 3 == 0 ? new(0.1f, 0.24f) : new(0.05f, 0.14f), Vector3.UnitZ);
                }
            }
        }
        SceneObject clock = site.Put(new SceneObject("clock01", parent) { LocalScale = new(radius) });
        float seenWithin = radius * 100;
        Site.Part(LongHand, clock, MinuteHand, seenWithin);
        // At 210 degrees, with the long hand unturned, the clock first reads seven o'clock.
        Site.Part(ShortHand, clock, HourHand, seenWithin).LocalAngles = new(0, 0, 7 * 30);
        return clock;
    }

    /// <summary>
    /// The hand reaches from -0.12, a short tail behind the pivot, up to length.
    /// </summary>
    static Model Hand(float length, float width, float z) =>
        Model.Of(mesh => mesh.Paint(Palette.Black).Quad(new(0, length / 2 - 0.06f, z), new(width, length + 0.12f), Vector3.UnitZ));
}
