namespace Homeroom.Content.People;

/// <summary>
/// The templates of the girls' hair. Each is modelled on the head, and then moved by the inverse of the pose that the rules give it.
/// </summary>
static class Wigs
{
    /// <summary>Hair swings about this point of the head.</summary>
    static readonly Vector3 SwayPivot = new(0, 0.1f, -0.07f);

    static readonly Lazy<Model>[] Models = [.. HairStyles.Girls.Select((_, i) => new Lazy<Model>(() => Build(i + 1, Detail.Near)))];

    public static void Register()
    {
        foreach (int number in Enumerable.Range(1, Models.Length))
            Templates.Register($"hairs/Hair00{number}", root => Furnish(root, number));
    }

    static void Furnish(SceneObject root, int number)
    {
        (root.LocalPosition, root.LocalAngles) = HairFit.Of(number);
        Model model = Models[number - 1].Value;
        if (number < HairFit.FirstSkinnedStyle)
        {
            model.AddTo(root).DrawDistance = Figures.DrawDistance;
            return;
        }
        var hair = new SceneObject("Hair", root);
        var ends = new SceneObject("Ends", hair) { LocalPosition = SwayPivot - root.LocalPosition };
        ends.Add<HairSway>();
        hair.Add(new SkinnedView { Mesh = model.Mesh, Materials = model.Materials, Bones = [hair, ends], RootBone = ends, Reach = 0.6f });
    }

    static Model Build(int number, Detail detail)
    {
        HairStyle style = HairStyles.Girls[number - 1];
        (Vector3 position, Vector3 angles) = HairFit.Of(number);
        Material outer = style.OwnColour is { } own ? HairColours.Material(own) : Looks.Hair[0];
        bool twoTone = number is >= 7 and <= 13;
        var sculpt = new Sculpt();
        var hairdresser = new Hairdresser(sculpt, HairColours.Area, detail);
        sculpt.Mesh.Weigh(point => SkinWeights.Between(0, 1, Maths.Progress(0.07f, -0.16f, point.Y + position.Y)));
        using (sculpt.Mesh.At(Poses.Inverse(position, angles)))
        {
            sculpt.Mesh.Use(twoTone ? Looks.InnerHair[0] : outer);
            hairdresser.Underlayer(style);
            sculpt.Mesh.Use(outer);
            hairdresser.Outerlayer(style);
        }
        Matrix4x4[] bindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(position - SwayPivot)];
        Model model = sculpt.Build(number < HairFit.FirstSkinnedStyle ? null : bindPoses);
        model.Mesh.Distant = detail.Coarser(next => Build(number, next).Mesh);
        return model;
    }
}
