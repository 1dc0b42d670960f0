using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>The buttons that have no key of their own are reached by moving a highlight with keys, and pressed by one more.</summary>
public class KeyGridTests
{
    static UiPointerTarget? Chosen => UiKeyGrid.Front?.Chosen;

    static string NameOf(UiPointerTarget? button) => button == null ? "nothing" : button.Object.Name == "Button" ? button.Object.Parent!.Name : button.Object.Name;

    /// <summary>Every button under a panel that the pointer could press and that shows no key of its own, and every field.</summary>
    static HashSet<UiPointerTarget> Keyless(string panel) =>
        Scene.Require($"/Canvas/{panel}").GetAllBelow<UiPointerTarget>()
            .Where(target => target is UiField || target is UiButton { HasAction: true, Key: null } && target.Object.Child("Key") == null)
            .Where(target => target.IsRunning && !IsCovered(target))
            .ToHashSet();

    static bool IsCovered(UiPointerTarget button) =>
        button.Object.Parent?.GetAbove<UiScrollList>() == null
        && UiEvents.TargetAt(button.Object.Require<UiRect>().OnScreen.Centre) != button;

    /// <summary>Tab steps through every button once before it comes round again.</summary>
    static void TabReachesEveryButton(GameSession game, string panel)
    {
        HashSet<UiPointerTarget> all = Keyless(panel);
        Assert.NotEmpty(all);
        HashSet<UiPointerTarget> seen = [];
        for (int step = 0; step < all.Count + 2; step++)
        {
            game.Press(Key.Tab);
            Assert.True(Chosen != null && all.Contains(Chosen), $"Tab in {panel} chose {NameOf(Chosen)}");
            seen.Add(Chosen!);
        }
        Assert.True(seen.SetEquals(all), $"Tab never reached {string.Join(", ", all.Except(seen).Select(NameOf))} in {panel}");
    }

    [Fact]
    public void InTheWindowsTheArrowsChooseAButtonAndEPressesItAndNothingBehind()
    {
        using GameSession game = Play();
        game.Seconds(1);
        foreach ((Key key, string window) in (ReadOnlySpan<(Key, string)>)[(Key.T, "Move"), (Key.Escape, "SetupMenu"), (Key.P, "SmartPhone")])
        {
            game.Press(key);
            Assert.True(Chosen != null, $"{window} opens with nothing chosen");
            TabReachesEveryButton(game, window);
            game.Press(key);
        }

        // A field is reached too: E gives it the typing, and Enter takes that away again.
        game.Press(Key.Escape);
        while (NameOf(Chosen) != "UserName")
            game.Press(Key.Tab);
        // Down and up in one frame, as a quick press is; the key types its letter as well, which the field must not take.
        Input.Feed.SetKey(Key.E, true);
        Input.Feed.Type("e");
        Input.Feed.SetKey(Key.E, false);
        game.Frames(1);
        game.Type("Hana");
        Input.Feed.Edit(TextEdit.Submit);
        game.Frames(2);
        game.Press(Key.C);
        Assert.Equal("Hana", Manager.env1.userName);
        Assert.False(IsShown("SetupMenu"));

        // The arrows go to the nearest button their way.
        game.Press(Key.T);
        Assert.Equal("Button2", NameOf(Chosen));
        (Key Arrow, string To)[] steps =
            [(Key.Right, "Button24"), (Key.Down, "Button35"), (Key.Left, "Button22"), (Key.Up, "Button2"), (Key.Up, "Button2")];
        foreach ((Key arrow, string to) in steps)
        {
            game.Press(arrow);
            Assert.Equal(to, NameOf(Chosen));
        }

        // E takes her to the gate, where E would take her home again: the E that chose the gate does not.
        game.Press(Key.Right);
        game.Press(Key.E);
        game.Frames(2);
        Assert.False(IsShown("Move") || Main.pause, "E did not press the chosen \"Gate\"");
        Vector3 gate = Scene.Require("/WayPoint/SpawnP").Position;
        Assert.True(Vector3.Distance(ThePlayer.Position, gate) < 2, "E did not take her to the gate, or took her on from there");
    }

    /// <summary>A pad has no arrow keys: its cross moves the highlight as they do, and its A presses what is chosen, as E does.</summary>
    [Fact]
    public void APadsCrossChoosesAButtonInTheWindowsAndItsAPressesIt()
    {
        using GameSession game = Play();
        game.Seconds(1);
        game.Click(HudButton.Travel);
        Assert.Equal("Button2", NameOf(Chosen));
        (PadButton Way, string To)[] steps =
        [
            (PadButton.CrossRight, "Button24"), (PadButton.CrossDown, "Button35"), (PadButton.CrossLeft, "Button22"),
            (PadButton.CrossUp, "Button2"), (PadButton.CrossRight, "Button24"),
        ];
        foreach ((PadButton way, string to) in steps)
        {
            game.Press(way);
            Assert.Equal(to, NameOf(Chosen));
        }

        // "Gate"; there the pad's A would take her home again, but the A that pressed the button does not.
        game.Press(PadButton.A);
        game.Frames(2);
        Assert.False(IsShown("Move") || Main.pause, "A did not press the chosen \"Gate\"");
        Vector3 gate = Scene.Require("/WayPoint/SpawnP").Position;
        Assert.True(Vector3.Distance(ThePlayer.Position, gate) < 2, "A did not take her to the gate, or took her on from there");
    }

    /// <summary>In Japanese the caption of the game without zombies draws its own key's cap in its text.</summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.English)]
    public void OnTheTitleTabChoosesAndEnterPressesWhatIsInView(SystemLanguage language)
    {
        using GameSession game = Start(new() { Language = language });
        game.Frames(2);
        Assert.Null(Chosen);
        TabReachesEveryButton(game, "TopMenu");
        // The buttons that E, C and the arrows press are left to those keys.
        for (int step = 0; step < 50; step++)
        {
            game.Press(Key.Tab);
            Assert.DoesNotContain(NameOf(Chosen), (string[])["Button1", "Button12", "Button13", "Button14"]);
        }

        // The next body.
        int body = ThePlayer.model + (int)ThePlayer.sex * 10;
        while (NameOf(Chosen) != "Button18")
            game.Press(Key.Tab);
        game.Press(Key.Enter);
        game.Frames(2);
        Assert.NotEqual(body, ThePlayer.model + (int)ThePlayer.sex * 10);

        // The last item of the wardrobe is scrolled into view, and Enter offers to unlock it; the question then keeps the keys.
        while (NameOf(Chosen) != "PoliceCap")
            game.Press(Key.Tab);
        UiRect list = Scene.Require("/Canvas/TopMenu/MorePanel/ScrollView").Require<UiRect>();
        Assert.True(list.OnScreen.Contains(Chosen!.Object.Require<UiRect>().OnScreen.Centre), "The chosen item is out of view");
        game.Press(Key.Enter);
        Assert.True(IsShown("Kakunin"));
        game.Press(Key.Tab);
        Assert.Null(Chosen);
        game.Press(Key.C);
        game.Frames(2);

        // While the options are open, the start buttons under them are passed over, and their card's own are chosen.
        game.Click("/Canvas/TopMenu/OpenOptions");
        HashSet<UiPointerTarget> options = Scene.Require("/Canvas/TopMenu/Options").GetAllBelow<UiPointerTarget>().ToHashSet();
        for (int step = 0; step < 30; step++)
        {
            if (step % 3 == 0)
                game.Hold(Key.LeftShift);
            game.Press(Key.Tab);
            game.Release(Key.LeftShift);
            Assert.True(options.Contains(Chosen!) || !IsCovered(Chosen!), $"Tab chose {NameOf(Chosen)} under the options");
            Assert.NotEqual("Button2", NameOf(Chosen));
        }
        Assert.True(Main.isTopMenu);
    }
}
