namespace Homeroom.Game;

/// <summary>How a hair style sits on the head.</summary>
/// <param name="Position">Of the pivot, in the head's space.</param>
public readonly record struct HairFit(Vector3 Position, Vector3 Angles = default)
{
    /// <summary>From this style on the hair is skinned, on a descendant named "Hair".</summary>
    public const int FirstSkinnedStyle = 18;

    /// <summary>A style that is modelled sideways is mirrored along its z axis.</summary>
    public Vector3 Mirror => Angles.Y == 0 ? new Vector3(-1, 1, 1) : new Vector3(1, 1, -1);

    public static HairFit Of(int style) => style switch
    {
        1 or 18 => new(new(0, -1.44f, 0.0189f)),
        <= 6 or 14 => new(new(0, -1.19f, -0.22f), new(0, -90, 0)),
        <= 13 => new(new(0, -1.44f, 0.02f)),
        15 => new(new(0, -0.4684f, 0.035f), new(-90, 0, 0)),
        16 => new(new(0, -0.47f, 0.0285f), new(-90, 0, 0)),
        17 or 21 => new(new(0, -1.42f, 0.023f)),
        19 => new(new(0, -0.416f, 0.0302f)),
        20 => new(new(0, -0.4666f, 0.032f)),
        _ => new(new(0, -1.356f, 0.0467f)),
    };

    /// <summary>The player is seen close up, so wears the skinned form of a style that has one.</summary>
    public static int PlayersForm(int style) => style switch { 1 => 18, 15 => 20, 17 => 21, _ => style };
}
