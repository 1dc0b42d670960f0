using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Homeroom.Platform;

public sealed partial class Body
{
    const float FastestSpeed = 100;
    const float FastestTurn = 50;

    /// <summary>The share of its spin that a body keeps when it had to be taken back out of a wall.</summary>
    const float SpinKept = 0.5f;

    /// <summary>Objects are not told apart from where they were shown by less than this.</summary>
    const float Unmoved = 1e-4f;

    const float SpotRadius = 0.05f;
    const float LongestRocking = 2;

    /// <summary>A moving solid's box in the broad phase reaches as far ahead as it went in so many steps.</summary>
    const float StepsLedAhead = 2;

    // Slower than this counts as resting. A head or an arm would go on swinging for seconds.
    static readonly (float Turn, float Speed) Resting = (0.5f, 0.1f), LimbResting = (1.5f, 0.3f);

    // The centre of mass after the last two steps, and the object as it was last put between them.
    RigidPose previous;
    RigidPose current;
    RigidPose shown;
    Bounds solidsBox;
    Vector3 spot;
    float secondsOnSpot;
    bool isAwake;
    bool isShowing;
    bool isQueued;

    // The step whose end an unseen ragdoll's part was last shown at, and the showing of the bodies that last showed this one.
    int heldAtStep = -1;

    // Whether this is a limb that was left to turn only once somebody asks, so that its ragdoll's hips carry it when moved.
    bool isTurnedOnRead;
    int shownAt = -1;
    bool isBeingShown;

    /// <summary>The pose of the object's origin in the simulation, which is a little ahead of the one shown.</summary>
    internal RigidPose SimulatedPose => current with { Position = current.ToWorld(-massOffset) };

    internal Vector3 SimulatedCentre => current.Position;

    /// <summary>The space whose obstacles the simulation has to know for this body.</summary>
    internal Bounds Covered { get; private set; }

    internal override void OnMoved()
    {
        // What moves a body that is yet to be shown now, shallower bodies being shown first, is undone when it is.
        if (isBeingShown || isTurnedOnRead || (isShowing && Simulation.Showings % 2 == 1 && shownAt != Simulation.Showings && heldAtStep != Simulation.Steps))
            return;
        if (!isQueued)
            Space.Enqueue(this);
        isQueued = true;
    }

    internal void Wake()
    {
        (StartsAsleep, secondsOnSpot) = (false, 0);
        Rigid?.SetActivationState(true);
    }

    /// <summary>Follows the object if somebody else has moved it.</summary>
    internal void CatchUp()
    {
        isQueued = false;
        if (Rigid == null)
            return;
        var now = new RigidPose(Position, Rotation);
        Quaternion turn = now.Rotation * shown.Rotation.Inverted;
        if (now.Position.DistanceTo(shown.Position) < Unmoved && new Vector3(turn.X, turn.Y, turn.Z).Length() < Unmoved)
            return;
        (Vector3 from, Vector3 to) = (shown.ToWorld(massOffset), now.ToWorld(massOffset));
        shown = now;
        Displace(to - from, turn);

        // The limbs that turn on being asked heard nothing of the move, and go along as if they were one with the hips.
        if (Ragdoll is { } limp && limp.Object == Object)
        {
            foreach (Body limb in limp.Parts)
            {
                if (limb.isTurnedOnRead)
                    limb.Displace(to + turn * (limb.current.Position - from) - limb.current.Position, turn);
            }
        }
    }

    /// <summary>Teleports the centre of mass, and turns the body about it.</summary>
    internal void Displace(Vector3 shift, Quaternion turn)
    {
        if (Rigid == null)
            return;
        previous = new RigidPose(previous.Position + shift, Quaternion.Normalize(turn * previous.Rotation));
        current = new RigidPose(current.Position + shift, Quaternion.Normalize(turn * current.Rotation));
        (Rigid.Position, Rigid.Orientation) = (current.Position, current.Rotation);
        Wake();
        MoveSolids();
        Cover(Rigid, Clock.PhysicsStep);
    }

    internal void BeforeStep(float seconds)
    {
        if (Rigid is not { IsActive: true } rigid || StartsAsleep)
            return;
        if (!isAwake)
            (Covered, secondsOnSpot) = (Bounds.Empty, 0);
        isAwake = true;
        WatchForRocking(rigid, seconds);
        if (rigid.Velocity.LengthSquared() > FastestSpeed * FastestSpeed)
            rigid.Velocity = ((Vector3)rigid.Velocity).Unit * FastestSpeed;
        if (rigid.AngularVelocity.LengthSquared() > FastestTurn * FastestTurn)
            rigid.AngularVelocity = ((Vector3)rigid.AngularVelocity).Unit * FastestTurn;
        Cover(rigid, seconds);
    }

    /// <summary>Where the centre of a solid part went in the step just taken, if the step moved it; asked before it is checked for walls.</summary>
    internal bool TakesWay(out Vector3 from, out Vector3 to)
    {
        if (solids.Count == 0 || Rigid is not { } rigid || !(isAwake || rigid.IsActive))
        {
            (from, to) = (default, default);
            return false;
        }
        (from, to) = (current.Position, Reinterpret.AsVector3(rigid.Data.Position));
        return true;
    }

    internal void AfterStep()
    {
        StartsAsleep = false;
        if (Rigid is not { } rigid || !(isAwake || rigid.IsActive))
            return;

        // Before this or any other part of it has moved on.
        Ragdoll?.NoteWays();
        ref RigidBodyData state = ref rigid.Data;
        var next = new RigidPose(Reinterpret.AsVector3(state.Position), Reinterpret.AsQuaternion(state.Orientation));
        if (!next.Position.AllFinite || !next.Rotation.AllFinite)
        {
            Log.Fault($"{this} was simulated to a pose that is not finite");
            IsKinematic = true;
            return;
        }
        if (SceneryOnTheWay(next.Position) is { } wall)
            next = next with { Position = TakeBack(rigid, wall) };
        (previous, current) = (rigid.IsActive ? current : next, next);
        isAwake &= rigid.IsActive;
        isShowing = true;
        MoveSolids();
    }

    /// <summary>Puts the object between the last two steps; says whether it has more to show before the next step.</summary>
    internal bool Show(float progress)
    {
        if (!isShowing || heldAtStep == Simulation.Steps)
            return false;

        // A ragdoll that nobody sees is shown where the last step left it, once, and not in between.
        Ragdoll? limp = Ragdoll;
        if (limp is { IsInView: false })
            (progress, heldAtStep) = (1, Simulation.Steps);
        isShowing = previous != current;
        Quaternion rotation = Quaternion.Lerp(previous.Rotation, current.Rotation, progress);
        SceneObject thing = Object;
        bool isHips = limp != null && limp.Object == thing;

        // A limb only turns, so that the skin stays whole however hard its joint is pulled. Nobody sees the limbs of a ragdoll
        // held at its step, so they turn only once somebody asks where they are.
        bool isLimb = limp != null && !isHips && Joints.Count > 0;
        isTurnedOnRead = isLimb && heldAtStep == Simulation.Steps;
        if (isTurnedOnRead)
        {
            isBeingShown = true;
            thing.PoseOnRead(this);
            (isBeingShown, shownAt) = (false, Simulation.Showings);
            return false;
        }
        Vector3 position = isLimb ? default : Vector3.Lerp(previous.Position, current.Position, progress) - rotation * massOffset;
        if (isHips)
            limp!.LeadFollower(position, isSettled: !isShowing);
        isBeingShown = true;
        if (isLimb)
            thing.Rotation = rotation;
        else
            thing.SetPose(position, rotation);
        (isBeingShown, shownAt) = (false, Simulation.Showings);
        shown = new RigidPose(thing.Position, thing.Rotation);
        return isShowing && heldAtStep != Simulation.Steps;
    }

    Quaternion IPosedOnRead.WaitingRotation => current.Rotation;

    void IPosedOnRead.Posed(Vector3 position, Quaternion rotation) => shown = new RigidPose(position, rotation);

    /// <summary>What the centre passed into or through in this step, in spite of the contacts.</summary>
    RayHit? SceneryOnTheWay(Vector3 reached)
    {
        Vector3 way = reached - current.Position;
        if (solids.Count == 0)
            return null;

        // The parts of a ragdoll share one search of the scenery along all their ways, and most ways pass nothing at all.
        RayHit hit = default;
        bool isHit = Ragdoll?.SceneryAlongWays() is { } near
            ? Physics.MayMeet(near, current.Position, reached) && Physics.Cast(current.Position, way, way.Length(), near, Object, out hit)
            : Physics.Cast(current.Position, way, way.Length(), Tags.Scenery, Object, out hit);
        if (!isHit)
            return null;
        bool isSurfacing = hit is { Collider: MeshShape, Normal.Y: < 0 };
        return isSurfacing || !Physics.LayersCollide(solids[0], hit.Collider) ? null : hit;
    }

    Vector3 TakeBack(RigidBody rigid, in RayHit wall)
    {
        // Through the properties the body loses its contacts and its drowsiness, which a thin thing on the floor must keep.
        ref RigidBodyData state = ref rigid.Data;
        Vector3 outside = wall.Point + wall.Normal * thickness;
        if (outside.DistanceTo(state.Position) > SpotRadius)
            rigid.Position = outside;
        state.Position = outside;
        state.Velocity -= (JVector)(wall.Normal * (MathF.Min(0, Vector3.Dot(state.Velocity, wall.Normal)) * (1 + Bounce)));
        state.AngularVelocity *= SpinKept;
        return outside;
    }

    /// <summary>Puts a loose thing to sleep that keeps trembling on one spot.</summary>
    void WatchForRocking(RigidBody rigid, float seconds)
    {
        if (current.Position.DistanceTo(spot) > SpotRadius)
            (spot, secondsOnSpot) = (current.Position, 0);
        secondsOnSpot += seconds;
        if (secondsOnSpot > LongestRocking && Joints.Count == 0 && rigid.Contacts.Count > 0)
            rigid.SetActivationState(false);
    }

    void MoveSolids()
    {
        Vector3 lead = (current.Position - previous.Position) * StepsLedAhead;
        Bounds around = Bounds.Empty;
        foreach (SolidShape shape in shapes)
            around = around.Including(shape.Collider.MoveTo(shape, current.Position, current.Rotation, lead));
        solidsBox = around;
    }

    /// <summary>The box around the solids where they are now; while the body is built, they go only where it puts them.</summary>
    void MeasureSolids()
    {
        solidsBox = Bounds.Empty;
        foreach (Collider solid in solids)
            solidsBox = solidsBox.Including(solid.Bounds);
    }

    /// <summary>Makes sure that the simulation knows every obstacle which the next step can reach.</summary>
    void Cover(RigidBody rigid, float seconds)
    {
        if (solids.Count == 0)
            return;
        Bounds needed = solidsBox.Grown(rigid.Velocity.Length() * seconds + Space.RoomToMove);
        if (Covered.Holds(needed))
            return;
        Covered = needed.Grown(Space.RoomToMove);
        Obstacles.Admit(Covered, this);
    }
}
