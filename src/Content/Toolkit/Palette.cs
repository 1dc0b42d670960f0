/*
 * Holds shared colours as constants set once at start-up, plus a method that derives shades from
 * them. Below a brightness of 1, `Shaded` scales red and green by it but moves blue a fifth of the
 * way back to 1: at 0.5 red and green halve while blue keeps 0.6. From 1 up it blends towards
 * white by the excess, so 1 changes nothing and 1.25 goes a quarter of the way. Alpha stays the
 * same either way.
 */
namespace Homeroom.Content;

/// <summary>The game's colours: a warm, light town, and saturated paint for what can be picked up.</summary>
public static class Palette
{
    /// <summary>
    /// The neutrals turn from warm to cool as they darken: down to Stone blue is the lowest
    /// channel, from Asphalt on it is the highest, which is also the way `Shaded` leans.
    /// </summary>
    public static readonly Colour White = Colour.Hex(0xFAFAF7);
    public static readonly Colour Wall = Colour.Hex(0xF3ECDD);
    public static readonly Colour Cream = Colour.Hex(0xFFF1CF);
    public static readonly Colour Concrete = Colour.Hex(0xC9C7C2);
    public static readonly Colour Stone = Colour.Hex(0x9C9A98);
    public static readonly Colour Asphalt = Colour.Hex(0x62666F);
    public static readonly Colour Charcoal = Colour.Hex(0x3B3F4A);
    public static readonly Colour Black = Colour.Hex(0x23252D);

    public static readonly Colour Silver = Colour.Hex(0xDDE3EA);
    public static readonly Colour Steel = Colour.Hex(0xA9B3BF);
    public static readonly Colour Iron = Colour.Hex(0x5D6673);
    public static readonly Colour Gold = Colour.Hex(0xF0BE46);
    public static readonly Colour Glass = Colour.Hex(0xBFE4F5);

    /// <summary>
    /// Red is the highest and blue the lowest channel throughout this group, so a darker shade
    /// looks greyer: at 0.5 blue gains a fifth relative to red.
    /// </summary>
    public static readonly Colour PaleWood = Colour.Hex(0xEBCB98);
    public static readonly Colour Wood = Colour.Hex(0xD9A35F);
    public static readonly Colour DarkWood = Colour.Hex(0x8F5B36);
    public static readonly Colour Brown = Colour.Hex(0x62402B);
    public static readonly Colour Brick = Colour.Hex(0xB9654B);
    public static readonly Colour Sand = Colour.Hex(0xEEDDB0);
    public static readonly Colour Soil = Colour.Hex(0xA98258);

    public static readonly Colour Grass = Colour.Hex(0x86C55A);
    public static readonly Colour Leaf = Colour.Hex(0x55A64B);
    public static readonly Colour DarkLeaf = Colour.Hex(0x357A48);
    public static readonly Colour Blackboard = Colour.Hex(0x2F5D4B);
    public static readonly Colour Blossom = Colour.Hex(0xFBC4D6);
    public static readonly Colour Sky = Colour.Hex(0x8CCBF2);
    public static readonly Colour Water = Colour.Hex(0x45B2DD);
    public static readonly Colour Navy = Colour.Hex(0x2B3A67);

    /// <summary>
    /// Except in pale Lamplight, the highest and lowest channels lie at least 112 of 255 steps
    /// apart.
    /// </summary>
    public static readonly Colour Red = Colour.Hex(0xE2433F);
    public static readonly Colour Orange = Colour.Hex(0xF58A2E);
    public static readonly Colour Yellow = Colour.Hex(0xFBD542);
    public static readonly Colour Green = Colour.Hex(0x3FB564);
    public static readonly Colour Teal = Colour.Hex(0x35B8B0);
    public static readonly Colour Blue = Colour.Hex(0x3A7FE0);
    public static readonly Colour Purple = Colour.Hex(0x9160D0);
    public static readonly Colour Pink = Colour.Hex(0xF783AC);
    public static readonly Colour Lamplight = Colour.Hex(0xFFE9AE);

    /// <summary>
    /// The colour made darker (below 1) or lighter (above 1). Darker shades lean towards blue, as the game's shadows do.
    /// </summary>
    public static Colour Shaded(this Colour colour, float brightness) => brightness >= 1
        ? Colour.Blend(colour, new Colour(1, 1, 1, colour.A), brightness - 1)
        : new Colour(colour.R * brightness, colour.G * brightness, colour.B * float.Lerp(brightness, 1, 0.2f), colour.A);
}
