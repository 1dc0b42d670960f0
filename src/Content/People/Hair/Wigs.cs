namespace Homeroom.Content.People;

/// <summary>The templates of the girls' hair. Each is modelled on the head, and then moved by the inverse of the pose that the rules give it.</summary>
static class Wigs
{
    const int FirstSwaying = 18;

    /// <summary>Hair swings about this point of the head.</summary>
    static readonly Vector3 SwayPivot = new(0, 0.1f, -0.07f);

    static readonly Lazy<Model>[] Models = [.. HairStyles.Girls.Select((_, i) => new Lazy<Model>(() => Build(i + 1)))];

    public static void Register()
    {
        foreach (int number in Enumerable.Range(1, Models.Length))
            Templates.Register($"hairs/Hair00{number}", root => Furnish(root, number));
    }

    /// <summary>Where the rules put a style in the head's space: position and angles.</summary>
    static (Vector3 Position, Vector3 Angles) PoseOf(int number) => number switch
    {
        1 or 18 => (new(0, -1.44f, 0.0189f), default),
        <= 6 or 14 => (new(0, -1.19f, -0.22f), new(0, -90, 0)),
        <= 13 => (new(0, -1.44f, 0.02f), default),
        15 => (new(0, -0.4684f, 0.035f), new(-90, 0, 0)),
        16 => (new(0, -0.47f, 0.0285f), new(-90, 0, 0)),
        17 or 21 => (new(0, -1.42f, 0.023f), default),
        19 => (new(0, -0.416f, 0.0302f), default),
        20 => (new(0, -0.4666f, 0.032f), default),
        _ => (new(0, -1.356f, 0.0467f), default),
    };

    static void Furnish(SceneObject root, int number)
    {
        (root.LocalPosition, root.LocalAngles) = PoseOf(number);
        Model model = Models[number - 1].Value;
        if (number < FirstSwaying)
        {
            model.AddTo(root).DrawDistance = Figures.DrawDistance;
            return;
        }
        var hair = new SceneObject("Hair", root);
        var ends = new SceneObject("Ends", hair) { LocalPosition = SwayPivot - root.LocalPosition };
        ends.Add<HairSway>();
        hair.Add(new SkinnedView { Mesh = model.Mesh, Materials = model.Materials, Bones = [hair, ends], RootBone = ends, Reach = 0.6f });
    }

    static Model Build(int number)
    {
        HairStyle style = HairStyles.Girls[number - 1];
        (Vector3 position, Vector3 angles) = PoseOf(number);
        Material outer = style.OwnColour is { } own ? HairColours.Material(own) : Looks.Hair[0];
        bool twoTone = number is >= 7 and <= 13;
        var sculpt = new Sculpt();
        var hairdresser = new Hairdresser(sculpt, HairColours.Area);
        sculpt.Mesh.Weigh(point => SkinWeights.Between(0, 1, Maths.Progress(0.07f, -0.16f, point.Y + position.Y)));
        using (sculpt.Mesh.At(Poses.Inverse(position, angles)))
        {
            sculpt.Mesh.Use(twoTone ? Looks.InnerHair[0] : outer);
            hairdresser.Underlayer(style);
            sculpt.Mesh.Use(outer);
            hairdresser.Outerlayer(style);
        }
        return sculpt.Build(number < FirstSwaying ? null : [Matrix4x4.Identity, Matrix4x4.CreateTranslation(position - SwayPivot)]);
    }
}
