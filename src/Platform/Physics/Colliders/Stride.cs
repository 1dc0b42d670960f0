/*
 * Works out how far an upright capsule gets in one move among the solids around it, without moving
 * the walker itself. The constructor gathers the convex pieces within reach once, and each later
 * sweep tests only those. Take then frees the capsule from the floor, raises it, slides it across,
 * tries a step where it was stopped, and lowers it. The two lists are borrowed, so a stride must
 * be disposed after use.
 */
using System.Runtime.InteropServices;

namespace Homeroom.Platform;

/// <summary>One move of a <see cref="Walker"/>: up by a step, across, and down again.</summary>
readonly ref struct Stride : IDisposable
{
    /// <summary>
    /// The gap that sweeps keep between the capsule and a surface.
    /// </summary>
    const float Skin = 0.01f;
    const float LeastMotion = 1e-5f;
    const int MostSlides = 4;
    const float EdgeProbe = 0.03f;
    const float FastestShove = 2;
    const float HeaviestShoved = 30;

    readonly Borrowed<Convex> forms = new();
    readonly Borrowed<Collider> owners = new();
    readonly Vector3 motion;
    readonly Vector3 start;
    readonly UprightCapsule capsule;
    readonly float stepHeight;
    /// <summary>
    /// The least Y of a normal that can be walked on; a limit of 60 degrees gives 0.5.
    /// </summary>
    readonly float leastUpright;

    public Stride(Walker walker, Vector3 motion)
    {
        this.motion = motion;
        (start, capsule, stepHeight, leastUpright) = (walker.Form.Centre, walker.Capsule, walker.StepHeight, Maths.Cos(walker.SlopeLimit));
        // Leaving the floor and stepping over can each raise the capsule, hence twice the step: a
        // motion of 0.1 with a step of 0.3 widens the box by 0.12 to the sides and 0.72 up and
        // down.
        float across = motion.Length() + Skin * 2;
        Vector3 spread = new(across, across + stepHeight * 2, across);
        Gather(walker, new Bounds(walker.Bounds.Min - spread, walker.Bounds.Max + spread));
    }

    /// <summary>Returns how far the walker gets.</summary>
    public Vector3 Take(out bool isGrounded)
    {
        Vector3 from = start + Vector3.Up * DepthInFloor();
        if (motion.Y > 0)
            from = Slide(from, Vector3.Up * motion.Y, out _);
        Vector3 centre = Slide(from, motion.Flat, out Hit? bump);
        if (bump is { } blocked)
        {
            Shove(blocked);
            centre = StepOver(from, centre) ?? centre;
        }
        isGrounded = false;
        // Only a move with a downward part looks for ground, so a level or rising one reports
        // none.
        return (motion.Y < 0 ? Descend(centre, -motion.Y, out isGrounded) : centre) - start;
    }

    public void Dispose()
    {
        forms.Dispose();
        owners.Dispose();
    }

    void Gather(Walker walker, in Bounds within)
    {
        using Borrowed<Component> near = Space.Find(within, Tags.Obstacle | Tags.Simulated);
        foreach (Collider other in near.Items)
        {
            // Passes over limp ragdolls, layers that do not collide, the walker's own parts, and
            // the simulated body that carries the walker.
            if (other.Carrier?.Ragdoll != null || !Physics.LayersCollide(walker, other) || other.Object.IsInside(walker.Object)
                || (other.IsSimulated && other.Carrier == walker.Object.Parent?.GetAbove<Body>()))
                continue;
            other.AddPieces(within, forms.Items);
            // One collider may add many pieces; repeating it keeps both lists in step, so that one
            // index serves for a piece and its owner.
            while (owners.Items.Count < forms.Items.Count)
                owners.Items.Add(other);
        }
    }

    // Only a floor pushes out what was placed in it. Other overlaps just cannot deepen, so that a seated body stays on its seat.
    float DepthInFloor()
    {
        float depth = 0;
        Bounds occupied = capsule.At(start).Bounds;
        foreach (ref Convex form in CollectionsMarshal.AsSpan(forms.Items))
        {
            if (!form.Bounds.Overlaps(occupied))
                continue;
            Separation touch = capsule.From(form, start);
            // The lift is vertical, so it is divided by the normal's Y to clear the surface along
            // the normal: 0.05 deep at a Y of 0.8 gives 0.06 / 0.8 = 0.075. Anything deeper than a
            // step is left alone.
            if (touch.Gap < 0 && touch.Normal.Y >= leastUpright && -touch.Gap <= stepHeight)
                depth = MathF.Max(depth, (Skin - touch.Gap) / touch.Normal.Y);
        }
        return depth;
    }

    Vector3 Slide(Vector3 centre, Vector3 wanted, out Hit? bump)
    {
        bump = null;
        Vector3 left = wanted;
        // Stops once what is left no longer leads the wanted way, so that a corner cannot turn the
        // walker back.
        for (int slide = 0; slide < MostSlides && Vector3.Dot(left, wanted) > LeastMotion * LeastMotion; slide++)
        {
            if (Advance(ref centre, ref left) is not { } hit)
                break;
            Vector3 normal = hit.Touch.Normal;
            if (wanted.Y == 0 && normal.Y >= leastUpright)
            {
                // Tilts the motion along a walkable slope and keeps its horizontal part: (1, 0, 0)
                // against the normal (-0.6, 0.8, 0) becomes (1, 0.75, 0). This is no bump, so no
                // step is tried.
                left.Y -= Vector3.Dot(left, normal) / normal.Y;
                continue;
            }
            bump ??= hit;
            // A face too steep to walk on counts as an upright wall, or pushing against it would
            // carry the walker up.
            if (wanted.Y == 0)
                (left, normal) = (left.Flat, normal.Flat.Unit);
            left -= normal * Vector3.Dot(left, normal);
        }
        return centre;
    }

    /// <summary>Where the walker ends if it lifts its feet, provided that it gets farther so and can stand there.</summary>
    Vector3? StepOver(Vector3 from, Vector3 withoutStep)
    {
        Vector3 centre = from;
        Vector3 lift = Vector3.Up * stepHeight;
        Advance(ref centre, ref lift);
        centre = Slide(centre, motion.Flat, out _);
        // Lifting the feet must gain ground over the plain slide, or the plain result stands.
        if (Vector3.Dot(centre - withoutStep, motion.Flat.Unit) <= LeastMotion)
            return null;
        Vector3 drop = Vector3.Down * (centre.Y - from.Y);
        if (Advance(ref centre, ref drop) is not { } landing)
            return centre;
        // The round foot can touch an edge above its lowest point, so the height climbed is
        // measured from the sole at the start to the point of contact.
        float sole = from.Y - capsule.HalfLength - capsule.Radius;
        float rise = landing.Touch.Point.Y - sole;
        return CanStandOn(landing) && (rise <= stepHeight || landing.Touch.Normal.Y >= leastUpright) ? centre : null;
    }

    Vector3 Descend(Vector3 centre, float depth, out bool isGrounded)
    {
        Vector3 left = Vector3.Down * depth;
        Vector3 lastNormal = Vector3.Zero;
        isGrounded = false;
        for (int slide = 0; slide < MostSlides && !isGrounded && Advance(ref centre, ref left) is { } hit; slide++)
        {
            Vector3 normal = hit.Touch.Normal;
            // Two contacts in a row that face against each other hold the capsule between them,
            // which counts as standing.
            bool isWedged = Vector3.Dot(normal.Flat, lastNormal.Flat) < 0;
            left -= normal * Vector3.Dot(left, normal);
            isGrounded = isWedged || left.Y >= 0 || CanStandOn(hit);
            lastNormal = normal;
        }
        return centre;
    }

    // The round foot meets a stair's edge at a steep angle; what counts there is the tread just beyond the edge.
    bool CanStandOn(in Hit hit)
    {
        if (hit.Touch.Normal.Y >= leastUpright)
            return true;
        // Starts 0.06 above the contact and 0.03 in beyond the edge; the cast of 0.12 then finds a
        // tread down to 0.06 below the contact.
        Vector3 above = hit.Touch.Point + (Vector3.Up * 2 - hit.Touch.Normal.Flat.Unit) * EdgeProbe;
        return hit.Touch.Normal.Y > 0
            && hit.Collider.Raycast(above, Vector3.Down, EdgeProbe * 4, out _, out Vector3 tread) && tread.Y >= leastUpright;
    }

    /// <summary>Goes straight until something is in the way, and takes the distance covered off <paramref name="left"/>.</summary>
    Hit? Advance(ref Vector3 centre, ref Vector3 left)
    {
        float reach = left.Length();
        if (reach < LeastMotion)
            return null;
        Vector3 direction = left / reach;
        Bounds swept = capsule.At(centre).Bounds.Including(capsule.At(centre + left).Bounds).Grown(Skin * 2);
        Hit? first = null;
        for (int i = 0; i < forms.Items.Count; i++)
        {
            Convex form = forms.Items[i];
            // The reach shrinks to the nearest hit so far. At equal distances the more upright
            // surface wins, so that a floor is preferred to the wall that meets it.
            if (form.Bounds.Overlaps(swept)
                && capsule.Sweep(form, centre, direction, reach, Skin, out float distance, out Separation touch)
                && (first == null || distance < reach || touch.Normal.Y > first.Value.Touch.Normal.Y))
                (reach, first) = (distance, new Hit(owners.Items[i], touch));
        }
        centre += direction * reach;
        left -= direction * reach;
        return first;
    }

    void Shove(in Hit hit)
    {
        if (hit.Collider is not { IsSimulated: true, Carrier: { Mass: <= HeaviestShoved } body })
            return;
        Vector3 away = -hit.Touch.Normal.Flat.Unit;
        float speed = MathF.Min(Vector3.Dot(motion, away) / Clock.Delta, FastestShove);
        // Adds only the speed still lacking: a motion of 0.05 in 0.02 seconds is 2.5, capped to 2,
        // so a body already leaving at 1.5 gains 0.5 and a faster one nothing.
        body.AddVelocity(away * MathF.Max(0, speed - Vector3.Dot(body.Velocity, away)));
    }

    readonly record struct Hit(Collider Collider, Separation Touch);
}
