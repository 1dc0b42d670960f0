using Homeroom.Content;
using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>Ways into the real game scene, and shortcuts for arranging it.</summary>
public static partial class RealGame
{
    public static Main Manager => Main.Current;

    public static Character ThePlayer => Main.ThePlayer;

    /// <summary>The game at its title menu, with the whole cast made and the loading screen gone.</summary>
    public static GameSession Start(SessionOptions? options = null)
    {
        var game = GameSession.Start(Catalogue.GameScene, options);
        game.FinishLoading();
        return game;
    }

    /// <summary>A character that the test knows to exist.</summary>
    public static Character Person(int no) => Main.chcc[no] ?? throw new InvalidOperationException($"There is no character {no}");

    public static void FinishLoading(this GameSession game)
    {
        game.Until(() => Manager.loadComplete);
        Manager.ClosePanel();
        game.Frames(2);
    }

    /// <summary>Moves the clock on and lets the timetable catch up, one step a frame.</summary>
    public static void SkipTo(this GameSession game, int hour, int minute = 0)
    {
        Manager.datetime = TimeOfDay.At(hour, minute);
        game.Frames(12);
    }
}
