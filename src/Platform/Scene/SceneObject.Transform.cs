using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Homeroom.Platform;

// Local values are stored; world values are worked out when they are asked for. A stale object's descendants are all stale too.
public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool stale = true;
    Component[] watchers = [];

    // What gives this object its rotation once its pose is asked for; only a stale object has one.
    IPosedOnRead? poser;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, LocalRotation);
    }

    public Quaternion LocalRotation
    {
        get
        {
            if (poser != null)
                TakeWaitingRotation();
            return localRotation;
        }
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale || !Accepts(value.AllFinite))
                return;
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return worldRotation;
        }
        set => LocalRotation = ToParentSpace(value);
    }

    /// <summary>World Euler angles; they read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The world scale along the object's own axes; exact unless an unevenly scaled ancestor skews it.</summary>
    public Vector3 WorldScale => Parent == null ? localScale : ScaleAlong(WorldMatrix, Rotation);

    /// <summary>Local to world, for row vectors: <c>Vector3.Transform(local, WorldMatrix)</c>.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Freshen();
            return ref worldMatrix;
        }
    }

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        // A pose given outright stands in place of a rotation that was waiting.
        poser = null;
        if (!Accepts(position.AllFinite && rotation.AllFinite) || (position == localPosition && rotation == localRotation))
            return;
        localPosition = position;
        localRotation = rotation;
        MarkMoved();
    }

    public void SetPose(Vector3 position, Quaternion rotation) =>
        SetLocalPose(Parent?.ToLocal(position) ?? position, ToParentSpace(rotation));

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Turn(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(x, y, z));

    /// <summary>Points +z at a world position; the object's own position leaves it as it is.</summary>
    public void LookAt(Vector3 target)
    {
        Vector3 direction = (target - Position).Unit;
        if (direction != Vector3.Zero)
            Rotation = Quaternion.Looking(direction);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; the origin when a scale of zero has collapsed that space.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.TransformNormal(worldPoint - Position, inverse) : Vector3.Zero;

    /// <summary>
    /// Leaves the object's world rotation to the poser, which gives it only when this object's pose, or that of anything below it, is
    /// next asked for. The object counts as moved now.
    /// </summary>
    internal void PoseOnRead(IPosedOnRead rotation)
    {
        // A watcher that reads the pose at once gets the new one.
        poser = rotation;
        MarkMoved();
    }

    /// <summary>Has <see cref="Component.OnMoved"/> tell the component of this object's moves.</summary>
    internal void Watch(Component watcher) => watchers = [.. watchers, watcher];

    internal void Unwatch(Component watcher) => watchers = Array.FindAll(watchers, other => other != watcher);

    static Vector3 ScaleAlong(in Matrix4x4 matrix, Quaternion rotation) => new(
        Vector3.Dot(matrix.X.AsVector3(), rotation * Vector3.UnitX),
        Vector3.Dot(matrix.Y.AsVector3(), rotation * Vector3.UnitY),
        Vector3.Dot(matrix.Z.AsVector3(), rotation * Vector3.UnitZ));

    Quaternion ToParentSpace(Quaternion world) => Quaternion.Normalize(Parent == null ? world : Parent.Rotation.Inverted * world);

    void AdoptWorldPose(in Matrix4x4 world, Quaternion rotation)
    {
        SetPose(world.Translation, rotation);
        if (Matrix4x4.Invert(Parent?.WorldMatrix ?? Matrix4x4.Identity, out Matrix4x4 toParent))
            localScale = ScaleAlong(world * toParent, localRotation);
    }

    bool Accepts(bool finite)
    {
        if (!finite)
            Log.FaultHere($"{Path} was given a pose that is not finite");
        return finite && CheckAlive();
    }

    void MarkMoved()
    {
        if (stale)
            return;
        stale = true;
        foreach (Component watcher in watchers)
            watcher.OnMoved();

        // Watchers only take note, so the children stay as they are meanwhile.
        foreach (SceneObject child in CollectionsMarshal.AsSpan(children))
            child.MarkMoved();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    void TakeWaitingRotation() => Freshen();

    void Freshen()
    {
        if (stale | IsDestroyed)
            WorkOutWorldPose();
    }

    void WorkOutWorldPose()
    {
        if (!CheckAlive())
            return;
        IPosedOnRead? posedBy = poser;
        if (posedBy != null)
            (poser, localRotation) = (null, ToParentSpace(posedBy.WaitingRotation));
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent == null ? localRotation : Parent.worldRotation * localRotation;
        stale = false;
        posedBy?.Posed(worldMatrix.Translation, worldRotation);
    }
}
