/*
 * Pays a reward chosen by one number: 0 revives the player, 1 sets the boost timer, and any other
 * is taken as a wardrobe item. ShowRewardedAd leaves the paying to the video's callback, while
 * ShowRewarded pauses the game and pays at once. Both end in HandleShowResultReward, which reads
 * the number only when it runs.
 */
namespace Homeroom.Game;

/// <summary>Asks for a rewarded video, and grants the reward when it has been watched.</summary>
public sealed class RewardAdsScript : Component
{
    /// <summary>The two modes that are not a <see cref="LockItemNo"/>.</summary>
    public const int Revival = 0, Boost = 1;

    const float BoostSeconds = 1800;

    /// <summary>What the next grant pays.</summary>
    public int RewardMode;

    static Main main => Main.Current;

    public void ShowRewardedAd(int mode)
    {
        RewardMode = mode;
        Constant.instance.openVideo(HandleShowResultReward);
    }

    /// <summary>Grants without a video.</summary>
    public void ShowRewarded(int mode)
    {
        Main.pause = true;
        Main.setGameOff();
        RewardMode = mode;
        HandleShowResultReward();
    }

    public void HandleShowResultReward()
    {
        Log.Info("The ad was successfully shown.");
        switch (RewardMode)
        {
            case Revival:
                Revive(Main.ThePlayer);
                break;
            case Boost:
                // The time is set, not added: a boost taken with 600 seconds left gives 1800, not
                // 2400.
                main.env1.greenTimer = BoostSeconds;
                main.envSave();
                break;
            default:
                Unlock((LockItemNo)RewardMode);
                break;
        }
        // Under the top menu the game stays off, but the pause is lifted either way.
        if (!Main.isTopMenu)
            Main.setGameOn();
        Main.pause = false;
    }

    static void Revive(Character player)
    {
        Character.clearMurderNo(playerNo);
        player.ComeBackToLife();
        player.ClearPoses("APPREHENDED");
        Main.isGameOver = false;
        main.RestartMusic();
        foreach (Character staff in Main.chcc.Where(character => character is { IsInPlay: true, IsStaff: true }))
        {
            staff.isCrouch = false;
            staff.ClearPoses("Crouch");
            staff.showTalkText("祝你好运!");
        }
    }

    static void Unlock(LockItemNo item)
    {
        // CatEars is slot 0, so an item numbered below it would give a negative index and throw.
        main.env1.lockItem[item - LockItemNo.CatEars] = 1;
        main.ShowLockMarks();
        main.envSave();
        Main.setLockItems(item);
    }
}
