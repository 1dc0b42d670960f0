namespace Homeroom.Content.Panels;

/// <summary>"Game": the status and the bar of menu buttons along the top, the prompts at the bottom, and the on-screen controls.</summary>
static class HudPanel
{
    const float Edge = 12;
    const float ButtonWidth = 68;
    const float PromptWidth = 600;

    /// <summary>
    /// From the right, each with the key that presses it. The chat button is often hidden, so it comes last and leaves no gap. No key is
    /// one that moves, looks or acts in the world, and none is named like a pad button, whose letters the prompts show.
    /// </summary>
    public static readonly (int Number, string Caption, Texture Icon, Key Key)[] Bar =
    [
        (2, "Title", Icons.Exit, Key.Home),
        (1, "Settings", Icons.Sliders, Key.Escape),
        (6, "HELP", Icons.Question, Key.H),
        (10, "Travel", Icons.Pin, Key.T),
        (4, "Missions", Icons.Flag, Key.M),
        (7, "Phone", Icons.Phone, Key.P),
        (5, "Wash", Icons.Drop, Key.V),
        (9, "Ghosts", Icons.Ghost, Key.O),
        (8, "Chat", Icons.Speech, Key.Enter),
    ];

    /// <summary>The key of a button of the bar.</summary>
    public static Key KeyOf(int number) => Bar.First(button => button.Number == number).Key;

    public static (TouchControls Controls, SceneObject GameOver) Build(SceneObject canvas)
    {
        SceneObject hud = canvas.Group("Game");
        hud.Active = false;
        UiImage water = hud.Shape("Underwater", Placement.Full, Colour.Hex(0x1668B8, 0.45f), new CardStyle());
        water.Enabled = false;
        water.Object.Add(new UnderwaterVeil(water));
        UiImage bitten = hud.Picture("Bitten", Placement.Full, Sprites.EdgeGlow, Colour.Clear);
        (bitten.Enabled, bitten.CatchesPointer) = (false, false);
        SceneObject gameOver = AddGameOver(hud);
        hud.Picture("Panel", new Placement(default, Vector2.UnitX, default, new(0, 380)), Sprites.RisingFade, Theme.Glass).Enabled = false;
        hud.Picture("crosshair", Placement.Centre(0, 0, 56, 56), Sprites.TargetCrosshair).Enabled = false;
        hud.Picture("crosshair2", Placement.Centre(0, 0, 44, 44), Sprites.PlainCrosshair).Enabled = false;
        TouchControls controls = TouchControls.Build(hud);
        AddTexts(hud);
        bitten.Object.Add(new BiteVeil(bitten, hud.FindNamed("StatusText2", includeInactive: true)!.Require<UiText>()));
        foreach ((int index, (int number, string caption, Texture icon, Key key)) in Bar.Index())
        {
            var place = Placement.TopRight(Edge + index * (ButtonWidth + 6), Edge, ButtonWidth, 58);
            hud.Tile($"Button{number}", place, caption, icon, Theme.OverWorld, iconSize: 26, size: 13).WithKeyBelow(key);
        }
        return (controls, gameOver);
    }

    /// <summary>The game writes the choices into a prompt line, which lies over this.</summary>
    static SceneObject AddGameOver(SceneObject hud)
    {
        SceneObject veil = hud.Shape("GameOver", Placement.Full, Colour.Hex(0x2A0F24, 0.45f), new CardStyle()).Object;
        veil.Label("Title", Placement.Centre(0, 225, 600, 110), "Game Over", 76, TextAlign.Centre, Colour.White).Outline = Theme.Accent;
        veil.Active = false;
        return veil;
    }

    static void AddTexts(SceneObject hud)
    {
        Readout(hud, "StatusText", Placement.TopLeft(Edge, Edge, 420, 62), 18, TextAlign.Left, VerticalAlign.Top);
        Readout(hud, "StatusText2", Placement.TopLeft(Edge, 78, 390, 36), 16, TextAlign.Left, VerticalAlign.Top).Colour = Theme.Prompt;
        Readout(hud, "Timer", Placement.TopLeft(440, Edge, 150, 36), 16, TextAlign.Right, VerticalAlign.Top).Colour = Colour.Hex(0x9CF0B0);
        Readout(hud, "Text", Placement.TopLeft(Edge, 120, 390, 370), 16, TextAlign.Left, VerticalAlign.Top);
        Readout(hud, "Message", Placement.Top(0, Theme.BarHeight + 6, 460, 130), 19, TextAlign.Centre, VerticalAlign.Top);
        Readout(hud, "Paused", Placement.Centre(0, 100, PromptWidth, 50), 24, TextAlign.Centre, VerticalAlign.Middle).Object
            .Add<PauseNote>();
        Readout(hud, "ActionText", Placement.Bottom(0, 254, PromptWidth, 68), 20, TextAlign.Centre, VerticalAlign.Bottom);
        Readout(hud, "ActionText (1)", Placement.Bottom(0, 80, PromptWidth, 170), 20, TextAlign.Centre, VerticalAlign.Bottom)
            .Colour = Theme.Prompt;
        Readout(hud, "ActionText (2)", Placement.Bottom(0, Edge, PromptWidth, 64), 18, TextAlign.Centre, VerticalAlign.Top);
        Readout(hud, "ActionStatic", Placement.BottomRight(Edge, 246, 260, 108), 15, TextAlign.Right, VerticalAlign.Bottom);
    }

    /// <summary>A text over the world, on a piece of dark glass that fits it.</summary>
    static UiText Readout(SceneObject hud, string name, Placement placement, float size, TextAlign align, VerticalAlign vertical) =>
        hud.Element(name, placement).Add(new UiText
        {
            Size = size,
            Align = align,
            Vertical = vertical,
            ShowsKeys = true,
            Backdrop = Theme.Glass,
            Outline = Theme.Rim with { A = 0.35f },
        });
}
