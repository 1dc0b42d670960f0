namespace Homeroom.Content.People;

/// <summary>
/// The rules dress the staff in the students' body, and the teachers, the clerk and the principal in one suit. This makes them
/// adults at work: it puts the staff's own cut, cloth, face and hair in place of what the rules chose whenever they choose the work
/// costume, and gives them a grown-up's smaller head.
/// </summary>
sealed class StaffWear(SkinnedView body) : Component
{
    /// <summary>The one hair style that the rules give the staff, whose place the staff's own styles take.</summary>
    public const int RulesHairStyle = 2;

    Character? wearer;

    protected override void OnAfterFrame()
    {
        wearer ??= Object.GetAbove<Character>();
        if (wearer == null || StaffAttire.For(wearer) is not { } attire || body.Mesh is not { } mesh)
            return;
        ReadOnlySpan<Material> slots = body.SlotMaterials;
        int costume = slots[0] == Looks.Costumes[attire.Costume] ? 0 : slots[1] == Looks.Costumes[attire.Costume] ? 1 : -1;
        if (costume >= 0 && mesh == Looks.Girl(attire.RulesMesh))
        {
            body.Mesh = attire.Mesh;
            body.Materials = costume == 0 ? [attire.Cloth, slots[1]] : [slots[0], attire.Cloth];
        }
        if (body.Mesh == attire.Mesh)
            PutOnGrownFace(body.SlotMaterials);
        if (body.Bones is { Length: > (int)HumanBone.Head } bones && bones[(int)HumanBone.Head] is { } head)
            head.LocalScale = new(Anatomy.GrownHead);
        if (wearer.myHair is { } hair)
        {
            if (Array.IndexOf(Looks.Hair, hair.SlotMaterials[0]) >= 0)
                hair.Material = attire.Hair;
            if (attire.Style is { } style && wearer.hairNo == RulesHairStyle && hair.Mesh is { } worn && worn != style)
                hair.Mesh = style;
        }
    }

    /// <summary>The rules give the face of a girl with the same eyes; a woman's takes its place.</summary>
    void PutOnGrownFace(ReadOnlySpan<Material> slots)
    {
        for (int slot = 0; slot < slots.Length; slot++)
        {
            int eyes = Array.IndexOf(Looks.Faces, slots[slot]);
            if (eyes >= 0)
            {
                Material[] materials = slots.ToArray();
                materials[slot] = Looks.WomenFaces[eyes];
                body.Materials = materials;
            }
        }
    }
}

/// <summary>What one member of staff wears at work, and the rules' costume and mesh that it stands in for.</summary>
/// <param name="Style">Hair of the staff's own style, in place of the rules' one, if any.</param>
sealed record Attire(int Costume, int RulesMesh, Mesh Mesh, Material Cloth, Material Hair, Mesh? Style = null);

/// <summary>
/// The staff's clothes and hair. Teachers wear a suit in a colour of their eyes and their glasses: under one style of glasses a jacket
/// and a skirt that match, under the other a jacket of a second set of colours over a skirt that stands apart. Their hair is darker or
/// fairer than any girl's: so each is known from afar.
/// </summary>
static class StaffAttire
{
    const int Suit = 2;
    const int NurseUniform = 12;
    const int TownClothes = 7;
    const int SuitMesh = 2;
    const int DressMesh = 7;

    /// <summary>The jackets of the suits with a matching skirt, by eye colour, then those worn over a skirt apart.</summary>
    static readonly Colour[] SuitColours = [.. ((uint[])[0x33426E, 0x80889A, 0xB08A3E, 0x3D6B55, 0x7C3A52]).Select(rgb => Colour.Hex(rgb))];

    static readonly (Colour Jacket, Colour Skirt)[] SecondSuitColours =
        [.. new (uint, uint)[] { (0x6A8CC7, 0x2B3350), (0x3F7C78, 0xCFC6B4), (0xC98290, 0x343847), (0xC9B48E, 0x4A4036), (0x4C5A3A, 0xCFC6B4) }
            .Select(suit => (Colour.Hex(suit.Item1), Colour.Hex(suit.Item2)))];

    /// <summary>Grown-up shades for the hair colours that the rules give the staff.</summary>
    static readonly Colour[] Hair =
        [.. ((uint[])[0x2A2834, 0x4A3229, 0x32272A, 0xDDB677, 0xF0D48E, 0xD98AA3, 0x4B5E95, 0x8E3A32, 0xC9CBD6, 0x5A9A7E]).Select(rgb => Colour.Hex(rgb))];

    static readonly Colour Grey = Colour.Hex(0xB4B6C0);
    static readonly Colour Charcoal = Colour.Hex(0x343847);

    static readonly Cut TeacherCut = Cut.SkirtSuit with { Build = Build.Broad, Footwear = Footwear.Heeled };
    static readonly Cut PrincipalCut = Cut.TrouserSuit with { Build = Build.Broad, Hem = 0.82f, Footwear = Footwear.Heeled };
    static readonly Cut ClerkCut = Cut.Police with { Build = Build.Broad };
    static readonly Cut NurseCut = new(Sleeves.Long, 0.82f, Legwear.Trousers, Neckline.Standing) { Build = Build.Broad };
    static readonly Cut TownCut = Cut.Dress with { Build = Build.Broad, Footwear = Footwear.Heeled };
    static readonly Cut ShopCut = Cut.Police with { Build = Build.Broad };

    static readonly Dictionary<(CharacterKind, int, int, int), Attire> made = [];

    static Material[] HairMaterials => field ??= [.. Hair.Select(HairColours.Material)];

    /// <summary>The teachers' suits, by eye colour and then by whether the skirt stands apart.</summary>
    static Material[] TeacherSuits => field ??=
        [.. SuitColours.Zip(SecondSuitColours).SelectMany(suits =>
            (Material[])[Teacher(suits.First, suits.First), Teacher(suits.Second.Jacket, suits.Second.Skirt)])];

    /// <summary>Every material that this dresses the staff in, for the outline setting to reach.</summary>
    public static Material[] Materials => [.. TeacherSuits, Principal, Clerk, Nurse, TownWoman, Shopkeeper, .. HairMaterials, GreyHair];

    static Material GreyHair => field ??= HairColours.Material(Grey);

    public static Attire? For(Character wearer) => wearer.type is CharacterKind.Teacher or CharacterKind.Clerk
        or CharacterKind.Principal or CharacterKind.Nurse or CharacterKind.TownGirl or CharacterKind.Shopkeeper
        ? made.GetValueOrDefault(Key(wearer)) ?? (made[Key(wearer)] = Make(wearer))
        : null;

    static (CharacterKind, int, int, int) Key(Character wearer) =>
        (wearer.type, Math.Clamp(wearer.hairColor, 0, Hair.Length - 1), Math.Clamp(wearer.eyeColor, 0, 6), wearer.megane);

    static Attire Make(Character wearer)
    {
        (CharacterKind kind, int hair, int eyes, int glasses) = Key(wearer);
        Material ownHair = HairMaterials[hair];
        return kind switch
        {
            CharacterKind.Principal => new(Suit, SuitMesh, Body(PrincipalCut, faceFirst: false), Principal, GreyHair,
                Wigs.Staff(HairStyles.Chignon, StaffWear.RulesHairStyle)),
            CharacterKind.Clerk => new(Suit, SuitMesh, Body(ClerkCut, faceFirst: false), Clerk, ownHair),
            CharacterKind.Nurse => new(NurseUniform, DressMesh, Body(NurseCut, faceFirst: true), Nurse, ownHair,
                Wigs.Staff(HairStyles.LowBun, StaffWear.RulesHairStyle)),
            CharacterKind.TownGirl => new(TownClothes, DressMesh, Body(TownCut, faceFirst: true), TownWoman, ownHair),
            CharacterKind.Shopkeeper => new(TownClothes, DressMesh, Body(ShopCut, faceFirst: true), Shopkeeper, ownHair),
            _ => new(Suit, SuitMesh, Body(TeacherCut, faceFirst: false), TeacherSuits[eyes % SuitColours.Length * 2 + (glasses == 2 ? 1 : 0)],
                ownHair),
        };
    }

    static Mesh Body(Cut cut, bool faceFirst) => Bodies.Woman(cut, faceFirst);

    static Material Teacher(Colour jacket, Colour skirt) =>
        new Outfit(Top.Suit, jacket, Palette.Teal, skirt, Weave.Plain)
        {
            Socks = Colour.Hex(0x584A50), SockHeight = 1, Leather = Palette.Black, Lanyard = true, Shoes = Shoes.Courts,
        }.Material();

    static Material Principal => field ??= new Outfit(Top.Suit, Charcoal, Palette.Red, Charcoal, Weave.Creased)
    {
        Leather = Palette.Black, Socks = Charcoal, Trim = Palette.Silver, Lanyard = true, Shoes = Shoes.Courts,
    }.Material();

    /// <summary>A white tunic trimmed in pink over white trousers, and white work shoes: from afar the one figure all in white.</summary>
    static Material Nurse => field ??= new Outfit(Top.Nurse, Colour.Hex(0xF4F5FA), Palette.Pink, Colour.Hex(0xE6E9F2), Weave.Creased)
    {
        Trim = Palette.Pink, Socks = Palette.White, SockHeight = 1, Leather = Palette.White, Shoes = Shoes.LaceUps,
    }.Material();

    static Material Clerk => field ??= Content.Materials.Textured(nameof(Clerk), Region.TextureSize, Region.TextureSize, painter =>
    {
        new OutfitPainter(painter, new Outfit(Top.Buttoned, Colour.Hex(0xF3F1EA), Palette.White, Colour.Hex(0x4A4F63), Weave.Creased)
        {
            Leather = Palette.Brown, Socks = Colour.Hex(0x4A4F63), Shoes = Shoes.LaceUps,
        }).Paint();
        ShopApron(painter, Palette.Green);
    });

    /// <summary>
    /// A young woman of the town off to the shops: a cream cardigan over a sage flared skirt below the knee, and low heels; no teacher
    /// wears anything so light, nor a skirt that flares.
    /// </summary>
    static Material TownWoman => field ??= new Outfit(Top.Cardigan, Colour.Hex(0xF1E2C4), Palette.White, Colour.Hex(0x6F9A7A), Weave.Plain)
    {
        Trim = Palette.White, Socks = Colour.Hex(0x584A50), SockHeight = 1, Leather = Palette.Brown, Shoes = Shoes.Courts,
    }.Material();

    /// <summary>The keeper of the town shop at work: a striped shirt and dark trousers under a wine-red apron with a name badge.</summary>
    static Material Shopkeeper => field ??= Content.Materials.Textured(nameof(Shopkeeper), Region.TextureSize, Region.TextureSize, painter =>
    {
        new OutfitPainter(painter, new Outfit(Top.Buttoned, Colour.Hex(0xE4ECF4), Palette.White, Colour.Hex(0x3A3A44), Weave.Creased)
        {
            Leather = Palette.Black, Socks = Colour.Hex(0x3A3A44), Shoes = Shoes.LaceUps,
        }).Paint();
        ShopApron(painter, Colour.Hex(0x9B2F3F));
    });

    /// <summary>A bib apron with a name badge, tied at the back.</summary>
    static void ShopApron(Painter painter, Colour cloth)
    {
        ClothMap.Front.Paint(painter, Colour.Clear, () => painter.BothSides(() => painter.Line(7, 0, 6, 16, cloth, 2.2f))
            .Piece("M-8 14 H8 Q9 28 18 31 V55 H-18 V31 Q-9 28 -8 14Z", cloth).Circle(0, 22, 3.6f, Palette.White)
                .Circle(0, 22, 2, Palette.Orange));
        ClothMap.Back.Paint(painter, Colour.Clear, () =>
            painter.BothSides(() => painter.Line(7, 0, -7, 32, cloth, 2.4f)).Rect(-18, 31, 36, 4, cloth));
        ClothMap.Lower.Paint(painter, Colour.Clear, () => painter.Rect(6, -10, 38, 44, cloth).Rect(18, 8, 14, 12, cloth.Seam(), 1, 0.7f));
    }
}
