/*
 * Spawns particles at a steady rate plus a burst per round, moves them under gravity and drag, and
 * drops each one at its end age. Beginning only resets the counters; the work happens after each
 * frame, when owed particles are made first and then all live ones move, so a new particle takes
 * its first step at once. Where the style collides, a cast at birth sets the end age and the
 * obstacle, which is reported when the particle retires.
 */
using System.Runtime.InteropServices;

namespace Homeroom.Platform;

/// <summary>One particle, in world space.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Lifetime, float Scale, float Angle, float Spin)
{
    public float Age { get; internal set; }

    /// <summary>The age at which it ends: its lifetime, unless something is in its way.</summary>
    internal float End { get; set; } = Lifetime;

    internal SceneObject? Obstacle { get; set; }
}

/// <summary>Makes particles and moves them. They are left behind when the object moves on.</summary>
public sealed class Emitter(ParticleStyle style) : View
{
    readonly List<Particle> particles = [];
    Bounds bounds = Bounds.Empty;
    float elapsed;
    /// <summary>
    /// Particles due but not yet made; the fraction carries over between frames.
    /// </summary>
    float owed;

    public ParticleStyle Style => style;

    /// <summary>Whether it plays whenever it is switched on.</summary>
    public bool PlaysAtOnce { get; init; } = true;

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public override Bounds WorldBounds => bounds;

    /// <summary>
    /// Seeded by the object's id on first use, so the same id gives the same sequence.
    /// </summary>
    Random Dice => field ??= new Random(Object.Id);

    /// <summary>Starts this emitter and those below it, unless they are playing.</summary>
    public void Play() => Object.GetAllBelow<Emitter>().ForEach(static emitter => emitter.Begin());

    /// <summary>Ends the making of particles here and below; those that are alive finish.</summary>
    public void Stop() => Object.GetAllBelow<Emitter>().ForEach(static emitter => emitter.IsPlaying = false);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysAtOnce)
            Begin();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        // Unlike Stop, switching off drops live particles at once.
        particles.Clear();
        (IsPlaying, bounds) = (false, Bounds.Empty);
    }

    protected internal override void OnAfterFrame()
    {
        if (IsPlaying)
            EmitDue();
        bounds = Bounds.Empty;
        // Runs backwards because Retire fills the gap with the last particle, which has then
        // already moved this frame.
        for (int i = particles.Count - 1; i >= 0 && IsRunning; i--)
        {
            ref Particle particle = ref CollectionsMarshal.AsSpan(particles)[i];
            Move(ref particle);
            if (particle.Age >= particle.End)
                Retire(i);
        }
    }

    void Begin()
    {
        // Does nothing while playing, so a second Play neither restarts the round nor adds a
        // burst.
        if (!IsPlaying)
            (IsPlaying, elapsed, owed) = (true, 0, style.Burst);
    }

    void EmitDue()
    {
        // With 0.4 owed, a rate of 30 and a step of 0.05 s, 1.9 are owed: one is made and 0.9
        // stays.
        for (owed += style.Rate * Clock.Delta; owed >= 1; owed--)
            particles.Add(NewParticle());
        elapsed += Clock.Delta;
        if (elapsed < style.Duration)
            return;
        (IsPlaying, elapsed) = (style.Loops, 0);
        // A looping emitter releases this burst next frame; otherwise Begin overwrites it.
        owed += style.Burst;
    }

    Particle NewParticle()
    {
        float scale = Object.WorldMatrix.X.AsVector3().Length();
        var offset = new Vector3(Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f)));
        Vector3 velocity = Rotation * StrayDirection() * (Between(style.Speed) * scale);
        float angle = style.Spin == 0 ? 0 : Between((0, 360));
        float spin = Between((-style.Spin, style.Spin));
        var particle = new Particle(Object.ToWorld(offset * style.Volume), velocity, Between(style.Lifetime), scale, angle, spin);
        if (style.Collides)
            FindObstacle(ref particle);
        return particle;
    }

    Vector3 StrayDirection()
    {
        // Drawing the cosine evenly spreads directions evenly over the cone's cap. A spread of 0
        // gives straight ahead, 90 a half sphere.
        float along = Between((Maths.Cos(style.Spread), 1));
        float across = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        float around = Between((0, 360));
        return Quaternion.Looking(style.Direction) * new Vector3(across * Maths.Cos(around), across * Maths.Sin(around), along);
    }

    /// <summary>
    /// One cast along the whole flight stands in for one in every frame: what collides is rain and snow, which fall straight.
    /// </summary>
    void FindObstacle(ref Particle particle)
    {
        float seconds = particle.Lifetime;
        // Ignores drag. From rest, gravity 10 at scale 1 over 2 s gives 20 m down.
        Vector3 flight = (particle.Velocity + Vector3.Down * (style.Gravity * particle.Scale * seconds / 2)) * seconds;
        // Time is shared out by distance: a hit 5 m along a 20 m flight of 2 s ends it at 0.5 s.
        if (Physics.Linecast(particle.Position, particle.Position + flight, out RayHit hit, Layers.DefaultMask))
            (particle.End, particle.Obstacle) = (seconds * hit.Distance / flight.Length(), hit.Object);
    }

    void Move(ref Particle particle)
    {
        float step = Clock.Delta;
        particle.Age += step;
        // The floor of 0 keeps strong drag in a long step from reversing the velocity.
        particle.Velocity =
            particle.Velocity * MathF.Max(0, 1 - style.Drag * step) + Vector3.Down * (style.Gravity * particle.Scale * step);
        particle.Position += particle.Velocity * step;
        particle.Angle += particle.Spin * step;
        float size = MathF.Max(style.Size.Start, style.Size.End) * particle.Scale;
        bounds = bounds.Including(Bounds.Around(particle.Position, new Vector3(size)));
    }

    void Retire(int index)
    {
        SceneObject? obstacle = particles[index].Obstacle;
        // Constant time, but order is not kept; the obstacle must be read before this overwrites
        // it.
        particles[index] = particles[^1];
        particles.RemoveAt(particles.Count - 1);
        // There may be no obstacle, or it may have gone since the cast at birth.
        if (!obstacle.Exists())
            return;
        for (int i = 0; i < Object.Components.Count; i++)
            Object.Components[i].Call(static (component, hit) => component.OnParticleHit(hit), obstacle);
    }

    float Between((float Least, float Most) range) => float.Lerp(range.Least, range.Most, Dice.NextSingle());
}
