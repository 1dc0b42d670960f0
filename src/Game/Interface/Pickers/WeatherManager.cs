/*
 * Steps through the table of weathers on each arrow press, writes the new label and hands the
 * matching travel button to the game's click handler.
 */
namespace Homeroom.Game;

/// <summary>Two arrows that step through the kinds of weather.</summary>
public sealed class WeatherManager : Component
{
    static readonly (string Label, TravelButton Button)[] kinds =
    [
        ("晴天", TravelButton.Sunny), ("雷雨天", TravelButton.Thunderstorm), ("雨天", TravelButton.Rain), ("阵雨", TravelButton.Showers),
        ("雪天", TravelButton.Snow),
    ];

    public required UiText WeatherText;

    /// <summary>The kind on show, from 1.</summary>
    public int CurrentWeatherNum = 1;

    public void RightWeather() => Step(1);

    public void LeftWeather() => Step(-1);

    void Step(int step)
    {
        // The number counts from 1, so its last value is the table's length and the row is one
        // less: 2 reads row 1, 雷雨天.
        CurrentWeatherNum = Main.Cycle(CurrentWeatherNum, step, kinds.Length, first: 1);
        (WeatherText.Text, TravelButton button) = kinds[CurrentWeatherNum - 1];
        Main.Current.OnClick(Main.Code(ButtonGroup.Move, button));
    }
}
