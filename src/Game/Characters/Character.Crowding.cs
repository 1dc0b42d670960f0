namespace Homeroom.Game;

// People keep out of each other: a walker's navigation agent turns its steps round the others, and one who stands still gives way
// to anybody who stands in it. Neither changes where anybody is going.
public sealed partial class Character
{
    /// <summary>How near a walker passes a corner that somebody stands on.</summary>
    const float CrowdedCornerRadius = 0.8f;

    /// <summary>A point of the surface this near beside the feet is the floor under them, on a step or a slope.</summary>
    const float StairsTread = 0.05f;

    /// <summary>Slower than this, a move aside is a shuffle that the legs need not show.</summary>
    const float SteppingPace = 0.15f;

    /// <summary>The legs walk because this one is stepping out of somebody's way, not along a path.</summary>
    bool isSteppingAside;

    /// <summary>Upright on its own feet, where others must walk round it; so is one who waits beside a seat for room to sit down.</summary>
    bool StandsFree => IsInPlay && !isRagDoll && (!isSitdown || isWaitingForRoom) && !sleep && !isMobile && !isSki && Object.Parent == null
        && !isAnime("Sleep") && !IsInSittingPose;

    /// <summary>
    /// Sitting, or in one of the sitting clips, so that its knees reach out before it; not while it still stands beside the seat and
    /// waits for room to sit down.
    /// </summary>
    public bool IsInSittingPose => !isWaitingForRoom && (isSitdown || isAnime("SitDown") || isAnime("SitDown2"));

    /// <summary>Seated by the rules, but still on its feet beside the seat until nobody stands where its body will go.</summary>
    bool isWaitingForRoom;

    /// <summary>
    /// How far before its root the middle of a sitter lies, and how far round that its body reaches: from the chair's back to the
    /// knees and toes.
    /// </summary>
    const float SeatedReach = 0.05f, SeatedRadius = 0.3f;

    /// <summary>On a seat of its own, where walkers must keep clear of its knees and its chair.</summary>
    bool SitsInPlace => IsInPlay && !isRagDoll && !isMobile && !isSki && Object.Parent == null && IsInSittingPose;

    /// <summary>Called first in every frame, so that the others know whom to walk round: those who stand, and those who sit.</summary>
    void StandInTheCrowd()
    {
        bool isSeated = !Object.IsDoomed && SitsInPlace;
        agent.Blocks = isSeated || (!Object.IsDoomed && StandsFree);
        agent.Footprint = isSeated ? (Position + Forward.Flat.Unit * SeatedReach, SeatedRadius) : null;
    }

    /// <summary>
    /// Where others stand on a corner of the path, it is passed nearby, as long as the next one can be walked to straight from here.
    /// </summary>
    bool IsRoundingCrowdedCorner(Vector3 corner)
    {
        if (index >= length - 1 || DistanceOnFloor(Position, corner) >= CrowdedCornerRadius || !agent.IsTaken(corner))
            return false;
        Vector3 next = path.Corners[index + 1];
        return MathF.Abs(next.Y - Position.Y) < Navigation.StepHeight && !Navigation.Raycast(Position, next, out _);
    }

    /// <summary>
    /// A place beside a corner on the way, not its end, that somebody stands on and who holds this walker up there without making way,
    /// as one who is busy: on whichever side of the way there is room, in sight from here and of the next corner, where nobody stands.
    /// The one who stands there is walked round. Nothing where there is no such room.
    /// </summary>
    Vector3? CornerBeside(Vector3 corner)
    {
        Vector3 next = path.Corners[index + 1], way = (next - Position).Flat;
        if (way.LengthSquared() < 1e-4f)
            way = (corner - Position).Flat;
        Vector3 across = new Vector3(way.Z, 0, -way.X).Unit;
        foreach (float reach in (ReadOnlySpan<float>)[0.6f, -0.6f, 0.8f, -0.8f])
        {
            if (Navigation.Sample(corner + across * reach, 0.1f, out Vector3 beside) && MathF.Abs(beside.Y - corner.Y) < Navigation.StepHeight
                && !Navigation.Raycast(Position, beside, out _) && !Navigation.Raycast(beside, next, out _) && !agent.IsTaken(beside))
                return beside;
        }
        return null;
    }

    /// <summary>One step towards a point, round whoever is in the way, facing the point. A step that reaches it is kept.</summary>
    void StepTowards(Vector3 point)
    {
        Vector3 step = Vector3.MoveTowards(Position, point, Stride) - Position;
        Vector3 taken = Position + step == point ? step : agent.Avoid(step);
        LookAtNow2(point);
        Position += taken;
    }

    /// <summary>
    /// A character who stands where it arrived moves out of anybody who stands in it; the player is never moved, nor one held in a
    /// pose with somebody, nor one about to sit down, who is walked round.
    /// </summary>
    void GiveWayWhereStanding()
    {
        Vector3 move = !IsUnderPlayerControl && !wait && StandsFree && !isWaitingForRoom && !isCrouch && !isAnime("Kiss") && !isAnime("Hug")
            ? agent.GiveWay()
            : Vector3.Zero;

        // A follower whom the one it follows comes too near steps back from her first, whatever else it would give way to.
        if (!IsUnderPlayerControl && !wait && StandsFree && StepBackFromLeader() is var back && back != Vector3.Zero)
            move = back;
        Position += move;

        // A step aside on a flight of stairs goes up or down with it: one who talks at the head of a flight and keeps making way
        // would otherwise walk out level from the landing, into the air over the steps.
        if (move != Vector3.Zero && Navigation.Sample(Position, Navigation.StepHeight, out Vector3 footing)
            && (footing - Position).Flat.Length() < StairsTread)
            Position = Position with { Y = footing.Y };

        // The legs step while the body moves aside, so that it does not glide.
        float pace = Clock.Delta > 0 ? move.Flat.Length() / Clock.Delta : 0;
        if (pace > SteppingPace)
        {
            isSteppingAside = true;
            Animating?.SetFloat("speed", pace);
        }
        else if (isSteppingAside)
        {
            isSteppingAside = false;
            StopLegs();
        }
    }
}
