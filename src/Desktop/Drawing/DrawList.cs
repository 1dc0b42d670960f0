namespace Homeroom.Desktop;

/// <summary>
/// The calls of one pass: solids from near to far, so that hidden pixels are never shaded, and the see-through from far to near.
/// </summary>
sealed class DrawList
{
    readonly List<DrawCall> pool = [];
    readonly Dictionary<Surface, DrawCall> instanced = [];

    public List<DrawCall> Solid { get; } = [];

    public List<DrawCall> SeeThrough { get; } = [];

    public void Clear()
    {
        Solid.Clear();
        SeeThrough.Clear();
        instanced.Clear();
    }

    public DrawCall Add(Surface surface, float distance)
    {
        int used = Solid.Count + SeeThrough.Count;
        if (used == pool.Count)
            pool.Add(new DrawCall { Surface = surface });
        DrawCall call = pool[used];
        call.Reset(surface, distance);
        (surface.Material.IsSeeThrough ? SeeThrough : Solid).Add(call);
        return call;
    }

    /// <summary>Adds a copy to the call that draws all others like it.</summary>
    public void AddInstance(Surface surface, in Matrix4x4 world, float distance)
    {
        if (!instanced.TryGetValue(surface, out DrawCall? call) || call.Transforms == DrawCall.MostTransforms)
            instanced[surface] = call = Add(surface, distance);
        call.Distance = MathF.Min(call.Distance, distance);
        call.Add(world);
    }

    public void Sort()
    {
        Solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        SeeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }
}
