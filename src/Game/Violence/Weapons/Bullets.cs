namespace Homeroom.Game;

/// <summary>The player's bullet.</summary>
public sealed class bullet() : Projectile(speed: 18, life: 16)
{
    /// <summary>From this far a victim cannot tell who shot.</summary>
    const float SnipingDistance = 30;

    public float damage;

    /// <summary>Where the player stood.</summary>
    Vector3 shootPos;

    protected override void OnPrepare() => shootPos = Main.ThePlayer.Position;

    protected override void Touch(SceneObject thing, Character? victim)
    {
        if (IsGunClutter(thing) || IsOfPlayer(thing))
            return;
        if (firstFlag && thing.Get<Explosive>() is { } charge)
        {
            (charge as Mime)?.safetyTimer = 0;
            charge.Explore();
            Object.Destroy();
        }
        else if (firstFlag && victim != null && thing.Name != "shield")
        {
            Wound(victim, thing.Name);
        }
        else
        {
            Puff();
        }
    }

    void Wound(Character victim, string part)
    {
        // Every bullet counts, however soon after the last.
        victim.timer3 = 0;
        if (shootPos.DistanceTo(victim.Position) >= SnipingDistance)
        {
            Log.Info("隠密");
            victim.getDamage2b(owner, part, Position, Forward, damage, damage);
        }
        else
        {
            victim.getDamage2(owner, part, Position, Forward, damage, damage);
        }
        BeSpent();
    }
}

/// <summary>A shot at a zombie. It flies through humans.</summary>
public sealed class NPCbullet() : Projectile(speed: 12, life: 20)
{
    protected override void Touch(SceneObject thing, Character? victim)
    {
        if (thing.Name is "M4_Rifle" or "Pistol")
            return;
        if (!firstFlag || victim == null)
        {
            Puff();
        }
        else if (victim.no != owner && !victim.IsHuman)
        {
            victim.getDamage3(owner, thing.Name, Position, Forward, 30, 30);
            firstFlag = false;
        }
    }
}

/// <summary>The slow shot of the police and of the armed figure in the streets. A shield or a helmet stops it.</summary>
public sealed class PoliceBullet() : Projectile(speed: 5, life: 12)
{
    protected override void Touch(SceneObject thing, Character? victim)
    {
        bool isArmour = thing.Name is "shield" or "Soldier_helmet";
        if (thing.Name is "M4_Rifile" or "M4_Rifile2" or "PoliceBullet" || (!isArmour && thing.Root.Name == "Ruzavu"))
            return;
        if (isArmour || !firstFlag || victim == null)
        {
            Puff();
        }
        else if (!victim.Carries(thing))
        {
            victim.getDamage3(owner, thing.Name, Position, Forward, 30, 20);
            BeSpent();
        }
    }
}

/// <summary>The flame gun's flame. It flies for a second, then burns on where it is, and from then on catches the player too.</summary>
public sealed class FireBullet() : Projectile(speed: 15, life: 30)
{
    /// <summary>Seconds of flight left.</summary>
    float timer = 1;

    protected override bool IsFlying => timer > 0;

    protected override void OnFrame()
    {
        base.OnFrame();
        CountDown(ref timer);
    }

    protected override void Touch(SceneObject thing, Character? victim)
    {
        if (IsGunClutter(thing) || (IsFlying && IsOfPlayer(thing)))
            return;
        if (victim == null)
            timer = 0;
        if (victim is not { freeze: false, isMobile: false })
            return;
        victim.noBloodkill(Forward, 10, 2);
        (victim.timer3, victim.freeze) = (0, true);
        victim.shake0();
        Character.killedVoice(victim);
    }
}
