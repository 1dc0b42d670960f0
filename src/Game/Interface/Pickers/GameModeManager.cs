/*
 * Keeps the mode's number and its label in step, and reads the number only when the play button is
 * pressed, so the last switch before the press decides which title button's code goes to OnClick.
 */
namespace Homeroom.Game;

/// <summary>Switches the title's play button between a standard game and one without zombies.</summary>
public sealed class GameModeManager : Component
{
    const int Standard = 1, WithoutZombies = 2;

    public required UiText ModeNameText;
    public required UiButton PlayButton;

    public int ModeNum = Standard;

    public void ChangeMode() => (ModeNum, ModeNameText.Text) = ModeNum == Standard ? (WithoutZombies, "无僵尸") : (Standard, "标准");

    protected override void OnPrepare()
    {
        Constant.instance.changeState(BridgeState.ModeSwitch);
        PlayButton.AddListener(() => Main.Current.OnClick(
            Main.Code(ButtonGroup.TopMenu, ModeNum == Standard ? TitleButton.NewGame : TitleButton.NewGameWithoutZombies)));
    }
}
