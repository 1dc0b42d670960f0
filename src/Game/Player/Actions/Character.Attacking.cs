/*
 * Turns a press of X into an injection, stab, burn, swing, shot or kick, and also works the
 * incinerator and the take-off into flight. Attack tries the kinds in a fixed order, and the first
 * that answers true ends the frame's actions, sometimes only because it shows a hint. The attacks
 * started from there set timer4, which holds back all of them but the injection while it is above
 * zero. Stabs and injections leave the rest to a routine, while swings and kicks go through Strike
 * and shots through Discharge.
 */
namespace Homeroom.Game;

// What X does, by what is in the hand. What a blow or a shot then does to its victim is not decided here.
public sealed partial class Character
{
    const float StrikingDistance = 1;
    const float StrikeCoolDown = 1.5f, InjectionCoolDown = 1.2f, LighterCoolDown = 1, UziCoolDown = 0.3f;
    const float KickLandsAfter = 0.4f;
    const float LighterFlameSeconds = 15;

    /// <summary>The guns that fire once for each press. The long ones kick back.</summary>
    static readonly Dictionary<ItemCode, (float CoolDown, Func<Main, Sound?> Report, bool Recoils)> singleShots = new()
    {
        [ItemCode.RocketLauncher] = (1.5f, sounds => sounds.se1, true),
        [ItemCode.Ak47] = (0.6f, sounds => sounds.se1, true),
        [ItemCode.Shotgun] = (2, sounds => sounds.se1, true),
        [ItemCode.Rifle] = (0.3f, sounds => sounds.se1, true),
        [ItemCode.Pistol] = (1.3f, sounds => sounds.se2, false),
        [ItemCode.Revolver] = (1.3f, sounds => sounds.se2, false),
        [ItemCode.FlameGun] = (1.3f, sounds => sounds.se33, false),
    };

    /// <summary>Plain kicks since the last roundhouse.</summary>
    public int kickCombo;

    /// <summary>
    /// ItemInHand is null while the thing is being used up or thrown, and the Punch motion of one
    /// injection holds off the next.
    /// </summary>
    bool HoldsFilledSyringe => ItemInHand != null && syr is { empty: false } && !isAnime("Punch");

    /// <summary>
    /// A full hand whose code is None is busy eating or throwing, so it may not kick. The range
    /// from Sword to Pistol follows the order of ItemCode, so moving its members changes who can
    /// kick.
    /// </summary>
    bool IsFreeToKick => IsHandFree || isItemHave is not (ItemCode.None or (>= ItemCode.Sword and <= ItemCode.Pistol)
        or ItemCode.RocketLauncher or ItemCode.TrashBox or ItemCode.Syringe);

    /// <summary>
    /// Answers true whenever the player stands at a furnace that is not burning, pressed or not, so
    /// no later action is offered there.
    /// </summary>
    bool UseIncinerator()
    {
        if (!IsWithin(main[Point.BeforeIncinerator], 1) || main.incinerator is not { state: not IncineratorState.Burning } furnace)
            return false;
        bool isOpen = furnace.state == IncineratorState.Open;
        if (isOpen)
            Hint("(A)焼却炉を閉める\n(X)火をつける", "(A)关闭焚化炉\n(X)焚烧");
        else
            Hint("(A)焼却炉を開ける\n(X)火をつける", "(A)打开焚化炉\n(X)焚烧");

        if (ChoseA)
            furnace.sw = isOpen ? IncineratorCommand.Close : IncineratorCommand.Open;
        // Read after A and not instead of it: if both are pressed in one frame, Ignite replaces
        // the open or close command.
        if (main.buttonX())
        {
            playSound(main.se33);
            furnace.sw = IncineratorCommand.Ignite;
        }
        return true;
    }

    /// <summary>
    /// The target may be dead or far off; only a living one within StrikingDistance becomes the
    /// victim. Swings and kicks still get the plain target, to turn towards it.
    /// </summary>
    bool Attack(Character? target)
    {
        Character? victim = target is { isDead: false } && getDistance(target.no) < StrikingDistance ? target : null;
        if (victim != null && OfferInjection(victim))
            return true;
        // False and not true, so that talking, buying and the rest go on during the cool-down.
        if (timer4 > 0)
            return false;
        // Stabbing and burning need a victim; the others also work on empty air. The kick comes
        // last, as it is what X means when nothing in the hand has claimed it.
        return (victim != null && (OfferStab(victim) || OfferBurn(victim))) || SwingWeapon(target) || PullTrigger() || KickAt(target);
    }

    bool OfferInjection(Character victim)
    {
        if (!HoldsFilledSyringe)
            return false;
        Hint("(X)注入", "(X)Injection");
        if (Chose(main.buttonX()))
        {
            timer4 = InjectionCoolDown;
            Seize(victim);
            Inject(victim);
        }
        return true;
    }

    /// <summary>
    /// Also called for dead bodies by OfferDeadBody, which neither seizes the body nor sets timer4.
    /// </summary>
    void Inject(Character victim)
    {
        StepUpTo(victim);
        if (!isCrouch)
            anim?.SetTrigger("Punch");
        StartRoutine(SyringeAttack(victim.no));
    }

    bool OfferStab(Character victim)
    {
        // A crouching victim or a stab still in motion gives false, so Attack goes on to the next
        // kind.
        if (isItemHave is not (ItemCode.Knife or ItemCode.TacticalKnife) || victim.isCrouch || isAnime("Stabbing"))
            return false;
        showActionText1("(X)攻击");
        if (main.buttonX())
        {
            timer4 = StrikeCoolDown;
            setNowMurder();
            Seize(victim);
            StepUpTo(victim);
            anim?.SetTrigger("Stabbing");
            StartRoutine(KnifeAttack(victim.no));
        }
        return true;
    }

    /// <summary>Holds both still; the attack's routine frees them.</summary>
    void Seize(Character victim)
    {
        // Whoever calls this must start a routine that clears both flags, or the two stay frozen.
        freeze = victim.freeze = true;
        victim.isCrouch = false;
        victim.ClearPoses("Crouch", "SitDown");
    }

    void StepUpTo(Character victim)
    {
        // Turning comes first, because Forward and Right below are read from the new facing. The
        // attacker ends half a unit short of the victim and 0.2 to the left, about 0.54 away.
        LookAtNow(victim.no);
        Position = victim.Position - Forward * 0.5f - Right * 0.2f;
    }

    bool OfferBurn(Character victim)
    {
        if (isItemHave != ItemCode.Lighter)
            return false;
        showActionText1("(X)Burn");
        if (!main.buttonX())
            return true;

        playSound(main.se33);
        timer4 = LighterCoolDown;
        setNowMurder();
        // The flame hangs under the torso, or under the whole character if the torso is gone, and
        // is removed after LighterFlameSeconds.
        Copies.Under(victim.playerTorso.OrNone() ?? victim.Object, "Eff_Fire_Fix", angles: new(0, 90, 0)).Destroy(LighterFlameSeconds);
        victim.freeze = true;
        victim.noBloodkill(Forward, 10, 2);
        victim.shake0();
        anim?.SetTrigger("Punch");
        killedVoice(victim.no);
        return true;
    }

    /// <summary>Swinging a bat or a chair alarms nobody until it hits.</summary>
    bool SwingWeapon(Character? target)
    {
        if (!main.buttonX() || ItemInHand == null || !isSwingWeapon())
            return false;
        Strike(target, isItemHave switch
        {
            ItemCode.Axe or ItemCode.Laptop => "Swing",
            ItemCode.Katana or ItemCode.Sword => "Swing2",
            _ => "Swing3",
        });
        if (isItemHave is not (ItemCode.Bat or ItemCode.LooseChair))
            setNowMurder();
        return true;
    }

    bool KickAt(Character? target)
    {
        if (!main.buttonX() || !IsFreeToKick)
            return false;
        CallLater(nameof(punchSound), KickLandsAfter);
        StopLegs();
        // Counts 1, 2, 0, so from a fresh start the first two kicks are plain and the third is the
        // roundhouse.
        kickCombo = (kickCombo + 1) % 3;
        Strike(target, kickCombo == 0 ? "Kick2" : "Kick");
        return true;
    }

    /// <summary>Opens the moments in which the hit boxes deal damage.</summary>
    void Strike(Character? target, string motion)
    {
        timer4 = StrikeCoolDown;
        SpringUp();
        main.OpenAttackWindow();
        if (target != null)
        {
            LookAtNow(target.no);
            LookAtTarget(target.no);
        }
        anim?.SetTrigger(motion);
    }

    /// <summary>
    /// An empty gun answers false and leaves X to KickAt, which refuses the codes from Sword to
    /// Pistol. A loaded one that is neither the Uzi nor in singleShots takes the press without
    /// firing.
    /// </summary>
    bool PullTrigger()
    {
        if (reload <= 0 || ItemInHand == null || !isAimWeapon())
            return false;
        if (isItemHave == ItemCode.Uzi && main.buttonXdown())
            Discharge(UziCoolDown, main.se1, recoils: false);
        else if (!main.buttonX())
            return false;
        else if (singleShots.TryGetValue(isItemHave, out var gun))
            Discharge(gun.CoolDown, gun.Report(main), gun.Recoils);
        return true;
    }

    void Discharge(float coolDown, Sound? report, bool recoils)
    {
        timer4 = coolDown;
        SpringUp();
        setNowMurder();
        playSound(report);
        if (recoils)
            anim?.SetTrigger("Fire");
        fire();
    }

    /// <summary>
    /// Does nothing in a flight already begun, as isJump is set here, nor while somebody carries
    /// the player.
    /// </summary>
    void TakeOffIfAsked()
    {
        if (isMobile || isSki || isJump || isStraddle != Nobody || !main.buttonRdown())
            return;
        (agent.Enabled, cc.Enabled, isJump) = (false, true, true);
        SpringUp();
        ClearPoses("CrouchAim", "Swim", "Aim", "AimP");
        StopLegs();
        SetFlyMove(FlyMove.Climbing);
        // Works only after the agent is off and the controller on, since the lift goes through cc.
        cc.Move(Vector3.Up * 0.6f);
    }
}
