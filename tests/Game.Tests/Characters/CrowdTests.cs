using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>Walkers steer round each other, and those who stand give way, so that no two bodies stand in one place.</summary>
public sealed class CrowdTests
{
    [Fact]
    public void NobodyStandsInAnybodyOnTheWayToSchool()
    {
        using GameSession game = StartQuietDay();
        var watch = new CrowdWatch();
        game.Until(() =>
        {
            watch.Look();
            return Manager.datetime >= TimeOfDay.FirstLesson;
        }, within: TimeOfDay.Hour);
        Assert.True(watch is { Worst: <= 2, Average: < 0.1 }, watch.ToString());
    }
}
