namespace Homeroom.Content.Tests;

/// <summary>
/// Somewhere that a character walks or is put: on the walkable surface within <paramref name="Slack"/>, and reachable from the gate.
/// </summary>
/// <param name="Room">Walkable floor so far along each horizontal axis.</param>
sealed record Goal(string Path, float Slack = 0.1f, float Room = 0);

/// <summary>How far apart two objects may be.</summary>
sealed record Gap(string From, string To, float AtLeast = 0, float AtMost = float.MaxValue);

/// <summary>The longest that the walk between two objects may be.</summary>
sealed record Walk(string From, string To, float AtMost);

/// <summary>What the rules count on in one part of the world. A path "points/7" means that entry of the manager's points.</summary>
sealed record Promises(string[] Objects, Goal[] Goals, Gap[] Gaps, Walk[] Walks, string[] Roofed, string[] UnderTheSky)
{
    /// <summary>From a seat, which its table may crowd, to where a walker can stand.</summary>
    public const float SeatSlack = 0.6f;

    public static IEnumerable<string> Numbered(string format, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => string.Format(format, number));

    /// <summary>"Chair", "Chair (1)", "Chair (2)" and so on.</summary>
    public static IEnumerable<string> Copies(string path, int count) => Numbered(path + " ({0})", 1, count - 1).Prepend(path);
}
