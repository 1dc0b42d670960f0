namespace Homeroom.Desktop;

/// <summary>
/// The calls of one pass: solids from near to far, so that hidden pixels are seldom shaded, and the see-through from far to near.
/// </summary>
sealed class DrawList
{
    /// <summary>
    /// Solids go by bands of distance, each this many times as far as the one before. Within a band, those of one shader go
    /// together, and within that those of one material, nearest first: the software renderer pays more for changing shaders than it
    /// saves on the few hidden pixels that such an order shades. Cut-out shaders come after the others of their band: their sheets,
    /// such as a crown's sprays, reach far beyond what they show, and the solids drawn first hide many of their pixels before they
    /// are shaded.
    /// </summary>
    const float BandRatio = 4;

    const int MostBands = 63;

    /// <summary>Set in a shader's rank, it puts those of that shader after all others of the band.</summary>
    const int CutoutsLast = 1 << 15;

    static readonly IComparer<DrawCall> inOrder = Comparer<DrawCall>.Create(static (a, b) => a.Order.CompareTo(b.Order));

    readonly List<DrawCall> pool = [];
    readonly Dictionary<Surface, DrawCall> instanced = [];
    readonly Dictionary<Features, int> shaders = [];
    readonly Dictionary<Material, int> materials = [];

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
        GroupAlike(Solid);
        SeeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    static int BandOf(float distance) => Math.Clamp((int)MathF.Log(MathF.Max(distance, 1), BandRatio), 0, MostBands);

    /// <summary>Reorders calls sorted from near to far within their bands: a shader or a material comes where it is first needed.</summary>
    void GroupAlike(List<DrawCall> calls)
    {
        int band = -1;
        for (int i = 0; i < calls.Count; i++)
        {
            DrawCall call = calls[i];
            if (BandOf(call.Distance) != band)
            {
                band = BandOf(call.Distance);
                shaders.Clear();
                materials.Clear();
            }
            Features features = SurfacePainter.ShaderOf(call.Surface);
            int shader = RankOf(shaders, features) | (features.HasFlag(Features.Cutout) ? CutoutsLast : 0);
            int material = RankOf(materials, call.Surface.Material);
            call.Order = ((long)band << 56) | ((long)shader << 40) | ((long)material << 24) | (uint)i;
        }
        calls.Sort(inOrder);
    }

    static int RankOf<T>(Dictionary<T, int> ranks, T key) where T : notnull
    {
        if (!ranks.TryGetValue(key, out int rank))
            ranks[key] = rank = ranks.Count;
        return rank;
    }
}
