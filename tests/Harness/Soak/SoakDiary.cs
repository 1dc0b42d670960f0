namespace Homeroom.Harness;

/// <summary>What a soak run did last, and which corners of the game it has reached.</summary>
public sealed class SoakDiary
{
    const int KeptLines = 80;

    readonly Queue<string> latest = [];
    readonly SortedDictionary<string, SortedDictionary<string, bool>> corners = [];

    public IEnumerable<string> Latest => latest;

    /// <summary>For each topic, a line of what was reached and one of what was not.</summary>
    public IEnumerable<string> Coverage => corners.Select(topic => (topic.Key, Names: topic.Value.ToLookup(c => c.Value, c => c.Key)))
        .SelectMany(topic => new[] { Line($"{topic.Key} reached", topic.Names[true]), Line($"{topic.Key} missed", topic.Names[false]) })
        .OfType<string>();

    public void Did(string deed)
    {
        latest.Enqueue($"{Clock.Time,7:0.0}  {deed}");
        if (latest.Count > KeptLines)
            latest.Dequeue();
    }

    /// <summary>Notes that a corner exists, and whether the run is in it just now.</summary>
    public void Note(string topic, string corner, bool isReached = true)
    {
        if (!corners.TryGetValue(topic, out SortedDictionary<string, bool>? known))
            corners[topic] = known = new(StringComparer.Ordinal);
        known[corner] = isReached || known.GetValueOrDefault(corner);
    }

    public bool HasReached(string topic, string corner) => corners.GetValueOrDefault(topic)?.GetValueOrDefault(corner) == true;

    static string? Line(string heading, IEnumerable<string> names) =>
        names.Any() ? $"{heading} ({names.Count()}): {string.Join(", ", names)}" : null;
}
