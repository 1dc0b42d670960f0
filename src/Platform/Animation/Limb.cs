namespace Homeroom.Platform;

/// <summary>An arm or a leg as two bones and a hinge.</summary>
/// <param name="Upper">From shoulder to elbow, or from hip to knee, in the rest pose.</param>
/// <param name="Lower">From elbow to wrist, or from knee to ankle, in the rest pose.</param>
/// <param name="Pole">Where the elbow or the knee points in the rest pose.</param>
public readonly record struct Limb(Vector3 Upper, Vector3 Lower, Vector3 Pole)
{
    const float Tiny = 1e-4f;

    /// <summary>
    /// The turns of both bones, against the body, that put the limb's end at <paramref name="reach"/> from its root, or as near as it
    /// gets, with the middle joint on the side of <paramref name="pole"/>.
    /// </summary>
    public (Quaternion Upper, Quaternion Lower) Solve(Vector3 reach, Vector3 pole)
    {
        var (upper, lower, distance) = (Upper.Length(), Lower.Length(), reach.Length());
        var along = distance > Tiny ? reach / distance : Upper / upper;
        distance = Math.Clamp(distance, Math.Abs(upper - lower) + Tiny, upper + lower);
        var hinge = Hinge(along, pole);
        var toJoint = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var joint = along * toJoint + Vector3.Cross(hinge, along) * MathF.Sqrt(Math.Max(0, upper * upper - toJoint * toJoint));
        return (Aim(Upper / upper, joint / upper, hinge), Aim(Lower / lower, (along * distance - joint) / lower, hinge));
    }

    /// <summary>The part of a turn that is about <paramref name="axis"/>, a unit vector, scaled by <paramref name="share"/>.</summary>
    public static Quaternion Twist(Quaternion turn, Vector3 axis, float share)
    {
        var sine = Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), axis);
        var angle = 2 * MathF.Atan2(turn.W < 0 ? -sine : sine, Math.Abs(turn.W));
        return Quaternion.CreateFromAxisAngle(axis, angle * share);
    }

    Quaternion Aim(Vector3 rest, Vector3 direction, Vector3 hinge) =>
        Quaternion.Looking(direction, hinge) * Quaternion.Looking(rest, Hinge(rest, Pole)).Inverted;

    static Vector3 Hinge(Vector3 along, Vector3 pole)
    {
        var hinge = Vector3.Cross(along, pole);
        if (hinge.LengthSquared() < Tiny * Tiny)
            hinge = Vector3.Cross(along, Math.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return Vector3.Normalize(hinge);
    }
}
