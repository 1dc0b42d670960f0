/*
 * Holds lists of camera viewpoints in the town and the country around it, and hands each list with
 * the output folder to PlaceTour.Visit. A stop is a name, an eye point and a target point, and a
 * few add a sky and a number. The town and country lists are public properties that other code can
 * read too, while the way to the car park is written out inside its own tour. Nothing is kept
 * between tours here.
 */
namespace Homeroom.Dev;

static class TownTour
{
    /// <summary>
    /// Takes the whole list in one visit, so a new view of the town goes into TownStops and needs
    /// no change here.
    /// </summary>
    [Tour("town")]
    static void Town(string folder) => PlaceTour.Visit(folder, TownStops);

    /// <summary>
    /// The array is built anew at each read, so a caller that alters its copy does not affect the
    /// next reader. Y is height: main-street stands 2 up at Z -24 and looks towards Z 20, 44
    /// further along. main-street-night repeats that eye and target, so move both together to keep
    /// the pair comparable. The eyes of cafe-inside and town-shop-inside are also those of the
    /// signs tour, which aims higher.
    /// </summary>
    public static Stop[] TownStops =>
    [
        new("town-aerial", new(-40, 75, -95), new(-105, 0, 10)),
        new("main-street", new(-77, 2, -24), new(-84, 3, 20)),
        new("main-street-night", new(-77, 2, -24), new(-84, 3, 20), Sky.Night, 0.12f),
        new("bus-stop", new(-80, 1.8f, 4), new(-70, 1.6f, -6)),
        new("bus-stop-street", new(-63, 1.8f, -1), new(-71, 1.4f, -4)),
        new("cafe", new(-75, 1.8f, 18), new(-90, 3, 13)),
        new("cafe-inside", new(-90.8f, 2, 16), new(-98, 1, 12.5f)),
        new("town-shop", new(-78, 1.8f, -14), new(-91, 2.6f, -7)),
        new("town-shop-inside", new(-92, 2, -12.5f), new(-97, 0.9f, -4)),
        new("home", new(-81, 1.8f, 47), new(-96, 3, 55)),
        new("home-living-room", new(-94.8f, 2, 51), new(-97.5f, 0.8f, 59)),
        new("home-bedroom", new(-99.5f, 2, 54.2f), new(-102.5f, 0.6f, 59)),
        new("home-bath", new(-99.4f, 1.9f, 52.6f), new(-103, 0.6f, 51.8f)),
        new("home-lane", new(-101, 1.8f, 34), new(-135, 2.6f, 38)),
        new("park", new(-134, 2, 27), new(-134, 1.2f, 10)),
        new("flats", new(-110, 1.8f, -25), new(-122, 3, -12)),
        new("flat-inside", new(-110.8f, 2, -11.4f), new(-112.5f, 0.7f, -6)),
        new("station-square", new(-92, 2.2f, -30), new(-125, 2.5f, -38)),
        new("police-box", new(-84, 1.8f, -36), new(-91, 2, -46)),
        new("promenade", new(-68, 1.8f, 33), new(-64, 1.8f, 60)),
        new("vacant-lot", new(-90, 2, -74), new(-125, 1.6f, -68)),
        new("clubhouse", new(-131, 1.9f, -58.4f), new(-134, 1.1f, -65)),
        new("graveyard", new(-116.5f, 2, -114), new(-138, 1.4f, -117)),
        new("gunman", new(-123, 1.8f, -146), new(-138, 1.2f, -145)),
    ];

    /// <summary>The blue signs from the gates to the car park, the stalls by the fence, and the car park at the end of the way.</summary>
    [Tour("way-to-the-car-park")]
    static void WayToTheCarPark(string folder) => PlaceTour.Visit(folder,
    [
        new("gate-parking-mark", new(-64.5f, 1.9f, 14), new(-61.1f, 0, 12.4f)),
        new("gate-parking-sign", new(-63.5f, 1.8f, 13), new(-61, 2.2f, 5.4f)),
        new("gift-stall", new(-67, 1.8f, 46), new(-62, 1.1f, 41)),
        new("gift-stall-from-the-south", new(-64.5f, 1.8f, 35), new(-62, 1.1f, 41)),
        new("weapon-stall", new(-67, 1.8f, -17), new(-62, 1.1f, -22)),
        new("promenade-south", new(-64, 1.8f, -30), new(-62, 1.2f, -60)),
        new("road-parking-sign", new(-63, 1.8f, -42), new(-61.5f, 2.2f, -50)),
        new("back-gate-parking-sign", new(-11, 1.8f, -37), new(-13.2f, 2.2f, -42.4f)),
        new("car-park", new(-56, 2.2f, -61), new(-38, 0.8f, -76)),
    ]);

    [Tour("country")]
    static void Country(string folder) => PlaceTour.Visit(folder, CountryStops);

    /// <summary>
    /// Eyes range from 1.8 up for a walker's view to 155 for rim-aerial, whose overcast twin
    /// differs only in its sky arguments. The car-park stop has the same eye and target as the one
    /// ending the way to the car park, so a change to that place concerns both lists.
    /// </summary>
    public static Stop[] CountryStops =>
    [
        new("world-aerial", new(-130, 95, -215), new(-20, 0, -40)),
        new("car-park", new(-56, 2.2f, -61), new(-38, 0.8f, -76)),
        new("helipad", new(-14, 2.4f, -63), new(2, 1.5f, -77)),
        new("paddock", new(-37, 2, -108), new(-48, 1, -128)),
        new("pond", new(4, 2.2f, -96), new(8, -0.5f, -115)),
        new("beach", new(-84, 2.2f, -174), new(-60, 0, -198)),
        new("beach-from-the-sea", new(-48, 2.5f, -218), new(-56, 1.5f, -180)),
        new("headland", new(-190, 2, -180), new(-250, 6, -215)),
        new("mountain", new(84, 2, -64), new(130, 10, -54)),
        new("summit", new(209, 45, -62), new(100, 12, -45)),
        new("west-street", new(-150, 1.8f, -60), new(-160, 3, -20)),
        new("suburb-street", new(-77, 2, 78), new(-76, 4, 130)),
        new("suburb-night", new(40, 2, 192), new(80, 4, 197), Sky.Night, 0.12f),
        new("suburb-aerial", new(-120, 70, 40), new(30, 0, 220)),
        new("rim", new(-215, 2, 0), new(-245, 6, 30)),
        new("rim-aerial", new(345, 155, 515), new(600, 40, 700)),
        new("rim-aerial-overcast", new(345, 155, 515), new(600, 40, 700), Sky.Overcast, 0.6f),
        new("horizon-from-the-air", new(-200, 150, 400), new(-600, 60, 800)),
    ];
}
