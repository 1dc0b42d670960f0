/*
 * Starts the game's scene and compares the window's draw calls in a picture taken while the
 * loading panel still stands, which must be none, with those in one taken after it closed.
 */
using Homeroom.Content;
using Homeroom.Game;

namespace Homeroom.Desktop.Tests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void TheWorldIsNotDrawnUnderTheLoadingScreenButIsOnceItGoes()
    {
        using var game = GameSession.Start(Catalogue.GameScene);
        Screen.Resize(320, 180);
        game.Until(() => Main.Current.Exists() && Main.Current.loadComplete);
        Assert.True(Main.Current.loadingpanel?.Active);
        game.Picture();
        Assert.Equal(0, game.Window.Stats.Calls);

        Main.Current.ClosePanel();
        game.Frames(2);
        game.Picture();
        Assert.True(game.Window.Stats.Calls > 0);
    }
}
