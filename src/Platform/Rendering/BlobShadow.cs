namespace Homeroom.Platform;

/// <summary>A soft spot on the ground at its object's feet. It shows wherever the sun casts no real shadows.</summary>
public sealed class BlobShadow : View
{
    /// <summary>Clear of road markings and rugs.</summary>
    const float Lift = 0.03f;

    public float Radius { get; init; } = 0.36f;

    public override Bounds WorldBounds => Bounds.Around(Position + Vector3.Up * Lift, new(2 * Radius, 0, 2 * Radius));
}
