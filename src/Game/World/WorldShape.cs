namespace Homeroom.Game;

/// <summary>
/// What the rules take for granted about the shape of the world. The content builds to these, and its promise tests hold it to
/// them: a rule that needs to know where something is, or how deep, names it here rather than writing down a number.
/// </summary>
public static class WorldShape
{
    /// <summary>Feet this low are under water however a body stands. Only the sea is so deep.</summary>
    public const float DeepWater = -1.972f;

    /// <summary>Feet this low put a crouching body's head under water.</summary>
    public const float CrouchedUnderWater = -1;

    /// <summary>Feet this low put a body that the player holds down under water. Dry ground stays above it.</summary>
    public const float HeldUnderWater = -0.7f;

    /// <summary>The title camera looks from here towards the gate.</summary>
    public static readonly Vector3 TitleView = new(-71.74f, 1.41f, 22.85f);

    /// <summary>The turn of the title camera, along yaw 110.</summary>
    public static readonly Vector3 TitleAngles = new(7.82f, 110, 0);
}
