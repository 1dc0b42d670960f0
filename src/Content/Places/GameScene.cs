namespace Homeroom.Content.Places;

/// <summary>The one scene in which the game is played.</summary>
public static class GameScene
{
    public static void Build()
    {
        Landmarks landmarks = BuildWorld();
        // TODO: create "Main", give it the landmarks and Finishes.UnderSnow, and build the canvas.
        _ = landmarks;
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
