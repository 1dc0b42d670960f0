namespace Homeroom.Harness;

/// <summary>A bare humanoid skeleton, for trying animation without the game's people.</summary>
public static class Puppet
{
    static readonly Vector3[] Joints =
    [
        new(0, 0.88f, 0), new(0, 0.95f, 0), new(0, 1.09f, 0), new(0, 1.265f, 0), new(0, 1.33f, 0),
        new(-0.135f, 1.215f, 0), new(-0.355f, 1.215f, 0), new(-0.565f, 1.215f, 0),
        new(0.135f, 1.215f, 0), new(0.355f, 1.215f, 0), new(0.565f, 1.215f, 0),
        new(-0.072f, 0.788f, 0), new(-0.072f, 0.47f, 0), new(-0.072f, 0.07f, 0),
        new(0.072f, 0.788f, 0), new(0.072f, 0.47f, 0), new(0.072f, 0.07f, 0),
    ];

    /// <param name="size">How much longer than usual its bones are.</param>
    /// <param name="crooked">Gives every bone axes of its own, as a rig from elsewhere would have.</param>
    /// <param name="without">A role that it has no bone for.</param>
    public static Rig Build(float size = 1, bool crooked = false, HumanBone? without = null)
    {
        var model = new SceneObject("puppet");
        var bones = new SceneObject[Joints.Length];
        foreach (HumanBone role in Enum.GetValues<HumanBone>())
        {
            int index = (int)role;
            SceneObject parent = role == HumanBone.Hips ? model : bones[HumanFigure.ParentOf(role)];
            bones[index] = role == without ? parent : new SceneObject(role.ToString(), parent)
            {
                Position = Joints[index] * size,
                Angles = crooked ? new Vector3(index * 37, index * 71 + 20, index * 13) : Vector3.Zero,
            };
        }
        return Rig.Humanoid(model, role => role == without ? null : bones[(int)role]);
    }

    extension(Rig rig)
    {
        /// <summary>Gives the rig an animator that poses it in every frame.</summary>
        public Animator Animate(StateGraph graph) => rig.Model.Add(new Animator { AlwaysPosed = true }).Bind(graph, rig);

        public SceneObject Bone(HumanBone role) => rig[role] ?? throw new ArgumentException($"The rig has no {role}");
    }
}
