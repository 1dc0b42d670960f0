using System.Text.RegularExpressions;

namespace Homeroom.Game.Tests;

/// <summary>Reads the Chinese texts out of the rules' source, so that a rare line is checked as surely as a common one.</summary>
static partial class SecondSetLiterals
{
    /// <summary>What stands for a name, a number or any other value that is worked into a text.</summary>
    public const string Value = "1";

    /// <summary>The texts of these files are names, status lines, values of options or notes to the phone: none meets the table.</summary>
    static readonly string[] untranslatedFiles =
    [
        "Character.Names.cs", "Main.Names.cs", "Main.Language.cs", "Main.StatusLine.cs", "Main.Tick.cs", "Character.Stats.cs",
        "Character.Zombie.cs", "Character.Information.cs", "Main.OptionCaptions.cs", "Main.SharingPanels.cs", "Main.Hints.cs",
    ];

    static readonly string[] untranslatedFolders = ["MenuScenes", "Pickers"];

    public static IEnumerable<(string File, string Text)> All() =>
        from path in Directory.EnumerateFiles(Path.Combine(Repository(), "src", "Game"), "*.cs", SearchOption.AllDirectories)
        let file = Path.GetFileName(path)
        where !untranslatedFiles.Contains(file) && !untranslatedFolders.Contains(Path.GetFileName(Path.GetDirectoryName(path)))
        from text in LiteralsIn(File.ReadAllText(path))
        where Han().IsMatch(text) && !Kana().IsMatch(text)
        select (file, text);

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    public static partial Regex Han();

    [GeneratedRegex(@"[ぁ-ゖァ-ヺ]")]
    public static partial Regex Kana();

    /// <summary>Also those inside the holes of an interpolated string, which itself is given with <see cref="Value"/> in them.</summary>
    static IEnumerable<string> LiteralsIn(string code)
    {
        foreach (Match match in Token().Matches(code).Where(match => match.Groups["text"].Success))
        {
            string text = match.Groups["text"].Value;
            foreach (string hole in match.Groups["hole"].Captures.Select(capture => capture.Value))
            {
                text = text.Replace(hole, Value);
                foreach (string inner in LiteralsIn(hole))
                    yield return inner;
            }
            yield return Regex.Unescape(text);
        }
    }

    /// <summary>A literal, or something to pass over: a comment, a log entry, or the forms of a text that Spanish never uses.</summary>
    [GeneratedRegex("""
        //.* | '\\?.' | (?:Log\.\w+|showTip|Host\?\.Call)\(.*
        | Trio\( "[^"]*", .*? ",
        | \( (?:"\w+/[^"]*",\s)? \$?"[^"]*",
        | \$" (?<text>(?: \\. | (?<hole>\{[^{}]*\}) | [^"{\\] )*) "
        | " (?<text>(?: \\. | [^"\\] )*) "
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Token();

    static string Repository()
    {
        DirectoryInfo? folder = new(AppContext.BaseDirectory);
        while (folder != null && !folder.EnumerateFiles("*.slnx").Any())
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("The tests run outside the repository");
    }
}
