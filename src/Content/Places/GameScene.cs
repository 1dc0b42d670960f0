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
        new SceneObject("Navigation").Add<Baker>();
        new SceneObject("Signs").Add<PriceLanguage>();
        return landmarks;
    }

    /// <summary>Bakes the walkable surface once the generated town stands, and before the manager brings in the cast's furniture.</summary>
    sealed class Baker : Component
    {
        protected override int RunOrder => -1;

        protected override void OnCreate() => Navigation.Bake();
    }
}
