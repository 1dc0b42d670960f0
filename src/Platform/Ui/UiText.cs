namespace Homeroom.Platform;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>
/// A text that wraps in its rectangle and shrinks until it fits. Line feeds break lines; there is no markup. It catches no pointer.
/// </summary>
public sealed class UiText : Component
{
    /// <summary>From one line to the next, in font sizes.</summary>
    public const float LineSpacing = 1.28f;

    public string Text { get; set; } = "";

    /// <summary>The font size in canvas units, before any shrinking.</summary>
    public float Size { get; set; } = 20;

    public Colour Colour { get; set; } = Colour.White;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public VerticalAlign Vertical { get; set; } = VerticalAlign.Middle;

    /// <summary>The colour of a rim around the letters; clear for none.</summary>
    public Colour Outline { get; set; }

    /// <summary>The colour of a card that hugs the text and vanishes when it is empty; clear for none.</summary>
    public Colour Backdrop { get; set; }

    /// <summary>Whether a pad button named in brackets, as in "(A)", is followed by a cap with the key that works it.</summary>
    public bool ShowsKeys { get; set; }

    /// <summary>Without it a long text, such as a log, keeps its size and shows its last lines.</summary>
    public bool Shrinks { get; set; } = true;
}
