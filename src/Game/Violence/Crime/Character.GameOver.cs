namespace Homeroom.Game;

// The frames after the player has died or been caught.
public sealed partial class Character
{
    /// <summary>The end of the game has stopped this onlooker's routines.</summary>
    bool isStunnedByEnd;

    /// <summary>The dead player's frame.</summary>
    public void GameOver2()
    {
        clearMurderNo(playerNo);
        main.stopSound2();
        PutAwayAim();
        CastShadow(Position);
        OfferNewStart(Pair(
            "ゲームオーバー\nあなたは死んだ\n(A)はじめから\n(B)動画広告を見て続ける",
            "游戏结束\n你死亡了\n(A)重来一次\n(B)观看视频继续游戏继续游戏"));
    }

    /// <summary>The caught player's frame, and that of anybody who sees the end.</summary>
    public void GameOver()
    {
        main.stopSound2();
        BaloonUpdate();
        if (!IsPlayer)
        {
            WatchTheEnd();
            return;
        }

        Surrender();
        Say("ごめんなさい", "我很抱歉");
        OfferNewStart(Pair(
            "ゲームオーバー\nあなたは捕まった\n(A)はじめから\n(B)動画広告を見て続ける",
            "游戏结束\n你被捕了\n(A)重来一次\n(B)观看视频继续游戏"));
    }

    /// <summary>The school cast waits for the next bell. Nobody else would get another goal, nor would the player in auto mode.</summary>
    public void CarryOnAfterRevival()
    {
        if (IsPlayer && Main.Auto)
            StartState(EverydayState);
        else if (isStunnedByEnd && !IsSchoolCast)
            newGoal();
        isStunnedByEnd = false;
    }

    void Surrender()
    {
        ax = ay = speed = 0;
        if (holdItem.Exists())
            ItemDrop();
        PutAwayAim();
        if (isMobile)
            return;

        StopLegs();
        ClearPoses("Crouch", "Aim", "AimP");
        if (isJump && cc.Enabled)
        {
            isJump = false;
            anim?.SetInteger("FlyMove", 0);
            cc.Move(Vector3.Down * 2);
        }
        if (isAnime("SitDown"))
            return;
        isCrouch = true;
        anim?.SetBool("APPREHENDED", true);
    }

    void PutAwayAim()
    {
        HideCrosshairs();
        gunLine(Vector3.Zero, Vector3.Zero);
    }

    void OfferNewStart(string text)
    {
        showActionText("");
        showActionText1(text);
        showActionText2("");
        showActionStatic("");
        showMessage("");
        if (main.buttonB())
            main.ads.ShowRewardedAd(RewardAdsScript.Revival);
        if (main.buttonA())
            main.RestartScene();
    }

    void WatchTheEnd()
    {
        if (isCommunicate)
            stopTaklingEachOther();
        StopAllRoutines();
        isStunnedByEnd = true;
        Arrive();
        if (IsStudent)
            showTalkText(ThePlayer.isDead ? Pair("なに？", "怎么?") : Pair("ひどいよ", "这太糟了."));
        LookAtNow(playerNo);
        LookAtTarget(playerNo);
        if (!IsSeated)
            personalSpace();
    }
}
