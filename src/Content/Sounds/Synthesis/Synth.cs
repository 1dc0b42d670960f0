namespace Homeroom.Content.Sounds;

/// <summary>The first two resonances of a mouth, in hertz.</summary>
readonly record struct Vowel(float Open, float Bright)
{
    public static readonly Vowel Ah = new(850, 1350), Ee = new(350, 2500), Eh = new(600, 2000), Oh = new(500, 880), Oo = new(330, 750);
}

/// <summary>The raw voices from which every sound is mixed. Each comes out with a peak of 1 and a silent end.</summary>
static class Synth
{
    const float Tick = 1f / Sound.SampleRate;
    const int TableSize = 4096;
    const int ClickFreeSamples = 128;

    /// <summary>Curves are read once in so many samples: far too often to hear, and much cheaper than every time.</summary>
    const int ControlStep = 8;

    static readonly float[] Sine = Waveform(1);
    static readonly float[] Buzz = Waveform([.. Enumerable.Range(1, 24).Select(harmonic => 1f / harmonic)]);

    public static int Count(float seconds) => (int)MathF.Round(seconds * Sound.SampleRate);

    /// <summary>One cycle of a wave with the given strength of each harmonic.</summary>
    public static float[] Waveform(params float[] harmonics)
    {
        var cycle = new float[TableSize];
        for (int harmonic = 0; harmonic < harmonics.Length; harmonic++)
            for (int i = 0; i < cycle.Length; i++)
                cycle[i] += harmonics[harmonic] * MathF.Sin(MathF.Tau * (harmonic + 1) * i / TableSize);
        return cycle;
    }

    public static float[] Tone(float seconds, Curve pitch, Curve level, float[]? waveform = null)
    {
        var samples = new float[Count(seconds)];
        waveform ??= Sine;
        float phase = 0, step = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
                step = pitch(i * Tick) * Tick * TableSize;
            // Read between the table's entries: rounding to one of them buzzes faintly up to the top of hearing.
            int index = (int)phase;
            samples[i] = float.Lerp(waveform[index], waveform[(index + 1) % TableSize], phase - index);
            phase += step;
            if (phase >= TableSize)
                phase -= TableSize;
        }
        return Shape(samples, level);
    }

    /// <param name="ceiling">Where given, a second filter takes away what lies above it, to make the noise soft rather than hissing.</param>
    public static float[] Noise(
        float seconds, Passband pass, Curve frequency, Curve level, float resonance = 0.7f, int seed = 1, float ceiling = 0)
    {
        var samples = new float[Count(seconds)];
        var random = new Random(seed);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = random.NextSingle() * 2 - 1;
        Filtered(samples, new Filter(pass, resonance), frequency);
        if (ceiling > 0)
            Filtered(samples, new Filter(Passband.Low, 0.7f), Envelopes.Steady(ceiling));
        return Shape(samples, level);
    }

    /// <summary>A cartoon voice that glides from one vowel to another.</summary>
    public static float[] Voice(float seconds, Curve pitch, Curve level, Vowel from, Vowel to)
    {
        const float mouthResonance = 5;
        var throat = Tone(seconds, pitch, level, Buzz);
        return new Track(seconds)
            .Add(Filtered([.. throat], new Filter(Passband.Band, mouthResonance), Envelopes.Through(seconds, from.Open, to.Open)))
            .Add(Filtered(throat, new Filter(Passband.Band, mouthResonance), Envelopes.Through(seconds, from.Bright, to.Bright)))
            .Master(1);
    }

    /// <summary>Struck metal: overtones at the given multiples of a pitch, the higher ones weaker and shorter.</summary>
    public static float[] Ring(float seconds, float pitch, params float[] overtones)
    {
        var track = new Track(seconds);
        for (int i = 0; i < overtones.Length; i++)
        {
            float length = seconds / (1 + 0.6f * i);
            track.Add(Tone(length, Envelopes.Steady(pitch * overtones[i]), Envelopes.Struck(length / 4, 0.004f)), 1f / (1 + i));
        }
        return track.Master(1);
    }

    public static float[] Normalise(float[] samples, float peak)
    {
        float loudest = float.Epsilon;
        foreach (float sample in samples)
            loudest = float.MaxNative(loudest, Math.Abs(sample));
        float gain = peak / loudest;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    public static void FadeOut(float[] samples, int count)
    {
        for (int i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }

    static float[] Filtered(float[] samples, Filter filter, Curve frequency)
    {
        float hertz = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
                hertz = frequency(i * Tick);
            samples[i] = filter.Next(samples[i], hertz);
        }
        return samples;
    }

    static float[] Shape(float[] samples, Curve level)
    {
        float gain = level(0), change = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
                change = (level((i + ControlStep) * Tick) - gain) / ControlStep;
            samples[i] *= gain;
            gain += change;
        }
        FadeOut(samples, ClickFreeSamples);
        return Normalise(samples, 1);
    }
}
