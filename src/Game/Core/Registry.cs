using System.Collections;

namespace Homeroom.Game;

/// <summary>The characters by number. An entry reads as null when its body is gone or the number is out of range.</summary>
public sealed class Registry : IEnumerable<Character>
{
    readonly List<Character?> entries = [];

    /// <summary>The numbers handed out so far, emptied ones included.</summary>
    public int Count => entries.Count;

    public Character? this[int no]
    {
        get => (uint)no < entries.Count ? entries[no].OrNone() : null;
        set => entries[no] = value;
    }

    public void Add(Character character) => entries.Add(character);

    public void Clear() => entries.Clear();

    /// <summary>Visits the characters that exist, in number order; the registry may change meanwhile.</summary>
    public Enumerator GetEnumerator() => new(this);

    IEnumerator<Character> IEnumerable<Character>.GetEnumerator()
    {
        foreach (Character character in this)
            yield return character;
    }

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<Character>)this).GetEnumerator();

    public struct Enumerator(Registry registry)
    {
        int next;

        public Character Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < registry.Count)
            {
                if (registry[next++] is not { } character)
                    continue;
                Current = character;
                return true;
            }
            return false;
        }
    }

    /// <summary>The same entries as body objects.</summary>
    public sealed class Bodies(Registry characters)
    {
        public SceneObject? this[int no] => characters[no]?.Object;
    }
}
