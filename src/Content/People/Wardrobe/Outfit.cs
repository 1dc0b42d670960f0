namespace Homeroom.Content.People;

enum Top { Blazer, Suit, Sailor, Vest, Cardigan, Swim, Track, Gym, Pyjama, Nurse, Karate, Hoodie, Coat, Buttoned, Police, Maid }

enum Weave { Plain, Tartan, Banded, SideStripe, Creased, Dotted, Spotted, Apron }

/// <summary>How shoes are painted: a grown-up's court shoes show the tights over the instep, work shoes are laced, boots plain.</summary>
enum Shoes { Loafers, Trainers, Bare, Courts, LaceUps, Boots }

/// <summary>The colours and painted details of a costume.</summary>
/// <param name="Cloth">The top's main colour.</param>
/// <param name="Accent">The tie, or whatever stands out on a top that has none.</param>
/// <param name="Lower">The skirt or trousers.</param>
sealed record Outfit(Top Top, Colour Cloth, Colour Accent, Colour Lower, Weave Weave)
{
    /// <summary>The colour of piping, stripes and checks.</summary>
    public Colour Trim { get; init; } = Palette.White;

    public Colour Socks { get; init; } = Colour.Hex(0x2A3050);

    /// <summary>How far up the leg the socks reach, in metres.</summary>
    public float SockHeight { get; init; } = 0.35f;

    public Shoes Shoes { get; init; }

    public Colour Leather { get; init; } = Colour.Hex(0x6A412D);

    /// <summary>Warmer than a face, because limbs take the cool shade that faces are spared.</summary>
    public Colour Skin { get; init; } = Colour.Hex(0xFFD8B8);

    public bool Pinstriped { get; init; }

    public bool Necktie { get; init; }

    /// <summary>An identity badge on a lanyard, which the staff wear at work.</summary>
    public bool Lanyard { get; init; }

    public bool Shabby { get; init; }

    /// <summary>Equal costumes share one texture, which is large.</summary>
    static readonly Dictionary<Outfit, Material> made = [];

    public Material Material() => made.TryGetValue(this, out Material? material) ? material : made[this] =
        Materials.Textured(Top.ToString(), Region.TextureSize, Region.TextureSize, painter => new OutfitPainter(painter, this).Paint());
}
