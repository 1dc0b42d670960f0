namespace Homeroom.Platform;

/// <summary>
/// Gives the simulation the scenery, doors, vehicles and walkers that are near its bodies, so that all the rest costs it nothing.
/// </summary>
static class Obstacles
{
    const float WakingGap = 0.05f;

    /// <summary>How far a body's covered space may reach beyond its colliders when it is not fast.</summary>
    const float CoverReach = Space.RoomToMove * 3;

    static readonly Dictionary<Collider, bool> moved = [];

    public static void NoteMoved(Collider collider, bool wakesBodies) => moved[collider] = wakesBodies && collider is not Walker;

    /// <summary>Brings in the obstacles within a box that a body may reach.</summary>
    public static void Admit(in Bounds within, Body body)
    {
        using Borrowed<Component> near = Space.Find(within, Tags.Obstacle);
        foreach (Collider collider in near.Items)
        {
            // Which spares a look at the copy of every wall, desk and floor near a body that moves a little.
            if (collider.IsCopiedWhole)
                continue;
            if (collider is not Walker || body.Ragdoll == null)
                (collider.Obstacle ??= new ObstacleCopy(collider)).Extend(within);
        }
    }

    public static void WakeBodiesIn(in Bounds box)
    {
        if (Scene.IsUnloading)
            return;
        Bounds within = box.Grown(WakingGap);
        using Borrowed<Component> near = Space.Find(within, Tags.Simulated);
        foreach (Collider solid in near.Items)
        {
            if (solid.Carrier is { StartsAsleep: false } body && solid.Bounds.Overlaps(within))
                body.Wake();
        }
    }

    public static void FollowMoves()
    {
        foreach ((Collider collider, bool wakesBodies) in moved)
        {
            if ((collider.Tags & Tags.Obstacle) != 0)
                Follow(collider, wakesBodies);
        }
        moved.Clear();
    }

    static void Follow(Collider collider, bool wakesBodies)
    {
        if (collider.Obstacle is { IsOutOfScale: true } outgrown)
            outgrown.Drop();
        bool isNeeded = false;
        using Borrowed<Component> near = Space.Find(collider.Bounds.Grown(CoverReach), Tags.Simulated);
        foreach (Collider solid in near.Items)
        {
            if (solid.Carrier is not { } body || !body.Covered.Overlaps(collider.Bounds)
                || (collider is Walker && !ContactFilter.IsPushedByWalkers(solid)))
                continue;
            isNeeded = true;
            (collider.Obstacle ??= new ObstacleCopy(collider)).Extend(body.Covered);
            if (wakesBodies && Meeting.AreTogether(solid, collider))
                body.Wake();
        }
        if (!isNeeded)
            collider.Obstacle?.Drop();
        else if (wakesBodies || collider is Walker)
            collider.Obstacle?.Follow();
    }

    [ResetsStatics]
    static void Reset() => moved.Clear();
}
