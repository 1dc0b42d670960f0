namespace Homeroom.Content;

/// <summary>Everything that the rules can load by name: templates, assets and scenes.</summary>
public static class Catalogue
{
    public const string GameScene = Startgame.GameScene;

    /// <summary>Where a run begins. On the desktop it leads straight on to the game.</summary>
    public const string FirstScene = Panels.MenuScenes.Notice;

    /// <summary>Registers the recipes with a freshly started engine. Nothing is made until it is asked for.</summary>
    public static void Install()
    {
        People.Cast.Register();

        Things.Props.Register();
        Places.Suburb.Register();

        Panels.ListPanels.RegisterRows();
        Panels.MenuScenes.Register();
        Texts.SpanishTable.Register();
        Texts.ThingNames.Register();

        Scene.Register(GameScene, Places.GameScene.Build);
    }
}
