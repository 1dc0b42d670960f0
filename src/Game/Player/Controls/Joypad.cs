namespace Homeroom.Game;

/// <summary>An on-screen game button. It remembers a click for the rest of that frame, and swells when it is used.</summary>
public sealed class Joypad : Component
{
    const float PressedScale = 1.5f;
    const int PulseFrames = 10;

    public bool onClicked;

    /// <summary>The frame of the last click, which whatever looks after the frame's end still sees.</summary>
    int clickedOn = -1;

    /// <summary>It was clicked in this frame, whether or not the frame has already forgotten the click.</summary>
    public bool WasClickedThisFrame => clickedOn == Clock.Frame;

    /// <summary>A pointer is holding it down.</summary>
    public bool onDown;

    UiImage im = null!;

    /// <summary>The resting colour.</summary>
    Colour cc;

    /// <summary>The resting scale.</summary>
    Vector3 sc;

    bool KeepsItsLook => Object.Name == "REWARD";

    protected override void OnCreate()
    {
        im = Object.Require<UiImage>();
        (cc, sc) = (im.Colour, Object.LocalScale);
        UiPointerSource pointer = Object.Require<UiPointerSource>();
        pointer.Clicked += Clicked;
        pointer.Pressed += Down;
        pointer.Released += Up;
    }

    protected override void OnAfterFrame() => onClicked = false;

    /// <summary>A hidden button gets no frames in which to forget its press.</summary>
    protected override void OnDisable()
    {
        onClicked = onDown = false;
        clickedOn = -1;
        ShowAtRest();
    }

    void Clicked(PointerEvent pointer)
    {
        (onClicked, clickedOn) = (true, Clock.Frame);
        StopAllRoutines();
        if (!KeepsItsLook)
            StartRoutine(clickButton());
    }

    void Down(PointerEvent pointer)
    {
        onDown = true;
        StopAllRoutines();
        if (!KeepsItsLook)
            Show(swell: 1, alpha: 1);
    }

    new void Up(PointerEvent pointer)
    {
        onDown = false;
        ShowAtRest();
    }

    /// <summary>The pulse after a click.</summary>
    IEnumerator<Wait> clickButton()
    {
        float alpha = cc.A;
        for (int frame = 0; frame < 2 * PulseFrames; frame++)
        {
            bool grows = frame < PulseFrames;
            float progress = (float)(frame % PulseFrames) / PulseFrames;
            alpha += grows ? progress : -progress;
            Show(grows ? progress : 1 - progress, alpha);
            yield return Wait.NextFrame;
        }
        ShowAtRest();
    }

    void ShowAtRest() => Show(swell: 0, cc.A);

    void Show(float swell, float alpha)
    {
        Object.LocalScale = sc * Maths.Blend(1, PressedScale, swell);
        im.Colour = cc with { A = alpha };
    }
}
