namespace Homeroom.Game;

/// <summary>Publishes the edition and sets its collision rules. The censored one has no R button.</summary>
public sealed class PlatformManager : Component
{
    public enum GameVersion
    {
        Censored,
        Uncensored,
    }

    /// <summary>The edition in force; it keeps its value across scene loads.</summary>
    public static GameVersion currentVersion;

    /// <summary>The edition that the scene chose.</summary>
    public GameVersion UserSetVersion;

    public static bool IsUncensored => currentVersion == GameVersion.Uncensored;

    public static void ApplyPlatformPhysics(GameVersion version)
    {
        bool collide = version != GameVersion.Censored;
        Physics.SetLayersCollide(Layers.IgnoreRaycast, Layers.Weapon, collide);
        Physics.SetLayersCollide(Layers.TransparentFX, Layers.IgnoreRaycast, collide);
    }

    protected override void OnCreate()
    {
        currentVersion = UserSetVersion;
        ApplyPlatformPhysics(currentVersion);
    }

    [ResetsStatics]
    static void Reset() => currentVersion = GameVersion.Censored;
}
