/*
 * Builds the block of flats on its lot. Shell makes the walls, roofs, gallery and the partitions
 * between flats, then Furnish fills each room and links its anchors to a OneRoom component. Both
 * work from Middles, and the length of Accents sets how many flats there are. Positions are in the
 * lot's own space, or relative to a room's middle inside site.At.
 */
namespace Homeroom.Content.Places;

/// <summary>A block of one-room flats. Characters 4 to 7 live on its ground floor.</summary>
static class Flats
{
    const int FirstResident = 4;
    const float DoorX = -1.4f;

    /// <summary>
    /// One colour for each flat. A fifth would widen the block by 6.5 and furnish a flat for number
    /// 8. It must stay above Block, whose initialiser reads its length.
    /// </summary>
    static readonly Colour[] Accents = [Palette.Pink, Palette.Teal, Palette.Gold, Palette.Blue];
    static readonly Plot Room = Plot.Around(0, 0, 6.5f, 7);
    static readonly Plot Block = Plot.Around(0, 0, Accents.Length * Room.Width, Room.Depth);
    static readonly Lot Lot = Lot.On(Map.Town.Flats, Side.South, 6, Room.Depth);

    public static Plot Footprint => Lot.ToWorld(Block);

    /// <summary>
    /// Four rooms of 6.5 make a block 26 wide, with middles at x -9.75, -3.25, 3.25 and 9.75.
    /// </summary>
    static IEnumerable<Vector3> Middles => Block.Grid(Accents.Length, 1);

    public static void Build()
    {
        Shell();
        foreach ((int flat, Vector3 middle) in Middles.Index())
        {
            using Site site = Lot.Open("Flat");
            using (site.At(middle))
            {
                site.Inside(Room, 8);
                // Flat 0 becomes OneRooms/OneRoomM4 and flat 3 OneRooms/OneRoomM7.
                Furnish(site, $"OneRooms/OneRoomM{FirstResident + flat}", Accents[flat]);
            }
        }
    }

    static void Shell()
    {
        const float Gallery = 1.6f;
        using Site site = Lot.Open("Flats");
        Finish wall = Finishes.Boards.Tinted(Colour.Hex(0xDCE9F2));
        WallStyle style =
            Buildings.Style(wall, Finishes.Concrete, Palette.Wall, Palette.White, Palette.White) with { Leaf = Palette.Teal };
        // Each opening is given once and repeated at the width of a room, so it has the same place
        // in every flat. DoorX thus also serves for the sign, the lantern and the entry anchor.
        site.GroundFloor(Block, style, Finishes.Planks,
        [
            .. Opening.Door(Side.North, DoorX, OpeningKind.HingedDoor, 1.4f).Row(Accents.Length, Room.Width),
            .. Opening.Window(Side.North, 1.3f, 1.8f).Row(Accents.Length, Room.Width),
            .. Opening.Window(Side.South, -0.4f, 1.8f).Row(Accents.Length, Room.Width),
        ]);
        site.UpperStorey(Block, Buildings.Storey, wall, Palette.White, Colour.Hex(0x56688C));
        float edge = Block.North + Gallery;
        // The gallery's slab fills the last 0.2 below the upper storey. The railing starts on top
        // of it and the posts end beneath it.
        site.FlatRoof(Block with { South = Block.North + 0.1f, North = edge }, Buildings.Storey - 0.2f,
            Finishes.Concrete.Tinted(Palette.White), 0.2f);
        site.Fence(FenceStyle.Railing, new(Block.West, Buildings.Storey, edge - 0.05f), new(Block.East, Buildings.Storey, edge - 0.05f));
        // Four flats take five posts. Steps of 6.45 add up to 25.8, which puts the first post 0.1
        // inside the west edge and the last 0.1 inside the east.
        for (int post = 0; post <= Accents.Length; post++)
        {
            site.Paint(Palette.White)
                .Solid(Block.West + 0.1f + post * (Room.Width - 0.05f), 0, edge - 0.1f, 0.14f, Buildings.Storey - 0.2f, 0.14f);
        }
        foreach ((int flat, Vector3 middle) in Middles.Index())
        {
            // Each flat after the first brings the wall on its west side, as the first has the
            // block's outer wall there. Both faces get the inside finish.
            if (flat > 0)
            {
                site.Wall(Plot.Around(middle.X, 0, Room.Width, Room.Depth - 0.2f), Side.West, style with { Outside = style.Inside });
            }
            using (site.At(middle with { Z = Block.North + 0.1f }))
            {
                site.Sign($"10{flat + 1}", DoorX + 1.15f, 1.7f, 0.45f, 0.24f);
                site.Use(Finishes.Lantern).Box(DoorX, 2.6f, 0.08f, 0.4f, 0.14f, 0.14f);
                site.PottedPlant(2.6f, 0.4f);
            }
        }
        using (site.At(new(0, 0, edge)))
        {
            site.Sign("さくら荘 Sakura Heights", 0, Buildings.Storey + 0.5f, 4.6f, 0.7f, Palette.White, Palette.Navy);
        }
    }

    static void Furnish(Site site, string path, Colour accent)
    {
        SceneObject flat = site.Anchor(path, 0, 0);
        SceneObject home = site.Anchor($"{path}/entry", DoorX, 1.4f);
        // Declared out here because the anchors are made inside the using blocks, where the site's
        // position is right for them, but are handed to OneRoom at the end.
        SceneObject bed, chair, toilet;
        using (site.Against(Room, Side.South, -2.3f))
        {
            bed = site.Bed($"{path}/bed", accent);
        }
        using (site.At(new(2.2f, 0, 0.6f), 90))
        {
            site.StudyDesk(accent);
            chair = site.Anchor($"{path}/chair", 0, 0);
        }
        using (site.Against(Room, Side.West, -1.8f))
        {
            site.Kitchen(1.6f, accent.Shaded(1.6f));
        }
        using (site.Against(Room, Side.East, 2.3f))
        {
            site.Shelves(1.3f, 4, Palette.Wood);
            site.Poster(SchoolArt.Posters[1], -1.7f, 1.8f, 0.7f);
        }
        using (site.Against(Room, Side.South, -0.4f))
        {
            site.Drapes(1.8f, accent.Shaded(1.4f));
        }
        site.Rug(new(-1.2f, -1.8f, 1, 0.6f), accent.Shaded(1.5f));

        // The closet takes the room's south-east corner, from x 1.3 to 3.15 and z -3.4 to -1. Only
        // its west and north sides need walls, since the room closes the other two.
        var closet = new Plot(1.3f, Room.South + 0.1f, Room.East - 0.1f, -1);
        Band[] panel = [new(Finishes.Plaster)];
        var partition = new WallStyle(Buildings.Storey, panel, panel) { Thickness = 0.08f, Leaf = Palette.PaleWood, Frame = Palette.Wood };
        site.Wall(closet, Side.West, partition);
        site.Wall(closet, Side.North, partition, Opening.Door(Side.North, closet.MiddleX, OpeningKind.HingedDoor, 1.1f, 2.1f));
        using (site.At(new(closet.MiddleX, 0, closet.South + 0.6f)))
        {
            site.Toilet();
            toilet = site.Anchor($"{path}/toilet", 0, 0).EnclosingAToilet();
        }
        flat.Add(new OneRoom { home = home, chair = chair, bed = bed, toilet = toilet });
    }
}
