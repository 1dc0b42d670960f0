/*
 * Builds the colour and clothing data of the costumes as Outfit values, which other code turns
 * into cloth materials. Helpers such as Blazer and Sporty fill in what a family of costumes
 * shares, and a with expression then changes single properties on a copy. Girls and Boys gather
 * the results into arrays where position is the costume number, while the special figures are
 * fields of their own. Static fields are set in the order they are written, so colours come first,
 * then the outfits that read them, then the arrays.
 */
using static Homeroom.Content.Palette;

namespace Homeroom.Content.People;

/// <summary>Every costume's colours, by costume number.</summary>
static class Outfits
{
    const float Ankle = 0.16f;
    /// <summary>
    /// The top of the range used for SockHeight here; 0 goes with bare feet, and Ankle lies just
    /// above it.
    /// </summary>
    const float Tights = 1;

    static readonly Colour SchoolNavy = Colour.Hex(0x34467F);
    static readonly Colour Linen = Colour.Hex(0xEEF0F6);
    static readonly Colour Soot = Colour.Hex(0x383A48);
    static readonly Colour Slate = Colour.Hex(0x66718F);
    static readonly Colour Wine = Colour.Hex(0x9E3350);
    static readonly Colour Shell = Colour.Hex(0xF4AFC4);
    static readonly Colour Denim = Colour.Hex(0x4A6CA3);
    static readonly Colour Camel = Colour.Hex(0xCFA26B);
    static readonly Colour Mint = Colour.Hex(0xA6DFCB);
    static readonly Colour Pale = Colour.Hex(0xBBD7F5);

    /// <summary>
    /// Named because it is used twice in Girls: as it stands, and as the base of a dark variant
    /// that changes only Cloth, Lower and Accent and so keeps these white socks and the banded
    /// weave.
    /// </summary>
    static readonly Outfit Sailor = new(Top.Sailor, Linen, Red, SchoolNavy, Weave.Banded) { Socks = White, SockHeight = 0.3f };
    /// <summary>
    /// Shared by Girls and Boys, as Gym and Karate are, so a change here shows in both lists.
    /// </summary>
    static readonly Outfit Swim =
        new(Top.Swim, SchoolNavy, Palette.Sky, SchoolNavy, Weave.SideStripe) { SockHeight = 0, Shoes = Shoes.Bare, Trim = Palette.Sky };
    static readonly Outfit Gym = Sporty(Top.Gym, Linen, SchoolNavy, SchoolNavy);
    static readonly Outfit Karate = new(Top.Karate, Linen, Soot, Linen, Weave.Creased) { SockHeight = 0, Shoes = Shoes.Bare };

    public static readonly Outfit Police =
        new(Top.Police, Colour.Hex(0x8FB9EE), Navy, Navy, Weave.SideStripe)
        {
            Leather = Black, Necktie = true, Trim = Blue, Shoes = Shoes.Boots,
        };

    public static readonly Outfit Maid =
        new(Top.Maid, Soot, Red, Soot, Weave.Apron) { Socks = White, SockHeight = Tights, Leather = Black, Shoes = Shoes.Courts };

    /// <summary>
    /// Skin is set along with the clothes, so the green belongs to the outfit and needs no separate
    /// body.
    /// </summary>
    public static readonly Outfit Zombie = new(Top.Suit, Colour.Hex(0x7A6E5C), Wine, Colour.Hex(0x5C564E), Weave.Creased)
    {
        Skin = Colour.Hex(0x9FC48C), Necktie = true, Shabby = true, Shoes = Shoes.LaceUps,
    };

    public static readonly Outfit ZombieWoman = new(Top.Cardigan, Colour.Hex(0x7E6A98), Soot, Colour.Hex(0x59605A), Weave.Plain)
    {
        Skin = Colour.Hex(0xAED0B4), SockHeight = Ankle, Shabby = true, Shoes = Shoes.Courts,
    };

    public static readonly Outfit Gunman =
        new(Top.Suit, Black, Yellow, Black, Weave.Creased) { Necktie = true, Pinstriped = true, Trim = Iron, Shoes = Shoes.LaceUps };

    /// <summary>
    /// The with expression runs after Sporty and replaces its red Leather with Pale; the white
    /// ankle socks, trainers and side stripe stay.
    /// </summary>
    public static readonly Outfit Ghost = Sporty(Top.Hoodie, White, Palette.Sky, Pale) with { Skin = White, Leather = Pale };

    /// <summary>
    /// Position is the costume number, so add new entries at the end: inserting or reordering
    /// renumbers what follows. StaffAttire relies on 2 for the suit, 7 for the town clothes and 12
    /// for the nurse.
    /// </summary>
    public static readonly Outfit[] Girls =
    [
        Sailor,
        Blazer(SchoolNavy, Red, Slate),
        Suit(Colour.Hex(0x8A6650)),
        Swim,
        Sporty(Top.Track, Colour.Hex(0xC43F52), White, Colour.Hex(0xC43F52)),
        Gym,
        Pyjamas(Pale),
        Town(Colour.Hex(0xF7CD5C), Colour.Hex(0x4FA6A0)),
        new(Top.Vest, SchoolNavy, Palette.Sky, Slate, Weave.Tartan),
        new(Top.Cardigan, Colour.Hex(0xE9D6B8), Wine, Wine, Weave.Tartan) { Trim = Cream },
        new(Top.Vest, Colour.Hex(0xF1DDB0), Red, SchoolNavy, Weave.Banded) { Trim = Pale },
        Karate,
        new(Top.Nurse, Linen, Pink, Colour.Hex(0x6F8FC4), Weave.Plain) { Trim = Pink, Socks = White, SockHeight = Tights, Leather = White },
        Blazer(SchoolNavy, Green, Colour.Hex(0x3F6B5E)) with { Socks = White },
        Blazer(Soot, Blue, Denim),
        Blazer(Soot, Wine, Soot) with { Trim = Stone },
        Blazer(Soot, Pink, Colour.Hex(0xB8688A)),
        Blazer(Soot, Steel, Silver) with { Socks = White },
        Blazer(Shell, Blue, Denim),
        Blazer(Shell, Wine, Colour.Hex(0x8D5A72)) with { Socks = White },
        Blazer(DarkLeaf, Gold, Colour.Hex(0x4C5F4E)),
        Blazer(Wine, Cream, Soot),
        Blazer(Denim, Navy, SchoolNavy) with { Pinstriped = true, Trim = Pale },
        Blazer(Soot, Red, Soot) with { Pinstriped = true },
        Blazer(Palette.Sky, SchoolNavy, Slate) with { Socks = White },
        Sailor with { Cloth = Soot, Lower = Soot, Accent = Cream },
        Blazer(Camel, Red, Brown),
        Suit(Slate),
        Pyjamas(Colour.Hex(0xFBDCE6)),
        Town(Mint, Colour.Hex(0xE88A7D)),
        Sporty(Top.Hoodie, Colour.Hex(0xB79BE6), White, Denim) with { Weave = Weave.Creased },
        new(Top.Coat, Colour.Hex(0xC8483F), Cream, Colour.Hex(0xC8483F), Weave.Plain) { SockHeight = Tights },
    ];

    /// <summary>
    /// Numbered apart from Girls: Swim is 1 here but 3 there, so a number means nothing without
    /// knowing which list it indexes.
    /// </summary>
    public static readonly Outfit[] Boys =
    [
        Blazer(SchoolNavy, Red, Slate) with { Necktie = true, Weave = Weave.Creased },
        Swim,
        Gym,
        Sporty(Top.Track, Colour.Hex(0x2F68C4), White, Colour.Hex(0x2F68C4)),
        Karate,
        new(Top.Buttoned, Soot, Gold, Soot, Weave.Creased) { Leather = Black },
        Sporty(Top.Hoodie, Colour.Hex(0x58A876), White, Denim) with { Weave = Weave.Creased },
    ];

    /// <summary>
    /// The tie becomes the accent and the skirt the lower colour. Tartan is meant for that skirt,
    /// so the boys' blazer swaps it for Creased. Socks and shoes keep Outfit's defaults unless the
    /// caller changes them.
    /// </summary>
    static Outfit Blazer(Colour cloth, Colour tie, Colour skirt) => new(Top.Blazer, cloth, tie, skirt, Weave.Tartan);

    /// <summary>The grown-ups' suit, which a student may wear too; the staff wear suits of their own.</summary>
    static Outfit Suit(Colour cloth) =>
        new(Top.Suit, cloth, Teal, cloth, Weave.Plain) { Socks = Colour.Hex(0x584A50), SockHeight = Tights, Leather = Black };

    /// <summary>
    /// Leather is red for whoever calls this, so an outfit that needs other shoes must override it,
    /// as Ghost does.
    /// </summary>
    static Outfit Sporty(Top top, Colour cloth, Colour accent, Colour lower) =>
        new(top, cloth, accent, lower, Weave.SideStripe) { Socks = White, SockHeight = Ankle, Shoes = Shoes.Trainers, Leather = Red };

    /// <summary>
    /// One colour serves for both top and bottom, with white as the accent.
    /// </summary>
    static Outfit Pyjamas(Colour cloth) => new(Top.Pyjama, cloth, White, cloth, Weave.Spotted) { Socks = White, Leather = Cream };

    /// <summary>
    /// The skirt colour is passed twice, as accent and as lower, so the cardigan's details match
    /// the skirt: Town(Mint, coral) gives a mint cardigan with coral for both.
    /// </summary>
    static Outfit Town(Colour cardigan, Colour skirt) =>
        new(Top.Cardigan, cardigan, skirt, skirt, Weave.Dotted) { Socks = White, SockHeight = Ankle, Leather = DarkWood };
}
