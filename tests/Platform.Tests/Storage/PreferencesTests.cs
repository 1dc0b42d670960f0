/*
 * Checks that preferences written in one session are read in the next from the same data folder,
 * and that an unreadable file is set aside with its contents intact.
 */
namespace Homeroom.Platform.Tests;

public class PreferencesTests
{
    [Fact]
    public void PreferencesOutliveARunAndADamagedFileIsKeptAside()
    {
        using var folder = new TempFolder();
        var options = new SessionOptions { DataFolder = folder.Path };
        using (GameSession.Start(options: options))
        {
            Preferences.SetInt("music", 0);
            Preferences.SetString("lang", "中文");
        }
        // The defaults 1 and 7 differ from the stored 0, which tells a stored zero from a missing
        // key.
        using (GameSession.Start(options: options))
            Assert.Equal((0, "中文", 7), (Preferences.GetInt("music", 1), Preferences.GetString("lang"), Preferences.GetInt("other", 7)));

        string file = Path.Combine(folder.Path, "preferences.json");
        File.WriteAllText(file, "{\"music\":");
        using (GameSession.Start(options: options))
            Assert.False(Preferences.Has("music"));
        Assert.Equal("{\"music\":", File.ReadAllText(file + ".damaged1"));
    }
}
