/*
 * Holds the town's painted signs as fixed data: each has a size, a ground colour and a lambda that
 * paints in order, so that later shapes lie over earlier ones. The café menu's lambda also takes a
 * flag, which it hands to Prices.Money, so its price is worked out during painting.
 */
namespace Homeroom.Content.Places;

/// <summary>The painted signs of the town.</summary>
static class TownArt
{
    /// <summary>
    /// Relative curves only, so the M before it places the heart by its notch: from M46 52 it spans
    /// x 24 to 68 and ends in a point at y 84.
    /// </summary>
    const string Heart = "c0-12 -22-14 -22 3c0 12 14 20 22 29c8-9 22-17 22-29c0-17 -22-15 -22-3z";

    public static readonly Artwork CafeSign = new(448, 128, Colour.Hex(0xEE7FA4), p => p.Rect(6, 6, 436, 116, Palette.White, 18, 3)
        .Path($"M46 52{Heart}", Palette.White).Path($"M402 52{Heart}", Palette.White)
        .Text("メイドカフェ", 224, 36, 32, Palette.Cream).Text("Café Heart", 224, 84, 54, Palette.White, 290));

    public static readonly Artwork CafeMenu = new(128, 176, Palette.Blackboard, (p, secondSet) => p
        .Text("MENU", 64, 24, 28, Palette.Blossom).Text("ケーキ Cake", 64, 60, 17, Palette.White, 116)
        .Text("ワッフル Waffle", 64, 86, 17, Palette.White, 116).Text("アイス Ice cream", 64, 112, 17, Palette.White, 116)
        .Text(Prices.Money(150, secondSet), 64, 150, 28, Palette.Yellow));

    public static readonly Artwork BusStop = new(128, 128, Palette.White, p => p.Circle(64, 64, 61, Palette.Green)
        .Rect(34, 26, 60, 46, Palette.White, 8).Rect(40, 33, 48, 20, Palette.Green, 3).Circle(46, 74, 7, Palette.White)
        .Circle(82, 74, 7, Palette.White).Text("BUS", 64, 100, 26, Palette.White));

    public static readonly Artwork Crossing = new(96, 96, Palette.Blue, p => p.Path("M48 10L88 84H8Z", Palette.White)
        .Circle(48, 38, 6, Palette.Navy).Path("M48 44V60L39 76M48 60L58 76M38 57L48 47L58 56", Palette.Navy, 5));
}
