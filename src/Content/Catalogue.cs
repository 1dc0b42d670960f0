namespace Homeroom.Content;

/// <summary>Everything that the rules can load by name: templates, assets and scenes.</summary>
public static class Catalogue
{
    public const string GameScene = "Tavimor";

    /// <summary>Registers the recipes with a freshly started engine. Nothing is made until it is asked for.</summary>
    public static void Install()
    {
        People.Cast.Register();

        Things.Props.Register();

        Panels.ListPanels.RegisterRows();

        Scene.Register(GameScene, Places.GameScene.Build);
    }
}
