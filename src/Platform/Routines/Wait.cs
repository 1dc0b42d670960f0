namespace Homeroom.Platform;

/// <summary>What a routine waits for when it yields.</summary>
public readonly struct Wait
{
    Wait(float seconds = 0, Func<bool>? condition = null, bool endsWhen = false, IEnumerator<Wait>? child = null) =>
        (Duration, Condition, EndsWhen, Child) = (seconds, condition, endsWhen, child);

    public static Wait NextFrame => default;

    internal float Duration { get; }
    internal Func<bool>? Condition { get; }
    internal bool EndsWhen { get; }
    internal IEnumerator<Wait>? Child { get; }

    /// <summary>Even 0 s takes a frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Tests first: costs no frame when the condition is false already.</summary>
    public static Wait While(Func<bool> condition) => new(condition: condition, endsWhen: false);

    /// <summary>Tests first: costs no frame when the condition is true already.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition, endsWhen: true);

    /// <summary>Runs other steps as a part of this routine: they stop with it, and it goes on in the frame they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(child: steps);
}
