namespace Homeroom.Platform;

/// <summary>Draws a mesh with one material for each of its slots.</summary>
public class MeshView : View
{
    Material[] materials = [];

    public MeshView() { }

    public MeshView(Mesh mesh, params Material[] materials) => (Mesh, Materials) = (mesh, materials);

    public Mesh? Mesh { get; set; }

    /// <summary>A copy: a change takes effect when it is assigned back.</summary>
    public Material[] Materials
    {
        get => [.. materials];
        set => materials = [.. value];
    }

    /// <summary>The first slot's material.</summary>
    public Material? Material
    {
        get => materials.FirstOrDefault();
        set => materials = value == null ? [] : [value, .. materials.Skip(1)];
    }

    /// <summary>The materials without a copy, for drawing.</summary>
    public ReadOnlySpan<Material> SlotMaterials => materials;

    /// <summary>Scenery that never moves; it is merged with its neighbours for drawing.</summary>
    public bool IsStatic { get; init; }

    public override Bounds WorldBounds => Mesh?.Bounds.Transformed(Object.WorldMatrix) ?? Bounds.Empty;
}
