namespace Homeroom.Platform;

/// <summary>The bones that an animator moves, by role, and how they stand at rest. Make it while the body is in its rest pose.</summary>
public sealed class Rig
{
    readonly SceneObject?[] bones;
    readonly RestBone[] rest;
    readonly Matrix4x4 modelToFirstParent;

    /// <summary>A rig of any shape. The first bone carries all the others; poses address bones by their place in the list.</summary>
    public Rig(SceneObject model, params SceneObject[] bones) : this(model, bones, isHumanoid: false) { }

    Rig(SceneObject model, SceneObject?[] bones, bool isHumanoid)
    {
        (Model, this.bones, IsHumanoid) = (model, bones, isHumanoid);
        rest = new RestBone[bones.Length];
        for (var index = 0; index < bones.Length; index++)
        {
            var parent = isHumanoid ? HumanFigure.ParentOf((HumanBone)index) : -1;
            rest[index] = bones[index] is { } bone ? RestOf(bone, parent) : rest[parent] with { Parent = parent };
        }
        Matrix4x4.Invert((bones[0]?.Parent ?? model).WorldMatrix, out var worldToParent);
        modelToFirstParent = model.WorldMatrix * worldToParent;
        Pivot = isHumanoid ? (RestPosition(HumanBone.LeftThigh) + RestPosition(HumanBone.RightThigh)) / 2 : rest[0].Position;
        Size = isHumanoid ? Pivot.Y / HumanFigure.HipHeight : 1;
    }

    /// <summary>The object in whose space poses are given: on the floor, facing +z.</summary>
    public SceneObject Model { get; }

    public bool IsHumanoid { get; }

    public int BoneCount => bones.Length;

    /// <summary>How much larger the rig is than the figure that its clips are written for.</summary>
    internal float Size { get; }

    /// <summary>The point that the body turns about, at rest: between a humanoid's hip joints.</summary>
    internal Vector3 Pivot { get; }

    public SceneObject? this[HumanBone role] => bones[(int)role];

    /// <summary>A human body standing in a T: arms along x, palms down. Chest and neck may be missing; bones may have any axes.</summary>
    public static Rig Humanoid(SceneObject model, Func<HumanBone, SceneObject?> boneFor) => new(model,
    [
        .. Enum.GetValues<HumanBone>().Select(role => boneFor(role)
            ?? (role is HumanBone.Chest or HumanBone.Neck ? null : throw new ArgumentException($"{model.Path} has no bone for {role}"))),
    ], isHumanoid: true);

    /// <summary>Poses the bones once as a clip has them, for a body that no animator drives.</summary>
    public void Strike(Clip clip, float time = 0)
    {
        var pose = new Pose(BoneCount);
        clip.Sample(time, pose);
        Fit(pose);
        Write(pose);
    }

    internal Vector3 RestPosition(HumanBone role) => rest[(int)role].Position;

    /// <summary>Converts a pose's shift to this body's size. A seat stays as high as it is, whoever sits on it.</summary>
    internal void Fit(Pose pose)
    {
        var shift = pose.Shift * Size;
        if (pose.Seated > 0 && Model.WorldScale.Y is > 0 and var scale)
            shift.Y = float.Lerp(shift.Y, (HumanFigure.HipHeight + pose.Shift.Y) / scale - Pivot.Y, pose.Seated);
        pose.Shift = shift;
    }

    /// <summary>Works out where a fitted pose puts each bone of a humanoid, and how far it turns it, in the model's space.</summary>
    internal void Locate(Pose pose, Span<Vector3> positions, Span<Quaternion> turns)
    {
        (positions[0], turns[0]) = (FirstPosition(pose), pose.Turns[0]);
        for (var index = 1; index < rest.Length; index++)
        {
            var parent = rest[index].Parent;
            positions[index] = positions[parent] + turns[parent] * (rest[index].Position - rest[parent].Position);
            turns[index] = turns[parent] * pose.Turns[index];
        }
    }

    /// <summary>Moves the bones to a fitted pose. Their positions are written too, since a fall as a ragdoll disturbs them.</summary>
    internal void Write(Pose pose)
    {
        for (var index = 0; index < bones.Length; index++)
        {
            if (bones[index] is not { } bone)
                continue;
            ref readonly var atRest = ref rest[index];
            var turn = pose.Turns[index];
            for (var parent = atRest.Parent; parent >= 0 && bones[parent] is null; parent = rest[parent].Parent)
                turn = pose.Turns[parent] * turn;
            var position = index == 0 ? Vector3.Transform(FirstPosition(pose), modelToFirstParent) : atRest.LocalPosition;
            bone.SetLocalPose(position, atRest.ModelToParent * turn * atRest.Rotation);
        }
    }

    Vector3 FirstPosition(Pose pose) => Pivot + pose.Shift + pose.Turns[0] * (rest[0].Position - Pivot);

    RestBone RestOf(SceneObject bone, int parent) => new(
        parent, Model.ToLocal(bone.Position), Model.Rotation.Inverted * bone.Rotation,
        bone.LocalPosition, (bone.Parent ?? Model).Rotation.Inverted * Model.Rotation);

    readonly record struct RestBone(int Parent, Vector3 Position, Quaternion Rotation, Vector3 LocalPosition, Quaternion ModelToParent);
}
