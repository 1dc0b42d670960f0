using Homeroom.Game;

namespace Homeroom.Dev;

static class SignsTour
{
    static readonly Stop[] Signs =
    [
        new("dining-hall", new(-27, 2, 30.5f), new(-33, 1.6f, 35)),
        new("shop", new(-24, 1.9f, 30.5f), new(-19, 1.8f, 37)),
        new("cafe-inside", new(-90.8f, 2, 16), new(-98, 1.6f, 12.5f)),
        new("town-shop-inside", new(-92, 2, -12.5f), new(-97, 1.2f, -4)),
    ];

    /// <summary>The signs that name prices, in the money of each text set, as the settings' language button changes it in play.</summary>
    [Tour("signs")]
    static void Prices(string folder)
    {
        using var game = RealGame.Play(new() { Language = SystemLanguage.Japanese });
        foreach (string language in (string[])["japanese", "spanish", "chinese"])
        {
            game.Frames(2);
            foreach (Stop stop in Signs)
                game.PictureFrom(stop.Eye, stop.Target).Save(folder, $"signs-{stop.Name}-{language}");
            game.Click(SettingsButton.Language);
            game.Click(SettingsButton.Close);
        }
    }
}
