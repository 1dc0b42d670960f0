namespace Homeroom.Platform;

/// <summary>
/// A source of sound: it loops one clip and mixes any number of one-shots over it. An empty clip is silence, not an error.
/// </summary>
public sealed class Speaker : Component
{
    Voice? loop;

    /// <summary>From 0 to 1, for the loop and the one-shots alike.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave higher.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether the sound comes from the object's place, and fades with distance.</summary>
    public bool IsSpatial { get; set; }

    /// <summary>The clip that is looping now, if any.</summary>
    public Sound? Looping => loop?.Sound;

    /// <summary>Loops a clip from its beginning, in place of the one before, even when that is the same.</summary>
    public void PlayLoop(Sound? clip)
    {
        Stop();
        loop = Start(clip, loops: true, volume: 1);
    }

    public void PlayOnce(Sound? clip, float volume = 1) => Start(clip, loops: false, volume);

    /// <summary>Ends the loop; one-shots ring out.</summary>
    public void Stop()
    {
        loop?.IsStopping = true;
        loop = null;
    }

    protected internal override void OnDisable() => Stop();

    Voice? Start(Sound? clip, bool loops, float volume)
    {
        if (clip == null || !Enabled || !Object.IsActiveInScene)
            return null;
        var voice = new Voice(this, clip, loops, volume);
        Audio.Start(voice);
        return voice;
    }
}
