namespace Homeroom.Platform;

/// <summary>A finger on the screen, in pixels from the bottom left corner, with its movement in this frame.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta);
