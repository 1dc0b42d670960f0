namespace Homeroom.Platform;

/// <summary>What all speakers share.</summary>
public static class Audio
{
    /// <summary>Raised whenever a speaker starts a sound, with or without a device.</summary>
    public static event Action<Speaker, Sound>? Started;

    /// <summary>The volume of all sound, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Where sounds go. Without a mixer the game is silent and no sound is synthesised.</summary>
    public static Mixer? Output
    {
        get;
        set
        {
            field = value;
            // The first scene may have started its loops before the device was open.
            if (value != null)
                Scene.All<Speaker>().ForEach(speaker => speaker.PlayLoop(speaker.Looping));
        }
    }

    internal static void Start(Voice voice)
    {
        Output?.Add(voice);
        Started?.Invoke(voice.Speaker, voice.Sound);
    }

    [ResetsStatics]
    static void Reset()
    {
        Started = null;
        Volume = 1;
        Output = null;
    }
}
