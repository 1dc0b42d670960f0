/*
 * Fills a Device with a data folder path, the user's interface language and a seed from the tick
 * count, asking Windows itself for the language and reading the locale variables elsewhere.
 */
using System.Runtime.InteropServices;

namespace Homeroom.Desktop;

/// <summary>Asks the operating system what the engine wants to know.</summary>
static class ThisMachine
{
    /// <summary>Each language's ISO code, and its number in Windows.</summary>
    static readonly (SystemLanguage Language, string Code, int Number)[] languages =
    [
        (SystemLanguage.English, "en", 0x09), (SystemLanguage.Japanese, "ja", 0x11),
        (SystemLanguage.Chinese, "zh", 0x04), (SystemLanguage.Spanish, "es", 0x0A),
    ];

    public static Device Describe() => new() { DataFolder = DataFolder(), Language = Language(), Seed = Environment.TickCount };

    static string DataFolder()
    {
        // Without DoNotVerify, a folder that does not exist yet would come back as an empty string
        // and leave the combined path relative.
        string userData =
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(userData, Device.Company, Device.Product);
    }

    /// <summary>The program runs without culture data, so the runtime cannot tell.</summary>
    static SystemLanguage Language()
    {
        // The bits above these hold the regional variant: 0x0409 and 0x0809 both reduce to 0x09,
        // English.
        const int primaryLanguageBits = 0x3FF;
        if (OperatingSystem.IsWindows())
            return Array.Find(languages, known => known.Number == (GetUserDefaultUILanguage() & primaryLanguageBits)).Language;
        // The first variable that is not empty wins, in the order of precedence that POSIX gives
        // them.
        string locale = ((string[])["LC_ALL", "LC_MESSAGES", "LANG"]).Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
        // Only the start is compared, so "es_MX.UTF-8" matches "es"; "C" or an empty locale
        // matches nothing, and the default tuple yields the enum's zero value.
        return Array.Find(languages, known => locale.StartsWith(known.Code, StringComparison.Ordinal)).Language;
    }

    [DllImport("kernel32")]
    static extern ushort GetUserDefaultUILanguage();
}
