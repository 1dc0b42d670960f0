namespace Homeroom.Content.Panels;

/// <summary>How a button looks: its face, its lettering, and what it turns towards under the pointer.</summary>
public sealed record ButtonLook(Colour Face, Colour Ink, Colour Highlight, CardStyle Style)
{
    public Colour IconTint { get; init; } = Ink;
}

/// <summary>
/// The one look of all panels: paper cards with navy ink for windows, dark glass over the world, and cherry as the accent.
/// </summary>
public static class Theme
{
    public const float TitleSize = 26;
    public const float HeadingSize = 16;
    public const float BodySize = 17;
    public const float NoteSize = 14;

    /// <summary>Windows begin below the HUD's bar of buttons, which stays in reach.</summary>
    public const float BarHeight = 82;

    /// <summary>Between a card's edge and what it holds.</summary>
    public const float Margin = 22;

    /// <summary>A window's contents begin here, below its title.</summary>
    public const float HeaderHeight = 66;

    public const float RowHeight = 38;
    public const float RowStep = 44;

    public static readonly Colour Accent = Colour.Hex(0xE8467C);
    public static readonly Colour Ink = Colour.Hex(0x26325A);
    public static readonly Colour FaintInk = Colour.Hex(0x667197);
    public static readonly Colour Paper = Colour.Hex(0xFFFDFA, 0.94f);
    public static readonly Colour SolidPaper = Paper with { A = 1 };
    public static readonly Colour Well = Colour.Hex(0xF1F3FA);
    public static readonly Colour Glass = Colour.Hex(0x18203F, 0.7f);
    public static readonly Colour Rim = Colour.Hex(0x141A33, 0.8f);
    public static readonly Colour Prompt = Colour.Hex(0xFFF1B8);

    public static readonly CardStyle Card = new(Radius: 20, Colour.White, BorderWidth: 2, Shadow: 18);
    public static readonly CardStyle Row = new(Radius: 10);
    public static readonly CardStyle Pill = new(Radius: float.MaxValue);
    public static readonly CardStyle Field = new(Radius: 10, Colour.Hex(0xC5CCE2), BorderWidth: 1);

    public static readonly ButtonLook Primary = new(Accent, Colour.White, new(1, 1, 1, 0.2f), new(Radius: 12, Shading: 0.1f));

    public static readonly ButtonLook Soft =
        new(Colour.Hex(0xEAEFFB), Ink, Colour.Hex(0xFFDCE8), new(Radius: 10, Colour.Hex(0xCBD3EA), BorderWidth: 1, Shading: 0.03f))
        {
            IconTint = Accent,
        };

    public static readonly ButtonLook OverWorld =
        new(Glass, Colour.White, Accent with { A = 0.85f }, new(Radius: 14, new(1, 1, 1, 0.28f), BorderWidth: 1));
}
