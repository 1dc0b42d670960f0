using System.Diagnostics;

namespace Homeroom.Desktop;

/// <summary>
/// Goes through the whole scene once, seen or not, a little in each picture. Drawing one triangle of a thing merges or uploads its
/// mesh, paints its texture and compiles its shader, any of which would be felt as a jolt when the player first turned towards it.
/// </summary>
sealed class WarmUp(GpuStore store, Scenery scenery, MeshCollector meshes, DrawList list)
{
    /// <summary>With a slow picture on top, this still lets the game run at full speed.</summary>
    static readonly TimeSpan TurnLength = TimeSpan.FromMilliseconds(25);

    readonly Queue<Action> pieces = [];

    bool IsOver => pieces.Count == 0;

    /// <summary>Starts going through the scene as it is now.</summary>
    public void Begin()
    {
        pieces.Clear();
        foreach (MeshView view in Scene.All<MeshView>().Where(view => !scenery.HasMerged(view)))
            pieces.Enqueue(() => Collect(view));
        foreach (SceneryBatch batch in scenery.Batches)
            pieces.Enqueue(() => batch.Collect(Sight.AllSeeing(default), list, store.Builder));
    }

    /// <summary>The calls to draw in this picture, for one thing after another until the turn is up.</summary>
    public IEnumerable<DrawList> NextTurn() => IsOver ? [] : Turn();

    IEnumerable<DrawList> Turn()
    {
        for (var watch = Stopwatch.StartNew(); !IsOver && watch.Elapsed < TurnLength;)
        {
            list.Clear();
            pieces.Dequeue()();
            foreach (DrawCall call in list.Solid.Concat(list.SeeThrough))
                call.Indices = (0, 3);
            yield return list;
        }
    }

    /// <summary>The view from near by, and from each distance at which its mesh is exchanged for a simpler one.</summary>
    void Collect(MeshView view)
    {
        if (!view.Exists())
            return;
        Vector3 centre = view.WorldBounds.Centre;
        meshes.Collect(view, Sight.AllSeeing(centre));
        for (Mesh? mesh = view.Mesh; mesh?.Distant is { } simpler; mesh = simpler.Mesh.Value)
            meshes.Collect(view, Sight.AllSeeing(centre + Vector3.Up * (simpler.From + 1)));
    }
}
