using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>The copies on the graphics card of the scene's meshes and textures, made when they are first drawn.</summary>
sealed class GpuStore : IDisposable
{
    /// <summary>About two minutes: long enough that turning round and back makes nothing twice.</summary>
    const int PicturesBetweenSweeps = 6000;

    readonly GpuCache<Mesh, Geometry[][]> meshes;
    readonly GpuCache<(Mesh Mesh, SkinnedView View, int Version), Geometry[][]> morphs;
    readonly GpuCache<Texture, uint> textures = new(GpuTexture.Upload, GpuTexture.Unload);
    readonly GpuCache<(Decal[], Mesh, int), uint> stains = new(StainSheet.Upload, GpuTexture.Unload);
    readonly GpuCache<RenderTarget, FrameBuffer> targets = new(target => new(target.Width, target.Height), buffer => buffer.Dispose());
    readonly GpuCache<(int Width, int Height, bool Final), FrameBuffer> screens =
        new(size => new(size.Width, size.Height), buffer => buffer.Dispose());

    readonly Dictionary<Texture, uint> liveTargets = [];
    int pictures;

    public GpuStore()
    {
        meshes = new(Upload, Release);
        morphs = new(key => Upload(Morphed(key.Mesh, key.View)), Release);
    }

    public GeometryBuilder Builder { get; } = new();

    /// <summary>The pieces of each slot of the view's mesh, with its blend shapes applied.</summary>
    public Geometry[][] SlotsOf(MeshView view, Mesh mesh)
    {
        if (view is not SkinnedView { ShapeWeights.Count: > 0 } skin)
            return meshes[mesh];
        return morphs[(mesh, skin, skin.ShapesVersion)];
    }

    public uint IdOf(Texture texture) => texture is RenderTarget && liveTargets.TryGetValue(texture, out uint id) ? id : textures[texture];

    public uint IdOf(Decal[] decals, Mesh mesh, int slot) => stains[(decals, mesh, slot)];

    public FrameBuffer BufferOf(RenderTarget target) => targets[target];

    /// <summary>Lets the target's texture show its buffer for the rest of this picture.</summary>
    public void MarkDrawn(RenderTarget target) => liveTargets[target] = targets[target].TextureId;

    /// <summary>A buffer for the 3D view, or for the finished picture.</summary>
    public FrameBuffer ScreenBuffer(int width, int height, bool final = false) => screens[(width, height, final)];

    public void BeginPicture()
    {
        GpuTexture.TakePainted();
        GpuTexture.TakePacked();
        liveTargets.Clear();
        morphs.Sweep();
        screens.Sweep();
        if (++pictures % PicturesBetweenSweeps != 0)
            return;
        stains.Sweep();
        targets.Sweep();
    }

    /// <summary>Lets go of the meshes and textures that the scene just ended never drew. Within a scene all are kept.</summary>
    public void BeginScene()
    {
        meshes.Sweep();
        textures.Sweep();
    }

    public void Dispose()
    {
        foreach (IDisposable cache in (IDisposable[])[meshes, morphs, textures, stains, targets, screens])
            cache.Dispose();
    }

    static void Release(Geometry[][] slots)
    {
        foreach (Geometry piece in slots.SelectMany(pieces => pieces))
            piece.Dispose();
    }

    static Mesh Morphed(Mesh mesh, SkinnedView view)
    {
        Vector3[] positions = [.. mesh.Positions];
        foreach ((int shape, float weight) in view.ShapeWeights)
        {
            Vector3[] offsets = mesh.BlendShapes.ElementAtOrDefault(shape)?.Offsets ?? [];
            for (int i = 0; i < offsets.Length; i++)
                positions[i] += offsets[i] * (weight / 100);
        }
        return new()
        {
            Positions = positions, Normals = mesh.Normals, Uvs = mesh.Uvs, Colours = mesh.Colours, Slots = mesh.Slots, Skin = mesh.Skin,
        };
    }

    Geometry[][] Upload(Mesh mesh)
    {
        var slots = new Geometry[mesh.Slots.Length][];
        for (int slot = 0; slot < slots.Length; slot++)
        {
            Builder.Add(mesh, slot);
            slots[slot] = Builder.Finish();
        }
        return slots;
    }
}
