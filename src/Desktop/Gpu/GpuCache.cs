using System.Runtime.InteropServices;

namespace Homeroom.Desktop;

/// <summary>
/// Keeps what was made on the graphics card for each key, and lets go of whatever a whole round between two sweeps did not use.
/// </summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, Action<TValue> release) : IDisposable where TKey : notnull
{
    readonly Dictionary<TKey, (TValue Value, int Round)> entries = [];
    int round;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), round);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.Round = round;
            return entry.Value;
        }
    }

    public void Sweep()
    {
        foreach ((TKey key, var entry) in entries)
        {
            if (entry.Round == round)
                continue;
            release(entry.Value);
            entries.Remove(key);
        }
        round++;
    }

    public void Dispose()
    {
        round++;
        Sweep();
    }
}
