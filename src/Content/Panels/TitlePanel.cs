namespace Homeroom.Content.Panels;

/// <summary>The controls of the title's "More options" card, for the components that work them.</summary>
/// <param name="Looks">By ornament name: "Clothing", "Cap", "HairStyle", "ColorOfHair", "PupilColor", "Glasses".</param>
/// <param name="Population">Both arrows switch between the full and the small cast.</param>
/// <param name="Fewer">Takes one from the population limit; <paramref name="More"/> adds one.</param>
public sealed record TitlePickers(
    IReadOnlyDictionary<string, Stepper> Looks, Stepper Mode, UiButton Play, Stepper Population, UiButton Fewer, UiButton More,
    UiButton Quit);

/// <summary>
/// "TopMenu": the name and the ways to start on the left, the look and the wardrobe on the right, the character between them.
/// </summary>
static class TitlePanel
{
    const float Edge = 28;
    const float CardWidth = 360;
    const float Inner = 18;
    const float InnerWidth = CardWidth - 2 * Inner;
    const float LabelWidth = 124;
    const float QuitWidth = 110;

    static readonly (int Number, string Caption)[] LookButtons =
    [
        (4, "<< Outfit"), (15, "Outfit >>"),
        (6, "<< Hair"), (7, "Hair >>"),
        (5, "Hair colour"), (8, "Eye colour"),
        (9, "Glasses"), (19, "Hat"),
    ];

    static readonly (string Ornament, string Caption, string Value)[] LookPickers =
    [
        ("Clothing", "Outfit", "服装1"),
        ("Cap", "Hat", "帽子1"),
        ("HairStyle", "Hair", "发型1"),
        ("ColorOfHair", "Hair colour", "发色1"),
        ("PupilColor", "Eye colour", "瞳色1"),
        ("Glasses", "Glasses", "眼镜1"),
    ];

    public static (UiImage[] LockItems, TitlePickers Pickers) Build(SceneObject canvas, Action<string> send)
    {
        SceneObject title = canvas.Group("TopMenu");
        // E, C and the arrows have jobs of their own here.
        title.Add(new UiKeyGrid { Press = Key.Enter, TakesArrows = false, ShowsAtOnce = false, Ring = Theme.Accent });
        Logo(title, Placement.TopLeft(Edge, 44, 400, 150));
        UiButton openOptions = AddStartButtons(title);
        UiButton quit =
            title.Button("Quit", Placement.BottomLeft(Edge + CardWidth - Inner - QuitWidth, 46, QuitWidth, 44), "Quit", icon: Icons.Exit);
        AddLookCard(title, send);
        title.Label("Notice", Placement.BottomLeft(Edge, 318, CardWidth, 64), "", 18, TextAlign.Centre, Colour.White)
            .Backdrop = Theme.Accent;
        // Between the logo and the look card, over the character's head: what went wrong with the stored files.
        title.Label("StoreNote", Placement.Top(0, Edge, 424, 150), "", 17, TextAlign.Centre, Colour.White)
            .Backdrop = Theme.Ink;
        title.Button("Button13", Placement.Bottom(-80, Edge, 152, 42), "Turn", Theme.OverWorld, Icons.TurnLeft)
            .ShowKey(KeyBindings.CapOf(Main.titleKeys[0].Key));
        title.Button("Button14", Placement.Bottom(80, Edge, 152, 42), "Turn", Theme.OverWorld, Icons.TurnRight)
            .ShowKey(KeyBindings.CapOf(Main.titleKeys[1].Key));
        SceneObject hint = title.Shape("KeyHint", Placement.Bottom(0, Edge + 52, 232, 30), Theme.Glass, Theme.Pill).Object;
        hint.KeyHint("Keys", 12, 3, Colour.White, ([Key.Tab], "choose"), ([Key.Enter], "press"));
        UiImage[] lockItems = Wardrobe.Build(title, new Placement(new(1, 0), new(1, 1), new(-Edge - CardWidth, Edge), new(-Edge, -326)));
        return (lockItems, AddOptions(title, openOptions, quit));
    }

    /// <summary>The game's name under a blossom.</summary>
    public static void Logo(SceneObject parent, Placement placement)
    {
        SceneObject logo = parent.Element("Logo", placement);
        logo.Picture("Blossom", Placement.TopRight(0, -22, 76, 76), Sprites.Blossom);
        logo.Picture("Bud", Placement.TopRight(78, -6, 34, 34), Sprites.Blossom);
        logo.Label("Name", Placement.TopLeft(0, 22, 380, 84), Device.Product, 66, TextAlign.Centre, Theme.Accent).Outline = Colour.White;
        logo.Shape("Ribbon", Placement.TopLeft(50, 108, 280, 32), Theme.Ink, Theme.Pill).Object
            .Label("Motto", Placement.Full, "A school-life sandbox", Theme.BodySize, TextAlign.Centre, Colour.White);
    }

    /// <summary>The buttons are the panel's own children, so they lie on the card without being inside it.</summary>
    static UiButton AddStartButtons(SceneObject title)
    {
        const float left = Edge + Inner;
        const float half = (InnerWidth - 8) / 2;
        title.Card("StartCard", Placement.BottomLeft(Edge, Edge, CardWidth, 284), Theme.Paper, Theme.Card);
        title.Button("Button1", Placement.BottomLeft(left, 226, InnerWidth, 68), "New Game", Theme.Primary, Icons.Play, 26)
            .ShowKey(KeyBindings.CapOf(KeyBindings.KeyOf(PadButton.A)));
        title.Button("Button12", Placement.BottomLeft(left, 158, InnerWidth, 58), "New Game\n(no zombies)", icon: Icons.Sun)
            .ShowKey(KeyBindings.CapOf(KeyBindings.KeyOf(PadButton.B)));
        title.Button("Button2", Placement.BottomLeft(left, 100, half, 48), "Load 1", icon: Icons.Folder);
        title.Button("Button16", Placement.BottomLeft(left + half + 8, 100, half, 48), "Load 2", icon: Icons.Folder);
        return title.Button("OpenOptions", Placement.BottomLeft(left, 46, InnerWidth - QuitWidth - 8, 44), "More options",
            icon: Icons.Sliders);
    }

    /// <summary>
    /// A caption that names its pad button, as "(B)", draws the key's cap there itself; the cap at the right end is for the others.
    /// </summary>
    static void ShowKey(this UiButton button, string key)
    {
        SceneObject caption = button.Object.Child("Text")!;
        caption.Require<UiRect>().Placement = Placement.Inset(44, 2, 44, 2);
        caption.Require<UiText>().ShowsKeys = true;
        button.Object.KeyCap(Placement.Right(14, 24, 24), key);
    }

    static void AddLookCard(SceneObject title, Action<string> send)
    {
        const float half = (InnerWidth - 8) / 2;
        SceneObject card = title.Card("RightPanel", Placement.TopRight(Edge, Edge, CardWidth, 284), Theme.Paper, Theme.Card).Object;
        card.Heading("Heading", Placement.Band(10, 28, Inner), "Your look");
        SceneObject role = card.Group("MainPanel/Role Choices/Buttons");
        role.Label("Caption", Placement.TopLeft(Inner, 48, LabelWidth, Theme.RowHeight), "Character");
        role.IconButton("Previous", Placement.TopLeft(Inner + LabelWidth, 48, 38, Theme.RowHeight), Icons.Back)
            .AddListener(() => send(Main.Code(ButtonGroup.TopMenu, TitleButton.PreviousBody)));
        role.Label("RoleName", Placement.TopRight(Inner + 42, 48, 116, Theme.RowHeight), "泽泽杜", align: TextAlign.Centre);
        title.IconButton("Button18", Placement.TopRight(Edge + Inner, Edge + 48, 38, Theme.RowHeight), Icons.Next);
        foreach ((int index, (int number, string caption)) in LookButtons.Index())
        {
            float fromRight = Edge + Inner + (1 - index % 2) * (half + 8);
            title.Button(
                $"Button{number}", Placement.TopRight(fromRight, Edge + 96 + index / 2 * Theme.RowStep, half, Theme.RowHeight), caption);
        }
    }

    /// <summary>
    /// The card opens over the start buttons, so the character stays in view. While it is open, B closes it and A plays in the mode
    /// it shows, in place of the start buttons' keys.
    /// </summary>
    static TitlePickers AddOptions(SceneObject title, UiButton open, UiButton quit)
    {
        const float half = (InnerWidth - 8) / 2;
        SceneObject card = title.Card("Options", Placement.BottomLeft(Edge, Edge, CardWidth, 494), Theme.SolidPaper, Theme.Card).Object;
        card.Active = false;
        open.AddListener(() => card.Active = true);
        card.Heading("Heading", Placement.TopLeft(Inner, 15, 180, Theme.RowHeight), "More options");
        card.Button("Close", Placement.TopRight(Inner, 15, 130, Theme.RowHeight), "Close", icon: Icons.Close)
            .WithKey(PadButton.B).AddListener(() => card.Active = false);

        float y = Theme.HeaderHeight - 4 - Theme.RowStep;
        Stepper Picker(string name, string caption, string value)
        {
            y += Theme.RowStep - 2;
            card.Group(name).Label("Caption", Placement.TopLeft(Inner, y, LabelWidth, Theme.RowHeight), caption);
            return card.Group(name).Stepper(Inner + LabelWidth, y, InnerWidth - LabelWidth, "Left", "Value", "Right", value);
        }

        Dictionary<string, Stepper> looks =
            LookPickers.ToDictionary(look => look.Ornament, look => Picker(look.Ornament, look.Caption, look.Value));
        Stepper mode = Picker("Mode", "Game mode", "标准");
        Stepper population = Picker("Population", "Population", "60人");
        y += Theme.RowStep - 2;
        UiButton fewer = card.Button("Fewer", Placement.TopLeft(Inner, y, half, 34), "One person fewer", size: Theme.NoteSize);
        UiButton more = card.Button("More", Placement.TopRight(Inner, y, half, 34), "One person more", size: Theme.NoteSize);
        UiButton play = card.Button("Play", Placement.Bottom(0, 14, InnerWidth, 42), "Play in this mode", Theme.Primary, Icons.Play)
            .WithKey(PadButton.A);
        return new TitlePickers(looks, mode, play, population, fewer, more, quit);
    }
}
