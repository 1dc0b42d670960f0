/*
 * Registers the three scenes that come before the game, along with their text table in two
 * languages and a set of age badges. Register only hands over functions, so it has to run before
 * one of these scenes is loaded; each builder then makes its own canvas through BuildScreen. The
 * notice leads straight to the game where there is no host, and otherwise to the start scene, to
 * which the menu's Back button also returns. Localised and Link tie a button to its text by key.
 */
using Homeroom.Content.Sounds;
using static Homeroom.Game.ButtonMgr;

namespace Homeroom.Content.Panels;

/// <summary>The scenes before the game: the start notice, then on a phone the start screen and the menu.</summary>
public static class MenuScenes
{
    /// <summary>
    /// Menu takes its name from MainExample, so the name registered here and the one held there
    /// stay the same.
    /// </summary>
    public const string Notice = "Notice", Start = "StartScene", Menu = MainExample.menuScene;

    const float Edge = 28;
    const float ButtonWidth = 300;
    const float LinkWidth = 180;

    /// <summary>
    /// Each row is key, Chinese, English. The keys in capitals are BTN names, because Link uses the
    /// member's name as its key: rename a member and its row must follow. LANG is crossed over, so
    /// that the Chinese column reads "English".
    /// </summary>
    const string Texts = """
        start=点击开始=Click to start
        play=开始游戏=Play
        back=返回=Back
        keys=操作说明=Controls
        sound=声音：开=Sound: on
        silence=声音：关=Sound: off
        EXIT=退出=Quit
        REWARD=观看视频=Watch a video
        MOREGAME=更多游戏=More games
        YINSI=隐私政策=Privacy
        KEFU=联系客服=Support
        LANG=English=中文
        """;

    static readonly int[] Ages = [8, 12, 16, 18];

    /// <summary>Along the bottom edge. Those that most channels show come first, so that few gaps are left.</summary>
    static readonly (BTN Name, Texture Icon)[] Links =
    [
        (BTN.REWARD, Icons.Gift), (BTN.YINSI, Icons.Book), (BTN.KEFU, Icons.Speech), (BTN.MOREGAME, Icons.Ball),
    ];

    public static void Register()
    {
        Assets.Register(LocalizationManager.Table, () => Texts);
        // Each pass has its own age variable, so a badge drawn later still shows its own number: 8
        // gives the key AgeBadges + 8 and the text "8+".
        foreach (int age in Ages)
            Assets.Register(AgeBadges + age, () => Disc($"{age}+", Palette.Green));
        Scene.Register(Notice, BuildNotice);
        Scene.Register(Start, BuildStart);
        Scene.Register(Menu, BuildMenu);
    }

    static void BuildNotice()
    {
        SceneObject screen = BuildScreen();
        SceneObject card = screen.Shape("Notice", Placement.Centre(0, -90, 640, 150), Theme.Paper, Theme.Card).Object;
        card.Label("Agency", Placement.Band(28, 44, Theme.Margin), "", 22, TextAlign.Centre);
        card.Label("Software", Placement.Band(78, 44, Theme.Margin), "", 22, TextAlign.Centre);

        // The game's own title has all that a desktop needs.
        screen.Add(new Health { health = card, NextScene = Device.Current.Host == null ? Catalogue.GameScene : Start });
    }

    /// <summary>
    /// With no host the channel comes back as null, which differs from Overseas, so FontZh is added
    /// then too.
    /// </summary>
    static void BuildStart()
    {
        SceneObject screen = BuildScreen();
        screen.Localised("Start", Placement.Centre(0, -70, ButtonWidth, 68), "start", Icons.Play, Theme.Primary)
            .AddListener(screen.Add<MainExample>().clickStart);
        screen.Picture("AGE", Placement.TopLeft(Edge, Edge, 72, 72), Sprites.Blossom).Object.Add(new ButtonMgr { name = BTN.AGE });

        // Chinese glyphs fill their line more than Latin ones do.
        if (Device.Current.Host?.Ask<string>(nameof(Constant.getChannel)) != Channels.Overseas)
            new SceneObject(nameof(FontZh)).Add(new FontZh { sizeDownCount = 1 });
    }

    static void BuildMenu()
    {
        SceneObject screen = BuildScreen();
        screen.Add<Speaker>().PlayLoop(Tunes.School);
        screen.Localised("Play", Placement.Centre(0, -10, ButtonWidth, 68), "play", Icons.Play, Theme.Primary)
            .AddListener(screen.Add<Startgame>().startgame);
        // Kept in a variable because backloading, added at the end, needs this button together
        // with the loading panel.
        UiButton keys = screen.Localised("Keys", Placement.Centre(0, -82, ButtonWidth, 50), "keys", Icons.Question);
        AddSoundSwitch(screen, Placement.Centre(0, -142, ButtonWidth, 50));
        screen.Link(BTN.EXIT, Placement.Centre(0, -202, ButtonWidth, 50), Icons.Exit);

        LoadSceneManager loader = screen.Add<LoadSceneManager>();
        screen.Localised("Back", Placement.TopLeft(Edge, Edge, 140, 44), "back", Icons.Back).AddListener(() => loader.Load(Start));
        ButtonMgr language = screen.Link(BTN.LANG, Placement.TopRight(Edge, Edge, LinkWidth, 44), Icons.Globe);
        language.Object.Require<UiButton>().AddListener(language.changeLang);
        language.Object.Picture("Current", Placement.Right(8, 30, 30), Sprites.Blossom).Object
            .Add(new LocalizationImage { zh = Disc("中", Theme.Accent), en = Disc("En", Theme.Accent) });
        // Links stand 188 apart, 180 wide with a gap of 8, so the four begin at 28, 216, 404 and
        // 592 from the left edge.
        foreach ((int index, (BTN name, Texture icon)) in Links.Index())
        {
            ButtonMgr link = screen.Link(name, Placement.BottomLeft(Edge + index * (LinkWidth + 8), Edge, LinkWidth, 44), icon);
            if (name == BTN.REWARD)
                link.Object.Require<UiButton>().AddListener(link.clickReward);
        }
        screen.Add(new backloading { button = keys, loadingpanel = LoadingPanel.Build(screen) });
    }

    static SceneObject BuildScreen()
    {
        Bridge.Build();
        SceneObject canvas = new SceneObject("Canvas").Add<Canvas>().Object;
        LoadingPanel.Backdrop(canvas, "Backdrop");
        return canvas;
    }

    /// <summary>
    /// Both buttons take the same place, and MusicManager is given both objects. Pressing the one
    /// captioned "Sound: on" passes 0, the other passes 1.
    /// </summary>
    static void AddSoundSwitch(SceneObject screen, Placement placement)
    {
        UiButton on = screen.Localised("SoundOn", placement, "sound", Icons.Tick);
        UiButton off = screen.Localised("SoundOff", placement, "silence", Icons.Close);
        MusicManager music = screen.Add(new MusicManager { music_on = on.Object, music_off = off.Object });
        on.AddListener(() => music.setMusic(0));
        off.AddListener(() => music.setMusic(1));
    }

    /// <summary>
    /// The button starts with an empty caption, and the LocalizationText on its "Text" child holds
    /// the key to fill it by. A button without a look of its own gets size 19, one with a look the
    /// title size.
    /// </summary>
    static UiButton Localised(this SceneObject screen, string name, Placement placement, string key, Texture icon, ButtonLook? look = null)
    {
        UiButton button = screen.Button(name, placement, "", look, icon, look == null ? 19 : Theme.TitleSize);
        button.Object.Child("Text")?.Add(new LocalizationText { key = key });
        return button;
    }

    /// <summary>
    /// The member's name serves as object name and text key alike, so a new link needs a row in
    /// Texts.
    /// </summary>
    static ButtonMgr Link(this SceneObject screen, BTN name, Placement placement, Texture icon) =>
        screen.Localised($"{name}", placement, $"{name}", icon).Object.Add(new ButtonMgr { name = name });

    /// <summary>
    /// The coloured circle of radius 56 over a white one of 62 leaves a white ring 6 wide.
    /// </summary>
    static Texture Disc(string text, Colour colour) => Painter.Texture(
        128, 128, painter => painter.Circle(64, 64, 62, Colour.White).Circle(64, 64, 56, colour).Text(text, 64, 64, 56, Colour.White, 92),
        repeats: false);
}
