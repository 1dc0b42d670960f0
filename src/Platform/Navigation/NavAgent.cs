namespace Homeroom.Platform;

/// <summary>
/// Keeps a body that walks by writing its own position on the walkable surface. It never steers, switching it on moves nothing,
/// and a body that is put somewhere else stays there.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>A longer move within one frame is a placement, not a step.</summary>
    const float LongestStep = 0.25f;

    /// <summary>Where the body stood after the last frame, if that was on the surface.</summary>
    Vector3? footing;

    public bool UpdatesPosition { get; set; } = true;

    /// <summary>Puts the body on the surface at a point, or on the point itself when no surface is near.</summary>
    public void Warp(Vector3 point)
    {
        Navigation.Sample(point, Navigation.SnapDistance, out var nearest);
        Position = nearest;
        footing = null;
    }

    /// <summary>Whether a straight walk from here to a point is blocked, and where it would end.</summary>
    public bool Raycast(Vector3 target, out Vector3 reached) => Navigation.Raycast(Position, target, out reached);

    protected internal override void OnDisable() => footing = null;

    protected internal override void OnAfterFrame()
    {
        var position = Position;
        if (!UpdatesPosition || position == footing)
            return;
        bool stepped = footing?.DistanceTo(position) < LongestStep;
        footing = null;
        if (!Navigation.Sample(position, Navigation.StepHeight, out var nearest))
            return;
        if (stepped || (nearest - position).Flat.Length() < Navigation.OnSurface)
        {
            Position = nearest;
            footing = Position;
        }
    }
}
