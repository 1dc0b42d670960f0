namespace Homeroom.Game;

/// <summary>The values of the animator's "FlyMove".</summary>
public enum FlyMove
{
    None,

    /// <summary>Also treading water.</summary>
    Climbing,
    Sinking,
    Forward,
}

// Staying in the air, and coming down again.
public sealed partial class Character
{
    /// <summary>Metres a second of climbing, and of sinking or falling.</summary>
    const float VerticalSpeed = 2;

    /// <summary>Airborne in flight.</summary>
    public bool isJump;

    public void SetFlyMove(FlyMove move) => anim?.SetInteger("FlyMove", (int)move);

    void FlyForward(Animator animator)
    {
        SetFlyMove(FlyMove.Forward);
        animator.SetFloat("speed", 0);
        ClearPoses("Aim", "AimP", "Crouch", "Swim");
        Uncrouch();
        speed *= isItemHave == ItemCode.Broom || isItemHave2 == ItemCode.Broom ? 3 : 1.5f;
        upspeed = main.buttonRdown() ? VerticalSpeed : 0;
    }

    void KeepFlying()
    {
        upspeed = -VerticalSpeed;
        if (!isJump || isMobile || isSki)
            return;
        if (main.buttonRdown())
        {
            SetFlyMove(FlyMove.Climbing);
            upspeed = VerticalSpeed;
        }
        else if (!IsStickPushed)
        {
            SinkOrLand();
        }
    }

    void SinkOrLand()
    {
        upspeed = -VerticalSpeed;
        isJump = !isGround;
        SetFlyMove(isJump ? FlyMove.Sinking : FlyMove.None);
    }
}
