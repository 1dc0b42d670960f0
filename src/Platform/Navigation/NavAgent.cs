namespace Homeroom.Platform;

/// <summary>
/// Keeps a body that walks by writing its own position on the walkable surface, and bends its steps round the other agents.
/// It never chooses a way: switching it on moves nothing, and a body that is put somewhere else stays there.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>A longer move within one frame is a placement, not a step.</summary>
    const float LongestStep = 0.25f;

    /// <summary>How far a step may turn from where the walker wants to go, as the sine of the angle.</summary>
    const float WidestTurn = 0.6f;

    /// <summary>Per second: how quickly a turn round somebody is taken up and given up again.</summary>
    const float TurnRate = 8;

    /// <summary>Metres a second at which a standing body gives way to one that stands in it.</summary>
    const float GivingWay = 1.5f;

    /// <summary>Metres a second at which a standing body steps out of the way of one who walks at it.</summary>
    const float SteppingAside = 1.2f;

    /// <summary>Bodies nearer than this walk no nearer.</summary>
    const float KeptApart = 0.36f;

    /// <summary>
    /// Seconds after which a walker held up shows where it means to go, so that those who stand in its way step aside for it as for
    /// one who walks.
    /// </summary>
    const float HeldUpLong = 0.25f;

    /// <summary>
    /// Seconds for which two walkers hold each other up, as where two ways cross at the end of a railing, before the one who goes
    /// second by the order of the crowd makes way; and for which one held up by somebody who cannot make way, a sitter's knees or one
    /// who is busy, waits before it walks through.
    /// </summary>
    const float Deadlocked = 1, LongestHold = 1.5f;

    /// <summary>The room left between two bodies that touch, for hands and what they hold.</summary>
    const float BodyGap = 0.05f;

    float heldUp;

    /// <summary>Where the body stood after the last frame, if that was on the surface.</summary>
    Vector3? footing;

    /// <summary>The turn taken round others, as a velocity added to the wish.</summary>
    Vector3 turn;

    internal Vector3 lastPlace;
    internal int lastFrame = -1, crowdSlot = -1;

    /// <summary>The velocity this body wanted when it was last held up for long, and in which frame: where it means to go.</summary>
    internal Vector3 wish;
    internal int wishFrame = -1;

    /// <summary>Half the width of the body, which others keep clear of.</summary>
    public float Radius { get; set; } = 0.25f;

    /// <summary>Whether others steer round this body now. Its owner says so every frame.</summary>
    public bool Blocks { get; set; }

    /// <summary>
    /// Where the body that others keep clear of stands, and how wide it is, when that is not the agent's own place and radius: the
    /// knees and chair of one who sits reach out before the root. Its owner says so every frame, with <see cref="Blocks"/>.
    /// </summary>
    public (Vector3 Centre, float Radius)? Footprint { get; set; }

    public bool UpdatesPosition { get; set; } = true;

    /// <summary>Puts the body on the surface at a point, or on the point itself when no surface is near.</summary>
    public void Warp(Vector3 point)
    {
        Navigation.Sample(point, Navigation.SnapDistance, out var nearest);
        Position = nearest;
        footing = null;
    }

    /// <summary>Whether a straight walk from here to a point is blocked, and where it would end.</summary>
    public bool Raycast(Vector3 target, out Vector3 reached) => Navigation.Raycast(Position, target, out reached);

    /// <summary>
    /// The step to take instead of a wanted one: turned round the agents ahead and out of those too close, never longer, never more than
    /// a right angle off, and never over the rim of the surface. A step that cannot be turned is taken as it is, and so is the shuffle
    /// of one who sits, whose <see cref="Footprint"/> others walk round.
    /// </summary>
    public Vector3 Avoid(Vector3 step)
    {
        float seconds = Clock.Delta, length = step.Flat.Length();
        if (seconds <= 0 || length < 1e-5f || Footprint != null)
            return step;
        Vector3 wanted = step.Flat / seconds;
        Vector3 steered = Crowd.Steer(this, wanted, out bool isAnybodyNear);
        if (!isAnybodyNear && turn.LengthSquared() < 1e-4f)
        {
            // Alone on the way: the step is the wish, and nothing needs looking at.
            (turn, heldUp) = (Vector3.Zero, 0);
            return step;
        }
        turn = Vector3.Blend(turn, steered - wanted, TurnRate * seconds);
        Vector3 heading = wanted / (length / seconds), right = new(heading.Z, 0, -heading.X);
        Vector3 velocity = wanted + turn;
        float ahead = Math.Max(Vector3.Dot(velocity, heading), 0), aside = Vector3.Dot(velocity, right);
        float speed = length / seconds, widest = speed * WidestTurn;
        aside = Math.Clamp(aside, -widest, widest);
        ahead = Math.Min(ahead, MathF.Sqrt(speed * speed - aside * aside));
        ahead = Math.Max(ahead, speed * 0.2f);
        Vector3 turned = (heading * ahead + right * aside) * seconds;

        // Along a wall, a turn towards it is taken in part, or not at all.
        if (Navigation.Raycast(Position, Position + turned, out _))
        {
            turned = (heading * MathF.Max(ahead, speed * 0.7f) + right * (aside * 0.3f)) * seconds;
            if (Navigation.Raycast(Position, Position + turned, out _))
                (turned, turn) = (step.Flat, Vector3.Zero);
        }

        // Nobody walks into somebody else. Two who hold each other up would wait for good: the one who gives way steps out of the
        // other's way, as one who stands would, and walks on once it has passed. Only one held up by a body that cannot make way at
        // all walks through it in the end, rather than stand there for good.
        Vector3 kept = Crowd.KeepOut(this, turned, KeptApart);
        heldUp = Vector3.Dot(kept, heading) < Vector3.Dot(turned, heading) * 0.5f ? heldUp + seconds : 0;
        if (heldUp < LongestHold)
            turned = kept;
        if (heldUp >= HeldUpLong)
        {
            (wish, wishFrame) = (wanted, Clock.Frame);
            if (heldUp >= Deadlocked && heldUp < LongestHold && Crowd.MustYield(this))
                return MakeWay(seconds);
        }
        if ((turned - step.Flat).LengthSquared() < 1e-10f)
            return step;
        return turned + Vector3.Up * (step.Y * MathF.Max(Vector3.Dot(turned, heading), 0) / length);
    }

    /// <summary>Whether this walker has been held up by somebody for a while.</summary>
    public bool IsHeldUp => heldUp >= HeldUpLong;

    /// <summary>
    /// A step of a body that steers itself, such as the player's, less whatever would take it into somebody: walking into a person
    /// stops at her body, and walking past one slides round her. The knees of one who sits reach out past the chair, and are kept
    /// clear as walkers keep clear of them, so that she can still pass close by in a row of desks.
    /// </summary>
    public Vector3 KeepClear(Vector3 step) =>
        Crowd.KeepOut(this, step.Flat, 2 * Radius + BodyGap, fromSitters: KeptApart) + Vector3.Up * step.Y;

    /// <summary>
    /// Whether anybody on its feet stands within a distance of the line between two points, as where this body would go, or, walking
    /// on as it walks now, comes within it in the next few seconds given.
    /// </summary>
    public bool IsAnybodyAlong(Vector3 from, Vector3 to, float distance, float seconds = 0) =>
        Crowd.IsAnybodyAlong(this, from, to, distance, seconds);

    /// <summary>Shows those who stand where this body would go the way it means to go, for this frame, as a walker held up does.</summary>
    public void ShowWay(Vector3 velocity) => (wish, wishFrame) = (velocity, Clock.Frame);

    /// <summary>Whether another agent stands so near a point that this one would stand in it there.</summary>
    public bool IsTaken(Vector3 point) => Crowd.IsTaken(this, point, 2 * Radius);

    /// <summary>
    /// The move for this frame that takes a standing body out of others that stand in it, and a little aside from the way of a walker
    /// about to pass where it stands; zero when nobody needs the room, and for one who sits. It never steps over the rim of the surface
    /// nor into a third.
    /// </summary>
    public Vector3 GiveWay()
    {
        turn = Vector3.Zero;
        return Footprint != null ? Vector3.Zero : MakeWay(Clock.Delta);
    }

    /// <summary>The move of one who gives way, out of those it stands in and aside from those who would walk where it is.</summary>
    Vector3 MakeWay(float seconds)
    {
        (Vector3 away, Vector3 aside, Vector3 onward) = Crowd.GiveWay(this, GivingWay, SteppingAside);
        if (away == Vector3.Zero && aside == Vector3.Zero)
            return Vector3.Zero;
        // Out of one it stands in, but not into another: one who talks, pressed by the one it talks to, towards a walker.
        Vector3 move = away == Vector3.Zero ? Vector3.Zero : Crowd.KeepOut(this, OutAlongTheRim(away * seconds), 2 * Radius);
        if (aside == Vector3.Zero)
            return move == Vector3.Zero ? BackOntoTheSurface(seconds) : move;

        // Aside if there is room; else aside and on ahead of the walker, as out of a doorway; else straight on ahead of it.
        (Vector3 side, Vector3 ahead) = (aside * seconds, onward * seconds);
        foreach (Vector3 step in (ReadOnlySpan<Vector3>)[side, (side + ahead) * 0.7f, (ahead - side) * 0.7f, ahead])
        {
            Vector3 kept = Crowd.KeepOut(this, step, 2 * Radius);
            if (kept.LengthSquared() > step.LengthSquared() * 0.25f && !Navigation.Raycast(Position, Position + move + kept, out _))
                return move + kept;
        }
        return move == Vector3.Zero ? BackOntoTheSurface(seconds) : move;
    }

    /// <summary>
    /// One who has been put down beside the surface, as in the clearance of a railing's end, can step nowhere from there: when somebody
    /// needs the room, it first steps back onto the surface, unless that takes it into a third. Zero on the surface.
    /// </summary>
    Vector3 BackOntoTheSurface(float seconds)
    {
        if (Position == footing || !Navigation.Sample(Position, Navigation.StepHeight, out Vector3 nearest)
            || (nearest - Position).Flat.Length() <= Navigation.OnSurface)
            return Vector3.Zero;
        return Crowd.KeepOut(this, Vector3.MoveTowards(Position, nearest, GivingWay * seconds) - Position, 2 * Radius);
    }

    /// <summary>
    /// A move out of somebody, or, where the rim of the surface is in the way (at a wall, or where a flight meets its landing), the
    /// move turned least from it that stays on the surface and still leads out; zero when none does.
    /// </summary>
    Vector3 OutAlongTheRim(Vector3 move)
    {
        foreach (float turn in (ReadOnlySpan<float>)[0, 40, -40, 70, -70])
        {
            Vector3 turned = turn == 0 ? move : Quaternion.Yaw(turn) * move * MathF.Cos(turn * MathF.PI / 180);
            if (!Navigation.Raycast(Position, Position + turned, out _))
                return turned;
        }
        return Vector3.Zero;
    }

    /// <summary>
    /// The point of the surface straight over or under a position, given the nearest: on a flight of stairs the nearest point lies
    /// down the slope, and a body put there frame after frame would creep down the flight while it stands still or steps aside.
    /// Where the nearest point lies off to the side, as beyond the rim, it is kept.
    /// </summary>
    static Vector3 StraightOver(Vector3 position, Vector3 nearest)
    {
        Vector3 offset = position - nearest;
        float rise = MathF.Abs(offset.Y);
        if (rise < 1e-5f || offset.Flat.Length() > rise * SteepestSlope)
            return nearest;
        Vector3 normal = offset / (offset.Y < 0 ? -offset.Length() : offset.Length());
        float y = nearest.Y - (normal.X * (position.X - nearest.X) + normal.Z * (position.Z - nearest.Z)) / normal.Y;
        return position with { Y = y };
    }

    /// <summary>The steepest slope, as rise over run, along which a body is set straight over or under where it stood.</summary>
    const float SteepestSlope = 1;

    protected internal override void OnCreate() => Crowd.Join(this);

    protected internal override void OnDestroy() => Crowd.Leave(this);

    protected internal override void OnDisable() => footing = null;

    protected internal override void OnAfterFrame()
    {
        var position = Position;
        if (!UpdatesPosition || position == footing)
            return;
        bool stepped = footing?.DistanceTo(position) < LongestStep;
        footing = null;
        if (!Navigation.Sample(position, Navigation.StepHeight, out var nearest))
            return;
        if (stepped || (nearest - position).Flat.Length() < Navigation.OnSurface)
        {
            Position = StraightOver(position, nearest);
            footing = Position;
        }
    }
}
