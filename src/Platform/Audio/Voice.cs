namespace Homeroom.Platform;

/// <summary>One playing of one sound. The game's thread sets its gain and pitch; the device's thread moves it along.</summary>
sealed class Voice(Speaker speaker, Sound sound, bool loops, float volume)
{
    double cursor;
    Vector2? lastGain;

    public Speaker Speaker => speaker;

    public Sound Sound => sound;

    public bool Loops => loops;

    public float Volume => volume;

    /// <summary>False until the gain was first set: the voice waits for that, so that its attack is not lost.</summary>
    public bool IsPlaced { get; set; }

    /// <summary>The loudness in the left and the right ear.</summary>
    public Vector2 Gain { get; set; }

    public float Pitch { get; set; } = 1;

    /// <summary>Asks the voice to fade out within the next block, which spares the click of a cut.</summary>
    public bool IsStopping { get; set; }

    public bool HasEnded { get; private set; }

    /// <summary>Adds the next block to the left and right samples of the output, gliding to the current gain.</summary>
    public void AddTo(Span<Vector2> output)
    {
        if (!sound.Synthesis.IsCompletedSuccessfully)
        {
            HasEnded = IsStopping;
            return;
        }
        short[] samples = sound.Kept;
        var target = IsStopping ? Vector2.Zero : Gain;
        var gain = lastGain ?? target;
        var glide = (target - gain) / output.Length;
        for (int i = 0; i < output.Length && cursor < samples.Length; i++)
        {
            output[i] += gain * NextSample(samples);
            gain += glide;
        }
        lastGain = target;
        HasEnded = IsStopping || cursor >= samples.Length;
    }

    float NextSample(short[] samples)
    {
        int index = (int)cursor;
        float following = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
        float sample = float.Lerp(samples[index], following, (float)(cursor - index)) / Sound.Scale;
        cursor += Pitch;
        if (loops && cursor >= samples.Length)
            cursor %= samples.Length;
        return sample;
    }
}
