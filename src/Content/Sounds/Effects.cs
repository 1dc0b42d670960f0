/*
 * Holds the school's everyday sounds and the small builders that the other effects share. Tap is a
 * click of filtered noise, Thump a falling tone and Bubble a rising one; they return samples to be
 * placed on a Track. Footsteps and Chewing arrange them into a Track and leave the mastering to
 * the caller, which sets the loudness. Random choices use fixed seeds, so a sound is the same
 * whenever it is built.
 */
using static Homeroom.Content.Sounds.Envelopes;
using static Homeroom.Content.Sounds.Synth;

namespace Homeroom.Content.Sounds;

/// <summary>Every sound effect of the game. Each is synthesised when it is first played.</summary>
public static partial class Effects
{
    public static Sound SchoolChime { get; } = new("School chime", () =>
    {
        const float beat = 0.55f, ringing = 2.6f;
        string[] peal = ["E5", "C5", "D5", "G4", ".", "G4", "D5", "E5", "C5"];
        // Nine beats of 0.55 and the ringing make 7.55 seconds. The last note starts at 4.4 and
        // rings until 7, which leaves room for its echo.
        var track = new Track(peal.Length * beat + ringing);
        // A rest takes up its beat but must not reach Notes.Parse, which would fail looking for an
        // octave.
        for (int i = 0; i < peal.Length; i++)
            if (peal[i] != ".")
                track.Add(Ring(ringing, Notes.Hertz(Notes.Parse(peal[i])), 1, 2.003f, 3.01f, 4.2f, 5.43f), at: i * beat);
        return track.Echo(0.19f, 0.25f).Master(0.6f);
    });

    public static Sound Click { get; } = new("Click", () => new Track(0.09f)
        .Add(Tone(0.09f, Sweep(900, 1400, 0.012f), Struck(0.018f)))
        .Add(Tap(3500, 0.003f), 0.3f)
        .Master(0.45f));

    public static Sound Cash { get; } = new("Cash", () => new Track(0.9f)
        .Add(Tap(1400, 0.02f), 0.7f)
        .Add(Ring(0.3f, 1760, 1, 2.4f, 3.9f), 0.6f, at: 0.05f)
        .Add(Ring(0.75f, 2637, 1, 1.5f, 2.76f), at: 0.14f)
        .Master(0.5f));

    public static Sound Fanfare { get; } = new("Fanfare", () =>
    {
        (string Note, float At, float Held)[] call =
            [("G4", 0, 0.1f), ("C5", 0.12f, 0.1f), ("E5", 0.24f, 0.1f), ("A5", 0.36f, 0.2f), ("F5", 0.6f, 0.1f),
             ("G5", 0.72f, 0.7f), ("E5", 0.72f, 0.7f), ("C6", 0.72f, 0.7f), ("C4", 0.72f, 0.7f)];
        var track = new Track(1.9f);
        // The first five notes run upwards and back; the last four share a start of 0.72 and sound
        // as one chord.
        foreach (var (note, at, held) in call)
            track.Add(Instruments.Brass(Notes.Hertz(Notes.Parse(note)), held), at: at);
        return track.Add(Instruments.Chimes(2093, 0.5f), at: 0.72f).Echo(0.15f, 0.25f).Master(0.7f);
    });

    public static Sound Flush { get; } = new("Flush", () =>
    {
        const float seconds = 2.6f;
        var track = new Track(seconds)
            .Add(Tap(900, 0.02f), 0.6f)
            .Add(Noise(seconds, Passband.Band, Through(seconds, 700, 1900, 1300, 500).Wobbling(5, 0.2f),
                Through(seconds, 0, 1, 1, 0.6f, 0.3f, 0)));
        var random = new Random(3);
        // Bubbles start 0.04 to 0.14 seconds apart. Stopping before 2.3 lets the last, 0.16 long,
        // end inside the track.
        for (float at = 0.9f; at < 2.3f; at += 0.04f + 0.1f * random.NextSingle())
            track.Add(Bubble(220 + 380 * random.NextSingle()), 0.3f, at);
        return track.Master(0.55f);
    });

    public static Sound Drinking { get; } = new("Drinking", () =>
    {
        var track = new Track(1.2f);
        for (int gulp = 0; gulp < 3; gulp++)
            track.Add(Thump(260, 120, 0.03f), 0.7f, gulp * 0.38f).Add(Bubble(230 + 25 * gulp), at: gulp * 0.38f + 0.07f);
        return track.Master(0.55f);
    });

    public static Sound Eating { get; } = new("Eating", () => Chewing(bites: 4, pace: 0.26f, crispness: 2200).Master(0.5f));

    public static Sound Walking { get; } = new("Walking", () => Footsteps(pace: 0.48f, heelToToe: 0.07f).Master(0.35f));

    public static Sound Running { get; } = new("Running", () => Footsteps(pace: 0.27f, heelToToe: 0.025f).Master(0.45f));

    static Track Footsteps(float pace, float heelToToe)
    {
        float[] shoes = [1, 0.86f, 1.06f, 0.9f];
        // The loop is exactly four paces long, 1.92 seconds when walking, so the step across the
        // join comes on time.
        var track = new Track(shoes.Length * pace, loops: true);
        for (int i = 0; i < shoes.Length; i++)
        {
            float at = 0.02f + i * pace;
            track.Add(Thump(210 * shoes[i], 95, 0.022f), 0.8f, at)
                .Add(Tap(1100 * shoes[i], 0.014f, seed: i), 0.8f, at)
                .Add(Tap(2300 * shoes[i], 0.02f, seed: i), 0.3f, at + heelToToe);
        }
        return track;
    }

    static Track Chewing(int bites, float pace, float crispness)
    {
        const int crumbs = 5;
        // The extra 0.1 seconds holds the last bite's tail. Its thump lasts 0.21, so a pace under
        // 0.11 would run past the end.
        var track = new Track(bites * pace + 0.1f);
        for (int bite = 0; bite < bites; bite++)
        {
            track.Add(Thump(190, 110, 0.03f), 0.5f, bite * pace);
            for (int crumb = 0; crumb < crumbs; crumb++)
            {
                // The seed differs for each crumb, as bite 2 with crumb 3 gives 13, so the
                // crunches are not copies. Pitch drops by 12% of the crispness a crumb: from 2200
                // to 1144 at the fifth.
                var crunch = Tap(crispness * (1 - 0.12f * crumb), 0.012f, seed: bite * crumbs + crumb);
                track.Add(crunch, 1 - 0.15f * crumb, at: bite * pace + crumb * 0.021f);
            }
        }
        return track;
    }

    /// <summary>
    /// After seven decays the level is about a thousandth, so the cut at the end goes unheard.
    /// </summary>
    static float[] Tap(float pitch, float decay, int seed = 1) =>
        Noise(decay * 7, Passband.Band, Steady(pitch), Struck(decay, 0.0005f), 1.5f, seed);

    /// <summary>
    /// Pitch and level share one decay, so the fall is heard before the sound dies: from 190
    /// towards 110 it has reached about 139 after one decay.
    /// </summary>
    static float[] Thump(float from, float to, float decay) => Tone(decay * 7, Sweep(from, to, decay), Struck(decay));

    static float[] Bubble(float pitch) => Tone(0.16f, Through(0.16f, pitch, pitch * 2.4f), Struck(0.035f, 0.008f));
}
