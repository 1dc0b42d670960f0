/*
 * Builds the gym in two sites: a shell with plinth, walls, roof and entrances that is seen from
 * far off, and a hall site with the court, stage and equipment. The entrances are placed from
 * ground level, while the rest is built in a frame raised by FloorLevel, so heights there count
 * from the gym's floor. That frame does not shift x and z, which stay map coordinates until a
 * method sets a frame of its own. Walling and Openings are used by both sites and keep the walls
 * and the light through them in agreement.
 */
namespace Homeroom.Content.Places;

/// <summary>The gym: a basketball court on a raised floor, and the stage from which the principal addresses the school.</summary>
static class Gym
{
    const float Height = 6.5f;
    const float Rise = 3;
    const float StageHeight = 0.7f;
    /// <summary>
    /// Position along the wall the door is in: an x for the south door, and a z for the west one.
    /// </summary>
    const float SouthDoor = 13;
    const float WestDoor = 38;
    const float DoorWidth = 3.2f;

    static readonly Plot Hall = Map.School.Gym;
    /// <summary>
    /// Reads Hall, as do Platform and Openings, so Hall has to stay declared above them. The court
    /// covers z 34.5 to 48.5, clear of the stage, which begins at 52.
    /// </summary>
    static readonly Plot Court = Plot.Around(Hall.MiddleX, 41.5f, 24, 14);
    static readonly Plot Platform = new(5, 52, 21, Hall.North - 0.1f);
    static readonly Vector3 FloorLevel = new(0, Map.School.RaisedFloor, 0);
    static readonly Finish Maple = Finishes.Planks.Tinted(Colour.Hex(0xF4CC8E));

    /// <summary>
    /// The number with each finish is the height it reaches up to, not its thickness: in the first
    /// list boards end at 2.8 and navy at 3, a stripe of 0.2, and plaster takes the rest.
    /// </summary>
    static readonly WallStyle Walling = new(
        Height,
        [new(Finishes.Boards, 2.8f), new(Finishes.Plain.Tinted(Palette.Navy), 3), new(Finishes.Plaster)],
        [new(Finishes.Boards.Tinted(Colour.Hex(0xBFDDD8)), 2.9f), new(Finishes.Plaster, 6), new(Finishes.Plain.Tinted(Palette.Teal))])
    {
        Leaf = Palette.Teal,
    };

    /// <summary>
    /// Windows share a sill of 4.1 and a head of 5.7, well above the doors' 2.6. The south row has
    /// the same spacing of 4.8 as the ribs, so the two must change together. The north wall, behind
    /// the stage, has no opening.
    /// </summary>
    static readonly Opening[] Openings =
    [
        Opening.Door(Side.South, SouthDoor, width: DoorWidth, head: 2.6f),
        Opening.Door(Side.West, WestDoor, width: DoorWidth, head: 2.6f),
        .. Opening.Window(Side.South, Hall.MiddleX, 3.5f, 4.1f, 5.7f).Row(6, 4.8f),
        .. Opening.Window(Side.East, Hall.MiddleZ, 3.5f, 4.1f, 5.7f).Row(5, 4.6f),
        .. Opening.Window(Side.West, Hall.MiddleZ, 3.5f, 4.1f, 5.7f).Row(5, 4.6f),
    ];

    public static void Build()
    {
        using var shell = new Site("Gym", Surroundings.BackdropReach);
        // This box is given by its centre, hence half the floor's height. It stands out 0.1 on
        // each side, and only its sides are drawn.
        shell.Use(Finishes.Brick).Mesh
            .Box(Hall.Middle(FloorLevel.Y / 2), new(Hall.Width + 0.2f, FloorLevel.Y, Hall.Depth + 0.2f), faces: Faces.Sides);
        // Fills the plinth up to the floor, so that the raised floor has something solid under it.
        shell.Barrier(Hall.MiddleX, 0, Hall.MiddleZ, Hall.Width, FloorLevel.Y, Hall.Depth);
        shell.ShadeAround(Hall);
        // Called before the raised frame is set, since the steps have to start on the ground.
        Entrance(shell, new(SouthDoor, 0, Hall.South), Side.South);
        Entrance(shell, new(Hall.West, 0, WestDoor), Side.West);
        using (shell.At(FloorLevel))
        {
            Enclose(shell);
        }
        using var site = new Site("Gym hall");
        using (site.At(FloorLevel))
        {
            site.Indoors(Hall, Height, openings: site.Holes(Hall, Walling, Openings));
            MarkCourt(site);
            Stage(site);
            Equipment(site);
            site.Anchor("WayPoint/Gym1", Hall.MiddleX + 5.25f, 41.5f);
            site.Anchor("WayPoint/Gym2", Hall.MiddleX + 8, 43.5f, -90);
            site.Anchor("WayPoint/baske", Court.MiddleX, Court.MiddleZ);
            // The ball gets its place in the raised frame and Court in map coordinates; they agree
            // because the frame changes height only.
            BallPen.Keep(site.Thing("ball3", Court.MiddleX, 0, Court.MiddleZ - 2), Court);
        }
    }

    /// <summary>Steps up to a landing outside a door in a wall that stands on the raised floor.</summary>
    public static void Steps(Site site, float width)
    {
        const float Landing = 1.6f;
        const float Run = 2.2f;
        site.Use(Finishes.Concrete).Solid(0, 0, Landing / 2, width, FloorLevel.Y, Landing);
        // Starts at the outer foot of the flight, 1.6 + 2.2 = 3.8 from the wall, and turns round
        // so that the stairs climb towards the landing.
        using (site.At(new(0, 0, Landing + Run), 180))
        {
            site.Stairs(width, FloorLevel.Y, Run, Finishes.Concrete);
        }
    }

    static void Entrance(Site site, Vector3 door, Side side)
    {
        using (site.At(door, side.Yaw()))
        {
            Steps(site, DoorWidth + 1.6f);
            site.Paint(Palette.Navy).Box(0, 3.65f, 0.9f, DoorWidth + 1.8f, 0.15f, 1.7f);
            using (site.At(new(0, 0, 0.1f)))
            {
                site.Sign("体育館 Gym", 0, 4.4f, 3.2f, 0.7f);
            }
        }
    }

    static void Enclose(Site site)
    {
        site.Enclose(Hall, Walling, Openings);
        Ribs(site);
        site.RoomFloor(Hall, Maple);
        site.Ceiling(Hall, Height - 0.05f, 4.8f, Finishes.Planks.Tinted(Palette.Cream) with { Tile = 6 });
        site.Barrier(Hall.MiddleX, Height - 0.05f, Hall.MiddleZ, Hall.Width, 0.2f, Hall.Depth, "gym");
        site.GableRoof(Hall, Height, Rise, Finishes.RoofTiles.Tinted(Colour.Hex(0xC9705A)), Finishes.Plaster, 0.9f, "gym");
    }

    /// <summary>Piers between the windows, and the trusses that they carry.</summary>
    static void Ribs(Site site)
    {
        for (int rib = -3; rib <= 3; rib++)
        {
            float x = Hall.MiddleX + rib * 4.8f;
            // The frame is at floor level, so -FloorLevel.Y is the ground outside. The middle
            // rib's southern pier starts at the window sills instead and is 6.5 - 4.1 = 2.4 high;
            // its northern one goes all the way down.
            float foot = rib == 0 ? 4.1f : -FloorLevel.Y;
            site.Paint(Palette.White).Box(x, foot, Hall.South - 0.2f, 0.5f, Height - foot, 0.24f);
            site.Box(x, -FloorLevel.Y, Hall.North + 0.2f, 0.5f, Height + FloorLevel.Y, 0.24f);
            // The truss spans 6.05 to 6.45, so its top meets the ceiling at Height - 0.05.
            site.Paint(Palette.Teal.Shaded(1.3f)).Box(x, Height - 0.45f, Hall.MiddleZ, 0.22f, 0.4f, Hall.Depth - 0.22f);
        }
    }

    static void MarkCourt(Site site)
    {
        using (site.At(Court.Middle()))
        {
            // Half the court's length, 12. Below, each half is drawn with the frame turned so that
            // z runs from the centre line to its end line at z = end.
            float end = Court.Width / 2;
            site.Paint(Palette.White).Outline(Plot.Around(0, 0, Court.Width, Court.Depth), 0.12f);
            site.Line(0.12f, new(0, -Court.Depth / 2), new(0, Court.Depth / 2));
            site.Line(0.12f, Outlines.Arc(Vector2.Zero, 1.8f, 0, 360, 20));
            foreach (int yaw in (int[])[90, -90])
            {
                using (site.At(Vector3.Zero, yaw))
                {
                    var key = new Plot(-2.2f, end - 5, 2.2f, end);
                    site.Surface(key, Maple.Tinted(Colour.Hex(0xE88F62)), Floors.PaintLift / 2);
                    site.Paint(Palette.White).Outline(key, 0.12f);
                    site.Line(0.12f, Outlines.Arc(new(0, key.South), 1.8f, 180, 360, 10));
                    // The arc has its centre at z 10.4 and a radius of 6. From 180 to 360 degrees
                    // it bulges towards the centre line, as far as z 4.4, and the two added points
                    // carry it straight on to the end line.
                    site.Line(0.12f, [new(-6, end), .. Outlines.Arc(new(0, end - 1.6f), 6, 180, 360, 16), new(6, end)]);
                    // The wall's distance is measured from the middle of the hall, which holds
                    // only while the court is centred on Hall.MiddleX.
                    Hoop(site, end - 0.8f, Hall.Width / 2);
                }
            }
        }
    }

    static void Hoop(Site site, float z, float wall)
    {
        // With a radius of 0.25, the ring's near edge stays 0.07 in front of the board at z.
        var ring = new Vector3(0, 2.9f, z - 0.32f);
        site.Paint(Palette.Steel).Mesh.Mirror(() => site.Mesh
            .Beam(new(0.5f, 3.3f, z), new(1.2f, 3.1f, wall), new(0.07f))
            .Beam(new(0.5f, 3.6f, z), new(0.5f, Height, z + 1.5f), new(0.07f)));
        // Turned round so that the board faces the court instead of the wall behind it.
        using (site.At(new(0, 0, z), 180))
        {
            site.Framed(SchoolArt.Backboard, 0, 3.3f, 1.7f, Palette.Red, 0.04f);
        }
        site.Paint(Palette.Orange).Mesh.Torus(ring, Vector3.UnitY, 0.25f, 0.02f, 10, 3);
        site.Use(Finishes.Netting with { Tile = 0.1f }).Mesh.Cylinder(ring, ring - new Vector3(0, 0.4f, 0), 0.25f, 8, 0.14f, caps: false);
    }

    static void Stage(Site site)
    {
        site.Use(Finishes.Boards.Tinted(Palette.DarkWood))
            .Solid(Platform.MiddleX, 0, Platform.MiddleZ, Platform.Width, StageHeight, Platform.Depth);
        // Raised 0.01 above the solid's top so that the two surfaces do not coincide.
        site.Surface(Platform, Finishes.Planks, StageHeight + 0.01f);
        foreach (int side in (int[])[-1, 1])
        {
            // The foot of the stairs is as far in front of the stage as their run, 1.5, so the top
            // step meets its edge.
            using (site.At(new(Platform.MiddleX + side * 4.5f, 0, Platform.South - 1.5f)))
            {
                site.Stairs(2.2f, StageHeight, 1.5f, Finishes.Planks);
            }
            // Each curtain is 1.96 wide and centred 7 from the middle, so it ends at 7.98, just
            // inside the stage's half width of 8.
            site.Use(Finishes.Boards.Tinted(Colour.Hex(0xB8394A)))
                .Solid(Platform.MiddleX + side * 7, StageHeight, Platform.MiddleZ + 0.1f,
                    1.96f, Height - StageHeight, Platform.Depth - 0.3f);
        }
        // Takes the red boards last set in the loop, to match the side curtains. It hangs from 5.4
        // to 6.5, and the gold strip below fills 5.28 to 5.4.
        site.Box(Platform.MiddleX, Height - 1.1f, Platform.South + 0.2f, Platform.Width, 1.1f, 0.1f);
        site.Paint(Palette.Gold).Box(Platform.MiddleX, Height - 1.22f, Platform.South + 0.2f, Platform.Width, 0.12f, 0.1f);
        // From here z runs from the back wall towards the hall. The Gym0 waypoint at 2.3 is
        // therefore behind the desk at 3, looking out over it.
        using (site.At(new(Platform.MiddleX, StageHeight, Platform.North), 180))
        {
            site.Use(Finishes.Boards.Tinted(Palette.Navy.Shaded(1.15f))).Box(0, 0, 0, 12, 5, 0.02f);
            site.Framed(SchoolArt.Crest, 0, 3.1f, 2.2f, Palette.Gold);
            site.Anchor("WayPoint/Gym0", 0, 2.3f);
            site.Paint(Palette.Wood).Solid(0, 0, 3, 1.1f, 0.85f, 0.5f).Paint(Palette.DarkWood).Box(0, 0.85f, 3, 1.25f, 0.05f, 0.6f);
            site.Paint(Palette.Black).Mesh.Beam(new(0, 0.9f, 3), new(0, 1.15f, 2.8f), new(0.025f));
            site.PottedPlant(2.4f, 2.6f);
            site.PottedPlant(-2.4f, 2.6f);
        }
    }

    static void Equipment(Site site)
    {
        site.Thing("vaulting horse", 1.4f, 0, 51.5f);
        site.Paint(Palette.Blue).Box(1.4f, 0, 54, 1.6f, 0.04f, 2.6f);
        for (int mat = 0; mat < 3; mat++)
        {
            // Mats are 0.19 thick and laid 0.2 apart in height, each shifted 0.08 to the side so
            // that the pile looks uneven.
            site.Paint(mat == 1 ? Palette.Cream : Palette.Sky).Solid(25.6f + mat * 0.08f, mat * 0.2f, 54.6f, 2.6f, 0.19f, 1.6f);
        }
        foreach (float x in (float[])[Hall.West + 0.1f, Hall.East - 0.1f])
        {
            // The west board turns to 90 and the east one to -90, so both face into the hall.
            using (site.At(new(x, 0, 48), x < Hall.MiddleX ? 90 : -90))
            {
                site.Framed(Artwork.Label("HOME 24 : 18 GUEST", Palette.Yellow, Palette.Black, 5), 0, 3.5f, 4, Palette.Iron);
                using (site.At(new(0, 0, 0.45f)))
                {
                    site.Bench(3.6f, Palette.Blue);
                }
            }
        }
        site.Item("lowball", 23, 0, 53);
        site.Item("shield", 22.4f, 0, 55);
        site.Medicine(SyringeKind.Reviving, 27.3f, 0, 52.8f);
        using (site.At(new(Hall.MiddleX, 0, Hall.South + 0.1f)))
        {
            site.Sign("ファイト！ Go, team!", 0, 3.5f, 5, 0.7f, Palette.Red);
            foreach (float x in (float[])[-9, 9])
            {
                // Five uprights run from x - 2 to x + 2, the width of the bars. The nine bars
                // climb from 0.3 to 0.3 + 8 * 0.28 = 2.54, under the uprights' top at 2.7.
                site.Paint(Palette.PaleWood).Mesh.Repeat(5, new(1, 0, 0), _ => site.Leg(x - 2, 0.08f, 2.7f, 0.07f));
                site.Mesh.Repeat(9, new(0, 0.28f, 0), _ => site.Box(x, 0.3f, 0.08f, 4, 0.04f, 0.04f));
            }
        }
    }
}
