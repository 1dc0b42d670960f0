namespace Homeroom.Game;

// The start of the player's actions in every frame: moving, and whatever comes before the offers of the place.
public sealed partial class Character
{
    const float BiteReach = 0.7f;
    const float HandHoldingReach = 0.6f;
    const float HeartRange = 4;

    /// <summary>The lover is near enough to hold hands.</summary>
    public bool isHandShake;

    public void Player2()
    {
        if (Main.isGameOver)
            return;
        PlayerControl();
        if (main.isZombie)
            clearMurderNo(no);
        RefreshInformation();
        if (Main.isGunUse && (!isAimWeapon() || isCrouch || isMobile || isJump))
            AimWeaponOff();

        if (!IsHuman)
        {
            ActAsZombie();
            return;
        }
        KeepFlying();
        ShowAffection();
        if (!RunRide())
            RunContextActions();
    }

    /// <summary>A turned player can only come down, and bite.</summary>
    void ActAsZombie()
    {
        if (isJump)
            SinkOrLand();
        if (Main.chcc[GetNearestHuman()] is not { } victim || getDistance(victim.no) is <= 0 or >= BiteReach || isAnime("ZomAttack"))
            return;
        showActionText("(X)攻击");
        if (timer4 > 0 || !main.buttonX())
            return;
        timer4 = 2;
        main.getBloodFlush();
        StartRoutine(ZombieAttack(victim.no));
    }

    void ShowAffection()
    {
        isHandShake = IsPlayer && getDistance(lover) <= HandHoldingReach;
        bool isSmitten = LoveMax >= 100 && getDistance(LoveMaxNo) < HeartRange && !main.isZombie;
        if (heart == null || isSmitten == isHeartMoving)
            return;
        isHeartMoving = isSmitten;
        if (isSmitten)
            heart.Play();
        else
            heart.Stop();
    }
}
