using Homeroom.Content.Places;
using Homeroom.Game;

namespace Homeroom.Content.Tests;

public class SignTests
{
    /// <summary>
    /// The texts count yen in Japanese and dollars in the second text set: a meal shows "-120円" or "-$1.2" over the buyer. The
    /// signs that name prices follow whichever set is shown, also after the language button has changed it in play.
    /// </summary>
    [Fact]
    public void PriceSignsCountTheMoneyOfTheTextsShown()
    {
        using GameSession game = RealGame.Play(new() { Language = SystemLanguage.Japanese });
        Assert.True(Artwork.Priced.Count >= 5, $"only {Artwork.Priced.Count} priced signs");
        (bool SecondSet, string Meal)[] expected = [(false, "120円"), (true, "$1.2"), (true, "$1.2"), (false, "120円")];
        foreach ((int step, (bool secondSet, string meal)) in expected.Index())
        {
            game.Frames(2);
            Assert.Equal((secondSet, meal), (Main.English, Prices.Money(Character.MealPrice, Main.English)));
            Assert.All(Artwork.Priced, sign => Assert.Same(sign.Painting(secondSet), sign.Material.Texture));
            Assert.Equal(meal, Prices.Written("¥120", secondSet));
            game.Click(SettingsButton.Language);
            game.Click(SettingsButton.Close);
        }
    }
}
