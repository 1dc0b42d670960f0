namespace Homeroom.Desktop;

/// <summary>Prompts name buttons as the pad does, and "(A)" is not the A key: each gets a cap with its key beside it.</summary>
static class KeyMarks
{
    /// <summary>Holds a cap's place in a layout, and is not drawn itself. A longer key name takes several in a row.</summary>
    public const char Room = '〓';

    /// <summary>
    /// Holds the place of the flight key's cap, which is drawn in the place of the "(R)" that names it: on the screen that R is the
    /// button marked for flying, and the R of the others would read as the R key.
    /// </summary>
    public const char FlightRoom = '〒';

    /// <summary>R is two buttons: a prompt that speaks of flying means the held one, any other the one that is clicked.</summary>
    static readonly PadButton[] Marked = [PadButton.A, PadButton.B, PadButton.X, PadButton.Y, PadButton.L, PadButton.ClickedR];

    static readonly string[] FlightWords = ["飛行", "飞行", "Vuelo", "volar", "fly"];

    static readonly Dictionary<int, string> Keys =
        Marked.ToDictionary(button => (int)$"{button}"[^1], button => KeyBindings.CapOf(KeyBindings.KeyOf(button)));

    static readonly string FlightKey = KeyBindings.CapOf(KeyBindings.KeyOf(PadButton.HeldR));

    /// <summary>The text with places held after each button for its cap; a text that names no button is the same string.</summary>
    public static string WithRoom(string text)
    {
        int first = FirstButtonEnd(text, 0);
        if (first < 0)
            return text;
        var roomy = new System.Text.StringBuilder(text.Length + 8);
        for (int end = first, from = 0; end >= 0; from = end + 1, end = FirstButtonEnd(text, from))
        {
            if (IsFlight(text[end - 1], text.AsSpan(end + 1)))
            {
                roomy.Append(text, from, end - 2 - from);
                roomy.Append(FlightRoom).Append(Room, RoomFor(FlightKey) - 1);
            }
            else
            {
                roomy.Append(text, from, end + 1 - from);
                roomy.Append(Room, RoomFor(Keys[text[end - 1]]));
            }
            if (FirstButtonEnd(text, end + 1) < 0)
                roomy.Append(text, end + 1, text.Length - end - 1);
        }
        return roomy.ToString();
    }

    /// <summary>Where the next "(A)", "(B)" and so on from a place ends, at its ")"; -1 if there is none.</summary>
    static int FirstButtonEnd(string text, int from)
    {
        for (int i = Math.Max(from, 2); i < text.Length; i++)
        {
            if (text[i] == ')' && text[i - 2] == '(' && Keys.ContainsKey(text[i - 1]))
                return i;
        }
        return -1;
    }

    /// <summary>The key whose cap goes in the place of a glyph, if any; the glyphs after it that hold its place have none.</summary>
    public static string? KeyAt(TextLayout layout, int index)
    {
        if (layout.Glyphs[index].Rune.Value == FlightRoom)
            return FlightKey;
        if (index < 2 || layout.Glyphs[index].Rune.Value != Room || layout.Glyphs[index - 1].Rune.Value != ')')
            return null;
        return Keys.GetValueOrDefault(layout.Glyphs[index - 2].Rune.Value);
    }

    /// <summary>How many places the cap of the key at this glyph takes.</summary>
    public static int WidthAt(TextLayout layout, int index) => KeyAt(layout, index) is { } key ? RoomFor(key) : 0;

    /// <summary>Whether the glyph only holds a place for a cap.</summary>
    public static bool IsRoom(TextLayout layout, int index)
    {
        for (int i = index; i >= 0 && layout.Glyphs[i].Rune.Value is Room or FlightRoom; i--)
        {
            if (KeyAt(layout, i) is { } key)
                return index - i < RoomFor(key);
        }
        return false;
    }

    static bool IsFlight(char letter, ReadOnlySpan<char> rest) => letter == 'R' && IsAboutFlying(rest);

    /// <summary>Looks at the words up to the next button or line.</summary>
    static bool IsAboutFlying(ReadOnlySpan<char> rest)
    {
        int end = rest.IndexOfAny('(', '\n');
        ReadOnlySpan<char> words = end < 0 ? rest : rest[..end];
        foreach (string word in FlightWords)
        {
            if (words.Contains(word, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return false;
    }

    /// <summary>One place holds a letter or an arrow; a word takes one more for every two of its letters.</summary>
    static int RoomFor(string key) => 1 + key.Length / 2;
}
