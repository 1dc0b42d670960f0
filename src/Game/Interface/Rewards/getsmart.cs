namespace Homeroom.Game;

/// <summary>For a video, sends the player to the own desk in the first costume and glasses.</summary>
public sealed class getsmart : Component
{
    public void becomesmart() => Constant.instance.openVideo(static () =>
    {
        Main.Current.onButtonClick(ButtonGroup.Move, (int)TravelButton.OwnSeat);
        (Main.ThePlayer.cosNo, Main.ThePlayer.megane) = (0, 1);
        Main.ThePlayer.ApplyLook();
        Constant.instance.showTip("已装备眼镜和校服");
    });
}
