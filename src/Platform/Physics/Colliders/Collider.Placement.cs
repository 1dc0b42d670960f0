namespace Homeroom.Platform;

// What a collider belongs to, and its place in the broad phase. Changes are only noted; the next query or step works them out.
public abstract partial class Collider
{
    bool isQueued;
    bool isClassified;
    int leaf = BoxTree<Component>.None;

    /// <summary><see cref="Body"/> as it was when last classified.</summary>
    internal Body? Carrier { get; private set; }

    /// <summary>The character or vehicle that this is a part of. Its parts do not report one another.</summary>
    internal SceneObject? Figure { get; private set; }

    /// <summary>The animated skeleton that stands for this collider in the broad phase.</summary>
    internal Ragdoll? Bones { get; private set; }

    /// <summary>The limp ragdoll whose entry in the broad phase holds this part of it, in place of an entry of its own.</summary>
    internal Ragdoll? HeldBy { get; private set; }

    internal Tags Tags { get; private set; }

    /// <summary>The object's layer as it was when last classified, which the simulation asks for without going to the object.</summary>
    internal int Layer { get; private set; }

    internal Hearing Hearing { get; private set; }

    /// <summary>Whether this is a solid part of a body that the simulation moves.</summary>
    internal bool IsSimulated => (Tags & Tags.Simulated) != 0;

    /// <summary>The simulation's copy of a solid that it does not move; there is one only near simulated bodies.</summary>
    internal ObstacleCopy? Obstacle { get; set; }

    /// <summary>Whether the simulation's copy holds all of it, as it does of anything but a mesh once it holds any of it.</summary>
    internal bool IsCopiedWhole { get; set; }

    internal static void InvalidateOn(SceneObject thing)
    {
        for (int i = 0; i < thing.Components.Count; i++)
            (thing.Components[i] as Collider)?.Invalidate();
    }

    internal static void InvalidateBelow(SceneObject thing)
    {
        InvalidateOn(thing);
        for (int i = 0; i < thing.Children.Count; i++)
            InvalidateBelow(thing.Children[i]);
    }

    internal void Invalidate()
    {
        (isClassified, isFormCurrent) = (false, false);
        if (IsRunning)
            Enqueue();
    }

    internal void CatchUp()
    {
        isQueued = false;
        if (!IsRunning)
            return;
        bool isNew = !isClassified;
        if (isNew)
            Classify();
        if (Bones != null)
            return;
        Place(Bounds, isNew ? Convex.SurfaceTolerance : Space.RoomToMove);
        Contacts.NoteMoved(this);
        if ((Tags & Tags.Obstacle) != 0)
            Obstacles.NoteMoved(this, wakesBodies: !isNew);
    }

    /// <summary>Takes the place that the simulation gave it: the pose of the body that carries its shape.</summary>
    /// <param name="lead">Where it is expected to go on to, so that its box in the broad phase need not change at every step.</param>
    /// <returns>The box around the volume where it is now.</returns>
    internal Bounds MoveTo(SolidShape shape, Vector3 position, Quaternion rotation, Vector3 lead)
    {
        Place(shape, position, rotation);
        Place(bounds, Space.RoomToMove, lead);
        Contacts.NoteMoved(this);
        return bounds;
    }

    /// <summary>Has the next catching up place it again, once it may have left the limp ragdoll that held it.</summary>
    internal void Requeue() => Enqueue();

    void Place(in Bounds needed, float margin, Vector3 lead = default)
    {
        if (IsSimulated && Carrier?.Ragdoll is { IsRunning: true } limp)
        {
            Space.Remove(ref leaf);
            HeldBy = limp;
            limp.Hold(needed, margin, Tags, lead);
            return;
        }
        HeldBy = null;
        Space.Place(this, ref leaf, needed, margin, Tags, lead);
    }

    void Enqueue()
    {
        if (!isQueued)
            Space.Enqueue(this);
        isQueued = true;
    }

    void Classify()
    {
        Withdraw();
        (isClassified, isFormCurrent) = (true, false);
        Carrier = Body;
        Hearing = HearingOn(Object) | (Carrier == null ? Hearing.None : HearingOn(Carrier.Object));
        SceneObject? walking = Object.GetAbove<Walker>()?.Object;
        Ragdoll? skeleton = Object.GetAbove<Ragdoll>();
        if (walking != null && skeleton?.Object.IsInside(walking) == false)
            skeleton = null;
        Figure = walking ?? skeleton?.Object;

        bool isDynamic = Carrier is { IsDynamic: true } && this is not Walker;
        Tags role = IsTrigger ? Tags.Trigger : isDynamic ? Tags.Simulated : Figure == null ? Tags.Obstacle | Tags.Scenery : Tags.Obstacle;
        Layer = Object.Layer;
        Tags = (Tags)(1UL << Layer) | role | (Hearing == Hearing.None ? 0 : Heeds == null ? Tags.Listener : Tags.Heeding);
        Bones = IsTrigger && !isDynamic && skeleton is { IsRunning: true } ? skeleton : null;
        Bones?.Join(this);
        if (IsSimulated)
            Carrier?.Join(this);
    }

    void Withdraw()
    {
        if (IsSimulated || (Obstacle != null && this is not Walker))
            Obstacles.WakeBodiesIn(bounds);
        if (IsSimulated)
            Carrier?.Leave(this);
        Obstacle?.Drop();
        Bones?.Leave(this);
        Space.Remove(ref leaf);
        (Bones, Tags, HeldBy) = (null, 0, null);
    }
}
