/*
 * Checks that the settings file, written before the game starts, decides the edition: without an
 * Edition entry the uncensored flag and the R button are both on, and with the censored one both
 * are off.
 */
namespace Homeroom.Game.Tests;

public class EditionTests
{
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{ "Edition": "Censored" }""", false)]
    public void TheSettingsFileChoosesWhetherThereIsAnRButton(string settings, bool hasButton)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, Settings.FileName), settings);
        using var game = RealGame.Start(new() { DataFolder = folder.Path });

        Assert.Equal((hasButton, hasButton), (PlatformManager.IsUncensored, RealGame.Manager.newButtonR!.Object.Active));
    }
}
