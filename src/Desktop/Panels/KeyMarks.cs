namespace Homeroom.Desktop;

/// <summary>Prompts name buttons as the pad does, and "(A)" is not the A key: each gets a cap with its key beside it.</summary>
static class KeyMarks
{
    /// <summary>Holds a cap's place in a layout, and is not drawn itself.</summary>
    public const char Room = '〓';

    /// <summary>R is left out: it is two buttons, and a prompt does not tell which.</summary>
    static readonly PadButton[] Marked = [PadButton.A, PadButton.B, PadButton.X, PadButton.Y, PadButton.L];

    static readonly Dictionary<int, string> Keys =
        Marked.ToDictionary(button => (int)$"{button}"[0], button => $"{KeyBindings.KeyOf(button)}");

    public static string WithRoom(string text) =>
        Marked.Aggregate(text, (roomy, button) => roomy.Replace($"({button})", $"({button}){Room}"));

    /// <summary>The key whose cap goes in the place of a glyph, if any.</summary>
    public static string? KeyAt(TextLayout layout, int index) =>
        index >= 2 && layout.Glyphs[index].Rune.Value == Room ? Keys.GetValueOrDefault(layout.Glyphs[index - 2].Rune.Value) : null;
}
