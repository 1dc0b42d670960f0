namespace Homeroom.Game;

// Texts are written as Japanese / second-set pairs; Spanish passes the second set through a table.
public sealed partial class Main
{
    const int MostTranslationsKept = 1024;

    public static readonly string[] weekly = ["月", "火", "水", "木", "金"];
    public static readonly string[] weeklyE = ["周一", "周二", "周三", "周四", "周五"];

    /// <summary>Spanish texts by second-set text.</summary>
    public static readonly Dictionary<string, string> MultiLang = [];

    /// <summary>The text asset of what the player calls things: lines of object name, Japanese and second-set name.</summary>
    public const string ThingNamesAsset = "ThingNames";

    /// <summary>What the player calls a thing in Japanese and in the second set, by the object name that the rules know it by.</summary>
    static readonly Dictionary<string, (string Japanese, string SecondSet)> thingNames = [];

    /// <summary>What came of the texts that are no key of the table. Hints are asked for in every frame, and matched only once.</summary>
    static readonly Dictionary<string, string> matchedTexts = [];

    /// <summary>The table's lines with holes, the most particular first.</summary>
    static TextPattern[] textPatterns = [];

    /// <summary>The three states that <see cref="Lang"/> takes.</summary>
    public const int SecondSetLang = 0, JapaneseLang = 1, SpanishLang = 2;

    /// <summary>Which texts the device's language calls for: <see cref="JapaneseLang"/>, <see cref="SpanishLang"/>, else <see cref="SecondSetLang"/>.</summary>
    public static int Lang;

    /// <summary>The second text of every pair is shown.</summary>
    public static bool English;

    /// <summary>Set only together with <see cref="English"/>.</summary>
    public static bool Spanish;

    /// <summary>Reads the Spanish table: lines of text, a comma and translation, with \n for a line break; and what things are called.</summary>
    public static void loadMultiLang()
    {
        foreach (string line in (Assets.Find<string>("MultiLang") ?? "").Split('\n', '\r'))
        {
            if (line.Replace(@"\n", "\n").Split(',') is [var key, var translation, ..])
                MultiLang[key] = translation;
        }
        textPatterns =
        [
            .. from line in MultiLang
               where TextPattern.HasHoles(line.Key)
               let pattern = new TextPattern(line.Key, line.Value)
               orderby pattern.FixedLength descending
               select pattern,
        ];
        matchedTexts.Clear();
        thingNames.Clear();
        foreach (string line in (Assets.Find<string>(ThingNamesAsset) ?? "").Split('\n', '\r'))
        {
            if (!line.StartsWith('#') && line.Split(',') is [var name, var japanese, var secondSet])
                thingNames[name] = (japanese, secondSet);
        }
    }

    /// <summary>
    /// What the player calls a thing, by its object name, in the language shown; Spanish takes the second set's name through the table.
    /// A name without a row is shown as it is.
    /// </summary>
    public static string Called(string objectName) =>
        thingNames.TryGetValue(objectName, out var called) ? Phrases.Pair(called.Japanese, called.SecondSet) : objectName;

    /// <summary>The text in Spanish, if that is the language and the table has it; else the text as it is.</summary>
    public static string transLang(string text)
    {
        if (!Spanish)
            return text;
        if (MultiLang.TryGetValue(text, out string? known) || matchedTexts.TryGetValue(text, out known))
            return known;
        string translation = TranslateByPattern(text);
        if (matchedTexts.Count == MostTranslationsKept)
            matchedTexts.Clear();
        return matchedTexts[text] = translation;
    }

    static string TranslateByPattern(string text)
    {
        foreach (TextPattern pattern in textPatterns)
        {
            if (pattern.Translate(text, transLang) is { } translation)
                return translation;
        }
        return text;
    }

    static void ChooseLanguage(SystemLanguage language)
    {
        Lang = language switch { SystemLanguage.Japanese => JapaneseLang, SystemLanguage.Spanish => SpanishLang, _ => SecondSetLang };
        English = Lang != JapaneseLang;
        Spanish = Lang == SpanishLang;
    }

    [ResetsStatics]
    static void ResetLanguage()
    {
        ChooseLanguage(SystemLanguage.Japanese);
        MultiLang.Clear();
        matchedTexts.Clear();
        thingNames.Clear();
        textPatterns = [];
    }
}
