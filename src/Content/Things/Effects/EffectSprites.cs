/*
 * Paints the 64 by 64 particle textures once, when the class is first used. Effects share them and
 * supply the colours, so the shapes are kept white or pale.
 */
namespace Homeroom.Content.Things;

/// <summary>The white shapes that particles are tinted from.</summary>
static class EffectSprites
{
    const int Size = 64;
    const float Middle = Size / 2f;

    public static readonly Texture Dot = Paint(p => p.Circle(Middle, Middle, 29, Colour.White));

    /// <summary>A cartoon cloud, shaded on one side.</summary>
    public static readonly Texture Puff = Paint(p =>
    {
        // These lobes reach at most 15 + 15 = 30 from the middle, inside the 32 available.
        foreach (Vector2 lobe in Outlines.Circle(15, 7))
            p.Circle(Middle + lobe.X, Middle + lobe.Y, 11 + 4 * p.Random.NextSingle(), Colour.White * 0.84f);
        // Painted over the darker lobes and shifted by -2 and -3, so the shade shows on the
        // opposite side.
        foreach (Vector2 lobe in Outlines.Circle(10, 5))
            p.Circle(Middle - 2 + lobe.X, Middle - 3 + lobe.Y, 12, Colour.White);
    });

    public static readonly Texture Flame = Paint(p => p
        .Path("M34 2 C36 18 54 26 52 43 C50 56 41 62 32 62 C20 62 11 54 12 41 C12 33 17 28 19 21 L25 29 C27 20 26 11 34 2Z",
            new(1, 0.72f, 0.6f))
        .Path("M33 26 C36 35 44 39 43 48 C42 55 37 58 32 58 C26 58 21 54 21 47 C22 39 31 36 33 26Z", Colour.White));

    public static readonly Texture Star = Paint(p => p
        .Polygon(Spikes(1), new(1, 0.7f, 0.25f))
        .Polygon(Spikes(0.62f), Colour.White));

    /// <summary>
    /// Even points are tips and odd ones notches at 12. The tips measure 31, 21, 26, 31, 21, 26 and
    /// 31, which makes the star uneven.
    /// </summary>
    static IEnumerable<Vector2> Spikes(float size) =>
        Outlines.Circle(size, 14).Select((spoke, i) => new Vector2(Middle) + spoke * (i % 2 == 0 ? 31 - i % 3 * 5 : 12));

    static Texture Paint(Action<Painter> draw) => Painter.Texture(Size, Size, draw, repeats: false);
}
