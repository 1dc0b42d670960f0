namespace Homeroom.Content.People;

/// <summary>A kind of body: its bones, and the mesh on them under the name that the rules look for.</summary>
sealed class Figure(Skeleton skeleton, string meshName, Func<Mesh> sculpt, Material[] materials)
{
    /// <summary>Whether it has a pen and chalk, which the rules hide until they are needed.</summary>
    public bool Writes { get; init; }

    /// <summary>Whether it is a grown-up's, whose head is smaller for its height than a child's.</summary>
    public bool Grown { get; init; }

    /// <summary>What it is built with. Unless the rules dress it, these are its clothes and its head.</summary>
    public Material[] Materials => materials;

    Mesh Mesh => field ??= sculpt();

    /// <summary>Builds the figure on an object with its animator, and with bones that are triggers until the rules let it fall.</summary>
    public Rig Animate(SceneObject model)
    {
        Rig rig = Build(model, limp: false);
        model.Add<Animator>().Bind(HumanMotion.Graph, rig);
        // The player has the scene's own shadow, which stays on the ground in a jump.
        if (model.Tag != "Player")
            model.Add(new ShownWithBody(model.Add<BlobShadow>()));
        return rig;
    }

    /// <summary>Builds the figure as a ragdoll. The model's own body follows the hips.</summary>
    public void Drop(SceneObject model)
    {
        model.Add<Body>();
        Rig rig = Build(model, limp: true);
        foreach (HumanBone bone in (HumanBone[])[HumanBone.Hips, HumanBone.Chest])
        {
            if (rig[bone] is { } part)
                model.Add(new ShownWithBody(part.Add(new BlobShadow { Radius = 0.55f, Drop = 2 })));
        }
    }

    /// <summary>Builds a figure that nothing can touch.</summary>
    public Rig Show(SceneObject model)
    {
        model.Layer = Layers.IgnoreRaycast;
        SceneObject[] bones = skeleton.Raise(model);
        if (Grown)
            bones[(int)HumanBone.Head].LocalScale = new(Anatomy.GrownHead);
        var body = new SceneObject(meshName, model);
        body.Add<IsRendered>();
        body.Add(new Eyelids(bones[Eyelids.Bone], bones[(int)HumanBone.Hips]));
        SkinnedView skin = body.Add(new SkinnedView
        {
            Mesh = Mesh,
            Materials = materials,
            Bones = bones,
            RootBone = bones[(int)HumanBone.Hips],
            DrawDistance = Figures.DrawDistance,
        });
        if (this == Figures.Girl)
            body.Add(new StaffWear(skin));
        return Rig.Humanoid(model, role => bones[(int)role]);
    }

    Rig Build(SceneObject model, bool limp)
    {
        Rig rig = Show(model);
        // The rules switch no ankles in the town skeleton, so there they must not be bodies.
        bool withFeet = skeleton != Skeleton.Town;
        Ragdoll.Build(model, role => rig[role], limp, withFeet);
        if (!withFeet && !limp)
            rig[HumanBone.RightFoot]?.Add(new SphereShape { Radius = 0.09f, Centre = new(0, -0.02f, 0.05f), IsTrigger = true });
        if (Writes)
        {
            Belongings.Pen.Place("writing_implements01_pen", rig[HumanBone.RightHand]);
            Belongings.Chalk.Place("chalk01_white", rig[HumanBone.RightHand]);
        }
        return rig;
    }
}
