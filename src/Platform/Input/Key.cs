namespace Homeroom.Platform;

/// <summary>The keys that play the game and the sample scenes, and those that press the menu buttons.</summary>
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
    Escape,
    Enter,
    Home,
    T,
    M,
    P,
    H,
    V,
    O,
}
