namespace Homeroom.Platform;

public sealed partial class Ragdoll
{
    /// <summary>The hips of a standing body are no higher above its root.</summary>
    const float HipsHeight = 1;

    /// <summary>A held part that lags this far behind the hand has caught on something.</summary>
    const float LongestGrip = 0.6f;

    const int TrailingDirections = 8;
    const float TrailingPitch = 5;
    const float Clearance = 0.1f;

    /// <summary>The root is put under the hips again only once they have gone this far.</summary>
    const float GroundReuse = 0.01f;

    /// <summary>The ground found under the hips serves while they stay this near to where it was looked for, above it.</summary>
    const float GroundReach = 0.1f;

    /// <summary>A box around a limp body that holds its limbs and their shadows, for asking whether a camera sees it.</summary>
    const float ViewReach = 4;

    /// <summary>Where the hips were when the root was last put under them.</summary>
    Vector3? groundedAt;

    // Where the ground was last looked for under the hips, and the height found there, if any.
    Vector3 groundLookedAt;
    float? groundHeight;
    bool isGroundKnown;

    int viewFrame = -1;
    bool isInView;

    // The simulated parts; the box around the ways of the moving ones in the last step, and the scenery in it once somebody asked.
    readonly List<Body> parts = [];
    readonly List<Boxed> sceneryAlongWays = [];
    readonly List<Component> found = [];
    Bounds ways;
    int waysStep = -1;
    int waysNotedAt = -1;
    bool isWaySearched;

    // The parts that moved since the last report of contacts, and listen to nothing, with the box around them.
    readonly List<Collider> quietParts = [];
    Bounds aroundQuietParts;
    bool areQuietPartsSettled;

    internal void NoteQuietPart(Collider part, List<Ragdoll> noted)
    {
        if (quietParts.Count == 0)
        {
            noted.Add(this);
            (aroundQuietParts, areQuietPartsSettled) = (Bounds.Empty, true);
        }
        quietParts.Add(part);
        aroundQuietParts = aroundQuietParts.Including(part.Bounds);
        areQuietPartsSettled &= !part.AwaitsSearch;
    }

    /// <param name="around">The box around them.</param>
    /// <param name="areSettled">Whether each was settled as it was noted.</param>
    internal List<Collider> TakeQuietParts(out Bounds around, out bool areSettled)
    {
        (around, areSettled) = (aroundQuietParts, areQuietPartsSettled);
        return quietParts;
    }

    // The entry in the broad phase that holds the simulated parts, and the tags of all the parts it held when it was made.
    int limpLeaf = BoxTree<Component>.None;
    Tags limpTags;

    /// <summary>The simulated parts.</summary>
    internal List<Body> Parts => parts;

    internal void Enlist(Body part) => parts.Add(part);

    internal void Discharge(Body part)
    {
        parts.Remove(part);
        if (parts.Count == 0)
            LetGoOfParts();
    }

    /// <summary>Makes sure that the entry for the parts holds the box that one of them needs, with its tags.</summary>
    /// <param name="lead">How far the part is expected to go on: a new box reaches that much farther ahead.</param>
    internal void Hold(in Bounds needed, float margin, Tags tags, Vector3 lead)
    {
        if (limpLeaf != BoxTree<Component>.None && (limpTags | tags) == limpTags && Space.Limp.BoundsOf(limpLeaf).Holds(needed))
            return;

        // A new box around every part where it is now, so that the others seldom need one soon after.
        Bounds around = needed;
        foreach (Body part in parts)
        {
            foreach (Collider solid in part.Solids)
            {
                if (solid.HeldBy == this)
                    (around, tags) = (around.Including(solid.Bounds), tags | solid.Tags);
            }
        }
        LetGoOfParts();
        Bounds box = around.Grown(margin);
        box = box.Including(new Bounds(box.Min + lead, box.Max + lead));
        (limpLeaf, limpTags) = (Space.Limp.Add(this, box, (ulong)tags), tags);
    }

    void LetGoOfParts()
    {
        if (limpLeaf != BoxTree<Component>.None)
            Space.Limp.Remove(limpLeaf);
        (limpLeaf, limpTags) = (BoxTree<Component>.None, 0);
    }

    /// <summary>Takes the ways of the parts' centres in the step just taken, once, before any of them has moved on.</summary>
    internal void NoteWays()
    {
        if (waysNotedAt == Simulation.Steps)
            return;
        waysNotedAt = Simulation.Steps;
        Bounds all = Bounds.Empty;
        bool isAnyMoved = false;
        foreach (Body part in parts)
        {
            if (part.TakesWay(out Vector3 from, out Vector3 to))
                (all, isAnyMoved) = (all.Including(from).Including(to), true);
        }
        if (isAnyMoved)
            (waysStep, ways, isWaySearched) = (Simulation.Steps, all, false);
    }

    /// <summary>Every scenery entry of the broad phase that the way of any part in the last step may have met, if one was noted.</summary>
    internal List<Boxed>? SceneryAlongWays()
    {
        if (waysStep != Simulation.Steps)
            return null;
        if (!isWaySearched)
        {
            found.Clear();
            Space.Tree.Query(ways, (ulong)Tags.Scenery, found);
            Space.Moving.Query(ways, (ulong)Tags.Scenery, found);
            sceneryAlongWays.Clear();
            foreach (Collider solid in found)
                sceneryAlongWays.Add(new Boxed(solid, solid.Bounds.Grown(Convex.SurfaceTolerance)));
            found.Clear();
            isWaySearched = true;
        }
        return sceneryAlongWays;
    }

    /// <summary>Puts the character's root on the ground under the hips, upright as it was.</summary>
    /// <param name="isSettled">Whether the hips have come to rest here, which puts the root exactly under them.</param>
    internal void LeadFollower(Vector3 hips, bool isSettled)
    {
        // Stirring on the spot needs no new look for the ground.
        if (groundedAt?.DistanceTo(hips) < GroundReuse && !(isSettled && groundedAt != hips))
            return;
        groundedAt = hips;
        SceneObject? follower = null;
        for (SceneObject? above = Object.Parent; above != null; above = above.Parent)
        {
            if (above.Get<Body>() is { IsFollower: true })
                follower = above;
        }
        if (follower == null)
            return;
        float across = new Vector3(hips.X - groundLookedAt.X, 0, hips.Z - groundLookedAt.Z).Length();
        bool isKnown = isGroundKnown && !isSettled && across < GroundReach
            && (groundHeight is { } height ? hips.Y >= height && hips.Y - height <= HipsHeight : hips.Y >= groundLookedAt.Y);
        if (!isKnown)
        {
            (groundLookedAt, isGroundKnown) = (hips, true);
            groundHeight = Physics.Cast(hips, Vector3.Down, HipsHeight, Tags.Scenery, follower, out RayHit ground)
                ? ground.Point.Y
                : null;
        }
        follower.Position = hips with { Y = groundHeight ?? hips.Y - HipsHeight };
    }

    /// <summary>Whether a camera saw the body as the last frame ended, or near enough to throw a shadow into the picture.</summary>
    internal bool IsInView
    {
        get
        {
            if (viewFrame != Clock.Frame)
                (viewFrame, isInView) = (Clock.Frame, Visibility.Sees(Bounds.Around(Position, new Vector3(ViewReach))));
            return isInView;
        }
    }

    /// <summary>Brings the body to the hand that holds it if it has been left behind.</summary>
    internal void KeepUp(Body held, Vector3 hand)
    {
        if (held.SimulatedPose.Position.DistanceTo(hand) > LongestGrip)
            Untangle(held, hand);
    }

    /// <summary>Puts the held part in the hand, and lays the rest out so that as little as possible is behind a floor or wall.</summary>
    internal void Untangle(Body held, Vector3 hand)
    {
        List<Body> parts = Object.GetAllBelow<Body>().FindAll(part => part.Ragdoll == this);
        Vector3 grip = held.SimulatedPose.Position;
        Vector3 hanging = parts.Aggregate(Vector3.Zero, (sum, part) => sum + (part.SimulatedCentre - grip) * part.Mass);
        Quaternion turn = Enumerable.Range(0, TrailingDirections)
            .Select(i => Quaternion.Euler(TrailingPitch, 360f * i / TrailingDirections, 0) * Vector3.Forward)
            .OrderByDescending(trailing => Vector3.Dot(trailing, hanging))
            .Select(trailing => Quaternion.Between(hanging, trailing))
            .Prepend(Quaternion.Identity)
            .MinBy(candidate => parts.Count(part => Obstructed(Place(part, candidate)) != null));
        foreach (Body part in parts)
        {
            Vector3 place = Place(part, turn);
            part.Displace((Obstructed(place) ?? place) - part.SimulatedCentre, turn);
            (part.Velocity, part.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }

        Vector3 Place(Body part, Quaternion by) => hand + by * (part.SimulatedCentre - grip);

        Vector3? Obstructed(Vector3 place) =>
            Physics.Cast(hand, place - hand, hand.DistanceTo(place), Tags.Scenery, null, out RayHit hit)
                ? hit.Point + hit.Normal * Clearance
                : null;
    }
}
