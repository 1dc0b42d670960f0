/*
 * Describes a two-seat scooter to Vehicle, drawn in centimetres on y = 0. Body draws what stays
 * still, and Wheel serves for both front and back, which Furnish places as spinning parts. The
 * steering column and handlebar belong to Body, so they do not turn apart from it.
 */
using static Homeroom.Content.Outlines;
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>A round, mint-green scooter with a seat for two.</summary>
static class Scooter
{
    static readonly Colour Mint = Colour.Hex(0x74D6C4);

    /// <summary>
    /// With RootScale at 0.3, Furnish divides the metric sizes by it: the capsule's radius of 0.4
    /// becomes 1.33 and the hull is scaled by 3.33, so both keep their true size in the world. The
    /// anchors hang below the hull and need no correction.
    /// </summary>
    public static readonly Vehicle Design = new("Vespa", Body)
    {
        Origin = new(0, 0.62f, 0),
        RootScale = 0.3f,
        ShadowWidth = 0.65f,
        Capsule = (0.4f, 0, 1.2f),
        Parts = [new("TireFront", new(0, 22, 66), SpinningPart.AxleAlongZ, Wheel),
            new("TireBack", new(0, 22, -54), SpinningPart.AxleAlongZ, Wheel)],
        Anchors =
        [
            new(RiderAnchor.RightHand, new(23, 103, 27), new(1.065f, 2.55f, 1.37f), new(4.7f, 26.18f, 0)),
            new(RiderAnchor.LeftHand, new(-23, 103, 27), new(-1.25f, 2.62f, 1.42f), new(22.8f, -1.6f, 0)),
            new(RiderAnchor.Trunk, new(0, 99, -11), new(0.02f, 2.235f, -1.45f)),
            new(RiderAnchor.Gaze, new(0, 110, 300), new(-0.04f, 2.9f, 3.67f)),
            new(RiderAnchor.RightFoot, new(12, 32, 18), new(0.52f, -0.35f, 0.12f)),
            new(RiderAnchor.LeftFoot, new(-12, 32, 18), new(-0.55f, -0.29f, 0.12f)),
        ],
    };

    /// <summary>
    /// The radius equals the height of both hubs in Design, so the tyres touch the ground.
    /// </summary>
    static void Wheel(MeshBuilder b) => Wheels.Draw(b, Vector3.Zero, Vector3.Forward, 22, 12, Cream);

    static void Body(MeshBuilder b)
    {
        b.Paint(Mint).ExtrudeX(Of(2, 20, -2, 44, 0, 63, -66, 63, -86, 44, -90, 28, -70, 20), -15, 15, 6);
        b.Mirror(() => b.Ellipsoid(new(14, 39, -52), new(13, 19, 35), 12));
        b.Box(new(0, 21, 14), new(46, 6, 56), 2.5f).Ellipsoid(new(0, 38, 66), new(11, 13, 27), 12);
        // A closed ring of eight points, along the front edge and back along the rear, 7 thick in
        // the middle. Half has to stay above 2, or the rear corners would cross over. The rings
        // share one order of points, which lets Loft join them.
        Vector3[] Shield(float y, float z, float half) =>
            AtY(Of(-half, z - 6, -half / 2, z + 1, 0, z + 4, half / 2, z + 1, half, z - 6, half - 2, z - 8, 0, z - 3, 2 - half, z - 8), y);
        b.Loft([Shield(19, 40, 23), Shield(34, 48, 25), Shield(62, 48, 24), Shield(82, 43, 19), Shield(89, 41, 9)]);
        b.Cylinder(new(0, 44, 56), new(0, 98, 37), 6, 8, 4).Ellipsoid(new(0, 101, 37), new(19, 6, 8));
        b.Paint(Charcoal).Repeat(5, new(8, 0, 0), _ => b.Box(new(-16, 24, 16), new(3, 1, 32)));
        b.Paint(DarkWood).Box(new(0, 67, -36), new(29, 11, 74), 5);
        b.Paint(Silver).Tube(Curves.Bent([new(12, 62, -70), new(12, 72, -88), new(-12, 72, -88), new(-12, 62, -70)], 5), 1.1f);
        b.Cylinder(new(0, 101, 38), new(0, 101, 47), 6, 10, 7.4f).Cylinder(new(18, 18, -50), new(18, 21, -90), 3.4f, 8);
        b.Mirror(() =>
        {
            b.Paint(Cream).Cylinder(new(17, 100.5f, 36), new(30, 100, 33), 2, 6);
            b.Paint(Silver).Tube([new(14, 103, 38), new(23, 120, 39)], 0.6f, 4).Ellipsoid(new(24, 123, 39), new(5.4f, 4, 1.2f), 8);
            b.Tube([new(7, 22, 66), new(7, 40, 60)], 1.6f).Paint(Orange).Box(new(16, 72, 44), new(6, 3.4f, 4), 1);
        });
        b.Paint(Red).Box(new(0, 50, -81), new(13, 7, 8), 2);
        // Use holds for what is drawn after it, so the lamp glass comes last.
        b.Use(Materials.Lamp).Paint(Cream).Ellipsoid(new(0, 101, 47), new(6.2f, 6.2f, 2.4f), 8);
    }
}
