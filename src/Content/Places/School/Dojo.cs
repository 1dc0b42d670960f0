/*
 * Builds the hall in two passes over one plot taken from the map. Shell puts up the walls, floor,
 * ceiling and roof on a site of its own, which is disposed before Build opens a second site for
 * the furnishings. Positions are map coordinates, mostly derived from the plot, except inside At
 * blocks, where they count from a wall or the doorway.
 */
namespace Homeroom.Content.Places;

/// <summary>The karate club's wooden hall.</summary>
static class Dojo
{
    const float Height = 3.6f;
    /// <summary>
    /// A map coordinate, not an offset from the hall, so it has to lie between the hall's west and
    /// east sides. It places both the door and the sign over it.
    /// </summary>
    const float DoorX = -26;

    static readonly Plot Hall = Map.School.Dojo;

    public static void Build()
    {
        Shell();
        using var site = new Site("Dojo hall");
        site.Indoors(Hall, Height);
        // Half the usual lift keeps the mats above the planks but below anything painted at the
        // full lift.
        site.Surface(Hall.Grown(-1.6f), Finishes.Tatami, Floors.PaintLift / 2);
        site.Paint(Palette.Red).Outline(Hall.Grown(-1.6f), 0.2f);
        site.Anchor("WayPoint/karate", Hall.MiddleX, Hall.MiddleZ);
        using (site.At(Hall.Grown(-0.1f).Edge(Side.North), 180))
        {
            site.Framed(Artwork.Label("心 技 体", Palette.Black, Palette.Cream, 3.2f), 0, 2.55f, 3, Palette.Brown, 0.08f);
            site.Poster(SchoolArt.Calligraphy, -4, 1.9f, 2);
            site.Framed(SchoolArt.Crest, 4, 1.9f, 0.9f, Palette.Brown);
            using (site.At(new(0, 0, 0.32f)))
            {
                site.Cabinet(3.4f, 0.55f, 0.6f, Palette.DarkWood, Palette.Cream);
                // Lies 0.005 above the cabinet's top at 0.55, so that the two surfaces do not
                // coincide.
                site.Surface(Plot.Around(0, 0, 3.2f, 0.5f), Finishes.Carpet.Tinted(Palette.Red), 0.555f);
                site.Item("katana", -0.8f, 0.55f, 0.1f, 90);
                site.Item("Sword", 0.8f, 0.55f, 0.1f, 90);
            }
        }
        // One row of three cells puts the beams at 1/6, 1/2 and 5/6 of the shrunken width. Their
        // tops reach 3.3 + 0.25 = 3.55, level with the ceiling.
        foreach (Vector3 beam in Hall.Grown(-1.75f).Grid(3, 1))
        {
            site.Paint(Palette.DarkWood).Box(beam.X, Height - 0.3f, beam.Z, 0.25f, 0.25f, Hall.Depth - 0.2f);
        }
        foreach (float z in (float[])[Hall.MiddleZ - 1.5f, Hall.MiddleZ + 1.5f])
        {
            float x = Hall.West + 0.9f;
            // The line runs from 3.6 down to 1.9 and the bag, with its rounded ends, fills 0.51 to
            // 1.94, so the two overlap. The barrier goes down to the floor although the bag hangs
            // clear of it.
            site.Paint(Palette.Iron).Box(x, 1.9f, z, 0.03f, Height - 1.9f, 0.03f).Barrier(x, 0, z, 0.45f, 1.9f, 0.45f).Shadow(x, z, 1, 1);
            site.Paint(Palette.Red).Mesh.Capsule(new(x, 0.75f, z), new(x, 1.7f, z), 0.24f);
        }
        using (site.At(new(Hall.East - 0.55f, 0, Hall.MiddleZ), -90))
        {
            site.Bench(4, Palette.DarkWood);
        }
    }

    static void Shell()
    {
        using var site = new Site("Dojo", Surroundings.BackdropReach);
        // Each number is the height at which a band stops: boards to 1.1, plaster to 3.3, and the
        // last, without a number, takes the rest.
        Band[] face =
            [new(Finishes.Boards.Tinted(Palette.DarkWood), 1.1f), new(Finishes.Plaster, 3.3f), new(Finishes.Plain.Tinted(Palette.Brown))];
        site.Enclose(Hall, new WallStyle(Height, face, face) { Frame = Palette.Brown, Leaf = Palette.PaleWood },
        [
            Opening.Door(Side.South, DoorX, width: 3),
            Opening.Window(Side.South, Hall.West + 3, 3.4f, 1.3f).Frosted(),
            .. Opening.Window(Side.East, Hall.MiddleZ, 3.4f, 1.3f).Frosted().Row(2, 5),
            .. Opening.Window(Side.West, Hall.MiddleZ, 3.4f, 1.3f).Frosted().Row(2, 5),
        ]);
        site.RoomFloor(Hall, Finishes.Planks.Tinted(Palette.Wood));
        site.Ceiling(Hall, Height - 0.05f, finish: Finishes.Planks.Tinted(Palette.PaleWood));
        site.ShadeAround(Hall);
        site.Barrier(Hall.MiddleX, Height - 0.05f, Hall.MiddleZ, Hall.Width, 0.2f, Hall.Depth, Roofs.Name);
        site.GableRoof(Hall, Height, 2.6f, Finishes.RoofTiles, Finishes.Plaster, 1);
        // Doubling the plot makes each of its four cells as large as the hall, so the cell middles
        // fall on the hall's corners: a width of 10 gives a plot from -10 to 10 with middles at -5
        // and 5.
        foreach (Vector3 corner in Plot.Around(Hall.MiddleX, Hall.MiddleZ, 2 * Hall.Width, 2 * Hall.Depth).Grid(2, 2))
        {
            site.Paint(Palette.Brown).Leg(corner.X, corner.Z, Height, 0.36f);
        }
        using (site.At(new(DoorX, 0, Hall.South - 0.1f), 180))
        {
            site.Sign("空手道場 Karate", 0, 2.78f, 2.6f, 0.45f, Palette.PaleWood, Palette.Black);
            // The mirrored twin hangs at x = -2.1; both clear the doorway, which reaches 1.5 to
            // either side.
            site.Use(Finishes.Lantern.Tinted(Palette.Orange)).Mesh
                .Mirror(() => site.Mesh.Ellipsoid(new(2.1f, 2.4f, 0.3f), new(0.22f, 0.32f, 0.22f), 8));
        }
        site.Item("foods/Pumpkin", Hall.MiddleX, 0, Hall.North + 1.2f);
    }
}
