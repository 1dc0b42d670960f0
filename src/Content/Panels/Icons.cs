/*
 * Paints the icon textures once, in the field initialisers, from strings in SVG path notation:
 * capital letters take absolute positions, small ones steps from the current point, and y grows
 * downwards. Ring, Box, Wave and Eyes return pieces of such strings, which are joined to
 * handwritten ones. Draw strokes the first string and fills the optional second, and OnGrid scales
 * the painter so that both can be written in grid units. Ring and OnGrid are open to the rest of
 * the assembly for further pictures on the same grid.
 */
namespace Homeroom.Content.Panels;

/// <summary>White line icons, to be tinted where they are used. Each is drawn on a grid of 24.</summary>
public static class Icons
{
    /// <summary>
    /// The coordinates of the paths are written for this size; changing it alone would shrink or
    /// crop each icon.
    /// </summary>
    const int Grid = 24;
    /// <summary>
    /// The side of a texture: 144 / 24 gives 6 pixels to a grid unit. It can change without
    /// touching the paths.
    /// </summary>
    const int Pixels = 144;
    /// <summary>
    /// Left open along its base, from 17,15 back to 7,15, so that each user can choose whether to
    /// close it.
    /// </summary>
    const string Cloud = "M7 15 a4 4 0 0 1 -.5 -8 a5.5 5.5 0 0 1 10.6 .8 a3.6 3.6 0 0 1 -.1 7.2";

    public static readonly Texture Back = Draw("M15 5 L8 12 L15 19", weight: 2.8f);
    /// <summary>
    /// Back mirrored about x = 12: 15 becomes 24 - 15 = 9, and 8 becomes 16.
    /// </summary>
    public static readonly Texture Next = Draw("M9 5 L16 12 L9 19", weight: 2.8f);
    public static readonly Texture Close = Draw("M7 7 L17 17 M17 7 L7 17", weight: 2.8f);
    /// <summary>
    /// The same triangle is stroked and filled, so it grows by half the line's weight, 1 unit,
    /// beyond its corners' edges.
    /// </summary>
    public static readonly Texture Play = Draw("M8 5 L19 12 L8 19 Z", solid: "M8 5 L19 12 L8 19 Z");
    public static readonly Texture Tick = Draw("M5 12.5 L10 17.5 L19 7", weight: 2.8f);
    public static readonly Texture TurnLeft = Draw("M4.5 9 A8 8 0 1 1 4.5 15 M4 3.5 V9 H9.5");
    /// <summary>
    /// TurnLeft mirrored: each x becomes 24 - x (4.5 to 19.5, 9.5 to 14.5) and the arc's sweep flag
    /// goes from 1 to 0. Change the two together.
    /// </summary>
    public static readonly Texture TurnRight = Draw("M19.5 9 A8 8 0 1 0 19.5 15 M20 3.5 V9 H14.5");
    /// <summary>
    /// The knobs are filled, so the lines don't show through them.
    /// </summary>
    public static readonly Texture Sliders =
        Draw("M3 6 H21 M3 12 H21 M3 18 H21", Ring(8, 6, 2.8f) + Ring(16, 12, 2.8f) + Ring(10, 18, 2.8f));
    /// <summary>
    /// The ring is stroked and not filled: at weight 2 a hole of radius 1.4 stays open.
    /// </summary>
    public static readonly Texture Pin = Draw("M12 22 C7 16.5 5 13 5 9.5 a7 7 0 0 1 14 0 C19 13 17 16.5 12 22 Z" + Ring(12, 9.5f, 2.4f));
    public static readonly Texture Flag = Draw("M5 22 V3 M5 4 H19 L16 8.5 L19 13 H5");
    public static readonly Texture Phone = Draw(Box(6, 2, 12, 20, 2.5f) + "M10.5 18.5 H13.5");
    public static readonly Texture Question = Draw(Ring(12, 12, 10) + "M9 9.5 a3 3 0 1 1 4.4 2.6 Q12 12.8 12 14", Ring(12, 17.4f, 1.3f));
    public static readonly Texture Drop =
        Draw("M12 2.5 C8 7.5 5.5 11 5.5 15 a6.5 6.5 0 0 0 13 0 C18.5 11 16 7.5 12 2.5 Z M9 15 q0 3 3 3");
    public static readonly Texture Ghost = Draw("M4.5 21 V10.5 a7.5 7.5 0 0 1 15 0 V21 l-3.7 -2.5 L12 21 l-3.8 -2.5 Z", Eyes(10.5f));
    public static readonly Texture Speech =
        Draw("M6 4 H18 q3 0 3 3 V14 q0 3 -3 3 H11 L6 21 V17 q-3 0 -3 -3 V7 q0 -3 3 -3 Z M8 9 H16 M8 12.5 H13");
    public static readonly Texture Exit = Draw("M10 3.5 H6 q-2 0 -2 2 V18.5 q0 2 2 2 H10 M10 12 H21 M16.5 7.5 L21 12 L16.5 16.5");
    public static readonly Texture Save = Draw("M4 4 H16.5 L20 7.5 V20 H4 Z M8 4 V9 H15 V4 M8 20 V14 H16 V20");
    public static readonly Texture Folder = Draw("M3 19 V5 H9.5 L11.5 8 H21 V19 Z");
    public static readonly Texture Person = Draw(Ring(12, 7.5f, 4) + "M4 21 q0 -6.5 8 -6.5 t8 6.5");
    public static readonly Texture Heart =
        Draw("M12 20.5 C1 13 2 4.5 7.5 4.5 Q10.5 4.5 12 7.5 Q13.5 4.5 16.5 4.5 C22 4.5 23 13 12 20.5 Z");
    public static readonly Texture Bolt = Draw("M13.5 2 L5 13.5 H11.5 L10.5 22 L19 10.5 H12.5 Z");
    public static readonly Texture Bin = Draw("M4 6.5 H20 M9 6 V3.5 H15 V6 M6 7 L7 21 H17 L18 7 M10 11 V17 M14 11 V17");
    public static readonly Texture Send = Draw("M21 3 L3 10.5 L10.5 13.5 L13.5 21 Z M21 3 L10.5 13.5");
    /// <summary>
    /// The two meridians are one stroke, down the left and up the right. A curve reaches half as
    /// far as its control point, so 8 gives a bulge of 4, to x = 8 and x = 16.
    /// </summary>
    public static readonly Texture Globe = Draw(Ring(12, 12, 9.5f) + "M2.5 12 H21.5 M12 2.5 q-8 9.5 0 19 q8 -9.5 0 -19");
    public static readonly Texture Clock = Draw(Ring(12, 12, 9.5f) + "M12 6.5 V12 L15.5 14.5");
    public static readonly Texture Gift = Draw("M3 8 H21 V12 H3 Z M5 12 V21 H19 V12 M12 8 V21 M12 8 C5 8 6 0 12 8 C18 0 19 8 12 8");
    public static readonly Texture Wing = Draw("M3 19 Q3 5 21 4 Q20 9 15 10 H18 Q16.5 14.5 12 15 H14 Q11.5 19 3 19 L11 11");
    public static readonly Texture Sword = Draw("M21 3 L20 8 L11 16 L8 13 L16 4 Z M5.5 11.5 L12.5 18.5 M9 15 L4 20");
    /// <summary>
    /// The bridge runs from 10.5 to 13.5, just where the lenses end: 6.5 + 4 and 17.5 - 4.
    /// </summary>
    public static readonly Texture Glasses =
        Draw(Ring(6.5f, 14, 4) + Ring(17.5f, 14, 4) + "M10.5 13.5 H13.5 M2.5 13 L5 6 H7 M21.5 13 L19 6 H17");
    /// <summary>
    /// The sill from 10 to 14 fits between the wheels, whose inner edges are at 7 + 2.4 = 9.4 and
    /// 17 - 2.4 = 14.6.
    /// </summary>
    public static readonly Texture Car =
        Draw("M3 16 V11 H6 L8 6 H16 L17.5 11 H21 V16 M10 17 H14 M6 11 H17" + Ring(7, 17, 2.4f) + Ring(17, 17, 2.4f));
    public static readonly Texture Helicopter =
        Draw("M6 4 H22 M14 4 V8 M2 8 V11 H9 Q9 17 14 17 H18 Q21.5 17 21 13.5 Q20 8 14 8 Q10 8 9 11 M10 21 H20");
    public static readonly Texture Door = Draw("M6 21 V3 H18 V21 M3 21 H21", Ring(14.5f, 12.5f, 1.3f));

    public static readonly Texture Chair = Draw("M7 21 V3 H17 V21 M7 8 H17 M5 14 H19");
    public static readonly Texture Gate = Draw("M3 21 V5 H7 V21 M17 21 V5 H21 V21 M7 10 H17 M7 18 H17 M10.3 10 V18 M13.7 10 V18");
    public static readonly Texture House = Draw("M2.5 12 L12 3 L21.5 12 M5 10 V21 H19 V10 M10 21 V15 H14 V21");
    public static readonly Texture Roof =
        Draw("M3 21 V12 H21 V21 M3 12 V8 H21 V12 M9 8 V12 M15 8 V12 M12 8 V2.5 H16.5 M7 16.5 H10 M14 16.5 H17");
    public static readonly Texture Racket =
        Draw(Ring(14.5f, 9.5f, 6.5f) + "M9.8 14.2 L3 21 M11.5 8 L16 12.5 M13.5 6 L18 10.5", Ring(19, 20, 2));
    public static readonly Texture Waves = Draw(Wave(7) + Wave(12) + Wave(17));
    public static readonly Texture Ladder = Draw("M8 15 V6 q0 -3 3 -3 M15 15 V6 q0 -3 3 -3 M8 8 H15 M8 12.5 H15" + Wave(20));
    public static readonly Texture Belt =
        Draw("M2 8 H9.5 M14.5 8 H22 M2 12 H9 M15 12 H22 M9.5 7 H14.5 V13 H9.5 Z M11 13 L6 20 M13 13 L18 20");
    public static readonly Texture Shirt =
        Draw("M8.5 3.5 L2.5 7.5 L4.5 12 L7 11 V20.5 H17 V11 L19.5 12 L21.5 7.5 L15.5 3.5 Q12 8 8.5 3.5 Z");
    public static readonly Texture Book = Draw("M12 6.5 Q8 3.5 2.5 5 V19 Q8 17.5 12 20.5 Q16 17.5 21.5 19 V5 Q16 3.5 12 6.5 V20");
    public static readonly Texture Bag = Draw("M5 8 H19 L20 21 H4 Z M8.5 11 V6.5 a3.5 3.5 0 0 1 7 0 V11");
    public static readonly Texture Monitor = Draw(Box(2.5f, 4, 19, 12.5f, 2) + "M12 17 V20.5 M8 20.5 H16");
    public static readonly Texture Ball =
        Draw(Ring(12, 12, 9.5f) + "M2.5 12 H21.5 M12 2.5 V21.5 M5.5 5.5 q5 6.5 0 13 M18.5 5.5 q-5 6.5 0 13");
    public static readonly Texture Cup =
        Draw("M4 10 H17 V15 q0 5.5 -5 5.5 H9 q-5 0 -5 -5.5 Z M17 11.5 h1.5 a2.7 2.7 0 0 1 0 5.4 H17 M8 3.5 V6.5 M13 3.5 V6.5");
    public static readonly Texture Cross = Draw("M9 3 H15 V9 H21 V15 H15 V21 H9 V15 H3 V9 H9 Z");
    public static readonly Texture Flame =
        Draw("M12 2 Q13 7 16.5 10 C22 15 18 21.5 12 21.5 C6 21.5 3 15.5 7.5 9.5 Q8.5 12 10 12.5 Q9 6.5 12 2 Z");
    public static readonly Texture Mountain = Draw("M2 20 L9.5 5 L14.5 14.5 L17 11 L22 20 Z M6.8 11 L9.5 13 L12 11");
    public static readonly Texture Cutlery = Draw("M4.5 3 V8 a3 3 0 0 0 6 0 V3 M7.5 3 V21 M19 21 V3 Q14.5 6 15 14 H19");
    public static readonly Texture Sunset = Draw("M7 16 a5 5 0 0 1 10 0 M2 16 H22 M7 20 H17 M12 4.5 V7 M4 8 L5.7 9.7 M20 8 L18.3 9.7");
    /// <summary>
    /// The second arc runs back with the opposite sweep, which hollows the disc into a crescent.
    /// </summary>
    public static readonly Texture Moon = Draw("M20.5 14.5 A9 9 0 1 1 9.5 3.5 A7.5 7.5 0 0 0 20.5 14.5 Z");
    public static readonly Texture Sun =
        Draw(Ring(12, 12, 4.2f) + "M12 2 V4 M12 20 V22 M2 12 H4 M20 12 H22"
            + " M5 5 l1.3 1.3 M19 19 l-1.3 -1.3 M5 19 l1.3 -1.3 M19 5 l-1.3 1.3");
    /// <summary>
    /// The added Z closes the cloud's base, and the drops start below it.
    /// </summary>
    public static readonly Texture Rain = Draw(Cloud + " Z M8 18.5 l-1 3 M12.5 18.5 l-1 3 M17 18.5 l-1 3");
    /// <summary>
    /// Without a Z the base stays open, and the bolt passes through the gap.
    /// </summary>
    public static readonly Texture Storm = Draw(Cloud + " M13 11 L10 16.5 H14 L11 22");
    /// <summary>
    /// The canopy is a half circle: 19 across with a radius of 9.5.
    /// </summary>
    public static readonly Texture Umbrella = Draw("M2.5 12.5 a9.5 9.5 0 0 1 19 0 Z M12 13 V19 a2.2 2.2 0 0 1 -4.4 0");
    /// <summary>
    /// The slanted spokes run 17.4 across and 10 down, about 20 long like the upright one, which
    /// sets the three 60 degrees apart.
    /// </summary>
    public static readonly Texture Snow =
        Draw("M12 2 V22 M3.3 7 L20.7 17 M3.3 17 L20.7 7 M9.5 3.5 L12 6 L14.5 3.5 M9.5 20.5 L12 18 L14.5 20.5");

    /// <summary>A whole circle in path notation.</summary>
    internal static string Ring(float x, float y, float radius) =>
        $" M{x - radius} {y} a{radius} {radius} 0 1 0 {2 * radius} 0 a{radius} {radius} 0 1 0 {-2 * radius} 0 Z ";

    /// <summary>A square picture that is painted on the grid of 24.</summary>
    internal static Texture OnGrid(Action<Painter> draw) => Painter.Texture(Pixels, Pixels, painter =>
    {
        // Must come before the drawing, since it turns grid units into pixels for what follows,
        // line weights included. The cast keeps the fraction if Pixels is no multiple of Grid.
        painter.Canvas.Scale((float)Pixels / Grid);
        draw(painter);
    }, repeats: false);

    /// <summary>
    /// A rounded rectangle, clockwise from the end of its top left corner. Box(6, 2, 12, 20, 2.5)
    /// starts at 8.5,2 with sides of 12 - 5 = 7 and 20 - 5 = 15. Keep r within half the shorter
    /// side, or the straight parts turn negative and run backwards.
    /// </summary>
    static string Box(float x, float y, float width, float height, float r) =>
        $" M{x + r} {y} h{width - 2 * r} q{r} 0 {r} {r} v{height - 2 * r} q0 {r} {-r} {r} "
        + $"h{2 * r - width} q{-r} 0 {-r} {-r} v{2 * r - height} q0 {-r} {r} {-r} Z ";

    /// <summary>
    /// Four arcs of 5 units, from x = 2 to 22. Each t mirrors the control point before it, so
    /// crests and troughs take turns, 1.5 units high and deep.
    /// </summary>
    static string Wave(float y) => $" M2 {y} q2.5 -3 5 0 t5 0 t5 0 t5 0 ";

    /// <summary>
    /// A pair set 2.8 to each side of the middle, x = 12.
    /// </summary>
    static string Eyes(float y) => Ring(9.2f, y, 1.4f) + Ring(14.8f, y, 1.4f);

    /// <summary>
    /// The weight is in grid units: 2 comes out as 12 pixels and 2.8 as 16.8. With no solid string
    /// only the lines are painted.
    /// </summary>
    static Texture Draw(string lines, string? solid = null, float weight = 2) => OnGrid(painter =>
    {
        painter.Path(lines, Colour.White, weight);
        if (solid != null)
            painter.Path(solid, Colour.White);
    });
}
