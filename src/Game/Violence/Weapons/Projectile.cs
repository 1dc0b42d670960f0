namespace Homeroom.Game;

/// <summary>A shot. It flies straight until its time is up, and each kind decides what the things it touches mean.</summary>
/// <param name="speed">In metres a second.</param>
/// <param name="life">In seconds.</param>
public abstract class Projectile(float speed, float life) : Component
{
    const float PuffSeconds = 2;

    /// <summary>The direction of flight; the object's own rotation gives the direction of a hit's push.</summary>
    public Vector3 fw;

    /// <summary>The shooter's number.</summary>
    public int owner;

    /// <summary>It has not hurt anybody yet.</summary>
    protected bool firstFlag = true;

    protected virtual bool IsFlying => true;

    /// <summary>Makes a shot from the template that carries this kind of component.</summary>
    public static T Launch<T>(Vector3 position, Quaternion rotation, Vector3 direction, int shooter) where T : Projectile
    {
        string path = typeof(T).Name switch { nameof(bullet) => "Bullet", nameof(NPCbullet) => "NPCBullet", var name => name };
        T shot = Copies.Of(path, position, rotation).Require<T>();
        (shot.fw, shot.owner) = (direction, shooter);
        return shot;
    }

    /// <summary>What the player's shots fly through: guns, shells and each other.</summary>
    protected static bool IsGunClutter(SceneObject thing) =>
        thing.Name is "cartridge" or "Bullet" or "Ak-47" or "UZI" or "Shotgun" or "M4_Rifle" or "M4_Rifile2" or "Pistol";

    /// <summary>The player's body and whatever it holds, also while it hangs from the board or the bus.</summary>
    protected static bool IsOfPlayer(SceneObject thing) => thing.IsInside(Main.ThePlayer.Object);

    protected override void OnCreate() => Object.Destroy(life);

    protected override void OnFrame()
    {
        if (IsFlying)
            Position += fw * (speed * Clock.Delta);
    }

    protected sealed override void OnOverlapBegin(Collider other)
    {
        SceneObject thing = other.Object;
        if (!Object.IsDoomed && !IsThinAir(other) && Character.CanBeStruck(thing))
            Touch(thing, thing.Root.Get<Character>());
    }

    /// <param name="victim">Whoever the thing is a part of, or is held by.</param>
    protected abstract void Touch(SceneObject thing, Character? victim);

    /// <summary>Ends in a small burst.</summary>
    protected void Puff()
    {
        Object.Destroy();
        Effect.Show("Explosion", Position - Forward * 0.2f, Rotation, PuffSeconds);
    }

    /// <summary>Has done its harm, and goes a moment later.</summary>
    protected void BeSpent()
    {
        firstFlag = false;
        Object.Destroy(0.2f);
    }

    /// <summary>The water, and volumes with nothing to see, such as the one that opens a door.</summary>
    static bool IsThinAir(Collider other) =>
        other.Object.Name is "swimCollider" or "waterCollider" or "poolInTrigger" or "poolNavMesh"
        || (other is { IsTrigger: true, Body: null } && other.Object.Get<MeshView>() == null);
}
