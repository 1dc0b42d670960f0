/*
 * Builds the station square along with the underground station, a second entrance to it and a
 * police box. Build first runs Station and PoliceBox, which open and close Sites of their own on a
 * Lot, then furnishes the square in world coordinates. It also records two landmark points for use
 * elsewhere. Fountain, CrepeStall and Entrance draw around a local origin given by Stand, and
 * Stairwell makes the glass doors for both the station and the second entrance.
 */
namespace Homeroom.Content.Places;

/// <summary>The square with the underground station, the fountain and the police box, and the station's second entrance.</summary>
static class StationSquare
{
    /// <summary>
    /// Both numbers are slots in landmarks.Points, which other places fill too, so each must be
    /// unique.
    /// </summary>
    const int OutingPoint = 21;
    const int PolicePoint = 23;

    public static void Build(Landmarks landmarks)
    {
        Station();
        PoliceBox();
        using var site = new Site("Station square", Surroundings.DetailReach);
        landmarks.Points[OutingPoint] = site.Anchor("Points/square", -121, -26);
        landmarks.Points[PolicePoint] = site.Anchor("Points/police", Map.Spawns.Police.X, Map.Spawns.Police.Z);
        site.Stand(-110, -43, 0, Fountain);
        foreach (float x in (float[])[-124, -104, -93])
        {
            site.Stand(x, -21.2f, 180, bench => bench.Bench());
            site.Lamp(x - 2.2f, -21);
        }
        foreach (float x in (float[])[-119, -101])
        {
            site.FlowerBed(Plot.Around(x, -49.6f, 6, 1.2f));
            // The bunting below is strung between these two lamps, so its ends must move with
            // them.
            site.Lamp(x, -39);
        }
        site.Bunting(new(-119, 3.5f, -39), new(-101, 3.5f, -39));
        site.Stand(-121, -45, 0, CrepeStall);
        foreach (float x in (float[])[-117, -107])
        {
            site.FlowerBed(Plot.Around(x, -25, 2.6f, 2.6f));
        }
        site.Stand(-86, -22, 90, box => box.PostBox());
        // Stands 0.7 in front of the station, whose east face is at x -131: the centre at -136
        // plus half its depth of 10.
        site.Stand(-130.3f, -27, 90, machine => machine.VendingMachine(Palette.Red));
        // Turned to face back towards the spawn, which leaves 6 between that point and the doors:
        // 8.5 less half the depth of 5.
        site.Stand(Map.Spawns.North.X, Map.Spawns.North.Z + 8.5f, 180, Entrance);
    }

    static void Station()
    {
        // Measured in the lot's own frame, where north is the front; since the lot faces east, the
        // doors look east in the world.
        var hall = Plot.Around(0, 0, 20, 10);
        using Site site = new Lot(new(-136, 0, -34), Side.East).Open("Station");
        Finish wall = Finishes.Plaster.Tinted(Palette.Cream);
        site.Use(Finishes.Brick).Solid(0, 0, 0, hall.Width, Buildings.Storey, hall.Depth).ShadeAround(hall);
        // The roof's inner edge and the upper storey use the same footprint, 1.5 inside the walls,
        // so they meet; change both together.
        site.SkirtRoof(hall.Grown(1.2f), hall.Grown(-1.5f), 0.9f, Palette.Teal);
        site.UpperStorey(hall.Grown(-1.5f), Buildings.Storey + 0.5f, wall, Palette.White, Palette.Teal);
        using (site.At(new(0, 0, hall.North)))
        {
            Stairwell(site, 5);
            site.Framed(SchoolArt.Timetable, 4, 1.6f, 1.2f, Palette.White);
            site.Framed(SchoolArt.Notices, 7, 1.6f, 2.6f, Palette.White);
            site.Framed(SchoolArt.Posters[0], -4, 1.6f, 0.9f, Palette.White);
        }
        using (site.At(hall.Edge(Side.South), Side.South.Yaw()))
        {
            // Subtracting 1 centres three paintings, at -6, 0 and 6. A fourth would land at 12,
            // past the wall's end at 10. Each takes the poster of the same index, so there must be
            // at least as many posters.
            foreach ((int i, Artwork view) in SchoolArt.Paintings.Index())
            {
                site.Framed(view, (i - 1) * 6, 1.7f, 2.6f, Palette.White, 0.1f);
                site.Framed(SchoolArt.Posters[i], (i - 1) * 6 + 2.6f, 1.7f, 1.1f, Palette.White);
            }
        }
        // Moves out by the 1.2 of the eaves, so that the sign hangs at their edge and not on the
        // wall.
        using (site.At(new(0, 0, hall.North + 1.2f)))
        {
            site.Sign("桜丘駅 Sakuragaoka Station", 0, 3.9f, 8, 1, Palette.White, Palette.Navy);
        }
    }

    static void Entrance(Site site)
    {
        site.Use(Finishes.Brick).Solid(0, 0, 0, 4.4f, 2.9f, 5).ShadeAround(Plot.Around(0, 0, 4.4f, 5));
        site.FlatRoof(new(-2.6f, -2.8f, 2.6f, 3.3f), 2.9f, Finishes.Plain.Tinted(Palette.Teal), 0.6f);
        // The doors go on the front face, at half the depth of 5, while the sign goes on the
        // roof's front edge at 3.3.
        site.Stand(0, 2.5f, 0, front => Stairwell(front, 3));
        site.Stand(0, 3.3f, 0, front => front.Sign("地下鉄 Subway", 0, 3.2f, 3, 0.45f, Palette.White, Palette.Navy));
    }

    /// <summary>Glass doors with the dark of the stairs behind them.</summary>
    static void Stairwell(Site site, float width)
    {
        site.Paint(Palette.White).Box(0, 0, 0, width + 0.3f, 2.65f, 0.12f);
        // The shade runs from navy at the foot to sky at 2.5, which makes the glass look darkest
        // low down.
        site.Use(Finishes.Lantern).Mesh.Paint(Palette.Navy, 0, Palette.Sky, 2.5f);
        // One pane for each whole unit of width. Panes of 0.9 let the white backing show between
        // them, and z 0.08 puts them ahead of its face at 0.06.
        foreach (Vector3 door in Plot.Around(0, 0, width, 1).Grid((int)width, 1))
        {
            site.Mesh.Quad(new(door.X, 1.3f, 0.08f), new(0.9f, 2.35f), Vector3.UnitZ);
        }
        site.Paint(Palette.Yellow).Box(0, 1, 0.08f, width, 0.08f, 0.02f);
    }

    static void PoliceBox()
    {
        var room = Plot.Around(0, 0, 6, 5);
        // Set back 6.5 from the spawn; with half the room's depth of 5 taken off, the player
        // arrives 4 in front of the door.
        var lot = new Lot(new(Map.Spawns.Police.X, 0.02f, Map.Spawns.Police.Z - 6.5f), Side.North);
        using (Site shell = lot.Open("Police box"))
        {
            WallStyle style =
                Buildings.Style(Finishes.Tiles, Finishes.Tiles.Tinted(Palette.Navy), Palette.White, Palette.Silver, Palette.Navy);
            shell.GroundFloor(room, style, Finishes.Tiles,
                Opening.Door(Side.North, -1, OpeningKind.GlassDoor), Opening.Window(Side.North, 1.6f, 1.6f),
                    Opening.Window(Side.East, 0, 2));
            // The inner plot is only 0.02 deep, so the four slopes close to a ridge where other
            // buildings have an upper storey.
            shell.SkirtRoof(room.Grown(0.6f), Plot.Around(0, 0, 1, 0.02f), 1.6f, Palette.Navy.Shaded(1.25f));
            shell.Stand(0, room.North + 0.1f, 0, front => front.Sign("交番 POLICE", 0.3f, 2.85f, 2.6f, 0.5f));
            shell.Use(Finishes.Light.Tinted(Palette.Red)).Mesh.Sphere(new(-1.7f, 2.85f, room.North + 0.3f), 0.2f, 8);
        }
        using Site site = lot.Open("Police office");
        // The shell's Site is closed by now; the office is a second one on the same lot, so both
        // share one frame.
        site.Inside(room);
        site.Stand(1.2f, -1.3f, 0, desk => desk.StudyDesk(Palette.Navy));
        // Placed at table height to lie on the desk, so it has to follow if the desk is moved.
        site.Item("Revolver", 1.65f, Furniture.TableHeight, -0.92f, 90);
        using (site.Against(room, Side.South))
        {
            site.Framed(SchoolArt.Notices, 1, 1.9f, 2.2f, Palette.Silver);
            site.Stand(-1.8f, 0, 0, shelves => shelves.Shelves(1.6f, 5, Palette.Steel));
        }
    }

    static void CrepeStall(Site site)
    {
        site.Use(Finishes.Boards.Tinted(Palette.Blossom)).Solid(0, 0, 0, 3, 2.7f, 1.8f).Shadow(0, 0.3f, 4.6f, 4);
        // The origin moves to the stall's front face, and the counter then reaches from there to
        // 0.3 out.
        using (site.At(new(0, 0, 0.9f)))
        {
            site.Awning(0, 2.6f, 3.2f, Palette.Teal, 0.9f);
            site.Sign("クレープ Crêpes", 0, 3, 2.6f, 0.55f, Palette.Pink);
            site.Framed(SchoolArt.Snacks, 0, 1.5f, 2.4f, Palette.White);
            site.Paint(Palette.White).Box(0, 0.95f, 0.15f, 2.8f, 0.06f, 0.3f);
        }
    }

    static void Fountain(Site site)
    {
        const float Radius = 3;
        site.Use(Finishes.Concrete.Tinted(Palette.White)).Mesh
            .Lathe([new(Radius, 0), new(Radius, 0.5f), new(Radius - 0.35f, 0.5f), new(Radius - 0.35f, 0.1f)], 16)
            .Lathe([new(0.5f, 0.1f), new(0.25f, 1.2f), new(1.2f, 1.55f), new(0.2f, 1.5f), new(0.12f, 2.2f), new(0, 2.3f)], 10);
        // The water's radius of 2.7 is slightly more than the basin's inner 2.65, which leaves no
        // gap at the wall.
        site.Use(Finishes.Water.Tinted(Palette.Water)).Mesh.Disc(new(0, 0.38f, 0), Radius - 0.3f, Vector3.Up, 16);
        site.Use(Finishes.Water.Tinted(Palette.Glass with { A = 0.5f })).Mesh
            .Lathe([new(1.5f, 0.38f), new(1.4f, 1.2f), new(1.15f, 1.6f), new(0, 1.62f)], 10);
        // Six boxes, 30 degrees apart, stand in for the round basin. Each is about 5.8 by 1.55,
        // which puts its corners on the circle of radius 3, and together their ends make twelve
        // sides. Half a turn is enough because a box looks the same from behind; the 15 is half
        // the step and must change with it.
        for (int turn = 0; turn < 180; turn += 30)
        {
            site.Stand(0, 0, turn, basin => basin.Barrier(0, 0, 0, 2 * Radius * Maths.Cos(15), 0.5f, 2 * Radius * Maths.Sin(15)));
        }
        site.Barrier(0, 0.5f, 0, 1.6f, 1.2f, 1.6f).Shadow(0, 0, 8.5f, 8.5f);
    }
}
