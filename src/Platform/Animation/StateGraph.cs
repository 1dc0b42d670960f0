using System.Collections.Frozen;

namespace Homeroom.Platform;

/// <summary>
/// What an animator can do: its parameters and its layers of states, the base layer first. Shared by any number of animators.
/// </summary>
public sealed class StateGraph
{
    readonly FrozenDictionary<string, int> slots;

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

    internal int SlotOf(string parameter) => slots.GetValueOrDefault(parameter, -1);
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
