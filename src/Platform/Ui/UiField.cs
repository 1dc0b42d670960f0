using System.Globalization;
using System.Text;

namespace Homeroom.Platform;

/// <summary>
/// One line of text that the player can edit. A click gives it the focus; Enter, Escape, hiding it or a click elsewhere takes it away.
/// </summary>
public sealed class UiField : UiPointerTarget
{
    /// <summary>The fields that a key gives the typing, shown or not.</summary>
    static readonly List<UiField> keyed = [];

    string text = "";
    Key? key;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    /// <summary>The field that gets the keys, in place of the game.</summary>
    public static UiField? Focused { get; internal set; }

    public string Text
    {
        get => text;
        set => (text, Caret) = (value, value.Length);
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>Typing and pasting stop at this length.</summary>
    public int MaxLength { get; set; } = 100;

    public float Size { get; set; } = 20;

    public Colour Colour { get; set; } = Colour.Black;

    /// <summary>Of the caret, and of the rim while the field has the focus.</summary>
    public Colour FocusColour { get; set; } = Colour.Blue;

    /// <summary>Room at the right end that the text keeps clear of, as for the cap of its key.</summary>
    public float EndRoom { get; set; }

    /// <summary>The key that gives it the typing when let go, as a click would, while it is shown and nothing lies over it.</summary>
    public Key? Key
    {
        get => key;
        set
        {
            key = value;
            if (value != null && !keyed.Contains(this))
                keyed.Add(this);
        }
    }

    /// <summary>The index in <see cref="Text"/> at which typing goes in.</summary>
    public int Caret { get; private set; }

    int NextBoundary => Caret + StringInfo.GetNextTextElementLength(text, Caret);

    int PreviousBoundary => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < Caret);

    public override void OnPointerDown(PointerEvent pointer) => (Focused, Caret) = (this, text.Length);

    internal void Apply(Keystroke stroke)
    {
        switch (stroke.Edit)
        {
            case TextEdit.Insert:
                Insert(stroke.Text);
                break;
            case TextEdit.Backspace:
                Cut(PreviousBoundary, Caret);
                break;
            case TextEdit.Delete:
                Cut(Caret, NextBoundary);
                break;
            case TextEdit.Submit:
                Focused = null;
                Submitted?.Invoke();
                break;
            case TextEdit.Leave:
                Focused = null;
                break;
            default:
                Caret = CaretAfter(stroke.Edit);
                break;
        }
    }

    protected internal override void OnDisable()
    {
        if (Focused == this)
            Focused = null;
    }

    /// <summary>Gives the typing to the field whose key was let go in this frame, and says whether one took it.</summary>
    internal static bool FocusKeyed()
    {
        if (Focused != null)
            return false;
        keyed.RemoveAll(field => !field.Exists());
        foreach (UiField field in keyed)
        {
            if (field is not { IsRunning: true, key: { } pressed } || !Input.WasReleased(pressed)
                || UiEvents.TargetAt(field.Object.Require<UiRect>().OnScreen.Centre) != field)
                continue;
            Input.Claim(pressed);
            field.Call(static (self, _) => ((UiField)self).OnPointerDown(default), 0);
            return true;
        }
        return false;
    }

    [ResetsStatics]
    static void ForgetKeys() => keyed.Clear();

    int CaretAfter(TextEdit move) => move switch
    {
        TextEdit.Left => PreviousBoundary,
        TextEdit.Right => NextBoundary,
        TextEdit.Home => 0,
        _ => text.Length,
    };

    void Cut(int from, int to) => (text, Caret) = (text.Remove(from, to - from), from);

    /// <summary>Pasted line breaks and other control characters are left out.</summary>
    void Insert(string typed)
    {
        foreach (Rune rune in typed.EnumerateRunes())
        {
            if (text.Length + rune.Utf16SequenceLength > MaxLength)
                return;
            if (Rune.IsControl(rune))
                continue;
            text = text.Insert(Caret, rune.ToString());
            Caret += rune.Utf16SequenceLength;
        }
    }
}
