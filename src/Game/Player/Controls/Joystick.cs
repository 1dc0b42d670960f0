namespace Homeroom.Game;

/// <summary>The floating left stick: it appears under the pointer, follows it within a circle, and vanishes when it is let go.</summary>
/// <param name="_cursor">A mark that goes on following the pointer beyond the rim.</param>
public class Joystick(TouchEventHandler touchEventHandler, SceneObject _cursor) : Component
{
    const string STICK_NAME = "Stick";

    /// <summary>The knob's travel, in the units of the base.</summary>
    const float _radius = 100;

    SceneObject _stick = null!;

    /// <summary>The push, within the unit disc; exactly zero at rest.</summary>
    public new Vector2 Position { get; private set; }

    /// <summary>Where a press or a drag moves this stick.</summary>
    protected virtual ScreenSide Reach => ScreenSide.Left;

    Vector2 stickPosition
    {
        set => (_stick.LocalPosition, Position) = (new Vector3(value, 0), value / _radius);
    }

    protected override void OnCreate()
    {
        _stick = Object.Child(STICK_NAME) ?? throw new InvalidOperationException($"{Object.Path} has no knob");
        _stick.Require<UiImage>().CatchesPointer = false;
        _cursor.LocalScale = Vector3.Zero;
        touchEventHandler.onBeginPress += OnBeginPress;
        touchEventHandler.onEndPress += OnEndPress;
        touchEventHandler.onEndDrag += OnEndPress;
        touchEventHandler.onDrag += OnDrag;
    }

    void OnBeginPress()
    {
        if (!Reach.IsTouched)
            return;
        (Object.LocalScale, Object.LocalPosition) = (Vector3.One, Vector3.Zero);
        Object.LocalPosition = new Vector3(GetTouchPointInWorld(), 0);
        (_cursor.LocalScale, _cursor.LocalPosition) = (new Vector3(0.5f), Vector3.Zero);
        stickPosition = Vector2.Zero;
    }

    void OnDrag(Vector2 delta)
    {
        if (!Reach.IsTouched)
            return;
        Vector2 point = GetTouchPointInWorld();
        _cursor.LocalPosition = new Vector3(point, 0);
        stickPosition = point.Length() > _radius ? Vector2.Normalize(point) * _radius : point;
    }

    void OnEndPress()
    {
        stickPosition = Vector2.Zero;
        _cursor.LocalScale = Object.LocalScale = Vector3.Zero;
    }

    /// <summary>The pointer in the base's own space.</summary>
    Vector2 GetTouchPointInWorld() => Object.Require<UiRect>().ScreenToLocal(touchEventHandler.Side.Pointer);
}

/// <summary>The floating right stick, for looking about.</summary>
public sealed class JoystickR(TouchEventHandlerR touchEventHandler, SceneObject _cursor) : Joystick(touchEventHandler, _cursor)
{
    protected override ScreenSide Reach => ScreenSide.RightHalf;
}
