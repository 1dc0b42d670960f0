namespace Homeroom.Game;

public sealed partial class Main
{
    /// <summary>Set by the scene.</summary>
    public RewardAdsScript ads = null!;

    /// <summary>Asks for the video that unlocks flight for good.</summary>
    public static void flyReward() => Constant.instance.openVideo(static () =>
    {
        Character.isOpenVideo = true;
        Preferences.SetInt("isOpenVideo", 1);
    });

    /// <summary>Unlocks an item and puts it on, without a video.</summary>
    public void UnlockItem(LockItemNo b) => ads.ShowRewarded((int)b);
}
