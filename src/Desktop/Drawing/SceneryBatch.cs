namespace Homeroom.Desktop;

/// <summary>What still meshes must share to be merged: a room or a square of the map, and the way they are culled and shadowed.</summary>
readonly record struct SceneryKey(Interior? Room, int X, int Z, float Reach, bool CastsShadows, bool ReceivesShadows);

/// <summary>Still meshes of one area, merged into one piece for each material. It is merged anew when next seen after a change.</summary>
sealed class SceneryBatch(SceneryKey key) : IDisposable
{
    /// <summary>A piece is left out from this many times its own size away, where it would cover a few pixels.</summary>
    const float SpeckReach = 70;

    /// <summary>So many runs out of view cost about as much to draw as a call: a longer gap between runs in view is left out.</summary>
    const int LeastGap = 4;

    readonly List<(MeshView View, int Revision)> members = [];
    readonly List<(Geometry Geometry, Material Material)> pieces = [];
    Bounds bounds = Bounds.Empty;
    bool merged;

    public bool IsEmpty => members.Count == 0;

    public Bounds Bounds => bounds;

    public void Add(MeshView view)
    {
        members.Add((view, view.Revision));
        bounds = bounds.Including(view.WorldBounds);
        merged = false;
    }

    /// <summary>Hands over the views that have changed since they came.</summary>
    public void Evict(Action<MeshView> evicted)
    {
        for (int i = members.Count - 1; i >= 0; i--)
        {
            if (members[i].View.Revision == members[i].Revision)
                continue;
            evicted(members[i].View);
            members.RemoveAt(i);
            merged = false;
        }
    }

    public void Collect(in Sight sight, DrawList list, GeometryBuilder builder)
    {
        if ((sight.ForShadows && !key.CastsShadows) || !sight.LooksInto(key.Room) || !sight.Shows(bounds, key.Reach))
            return;
        if (!merged)
            Merge(builder);
        Features features = key.ReceivesShadows && key.Room == null ? Features.Shadowed : Features.None;
        foreach ((Geometry geometry, Material material) in pieces)
        {
            if (sight.Draws(material) && IsNoticeable(geometry.Bounds, material, sight))
                CollectInView(new Surface(geometry, material, features), sight, list);
        }
    }

    public void Dispose()
    {
        pieces.ForEach(static piece => piece.Geometry.Dispose());
        pieces.Clear();
    }

    bool IsNoticeable(in Bounds box, Material material, in Sight sight) =>
        sight.Shows(box, MathF.Min(key.Reach, box.Size.Length() * SpeckReach)) && !(material.IsSeeThrough && sight.SeesEdgeOn(box));

    /// <summary>
    /// Adds a call for each stretch of runs in view. A stretch out of view goes on being drawn when it is shorter than
    /// <see cref="LeastGap"/>: drawing it costs less than another call. Runs that the sight clears before the lens or the player are
    /// a stretch of their own, drawn with <see cref="Features.Cleared"/>.
    /// </summary>
    void CollectInView(in Surface surface, in Sight sight, DrawList list)
    {
        Geometry geometry = surface.Geometry;
        // Only in the haze can a thing go piecemeal without anybody seeing it.
        float reach = key.Reach >= Scenery.BackdropReach ? key.Reach : float.PositiveInfinity;
        ReadOnlySpan<Bounds> runs = geometry.Runs;
        float distance = SortingDistance(sight, geometry.Bounds);
        Clearing? clearing = sight.Clearing is { } zone && zone.Reaches(geometry.Bounds) ? zone : null;
        int first = -1, last = -1;
        bool isCleared = false;
        for (int run = 0; run <= runs.Length; run++)
        {
            bool end = run == runs.Length;
            if (!end && !sight.Shows(runs[run], reach))
                continue;
            bool clears = !end && clearing is { } near && near.Reaches(runs[run]);
            if (first >= 0 && (end || run - last > LeastGap || clears != isCleared))
            {
                int start = first * Geometry.RunLength;
                Surface drawn = isCleared ? surface with { Features = surface.Features | Features.Cleared } : surface;
                list.Add(drawn, distance).Indices = (start, Math.Min((last + 1) * Geometry.RunLength, geometry.IndexCount) - start);
                first = -1;
            }
            if (!end && first < 0)
                (first, isCleared) = (run, clears);
            last = run;
        }
    }

    /// <summary>Wide things go later than their nearest point suggests, and the ground, which hides nothing, last.</summary>
    static float SortingDistance(in Sight sight, in Bounds box)
    {
        Vector3 size = box.Size;
        return sight.DistanceTo(box) + size.Flat.Length() / (size.Y < 1 ? 1 : 8);
    }

    void Merge(GeometryBuilder builder)
    {
        Dispose();
        var slots =
            from member in members
            let mesh = member.View.Mesh
            where mesh != null
            orderby member.View.WorldBounds.Centre.X
            from slot in Enumerable.Range(0, Math.Min(mesh.Slots.Length, member.View.SlotMaterials.Length))
            group (mesh, slot, member.View.Object) by member.View.SlotMaterials[slot];
        foreach (var sameMaterial in slots)
        {
            foreach ((Mesh mesh, int slot, SceneObject place) in sameMaterial)
                builder.AddPlaced(mesh, slot, place.WorldMatrix);
            pieces.AddRange(builder.Finish().Select(geometry => (geometry, sameMaterial.Key)));
        }
        merged = true;
    }
}
