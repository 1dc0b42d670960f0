/*
 * Describes a mountain bike to Vehicle, which builds and furnishes it. The drawing is in
 * centimetres with y = 0 on the ground, whereas Origin, ShadowWidth and Capsule are in metres.
 * Frame draws the still body, while Wheel and Cranks are drawn about their own centres and placed
 * as spinning parts at Front, Rear and Bracket. Vehicle.Furnish adds the handlebar first, then the
 * parts, then the anchors, so the crank is there for the feet to hang from.
 */
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>A mountain bike, with pegs on the rear axle for a passenger to stand on.</summary>
static class Bicycle
{
    /// <summary>
    /// Names the spinning part and is also the Carrier of both foot anchors, which look it up among
    /// the hull's children.
    /// </summary>
    const string Crank = "PedalPivot";
    const float CrankArm = 13;

    /// <summary>
    /// Static fields are initialised in the order they are written, so these three points have to
    /// stay above Design, which reads them.
    /// </summary>
    static readonly Vector3 Front = new(0, 32, 56);
    static readonly Vector3 Rear = new(0, 32, -48);
    static readonly Vector3 Bracket = new(0, 29, -4);

    public static readonly Vehicle Design = new("mountine_bike2", Frame)
    {
        Origin = new(0, 0.39f, 0),
        ShadowWidth = 0.5f,
        Capsule = (0.35f, 0, 1.1f),
        Parts =
        [
            new("Cylinder098", Front, SpinningPart.AxleAlongZ, Wheel),
            new("Cylinder105", Rear, SpinningPart.AxleAlongZ, Wheel),
            new(Crank, Bracket, SpinningPart.AxleAlongZ, Cranks),
        ],
        Anchors =
        [
            new(RiderAnchor.RightHand, new(21, 103, 29), new(0.43f, 1.07f, 1.409f), new(4.996f, 0, 0)),
            new(RiderAnchor.LeftHand, new(-21, 103, 29), new(-0.56f, 1.032f, 1.444f)),
            new(RiderAnchor.Trunk, new(0, 107, -14), new(-0.85f, 3.39f, -0.25f)),
            new(RiderAnchor.Gaze, new(0, 70, 300), new(-0.042f, 1.021f, 3.409f)),
            new(RiderAnchor.RightFoot, Bracket + new Vector3(13, CrankArm, 0), new(0.217f, -0.236f, 0.117f)) { Carrier = Crank },
            new(RiderAnchor.LeftFoot, Bracket - new Vector3(13, CrankArm, 0), new(0.773f, -0.204f, -0.547f)) { Carrier = Crank },
        ],
        Extras = hull => Handlebar.Place("HandleSet", hull),
    };

    static Model Handlebar => field ??= Centimetres.Build(b =>
    {
        b.Paint(Silver).Tube([new(0, 86, 37), new(0, 97, 34), new(0, 98, 37)], 1.5f);
        b.Mirror(() =>
        {
            b.Paint(Silver).Tube([new(0, 98, 37), new(9, 98, 37), new(15, 100, 36), new(27, 100, 35)], 1.2f);
            b.Cylinder(new(16, 100, 37), new(25, 98, 42), 0.5f, 4);
            b.Paint(Black).Cylinder(new(17, 100, 36), new(28, 100, 35), 1.8f, 6);
        });
        b.Paint(Gold).Sphere(new(-11, 101.5f, 37), 2.4f, 6);
    }, Vehicle.PlainFrom);

    static void Frame(MeshBuilder b)
    {
        Vector3 seat = new(0, 68, -16);
        b.Paint(Red).Tube([Bracket, seat], 2);
        b.Tube([seat - new Vector3(0, 4, -1), new(0, 82, 38)], 2).Tube([Bracket, new(0, 75, 41)], 2.5f);
        b.Tube([new(0, 70, 42), new(0, 87, 37)], 2.4f);
        b.Mirror(() =>
        {
            b.Paint(Red).Tube([seat with { X = 1, Y = 63 }, Rear with { X = 5 }], 1.1f);
            b.Tube([Rear with { X = 5 }, Bracket with { X = 2 }], 1.2f);
            b.Paint(White).Tube([new(0, 71, 42), new(5, 67, 43), Front with { X = 5 }], 1.6f);
            b.Paint(Steel).Cylinder(Rear, Rear with { X = 15 }, 1.8f, 6);
        });
        b.Paint(Silver).Tube([seat, new(0, 78, -19)], 1.3f);
        b.Paint(Black).ExtrudeY(Outlines.Of(-8, -26, 8, -26, 8, -18, 2.4, -10, 2, -1, -2, -1, -2.4, -10, -8, -18), 76, 80.5f, 1.4f);
        // The chain is part of the still frame. Its ends at y 38 and 20 follow the chainring in
        // Cranks, whose radius of 9.4 about Bracket's height of 29 spans 19.6 to 38.4.
        b.Paint(Iron).Tube([new(4, 38, -4), new(4, 36, -48), new(4, 28, -48), new(4, 20, -4)], 0.6f, 4);
        b.Paint(Palette.Sky).Capsule(new(0, 46, 6), new(0, 56, 16), 3, 6);
    }

    static void Wheel(MeshBuilder b)
    {
        b.Paint(Charcoal).Torus(Vector3.Zero, Vector3.Forward, 29.4f, 2.8f, 20);
        b.Paint(Silver).Torus(Vector3.Zero, Vector3.Forward, 26.4f, 1.4f, 20, 4).Cylinder(new(0, 0, -4), new(0, 0, 4), 2.4f, 6);
        foreach (Vector2 spoke in Outlines.Circle(26, 12))
            b.Cylinder(Vector3.Zero, new(spoke, 0), 0.4f, 3, caps: false);
        b.Paint(Orange).Box(new(0, 18, 0), new(8, 2.4f, 1));
    }

    /// <summary>
    /// Drawn with the axle along z, which AxleAlongZ then turns to x. Multiplying by side flips y
    /// and z together and so sets the pedals half a turn apart on opposite sides: the right one
    /// ends up at Bracket + (13, 13, 0), where Design puts the right foot.
    /// </summary>
    static void Cranks(MeshBuilder b)
    {
        b.Paint(Steel).Cylinder(new(0, 0, 3.6f), new(0, 0, 4.4f), 9.4f, 12);
        foreach (int side in (int[])[1, -1])
        {
            b.Paint(Silver).Tube([Vector3.Zero, new Vector3(0, 0, 7) * side, new Vector3(0, CrankArm, 8) * side], 1.2f, 4);
            b.Paint(Black).Box(new Vector3(0, CrankArm, 13) * side, new(6, 2.4f, 9));
        }
    }
}
