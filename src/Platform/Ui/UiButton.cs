namespace Homeroom.Platform;

/// <summary>Makes its object's image a button, which lights up under the pointer and sinks when pressed.</summary>
public sealed class UiButton : UiPointerTarget
{
    Action? wired;
    Action? listeners;

    /// <summary>Under the pointer the image blends towards this colour, as far as its alpha says.</summary>
    public Colour Highlight { get; init; } = new(1, 1, 1, 0.2f);

    /// <summary>Whether a click would do anything.</summary>
    public bool HasAction => wired != null || listeners != null;

    /// <summary>Adds an action that belongs to the scene: it runs before the listeners and cannot be removed.</summary>
    public void Wire(Action action) => wired += action;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveAllListeners() => listeners = null;

    /// <summary>An action may hide the button or change its listeners: those of this click still all run.</summary>
    public override void OnPointerClick(PointerEvent pointer) => (wired + listeners)?.Invoke();
}
