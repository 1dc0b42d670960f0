/*
 * Defines the everyday things as a table of Item, which Props registers by path and Item.Furnish
 * turns into objects. Each entry names a method that draws the thing upright in centimetres, a
 * pivot in metres that fits it to its holder, and flags for its colliders. The drawing methods run
 * only when a model is first needed. Those with Extras get further parts after their body and
 * colliders are in place: the broom a sweeping volume, the syringe its component, the trolley its
 * load space and grips.
 */
using static Homeroom.Content.Outlines;
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>Everyday things that can be carried off.</summary>
public static class Tools
{
    /// <summary>The barrel of an empty syringe, and of a filled one.</summary>
    public static readonly IReadOnlyList<Material> SyringeMaterials =
    [
        new() { Name = "Empty syringe", Colour = Glass.Shaded(1.4f) },
        new() { Name = "Filled syringe", Colour = Green },
    ];

    /// <summary>Held near the top, with the bristles trailing behind.</summary>
    static readonly Matrix4x4 BroomPivot =
        Poses.Of(new(0, -0.2f, 0), new(180, 0, 0)) * Grips.Swung(new(0.257f, -0.036f, -0.248f), new(0, -29, 0));

    /// <summary>
    /// This has to stay below BroomPivot, because static fields are set in the order they are
    /// written and the broom's entry copies that matrix. Paths must be unique across all the lists
    /// that Props joins, since its dictionary throws on a duplicate key.
    /// </summary>
    internal static readonly Item[] All =
    [
        new("Broom", 1, Broom) { Pivot = BroomPivot, RestAngles = Item.OnItsSide, Extras = AddSweep },
        new("Lighter", 0.6f, Lighter) { Layer = Layers.Weapon, Pivot = Grips.Swung(new(0.052f, -0.03f, -0.109f), new(33, -60, -100)) },
        new("syringe", 0.6f, Syringe)
        {
            Layer = Layers.Weapon,
            Pivot = Grips.Swung(new(0.0686f, -0.014f, 0.0181f), new(72.3f, 0, -106.6f)),
            RestAngles = Item.OnItsSide,
            Extras = syringe => syringe.Add<Syringe>(),
        },
        new("Anbumask", 0.6f, FoxMask) { RestAngles = new(-90, 0, 0) },
        new("shield", 2, Shield) { RestAngles = new(-90, 0, 0) },
        new("trashbox", 1.5f, Bin) { Pivot = Grips.Hanging(0.56f, 0.2f), Strikes = true },
        new("notepc", 1.2f, Laptop)
            { Pivot = Grips.Swung(new(0.442f, 0.003f, 0.217f), new(-43.558f, -456.829f, -37.477f)), Strikes = true },
        new("chair", 1.5f, SchoolFurniture.FoldingChair) { Strikes = true },
        // It is carried a metre above the head bone, and has to come down to the crown from there.
        new("Rock", 2, Rock) { Pivot = Matrix4x4.CreateTranslation(0, -0.78f, 0), Strikes = true },
        new("cart", 8, Trolley) { Extras = FitTrolley },
    ];

    static void Broom(MeshBuilder b)
    {
        // The bristles are drawn at the top, and BroomPivot's half turn about x brings them to the
        // bottom.
        b.Paint(Wood).Cylinder(new(0, -45, 0), new(0, 52, 0), 1.4f, 6);
        b.Paint(Gold.Shaded(0.85f), 50, Yellow.Shaded(1.3f), 88);
        // Seven tufts fan out along z from a narrow root. The outermost ends at z = 12.6 and y =
        // 85.3, the middle one at 0 and 88, which rounds the tip.
        for (int tuft = -3; tuft <= 3; tuft++)
            b.Tube([new(0, 48, tuft * 0.5f), new(0, 62, tuft * 1.9f), new(0, 88 - tuft * tuft * 0.3f, tuft * 4.2f)],
                along => 1.8f + along, 5);
        b.Paint(Red).Box(new(0, 51, 0), new(4.6f, 2.4f, 8), 1).Box(new(0, 61, 0), new(5.2f, 1.6f, 16), 0.7f);
    }

    /// <summary>A volume round the bristles that reaches the floor however the arm swings.</summary>
    static void AddSweep(SceneObject broom) =>
        broom.Add(new SphereShape { Centre = Vector3.Transform(new(0, 0.7f, 0), BroomPivot), Radius = 0.45f, IsTrigger = true });

    static void Lighter(MeshBuilder b)
    {
        b.Paint(Orange).Block(new(-1.1f, -4, -2), new(1.1f, 5, 2), 0.6f);
        b.Paint(Silver).Block(new(-1, 5, -0.4f), new(1, 7.4f, 2), 0.3f);
        b.Paint(Iron).Cylinder(new(-0.7f, 6.6f, -0.7f), new(0.7f, 6.6f, -0.7f), 0.9f, 8);
        b.Paint(Red).Box(new(0, 5.4f, -1.3f), new(1.6f, 0.8f, 1.4f));
        // The flame belongs to the same mesh, so the lighter's collider reaches up to its tip at
        // 11.
        b.Use(Materials.Glowing).Paint(Palette.Sky, 7, Yellow, 8.5f).Lathe(new(0, 0, 1), Vector3.Up, Of(0.3, 7.4, 0.9, 8.6, 0, 11), 6);
    }

    static void Syringe(MeshBuilder b)
    {
        // The barrel has a material of its own, apart from the painted parts, so the filled look
        // can be had by exchanging that material alone. The painted one is restored at once for
        // the parts that follow.
        b.Use(SyringeMaterials[0]).Lathe(Of(1.6, -4, 1.6, 8, 0.6, 9.2), 8).Use(Materials.Painted);
        b.Paint(White).Box(new(0, -4, 0), new(3.2f, 0.5f, 6)).Cylinder(new(0, -9, 0), new(0, -4, 0), 0.6f, 4);
        b.Paint(Blue).Cylinder(new(0, -9.5f, 0), new(0, -9, 0), 1.7f, 8).Cylinder(new(0, 9, 0), new(0, 10.6f, 0), 0.7f, 6);
        // Four measuring rings, 2.4 apart, stand 0.05 outside the barrel's radius of 1.6 so that
        // they are not hidden in it.
        b.Repeat(4, new(0, 2.4f, 0), _ => b.Lathe(Of(1.65, -1, 1.65, -0.7), 8));
        b.Paint(Steel).Cylinder(new(0, 10.6f, 0), new(0, 17, 0), 0.25f, 4, 0.1f);
    }

    /// <summary>Drawn where it sits on the head bone.</summary>
    static void FoxMask(MeshBuilder b)
    {
        // The origin is the head bone, so the face is moved up and forward from there.
        using (b.At(new Vector3(0, 9.5f, 10)))
        {
            b.Paint(White).Ellipsoid(Vector3.Zero, new(10, 11, 5), 14).Cylinder(new(0, -3.6f, 2), new(0, -4.6f, 8.5f), 4, 8, 1.4f);
            b.Paint(Black).Sphere(new(0, -4.4f, 8.6f), 1.2f, 6);
            b.Paint(Red).Ellipsoid(new(0, 6, 3.9f), new(0.9f, 2.4f, 0.6f), 6);
            b.Mirror(() =>
            {
                b.Paint(White).Extrude(Of(2.5, 9, 8.5, 17, 9.2, 4), -0.5f, 1.5f, 0.4f);
                b.Paint(Red).Extrude(Of(5, 9.6, 7.8, 14, 8.2, 7.4), 1.5f, 1.9f);
                // The whiskers and the outer eye keep the red chosen for the inner ear; only the
                // pupil changes it.
                b.Repeat(2, new(-0.4f, -2, -0.3f), _ => b.Beam(new(4.6f, -2.6f, 4.3f), new(8.4f, -1.6f, 2.7f), new(0.6f)));
                using (b.At(new(4.4f, 2, 4.3f), new Vector3(0, 16, 20)))
                    b.Ellipsoid(Vector3.Zero, new(3.2f, 1.4f, 0.4f), 8).Paint(Black).Ellipsoid(new(0, 0, 0.2f), new(2.3f, 0.7f, 0.4f), 8);
            });
        }
    }

    static void Shield(MeshBuilder b)
    {
        b.Paint(Steel).Extrude(RoundedRectangle(new(50, 88), 9), 0, 2, 0.6f);
        b.Paint(Navy).Extrude(RoundedRectangle(new(45, 83), 7), 2, 3.4f, 1);
        b.Paint(Glass).Box(new(0, 26, 1.7f), new(30, 10, 3.8f));
        b.Paint(White).Box(new(0, 4, 3.4f), new(42, 13, 0.3f));
        // Ten points on a circle become a five-pointed star: even ones are pushed out to 9.4, odd
        // ones stay at 4.4. It is centred 20 below the middle.
        b.Paint(Gold).Extrude([.. Circle(1, 10).Select((point, i) => point * (4.4f + (i + 1) % 2 * 5) + new Vector2(0, -20))], 3.4f, 4);
        b.Paint(Black).Tube([new(8, -9, 0), new(8, -7, -4), new(8, 7, -4), new(8, 9, 0)], 1.2f, 4);
        // The white panel's face is at z = 3.55, so the word is set 0.15 before it to stay
        // visible.
        b.Paint(Navy).Print(Lettering.Police, new(0, 4, 3.7f), 12, Vector3.Forward);
    }

    static void Bin(MeshBuilder b)
    {
        b.Paint(Blue.Shaded(0.8f), 0, Blue.Shaded(1.2f), 50).Lathe(Of(0, 0, 15, 0, 18, 46));
        b.Paint(Palette.Sky).Lathe(Of(18, 45, 19.8, 45, 19.8, 49, 14, 53, 0, 54));
        b.Paint(White).Tube([new(-6, 53, 0), new(-5, 57, 0), new(5, 57, 0), new(6, 53, 0)], 1, 4);
        // The two labels face opposite ways. Their plates end at 17.2 and the print sits at 17.3,
        // just clear of them.
        b.Around(2, _ => b.Paint(White).Box(new(0, 28, 16), new(16, 11, 2.4f))
            .Paint(Navy).Print(Lettering.Rubbish, new(0, 28, 17.3f), 9, Vector3.Forward));
    }

    /// <summary>Open, and held by the front corner.</summary>
    static void Laptop(MeshBuilder b)
    {
        b.Paint(Silver).Block(new(-3, 0, -3), new(31, 1.8f, 20), 0.6f);
        b.Paint(Steel).Quad(new(14, 1.85f, 1.4f), new(9, 5.5f), Vector3.Up);
        b.Paint(Charcoal);
        // Four rows of ten keys, floating 0.05 above the base so that the surfaces do not
        // coincide.
        b.Repeat(4, new(0, 0, 3), _ => b.Repeat(10, new(3, 0, 0), _ => b.Quad(new(0.5f, 1.85f, 7.5f), new(2.5f), Vector3.Up)));
        // Everything inside is measured from the hinge, so the lid tilts as one when this angle is
        // changed.
        using (b.At(new(14, 1.5f, 19.5f), new Vector3(14, 0, 0)))
        {
            b.Paint(Silver).Box(new(0, 11, 0), new(34, 22, 1), 0.4f).Paint(Pink).Disc(new(0, 11, 0.56f), 3.4f, Vector3.Forward, 5);
            b.Use(Materials.Glowing).Paint(Palette.Sky, 2, Blue, 20).Quad(new(0, 11.2f, -0.55f), new(31, 18.5f), Vector3.Back);
            // The window and its title bar lie 0.1 before the screen, and still use the glowing
            // material set for it.
            b.Paint(White).Quad(new(3, 11, -0.65f), new(16, 10), Vector3.Back);
            b.Paint(Pink).Quad(new(3, 16.8f, -0.65f), new(16, 1.8f), Vector3.Back);
        }
    }

    static void Rock(MeshBuilder b)
    {
        // The fixed seed gives the same rock, and so the same collider, on each run. Drawing more
        // or fewer numbers, or in another order, changes its shape.
        var random = new Random(4);
        float Jitter(float share) => 1 + share * (random.NextSingle() - 0.5f);
        // Radii vary by up to 12.5 percent and heights by up to 8. Heights are scaled, not
        // shifted, so the lowest ring stays at exactly 0 and the base is flat.
        Vector3[] Rough(Vector2 level) =>
            [.. Ring(Vector3.Zero, level.X, level.X * 0.85f, 8)
                .Select(point => (point * Jitter(0.25f)) with { Y = level.Y * Jitter(0.16f) })];
        b.Crease = 0;
        b.Paint(Stone.Shaded(0.75f), 0, Concrete, 75).Loft([.. Of(34, 0, 53, 20, 50, 48, 33, 70, 12, 80).Select(Rough)]);
    }

    static void Trolley(MeshBuilder b)
    {
        // Four corners in order round the basket. The far end leans outwards: z is 32.4 at y = 52
        // and 41 at y = 95.
        Vector3[] Rim(float y) => AtY(Of(-24, -42, 24, -42, 20, 22 + y / 5, -20, 22 + y / 5), y);
        b.Paint(Silver);
        // The first corner is repeated at the end to close each hoop.
        foreach (float y in (float[])[52, 66, 80])
            b.Tube([.. Rim(y), Rim(y)[0]], 0.6f, 4);
        (Vector3[] low, Vector3[] high) = (Rim(52), Rim(95));
        for (int wire = 0; wire < 24; wire++)
        {
            // Six wires to a side: the whole part of wire / 6 picks the side and the remainder the
            // place along it. Wire 23 is on side 3, five sixths of the way back to corner 0, which
            // the % 4 wraps to.
            Vector3 On(Vector3[] rim) => Vector3.Lerp(rim[wire / 6], rim[(wire / 6 + 1) % 4], wire % 6 / 6f);
            b.Cylinder(On(low), On(high), 0.7f, 3, caps: false);
        }
        b.Paint(Steel).Block(new(-21, 51, -42), new(21, 52, 32)).Block(new(-19, 15, -38), new(19, 16, 30));
        b.Mirror(() =>
        {
            b.Paint(Steel).Tube(Curves.Bent([new(18, 14, 38), new(24, 14, -46), new(24, 55, -38), new(24, 95, -43), new(24, 108, -52)],
                8), 1.3f);
            // Two wheels 72 apart on one side, and the mirror makes them four.
            b.Paint(Charcoal).Repeat(2, new(-5, 0, 72), _ =>
                b.Cylinder(new(21.5f, 6, -38), new(24.5f, 6, -38), 6).Box(new(23, 11, -38), new(4.4f, 7, 4)));
        });
        b.Paint(Red).Tube([.. high, high[0]], 1.4f, 4).Cylinder(new(-27, 108, -50), new(27, 108, -50), 2, 8);
    }

    static void FitTrolley(SceneObject cart)
    {
        // Sizes here are in metres. The point is about midway between the basket's floor at 0.52
        // and its rim at 0.95.
        var middle = new SceneObject("center", cart) { LocalPosition = new(0, 0.74f, -0.03f) };
        // The trigger spans heights 0.54 to 1.34, from just above the basket's floor to well over
        // the rim, so a heaped load is still inside.
        cart.Add(new BoxShape { Centre = middle.LocalPosition + new Vector3(0, 0.2f, 0), Size = new(0.6f, 0.8f, 0.9f), IsTrigger = true });
        cart.Add(new Cart { center = middle });
        _ = new SceneObject("RightGrip", cart);
        _ = new SceneObject("LeftGrip", cart);
    }
}
