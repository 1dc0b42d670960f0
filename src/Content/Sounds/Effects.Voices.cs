/*
 * Gives people, a cat and zombies their voices by gliding Voice from one vowel to another. Cry
 * finishes its mix and returns samples, while Growl returns a Track, so a caller must still master
 * it or add to it. In both, the pitches are spread evenly over the length, and Breath shapes the
 * loudness.
 */
using static Homeroom.Content.Sounds.Envelopes;
using static Homeroom.Content.Sounds.Synth;

namespace Homeroom.Content.Sounds;

public static partial class Effects
{
    public static Sound GirlYelp { get; } = new("Girl's yelp", () => Cry(0.42f, Vowel.Ee, Vowel.Ah, 560, 820, 760, 600));

    public static Sound GirlWail { get; } = new("Girl's wail", () => Cry(0.6f, Vowel.Oo, Vowel.Ah, 480, 700, 660, 540, 400));

    public static Sound BoyYelp { get; } = new("Boy's yelp", () => Cry(0.5f, Vowel.Ah, Vowel.Oo, 240, 340, 290, 180));

    public static Sound Meow { get; } = new("Meow", () => new Track(0.75f)
        .Add(Voice(0.75f, Through(0.75f, 560, 790, 810, 700, 520), Through(0.75f, 0, 0.6f, 1, 0.9f, 0.5f, 0),
            from: new(1300, 3400), to: new(650, 1100)))
        .Master(0.5f));

    public static Sound ZombieGroan { get; } = new("Zombie groan", () => Growl(0.8f, Vowel.Eh, Vowel.Oo, 130, 115, 90, 62).Master(0.65f));

    public static Sound ZombieRoar { get; } = new("Zombie roar", () =>
        Growl(1.3f, Vowel.Oh, Vowel.Ah, 70, 105, 125, 118, 80).Master(0.7f));

    /// <summary>
    /// The inner Master turns the growl's Track into the samples that Add takes; the outer one
    /// finishes the whole mix.
    /// </summary>
    public static Sound ZombieBite { get; } = new("Zombie bite", () => Chewing(bites: 4, pace: 0.22f, crispness: 1200)
        .Add(Growl(0.55f, Vowel.Ah, Vowel.Oo, 120, 140, 85).Master(1))
        .Master(0.65f));

    static float[] Cry(float seconds, Vowel from, Vowel to, params float[] pitches) => new Track(seconds)
        .Add(Voice(seconds, Through(seconds, pitches).Wobbling(11, 0.025f), Breath(seconds), from, to))
        .Master(0.55f);

    /// <summary>
    /// Fast wobbles roughen the voice: 37 a second in pitch, 23 in loudness. A quiet band of noise
    /// follows the vowels' upper resonance.
    /// </summary>
    static Track Growl(float seconds, Vowel from, Vowel to, params float[] pitches) => new Track(seconds)
        .Add(Voice(seconds, Through(seconds, pitches).Wobbling(37, 0.14f), Breath(seconds).Wobbling(23, 0.45f), from, to))
        .Add(Noise(seconds, Passband.Band, Through(seconds, from.Bright, to.Bright), Breath(seconds), 2), 0.2f)
        .Saturate(2);

    /// <summary>
    /// Nine values make eight equal steps, so a cry of 0.8 seconds is at full strength after 0.1
    /// and silent at the end.
    /// </summary>
    static Curve Breath(float seconds) => Through(seconds, 0, 1, 1, 0.95f, 0.9f, 0.8f, 0.6f, 0.3f, 0);
}
