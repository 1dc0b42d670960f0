namespace Homeroom.Game;

// Texts are written as Japanese / second-set pairs; Spanish passes the second set through a table.
public sealed partial class Main
{
    public static readonly string[] weekly = ["月", "火", "水", "木", "金"];
    public static readonly string[] weeklyE = ["周一", "周二", "周三", "周四", "周五"];

    /// <summary>Spanish texts by second-set text.</summary>
    public static readonly Dictionary<string, string> MultiLang = [];

    /// <summary>The device's language, as found at the start.</summary>
    public static SystemLanguage Lang;

    /// <summary>The second text of every pair is shown.</summary>
    public static bool English;

    /// <summary>Set only together with <see cref="English"/>.</summary>
    public static bool Spanish;

    /// <summary>Reads the Spanish table: lines of text, a comma and translation, with \n for a line break.</summary>
    public static void loadMultiLang()
    {
        foreach (string line in (Assets.Find<string>("MultiLang") ?? "").Split('\n', '\r'))
        {
            if (line.Replace(@"\n", "\n").Split(',') is [var key, var translation, ..])
                MultiLang[key] = translation;
        }
    }

    public static string transLang(string text) => Spanish ? MultiLang.GetValueOrDefault(text, text) : text;

    static void ChooseLanguage(SystemLanguage language)
    {
        Lang = language;
        English = language != SystemLanguage.Japanese;
        Spanish = language == SystemLanguage.Spanish;
    }

    [ResetsStatics]
    static void ResetLanguage()
    {
        ChooseLanguage(SystemLanguage.Japanese);
        MultiLang.Clear();
    }
}
