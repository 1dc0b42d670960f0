/*
 * Paints a head's texture: the face with open eyes, a strip of the same face with its eyes shut,
 * and strands where hair belongs to the mesh. Material starts the work; each Region clips its part
 * of the texture and sets up centimetres, and Paint then draws in layers, from the shade on the
 * forehead up to sunglasses. HeadShape maps its vertices through the same regions, so the paint
 * and the mesh agree only while both use them.
 */
namespace Homeroom.Content.People;

/// <summary>A painted face. Drawn in centimetres from the point between the eyes, y down.</summary>
sealed record Face(Colour Iris)
{
    /// <summary>
    /// In metres above the head joint. HeadShape turns a height into a painted y as (EyeLevel - Y)
    /// * 100, so a child's chin at -0.027 lands at 9.3, just inside Area's limit of 10.
    /// </summary>
    public const float EyeLevel = 0.066f;

    /// <summary>
    /// HeadShape maps the ears and the back of the head to the corner (-10, 10), so that spot has
    /// to stay plain skin.
    /// </summary>
    public static readonly Region Area = new(Vector2.Zero, new(448, 380), new(-10, -7.5f), new(10, 10));
    /// <summary>
    /// Fits the rings that HeadShape cuts for the mask: heights 0.095 to 0.034 become y -2.9 to
    /// 3.2.
    /// </summary>
    public static readonly Region ShutEyes = new(new Vector2(0, 380), new(448, 132), new(-10, -3), new(10, 3.3f));

    /// <summary>Where a face's texture keeps the hair that is part of the same mesh.</summary>
    public static readonly Region HairArea = new(448, 0, 64, 512);

    const string EyeShape = "M2.25 .3 C2.3 -1.4 3.3 -2.1 4.6 -2.1 C5.8 -2.1 6.7 -1.4 6.9 -.4 "
        + "C6.8 1.1 6.1 2.1 4.6 2.1 C3.3 2.1 2.4 1.6 2.25 .3Z";
    const string UpperLash = "M2 0 C2.2 -1.8 3.3 -2.55 4.7 -2.55 C5.8 -2.55 6.7 -2 7.3 -1 L7.1 -.3 L6.6 .9 L6.55 -.5 "
        + "C6.1 -1.4 5.4 -1.8 4.6 -1.8 C3.4 -1.8 2.6 -1.3 2 0Z";

    const string ShutLash = "M2.1 .3 Q4.5 2 7.3 -.1 Q4.8 3.1 2.1 .3Z";
    const string BoyBrow = "M2.1 -3.3 Q4.8 -4.1 7 -3.05 Q4.8 -3.4 2.15 -2.85Z";
    const string GirlBrow = "M2.4 -3.95 Q4.6 -4.8 6.8 -3.5 Q4.6 -4.3 2.4 -3.7Z";
    const string WomanBrow = "M2.2 -3.5 Q4.4 -4.45 7.1 -3.55 Q4.6 -3.85 2.25 -3.15Z";

    static readonly Colour Ink = Colour.Hex(0x35222B);
    static readonly Colour Rose = Colour.Hex(0xFF8E92);
    /// <summary>
    /// Also tints the forehead's shade, the nose and the crease over the eye, so a change here
    /// reaches well beyond the mouth.
    /// </summary>
    static readonly Colour Lip = Colour.Hex(0xB85A58);

    public Colour Skin { get; init; } = Colour.Hex(0xFFE2C8);

    public Colour Brows { get; init; } = Colour.Hex(0x6B4A44);

    /// <summary>How tall the eyes are, against a girl's.</summary>
    public float Openness { get; init; } = 1;

    public bool Boyish { get; init; }

    /// <summary>A grown-up's: narrower eyes under straighter brows, less blush, and fuller lips.</summary>
    public bool Grown { get; init; }

    /// <summary>How wide the eyes are, against a girl's. They stay where hers are, under the rims of glasses.</summary>
    float EyeWidth => Grown ? 0.88f : 1;

    const float EyeCentre = 4.6f;

    public bool Undead { get; init; }

    public bool Moustached { get; init; }

    public bool InSunglasses { get; init; }

    public static Face Man(Colour iris, Colour hair) => new(iris) { Boyish = true, Openness = 0.8f, Brows = hair.Shaded(0.55f) };

    /// <summary>A woman at work.</summary>
    public static Face Woman(Colour iris) => new(iris) { Grown = true, Openness = 0.72f, Brows = Colour.Hex(0x4E3530) };

    /// <param name="hair">The colour of hair that is part of the same mesh.</param>
    /// <remarks>
    /// Grown-ups' faces are drawn as the heads of the town's figures are, and the outline setting reaches them among those.
    /// </remarks>
    public Material Material(Colour? hair = null) => new()
    {
        Name = nameof(Face),
        Shader = hair == null && !Grown ? Shaders.Face : Shaders.Hair,
        TwoSided = hair != null,
        Texture = Painter.Texture(Region.TextureSize, Region.TextureSize, painter =>
        {
            // The fill covers the whole texture, so it has to come before any region is painted.
            Area.Paint(painter.Fill(Skin), Skin, () => Paint(painter, shut: false));
            ShutEyes.Paint(painter, Skin, () => Paint(painter, shut: true));
            if (hair is { } colour)
                HairArea.Paint(painter, colour, () => HairColours.PaintStrands(painter, colour));
        }),
    };

    /// <summary>
    /// Runs once for each picture. The mask of shut eyes swells out over the face, so shade and
    /// blush must match round its edge. The mouth lies below y 3.3, where ShutEyes ends, and is
    /// clipped away there.
    /// </summary>
    void Paint(Painter painter, bool shut)
    {
        Colour shade = Colour.Blend(Skin, Undead ? Palette.Purple : Lip, 0.3f);
        painter.Gradient(-11, -6.5f, 22, 5, shade, shade.Faint(0)).Rect(-11, -12, 22, 5.6f, shade);
        painter.BothSides(() =>
        {
            // The squeeze also moves the glow: a centre at y 5.3 lands at 3.18.
            painter.Scaled(1, 0.6f, () => painter.Glow(5.4f, Undead ? 2 : 5.3f, Undead ? 3.6f : 2.4f, Cheeks, 0.15f));
            Action eye = shut ? () => painter.Path(ShutLash, Ink) : () => PaintEye(painter);
            // Openness squeezes towards y 0, the eye line: at 0.72 the top of the lash moves from
            // -2.55 to about -1.84. The brows are drawn outside the squeeze and stay put.
            painter.Scaled(1, Openness, () => Narrowed(painter, EyeCentre, eye));
            painter.Path(Boyish ? BoyBrow : Grown ? WomanBrow : GirlBrow, Brows);
        });
        if (Undead)
        {
            painter.Piece("M-1.7 5.6 Q-1 4.5 0 4.8 Q1.2 4.4 1.8 5.8 Q0 6.9 -1.7 5.6Z", Colour.Hex(0x53304A), Ink, 0.15f);
            painter.Rect(-0.9f, 4.8f, 0.6f, 0.7f, Palette.Cream).Rect(0.4f, 5.7f, 0.55f, 0.6f, Palette.Cream);
        }
        else
        {
            // Needs the same Openness as the eyes, or the glints would drift off the irises.
            if (!shut)
                painter.Scaled(1, Openness, () => PaintHighlights(painter));
            if (Grown)
            {
                painter.Path("M-1.05 5.55 Q0 5.75 1.05 5.55 Q0 6.45 -1.05 5.55Z", Colour.Blend(Lip, Rose, 0.4f).Faint(0.75f))
                    .Path("M-1.45 5.4 Q0 5.85 1.45 5.4", Lip.Shaded(0.8f), 0.2f);
            }
            else
            {
                painter.Path(Boyish ? "M-1.2 5.3 Q.1 6 1.35 5.15" : "M-1.25 5.05 Q0 6.3 1.25 5.05", Lip, 0.22f);
                painter.Ellipse(0, 6.3f, 0.5f, 0.16f, Rose.Faint(0.35f));
            }
        }
        painter.Path("M.1 2.7 L.3 3.25 L-.05 3.45", Colour.Blend(Skin, Lip, 0.55f), 0.16f);
        if (Moustached)
            painter.BothSides(() => painter.Path("M0 3.9 Q2 3.4 3 5.4 Q1.4 4.9 0 4.7Z", Brows));
        // Comes last to lie over the eyes, and in both pictures, so that a blink does not change
        // the glasses.
        if (InSunglasses)
            painter.BothSides(() => painter.Path("M0 -2 L10 -2.3 V-1.4 H8 Q8 2.4 4.6 2.4 Q1.4 2.4 1 -1 H0Z", Palette.Black));
    }

    Colour Cheeks => Undead ? Palette.Purple.Faint(0.6f) : Rose.Faint(Boyish ? 0.16f : Grown ? 0.2f : 0.45f);

    void PaintEye(Painter painter)
    {
        painter.Path(EyeShape, Undead ? Palette.Cream : Colour.White).Within(EyeShape, () =>
        {
            if (Undead)
            {
                painter.Circle(4.5f, 0, 0.8f, Iris).Circle(4.5f, 0, 0.3f, Ink);
                // Leaves only this callback; the lashes below are still drawn.
                return;
            }
            PaintIris(painter);
            painter.Ellipse(4.6f, -2.3f, 3.2f, 1.25f, Palette.Navy.Faint(0.25f));
        });
        painter.Path(UpperLash, Ink).Path("M3.5 2.1 Q4.9 2.4 6 1.75", Ink.Faint(0.7f), 0.14f);
        painter.Path("M2.9 -2.6 Q4.4 -3.3 6 -2.7", Lip.Faint(0.55f), 0.1f);
        if (!Boyish)
        {
            painter.Path("M6.2 -2 L7.45 -2.15 L6.9 -1.3Z M6.8 -1.4 L7.85 -1.05 L7 -.5Z", Ink);
        }
    }

    void PaintIris(Painter painter)
    {
        // Two half arcs, because an arc that ends where it starts draws nothing.
        const string iris = "M2.75 0 A1.6 2.15 0 1 0 5.95 0 A1.6 2.15 0 1 0 2.75 0Z";
        Colour deep = Iris.Shaded(0.3f);
        painter.Within(iris, () =>
        {
            painter.Fill(Iris).Gradient(2, -2.2f, 5, 2.9f, deep, Iris);
            painter.Ellipse(4.35f, 1.5f, 1.15f, 0.8f, Colour.Blend(Iris, Palette.Cream, 0.55f));
        });
        // The rim is stroked outside the iris's own clip, which would cut off its outer half.
        painter.Path(iris, deep, 0.16f).Ellipse(4.35f, -0.1f, 0.68f, 1.05f, Iris.Shaded(0.18f));
    }

    /// <summary>Not mirrored: both eyes catch the same light.</summary>
    void PaintHighlights(Painter painter)
    {
        foreach (float eye in (float[])[-4.35f, 4.35f])
        {
            // The pivot takes the sign of the eye, while the offsets keep theirs: the large glints
            // sit at 5 and -3.7.
            Narrowed(painter, MathF.CopySign(EyeCentre, eye), () =>
                painter.Ellipse(eye + 0.65f, -0.85f, 0.52f, 0.58f, Colour.White).Circle(eye - 0.7f, 0.95f, 0.22f, Colour.White));
        }
    }

    /// <summary>Draws narrower by <see cref="EyeWidth"/> about a line across the eye.</summary>
    void Narrowed(Painter painter, float centre, Action draw)
    {
        // Moves the centre to zero, scales, and moves it back, so x becomes centre + (x - centre)
        // * EyeWidth. At 0.88 the inner corner goes from 2.25 to about 2.53.
        painter.Canvas.Save();
        painter.Canvas.Translate(centre, 0);
        painter.Canvas.Scale(EyeWidth, 1);
        painter.Canvas.Translate(-centre, 0);
        draw();
        painter.Canvas.Restore();
    }
}
