namespace Homeroom.Content.Sounds;

/// <summary>A mix under construction. On a looping track, whatever runs past the end comes in again at the start.</summary>
sealed class Track(float seconds, bool loops = false)
{
    readonly float[] samples = new float[Synth.Count(seconds)];

    public Track Add(float[] part, float gain = 1, float at = 0)
    {
        int start = Synth.Count(at) % samples.Length;
        for (int done = 0; done < part.Length && (loops || done == 0); start = 0)
        {
            int count = Math.Min(part.Length - done, samples.Length - start);
            for (int i = 0; i < count; i++)
                samples[start + i] += part[done + i] * gain;
            done += count;
        }
        return this;
    }

    /// <summary>Adds a steady part that is longer than the loop, blending its surplus into its beginning.</summary>
    public Track AddSeamless(float[] part, float gain = 1)
    {
        int overlap = part.Length - samples.Length;
        for (int i = 0; i < overlap; i++)
        {
            float share = (float)i / overlap;
            part[i] *= MathF.Sqrt(share);
            part[samples.Length + i] *= MathF.Sqrt(1 - share);
        }
        return Add(part, gain);
    }

    /// <summary>Adds a later, quieter copy of everything so far.</summary>
    public Track Echo(float delay, float gain) => Add([.. samples], gain, delay);

    /// <summary>Squashes the peaks, which makes a bang denser without making it louder.</summary>
    public Track Saturate(float drive)
    {
        Synth.Normalise(samples, drive);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i]);
        return this;
    }

    /// <summary>The finished samples, with their loudest at <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        if (!loops)
            Synth.FadeOut(samples, Math.Min(samples.Length / 8, Sound.SampleRate / 2));
        return Synth.Normalise(samples, peak);
    }
}
