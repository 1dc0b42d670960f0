using System.Text;
using System.Text.Json.Nodes;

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
        if (file.Read(bytes => Json.Read<JsonObject>(Encoding.UTF8.GetString(bytes))) is { } stored)
            return Repaired(stored);
        var defaults = new Settings();
        file.Write(Encoding.UTF8.GetBytes(Json.WriteReadable(defaults)));
        return defaults;
    }

    static bool IsCipherText(string text) => text.Length == Cipher.BlockLength && Ascii.IsValid(text);

    static bool IsWindowSize(int pixels) => pixels is >= 240 and <= 16384;

    static bool IsWebAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https";

    /// <summary>
    /// Takes each value on its own: one of the wrong type or out of range gives way to its default, and the others stay. The file is
    /// left as the person wrote it.
    /// </summary>
    static Settings Repaired(JsonObject stored)
    {
        var defaults = new Settings();
        return new Settings
        {
            SharingServer = Field(nameof(SharingServer), defaults.SharingServer, IsWebAddress),
            Edition = Field(nameof(Edition), defaults.Edition, Enum.IsDefined),
            SaveKey = Field(nameof(SaveKey), defaults.SaveKey, IsCipherText),
            SaveVector = Field(nameof(SaveVector), defaults.SaveVector, IsCipherText),
            WindowWidth = Field(nameof(WindowWidth), defaults.WindowWidth, IsWindowSize),
            WindowHeight = Field(nameof(WindowHeight), defaults.WindowHeight, IsWindowSize),
        };

        T Field<T>(string name, T fallback, Func<T, bool> isValid)
        {
            if (!stored.TryGetPropertyValue(name, out JsonNode? value))
                return fallback;
            if (Json.TryReadMember(value, out T? read) && isValid(read))
                return read;
            Log.Warning($"{FileName}: {name} is not valid; its default is used");
            return fallback;
        }
    }

    [ResetsStatics]
    static void Reset() => current = null;
}
