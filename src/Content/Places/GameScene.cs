namespace Homeroom.Content.Places;

/// <summary>The one scene in which the game is played.</summary>
public static class GameScene
{
    public static void Build()
    {
        Landmarks landmarks = BuildWorld();
        Manager.Build(landmarks);
    }

    /// <summary>The world with its camera, light and walkable surface, but without the manager and the cast.</summary>
    public static Landmarks BuildWorld()
    {
        var landmarks = new Landmarks();
        Stage.Build();
        Campus.Build(landmarks);
        Surroundings.Build(landmarks);
        Navigation.Bake();
        return landmarks;
    }
}
