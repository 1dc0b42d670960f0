/*
 * Keeps a list per key only while it holds something: Add makes it on first use, Remove drops it
 * when empty.
 */
namespace Homeroom.Platform;

/// <summary>Objects by a text key, in the order they took the key.</summary>
sealed class ObjectIndex
{
    /// <summary>
    /// Shared by all failed look-ups, so callers must only read what the indexer returns.
    /// </summary>
    static readonly List<SceneObject> none = [];

    readonly Dictionary<string, List<SceneObject>> lists = new(StringComparer.Ordinal);

    public List<SceneObject> this[ReadOnlySpan<char> key] =>
        lists.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out List<SceneObject>? list) ? list : none;

    public void Add(string key, SceneObject thing)
    {
        if (!lists.TryGetValue(key, out List<SceneObject>? list))
            lists[key] = list = [];
        list.Add(thing);
    }

    public void Remove(string key, SceneObject thing)
    {
        List<SceneObject> list = lists[key];
        // The object must be under this key: otherwise the index is -1 and RemoveAt throws.
        list.RemoveAt(list.LastIndexOf(thing));
        if (list.Count == 0)
            lists.Remove(key);
    }
}
