namespace Homeroom.Game;

/// <summary>Flashes and thunders now and then, for as long as its object is active.</summary>
public sealed class Lightning : Component
{
    /// <summary>The range of the dark pauses, in seconds.</summary>
    public float offMin = 5, offMax = 120;

    /// <summary>How long the flash outlasts the start of the thunder.</summary>
    public float onMin = 0.05f, onMax = 0.1f;

    /// <summary>The flash.</summary>
    public required SceneObject lightning;
    public required Sound[] Thunder;

    protected override void OnEnable() => StartRoutine(lighter());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> lighter()
    {
        while (true)
        {
            lightning.Active = false;
            yield return Wait.Seconds(Rng.Range(offMin, offMax));
            lightning.Active = true;
            yield return Wait.Seconds(Rng.Range(0.25f, 2));
            Object.Require<Speaker>().PlayOnce(Rng.Pick(Thunder));
            yield return Wait.Seconds(Rng.Range(onMin, onMax));
        }
    }
}
