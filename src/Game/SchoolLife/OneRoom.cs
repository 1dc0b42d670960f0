namespace Homeroom.Game;

/// <summary>A one-room flat: where its dweller stands, sits and sleeps.</summary>
public sealed class OneRoom : Component
{
    public required SceneObject home, chair, bed, toilet;
}
