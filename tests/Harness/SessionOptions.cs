namespace Homeroom.Harness;

/// <summary>The machine that a <see cref="GameSession"/> pretends to be.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public PlatformKind Kind { get; init; } = PlatformKind.Desktop;

    public IPhoneHost? Host { get; init; }

    /// <summary>A folder that outlives the run, to test what a restart finds. Without one the data folder starts empty.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Opens the real window at the start, rather than for the first picture.</summary>
    public bool Window { get; init; }
}
