namespace Homeroom.Content.Things;

/// <summary>Shows a gun's round on it while the gun holds one, in a hand or lying about.</summary>
sealed class LoadedRound : Component
{
    public const string Name = "loaded round";

    SceneObject? round;
    weapon? gun;

    protected override void OnFrame()
    {
        round ??= Object.Child(Name);
        gun ??= Object.Get<weapon>();
        if (round == null || gun == null)
            return;
        bool loaded = gun.bullets > 0;
        if (round.Active != loaded)
            round.Active = loaded;
    }
}
