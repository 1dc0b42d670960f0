namespace Homeroom.Game;

// The four ways of being hurt. Each takes the attacker's number, the part struck, where, the push's direction and strength, and the damage.
public sealed partial class Character
{
    const float HitGuardSeconds = 0.5f, BlastGuardSeconds = 0.2f;

    /// <summary>Zombies that this character has killed.</summary>
    public int zombieKillCount;

    enum HitKind
    {
        Close,

        /// <summary>The victim does not learn who shot.</summary>
        Sniped,

        /// <summary>Not the player's doing, so it is counted towards nothing.</summary>
        NpcShot,
    }

    /// <summary>A blow, a stab, a crash, or the player's shot from close by.</summary>
    public void getDamage2(int no2, string parts, Vector3 pos, Vector3 forward, float attackpower, float damage) =>
        TakeHit(new(HitKind.Close, Main.chcc[no2], forward, attackpower, damage), parts, pos);

    /// <summary>The player's shot from afar.</summary>
    public void getDamage2b(int no2, string parts, Vector3 pos, Vector3 forward, float attackpower, float damage) =>
        TakeHit(new(HitKind.Sniped, Main.chcc[no2], forward, attackpower, damage), parts, pos);

    /// <summary>Anybody else's shot. The shooter need not be a member of the cast.</summary>
    public void getDamage3(int no2, string parts, Vector3 pos, Vector3 forward, int attackpower, float damage) =>
        TakeHit(new(HitKind.NpcShot, Main.chcc[no2], forward, attackpower, damage), parts, pos);

    /// <summary>A blast or a thrown object, which kills outright wherever it strikes.</summary>
    public void getDamage(Vector3 forward, int attackpower)
    {
        if (!IsInPlay || timer3 > 0)
            return;
        (timer3, hp) = (BlastGuardSeconds, 0);
        killedVoice(this);
        BeKilled(forward, attackpower);
        if (IsSchoolStaff)
            Main.teacherKillCount++;
    }

    static bool IsHead(string part) => part.Contains("Head") || part.Contains("Neck");

    static bool IsTrunk(string part) =>
        part.Contains("Torso") || part.Contains("Hips") || part.Contains("Spine") || part.Contains("HipMaster");

    void TakeTrunkHit(Character attacker, float push, float damage) =>
        getDamage2(attacker.no, "Spine", TorsoPosition, attacker.Forward, push, damage);

    void TakeHit(Hit hit, string part, Vector3 point)
    {
        if (isExit || timer3 > 0)
            return;
        timer3 = HitGuardSeconds;
        if (Main.BloodOk)
            playSound(main.se6);
        SprayBlood(point, Quaternion.Identity);
        if (hit is { Kind: HitKind.Close, IsByPlayer: true })
            JudgePlayersBlow();

        if (isDead)
        {
            hit.Attacker?.emotion += hit.IsByPlayer ? 1 : 0;
            PushTrunk((hit.Direction + Vector3.Up) * hit.Push);
            return;
        }
        (float harm, float shove) = IsHead(part) ? (2, 1) : IsTrunk(part) ? (1.5f, 2) : (1f, 1f);
        Suffer(hit with { Damage = hit.Damage * 1.3f * harm, Push = hit.Push * shove });
    }

    /// <summary>Striking a human is a crime unless a zombie is about, and striking a zombie wipes the slate clean.</summary>
    void JudgePlayersBlow()
    {
        if (!IsHuman && !isDead)
        {
            ThePlayer.Unfreeze();
            main.isZombie = true;
        }
        if (IsHuman && !main.isZombie)
            ThePlayer.nowMurder = true;
        else
            clearMurderNo(playerNo);
    }

    void Suffer(Hit hit)
    {
        killedVoice(this);
        hp -= hit.Damage;
        emotion -= 30;
        if (hit.Attacker is { IsSchoolCast: true } attacker)
        {
            if (IsHuman && hit.Kind != HitKind.Sniped)
                setReputation(no, attacker.no, -MathF.Max(hit.Damage / 4, 2));
            else if (!IsHuman && hit.Kind == HitKind.Close)
                main.setAllReputation(attacker.no, hit.Damage / 60);
        }

        hit.Attacker?.emotion += hp <= 0 ? 10 : 3;
        if (hp <= 0)
            DieOf(hit);
        else if (IsHuman)
            Flinch(hit);
        else
            BeCrippled(hit);
    }

    void DieOf(Hit hit)
    {
        pointText("Killed", Colour.Red);
        if (hit is { Kind: not HitKind.Sniped, Attacker: { } robber })
        {
            int tenthsTaken = IsHuman ? 1 : 9;
            robber.money += money * tenthsTaken / 10;
            money = money * (10 - tenthsTaken) / 10;
        }
        BeKilled(hit.Direction, hit.Push);

        if (!IsHuman)
        {
            CountZombieKill(hit);
        }
        else if (hit.Kind != HitKind.NpcShot)
        {
            Main.teacherKillCount += IsSchoolStaff ? 1 : 0;
            Main.humanKillerCount += hit.IsByPlayer && !main.isZombie ? 1 : 0;
        }
    }

    void BeKilled(Vector3 direction, float push)
    {
        kill(direction, push, 0);
        if (IsPlayer)
            main.EndGame();
    }

    static void CountZombieKill(Hit hit)
    {
        if (hit.Attacker is { IsPlayer: false } other)
        {
            if (hit.Kind == HitKind.NpcShot)
                other.anim.OrNone()?.SetTrigger("Joy");
            if (other.IsStudent)
                main.SetMissionComplete(MissionNo.ClassmateKillsZombie);
        }
        if (!hit.IsByPlayer || hit.Kind == HitKind.NpcShot)
            return;

        main.env1.zombieKillerCount++;
        int kills = ++ThePlayer.zombieKillCount;
        if (kills >= 10)
            main.SetMissionComplete(MissionNo.Kill10Zombies);
        if (kills >= 100)
            main.SetMissionComplete(MissionNo.Kill100Zombies);
        if (kills >= 200)
            main.SetMissionComplete(MissionNo.Kill200Zombies);
        main.SetMissionComplete(MissionNo.KillZombie);
    }

    /// <param name="Attacker">None when the attacker is no member of the cast.</param>
    readonly record struct Hit(HitKind Kind, Character? Attacker, Vector3 Direction, float Push, float Damage)
    {
        public bool IsByPlayer => Attacker is { IsPlayer: true };
    }
}
