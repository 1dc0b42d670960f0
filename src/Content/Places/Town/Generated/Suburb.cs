/*
 * Holds the table of house makes and sets up the generated town with them. Register has to run
 * before Build, because Build loads the houses of the outer rows by the template paths registered
 * there. Build creates the town's root with its AutoCity and Surveyor components, then lines the
 * outer streets from Rows.
 */
namespace Homeroom.Content.Places;

/// <summary>The generated town's root and templates, and the houses of the same make that line the outer streets.</summary>
static class Suburb
{
    const uint Slate = 0x66769A;
    const uint Clay = 0xCF7560;
    const uint Moss = 0x5F9E8B;
    const uint Umber = 0x96705A;

    /// <summary>
    /// Slimmer than the usual front of 8.4, with the same depth of 7.
    /// </summary>
    static readonly Vector2 Narrow = new(7.6f, 7);

    /// <summary>
    /// The path is the key under which a make is registered. The order of the entries also decides
    /// which house stands where in the outer rows.
    /// </summary>
    static readonly TownHouse[] Houses =
    [
        new("House/cornerterrace1c", 2, 0xFFF4DC, Clay, Facade.Shop),
        new("House/cornerterrace1cm", 2, 0xE8F1FA, Slate, Facade.Shop),
        new("House/terraced1a", 2, 0xFFFFFA, Slate, Facade.Door) { Tree = TreeKind.Broadleaf },
        new("House/terraced1am", 2, 0xFFE9D0, Umber, Facade.Door) { GableInFront = true, Size = Narrow },
        new("House/terraced1c", 2, 0xFFF6CF, Moss, Facade.Balconies),
        new("House/terraced1cm", 1, 0xF6EEDC, Slate, Facade.Door) { Tree = TreeKind.Cherry },
        new("House/terraced3c", 2, 0xFFE2DC, Clay, Facade.Door),
        new("House/terraced3cm", 2, 0xDDEEFF, 0x5B84C4, Facade.Balconies) { GableInFront = true, Size = Narrow },
        new("House/terraced4a", 2, 0xE6F4DC, Umber, Facade.Door) { Tree = TreeKind.Cherry },
        new("House/terraced4am", 2, 0xFFFFFA, Clay, Facade.Balconies) { GableInFront = true },
        new("House3/terracedcorner3story1", 3, 0xE9B79C, null, Facade.Shop),
        new("House3/modernterrace3story1cm", 3, 0xFFFFFA, Moss, Facade.Door),
        new("House3/modernterrace3story1", 3, 0xFFFFFA, null, Facade.Balconies),
        new("House3/modernterrace3story1c", 3, 0xFFEFD2, Slate, Facade.Balconies),
        new("House3/modernterrace3story1m", 3, 0xD9E6F2, null, Facade.Door) { Size = Narrow },
        new("House3/modernterrace3story2", 3, 0xF4D6BE, Umber, Facade.Door) { GableInFront = true },
        new("House3/modernterrace3story2m", 3, 0xFFF8DE, Clay, Facade.Shop),
        new("House3/modernterrace3story3", 3, 0xDDF0E6, null, Facade.Balconies),
        new("House3/modernterrace3story3m", 3, 0xFFFFFA, Slate, Facade.Door) { GableInFront = true, Size = Narrow },
        new("House3/modernterrace3story4b", 3, 0xFFE4E8, Slate, Facade.Balconies),
        new("House3/modernterrace3story4c", 3, 0xEDE6F7, Moss, Facade.Door),
        new("building/build_1", 7, 0xF0E2CE, null, Facade.Shop) { Size = new(11, 11) },
        new("building/build_2", 4, 0xFFFFFA, null, Facade.Office) { Size = new(20, 11), Turn = 180 },
        new("building/build_3", 5, 0xCFDDEB, null, Facade.Office) { Size = new(12, 11) },
    ];

    /// <summary>Rows of houses: from where to where, how many, and the way they look.</summary>
    static readonly (Vector3 From, Vector3 To, int Count, Side Facing)[] Rows =
    [
        (new(-163, 0, -156), new(-163, 0, 76), 17, Side.East), (new(-160, 0, 89), new(-134, 0, 89), 3, Side.South),
        (new(-96, 0, -106), new(-96, 0, -96), 2, Side.East), (new(-96, 0, -151), new(-96, 0, -124), 3, Side.East),
    ];

    public static void Register()
    {
        RoadTiles.Register();
        // This hands over just the method; a house's mesh is built when Furnish first asks for it.
        Array.ForEach(Houses, house => Templates.Register(house.Path, house.Furnish));
    }

    public static void Build()
    {
        var town = new SceneObject("AutoCity") { Position = Map.GeneratedTown.Root };
        town.Add<AutoCity>();
        // Surveyor goes through the children of the object it sits on, here Road. The rows below
        // go into the Scenery group instead, so it does not check them and Rows itself must keep
        // clear of streets and neighbours.
        new SceneObject("Road", town).Add<Surveyor>();

        // Leaves out the three buildings of 4, 5 and 7 storeys, so 21 makes remain.
        TownHouse[] small = [.. Houses.Where(house => house.Storeys <= 3)];
        int built = 0;
        foreach ((Vector3 from, Vector3 to, int count, Side facing) in Rows)
        {
            for (int i = 0; i < count; i++)
            {
                // Steps of 5 through 21 makes give 0, 5, 10, 15, 20, 4 and so on, and use each
                // make once before any returns. This needs a count that 5 does not divide: with 20
                // makes only four would ever appear. The houses stand evenly from one end to the
                // other, 14.5 apart in the first row, and a row needs at least 2, as the division
                // is by count - 1.
                Templates.Load(small[built++ * 5 % small.Length].Path)
                    .Place(Site.Group("Scenery"), Vector3.Lerp(from, to, i / (count - 1f)), new(0, facing.Yaw(), 0));
            }
        }
    }
}
