namespace Homeroom.Game;

// The lines of the HUD, which belong to the player's character. Callers may set them in every frame.
public sealed partial class Character
{
    const float MessageSeconds = 11;

    /// <summary>The three prompt lines, the button legend and the message line.</summary>
    public UiText? ActionText, ActionText1, ActionText2, ActionStatic, gameMessage;

    /// <summary>The information panel, and the line of the player's own figures.</summary>
    public UiText? Text, StatusText2;

    /// <summary>The backdrop of the talk menu and the windows.</summary>
    public UiImage? PanelImage;

    /// <summary>The aim marks: over a character, and anywhere else.</summary>
    public UiImage? crosshair, crosshair2;

    /// <summary>Seconds that the message stays.</summary>
    public float mesTimer;

    public void showActionText(string text) => ActionText?.Text = Main.transLang(text);

    public void showActionText1(string text) => ActionText1?.Text = Main.transLang(text);

    public void showActionText2(string text) => ActionText2?.Text = Main.transLang(text);

    public void showActionStatic(string text) => ActionStatic?.Text = Main.transLang(text);

    /// <summary>Shows a message for some seconds; the empty text clears the line.</summary>
    public void showMessage(string text)
    {
        // A body that was made in this frame has not been prepared yet.
        if (IsPlayer && gameMessage == null)
            BindHud();
        gameMessage?.Text = Main.transLang(text);
        if (text != "")
            mesTimer = MessageSeconds;
    }

    public void HideCrosshairs()
    {
        crosshair?.Enabled = false;
        crosshair2?.Enabled = false;
    }

    void BindHud()
    {
        if (gameMessage != null)
            return;
        SceneObject? hud = Main.canvas.Child("Game");
        (ActionText, ActionText1, ActionText2) = (Line("ActionText"), Line("ActionText (1)"), Line("ActionText (2)"));
        (ActionStatic, gameMessage, Text, StatusText2) = (Line("ActionStatic"), Line("Message"), Line("Text"), Line("StatusText2"));
        (PanelImage, crosshair, crosshair2) = (HiddenImage("Panel"), HiddenImage("crosshair"), HiddenImage("crosshair2"));

        UiText? Line(string name)
        {
            UiText? line = hud?.Child(name)?.Get<UiText>();
            line?.Text = "";
            return line;
        }

        UiImage? HiddenImage(string name)
        {
            UiImage? image = hud?.Child(name)?.Get<UiImage>();
            image?.Enabled = false;
            return image;
        }
    }
}
