/*
 * Builds the game's canvas and checks that what other code finds by path, number or order is
 * there, that the back arrows send their codes, and that the pointer reaches the controls at
 * several window sizes. The test framework makes a new instance for each case, so each has its own
 * session, canvas and empty list of sent codes. The paths given to the helpers start below
 * "/Canvas/", and Find turns them into components. Tests that need more than the top menu activate
 * the panels themselves.
 */
using Homeroom.Content.Panels;

namespace Homeroom.Content.Tests;

public sealed class GameCanvasTests : IDisposable
{
    /// <summary>
    /// A path below SetupMenu. It ends in a slash so that an option's path can be appended
    /// directly.
    /// </summary>
    const string Values = "SetupPanel/MainPanel/";

    /// <summary>
    /// Field initialisers run before the constructor's body, so the session has started by the time
    /// the canvas is built.
    /// </summary>
    readonly GameSession game = GameSession.Start();
    /// <summary>
    /// Filled by the canvas through the delegate passed to Build, in the order of the clicks.
    /// </summary>
    readonly List<string> sent = [];
    readonly GameCanvas canvas;

    public GameCanvasTests() => canvas = GameCanvas.Build(sent.Add);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Buttons listed as captioned must have a text that is not empty; those listed as arrows are
    /// only checked for having no action. "Game" with number 4 leads to "Game/Button4/Text".
    /// </summary>
    [Theory]
    [InlineData("Game", "1 2 4 5 6 7 8 9 10", "")]
    [InlineData("TopMenu", "1 2 4 5 6 7 8 9 12 13 14 15 16 19", "18")]
    [InlineData("SetupMenu", "1 6 7 8 9 10 11 12 13 18 23 25 26 37 38 39 40 44 49 50 51", "14 15 17 21 31 36 42 43 45 46 52 53")]
    [InlineData("Kakunin", "1 2", "")]
    [InlineData("Mission", "1", "")]
    [InlineData("SmartPhone", "1 2 3", "")]
    [InlineData("Move", "18 19 28 29 30 52 53 54 55 57", "16 49")]
    [InlineData("Move/ToolPanel/MovePanel", "2 3 4 5 22 24 27 32 33 34 35 41 47 48 50 51 56", "")]
    public void NumberedButtonsAreWhereTheGameBindsThemAndDoNothingOfTheirOwn(string panel, string captioned, string arrows)
    {
        ShowAllPanels();
        Assert.All(Numbers(captioned), number => Assert.NotEmpty(Find<UiText>($"{panel}/Button{number}/Text").Text));
        // An empty second list leaves a trailing space in the joined string, which Numbers drops.
        Assert.All(Numbers($"{captioned} {arrows}"), number => Assert.False(Find<UiButton>($"{panel}/Button{number}").HasAction));
    }

    [Fact]
    public void EverythingThatIsLookedUpByPathIsThere()
    {
        // This looks at the state in which the canvas is built, so it has to come before
        // ShowAllPanels changes it.
        Assert.Equal(["TopMenu"], canvas.Root.Children.Where(panel => panel.Active).Select(panel => panel.Name));
        ShowAllPanels();
        Expect<UiText>("Game/", "StatusText", "StatusText2", "Timer", "Text", "Message", "ActionStatic");
        // The prefix is joined to each ending as it is, so these are "ActionText", "ActionText
        // (1)" and "ActionText (2)".
        Expect<UiText>("Game/ActionText", "", " (1)", " (2)");
        Expect<UiImage>("Game/", "Panel", "crosshair", "crosshair2");
        Expect<UiRect>("Game/", "Joypad", "Joypad/LeftStick/Stick", "Joypad/RightStick/Stick");
        Expect<UiText>("TopMenu/", "RightPanel/MainPanel/Role Choices/Buttons/RoleName");
        Expect<UiText>("SetupMenu/", "Speed", "Text (3)", "Text (5)");
        Expect<UiText>($"SetupMenu/{Values}", "ZombieSpeed/Buttons/ZombieSpeedNum", "CamerRotate/Buttons/CamerRotateNum");
        foreach (string option in "Music Sound Cat Shadow Quality Outline".Split(' '))
            Expect<UiText>($"SetupMenu/{Values}OrnamentPanel/", $"{option}/Buttons/{option}Name");
        // These names have a space before "Name", as in "Automatic Crosstell Name", while the
        // options above have none, as in "MusicName".
        foreach (string option in "Crosstell Identification".Split(' '))
            Expect<UiText>($"SetupMenu/{Values}", $"Automatic {option}/Buttons/Automatic {option} Name");
        Expect<UiField>("", "SetupMenu/UserName", "SetupMenu/LoverName", "Chat/NameField", "Chat/TextField", "Ghost/NameField");
        Expect<UiText>(
            "", "Kakunin/Text", "Mission/Text", "Chat/Text", "Chat/Button (2)/Text", "Ghost/Button/Text", "Ghost/Button (1)/Text");
        Expect<UiButton>("Chat/Button", "", " (1)", " (2)");
        Expect<UiButton>("Ghost/Button", "", " (1)", " (2)");
        Expect<UiRect>("", "Mission/ScrollView/Content", "SmartPhone/ScrollView/Content");
        Expect<UiText>("Move/", "Text", "Text (1)", "Text (2)", "TopButtons/Time/Buttons/TimeName");
    }

    [Fact]
    public void LockMarksFollowTheItemNumbersAndContactRowsKeepTheirOrder()
    {
        // The order is the rule here: an item's index must be that of its mark in LockItems.
        // "Headphone" is at 14, "Headphone (1)" to "Headphone (5)" take 15 to 19, and "AmberHair"
        // follows at 20.
        string[] items =
        [
            "NekoMimi01", "NekoMimi02", "SatomiHair01", "BlackBlue", "Black", "BlackPink", "BlackWhite", "PinkBlue", "Pink", "Green",
            "Rose", "Stripe_B", "Stripe_B&W", "SkyBlue", "Headphone",
            .. Enumerable.Range(1, 5).Select(number => $"Headphone ({number})"), "AmberHair",
            "helmet", "HairBand", "RuzavuHair", "VedirHair", "LongSkirt", "zHair1", "zHair2", "PoliceCap",
        ];
        // Compares the sequences pair by pair and in length, so a swapped, missing or surplus mark
        // fails.
        Assert.Equal(
            items.Select(item => Find<UiButton>($"TopMenu/MorePanel/ScrollView/Content/{item}/Button")),
            canvas.LockItems.Select(mark => mark.Object.GetAbove<UiButton>()));

        SceneObject row = Templates.Load("Node2").Create();
        // UiScrollList measures a row by the first text below it, so another text placed before
        // this one would change the height of such a row.
        Assert.Equal(row.Child("Text"), row.GetBelow<UiText>()?.Object);
        Assert.Equal(["Call", "Timeline", "Delete"], row.GetAllBelow<UiButton>().Select(button => button.Object.Name));
    }

    [Fact]
    public void TheBackArrowsSendTheirCodes()
    {
        game.Click("/Canvas/TopMenu/RightPanel/MainPanel/Role Choices/Buttons/Previous");
        canvas.Root.Child("SetupMenu")!.Active = true;
        Scene.Require($"/Canvas/SetupMenu/{Values}").GetAllBelow<UiButton>().ForEach(arrow => game.Click(arrow.Object));
        // Sorting makes the order of the clicks irrelevant, but the codes must match exactly: one
        // that is sent twice or in addition fails too.
        Assert.Equal("1_99 2_117 2_121 2_131 2_136 2_142 2_143 2_145 2_146 2_152 2_153".Split(' '), sent.Order());
    }

    /// <summary>
    /// The shapes differ as well as the sizes: widths of about 1.78, 1.33 and 2.37 times the
    /// height.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void ThePointerReachesEveryControlOfTheTopPanelAndAlwaysTheHudsBar(int width, int height)
    {
        Screen.Resize(width, height);
        ReachAll(canvas.Root.Child("TopMenu")!);
        game.Click("/Canvas/TopMenu/OpenOptions");
        ReachAll(canvas.Root.Child("TopMenu/Options")!);
        // From here on each panel is tried with just the HUD beside it, so the top menu has to be
        // out of the way.
        canvas.Root.Child("TopMenu")!.Active = false;

        SceneObject hud = canvas.Root.Child("Game")!;
        hud.Active = true;
        foreach (SceneObject panel in canvas.Root.Children.Where(panel => panel.Name is not ("Game" or "TopMenu" or "LoadingPanel")))
        {
            panel.Active = true;
            ReachAll(panel);
            // The HUD's buttons must stay reachable while any of these panels is open. Beside the
            // chat and ghost panels that holds for its other controls too.
            hud.GetAllBelow<UiButton>().ForEach(button => game.PointAt(button.Object));
            if (panel.Name is "Chat" or "Ghost")
                ReachAll(hud);
            // Hidden again before the next turn, or it could cover the panel that is tried then.
            panel.Active = false;
        }
    }

    static string[] Numbers(string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static T Find<T>(string path) where T : Component => Scene.Require($"/Canvas/{path}").Require<T>();

    /// <summary>
    /// The components found are discarded; the check lies in Require, which has to fail for a
    /// missing object or component.
    /// </summary>
    static void Expect<T>(string prefix, params string[] paths) where T : Component =>
        Array.ForEach(paths, path => Find<T>(prefix + path));

    /// <summary>
    /// Activates only the direct children of the root. Whatever is switched off deeper inside a
    /// panel stays so.
    /// </summary>
    void ShowAllPanels()
    {
        foreach (SceneObject panel in canvas.Root.Children)
            panel.Active = true;
    }

    /// <summary>
    /// Leaves out targets that take drags, such as scroll lists, whose rows hold controls that are
    /// tried themselves.
    /// </summary>
    void ReachAll(SceneObject panel)
    {
        foreach (UiPointerTarget control in panel.GetAllBelow<UiPointerTarget>().Where(control => !control.TakesDrags))
            game.PointAt(control.Object);
    }
}
