/*
 * Puts up the school's main building from the Rooms table: rooms first, then a corridor for each
 * storey, then the exterior and the roof. BuildRoom works in the room's own frame, where Enclose
 * raises walls, floor and ceiling and the room's Furnish delegate fills it. On the way it collects
 * the door holes of each storey in ontoTheCorridor. BuildCorridor adds the holes at the corridor's
 * two ends, and DressCorridor then hands the finished list to Indoors. That shared list is why the
 * rooms must be built before the corridors.
 */
namespace Homeroom.Content.Places;

/// <summary>The two storeys of the school: a wing of rooms on each side of a corridor that runs from south to north.</summary>
static class MainBuilding
{
    /// <summary>
    /// Bands run from the ground up, and each number is the height at which a band stops; the last
    /// has none and takes the rest of the wall. Rooftop cuts this array by position, so the order
    /// matters there too.
    /// </summary>
    public static readonly Band[] Facade =
    [
        new(Finishes.Brick, 0.95f), new(Finishes.Plaster, 3.55f), new(Finishes.Plaster.Tinted(Colour.Hex(0xE3B08E))),
    ];

    /// <summary>
    /// Above the ground storey plaster takes the place of the brick up to 0.95, and the other bands
    /// are shared with Facade.
    /// </summary>
    static readonly Band[] UpperFacade = [new(Finishes.Plaster, 0.95f), .. Facade[1..]];
    static readonly Plot Building = Map.School.Building;
    /// <summary>
    /// What is left between the wings once a room's depth of 8 is taken off each side. It stays in
    /// world coordinates, unlike the plots of rooms.
    /// </summary>
    static readonly Plot Corridor = Building with { West = Building.West + Room.Depth, East = Building.East - Room.Depth };
    static readonly Band[] CorridorWall = Lining(Finishes.Boards.Tinted(Colour.Hex(0xB5D6C0)));
    static readonly Finish Linoleum = Finishes.Tiles.Tinted(Colour.Hex(0xE6DFCC)) with { Tile = 2.4f };
    static readonly Finish WetTiles = Finishes.Tiles.Tinted(Colour.Hex(0xCDE6EE));
    static readonly Opening[] OpenFront = [Opening.Arch(Side.South, 0, 8.6f, 3)];
    static readonly Opening HighWindow = Opening.Window(Side.North, 0, 3.4f, 2.4f, 3.1f).Frosted();

    /// <summary>
    /// From and To are world z, and neighbours in a wing share a boundary: one ends at 19 where the
    /// next starts. A gap would leave a strip without floor or walls, since each room brings its
    /// own. Windows go into the outer wall and Doors into the corridor wall, which is why the
    /// entrance's street door stands under Windows. Field initialisers run from top to bottom, so
    /// the finishes and openings used here must be declared above. The upper stairs must follow the
    /// lower ones, because Build passes the last room with a well to the roof.
    /// </summary>
    static readonly Room[] Rooms =
    [
        new("保健室 Infirmary", 0, Side.West, -11, -1, Infirmary.Furnish)
        {
            Flooring = Linoleum, Dado = Finishes.Boards.Tinted(Palette.Blossom),
        },
        new("職員室 Staff Room", 0, Side.West, -1, 9, StaffRoom.Furnish) { Flooring = Finishes.Carpet.Tinted(Colour.Hex(0x9DAFC4)) },
        new("昇降口 Entrance", 0, Side.West, 9, 19, EntranceHall.Furnish)
        {
            Flooring = Finishes.Tiles.Tinted(Colour.Hex(0xD8B79A)) with { Tile = 1.8f },
            Doors = OpenFront,
            Windows = [Opening.Door(Side.North, 0, OpeningKind.GlassDoor, 3.6f, 2.7f),
                .. Opening.Window(Side.North, 0, 1.6f, 1, 2.7f).Row(2, 6)],
        },
        Class(5, 0, Side.West, 19),
        new("食堂 Dining Hall", 0, Side.West, 29, 39, Canteen.FurnishDiningHall) { Doors = OpenFront },
        new("男子更衣室 Boys", 0, Side.East, -11, -6, ChangingRooms.FurnishBoys)
        {
            Flooring = Linoleum, Doors = [Opening.Door(Side.South, 0)], Windows = [HighWindow],
        },
        new("トイレ Toilets", 0, Side.East, -6, -1, Toilets.Furnish)
        {
            Flooring = WetTiles, Dado = WetTiles.Tinted(Palette.Sky), Doors = [Opening.Door(Side.South, 0)], Windows = [HighWindow],
        },
        Class(4, 0, Side.East, -1),
        Stairs(0, Opening.Door(Side.North, 3.2f, OpeningKind.GlassDoor, 2.4f)),
        new("女子更衣室 Girls", 0, Side.East, 19, 29, ChangingRooms.FurnishGirls)
        {
            Flooring = Linoleum, Doors = [Opening.Door(Side.South, 2.4f)], Windows = HighWindow.Row(2, 4.6f),
        },
        new("売店 Shop", 0, Side.East, 29, 39, Canteen.FurnishShop) { Doors = OpenFront },

        Class(0, 1, Side.West, -11),
        Class(1, 1, Side.West, -1),
        new("図書室 Library", 1, Side.West, 9, 19, SubjectRooms.FurnishLibrary)
        {
            Flooring = Finishes.Carpet.Tinted(Colour.Hex(0x9DBB95)), Doors = [Opening.Arch(Side.South, 0, 4, 3)],
        },
        Class(2, 1, Side.West, 19),
        Class(3, 1, Side.West, 29),
        new("理科室 Science", 1, Side.East, -11, -1, SubjectRooms.FurnishLaboratory) { Flooring = Linoleum },
        new("音楽室 Music", 1, Side.East, -1, 9, SubjectRooms.FurnishMusicRoom) { Flooring = Finishes.Carpet.Tinted(Colour.Hex(0xC98C84)) },
        Stairs(1, Opening.Window(Side.North, 3.2f, 2.4f, 1, 3)),
        new("美術室 Art", 1, Side.East, 19, 29, SubjectRooms.FurnishArtRoom),
        new("PC室 Computers", 1, Side.East, 29, 39, ComputerRoom.Furnish) { Flooring = Finishes.Carpet.Tinted(Colour.Hex(0x8794BD)) },
    ];

    /// <summary>For each storey, the holes in the rooms' walls onto the corridor: the corridor is seen out of through these alone.</summary>
    static readonly List<Bounds>[] ontoTheCorridor = [[], []];

    public static void Build(Landmarks landmarks)
    {
        // The lists are static and outlive a build, so a second call would otherwise add the same
        // holes again.
        Array.ForEach(ontoTheCorridor, holes => holes.Clear());
        Array.ForEach(Rooms, BuildRoom);
        using var shell = new Site("Main building");
        // The corridor's plot is in world coordinates, so its openings are placed by world x, not
        // by distance from the middle of a wall as in the rooms.
        BuildCorridor(shell, 0, Opening.Door(Side.South, Corridor.MiddleX, OpeningKind.GlassDoor, 2.6f));
        BuildCorridor(shell, 1, Opening.Window(Side.South, Corridor.MiddleX, 2.6f, 1, 3));
        Exterior.Build(shell, landmarks);
        // The last room with a well is the upper staircase, whose wing and middle tell the roof
        // where to leave its hole.
        Rooftop.Build(shell, Rooms.Last(room => room.Well is not null));
    }

    /// <summary>Skirting board, dado, rail and plaster.</summary>
    public static Band[] Lining(Finish dado) =>
    [
        new(Finishes.Plain.Tinted(Palette.DarkWood), 0.1f), new(dado, 0.9f),
        new(Finishes.Plain.Tinted(Palette.Wood), 0.96f), new(Finishes.Plaster),
    ];

    /// <summary>
    /// A classroom is 10 long and has the default doors, windows and finishes. The index picks both
    /// its name and its furniture; it does not follow the order of the rooms, as 5 and 4 are on the
    /// ground.
    /// </summary>
    static Room Class(int index, int storey, Side wing, float from) =>
        new(Classroom.NameOf(index), storey, wing, from, from + 10, site => Classroom.Furnish(site, index));

    /// <summary>
    /// Both storeys share this shape and differ in the outlook, a glass door below and a window
    /// above. Setting Well is what makes Enclose treat the room as a staircase.
    /// </summary>
    static Room Stairs(int storey, Opening outlook) => new("階段 Stairs", storey, Side.East, 9, 19, site => Staircase.Furnish(site, storey))
    {
        Flooring = Linoleum,
        Doors = [Opening.Arch(Side.South, 0, 9.6f, 3.2f)],
        Windows = [outlook, Opening.Window(Side.North, -1.8f, 4.6f, 2.7f, 3.5f)],
        Well = Staircase.Well,
    };

    static Band[] FacadeOf(int storey) => storey == 0 ? Facade : UpperFacade;

    /// <summary>The walls are drawn from afar, the furniture only from near by.</summary>
    static void BuildRoom(Room room)
    {
        // Two sites share one frame but stay separate objects, so that walls and furniture can be
        // shown at different distances. Both need their own At.
        using var walls = new Site($"{room.Sign} walls");
        using var inside = new Site(room.Sign);
        using (walls.At(room.Middle, room.Wing.Yaw()))
        using (inside.At(room.Middle, room.Wing.Yaw()))
        {
            WallStyle style = Enclose(walls, room);
            HangSign(walls, room);
            // A stair well is a hole in the floor as well.
            Bounds[]? openings = room.Well is null ? inside.Holes(room.Plot, style, [.. room.Windows, .. room.Doors]) : null;
            // The stairs count here too: their arch opens onto the corridor like any door,
            // although their well kept them out of the line above.
            ontoTheCorridor[room.Storey].AddRange(inside.Holes(room.Plot, style, room.Doors));
            inside.Indoors(room.Plot, Map.School.Storey, openings: openings);
            room.Furnish(inside);
        }
    }

    /// <summary>Returns the style of the walls, which are all alike in thickness.</summary>
    static WallStyle Enclose(Site site, Room room)
    {
        // The returned style is also what Holes uses in BuildRoom, so the holes are worked out for
        // the walls really built.
        var outer = new WallStyle(Map.School.Storey, room.Well is null ? Lining(room.Dado) : Staircase.Lining, FacadeOf(room.Storey))
        {
            Leaf = Palette.PaleWood,
        };
        site.Wall(room.Plot, Side.North, outer, room.Windows);
        // The corridor side takes the corridor's lining as its outer face, in place of the facade.
        site.Wall(room.Plot, Side.South, outer with { Outside = CorridorWall, Frame = Palette.Wood.Shaded(0.85f), IsPartition = true },
            room.Doors);
        foreach (Side end in (Side[])[Side.West, Side.East])
        {
            // An end wall is a partition unless it stands at the building's own south or north
            // end, which the plot shrunk by 1 leaves out. Setting X to the building's middle makes
            // the test depend on z alone.
            bool isPartition = Building.Grown(-1).Contains(site.ToWorld(room.Plot.Edge(end)) with { X = Building.MiddleX });
            // A partition gets no outer bands, because the neighbouring room builds its own wall
            // on the same boundary and lines its own side.
            site.Wall(room.Plot, end, isPartition ? outer with { Outside = [] } : outer);
        }
        if (room.Well is not { } well)
        {
            site.RoomFloor(room.Plot, room.Flooring);
            // A full-length room is 10 wide, more than the depth of 8, and takes 3.3; the rooms of
            // 5 take 2.5.
            site.Ceiling(room.Plot, Room.CeilingHeight, room.Plot.Width > Room.Depth ? 3.3f : 2.5f);
            return outer;
        }
        // The ground storey has solid floor under the stairs, while upstairs the floor is laid in
        // pieces around the well.
        foreach (Plot piece in room.Storey == 0 ? [room.Plot] : room.Plot.Without(well))
        {
            site.Floor(piece, room.Flooring);
        }
        // On both storeys the ceiling starts at the well's east edge, so the flight can pass
        // through to the storey above or the roof.
        site.Ceiling(room.Plot with { West = well.East }, Room.CeilingHeight);
        Staircase.Build(site);
        return outer;
    }

    static void HangSign(Site site, Room room)
    {
        // Moves just outside the corridor wall and turns to face the corridor. The half turn also
        // reverses x, so a door at 3.2 needs its sign at -3.2.
        using (site.At(new(0, 0, -Room.Depth / 2 - 0.1f), 180))
        {
            // Doors may hold windows too, as the default set does in its middle, and those get no
            // sign.
            foreach (Opening door in room.Doors.Where(opening => !opening.IsWindow))
            {
                site.Sign(room.Sign, -door.At, door.Head + 0.25f, 1.8f, 0.3f);
            }
        }
    }

    /// <summary>A plate that stands out from the wall, to be read from along the corridor.</summary>
    static void HangPlate(Site site, Room room)
    {
        // Two signs back to back, one for each direction of approach. With its middle 0.72 out and
        // a width of 1.2, the plate reaches from 0.12 to 1.32 beyond the edge of the room.
        foreach (int yaw in (int[])[90, -90])
        {
            using (site.At(new(room.Plot.East - 0.4f, 0, -Room.Depth / 2 - 0.72f), yaw))
            {
                site.Sign(room.Sign, 0, 2.95f, 1.2f, 0.2f, Palette.White, Palette.Navy);
            }
        }
    }

    /// <summary>
    /// The opening is given for the south end and copied to the north end with its side changed.
    /// </summary>
    static void BuildCorridor(Site site, int storey, Opening end)
    {
        using (site.At(new(0, storey * Map.School.Storey, 0)))
        {
            var style = new WallStyle(Map.School.Storey, CorridorWall, FacadeOf(storey));
            site.Wall(Corridor, Side.South, style, end);
            site.Wall(Corridor, Side.North, style, end with { Side = Side.North });
            // Must come before DressCorridor, which reads the list once.
            ontoTheCorridor[storey].AddRange(site.Holes(Corridor, style, end, end with { Side = Side.North }));
            site.RoomFloor(Corridor, Linoleum);
            site.Ceiling(Corridor, Room.CeilingHeight, 4);
            site.Paint(Palette.Teal).Line(0.06f, new(Corridor.MiddleX, Corridor.South + 1), new(Corridor.MiddleX, Corridor.North - 1));
            site.Anchor(storey == 0 ? "WayPoint/way3" : "WayPoint/way4", Corridor.MiddleX, storey == 0 ? 4 : 24);
        }
        // Called once the raised frame is closed; DressCorridor opens a site of its own and lifts
        // it itself.
        DressCorridor(storey);
    }

    /// <summary>Posters and fire extinguishers on the piers between the rooms.</summary>
    static void DressCorridor(int storey)
    {
        using var site = new Site("Corridor");
        using (site.At(new(0, storey * Map.School.Storey, 0)))
        {
            site.Indoors(Corridor, Map.School.Storey - 0.1f, openings: [.. ontoTheCorridor[storey]]);
        }
        // Starting at the storey number shifts the sequence: with four posters the ground shows 0,
        // 1, 2, 3 and the upper storey 1, 2, 3, 0.
        int poster = storey;
        foreach (Side side in (Side[])[Side.West, Side.East])
        {
            // At z = -1 and 29 rooms meet in both wings on both storeys, so no door is covered. A
            // change to the bounds in Rooms must be matched here.
            foreach (float z in (float[])[-1, 29])
            {
                // A side's yaw turns +z out of the building, so the added half turn makes +z point
                // into the corridor, where the extinguisher stands.
                using (site.At(Corridor.Grown(-0.1f).Edge(side) with { Y = storey * Map.School.Storey, Z = z }, side.Yaw() + 180))
                {
                    site.Poster(SchoolArt.Posters[poster++ % SchoolArt.Posters.Length], 0, 1.75f, 0.7f);
                    site.Paint(Palette.Red).Mesh.Cylinder(new(0, 0, 0.12f), new(0, 0.5f, 0.12f), 0.08f, 6);
                    site.Paint(Palette.Black).Box(0, 0.5f, 0.12f, 0.12f, 0.08f, 0.04f);
                }
            }
        }
        foreach (Room room in Rooms.Where(room => room.Storey == storey))
        {
            using (site.At(room.Middle, room.Wing.Yaw()))
            {
                HangPlate(site, room);
            }
        }
    }
}
