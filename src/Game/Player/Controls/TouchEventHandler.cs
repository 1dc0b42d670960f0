namespace Homeroom.Game;

/// <summary>The invisible area under the left stick. It publishes the presses and drags on its own side of the screen.</summary>
public class TouchEventHandler : UiPointerTarget
{
    public event Action? onBeginPress;
    public event Action? onEndPress;
    public event Action? onEndDrag;

    /// <summary>Carries the pointer's movement in pixels.</summary>
    public event Action<Vector2>? onDrag;

    public bool IsDragging { get; private set; }

    public override bool TakesDrags => true;

    public virtual ScreenSide Side => ScreenSide.Left;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (isTouchOk())
            onBeginPress?.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        // A press that never became a drag has no other end, wherever it is let go.
        if (isTouchOk() || !IsDragging)
            onEndPress?.Invoke();
    }

    public override void OnBeginDrag(PointerEvent pointer) => IsDragging |= isTouchOk();

    public override void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            OnBeginDrag(pointer);
        else if (isTouchOk())
            onDrag?.Invoke(pointer.Delta);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        onEndDrag?.Invoke();
    }

    bool isTouchOk() => Side.IsTouched;
}

/// <summary>The area under the right stick.</summary>
public sealed class TouchEventHandlerR : TouchEventHandler
{
    public override ScreenSide Side => ScreenSide.Right;
}
