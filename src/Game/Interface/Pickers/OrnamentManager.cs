/*
 * Steps a counter per ornament, writes it to the label and sends the matching title button's code
 * to OnClick. The counters start at zero and are not read from the player's look.
 */
namespace Homeroom.Game;

/// <summary>The six look pickers of the title. Each counts its own steps, and leaves the change itself to the dispatcher.</summary>
public sealed class OrnamentManager : Component
{
    static readonly Dictionary<string, (string Word, int Count, TitleButton Right, TitleButton Left)> ornaments = new()
    {
        ["Clothing"] = ("服装", 15, TitleButton.NextCostume, TitleButton.PreviousCostume),
        ["Cap"] = ("帽子", 6, TitleButton.NextHat, TitleButton.PreviousHat),
        ["HairStyle"] = ("发型", 16, TitleButton.NextHairStyle, TitleButton.PreviousHairStyle),
        ["ColorOfHair"] = ("发色", 9, TitleButton.NextHairColour, TitleButton.PreviousHairColour),
        ["PupilColor"] = ("瞳色", 6, TitleButton.NextEyeColour, TitleButton.PreviousEyeColour),
        ["Glasses"] = ("眼镜", 4, TitleButton.NextGlasses, TitleButton.PreviousGlasses),
    };

    /// <summary>By ornament name.</summary>
    public required IReadOnlyDictionary<string, UiText> Labels;

    readonly Dictionary<string, int> counters = [];

    public void ChangeOrnamentRight(string OrnamentName) => Step(OrnamentName, 1);

    public void ChangeOrnamentLeft(string OrnamentName) => Step(OrnamentName, -1);

    void Step(string name, int step)
    {
        // An unknown name is ignored, but a known one needs an entry in Labels, or the lookup
        // below throws.
        if (!ornaments.TryGetValue(name, out var ornament))
            return;
        // Counters run from 0 to Count - 1 and labels from 1: the first step right on "Cap" gives
        // counter 1 and "帽子2".
        counters[name] = Main.Cycle(counters.GetValueOrDefault(name), step, ornament.Count - 1);
        Labels[name].Text = ornament.Word + (counters[name] + 1);
        Main.Current.OnClick(Main.Code(ButtonGroup.TopMenu, step > 0 ? ornament.Right : ornament.Left));
    }
}
