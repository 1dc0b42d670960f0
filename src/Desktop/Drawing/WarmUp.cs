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

    /// <summary>When nothing else is drawn, as under a loading screen.</summary>
    static readonly TimeSpan UnseenTurnLength = TimeSpan.FromMilliseconds(60);

    readonly Queue<Action> pieces = [];

    public bool IsOver => pieces.Count == 0;

    /// <summary>Starts going through the scene as it is now, from what lies nearest to the eye, which is likely to be seen first.</summary>
    public void Begin(Vector3 eye)
    {
        pieces.Clear();
        IEnumerable<(float Distance, Action Piece)> views =
            from view in Scene.All<MeshView>()
            where !scenery.HasMerged(view)
            select (eye.DistanceTo(view.WorldBounds.Centre), (Action)(() => Collect(view)));
        IEnumerable<(float Distance, Action Piece)> batches =
            from batch in scenery.Batches
            let collect = (Action)(() => batch.Collect(Sight.AllSeeing(default), list, store.Builder))
            select (eye.DistanceTo(batch.Bounds.NearestPoint(eye)), collect);
        foreach ((_, Action piece) in views.Concat(batches).OrderBy(piece => piece.Distance))
            pieces.Enqueue(piece);
    }

    /// <summary>The calls to draw in this picture, for one thing after another until the turn is up.</summary>
    /// <param name="unseen">Whether the world is hidden this time, so that the turn can be longer.</param>
    public IEnumerable<DrawList> NextTurn(bool unseen) => IsOver ? [] : Turn(unseen ? UnseenTurnLength : TurnLength);

    IEnumerable<DrawList> Turn(TimeSpan length)
    {
        for (var watch = Stopwatch.StartNew(); !IsOver && watch.Elapsed < length;)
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
        // Somebody before the lens fades out of the picture.
        if (view is SkinnedView)
            meshes.Collect(view, Sight.AllSeeing(centre), shown: 0.5f);
        for (Mesh? mesh = view.Mesh; mesh?.Distant is { } simpler; mesh = simpler.Mesh.Value)
            meshes.Collect(view, Sight.AllSeeing(centre + Vector3.Up * (simpler.From + 1)));
    }
}
