namespace Homeroom.Platform;

public sealed partial class Ragdoll
{
    Action? slump;

    /// <summary>
    /// Gives a humanoid skeleton its bodies, colliders and joints: boxes on hips and spine, a sphere on the head, capsules on the limbs,
    /// 36 kg in all. The model must be in its T-pose, facing +z. The colliders take the layers of their bones.
    /// </summary>
    /// <param name="limp">Simulated and solid, or else kinematic triggers that follow the animation.</param>
    /// <param name="withFeet">Whether the feet are bodies of their own.</param>
    public static Ragdoll Build(SceneObject model, Func<HumanBone, SceneObject?> boneOf, bool limp, bool withFeet = true)
    {
        var recipe = new RagdollRecipe(model, boneOf, limp);
        var ragdoll = new Ragdoll { slump = limp ? recipe.Slump : null };
        Scene.Build(() => recipe.Apply(withFeet).Add(ragdoll));
        return ragdoll;
    }

    // By now the joints, the skin and the rig have all seen the T-pose.
    protected internal override void OnPrepare() => slump?.Invoke();
}
