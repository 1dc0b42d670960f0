namespace Homeroom.Platform;

/// <summary>
/// How a body differs from its rest pose. Each bone's turn is given against its parent and about the body's axes (x right, y up,
/// z forward), so that one pose fits rigs whose bones have any axes.
/// </summary>
public sealed class Pose
{
    public Pose(int boneCount)
    {
        Turns = new Quaternion[boneCount];
        Array.Fill(Turns, Quaternion.Identity);
    }

    public Quaternion[] Turns { get; }

    /// <summary>How far the first bone, and the body with it, is moved.</summary>
    public Vector3 Shift { get; set; }

    /// <summary>0 to 1: how much the body rests on a seat, which is equally high for short and tall people.</summary>
    public float Seated { get; set; }

    /// <summary>Turns one bone by Euler degrees; returns this pose, so that calls chain.</summary>
    public Pose Turn(int bone, float x, float y = 0, float z = 0)
    {
        Turns[bone] = Quaternion.Euler(x, y, z);
        return this;
    }

    /// <summary>Moves the body; returns this pose, so that calls chain.</summary>
    public Pose Move(float x, float y, float z)
    {
        Shift = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Moves towards another pose, in the given bones only.</summary>
    internal void Blend(Pose other, float weight, BoneRange bones)
    {
        for (var bone = bones.First; bone <= bones.Last; bone++)
            Turns[bone] = weight >= 1 ? other.Turns[bone] : Mix(Turns[bone], other.Turns[bone], weight);
        if (bones.First > 0)
            return;
        Shift = Vector3.Lerp(Shift, other.Shift, weight);
        Seated = float.Lerp(Seated, other.Seated, weight);
    }

    internal void Blend(Pose other, float weight) => Blend(other, weight, BoneRange.All(Turns.Length));

    internal void CopyFrom(Pose other)
    {
        other.Turns.CopyTo(Turns, 0);
        Shift = other.Shift;
        Seated = other.Seated;
    }

    /// <summary>The short way between two turns; cheaper than a spherical blend, and no eye tells them apart.</summary>
    internal static Quaternion Mix(Quaternion from, Quaternion to, float weight)
    {
        var start = from.AsVector4();
        var end = to.AsVector4();
        var mixed = start * (1 - weight) + end * (Vector4.Dot(start, end) < 0 ? -weight : weight);
        return Vector4.Normalize(mixed).AsQuaternion();
    }
}

/// <summary>The mask of a layer: the bones from one to another, both included.</summary>
public readonly record struct BoneRange(int First, int Last)
{
    /// <summary>A humanoid's trunk, head and arms.</summary>
    public static BoneRange UpperBody => new((int)HumanBone.Spine, (int)HumanBone.RightHand);

    public static BoneRange All(int boneCount) => new(0, boneCount - 1);
}
