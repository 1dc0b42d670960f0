using Homeroom.Content.People;

namespace Homeroom.Harness;

/// <summary>A bare humanoid skeleton, for trying animation without the game's people.</summary>
public static class BareRig
{
    /// <param name="size">How much longer than usual its bones are.</param>
    /// <param name="crooked">Gives every bone axes of its own, as a rig from elsewhere would have.</param>
    /// <param name="without">A role that it has no bone for.</param>
    public static Rig Build(float size = 1, bool crooked = false, HumanBone? without = null)
    {
        var model = new SceneObject("bare rig");
        var bones = new SceneObject[HumanFigure.BoneCount];
        foreach (HumanBone role in Enum.GetValues<HumanBone>())
        {
            int index = (int)role;
            SceneObject parent = role == HumanBone.Hips ? model : bones[HumanFigure.ParentOf(role)];
            bones[index] = role == without ? parent : new SceneObject(role.ToString(), parent)
            {
                Position = Anatomy.PositionOf(role) * size,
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
