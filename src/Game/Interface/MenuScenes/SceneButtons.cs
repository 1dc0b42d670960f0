namespace Homeroom.Game;

/// <summary>The start scene's button, which leads to the menu scene.</summary>
public sealed class MainExample : Component
{
    public const string menuScene = "MenuScene";

    public void clickStart() => Scene.Load(menuScene);

    protected override void OnPrepare() => Constant.instance.changeState(BridgeState.Start);
}

/// <summary>The menu scene's button, which leads to the game.</summary>
public sealed class Startgame : Component
{
    public const string GameScene = "Tavimor";

    public void startgame() => Scene.Load(GameScene);

    protected override void OnPrepare() => Constant.instance.changeState(BridgeState.Start);
}

/// <summary>A button that leads to any scene.</summary>
public sealed class LoadSceneManager : Component
{
    public void Load(string name) => Scene.Load(name);
}

/// <summary>A button that shows a loading panel for a moment.</summary>
public sealed class backloading : Component
{
    const float Seconds = 2;

    public required SceneObject loadingpanel;
    public required UiButton button;

    public void ShowPanel()
    {
        loadingpanel.Active = true;
        CallLater(nameof(ClosePanel), Seconds);
    }

    public void ClosePanel() => loadingpanel.Active = false;

    protected override void OnPrepare() => button.AddListener(ShowPanel);
}
