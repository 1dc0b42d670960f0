using System.Text;

namespace Homeroom.Desktop;

/// <summary>A character at its pen position, in pixels from the top left corner of its text, y down.</summary>
public readonly record struct PlacedGlyph(Rune Rune, float X, float Baseline);

/// <summary>A text broken into lines and placed character by character. Line feeds break lines; nothing else is markup.</summary>
public sealed class TextLayout
{
    /// <summary>The baseline's depth in its line, in font sizes: it centres both capitals and ideographs.</summary>
    const float BaselineDepth = UiText.LineSpacing / 2 + 0.37f;

    /// <summary>A text is not shrunk below this share of its size.</summary>
    const float SmallestShare = 0.45f;
    const float ShrinkStep = 0.95f;
    const int FirstIdeograph = 0x2E80;
    /// <summary>The last is <see cref="KeyMarks.Room"/>: a key's cap stays whole and beside its button.</summary>
    const string NeverStartALine = "、。，．：；！？）」』】ー…ゃゅょっャュョッ〓";

    readonly List<PlacedGlyph> glyphs = [];
    readonly List<(int Start, float Width)> lines = [];
    bool splitsAWord;

    TextLayout(string text, float size, float maxWidth, TextAlign align)
    {
        Size = size;
        foreach (var paragraph in text.AsSpan().EnumerateLines())
            Wrap(Visible(paragraph), maxWidth);
        Width = lines.Max(line => line.Width);
        Align(align);
    }

    /// <summary>The font size in pixels.</summary>
    public float Size { get; }

    public float Width { get; }

    public float Height => lines.Count * Size * UiText.LineSpacing;

    public int LineCount => lines.Count;

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    /// <summary>Lays a text out at one size, wrapping lines that are wider than <paramref name="maxWidth"/>.</summary>
    public static TextLayout Of(string text, float size, float maxWidth = float.PositiveInfinity, TextAlign align = TextAlign.Centre) =>
        new(text, size, maxWidth, align);

    /// <summary>Lays a text out at the largest whole size, up to the given one, at which it fits a box with its words unbroken.</summary>
    public static TextLayout Fitted(string text, float size, float width, float height, TextAlign align)
    {
        var layout = Of(text, size, width, align);
        while ((layout.splitsAWord || !layout.Fits(width, height)) && layout.Size > MathF.Max(size * SmallestShare, 1))
            layout = Of(text, MathF.Floor(layout.Size * ShrinkStep), width, align);
        return layout;
    }

    /// <summary>The width of a text on one line.</summary>
    public static float Measure(ReadOnlySpan<char> text, float size)
    {
        float width = 0;
        foreach (var rune in text.EnumerateRunes())
            width += Typefaces.Advance(rune) * size;
        return width;
    }

    /// <summary>The blank above the first line and below the last may hang over the box.</summary>
    public bool Fits(float width, float height) => Width <= width && Height - Size * (UiText.LineSpacing - 1) <= height;

    static List<Rune> Visible(ReadOnlySpan<char> paragraph)
    {
        List<Rune> runes = [];
        foreach (var rune in paragraph.EnumerateRunes())
            runes.Add(Rune.IsControl(rune) ? new Rune(' ') : rune);
        return runes;
    }

    static bool MayBreak(Rune before, Rune after) =>
        before.Value == ' '
        || (after.IsBmp && !NeverStartALine.Contains((char)after.Value) && Math.Max(before.Value, after.Value) >= FirstIdeograph);

    void Wrap(List<Rune> runes, float maxWidth)
    {
        int start = 0;
        do
        {
            int end = LineEnd(runes, start, maxWidth);
            AddLine(runes, start, end);
            start = end;
        }
        while (start < runes.Count);
    }

    int LineEnd(List<Rune> runes, int start, float maxWidth)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < runes.Count; i++)
        {
            if (i > start && runes[i].Value != ' ' && MayBreak(runes[i - 1], runes[i]))
                lastBreak = i;
            width += Typefaces.Advance(runes[i]) * Size;
            if (width > maxWidth && i > start && runes[i].Value != ' ')
            {
                splitsAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }
        return runes.Count;
    }

    void AddLine(List<Rune> runes, int start, int end)
    {
        float baseline = (lines.Count * UiText.LineSpacing + BaselineDepth) * Size;
        int first = glyphs.Count;
        float pen = 0;
        float width = 0;
        for (int i = start; i < end; i++)
        {
            float left = pen;
            pen += Typefaces.Advance(runes[i]) * Size;
            if (!Rune.IsWhiteSpace(runes[i]))
            {
                glyphs.Add(new PlacedGlyph(runes[i], left, baseline));
                width = pen;
            }
        }
        lines.Add((first, width));
    }

    void Align(TextAlign align)
    {
        for (int line = 0; line < lines.Count; line++)
        {
            float shift = (Width - lines[line].Width) * align.Share;
            int end = line + 1 < lines.Count ? lines[line + 1].Start : glyphs.Count;
            for (int i = lines[line].Start; i < end; i++)
                glyphs[i] = glyphs[i] with { X = glyphs[i].X + shift };
        }
    }
}
