namespace Homeroom.Game;

/// <summary>Lays one fixed weapon at the player's feet, for a video.</summary>
public sealed class getbastweapon : Component
{
    /// <summary>A weapon's pivot may be anywhere on it, so it is dropped from a little way up.</summary>
    const float DropHeight = 0.6f;

    public SceneObject? weapon;

    SceneObject? player;

    public void refindplayerposition() => player = Main.ch[playerNo];

    public void getrandomweapon() => Constant.instance.openVideo(() =>
    {
        if (player.Exists())
            getweapon.Deliver(weapon, player.Position + Vector3.Up * DropHeight);
    });

    protected override void OnPrepare() => refindplayerposition();
}
