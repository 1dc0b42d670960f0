namespace Homeroom.Platform;

/// <summary>Collects the colliders of the scene that shape the walkable surface.</summary>
static class SceneSolids
{
    public static List<NavSolid> Gather()
    {
        List<NavSolid> solids = [];
        // TODO: read the colliders.
        return solids;
    }
}
