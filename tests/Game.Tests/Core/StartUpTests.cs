/*
 * Checks what a fresh start produces: the cast and its staged loading, the reduced population, the
 * language state with its captions, the reading of the translation table, and the milder first
 * launches on the iPhone. Tests that need to look into the loading start the game scene through
 * GameSession and advance it themselves, while the others use RealGame's Start.
 */
using Homeroom.Content;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class StartUpTests
{
    [Fact]
    public void TheCastIsMadeInStagesAndIsTheSameOnEveryStart()
    {
        // Two different seeds must give the same people, looks, clubs, heights and hit points, so
        // the making of the cast must not depend on the seed.
        Assert.Equal(Cast(seed: 1), Cast(seed: 2));

        static List<string> Cast(int seed)
        {
            using var game = GameSession.Start(Catalogue.GameScene, new() { Seed = seed });
            Assert.Equal(3, Main.chcc.Count);
            game.Frames(45);
            // The 45 frames add 45 people to the first 3. The remaining 15 all arrive in the next
            // frame, which also completes the loading.
            Assert.Equal((48, false), (Main.chcc.Count, Manager.loadComplete));
            game.Frames();
            Assert.Equal((63, true), (Main.chcc.Count(), Manager.loadComplete));

            Assert.Equal([7, 14, 22, 30, 34, 36, 40, 45], Main.chcc.Where(one => one.IsBoy).Select(boy => boy.no));
            Assert.All(Main.chcc.Where(one => one is { IsStudent: true, IsPlayer: false }), student => Assert.True(student.myBag.Exists()));
            Assert.All(Manager.leaders[1..6].Append(43), no => Assert.True(Person(no).armBand.Exists()));
            return [.. Main.chcc.Select(one => $"{Character.getName(one.no)} {one.Look} {one.clubNo} {one.height} {one.hp}")];
        }
    }

    [Fact]
    public void TheSmallPopulationThinsTheClassesEvenlyAndSparesThePlayer()
    {
        using var game = GameSession.Start(Catalogue.GameScene);
        // The limit has to be set while the cast is still being made, between the start of the
        // session and the end of loading.
        Character.maxCharacterCount = Character.SmallPopulation;
        game.FinishLoading();
        Manager.spawn(CharacterKind.Zombie);
        game.Seconds(1);

        Assert.Equal(Character.SmallPopulation, Main.chcc.Count(one => one.no < RosterLayout.FirstPoliceNo));
        // Dividing by 8 groups students by number, 0 to 7 in one class and 8 to 15 in the next.
        // Each class must keep 3 or 4.
        Assert.All(Main.chcc.Where(one => one.IsStudent).CountBy(one => one.no / 8), size => Assert.InRange(size.Value, 3, 4));
        Assert.True(ThePlayer.Exists());
    }

    [Theory]
    [InlineData(SystemLanguage.Japanese, 1, false, false)]
    [InlineData(SystemLanguage.Spanish, 2, true, true)]
    [InlineData(SystemLanguage.English, 0, true, false)]
    [InlineData(SystemLanguage.Chinese, 0, true, false)]
    public void TheDevicesLanguageChoosesOneOfThreeStates(SystemLanguage language, int state, bool english, bool spanish)
    {
        using var game = Start(new() { Language = language });
        Assert.Equal((state, english, spanish), (Main.Lang, Main.English, Main.Spanish));
    }

    [Theory]
    [InlineData(SystemLanguage.Japanese, "屋上", "山川 (1組#5)")]
    [InlineData(SystemLanguage.Other, "Roof Top", "  山川\n(班1 #5)")]
    public void CaptionsAndTagsFollowTheLanguage(SystemLanguage language, string roof, string tag)
    {
        using var game = Start(new() { Language = language });
        UiText caption = Main.canvas.Child("Move/ToolPanel/MovePanel/Button4/Text")!.Require<UiText>();
        Assert.Equal((roof, tag), (caption.Text, Person(4).StatusText!.Text));

        string[] before = Captions();
        for (int change = 0; change < 2; change++)
        {
            Main.English = !Main.English;
            Manager.WriteCaptions();
            // The first pass switches the language and must change the captions. The second
            // switches back and must restore them exactly, so rewriting them leaves no trace.
            Assert.Equal(change == 1, before.SequenceEqual(Captions()));
        }

        static string[] Captions() => [.. Main.canvas.GetAllBelow<UiText>(includeInactive: true).Select(text => text.Text)];
    }

    [Fact]
    public void TheSpanishTableSkipsBrokenLines()
    {
        using var game = GameSession.Start();
        // The table mixes line endings and holds an empty line, a line without a comma and one
        // with a third field. The good entries must still work, with the written-out \n turned
        // into a real line break.
        Assets.Register("MultiLang", () => "no comma\r\n\nup\\ndown,arriba\\nabajo,note\ryes,no\nyes,sí");
        Main.loadMultiLang();
        Assert.Equal("yes", Main.transLang("yes"));
        Main.Spanish = true;
        Assert.Equal(["no comma", "arriba\nabajo", "sí"], ((string[])["no comma", "up\ndown", "yes"]).Select(Main.transLang));
    }

    [Theory]
    [InlineData(9, 0, false)]
    [InlineData(12, 2, false)]
    [InlineData(13, 2, true)]
    public void TheFirstLaunchesOnTheIPhoneAreMilder(int launch, int police, bool bloodAndItems)
    {
        using var folder = new TempFolder();
        using (GameSession.Start(options: new() { DataFolder = folder.Path }))
        {
            // Starting the game counts the launch, so one less is stored. Blood and chat are
            // stored as on, so finding them off later is the work of the start and not of a
            // default.
            SaveData.SetClass("env1", new Main.envData { playCount = launch - 1, BloodOK = true, chatOnOff = true });
            SaveData.Save();
        }

        using var game = Start(new() { DataFolder = folder.Path, Kind = PlatformKind.IPhone });
        // At launch 9 there are no police, at 12 there are two but still no blood or items, and at
        // 13 those come as well.
        Assert.Equal(police, Main.chcc.Count(one => one.type == CharacterKind.Police));
        Assert.Equal((bloodAndItems, bloodAndItems), (Main.BloodOk, Scene.Find("/Items") != null));
        Assert.Equal(launch < 10, Manager.missions[(int)MissionNo.Kill5Unseen].Text == "5");
        Assert.False(Manager.env1.chatOnOff);
    }
}
