/*
 * Builds the headwear as shapes drawn on a MeshBuilder and ties each wearable one to a path and
 * the head bone. A shape method only draws, in centimetres; OnRim or OverCrown wraps it in the
 * pose that sets it on the head in metres, and it runs when the model is first asked for. Colour
 * carries over from one drawing step to the next, so the order of calls within a shape matters.
 * Cast registers the list, and also puts the police cap and the frill straight on its own figures.
 */
using static Homeroom.Content.Outlines;
using static Homeroom.Content.Palette;

namespace Homeroom.Content.People;

/// <summary>What is worn on the head. Hats are drawn in centimetres about the middle of their rim.</summary>
static class Hats
{
    /// <summary>
    /// Crowns and the bands over them share this count so that their flat sides line up. The police
    /// cap's gold band has radius 12.7, but the middle of a flat is only 12.7 * cos(11.25°) = 12.46
    /// from the axis, as far out as the black corners beneath; with unequal counts those could show
    /// through.
    /// </summary>
    const int Sides = 16;

    static readonly Colour Olive = Colour.Hex(0x6F8150);

    /// <summary>
    /// Has to stay above All: static fields are set in the order they are written, and the list
    /// would otherwise hold null.
    /// </summary>
    public static readonly Wearable PoliceCap = Hat("hats/PoliceCap", PeakedCap);

    /// <summary>
    /// The headphones are numbered by the order of their colours, and the first has no number: Red
    /// is "Headphone", Blue "Headphone2", Purple "Headphone6".
    /// </summary>
    public static readonly Wearable[] All =
    [
        PoliceCap,
        Hat("hats/ArmyHat", FieldCap),
        Hat("hats/CapHat", BaseballCap),
        Hat("hats/CowboyHat", CowboyHat),
        Hat("hats/EarFlapsHat", TrapperHat),
        Hat("hats/WinterHat", BobbleHat),
        new("Soldier_helmet", HumanBone.Head, OnRim(Helmet)) { StopsBullets = true, Covers = Covering.Crown },
        new("Hairband", HumanBone.Head, OverCrown(Hairband)),
        new("Neko01", HumanBone.Head, OverCrown(b => CatEars(b, Charcoal))) { Mass = 0.3f },
        new("Neko02", HumanBone.Head, OverCrown(b => CatEars(b, White))) { Mass = 0.3f },
        .. ((Colour[])[Red, Blue, Pink, Green, Yellow, Purple]).Select((colour, i) =>
            new Wearable(i == 0 ? "Headphone" : $"Headphone{i + 1}", HumanBone.Head, OverCrown(b => Headphones(b, colour)))),
    ];

    /// <summary>The frill that maids wear at work.</summary>
    public static Model Frill => field ??= Model.Of(OverCrown(b =>
    {
        for (int angle = -60; angle <= 60; angle += 15)
        {
            using (b.At(new Vector3(0, 0, 2), new Vector3(10, 0, angle)))
                b.Paint(White).Ellipsoid(new(0, 13, 0), new(2.1f, 2.6f, 0.7f), 6);
        }
    }));

    static Wearable Hat(string path, Action<MeshBuilder> shape) => new(path, HumanBone.Head, OnRim(shape)) { Covers = Covering.Crown };

    /// <summary>
    /// The scale turns centimetres into metres with 2 to 8 per cent to spare: a rim of radius 12.6
    /// comes to about 0.13 m.
    /// </summary>
    static Action<MeshBuilder> OnRim(Action<MeshBuilder> shape) =>
        Placed(Poses.Of(new(0, 0.15f, -0.003f), new(-9, 0, 0), new(0.0103f, 0.0102f, 0.0108f)), shape);

    /// <summary>For bands: centimetres about the middle of the skull.</summary>
    static Action<MeshBuilder> OverCrown(Action<MeshBuilder> shape) => Placed(Poses.Of(new(0, 0.118f, 0.005f), default, new(0.01f)), shape);

    static Action<MeshBuilder> Placed(Matrix4x4 pose, Action<MeshBuilder> shape) => b =>
    {
        using (b.At(pose))
            shape(b);
    };

    /// <summary>
    /// Sets no colour and takes the last one painted, so its place among a cap's steps counts:
    /// black on the police cap, dark olive on the field cap, white on the baseball cap.
    /// </summary>
    static void Peak(MeshBuilder b, float reach, float droop)
    {
        // Nine points from -64 to 64 degrees round the rim. The reach is weighted by the cosine of
        // i * 22, which is 1 in the middle and 0.03 at the ends: a reach of 6 takes the front from
        // 12.2 to 18.2 but leaves the corners almost on the rim.
        Vector3[] Arc(float further, float y) => [.. Enumerable.Range(-4, 9).Select(i =>
            new Vector3(Maths.Sin(i * 16) * 12.4f, y - (further > 0 ? i * i * 0.05f : 0),
                Maths.Cos(i * 16) * 12.2f + further * Maths.Cos(i * 22)))];
        b.Sheet([Arc(0, 0.5f), Arc(reach, -droop)], bothSides: true);
    }

    static void PeakedCap(MeshBuilder b)
    {
        b.Paint(Black).Lathe(Of(12.4, 0, 12.6, 3.2), Sides);
        Peak(b, 6, 1.8f);
        b.Paint(Gold).Lathe(Of(12.7, 1, 12.8, 1.7), Sides).Ellipsoid(new(0, 6, 13.8f), new(2, 2.3f, 0.8f), 6);
        b.Paint(Navy).Lathe(Of(12.6, 3.2, 15, 8.2, 14.6, 9.4, 8, 11.2, 0, 11.6), Sides);
    }

    static void FieldCap(MeshBuilder b)
    {
        b.Paint(Olive).Lathe(Of(12.6, 0, 12.4, 3, 11.8, 10, 10.8, 10.8, 0, 11), Sides);
        b.Paint(Olive.Shaded(0.75f)).Lathe(Of(12.8, 0, 12.7, 2.4, 12.3, 2.5), Sides);
        Peak(b, 6, 0.8f);
        b.Paint(Gold).Ellipsoid(new(0, 6, 12.1f), new(1.6f, 1.6f, 0.5f), 5);
    }

    static void BaseballCap(MeshBuilder b)
    {
        b.Paint(Red).Lathe(Of(12.6, 0, 12.3, 3.5, 10.4, 7.5, 6, 10.4, 0, 11.2), Sides);
        b.Paint(White).Sphere(new(0, 11.2f, 0), 1, 6).Ellipsoid(new(0, 4.4f, 11.5f), new(3, 2.4f, 0.9f), 8);
        Peak(b, 9, 0.8f);
    }

    static void CowboyHat(MeshBuilder b)
    {
        // The 21 points, 18 degrees apart, end where they began, which closes the ring. The
        // squared sine lifts only the sides: with a curl of 5, the point at 90 degrees is 5 up and
        // those at 0 and 180 stay level.
        Vector3[] Brim(float radius, float curl) => [.. Enumerable.Range(0, 21).Select(i =>
            new Vector3(Maths.Sin(i * 18) * radius * 0.96f, curl * MathF.Pow(Maths.Sin(i * 18), 2), Maths.Cos(i * 18) * radius))];
        b.Paint(DarkWood).Sheet([Brim(12.4f, 0), Brim(18, 1), Brim(22, 5)], bothSides: true);
        b.Lathe(Of(12.6, 0, 11.8, 6, 9.6, 13, 7, 14, 3, 12.2, 0, 12), Sides).Paint(Cream).Lathe(Of(12.9, 0.2, 12.5, 2.6, 12, 2.7), Sides);
    }

    static void TrapperHat(MeshBuilder b)
    {
        b.Paint(Brick).Lathe(Of(12.8, -0.5, 12.6, 4, 10.6, 8.4, 6, 11.2, 0, 12), Sides);
        b.Mirror(() => b.Paint(Brick).Ellipsoid(new(12.6f, -5, -1), new(1.8f, 8.5f, 6), 8)
            .Paint(Cream).Ellipsoid(new(11.8f, -5.6f, -1), new(1.8f, 9.2f, 7), 8).Sphere(new(12.5f, -17, 0), 1.6f, 6));
        b.Ellipsoid(new(0, 3.4f, 10.4f), new(9.6f, 4.4f, 3.6f), 10).Torus(Vector3.Zero, Vector3.UnitY, 12.2f, 1.5f, Sides, 5);
    }

    static void BobbleHat(MeshBuilder b)
    {
        b.Paint(Teal).Lathe(Of(12.7, 3, 11.8, 6.4), Sides).Lathe(Of(10.8, 8.4, 7, 12.4, 0, 14), Sides);
        // Shares its end points, (11.8, 6.4) and (10.8, 8.4), with the teal below and above;
        // moving one alone would open a gap.
        b.Paint(White).Lathe(Of(11.8, 6.4, 10.8, 8.4), Sides).Sphere(new(0, 16, 0), 3.6f, 8);
        b.Lathe(Of(12, -0.8, 13.4, -0.4, 13.5, 3.2, 12.4, 3.8), Sides);
    }

    static void Helmet(MeshBuilder b)
    {
        using (b.At(new Vector3(0, -1.5f, -0.5f), new Vector3(-7, 0, 0)))
        {
            b.Paint(Olive).Lathe(Of(12, 0, 15, -1.6, 13.9, 1.4, 13.4, 5.4, 11, 10, 6, 13, 0, 13.8), Sides);
            b.Paint(Brown).Lathe(Of(14.1, 2, 13.9, 3.8, 13.4, 3.9), Sides);
        }
        b.Mirror(() =>
            b.Tube(Curves.Smooth([new(12, -2, 1), new(8.8f, -11.5f, 2), new(4.8f, -16.2f, 1.5f), new(0, -17.6f, 1)], 2), 0.45f, 4));
    }

    /// <summary>An arch from ear to ear.</summary>
    static Vector3[] Arch(float width, float height, int reach) =>
        [.. Enumerable.Range(-5, 11).Select(i => new Vector3(Maths.Sin(i * reach / 5f) * width, Maths.Cos(i * reach / 5f) * height, 0))];

    static void Hairband(MeshBuilder b)
    {
        // The arch lies at z = 0, so stretching z widens only the tube, from 0.65 to 1.56, into a
        // flat band.
        using (b.At(Vector3.Zero, new Vector3(20, 0, 0), new Vector3(1, 1, 2.4f)))
            b.Paint(Pink).Tube(Arch(11.9f, 12.8f, 100), 0.65f, 4);
        // The 85 offsets the hundredth in OverCrown: 85 * 0.01 draws the bow at 0.85 of its own
        // size.
        using (b.At(new Vector3(7.6f, 9.8f, 5), new Vector3(-15, 10, -38), new Vector3(85)))
            Ribbon.AddBow(b.Paint(White), 0.03f);
    }

    static void CatEars(MeshBuilder b, Colour fur)
    {
        b.Paint(fur).Tube(Arch(11.8f, 12.7f, 70), 0.5f, 4);
        b.Mirror(() =>
        {
            using MeshBuilder.Scope ear = b.At(new Vector3(6.8f, 9.8f, 0.5f), new Vector3(6, 10, -28), new Vector3(1, 1, 0.5f));
            b.Paint(fur).Lathe(Of(0, -0.5, 4.6, 0, 3.6, 4.4, 0, 9.4), 8);
            b.Paint(Pink).Lathe(new(0, 0.8f, 2.8f), new(0, 1, -0.3f), Of(2.9, 0, 2.1, 3.2, 0, 6.8), 6);
        });
    }

    static void Headphones(MeshBuilder b, Colour colour)
    {
        using (b.At(new Vector3(0, -1, -0.5f), default, new Vector3(1, 1, 2)))
            b.Paint(White).Tube(Arch(13.2f, 14.4f, 100), 0.7f, 4);
        b.Mirror(() =>
        {
            Vector3 ear = new(9.6f, -5.6f, -0.5f);
            b.Paint(Charcoal).Lathe(ear, Vector3.UnitX, Of(0, 0, 4.2, 0, 4.8, 1.4, 4.4, 2.8), 12);
            b.Paint(colour).Lathe(ear, Vector3.UnitX, Of(4.4, 2.6, 4.4, 4, 3, 5.2, 0, 5.3), 12);
            // Lies 0.1 beyond the cup's end at 5.3, since two faces in one plane would flicker.
            b.Paint(White).Disc(ear + new Vector3(5.4f, 0, 0), 1.7f, Vector3.UnitX, 8);
        });
    }
}
