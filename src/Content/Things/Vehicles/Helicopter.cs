/*
 * Describes a light helicopter to Vehicle: a lofted fuselage with a glazed cabin, two rotors as
 * spinning parts, and a rider on the left seat. Frame gives the rings from which Body cuts both
 * belly and glass, so the two meet along shared edges. Rotor draws either rotor from its axle,
 * blade count and length. Vehicle.Furnish calls Arm before it places the rotors, and as
 * ShadowWidth is unset, the shadow comes from Arm.
 */
using static Homeroom.Content.Outlines;
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>A light helicopter with two seats under a glass bubble.</summary>
static class Helicopter
{
    /// <summary>
    /// Body picks ring points by index, such as 5 and 6 for the middle of the glass, so another
    /// count would need new indices there.
    /// </summary>
    const int Sides = 12;

    /// <summary>
    /// Has to stay above Design, which reads it during static initialisation. The mast and the
    /// trigger in Arm use it too, so they move with the main rotor.
    /// </summary>
    static readonly Vector3 Hub = new(0, 312, 30);

    /// <summary>
    /// The main rotor spins about its own z, and -90 degrees about x stands that axis upright. The
    /// tail rotor's axle is drawn along x, so its angles stay default.
    /// </summary>
    public static readonly Vehicle Design = new("Heli", Body)
    {
        Origin = new(0.16f, 0, 0),
        Capsule = (1.1f, 0, 2.7f),
        Parts =
        [
            new("Special_Forces_Helicopter_mainrotor8", Hub, new(-90, 0, 0), b => Rotor(b, Vector3.Forward, 4, 400)),
            new("Special_Forces_Helicopter_backrotor8", new(-18, 232, -440), default, b => Rotor(b, Vector3.Right, 3, 70)),
        ],
        Anchors =
        [
            new(RiderAnchor.RightHand, new(-25, 158, 172), new(0.25f, 1.52f, -0.92f), new(-79, 111, -5.6f)) { Angles = new(0, 0, -80) },
            new(RiderAnchor.LeftHand, new(-39, 158, 172), new(0.305f, 1.49f, -0.95f), new(-104, -103.9f, -7.12f))
                { Angles = new(0, 0, 80) },
            new(RiderAnchor.Trunk, new(-32, 153, 132), new(0.26f, 1.139f, -1.041f)),
            new(RiderAnchor.Gaze, new(-32, 185, 500), new(0.39f, 2.95f, -0.73f)),
            new(RiderAnchor.RightFoot, new(-22, 108, 190), new(0.127f, 1.77f, -1.21f)),
            new(RiderAnchor.LeftFoot, new(-42, 108, 190), new(0.3f, 1.82f, -1.21f)),
        ],
        Extras = Arm,
    };

    // "rotor" has to come before the two parts whose names contain the word.
    static void Arm(SceneObject hull)
    {
        // Hub is in centimetres and has to be scaled, while the other positions here are in
        // metres. The trigger is 6.4 m square, against blades that sweep a circle 8 m across.
        var blades = new SceneObject("rotor", hull) { LocalPosition = Hub * Centimetres.InMetres, Layer = Layers.Weapon };
        blades.Add(new BoxShape { Size = new(6.4f, 0.2f, 6.4f), IsTrigger = true });
        blades.Add<attack>();
        _ = new SceneObject("gunFire", hull) { LocalPosition = new(0, 0.9f, 3.4f) };
        new SceneObject("shade", hull) { LocalPosition = new(0, 0.9f, 0.7f) }.Add(new BlobShadow { Radius = 2.6f, Drop = 40 });
    }

    static Vector3[] Frame(float z, float y, float halfWidth, float halfHeight) => RingZ(new(0, y, z), halfWidth, halfHeight, Sides);

    static void Body(MeshBuilder b)
    {
        Vector3[][] cabin = [Frame(90, 162, 96, 96), Frame(160, 158, 92, 90),
            Frame(220, 146, 72, 70), Frame(258, 132, 42, 42), Frame(272, 126, 0, 0)];
        b.Paint(White, 110, Red, 125).Loft([Frame(-130, 196, 26, 30), Frame(-70, 176, 66, 70), Frame(10, 164, 92, 94), cabin[0]]);
        b.Paint(Red).Loft([Frame(-450, 226, 9, 11), Frame(-130, 196, 26, 30)]);
        // The last three points and the first three, 9 round to 2, make the belly, and points 2 to
        // 9 the glass. Sharing 2 and 9, their five and seven faces complete the ring of twelve.
        Vector3[][] belly = [.. cabin.Select(frame => (Vector3[])[.. frame[^3..], .. frame[..3]])];
        Vector3[][] bubble = [.. cabin.Select(frame => frame[2..^2])];
        b.Paint(White).Sheet(belly, bothSides: true).Tube([.. cabin.Select(frame => (frame[5] + frame[6]) / 2)], 3, 4);
        b.Tube(bubble[0], 4, 4).Tube(bubble[2], 3, 4).Box(new(0, 258, 0), new(64, 44, 150), 18);
        b.ExtrudeX(Of(-400, 224, -452, 320, -482, 320, -456, 224, -474, 168, -452, 168), -3, 3, 2);
        b.Box(new(0, 218, -350), new(130, 4, 34), 2);
        b.Paint(Iron).Cylinder(Hub with { Y = 270 }, Hub, 8, 8).Cylinder(new(0, 256, -70), new(0, 262, -105), 13, 8);
        b.Cylinder(new(0, 232, -440), new(-18, 232, -440), 5, 6).Cylinder(new(0, 84, 200), new(0, 84, 285), 4, 6);
        b.Paint(Charcoal).Block(new(-62, 94, 90), new(62, 100, 215)).Box(new(0, 128, 218), new(84, 36, 22), 8);
        b.Tube([new(-32, 100, 172), new(-32, 164, 180)], 2);
        b.Mirror(() => Side(b));
        b.Use(Materials.Glass).Paint(Palette.Sky).Sheet(bubble);
    }

    static void Side(MeshBuilder b)
    {
        b.Paint(Navy).Box(new(32, 119, 134), new(48, 14, 46), 5).Beam(new(32, 120, 110), new(32, 186, 98), new(46, 10), 4);
        b.Paint(Iron).Tube(Curves.Bent([new(92, 5, -70), new(92, 5, 200), new(92, 26, 232)], 14), 5);
        b.Repeat(2, new(0, 0, 150), _ => b.Tube(Curves.Bent([new(92, 5, -10), new(80, 62, -10), new(30, 88, -10)], 16), 4));
        b.Box(new(100, 128, 20), new(56, 6, 34), 2);
        b.Paint(Guns.Olive).Cylinder(new(122, 112, -18), new(122, 112, 62), 15);
        b.Paint(Yellow).Cone(new(122, 112, 62), new(122, 112, 84), 12);
    }

    static void Rotor(MeshBuilder b, Vector3 axle, int blades, float length)
    {
        // Gives 28 for the main rotor's length of 400 and 11.5 for the tail rotor's 70.
        float width = 8 + length / 20;
        // The blades are laid out flat around y. The turn about x is applied first and brings y to
        // z, then Facing brings z to the axle.
        using (b.At(Poses.Of(Vector3.Zero, new(90, 0, 0)) * Poses.Facing(Vector3.Zero, axle)))
        {
            b.Paint(Steel).Ellipsoid(Vector3.Zero, new(width * 0.8f, width * 0.35f, width * 0.8f), 8);
            b.Around(blades, _ =>
            {
                b.Paint(Charcoal).Block(new(0, -1, -width / 2), new(length * 0.88f, 1, width / 2));
                b.Paint(Yellow).Block(new(length * 0.88f, -1, -width / 2), new(length, 1, width / 2));
            });
        }
    }
}
