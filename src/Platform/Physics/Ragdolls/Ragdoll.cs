namespace Homeroom.Platform;

/// <summary>
/// Sits on the hips of a skeleton of bodies. While the skeleton is animated it stands in the broad phase for every trigger on the bones
/// and in the hands, so that those are posed and placed only when something comes near. While it is limp, its parts pass through
/// each other.
/// </summary>
public sealed partial class Ragdoll : Component
{
    /// <summary>How far the hips of a body that was not posed for a while may be from where they are believed to be.</summary>
    const float PoseSlack = 0.45f;

    /// <summary>Breathing and swaying do not count as moving.</summary>
    const float LeastMove = 0.05f;

    IPosedOnDemand? animator;
    int leaf = BoxTree<Component>.None;
    bool isQueued;
    bool isMeasured;
    float reach;
    Tags tags;
    Vector3? searchedAt;

    /// <summary>The triggers on the bones, in whatever pose the bones were last given.</summary>
    internal List<Collider> Members { get; } = [];

    /// <summary>Holds the members in any pose.</summary>
    internal Bounds Bounds { get; private set; }

    /// <inheritdoc cref="Collider.Figure"/>
    internal SceneObject? Figure => Members is [var first, ..] ? first.Figure : null;

    internal bool Listens => (tags & Tags.ListeningBones) != 0;

    internal bool IsGesturing => animator is { IsGesturing: true };

    internal override void OnMoved()
    {
        if (!isQueued)
            Space.Enqueue(this);
        isQueued = true;
    }

    /// <summary>The members in their true pose, even if nobody is looking.</summary>
    internal List<Collider> Posed()
    {
        animator?.PoseNow();
        return Members;
    }

    internal void Join(Collider member)
    {
        Members.Add(member);
        Remeasure();
    }

    internal void Leave(Collider member)
    {
        Members.Remove(member);
        Remeasure();
    }

    /// <summary>Whether the members have changed or gone somewhere else since this last said so.</summary>
    internal bool TakeMoved()
    {
        if (Members.Count == 0 || searchedAt?.DistanceTo(Bounds.Centre) < LeastMove)
            return false;
        searchedAt = Bounds.Centre;
        return true;
    }

    internal void CatchUp()
    {
        isQueued = false;
        if (!isMeasured)
            Measure();
        if (!IsRunning || Members.Count == 0)
            return;
        Bounds = Bounds.Around(Position, Vector3.Zero).Grown(reach + PoseSlack);
        Space.Place(this, ref leaf, Bounds, Space.RoomToMove, tags);
    }

    protected internal override void OnEnable()
    {
        Object.Watch(this);
        Contacts.Skeletons.Add(this);
        Collider.InvalidateBelow(Object);
    }

    protected internal override void OnDisable()
    {
        (groundedAt, isGroundKnown) = (null, false);
        LetGoOfParts();
        Object.Unwatch(this);
        Contacts.Skeletons.Remove(this);
        Collider.InvalidateBelow(Object);
    }

    void Remeasure()
    {
        isMeasured = false;
        OnMoved();
    }

    void Measure()
    {
        Space.Remove(ref leaf);
        (isMeasured, searchedAt, reach, tags) = (true, null, 0, Tags.Bones);
        animator = IsRunning ? Object.GetAbove<IPosedOnDemand>() : null;
        foreach (Collider member in Members)
        {
            tags |= (Tags)(uint)member.Tags | (member.Hearing == Hearing.None ? 0 : Tags.ListeningBones);
            float length = member.Form.Half.Length() + member.Form.Radius + member.Form.Centre.DistanceTo(member.Position);
            for (SceneObject link = member.Object; link != Object && link.Parent != null; link = link.Parent)
                length += link.Position.DistanceTo(link.Parent.Position);
            reach = MathF.Max(reach, length);
        }
    }
}
