namespace Homeroom.Platform;

/// <summary>The keys that play the game and the sample scenes.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    E,
    C,
    F,
    Q,
    G,
    R,
    Space,
    X,
    Z,
}
