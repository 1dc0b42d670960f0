namespace Homeroom.Platform;

/// <summary>Publishes the presses on its object, for components that subscribe to them.</summary>
public sealed class UiPointerSource : UiPointerTarget
{
    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Released;

    public event Action<PointerEvent>? Clicked;

    public override void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    public override void OnPointerUp(PointerEvent pointer) => Released?.Invoke(pointer);

    public override void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke(pointer);
}
