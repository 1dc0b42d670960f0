namespace Homeroom.Platform;

public enum NavRole
{
    /// <summary>Walked on and walked round: what a static collider is without a marker.</summary>
    Solid,

    /// <summary>Left out of the bake, as a door leaf is.</summary>
    Ignored,

    /// <summary>Its top is walked on and it blocks nothing, as the water of a pool. Holds for triggers too.</summary>
    FloorOnly,

    /// <summary>Walked round, but its top is no floor. Holds for triggers and for colliders of bodies too.</summary>
    ObstacleOnly,

    /// <summary>Walked round even when the collider is switched off, so that nothing else meets it.</summary>
    Detour,
}

/// <summary>Gives the colliders on and below its object a role in the bake. The nearest marker above a collider holds.</summary>
public sealed class NavMarker(NavRole role) : Component
{
    public NavRole Role => role;
}
