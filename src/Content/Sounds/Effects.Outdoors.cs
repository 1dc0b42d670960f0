/*
 * Builds the looping machines and rain, and the thunder, which plays through once. A loop lays
 * down beds of steady noise, made longer than the loop by Overlap and joined by AddSeamless, then
 * scatters or spaces short hits over them. Both thunders start from Rumble, which returns an
 * unfinished Track so that the caller can still add layers and choose the saturation and final
 * level.
 */
using static Homeroom.Content.Sounds.Envelopes;
using static Homeroom.Content.Sounds.Synth;

namespace Homeroom.Content.Sounds;

public static partial class Effects
{
    /// <summary>How much longer than its loop a bed of noise is made, to be blended across the join.</summary>
    const float Overlap = 0.25f;

    public static Sound Motor { get; } = new("Motor", () =>
    {
        const int firings = 72;
        const float seconds = 1.5f;
        float[] cylinders = [1, 0.7f, 0.9f, 0.6f];
        var track = new Track(seconds, loops: true).AddSeamless(Noise(seconds + Overlap, Passband.Low, Steady(700), Steady(1)), 0.35f);
        // Firings fall 1.5 / 72 seconds apart, about 48 a second. The count must stay a multiple
        // of the four cylinder strengths, here 18 rounds, or the pattern stumbles where the loop
        // restarts.
        for (int i = 0; i < firings; i++)
            track.Add(Thump(240, 110, 0.012f), cylinders[i % cylinders.Length], i * seconds / firings)
                .Add(Tap(750, 0.006f, seed: i), 0.4f, i * seconds / firings);
        return track.Saturate(1.5f).Master(0.4f);
    });

    public static Sound Rotor { get; } = new("Rotor", () =>
    {
        const int blades = 22;
        const float seconds = 2;
        // The second bed's resonance of 40 narrows the noise to a thin whistle around 2400 hertz.
        var track = new Track(seconds, loops: true)
            .AddSeamless(Noise(seconds + Overlap, Passband.Low, Steady(400), Steady(1)), 0.4f)
            .AddSeamless(Noise(seconds + Overlap, Passband.Band, Steady(2400), Steady(1), resonance: 40), 0.08f);
        for (int i = 0; i < blades; i++)
            track.Add(Noise(0.12f, Passband.Low, Sweep(1600, 250, 0.02f), Struck(0.025f, 0.005f), seed: i), at: i * seconds / blades)
                .Add(Thump(120, 60, 0.025f), 0.7f, i * seconds / blades);
        return track.Master(0.55f);
    });

    public static Sound Rain { get; } = new("Rain", () =>
    {
        const float seconds = 5;
        // The low bed takes seed 2 because the first uses the default 1; with equal seeds both
        // would filter the same random samples.
        return new Track(seconds, loops: true)
            .AddSeamless(Noise(seconds + Overlap, Passband.Band, Steady(3000), Steady(1), resonance: 0.5f))
            .AddSeamless(Noise(seconds + Overlap, Passband.Low, Steady(500), Steady(1), seed: 2), 0.5f)
            .AddSeamless(Patter(seconds + Overlap, count: 220, pitch: 2600), 0.8f)
            .Master(0.3f);
    });

    public static Sound ThunderClap { get; } = new("Thunder clap", () => Rumble(4.5f, seed: 5)
        .Add(Noise(1.2f, Passband.Low, Sweep(7000, 600, 0.2f), Struck(0.25f).Wobbling(31, 0.5f)), 1.4f)
        .Saturate(2)
        .Master(0.8f));

    public static Sound ThunderRoll { get; } = new("Thunder roll", () => Rumble(5.5f, seed: 8).Saturate(1.5f).Master(0.7f));

    /// <summary>
    /// The level falls to a third of its decay length's worth three times over, to about 5% at the
    /// end, where the fade in Noise closes it.
    /// </summary>
    static Track Rumble(float seconds, int seed) => new Track(seconds)
        .Add(Noise(seconds, Passband.Low, Through(seconds, 420, 220, 260, 130, 90),
            Struck(seconds / 3, 0.3f).Wobbling(1.3f, 0.4f), seed: seed))
        .Echo(0.43f, 0.6f);

    /// <summary>Small ticks at random moments: drops, sparks or falling grit.</summary>
    static float[] Patter(float seconds, int count, float pitch)
    {
        // Seeding with the count makes a patter come out the same each time it is built; changing
        // the count also moves the ticks.
        var random = new Random(count);
        var track = new Track(seconds);
        for (int i = 0; i < count; i++)
            track.Add(Tap(pitch * (0.5f + random.NextSingle()), 0.004f, seed: i), random.NextSingle(), random.NextSingle() * seconds);
        return track.Master(1);
    }
}
