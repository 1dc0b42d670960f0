/*
 * Models the school bag and two umbrellas as wearables for the spine, and the pen and chalk as
 * models for the right hand. Each wearable holds functions that draw it into a mesh builder, among
 * them a plainer Far version made by the same method with a flag. Fitting places them: the bag's
 * coordinates count from the bone itself, while the umbrellas stay where their object stands, as
 * KeepsItsPlace asks.
 */
using static Homeroom.Content.Palette;

namespace Homeroom.Content.People;

/// <summary>The school bag, umbrellas, pen and chalk.</summary>
static class Belongings
{
    static readonly Colour Canvas = Colour.Hex(0xA5673F);

    public static readonly Wearable[] All =
    [
        new("bag", HumanBone.Spine, b => Satchel(b)) { Mass = 1, Straps = ShoulderStraps, Covers = Covering.Back, Far = b => Satchel(b, far: true) },
        new("Umbrella", HumanBone.Spine, b => Umbrella(b, Navy, Blue)) { KeepsItsPlace = true, Far = b => Umbrella(b, Navy, Blue, far: true) },
        new("Umbrella2", HumanBone.Spine, b => Umbrella(b, Pink, White))
        {
            KeepsItsPlace = true, Far = b => Umbrella(b, Pink, White, far: true),
        },
    ];

    /// <summary>In the right hand's space.</summary>
    public static Model Pen => field ??= Model.Of(b => b
        .Paint(Yellow).Cylinder(new(0.045f, 0.025f, 0.045f), new(0.105f, -0.045f, 0.015f), 0.005f, 6)
        .Paint(Charcoal).Cone(new(0.105f, -0.045f, 0.015f), new(0.116f, -0.058f, 0.01f), 0.005f, 6));

    /// <summary>In the right hand's space.</summary>
    public static Model Chalk =>
        field ??= Model.Of(b => b.Paint(White).Cylinder(new(0.08f, -0.02f, 0.028f), new(0.145f, -0.025f, 0.03f), 0.006f, 6));

    /// <param name="far">Without the rounding of its edges and the handle, which are a pixel wide from where it is drawn so.</param>
    static void Satchel(MeshBuilder b, bool far = false)
    {
        // Boxes are given by centre and size. Each layer stands out a few thousandths behind the
        // one before (body to -0.17, flap -0.178, straps -0.181, buckles -0.184), so no two faces
        // share a plane and flicker.
        b.Paint(Canvas).Box(new(0, 0.115f, -0.125f), new(0.23f, 0.25f, 0.09f), far ? 0 : 0.022f);
        b.Paint(Canvas.Shaded(1.15f)).Box(new(0, 0.175f, -0.131f), new(0.238f, 0.14f, 0.094f), far ? 0 : 0.018f);
        b.Mirror(() => b
            .Paint(Brown).Box(new(0.06f, 0.115f, -0.177f), new(0.022f, 0.17f, 0.008f))
            .Paint(Gold).Box(new(0.06f, 0.085f, -0.18f), new(0.032f, 0.024f, 0.008f)));
        if (far)
            return;
        b.Paint(Brown)
            .Tube([new(-0.04f, 0.24f, -0.125f), new(-0.028f, 0.268f, -0.125f), new(0.028f, 0.268f, -0.125f), new(0.04f, 0.24f, -0.125f)],
            0.006f, 4, caps: false);
    }

    static void ShoulderStraps(MeshBuilder b)
    {
        // Runs from the bag over the shoulder, down the chest and back under the arm. Both ends,
        // at z = -0.09, lie inside the bag, whose front is at -0.08, so the open ends are hidden.
        Vector3[] path =
        [
            new(0.07f, 0.235f, -0.09f), new(0.082f, 0.305f, -0.045f), new(0.086f, 0.318f, 0), new(0.088f, 0.298f, 0.05f),
            new(0.094f, 0.235f, 0.072f), new(0.102f, 0.15f, 0.064f), new(0.118f, 0.07f, 0.02f), new(0.1f, 0.03f, -0.09f),
        ];
        // Half the strap's width, taken off and added to each point to give the two edges. The
        // strip has no thickness, so it needs both sides drawn.
        Vector3 half = new(0.011f, -0.002f, 0);
        b.Paint(Canvas)
            .Mirror(() => b.Sheet([[.. path.Select(point => point - half)], [.. path.Select(point => point + half)]], bothSides: true));
    }

    /// <summary>The left wrist is held 0.72 below and 0.2 behind the origin.</summary>
    /// <param name="far">With a canopy of fewer rings and a straight handle.</param>
    static void Umbrella(MeshBuilder b, Colour cloth, Colour stripe, bool far = false)
    {
        // Must be even, or two panels of one colour would meet where the ring closes.
        const int panels = 8;
        using MeshBuilder.Scope shaft = b.At(new Vector3(0, -0.72f, -0.14f), new Vector3(-2, 0, 1));
        // Ends at 1.06, so a tip of 0.05 stands above the canopy's top at 1.01.
        b.Paint(Steel).Cylinder(Vector3.Zero, new(0, 1.06f, 0), 0.005f, far ? 3 : 5);
        if (far)
            b.Paint(DarkWood).Cylinder(new(0, 0.06f, 0), new(0, -0.1f, 0), 0.01f, 3);
        else
            b.Paint(DarkWood)
                .Tube([new(0, 0.06f, 0), new(0, -0.08f, 0), new(0, -0.11f, 0.02f), new(0, -0.1f, 0.05f), new(0, -0.07f, 0.055f)], 0.01f, 5);
        // One panel's points at -22.5, 0 and 22.5 degrees. The outer two coincide with the
        // neighbours' points, so the canopy has no gaps. The middle one is drawn in: at radius
        // 0.54 it lies at 0.486, inside the straight edge at 0.499, which hollows the rim between
        // the ribs.
        Vector3[] Rib(float radius, float y, float sag) =>
            [.. ((int[])[-1, 0, 1]).Select(i => new Vector3(Maths.Sin(i * 180f / panels), 0, Maths.Cos(i * 180f / panels))
                * (i == 0 ? radius * 0.9f : radius) + Vector3.UnitY * (i == 0 ? y + sag : y))];
        b.Around(panels, i => b.Paint(i % 2 == 0 ? cloth : stripe)
            .Sheet(far ? [Rib(0.54f, 0.8f, 0.02f), Rib(0.32f, 0.94f, 0), Rib(0.004f, 1.01f, 0)]
                : [Rib(0.54f, 0.8f, 0.02f), Rib(0.42f, 0.9f, 0), Rib(0.22f, 0.98f, 0), Rib(0.004f, 1.01f, 0)], bothSides: true));
    }
}
