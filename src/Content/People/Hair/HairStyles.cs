/*
 * Describes hair styles as data: fringe clumps, the height of the side locks, how the back falls
 * and, in many, a delegate that adds tails, buns or ribbons. Nothing is modelled here; a
 * Hairdresser grows the clumps and then calls the delegate with itself, which is why the dressing
 * calls chain. Fringe arrays and shared styles stand above the lists that use them, because static
 * fields are initialised in textual order and a list built earlier would capture null. Variants
 * copy clumps with "with" expressions, so the shared arrays stay as they are. Girls is read by
 * position, so its order carries meaning.
 */
using static Homeroom.Content.Palette;

namespace Homeroom.Content.People;

/// <summary>Every hair style. Points are in the head bone's space: the crown is at y 0.23, the back of the head at z -0.11.</summary>
static class HairStyles
{
    /// <summary>
    /// With no sweep the locks hang straight down, mirrored about the nose. The tips rise from
    /// 0.092 at the temples to 0.098 in the middle, just above the upper lashes at 0.09.
    /// </summary>
    static readonly Clump[] Straight =
        [new(-48, 0.092f), new(-29, 0.097f), new(-10, 0.098f), new(10, 0.098f), new(29, 0.097f), new(48, 0.092f)];

    /// <summary>
    /// Tips at 0.072 hang past the lashes at 0.09, and the ones between them stop just above, which
    /// breaks up the edge. The outer clumps fan away from the nose: the one at 48 degrees ends at
    /// 48 + 7 = 55.
    /// </summary>
    static readonly Clump[] Wispy =
    [
        new(-47, 0.072f, -7), new(-27, 0.092f, -5), new(-12, 0.096f, -2, 0.032f), new(3, 0.072f, -3, 0.04f), new(23, 0.093f, 4),
        new(36, 0.098f, 4, 0.03f), new(48, 0.072f, 7),
    ];

    /// <summary>
    /// The parting opens between the first two clumps, whose sweeps have opposite signs: one goes
    /// from -44 to -56 degrees, the next from -32 to -16. The rest follow the second to the right,
    /// so that the clump at 2 ends at 26.
    /// </summary>
    static readonly Clump[] Swept =
    [
        new(-44, 0.07f, -12), new(-32, 0.112f, 16, 0.04f), new(-20, 0.086f, 22, 0.052f), new(2, 0.092f, 24, 0.054f),
        new(24, 0.086f, 22, 0.05f), new(44, 0.06f, 14),
    ];

    /// <summary>
    /// A deep side parting over the left brow: the forehead shows there, and the rest is swept across to the right temple in one heavy
    /// wave that falls on past the cheek, so that the fringe runs aslant and its side can be told from across a room. Mirrored, it lies
    /// the other way.
    /// </summary>
    static readonly Clump[] SidePart =
    [
        new(-48, 0.1f, -8, 0.04f), new(-36, 0.165f, 6, 0.034f), new(-28, 0.125f, 26, 0.055f), new(-14, 0.105f, 30, 0.06f),
        new(2, 0.092f, 30, 0.062f), new(18, 0.08f, 26, 0.06f), new(36, 0.066f, 16, 0.056f), new(54, -0.008f, 8, 0.07f, 0.004f),
    ];

    /// <summary>
    /// A middle parting, mirrored about the nose. The inner clumps start at 9 degrees either side
    /// and end at 9 + 22 = 31, which leaves the middle of the forehead bare.
    /// </summary>
    static readonly Clump[] Parted =
        [new(-42, 0.055f, -16), new(-24, 0.082f, -24, 0.05f), new(-9, 0.104f, -22), new(9, 0.104f, 22), new(24, 0.082f, 24, 0.05f),
            new(42, 0.055f, 16)];

    /// <summary>
    /// Every tip stays at 0.096 or higher, clear of the lashes. One of the boys' styles reuses
    /// these clumps, raised by 0.008 and with tips that stand off the head.
    /// </summary>
    static readonly Clump[] Cropped =
        [new(-48, 0.096f, -6), new(-30, 0.118f, -6), new(-12, 0.112f, 5), new(8, 0.12f, 8), new(27, 0.114f, 8), new(47, 0.096f, 6)];

    /// <summary>
    /// Sweeps run against each other on purpose of the tangle: the clumps at -50 and -34 both end
    /// at -44 degrees, while the one at -10 ends over the nose at 0.062, below the lashes, and its
    /// neighbour at -6 crosses it to end at -22.
    /// </summary>
    static readonly Clump[] Unkempt =
        [new(-50, 0.07f, 6), new(-34, 0.1f, -10), new(-10, 0.062f, 10), new(-6, 0.108f, -16, 0.04f), new(20, 0.096f, 12),
            new(42, 0.076f, 12)];

    /// <summary>
    /// One instance fills entries 0 and 17 of Girls, so a change shows in both. The back hangs
    /// loose to -0.24, and the tail starts on the back of the head at z -0.11 and lies over that
    /// hair. The lambda is only stored here; it runs anew for each Hairdresser that is given the
    /// style.
    /// </summary>
    static readonly HairStyle HalfUp = new(Wispy, -0.045f, new(-0.24f, Curl: -0.1f, Flare: 0.1f, Ragged: 0.016f), hair => hair
        .Tail(0.026f, new(0, 0.14f, -0.11f), new(0, 0.09f, -0.14f), new(0, -0.01f, -0.143f), new(0, -0.1f, -0.138f))
        .Bow(new(0, 0.14f, -0.136f), new(-8, 180, 0), 1.5f, Red));

    /// <summary>
    /// Fills entries 14 and 19 of Girls. The tail's first point, at z -0.08, is inside the head,
    /// whose back is at -0.11, so its root is hidden. The bow's height of 0.025 lies between the
    /// tail's first two points, where it leaves the head.
    /// </summary>
    static readonly HairStyle LowTail = new(Parted, -0.06f, Fall.TiedBack, hair => hair
        .Tail(0.036f, new(0, 0.05f, -0.08f), new(0, -0.02f, -0.118f), new(0, -0.14f, -0.125f), new(0, -0.25f, -0.115f),
            new(0, -0.36f, -0.118f))
        .Bow(new(0, 0.025f, -0.122f), new(-20, 180, 0), 1.3f, White));

    /// <summary>
    /// Fills entries 16 and 20 of Girls. Ragged 0.024 moves each tip at the back by up to 2.4 cm up
    /// or down and, times 300 in Hairdresser, bends it by up to 7.2 degrees. An End below -0.09
    /// also makes OnScalp draw the back behind the shoulders.
    /// </summary>
    static readonly HairStyle Layered =
        new(Swept, -0.03f, new(-0.115f, Curl: -0.12f, Flare: 0.16f, Ragged: 0.024f), hair => hair.Slides(Yellow))
    {
        OwnColour = Colour.Hex(0x8A4B35),
    };

    /// <summary>Styles 1 to 25. The player's 18, 20 and 21 are 1, 15 and 17 with hair that sways.</summary>
    public static readonly HairStyle[] Girls =
    [
        HalfUp,
        new(SidePart, -0.012f, new(-0.022f, Curl: -0.34f, Flare: 0.2f, Ragged: 0.003f)),
        new(Wispy, -0.01f, Fall.TiedBack, hair => hair
            .Tail(0.04f, new(0, 0.16f, -0.095f), new(0, 0.17f, -0.15f), new(0, 0.1f, -0.182f), new(0, -0.02f, -0.17f),
                new(0, -0.14f, -0.175f))
            .Bow(new(0, 0.208f, -0.105f), new(-35, 180, 0), 1.3f, Red)),
        new(Swept, 0, Fall.TiedBack, hair => hair
            .Tail(0.036f, new(0.085f, 0.16f, -0.04f), new(0.145f, 0.17f, -0.055f), new(0.17f, 0.08f, -0.06f), new(0.15f, -0.07f, -0.06f))
            .Band(new(0.108f, 0.165f, -0.046f), new(1, 0.3f, -0.3f), 0.024f, Palette.Sky).Slides(Palette.Sky)),
        new(Wispy, 0.005f, Fall.TiedBack, hair => hair.Twice(() => hair
            .Tail(0.03f, new(0.08f, 0.165f, -0.05f), new(0.135f, 0.17f, -0.07f), new(0.16f, 0.07f, -0.085f), new(0.15f, -0.07f, -0.1f),
                new(0.165f, -0.2f, -0.11f))
            .Bow(new(0.104f, 0.185f, -0.042f), new(-10, 35, -40), 0.85f, Pink))),
        new(Parted, 0, Fall.TiedBack, hair =>
            hair.Bun(new(0, 0.065f, -0.135f), 0.052f).Band(new(0, 0.075f, -0.112f), new(0, -0.35f, -1), 0.045f, Cream)),
        new(Cropped, 0.04f, new(0, Curl: -0.24f, Ragged: 0.012f), hair =>
            hair.Tufts(0.014f, (80, 0.09f), (135, 0.08f), (225, 0.08f), (280, 0.09f))),
        new(Straight, -0.05f, new(-0.34f, Flare: 0.08f, Ragged: 0.002f, Blunt: true)) { BluntFringe = true },
        new(Swept, 0.01f, Fall.TiedBack, hair => hair
            .Braid(0.027f, Green, new(0, 0.07f, -0.09f), new(0, -0.04f, -0.115f), new(0, -0.16f, -0.11f), new(0, -0.28f, -0.1f))),
        new(Straight, 0.005f, Fall.TiedBack, hair => hair.Twice(() => hair
            .Bun(new(0.102f, 0.2f, -0.025f), 0.045f).Band(new(0.086f, 0.187f, -0.022f), new(1, 0.8f, -0.2f), 0.04f, Red))),
        new(Wispy, -0.02f, new(-0.05f, Curl: 0.55f, Flare: -0.04f, Ragged: 0.012f)),
        new(Parted, -0.06f, new(-0.27f, Curl: 0.1f, Flare: 0.32f, Wave: 0.2f, Ragged: 0.02f)),
        new(Cropped, -0.02f, Fall.TiedBack, hair =>
            hair.Bun(new(0, 0.258f, -0.045f), 0.05f).Band(new(0, 0.23f, -0.037f), new(0, 1, -0.3f), 0.04f, Teal)),
        new(Straight, 0.02f, Fall.TiedBack, hair => hair.Twice(() => hair
            .Braid(0.02f, Red, new(0.075f, 0.06f, -0.04f), new(0.092f, -0.03f, 0.03f), new(0.085f, -0.13f, 0.096f)))),
        LowTail,
        new(Wispy, 0.015f, Fall.TiedBack, hair => hair.Twice(() => hair
            .Tail(0.027f, new(0.075f, 0.06f, -0.05f), new(0.125f, 0.045f, -0.065f), new(0.15f, 0, -0.07f), new(0.148f, -0.045f, -0.07f))
            .Band(new(0.097f, 0.055f, -0.057f), new(1, -0.2f, -0.3f), 0.018f, Yellow))
            .Wisp(0.008f, new(0, 0.225f, 0.01f), new(0.005f, 0.28f, 0.02f), new(0.045f, 0.285f, 0.05f))),
        Layered,
        HalfUp,
        new(Parted, -0.01f, Fall.TiedBack, hair => hair.Twice(() => hair
            .Ringlet(new(0.125f, 0.16f, -0.06f), 0.24f).Bow(new(0.108f, 0.185f, -0.035f), new(-10, 35, -35), 0.9f, Navy)))
        {
            // This colour is not among HairColours.Girls, so it has to come from the style.
            OwnColour = Colour.Hex(0xF0A845),
        },
        LowTail,
        Layered,
        new(Swept, -0.055f, new(-0.006f, Curl: -0.42f, Flare: 0.16f, Ragged: 0.004f)) { OwnColour = Colour.Hex(0xB9C6E4) },
        new(Straight, -0.02f, Fall.TiedBack, hair => hair.Twice(() => hair
            .Tail(0.031f, new(0.06f, 0.05f, -0.06f), new(0.095f, 0, -0.095f), new(0.1f, -0.12f, -0.115f), new(0.085f, -0.26f, -0.11f))
            .Bow(new(0.094f, 0.04f, -0.092f), new(0, 135, 0), 0.8f, White)))
        {
            // BluntFringe keeps the fringe and the locks before the ears at 72% of their width
            // right to the tip. The tied back is unaffected, since it follows the Blunt of its own
            // Fall.
            OwnColour = Colour.Hex(0xC79BE0), BluntFringe = true,
        },
        new(Unkempt, 0, new(-0.02f, Curl: 0.25f, Flare: 0.1f, Ragged: 0.03f), hair => hair
            .Tufts(0.045f, (65, 0.14f), (100, 0.08f), (140, 0.17f), (185, 0.11f), (250, 0.19f), (275, 0.1f)))
        {
            // The six tufts above end at uneven heights from 0.08 to 0.19, and each stands 0.045
            // off the head at its tip, over a short back whose own tips turn out.
            OwnColour = Colour.Hex(0x7D9079),
        },
        new(Unkempt, -0.065f, new(-0.25f, Curl: 0.2f, Wave: 0.08f, Ragged: 0.07f)) { OwnColour = Colour.Hex(0x45405C) },
    ];

    /// <summary>By hair colour: tousled, a bowl cut, a side parting, a crop, and curtains.</summary>
    public static readonly HairStyle[] Boys =
    [
        new([new(-50, 0.088f, -6), new(-32, 0.1f, -8), new(-12, 0.094f, -6), new(6, 0.084f, -4, 0.04f), new(22, 0.102f, 8),
                new(44, 0.092f, 10)],
            0.045f, new(-0.004f, Curl: -0.4f, Ragged: 0.012f), hair => hair
            .Tufts(0.018f, (62, 0.13f), (92, 0.1f), (125, 0.08f), (162, 0.07f), (198, 0.075f), (235, 0.08f), (268, 0.1f), (298, 0.135f))
            .Tufts(0.022f, (110, 0.18f), (170, 0.185f), (235, 0.175f))),
        new([.. Straight.Select(clump => clump with { End = clump.End + 0.012f })], 0.075f,
            new(0.012f, Curl: -0.3f, Flare: 0.08f, Ragged: 0.001f, Blunt: true)) { BluntFringe = true },
        new([new(-44, 0.11f, -14), new(-30, 0.14f, 30), new(-12, 0.128f, 36, 0.054f), new(12, 0.118f, 32, 0.054f), new(38, 0.1f, 18)],
            0.06f, new(0.01f, Curl: -0.45f, Ragged: 0.003f)),
        new([.. Cropped.Select(clump => clump with { End = clump.End + 0.008f, Flick = 0.014f })], 0.065f,
            new(0.012f, Curl: -0.4f, Ragged: 0.01f), hair => hair
            .Tufts(0.017f, (-20, 0.165f), (25, 0.17f), (75, 0.16f), (125, 0.165f), (180, 0.16f), (235, 0.165f), (285, 0.16f))
            .Tufts(0.03f, (100, 0.12f), (155, 0.11f), (205, 0.11f), (260, 0.12f))),
        new([.. Parted.Select(clump => clump with { End = clump.End + 0.014f })], 0.03f,
            new(-0.012f, Curl: 0.05f, Flare: -0.1f, Ragged: 0.014f)),
    ];

    /// <summary>
    /// The principal's: a short fringe swept aside off the forehead, clear of the cheeks and ears, and the rest drawn back into a large
    /// bun high on the back of the head.
    /// </summary>
    public static readonly HairStyle Chignon = new(
        [.. SidePart[..^1].Select(clump => clump with { End = Math.Max(clump.End, 0.12f) })], 0.06f, Fall.TiedBack,
        hair => hair.Bun(new(0, 0.115f, -0.138f), 0.058f));

    /// <summary>The nurse's: the side parting, and the rest tied back in a small low bun clear of the collar.</summary>
    public static readonly HairStyle LowBun = new(SidePart, 0.02f, Fall.TiedBack, hair => hair.Bun(new(0, 0.045f, -0.13f), 0.044f));

    /// <summary>An old man's, receding.</summary>
    public static readonly HairStyle Thinning = new([new(-48, 0.13f, -10), new(-20, 0.15f, 30), new(10, 0.148f, 30), new(48, 0.13f, 10)],
        0.06f, new(0.005f, Curl: -0.36f, Ragged: 0.016f), hair => hair.Tufts(0.035f, (85, 0.11f), (190, 0.18f), (265, 0.12f)));

    /// <summary>
    /// Positions count from 0, so this is style 22. An entry inserted before it in Girls would
    /// change who wears what without any error.
    /// </summary>
    public static HairStyle Officer => Girls[21];

    /// <summary>
    /// Style 23, with the blunt fringe and two low tails.
    /// </summary>
    public static HairStyle Maid => Girls[22];

    /// <summary>
    /// Style 25, the last in the list. Its Ragged of 0.07, the largest here, scatters the back's
    /// tips by up to 7 cm either way.
    /// </summary>
    public static HairStyle Zombie => Girls[24];
}
