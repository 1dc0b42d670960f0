namespace Homeroom.Platform;

/// <summary>
/// One state of an animator's layer, of one of three kinds. A <see cref="Held"/> state lasts while its condition is the first of the
/// layer to be true. An <see cref="Action"/> is started by the trigger of its name and plays once. A <see cref="Pinned"/> state is
/// reached only by a cross-fade. Any state can fade to any other, so none can get stuck for want of a transition.
/// </summary>
public sealed record AnimatorState
{
    const float UsualFade = 0.2f;
    const float ActionFadeIn = 0.1f;

    AnimatorState(string name, Clip? clip) => (Name, Clip) = (name, clip);

    public string Name { get; }

    /// <summary>What is played; a state with neither clip nor gait lets the layers below show.</summary>
    public Clip? Clip { get; }

    /// <summary>The way of moving. In a state that also has a clip, it takes over as the body gathers speed.</summary>
    public Gait? Gait { get; init; }

    /// <summary>What keeps a held or pinned state, or lets an action start; none means always.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>
    /// A transition takes the longer of its source's fade-out and its target's fade-in; an action cuts in at its own speed.
    /// </summary>
    public float FadeIn { get; init; } = UsualFade;

    public float FadeOut { get; init; } = UsualFade;

    /// <summary>The clip that the state plays, or else the cycles of its gait, each under a name that tells it apart.</summary>
    public IEnumerable<(string Name, Clip Clip)> Clips =>
        Clip is null ? Gait?.Cycles.Select(cycle => ($"{Name} {cycle.Speed} m/s", cycle.Clip)) ?? [] : [(Name, Clip)];

    internal StateKind Kind { get; private init; }

    public static AnimatorState Held(string name, Clip? clip, Func<Animator, bool>? when = null) => new(name, clip) { When = when };

    public static AnimatorState Moving(string name, Gait gait, Func<Animator, bool> when) => new(name, null) { Gait = gait, When = when };

    public static AnimatorState Action(string trigger, Clip clip, Func<Animator, bool>? allowed = null) =>
        new(trigger, clip) { Kind = StateKind.Action, When = allowed, FadeIn = ActionFadeIn };

    public static AnimatorState Pinned(string name, Clip clip, Func<Animator, bool>? stays = null) =>
        new(name, clip) { Kind = StateKind.Pinned, When = stays };

    internal bool Holds(Animator animator) => When is null || When(animator);
}

enum StateKind { Held, Action, Pinned }

/// <summary>A layer's state at one moment. During a transition this is still the source.</summary>
public readonly record struct StateInfo(string? Name)
{
    public bool Is(string name) => Name == name;
}

/// <summary>A layer's transition at one moment; both names are null when there is none.</summary>
public readonly record struct TransitionInfo(string? From, string? To)
{
    const string Arrow = " -> ";

    /// <summary>Whether this is the transition called "From -> To".</summary>
    public bool Is(string name) =>
        From is not null && To is not null && name.Length == From.Length + Arrow.Length + To.Length
        && name.StartsWith(From, StringComparison.Ordinal) && name.EndsWith(To, StringComparison.Ordinal)
        && name.AsSpan(From.Length).StartsWith(Arrow);
}
