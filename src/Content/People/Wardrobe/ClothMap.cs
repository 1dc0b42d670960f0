namespace Homeroom.Content.People;

/// <summary>The layout that every costume's texture shares.</summary>
static class ClothMap
{
    /// <summary>The trunk is painted in centimetres from the middle, and down from this height.</summary>
    public const float TrunkTop = 1.30f;

    /// <summary>The legs are painted in centimetres down from this height.</summary>
    public const float LegTop = 0.60f;

    public const int Pleats = 16;

    public static readonly Region Front = new(Vector2.Zero, new(256, 352), new(-17, 0), new(17, 51));
    public static readonly Region Back = new(new Vector2(256, 0), new(176, 352), new(-17, 0), new(17, 51));
    public static readonly Region Leg = new(new Vector2(432, 0), new(80, 256), Vector2.Zero, new(100, 60));

    /// <summary>A shoe from the side: centimetres forward of the ankle, and down to the sole at 0.</summary>
    public static readonly Region Shoe = new(new Vector2(432, 256), new(80, 96), new(-5, -9), new(14, 0));

    /// <summary>Skirt or trousers: across from the left side round the front (25) and the back (75), down from waist to hem.</summary>
    public static readonly Region Lower = new(0, 352, 336, 160);

    /// <summary>Across from underneath, round the front and the top (50); down from shoulder to cuff.</summary>
    public static readonly Region Sleeve = new(336, 352, 112, 160);

    public static readonly Region Skin = Swatch(0, 0);
    public static readonly Region Collar = Swatch(1, 0);
    public static readonly Region Tie = Swatch(0, 1);
    public static readonly Region Lining = Swatch(1, 1);
    public static readonly Region Cloth = Swatch(0, 2);
    public static readonly Region White = Swatch(1, 2);

    static Region Swatch(int column, int row) => new(448 + 32 * column, 352 + 53 * row, 32, 54);
}
