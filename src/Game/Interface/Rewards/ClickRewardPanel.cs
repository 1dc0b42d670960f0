namespace Homeroom.Game;

/// <summary>A bar that quick clicks fill and time drains. Past its middle it starts a video that has no reward.</summary>
public sealed class ClickRewardPanel : Component
{
    /// <summary>What a click adds, and what a second takes away.</summary>
    const float Step = 0.08f;
    const float Goal = 0.5f;
    const float BounceSeconds = 0.15f, BounceSize = 0.1f;

    public required UiImage sliderValue;
    public required UiButton clickBtn;

    /// <summary>The button's bounce.</summary>
    Routine? playAnim;

    public float ClickValue
    {
        get;
        private set => sliderValue.Fill = field = MathF.Max(value, 0);
    }

    public void Open()
    {
        ClickValue = 0;
        Object.Active = true;
    }

    protected override void OnCreate() => clickBtn.AddListener(Tap);

    protected override void OnFrame() => ClickValue -= Step * Clock.Delta;

    void Tap()
    {
        playAnim?.Stop();
        playAnim = StartRoutine(Bounce());
        ClickValue += Step;
        if (ClickValue <= Goal)
            return;
        Object.Active = false;
        Constant.instance.openVideo(static () => { });
    }

    IEnumerator<Wait> Bounce()
    {
        for (float left = BounceSeconds; left > 0; left -= Clock.Delta)
        {
            clickBtn.Object.LocalScale = new Vector3(1 + BounceSize * left / BounceSeconds);
            yield return Wait.NextFrame;
        }
        clickBtn.Object.LocalScale = Vector3.One;
    }
}
