namespace Homeroom.Content.People;

/// <summary>One of the three sets of bone names and axes that the rules know. All stand in the pose of <see cref="Anatomy"/>.</summary>
public sealed class Skeleton
{
    /// <summary>Students, staff and town girls.</summary>
    public static readonly Skeleton School = new("Hips Spine Chest Neck Head LeftArm LeftForeArm LeftHand RightArm RightForeArm RightHand "
        + "LeftUpLeg LeftLeg LeftFoot RightUpLeg RightLeg RightFoot");

    /// <summary>Police, maids and the zombie woman. Its axes are turned as the tables of held and worn things expect.</summary>
    public static readonly Skeleton Town = new(
        "Root_M Spine1_M Chest_M Neck_M Head_M Shoulder_L Elbow_L Wrist_L Shoulder_R Elbow_R Wrist_R "
        + "Hip_L Knee_L Ankle_L Hip_R Knee_R Ankle_R", new()
    {
        [HumanBone.Spine] = Quaternion.Euler(-90, 90, 0).Inverted,
        [HumanBone.Head] = Quaternion.Euler(-90, 90, 0).Inverted,
        [HumanBone.RightHand] = Quaternion.Looking(Vector3.UnitY, Vector3.UnitZ),
        [HumanBone.LeftHand] = Quaternion.Yaw(180),
    });

    public static readonly Skeleton Zombie = new(
        "joint_HipMaster joint_Torso joint_Chest joint_Neck joint_Head joint_LeftArm joint_LeftElbow "
        + "LeftHand joint_RightArm joint_RightElbow RightHand joint_LeftHip joint_LeftKnee joint_LeftFoot joint_RightHip joint_RightKnee "
        + "joint_RightFoot");

    static readonly Skeleton[] All = [School, Town, Zombie];

    readonly string[] names;
    readonly Dictionary<HumanBone, Quaternion> axes;

    Skeleton(string names, Dictionary<HumanBone, Quaternion>? axes = null) => (this.names, this.axes) = (names.Split(' '), axes ?? []);

    public Matrix4x4[] BindPoses => field ??=
    [
        // The eyelids come last, and lie where the head does.
        .. Enum.GetValues<HumanBone>().Append(HumanBone.Head).Select(role =>
            Matrix4x4.CreateTranslation(-Anatomy.PositionOf(role)) * Matrix4x4.CreateFromQuaternion(AxesOf(role).Inverted)),
    ];

    /// <summary>The skeleton in which a bone of this name has this role, if any.</summary>
    public static Skeleton? Having(HumanBone role, string name) => Array.Find(All, skeleton => skeleton.NameOf(role) == name);

    public string NameOf(HumanBone role) => names[(int)role];

    /// <summary>A bone's rotation in the T-pose, in the figure's space.</summary>
    public Quaternion AxesOf(HumanBone role) => axes.GetValueOrDefault(role, Quaternion.Identity);

    /// <summary>Makes the bones under a figure, and returns them in the order of <see cref="HumanBone"/>, then the eyelids.</summary>
    public SceneObject[] Raise(SceneObject figure)
    {
        var bones = new SceneObject[names.Length];
        foreach (HumanBone role in Enum.GetValues<HumanBone>())
        {
            var above = (HumanBone)HumanFigure.ParentOf(role);
            (SceneObject holder, Vector3 origin, Quaternion undo) = role != HumanBone.Hips
                ? (bones[(int)above], Anatomy.PositionOf(above), AxesOf(above).Inverted)
                : (figure, Vector3.Zero, Quaternion.Identity);
            bones[(int)role] = new SceneObject(NameOf(role), holder) { Layer = Layers.IgnoreRaycast };
            bones[(int)role].SetLocalPose(undo * (Anatomy.PositionOf(role) - origin), undo * AxesOf(role));
        }
        return [.. bones, new SceneObject(nameof(Eyelids), bones[(int)HumanBone.Head])];
    }
}
