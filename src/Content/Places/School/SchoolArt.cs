/*
 * Holds the pictures used about the school as Artwork fields, each a size in pixels, a ground
 * colour and a delegate that draws on a Painter. Lesson and Poster turn a few texts and a sketch
 * or emblem into a picture of fixed layout. Blossom, Lines and BottleRow draw motifs that several
 * pictures share, and return the painter so that calls can be chained. Shapes are laid over one
 * another in call order, and positions are written for the stated size, so a new width or height
 * needs new numbers.
 */
namespace Homeroom.Content.Places;

/// <summary>What is painted on the school's boards, posters and shelves.</summary>
public static class SchoolArt
{
    static readonly Colour Chalk = Colour.Hex(0xF4F6EE, 0.9f);
    /// <summary>
    /// Some pictures pick from this by a computed index, so its length and order decide their
    /// colours.
    /// </summary>
    static readonly Colour[] Bright =
        [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Teal, Palette.Blue, Palette.Pink];

    /// <summary>
    /// The blossom's radius of 66 stays inside the gold ring at 82.
    /// </summary>
    public static readonly Artwork Crest = new(192, 192, Palette.Navy, p => Blossom(p.Circle(96, 96, 82, Palette.Gold, 5), 96, 96, 66));

    /// <summary>
    /// The last text is path data for the sketch, placed to the right of the writing. The triangle
    /// for maths is 120 by 90, the 4 to 3 of the sum beside it.
    /// </summary>
    public static readonly Artwork[] Lessons =
    [
        Lesson("数学 Maths", "a² + b² = c²", "3² + 4² = 25", "M380 140H500V50ZM486 140V126H500"),
        Lesson("英語 English", "Spring has come.", "春が来た。", "M440 65A30 30 0 1 0 441 65M440 38V52M440 138V152M384 95H398M482 95H496"),
        Lesson("理科 Science", "HCl + NaOH", "pH = 7", "M425 45H455M430 45V85L400 145H480L450 85V45M414 118H466"),
    ];

    public static readonly Artwork Score = new(576, 192, Palette.Blackboard, p =>
    {
        for (int line = 0; line < 5; line++)
        {
            p.Line(24, 64 + line * 18, 552, 64 + line * 18, Chalk, 1.5f);
        }
        int[] tune = [1, 3, 5, 4, 3, 6, 5, 2, 4, 3, 2, 1];
        for (int note = 0; note < tune.Length; note++)
        {
            // One step of the tune is 9, half the distance between lines, so odd values sit on a
            // line and even ones in a space: 1 gives 136, the lowest line, and 2 gives 127, just
            // above it.
            float y = 145 - tune[note] * 9;
            p.Ellipse(60 + note * 42, y, 10, 7, Chalk).Line(69 + note * 42, y, 69 + note * 42, y - 46, Chalk, 2);
        }
    });

    public static readonly Artwork Notices = new(384, 160, Colour.Hex(0x7FB08A), p =>
    {
        for (int note = 0; note < 6; note++)
        {
            float x = 12 + note * 61;
            // Next leaves out its upper bound, so y is at most 59 and a note 86 high ends at 145,
            // inside the 160.
            float y = p.Random.Next(10, 60);
            // Even notes are white and odd ones a paler shade of their heading's colour. Six notes
            // stay within the seven colours of Bright, as there is no wrap here.
            p.Rect(x, y, 54, 86, note % 2 == 0 ? Palette.White : Bright[note].Shaded(1.7f)).Rect(x + 6, y + 10, 42, 10, Bright[note]);
            Lines(p, x + 6, y + 30, 42, 6).Circle(x + 27, y + 3, 3, Palette.Red);
        }
    });

    public static readonly Artwork Timetable = new(160, 176, Palette.White, p =>
    {
        p.Rect(0, 0, 160, 32, Palette.Teal).Text("時間割 Timetable", 80, 16, 16, Palette.White, 150);
        for (int cell = 0; cell < 30; cell++)
        {
            // Five columns by six rows, with % and / worked out before the multiplication. Cell 13
            // is in column 3 and row 2, so it lands at x = 96, y = 82.
            p.Rect(6 + cell % 5 * 30, 38 + cell / 5 * 22, 28, 20, Bright[p.Random.Next(Bright.Length)].Shaded(1.55f), 3);
        }
    });

    public static readonly Artwork Calligraphy = new(320, 112, Palette.PaleWood, p =>
    {
        string[] words = ["希望", "友情", "青空", "未来", "元気"];
        for (int i = 0; i < words.Length; i++)
        {
            float x = 32 + i * 64;
            // The words are written downwards, the first character above and the rest below. With
            // two characters to a word that leaves one for the lower place; a longer word would
            // run sideways there.
            p.Rect(x - 27, 6, 54, 100, Palette.White).Text(words[i][..1], x, 34, 40, Palette.Black)
                .Text(words[i][1..], x, 78, 40, Palette.Black);
        }
    });

    /// <summary>
    /// The corridor walks through this array and wraps at its length, so posters can be added
    /// without a change there.
    /// </summary>
    public static readonly Artwork[] Posters =
    [
        Poster("文化祭", "Festival", Palette.Purple, p => Blossom(p, 64, 92, 42)),
        Poster("部員募集", "Join a club!", Palette.Blue,
            p => p.Circle(64, 92, 36, Palette.Orange).Path("M28 92H100M64 56V128", Palette.Brown, 3)),
        Poster("朝ごはん", "Eat well", Palette.Green,
            p => p.Path("M64 54Q74 54 100 110Q102 126 86 126H42Q26 126 28 110Q54 54 64 54Z", Palette.White)
                .Rect(50, 98, 28, 28, Palette.Black)),
        Poster("走らない", "Walk, please", Palette.Orange, p => p.Circle(64, 92, 36, Palette.White).Text("!", 64, 92, 60, Palette.Red)),
    ];

    public static readonly Artwork[] Paintings =
    [
        new(192, 144, Palette.Sky, p => p.Circle(156, 34, 16, Palette.Red).Path("M10 125L80 38H108L182 125Z", Palette.Blue)
            .Path("M60 63L80 38H108L129 63L110 56L95 68L80 56Z", Palette.White).Rect(0, 118, 192, 26, Palette.Leaf)),
        new(192, 144, Palette.Cream, p => Blossom(Blossom(p.Path("M0 130Q80 100 190 30", Palette.Brown, 7), 60, 92, 32), 136, 56, 38)),
        new(192, 144, Palette.Orange, p => p.Gradient(0, 0, 192, 90, Palette.Purple, Palette.Yellow).Circle(96, 88, 24, Palette.Cream)
            .Gradient(0, 90, 192, 54, Palette.Water, Palette.Navy).Path("M40 108H76L58 66Z", Palette.White)),
    ];

    public static readonly Artwork[] Screens =
    [
        new(192, 112, Palette.Navy, p => p.Path("M96 80L110 102H82ZM96 50V70", Palette.Teal, 4)
            .Text("★ ● ★ ● ★", 96, 34, 22, Palette.Yellow).Text("1200", 24, 10, 13, Palette.White)),
        new(192, 112, Palette.Sky, p => p.Rect(24, 14, 120, 76, Palette.White, 4).Rect(24, 14, 120, 12, Palette.Blue, 4)
            .Rect(0, 102, 192, 10, Palette.Navy).Path("M34 78L60 56L84 68L132 36", Palette.Pink, 4)),
    ];

    /// <summary>
    /// This delegate takes a second argument and passes it to Prices.Written for the three priced
    /// lines, so their text can differ between the two values. The heading is the same for both.
    /// </summary>
    public static readonly Artwork Menu = new(320, 160, Palette.Blackboard, (p, secondSet) => p
        .Text("本日のメニュー Menu", 160, 26, 26, Palette.Yellow, 300)
        .Text(Prices.Written("ハンバーガー Burger ¥120", secondSet), 160, 70, 20, Chalk)
        .Text(Prices.Written("ワッフル Waffle ¥120", secondSet), 160, 100, 20, Chalk)
        .Text(Prices.Written("ミルク Milk ¥120", secondSet), 160, 130, 20, Chalk));

    public static readonly Artwork EyeChart = new(96, 192, Palette.White, p =>
    {
        string[] rows = ["C", "E O", "U C E", "O E C U", "C U O E C"];
        for (int row = 0; row < rows.Length; row++)
        {
            // Both size and spacing shrink downwards. Rows 0 to 4 come at about 32, 75, 114, 147
            // and 174, with letters of 48, 28, 20, 15 and 13, so the last row still fits the
            // height of 192.
            p.Text(rows[row], 48, 32 + row * (46 - row * 2.6f), 48f / (1 + row * 0.7f), Palette.Black);
        }
    });

    public static readonly Artwork Mirror = new(192, 80, Palette.Glass, p => p.Gradient(0, 0, 192, 80, Palette.White, Palette.Sky)
        .Path("M30 80L70 0H92L52 80ZM64 80L104 0H110L70 80Z", Colour.White with { A = 0.5f }));

    public static readonly Artwork Backboard = new(128, 80, Palette.White, p => p.Rect(42, 36, 44, 34, Palette.Red, stroke: 4));

    public static readonly Artwork Bottles = new(256, 64, Palette.Silver, p => BottleRow(p, 14, 62));

    public static readonly Artwork Snacks = new(256, 64, Palette.Cream, p =>
    {
        for (int pack = 0; pack < 10; pack++)
        {
            // Packs come in pairs of one colour. The pair number times 3, wrapped at 7, gives 0,
            // 3, 6, 2 and 5, so no colour returns and neighbours are not next to each other in
            // Bright.
            p.Rect(2 + pack * 25.5f, 18, 22, 46, Bright[pack / 2 * 3 % Bright.Length], 4).Circle(13 + pack * 25.5f, 42, 7, Palette.White);
        }
    });

    public static readonly Artwork Drinks = new(128, 144, Palette.White, p =>
    {
        for (int row = 1; row <= 3; row++)
        {
            // The shelf edge is drawn at the line on which the bottles stand: 40, 88 and 136. A
            // bottle is 36 high and the shelf 7 thick, which fits the pitch of 48.
            BottleRow(p, 7, row * 48 - 8).Rect(0, row * 48 - 8, 128, 7, Palette.Charcoal);
        }
    });

    public static readonly Artwork ShoeShelves = new(120, 104, Palette.Brown, p =>
    {
        for (int shoe = 0; shoe < 16; shoe++)
        {
            // Eight shoes to a shelf in four pairs: the pair moves x by 30 and the second shoe by
            // 11 more. Shoe 13 is the second of pair 2 on the lower shelf, at x = 5 + 60 + 11 = 76
            // and y = 90.
            float x = 5 + shoe % 8 / 2 * 30 + shoe % 2 * 11;
            float y = 38 + shoe / 8 * 52;
            p.Rect(x, y, 9, 12, Palette.White, 3).Rect(x, y + 8, 9, 4, Palette.Red);
        }
    });

    public static readonly Artwork LockerInside = new(48, 168, Palette.Iron, p => p.Rect(0, 30, 48, 3, Palette.Silver)
        .Rect(8, 16, 30, 14, Palette.Yellow, 3).Path("M24 38L44 50V104H4V50Z", Palette.Navy).Rect(8, 150, 30, 16, Palette.White, 5));

    /// <summary>
    /// The subject heads the board, with two lines of writing below it. The sketch must bring
    /// coordinates for the whole board of 576 by 192, as it is not moved or scaled.
    /// </summary>
    static Artwork Lesson(string subject, string first, string second, string sketch) => new(576, 192, Palette.Blackboard, p => p
        .Glow(200, 110, 150, Chalk with { A = 0.06f })
        .Text(subject, 120, 32, 26, Palette.Yellow, bold: false)
        .Text(first, 190, 90, 32, Chalk, bold: false)
        .Text(second, 190, 142, 28, Palette.Blossom, bold: false)
        .Path(sketch, Chalk, 2.5f)
        .Text("4月", 548, 30, 18, Chalk, bold: false));

    /// <summary>
    /// Title and caption are painted before the emblem runs, since they are evaluated as its
    /// argument. An emblem should keep to the space between them, around (64, 92), or it covers the
    /// text. The 116 given with both texts is a little less than the poster's width of 128.
    /// </summary>
    static Artwork Poster(string title, string caption, Colour ground, Action<Painter> emblem) => new(128, 176, ground,
        p => emblem(p.Text(title, 64, 26, 27, Palette.White, 116).Text(caption, 64, 154, 18, Palette.White, 116)));

    /// <summary>
    /// Draws five petals and then the heart, which covers the point where they meet.
    /// </summary>
    static Painter Blossom(Painter painter, float x, float y, float radius)
    {
        for (int petal = 0; petal < 5; petal++)
        {
            // Each petal starts from the saved canvas; without Save and Restore the shifts, turns
            // and scales would pile up from one petal to the next.
            painter.Canvas.Save();
            painter.Canvas.Translate(x, y);
            painter.Canvas.RotateDegrees(petal * 72);
            // The petal is drawn 100 long from the origin upwards, so this scale makes it reach
            // the radius. It comes after the move and the turn so that those stay in the picture's
            // own units.
            painter.Canvas.Scale(radius / 100);
            painter.Path("M0 0Q-58 -52 -16 -100L0 -84L16 -100Q58 -52 0 0Z", Palette.Blossom).Canvas.Restore();
        }
        return painter.Circle(x, y, radius * 0.16f, Palette.Pink);
    }

    static Painter Lines(Painter painter, float x, float y, float width, int count)
    {
        for (int line = 0; line < count; line++)
        {
            // Each line is shortened by 0 to 13 for an uneven right edge: a width of 42 gives 29
            // to 42.
            painter.Rect(x, y + line * 8, width - painter.Random.Next(14), 2, Palette.Stone);
        }
        return painter;
    }

    /// <summary>
    /// The shelf is the y on which the bottles stand, and they reach 36 above it. Bottles are 18
    /// apart and 13 wide, so 14 of them end at 250 in a picture of 256, and 7 at 124 in one of 128.
    /// </summary>
    static Painter BottleRow(Painter painter, int count, float shelf)
    {
        for (int i = 0; i < count; i++)
        {
            float x = 3 + i * 18;
            Colour colour = Bright[painter.Random.Next(Bright.Length)];
            // The neck is 9 high from 36 above the shelf, so it overlaps the body by 1 and leaves
            // no seam.
            painter.Rect(x, shelf - 28, 13, 28, colour, 4).Rect(x + 4, shelf - 36, 5, 9, colour.Shaded(0.7f))
                .Rect(x, shelf - 18, 13, 9, Palette.White);
        }
        return painter;
    }
}
