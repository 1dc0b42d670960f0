using System.Runtime.Intrinsics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Homeroom.Platform;

/// <summary>A convex piece of a collider as the simulation sees it, in the space of its rigid body.</summary>
/// <param name="limp">The limp ragdoll whose part carries it, which stays so for as long as the shape is simulated.</param>
sealed class SolidShape : RigidBodyShape
{
    /// <summary>A core axis this near to one of the body's own is taken for it, which spares the turn into the core's space.</summary>
    const float AlignedAxis = 1e-5f;

    readonly Convex form;
    readonly Collider collider;
    readonly Ragdoll? limp;

    // The points that the simulation asks for, worked out once: the core's middle, its half extent (a box's along the body's axes, or
    // a segment's half), and the radius. Scenery boxes and the limbs' capsules lie along the body's axes almost always.
    readonly Vector3 middle;
    readonly Vector3 extent;
    readonly float radius;
    readonly Support support;

    public SolidShape(Collider collider, Convex form, Ragdoll? limp = null)
    {
        (this.collider, this.form, this.limp) = (collider, form, limp);
        IsOfWalker = collider is Walker;
        (middle, radius) = (form.Centre, form.Radius);
        bool isAligned = IsAligned(form.AxisA, Vector3.UnitX) && IsAligned(form.AxisB, Vector3.UnitY)
            && IsAligned(form.AxisC, Vector3.UnitZ);
        (support, extent) = form.IsTriangle ? (Support.General, default) : form.Core switch
        {
            Convex.Kind.Point => (Support.Ball, default),
            Convex.Kind.AlongA => (Support.Segment, form.AxisA * form.Half.X),
            Convex.Kind.AlongB => (Support.Segment, form.AxisB * form.Half.Y),
            Convex.Kind.AlongC => (Support.Segment, form.AxisC * form.Half.Z),
            _ => isAligned ? (Support.AlignedBox, form.Half) : (Support.General, default(Vector3)),
        };
    }

    enum Support : byte
    {
        General,
        Ball,
        Segment,
        AlignedBox,
    }

    public Collider Collider => collider;

    public Ragdoll? Limp => limp;

    public bool IsOfWalker { get; }

    public ref readonly Convex Form => ref form;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 way = Reinterpret.AsVector3(direction);
        Vector3 point;
        switch (support)
        {
            case Support.Ball:
                point = middle;
                break;
            case Support.Segment:
                point = Vector3.Dot(way, extent) >= 0 ? middle + extent : middle - extent;
                break;
            case Support.AlignedBox:
                point = middle + Vector3.CopySign(extent, way);
                break;
            default:
                form.SupportMap(direction, out result);
                return;
        }
        float lengthSquared = way.LengthSquared();
        result = Reinterpret.AsJVector(radius > 0 && lengthSquared > 0 ? point + way * (radius / MathF.Sqrt(lengthSquared)) : point);
    }

    static bool IsAligned(Vector3 axis, Vector3 unit) => Vector3.DistanceSquared(axis, unit) < AlignedAxis * AlignedAxis;

    public override void GetCenter(out JVector point) => form.GetCenter(out point);

    // The box last worked out and the pose it was for, bit for bit: the simulation asks for it as a step ends, and then the collider.
    Bounds placedBox;
    Vector128<int> boxedPosition;
    Vector128<int> boxedRotation;
    bool isBoxed;

    /// <summary>The box around the form when its body has the given pose.</summary>
    public Bounds PlacedBounds(Vector3 position, Quaternion rotation)
    {
        (Vector128<int> at, Vector128<int> turn) = (position.AsVector128().AsInt32(), rotation.AsVector128().AsInt32());
        if (!isBoxed || at != boxedPosition || turn != boxedRotation)
            (placedBox, boxedPosition, boxedRotation, isBoxed) = (form.PlacedBounds(position, rotation), at, turn, true);
        return placedBox;
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Bounds bounds = PlacedBounds(Reinterpret.AsVector3(position), Reinterpret.AsQuaternion(orientation));
        box = new JBoundingBox(Reinterpret.AsJVector(bounds.Min), Reinterpret.AsJVector(bounds.Max));
    }
}
