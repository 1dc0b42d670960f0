/*
 * Holds a screen colour as four plain floats, with constants and arithmetic that return new
 * values. No operation clamps a channel, so a brightness above 1 can push it past 1.
 */
namespace Homeroom.Platform;

/// <summary>A colour as it appears on screen (sRGB), channels 0..1, alpha not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Blue = new(0, 0, 1);
    public static readonly Colour Green = new(0, 1, 0);
    /// <summary>
    /// Each byte is divided by 255: FF, E5 and 2E are 255, 229 and 46, giving about 1, 0.898 and
    /// 0.18.
    /// </summary>
    public static readonly Colour Yellow = Hex(0xFFE52E);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Maths.Blend clamps t, so 1.5 gives the second colour, not one beyond it.
    /// </summary>
    public static Colour Blend(Colour from, Colour to, float t) =>
        new(Maths.Blend(from.R, to.R, t), Maths.Blend(from.G, to.G, t), Maths.Blend(from.B, to.B, t), Maths.Blend(from.A, to.A, t));

    /// <summary>
    /// Tints, and unlike the brightness operator multiplies alpha too.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens; alpha stays.</summary>
    public static Colour operator *(Colour colour, float brightness) =>
        new(colour.R * brightness, colour.G * brightness, colour.B * brightness, colour.A);

    public Vector4 ToVector() => new(R, G, B, A);
}
