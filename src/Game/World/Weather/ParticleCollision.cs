namespace Homeroom.Game;

/// <summary>Stops the rain close round the player once it falls on a roof, unless the player has an umbrella up.</summary>
public sealed class ParticleCollision : Component
{
    static readonly HashSet<string> roofs = ["TopFloor_Merged", "Roof", "R001", "gym", "bus", "FLOOR02_ROOMS_A_Merged"];

    /// <summary>Hundreds of drops land every second; only the first is logged.</summary>
    bool hasLanded;

    protected override void OnParticleHit(SceneObject obj)
    {
        if (!hasLanded)
            Log.Info("onParticle");
        hasLanded = true;
        if (Main.RainInner is not { IsPlaying: true } rain || !roofs.Contains(obj.Name) || Main.ThePlayer.kasa.Exists())
            return;
        rain.Stop();
        Log.Info("Inner stop");
    }
}
