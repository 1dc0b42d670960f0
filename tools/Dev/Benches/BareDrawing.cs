/*
 * Draws a fixed picture of the scene with as little work as possible, as a measure for the real
 * renderer. The constructor picks the visible meshes once, uploads each mesh slot and texture to
 * the graphics card and stores a list of draw calls; Show replays that list for each frame. Later
 * changes in the scene therefore do not show. A window must be open before one is made, and
 * Dispose must come while it still is.
 */
using Homeroom.Desktop;
using Raylib_cs;
using Mesh = Homeroom.Platform.Mesh;

namespace Homeroom.Dev;

/// <summary>
/// The yardstick for our drawing: the meshes that the main camera shows now, drawn straight into the window by
/// Raylib's own calls and shader, textured but unlit and unposed.
/// </summary>
sealed class BareDrawing : IDisposable
{
    /// <summary>
    /// The platform's space is left-handed and Raylib's right-handed; turning Z round converts
    /// points, the camera and world matrices alike.
    /// </summary>
    static readonly Matrix4x4 toRightHanded = Matrix4x4.CreateScale(1, 1, -1);

    readonly Dictionary<(Mesh Mesh, int Slot), Raylib_cs.Mesh> meshes = [];
    readonly Dictionary<Texture, Texture2D> textures = [];
    readonly List<(Raylib_cs.Mesh Mesh, Texture2D Texture, Matrix4x4 World)> calls = [];
    readonly Camera3D camera;
    Raylib_cs.Material material = Raylib.LoadMaterialDefault();

    public BareDrawing(Lens lens)
    {
        Vector3 ahead = lens.Eye + lens.Rotation * Vector3.Forward;
        camera = new(Vector3.Transform(lens.Eye, toRightHanded), Vector3.Transform(ahead, toRightHanded), Vector3.Up,
            lens.FieldOfView, default);
        var sight = new Sight(lens.Eye, new Frustum(lens.WorldToClip));
        foreach (MeshView view in View.Running.ToArray().OfType<MeshView>())
        {
            Bounds bounds = view.WorldBounds;
            // Indices are uploaded as 16-bit numbers, so a mesh with more positions than that is
            // left out.
            if (view.Mesh is { Positions.Length: <= ushort.MaxValue } mesh && sight.Shows(bounds, Sight.ReachOf(view, bounds))
                && sight.LooksInto(view.Object.GetAbove<Interior>()))
                Add(view, mesh.SeenFrom(lens.Eye.DistanceTo(bounds.Centre)));
        }
    }

    public void Show()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        Raylib.BeginMode3D(camera);
        Rlgl.EnableBackfaceCulling();
        // Face 0 is the front in Rlgl: the sides meant to be seen wind the other way from what it
        // expects, so they count as backs and must stay.
        Rlgl.SetCullFace(0);
        foreach ((Raylib_cs.Mesh mesh, Texture2D texture, Matrix4x4 world) in calls)
        {
            Raylib.SetMaterialTexture(ref material, MaterialMapIndex.Albedo, texture);
            Raylib.DrawMesh(mesh, material, world);
        }
        Rlgl.DisableBackfaceCulling();
        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        meshes.Values.ToList().ForEach(Raylib.UnloadMesh);
        // Holds just the pictures uploaded here. Raylib's default texture is not among them and
        // must not be unloaded.
        textures.Values.ToList().ForEach(Raylib.UnloadTexture);
    }

    static Raylib_cs.Mesh Upload(Mesh source, int slot)
    {
        int[] corners = source.Slots[slot];
        var mesh = new Raylib_cs.Mesh(source.Positions.Length, corners.Length / 3);
        mesh.AllocVertices();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        source.Positions.CopyTo(mesh.VerticesAs<Vector3>());
        (source.Uvs ?? new Vector2[source.Positions.Length]).CopyTo(mesh.TexCoordsAs<Vector2>());
        Array.ConvertAll(corners, corner => (ushort)corner).CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    void Add(MeshView view, Mesh mesh)
    {
        // Slots without a material, and materials without a slot, are passed over.
        for (int slot = 0; slot < Math.Min(mesh.Slots.Length, view.SlotMaterials.Length); slot++)
        {
            if (mesh.Slots[slot].Length == 0)
                continue;
            // Views that share a mesh share its upload, which also means that Dispose frees it
            // once.
            if (!meshes.ContainsKey((mesh, slot)))
                meshes[(mesh, slot)] = Upload(mesh, slot);
            // Raylib's plain white texture stands in where the material has no picture.
            var texture = new Texture2D { Id = Rlgl.GetTextureIdDefault() };
            if (view.SlotMaterials[slot].Texture is { } picture && !textures.TryGetValue(picture, out texture))
                textures[picture] = texture = new Texture2D { Id = GpuTexture.Upload(picture) };
            // Vectors are rows here, so the object's matrix applies first and the mirroring
            // second; Raylib expects columns, hence the transpose.
            calls.Add((meshes[(mesh, slot)], texture, Matrix4x4.Transpose(view.Object.WorldMatrix * toRightHanded)));
        }
    }
}
