/*
 * Draws food and drink and lists it with the grip that suits each piece. The drawing methods share
 * only Plate and the two colours, and each works by adding shapes to the builder it is given. A
 * colour or material stays in use until the next is chosen, so the order of the calls matters.
 * Bands and labels sit slightly outside the surface they cover, which keeps the two from
 * flickering through each other.
 */
using static Homeroom.Content.Outlines;
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>Food and drink, a little larger than life so that it shows in a hand.</summary>
static class Foods
{
    static readonly Colour Crust = Colour.Hex(0xE3A04E);
    static readonly Colour Sponge = Colour.Hex(0xFBDD8C);

    /// <summary>
    /// Grips are given in hundredths of the drawing's units. The pumpkin, for example, reaches 7.5
    /// + 9.5 = 17 from its middle, and its grip takes a radius of 0.17.
    /// </summary>
    public static readonly Item[] All =
    [
        new("foods/Cola", 0.6f, Cola) { Pivot = Grips.Drink(0.06f) },
        new("foods/water_bottle", 0.7f, WaterBottle) { Pivot = Grips.Drink(0.1f) },
        new("foods/Cake", 0.6f, Cake) { Pivot = Grips.Dish(0.1f) },
        new("foods/Donuts", 0.6f, Doughnut) { Pivot = Grips.Dish(0.05f) },
        new("foods/Hambuger", 0.6f, Hamburger) { Pivot = Grips.Dish(0.12f) },
        new("foods/HamEgg", 0.6f, HamAndEgg) { Pivot = Grips.Dish(0.03f) },
        new("foods/IceCream", 0.6f, IceCream) { Pivot = Grips.Drink(0.06f) },
        new("foods/Milk", 0.7f, Milk) { Pivot = Grips.Drink(0.06f) },
        new("foods/Waffle", 0.6f, Waffle) { Pivot = Grips.Dish(0.04f) },
        new("foods/conserv", 0.7f, Tin) { Pivot = Grips.Dish(0.07f) },
        new("foods/Cauldron", 2, Cauldron) { Pivot = Grips.Hanging(0.3f, 0.3f) },
        new("foods/Pumpkin", 1.5f, Pumpkin) { Pivot = Grips.Hanging(0.27f, 0.17f) },
        new("medicine", 0.6f, Medicine) { Pivot = Grips.Drink(0.05f), Extras = bottle => bottle.Add<Medicine>() },
    ];

    static void Cola(MeshBuilder b)
    {
        b.Paint(Silver).Lathe(Of(0, 0, 3.2, 0, 4, 1)).Lathe(Of(4, 12.5, 3.3, 14, 3.3, 14.4, 2.9, 13.9, 0, 13.9));
        b.Paint(Iron).Box(new(0, 14, 0.8f), new(1.2f, 0.3f, 2.6f));
        b.Paint(Red).Lathe(Of(4, 1, 4, 12.5));
        // Twelve points at 60 degrees a step make 720, two whole waves, so the band meets itself.
        // Another number of points has to be a multiple of six. The radius of 4.08 clears the
        // can's 4.
        Vector3[] wave =
            [.. Ring(Vector3.Zero, 4.08f, 4.08f, 12).Select((point, i) => point with { Y = 5.5f + 1.5f * Maths.Sin(i * 60) })];
        // The same wave 2.2 higher is the band's upper edge. Without caps it stays an open sleeve
        // round the can.
        b.Paint(White).Loft([wave, [.. wave.Select(point => point + new Vector3(0, 2.2f, 0))]], caps: false);
    }

    static void WaterBottle(MeshBuilder b)
    {
        b.Paint(Palette.Sky, 0, Glass.Shaded(1.4f), 20);
        b.Lathe(Of(0, 0, 3.2, 0, 3.9, 1.2, 3.9, 5, 3.5, 6, 3.9, 7, 3.9, 16, 3, 18.5, 1.5, 20.5, 1.5, 21.5), 10);
        // The label at 4 clears the bottle's 3.9, and the stripe on it at 4.08 clears the label.
        b.Paint(Blue).Lathe(Of(4, 9, 4, 15), 10).Lathe(Of(1.9, 21.2, 1.9, 23.2, 0, 23.2), 10);
        b.Paint(White).Lathe(Of(4.08, 11, 4.08, 13), 10);
    }

    /// <summary>
    /// The inside floor lies at 0.8 whatever the radius, so food is set down from that height.
    /// </summary>
    static void Plate(MeshBuilder b, float radius)
    {
        b.Paint(White).Lathe(Of(0, 0, radius * 0.7, 0, radius, 1.6), 16).Lathe(Of(radius * 0.9, 1.5, radius * 0.72, 0.8, 0, 0.8), 16);
        b.Paint(Palette.Sky).Lathe(Of(radius, 1.6, radius * 0.9, 1.5), 16);
    }

    static void Cake(MeshBuilder b)
    {
        Plate(b, 11);
        Vector2[] slice = Of(0, 8, -5, -5, -2.5, -6, 2.5, -6, 5, -5);
        // The layers share their heights: sponge from 0.8 to 3, filling to 4.6, sponge to 6.8,
        // icing to 8.2. Moving one means moving its neighbours.
        b.Paint(Sponge).ExtrudeY(slice, 0.8f, 3).ExtrudeY(slice, 4.6f, 6.8f);
        b.Paint(Pink).ExtrudeY(slice, 3, 4.6f);
        b.Paint(White).ExtrudeY(slice, 6.8f, 8.2f, 0.3f);
        b.Repeat(3, new(2.8f, 0, 0), _ => b.Lathe(new(-2.8f, 8, -4.2f), Vector3.Up, Of(1.1, 0, 1.5, 0.8, 0, 2.4), 6));
        b.Paint(Red).Lathe(new(0, 8.2f, -0.5f), Vector3.Up, Of(1, 0, 1.9, 1.2, 1.4, 2.8, 0, 4), 8);
    }

    static void Doughnut(MeshBuilder b)
    {
        b.Paint(Crust).Torus(new(0, 2.6f, 0), Vector3.Up, 5, 2.6f, 14, 8);
        // Follows the ring's own cross-section with a radius of 2.8 instead of 2.6, and only from
        // 5 to 175 degrees, so the icing is 0.2 thick and covers the top.
        b.Paint(Pink).Lathe(Arc(new(5, 2.6f), 2.8f, 5, 175, 4), 14);
        Colour[] sprinkles = [White, Yellow, Palette.Sky];
        b.Around(13, i => b.Paint(sprinkles[i % 3]).Beam(new(4.2f + i % 2, 5.4f, 0), new(4.4f + i % 3 * 0.7f, 5.3f, 1), new(0.45f)));
    }

    static void Hamburger(MeshBuilder b)
    {
        b.Paint(Crust).Lathe(Of(0, 0, 6, 0, 7, 1.2, 6.8, 2.6, 0, 2.6)).Lathe(Of(0, 7, 7, 7, 7, 8.5, 5.6, 10.6, 3, 11.8, 0, 12.1));
        b.Paint(Brown).Lathe(Of(6.4, 2.6, 7.3, 3.2, 7.3, 4.4, 6.4, 5));
        // Square on a round patty: the corners reach 8.9 from the middle, past the patty's 7.3,
        // and so hang out.
        b.Paint(Yellow).Box(new(0, 5, 0), new(12.6f, 0.4f, 12.6f));
        b.Paint(Red).Cylinder(new(0, 5.2f, 0), new(0, 6.2f, 0), 6.8f, 12);
        // Even points lie at 7.2 and odd ones at 8.3, which makes the frill. The count must stay
        // even, or two equal points would meet where the ring closes.
        b.Paint(Grass).ExtrudeY([.. Circle(1, 20).Select((point, i) => point * (7.2f + i % 2 * 1.1f))], 6.2f, 7);
        b.Paint(Cream).Around(9, i => b.Box(i % 2 == 0 ? new(4.3f, 11.2f, 0) : new(2.2f, 11.9f, 0), new(0.9f, 0.3f, 0.5f)));
    }

    static void HamAndEgg(MeshBuilder b)
    {
        Plate(b, 13);
        b.Paint(Pink).Cylinder(new(-3.5f, 0.8f, -2.5f), new(-3.5f, 1.6f, -2.5f), 5.6f, 12);
        // Reaches 1.9 where the other slice stops at 1.6, since the two overlap and would
        // otherwise share a top face.
        b.Paint(Pink.Shaded(0.9f)).Cylinder(new(3, 0.8f, -3.5f), new(3, 1.9f, -3.5f), 5.4f, 12);
        b.Paint(Colour.White).Ellipsoid(new(0, 2, 2), new(6.4f, 0.9f, 5.4f), 9);
        b.Paint(Gold).Ellipsoid(new(0.6f, 2.8f, 2), new(2.6f, 1.6f, 2.6f));
        b.Paint(Leaf).Sphere(new(-7, 2.4f, 5), 1.7f, 6).Sphere(new(-5.2f, 2.3f, 7), 1.5f, 6);
        b.Paint(Red).Sphere(new(7.5f, 2.5f, 4.5f), 1.6f, 8);
    }

    static void IceCream(MeshBuilder b)
    {
        b.Paint(Crust).Lathe(Of(0, 0, 2.2, 0, 2.9, 7, 4, 7.6, 4.2, 10.5, 0, 10.5), 10);
        // Each ring is 2 higher and 0.2 wider than the one before, matching the cone, which widens
        // by 0.7 over 7, so the rings stand out evenly.
        b.Paint(Crust.Shaded(0.8f)).Repeat(3, new(0, 2, 0), i => b.Lathe(Of(2.45 + i * 0.2, 1.6, 2.5 + i * 0.2, 2), 10));
        b.Paint(Teal.Shaded(1.5f)).Ellipsoid(new(0, 12.4f, 0), new(4.6f, 3.8f, 4.6f));
        b.Paint(Blossom).Ellipsoid(new(0.3f, 17, 0), new(4, 3.5f, 4));
        b.Paint(Red).Sphere(new(0.3f, 21.2f, 0), 1.2f, 6);
    }

    static void Milk(MeshBuilder b)
    {
        b.Paint(White).Block(new(-3.8f, 3, -3.8f), new(3.8f, 13, 3.8f));
        b.Paint(Blue).Block(new(-3.8f, 0, -3.8f), new(3.8f, 3, 3.8f)).ExtrudeX(Of(-3.8, 13, 0, 16.2, 3.8, 13), -3.8f, 3.8f);
        // Printed 0.1 in front of the carton's side at 3.8, once on each of the four sides.
        b.Around(4, _ => b.Print(Lettering.Milk, new(0, 8.5f, 3.9f), 4.2f, Vector3.Forward));
        b.Paint(White).Box(new(0, 16.6f, 0), new(7.6f, 1.6f, 0.5f));
    }

    static void Waffle(MeshBuilder b)
    {
        Plate(b, 12);
        b.Paint(Crust.Shaded(0.82f)).Box(new(0, 1.6f, 0), new(13, 1.6f, 13));
        b.Paint(Gold).Repeat(5, new(3.2f, 0, 0), _ => b.Box(new(-6.4f, 2.2f, 0), new(1.1f, 2.4f, 13.9f)));
        // These bars are 0.1 lower and shorter than the ones they cross, so no faces coincide
        // where they meet.
        b.Repeat(5, new(0, 0, 3.2f), _ => b.Box(new(0, 2.2f, -6.4f), new(13.8f, 2.3f, 1.1f)));
        b.Paint(White).Lathe(new(0, 3, 0), Vector3.Up, Of(2.4, 0, 2.9, 1, 1.8, 2, 1.9, 2.6, 0, 4.2), 8);
        b.Paint(Purple).Sphere(new(3.4f, 4.2f, 2), 1.1f, 6).Paint(Red).Sphere(new(-2.6f, 4.4f, 3), 1.4f, 6);
    }

    static void Tin(MeshBuilder b)
    {
        b.Paint(Silver).Lathe(Of(0, 0, 5.8, 0, 5.8, 0.8, 5.5, 0.8)).Lathe(Of(5.5, 6.4, 5.8, 6.4, 5.8, 7.2, 5.2, 7.2, 5.2, 6.7, 0, 6.7));
        b.Paint(Steel).Torus(new(2.4f, 7, 0), Vector3.Up, 1.4f, 0.35f, 8, 3);
        b.Paint(Teal).Lathe(Of(5.5, 0.8, 5.5, 6.4));
        // The tin curves away behind the flat shape: at x 2.4 its side is at about 4.95, so the
        // shape starts at 4.9 to leave no gap at its ends.
        b.Paint(White).Around(4, _ => b.Extrude(Of(-2.4, 3.6, -1, 2.5, 1.2, 3.3, 2.2, 2.5, 2.2, 4.7, 1.2, 3.9, -1, 4.7), 4.9f, 5.5f));
    }

    static void Cauldron(MeshBuilder b)
    {
        b.Paint(Black, 0, Iron, 30).Lathe(Of(0, 4, 10, 5, 17, 11, 19, 18, 16, 26, 18, 28, 17, 30, 14.5, 29, 14.5, 25), 14);
        b.Around(3, _ => b.Cylinder(new(12, 0, 0), new(10, 8, 0), 1.5f, 6, 3));
        b.Paint(Gold).Mirror(() => b.Torus(new(19.5f, 20, 0), new(1, 0.3f, 0), 4, 0.8f, 10, 4));
        // Drawn after the pot, because the glowing material stays in use; the bubbles below glow
        // as well.
        b.Use(Materials.Glowing).Paint(Grass).Disc(new(0, 26.5f, 0), 15, Vector3.Up, 14);
        // The bubbles wind outward and shrink, from 3.4 wide in radius at distance 2 to 1.6 at
        // distance 10.
        b.Paint(Grass.Shaded(1.4f)).Around(5, i => b.Sphere(new(2 + 2 * i, 27, 0), 3.4f - i * 0.45f, 6));
    }

    static void Pumpkin(MeshBuilder b)
    {
        // Eight overlapping lobes, their centres 7.5 out, leave the grooves between them.
        b.Paint(Orange.Shaded(0.8f), 0, Orange, 14).Around(8, _ => b.Ellipsoid(new(7.5f, 12, 0), new(9.5f, 12, 7.5f), 9));
        b.Paint(DarkLeaf).Tube([new(0, 19, 0), new(0, 26, 0), new(2.5f, 29.5f, 0)], along => 2.6f - 1.4f * along);
        b.Paint(Leaf).Ellipsoid(new(-5, 24, 3), new(5, 0.7f, 3.2f), 6);
    }

    static void Medicine(MeshBuilder b)
    {
        b.Paint(Purple).Lathe(Of(0, 0, 3.4, 0, 3.9, 0.8, 3.9, 9, 2, 11, 2, 12), 10);
        b.Paint(White).Lathe(Of(4, 2, 4, 8), 10).Lathe(Of(2.6, 11.6, 2.6, 14, 0, 14), 10);
        // The upright stands out to 4.05 and the bar to 4, so their fronts do not coincide where
        // they cross.
        b.Paint(Green).MirrorZ(() => b.Box(new(0, 5, 3.8f), new(1.1f, 3.6f, 0.5f)).Box(new(0, 5, 3.7f), new(3.4f, 1.1f, 0.6f)));
    }
}
