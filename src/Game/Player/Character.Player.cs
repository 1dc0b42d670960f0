namespace Homeroom.Game;

// The player's frame: the slow upkeep, the ground, the actions, and then what moving costs.
public sealed partial class Character
{
    const float SlowTickSeconds = 0.3f;
    const float MirrorRange = 7;

    /// <summary>Draws the washroom's mirror while the player is near it.</summary>
    public SceneObject? mirrorCamera;

    public SceneObject? myLocker;

    public void Player()
    {
        myHair.OrNone()?.Enabled = true;
        myHair2.OrNone()?.Enabled = true;
        if (!isAimWeapon() || isCrouch || isJump)
            HideSights();
        BaloonUpdate();
        if (Main.isGameOver)
        {
            StopFootsteps();
            GameOver();
            return;
        }

        ClearHints();
        if (timerFast <= 0)
            RunSlowTick();
        FindGround();
        if (Main.Auto)
            RefreshInformation();
        if (Main.Auto)
        {
            StopFootsteps();
            return;
        }

        // A pause leaves the gait as it was: walking off at the same pace after it stays silent until the player stands still.
        if (freeze)
        {
            main.stopSound2();
            return;
        }

        state = st.freetime;
        Player2();
        StayInWorld();
        if (!isCommunicate)
            PayForMoving();
        if (isCommunicate)
        {
            main.stopSound2();
            return;
        }
        if (isMobile || isSki)
        {
            StopFootsteps();
            return;
        }
        PoseInWater();
        SoundFootsteps();
        if (IsOverSea && Position.Y < FloatLevel)
            upspeed = BuoyantSpeed;
    }

    /// <summary>A hint lasts only as long as its action writes it anew.</summary>
    void ClearHints()
    {
        showActionText("");
        showActionText1("");
        showActionText2("");
        showActionStatic("");
    }

    void RefreshInformation()
    {
        if (informationWindow && informationNo >= 0)
            information(informationNo);
    }

    void RunSlowTick()
    {
        if (!Main.Auto)
            timerFast = SlowTickSeconds;
        if (Holds(TrolleyName))
            holdItem?.LocalPosition = holdItem.LocalPosition with { Y = inPool && inWater ? -1.79f : -0.019f };
        UpdateStatusName();
        if (toilet03.Exists())
            mirrorCamera?.Active = Position.DistanceTo(toilet03.Position) < MirrorRange;
        TendOwnUmbrella();
        informationUpdate();

        if (type == CharacterKind.TurnedHuman)
        {
            ShowZombieStats();
        }
        else if (IsStudent)
        {
            lookableNearestNo = GetNearestAll();
            ZombieModeCheck();
            ShowStudentStats();
        }
    }

    void TendOwnUmbrella()
    {
        if (main.whether == Wetness.Dry || isMobile || isSki || IsSheltered())
        {
            CloseUmbrella();
            return;
        }
        bool isBusy = isJump || inPool || isAimWeapon() || isSwingWeapon();
        if (kasa.Exists() || isBusy || !IsHuman || type == CharacterKind.Police || cosNo == Swimsuit)
            return;
        OpenUmbrella();
        Main.RainInner?.Play();
    }

    /// <summary>Moving tires and makes hungry, twice as much when a meal is due.</summary>
    void PayForMoving()
    {
        float effort = speed * Clock.Delta;
        power -= 0.3f * effort;
        hungry += 0.05f * effort;
        bool isMealTime = main.IsTimeBetween(TimeOfDay.At(11), TimeOfDay.At(12)) || main.IsTimeBetween(TimeOfDay.At(18), TimeOfDay.At(19));
        if (hungry >= 40 && isMealTime)
            hungry += 0.05f * effort;
    }
}
