using System.Globalization;
using System.Text.RegularExpressions;

namespace Homeroom.Content.Places;

/// <summary>
/// Prices on signs. They are written in yen, as "¥120", and shown as the game's texts show money: "120円" in Japanese, and
/// "$1.2" in the second text set, which counts dollars.
/// </summary>
public static partial class Prices
{
    public static bool Has(string text) => InYen().IsMatch(text);

    public static string Written(string text, bool secondSet) => InYen().Replace(text, price => Money(int.Parse(price.Groups[1].Value), secondSet));

    public static string Money(int yen, bool secondSet) => secondSet
        ? "$" + ((float)yen / Main.YenPerDollar).ToString("0.##", CultureInfo.InvariantCulture)
        : $"{yen}円";

    [GeneratedRegex(@"¥(\d+)")]
    private static partial Regex InYen();
}

/// <summary>Keeps the priced signs in the money of the texts shown, which the settings can change at any time.</summary>
sealed class PriceLanguage : Component
{
    bool? shown;

    protected override void OnFrame()
    {
        if (shown == Main.English)
            return;
        shown = Main.English;
        Artwork.ShowPrices(Main.English);
    }
}
