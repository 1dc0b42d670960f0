namespace Homeroom.Content.Panels;

/// <summary>
/// A floating stick: the invisible area that takes the press, the base with its child "Stick", and the mark that follows the pointer.
/// </summary>
public sealed record StickParts(SceneObject Area, SceneObject Base, SceneObject Cursor);

/// <summary>The HUD's child "Joypad". Every button has an image and a <see cref="UiPointerSource"/>, and shows its key.</summary>
/// <param name="Reward">Unlocks flight. It is hidden at first, and so is its mark.</param>
public sealed record TouchControls(
    IReadOnlyDictionary<PadButton, SceneObject> Buttons, SceneObject Reward, UiImage RewardMark, StickParts LeftStick,
    StickParts RightStick)
{
    /// <summary>The left stick's share of the screen's width.</summary>
    const float Split = 0.4f;
    const float BaseSize = 168;

    static readonly CardStyle Round = new(float.MaxValue, new(1, 1, 1, 0.85f), BorderWidth: 2, Shadow: 5, Shading: 0.15f);

    /// <summary>The sticks lie over much of the picture, and most players steer by the keys.</summary>
    static readonly CardStyle Faint = new(float.MaxValue, new(1, 1, 1, 0.45f), BorderWidth: 2);

    /// <summary>Centres are measured from the bottom right corner.</summary>
    static readonly (PadButton Button, string Caption, float X, float Y, float Size, Colour Colour)[] Layout =
    [
        (PadButton.A, "A", 124, 54, 72, Theme.Accent with { A = 0.88f }),
        (PadButton.B, "B", 54, 110, 62, Theme.Glass),
        (PadButton.X, "X", 194, 110, 62, Theme.Glass),
        (PadButton.Y, "Y", 124, 160, 62, Theme.Glass),
        (PadButton.L, "L", 202, 202, 50, Theme.Glass),
        (PadButton.ClickedR, "R", 46, 202, 50, Theme.Glass),
        (PadButton.HeldR, "Fly", 276, 54, 62, Theme.Glass),
    ];

    internal static TouchControls Build(SceneObject hud)
    {
        SceneObject pad = hud.Group("Joypad");
        StickParts left = AddStick(pad, "Left", Placement.Between(0, Split), Placement.BottomLeft(30, 52, BaseSize, BaseSize));
        StickParts right = AddStick(pad, "Right", Placement.Between(Split, 1), Placement.Centre(0, 0, BaseSize, BaseSize));
        right.Base.LocalScale = Vector3.Zero;
        AddLegend(pad);

        Dictionary<PadButton, SceneObject> buttons = [];
        foreach ((PadButton button, string caption, float x, float y, float size, Colour colour) in Layout)
        {
            SceneObject face = AddButton(pad, $"{button}", Placement.BottomRight(x - size / 2, y - size / 2, size, size), colour);
            float letterSize = size * (caption.Length == 1 ? 0.44f : 0.32f);
            face.Label("Text", Placement.Inset(6, 2, 6, 8), caption, letterSize, TextAlign.Centre, Colour.White);
            string key = $"{KeyBindings.KeyOf(button)}";
            face.KeyCap(Placement.Bottom(0, -7, 13 + 8 * key.Length, 20), key);
            buttons[button] = face;
        }

        SceneObject reward = AddButton(pad, "REWARD", Placement.BottomRight(243, 98, 66, 66), Palette.Orange);
        reward.Label("Text", Placement.Inset(6), "Unlock\nflight", 13, TextAlign.Centre, Colour.White);
        UiImage mark = pad.Picture("RewardMark", Placement.BottomRight(238, 146, 22, 22), Sprites.Locked);
        reward.Active = mark.Object.Active = false;
        return new TouchControls(buttons, reward, mark, left, right);
    }

    static SceneObject AddButton(SceneObject pad, string name, Placement placement, Colour colour) =>
        pad.Card(name, placement, colour, Round).Object.Add<UiPointerSource>().Object;

    static StickParts AddStick(SceneObject pad, string side, Placement area, Placement rest)
    {
        SceneObject touchArea = pad.Card($"{side}Area", area, Colour.Clear, new CardStyle()).Object;
        SceneObject stickBase = pad.Shape($"{side}Stick", rest, Theme.Glass with { A = 0.12f }, Faint).Object;
        stickBase.Shape("Stick", Placement.Centre(0, 0, 72, 72), new(1, 1, 1, 0.35f), Faint);
        SceneObject cursor = stickBase.Shape("Cursor", Placement.Centre(0, 0, 40, 40), Theme.Accent, Theme.Pill).Object;
        cursor.LocalScale = Vector3.Zero;
        return new StickParts(touchArea, stickBase, cursor);
    }

    /// <summary>The sticks vanish when they are let go, so their keys are shown apart from them.</summary>
    static void AddLegend(SceneObject pad)
    {
        SceneObject legend = pad.Shape("Legend", Placement.BottomLeft(12, 12, 290, 32), Theme.Glass, Theme.Row).Object;
        legend.KeyCap(Placement.Left(6, 54, 20), "WASD");
        legend.Label("Move", Placement.Left(66, 50, 24), "Move", Theme.NoteSize, colour: Colour.White);
        legend.KeyCap(Placement.Left(124, 112, 20), "Right mouse");
        legend.Label("Look", Placement.Left(242, 44, 24), "Look", Theme.NoteSize, colour: Colour.White);
    }
}
