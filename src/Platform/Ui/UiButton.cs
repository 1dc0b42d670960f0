namespace Homeroom.Platform;

/// <summary>Makes its object's image a button, which lights up under the pointer and sinks when pressed.</summary>
public sealed class UiButton : UiPointerTarget
{
    Action? listeners;

    /// <summary>Under the pointer the image blends towards this colour, as far as its alpha says.</summary>
    public Colour Highlight { get; init; } = new(1, 1, 1, 0.2f);

    /// <summary>Whether a click would do anything.</summary>
    public bool HasAction => listeners != null;

    /// <summary>Listeners run in the order they were added, so those that came with the scene run before the rules' own.</summary>
    public void AddListener(Action listener) => listeners += listener;

    /// <summary>A listener may hide or destroy the button: the others still run.</summary>
    public override void OnPointerClick(PointerEvent pointer) => listeners?.Invoke();
}
