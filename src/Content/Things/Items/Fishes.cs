/*
 * Draws three fish and makes them live. Each drawing starts with Trunk, which gives the shared
 * body and eyes, then adds its own fins and calls SideFins. Bream and Shark do this inside a
 * scale, so the sizes they pass on are multiplied by it. Enliven then adds the components once the
 * mesh is in place.
 */
using static Homeroom.Content.Outlines;
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>Fish, which swim until they are picked up. The two big ones can be ridden, and so are on the default layer.</summary>
static class Fishes
{
    public static readonly Item[] All =
    [
        new("foods/fish", 0.8f, Bream) { RestAngles = Item.OnItsSide, Extras = Enliven },
        new("foods/Tuna", 2, Tuna) { Layer = Layers.Default, Extras = Enliven },
        new("foods/Shark", 2.4f, Shark) { Layer = Layers.Default, Extras = Enliven },
    ];

    /// <summary>
    /// The root must already have its MeshView, because TailBeat is built round it.
    /// </summary>
    static void Enliven(SceneObject root)
    {
        root.Add<fish>();
        root.Add(new TailBeat(root.Require<MeshView>()));
    }

    static void Bream(MeshBuilder b)
    {
        using (b.At(Vector3.Zero, scale: new(0.26f, 0.36f, 0.22f)))
        {
            Trunk(b, Colour.Hex(0xF0655A), Cream, eyeSize: 6);
            b.Paint(Orange).ExtrudeX(Of(40, 18, 22, 33, -10, 31, -42, 20, -45, 9), -1, 1);
            b.ExtrudeX(Of(-15, -17, -38, -26, -42, -10), -1, 1);
            b.ExtrudeX(Of(-66, 0, -104, 24, -94, 0, -104, -24), -1, 1);
            SideFins(b, 0.6f);
        }
    }

    static void Tuna(MeshBuilder b)
    {
        Trunk(b, Colour.Hex(0x27509B), Silver, eyeSize: 3.6f);
        b.Paint(Navy).ExtrudeX(Of(34, 19, 20, 32, 4, 20), -1, 1);
        b.ExtrudeX(Of(-66, 0, -80, 20, -100, 32, -86, 0, -100, -32, -80, -20), -1, 1);
        SideFins(b, 1);
        b.Paint(Yellow).ExtrudeX(Of(-4, 19, -24, 33, -18, 16), -1, 1).ExtrudeX(Of(-8, -18, -26, -31, -22, -15), -1, 1);
        b.Repeat(4, new(0, -2.6f, -9), _ => b.ExtrudeX(Of(-28, 14, -35, 19, -34, 12), -0.6f, 0.6f));
    }

    static void Shark(MeshBuilder b)
    {
        Colour grey = Colour.Hex(0x6F8AA3);
        using (b.At(Vector3.Zero, scale: new(1.9f, 1.4f, 1.7f)))
        {
            // An eye size of 2 grows with the scale to 3.4 along the body, close to the tuna's
            // 3.6.
            Trunk(b, grey, White, eyeSize: 2);
            b.Paint(grey).ExtrudeX(Of(26, 18, 12, 36, -4, 44, -2, 30, -4, 18), -1.5f, 1.5f, 1);
            b.ExtrudeX(Of(-66, 3, -84, 25, -102, 36, -88, 2, -94, -20, -78, -13, -66, -3), -1.2f, 1.2f, 0.8f);
            SideFins(b, 1.3f);
            // Gill slits that step back and outward with the flank: the trunk is 14.4 wide at z 44
            // and about 15.4 at z 36.
            b.Paint(Iron).Mirror(() => b.Repeat(3, new(0.45f, 0, -4), _ => b.Box(new(14.4f, 1, 44), new(0.8f, 11, 0.8f))));
            b.Paint(Red.Shaded(0.6f)).Ellipsoid(new(0, -8, 60), new(10.5f, 4, 12));
            // The stretch of 1.14 turns the ring of teeth into an oval, 10 by 11.4, just inside
            // the mouth's 10.5 by 12.
            using (b.At(new(0, -6, 60), scale: new(1, 1, 1.14f)))
                b.Paint(White).Around(18, _ => b.Cone(new(10, 0.5f, 0), new(10.6f, -3.4f, 0), 1.3f, 4));
        }
    }

    /// <summary>A spindle 160 long, dark above and pale below, with eyes.</summary>
    static void Trunk(MeshBuilder b, Colour back, Colour belly, float eyeSize)
    {
        // Pairs of place along z and half height; the half width is 0.76 of that, so 22 high gives
        // 16.7 wide. The final 0 closes the nose.
        Vector2[] girths = Of(-74, 3, -55, 8, -25, 17, 10, 22, 40, 20, 62, 14, 76, 7, 84, 0);
        b.Paint(belly, -7, back, 4).Loft([.. girths.Select(girth => RingZ(new(0, 0, girth.X), girth.Y * 0.76f, girth.Y, 10))]);
        b.Mirror(() =>
        {
            b.Paint(White).Ellipsoid(new(10.2f, 3, 62), new(1.4f, eyeSize * 0.8f, eyeSize), 8);
            b.Paint(Black).Ellipsoid(new(11, 3, 62.6f), new(1.2f, eyeSize * 0.5f, eyeSize * 0.6f), 6);
        });
    }

    static void SideFins(MeshBuilder b, float size) => b.Mirror(() =>
    {
        // The size is applied about the joint at the body, so a larger fin grows outward and stays
        // attached.
        using (b.At(new(13, -6, 34), new(0, 0, -28), new(size)))
            b.ExtrudeY(Of(0, 0, 12, -8, 20, -24, 0, -14), -0.6f, 0.6f);
    });
}
