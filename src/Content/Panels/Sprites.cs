/*
 * Draws the panels' pictures in code and keeps them in static fields, so each is made once and
 * shared by all who show it. The icons are drawn round the point 12, 12 through Icons.OnGrid, the
 * two glows straight through Painter.Texture.
 */
namespace Homeroom.Content.Panels;

/// <summary>The coloured pictures of the panels.</summary>
public static class Sprites
{
    const int Petals = 5;
    const int GradientSteps = 64;

    /// <summary>Marks an item of the wardrobe that is still locked.</summary>
    public static readonly Texture Locked = Icons.OnGrid(painter => painter
        .Circle(12, 12, 12, Theme.Ink)
        .Path("M8.8 11 V8.7 a3.2 3.2 0 0 1 6.4 0 V11", Colour.White, 2)
        .Rect(6.5f, 10.5f, 11, 8, Colour.White, radius: 1.8f));

    public static readonly Texture Unlocked = Icons.OnGrid(painter => painter
        .Circle(12, 12, 12, Palette.Green)
        .Path("M6.5 12.5 L10.5 16.5 L17.5 8", Colour.White, 2.8f));

    /// <summary>The aim while it is on a character.</summary>
    public static readonly Texture TargetCrosshair = Crosshair(Colour.Hex(0xFF4B4B), Icons.Ring(12, 12, 7.5f));

    public static readonly Texture PlainCrosshair = Crosshair(Colour.White, "");

    public static readonly Texture Blossom = Icons.OnGrid(painter =>
    {
        const string petal = "M12 12 C6.5 8 8 3 10.5 1.2 L12 3.2 L13.5 1.2 C16 3 17.5 8 12 12 Z";
        // Each pass goes right round before the next begins, so the white outlines lie beneath all
        // the pink petals and cut into none.
        AroundCentre(painter, () => painter.Path(petal, Colour.White, 1.6f));
        AroundCentre(painter, () => painter.Path(petal, Colour.Hex(0xFFA9C6)));
        AroundCentre(painter, () => painter.Line(12, 12, 12, 7.8f, Theme.Accent, 0.5f).Circle(12, 7.5f, 0.7f, Theme.Accent));
        painter.Circle(12, 12, 1.6f, Palette.Yellow);
    });

    /// <summary>White that fades out upwards.</summary>
    public static readonly Texture RisingFade = Painter.Texture(
        1, GradientSteps, painter => painter.Gradient(0, 0, 1, GradientSteps, Colour.White with { A = 0 }, Colour.White), repeats: false);

    /// <summary>White round the edges and clear in the middle, to be stretched over the whole picture.</summary>
    public static readonly Texture EdgeGlow = Painter.Texture(64, 36, painter => painter.Rim(Colour.White, 0.45f), repeats: false);

    static Texture Crosshair(Colour colour, string ring) => Icons.OnGrid(painter =>
    {
        // The ring is path data joined to the four arms, or empty for none. All is drawn twice,
        // 2.4 wide in the dark rim colour and then 1.2 in its own, which leaves a dark edge of
        // 0.6.
        string marks = "M12 2 V7 M12 17 V22 M2 12 H7 M17 12 H22" + ring;
        painter.Path(marks, Theme.Rim, 2.4f).Circle(12, 12, 1.5f, Theme.Rim).Path(marks, colour, 1.2f).Circle(12, 12, 0.9f, colour);
    });

    static void AroundCentre(Painter painter, Action draw)
    {
        for (int i = 0; i < Petals; i++)
        {
            draw();
            // Turns after the last petal too: five turns of 72 degrees make 360, so the next pass
            // starts upright without saving the canvas.
            painter.Canvas.RotateDegrees(360f / Petals, 12, 12);
        }
    }
}
