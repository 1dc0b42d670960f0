namespace Homeroom.Platform;

/// <summary>The named axes. Right and up are positive; an axis at rest reads exactly 0.</summary>
public enum InputAxis
{
    /// <summary>The left stick, or the movement keys.</summary>
    Horizontal,
    Vertical,

    /// <summary>The right stick: the pad's third and fourth axes.</summary>
    Horizontal2,
    Vertical2,

    /// <summary>The pad's fifth axis.</summary>
    Horizontal3,

    /// <summary>The mouse's movement in this frame.</summary>
    MouseX,
    MouseY,

    /// <summary>The wheel's turn in this frame; positive is away from the user.</summary>
    MouseWheel,
}
