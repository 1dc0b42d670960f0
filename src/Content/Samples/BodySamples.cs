/*
 * Furnishes one small scene for each way of trying out a body. Each public sample lays out a
 * Garden, makes its figures through Person or Stroller, adds the components under trial and ends
 * with one camera, from Garden.View or Garden.Trail. Figures come before the components that refer
 * to them, because those take bones, bodies or skinned views from a figure that is already built.
 * PackTextures and Slot split one skinned view in two for the texture atlas.
 */
using Homeroom.Content.People;
using Homeroom.Content.Things;

namespace Homeroom.Content.Samples;

/// <summary>The samples that try out a human body.</summary>
static class BodySamples
{
    static readonly Vector3 Chest = new(0, 1, 0);

    public static void Walker()
    {
        Garden.Build(24);
        SceneObject body = Person("Bob", Figures.Visitor);
        body.Add<NavAgent>();
        body.Add(new Tavimor.test { SkinnedMesh = body.GetBelow<SkinnedView>() });
        Garden.Trail(body);
    }

    /// <summary>
    /// The two stand 0.4 apart, and the yaws of 90 and -90 turn them to face each other. Their
    /// names come from constants of ball, so they must not be replaced by free text.
    /// </summary>
    public static void Couple()
    {
        Garden.Build(6);
        Person(ball.KickerName, Figures.Gunman, new(-0.2f, 0, 0), 90).Add<Tavimor.test2>();
        Person(ball.PasserName, Figures.Gunman, new(0.2f, 0, 0), -90).Add<Tavimor.test2>();
        Garden.View(new(0.6f, 1.4f, -3), Chest);
    }

    public static void Stroll()
    {
        Garden.Build(24);
        Garden.Trail(Stroller(Vector3.Zero));
    }

    /// <summary>
    /// FPScamera is handed neither the body nor the target, so both are made before it and keep
    /// these exact names.
    /// </summary>
    public static void CloseCamera()
    {
        Garden.Build(24);
        Stroller(Vector3.Zero, FPScamera.LoneBodyName);
        _ = new SceneObject("Target") { Position = Chest };
        Garden.View(new(0, 1.4f, -2), Chest).Add<FPScamera>();
    }

    public static void Ragdoll()
    {
        Garden.Build(8);
        var doll = new SceneObject("Dummy");
        // Drop has to come before the next line, which requires the Body that it gives the doll.
        Figures.Zombie.Drop(doll);
        doll.Add(new RagdollTest { rb = doll.Require<Body>(), force = 150 });
        Garden.View(new(0, 2.2f, -5), Chest);
    }

    public static void Wardrobe()
    {
        Garden.Build(6);
        // The lender is made first because the borrower needs its skinned view. Yaws of 190 and
        // 170 turn each 10 degrees inwards from facing the camera.
        SceneObject lender = Person("Lender", Figures.Gunman, new(0.7f, 0, 0), 190);
        Person("Borrower", Figures.Visitor, new(-0.7f, 0, 0), 170)
            .Add(new SkinnedMeshUpdater { newMeshRenderer = lender.GetAllBelow<SkinnedView>()[0] });
        Garden.View(new(0, 1.4f, -3), Chest);
    }

    public static void Aids()
    {
        Garden.Build(24);
        SceneObject walker = Stroller(new(0, 0, -2));
        Garden.Trail(walker, away: 4);

        var label = new SceneObject("Label");
        label.Add(new FollowBone { Target = walker.FindNamed("Head") });
        label.Add<Billboard>();
        new SceneObject("Text", label) { LocalPosition = new(0, 0.45f, 0) }
            .Add(new TextView { Text = "You", Size = 0.18f, Outline = Palette.Navy });

        SceneObject watcher = Person("Watcher", Figures.Gunman, new(1.6f, 0, 0.5f), 180);
        // The inner Add runs first and returns the LookAt that Watching steers. Since the label
        // follows the walker's head, the watcher's gaze does too.
        watcher.Add(new Watching(watcher.Add(new LookAt { head = watcher.FindNamed("Head") }), label));
        PackTextures(watcher.GetAllBelow<SkinnedView>()[0]);

        // A row along z from -1 to 10, beside the walker's path. From the start at z -2, the
        // pumpkins at -1, 0 and 1 lie within the radius of 4; the next is 4.18 away.
        List<SceneObject> pumpkins =
            [.. Enumerable.Range(0, 12).Select(i => Props.ModelOf("foods/Pumpkin").Place("Pumpkin", null, new(-1.2f, 0, i - 1)))];
        var director = new SceneObject("Director");
        director.Add(new ObjectVisibility { character = walker, radius = 4, objectsToControl = pumpkins });
        director.Add<Object_Optimize>();
    }

    /// <summary>A figure that the stick walks.</summary>
    public static SceneObject Stroller(Vector3 position, string name = "halfup_sailor")
    {
        SceneObject body = Person(name, Figures.Visitor, position);
        body.Add<Player>();
        return body.Add<Legs>().Object;
    }

    public static SceneObject Person(string name, Figure figure, Vector3 position = default, float yaw = 0)
    {
        var body = new SceneObject(name);
        // Kinematic, so that forces and gravity do not move the figure; its pose is set by code.
        body.Add(new Body { IsKinematic = true });
        figure.Animate(body);
        body.SetPose(position, Quaternion.Yaw(yaw));
        return body;
    }

    /// <summary>The atlas takes one texture for each mesh, so the figure's clothes and head are first drawn apart.</summary>
    static void PackTextures(SkinnedView whole)
    {
        (SkinnedView clothes, SkinnedView head) = (Slot(whole, 0), Slot(whole, 1));
        // Only the view is switched off, not its object, since the two slot views hang below that
        // object. Left on, the figure would be drawn twice.
        whole.Enabled = false;
        (Texture cloth, Texture face) = (TextureOf(clothes), TextureOf(head));
        // Two textures fill four places: hair shares the face's and skin shares the clothes'.
        whole.Object.Add(
            new atlas { FaceTex = face, HairTex = face, SkinTex = cloth, ClothTex = cloth, FaceMeshs = [head], ClothMeshs = [clothes] });

        static Texture TextureOf(SkinnedView view) =>
            view.Material?.Texture ?? throw new InvalidOperationException($"{view} has no texture");
    }

    /// <summary>
    /// Puts one slot on a view of its own. The slot list is replaced on a copy of the mesh, so the
    /// whole one keeps all its slots, and the shared bones make the part follow the same pose. A
    /// slot that the mesh or the materials lack throws.
    /// </summary>
    static SkinnedView Slot(SkinnedView whole, int slot)
    {
        Mesh mesh = whole.Mesh ?? throw new InvalidOperationException($"{whole} has no mesh");
        return new SceneObject($"Slot {slot}", whole.Object).Add(new SkinnedView
        {
            Mesh = new Mesh(mesh) { Slots = [mesh.Slots[slot]] },
            Materials = [whole.Materials[slot]],
            Bones = whole.Bones,
            RootBone = whole.RootBone,
        });
    }

    /// <summary>Moves the legs while the stick walks the figure.</summary>
    sealed class Legs : Component
    {
        /// <summary>
        /// Walking backwards counts as speed too: an axis of -0.5 gives 1.5.
        /// </summary>
        protected override void OnFrame() => Object.Require<Animator>().SetFloat("speed", 3 * MathF.Abs(Input.Axis(InputAxis.Vertical)));
    }

    sealed class Watching(LookAt gaze, SceneObject subject) : Component
    {
        protected override void OnFrame() => gaze.lookAtTargetPosition = subject.Position;
    }
}
