using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Homeroom.Platform;

/// <summary>Decides which solids push each other.</summary>
sealed class ContactFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>What lies deeper in a walker was dropped or put there, and would be shot out.</summary>
    const float DeepestInWalker = 0.15f;

    /// <summary>A contact this close to a triangle's normal comes from a seam of the mesh, not from a real edge.</summary>
    const float SeamCosine = 0.5f;

    /// <summary>What is thrown faster has to get through a walker to the bones inside it.</summary>
    const float ThrownSpeed = 4;

    /// <summary>A walker passes through ragdolls, and through sleeping and thrown things unless they listen for being touched.</summary>
    public static bool IsPushedByWalkers(Collider solid) => solid.Carrier is { Ragdoll: null, Rigid: { } rigid }
        && ((solid.Hearing & Hearing.Contacts) != 0 || (rigid.IsActive && rigid.Velocity.Length() < ThrownSpeed));

    // Asked again at every step for every pair whose boxes meet, most often for two parts of one ragdoll.
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        (var first, var second) = ((SolidShape)proxyA, (SolidShape)proxyB);

        // Told by the shapes alone, without a look at their colliders or bodies.
        if (first.Limp != null && first.Limp == second.Limp)
            return false;
        (Collider solid, Collider other) = (first.Collider, second.Collider);
        if (!solid.IsSimulated)
            (solid, other) = (other, solid);
        if (solid is not { IsSimulated: true, Carrier: { } body })
            return false;

        // What is simulated is never a walker, and always has a body.
        if (other.IsSimulated)
        {
            Body otherBody = other.Carrier!;
            return (body.Ragdoll == null || body.Ragdoll != otherBody.Ragdoll) && Physics.LayersCollide(solid.Layer, other.Layer)
                && !AreJoined(body, otherBody);
        }
        if (!Physics.LayersCollide(solid.Layer, other.Layer))
            return false;
        if (other is Walker)
            return IsPushedByWalkers(solid) && !other.Object.IsInside(body.Object);
        if (other.Carrier == null)
            return true;
        return !other.Object.IsInside(body.Object) && (solid.Figure == null || solid.Figure != other.Figure);
    }

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        (var first, var second) = ((SolidShape)shapeA, (SolidShape)shapeB);
        if (first.IsOfWalker || second.IsOfWalker)
            return penetration < DeepestInWalker;
        if ((first.Form.IsTriangle ? first : second) is { Form.IsTriangle: true } triangle)
        {
            // Only the front pushes, so that a limb which was pressed through the ground can come back.
            Vector3 front = (Quaternion)triangle.RigidBody.Orientation * triangle.Form.Normal * (triangle == first ? 1 : -1);
            float cosine = Vector3.Dot(front, normal);
            if (cosine > SeamCosine)
                normal = front;
            return cosine > -SeamCosine;
        }
        return true;
    }

    static bool AreJoined(Body one, Body other)
    {
        foreach (Joint joint in one.Joints)
        {
            if (joint.Connected == other || joint.Object == other.Object)
                return true;
        }
        return false;
    }
}
