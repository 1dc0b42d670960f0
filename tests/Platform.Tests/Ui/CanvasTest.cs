/*
 * Gives each test a running session with one canvas in it, and ends the session afterwards.
 */
namespace Homeroom.Platform.Tests;

/// <summary>An empty canvas to put elements on.</summary>
public abstract class CanvasTest : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Game has started when the canvas is made.
    /// </summary>
    protected CanvasTest() => Root = new SceneObject("Canvas").Add<Canvas>().Object;

    protected GameSession Game { get; } = GameSession.Start();

    protected SceneObject Root { get; }

    public void Dispose() => Game.Dispose();

    protected SceneObject Image(string name, Placement placement, SceneObject? parent = null) =>
        UiRect.Create(name, parent ?? Root, placement).Add<UiImage>().Object;
}
