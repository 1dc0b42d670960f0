namespace Homeroom.Harness;

// The player's hands. Everything goes through the feed that the real devices use.
public sealed partial class GameSession
{
    const int MaxWheelNotches = 200;

    /// <summary>Presses a pad button for one frame and lets it go. The last frame run is the one that saw the release.</summary>
    public void Press(PadButton button)
    {
        Hold(button);
        Frames();
        Release(button);
        Frames();
    }

    /// <inheritdoc cref="Press(PadButton)"/>
    public void Press(Key key) => Hold(key, Clock.FrameSeconds);

    /// <summary>Holds a key for a while and lets it go.</summary>
    public void Hold(Key key, float seconds)
    {
        Hold(key);
        Seconds(seconds);
        Release(key);
        Frames();
    }

    /// <summary>Holds a button down from the next frame on.</summary>
    public void Hold(PadButton button) => Input.Feed.SetButton(button, true);

    /// <inheritdoc cref="Hold(PadButton)"/>
    public void Hold(Key key) => Input.Feed.SetKey(key, true);

    public void Release(PadButton button) => Input.Feed.SetButton(button, false);

    public void Release(Key key) => Input.Feed.SetKey(key, false);

    /// <summary>Pushes the pad's left stick, and leaves it there.</summary>
    public void LeftStick(float x, float y)
    {
        Input.Feed.SetAxis(InputAxis.Horizontal, x);
        Input.Feed.SetAxis(InputAxis.Vertical, y);
    }

    /// <summary>Pushes the pad's right stick, and leaves it there.</summary>
    public void RightStick(float x, float y)
    {
        Input.Feed.SetAxis(InputAxis.Horizontal2, x);
        Input.Feed.SetAxis(InputAxis.Vertical2, y);
    }

    /// <summary>
    /// Clicks a button or a field with the mouse, and fails if it is hidden or covered. The last frame run saw the click.
    /// </summary>
    public void Click(string path) => Click(Scene.Find(path) ?? throw new InvalidOperationException($"{path} is missing or hidden"));

    /// <inheritdoc cref="Click(string)"/>
    public void Click(SceneObject element)
    {
        PointAt(element);
        Mouse(down: true);
        Mouse(down: false);
    }

    /// <summary>
    /// Moves the mouse onto an element, turning the wheel until its list shows it, and fails if it is hidden or covered.
    /// </summary>
    public void PointAt(SceneObject element)
    {
        if (!element.IsActiveInScene)
            throw new InvalidOperationException($"{element} is hidden");
        if (element.Parent?.GetAbove<UiScrollList>() is { } list)
            ScrollTo(element, list);
        Vector2 centre = CentreOf(element);
        if (!new ScreenRect(Vector2.Zero, new(Screen.Width, Screen.Height)).Contains(centre))
            throw new InvalidOperationException($"{element} is off the screen");
        if (UiEvents.TargetAt(centre)?.Object != element)
            throw new InvalidOperationException(
                $"{element} takes no click: the pointer meets {Canvas.HitTest(centre)?.Path ?? "nothing"}");
        Input.Feed.MoveMouse(centre);
    }

    /// <summary>Presses or releases the left mouse button, first moving to a screen point if one is given, and runs a frame.</summary>
    public void Mouse(bool down, Vector2? at = null)
    {
        if (at is { } point)
            Input.Feed.MoveMouse(point);
        Input.Feed.SetLeftMouse(down);
        Frames();
    }

    /// <summary>Presses the mouse at one screen point and pulls it to another, where it stays down.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Mouse(down: true, from);
        Mouse(down: true, to);
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Input.Feed.Type(text);
        Frames();
    }

    /// <summary>Clicks a field, rubs out what it holds and types a text. The field keeps the focus.</summary>
    public void Type(string path, string text)
    {
        Click(path);
        foreach (char _ in Scene.Require(path).Require<UiField>().Text)
            Input.Feed.Edit(TextEdit.Backspace);
        Type(text);
    }

    static Vector2 CentreOf(SceneObject element)
    {
        element.GetAbove<Canvas>()?.Arrange();
        return element.Require<UiRect>().OnScreen.Centre;
    }

    void ScrollTo(SceneObject element, UiScrollList list)
    {
        Input.Feed.MoveMouse(CentreOf(list.Object));
        ScreenRect view = list.Object.Require<UiRect>().OnScreen;
        for (int notches = 0; notches < MaxWheelNotches && !view.Contains(CentreOf(element)); notches++)
        {
            Input.Feed.TurnWheel(MathF.Sign(CentreOf(element).Y - view.Centre.Y));
            Frames();
        }
    }
}
