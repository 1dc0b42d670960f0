namespace Homeroom.Platform;

/// <summary>A sky with the haze and the light that go with it.</summary>
public sealed record Sky
{
    public static readonly Sky Day = new();

    public static readonly Sky Morning = new()
    {
        Zenith = Colour.Hex(0x6FA6E6),
        Haze = Colour.Hex(0xFFE6CF),
        Clouds = Colour.Hex(0xFFF1E6),
        CloudCover = 0.34f,
        Sunlight = new(1.04f, 0.98f, 0.9f),
    };

    public static readonly Sky Evening = new()
    {
        Zenith = Colour.Hex(0x5F6FC0),
        Haze = Colour.Hex(0xFFB987),
        Clouds = Colour.Hex(0xFFCDB4),
        Sunlight = new(1.12f, 0.95f, 0.8f),
        Shade = new(0.76f, 0.66f, 0.78f),
        Darkness = 0.85f,
    };

    public static readonly Sky Night = new()
    {
        Zenith = Colour.Hex(0x0C1436),
        Haze = Colour.Hex(0x2E3F72),
        Clouds = Colour.Hex(0x38467A),
        CloudCover = 0.25f,
        Stars = true,
        Sunlight = new(0.68f, 0.76f, 0.98f),
        Shade = new(0.52f, 0.58f, 0.82f),
        Darkness = 1,
    };

    public static readonly Sky Overcast = new()
    {
        Zenith = Colour.Hex(0x7E8A9C),
        Haze = Colour.Hex(0xB6BFCA),
        Clouds = Colour.Hex(0xA6AFBC),
        CloudCover = 1,
        Sunlight = new(0.85f, 0.87f, 0.91f),
        Shade = new(0.72f, 0.75f, 0.82f),
        IsClear = false,
        HazeStart = 5,
        HazeEnd = 220,
    };

    /// <summary>The scene's sky.</summary>
    public static Sky Current { get; set; } = Day;

    public Colour Zenith { get; init; } = Colour.Hex(0x4A9CF0);

    /// <summary>The colour of the horizon, which distant things fade to.</summary>
    public Colour Haze { get; init; } = Colour.Hex(0xD3EBFA);

    /// <summary>The distance at which things begin to fade.</summary>
    public float HazeStart { get; init; } = 35;

    /// <summary>The distance at which nothing is left of them.</summary>
    public float HazeEnd { get; init; } = 480;

    public Colour Clouds { get; init; } = Colour.White;

    /// <summary>From 0, none, to 1, all of the sky.</summary>
    public float CloudCover { get; init; } = 0.4f;

    public bool Stars { get; init; }

    /// <summary>
    /// A clear sky shows the sun or the moon. Any other is the same at all hours, so it dims with the <see cref="Sun"/>.
    /// </summary>
    public bool IsClear { get; init; } = true;

    /// <summary>What white looks like in full sun of intensity 1.</summary>
    public Colour Sunlight { get; init; } = new(1.03f, 1.01f, 0.97f);

    /// <summary>What white looks like in the shade of that sun.</summary>
    public Colour Shade { get; init; } = new(0.82f, 0.82f, 0.9f);

    /// <summary>How far windows and lamps are lit, 0..1.</summary>
    public float Darkness { get; init; }

    [ResetsStatics]
    static void Reset() => Current = Day;
}
