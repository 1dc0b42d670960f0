/*
 * Supplies the sports things in two ways. The loose ones are entries in a table of Item, each
 * joining a drawing method to its physics settings, and Props registers them by path. The vaulting
 * box is instead a model built once and kept, with a furnishing method of its own that adds one
 * box collider and no body. Shapes are drawn in centimetres, but an Item's pivot is in metres.
 */
using static Homeroom.Content.Outlines;
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>Balls, the snowboard and the vaulting box.</summary>
static class SportsGear
{
    public static readonly Item[] All =
    [
        Ball("ball", TennisBall, drag: 0.5f),
        Ball("ball2", BeachBall, drag: 1.6f),
        Ball("ball3", Basketball, drag: 0.4f),
        new("lowball", 2.4f, BowlingBall) { Rolls = true, Strikes = true, Pivot = Matrix4x4.CreateTranslation(0.04f, -0.08f, 0) },
        new("Ski", 3, Snowboard) { Friction = 0.03f, Drag = 0.4f, Extras = AddTrack },
    ];

    static Model VaultingBox => field ??= Centimetres.Build(b =>
    {
        // The box narrows as it rises: 66 wide at y = 0 and 42.2 at y = 59.4, where the 43 wide
        // cushion covers the last tier.
        Vector3[] Level(float y) => AtY(RoundedRectangle(new(66 - y * 0.4f, 70), 2, 1), y);
        for (int tier = 0; tier < 5; tier++)
        {
            float y = tier * 12;
            // Tiers are 12 apart but 11.4 tall, which leaves a 0.6 gap between them.
            b.Paint(tier % 2 == 0 ? Wood : PaleWood).Loft([Level(y), Level(y + 11.4f)]);
            b.Paint(Brown).Box(new(0, y + 8, 0), new(12, 3, 70.4f));
        }
        b.Paint(Cream).Box(new(0, 66, 0), new(43, 14, 73), 5);
        b.Paint(Red).Box(new(0, 73, 0), new(33, 0.3f, 3));
        b.Paint(Green).ExtrudeX(Of(-115, 0, -115, 1.5, -55, 7, -55, 0), -25, 25);
    });

    public static void FurnishVaultingBox(SceneObject root)
    {
        VaultingBox.AddTo(root);
        // The springboard, from z = -115 to -55, lies outside this collider.
        root.Add(Centimetres.Box(new(-28, 0, -35), new(28, 72, 35)));
    }

    static Item Ball(string name, Action<MeshBuilder> shape, float drag) =>
        new(name, 1, shape) { Rolls = true, Senses = true, Bounce = 0.65f, Drag = drag, Extras = root => root.Add<ball>() };

    static void TennisBall(MeshBuilder b)
    {
        const float Radius = 7;
        b.Paint(Colour.Hex(0xD5EE3F)).Sphere(Vector3.Zero, Radius, 12);
        Vector3 Seam(float t) =>
            new Vector3(3 * Maths.Cos(t) + Maths.Cos(3 * t), 3.4f * Maths.Sin(2 * t), 3 * Maths.Sin(t) - Maths.Sin(3 * t)).Unit;
        // Angles are in degrees, and the 33rd point repeats the first to close the seam. Its
        // centre line is sunk 0.2, so a 0.4 thick tube stands 0.2 proud.
        b.Paint(White).Tube([.. Enumerable.Range(0, 33).Select(i => Seam(i * 360f / 32) * (Radius - 0.2f))], 0.4f, 4);
    }

    static void BeachBall(MeshBuilder b)
    {
        Colour[] panels = [Red, White, Blue, White, Yellow, White];
        Vector2[] profile = Arc(Vector2.Zero, 18, -90, 90, 8);
        // One panel spans 60 degrees, so six close the ball; another number of colours needs
        // another angle.
        Vector3[] Row(Vector2 level) => [.. Arc(Vector2.Zero, level.X, 0, 60, 3).Select(point => new Vector3(point.X, level.Y, point.Y))];
        b.Around(panels.Length, i => b.Paint(panels[i]).Sheet([.. profile.Select(Row)]));
    }

    static void Basketball(MeshBuilder b)
    {
        b.Paint(Orange).Sphere(Vector3.Zero, 13, 16);
        b.Paint(Brown).Torus(Vector3.Zero, Vector3.Up, 12.8f, 0.4f, 16, 4).Torus(Vector3.Zero, Vector3.Right, 12.8f, 0.4f, 16, 4);
        // A ring set 8.4 off centre needs radius 9.7 to stay on the ball: the two give a distance
        // of 12.8, like the middle rings.
        b.Mirror(() => b.Torus(new(8.4f, 0, 0), Vector3.Right, 9.7f, 0.4f, 16, 4));
    }

    static void BowlingBall(MeshBuilder b)
    {
        b.Paint(point => Colour.Blend(Navy, Purple, 0.6f + 0.5f * MathF.Sin(point.X / 3 + point.Y / 4))).Sphere(Vector3.Zero, 12, 16);
        foreach (Vector3 hole in (Vector3[])[new(-2, 10, 4), new(2, 10, 4), new(0, 5.5f, 9)])
            b.Paint(Black).Disc(hole.Unit * 12.02f, 1.5f, hole, 8);
    }

    /// <summary>The rider stands on it at the origin.</summary>
    static void Snowboard(MeshBuilder b)
    {
        // The sixth power keeps the middle flat and bends only the tips: the lift is 0.02 at z =
        // 30 but 6 at z = 75.
        Vector3[] Section(Vector2 at) => [.. RingZ(new(0, MathF.Pow(Math.Abs(at.X) / 75, 6) * 6 - 1.5f, at.X), at.Y * 1.41f, 2, 4)];
        b.Paint(point => Colour.Blend(Pink, Teal, (point.Z + 50) / 100));
        b.Loft([.. Of(-75, 6, -70, 13, -58, 17, -30, 15.5, 0, 14.5, 30, 15.5, 58, 17, 70, 13, 75, 6).Select(Section)]);
        b.Paint(White).MirrorZ(() =>
            b.Repeat(2, new(0, 0.3f, 9), _ => b.ExtrudeY(Of(-11, 30, 0, 38, 11, 30, 11, 34, 0, 42, -11, 34), -0.5f, 0.4f)));
        b.Paint(Charcoal).Mirror(() => b.Box(new(7.5f, 0, 2), new(11, 1, 26), 0.4f).Box(new(7.5f, 3, -10), new(10, 6, 1.4f), 0.5f));
    }

    static void AddTrack(SceneObject board) => new SceneObject("SkiTrail", board).Add(new TrailView
    {
        Enabled = false,
        LiesFlat = true,
        StartWidth = 0.3f,
        EndWidth = 0.45f,
        StartColour = Glass with { A = 0.8f },
        EndColour = White with { A = 0 },
    });
}
