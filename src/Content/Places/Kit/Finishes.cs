/*
 * Holds the shared materials for buildings, ground and plants, with textures drawn in code.
 * Pattern makes opaque repeating surfaces, Sheet see-through fences and Cutout two-sided plants;
 * the methods below them draw the pictures. A finish made with Tinted or a with expression keeps
 * its source's material, so only the colour or the repeat differs. The fields are initialised from
 * top to bottom, so such a finish must stand below the one it is made from.
 */
namespace Homeroom.Content.Places;

/// <summary>The surfaces that places are built of. The patterns are nearly white, so that each can be tinted any colour.</summary>
public static class Finishes
{
    /// <summary>
    /// Pixels along a pattern's side. Joint widths, stroke counts and the plant drawings are fixed
    /// numbers chosen against it, so a new size changes how they look.
    /// </summary>
    const int Size = 256;

    /// <summary>The ground of a see-through texture: white, so that no dark fringe bleeds into its edges.</summary>
    public static readonly Colour Nothing = Colour.White with { A = 0.01f };

    public static readonly Finish Plain = new(Materials.Painted, 1, Colour.White);
    public static readonly Finish Light = new(Materials.Glowing, 1, Colour.Hex(0xFFFDF2));
    public static readonly Finish Lantern = new(Materials.Lamp, 1, Palette.Cream);

    public static readonly Finish Plaster = Pattern("Plaster", 3, Palette.Wall, p => p.Noise(Dark(0.035f), 6).Speckle(Dark(0.04f), 500));
    /// <summary>
    /// Block sizes follow from the repeat: 1.2 metres over 4 across and 12 down gives bricks of 0.3
    /// by 0.1.
    /// </summary>
    public static readonly Finish Brick = Pattern("Brick", 1.2f, Colour.Hex(0xD08566), p => Courses(p, 4, 12, 0.14f, Dark(0.22f)));
    public static readonly Finish Tiles = Pattern("Tiles", 1.2f, Palette.White, p => Courses(p, 4, 4, 0.05f, Dark(0.13f), bond: 0));
    /// <summary>
    /// Tripling the repeat turns the 0.3 metre tiles into 0.9 metre panels with the same texture.
    /// </summary>
    public static readonly Finish Ceiling = Tiles with { Tile = 3.6f };
    public static readonly Finish Carpet = Pattern("Carpet", 1, Palette.Concrete, p => p.Noise(Dark(0.12f), 96).Noise(Dark(0.04f), 4));

    /// <summary>
    /// The grain is drawn first, so that the joints lie on top of it. Each plank is 1.2 metres long
    /// and about 0.17 wide.
    /// </summary>
    public static readonly Finish Planks = Pattern("Planks", 2.4f, Colour.Hex(0xEBBC7C),
        p => Courses(p.Noise(Dark(0.07f), 6, 128), 2, 14, 0.11f, Dark(0.16f)));

    /// <summary>Upright boards.</summary>
    public static readonly Finish Boards = Pattern("Boards", 1.6f, Palette.Wood,
        p => Courses(p.Noise(Dark(0.06f), 128, 4), 8, 1, 0.06f, Dark(0.18f), bond: 0, bedJoints: false));

    /// <summary>
    /// Two across and four down over 3.6 metres gives mats of 1.8 by 0.9.
    /// </summary>
    public static readonly Finish Tatami = Pattern("Tatami", 3.6f, Colour.Hex(0xCFD596),
        p => Courses(p.Noise(Dark(0.1f), 200, 4), 2, 4, 0.06f, Colour.Hex(0x2F5D4B, 0.7f)));

    public static readonly Finish RoofTiles = Pattern("RoofTiles", 2.4f, Colour.Hex(0x6F7F99), p => Courses(p, 8, 8, 0.14f, Dark(0.3f)));
    public static readonly Finish Paving = Pattern("Paving", 2.4f, Colour.Hex(0xE4D9C8), p => Courses(p, 4, 6, 0.09f, Dark(0.14f)));
    public static readonly Finish Concrete =
        Pattern("Concrete", 3, Palette.Concrete, p => p.Noise(Dark(0.08f), 5).Speckle(Dark(0.08f), 900));
    /// <summary>
    /// This shares the material of Concrete, so whatever is done to that material, such as the snow
    /// of UnderSnow, reaches asphalt and road paint too. Sand follows Soil in the same way.
    /// </summary>
    public static readonly Finish Asphalt = Concrete.Tinted(Colour.Hex(0x7A7E88));
    public static readonly Finish RoadPaint = Concrete.Tinted(Colour.White);
    public static readonly Finish Soil = Pattern("Soil", 5, Colour.Hex(0xDDBB8A), p => p.Noise(Dark(0.09f), 7).Speckle(Dark(0.1f), 1200));
    public static readonly Finish Sand = Soil.Tinted(Colour.Hex(0xF7E7BC));
    public static readonly Finish Grass = Pattern("Grass", 6, Colour.Hex(0x9AD36A), Lawn);

    public static readonly Finish Foliage = Pattern("Foliage", 2.2f, Palette.Leaf,
        p => p.Fill(Dark(0.05f)).Speckle(Dark(0.04f), 200, 12).Speckle(Colour.White, 300, 8));

    /// <summary>A round bunch of leaves or blossom, once over a face.</summary>
    public static readonly Finish Spray = Cutout("Spray", Size, Size, Bunch);

    /// <summary>
    /// Half as high as wide, because Tulips and Blades draw down to a bottom edge at 128.
    /// </summary>
    public static readonly Finish Flowers = Cutout("Flowers", Size, Size / 2, Tulips);
    public static readonly Finish Tuft = Cutout("Tuft", Size, Size / 2, Blades);

    /// <summary>
    /// Built without Cutout because the petals are blended, and Scatter lays its own ground.
    /// </summary>
    public static readonly Finish Petals =
        new(Materials.Textured("Petals", Size * 2, Size * 2, Scatter, Transparency.Blended), 0, Colour.White);

    /// <summary>
    /// The bar fills 13 of 64 pixels, so in a repeat of 0.16 metres it is about 0.03 wide and the
    /// rest is gap.
    /// </summary>
    public static readonly Finish Bars = Sheet("Bars", 0.16f, p => p.Rect(0, 0, 13, 64, Colour.White));

    /// <summary>
    /// Both diagonals run corner to corner, so neighbouring repeats join into unbroken wires.
    /// </summary>
    public static readonly Finish Netting = Sheet("Netting", 0.22f,
        p => p.Line(0, 0, 64, 64, Colour.White, 5).Line(0, 64, 64, 0, Colour.White, 5));

    /// <summary>
    /// Boards take 38 of 64 pixels: about 0.12 metres of board, then 0.08 of gap.
    /// </summary>
    public static readonly Finish Pickets = Sheet("Pickets", 0.2f, p => p.Rect(0, 0, 38, 64, Colour.White));

    /// <summary>Window panes, one to each repeat. They glow after dark.</summary>
    public static readonly Finish Glass = new(
        new Material
        {
            Name = "Panes",
            Texture = Painter.Texture(64, 64, Pane),
            Transparency = Transparency.Blended,
            NightGlow = Palette.Lamplight,
        },
        0, Colour.Hex(0x96D2FA));

    /// <summary>Glass as it looks from indoors.</summary>
    public static readonly Finish ClearGlass = Glass.Tinted(Glass.Tint with { A = 0.22f });

    /// <summary>The pool of light under a lamp, once over a face. It adds nothing by day.</summary>
    public static readonly Finish Lamplight = new(
        new Material
        {
            Name = "Lamplight",
            Texture = Painter.Texture(64, 64, p => p.Fill(Nothing with { A = 0.004f }).Glow(32, 32, 32, Colour.White with { A = 0.34f })),
            Transparency = Transparency.Additive,
            Colour = Colour.Black,
            NightGlow = Colour.Hex(0xFFD27A),
        },
        0, Colour.White);

    /// <summary>
    /// The material comes from Lantern, not from Glass, so changes to the panes do not reach it.
    /// </summary>
    public static readonly Finish FrostedGlass = Lantern.Tinted(Palette.Glass);

    public static readonly Finish Water = new(
        new Material { Name = "Water", Shader = Shaders.Water, Transparency = Transparency.Blended }, 4, Palette.Water with { A = 0.62f });

    /// <summary>Paint as see-through as its colour says.</summary>
    public static readonly Finish Wash = new(new Material { Name = "Wash", Transparency = Transparency.Blended }, 1, Colour.White);

    /// <summary>A soft dark spot, once over a face.</summary>
    public static readonly Finish Shade = new(
        Materials.Textured("Shade", 64, 64, p => p.Glow(32, 32, 32, Colour.Hex(0x1C2748, 0.26f), 0.45f), Transparency.Blended),
        0, Colour.White);

    /// <summary>The materials on which snow settles.</summary>
    public static Material[] UnderSnow =>
        [Grass.Material, Soil.Material, Paving.Material, Concrete.Material, RoofTiles.Material, Foliage.Material, Spray.Material];

    /// <summary>
    /// Shading is a thin layer of near-black over the white ground. At strength 0.22 a red value of
    /// 255 drops to about 206, and the tint then colours light and dark parts alike.
    /// </summary>
    static Colour Dark(float strength) => Colour.Hex(0x201820, strength);

    /// <summary>
    /// The white fill makes the ground opaque before the marks go on. The tint stays out of the
    /// texture, so recolouring needs no new picture.
    /// </summary>
    static Finish Pattern(string name, float tile, Colour tint, Action<Painter> draw) => new(
        new Material { Name = name, Shader = Shaders.Diffuse, Texture = Painter.Texture(Size, Size, p => draw(p.Fill(Colour.White))) },
        tile, tint);

    /// <summary>Blended, not cut out, so that thin bars fade into the distance without sparkling.</summary>
    static Finish Sheet(string name, float tile, Action<Painter> draw) =>
        new(Materials.Textured(name, 64, 64, p => draw(p.Fill(Nothing)), Transparency.Blended), tile, Colour.White);

    /// <summary>
    /// Leaves have no thickness, so both sides must be drawn. The nearly clear ground is what gets
    /// cut away.
    /// </summary>
    static Finish Cutout(string name, int width, int height, Action<Painter> draw) => new(
        new Material
        {
            Name = name,
            Shader = Shaders.Diffuse,
            Texture = Painter.Texture(width, height, p => draw(p.Fill(Nothing))),
            Transparency = Transparency.Cutout,
            TwoSided = true,
        },
        0, Colour.White);

    /// <summary>Rows of blocks, each a little different, with every other row shifted by <paramref name="bond"/> of a block.</summary>
    static void Courses(Painter painter, int across, int down, float variety, Colour joint, float bond = 0.5f, bool bedJoints = true)
    {
        // Block size in pixels; for Brick that is 64 by about 21.3.
        float width = (float)Size / across;
        float height = (float)Size / down;
        for (int block = 0; block < across * down; block++)
        {
            // Blocks are numbered row by row. Brick's block 7 is row 1, column 3, so x is (3 +
            // 0.5) * 64 = 224. With a bond, the number of rows must be even, or two unshifted rows
            // would meet where the texture repeats.
            int row = block / across;
            float x = (block % across + row % 2 * bond) * width;
            // Chosen before the two copies are drawn, so both halves of a block that wraps round
            // have the same shade.
            Colour shade = Dark(variety * painter.Random.NextSingle());
            // A shifted block can run over the right edge: the one at 224 ends at 288. Its copy at
            // -32 fills the missing 0 to 32 on the left, so the pattern repeats without a seam.
            // For other blocks the copy falls outside.
            foreach (float left in (float[])[x, x - Size])
            {
                // Each block draws only its left and top joints; its neighbours supply the other
                // two.
                painter.Rect(left, row * height, width, height, shade).Rect(left, row * height, 1.5f, height, joint);
                painter.Rect(left, row * height, width, bedJoints ? 1.5f : 0, joint);
            }
        }
    }

    static void Lawn(Painter painter)
    {
        painter.Noise(Colour.Hex(0x2E7050, 0.17f), 5).Noise(Colour.Hex(0x2E7050, 0.1f), 40);
        for (int tuft = 0; tuft < 420; tuft++)
        {
            // The margins keep the strokes, which lean up to 2 pixels sideways and rise 4, inside
            // the texture, so none is cut off at a seam.
            float x = painter.Random.Next(3, Size - 3);
            float y = painter.Random.Next(5, Size);
            painter.Line(x, y, x + painter.Random.Next(-2, 3), y - 4, tuft % 3 == 0 ? Colour.White with { A = 0.7f } : Dark(0.1f));
        }
    }

    static void Bunch(Painter painter)
    {
        for (int floret = 0; floret < 420; floret++)
        {
            // The square root spreads florets evenly over the disc; a plain random share would
            // crowd the middle. The furthest centre is 115 pixels out and the largest radius is 9,
            // so the bunch stays within the 128 to the edge.
            Vector2 spot = Within(painter, 0.45f, MathF.Sqrt(painter.Random.NextSingle()));
            painter.Circle(spot.X, spot.Y, painter.Random.Next(4, 10), Colour.White * (0.9f + 0.1f * painter.Random.NextSingle()));
        }
    }

    static void Scatter(Painter painter)
    {
        // Almost clear, but in the petals' colour, so that their blended edges do not pick up
        // another one.
        painter.Fill(Palette.Blossom with { A = 0.004f });
        for (int petal = 0; petal < 520; petal++)
        {
            // A power above one half gathers petals towards the middle: a random 0.25 gives a
            // share of about 0.38, where an even spread would give 0.5.
            Vector2 spot = Within(painter, 0.49f, MathF.Pow(painter.Random.NextSingle(), 0.7f));
            Colour colour = petal % 3 == 0 ? Palette.Pink.Shaded(1.3f) : Palette.Blossom.Shaded(1.3f);
            // The remainder swaps the two radii, so petals are by turns upright, 1.3 by 2.3, and
            // lying, 2.3 by 1.3.
            painter.Ellipse(spot.X, spot.Y, 1.3f + petal % 2, 2.3f - petal % 2, colour);
        }
    }

    /// <summary>A point in any direction from the middle, a share of the way out to a radius that is a share of the width.</summary>
    static Vector2 Within(Painter painter, float radius, float share)
    {
        (float sin, float cos) = MathF.SinCos(painter.Random.NextSingle() * MathF.Tau);
        // Both axes are scaled by the width, so the texture must be square, as it is for both
        // callers.
        return (new Vector2(0.5f) + new Vector2(cos, sin) * radius * share) * painter.Width;
    }

    static void Tulips(Painter painter)
    {
        Colour[] blooms = [Palette.Red, Palette.Yellow, Palette.Pink, Palette.White, Palette.Orange, Palette.Purple];
        for (int i = 0; i < blooms.Length; i++)
        {
            painter.Canvas.Save();
            // Tulips stand 41 pixels apart, and the remainder varies their height: the offsets
            // down are 6, 34, 20 and then the same again. The stems run past the bottom edge, so
            // none seems to float.
            painter.Canvas.Translate(24 + i * 41, 6 + i * 5 % 3 * 14);
            painter.Line(0, 30, 0, 128, Palette.Leaf, 6).Path("M0 122Q-24 90 -19 56Q-4 80 0 104Q4 84 19 64Q24 96 0 122Z", Palette.Grass);
            // The Restore at the end undoes this tulip's shift; without it the shifts would add
            // up.
            painter.Path("M-15 2L-7 12L0 0L7 12L15 2Q20 40 0 40Q-20 40 -15 2Z", blooms[i]).Canvas.Restore();
        }
    }

    static void Blades(Painter painter)
    {
        const int Count = 26;
        for (int blade = 0; blade < Count; blade++)
        {
            // Feet run from 70 to 181. Tips lean away from the middle at 128 by four fifths of the
            // foot's distance: a foot at 70 has its tip near 24, give or take 14, so the tuft fans
            // out.
            int foot = 70 + blade * 116 / Count;
            (int x, int y) = (foot + (foot - 128) * 4 / 5 + painter.Random.Next(-14, 15), painter.Random.Next(10, 70));
            Colour green = Colour.Blend(Palette.Leaf, Colour.Hex(0xB4E07A), painter.Random.NextSingle());
            painter.Path($"M{foot - 6} 128Q{foot - 4} 70 {x} {y}Q{foot + 6} 76 {foot + 6} 128Z", green);
            // Picks blades 2, 8, 14 and 20 as flower stalks. Of these 8 and 20 are divisible by 4
            // and bloom yellow, the other two white.
            if (blade % 6 == 2)
            {
                painter.Path($"M{foot} 128Q{foot} 72 {x} {y}", green, 5);
                painter.Circle(x, y + 2, 9, blade % 4 == 0 ? Palette.Yellow : Palette.White).Circle(x, y + 2, 3.5f, Palette.Gold);
            }
        }
    }

    /// <summary>
    /// The ground is itself partly clear and the streak is laid over it as a reflection, so the
    /// tint's alpha, which ClearGlass lowers, is not the only thing that makes a pane see-through.
    /// </summary>
    static void Pane(Painter painter) => painter
        .Gradient(0, 0, 64, 64, Colour.Hex(0xBCC6CE, 0.8f), Colour.Hex(0xFFFFFF, 0.62f))
        .Path("M0 44L30 0H42L0 62Z", Colour.White with { A = 0.5f });
}
