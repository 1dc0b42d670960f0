/*
 * Changes the static population cap, either by one within fixed limits or between two sizes with a
 * restart of the scene.
 */
namespace Homeroom.Game;

/// <summary>Moves the population cap by one.</summary>
public sealed class AddCount : Component
{
    const int HighestCap = 75;

    public void Add() => Step(1);

    public void Subtract() => Step(-1);

    static void Step(int step)
    {
        Constant.instance.changeState(BridgeState.Population);
        Character.maxCharacterCount = Math.Clamp(Character.maxCharacterCount + step, Character.SmallPopulation, HighestCap);
    }
}

/// <summary>Switches between the full and the small cast, which takes a reload of the scene.</summary>
public sealed class characterchange : Component
{
    public required UiText text;
    public required UiButton LeftButton, RightButton;

    /// <summary>
    /// A cap raised above the full size, such as 75, still counts as full.
    /// </summary>
    static bool IsFull => Character.maxCharacterCount >= Character.FullPopulation;

    public void ChangeTextAndMaxValue()
    {
        Character.maxCharacterCount = IsFull ? Character.SmallPopulation : Character.FullPopulation;
        // IsFull is worked out anew here, so the log names the new cast.
        Log.Info(IsFull ? "人数60" : "人数35");
        Main.Current.RestartScene();
    }

    protected override void OnPrepare()
    {
        // With only two casts, both arrows do the same.
        LeftButton.AddListener(ChangeTextAndMaxValue);
        RightButton.AddListener(ChangeTextAndMaxValue);
    }

    /// <summary>
    /// Written every frame, so the label also follows changes made by AddCount.
    /// </summary>
    protected override void OnFrame() => text.Text = IsFull ? "60人" : "35人";
}
