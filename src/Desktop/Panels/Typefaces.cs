using System.Text;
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

    static readonly string[] Families = ["Noto Sans CJK SC", "Source Han Sans SC", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    static readonly string[] Languages = ["zh-Hans", "ja"];
    static readonly Dictionary<Rune, (SKTypeface Face, float Advance)> characters = [];
    static readonly Lock gate = new();
    static readonly SKTypeface preferred = FindPreferred();

    /// <summary>Whether some font draws kana and simplified Chinese.</summary>
    public static bool HasCjk { get; } = CanDraw(CjkSample);

    /// <summary>Whether every visible character of the text has a glyph in some font.</summary>
    public static bool CanDraw(string text) => text.EnumerateRunes().All(rune => Rune.IsControl(rune) || Has(Find(rune).Face, rune));

    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    internal static float Advance(Rune rune) => Find(rune).Advance;

    internal static SKFont FontFor(Rune rune, float size) => Font(Find(rune).Face, size);

    static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };

    static (SKTypeface Face, float Advance) Find(Rune rune)
    {
        lock (gate)
        {
            if (!characters.TryGetValue(rune, out var found))
            {
                var face = Has(preferred, rune) ? preferred : Fallback(rune);
                using var font = Font(face, MeasuringSize);
                found = (face, font.MeasureText(rune.ToString()) / MeasuringSize);
                characters[rune] = found;
            }
            return found;
        }
    }

    static bool Has(SKTypeface face, Rune rune)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(rune.Value);
    }

    static SKTypeface Fallback(Rune rune) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, Languages, rune.Value) ?? preferred;

    static SKTypeface FindPreferred()
    {
        var fonts = SKFontManager.Default;
        string? family = Families.FirstOrDefault(fonts.GetFontFamilies().Contains);
        return fonts.MatchFamily(family, SKFontStyle.Bold) ?? SKTypeface.Default;
    }
}
