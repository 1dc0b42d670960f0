using Jitter2.Dynamics;

namespace Homeroom.Platform;

/// <summary>
/// The simulation's copy of a solid collider that it does not move. Of a mesh it holds only the triangles that were needed.
/// </summary>
sealed class ObstacleCopy(Collider collider) : Puppet(collider.Object, staysUpright: collider is Walker)
{
    const float SameScale = 1e-3f;

    readonly Vector3 scale = collider.Object.WorldScale;
    readonly HashSet<Vector3> triangles = [];

    public bool IsOutOfScale => scale.DistanceTo(collider.Object.WorldScale) > SameScale;

    /// <summary>Adds whatever is missing of the collider within the box.</summary>
    public void Extend(in Bounds within)
    {
        if (collider is not MeshShape && Rigid.Shapes.Count > 0)
            return;
        using Borrowed<Convex> pieces = new();
        collider.AddPieces(within, pieces.Items);
        RigidPose pose = Goal;
        foreach (Convex piece in pieces.Items)
        {
            Convex local = piece.RelativeTo(pose.Position, pose.Rotation);
            if (!piece.IsTriangle || triangles.Add(Vector3.Round(local.Centre / SameScale)))
                Rigid.AddShape(new SolidShape(collider, local), MassInertiaUpdateMode.Preserve);
        }
        collider.IsCopiedWhole = collider is not MeshShape && Rigid.Shapes.Count > 0;
    }

    public override void Drop()
    {
        base.Drop();
        (collider.Obstacle, collider.IsCopiedWhole) = (null, false);
    }
}
