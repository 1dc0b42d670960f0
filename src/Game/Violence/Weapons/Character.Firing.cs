namespace Homeroom.Game;

// One pull of a trigger: the shots, the shells and the flash.
public sealed partial class Character
{
    const int Pellets = 4;
    const float ShellSeconds = 6;

    /// <summary>From raising the gun to the shot, for anybody but the player.</summary>
    const float AimingSeconds = 0.5f;

    /// <summary>Who the coming shot is meant for.</summary>
    int NPCfireTarget = Nobody;

    /// <summary>A body's sensors are no part of it, and somebody who has left play is not there at all.</summary>
    public static bool CanBeStruck(SceneObject thing) =>
        thing.Get<water>() == null && thing.Get<itemGetter>() == null
        && thing.Root.Get<Character>() is not ({ isExit: true } or { no: Nobody });

    /// <summary>One shot of the held gun: at the aim point or, facing the camera, along the barrel.</summary>
    public void fire()
    {
        if (!isAimWeapon() || reload < 1 || gunfire is not { } muzzle || gunTarget is not { } aim)
            return;
        Vector3 jitter = Effect.Jitter(0.1f);
        bool isAimed = Vector3.Dot(Forward, cameraTransform.Forward) >= 0;
        Vector3 toTarget = aim.Position - muzzle.Position;
        (Vector3 direction, Quaternion turn) =
            isAimed ? (toTarget.Unit, Quaternion.Looking(toTarget + jitter)) : (muzzle.Forward, muzzle.Rotation);

        switch (isItemHave)
        {
            case ItemCode.RocketLauncher:
                Projectile.Launch<Rocket>(muzzle.Position, turn, direction, no);
                break;
            case ItemCode.FlameGun:
                Projectile.Launch<FireBullet>(muzzle.Position, turn, direction, no);
                break;
            case ItemCode.Shotgun:
                for (int pellet = 0; pellet < Pellets; pellet++)
                    Shoot(Effect.Jitter(0.2f), 20);
                break;
            case ItemCode.Uzi:
                Shoot(jitter, isAimed ? 13 : 16);
                break;
            default:
                Shoot(Vector3.Zero, isItemHave switch { ItemCode.Pistol => 20, ItemCode.Revolver when !isAimed => 45, _ => 40 });
                break;
        }
        SpendRound();
        Effect.Show("GunFire", muzzle.Position + direction, Quaternion.Identity, 0.6f);

        void Shoot(Vector3 offset, float damage)
        {
            Projectile.Launch<bullet>(muzzle.Position + offset, turn, direction, no).damage = damage;
            cartridge(muzzle);
        }
    }

    /// <summary>One shot of the helicopter's selected weapon.</summary>
    public void heliFire()
    {
        if (gunfire is not { } muzzle)
            return;
        switch (weaponNo)
        {
            case HeliWeaponKind.Rocket:
                Projectile.Launch<Rocket>(muzzle.Position, muzzle.Rotation, muzzle.Forward, no);
                magazine--;
                break;
            case HeliWeaponKind.Bomb:
                Copies.Of("TimeBomb", muzzle.Position, muzzle.Rotation).Require<TimeBomb>().trigger = true;
                magazine--;
                break;
            default:
                Projectile.Launch<bullet>(muzzle.Position + Effect.Jitter(0.5f), muzzle.Rotation, muzzle.Forward, no).damage = 45;
                reload--;
                break;
        }
    }

    /// <summary>Throws a spent shell out beside the gun; a revolver keeps its own.</summary>
    public void cartridge(SceneObject gun)
    {
        if (isItemHave == ItemCode.Revolver)
            return;
        float behind = isItemHave is ItemCode.Pistol or ItemCode.Uzi ? 0.15f : 0.5f;
        SceneObject shell = Copies.Of("cartridge", gun.Position - gun.Forward * behind + gun.Right * 0.05f, gun.Rotation);
        shell.Require<Body>().AddImpulse((gun.Up + gun.Right + gun.Forward * Rng.Range(-0.1f, 0.1f)) * Rng.Range(0.3f, 0.5f));
        shell.Destroy(ShellSeconds);
    }

    /// <summary>Aims at a zombie. Only police shoot, and those with a loaded rifle or pistol.</summary>
    public void NPCfire(int no2)
    {
        if (type == CharacterKind.Police || (isItemHave is ItemCode.Rifle or ItemCode.Pistol && reload > 0))
            TakeAim(no2, nameof(NPCfire));
    }

    /// <summary>The shot at a zombie; the police never run out.</summary>
    void NPCfire()
    {
        if (ShootAtTarget<NPCbullet>() && type != CharacterKind.Police)
            SpendRound();
    }

    /// <summary>An officer's shot at the player.</summary>
    void RuzavuFire() => ShootAtTarget<PoliceBullet>();

    void TakeAim(int target, string shot)
    {
        NPCfireTarget = target;
        anim?.SetTrigger("Fire");
        CallLater(shot, AimingSeconds);
    }

    bool ShootAtTarget<T>() where T : Projectile
    {
        SceneObject? muzzle = holdItem.OrNone()?.Child("gunFire") ?? (type == CharacterKind.Police ? gunfire : null);
        if (!muzzle.Exists() || Main.chcc[NPCfireTarget] is not { } target)
            return false;
        Animating?.PoseNow();
        playSound(main.se2);
        Vector3 from = muzzle.Position;
        Vector3 direction = (target.TorsoPosition - from).Unit;
        Projectile.Launch<T>(from, Quaternion.Looking(direction), direction, no);
        Effect.Show("GunFire", from, Quaternion.Identity, 0.5f);
        return true;
    }

    void SpendRound()
    {
        holdItem.OrNone()?.Get<weapon>()?.bullets -= 1;
        reload--;
    }
}
