namespace Homeroom.Game;

/// <summary>
/// A line of the Spanish table for a text that is put together at run time: "(B)Steal {item}". What stands in a hole is translated in
/// its turn, except in holes whose label begins with "name": a player may well be called "Rock".
/// </summary>
public sealed class TextPattern(string key, string translation)
{
    // In both, fixed words and the labels of holes take turns. The first and the last are words, if only empty ones.
    readonly string[] source = Cut(key), target = Cut(translation);

    /// <summary>How much of a text is fixed. Where several patterns fit, the one that fixes most is meant.</summary>
    public int FixedLength => source.Where((_, index) => index % 2 == 0).Sum(words => words.Length);

    public static bool HasHoles(string key) => Cut(key).Length is > 1 and var count && count % 2 == 1;

    /// <summary>The translation with its holes filled; null if the text does not fit.</summary>
    public string? Translate(string text, Func<string, string> translatePiece)
    {
        if (Pieces(text) is not { } pieces)
            return null;
        return string.Concat(target.Select((part, index) => index % 2 == 0 ? part : Fill(part)));

        string Fill(string label) => label.StartsWith("name") ? pieces[label] : translatePiece(pieces[label]);
    }

    static string[] Cut(string text) => text.Split('{', '}');

    /// <summary>What the text has in each hole. Every hole but the last takes as little as it can.</summary>
    Dictionary<string, string>? Pieces(ReadOnlySpan<char> text)
    {
        if (!text.StartsWith(source[0]) || !text[source[0].Length..].EndsWith(source[^1]))
            return null;
        text = text[source[0].Length..^source[^1].Length];
        Dictionary<string, string> pieces = [];
        for (int hole = 1; hole < source.Length - 2; hole += 2)
        {
            int end = text.IndexOf(source[hole + 1]);
            if (end < 0)
                return null;
            pieces[source[hole]] = text[..end].ToString();
            text = text[(end + source[hole + 1].Length)..];
        }
        pieces[source[^2]] = text.ToString();
        return pieces;
    }
}
