using System.Text;

namespace Homeroom.Game;

/// <summary>
/// What a person may set outside the game, in a file beside the save file. It is written with the defaults on the first run.
/// </summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    static Settings? current;

    public static Settings Current => current ??= Load();

    /// <summary>The address of the server that carries chat, ghosts and gifts.</summary>
    public string SharingServer { get; init; } = "http://127.0.0.1:8642";

    public PlatformManager.GameVersion Edition { get; init; } = PlatformManager.GameVersion.Uncensored;

    /// <summary>Sixteen ASCII characters. A save file can be read only with the key and vector it was written with.</summary>
    public string SaveKey { get; init; } = "Tavimor.Homeroom";

    /// <inheritdoc cref="SaveKey"/>
    public string SaveVector { get; init; } = "cherry-blossom-7";

    public int WindowWidth { get; init; } = 1280;

    public int WindowHeight { get; init; } = 720;

    static Settings Load()
    {
        var file = new DataFile(FileName);
        if (file.Read(bytes => Json.Read<Settings>(Encoding.UTF8.GetString(bytes))) is { } stored)
            return stored.Repaired();
        var defaults = new Settings();
        file.Write(Encoding.UTF8.GetBytes(Json.WriteReadable(defaults)));
        return defaults;
    }

    static bool IsCipherText(string text) => text.Length == Cipher.BlockLength && Ascii.IsValid(text);

    static bool IsWindowSize(int pixels) => pixels is >= 240 and <= 16384;

    static bool IsWebAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https";

    static T Checked<T>(string name, T value, Func<T, bool> isValid, T fallback)
    {
        if (isValid(value))
            return value;
        Log.Warning($"{FileName}: {name} is not valid; its default is used");
        return fallback;
    }

    Settings Repaired()
    {
        var defaults = new Settings();
        return new Settings
        {
            SharingServer = Checked(nameof(SharingServer), SharingServer, IsWebAddress, defaults.SharingServer),
            Edition = Checked(nameof(Edition), Edition, Enum.IsDefined, defaults.Edition),
            SaveKey = Checked(nameof(SaveKey), SaveKey, IsCipherText, defaults.SaveKey),
            SaveVector = Checked(nameof(SaveVector), SaveVector, IsCipherText, defaults.SaveVector),
            WindowWidth = Checked(nameof(WindowWidth), WindowWidth, IsWindowSize, defaults.WindowWidth),
            WindowHeight = Checked(nameof(WindowHeight), WindowHeight, IsWindowSize, defaults.WindowHeight),
        };
    }

    [ResetsStatics]
    static void Reset() => current = null;
}
