namespace Homeroom.Game;

/// <summary>The language of the menu scenes, which have a small table of their own in Chinese and English.</summary>
public sealed class LocalizationManager
{
    public const string Preference = "lang", Chinese = "zh", English = "en";
    public const string Table = "My/lang";

    static LocalizationManager? _instance;

    readonly Dictionary<string, (string Chinese, string English)> texts = [];

    /// <summary>Reads lines of key=Chinese=English. A short line, or one whose key came before, is skipped.</summary>
    LocalizationManager()
    {
        foreach (string line in (Assets.Find<string>(Table) ?? "").Split('\n', '\r'))
        {
            if (line.Split('=') is [var key, var chinese, var english, ..])
                texts.TryAdd(key, (chinese, english));
        }
        setLang(Preferences.Has(Preference) ? Preferences.GetString(Preference) : LanguageOf(Constant.instance.getChannel()));
    }

    public static LocalizationManager GetInstance => _instance ??= new();

    public string language { get; private set; } = Chinese;

    public static string LanguageOf(string channel) => channel == Channels.Overseas ? English : Chinese;

    public void setLang(string lan) => Preferences.SetString(Preference, language = lan);

    public string? GetValue(string key) =>
        !texts.TryGetValue(key, out var text) ? null : language == Chinese ? text.Chinese : text.English;

    [ResetsStatics]
    static void Reset() => _instance = null;
}

/// <summary>Keeps a label in the menu scenes' language.</summary>
public sealed class LocalizationText : Component
{
    public required string key;

    protected override void OnFrame() => Object.Require<UiText>().Text = LocalizationManager.GetInstance.GetValue(key) ?? "";
}

/// <summary>Keeps an image in the menu scenes' language.</summary>
public sealed class LocalizationImage : Component
{
    public required Texture zh, en;

    protected override void OnFrame() =>
        Object.Require<UiImage>().Sprite = LocalizationManager.GetInstance.language == LocalizationManager.Chinese ? zh : en;
}
