namespace Homeroom.Game;

/// <summary>Lays one fixed weapon at the player's feet, for a video.</summary>
public sealed class getbastweapon : Component
{
    public SceneObject? weapon;

    SceneObject? player;

    public void refindplayerposition() => player = Main.ch[playerNo];

    public void getrandomweapon() => Constant.instance.openVideo(() =>
    {
        if (player.Exists())
            getweapon.Deliver(weapon, player.Position);
    });

    protected override void OnPrepare() => refindplayerposition();
}
