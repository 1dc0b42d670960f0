namespace Homeroom.Content.Things;

/// <summary>The skeleton and the gaits that four-legged animals share. Joints are in centimetres; the animal faces +z.</summary>
/// <param name="shoulder">The top of the right foreleg.</param>
/// <param name="hip">The top of the right hind leg.</param>
sealed class Quadruped(Vector3 shoulder, Vector3 hip, Vector3 neck, Vector3 tail)
{
    public const int Trunk = 0;
    public const int Head = 1;
    public const int Tail = 2;

    const int FirstLeg = 3;
    const int LegCount = 4;
    const int BoneCount = FirstLeg + 2 * LegCount;

    /// <summary>When in a stride each leg swings: right fore, left fore, right hind, left hind.</summary>
    public static readonly float[] Trot = [0, 0.5f, 0.5f, 0];

    public static readonly float[] Gallop = [0, 0.1f, 0.5f, 0.6f];

    Vector3[] LegTops => [shoulder, shoulder with { X = -shoulder.X }, hip, hip with { X = -hip.X }];

    Vector3[] Joints => [(shoulder + hip) / 2 * new Vector3(0, 1, 1), neck, tail,
        .. LegTops.SelectMany(top => new[] { top, top with { Y = top.Y / 2 } })];

    public static Pose Standing() => new(BoneCount);

    /// <summary>One stride, with legs that swing so many degrees each way and fold as they come forward.</summary>
    public static Clip Stride(float seconds, float[] beats, float swing, float bounce) => new(seconds, loops: true, time =>
    {
        float turn = 360 * time / seconds;
        Pose pose = Standing().Move(0, bounce * (Maths.Cos(2 * turn) - 1) / 2, 0);
        foreach ((int leg, float beat) in beats.Index())
        {
            float phase = turn + 360 * beat;
            pose.Turn(FirstLeg + 2 * leg, swing * Maths.Sin(phase));
            pose.Turn(FirstLeg + 2 * leg + 1, 1.4f * swing * Math.Max(0, -Maths.Cos(phase)));
        }
        return pose.Turn(Head, 4 * Maths.Sin(2 * turn)).Turn(Tail, -swing / 2, 0, 10 * Maths.Sin(turn));
    });

    /// <summary>
    /// From how far (at the sharpness that the levels of detail are named for) an animal is drawn in its plain form: as far as a
    /// body's far level.
    /// </summary>
    const float PlainFrom = 28;

    /// <summary>How much farther from the trunk than standing a stride or a turn of the head may take a part of the body.</summary>
    const float ReachMargin = 1.25f;

    /// <summary>
    /// Builds the skin: <paramref name="body"/> weighs its own shapes, and <paramref name="leg"/> is drawn under each leg's
    /// top.
    /// </summary>
    public Model Skin(Action<MeshBuilder> body, Action<MeshBuilder, Vector3> leg)
    {
        Model skin = Skin(body, leg, plain: false);
        skin.Mesh.Distant = (PlainFrom, new(() => Skin(body, leg, plain: true).Mesh));
        return skin;
    }

    Model Skin(Action<MeshBuilder> body, Action<MeshBuilder, Vector3> leg, bool plain)
    {
        var b = new MeshBuilder { Plain = plain };
        using (b.At(Matrix4x4.CreateScale(Centimetres.InMetres)))
        {
            body(b.Weigh(Trunk));
            foreach ((int index, Vector3 top) in LegTops.Index())
            {
                int thigh = FirstLeg + 2 * index;
                float height = top.Y * Centimetres.InMetres;
                leg(b.Weigh(point => SkinWeights.Between(thigh, thigh + 1, Maths.Progress(0.7f, 0.3f, point.Y / height))), top);
            }
        }
        return b.BuildSkinned([.. Joints.Select(joint => Matrix4x4.CreateTranslation(-joint * Centimetres.InMetres))]);
    }

    /// <summary>Gives an animal its bones, and its skin on a child of that name.</summary>
    public Rig Assemble(SceneObject root, string skinName, Model skin)
    {
        Vector3[] joints = Joints;
        var bones = new SceneObject[BoneCount];
        for (int bone = 0; bone < BoneCount; bone++)
        {
            int parent = bone > FirstLeg && int.IsOddInteger(bone - FirstLeg) ? bone - 1 : Trunk;
            bones[bone] = new SceneObject($"bone{bone}", bone == Trunk ? root : bones[parent])
            {
                LocalPosition = (joints[bone] - (bone == Trunk ? Vector3.Zero : joints[parent])) * Centimetres.InMetres,
            };
        }
        // However it moves, no part of it strays much farther from its trunk than it does standing.
        Vector3 trunk = joints[Trunk] * Centimetres.InMetres;
        Bounds standing = skin.Mesh.Bounds;
        Vector3 farthest = Vector3.Max(Vector3.Abs(standing.Min - trunk), Vector3.Abs(standing.Max - trunk));
        new SceneObject(skinName, root).Add(new SkinnedView
        {
            Mesh = skin.Mesh, Materials = skin.Materials, Bones = bones, RootBone = bones[Trunk],
            Reach = ReachMargin * MathF.Max(farthest.X, MathF.Max(farthest.Y, farthest.Z)),
        });
        return new Rig(root, bones);
    }
}
