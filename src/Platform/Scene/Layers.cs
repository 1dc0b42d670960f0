namespace Homeroom.Platform;

/// <summary>The layers an object can be on. A mask has bit n set for layer n.</summary>
public static class Layers
{
    public const int Count = 32;

    /// <summary>Ground, walls and roofs: what blocks sight.</summary>
    public const int Default = 0;

    public const int TransparentFX = 1;

    /// <summary>Skipped by casts that name no mask.</summary>
    public const int IgnoreRaycast = 2;

    public const int Weapon = 8;

    public const int DefaultMask = 1 << Default;
    public const int CastMask = ~(1 << IgnoreRaycast);
    public const int AllMask = ~0;
}
