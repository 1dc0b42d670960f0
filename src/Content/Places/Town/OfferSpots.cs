namespace Homeroom.Content.Places;

/// <summary>Something to walk up to: its trigger volume, what is on show there, and the wall that goes when it is taken.</summary>
public sealed record OfferSpot(SceneObject Trigger, SceneObject Display, SceneObject? Wall = null);

/// <summary>The objects in the world that the reward offers refer to.</summary>
public sealed class OfferSpots
{
    public OfferSpot? Gift { get; set; }

    public OfferSpot? Weapon { get; set; }

    public OfferSpot? Jeep { get; set; }

    public OfferSpot? Helicopter { get; set; }

    /// <summary>The star that is taken by touching it.</summary>
    public SceneObject? Star { get; set; }

    /// <summary>The weapons to draw from, locked away in a container. The last is the best.</summary>
    public List<SceneObject> Stock { get; } = [];

    /// <summary>Where a drawn weapon lands.</summary>
    public SceneObject? WeaponDrop { get; set; }

    /// <summary>The beach club, hidden until it is unlocked.</summary>
    public SceneObject? Sea { get; set; }

    /// <summary>The clubhouse, hidden until it is unlocked.</summary>
    public SceneObject? Room { get; set; }
}
