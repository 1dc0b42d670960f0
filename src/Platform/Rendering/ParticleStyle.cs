namespace Homeroom.Platform;

/// <summary>How an <see cref="Emitter"/> makes its particles and how they look. Lengths and speeds grow with the object's scale.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once each time it starts or loops.</summary>
    public int Burst { get; init; }

    /// <summary>The seconds that one run lasts.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public (float Least, float Most) Lifetime { get; init; } = (1, 1);

    /// <summary>The size of the box around the object in which particles are born.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>The way they fly, in the object's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees they stray from it; 180 is all ways.</summary>
    public float Spread { get; init; }

    public (float Least, float Most) Speed { get; init; } = (1, 1);

    /// <summary>Downward acceleration; negative for smoke.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public (float Start, float End) Size { get; init; } = (0.1f, 0.1f);

    public (Colour Start, Colour End) Colour { get; init; } = (Platform.Colour.White, Platform.Colour.White);

    /// <summary>Without one, a soft round dot.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Whether they add their light to the picture, as fire does.</summary>
    public bool Additive { get; init; }

    /// <summary>Whether they dim at night, as rain and smoke do.</summary>
    public bool Lit { get; init; }

    /// <summary>The fastest turning, in degrees a second. With 0 they stay upright.</summary>
    public float Spin { get; init; }

    /// <summary>Draws each as a streak as long as it flies in this many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>
    /// Whether a particle ends on the first solid of the default layer, which <see cref="Component.OnParticleHit"/> hears.
    /// </summary>
    public bool Collides { get; init; }
}
