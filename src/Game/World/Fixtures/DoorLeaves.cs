namespace Homeroom.Game;

/// <summary>
/// The leaves of the doors in play. They have no colliders, so that they never trap a walker, but they are drawn: whatever must not
/// see through or into a shut door, the camera above all, asks here.
/// </summary>
public static class DoorLeaves
{
    static readonly List<Component> doors = [];

    internal static void Hang(Component door) => doors.Add(door);

    internal static void Unhang(Component door) => doors.Remove(door);

    /// <summary>Every leaf of every door that is enabled, open or shut.</summary>
    public static IEnumerable<SceneObject> All()
    {
        foreach (Component door in doors)
        {
            (SceneObject? first, SceneObject? second) = LeavesOf(door);
            if (first.OrNone() is { } one)
                yield return one;
            if (second.OrNone() is { } other)
                yield return other;
        }
    }

    /// <summary>Fills a list with the leaves that hang within a distance of a point, without making anything.</summary>
    public static void Gather(List<SceneObject> into, Vector3 around, float reach)
    {
        into.Clear();
        foreach (Component door in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(doors))
        {
            (SceneObject? first, SceneObject? second) = LeavesOf(door);
            if (first.OrNone() is { } one && one.Position.DistanceTo(around) < reach)
                into.Add(one);
            if (second.OrNone() is { } other && other.Position.DistanceTo(around) < reach)
                into.Add(other);
        }
    }

    static (SceneObject? First, SceneObject? Second) LeavesOf(Component door) => door switch
    {
        DoorOpen sliding => (sliding.doorL, sliding.doorR),
        DoorOpen2 single => (single.door, null),
        DoorOpen3 pair => (pair.doorL, pair.doorR),
        _ => (null, null),
    };

    /// <summary>
    /// How far a ball gets along a unit direction before it touches the leaf, at most the distance wanted. A ball that starts in the
    /// leaf is not held by it: it is leaving.
    /// </summary>
    public static float Sweep(SceneObject leaf, Vector3 from, float radius, Vector3 direction, float wanted)
    {
        if (wanted <= 0 || !ToLocal(leaf, radius, out Matrix4x4 toLocal, out Bounds box))
            return wanted;
        Vector3 start = Vector3.Transform(from, toLocal), way = Vector3.TransformNormal(direction * wanted, toLocal);
        return wanted * box.Entry(start, way);
    }

    /// <summary>Whether a point lies in the leaf, or within a margin of it.</summary>
    public static bool Holds(SceneObject leaf, Vector3 point, float margin) =>
        ToLocal(leaf, margin, out Matrix4x4 toLocal, out Bounds box) && box.Contains(Vector3.Transform(point, toLocal));

    /// <summary>The leaf's own frame, and its drawn block grown by a margin in metres.</summary>
    static bool ToLocal(SceneObject leaf, float margin, out Matrix4x4 toLocal, out Bounds box)
    {
        box = Bounds.Empty;
        Matrix4x4 world = leaf.WorldMatrix;
        if (leaf.Get<MeshView>()?.Mesh is not { } mesh || !Matrix4x4.Invert(world, out toLocal))
        {
            toLocal = default;
            return false;
        }
        Vector3 scale = new(world.X.AsVector3().Length(), world.Y.AsVector3().Length(), world.Z.AsVector3().Length());
        Vector3 grown = new Vector3(margin) / Vector3.Max(scale, new Vector3(1e-4f));
        box = new Bounds(mesh.Bounds.Min - grown, mesh.Bounds.Max + grown);
        return true;
    }
}
