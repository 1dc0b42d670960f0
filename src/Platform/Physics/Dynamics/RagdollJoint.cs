using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Homeroom.Platform;

/// <summary>A ball joint with limits, in degrees from the rest pose. With no swing it is a hinge about <see cref="Axis"/>.</summary>
public sealed class RagdollJoint : Joint
{
    /// <summary>What it twists about, in the object's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitX;

    public float LowTwist { get; init; } = -20;

    public float HighTwist { get; init; } = 20;

    /// <summary>How far the axis may tilt from the middle of its cone.</summary>
    public float Swing { get; init; } = 40;

    /// <summary>The middle of that cone in the object's space at rest, if it is not the axis itself.</summary>
    public Vector3? ConeAxis { get; init; }

    /// <summary>
    /// How far the axis may tilt across the direction in which the cone leans, if that differs from <see cref="Swing"/>.
    /// </summary>
    public float? SideSwing { get; init; }

    private protected override void LimitTurning(RigidBody first, RigidBody second, Quaternion rest)
    {
        Vector3 axis = (rest * Axis).Unit;
        var twist = AngularLimit.FromDegree(LowTwist, HighTwist);
        if (Swing == 0)
        {
            Add<HingeAngle>(first, second).Initialize(axis, twist);
            return;
        }

        // Twist is measured with the limb in the middle of its cone, where it is best defined.
        Vector3 middle = (rest * (ConeAxis ?? Axis)).Unit;
        second.Data.Orientation = Quaternion.Between(axis, middle) * rest;
        var swing = AngularLimit.FromDegree(0, Swing);
        if (SideSwing is { } side && ConeAxis != null)
            Add<EllipticalConeLimit>(first, second).Initialize(middle, middle - axis, swing, AngularLimit.FromDegree(0, side));
        else
            Add<ConeLimit>(first, second).Initialize(middle, swing);
        Add<TwistAngle>(first, second).Initialize(middle, middle, twist);
    }
}
