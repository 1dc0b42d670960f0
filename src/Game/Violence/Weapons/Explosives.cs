namespace Homeroom.Game;

/// <summary>An explosion. It kills the living and throws the dead, and touches nothing else.</summary>
/// <param name="Push">At its centre.</param>
/// <param name="Scale">The size of its fireball.</param>
readonly record struct Blast(float Radius, float Push, float Scale)
{
    public static readonly Blast Rocket = new(2.5f, 70, 5), Small = new(2, 80, 4), Big = new(6, 80, 7);

    const float EffectSeconds = 6;
    const float PushLostPerMetre = 5;

    public void GoOff(Vector3 centre)
    {
        Effect.Show("Explosion", centre, Quaternion.Identity, EffectSeconds).LocalScale = new(Scale);
        Effect.Show("Smoke", centre, Quaternion.Identity, EffectSeconds);
        Main.Current.playSound(Main.Current.se34);
        foreach (Character character in Main.chcc)
        {
            float distance = character.Position.DistanceTo(centre);
            if (distance > Radius || !character.playerTorso.Exists())
                continue;
            float push = Push - PushLostPerMetre * distance;
            if (character.isDead)
                character.playerTorso.Get<Body>()?.AddImpulse(Vector3.Up * push);
            else
                Kill(character, (int)push);
        }
    }

    static void Kill(Character character, int push)
    {
        if (character.IsPlayer)
        {
            character.timer3 = 0;
            Character.clearMurderNo(playerNo);
        }
        character.getDamage(-character.Forward, push);
    }
}

/// <summary>A bomb or a mine, small or big.</summary>
public abstract class Explosive : Component
{
    /// <summary>It is armed, by leaving the player's hand.</summary>
    public bool trigger;

    bool hasGoneOff;

    protected virtual bool IsLive => true;

    /// <summary>Explodes, if it can.</summary>
    public void Explore()
    {
        if (hasGoneOff || !IsLive)
            return;
        (hasGoneOff, trigger) = (true, false);
        Object.Destroy(0.3f);
        (Object.Name.StartsWith("Big", StringComparison.Ordinal) ? Blast.Big : Blast.Small).GoOff(Position);
    }
}

/// <summary>Goes off six seconds after it is armed, or when it is shot, armed or not.</summary>
public sealed class TimeBomb : Explosive
{
    public float timer = 6;

    protected override void OnFrame()
    {
        if (trigger && (timer -= Clock.Delta) <= 0)
            Explore();
    }
}

/// <summary>A land mine. It is live two seconds after it is armed.</summary>
public sealed class Mime : Explosive
{
    public float safetyTimer = 2;

    protected override bool IsLive => trigger && safetyTimer <= 0;

    protected override void OnFrame()
    {
        if (trigger)
            CountDown(ref safetyTimer);
    }
}

/// <summary>Sets off the bombs and mines that it passes, and explodes on anything else but the player.</summary>
public sealed class Rocket() : Projectile(speed: 15, life: 20)
{
    public void Explore()
    {
        if (Object.IsDoomed)
            return;
        Object.Destroy();
        Blast.Rocket.GoOff(Position);
    }

    protected override void OnContact(Collider other) => Explore();

    protected override void Touch(SceneObject thing, Character? victim)
    {
        if (thing.Name == "RocketLauncher" || IsOfPlayer(thing))
            return;
        if (thing.Get<Explosive>() is { } charge)
            charge.Explore();
        else
            Explore();
    }
}
