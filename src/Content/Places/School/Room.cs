namespace Homeroom.Content.Places;

/// <summary>
/// A room of the main building, between two values of z in its west or east wing. It is furnished in its own frame:
/// the origin is the middle of the floor, the windows are on the north side (+z) and the corridor on the south side.
/// </summary>
sealed record Room(string Sign, int Storey, Side Wing, float From, float To, Action<Site> Furnish)
{
    public const float Depth = 8;
    public const float CeilingHeight = 3.68f;

    /// <summary>From the middle of a full-length room to the faces of its end walls, and of its window and corridor walls.</summary>
    public const float End = 4.9f;
    public const float Flank = 3.9f;

    public Finish Flooring { get; init; } = Finishes.Planks;

    /// <summary>The lower part of its walls.</summary>
    public Finish Dado { get; init; } = Finishes.Boards.Tinted(Palette.PaleWood);

    public Opening[] Doors { get; init; } =
        [Opening.Door(Side.South, -3.2f), Opening.Door(Side.South, 3.2f), Opening.Window(Side.South, 0, 3.4f, 1.1f)];

    public Opening[] Windows { get; init; } = Opening.Window(Side.North, 0, 3.9f, 1, 3).Row(2, 4.6f);

    /// <summary>The hole that a staircase needs in the ceiling, and in the floor unless that is the ground.</summary>
    public Plot? Well { get; init; }

    public Plot Plot => Plot.Around(0, 0, To - From, Depth);

    public Vector3 Middle => new(
        Wing == Side.West ? Map.School.Building.West + Depth / 2 : Map.School.Building.East - Depth / 2,
        Storey * Map.School.Storey,
        (From + To) / 2);
}
