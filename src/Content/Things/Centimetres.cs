namespace Homeroom.Content.Things;

/// <summary>Things are drawn in centimetres, which keeps their numbers short and whole.</summary>
static class Centimetres
{
    public const float InMetres = 0.01f;

    public static Model Build(Action<MeshBuilder> shapes) => Model.Of(b =>
    {
        using (b.At(Matrix4x4.CreateScale(InMetres)))
            shapes(b);
    });

    /// <summary>A solid box between two corners.</summary>
    public static BoxShape Box(Vector3 from, Vector3 to) => new() { Centre = (from + to) / 2 * InMetres, Size = (to - from) * InMetres };
}
