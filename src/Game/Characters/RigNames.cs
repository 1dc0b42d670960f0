namespace Homeroom.Game;

/// <summary>What one of the three rigs calls its bones.</summary>
/// <param name="Limbs">The bones besides hips and chest that fall as a ragdoll.</param>
sealed record RigNames(string Head, string Chest, string Hips, string RightHand, string LeftHand, string[] Limbs)
{
    public static readonly RigNames School = new("Head", "Spine", "Hips", "RightHand", "LeftHand",
    [
        "Head", "LeftUpLeg", "LeftLeg", "LeftFoot", "RightUpLeg", "RightLeg", "RightFoot", "LeftArm", "LeftForeArm", "RightArm",
        "RightForeArm",
    ]);

    /// <summary>Police, maids and the zombie girl.</summary>
    public static readonly RigNames Adult = new("Head_M", "Spine1_M", "Root_M", "Wrist_R", "Wrist_L",
        ["Head_M", "Hip_L", "Knee_L", "Hip_R", "Knee_R", "Shoulder_L", "Elbow_L", "Shoulder_R", "Elbow_R"]);

    public static readonly RigNames Zombie = new("joint_Head", "joint_Torso", "joint_HipMaster", "RightHand", "LeftHand",
    [
        "joint_Head", "joint_LeftHip", "joint_LeftKnee", "joint_LeftFoot", "joint_RightHip", "joint_RightKnee", "joint_RightFoot",
        "joint_LeftArm", "joint_LeftElbow", "joint_RightArm", "joint_RightElbow",
    ]);

    /// <summary>Every bone that has a body, parents first.</summary>
    public string[] Falling { get; } = [Hips, Chest, .. Limbs];

    public (SceneObject? Head, SceneObject? Chest, SceneObject? Hips, SceneObject? RightHand, SceneObject? LeftHand)
        FindIn(SceneObject model) =>
        (Find(model, Head), Find(model, Chest), Find(model, Hips), Find(model, RightHand), Find(model, LeftHand));

    /// <summary>The exact name if there is one, so that nothing worn or held is taken for a bone.</summary>
    public static SceneObject? Find(SceneObject model, string bone) => model.FindNamed(bone) ?? model.FindContaining(bone);
}
