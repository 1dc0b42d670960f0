namespace Homeroom.Content;

/// <summary>The faces of a box. The front is +z and the right +x.</summary>
[Flags]
public enum Faces
{
    Right = 1,
    Left = 2,
    Top = 4,
    Bottom = 8,
    Front = 16,
    Back = 32,
    Sides = Right | Left | Front | Back,
    NoBottom = Sides | Top,
    All = NoBottom | Bottom,
}
