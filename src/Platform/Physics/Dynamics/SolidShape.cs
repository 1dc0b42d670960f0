using System.Runtime.Intrinsics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Homeroom.Platform;

/// <summary>A convex piece of a collider as the simulation sees it, in the space of its rigid body.</summary>
/// <param name="limp">The limp ragdoll whose part carries it, which stays so for as long as the shape is simulated.</param>
sealed class SolidShape(Collider collider, Convex form, Ragdoll? limp = null) : RigidBodyShape
{
    readonly Convex form = form;

    public Collider Collider => collider;

    public Ragdoll? Limp => limp;

    public bool IsOfWalker { get; } = collider is Walker;

    public ref readonly Convex Form => ref form;

    public override void SupportMap(in JVector direction, out JVector result) => form.SupportMap(direction, out result);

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
