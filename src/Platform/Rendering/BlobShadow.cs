namespace Homeroom.Platform;

/// <summary>A soft spot on the ground at its object's feet. It shows wherever the sun casts no real shadows.</summary>
public sealed class BlobShadow : View
{
    /// <summary>Clear of road markings and rugs.</summary>
    const float Lift = 0.03f;

    /// <summary>The radius of the ball that feels for the ground.</summary>
    const float Probe = 0.02f;

    public float Radius { get; init; } = 0.36f;

    /// <summary>For an object that does not stand on the ground: how far below it the ground is looked for.</summary>
    public float Drop { get; init; }

    public override Bounds WorldBounds => SpotAt(Position).Including(SpotAt(Position + Vector3.Down * Drop));

    /// <summary>Where it lies, unless the ground is too far below.</summary>
    public Bounds? FindSpot()
    {
        if (Drop == 0)
            return SpotAt(Position);
        float fall = Physics.SweepBall(Position, Probe, Vector3.Down, Drop);
        return fall < Drop ? SpotAt(Position + Vector3.Down * (fall + Probe)) : null;
    }

    Bounds SpotAt(Vector3 ground) => Bounds.Around(ground + Vector3.Up * Lift, new(2 * Radius, 0, 2 * Radius));
}
