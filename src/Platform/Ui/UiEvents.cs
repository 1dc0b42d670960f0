namespace Homeroom.Platform;

/// <summary>Turns what the mouse, the fingers and the keyboard did since the last frame into events of the interface.</summary>
public static class UiEvents
{
    /// <summary>A press becomes a drag when it has moved this many pixels.</summary>
    const float DragThreshold = 8;

    static readonly List<Press> presses = [];

    /// <summary>The target under the mouse, as last found by <see cref="FindHovered"/>.</summary>
    public static UiPointerTarget? Hovered { get; private set; }

    /// <summary>The target that a press at a screen point would go to.</summary>
    public static UiPointerTarget? TargetAt(Vector2 point) =>
        Canvas.HitTest(point)?.GetAbove<UiPointerTarget>() is { IsRunning: true } target ? target : null;

    /// <summary>For whoever draws, before each picture: hovering changes only how things look.</summary>
    public static void FindHovered() => Hovered = TargetAt(Input.PointerPosition);

    internal static bool IsPressing(UiPointerTarget target)
    {
        foreach (Press press in presses)
        {
            if (press.Target == target)
                return true;
        }
        return false;
    }

    internal static void Deliver()
    {
        InputFeed feed = Input.Feed;
        DeliverPointers(feed.Pointers);
        UiButton.PressKeyed();
        // The letter of the key that gave a field the typing is not the field's.
        bool isKeyedField = UiField.FocusKeyed();
        if (UiKeyGrid.Steer() || isKeyedField)
            feed.Keystrokes.Clear();
        if (feed.Wheel != 0)
            Canvas.HitTest(Input.PointerPosition)?.GetAbove<UiScrollList>()?.ScrollBy(-feed.Wheel * UiScrollList.WheelStep);
        feed.Wheel = 0;
        while (feed.Keystrokes.TryDequeue(out Keystroke stroke))
            UiField.Focused?.Call(static (field, typed) => ((UiField)field).Apply(typed), stroke);
    }

    /// <summary>A release ends the frame's share, so that two quick clicks are seen as two.</summary>
    static void DeliverPointers(Queue<PointerSample> samples)
    {
        while (samples.TryDequeue(out PointerSample sample))
        {
            Input.PointerPosition = sample.Position;
            Press? press = PressOf(sample.Id);
            if (press == null)
            {
                if (sample.IsDown)
                    Begin(sample);
                continue;
            }
            press.MoveTo(sample.Position);
            if (!sample.IsDown)
            {
                presses.Remove(press);
                press.End();
                return;
            }
        }
    }

    static Press? PressOf(int pointer)
    {
        foreach (Press press in presses)
        {
            if (press.Id == pointer)
                return press;
        }
        return null;
    }

    static void Begin(PointerSample sample)
    {
        UiField.Focused = null;
        var press = new Press(sample.Id, sample.Position, TargetAt(sample.Position));
        presses.Add(press);
        press.Send(press.Target, static (target, pointer) => target.OnPointerDown(pointer));
    }

    [ResetsStatics]
    static void Reset()
    {
        presses.Clear();
        Hovered = null;
    }

    /// <summary>One pointer from going down to coming up.</summary>
    sealed class Press(int id, Vector2 start, UiPointerTarget? pressed)
    {
        readonly Vector2 origin = start;
        PointerEvent latest = new(id, start, Vector2.Zero);
        UiPointerTarget? dragged;

        public int Id => latest.Id;

        public UiPointerTarget? Target { get; private set; } = pressed;

        public void MoveTo(Vector2 position)
        {
            latest = latest with { Position = position, Delta = position - latest.Position };
            if (latest.Delta == Vector2.Zero)
                return;
            if (dragged == null && Vector2.Distance(position, origin) >= DragThreshold)
                BeginDrag();
            Send(dragged, static (target, pointer) => target.OnDrag(pointer));
        }

        public void End()
        {
            bool clicked = Target != null && TargetAt(latest.Position) == Target;
            Send(Target, static (target, pointer) => target.OnPointerUp(pointer));
            if (clicked)
                Send(Target, static (target, pointer) => target.OnPointerClick(pointer));
            Send(dragged, static (target, pointer) => target.OnEndDrag(pointer));
        }

        /// <summary>A target that was hidden meanwhile still hears the end of its press, or it would stay held.</summary>
        public void Send(UiPointerTarget? target, Action<UiPointerTarget, PointerEvent> handler)
        {
            if (target.Exists())
                target.Call(static (self, call) => call.handler((UiPointerTarget)self, call.latest), (handler, latest));
        }

        void BeginDrag()
        {
            dragged = Target.OrNone();
            while (dragged is { TakesDrags: false })
                dragged = dragged.Object.Parent?.GetAbove<UiPointerTarget>();
            if (dragged != null && dragged != Target)
            {
                Send(Target, static (target, pointer) => target.OnPointerUp(pointer));
                Target = null;
            }
            Send(dragged, static (target, pointer) => target.OnBeginDrag(pointer));
        }
    }
}
