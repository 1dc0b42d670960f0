namespace Homeroom.Game;

/// <summary>A pickup that starts a video when it is touched, and then vanishes.</summary>
public sealed class weaponReward : Component
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Object.Tag == "Player")
            Constant.instance.openVideo(() => Object.Active = false);
    }
}
