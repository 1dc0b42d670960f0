namespace Homeroom.Game;

/// <summary>
/// Fits every text to Chinese, in this and all later scenes, by shrinking it once. The engine picks a face for each glyph by itself.
/// </summary>
public sealed class FontZh : Component
{
    public bool canChangeSize = true;
    public int sizeDownCount = 3;

    /// <summary>Seconds between the searches for new texts.</summary>
    public float updateInterval = 0.1f;

    readonly Dictionary<UiText, float> originalFontSizes = [];

    public static FontZh? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        Object.SurvivesSceneLoad = true;
        Scene.Loaded += ForgetGoneTexts;
    }

    protected override void OnPrepare()
    {
        if (Instance != this)
            return;
        Preferences.SetString(LocalizationManager.Preference, LocalizationManager.Chinese);
        StartRoutine(Patch());
    }

    protected override void OnDestroy() => Scene.Loaded -= ForgetGoneTexts;

    [ResetsStatics]
    static void Reset() => Instance = null;

    IEnumerator<Wait> Patch()
    {
        while (true)
        {
            foreach (UiText text in Canvas.Shown.SelectMany(canvas => canvas.Object.GetAllBelow<UiText>(includeInactive: true)))
            {
                if (originalFontSizes.TryAdd(text, text.Size) && canChangeSize)
                    text.Size -= sizeDownCount;
            }
            yield return Wait.Seconds(updateInterval);
        }
    }

    void ForgetGoneTexts()
    {
        foreach (UiText text in originalFontSizes.Keys.Where(text => !text.Exists()).ToList())
            originalFontSizes.Remove(text);
    }
}
