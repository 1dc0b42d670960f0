using Homeroom.Content.Sounds;

namespace Homeroom.Content.Tests;

public class SoundTests
{
    static readonly Sound[] Loops =
        [.. SoundsOf(typeof(Tunes)), Effects.Walking, Effects.Running, Effects.Motor, Effects.Rotor, Effects.Rain];
    static readonly Sound[] All = [.. SoundsOf(typeof(Effects)), .. SoundsOf(typeof(Tunes))];

    [Fact]
    public void EverySoundIsAudibleCentredAndLeavesHeadroom() => Assert.All(All, sound =>
    {
        Assert.InRange(sound.Samples.Max(Math.Abs), 0.25f, 0.9f);
        Assert.InRange(Math.Sqrt(sound.Samples.Average(sample => sample * sample)), 0.02, 0.35);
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
        float steepest = tail.Zip(tail.Skip(1), (a, b) => Math.Abs(b - a)).Max();
        Assert.InRange(Math.Abs(sound.Samples[0] - tail[^1]), 0, steepest * 1.2f + 0.001f);
    });

    static IEnumerable<Sound> SoundsOf(Type catalogue) => catalogue.GetProperties().Select(slot => slot.GetValue(null)).OfType<Sound>();
}
