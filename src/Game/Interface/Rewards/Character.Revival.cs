namespace Homeroom.Game;

// What the menus and the rewards do to a body.
public sealed partial class Character
{
    /// <summary>Stands a dead or departed character up in full health.</summary>
    public void ComeBackToLife()
    {
        isDead = isCrouch = freeze = false;
        (hp, o2) = (hpMax, 100);
        restoreRagDoll(no, true, true);
        ReturnToPlay();
        ApplyLook();
        ChooseDriver();
    }

    /// <summary>The controller moves the player's body outside auto mode; the agent moves every other.</summary>
    public void ChooseDriver()
    {
        agent.UpdatesPosition = true;
        agent.Enabled = !IsUnderPlayerControl;
        if (IsPlayer)
            cc.Enabled = IsUnderPlayerControl && !isMobile;
    }
}
