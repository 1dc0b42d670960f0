/*
 * Turns each collider that counts into a solid, with flags for whether it can be stood on and
 * whether it blocks. The role comes from a NavMarker found through GetAbove, or is Solid without
 * one.
 */
namespace Homeroom.Platform;

/// <summary>Collects the colliders of the scene that shape the walkable surface.</summary>
static class SceneSolids
{
    public static List<NavSolid> Gather()
    {
        List<NavSolid> solids = [];
        List<Vector3> corners = [];
        foreach (var collider in Scene.All<Collider>())
        {
            var role = RoleOf(collider);
            if (role == NavRole.Ignored)
                continue;
            corners.Clear();
            collider.AddTriangles(corners);
            // Spheres and capsules still block, but offer no floor.
            bool isRounded = collider is SphereShape or CapsuleShape;
            bool carries = role is not (NavRole.ObstacleOnly or NavRole.Detour) && !isRounded;
            solids.Add(new NavSolid([.. corners], IsConvex: collider is not MeshShape, carries, Blocks: role != NavRole.FloorOnly));
        }
        return solids;
    }

    static NavRole RoleOf(Collider collider)
    {
        var role = collider.Object.GetAbove<NavMarker>()?.Role ?? NavRole.Solid;
        if ((!collider.Enabled && role != NavRole.Detour) || collider.Object.GetAbove<Walker>() != null)
            return NavRole.Ignored;
        // Triggers and colliders with a Body are left out only under the Solid role; any other
        // role keeps them.
        return role == NavRole.Solid && (collider.IsTrigger || collider.Object.GetAbove<Body>() != null) ? NavRole.Ignored : role;
    }
}
