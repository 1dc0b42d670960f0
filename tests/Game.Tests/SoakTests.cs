/*
 * Runs SoakRun with a fixed seed; a non-null result fails and is the message.
 */
namespace Homeroom.Game.Tests;

public class SoakTests
{
    [Fact]
    public void ThreeMinutesOfRandomPlayBreakNothing()
    {
        var run = new SoakRun(seed: 1, minutes: 3);
        string? failure = run.Play();
        Assert.True(failure == null, failure);
    }
}
