/*
 * Builds the house cat: a skin drawn over a shared quadruped skeleton, and a state graph that
 * picks its movements. Furnish binds the graph and the assembled rig to an Animator, and the graph
 * reads the Walk and Run flags from there. Body, Face and Leg serve only to build the skin, which
 * is made on first use and shared by later cats.
 */
using static Homeroom.Content.Outlines;
using static Homeroom.Content.Palette;
using static Homeroom.Content.Things.Quadruped;

namespace Homeroom.Content.Things;

/// <summary>A ginger cat with white socks and a bell.</summary>
static class HouseCat
{
    static readonly Colour Ginger = Colour.Hex(0xF2A54E);
    static readonly Colour Stripe = Colour.Hex(0xCF772E);

    static readonly Quadruped Frame =
        new(shoulder: new(4.4f, 19, 10), hip: new(4.8f, 19, -12), neck: new(0, 24, 13), tail: new(0, 24, -17));

    static readonly Clip Idle = new(4, loops: true, time => Standing()
        .Turn(Head, 0, 18 * Maths.Sin(time * 90), 6 * Maths.Sin(time * 90))
        .Turn(Tail, 0, 0, 22 * Maths.Sin(time * 180)));

    /// <summary>
    /// The sine goes from 0 to 180 degrees in 1.2 seconds, so the stretch peaks at 0.6 seconds and
    /// the cry starts and ends in the standing pose.
    /// </summary>
    static readonly Clip Cry = new(1.2f, loops: false, time =>
    {
        float stretch = Maths.Sin(time * 150);
        return Standing().Turn(Head, -32 * stretch, 0, 10 * stretch).Turn(Tail, 20 * stretch);
    });

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Idle and Cry,
    /// or it would take them as null. The names given to GetBool must match the declared list.
    /// </summary>
    static readonly StateGraph Motion = new(["Walk", "Run"], new StateLayer(
        AnimatorState.Action("Cry", Cry),
        AnimatorState.Held("Run", Stride(0.3f, Gallop, swing: 50, bounce: 0.02f), cat => cat.GetBool("Run")),
        AnimatorState.Held("Walk", Stride(0.36f, Trot, swing: 36, bounce: 0.012f), cat => cat.GetBool("Walk")),
        AnimatorState.Held("idle", Idle)));

    static Model Fur => field ??= Frame.Skin(Body, Leg);

    public static void Furnish(SceneObject root)
    {
        root.Layer = Layers.IgnoreRaycast;
        root.Add<Animator>().Bind(Motion, Frame.Assemble(root, "cu_cat_mesh", Fur));
        root.Add(new Body { IsKinematic = true });
        // A trigger, so it reports touches without blocking anything. It leaves out the ears and
        // most of the tail.
        root.Add(Centimetres.Box(new(-8, 0, -20), new(8, 34, 26))).IsTrigger = true;
        root.Add(new Speaker { IsSpatial = true });
        root.AddShadow(0.22f, 0.4f);
        root.Add<cat>();
    }

    static void Body(MeshBuilder b)
    {
        Vector2[] girths = Of(-20, 0, -18.5, 4.6, -15, 7.2, -11, 7.8, -7, 7.6, -3, 7.4, 1, 7.4, 5, 7.5, 9, 7.6, 13, 7, 16, 4.6, 17.5, 0);
        // Stripes lie on the rings at -11, -3 and 5, with a ginger ring between each two. The
        // match is exact, so these numbers must change together with girths.
        b.Paint(point => point.Y < 17 || point.Z > 14 ? White : point.Y > 22 && point.Z is -11 or -3 or 5 ? Stripe : Ginger);
        b.Loft([.. girths.Select(girth => RingZ(new(0, 20, girth.X), girth.Y * 0.95f, girth.Y, 10))]);
        // The weight is still on the trunk here, so the collar and bell don't turn with the head
        // as the goat's do.
        b.Paint(Red).Torus(new(0, 24.4f, 14.4f), new(0, 1, 0.7f), 5.4f, 1, 10, 4).Paint(Gold).Sphere(new(0, 20.4f, 19.6f), 1.5f, 6);
        b.Weigh(Tail).Paint(Ginger, 38, White, 43);
        b.Tube(Curves.Smooth([new(0, 23, -16), new(0, 28, -24), new(0, 37, -25), new(0, 43, -23), new(0, 46, -27)], 2),
            along => along < 1 ? 2 : 1);
        using (b.At(new Vector3(0, 31, 18)))
            Face(b.Weigh(Head));
    }

    static void Face(MeshBuilder b)
    {
        b.Paint(White, -4, Ginger, -1).Ellipsoid(Vector3.Zero, new(9, 7.6f, 7.6f), 14);
        b.Paint(Pink).Ellipsoid(new(0, -1, 8.1f), new(1, 0.7f, 0.6f), 6);
        b.Paint(Stripe).Repeat(3, new(2, 0, 0), _ => b.Tube([new(-2, 4, 6.2f), new(-2, 6, 4.2f), new(-2, 7.1f, 1.5f)], 0.5f, 4));
        b.Mirror(() =>
        {
            b.Paint(Ginger).Cone(new(4.4f, 4, 0), new(7.2f, 12, 0.4f), 3.8f, 6);
            b.Paint(Pink).Cone(new(4.7f, 4.6f, 1.5f), new(6.9f, 10.8f, 1), 2.3f, 6);
            b.Paint(White).Ellipsoid(new(1.5f, -2.5f, 6.7f), new(2.1f, 1.6f, 1.6f), 8);
            // Each whisker starts 0.4 lower and its far end drops 1.2 more, so the ends fan out at
            // -0.6, -2.2 and -3.8.
            b.Repeat(3, new(0, -0.4f, 0), i => b.Cylinder(new(3, -2, 7.2f), new(11, -0.6f - i * 1.2f, 7), 0.12f, 3, caps: false));
            using (b.At(new(3.9f, 1, 6.5f), 24))
            {
                b.Paint(Grass).Ellipsoid(Vector3.Zero, new(1.9f, 2.1f, 0.6f), 8);
                // Each layer reaches further forward than the last (0.6, 0.8, then 1.1), which
                // keeps the pupil and the glint from sinking into the iris.
                b.Paint(Black).Ellipsoid(new(0, 0, 0.3f), new(1.1f, 1.7f, 0.5f), 8);
                b.Paint(White).Sphere(new(0.4f, 0.8f, 0.7f), 0.4f, 4);
            }
        });
    }

    static void Leg(MeshBuilder b, Vector3 top)
    {
        b.Paint(White, 5, Ginger, 9).Lathe(top with { Y = 0 }, Vector3.Up, Of(2, 1, 2.1, 6, 2.5, 10, 3.4, 16, 3, 20, 0, 23), 8);
        // The paw keeps the leg's paint, and as it ends at a height of 3.3, below the blend that
        // starts at 5, it is all white.
        b.Ellipsoid(top with { Y = 1.6f, Z = top.Z + 0.8f }, new(2.4f, 1.7f, 3.1f), 6);
    }
}
