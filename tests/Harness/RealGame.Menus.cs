using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>In the order that the title's arrows step through them.</summary>
public enum PlayerBody
{
    Girl,
    Boy,
    SecondGirl,
    Maid,
    Officer,
}

public static partial class RealGame
{
    /// <summary>A new game, begun with the title's own button: the player stands at home at about 07:00.</summary>
    public static GameSession Play(SessionOptions? options = null, bool zombies = false, PlayerBody body = default)
    {
        GameSession game = Start(options);
        for (int click = 0; click < (int)body; click++)
            game.Click(TitleButton.NextBody);
        game.Click(zombies ? TitleButton.NewGame : TitleButton.NewGameWithoutZombies);
        game.Frames();
        return game;
    }

    public static void Click(this GameSession game, TitleButton button) => game.Click($"/Canvas/TopMenu/Button{button:D}");

    public static void Click(this GameSession game, HudButton button) => game.Click($"/Canvas/Game/Button{button:D}");

    /// <summary>Clicks a button of the settings menu, opening that first if need be.</summary>
    public static void Click(this GameSession game, SettingsButton button)
    {
        if (!IsShown("SetupMenu"))
            game.Click(HudButton.Settings);
        game.Click($"/Canvas/SetupMenu/Button{button:D}");
    }

    /// <summary>Clicks a button of the travel panel, opening that first if need be.</summary>
    public static void Click(this GameSession game, TravelButton button)
    {
        if (!IsShown("Move"))
            game.Click(HudButton.Travel);
        game.Click(Scene.Find($"/Canvas/Move/Button{button:D}") ?? Scene.Require($"/Canvas/Move/ToolPanel/MovePanel/Button{button:D}"));
    }

    /// <summary>Travels to a place by the travel panel, as the player does, and lets a second go by there.</summary>
    public static void TravelTo(this GameSession game, TravelButton place)
    {
        game.Click(HudButton.Travel);
        game.Click(place);
        game.Seconds(1);
    }

    /// <param name="path">Below the canvas.</param>
    public static bool IsShown(string path) => Scene.Find($"/Canvas/{path}") != null;

    /// <inheritdoc cref="IsShown"/>
    public static string TextAt(string path) => Main.canvas.Child(path)?.Require<UiText>().Text ?? throw new ArgumentException(path);
}
