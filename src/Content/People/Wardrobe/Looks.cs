namespace Homeroom.Content.People;

/// <summary>The materials and meshes from which the rules put a student's look together. Textures are painted when first drawn.</summary>
public static class Looks
{
    static readonly Colour[] Irises =
        [.. ((uint[])[0x9A5F38, 0x4384DE, 0x3FA568, 0xD5485A, 0x9562D6, 0xE5A32E, 0x39B5B8]).Select(rgb => Colour.Hex(rgb))];

    /// <summary>The cuts of the girls' mesh sets. The ninth is no costume's.</summary>
    static readonly Cut[] GirlCuts =
    [
        Cut.Sailor, Cut.Uniform, Cut.SkirtSuit, Cut.Swimsuit, Cut.HighCollar, Cut.Gym, Cut.Pyjamas, Cut.Dress,
        Cut.Karate, Cut.Uniform,
        Cut.LongSailor, Cut.Hoodie, Cut.Coat,
    ];

    static readonly Cut[] BoyCuts = [Cut.TrouserSuit, Cut.Swimsuit, Cut.Gym, Cut.HighCollar, Cut.Karate, Cut.HighCollar, Cut.Hoodie];

    public static Material[] Hair => field ??= [.. HairColours.Girls.Select(HairColours.Material)];

    /// <summary>The darker layer under styles 7 to 13.</summary>
    public static Material[] InnerHair => field ??=
        [.. Hair.Select(hair =>
            new Material { Name = hair.Name, Texture = hair.Texture, TwoSided = true, Colour = Colour.White.Shaded(0.85f) })];

    public static Material[] Faces => field ??= [.. Irises.Select(iris => new Face(iris).Material())];

    /// <summary>The grown women's faces of the staff, in the same eye colours as <see cref="Faces"/>.</summary>
    public static Material[] WomenFaces => field ??= [.. Irises.Select(iris => Face.Woman(iris).Material())];

    public static Material[] Costumes => field ??= [.. Outfits.Girls.Select(outfit => outfit.Material())];

    /// <summary>A boy's eyes go with his hair.</summary>
    public static Material[] BoyHeads => field ??=
        [.. HairColours.Boys.Select((hair, i) => Face.Man(Irises[i * 4 % 7], hair).Material(hair))];

    public static Material[] BoyCostumes => field ??= [.. Outfits.Boys.Select(outfit => outfit.Material())];

    /// <summary>The girls' bodies. Slots are costume then face, but the other way round in the dress.</summary>
    public static Mesh Girl(int index, Detail detail = Detail.Near) => Bodies.Girl(GirlCuts[index], detail, faceFirst: index == 7);

    /// <summary>The second girl player's bodies, whose slots are in an order of their own.</summary>
    public static Mesh SecondGirl(int index) => Bodies.Girl(SecondCut(index), Detail.Near, faceFirst: index is 1 or 3 or >= 8);

    /// <summary>The uniform in the middle distance: face, then costume.</summary>
    public static Mesh ReducedGirl => Bodies.Girl(Cut.Uniform, Detail.Middle, faceFirst: true);

    /// <summary>A boy's haircut goes with his hair's colour too.</summary>
    public static Mesh Boy(int costume, int hairColour) =>
        Bodies.Boy(BoyCuts[costume], HairStyles.Boys[hairColour], faceFirst: costume is 0 or 5);

    public static Mesh[] GirlSet(Func<int, Mesh> mesh) => [.. Enumerable.Range(0, GirlCuts.Length).Select(mesh)];

    /// <summary>Every costume, and between them every haircut.</summary>
    public static Mesh[] BoySet() => [.. BoyCuts.Select((_, costume) => Boy(costume, costume % HairStyles.Boys.Length))];

    /// <summary>She wears trousers with her uniform and suit, and the rules give her karate suit the uniform's material.</summary>
    static Cut SecondCut(int index) => index switch
    {
        1 or 2 => GirlCuts[index] with { Legwear = Legwear.Trousers },
        8 => Cut.Karate with { Undyed = true },
        _ => GirlCuts[index],
    };
}
