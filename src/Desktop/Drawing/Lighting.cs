namespace Homeroom.Desktop;

/// <summary>The light of one picture, worked out from the sky and the sun.</summary>
readonly struct Lighting
{
    /// <summary>The share of its light that the world keeps when the sun gives none.</summary>
    const float LeastLevel = 0.72f;

    /// <summary>The sun's intensities between which night falls under a sky that does not know the hour.</summary>
    const float Dusk = 0.72f;
    const float Nightfall = 0.5f;

    static readonly Vector3 noon = Vector3.Normalize(new(0.45f, 0.75f, -0.5f));

    readonly float night;

    public Lighting(Sky sky, Sun? sun)
    {
        float intensity = sun?.Intensity ?? 1;
        float level = Maths.Blend(LeastLevel, 1, intensity);
        night = sky.IsClear ? 0 : Maths.Progress(Dusk, Nightfall, intensity);
        Sky = sky;
        ToSun = sun != null ? -sun.Forward : noon;
        CastsShadows = sun?.CastsShadows == true;
        Shade = Dimmed(sky.Shade, Sky.Night.Shade) * level;
        Sunlight = Dimmed(sky.Sunlight, Sky.Night.Sunlight) * level - Shade;
        Darkness = MathF.Max(sky.Darkness, night);
    }

    public Sky Sky { get; }

    public Vector3 ToSun { get; }

    public bool CastsShadows { get; }

    public Vector3 Shade { get; }

    /// <summary>What the sun adds to the shade.</summary>
    public Vector3 Sunlight { get; }

    public float Darkness { get; }

    public Vector3 Haze => Dimmed(Sky.Haze, Sky.Night.Haze);

    public Vector3 Zenith => Dimmed(Sky.Zenith, Sky.Night.Zenith);

    public Vector3 Clouds => Dimmed(Sky.Clouds, Sky.Night.Clouds);

    Vector3 Dimmed(Colour colour, Colour atNight) => Colour.Blend(colour, atNight, night).ToVector().AsVector3();
}
