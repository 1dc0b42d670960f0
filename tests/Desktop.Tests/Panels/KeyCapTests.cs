using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Desktop.Tests;

public sealed class KeyCapTests
{
    /// <summary>The caps that a prompt shows, in order, and whether each stays on the line of its button.</summary>
    static List<(string Key, bool BesideItsButton)> CapsOf(string prompt, float width)
    {
        TextLayout layout = new TextBox(prompt, 20, new(width, 1000), TextAlign.Left) { ShowsKeys = true }.LayOut();
        List<(string, bool)> caps = [];
        for (int i = 0; i < layout.Glyphs.Count; i++)
        {
            if (KeyMarks.KeyAt(layout, i) is not { } key)
                continue;
            // The flight key's cap stands in the place of its "(R)".
            float line = layout.Glyphs[layout.Glyphs[i].Rune.Value == KeyMarks.FlightRoom ? i : i - 1].Baseline;
            bool together = Enumerable.Range(i, KeyMarks.WidthAt(layout, i)).All(place => layout.Glyphs[place].Baseline == line);
            caps.Add((key, together));
        }
        return caps;
    }

    [Theory]
    [InlineData("(A)話す (B)ついてきて\n(R)引っ張る (L)情報\n#16 佐藤", "E C R G")]
    [InlineData("(Y)呼びかけ\n(R)飛行\n(L)情報", "Q Space G")]
    [InlineData("Manten presionado (R) para volar y seguir subiendo", "Space")]
    [InlineData("Item Cake\n(B)取消 (A)丢弃 (L)扔 (R)吃", "C E G R")]
    [InlineData("(A)Give Cake (X)攻击", "E F")]
    public void EveryButtonOfAPromptShowsItsKeyWhereverTheLineBreaks(string prompt, string keys)
    {
        foreach (float width in (float[])[1000, 130, 70])
        {
            var caps = CapsOf(prompt, width);
            Assert.Equal(keys, string.Join(' ', caps.Select(cap => cap.Key)));
            Assert.All(caps, cap => Assert.True(cap.BesideItsButton, $"{cap.Key} is parted from its button at {width} px"));
        }
    }

    /// <summary>
    /// Where R means the button that flies, its cap takes the place of the "(R)": on the screen that button is marked for flying, and
    /// an R before the cap would read as the R key, which does something else. The R that is clicked keeps its letter as A to L do.
    /// </summary>
    [Theory]
    [InlineData("(Y)呼びかけ\n(R)飛行\n(L)情報", "(Y)呼びかけ飛行(L)情報")]
    [InlineData("「(R)飛行」は押しっぱなしで上昇を続ける", "「飛行」は押しっぱなしで上昇を続ける")]
    [InlineData("Manten presionado (R) para volar y seguir subiendo", "Manten presionado para volar y seguir subiendo")]
    [InlineData("Item Cake\n(B)取消 (R)吃", "Item Cake(B)取消 (R)吃")]
    public void TheFlightKeysCapStandsInThePlaceOfItsR(string prompt, string drawn)
    {
        TextLayout layout = new TextBox(prompt, 20, new(1000, 1000), TextAlign.Left) { ShowsKeys = true }.LayOut();
        string letters = string.Concat(
            Enumerable.Range(0, layout.Glyphs.Count).Where(i => !KeyMarks.IsRoom(layout, i)).Select(i => layout.Glyphs[i].Rune.ToString()));
        Assert.Equal(drawn.Replace(" ", "", StringComparison.Ordinal), letters.Replace(" ", "", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryButtonOnTheScreenThatAKeyPressesShowsThatKey()
    {
        using GameSession game = Start();
        // Hidden windows are looked in as well.
        static string CapOn(string path) =>
            Main.canvas.Child(path.Replace("/Canvas/", "", StringComparison.Ordinal))!.Child("Key")?.Child("Name")?.Require<UiText>().Text ?? "none";

        Assert.Equal("E", CapOn("/Canvas/TopMenu/Button1"));
        Assert.Equal("C", CapOn("/Canvas/TopMenu/Button12"));
        foreach ((Key key, TitleButton button) in Main.titleKeys)
        {
            Assert.Equal(KeyBindings.CapOf(key), CapOn($"/Canvas/TopMenu/Button{button:D}"));
            float yaw = ThePlayer.Object.Angles.Y;
            game.Press(key);
            game.Frames(2);
            Assert.NotEqual(yaw, ThePlayer.Object.Angles.Y, 1);
        }

        game.Click(TitleButton.NewGameWithoutZombies);
        game.Seconds(1);
        foreach (PadButton button in (PadButton[])[PadButton.A, PadButton.B, PadButton.X, PadButton.Y, PadButton.L, PadButton.ClickedR, PadButton.HeldR])
            Assert.Equal(KeyBindings.CapOf(KeyBindings.KeyOf(button)), CapOn($"/Canvas/Game/Joypad/{button}"));
        // The bar along the top, and the close buttons of the sharing panels that take the keys of their buttons on the bar.
        SceneObject bar = Main.canvas.Child("Game")!;
        List<Key> barKeys = [];
        foreach (HudButton button in Enum.GetValues<HudButton>().Where(button => bar.Child($"Button{button:D}") != null))
        {
            Key? key = bar.Child($"Button{button:D}")!.Require<UiButton>().Key;
            Assert.True(key != null, $"{button} has no key");
            Assert.Equal(KeyBindings.CapOf(key.Value), CapOn($"/Canvas/Game/Button{button:D}"));
            barKeys.Add(key.Value);
        }
        Assert.Equal(9, barKeys.Distinct().Count());
        Assert.Equal(CapOn($"/Canvas/Game/Button{HudButton.Ghosts:D}"), CapOn("/Canvas/Ghost/Button (2)"));
        Assert.Equal(CapOn($"/Canvas/Game/Button{HudButton.Chat:D}"), CapOn("/Canvas/Chat/Button (1)"));
        foreach (string window in (string[])["Move/Button18", "SetupMenu/Button18", "Mission/Button1", "SmartPhone/Button1", "Kakunin/Button2"])
            Assert.Equal(KeyBindings.CapOf(KeyBindings.KeyOf(PadButton.B)), CapOn($"/Canvas/{window}"));
        Assert.Equal(KeyBindings.CapOf(KeyBindings.KeyOf(PadButton.A)), CapOn("/Canvas/Kakunin/Button1"));
        foreach (string card in (string[])["FlyOffer", "GiftOffer", "WeaponOffer", "HeliOffer", "JeepOffer", "TapPanel"])
        {
            Assert.Equal(KeyBindings.CapOf(KeyBindings.KeyOf(PadButton.A)), CapOn($"/Canvas/{card}/Accept"));
            Assert.Equal(KeyBindings.CapOf(KeyBindings.KeyOf(PadButton.B)), CapOn($"/Canvas/{card}/Close"));
        }
        foreach (string line in (string[])["ActionText", "ActionText (1)", "ActionText (2)", "ActionStatic"])
        {
            string prompt = TextAt($"Game/{line}");
            int buttons = System.Text.RegularExpressions.Regex.Count(prompt, @"\([ABXYLR]\)");
            Assert.Equal(buttons, CapsOf(prompt, 1000).Count);
        }
    }

    /// <summary>
    /// Where the title's caption names its pad button, as the Japanese "(B)New Game" does, the cap is drawn after the letter as in every
    /// prompt, and the button has no second one; a caption without a letter keeps the cap at its end.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese, "C", false)]
    [InlineData(SystemLanguage.English, "", true)]
    public void ACaptionThatNamesItsPadButtonCarriesTheOnlyCapOfItsButton(SystemLanguage language, string inCaption, bool atTheEnd)
    {
        using GameSession game = Start(new() { Language = language });
        SceneObject button = Scene.Require("/Canvas/TopMenu/Button12");
        UiText caption = button.Child("Text")!.Require<UiText>();
        List<string> caps = caption.ShowsKeys ? CapsOf(caption.Text, 1000).Select(cap => cap.Key).ToList() : [];
        Assert.Equal(inCaption, string.Join(' ', caps));
        Assert.Equal(atTheEnd, button.Child("Key")!.Active);
    }

    /// <summary>
    /// The cap of the key that presses the highlighted button lies over no other button, on every panel that the keys step through:
    /// on the phone the tabs' row lies just under the close button, which a cap over the tab's top edge covered.
    /// </summary>
    [Fact]
    public void TheCapOfTheHighlightedButtonCoversNoOtherButton()
    {
        using GameSession game = Start(new() { Language = SystemLanguage.Japanese });
        List<string> complaints = [];
        int caps = 0;
        var stepped = PanelViews.InGame.Where(view => view.Name is "settings" or "travel" or "contacts" or "timeline");
        foreach ((string name, _, Action<GameSession> open) in stepped)
        {
            PanelViews.Reset(game, title: false);
            open(game);
            game.Frames(2);
            var seen = new HashSet<UiPointerTarget>();
            while (UiKeyGrid.Front?.Chosen is { } chosen && seen.Add(chosen))
            {
                ScreenRect cap = PanelRenderer.ChoiceCap()
                    ?? throw new InvalidOperationException($"{name}: no cap on {chosen.Object.Path}");
                caps++;
                foreach (UiButton other in Canvas.Shown.SelectMany(canvas => canvas.Object.GetAllBelow<UiButton>()))
                {
                    if (other == chosen || !other.IsRunning || !other.Object.Active)
                        continue;
                    ScreenRect covered = cap.Intersect(other.Object.Require<UiRect>().OnScreen);
                    if (!covered.IsEmpty)
                        complaints.Add($"{name}: the cap on {chosen.Object.Path} covers {other.Object.Path} by {covered.Size.Y:F0} px");
                }
                game.Press(Key.Tab);
                game.Frames();
            }
        }
        Assert.True(caps > 20, $"Only {caps} buttons were highlighted");
        Assert.True(complaints.Count == 0, string.Join('\n', complaints));
    }
}
