using System.Text;

namespace Homeroom.Desktop;

/// <summary>All that decides how a text is laid out, in pixels.</summary>
/// <param name="Shrinks">Whether an overlong text is made smaller; if not, it loses its beginning.</param>
public readonly record struct TextBox(string Text, float FontSize, Vector2 Room, TextAlign Align, bool Shrinks = true)
{
    /// <summary>More than any panel can show; a text from the network may be far longer.</summary>
    const int MaxLength = 2000;

    /// <summary>The least room that a character counts as taking, in font sizes: marks that take none could be endless.</summary>
    const float LeastAdvance = 0.2f;

    static readonly Vector2 BackdropPadding = new(14, 7);

    /// <inheritdoc cref="UiText.ShowsKeys"/>
    public bool ShowsKeys { get; init; }

    /// <summary>The box of a label on a canvas of that scale.</summary>
    public static TextBox Of(UiText label, UiRect rect, float scale) =>
        new(label.Text, MathF.Round(label.Size * scale), (rect.Size - 2 * PaddingOf(label)) * scale, label.Align, label.Shrinks)
        {
            ShowsKeys = label.ShowsKeys,
        };

    public TextLayout LayOut()
    {
        ReadOnlySpan<char> text = (ShowsKeys ? KeyMarks.WithRoom(Text) : Text).AsSpan().Trim('\n');
        return Shrinks
            ? TextLayout.Fitted(text[..Math.Min(text.Length, MaxLength)].ToString(), FontSize, Room.X, Room.Y, Align)
            : TextLayout.Of(EndThatShows(text).ToString(), FontSize, Room.X, Align);
    }

    internal static Vector2 PaddingOf(UiText label) => label.Backdrop.A > 0 ? BackdropPadding : Vector2.Zero;

    /// <summary>Reads backwards until the room is full, since the first measuring of a character searches the system's fonts.</summary>
    ReadOnlySpan<char> EndThatShows(ReadOnlySpan<char> text)
    {
        float linesLeft = MathF.Ceiling(Room.Y / (FontSize * UiText.LineSpacing));
        int start = text.Length;
        while (start > 0 && linesLeft > 0)
        {
            Rune.DecodeLastFromUtf16(text[..start], out Rune rune, out int length);
            start -= length;
            linesLeft = rune.Value == '\n'
                ? MathF.Ceiling(linesLeft) - 1
                : linesLeft - MathF.Max(Typefaces.Advance(rune), LeastAdvance) * FontSize / MathF.Max(Room.X, 1);
        }
        return text[start..];
    }
}

/// <summary>Alignments as the share of the spare room that goes before the text.</summary>
static class Alignments
{
    extension(TextAlign align)
    {
        public float Share => (int)align / 2f;
    }

    extension(VerticalAlign align)
    {
        public float Share => (int)align / 2f;
    }
}
