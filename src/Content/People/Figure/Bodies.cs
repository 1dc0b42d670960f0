namespace Homeroom.Content.People;

/// <summary>Puts whole bodies together: a costume in the first slot, and the head in the second.</summary>
static class Bodies
{
    static readonly Dictionary<(Cut, Detail, HairStyle?), Mesh> students = [];
    static readonly Dictionary<Cut, Mesh> staff = [];
    static readonly Dictionary<Mesh, Mesh> swapped = [];

    public static Mesh Girl(Cut cut, Detail detail, bool faceFirst) => Ordered(Student(cut, detail, null), faceFirst);

    /// <summary>A grown woman's body on the school's skeleton, for the staff.</summary>
    public static Mesh Woman(Cut cut, bool faceFirst) =>
        Ordered(staff.GetValueOrDefault(cut) ?? (staff[cut] = Sculpted(Skeleton.School, cut, Detail.Near, null, grown: true)), faceFirst);

    public static Mesh Boy(Cut cut, HairStyle hair, bool faceFirst) =>
        Ordered(Student(cut with { Build = Build.Broad }, Detail.Near, hair), faceFirst);

    /// <param name="hair">Hair that is part of the body, and is painted in the face's texture.</param>
    /// <param name="grown">Whether it is a grown-up's, with a longer jaw.</param>
    public static Mesh Sculpted(Skeleton skeleton, Cut cut, Detail detail, HairStyle? hair, bool grown = false)
    {
        var sculpt = new Sculpt();
        new Tailor(sculpt, cut, detail).Sew();
        // Any other material starts the second slot; the wearer chooses the real ones.
        sculpt.Mesh.Use(Materials.TwoSided).Weigh((int)HumanBone.Head);
        using (sculpt.Mesh.At(Anatomy.Head))
        {
            HeadShape.AddTo(sculpt.Mesh, detail, grown);
            if (detail != Detail.Far)
                HeadShape.AddEyelids(sculpt.Mesh.Weigh(Eyelids.Bone), detail);
            sculpt.Mesh.Weigh((int)HumanBone.Head);
            if (hair != null)
            {
                var hairdresser = new Hairdresser(sculpt, Face.HairArea, detail);
                hairdresser.Underlayer(hair);
                hairdresser.Outerlayer(hair);
            }
        }
        Mesh mesh = sculpt.Build(skeleton.BindPoses).Mesh;
        mesh.Distant = detail.Coarser(next => Sculpted(skeleton, cut, next, hair, grown));
        return mesh;
    }

    static Mesh Student(Cut cut, Detail detail, HairStyle? hair) =>
        students.GetValueOrDefault((cut, detail, hair)) ?? (students[(cut, detail, hair)] = Sculpted(Skeleton.School, cut, detail, hair));

    static Mesh Ordered(Mesh mesh, bool faceFirst) => !faceFirst ? mesh : swapped.GetValueOrDefault(mesh) ?? (swapped[mesh] = new(mesh)
    {
        Slots = [mesh.Slots[1], mesh.Slots[0]],
        Distant = mesh.Distant is { } simpler ? (simpler.From, new(() => Ordered(simpler.Mesh.Value, faceFirst))) : null,
    });
}
