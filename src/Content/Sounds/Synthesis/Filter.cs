/*
 * Filters a sound one sample at a time, keeping its state in band and low between calls to Next.
 * Each run of samples therefore needs its own Filter, fed in order.
 */
namespace Homeroom.Content.Sounds;

enum Passband
{
    Low,
    Band,
    High,
}

/// <summary>A resonant state-variable filter that stays stable while its frequency sweeps.</summary>
sealed class Filter(Passband pass, float resonance)
{
    float frequency, gain, band, low;

    public float Next(float input, float hertz)
    {
        // The tangent is costly, so it is worked out again only when the frequency changes.
        if (hertz != frequency)
            (frequency, gain) = (hertz, MathF.Tan(MathF.PI * hertz / Sound.SampleRate));
        float highOut = (input - (1 / resonance + gain) * band - low) / (1 + gain * (gain + 1 / resonance));
        float bandOut = gain * highOut + band;
        float lowOut = gain * bandOut + low;
        band = gain * highOut + bandOut;
        low = gain * bandOut + lowOut;
        return pass switch
        {
            Passband.Low => lowOut,
            Passband.Band => bandOut,
            _ => highOut,
        };
    }
}
