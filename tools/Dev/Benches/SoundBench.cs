using Homeroom.Content.Sounds;

namespace Homeroom.Dev;

static class SoundBench
{
    [Bench("sounds")]
    static void Run()
    {
        Bench.Report("slowest_tune_ms", Slowest(typeof(Tunes)));
        Bench.Report("slowest_effect_ms", Slowest(typeof(Effects)));
    }

    /// <summary>A sound is made only once, so each is timed once, with the compiler's warming up included.</summary>
    static double Slowest(Type catalogue) => catalogue.GetProperties().Select(slot => slot.GetValue(null)).OfType<Sound>()
        .Max(sound => Bench.Measure(1, () => _ = sound.Samples).MeanMs);
}
