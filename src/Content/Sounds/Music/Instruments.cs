/*
 * Makes the notes and drum hits that Score lays on its track. The pitched methods fit the
 * Instrument delegate, so a Line can carry any of them, and their samples may outlast or fall
 * short of the time held. Wind, strings and bass go through Sustained, which holds a level and
 * then releases it; piano, chimes and steel drum are struck and die away. Drums take no pitch or
 * length.
 */
using static Homeroom.Content.Sounds.Envelopes;
using static Homeroom.Content.Sounds.Synth;

namespace Homeroom.Content.Sounds;

/// <summary>Makes one note of a pitch, held for so many seconds.</summary>
delegate float[] Instrument(float hertz, float held);

/// <summary>The band.</summary>
static class Instruments
{
    static readonly float[] Breathy = Waveform(1, 0.3f, 0.14f, 0.04f);
    static readonly float[] Bright = Waveform(1, 0.6f, 0.45f, 0.3f, 0.2f, 0.12f, 0.07f, 0.04f);
    /// <summary>
    /// Zeros leave out the even harmonics, which gives the hollow tone.
    /// </summary>
    static readonly float[] Hollow = Waveform(1, 0, 0.33f, 0, 0.18f, 0, 0.09f);
    static readonly float[] Round = Waveform(1, 0.55f, 0.25f, 0.1f);

    /// <summary>Struck notes and drums rise over this long: any quicker and the ear hears a click before the note.</summary>
    const float Onset = 0.005f;

    public static float[] Flute(float hertz, float held) => Sustained(Steady(hertz).Wobbling(5, 0.004f), held, 0.025f, 0.09f, Breathy);

    /// <summary>
    /// Starts 2% flat and slides up: a note of 440 begins at 431.2.
    /// </summary>
    public static float[] Brass(float hertz, float held) => Sustained(Sweep(hertz * 0.98f, hertz, 0.02f), held, 0.012f, 0.05f, Bright);

    public static float[] Ghost(float hertz, float held) =>
        Sustained(Sweep(hertz * 0.95f, hertz, 0.07f).Wobbling(6, 0.012f), held, 0.12f, 0.25f, Breathy);

    /// <summary>
    /// Sounding for 0.7 of the time held detaches the notes: 0.5 seconds becomes 0.35 and a release
    /// of 0.04.
    /// </summary>
    public static float[] Reed(float hertz, float held) => Sustained(Steady(hertz), held * 0.7f, 0.005f, 0.04f, Hollow);

    public static float[] Strings(float hertz, float held) => Sustained(Steady(hertz).Wobbling(4.3f, 0.003f), held, 0.3f, 0.35f, Bright);

    public static float[] Bass(float hertz, float held) => Sustained(Steady(hertz), held * 0.85f, 0.006f, 0.05f, Round);

    /// <summary>
    /// The bright layer is gone after 0.3 seconds while the soft one rings on, so the note dulls as
    /// it fades.
    /// </summary>
    public static float[] Piano(float hertz, float held) => new Track(held + 0.3f)
        .Add(Tone(held + 0.3f, Steady(hertz), Struck(0.15f + held / 2, Onset), Breathy))
        .Add(Tone(0.3f, Steady(hertz), Struck(0.07f, Onset), Bright), 0.5f)
        .Master(1);

    public static float[] Chimes(float hertz, float held) => Ring(held + 0.8f, hertz, 1, 2, 4.02f);

    public static float[] SteelDrum(float hertz, float held) => Ring(held + 0.45f, hertz, 1, 2.01f, 3, 3.97f);

    public static float[] Kick() => Tone(0.25f, Sweep(160, 52, 0.025f), Struck(0.06f, Onset));

    public static float[] Snare() => new Track(0.22f)
        .Add(Noise(0.22f, Passband.Band, Steady(2600), Struck(0.045f, Onset), resonance: 0.8f, ceiling: 7000))
        .Add(Tone(0.12f, Sweep(260, 180, 0.02f), Struck(0.03f, Onset)), 0.5f)
        .Master(0.7f);

    /// <summary>
    /// Score plays the whole kit at one gain, so the balance between drums is set here by a lower
    /// peak.
    /// </summary>
    public static float[] Shaker() => Normalise(Noise(0.1f, Passband.Band, Steady(5500), Struck(0.02f, 0.008f), resonance: 1.5f, ceiling: 8000), 0.2f);

    public static float[] WoodBlock() => Normalise(Ring(0.08f, 880, 1, 2.6f), 0.35f);

    static float[] Sustained(Curve pitch, float held, float attack, float release, float[] waveform)
    {
        const float sag = 0.6f;
        return Tone(held + release, pitch, Level, waveform);

        // Three factors multiply: the rise, the release that begins once held has passed and
        // reaches zero at the end, and a slow sag, down to 1 / 1.6 after one second. Attack and
        // release must be above zero.
        float Level(float time) => Math.Min(time / attack, 1) * Math.Min((held + release - time) / release, 1) / (1 + sag * time);
    }
}
