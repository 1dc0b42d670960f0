namespace Homeroom.Platform;

/// <summary>The game's one seedable generator. The engine never draws from it, so a seed always gives the rules the same numbers.</summary>
public static class Rng
{
    static ulong state;

    public static void Seed(int seed) => state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but not including <paramref name="limit"/>; an empty range gives min.
    /// </summary>
    public static int Range(int min, int limit) => limit <= min ? min : min + (int)((Next() >> 32) * (ulong)((long)limit - min) >> 32);

    /// <summary>A whole number with both ends included.</summary>
    public static int Between(int min, int max) => Range(min, max + 1);

    /// <summary>A real number with both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)0xFFFFFF);

    /// <summary>True in so many of a hundred draws.</summary>
    public static bool Chance(int percent) => Range(0, 100) < percent;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    static ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
