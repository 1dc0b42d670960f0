namespace Homeroom.Content.Places;

/// <summary>A side of a plot. The number times 90 is the yaw that looks out through it.</summary>
public enum Side
{
    North,
    East,
    South,
    West,
}

public enum OpeningKind
{
    /// <summary>A framed doorway with nothing in it.</summary>
    Arch,
    SlidingDoor,
    GlassDoor,
    HingedDoor,
    Window,
    FrostedWindow,
}

/// <summary>A hole in a wall. <paramref name="At"/> is its middle: an x in a north or south wall, a z in an east or west one.</summary>
public readonly record struct Opening(OpeningKind Kind, Side Side, float At, float Width, float Sill, float Head)
{
    const float DoorHeight = 2.4f;

    public bool IsWindow => Kind is OpeningKind.Window or OpeningKind.FrostedWindow;

    public static Opening Door(
        Side side, float at, OpeningKind kind = OpeningKind.SlidingDoor, float width = 2, float head = DoorHeight) =>
        new(kind, side, at, width, 0, head);

    public static Opening Arch(Side side, float at, float width, float head = DoorHeight) => Door(side, at, OpeningKind.Arch, width, head);

    public static Opening Window(Side side, float at, float width, float sill = 1, float head = 2.4f) =>
        new(OpeningKind.Window, side, at, width, sill, head);

    public Opening Frosted() => this with { Kind = OpeningKind.FrostedWindow };

    /// <summary>So many copies, a pitch apart and centred on this one.</summary>
    public Opening[] Row(int count, float pitch)
    {
        Opening middle = this;
        return [.. Enumerable.Range(0, count).Select(i => middle with { At = middle.At + (i - (count - 1) / 2f) * pitch })];
    }
}
