using System.Collections.Frozen;
using System.Runtime.CompilerServices;

namespace Homeroom.Platform;

/// <summary>
/// What an animator can do: its parameters and its layers of states, the base layer first. Shared by any number of animators.
/// </summary>
public sealed class StateGraph
{
    readonly FrozenDictionary<string, int> slots;

    // Conditions that are asked at every frame name their parameters in literals, each of which is one object for good: found by that
    // object, a slot needs no reading of the letters. Names made as the game goes are never kept here, so this cannot grow without end.
    // An open table, by the objects' own hash codes: at most half full.
    string?[] literals = new string?[64];
    int[] slotsOfLiterals = new int[64];
    int literalCount;

    /// <param name="parameters">The bools, floats and integers. Triggers need no listing: each action brings its own.</param>
    /// <param name="layers">Each is laid over the ones before it.</param>
    public StateGraph(IEnumerable<string> parameters, params StateLayer[] layers)
    {
        Layers = layers;
        var triggers = layers.SelectMany(layer => layer.Actions).Select(action => action.Name);
        slots = parameters.Concat(triggers).Distinct().Index().ToFrozenDictionary(entry => entry.Item, entry => entry.Index);
    }

    public IReadOnlyList<StateLayer> Layers { get; }

    /// <summary>The names of all parameters and triggers.</summary>
    public IReadOnlyList<string> Parameters => slots.Keys;

    internal int SlotOf(string parameter)
    {
        int mask = literals.Length - 1;
        for (int at = RuntimeHelpers.GetHashCode(parameter) & mask; literals[at] is { } known; at = (at + 1) & mask)
        {
            if (ReferenceEquals(known, parameter))
                return slotsOfLiterals[at];
        }
        int slot = slots.GetValueOrDefault(parameter, -1);
        if (ReferenceEquals(string.IsInterned(parameter), parameter))
            KeepLiteral(parameter, slot);
        return slot;
    }

    void KeepLiteral(string literal, int slot)
    {
        if (++literalCount * 2 > literals.Length)
        {
            (string?[] kept, int[] keptSlots) = (literals, slotsOfLiterals);
            (literals, slotsOfLiterals) = (new string?[kept.Length * 2], new int[kept.Length * 2]);
            for (int i = 0; i < kept.Length; i++)
            {
                if (kept[i] is { } old)
                    Place(old, keptSlots[i]);
            }
        }
        Place(literal, slot);
    }

    void Place(string literal, int slot)
    {
        int mask = literals.Length - 1;
        int at = RuntimeHelpers.GetHashCode(literal) & mask;
        while (literals[at] != null)
            at = (at + 1) & mask;
        (literals[at], slotsOfLiterals[at]) = (literal, slot);
    }
}

/// <summary>The states of one layer. Held states are listed by priority; the last of them is where the layer starts and rests.</summary>
public sealed class StateLayer(params AnimatorState[] states)
{
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The bones that the layer moves; none means all.</summary>
    public BoneRange? Mask { get; init; }

    /// <summary>
    /// Keeps the masked part facing as its clip has it, however the layers below swing the hips: a gun stays level in a run.
    /// </summary>
    public bool Steady { get; init; }

    internal AnimatorState[] Held { get; } = [.. states.Where(state => state.Kind == StateKind.Held)];

    internal AnimatorState[] Actions { get; } = [.. states.Where(state => state.Kind == StateKind.Action)];
}
