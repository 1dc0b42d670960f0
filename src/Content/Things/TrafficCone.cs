using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>A cone that the scooter and the car send flying.</summary>
static class TrafficCone
{
    public const string Path = "cone";

    /// <summary>It is knocked away from the vehicle's origin, so its own floats above any vehicle's and it flies up.</summary>
    public static readonly Item Design = new(Path, 20, Draw)
        { Pivot = Matrix4x4.CreateTranslation(0, -1, 0), Senses = true, Extras = root => root.Add<getAttacked>() };

    static void Draw(MeshBuilder b)
    {
        b.Paint(Charcoal).Box(new(0, 2, 0), new(38, 4, 38), 1.5f);
        b.Paint(Orange).Lathe(Outlines.Of(14, 4, 9.5, 30)).Lathe(Outlines.Of(7, 44, 2.8, 68, 0, 68));
        b.Paint(White).Lathe(Outlines.Of(9.5, 30, 7, 44));
    }
}
