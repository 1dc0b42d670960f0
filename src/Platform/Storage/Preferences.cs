/*
 * Keeps the entries in memory, loaded from one JSON file on first use, and rewrites the whole file
 * whenever SetString changes one.
 */
using System.Text;

namespace Homeroom.Platform;

/// <summary>Integers and texts by key, kept between runs. Every change is stored at once.</summary>
public static class Preferences
{
    const string FileName = "preferences.json";

    static Store? store;

    static Store Current => store ??= new Store(new DataFile(FileName));

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    /// <summary>
    /// Stored text that does not parse as an integer gives the fallback, just as a missing key
    /// does.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Current.Values.GetValueOrDefault(key), out int value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Current.Values.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static void SetString(string key, string value)
    {
        // An equal value returns before the write, so setting the same thing again does not
        // rewrite the file.
        if (Current.Values.GetValueOrDefault(key) == value)
            return;
        Current.Values[key] = value;
        Current.File.Write(Encoding.UTF8.GetBytes(Json.WriteReadable(Current.Values)));
    }

    [ResetsStatics]
    static void Reset() => store = null;

    sealed record Store(DataFile File)
    {
        public Dictionary<string, string?> Values { get; } =
            File.Read(bytes => Json.Read<Dictionary<string, string?>>(Encoding.UTF8.GetString(bytes))) ?? [];
    }
}
