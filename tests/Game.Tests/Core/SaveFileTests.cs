/*
 * Exercises saving and loading through real files in a temporary folder that the sessions of one
 * test share. Most tests run a first session or write bytes by hand to prepare a file, then start
 * a game on it and check what was restored, what fell back to defaults, and what the player is
 * told. A file that can't be taken as it stands has to survive as a copy ending in ".damaged1".
 * Sessions must be disposed before the next one starts on the same folder, which is why the first
 * one often sits in its own using block.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no two cases see each
    /// other's files. Dispose removes the folder only after the test method has returned and its
    /// sessions have ended.
    /// </summary>
    readonly TempFolder folder = new();

    string SaveFile => Path.Combine(folder.Path, "Tavimor.Homeroom.savedata.json");

    SessionOptions InFolder => new() { DataFolder = folder.Path };

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASlotSavedAtNightComesBackAfterARestartAsAWholeMorning()
    {
        using (var game = Start(InFolder))
        {
            (Manager.day, Manager.noZombie) = (3, true);
            Manager.ReplacePlayerBody(Sex.Boy, 0).Look = new(Sex.Boy, 0, 2, false, 3, 1, 2, 4);
            (Person(9).money, Person(9).inteli, Person(9).lover, Person(9).reputation[11]) = (4321, 15, 11, 77.5f);
            Person(10).money = 500;
            // Three kinds of absence go into the slot, and the last assertion of the test shows
            // which one outlasts the night: only 12 stays out of play, while 48 and 13 are back.
            Person(12).isDead = Person(48).isDead = Person(13).isExit = true;
            Manager.playSave(2);
            Assert.Equal("保存游戏", ThePlayer.gameMessage!.Text);
            // Changing the body after the save means that the boy seen after loading slot 2 can
            // only have come from the slot, not from the state in which the game was left.
            Manager.ReplacePlayerBody(Sex.Girl, 0);
            Engine.Quit();
        }

        using var again = Start(InFolder);
        // Slot 1 was never written, so loading it must report false and leave the day and the
        // player as they were.
        Assert.False(Manager.playLoad(1));
        Assert.Equal((0, Sex.Girl), (Manager.day, ThePlayer.sex));

        Assert.True(Manager.playLoad(2));
        Assert.Equal((4321, 15f, 11, 77.5f), (Person(9).money, Person(9).inteli, Person(9).lover, Person(9).reputation[11]));
        again.Seconds(1);
        Assert.Equal((3, true, 1), (Manager.day, Manager.noZombie, Manager.timeSchedule));
        Assert.Equal(("m01_h_satosi", new CharacterLook(Sex.Boy, 0, 2, false, 3, 1, 2, 4)), (ThePlayer.Object.Name, ThePlayer.Look));
        // Person 10 was saved with 500 and has Main.Allowance in the morning, so money is not
        // simply copied back for everyone.
        Assert.Equal(Main.Allowance, Person(10).money);
        Assert.Equal([12], Main.chcc.Where(one => !one.IsInPlay).Select(one => one.no));
    }

    /// <summary>The fixture was written by an earlier build: settings, missions and both slots, under the default key.</summary>
    [Fact]
    public void AFileFromAnEarlierBuildStillLoadsWhole()
    {
        // Both streams close at the end of this statement. The copy has to be complete and
        // released before the game below opens the file.
        using (Stream stored = typeof(SaveFileTests).Assembly.GetManifestResourceStream("two-slots.savedata")!)
        using (FileStream file = File.Create(SaveFile))
            stored.CopyTo(file);

        using var game = Start(InFolder);
        Main.envData settings = Manager.env1;
        Assert.Equal(("花子", "Ana \"A\"", 0.3f, 1, 1, 2), (settings.userName, settings.loverName, settings.vol1, settings.email[9],
            settings.lockItem[3], settings.playCount));
        Assert.Equal((321, MissionState.RewardTaken), (Manager.mis1.GP, Manager.mis1.locked[2]));

        Assert.True(Manager.playLoad(1));
        Assert.Equal((5, 4321, 15f, 11, 77.5f), (Manager.day, Person(9).money, Person(9).inteli, Person(9).lover, Person(9).reputation[11]));
        Assert.False(Person(12).IsInPlay);
        Assert.True(Manager.playLoad(2));
        Assert.Equal((8, true, Sex.Boy, 2500), (Manager.day, Manager.noZombie, ThePlayer.sex, Person(20).money));
        game.Seconds(1);
        // Finding no copy set aside proves that the old file passed as sound, rather than being
        // mended on the way in.
        Assert.False(File.Exists(SaveFile + ".damaged1"));
    }

    [Fact]
    public void TheFileIsPlainAesUnderTheKeyInTheSettings()
    {
        File.WriteAllText(Path.Combine(folder.Path, Settings.FileName),
            """{"SaveKey": "0123456789abcdef", "SaveVector": "fedcba9876543210"}""");
        using (Start(InFolder))
        {
            Manager.env1.userName = "花子 \"A\"";
            Manager.playSave(1);
        }

        using var aes = Aes.Create();
        aes.Key = "0123456789abcdef"u8.ToArray();
        // The file is read with the platform's AES and not with the game's own Crypt, so that a
        // change of format can't hide by being made on both sides. Without a padding mode the
        // result is whole 16-byte blocks: 50 bytes of JSON would come back as 64, and the 14 zeros
        // at the end must go before parsing.
        byte[] plain = aes.DecryptCbc(File.ReadAllBytes(SaveFile), "fedcba9876543210"u8, PaddingMode.None);
        JsonObject store = JsonNode.Parse(Encoding.UTF8.GetString(plain).TrimEnd('\0'))!.AsObject();
        Assert.Equal(["keys", "values"], store.Select(member => member.Key));
        Assert.Equal(["env1", "p1"], store["keys"]!.AsArray().GetValues<string>());

        // Each value is itself a string of JSON, hence the second parse. Keys and values are
        // parallel lists, so records[0] belongs to env1 and records[1] to p1.
        JsonObject[] records = [.. store["values"]!.AsArray().GetValues<string>().Select(text => JsonNode.Parse(text)!.AsObject())];
        // Pins the number of members of each record and which come first and last. Adding,
        // removing or reordering members of the stored classes can fail here.
        Assert.Equal([(39, "uuid", "outline"), (21, "day", "model")],
            records.Select(record => (record.Count, record.First().Key, record.Last().Key)));
        Assert.Equal(("花子 \"A\"", 1, 1), ((string?)records[0]["userName"], (int?)records[0]["playCount"], (int?)records[0]["quality"]));
        Assert.Matches("^[a-zA-Z0-9]{3}$", (string?)records[0]["uniqueStr"]);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("random")]
    [InlineData("wrongly keyed")]
    [InlineData("""{"keys":["env1","env1"],"values":["{}","{}"]}""")]
    [InlineData("""{"keys":["env1","p1"],"values":["{\"playCount\":5}"]}""")]
    [InlineData("far too large")]
    [InlineData("""{"keys":["env1"],"values":["{\"email\":null,\"vol1\":\"loud\"}"]}""")]
    public void ADamagedFileIsKeptAsideAndTheGameStartsAfresh(string damage)
    {
        // The session starts before the damaged file exists, so the store has to read the file at
        // its first use below and not at the start.
        using var game = GameSession.Start(options: InFolder);
        // The sound content holds a playCount of 5. Reading 0 later therefore shows that nothing
        // of a damaged file was let in.
        byte[] sound = Crypt.EncryptB("""{"keys":["env1"],"values":["{\"playCount\":5}"]}""");
        // Cutting 5 bytes leaves a length that is no multiple of the 16-byte block, while a
        // SHA-256 hash is exactly two blocks and deciphers to noise. The oversized file is
        // well-formed JSON, so its size alone must get it refused. Any other case is the plain
        // text itself, enciphered properly, so the damage lies in its JSON: a repeated key, fewer
        // values than keys, or members of the wrong type.
        byte[] damaged = damage switch
        {
            "empty" => [],
            "truncated" => sound[..^5],
            "random" => SHA256.HashData(sound),
            "wrongly keyed" => Cipher.Encipher(Encoding.UTF8.GetBytes(Crypt.DecryptB(sound)), new byte[16], new byte[16]),
            "far too large" => Crypt.EncryptB(
                $"{{\"keys\":[\"env1\",\"x\"],\"values\":[\"{{\\\"playCount\\\":5}}\",\"{new string('x', (int)DataFile.MostBytes)}\"]}}"),
            _ => Crypt.EncryptB(damage),
        };
        File.WriteAllBytes(SaveFile, damaged);

        Assert.Equal(0, SaveData.GetClass("env1", new Main.envData()).playCount);
        Assert.Equal(WriteOutcome.Written, SaveData.Save());
        // The copy must hold the damaged bytes unchanged even though Save has just written a new
        // file in their place.
        Assert.Equal(damaged, File.ReadAllBytes(SaveFile + ".damaged1"));
        Assert.Contains(game.Logged, entry => entry.Text.Contains("is damaged"));
    }

    [Fact]
    public void AValueOfTheWrongTypeInTheSettingsGivesWayToItsDefaultAlone()
    {
        string settings = Path.Combine(folder.Path, Settings.FileName);
        const string ownKey = "\"SaveKey\": \"0123456789abcdef\", \"SaveVector\": \"fedcba9876543210\", \"WindowHeight\": 800";
        File.WriteAllText(settings, "{" + ownKey + "}");
        using (Start(InFolder))
        {
            Manager.env1.userName = "花子";
            Manager.envSave();
        }

        string written = "{" + ownKey + ", \"WindowWidth\": 1280.0, \"Edition\": \"Deluxe\", \"SharingServer\": null, \"Unknown\": []}";
        File.WriteAllText(settings, written);
        using var game = Start(InFolder);
        // The name and the second launch can be read only if the key from the settings file still
        // applies, so the bad entries beside it have not thrown the whole file away.
        Assert.Equal(("花子", 2), (Manager.env1.userName, Manager.env1.playCount));
        Assert.Equal(new Settings { SaveKey = "0123456789abcdef", SaveVector = "fedcba9876543210", WindowHeight = 800 }, Settings.Current);
        // The second word of each warning is the name of the setting. The warnings do not follow
        // the order of the file, and the unknown entry gets none.
        Assert.Equal(["SharingServer", "Edition", "WindowWidth"],
            game.Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Text.Split(' ')[1]));
        Assert.Equal(written, File.ReadAllText(settings));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged*"));
    }

    [Fact]
    public void ValuesOutOfRangeBecomeTheirDefaults()
    {
        using (GameSession.Start(options: InFolder))
        {
            // Only eyeColor is within range here. It has to come through while its neighbours fall
            // back, which shows that values are mended one by one.
            SaveData.SetClass("env1",
                new Main.envData { cosNo = 99, hairColor = -1, eyeColor = 3, clubNo = (Club)7, polMax = 9999, email = new int[99] });
            SaveData.SetClass("p1",
                new Main.user { sex = (Sex)5, model = 9, lover = [500, 3], money = new int[999], reputation = [float.NaN] });
            SaveData.Save();
        }

        using var game = Start(InFolder);
        Assert.Equal((CharacterLook.Default with { eyeColor = 3 }, Club.None, 2), (ThePlayer.Look, ThePlayer.clubNo, Manager.env1.polMax));
        // Checked before the slot is loaded, so the bad values in env1 are enough by themselves to
        // have the file set aside.
        Assert.True(File.Exists(SaveFile + ".damaged1"));
        Manager.playLoad(1);
        // The same holds inside a list: of the lovers [500, 3] the first becomes -1 and the second
        // stays 3. NaN becomes 0.
        Assert.Equal((CharacterLook.Default, -1, 3, 0f), (ThePlayer.Look, Person(0).lover, Person(1).lover, Person(0).reputation[0]));
        game.Seconds(1);
    }

    /// <summary>
    /// The English row expects Chinese words because English and Chinese devices share one language
    /// state, as StartUpTests checks.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "无法读取保存的文件，副本保存在：")]
    [InlineData(SystemLanguage.Japanese, "保存ファイルを読めませんでした。写しの場所：")]
    [InlineData(SystemLanguage.Spanish, "No se pudo leer un archivo guardado; su copia está en:")]
    public void TheTitleSaysThatAStoredFileCouldNotBeReadAndWhereItsCopyIs(SystemLanguage language, string words)
    {
        File.WriteAllBytes(SaveFile, [1, 2, 3]);
        using var game = Start(InFolder with { Language = language });
        Assert.Equal([words, folder.Path + Path.DirectorySeparatorChar, "Tavimor.Homeroom.savedata.json.damaged1"],
            TextAt("TopMenu/StoreNote").Split('\n'));
        Assert.True(File.Exists(SaveFile + ".damaged1"));
    }

    [Fact]
    public void ASlotWithListsTooShortIsKeptAsideAndSaidToBe()
    {
        using (GameSession.Start(options: InFolder))
        {
            SaveData.SetClass("p1", new Main.user { day = 4, isDead = new bool[10], money = [5000] });
            SaveData.Save();
        }

        using var game = Start(InFolder);
        // The note is still empty because the settings are fine and a slot is examined only when
        // it is loaded. The click below brings the message, along with what the short lists did
        // hold.
        Assert.Equal("", TextAt("TopMenu/StoreNote"));
        game.Click(TitleButton.LoadSlot1);
        Assert.Equal((4, 5000), (Manager.day, Person(0).money));
        Assert.EndsWith("\nTavimor.Homeroom.savedata.json.damaged1", ThePlayer.gameMessage!.Text);
        Assert.True(File.Exists(SaveFile + ".damaged1"));
    }

    /// <summary>Each failure leaves the file as it was and no draft beside it, and the day still turns once.</summary>
    [Theory]
    [InlineData("read-only folder", SystemLanguage.English, "保存失败：文件夹不可写入")]
    [InlineData("read-only folder", SystemLanguage.Spanish, "No se pudo guardar: no se puede escribir en la carpeta")]
    [InlineData("file replaced by a folder", SystemLanguage.English, "保存失败：无法写入文件")]
    [InlineData("changed by another program", SystemLanguage.Japanese, "セーブできませんでした：ファイルが他で変更されました")]
    [InlineData("another writer's draft in the way", SystemLanguage.English, "保存游戏")]
    public void ASaveSaysOnScreenWhetherItWorkedAndWhyNot(string mishap, SystemLanguage language, string message)
    {
        using var game = Play(InFolder with { Language = language });
        // Taken before the mishap and compared at the end to show that no draft is left over.
        // GetFiles lists no folders, so the one standing in for a foreign draft doesn't disturb
        // the comparison.
        string[] files = Directory.GetFiles(folder.Path);
        byte[] before = File.ReadAllBytes(SaveFile);
        // A using statement accepts null, so the other mishaps run with a writable folder. Leaving
        // the block makes the folder writable again before the files are put back.
        using (ReadOnlyFolder? _ = OperatingSystem.IsLinux() && mishap == "read-only folder" ? new ReadOnlyFolder(folder.Path) : null)
        {
            switch (mishap)
            {
                case "file replaced by a folder":
                    File.Move(SaveFile, SaveFile + ".old");
                    Directory.CreateDirectory(SaveFile);
                    break;
                case "changed by another program":
                    // The reversed bytes become the new expectation: what the other program wrote
                    // must survive, not what the game had saved before.
                    File.WriteAllBytes(SaveFile, before = [.. before.Reverse()]);
                    break;
                case "another writer's draft in the way":
                    Directory.CreateDirectory(SaveFile + ".tmp");
                    break;
            }
            game.Click(SettingsButton.SaveSlot1);
            Assert.Equal(message, ThePlayer.gameMessage!.Text);

            // One past midnight makes the day turn during the next seconds. A failed save must
            // neither stop the turn nor repeat it.
            Manager.datetime = TimeOfDay.Midnight + 1;
            game.Seconds(3);
            Assert.Equal(1, Manager.day);
        }

        if (mishap == "file replaced by a folder")
        {
            // This delete is not recursive and throws if the game has put anything into the
            // folder.
            Directory.Delete(SaveFile);
            File.Move(SaveFile + ".old", SaveFile);
        }
        // Equality is expected for each failure, and inequality for the foreign draft, where the
        // save has to succeed and change the file.
        Assert.Equal(mishap != "another writer's draft in the way", File.ReadAllBytes(SaveFile).SequenceEqual(before));
        Assert.Equal(files, Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void ASaveThatFailsOnTheTitleIsSaidThereForAsLongAsItShows()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var game = Start(InFolder);
        using (new ReadOnlyFolder(folder.Path))
        {
            // No save is called for here: choosing another body on the title must bring one about.
            // The five seconds then show that the note does not fade.
            game.Click(TitleButton.NextBody);
            game.Seconds(5);
            Assert.Equal("保存失败：文件夹不可写入", TextAt("TopMenu/StoreNote"));
        }
    }

    [Fact]
    public void TheStoreKeepsPlainValuesAndRefusesAnEmptyKey()
    {
        using var game = GameSession.Start();
        SaveData.SetFloat("f", 0.3f);
        SaveData.SetString("s", "text");
        SaveData.SetList("l", [1, 2]);
        // Asking for a number under a key that holds text gives the caller's default, just as an
        // absent key does.
        Assert.Equal((0.3f, 0, 7), (SaveData.GetFloat("f", 1), SaveData.GetInt("s", 7), SaveData.GetInt("absent", 7)));
        Assert.Equal([1, 2], SaveData.GetList<int>("l", []));
        Assert.Equal("invalid key!!", Assert.Throws<ArgumentException>(() => SaveData.SetInt("", 1)).Message);
        // Keys come back in the order in which they were set, and the refused empty key has left
        // nothing behind.
        Assert.Equal(["f", "s", "l"], SaveData.Keys());
    }
}
