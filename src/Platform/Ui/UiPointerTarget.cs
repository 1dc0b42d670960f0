namespace Homeroom.Platform;

/// <summary>What one pointer did: its number, its screen position, and its movement in pixels since its last event.</summary>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta);

/// <summary>
/// Receives the pointer events of its object's image and of the images below it. All the events of one press go to the target
/// that took it, in the order down, begin drag, drag, up, click, end drag.
/// </summary>
public abstract class UiPointerTarget : Component
{
    /// <summary>
    /// Whether it wants drags. Otherwise they go to a target above it, such as a scroll list, and the press is called off.
    /// </summary>
    public virtual bool TakesDrags => false;

    /// <summary>Whether a pointer is holding it down.</summary>
    public bool IsPressed => UiEvents.IsPressing(this);

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press ended over the target on which it began.</summary>
    public virtual void OnPointerClick(PointerEvent pointer) { }

    public virtual void OnBeginDrag(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer) { }

    public virtual void OnEndDrag(PointerEvent pointer) { }
}
