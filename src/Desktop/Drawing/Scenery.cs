namespace Homeroom.Desktop;

/// <summary>Merges the meshes that keep still, by area, and knows which views are left to be drawn one by one.</summary>
sealed class Scenery : IDisposable
{
    /// <summary>A mesh that appears during play is merged when it has kept still this long.</summary>
    const int FramesToSettle = 120;

    const float SmallCell = 24;
    const float LargeCell = 48;

    /// <summary>A draw distance this long marks cheap meshes that come in hundreds, where calls cost more than triangles.</summary>
    public const float BackdropReach = 350;

    /// <summary>Wide, as a batch leaves out the long stretches of it that are out of view; each call costs more than its triangles.</summary>
    const float BackdropCell = 390;

    readonly Dictionary<SceneryKey, SceneryBatch> batches = [];
    readonly HashSet<View> merged = [];

    /// <summary>Those that changed once will do so again, and each change costs their neighbours a new merge.</summary>
    readonly HashSet<MeshView> restless = [];

    readonly List<View> loose = [];
    readonly Action<MeshView> evict;

    /// <summary>The views running when <see cref="loose"/> was last made up, unless something merged was let go since.</summary>
    int? looseOf;

    public Scenery() => evict = Evict;

    public List<View> Loose => loose;

    /// <summary>Counts the changes to what is merged, so that what was drawn of it can be kept until the next.</summary>
    public int Revision { get; private set; }

    public IEnumerable<SceneryBatch> Batches => batches.Values;

    public bool HasMerged(View view) => merged.Contains(view);

    /// <summary>Catches up with the scene; once for each picture.</summary>
    public void Update()
    {
        foreach ((SceneryKey key, SceneryBatch batch) in batches)
        {
            batch.Evict(evict);
            if (!batch.IsEmpty)
                continue;
            batch.Dispose();
            batches.Remove(key);
            Revision++;
        }
        restless.RemoveWhere(static view => !view.Exists());

        bool newScene = batches.Count == 0;
        // While the same views run, only those left loose can have come to rest; going through them alone keeps their order.
        if (looseOf == View.RunningRevision)
        {
            int kept = 0;
            for (int i = 0; i < loose.Count; i++)
            {
                if (loose[i] is MeshView { Mesh: not null } mesh and not SkinnedView && IsStill(mesh, newScene))
                    Merge(mesh);
                else
                    loose[kept++] = loose[i];
            }
            loose.RemoveRange(kept, loose.Count - kept);
            return;
        }
        loose.Clear();
        foreach (View view in View.Running)
        {
            if (merged.Contains(view))
                continue;
            if (view is MeshView { Mesh: not null } mesh and not SkinnedView && IsStill(mesh, newScene))
                Merge(mesh);
            else
                loose.Add(view);
        }
        looseOf = View.RunningRevision;
    }

    public void Collect(in Sight sight, DrawList list, GeometryBuilder builder)
    {
        foreach (SceneryBatch batch in batches.Values)
            batch.Collect(sight, list, builder);
    }

    public void Dispose()
    {
        foreach (SceneryBatch batch in batches.Values)
            batch.Dispose();
    }

    static SceneryKey KeyOf(MeshView view)
    {
        Bounds bounds = view.WorldBounds;
        float reach = Sight.ReachOf(view, bounds);
        if (view.Object.GetAbove<Interior>() is { IsRunning: true } room)
            return new(room, 0, 0, view.DrawDistance ?? float.PositiveInfinity, false, false);
        if (float.IsFinite(reach) && Interior.At(bounds.Centre) is { } around && around.WorldBox.Grown(0.05f).Holds(bounds))
            return new(around, 0, 0, float.PositiveInfinity, false, false);

        Vector3 cell = bounds.Centre / reach switch
        {
            < LargeCell => SmallCell,
            >= BackdropReach and < float.MaxValue => BackdropCell,
            _ => LargeCell,
        };
        // A mesh wider than a cell would keep the cell's small things in view wherever it is seen itself.
        int wide = MathF.Max(bounds.Size.X, bounds.Size.Z) > 1.5f * LargeCell ? short.MaxValue : 0;
        return new(null, (int)MathF.Floor(cell.X) + wide, (int)MathF.Floor(cell.Z), reach, view.CastsShadows, view.ReceivesShadows);
    }

    bool IsStill(MeshView view, bool newScene) => !view.IsLoose &&
        (view.IsStatic || (!view.HasMoved && (newScene || Clock.Frame - view.ShownAtFrame >= FramesToSettle))) && !restless.Contains(view);

    void Merge(MeshView view)
    {
        SceneryKey key = KeyOf(view);
        if (!batches.TryGetValue(key, out SceneryBatch? batch))
            batches[key] = batch = new SceneryBatch(key);
        batch.Add(view);
        merged.Add(view);
        Revision++;
    }

    void Evict(MeshView view)
    {
        looseOf = null;
        merged.Remove(view);
        Revision++;
        if (!view.IsStatic)
            restless.Add(view);
    }
}
