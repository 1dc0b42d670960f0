/*
 * Maps template paths to the code that furnishes an empty object as a character, a bare model or
 * something worn. A furnishing method first has a Figure build the bones and skin, then uses the
 * returned Rig to hang headwear, a gun or a sensor on particular bones, and adds the parts common
 * to characters last. The gunman and the ghost go without those common parts. Register sets up the
 * whole table, including the wearables, glasses and wigs.
 */
using Homeroom.Content.Things;

namespace Homeroom.Content.People;

/// <summary>Registers the templates of the characters and of all that they wear.</summary>
public static class Cast
{
    /// <summary>The armed figure of the streets. Its child "Model" has the animator, and "gunFire" is its muzzle.</summary>
    public const string GunmanPath = Folder + "Mob";

    const string Folder = "Tavimor/";

    /// <summary>
    /// Each name gives two templates: "f02_h" becomes "Tavimor/f02_h_noRag", which is animated, and
    /// "Tavimor/f02_h_rag", which is limp.
    /// </summary>
    static readonly (string Name, Figure Figure)[] Models =
        [("f02_h", Figures.Girl), ("m01_h", Figures.Boy), ("ZomOyaji", Figures.Zombie), ("zgirl", Figures.ZombieWoman)];

    static readonly (string Name, Figure Figure)[] Players =
    [
        ("f02_h_zezedu", Figures.Girl), ("f05_h_satomi", Figures.SecondGirl), ("m01_h_satosi", Figures.Boy), ("p_Vedir", Figures.Maid),
        ("p_Ruzavu", Figures.Officer),
    ];

    public static void Register()
    {
        Templates.Register("point", Overhead.FurnishRisingText);
        Templates.Register(Folder + "npc", root => FurnishCharacter(root, isPlayer: false));
        foreach ((string name, Figure figure) in Models)
        {
            Templates.Register($"{Folder}{name}_noRag", model => FurnishAnimatedModel(model, figure));
            Templates.Register($"{Folder}{name}_rag", figure.Drop);
        }
        foreach ((string name, Figure figure) in Players)
            Templates.Register(Folder + name, root => FurnishPlayer(root, figure));
        // The officer and the maid are also among the players; only these two templates give them
        // the pistol, cap and frill, and only the players' have the pickup sensor and the kick of
        // the foot.
        Templates.Register(Folder + "ruzavu", new Template("Ruzavu", FurnishOfficer));
        Templates.Register(Folder + "vedir", new Template("Vedir", FurnishMaid));
        Templates.Register(GunmanPath, FurnishGunman);
        Templates.Register(Folder + "netGhost", FurnishGhost);
        Templates.Register(Folder + "ArmBand", ArmBands.Furnish);
        foreach (Wearable wearable in Hats.All.Concat(Belongings.All))
            Templates.Register(wearable.Path, wearable.Furnish);
        Glasses.Register();
        Wigs.Register();
    }

    static void FurnishAnimatedModel(SceneObject model, Figure figure)
    {
        figure.Animate(model);
        model.Add<IK>();
    }

    /// <summary>
    /// Adds no figure, so the caller builds one before this if it wants one; the "npc" template has
    /// none.
    /// </summary>
    static void FurnishCharacter(SceneObject root, bool isPlayer)
    {
        root.Layer = Layers.IgnoreRaycast;
        root.Add(new Body { IsKinematic = true });
        root.Add<FixedJoint>();
        // Only the player walks by collision; round anybody else the capsule would take the hits meant for the bones.
        root.Add(new Walker { Height = 1.2f, Radius = 0.22f, Centre = new(0, 0.6f, 0), Enabled = isPlayer });
        root.Add<NavAgent>();
        root.Add(new Speaker { IsSpatial = true });
        AddSensor(root, "WaterSensor", new SphereShape { Radius = 0.12f, Centre = new(0, 0.12f, 0) }).Add<water>();
        Overhead.AddTo(root);
        root.Add<Character>();
    }

    static void FurnishPlayer(SceneObject root, Figure figure)
    {
        // The tag must be set before Animate, which reads it to leave out the blob shadow.
        root.Tag = "Player";
        figure.Animate(root)[HumanBone.RightFoot]?.Add<attack>();
        root.Add(new LineView { StartWidth = 0.008f, EndWidth = 0.008f, StartColour = Palette.Red, EndColour = Palette.Red.Faint(0.4f) })
            .SetPoints(Vector3.Zero, Vector3.Zero);
        // Reaches from 0.05 m behind the player to 0.75 m in front, and from the ground to about
        // 1.55 m.
        AddSensor(root, "PickupSensor", new BoxShape { Size = new(0.7f, 1.6f, 0.8f), Centre = new(0, 0.75f, 0.35f) }).Add<itemGetter>();
        FurnishCharacter(root, isPlayer: true);
    }

    static void FurnishOfficer(SceneObject root)
    {
        Rig rig = Figures.Officer.Animate(root);
        Arm(rig, Skeleton.Town, "Pistol");
        Crown(rig, Hats.PoliceCap.Model);
        FurnishCharacter(root, isPlayer: false);
    }

    static void FurnishMaid(SceneObject root)
    {
        Crown(Figures.Maid.Animate(root), Hats.Frill);
        FurnishCharacter(root, isPlayer: false);
    }

    static void FurnishGunman(SceneObject root)
    {
        root.Layer = Layers.IgnoreRaycast;
        root.Add(new Speaker { IsSpatial = true });
        var model = new SceneObject("Model", root) { LocalScale = new(1.1f) };
        // Arm runs while Mob is being set up, so the figure is built first and its muzzle is at
        // hand for gunfire. The scale of 1.1 is on the child alone and leaves the root as it is.
        root.Add(new Mob { ob = model, gunfire = Arm(Figures.Gunman.Animate(model), Skeleton.School, "UZI") });
    }

    static void FurnishGhost(SceneObject root)
    {
        // Show, unlike Animate, adds no ragdoll, shadow or animator, so the animator is bound here
        // and nothing can hit the ghost.
        root.Add<Animator>().Bind(HumanMotion.Graph, Figures.Ghost.Show(root));
        Overhead.AddNameTag(new SceneObject("Label", root) { LocalPosition = new(0, Overhead.Height, 0) }, range: 30);
    }

    /// <summary>Gives a figure on the town skeleton the headwear of its trade.</summary>
    static void Crown(Rig rig, Model headwear)
    {
        SceneObject worn = headwear.Place("Cap", rig[HumanBone.Head]);
        // Headwear is modelled upright, while the head bone has axes of its own; their inverse
        // cancels them. The axes are the town skeleton's, so a figure on another one would wear it
        // askew.
        worn.LocalRotation = Skeleton.Town.AxesOf(HumanBone.Head).Inverted;
        // The same distance as the body's, so that cap and head vanish together.
        worn.Require<MeshView>().DrawDistance = Figures.DrawDistance;
        worn.Add(new ShownWithBody(worn.Require<MeshView>()));
    }

    /// <summary>Puts a gun that cannot be taken into the right hand, and returns its muzzle.</summary>
    static SceneObject Arm(Rig rig, Skeleton skeleton, string gunPath)
    {
        // Single throws unless exactly one gun has this path.
        Item design = Guns.All.Single(item => item.Path == gunPath);
        SceneObject gun = design.Upright.Place("M4_Rifile", rig[HumanBone.RightHand]);
        // The grip applies first and the inverse of the hand's axes second; swapped, the grip's
        // offset would no longer be turned with the hand.
        gun.SetLocalPose(Grips.Fist * Matrix4x4.CreateFromQuaternion(skeleton.AxesOf(HumanBone.RightHand).Inverted));
        gun.Add(new ShownWithBody(gun.Require<MeshView>()));
        // A design without a muzzle gets the gun's origin.
        return new SceneObject("gunFire", gun) { LocalPosition = design.Muzzle.GetValueOrDefault() * Centimetres.InMetres };
    }

    /// <summary>
    /// Being a trigger, the volume reports overlaps without pushing anything. The new child is
    /// returned, so that the caller's component sits beside the collider.
    /// </summary>
    static SceneObject AddSensor(SceneObject root, string name, Collider volume)
    {
        volume.IsTrigger = true;
        return new SceneObject(name, root) { Layer = Layers.IgnoreRaycast }.Add(volume).Object;
    }
}
