/*
 * Paints one outfit into each region of the shared layout, so that the meshes can use the texture
 * whatever the costume. Paint is the way in: it gives each region a ground colour and, where there
 * is more to draw, a method that draws in the region's own units. Outfit keeps one material for
 * all equal outfits, so whatever alters the picture must be a property of Outfit, or two different
 * costumes would share a texture.
 */
namespace Homeroom.Content.People;

/// <summary>Paints an <see cref="Outfit"/> into the regions of the <see cref="ClothMap"/>.</summary>
sealed partial class OutfitPainter(Painter painter, Outfit outfit)
{
    /// <summary>
    /// Serves as the white of aprons, cuffs and trainers as well as shirts.
    /// </summary>
    static readonly Colour Shirt = Colour.Hex(0xEDEFF7);
    static readonly Colour Shadow = Colour.Hex(0x1A1A40).Faint(0.2f);

    readonly Colour cloth = outfit.Cloth;
    readonly Colour seam = outfit.Cloth.Seam();

    /// <summary>
    /// Has to be worked out apart from the trunk, because the collar has a swatch of its own.
    /// </summary>
    Colour CollarColour => outfit.Top switch
    {
        Top.Swim or Top.Track or Top.Buttoned or Top.Police => cloth,
        Top.Nurse => outfit.Accent,
        _ => Palette.White,
    };

    public void Paint()
    {
        Garment(ClothMap.Front, cloth, Front);
        Garment(ClothMap.Back, cloth, Back);
        // A vest has no sleeves, so the shirt beneath shows on the arms; Ribbing paints the same
        // colour at its armholes.
        Garment(ClothMap.Sleeve, outfit.Top == Top.Vest ? Shirt : cloth, Sleeve);
        Garment(ClothMap.Lower, outfit.Lower, Lower);
        // Legs and shoes go straight to their regions and not through Garment, so a shabby outfit
        // leaves them unstained.
        ClothMap.Leg.Paint(painter, outfit.Skin, Leg);
        ClothMap.Shoe.Paint(painter, outfit.Shoes == Shoes.Bare ? outfit.Skin : outfit.Leather, Shoe);
        ClothMap.Skin.Paint(painter, outfit.Skin);
        ClothMap.Collar.Paint(painter, CollarColour);
        ClothMap.Tie.Paint(painter, outfit.Accent);
        ClothMap.Lining.Paint(painter, outfit.Lower.Shaded(0.4f));
        ClothMap.Cloth.Paint(painter, cloth.Shaded(0.9f));
        ClothMap.White.Paint(painter, Shirt);
    }

    /// <summary>
    /// Draws the garment first and then, on a shabby outfit, nine stains at random over its
    /// details. Position and size are taken from the region's own span, so a stain on the trunk, 34
    /// across, gets a size of 34 * 0.14, about 4.8.
    /// </summary>
    void Garment(Region region, Colour ground, Action draw) => region.Paint(painter, ground, () =>
    {
        draw();
        for (int i = 0; outfit.Shabby && i < 9; i++)
        {
            Vector2 size = region.To - region.From;
            Vector2 spot = region.From + size * new Vector2(painter.Random.NextSingle(), painter.Random.NextSingle());
            painter.Glow(spot.X, spot.Y, size.X * 0.14f, Colour.Hex(0x33402A).Faint(0.5f), 0.5f);
        }
    });

    /// <summary>A stripe round a sleeve, leg or skirt.</summary>
    void Band(float y, float height, Colour colour) => painter.Rect(-20, y, 140, height, colour);

    /// <summary>A stripe down a sleeve, leg or skirt.</summary>
    void Stripe(float x, float width, Colour colour) => painter.Rect(x - width / 2, -10, width, 120, colour);

    /// <summary>
    /// Shifts every second row by half a step: with a step of 25 from 0 to 100, even rows have dots
    /// at 0, 25, 50, 75 and 100, and odd rows at 12.5 to 87.5. The far side is included, so that
    /// the dots at 0 and 100 can meet where the cloth joins, but a row that falls on the lower
    /// limit is left out. A step down of zero would never end.
    /// </summary>
    void Dots(Vector2 from, Vector2 to, Vector2 step, Vector2 size)
    {
        for (int row = 0; from.Y + row * step.Y < to.Y; row++)
        {
            for (float x = from.X + row % 2 * step.X / 2; x <= to.X; x += step.X)
            {
                painter.Ellipse(x, from.Y + row * step.Y, size.X, size.Y, outfit.Trim);
            }
        }
    }

    void Sleeve()
    {
        for (int x = 0; outfit.Pinstriped && x <= 100; x += 10)
        {
            Stripe(x, 1.6f, outfit.Trim.Faint(0.6f));
        }
        painter.Path("M8 54 Q25 58 40 55 M12 60 Q25 62 34 61", Shadow, 1.2f);
        // Cuffs are bands that start near 90 and run past the end of the sleeve. Vest, Cardigan,
        // Karate and Hoodie take the default, a mere fold of shade.
        switch (outfit.Top)
        {
            case Top.Blazer or Top.Suit or Top.Buttoned:
                Band(96, 20, Shirt);
                Band(95, 1, seam);
                painter.Ellipse(68, 90, 2.4f, 1.2f, Palette.Gold).Ellipse(68, 86, 2.4f, 1.2f, Palette.Gold);
                break;
            case Top.Sailor:
                Band(87, 20, outfit.Lower);
                Band(90.5f, 1.4f, outfit.Trim);
                Band(94.5f, 1.4f, outfit.Trim);
                break;
            case Top.Track or Top.Swim:
                // The pair lies evenly about 50, the top of the arm.
                Stripe(45, 6, outfit.Accent);
                Stripe(55, 6, outfit.Accent);
                Band(92, 20, cloth.Shaded(0.75f));
                break;
            case Top.Gym or Top.Nurse or Top.Maid or Top.Coat:
                Band(89, 20, outfit.Top == Top.Maid ? Shirt : outfit.Accent);
                break;
            case Top.Pyjama:
                Dots(new(0, 8), new(100, 88), new(25, 9), new(3, 1.5f));
                Band(91, 20, outfit.Accent);
                break;
            case Top.Police:
                painter.Piece("M39 22 H61 V33 L50 39 L39 33Z", Palette.Navy, Palette.Gold, 2);
                Band(89, 20, outfit.Accent);
                break;
            default:
                Band(89, 20, Shadow.Faint(0.1f));
                Band(89, 0.9f, Shadow);
                break;
        }
    }

    void Lower()
    {
        Colour trim = outfit.Trim;
        switch (outfit.Weave)
        {
            case Weave.Tartan:
                Tartan();
                break;
            case Weave.Banded:
                Band(86, 2.6f, trim);
                Band(91, 1.2f, trim);
                break;
            case Weave.SideStripe:
                // These stand either side of 50, halfway between the front at 25 and the back at
                // 75, and so run down the side.
                Stripe(47.5f, 3, trim);
                Stripe(52.5f, 3, trim);
                break;
            case Weave.Creased:
                Stripe(25, 0.8f, Shadow);
                Stripe(75, 0.8f, Shadow);
                Band(95, 0.7f, Shadow);
                break;
            case Weave.Dotted:
                Dots(new(0, 8), new(100, 92), new(6.25f, 9), new(0.9f, 1.7f));
                Band(95, 20, trim);
                break;
            case Weave.Spotted:
                Dots(new(0, 4), new(100, 94), new(16.67f, 6), new(1.9f, 0.95f));
                Band(96, 20, trim);
                break;
            case Weave.Apron:
                Apron();
                break;
        }
        // The folds go over the weave, and only on the two weaves listed. Counting up to and
        // including Pleats puts one on each edge as well: 16 pleats give 17 folds, 6.25 apart from
        // 0 to 100. Each starts as a point at the waist and widens to the hem.
        for (int pleat = 0; outfit.Weave is Weave.Tartan or Weave.Banded && pleat <= ClothMap.Pleats; pleat++)
        {
            float x = 100f * pleat / ClothMap.Pleats;
            painter.Polygon([new(x, 0), new(x + 1.7f, 110), new(x - 0.3f, 110)], Shadow.Faint(0.3f));
        }
        // Comes last so that the shade below the top darkens weave and folds together; it fades
        // out at 22.
        painter.Gradient(-20, -10, 140, 32, Shadow.Faint(0.5f), Shadow.Faint(0));
    }

    void Tartan()
    {
        // One count drives both directions. The upright lines are 6.25 apart, which is 100 / 16,
        // so a change to Pleats needs a change here to keep one line in each fold. The bands are
        // 18 apart, and from the seventh on, at 112, they lie beyond the hem.
        for (int i = 0; i <= ClothMap.Pleats; i++)
        {
            Stripe(6.25f * i + 3.4f, 0.35f, outfit.Trim.Faint(0.3f));
            Band(18 * i + 4, 7, Shadow);
            Band(18 * i + 15.5f, 1.1f, outfit.Trim.Faint(0.38f));
        }
    }

    void Apron()
    {
        for (int i = 0; i <= 32; i++)
        {
            painter.Ellipse(3.125f * i, 99, 1.8f, 6, Shirt);
        }
        for (int i = 0; i <= 10; i++)
        {
            // The lace follows the curved foot of the apron: its middle loop is at 25 across and
            // 76 down, and the outermost, five steps away, are 25 * 0.42 or 10.5 higher. The apron
            // is drawn afterwards and covers their upper parts.
            painter.Ellipse(12 + 2.6f * i, 76 - MathF.Abs(i - 5) * MathF.Abs(i - 5) * 0.42f, 1.7f, 5, Shirt);
        }
        painter.Piece("M14 -10 H36 L38 62 Q25 82 12 62Z", Shirt, Palette.Steel, 0.4f)
            .Path("M28 30 H34 V42 Q31 48 28 42Z", Palette.Steel, 0.4f);
    }

    void Leg()
    {
        // Turns a height above the ground into centimetres below LegTop: socks of 0.35 start at
        // (0.60 - 0.35) * 100, which is 25. At zero there are none, and the skin is left as it is.
        float top = (ClothMap.LegTop - outfit.SockHeight) * 100;
        if (outfit.SockHeight > 0)
        {
            Band(top, 200, outfit.Socks);
            Band(top + 2, 0.4f, outfit.Socks.Seam().Faint(0.5f));
        }
        // The shade starts at 14, just below the leggings that end at 12, and fades out by 22. It
        // is drawn after the socks, so long ones are shaded too.
        painter.Gradient(-20, 14, 140, 8, Shadow, Shadow.Faint(0));
        // Leggings, down to the knee, under whatever is worn over them.
        Band(-10, 22, Palette.Black);
    }

    void Shoe()
    {
        // Bare has no case: Paint has already given the region the skin's colour, and nothing is
        // added. The other kinds draw the sole late, over the lower edge of the upper.
        switch (outfit.Shoes)
        {
            case Shoes.Loafers:
                painter.Path("M-2 -10 Q0 -5 3.6 -5.4 L5 -10Z", outfit.Socks).Path("M4.6 -8 L4 -3", outfit.Leather.Seam(), 1.3f);
                painter.Ellipse(10, -4, 2, 0.6f, Shirt.Faint(0.25f)).Rect(-8, -1.1f, 26, 4, outfit.Leather.Shaded(0.45f));
                break;
            case Shoes.Courts:
                painter.Path("M-3.2 -10 L-3.2 -5.6 Q2 -3.4 7.4 -4.4 L9 -10Z", outfit.Socks).Path("M-3.2 -5.6 Q2 -3.4 7.4 -4.4",
                    outfit.Leather.Seam(), 0.8f);
                painter.Ellipse(11, -2.6f, 1.6f, 0.5f, Shirt.Faint(0.3f)).Rect(-8, -1.1f, 26, 4, outfit.Leather.Shaded(0.4f));
                break;
            case Shoes.LaceUps:
                painter.Path("M-1 -10 Q1 -6.4 4 -6.4 L5 -10Z", outfit.Socks).Path("M1 -6.4 L5.5 -4.6 L6.5 -2.8", outfit.Leather.Seam(), 1.1f);
                painter.Path("M3 -6.6 L4.2 -5.2 M4.6 -6 L5.6 -4.6", outfit.Leather.Shaded(0.7f), 0.6f);
                painter.Ellipse(10, -3.6f, 2, 0.6f, Shirt.Faint(0.25f)).Rect(-8, -1.3f, 26, 4, outfit.Leather.Shaded(0.45f));
                break;
            case Shoes.Boots:
                painter.Path("M-5 -8 H-1 M1 -8.5 Q4 -6.5 9 -4.4", outfit.Leather.Seam(), 0.9f).Ellipse(10, -3.4f, 2, 0.6f, Shirt.Faint(0.2f));
                painter.Rect(-8, -1.6f, 26, 4, outfit.Leather.Shaded(0.4f));
                break;
            case Shoes.Trainers:
                // Covers the leather ground with white, so that the leather's colour is left only
                // for the heel and toe panels.
                painter.Rect(-8, -12, 26, 14, Shirt).Path("M-6 -7 H-2.5 L-1.5 -1 H-6Z M10.5 -6 H16 V0 H10Z", outfit.Leather);
                painter.Path("M3 -7.5 V-5.8 M5 -7 V-5.2 M7 -6 V-4.5", Palette.Steel, 0.6f).Rect(-8, -1.4f, 26, 4, Palette.Concrete);
                break;
        }
    }
}
