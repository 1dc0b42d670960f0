/*
 * Describes an open four-wheel drive to Vehicle, with its driver on the left at x = -33. Body
 * draws what stays still, in centimetres, and mirrors Side for what comes in pairs; Wheel makes
 * the parts that spin, and AddEnds gives the hull colliders for nose and tail. Origin puts the
 * root 0.8 m up, at the middle of a capsule that reaches from 0 to 1.6 m.
 */
using static Homeroom.Content.Outlines;
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>An open four-wheel drive.</summary>
static class Car
{
    const float WheelRadius = 38;
    const float Axle = 105;

    /// <summary>
    /// The hands sit 16 to either side of the steering wheel drawn in Body and 7 behind it, and the
    /// ankles 7 above the floor at y = 46. If either moves in Body, the anchors have to follow.
    /// </summary>
    public static readonly Vehicle Design = new("Jeep", Body)
    {
        Origin = new(0, 0.8f, 0),
        ShadowWidth = 1.8f,
        Capsule = (0.8f, 0, 1.6f),
        Parts =
        [
            Wheel("wheel_F_L_LOD2", -1, 1), Wheel("wheel_F_R_LOD2", 1, 1), Wheel("wheel_B_L_LOD2", -1, -1), Wheel("wheel_B_R_LOD2", 1, -1),
        ],
        Anchors =
        [
            new(RiderAnchor.RightHand, new(-17, 110, 20), new(-0.176f, 0.414f, -0.128f), new(-21, 24.81f, -38.98f))
                { Angles = new(-25, 0, -60) },
            new(RiderAnchor.LeftHand, new(-49, 110, 20), new(-0.49f, 0.448f, -0.0559f), new(-9.897f, 34.65f, 41.9f))
                { Angles = new(-25, 0, 60) },
            new(RiderAnchor.Trunk, new(-33, 100, -16), new(-0.33f, 0.219f, -0.365f)),
            new(RiderAnchor.Gaze, new(-33, 140, 300), new(-0.357f, 0.85f, 1.083f)),
            new(RiderAnchor.RightFoot, new(-23, 53, 40), new(-0.279f, -0.303f, 0.218f)),
            new(RiderAnchor.LeftFoot, new(-43, 53, 40), new(-0.405f, -0.301f, 0.22f)),
        ],
        Extras = AddEnds,
    };

    /// <summary>
    /// Side and end are 1 or -1 and choose the corner: -1 and -1 give (-72, 38, -105). The centre
    /// is as high as the radius, so the tyre meets y = 0. The axle is drawn across the car already,
    /// so the part keeps default angles.
    /// </summary>
    static SpinningPart Wheel(string name, int side, int end) =>
        new(name, new(72 * side, WheelRadius, Axle * end), default, b =>
            Wheels.Draw(b, Vector3.Zero, Vector3.Right, WheelRadius, 28, Silver));

    // The capsule covers the cab only, where the driver gets out.
    static void AddEnds(SceneObject hull)
    {
        // The boxes start at z = 70 and -70, inside the capsule's reach of 80, so no gap is left
        // between them and it.
        hull.Add(new Body { IsKinematic = true });
        hull.Add(Centimetres.Box(new(-70, 40, 70), new(70, 100, 160)));
        hull.Add(Centimetres.Box(new(-70, 40, -155), new(70, 95, -70)));
    }

    static void Body(MeshBuilder b)
    {
        b.Paint(Charcoal).Block(new(-60, 28, -150), new(60, 46, 150)).Block(new(-56, 46, -150), new(56, 66, -50));
        b.Box(new(0, 46, 164), new(150, 14, 14), 4).Box(new(0, 46, -158), new(146, 12, 12), 4).Box(new(0, 95, 47), new(128, 18, 16), 4);
        b.Paint(Orange).ExtrudeX(Of(52, 46, 52, 106, 140, 101, 156, 94, 156, 46), -57, 57, 5);
        b.Block(new(-68, 46, -156), new(68, 98, -146), 3);
        b.Mirror(() => Side(b));
        b.Paint(Black).Repeat(5, new(10, 0, 0), _ => b.Box(new(-20, 75, 156), new(5, 30, 2)));
        // The stripe lies less than a centimetre above the bonnet, whose outline falls from 106 to
        // 101; a new slope has to be made in both.
        b.Paint(White).Beam(new(0, 106.2f, 58), new(0, 101.4f, 139), new(26, 0.6f));
        b.Paint(Cream).Tube(Curves.Bent([new(64, 100, 56), new(62, 152, 42), new(-62, 152, 42), new(-64, 100, 56)], 10), 3);
        b.Paint(Black).Tube(Curves.Bent([new(63, 95, -58), new(58, 166, -52), new(-58, 166, -52), new(-63, 95, -58)], 14), 3.4f);
        b.Torus(new(-33, 111, 27), new(0, 0.45f, -1), 15, 1.7f, 12, 4).Cylinder(new(-33, 111, 27), new(-33, 100, 48), 2.4f, 6);
        b.Beam(new(-48, 111, 27), new(-18, 111, 27), new(2, 3));
        b.Paint(DarkWood).Box(new(0, 72, -100), new(108, 12, 44), 5).Box(new(0, 92, -128), new(108, 42, 12), 5);
        // The spare is drawn into the body, so it does not turn with the other wheels.
        Wheels.Draw(b, new(0, 88, -168), Vector3.Forward, 32, 22, Silver);
        b.Use(Materials.Lamp).Paint(Cream).Mirror(() => b.Ellipsoid(new(40, 80, 158), new(9, 9, 4)));
        b.Use(Materials.Glass).Paint(Glass).Polygon(new(62, 104, 55), new(61, 151, 42), new(-61, 151, 42), new(-62, 104, 55));
    }

    static void Side(MeshBuilder b)
    {
        // Pairs of z and y. The dip to 74 is the way in, and the notch at 80 clears the rear
        // wheel, which reaches y = 76 and spans z from -143 to -67.
        b.Paint(Orange).ExtrudeX(Of(-154, 48, -154, 98, -48, 98, -32, 74, 26, 74,
            44, 104, 64, 104, 64, 40, -58, 40, -76, 80, -134, 80, -148, 48), 60, 70, 2);
        b.Paint(Charcoal).ExtrudeX(Of(54, 42, 74, 87, 146, 87, 158, 66, 152, 64, 142, 80, 79, 80, 62, 42), 52, 88, 1.5f);
        b.ExtrudeX(Of(-54, 42, -73, 86, -137, 86, -154, 48, -148, 48, -133, 80, -77, 80, -61, 42), 62, 88, 1.5f);
        b.Box(new(75, 39, 0), new(18, 4, 104), 1.5f).Box(new(76, 116, 52), new(14, 11, 4), 1.5f);
        b.Paint(Black).Tube([new(57, 160, -54), new(63, 97, -140)], 3);
        b.Paint(DarkWood).Box(new(32, 66, -14), new(46, 14, 44), 5).Beam(new(32, 68, -38), new(32, 122, -45), new(44, 11), 5);
        b.Paint(Silver).Cylinder(new(40, 80, 150), new(40, 80, 158), 11);
        b.Paint(Red).Box(new(56, 78, -156), new(10, 16, 4), 1.5f);
    }
}
