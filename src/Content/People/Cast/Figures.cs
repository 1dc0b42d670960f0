/*
 * Defines the bodies once, as shared Figures that Cast furnishes objects with. Each pairs a
 * skeleton and a mesh name with materials, which are made as the class is initialised, and with a
 * function that sculpts the mesh, which waits until the figure is first shown. Grown-ups go
 * through Adult, which fixes the order of their materials for the lists of clothes and heads.
 */
namespace Homeroom.Content.People;

/// <summary>The bodies of the cast. Students' are dressed by the rules; the others always look the same.</summary>
static class Figures
{
    /// <summary>Beyond this many metres nobody is drawn.</summary>
    public const float DrawDistance = 120;

    public const float AccessoryDistance = 50;

    const string GirlMesh = "f02_h_Merged";

    /// <summary>
    /// Figure.Show compares with this very instance to add StaffWear, so a copy with the same
    /// values would go without it.
    /// </summary>
    public static readonly Figure Girl =
        new(Skeleton.School, GirlMesh, () => Looks.Girl(1), [Looks.Costumes[1], Looks.Faces[0]]) { Writes = true };

    /// <summary>
    /// Face first and costume second, the reverse of Girl: an index into Materials means something
    /// else here.
    /// </summary>
    public static readonly Figure SecondGirl =
        new(Skeleton.School, GirlMesh, () => Looks.SecondGirl(1), [Looks.Faces[0], Looks.Costumes[1]]) { Writes = true };

    public static readonly Figure Boy =
        new(Skeleton.School, "m01_schoolwear_000_h", () => Looks.Boy(0, 0), [Looks.BoyHeads[0], Looks.BoyCostumes[0]]) { Writes = true };

    public static readonly Figure Officer = Adult(Skeleton.Town, "Officer", Cut.Police with { Footwear = Footwear.Booted }, Outfits.Police, HairStyles.Officer,
        Face.Woman(Palette.Blue));

    public static readonly Figure Maid = Adult(Skeleton.Town, "Maid", Cut.Maid with { Footwear = Footwear.Heeled }, Outfits.Maid, HairStyles.Maid,
        Face.Woman(Palette.Purple) with { Openness = 0.82f });

    public static readonly Figure Zombie = Adult(Skeleton.Zombie, "U_Char", Cut.TrouserSuit with { Build = Build.Stout }, Outfits.Zombie,
        HairStyles.Thinning with { OwnColour = Palette.Stone },
        Face.Man(Palette.Red, Palette.Iron) with { Undead = true, Moustached = true, Skin = Outfits.Zombie.Skin });

    public static readonly Figure ZombieWoman = Adult(Skeleton.Town, "U_Char", Cut.Dress with { Footwear = Footwear.Heeled }, Outfits.ZombieWoman, HairStyles.Zombie,
        new(Palette.Red) { Undead = true, Grown = true, Skin = Outfits.ZombieWoman.Skin });

    /// <summary>The woman of the sample scenes.</summary>
    public static readonly Figure Visitor = Adult(Skeleton.School, "Visitor", Cut.Hoodie, Outfits.Ghost,
        HairStyles.Girls[1] with { OwnColour = Palette.Brown }, Face.Woman(Palette.Green));

    /// <summary>
    /// Cast arms him with the axes of Skeleton.School, and the officer with those of Skeleton.Town;
    /// a change of skeleton has to be made in both places.
    /// </summary>
    public static readonly Figure Gunman = Adult(Skeleton.School, "Gunman", Cut.TrouserSuit with { Build = Build.Broad }, Outfits.Gunman,
        HairStyles.Boys[0] with { OwnColour = Palette.Gold },
        Face.Man(Palette.Iron, Palette.Brown) with { Moustached = true, InSunglasses = true });

    /// <summary>Another player, all in pale blue.</summary>
    public static readonly Figure Ghost = new(Skeleton.School, "Ghost",
        () => Bodies.Sculpted(Skeleton.School, Cut.Hoodie, Detail.Near, HairStyles.Girls[1]),
        [Spectral(Outfits.Ghost.Material()), Spectral(new Face(Palette.Blue) { Skin = Palette.White }.Material(Palette.White))]);

    /// <summary>
    /// Has to follow the figures it lists, as static fields are set in written order and it would
    /// otherwise hold nulls. Visitor and Ghost are not in it.
    /// </summary>
    static readonly Figure[] Adults = [Officer, Maid, Zombie, ZombieWoman, Gunman];

    /// <summary>
    /// Relies on Adult putting the outfit at 0 and the head at 1. Both lists keep the order of
    /// Adults, so one index means the same figure in either.
    /// </summary>
    public static Material[] FixedClothes => Array.ConvertAll(Adults, adult => adult.Materials[0]);

    public static Material[] FixedHeads => Array.ConvertAll(Adults, adult => adult.Materials[1]);

    static Figure Adult(Skeleton skeleton, string meshName, Cut cut, Outfit outfit, HairStyle hair, Face face) =>
        new(skeleton, meshName, () => Bodies.Sculpted(skeleton, cut, Detail.Near, hair, grown: true),
            [outfit.Material(), face.Material(hair.OwnColour)]) { Grown = true };

    /// <summary>
    /// Keeps only the texture of the solid material; name, tint, glow and two-sidedness are set
    /// anew.
    /// </summary>
    static Material Spectral(Material solid) =>
        new() { Name = nameof(Ghost), Texture = solid.Texture, Colour = Colour.Hex(0x9FD8FF), NightGlow = Palette.Sky, TwoSided = true };
}
