namespace Homeroom.Content.People;

/// <summary>The colours of hair, and its texture: x runs across a lock, and y is centimetres from the crown.</summary>
static class HairColours
{
    public const float Longest = 88;

    const int Width = 64;
    const int Height = 512;

    public static readonly Region Area = new(0, 0, Width, Height) { Whole = new(Width, Height) };

    /// <summary>
    /// Black, dark brown, chestnut, honey, blonde, rose, blue, auburn, and the silver and green that only the player can pick.
    /// </summary>
    public static readonly Colour[] Girls =
        [.. ((uint[])[0x3D3B52, 0x624238, 0x96603F, 0xC48C55, 0xF2D183, 0xF09DB6, 0x5E80CC, 0xBF5448, 0xD3D5E8, 0x6DB896]).Select(Of)];

    public static readonly Colour[] Boys = [Girls[0], Girls[1], Girls[2], Girls[4], Of(0x3F5488)];

    /// <summary>A white spot of the texture, for ribbons that bring their own colour.</summary>
    public static Vector2 WhiteIn(Region area) => area.Uv(50, 99);

    public static Material Material(Colour colour) => new()
    {
        Name = "Hair",
        TwoSided = true,
        Texture = Painter.Texture(Width, Height, painter => Area.Paint(painter, colour, () => PaintStrands(painter, colour))),
    };

    public static void PaintStrands(Painter painter, Colour colour)
    {
        Colour dark = colour.Shaded(0.62f);
        Colour shine = Colour.Blend(colour * 1.15f, Palette.White, 0.08f + 0.3f * colour.G);
        painter.Gradient(-20, 13, 140, 16, dark.Faint(0), dark.Faint(0.22f)).Rect(-20, 29, 140, 70, dark.Faint(0.22f));
        painter.Path("M4 10.2 L20 9.5 L28 8.4 L36 9.4 L52 8.9 L62 8 L70 9.3 L96 10 L78 10.9 L70 12.4 L60 11 L44 11.2 L34 12.8 L26 11Z",
            shine);
        painter.Path("M30 13.5 L32 40 L30 90 L28 40Z M68 2 L69.5 6 L68 8 L66.5 6Z M72 14 L74 30 L72 90 L70 30Z", dark.Faint(0.4f));
        painter.Gradient(-2, -5, 20, 100, dark.Faint(0.8f), dark.Faint(0), sideways: true);
        painter.Gradient(82, -5, 20, 100, dark.Faint(0), dark.Faint(0.8f), sideways: true);
        painter.Rect(-20, Longest + 4, 140, 20, Colour.White);
    }

    static Colour Of(uint rgb) => Colour.Hex(rgb);
}
