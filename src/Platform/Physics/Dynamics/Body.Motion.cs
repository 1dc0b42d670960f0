using Jitter2.Dynamics;

namespace Homeroom.Platform;

public sealed partial class Body
{
    const float FastestSpeed = 100;
    const float FastestTurn = 50;

    /// <summary>The share of its thickness at which a stopped body is left from the wall, so that it is surely in contact.</summary>
    const float Sunk = 0.9f;

    /// <summary>Objects are not told apart from where they were shown by less than this.</summary>
    const float Unmoved = 1e-4f;

    // The centre of mass after the last two steps, and the object as it was last put between them.
    RigidPose previous;
    RigidPose current;
    RigidPose shown;
    bool isAwake;
    bool isShowing;
    bool isQueued;

    /// <summary>The pose of the object's origin in the simulation, which is a little ahead of the one shown.</summary>
    internal RigidPose SimulatedPose => current with { Position = current.ToWorld(-massOffset) };

    internal Vector3 SimulatedCentre => current.Position;

    /// <summary>The space whose obstacles the simulation has to know for this body.</summary>
    internal Bounds Covered { get; private set; }

    void IMoveWatcher.OnMoved()
    {
        if (!isQueued)
            Space.Enqueue(this);
        isQueued = true;
    }

    internal void Wake()
    {
        StartsAsleep = false;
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
        Vector3 shift = now.ToWorld(massOffset) - shown.ToWorld(massOffset);
        shown = now;
        Displace(shift, turn);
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
            Covered = Bounds.Empty;
        isAwake = true;
        if (rigid.Velocity.LengthSquared() > FastestSpeed * FastestSpeed)
            rigid.Velocity = ((Vector3)rigid.Velocity).Unit * FastestSpeed;
        if (rigid.AngularVelocity.LengthSquared() > FastestTurn * FastestTurn)
            rigid.AngularVelocity = ((Vector3)rigid.AngularVelocity).Unit * FastestTurn;
        Cover(rigid, seconds);
    }

    internal void AfterStep()
    {
        StartsAsleep = false;
        if (Rigid is not { } rigid || !(isAwake || rigid.IsActive))
            return;
        var next = new RigidPose(rigid.Position, rigid.Orientation);
        if (!next.Position.AllFinite || !next.Rotation.AllFinite)
        {
            Log.Fault($"{this} was simulated to a pose that is not finite");
            IsKinematic = true;
            return;
        }
        if (StopAtScenery(next.Position) is { } stop)
            (rigid.Position, next) = (stop, next with { Position = stop });
        (previous, current) = (rigid.IsActive ? current : next, next);
        isAwake &= rigid.IsActive;
        isShowing = true;
        MoveSolids();
    }

    internal void Show(float progress)
    {
        if (!isShowing)
            return;
        isShowing = previous != current;
        Quaternion rotation = Quaternion.Lerp(previous.Rotation, current.Rotation, progress);
        Vector3 position = Vector3.Lerp(previous.Position, current.Position, progress) - rotation * massOffset;
        bool isHips = Ragdoll?.Object == Object;
        if (isHips)
            Ragdoll?.LeadFollower(position);

        // A limb only turns, so that the skin stays whole however hard its joint is pulled.
        if (Ragdoll != null && !isHips && Joints.Count > 0)
            Rotation = rotation;
        else
            Object.SetPose(position, rotation);
        shown = new RigidPose(Position, Rotation);
    }

    /// <summary>Where a body that was fast enough to jump into or over a wall first touches it. The next step makes it bounce.</summary>
    Vector3? StopAtScenery(Vector3 reached)
    {
        Vector3 way = reached - current.Position;
        float length = way.Length();
        if (length < thickness / 2 || solids.Count == 0
            || !Physics.Cast(current.Position, way, length, Tags.Scenery, Object, out RayHit hit))
            return null;
        bool isSurfacing = hit is { Collider: MeshShape, Normal.Y: < 0 };
        return isSurfacing || !Physics.LayersCollide(solids[0], hit.Collider) ? null : hit.Point + hit.Normal * (thickness * Sunk);
    }

    void MoveSolids()
    {
        foreach (SolidShape shape in shapes)
            shape.Collider.MoveTo(shape.Form.Placed(current.Position, current.Rotation));
    }

    /// <summary>Makes sure that the simulation knows every obstacle which the next step can reach.</summary>
    void Cover(RigidBody rigid, float seconds)
    {
        if (solids.Count == 0)
            return;
        Bounds needed = Bounds.Empty;
        foreach (Collider solid in solids)
            needed = needed.Including(solid.Bounds);
        needed = needed.Grown(rigid.Velocity.Length() * seconds + Space.RoomToMove);
        if (Space.Holds(Covered, needed))
            return;
        Covered = needed.Grown(Space.RoomToMove);
        Obstacles.Admit(Covered, this);
    }
}
