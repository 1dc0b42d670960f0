namespace Homeroom.Content.Things;

/// <summary>Things are drawn in centimetres, which keeps their numbers short and whole.</summary>
static class Centimetres
{
    public const float InMetres = 0.01f;

    public static Model Build(Action<MeshBuilder> shapes) => Model.Of(InMetresOf(shapes));

    /// <summary>A model with a plain form for afar; see <see cref="Model.Of(Action{MeshBuilder}, float)"/>.</summary>
    public static Model Build(Action<MeshBuilder> shapes, float plainFrom) => Model.Of(InMetresOf(shapes), plainFrom);

    static Action<MeshBuilder> InMetresOf(Action<MeshBuilder> shapes) => b =>
    {
        using (b.At(Matrix4x4.CreateScale(InMetres)))
            shapes(b);
    };

    /// <summary>A solid box between two corners.</summary>
    public static BoxShape Box(Vector3 from, Vector3 to) => new() { Centre = (from + to) / 2 * InMetres, Size = (to - from) * InMetres };
}
