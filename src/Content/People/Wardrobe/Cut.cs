/*
 * Describes the shape of a costume as a value, with a ready-made cut for each common costume.
 * Looks picks from these, varies a few by copying them with a change, and passes them to Bodies
 * for a mesh; colours are left to Outfit. A trait that is not set takes the first value of its
 * enum, or false.
 */
namespace Homeroom.Content.People;

enum Sleeves { Long, Short, Wide, Puffed }

/// <summary>
/// The order matters: HasSkirt compares by it, so the pleats and skirts must come before Trousers.
/// </summary>
enum Legwear { Pleats, LongPleats, StraightSkirt, FlaredSkirt, Trousers, WideTrousers, Shorts, SwimShorts }

enum Neckline { Plain, Shirt, Standing, Hood }

enum Knot { None, Bow, Scarf, Belt, BowAndApron }

enum Build { Slight, Broad, Stout }

/// <summary>The shape of the shoes: the students' flat ones, a grown-up's low heels, or boots to mid-calf.</summary>
enum Footwear { Flat, Heeled, Booted }

/// <summary>The shape of a costume. Any <see cref="Outfit"/> can be painted on any cut.</summary>
/// <param name="Hem">The height at which the top ends.</param>
sealed record Cut(Sleeves Sleeves, float Hem, Legwear Legwear, Neckline Neckline, Knot Knot = Knot.None)
{
    /// <summary>
    /// Heights in metres, which the painted trunk must match in centimetres below
    /// ClothMap.TrunkTop: (1.30 - 0.93) * 100 is 37, and Hip and Low come to 45 and 50. Moving one
    /// means moving the hems and belts in OutfitPainter too.
    /// </summary>
    const float Waist = 0.93f;
    const float Hip = 0.85f;
    const float Low = 0.80f;

    public static readonly Cut Sailor = new(Sleeves.Long, Waist, Legwear.Pleats, Neckline.Plain, Knot.Scarf);
    /// <summary>
    /// Copies Sailor when the class is initialised, so it must stay below it.
    /// </summary>
    public static readonly Cut LongSailor = Sailor with { Legwear = Legwear.LongPleats };
    public static readonly Cut Uniform = new(Sleeves.Long, Hip, Legwear.Pleats, Neckline.Shirt, Knot.Bow);
    public static readonly Cut SkirtSuit = new(Sleeves.Long, Hip, Legwear.StraightSkirt, Neckline.Shirt);
    public static readonly Cut TrouserSuit = new(Sleeves.Long, Low, Legwear.Trousers, Neckline.Shirt);
    public static readonly Cut Swimsuit = new(Sleeves.Short, Hip, Legwear.SwimShorts, Neckline.Standing) { Barefoot = true };
    public static readonly Cut HighCollar = new(Sleeves.Long, Low, Legwear.Trousers, Neckline.Standing);
    public static readonly Cut Gym = new(Sleeves.Short, Hip, Legwear.Shorts, Neckline.Plain);
    public static readonly Cut Pyjamas = new(Sleeves.Long, Low, Legwear.WideTrousers, Neckline.Shirt);
    public static readonly Cut Dress = new(Sleeves.Long, Waist, Legwear.FlaredSkirt, Neckline.Shirt);
    public static readonly Cut Karate = new(Sleeves.Wide, Low, Legwear.WideTrousers, Neckline.Plain, Knot.Belt) { Barefoot = true };
    public static readonly Cut Hoodie = new(Sleeves.Long, Low, Legwear.Trousers, Neckline.Hood);
    public static readonly Cut Coat = new(Sleeves.Long, Hip, Legwear.FlaredSkirt, Neckline.Hood);
    public static readonly Cut Maid = new(Sleeves.Puffed, Waist, Legwear.FlaredSkirt, Neckline.Shirt, Knot.BowAndApron);
    public static readonly Cut Police = new(Sleeves.Long, Hip, Legwear.Trousers, Neckline.Shirt);

    public Build Build { get; init; }

    public bool Barefoot { get; init; }

    public Footwear Footwear { get; init; }

    /// <summary>Plain white, whatever outfit it is given.</summary>
    public bool Undyed { get; init; }

    /// <summary>
    /// True for the first four kinds of Legwear, by their position in the enum.
    /// </summary>
    public bool HasSkirt => Legwear <= Legwear.FlaredSkirt;
}
