namespace Homeroom.Content.Panels;

/// <summary>The game scene's "/Canvas", and those of its parts that components need by reference and not by path.</summary>
public sealed class GameCanvas
{
    GameCanvas(Action<string> send)
    {
        Root = new SceneObject("Canvas");
        Root.Add<Canvas>();
        (LockItems, Pickers) = TitlePanel.Build(Root, send);
        (Controls, GameOverVeil) = HudPanel.Build(Root);
        SharingPanels.BuildChat(Root);
        SharingPanels.BuildGhosts(Root);

        FlyOffer =
            Dialogs.Offer(Root, "FlyOffer", Icons.Wing, "Keep flying", "Your free flight is used up.\nUnlock flight for good?", "Unlock");
        GiftOffer =
            Dialogs.Offer(Root, "GiftOffer", Icons.Gift, "A present", "A sky-blue uniform, headphones and a police cap.", "Take it");
        WeaponOffer =
            Dialogs.Offer(Root, "WeaponOffer", Icons.Sword, "A mystery weapon", "Something to keep the zombies away.", "Take it");
        HeliOffer = Dialogs.Offer(Root, "HeliOffer", Icons.Helicopter, "The helicopter", "Open the fence and take to the air?", "Unlock");
        JeepOffer = Dialogs.Offer(Root, "JeepOffer", Icons.Car, "The jeep", "Open the fence and go for a drive?", "Unlock");
        FlyOffer.Accept.AddListener(() => FlyOffer.Panel.Active = false);
        Tap = Dialogs.BuildTapPanel(Root);

        SettingsPanel.Build(Root, send);
        Travel = TravelPanel.Build(Root);
        ListPanels.BuildMissions(Root);
        ListPanels.BuildPhone(Root);
        Dialogs.BuildConfirmation(Root);
        Loading = LoadingPanel.Build(Root);
    }

    public SceneObject Root { get; }

    /// <summary>The lock marks of the wardrobe: entry i belongs to item i + 2.</summary>
    public UiImage[] LockItems { get; }

    public TitlePickers Pickers { get; }

    public TouchControls Controls { get; }

    /// <summary>Darkens the picture behind the game-over prompt.</summary>
    public SceneObject GameOverVeil { get; }

    public TravelExtras Travel { get; }

    public OfferPanel FlyOffer { get; }

    public OfferPanel GiftOffer { get; }

    public OfferPanel WeaponOffer { get; }

    public OfferPanel HeliOffer { get; }

    public OfferPanel JeepOffer { get; }

    public TapPanel Tap { get; }

    public SceneObject Loading { get; }

    /// <summary>Builds every panel; only the title is shown.</summary>
    /// <param name="send">Takes the codes of the buttons that the scene wires itself, made with <see cref="Main.Code"/>.</param>
    public static GameCanvas Build(Action<string> send)
    {
        var canvas = new GameCanvas(send);
        canvas.Root.Require<Canvas>().Arrange();
        return canvas;
    }
}
