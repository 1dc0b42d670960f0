/*
 * Draws 1000 values per claim from a fixed seed to check the bounds, odds and repeatability of the
 * random numbers.
 */
namespace Homeroom.Platform.Tests;

public class RngTests
{
    [Fact]
    public void RangesHaveTheEndsTheyPromiseAndASeedRepeatsThem()
    {
        Assert.Equal([-1, 0, 1], Draws(() => Rng.Range(-1, 2)).Distinct().Order());
        Assert.Equal([-1, 0, 1, 2], Draws(() => Rng.Between(-1, 2)).Distinct().Order());
        Assert.Equal([3], Draws(() => Rng.Range(3, 3)).Distinct());
        // A chance of 20 in 100 should hit about 200 times in 1000, give or take 40.
        Assert.InRange(Draws(() => Rng.Chance(20)).Count(hit => hit), 160, 240);
        Assert.All(Draws(() => Rng.Range(1f, 2f)), value => Assert.InRange(value, 1, 2));
        Assert.Equal(Draws(() => Rng.Range(0f, 1f)), Draws(() => Rng.Range(0f, 1f)));
    }

    static T[] Draws<T>(Func<T> draw)
    {
        // Seeding on every call is what lets two equal calls return equal sequences.
        Rng.Seed(2);
        return [.. Enumerable.Range(0, 1000).Select(_ => draw())];
    }
}
