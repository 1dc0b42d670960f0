namespace Homeroom.Platform;

/// <summary>What a key does to the text field that has the focus.</summary>
public enum TextEdit
{
    Insert,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,

    /// <summary>Enter: gives up the focus and submits the text.</summary>
    Submit,

    /// <summary>Escape: gives up the focus.</summary>
    Leave,
}

/// <summary>One edit, with the typed or pasted text of an insertion.</summary>
readonly record struct Keystroke(TextEdit Edit, string Text);

/// <summary>The mouse's left button or a finger, as it is after a press, a move or a release.</summary>
readonly record struct PointerSample(int Id, Vector2 Position, bool IsDown);
