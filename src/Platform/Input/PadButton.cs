namespace Homeroom.Platform;

/// <summary>The game's buttons, by their number on a pad. The keyboard feeds the same buttons.</summary>
public enum PadButton
{
    A,
    B,
    X,
    Y,
    L,

    /// <summary>R as it is held, for flight.</summary>
    HeldR,

    /// <summary>R as it is clicked, for the context actions.</summary>
    ClickedR,

    /// <summary>The four ways of the cross on the pad's left. They step a window's highlight from button to button.</summary>
    CrossUp,
    CrossDown,
    CrossLeft,
    CrossRight,
}
