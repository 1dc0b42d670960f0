namespace Homeroom.Game;

/// <summary>
/// The key/value store behind the one enciphered save file. It is read on first use and written whole by <see cref="Save"/>.
/// </summary>
public static class SaveData
{
    static SaveDataBase? savedatabase;

    static SaveDataBase Store => savedatabase ??= new SaveDataBase();

    public static void SetClass<T>(string key, T record) => SetString(key, Json.Write(record));

    /// <summary>The stored record, or <paramref name="fallback"/> itself when there is none or it cannot be read.</summary>
    public static T GetClass<T>(string key, T fallback) where T : class
    {
        try
        {
            return Store.GetJsonString(key) is { } text ? Json.Read<T>(text) : fallback;
        }
        catch (InvalidDataException error)
        {
            KeepCopy($"record {key}: {error.Message}");
            return fallback;
        }
    }

    public static void SetString(string key, string text) => Store.saveDictionary[SaveDataBase.keyCheck(key)] = text;

    public static string GetString(string key, string fallback) => Store.GetJsonString(key) ?? fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static int GetInt(string key, int fallback) => GetNumber(key, fallback);

    public static void SetFloat(string key, float value) => SetString(key, value.ToString());

    public static float GetFloat(string key, float fallback) => GetNumber(key, fallback);

    public static void SetList<T>(string key, List<T> list) => SetClass(key, new Serialization<T> { target = list });

    public static List<T> GetList<T>(string key, List<T> fallback) => GetClass(key, new Serialization<T> { target = fallback }).target;

    public static void Clear() => Store.saveDictionary.Clear();

    public static void Remove(string key) => Store.saveDictionary.Remove(SaveDataBase.keyCheck(key));

    public static bool ContainsKey(string key) => Store.saveDictionary.ContainsKey(key);

    public static List<string> Keys() => [.. Store.saveDictionary.Keys];

    /// <summary>Writes the file. A failure is logged, and the caller tells the player.</summary>
    public static WriteOutcome Save() => Store.Save();

    /// <summary>Keeps the file as it is now, because something in it is about to be replaced by a default.</summary>
    public static void KeepCopy(string reason) => Store.KeepCopy(reason);

    static T GetNumber<T>(string key, T fallback) where T : struct, INumber<T> =>
        Store.GetJsonString(key) is not { } text ? fallback : T.TryParse(text, null, out T value) ? value : T.Zero;

    [ResetsStatics]
    static void Reset() => savedatabase = null;

    sealed class SaveDataBase
    {
        const string fileName = $"{Device.Company}.{Device.Product}.savedata.json";

        public readonly OrderedDictionary<string, string> saveDictionary;

        readonly DataFile file = new(fileName);

        public SaveDataBase() =>
            saveDictionary = file.Read(bytes => Json.Read<Serialization>(Crypt.DecryptB(bytes)).OnAfterDeserialize()) ?? [];

        public static string keyCheck(string key) => string.IsNullOrEmpty(key) ? throw new ArgumentException("invalid key!!") : key;

        public string? GetJsonString(string key) => saveDictionary.GetValueOrDefault(keyCheck(key));

        public WriteOutcome Save() => file.Write(Crypt.EncryptB(Json.Write(Serialization.OnBeforeSerialize(saveDictionary))));

        public void KeepCopy(string reason) => file.KeepCopy(reason);
    }

    /// <summary>The map as the file holds it: two lists of equal length.</summary>
    sealed class Serialization
    {
        public required List<string> keys;
        public required List<string> values;

        public static Serialization OnBeforeSerialize(OrderedDictionary<string, string> target) =>
            new() { keys = [.. target.Keys], values = [.. target.Values] };

        public OrderedDictionary<string, string> OnAfterDeserialize()
        {
            if (keys.Count != values.Count)
                throw new InvalidDataException($"it holds {keys.Count} keys for {values.Count} values");
            OrderedDictionary<string, string> target = [];
            foreach ((string key, string value) in keys.Zip(values))
            {
                if (key == null || value == null || !target.TryAdd(key, value))
                    throw new InvalidDataException("a key is repeated or missing");
            }
            return target;
        }
    }

    sealed class Serialization<T>
    {
        public List<T> target = [];
    }
}
