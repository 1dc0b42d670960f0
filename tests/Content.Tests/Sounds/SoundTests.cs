/*
 * Checks the samples of the sounds for level, balance, clean ends, smooth loops and clicks. The
 * sounds are read by reflection from the properties of Effects and Tunes, so a new one is tested
 * without being listed here.
 */
using Homeroom.Content.Sounds;

namespace Homeroom.Content.Tests;

public class SoundTests
{
    /// <summary>
    /// Tunes count as loops by themselves, but a looping effect must be named here, or it is held
    /// to the silent ends of a one-shot.
    /// </summary>
    static readonly Sound[] Loops =
        [.. SoundsOf(typeof(Tunes)), Effects.Walking, Effects.Running, Effects.Motor, Effects.Rotor, Effects.Rain];
    static readonly Sound[] All = [.. SoundsOf(typeof(Effects)), .. SoundsOf(typeof(Tunes))];

    [Fact]
    public void EverySoundIsAudibleCentredAndLeavesHeadroom() => Assert.All(All, sound =>
    {
        Assert.InRange(sound.Samples.Max(Math.Abs), 0.25f, 0.9f);
        Assert.InRange(Math.Sqrt(sound.Samples.Average(sample => sample * sample)), 0.02, 0.35);
        // An average away from zero would mean that the wave sits off centre, which uses up
        // headroom.
        Assert.InRange(sound.Samples.Average(), -0.02f, 0.02f);
    });

    [Fact]
    public void OneShotsBeginAndEndInSilence() => Assert.All(All.Except(Loops), sound =>
    {
        Assert.InRange(sound.Samples[0], -0.01f, 0.01f);
        Assert.InRange(sound.Samples[^1], -0.01f, 0.01f);
    });

    [Fact]
    public void LoopsJoinNoMoreAbruptlyThanTheyMoveJustBeforeTheJoin() => Assert.All(Loops, sound =>
    {
        var tail = sound.Samples[^500..];
        // The largest step between neighbouring samples sets the limit for the join: with a
        // steepest step of 0.05, the jump from last sample to first may be 0.061.
        float steepest = tail.Zip(tail.Skip(1), (a, b) => Math.Abs(b - a)).Max();
        Assert.InRange(Math.Abs(sound.Samples[0] - tail[^1]), 0, steepest * 1.2f + 0.001f);
    });

    /// <summary>
    /// A note or drum that starts with a jump shows as a thin line up to the top of hearing, and is heard as a click. High
    /// frequencies (a fourth difference, which passes little below 10 kHz) stay well under the music in every moment of a tune.
    /// </summary>
    [Fact]
    public void TunesStartTheirNotesWithoutClicks() => Assert.All([.. SoundsOf(typeof(Tunes)), Effects.SchoolChime], sound =>
    {
        const int window = 256;
        const double quieterThanTheMusic = 30;
        float[] samples = sound.Samples;
        double music = Math.Sqrt(samples.Average(sample => sample * sample));
        double loudestHiss = 0;
        // Starting at 2 and stopping 2 short keeps the five samples of the filter inside the
        // array; a last, incomplete window is not examined.
        for (int start = 2; start + window + 2 < samples.Length; start += window)
        {
            double energy = 0;
            for (int i = start; i < start + window; i++)
            {
                // The weights add up to 0, so a steady level vanishes, while samples that
                // alternate between 1 and -1 give 16 / 16 and pass at full strength.
                float high = (samples[i - 2] - 4 * samples[i - 1] + 6 * samples[i] - 4 * samples[i + 1] + samples[i + 2]) / 16;
                energy += high * high;
            }
            loudestHiss = Math.Max(loudestHiss, Math.Sqrt(energy / window));
        }
        // Thirty decibels means that the whole tune's level is about 32 times that of its worst
        // window.
        Assert.True(20 * Math.Log10(music / loudestHiss) > quieterThanTheMusic,
            $"{sound}: at its worst, high frequencies are only {20 * Math.Log10(music / loudestHiss):0.0} dB under the music");
    });

    /// <summary>
    /// GetValue(null) works because the properties are static, and OfType drops nulls and values
    /// that are not sounds.
    /// </summary>
    static IEnumerable<Sound> SoundsOf(Type catalogue) => catalogue.GetProperties().Select(slot => slot.GetValue(null)).OfType<Sound>();
}
