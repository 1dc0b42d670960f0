/*
 * Checks the figures and what they wear: that bodies walk when animated and collapse when handed
 * to physics, that hair and hats sit where they should on a head, and that meshes keep to their
 * triangle limits. Tests that need a running scene start their own session and dispose of it at
 * the end. Bones turns a list of names into objects for AssertWalks and AssertFalls, and PointsOf
 * brings a mesh's vertices into the space of a head or figure, where fixed coordinates can be
 * compared.
 */
using Homeroom.Content.People;

namespace Homeroom.Content.Tests;

public class CastTests
{
    /// <summary>
    /// The names are split at spaces, and their order matters: AssertFalls pushes the second, which
    /// is the spine or torso in all three lists.
    /// </summary>
    const string SchoolParts =
        "Hips Spine Head LeftUpLeg LeftLeg LeftFoot RightUpLeg RightLeg RightFoot LeftArm LeftForeArm RightArm RightForeArm";
    const string TownParts = "Root_M Spine1_M Head_M Hip_L Knee_L Hip_R Knee_R Shoulder_L Elbow_L Shoulder_R Elbow_R";

    const string ZombieParts = "joint_HipMaster joint_Torso joint_Head joint_LeftHip joint_LeftKnee joint_LeftFoot joint_RightHip "
        + "joint_RightKnee joint_RightFoot joint_LeftArm joint_LeftElbow joint_RightArm joint_RightElbow";

    /// <summary>
    /// The name leads to two templates, such as "Tavimor/f02_h_noRag" for walking and
    /// "Tavimor/f02_h_rag" for falling. The last value need only be contained in the name of the
    /// ragdoll's mesh object.
    /// </summary>
    [Theory]
    [InlineData("f02_h", SchoolParts, "f02_h_Merged")]
    [InlineData("m01_h", SchoolParts, "m01_schoolwear_000_h")]
    [InlineData("ZomOyaji", ZombieParts, "U_Char")]
    [InlineData("zgirl", TownParts, "U_Char")]
    public void AModelWalksAndItsRagdollTakesTheCharacterDown(string name, string parts, string mesh)
    {
        using var game = GameSession.Start(() => Blocks.Floor());
        SceneObject root = Create("npc");
        SceneObject model = Templates.Load($"Tavimor/{name}_noRag").Create(root);
        AssertWalks(game, model, parts);

        model.Destroy();
        SceneObject ragdoll = Templates.Load($"Tavimor/{name}_rag").Create(root);
        // The root must be free to move and joined to the ragdoll, because AssertFalls also
        // measures how far the bones end up from the root.
        root.Require<Body>().IsKinematic = false;
        root.Require<FixedJoint>().Connected = ragdoll.Require<Body>();
        AssertFalls(game, ragdoll, parts);
        Assert.NotNull(ragdoll.FindContaining(mesh)?.Get<SkinnedView>());
        root.Destroy();
        // Lets frames run after the destruction, so that an error in clearing up the joined bodies
        // would show inside the test.
        game.Frames(2);
    }

    [Theory]
    [InlineData("f02_h_zezedu", SchoolParts)]
    [InlineData("f05_h_satomi", SchoolParts)]
    [InlineData("m01_h_satosi", SchoolParts)]
    [InlineData("p_Vedir", TownParts)]
    [InlineData("p_Ruzavu", TownParts)]
    [InlineData("ruzavu", TownParts)]
    [InlineData("vedir", TownParts)]
    public void ABodyWithItsOwnBonesWalksAndFallsInPlace(string name, string parts)
    {
        using var game = GameSession.Start(() => Blocks.Floor());
        SceneObject root = Create(name);
        AssertWalks(game, root, parts);

        // An animator that kept posing the bones would work against the physics that is to move
        // them now.
        root.Require<Animator>().Enabled = false;
        root.Require<Body>().IsKinematic = false;
        // Each bone is handed to the simulation and made solid; as a trigger it would fall through
        // the floor.
        foreach (SceneObject bone in Bones(root, parts))
            (bone.Require<Body>().IsKinematic, bone.Require<Collider>().IsTrigger) = (false, false);
        AssertFalls(game, root, parts);
        root.Destroy();
        game.Frames(2);
    }

    [Theory]
    [InlineData(Cast.GunmanPath, "gunFire")]
    [InlineData("Tavimor/netGhost", "StatusTextOutline")]
    public void FiguresOutsideTheCastAreAnimated(string path, string part)
    {
        using var game = GameSession.Start(() => Blocks.Floor());
        SceneObject figure = Templates.Load(path).Create();
        // Does nothing for a figure that has no Mob.
        figure.Get<Game.Mob>()?.Enabled = false;
        AssertWalks(game, figure, "LeftFoot");
        Assert.NotNull(figure.FindNamed(part));
    }

    [Fact]
    public void HairAndGlassesLandOnTheHeadAndLeaveTheEyesFree()
    {
        using var game = GameSession.Start();
        SceneObject head = Bones(Templates.Load("Tavimor/f02_h_noRag").Create(), "Head")[0];
        string[] paths = [.. Templates.Paths.Where(path => path.StartsWith("hairs/"))];
        // Adding or removing a hair template means changing this count. It also keeps the check
        // below from passing on an empty list.
        Assert.Equal(25 + 3, paths.Length);
        Assert.All(paths, path =>
        {
            // The pieces pile up on the same head, but each is measured by its own vertices alone.
            MeshView view = Templates.Load(path).Create(head).GetAllBelow<MeshView>().Single();
            Vector3[] points = PointsOf(view, head);
            Assert.Equal(view.Mesh?.Slots.Length, view.Materials.Length);
            // At least one vertex must come within 0.06 of this point in the head's space.
            Assert.Contains(points, point => point.DistanceTo(new(0, 0.09f, 0.11f)) < 0.06f);
            // Taking X without its sign lets one point stand for both eyes: a vertex at -0.044 is
            // compared as 0.044. No vertex may come within 0.015 of it.
            Assert.DoesNotContain(points, point => (point with { X = MathF.Abs(point.X) }).DistanceTo(new(0.044f, 0.064f, 0.1f)) < 0.015f);
        });
    }

    [Theory]
    [InlineData("m01_h_noRag", "Head", "Soldier_helmet")]
    [InlineData("p_Vedir", "Head_M", "hats/ArmyHat")]
    [InlineData("p_Ruzavu", "Head_M", "Neko01")]
    public void HeadwearSitsOnTheCrownWhateverPoseItIsGiven(string body, string bone, string path)
    {
        using var game = GameSession.Start();
        SceneObject figure = Create(body);
        SceneObject hat = Templates.Load(path).Create();
        game.Frames();
        hat.Get<Body>()?.IsKinematic = true;
        // The hat is parented first and then given a deliberately odd position, turn and scale.
        // After another frame it must still meet the limits below, so those values must not decide
        // how it is worn.
        hat.SetParent(Bones(figure, bone)[0]);
        (hat.LocalPosition, hat.LocalAngles, hat.LocalScale) = (new(1.34f, -0.5f, 0), new(283, 90, 0), new(1.45f, 1.55f, 1.25f));
        game.Frames();

        // Measured in the figure's space, so the limits are a height above the figure's origin and
        // a width across its head.
        Bounds worn = Bounds.Of(PointsOf(hat.GetAllBelow<MeshView>().Single(), figure));
        Assert.InRange(worn.Max.Y, 1.55f, 1.66f);
        Assert.InRange(worn.Size.X, 0.2f, 0.36f);
    }

    [Fact]
    public void EveryCostumeIsWholeAndWithinItsBudget()
    {
        (Mesh[] Set, int Triangles)[] sets =
        [
            (Looks.GirlSet(i => Looks.Girl(i)), 3000), (Looks.GirlSet(Looks.SecondGirl), 3000), (Looks.BoySet(), 3600),
            (Looks.GirlSet(i => Looks.Girl(i, Detail.Middle)), 1300), (Looks.GirlSet(i => Looks.Girl(i, Detail.Far)), 300),
        ];
        // The number beside each set is the upper limit for every single mesh, not for the set
        // together. A mesh of the far set must have from 200 to 300 triangles.
        Assert.All(sets, set => Assert.All(set.Set, mesh =>
        {
            Assert.Equal(2, mesh.Slots.Length);
            Assert.InRange(mesh.TriangleCount, 200, set.Triangles);
            // A vector's length is not finite as soon as one of its components is not, so one test
            // covers all three.
            Assert.DoesNotContain(mesh.Positions.Concat(mesh.Normals), vector => !float.IsFinite(vector.Length()));
            // The weights of each vertex must add up to 1. A mesh without a skin is given one
            // default entry, whose sum of 0 makes it fail.
            Assert.DoesNotContain(mesh.Skin ?? [default], skin => MathF.Abs(Vector4.Sum(skin.Weights) - 1) > 1e-4f);
        }));
        Material[] materials = [.. Looks.Costumes, .. Looks.BoyCostumes, .. Looks.Faces, .. Looks.BoyHeads, .. Looks.Hair];
        // A material without a texture counts as having no pixels and fails.
        Assert.All(materials, material => Assert.NotEmpty(material.Texture?.Pixels ?? []));
    }

    static SceneObject Create(string name) => Templates.Load($"Tavimor/{name}").Create();
    /// <summary>Carried through a crowd by the dozen, they are drawn plainer from afar, in the same outline and colours.</summary>
    [Theory]
    [InlineData("bag")]
    [InlineData("Umbrella")]
    [InlineData("Umbrella2")]
    public void ABagOrAnUmbrellaFromAfarIsPlainerButLooksTheSame(string path)
    {
        using var game = GameSession.Start();
        SceneObject thing = Templates.Load(path).Create();
        game.Frames(2);
        Mesh near = thing.GetAllBelow<MeshView>().Single().Mesh!, far = near.SeenFrom(40);
        // The limit is worked out in whole numbers: 100 triangles near allow at most 66 from afar.
        Assert.InRange(far.TriangleCount, 1, near.TriangleCount * 2 / 3);
        Assert.Equal(near.Slots.Length, far.Slots.Length);
        Assert.True(Vector3.Distance(near.Bounds.Min, far.Bounds.Min) < 0.03f && Vector3.Distance(near.Bounds.Max, far.Bounds.Max) < 0.03f);
        // The first set is the permitted one: the far mesh may drop colours but not bring in new
        // ones.
        Assert.Subset(near.Colours!.ToHashSet(), far.Colours!.ToHashSet());
    }

    /// <summary>Finds bones as the rules do: the first whose name contains the text.</summary>
    static SceneObject[] Bones(SceneObject figure, string names) => [.. names.Split(' ').Select(name =>
        figure.FindContaining(name) is { } bone && bone.Name == name ? bone
            : throw new InvalidOperationException($"{name} is not found first"))];

    /// <summary>
    /// Goes from the mesh's own space through the world to the given one. A view without a mesh
    /// yields no points, which a check that nothing is present would pass.
    /// </summary>
    static Vector3[] PointsOf(MeshView view, SceneObject space) =>
        [.. (view.Mesh?.Positions ?? []).Select(point => space.ToLocal(view.Object.ToWorld(point)))];

    /// <summary>
    /// The figure may have just one Animator at or below it. A second of walking goes by before the
    /// positions are noted, so the start of the movement does not count.
    /// </summary>
    static void AssertWalks(GameSession game, SceneObject figure, string parts)
    {
        Animator animator = figure.GetAllBelow<Animator>().Single();
        SceneObject[] bones = Bones(figure, parts);
        animator.AlwaysPosed = true;
        animator.SetFloat("speed", 1);
        game.Seconds(1);
        Vector3[] before = [.. bones.Select(bone => bone.Position)];
        // One bone moving more than 0.1 from its noted place is enough, as some hardly move in a
        // step.
        game.Until(() => bones.Zip(before).Any(bone => bone.First.Position.DistanceTo(bone.Second) > 0.1f), within: 1);
        // Starts from the root, so the colliders of a parent, such as the "npc" object, are
        // checked as well.
        Assert.All(figure.Root.GetAllBelow<Collider>(), collider => Assert.Equal(Layers.IgnoreRaycast, collider.Object.Layer));
    }

    static void AssertFalls(GameSession game, SceneObject figure, string parts)
    {
        SceneObject[] bones = Bones(figure, parts);
        // Needs at least two names in the list. The push tips over a body that might otherwise
        // stay balanced.
        bones[1].Require<Body>().AddImpulse(Vector3.Forward * 20);
        game.Seconds(4);
        // After four seconds every bone must lie low, with 0.02 allowed for sinking into the
        // floor. A limb left hanging or a body fallen through fails.
        Assert.All(bones, bone => Assert.InRange(bone.Position.Y, -0.02f, 0.5f));
        Assert.All(bones, bone => Assert.InRange(bone.Position.DistanceTo(figure.Root.Position), 0, 1.3f));
    }
}
