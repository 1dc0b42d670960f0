namespace Homeroom.Desktop;

/// <summary>All that decides how a text is laid out, in pixels.</summary>
/// <param name="KeepsEnd">Whether an overlong text loses its beginning, not its end.</param>
public readonly record struct TextBox(string Text, float FontSize, Vector2 Room, TextAlign Align, bool KeepsEnd = false)
{
    /// <summary>More than any panel can show; a text from the network may be far longer.</summary>
    const int MaxLength = 2000;

    static readonly Vector2 BackdropPadding = new(14, 7);

    /// <summary>The box of a label on a canvas of that scale.</summary>
    public static TextBox Of(UiText label, UiRect rect, float scale)
    {
        Vector2 room = (rect.Size - 2 * PaddingOf(label)) * scale;
        if (!label.Shrinks)
            room.Y = float.PositiveInfinity;
        return new TextBox(label.Text, MathF.Round(label.Size * scale), room, label.Align, label.Vertical == VerticalAlign.Bottom);
    }

    public TextLayout LayOut()
    {
        string shown = Text.Length <= MaxLength ? Text : KeepsEnd ? Text[^MaxLength..] : Text[..MaxLength];
        return float.IsFinite(Room.Y)
            ? TextLayout.Fitted(shown.Trim('\n'), FontSize, Room.X, Room.Y, Align)
            : TextLayout.Of(shown.Trim('\n'), FontSize, Room.X, Align);
    }

    internal static Vector2 PaddingOf(UiText label) => label.Backdrop.A > 0 ? BackdropPadding : Vector2.Zero;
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
