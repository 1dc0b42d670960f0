namespace Homeroom.Platform;

public enum SystemLanguage
{
    Other,
    English,
    Japanese,
    Chinese,
    Spanish,
}

public enum PlatformKind
{
    Desktop,
    Android,
    IPhone,
}

/// <summary>What the host tells the engine about the machine. The same facts and the same input repeat a run exactly.</summary>
public sealed record Device
{
    public const string Company = "Tavimor";
    public const string Product = "Homeroom";

    public static Device Current { get; internal set; } = new() { DataFolder = "" };

    /// <summary>Where saves, preferences, settings and logs are kept.</summary>
    public required string DataFolder { get; init; }

    public SystemLanguage Language { get; init; }

    public PlatformKind Kind { get; init; }

    /// <summary>The desktop has none.</summary>
    public IPhoneHost? Host { get; init; }

    /// <summary>Stands for the wall clock wherever the game wants a seed that differs from run to run.</summary>
    public int Seed { get; init; }
}
