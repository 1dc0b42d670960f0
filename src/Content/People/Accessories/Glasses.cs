namespace Homeroom.Content.People;

/// <summary>The three pairs of glasses: modelled on the face, then moved by the inverse of the pose that the rules give them.</summary>
static class Glasses
{
    static readonly Vector3 Position = new(0, -1.19f, 0.0254f);
    static readonly Vector3 Scale = new(0.34f, 0.35f, 0.39f);

    /// <summary>
    /// A rim as fine as a real one is under a pixel wide from across a room, and the pair is how a teacher is known there; but a rim much
    /// wider than a pixel is a mask. So each level of the pair, the farther or the coarser the picture, draws its rims about this share of
    /// a pixel wide, never finer than their own, and about as much wider, to leave the eyes clear.
    /// </summary>
    const float PixelShare = 0.75f;

    /// <summary>How much bolder each level's rims are than the last's; the width in pixels stays within the root of it either way.</summary>
    const float LevelStep = 1.25f;

    const int Levels = 6;
    static readonly (string Path, Lazy<Model> Model)[] Pairs =
    [
        ("hairs/megane", new(() => Pair(Palette.Red, new(0.031f, 0.021f), squareness: 3, wire: 0.003f, fromAngle: 80))),
        ("hairs/megane2", new(() => Pair(Palette.Black, new(0.031f, 0.023f), squareness: 5, wire: 0.0038f))),
        ("hairs/megane3", new(() => Pair(Palette.Gold.Shaded(0.8f), new(0.03f, 0.029f), squareness: 2, wire: 0.0026f))),
    ];

    public static void Register()
    {
        foreach ((string path, Lazy<Model> model) in Pairs)
        {
            Templates.Register(path, root =>
            {
                (root.LocalPosition, root.LocalScale) = (Position, Scale);
                model.Value.AddTo(root).DrawDistance = Figures.AccessoryDistance / 2;
            });
        }
    }

    static Model Pair(Colour colour, Vector2 lens, float squareness, float wire, float fromAngle = 0)
    {
        Model fine = Frame(colour, lens, squareness, wire, fromAngle, Detail.Near);
        (float From, float Boldness)[] levels = [.. Boldness(wire)];
        // Each bolder level is built when it is first seen, as the bodies' are.
        (float, Lazy<Mesh>)? From(int level) => level == levels.Length ? null : (levels[level].From, new(() =>
        {
            float boldness = levels[level].Boldness;
            float more = wire * (boldness - 1);
            // A rim open at the top closes a little further round, since a grown-up's smaller face leaves fewer pixels for it.
            Mesh bold = Frame(colour, lens + new Vector2(more), squareness, wire * boldness, fromAngle / MathF.Sqrt(boldness), Detail.Middle)
                .Mesh;
            bold.Distant = From(level + 1);
            return bold;
        }));
        fine.Mesh.Distant = From(0);
        return fine;
    }

    /// <summary>
    /// From which distance each level is drawn, and how many times as thick as <paramref name="wire"/> its rims are. A level's distance
    /// names the size of its pixel (<see cref="Mesh.LevelSharpness"/>), so this holds in a picture of any size.
    /// </summary>
    public static IEnumerable<(float From, float Boldness)> Boldness(float wire)
    {
        float atOwnWidth = 2 * wire * Mesh.LevelSharpness / PixelShare;
        for (int level = 1; level <= Levels; level++)
            yield return (atOwnWidth * MathF.Pow(LevelStep, level - 0.5f), MathF.Pow(LevelStep, level));
    }

    /// <param name="fromAngle">Leaves the rim open this many degrees to either side of its top.</param>
    static Model Frame(Colour colour, Vector2 lens, float squareness, float wire, float fromAngle, Detail detail) => Model.Of(b =>
    {
        int steps = detail.Pick(14, 10, 8);
        const float centre = 0.045f;
        const float level = Face.EyeLevel - 0.002f;
        static Vector3 OnFace(float x, float y) => new(x, level + y, 0.106f - x * x * 2.9f);
        var outline = new Section(0, lens.X, lens.Y, -lens.Y);
        Vector3[] rim = [.. Enumerable.Range(0, steps + 1)
            .Select(i => outline.Edge(float.Lerp(fromAngle, 360 - fromAngle, (float)i / steps), squareness))
            .Select(point => OnFace(centre + point.X, point.Z))];
        Vector3 hinge = OnFace(centre + lens.X, 0.005f);
        using MeshBuilder.Scope posed = b.At(Poses.Inverse(Position, default, Scale));
        b.Paint(colour).Mirror(() => b.Tube(rim, wire, 3, caps: false)
            .Tube([hinge, new(0.093f, level + 0.007f, 0.066f), new(0.098f, level + 0.009f, 0)], wire, 3, caps: false));
        b.Tube([OnFace(lens.X - centre, 0.004f), OnFace(0, 0.008f), OnFace(centre - lens.X, 0.004f)], wire, 3, caps: false);
    });
}
