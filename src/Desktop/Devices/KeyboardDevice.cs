/*
 * Turns one picture's key events into game keys, typed text and editing commands. `Poll` first
 * empties Raylib's queue into `pressed`, which the three feeding steps then share, because reading
 * the queue consumes it. Text goes in before edits, so a word and the Enter after it, both within
 * one picture, submit the whole word.
 */
using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>The keyboard, both as the game's controls and for typing and pasting.</summary>
sealed class KeyboardDevice
{
    /// <summary>
    /// Keys are paired by name, so each `Key` needs a `KeyboardKey` of the same name; without one,
    /// parsing throws when the class is first used.
    /// </summary>
    static readonly (KeyboardKey Native, Key Key)[] GameKeys =
        [.. Enum.GetValues<Key>().Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key))];

    static readonly (KeyboardKey Native, TextEdit Edit)[] EditKeys =
    [
        (KeyboardKey.Backspace, TextEdit.Backspace),
        (KeyboardKey.Delete, TextEdit.Delete),
        (KeyboardKey.Left, TextEdit.Left),
        (KeyboardKey.Right, TextEdit.Right),
        (KeyboardKey.Home, TextEdit.Home),
        (KeyboardKey.End, TextEdit.End),
        (KeyboardKey.Enter, TextEdit.Submit),
        (KeyboardKey.KpEnter, TextEdit.Submit),
        (KeyboardKey.Escape, TextEdit.Leave),
    ];

    static readonly KeyboardKey[] CommandKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    /// <summary>The keys that went down since the last picture, in order. It includes those that are already up again.</summary>
    readonly List<KeyboardKey> pressed = [];

    public void Poll(InputFeed feed)
    {
        pressed.Clear();
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            pressed.Add((KeyboardKey)key);
        FeedGameKeys(feed);
        FeedTyping(feed);
        FeedEdits(feed);
    }

    void FeedGameKeys(InputFeed feed)
    {
        foreach (var (native, key) in GameKeys)
        {
            // These are two separate tests, not an either-or: a key tapped between pictures is set
            // down and then up in the same poll, so the tap is not lost.
            if (pressed.Contains(native))
                feed.SetKey(key, true);
            if (!Raylib.IsKeyDown(native))
                feed.SetKey(key, false);
        }
    }

    void FeedTyping(InputFeed feed)
    {
        bool typed = false;
        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            feed.Type(char.ConvertFromUtf32(character));
            typed = true;
        }
        // The clipboard is pasted only if no character arrived, so one V never both types and
        // pastes.
        if (!typed && pressed.Contains(KeyboardKey.V) && IsCommandHeld())
            feed.Type(Raylib.GetClipboardText_() ?? "");
    }

    void FeedEdits(InputFeed feed)
    {
        foreach (var (native, edit) in EditKeys)
        {
            if (Raylib.IsKeyPressedRepeat(native))
                feed.Edit(edit);
        }
        // The outer loop follows the presses, so Left and then Backspace are applied in that
        // order.
        foreach (var key in pressed)
        {
            foreach (var (native, edit) in EditKeys)
            {
                if (native == key)
                    feed.Edit(edit);
            }
        }
    }

    /// <summary>
    /// A command key that is already up again still counts, so a quick paste works.
    /// </summary>
    bool IsCommandHeld() => CommandKeys.Any(key => Raylib.IsKeyDown(key) || pressed.Contains(key));
}
