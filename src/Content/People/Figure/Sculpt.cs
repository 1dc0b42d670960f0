namespace Homeroom.Content.People;

/// <summary>A mesh in the making whose parts follow bones, and take plain colours from swatches of its texture.</summary>
sealed class Sculpt
{
    readonly List<(Range Vertices, Vector2 Uv)> plainParts = [];

    public MeshBuilder Mesh { get; } = new();

    public void Part(Func<Vector3, SkinWeights> skin, Action shapes, Region? swatch = null)
    {
        Mesh.Weigh(skin);
        if (swatch is { } plain)
            Plain(plain.Centre, Colour.White, shapes);
        else
            shapes();
    }

    /// <summary>Adds shapes that show one point of the texture, tinted.</summary>
    public void Plain(Vector2 uv, Colour tint, Action shapes)
    {
        int first = Mesh.Paint(tint).VertexCount;
        shapes();
        plainParts.Add((first..Mesh.Paint(Colour.White).VertexCount, uv));
    }

    /// <summary>Finishes the model; without bind poses it is rigid.</summary>
    public Model Build(Matrix4x4[]? bindPoses)
    {
        Model model = bindPoses == null ? Mesh.Build() : Mesh.BuildSkinned(bindPoses);
        foreach ((Range vertices, Vector2 uv) in plainParts)
            model.Mesh.Uvs.AsSpan(vertices).Fill(uv);
        return model;
    }
}
