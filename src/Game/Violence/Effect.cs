namespace Homeroom.Game;

/// <summary>Flashes, sprays and smoke: things that are shown for a while and touch nothing.</summary>
public static class Effect
{
    public static SceneObject Show(string path, Vector3 position, Quaternion rotation, float seconds)
    {
        SceneObject effect = Templates.Load(path).Create(position, rotation);
        effect.Destroy(seconds);
        return effect;
    }

    /// <summary>A random offset of up to so much along each axis.</summary>
    public static Vector3 Jitter(float reach) => new(Rng.Range(-reach, reach), Rng.Range(-reach, reach), Rng.Range(-reach, reach));
}
