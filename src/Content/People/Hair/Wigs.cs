namespace Homeroom.Content.People;

/// <summary>
/// The templates of the girls' hair. Each is modelled on the head, and then moved by the inverse of the pose that the rules give it.
/// </summary>
static class Wigs
{
    /// <summary>Hair swings about this point of the head.</summary>
    static readonly Vector3 SwayPivot = new(0, 0.1f, -0.07f);

    static readonly Material?[] OwnMaterials =
        Array.ConvertAll(HairStyles.Girls, style => style.OwnColour is { } own ? HairColours.Material(own) : null);

    static readonly Dictionary<(int Number, Covering), Model> models = [];
    static readonly Dictionary<HairStyle, Mesh> staff = [];

    /// <summary>The materials of the styles that keep their colour whoever wears them.</summary>
    public static IEnumerable<Material> OwnColours => OwnMaterials.OfType<Material>();

    public static void Register()
    {
        foreach (int number in Enumerable.Range(1, HairStyles.Girls.Length))
            Templates.Register($"hairs/Hair00{number}", root => Furnish(root, number));
    }

    static void Furnish(SceneObject root, int number)
    {
        (root.LocalPosition, root.LocalAngles) = HairFit.Of(number);
        Model model = ModelOf(number, Covering.None);
        MeshView view = number < HairFit.FirstSkinnedStyle ? model.AddTo(root) : AddSwaying(root, model);
        view.DrawDistance = Figures.DrawDistance;
        root.Add(new WigFitting(view, covering => ModelOf(number, covering).Mesh));
    }

    static SkinnedView AddSwaying(SceneObject root, Model model)
    {
        var hair = new SceneObject("Hair", root);
        var ends = new SceneObject("Ends", hair) { LocalPosition = SwayPivot - root.LocalPosition };
        ends.Add<HairSway>();
        return hair.Add(
            new SkinnedView { Mesh = model.Mesh, Materials = model.Materials, Bones = [hair, ends], RootBone = ends, Reach = 0.6f });
    }

    /// <summary>Hair of a style of the staff's own, in place of one that the rules give them, and fitted as that one is.</summary>
    public static Mesh Staff(HairStyle style, int number) =>
        staff.GetValueOrDefault(style) ?? (staff[style] = Build(style, number, Covering.None, Detail.Near).Mesh);

    static Model ModelOf(int number, Covering covering) => models.GetValueOrDefault((number, covering))
        ?? (models[(number, covering)] = Build(HairStyles.Girls[number - 1], number, covering, Detail.Near));

    static Model Build(HairStyle style, int number, Covering covering, Detail detail)
    {
        Material outer = OwnMaterials[number - 1] ?? Looks.Hair[0];
        bool twoTone = number is >= 7 and <= 13;
        var sculpt = new Sculpt();
        var hairdresser = new Hairdresser(sculpt, HairColours.Area, detail);
        sculpt.Mesh.Weigh(point => SkinWeights.Between(0, 1, Maths.Progress(0.07f, -0.16f, point.Y)));
        sculpt.Mesh.Use(twoTone ? Looks.InnerHair[0] : outer);
        hairdresser.Underlayer(style, twoTone ? outer : null);
        sculpt.Mesh.Use(outer);
        hairdresser.Outerlayer(style);

        HairFit fit = HairFit.Of(number);
        Matrix4x4[] bindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(fit.Position - SwayPivot)];
        Model model = sculpt.Build(number < HairFit.FirstSkinnedStyle ? null : bindPoses);
        covering.Clear(model.Mesh.Positions);
        Move(model.Mesh, Poses.Inverse(fit.Position, fit.Angles));
        model.Mesh.Distant = detail.Coarser(next => Build(style, number, covering, next).Mesh);
        return model;
    }

    static void Move(Mesh mesh, Matrix4x4 pose)
    {
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            mesh.Positions[i] = Vector3.Transform(mesh.Positions[i], pose);
            mesh.Normals[i] = Vector3.TransformNormal(mesh.Normals[i], pose);
        }
    }
}
