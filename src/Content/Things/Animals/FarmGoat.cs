/*
 * Builds the farm goat on the skeleton that four-legged animals share. Furnish sets up one goat:
 * it has Frame hang bones and the cached skin on the root, then binds that rig and both clips to a
 * ClipPlayer. Body, Face and Leg run only while the skin is being built, and draw in centimetres
 * because Quadruped.Skin scales them to metres.
 */
using static Homeroom.Content.Outlines;
using static Homeroom.Content.Palette;
using static Homeroom.Content.Things.Quadruped;

namespace Homeroom.Content.Things;

/// <summary>A white goat with a back broad enough to kneel on.</summary>
static class FarmGoat
{
    const float Back = 74;

    static readonly Quadruped Frame = new(shoulder: new(11, 48, 24), hip: new(11, 48, -27), neck: new(0, 58, 30), tail: new(0, 66, -41));

    /// <summary>
    /// Sines take degrees, and each rate times 3 seconds is a whole number of turns (2160, 360 and
    /// 3240 degrees), so the loop has no jump. The Max lets the tail wag only in the first 1.5
    /// seconds.
    /// </summary>
    static readonly Clip Graze = new(3, loops: true, time => Standing()
        .Turn(Head, 84 + 4 * Maths.Sin(time * 720), 10 * Maths.Sin(time * 120))
        .Turn(Tail, 0, 0, 25 * Maths.Sin(time * 1080) * Math.Max(0, Maths.Sin(time * 120))));

    static readonly Clip Walk = Stride(0.75f, Trot, swing: 23, bounce: 0.02f);

    static Model Coat => field ??= Frame.Skin(Body, Leg);

    public static void Furnish(SceneObject root)
    {
        root.Add<ClipPlayer>().Bind(Frame.Assemble(root, "Coat", Coat), ("Idle_1.001", Graze), ("Arm_goat|walk", Walk));
        root.Add(new Body { IsKinematic = true });
        // It reaches below the origin, so that the goat's own lines of sight start inside it.
        root.Add(Centimetres.Box(new(-22, -1, -42), new(22, Back, 42)));
        root.AddShadow(0.5f, 0.9f);
        root.Add<Goat>();
    }

    static void Body(MeshBuilder b)
    {
        Vector2[] girths = Of(-46, 0, -42, 11, -32, 17, -12, 20, 10, 20, 28, 18, 38, 12, 43, 0);
        // The two Z values are compared exactly, so they must equal ring positions in girths; if
        // those rings move, the sand patches go.
        b.Paint(point => point is { Y: > 58, Z: -32 or -12 } ? Sand.Shaded(0.9f) : White);
        b.Loft([.. girths.Select(girth => RingZ(new(0, Back - 20, girth.X), girth.Y * 0.95f, girth.Y, 10))]);
        b.Weigh(Tail).Paint(White).Tube([new(0, 63, -38), new(0, 70, -47), new(0, 79, -50)], along => 4.4f * (1 - along * along));
        b.Weigh(Head).Cylinder(new(0, 56, 28), new(0, 88, 46), 12, 8, 7);
        // The axis follows the neck, which rises 32 while going 18 forward. At this height the
        // neck has narrowed from 12 to about 9.2, the collar's radius.
        b.Paint(Blue).Torus(new(0, 74, 38), new(0, 1, 0.55f), 9.2f, 1.5f, 10, 4);
        b.Paint(Gold).Lathe(new(0, 61, 48), Vector3.Up, Of(0, 0, 3.6, 0, 2.4, 6, 0, 8), 6);
        using (b.At(new(0, 89, 48), new Vector3(22, 0, 0)))
            Face(b);
    }

    static void Face(MeshBuilder b)
    {
        b.Paint(White).Lathe(Vector3.Zero, Vector3.Forward, Of(0, -10, 6.5, -7.5, 9.4, -1, 8.4, 6, 5.6, 14, 4.8, 19, 3, 21.5, 0, 22), 10);
        b.Paint(Cream).Cone(new(0, -3, 14), new(0, -17, 18), 3, 5);
        b.Paint(Blossom).Ellipsoid(new(0, 1.6f, 21), new(2.6f, 1.8f, 1.4f), 6);
        b.Mirror(() =>
        {
            b.Paint(Soil).Tube(Curves.Smooth([new(3.6f, 7, 1), new(5, 17, -1), new(7, 22, -9), new(9, 19, -17)], 2),
                along => 2.6f - 2.3f * along);
            b.Paint(Black).Ellipsoid(new(7.2f, 3.2f, 5.4f), new(1.1f, 1.7f, 1.7f), 6);
            using (b.At(new(13, 2, -4), new Vector3(0, 0, -20)))
                b.Paint(White).Ellipsoid(Vector3.Zero, new(7.4f, 3, 1.6f), 8)
                    .Paint(Blossom).Ellipsoid(new(0.5f, 0, 0.8f), new(5, 1.8f, 1), 6);
        });
    }

    static void Leg(MeshBuilder b, Vector3 top)
    {
        // The profile runs on to 62, past the joint at 48, so that its closed tip is hidden inside
        // the trunk.
        b.Paint(White).Lathe(top with { Y = 0 }, Vector3.Up, Of(3.2, 6, 2.9, 15, 3.9, 24, 4.6, 32, 7.6, 46, 7, 56, 0, 62), 8);
        b.Paint(Brown).Cylinder(top with { Y = 0 }, top with { Y = 6 }, 4.2f, 6, 3.3f);
    }
}
