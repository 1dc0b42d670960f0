/*
 * Models the right arm in two layers, the sleeve and the bare arm with its hand, each a shell
 * stretched over cross-sections listed from shoulder to fingertips. Both methods read
 * SleeveProfile, so the skin starts just inside wherever the chosen cut ends its cuff. Both also
 * work inside a scope that applies RightArm and must be disposed before anything else is added to
 * the mesh. Detail decides how many sections and sides are used, and whether there are fingers.
 */
namespace Homeroom.Content.People;

// Arms are modelled hanging from the origin, with y as minus the distance from the spine and +x as the upper side, and then turned out.
sealed partial class Tailor
{
    /// <summary>
    /// A quarter turn about z carries -y to +x and +x to +y, so a point at y = -0.5 ends up 0.5 out
    /// to the side at the height ArmY.
    /// </summary>
    static readonly Matrix4x4 RightArm = Poses.Of(new(0, Anatomy.ArmY, 0), new(0, 0, 90));

    static readonly Section[] Arm =
    [
        new(-0.24f, 0.031f), new(-0.325f, 0.027f), new(-0.355f, 0.026f), new(-0.39f, 0.027f), new(-0.46f, 0.024f),
        new(-0.555f, 0.015f, 0.019f, -0.019f),
    ];

    static readonly Section[] Palm =
    [
        new(-0.575f, 0.015f, 0.023f, -0.022f), new(-0.605f, 0.014f, 0.031f, -0.029f), new(-0.636f, 0.009f, 0.031f, -0.029f),
    ];

    /// <summary>A ball about the joint, which keeps the shoulder round however the arm is held.</summary>
    static readonly Section[] Shoulder = [new(-0.106f, 0), new(-0.117f, 0.027f), new(-0.14f, 0.037f)];

    /// <summary>From below the shoulder to the cuff.</summary>
    Section[] SleeveProfile => cut.Sleeves switch
    {
        Sleeves.Short => [new(-0.18f, 0.040f), new(-0.29f, 0.039f)],
        Sleeves.Wide => [new(-0.18f, 0.042f), new(-0.32f, 0.043f), new(-0.39f, 0.045f), new(-0.49f, 0.047f)],
        Sleeves.Puffed =>
        [
            new(-0.165f, 0.052f), new(-0.21f, 0.054f), new(-0.25f, 0.034f), new(-0.325f, 0.032f), new(-0.385f, 0.031f),
            new(-0.51f, 0.025f), new(-0.552f, 0.029f),
        ],
        _ => [new(-0.18f, 0.039f), new(-0.32f, 0.035f), new(-0.355f, 0.035f), new(-0.39f, 0.035f), new(-0.556f, 0.029f)],
    };

    int ArmSides => detail.Pick(8, 6, 4);

    void Sleeve()
    {
        using MeshBuilder.Scope turned = mesh.At(RightArm);
        // From afar three slices do: the shoulder, the middle of the sleeve and the cuff.
        Section[] whole = detail == Detail.Far
            ? [Shoulder[1], SleeveProfile[SleeveProfile.Length / 2], SleeveProfile[^1]]
            : [.. Shoulder, .. SleeveProfile];
        // A short sleeve has two slices, so its middle (2 / 2 = 1) is also its cuff; Distinct
        // drops the repeat, which would make a band of no length.
        Section[] slices = [.. whole.Distinct().Select(slice => slice.Scaled(Girth, Girth))];
        (float shoulder, float cuff) = (slices[0].Y, slices[^1].Y);
        // Runs down the cloth from 0 at the first slice to 100 at the cuff, whatever the sleeve's
        // length, so a short sleeve shows the whole pattern squeezed.
        Shell(slices, ArmSides)
            .AddTo(mesh, (point, share) => ClothMap.Sleeve.Uv(share.X * 100, (point.Y - shoulder) / (cuff - shoulder) * 100));
        // Caps the cuff in skin colour, 1 cm up inside, so that nobody sees into a hollow sleeve.
        if (detail != Detail.Far)
            Close(slices[^1].Ring(ArmSides), new(0, cuff + 0.01f, 0), ClothMap.Skin);
    }

    void BareArm()
    {
        using MeshBuilder.Scope turned = mesh.At(RightArm);
        float cuff = SleeveProfile[^1].Y;
        // A cuff beyond -0.54 hides all but the wrist, so one ring moved up to -0.545 is enough.
        // Otherwise the arm starts 2 cm inside the cuff: a short sleeve ending at -0.29 gives skin
        // from -0.27.
        Section[] arm = cuff < -0.54f ? [Arm[^1] with { Y = -0.545f }] : detail.Thin(Section.Between(Arm, cuff + 0.02f, Arm[^1].Y));
        // Near, the palm closes at -0.642 and the fingers carry on; at middle detail a mitten
        // reaches -0.682 in their place.
        Section[] hand = detail switch
        {
            Detail.Near => [.. Palm, new(-0.642f, 0)],
            Detail.Middle => [Palm[1], new(-0.67f, 0.006f, 0.024f, -0.022f), new(-0.682f, 0)],
            _ => [new(-0.67f, 0.008f, 0.024f, -0.022f)],
        };
        // Girth thickens the arm but not the hand.
        Shell([.. arm.Select(slice => slice.Scaled(Girth, Girth)), .. hand], ArmSides, 2.3f).AddTo(mesh, Unmapped);
        if (detail == Detail.Near)
        {
            Fingers();
        }
    }

    /// <summary>Loosely curled, to suit both an empty hand and a grip.</summary>
    void Fingers()
    {
        float[] lengths = [0.044f, 0.054f, 0.058f, 0.053f];
        for (int i = 0; i < lengths.Length; i++)
        {
            // Knuckles stand 1.5 cm apart along z, from the little finger at -0.0215 to the
            // forefinger at 0.0235; the tips bend towards -x, the palm side.
            Vector3 knuckle = new(0.001f, -0.628f, -0.0215f + 0.015f * i);
            Finger(knuckle, knuckle + new Vector3(-0.006f, -0.6f * lengths[i], 0), knuckle + new Vector3(-0.02f, -lengths[i], 0), 0.0098f);
        }
        // The thumb, rooted nearer the wrist and slanting out towards +z.
        Finger(new(-0.003f, -0.578f, 0.014f), new(-0.012f, -0.603f, 0.037f), new(-0.021f, -0.630f, 0.041f), 0.0118f);
    }

    /// <summary>
    /// Thins slowly at first and then faster: full radius at the root, 0.925 of it halfway and 0.7
    /// at the tip.
    /// </summary>
    void Finger(Vector3 root, Vector3 joint, Vector3 tip, float radius) =>
        mesh.Tube([root, joint, tip], share => radius * (1 - 0.3f * share * share), 4);
}
