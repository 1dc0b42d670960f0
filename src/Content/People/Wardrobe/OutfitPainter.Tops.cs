/*
 * Draws the front and back of the trunk, on the ground colour that Garment is given for each. Both
 * sides begin with Ground and then choose their details by the outfit's Top. Later shapes cover
 * earlier ones, so the order of calls is the order of the layers. Ribbing, Yoke and StabVest serve
 * both sides, and a change to one shows on front and back alike.
 */
namespace Homeroom.Content.People;

// The trunk, in centimetres from the middle and down from the neck. The waist is at 37, and hems at 37, 45 or 50.
sealed partial class OutfitPainter
{
    void Front()
    {
        Ground();
        // Pyjama, Nurse and Buttoned are what is left for ButtonedTop, and so would be any new Top
        // that gets no case here.
        Action details = outfit.Top switch
        {
            Top.Blazer or Top.Suit => Jacket,
            Top.Sailor => Sailor,
            Top.Vest or Top.Cardigan => Knitwear,
            Top.Swim or Top.Track => Sportswear,
            Top.Gym => GymShirt,
            Top.Karate => KarateJacket,
            Top.Hoodie => Hoodie,
            Top.Coat => Coat,
            Top.Police => PoliceShirt,
            Top.Maid => Bib,
            _ => ButtonedTop,
        };
        details();
        // Comes after the details so that the collar's shade falls on them.
        if (outfit.Top is Top.Blazer or Top.Suit or Top.Vest or Top.Cardigan or Top.Pyjama or Top.Nurse or Top.Police)
            painter.BothSides(() => painter.Path("M0 1 V3.9 L3.1 7.7 L5.8 4.6 V1Z", Shadow.Faint(0.3f)));
        if (outfit.Necktie)
        {
            // Slim enough for a jacket's opening: at 17 down the tie is 1.9 to each side, where
            // the shirt still shows to about 2.3. It goes on after the jacket, so a wider tie
            // would lie over the lapels.
            painter.Piece("M-1.3 3.4 H1.3 L.8 6.2 L1.9 17 L0 20.5 L-1.9 17 L-.8 6.2Z", outfit.Accent)
                .Line(-0.8f, 6.2f, 0.8f, 6.2f, Shadow, 0.4f);
            painter.Path("M-1 10.5 L1.1 9 M-1.4 14 L1.5 12 M-1.7 17.2 L1.8 15", Shirt.Faint(0.5f), 0.35f);
        }
    }

    void Back()
    {
        Ground();
        // Pyjama, Nurse and Karate have no case, and their backs keep only what Ground draws.
        switch (outfit.Top)
        {
            case Top.Blazer or Top.Suit or Top.Buttoned or Top.Coat:
                painter.Line(0, 4, 0, 52, seam, 0.25f).BothSides(() => painter.Path("M11 12 Q6 26 8.5 52", seam, 0.25f));
                painter.Piece("M-6.5 30 H6.5 V33 H-6.5Z", cloth).BothSides(() => Button(5, 31.5f, Palette.Gold));
                painter.Piece("M-8 0 H8 L7 6 Q0 8 -7 6Z", cloth.Shaded(1.08f));
                break;
            case Top.Sailor:
                // The shadow ends at 18 and the collar at 17, which leaves a centimetre of shade
                // below the collar.
                painter.Rect(-11, 0, 22, 18, Shadow).Rect(-11, -2, 22, 19, outfit.Lower).Path("M-9.3 0 V15.3 H9.3 V0", outfit.Trim, 0.55f);
                break;
            case Top.Vest or Top.Cardigan or Top.Hoodie:
                Ribbing();
                break;
            case Top.Swim or Top.Track:
                Yoke();
                break;
            case Top.Gym:
                painter.Ellipse(0, 0, 6, 4.2f, outfit.Accent);
                break;
            case Top.Police:
                StabVest();
                // Inside the tenfold reduction the numbers are ten times as large: 170 puts the
                // word 17 centimetres down, and 42 makes it 4.2 in size. StabVest must come first
                // or it would cover the word.
                painter.Scaled(0.1f, 0.1f, () => painter.Text("POLICE", 0, 170, 42, Shirt));
                break;
            case Top.Maid:
                // Each strap starts at 8.5 on its own side and ends at -4 on the other, so the
                // pair cross in the middle at about 24 down. The band from 33 then hides their
                // ends at 35.
                painter.BothSides(() => painter.Path("M8.5 0 L-4 35", Shirt, 2.8f));
                Band(33, 6, Shirt);
                break;
        }
    }

    void Ground()
    {
        // The flag is part of the loop's condition, so a plain cloth gets no stripe. Starting at
        // -16.8 in steps of 2.4 puts the eighth stripe on the middle and the last at 16.8, the
        // same on both sides.
        for (float x = -16.8f; outfit.Pinstriped && x < 17; x += 2.4f)
        {
            Stripe(x, 0.35f, outfit.Trim.Faint(0.6f));
        }
        if (outfit.Top == Top.Pyjama)
        {
            Dots(new(-18, 6), new(18, 52), new(6, 4.2f), new(0.7f));
        }
        painter.BothSides(() => painter.Path("M11 27 L7.5 30 M11 31 L8.5 32.5", Shadow, 0.3f));
    }

    /// <summary>
    /// The shadow's centre is lower by as much as its radius is larger, so the two circles meet at
    /// the top and the shade shows 0.3 below.
    /// </summary>
    void Button(float x, float y, Colour colour, float radius = 0.7f) =>
        painter.Circle(x, y + 0.15f, radius + 0.15f, Shadow.Faint(0.4f)).Circle(x, y, radius, colour);

    /// <summary>
    /// Works from the inside out: shirt, front edge, lapels, then buttons and badge. The school
    /// blazer differs in its piping, gold buttons and crest, and only a suit can show the lanyard.
    /// </summary>
    void Jacket()
    {
        bool school = outfit.Top == Top.Blazer;
        Colour edge = school ? Colour.Blend(cloth, outfit.Trim, 0.5f) : seam;
        painter.Path("M-6 0 H6 L4.6 10 L0 24 L-4.6 10Z", Shirt).Line(0, 4, 0, 23, Palette.Steel, 0.2f);
        // Below 37 the fronts part, and the wedge between them takes a darker shade of the skirt
        // or trousers, as if seen through the gap.
        painter.Path("M0 24 L.8 26 V37 L5 52 H-4 L.8 37", seam, 0.3f).Path("M.8 37 L5 52 H-4Z", outfit.Lower.Shaded(0.75f));
        painter.BothSides(() =>
        {
            painter.Path("M9.2 11 L0 25.6 V20Z", Shadow);
            painter.Piece("M5.2 0 L8.6 7.6 L6.7 9.2 L8.8 10.6 L0 24.4 L4.2 10Z", cloth.Shaded(1.08f), edge, 0.35f);
            painter.Piece("M5.4 36.5 L12 36 L12.3 38.4 L5.6 39Z", cloth.Shaded(1.08f), edge);
        });
        Button(-0.5f, 27.5f, school ? Palette.Gold : seam);
        Button(-0.5f, 33.5f, school ? Palette.Gold : seam);
        if (school)
        {
            painter.Piece("M-9.6 17.5 H-6 V20.4 Q-6.4 22 -7.8 22.6 Q-9.2 22 -9.6 20.4Z", Palette.Gold)
                .Circle(-7.8f, 19.7f, 0.9f, outfit.Accent);
        }
        else if (outfit.Lanyard)
        {
            painter.Path("M-3 5 L0 18 L3 5", outfit.Accent, 0.55f).Piece("M-2.4 18 H2.4 V24 H-2.4Z", Shirt)
                .Rect(-2.4f, 18, 4.8f, 1.5f, outfit.Accent);
        }
    }

    void Sailor()
    {
        painter.Path("M-5 0 H5 L0 15Z", outfit.Lower).Path("M-4.4 0 H4.4 L3 5 H-3Z", outfit.Skin)
            .Line(-2.4f, 7, 2.4f, 7, outfit.Trim, 0.5f);
        painter.BothSides(() =>
        {
            painter.Path("M11.5 7.6 L0 17.4 V10Z", Shadow).Piece("M4 -1 H11 V7 L0 16.2 L3.6 5Z", outfit.Lower);
            painter.Path("M9.3 0 V6.4 L1.4 13.4", outfit.Trim, 0.55f);
        });
        // The crease at 35 sits 2 above the waist hem at 37, as the gym shirt's at 43 does above
        // the hem at 45.
        painter.Line(-9.5f, 20, -5.5f, 20, outfit.Lower, 0.7f).Line(-17, 35, 17, 35, Shadow, 0.25f);
    }

    void Knitwear()
    {
        const string opening = "M-6 0 L0 17 L6 0";
        Ribbing();
        // One outline serves twice, filled with shirt and then stroked as the knitted edge, so the
        // two cannot drift apart.
        painter.Path(opening, Shirt).Path(opening, cloth.Shaded(0.85f), 1.8f).Path("M-7.2 0 L0 19.4 L7.2 0", outfit.Trim, 0.4f);
        if (outfit.Top == Top.Vest)
        {
            painter.Circle(-7, 19.5f, 1.2f, outfit.Accent).Circle(-7, 19.5f, 0.5f, Palette.Gold);
            return;
        }
        painter.Piece("M-1 17 H1 V52 H-1Z", cloth.Shaded(0.92f));
        // Buttons fall at 20, 25.5, 31, 36.5 and 42, below the point of the neck at 17. A vest has
        // returned by now and has none.
        for (float y = 20; y < 45; y += 5.5f)
        {
            Button(0, y, Palette.DarkWood, 0.6f);
        }
    }

    void Ribbing()
    {
        // The ribs start 4 above the hem: 46 for a hem at 50, and 41 for one at 45.
        float top = outfit.Top == Top.Hoodie ? 46 : 41;
        Band(top, 12, cloth.Shaded(0.9f));
        for (float x = -17; x < 17; x += 1.1f)
        {
            painter.Line(x, top, x, 52, seam.Faint(0.4f), 0.2f);
        }
        if (outfit.Top == Top.Vest)
        {
            // Paints shirt outside the armholes, to match the shirt-coloured sleeves that Paint
            // gives a vest.
            painter.BothSides(() => painter.Piece("M10 -2 Q9.6 12 13 17 H20 V-2Z", Shirt, cloth.Shaded(0.8f), 0.9f));
        }
    }

    void Yoke() => painter.Path("M-18 13 L0 17 L18 13 V16.4 L0 20.4 L-18 16.4Z", outfit.Accent);

    void Sportswear()
    {
        Yoke();
        painter.Line(0, 0, 0, outfit.Top == Top.Swim ? 14 : 52, Palette.Silver, 0.5f).Rect(-0.5f, 5, 1, 2.4f, Palette.Silver, 0.4f);
        if (outfit.Top == Top.Track)
        {
            painter.BothSides(() => painter.Line(7, 35, 10, 42, outfit.Accent, 0.5f));
            Band(47, 8, cloth.Shaded(0.75f));
        }
    }

    void GymShirt()
    {
        // The skin lies over a larger ellipse of the accent, which leaves a neckband 1.6 wide.
        painter.Ellipse(0, 0, 6.2f, 6.4f, outfit.Accent).Ellipse(0, 0, 4.6f, 4.8f, outfit.Skin);
        painter.Piece("M-9 14 H-3.4 V17.6 H-9Z", Shirt, outfit.Accent).Line(-7.8f, 15.8f, -4.6f, 15.8f, outfit.Accent, 0.6f);
        painter.Line(-17, 43, 17, 43, Shadow, 0.25f);
    }

    void KarateJacket()
    {
        painter.Path("M-5 0 H5 L0 14Z", Palette.Silver).Ellipse(0, 0, 4, 4.6f, outfit.Skin);
        // The second panel is drawn last and runs on to the hem, so it laps over the first.
        painter.Piece("M4 0 H7.2 L1.6 16 L-1 12Z", cloth).Piece("M-4 0 L7 34 L8 52 H4.8 L3.8 34 L-7.2 0Z", cloth);
        painter.Circle(-8, 19, 1.6f, Palette.Red);
    }

    void Hoodie()
    {
        Ribbing();
        painter.Piece("M-6 33 H6 L9.5 40 V44.5 H-9.5 V40Z", cloth.Shaded(0.95f));
        painter.Path("M0 19.5 L1.2 22.4 L4.2 22.6 L1.9 24.6 L2.6 27.6 L0 26 L-2.6 27.6 L-1.9 24.6 L-4.2 22.6 L-1.2 22.4Z", outfit.Accent);
        painter.BothSides(() => painter.Path("M2.2 6 Q3 12 2.6 17", outfit.Accent, 0.5f));
    }

    void Coat()
    {
        painter.Line(2, 4, 2, 52, seam, 0.3f).BothSides(() => painter.Piece("M6 36 H12 V43 H6Z", cloth));
        // Toggles at 14, 22, 30 and 38, each a cord with a short peg across it.
        for (float y = 14; y < 40; y += 8)
        {
            painter.Line(-4, y, 5, y, Palette.Brown, 0.5f).Line(0.5f, y - 1.4f, 0.5f, y + 1.4f, outfit.Accent, 1);
        }
    }

    void ButtonedTop()
    {
        painter.Line(1.2f, 0, 1.2f, 52, outfit.Top == Top.Buttoned ? seam : outfit.Accent, 0.4f);
        // Buttons at 9, 16, 23, 30, 37 and 44. On a nurse the belt from 34 to 39 is drawn later
        // and hides the one at 37.
        for (float y = 9; y < 48; y += 7)
        {
            Button(0, y, outfit.Accent);
        }
        painter.Line(-9.6f, 17, -5, 17, outfit.Top == Top.Buttoned ? seam : outfit.Accent, 0.5f);
        if (outfit.Top == Top.Nurse)
        {
            painter.Path("M7 14 V19 M4.5 16.5 H9.5", Palette.Green, 1.5f);
            Band(34, 5, outfit.Accent);
        }
    }

    /// <summary>
    /// The belt from 38 covers the vest's lower edge at 39, and from 42 down the trunk takes the
    /// trousers' colour. PoliceShirt relies on this, since its buckle from 38.3 to 41.7 has to fit
    /// within the belt.
    /// </summary>
    void StabVest()
    {
        painter.Piece("M-10 -2 H10 Q9.6 13 18 18 V39 H-18 V18 Q-9.6 13 -10 -2Z", outfit.Accent);
        Band(25, 2, Palette.Yellow);
        Band(38, 4, Palette.Black);
        Band(42, 12, outfit.Lower);
    }

    void PoliceShirt()
    {
        StabVest();
        painter.Path("M-5.6 0 H5.6 L4 12 L0 22 L-4 12Z", cloth).Rect(-2, 38.3f, 4, 3.4f, Palette.Silver, 0.5f);
        painter.Piece("M-9.4 14 L-7.4 13 L-5.4 14 V17 L-7.4 19.4 L-9.4 17Z", Palette.Gold).Rect(5.6f, 13, 3, 5.5f, Palette.Black, 0.5f);
        painter.BothSides(() => painter.Piece("M3 29 H9 V36 H3Z", outfit.Accent.Shaded(1.1f)));
    }

    void Bib()
    {
        // The frill is a row of circles centred just outside the strap's outer edge. The strap
        // goes over them, so only their outer parts show, and the waistband from 33 then covers
        // the strap's end at 34.
        painter.BothSides(() =>
        {
            for (int i = 0; i < 12; i++)
            {
                painter.Circle(10 - i * 0.33f, 2 + i * 2.6f, 1.5f, Shirt);
            }
            painter.Piece("M7 -1 H9.6 L5.6 34 H3Z", Shirt, Palette.Steel);
        });
        painter.Piece("M-6.2 16 H6.2 L5.6 34 H-5.6Z", Shirt, Palette.Steel).Piece("M-18 33 H18 V40 H-18Z", Shirt, Palette.Steel);
    }
}
