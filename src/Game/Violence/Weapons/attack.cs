/*
 * Turns the first touch between this collider and another into a blow, a kick or nothing.
 * OnOverlapBegin looks for a Character at the root of each side: none on this side means the rotor
 * or a loose object, while one means a limb or held item, which counts only during main.inAttack.
 * KickAway needs main.FirstAttack, and both it and Strike clear it, so a landed blow also rules
 * out kicking a thing away until the flag is set again.
 */
namespace Homeroom.Game;

/// <summary>A hit box: on a kicking foot, on whatever can be swung or thrown, and on the helicopter's rotor.</summary>
public sealed class attack : Component
{
    const int BodyLayer = 0, SwingLayer = 3;

    /// <summary>A loose object kills above this speed.</summary>
    const float DeadlySpeed = 4;

    const float ShoveSeconds = 2;

    /// <summary>
    /// Clock time before which this object fells nobody. It belongs to the object, not to one
    /// victim, so a shove protects whoever is hit next.
    /// </summary>
    float harmlessUntil;

    static Main main => Main.Current;

    bool IsFoot => Object.Name is "RightFoot" or "Ankle_R";

    protected override void OnOverlapBegin(Collider other)
    {
        SceneObject part = other.Object;
        if (Main.chcc[playerNo] is not { } player || !Character.CanBeStruck(part))
            return;
        switch (Object.Root.Get<Character>(), part.Root.Get<Character>())
        {
            // Matched before the loose-object case, so a rotor that the player is not flying does
            // nothing instead of reaching Fell.
            case (null, { } victim) when Object.Name == "rotor":
                if (player is { isMobile: true, mobileNo: MobileKind.Helicopter })
                    Mow(victim, part);
                break;
            case (null, { IsPlayer: false, isRagDoll: false } victim) when !IsFoot:
                Fell(victim);
                break;
            case ({ } attacker, null) when main.inAttack:
                KickAway(attacker, part);
                break;
            case ({ } attacker, { } victim) when main.inAttack && attacker != victim:
                Strike(attacker, victim, part);
                break;
        }
    }

    static bool IsIn(Character attacker, int layer, string state) => attacker.anim.Exists() && attacker.anim.State(layer).Is(state);

    static (float Push, float Damage)? Swing(Character attacker) => attacker.isItemHave == ItemCode.None ? null
        : IsIn(attacker, SwingLayer, "Swing") || IsIn(attacker, SwingLayer, "Swing2") ? (13, 80)
        : IsIn(attacker, SwingLayer, "Swing3") ? (13, 70)
        : null;

    /// <summary>
    /// Null means no blow, whereas zero damage still pushes. The iOS case comes before the
    /// animation is told apart, so there even "Kick2" gives a human (13, 0). Elsewhere a karate
    /// member's "Kick" gives (20, 6) and anybody else's (16, 3).
    /// </summary>
    static (float Push, float Damage)? Kick(Character attacker, Character victim)
    {
        if (!IsKicking(attacker) || victim.state == st.toKarateClub)
            return null;
        if (Main.iOS && victim.IsHuman)
            return (13, 0);
        bool isTrained = attacker.clubNo == Club.Karate;
        return IsIn(attacker, BodyLayer, "Kick2") ? (30, isTrained ? 150 : 100) : isTrained ? (20, 6) : (16, 3);
    }

    static bool IsKicking(Character attacker) => IsIn(attacker, BodyLayer, "Kick") || IsIn(attacker, BodyLayer, "Kick2");

    void Mow(Character victim, SceneObject part)
    {
        Log.Info("rotoar dead");
        victim.getDamage2(playerNo, part.Name, part.Position, Forward, 50, 50);
    }

    void Fell(Character victim)
    {
        // A kinematic body fells nobody, and Wire makes a chair kinematic while carrying it.
        if (Object.Get<Body>() is not { IsKinematic: false } rb)
            return;

        // Somebody who walks into a thing sends it flying; that must fell neither the walker nor the next in line.
        bool isWalkedInto = rb.Velocity.Length() <= DeadlySpeed || Vector3.Dot(rb.Velocity, (victim.Position - Position).Flat.Unit) < -1;
        // A chair touched at speed 3 becomes harmless for 2 seconds, even if the shove then speeds
        // it up to 6. A victim with isGoal set does not start that time.
        if (isWalkedInto && !victim.isGoal)
            harmlessUntil = Clock.Time + ShoveSeconds;
        if (rb.Velocity.Length() <= DeadlySpeed || Clock.Time < harmlessUntil)
            return;
        Log.Info($"{Object.Name} v={rb.Velocity.Length()}");
        victim.getDamage(Forward, 15);
    }

    void KickAway(Character attacker, SceneObject thing)
    {
        bool isKickable = thing.Name is "Cola" or "water_bottle" or "Pumpkin" or "bag" or "chair";
        if (!isKickable || !main.FirstAttack || !IsFoot || !IsKicking(attacker))
            return;
        thing.Get<Body>()?.AddImpulse(attacker.Forward * 5 + Vector3.Up);
        main.FirstAttack = false;
    }

    void Strike(Character attacker, Character victim, SceneObject part)
    {
        if ((IsFoot ? Kick(attacker, victim) : Swing(attacker)) is not var (push, damage))
            return;
        if (attacker.IsPlayer)
            main.getBloodFlush();
        victim.getDamage2(attacker.no, part.Name, part.Position, Forward, push, damage);
        main.FirstAttack = false;
    }
}
