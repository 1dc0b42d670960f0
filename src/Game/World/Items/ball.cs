namespace Homeroom.Game;

/// <summary>A ball that the player kicks by running into it, and that a practice partner passes on.</summary>
public sealed class ball : Component
{
    /// <summary>The bodies that it answers to, by the names of their roots.</summary>
    public const string KickerName = "f02_h_zezedu", PasserName = "f02_h_ragdoll";

    const float CooldownSeconds = 0.4f;
    const float KickImpulse = 4, PassImpulse = 5, Lift = 0.5f;
    const float ShortestPass = 3, LongestPass = 10, LeastLead = 0.6f;

    /// <summary>Who last moved the ball.</summary>
    public int preNo;
    float timer;

    protected override void OnFrame() => CountDown(ref timer);

    protected override void OnContact(Collider other)
    {
        SceneObject kicker = other.Object.Root;
        if (AcceptsTouch(kicker, KickerName))
            Push(kicker.Forward, KickImpulse, kicker.Get<Character>());
    }

    protected override void OnOverlapBegin(Collider other)
    {
        SceneObject root = other.Object.Root;
        if (AcceptsTouch(root, PasserName) && root.Get<Character>() is { IsPlayer: false } passer && ReceiverFor(passer) is { } receiver)
            Push(receiver.Position - Position, PassImpulse, passer);
    }

    /// <summary>A touch by the right body starts the cooldown, whatever comes of it.</summary>
    bool AcceptsTouch(SceneObject root, string name)
    {
        if (timer > 0 || root.Name != name)
            return false;
        timer = CooldownSeconds;
        return true;
    }

    Character? ReceiverFor(Character passer) => Main.chcc
        .Where(other => !other.isDead && other.Position.DistanceTo(Position) is > ShortestPass and < LongestPass)
        .Where(other => Vector3.Dot(passer.Forward, other.Position - passer.Position) > LeastLead)
        .MinBy(other => other.Position.DistanceTo(Position));

    void Push(Vector3 towards, float impulse, Character? by)
    {
        Object.Get<Body>()?.AddImpulse((towards + Vector3.Up * Lift).Unit * impulse);
        preNo = by?.no ?? preNo;
    }
}
