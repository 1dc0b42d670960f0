namespace Homeroom.Platform;

/// <summary>Which key stands in for which control of the pad.</summary>
public static class KeyBindings
{
    static readonly (PadButton Button, Key Key)[] Buttons =
    [
        (PadButton.A, Key.E),
        (PadButton.B, Key.C),
        (PadButton.X, Key.F),
        (PadButton.Y, Key.Q),
        (PadButton.L, Key.G),
        (PadButton.HeldR, Key.Space),
        (PadButton.ClickedR, Key.R),
        (PadButton.CrossUp, Key.Up),
        (PadButton.CrossDown, Key.Down),
        (PadButton.CrossLeft, Key.Left),
        (PadButton.CrossRight, Key.Right),
    ];

    /// <summary>The key that works a button.</summary>
    public static Key KeyOf(PadButton button) => Buttons.First(binding => binding.Button == button).Key;

    /// <summary>The button that a key stands in for, if any.</summary>
    public static PadButton? ButtonOf(Key key)
    {
        foreach (var (button, bound) in Buttons)
        {
            if (bound == key)
                return button;
        }
        return null;
    }

    /// <summary>What a key's cap on the screen says: the arrows as arrows, any other by its name.</summary>
    public static string CapOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Left => "←",
        Key.Right => "→",
        Key.Up => "↑",
        Key.Down => "↓",
        _ => $"{key}",
    };

    internal static FlagSet<PadButton> ButtonsOf(FlagSet<Key> keys)
    {
        FlagSet<PadButton> buttons = default;
        foreach (var (button, key) in Buttons)
            buttons = buttons.With(button, keys.Has(key));
        return buttons;
    }

    /// <summary>The left stick as the movement keys push it: a diagonal is no longer than a straight push.</summary>
    internal static Vector2 StickOf(FlagSet<Key> keys)
    {
        var push = new Vector2(
            Push(keys, Key.D, Key.Right) - Push(keys, Key.A, Key.Left),
            Push(keys, Key.W, Key.Up) - Push(keys, Key.S, Key.Down));
        return push == Vector2.Zero ? push : Vector2.Normalize(push);
    }

    static int Push(FlagSet<Key> keys, Key letter, Key arrow) => keys.Has(letter) || keys.Has(arrow) ? 1 : 0;
}
