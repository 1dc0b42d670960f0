namespace Homeroom.Game;

/// <summary>Shortly after the start, packs a body's four textures into one, so that all its meshes share a material.</summary>
public sealed class atlas : Component
{
    const int Size = 2048;
    const int Spacing = 2;
    const int CellSize = (Size - Spacing) / 2;
    const int BytesPerPixel = 4;

    public required Texture FaceTex, HairTex, SkinTex, ClothTex;
    public List<SkinnedView> FaceMeshs = [], HairMeshs = [], SkinMeshs = [], ClothMeshs = [];

    /// <summary>These three are set once the textures are packed.</summary>
    public Texture? AtlasTex;

    public Material? AtlasMaterial;

    /// <summary>Where each texture lies, as shares of the atlas.</summary>
    public (Vector2 Corner, Vector2 Size)[] Rects = [];

    /// <summary>Gives each view a copy of its mesh whose texture coordinates lie within the rectangle.</summary>
    public static void ApplyUVAndMaterial(List<SkinnedView> meshs, (Vector2 Corner, Vector2 Size) rect, Material atlasMaterial)
    {
        foreach (SkinnedView view in meshs)
        {
            if (view.Mesh is not { Uvs: { } uvs } mesh)
                continue;
            view.Mesh = mesh.WithUvs(Array.ConvertAll(uvs, uv => rect.Corner + uv * rect.Size));
            view.Materials = Array.ConvertAll(mesh.Slots, _ => atlasMaterial);
        }
    }

    protected override void OnPrepare() => StartRoutine(PackLater());

    static (int X, int Y) CornerOf(int cell) => (cell % 2 * (CellSize + Spacing), cell / 2 * (CellSize + Spacing));

    /// <summary>Each texture is stretched over one quarter.</summary>
    static byte[] Pack(Texture[] sources)
    {
        byte[] pixels = new byte[Size * Size * BytesPerPixel];
        foreach ((int cell, Texture source) in sources.Index())
        {
            (int left, int top) = CornerOf(cell);
            for (int i = 0; i < CellSize * CellSize; i++)
            {
                (int y, int x) = Math.DivRem(i, CellSize);
                int from = y * source.Height / CellSize * source.Width + x * source.Width / CellSize;
                Array.Copy(source.Pixels, from * BytesPerPixel, pixels, ((top + y) * Size + left + x) * BytesPerPixel, BytesPerPixel);
            }
        }
        return pixels;
    }

    IEnumerator<Wait> PackLater()
    {
        yield return Wait.Seconds(3);
        List<SkinnedView>[] groups = [FaceMeshs, HairMeshs, SkinMeshs, ClothMeshs];
        AtlasTex = new Texture(Size, Size, () => Pack([FaceTex, HairTex, SkinTex, ClothTex]));
        AtlasMaterial = new Material { Name = nameof(atlas), Texture = AtlasTex };
        Rects = [.. groups.Select((_, cell) => CornerOf(cell))
            .Select(at => (new Vector2(at.X, at.Y) / Size, new Vector2(CellSize) / Size))];
        foreach ((List<SkinnedView> views, var rect) in groups.Zip(Rects))
            ApplyUVAndMaterial(views, rect, AtlasMaterial);
    }
}
