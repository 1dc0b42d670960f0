namespace Homeroom.Game;

// The one way in for every menu button, and the opening and closing of windows.
public sealed partial class Main
{
    /// <summary>The confirmation's "yes", and the only button of the missions panel.</summary>
    const int FirstButton = 1;

    public static readonly string[] windowNames = ["SmartPhone", "SetupMenu", "Move", "Mission", "Kakunin", "Chat", "Ghost"];

    /// <summary>The text form of a button's code, such as "12_52".</summary>
    public static string Code(ButtonGroup group, Enum button) => $"{group:D}_{button:D}";

    /// <summary>Takes a code in its text form; any other text does nothing.</summary>
    public void OnClick(string func)
    {
        if (func.Split('_') is not [var first, var second, ..] || !int.TryParse(first, out int a) || !int.TryParse(second, out int b))
            return;
        Log.Info($"{a}_{b}");
        onButtonClick((ButtonGroup)a, b);
    }

    public void onButtonClick(ButtonGroup a, int b)
    {
        if (!loadComplete || ClickWithoutPlayer(a, b))
            return;
        if (a != ButtonGroup.TopMenu || (TitleButton)b is not (TitleButton.TurnLeft or TitleButton.TurnRight))
            playSound(se22);
        cc = chcc[playerNo];
        if (cc != null)
            ClickWithPlayer(a, b);
    }

    /// <summary>Closes every window. The HUD, the title menu and <see cref="pause"/> stay as they are.</summary>
    public void allWindowFalse()
    {
        stopSound2();
        chatOff();
        ShowPanels(windowNames, false);
    }

    public static void setGameOff() => SetActive(canvas, "Game", false);

    public static void setGameOn() => SetActive(canvas, "Game", true);

    /// <summary>Steps a value round its range, both ends included. One that lies beyond an end goes to the other.</summary>
    public static int Cycle(int value, int step, int last, int first = 0) =>
        value + step > last ? first : value + step < first ? last : value + step;

    static void Write(string path, string text) => Widget(path)?.Get<UiText>()?.Text = text;

    static void Resume(string closedWindow)
    {
        SetActive(canvas, closedWindow, false);
        pause = false;
    }

    void OpenWindow(string name)
    {
        pause = true;
        allWindowFalse();
        SetActive(canvas, name, true);
    }

    void CloseWindows()
    {
        allWindowFalse();
        pause = false;
    }

    /// <summary>Handles the codes that need no player and see to their own sound; false for the others.</summary>
    bool ClickWithoutPlayer(ButtonGroup group, int number)
    {
        switch (group)
        {
            case ButtonGroup.Chat when !iOS && Enum.IsDefined((ChatButton)number):
                ClickChat((ChatButton)number);
                return true;
            case ButtonGroup.Ghost when !iOS && Enum.IsDefined((GhostButton)number):
                ClickGhost((GhostButton)number);
                return true;
            case ButtonGroup.MorePanel when (LockItemNo)number >= LockItemNo.CatEars:
                ClickLockItem((LockItemNo)number);
                return true;
            case ButtonGroup.Kakunin:
                Answer(confirmed: number == FirstButton);
                return true;
            default:
                return false;
        }
    }

    void ClickWithPlayer(ButtonGroup group, int number)
    {
        switch (group)
        {
            case ButtonGroup.Game:
                ClickHud((HudButton)number);
                break;
            case ButtonGroup.TopMenu:
                ClickTitle((TitleButton)number);
                break;
            case ButtonGroup.SetupMenu:
                ClickSettings(number);
                break;
            case ButtonGroup.Mission when number == FirstButton:
                CloseWindows();
                break;
            case ButtonGroup.SmartPhone:
                ClickPhone((PhoneButton)number);
                break;
            case ButtonGroup.CallContact or ButtonGroup.ContactTimeline or ButtonGroup.DeleteContact:
                ClickContact(group, number);
                break;
            case ButtonGroup.Move:
                ClickTravel((TravelButton)number);
                break;
        }
    }
}
