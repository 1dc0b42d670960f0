namespace Homeroom.Game;

// Every character's frame, as far as the hand-off by kind. The order of the tests is the behaviour.
public sealed partial class Character
{
    /// <summary>Beyond this distance a body that no camera sees is not drawn.</summary>
    const float UnseenBodyDistance = 20;

    /// <summary>The wait before the path to a moving goal is worked out again.</summary>
    public float timer;

    /// <summary>The wait before starting another conversation.</summary>
    public float timer2;

    /// <summary>Hits are ignored while it runs.</summary>
    public float timer3 = 5;

    /// <summary>The cool-down of repeated actions; a violent act is over when it has run out.</summary>
    public float timer4;

    /// <summary>The wait before the next think tick.</summary>
    public float timer5;

    /// <summary>The wait before the next fast tick.</summary>
    public float timerFast;

    /// <summary>Seconds that a dead zombie still lies there.</summary>
    public float ztimer;

    /// <summary>Seconds of free flight left.</summary>
    public float freeFlyTime = 20;

    public float distCamera;

    bool IsHeldStill => freeze || sleep || isDead;

    protected override void OnFrame()
    {
        StandInTheCrowd();
        if (Object.IsDoomed)
            return;
        SpendFlightAllowance();
        if (!playerHipmaster.Exists())
            setupNPC(no, !IsHeldStill);
        if (!IsGameRunningForMe())
            return;

        if (IsPlayer && isDead)
        {
            BaloonUpdate();
            StopFootsteps();
            GameOver2();
        }
        else if (isExit)
        {
            StayOutOfPlay();
        }
        else
        {
            CountDown(ref timerFast);
            CountDown(ref timer3);
            CountDown(ref pointTimer);
            distCamera = cameraTransform.Position.DistanceTo(Position);
            if (isDead)
                LieDead();
            else
                Live();
        }
    }

    void SpendFlightAllowance()
    {
        if (!IsPlayer || isOpenVideo || !main.buttonRdown())
            return;
        if (freeFlyTime >= 0 && isFreeFly)
        {
            freeFlyTime -= Clock.Delta;
            return;
        }
        Preferences.SetInt("isFreeFly", 0);
        isFreeFly = false;
    }

    /// <summary>The town lives on behind the title menu, but for the player and the zombies.</summary>
    bool IsGameRunningForMe()
    {
        if (Main.isTopMenu && IsPlayer)
            BaloonUpdate();
        if (Main.isTopMenu && (IsPlayer || !IsHuman))
            return false;
        if (Main.pause)
            ReleaseSticks();
        return !Main.pause && main.loadComplete;
    }

    void StayOutOfPlay()
    {
        setupNPC2();
        (holdItem, isItemHave) = (null, ItemCode.None);
        (holdItem2, isItemHave2) = (null, ItemCode.None);
        if (isRagDoll)
            restoreRagDoll(no, true, true);
        GiveUpCubicles(beyond: 0);
        SetMoving(false);
        Hide(BodyParts.All);
        CloseUmbrella();
    }

    void LieDead()
    {
        BreakUp();
        if (IsSpawnedZombie && ztimer < 0)
        {
            Vanish();
            return;
        }
        CountDown(ref ztimer);
        GiveUpCubicles(beyond: CubicleReach);
        SetMoving(false);
        CloseUmbrella();
        BaloonUpdate();
        if (!isRendere && distCamera > UnseenBodyDistance)
            Hide(BodyParts.All);
        else
            Show(BodyParts.All);
    }

    /// <summary>Leaves the scene and the registry for good.</summary>
    public void Vanish()
    {
        TakeFromPlayer(this);
        StopAllRoutines();
        Object.Destroy();
        Main.chcc[no] = null;
    }

    void Live()
    {
        // Whatever has let go of somebody who lies limp, only getting up frees them.
        freeze |= isRagDoll && !sleep;
        RunConversationTimers();
        CacheUpdate();
        if (!IsUnderPlayerControl && !IsHeldStill)
            ThinkWhenDue();
        RunActionTimers();
        UpdateNeeds();

        if (sleep && sleepTimer <= 0 && IsInPlay)
            WakeRested();
        else if (sleep || freeze)
            KeepStill();
        else if (!isDead)
            HandOff();
    }

    void RunConversationTimers()
    {
        if (ballonTalkTimer >= 0 && ballonTalkTimer <= Clock.Delta)
            showTalkText("");
        CountDown(ref ballonTalkTimer);
        if (talkTimer < 0)
            stopTaklingEachOther();
        CountDown(ref talkTimer);
        CountDown(ref kissTimer, main.IsBoosted ? 2 : 1);
        CountDown(ref mesTimer);
        if (IsPlayer && mesTimer < 0)
            showMessage("");
    }

    void RunActionTimers()
    {
        CountDown(ref timer);
        CountDown(ref timer2, main.IsBoosted ? 2 : 1);
        if (timer2 <= 0)
            lastCommunicateNo = Nobody;
        CountDown(ref timer4);
        if (timer4 < 0)
            nowMurder = nowSwing = false;
    }

    void HandOff()
    {
        if (hungry > 70 || power < 20 || urine > 79)
            emotion -= 0.05f * Clock.Delta;
        if (!anim.Exists())
            return;

        if (type is CharacterKind.TownGirl or CharacterKind.Shopkeeper)
        {
            Mob();
        }
        else if (!IsHuman && !IsUnderPlayerControl)
        {
            Zombie();
        }
        else
        {
            anim.SetBool("Zombie", false);
            if (IsPlayer)
                RunPlayer();
            else
                RunNpc();
        }
        if (!IsPlayer && IsHuman)
            StandClearOfTheRide();
    }

    void RunPlayer()
    {
        if (wait)
        {
            ReleaseSticks();
            return;
        }
        Player();
        if (Main.Auto)
            RunNpc();
    }

    /// <param name="keepsGait">Only silences the footsteps: walking off at the same pace stays silent until the player stands still.</param>
    void ReleaseSticks(bool keepsGait = false)
    {
        ax = ay = 0;
        StopLegs();
        if (IsPlayer && keepsGait)
            main.stopSound2();
        else if (IsPlayer)
            StopFootsteps();
    }
}
