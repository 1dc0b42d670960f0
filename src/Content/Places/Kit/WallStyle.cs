namespace Homeroom.Content.Places;

/// <summary>A level stripe of a wall's face, from the stripe below it up to <paramref name="Top"/>.</summary>
public readonly record struct Band(Finish Finish, float Top = float.MaxValue);

/// <summary>How a wall is built. A face without bands is not drawn, which suits one that another room covers.</summary>
public sealed record WallStyle(float Height, Band[] Inside, Band[] Outside)
{
    public float Thickness { get; init; } = 0.2f;

    /// <summary>Between two rooms: its windows reflect no sky.</summary>
    public bool IsPartition { get; init; }

    /// <summary>The colour of door and window frames.</summary>
    public Colour Frame { get; init; } = Palette.Silver;

    /// <summary>The colour of door leaves.</summary>
    public Colour Leaf { get; init; } = Palette.Wood;
}
