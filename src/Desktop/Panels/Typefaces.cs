using System.Text;
using Homeroom.Game;
using SkiaSharp;

namespace Homeroom.Desktop;

/// <summary>Finds the system font for each character: one bold face where it can, any that has the character where it cannot.</summary>
public static class Typefaces
{
    /// <summary>What to tell a player whose system cannot draw Japanese or Chinese.</summary>
    public const string MissingFontAdvice =
        "No Japanese or Chinese font is installed, so many texts will be boxes. Install Noto Sans CJK (Debian, Ubuntu: fonts-noto-cjk).";

    /// <summary>Characters are measured at this size and scaled.</summary>
    const float MeasuringSize = 128;

    const string CjkSample = "あ语";

    static readonly Lock gate = new();
    static readonly Script chinese = new("SC", ["ja", "zh-Hans"]);
    static readonly Script japanese = new("JP", ["zh-Hans", "ja"]);

    /// <summary>Many characters are drawn differently in Japanese and in Chinese. Only the game scene has Japanese texts.</summary>
    public static bool UsesJapaneseForms => Main.Current.Exists() && !Main.English;

    /// <summary>Whether some font draws kana and simplified Chinese.</summary>
    public static bool HasCjk { get; } = CanDraw(CjkSample);

    /// <summary>Whether every visible character of the text has a glyph in some font.</summary>
    public static bool CanDraw(string text) =>
        text.EnumerateRunes().All(rune => Rune.IsControl(rune) || Has(Find(rune, UsesJapaneseForms).Face, rune));

    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    internal static float Advance(Rune rune) => Find(rune, UsesJapaneseForms).Advance;

    /// <summary>A font that has the character. It may be called on any thread, so the caller says which forms are wanted.</summary>
    internal static SKFont FontFor(Rune rune, float size, bool japanese)
    {
        read = true;
        return Font(Find(rune, japanese).Face, size);
    }

    static volatile bool read;

    /// <summary>Whether a font's file was read for a letter since the last time this was asked.</summary>
    public static bool TakeRead() => read && !(read = false);

    static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };

    static (SKTypeface Face, float Advance) Find(Rune rune, bool japaneseForms)
    {
        lock (gate)
        {
            Script script = japaneseForms ? japanese : chinese;
            if (!script.Characters.TryGetValue(rune, out var found))
            {
                read = true;
                var face = script.FaceFor(rune);
                using var font = Font(face, MeasuringSize);
                found = (face, font.MeasureText(rune.ToString()) / MeasuringSize);
                script.Characters[rune] = found;
            }
            return found;
        }
    }

    static bool Has(SKTypeface face, Rune rune)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(rune.Value);
    }

    /// <summary>The fonts of one way of writing.</summary>
    /// <param name="languages">For finding any other font; the last counts most.</param>
    sealed class Script(string region, string[] languages)
    {
        readonly SKTypeface preferred =
            FindFirst([$"Noto Sans CJK {region}", $"Source Han Sans {region}", "Segoe UI", "Helvetica Neue", "DejaVu Sans"]);

        public Dictionary<Rune, (SKTypeface Face, float Advance)> Characters { get; } = [];

        public SKTypeface FaceFor(Rune rune) => Has(preferred, rune)
            ? preferred
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, languages, rune.Value) ?? preferred;

        static SKTypeface FindFirst(string[] families)
        {
            var fonts = SKFontManager.Default;
            return fonts.MatchFamily(families.FirstOrDefault(fonts.GetFontFamilies().Contains), SKFontStyle.Bold) ?? SKTypeface.Default;
        }
    }
}
