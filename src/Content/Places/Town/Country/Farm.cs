/*
 * Builds the paddock, the pond and their plants as separate sites, placed by the plots that the
 * town map gives for them. The fields are not built here: they are only worked out as pairs of
 * plot and finish for a caller to lay. The pond comes in two layers, one to look at and one to
 * stand on, and both take their heights from the same constants, with the ground at zero.
 */
namespace Homeroom.Content.Places;

/// <summary>The goat's paddock, the fish pond and the fields.</summary>
static class Farm
{
    /// <summary>
    /// Shared by the water surface, the lily pads and the reeds, so they rise and sink together.
    /// </summary>
    const float WaterLevel = -0.3f;

    /// <summary>Deep enough for the fish, and just too shallow for swimming.</summary>
    const float PondFloor = -1.15f;

    /// <summary>
    /// Must lie between the floor at -1.15 and the water at -0.3; here the fish hang 0.15 above the
    /// floor.
    /// </summary>
    const float FishDepth = -1;
    const float WeedsSeenWithin = 55;

    static readonly Finish[] Crops =
    [
        Finishes.Boards.Tinted(Colour.Hex(0xA9D977)) with { Tile = 9 },
        Finishes.Grass.Tinted(Colour.Hex(0xFFEE66)),
        Finishes.Boards.Tinted(Colour.Hex(0xB99468)) with { Tile = 9 },
        Finishes.Boards.Tinted(Colour.Hex(0x9FD6CC)) with { Tile = 9 },
    ];

    /// <summary>Patches of ground, each with its crop.</summary>
    public static IEnumerable<(Plot, Finish)> Fields =>
        new Plot(-214, -160, -174, 74).Grid(2, 9).Concat(new Plot(-62, -166, -22, -140).Grid(2, 1))
            .Concat(new Plot(-12, -166, 88, -140).Grid(5, 1))
            .Select((middle, i) => (Plot.Around(middle.X, middle.Z, 18, 24), Crops[(i + i / 3) % Crops.Length]));

    public static void Build()
    {
        Paddock();
        Pond();
        Meadow();
    }

    /// <summary>Long grass in the paddock, and reeds in the corners of the pond.</summary>
    static void Meadow()
    {
        using var site = new Site("Meadow", WeedsSeenWithin);
        site.Weeds(Map.Town.Paddock.Grown(-0.5f), 260, 0.35f);
        // The patches reach 2.25 from their middles, and those stand 3 in from the sides, so the
        // reeds keep 0.75 clear of the edge.
        foreach (Vector3 corner in Map.Town.Pond.Grown(-3).Corners(0))
        {
            // Rooted 0.1 below the surface, at -0.4, so that no foot shows floating on the water.
            site.Weeds(Plot.Around(corner.X, corner.Z, 4.5f, 4.5f), 16, 1.2f, WaterLevel - 0.1f);
        }
    }

    static void Paddock()
    {
        Plot pen = Map.Town.Paddock;
        using var site = new Site("Paddock", Surroundings.BackdropReach);
        site.FenceAround(FenceStyle.Picket with { PostPitch = 4 }, pen);

        // A stile lets people in; a gate would let the goat out.
        foreach (float yaw in (float[])[0, 180])
        {
            // Both flights stand on the same point of the fence, turned half round from each
            // other. Each starts 2 back, the length of its run, so they climb from opposite sides
            // and meet over the fence.
            site.Stand(pen.MiddleX, pen.North, yaw, stile => stile.Stand(0, -2, 0, steps => steps.Stairs(1.6f, 1, 2, Finishes.Planks)));
        }
        site.Stand(pen.MiddleX - 3, pen.North + 0.6f, 0, sign => sign.Signpost("ヤギ牧場 Goat farm", 2.4f, Palette.DarkWood));
        // The barn is 9 by 5 and stands outside the pen, 0.3 behind the south fence, with its door
        // towards the goat.
        var barn = new Plot(pen.West + 1, pen.South - 5.3f, pen.West + 10, pen.South - 0.3f);
        Finish boards = Finishes.Boards.Tinted(Palette.Brick);
        site.Use(boards).Solid(barn.MiddleX, 0, barn.MiddleZ, barn.Width, 3, barn.Depth).ShadeAround(barn);
        site.GableRoof(barn, 3, 1.8f, Finishes.RoofTiles, boards);
        using (site.At(barn.Edge(Side.North)))
        {
            // The door is 0.3 narrower and 0.15 lower than the white panel and stands 0.02 further
            // out, which leaves a white frame 0.15 wide at the sides and top.
            site.Paint(Palette.White).Box(0, 0, 0, 3, 2.5f, 0.08f).Use(boards.Shaded(0.8f)).Box(0, 0, 0.02f, 2.7f, 2.35f, 0.08f);
            site.Paint(Palette.White).Mesh
                .Mirror(() => site.Mesh.Beam(new(-1.3f, 0.1f, 0.07f), new(1.3f, 2.3f, 0.07f), new(0.05f, 0.14f)));
        }
        for (int bale = 0; bale < 3; bale++)
        {
            // The height of 0.7 is the radius of the bale, so it rests on the ground; its barrier
            // is as tall as the bale is thick, 1.4.
            var middle = new Vector3(barn.East + 2 + bale * 1.8f, 0.7f, barn.MiddleZ);
            site.Use(Finishes.Carpet.Tinted(Palette.Gold)).Barrier(middle.X, 0, middle.Z, 1.3f, 1.4f, 1.2f).Mesh
                .Cylinder(middle + Vector3.Back * 0.6f, middle + Vector3.Forward * 0.6f, 0.7f);
        }
        Templates.Load("goat").Place(null, pen.Middle(Map.Hair));
    }

    static void Pond()
    {
        Plot pond = Map.Town.Pond;
        using var site = new Site("Pond", Surroundings.BackdropReach);
        site.Surface(pond, Finishes.Soil.Tinted(Colour.Hex(0x8FBFA8)), PondFloor);
        // Half transparent, so that the floor and the fish show through.
        site.Surface(pond, Finishes.Water.Tinted(Colour.Hex(0x4FBFD0, 0.5f)), WaterLevel);
        site.Use(Finishes.Brick.Tinted(Palette.Concrete));
        // The ring reaches 0.05 into the pond, so the edges of floor and water end inside the
        // brick and leave no gap. It rises from the floor to 0.08 above the ground.
        foreach (Plot wall in pond.Grown(0.3f).Without(pond.Grown(-0.05f)))
        {
            site.Box(wall.MiddleX, PondFloor, wall.MiddleZ, wall.Width, 0.08f - PondFloor, wall.Depth);
        }
        Random random = site.RandomAt(pond.West, pond.South);
        foreach (Vector3 spot in pond.Grown(-2).Grid(5, 5))
        {
            // The upper bound of Next is left out, so a pad strays by whole steps from -3 to 3. It
            // lies 0.02 above the water to keep the two surfaces from flickering.
            Vector3 pad = spot + new Vector3(random.Next(-3, 4), WaterLevel + 0.02f, random.Next(-3, 4));
            site.Paint(Palette.Leaf).Mesh.Disc(pad, 0.5f, Vector3.Up, 7).Disc(pad + new Vector3(0.9f, 0, 0.3f), 0.33f, Vector3.Up, 7);
            site.Paint(Palette.Blossom).Mesh.Cylinder(pad, pad + Vector3.Up * 0.16f, 0.04f, 5, endRadius: 0.17f);
        }
        site.Stand(pond.MiddleX + 6, pond.North + 2, 180, bench => bench.Bench());
        site.Stand(pond.MiddleX - 5, pond.North + 2.8f, 0, sign => sign.Signpost("釣り堀 Fish pond", 2.4f, Palette.Teal));
        for (int i = 0; i < 4; i++)
        {
            // Gives x offsets of -3, -1, 1 and 3, with the second and fourth fish 3 further north.
            site.Thing("foods/fish", pond.MiddleX + i * 2 - 3, FishDepth, pond.MiddleZ + i % 2 * 3, i * 80);
        }

        // Only the player wades in; walkers go round.
        using var bed = new Site("Pond bed", Surroundings.BackdropReach);
        // The marker goes on a root of its own, so that it covers these barriers and steps but not
        // the visible pond.
        bed.Root.Add(new NavMarker(NavRole.Ignored));
        // Starts 5 below the floor and is 5 tall, so its top is the floor that the player stands
        // on.
        bed.Barrier(pond.MiddleX, PondFloor - 5, pond.MiddleZ, pond.Width, 5, pond.Depth);
        // Banks 1 wide around the hole, from the floor up to ground level.
        foreach (Plot wall in pond.Grown(1).Without(pond))
        {
            bed.Barrier(wall.MiddleX, PondFloor, wall.MiddleZ, wall.Width, -PondFloor, wall.Depth);
        }
        foreach (Side side in Enum.GetValues<Side>())
        {
            // Each flight starts on the floor 3 inside the bank and climbs 1.15 over a run of 3,
            // so it comes out level with the ground on its side of the pond.
            using (bed.At(pond.Grown(-3).Edge(side) with { Y = PondFloor }, side.Yaw()))
            {
                bed.Stairs(4, -PondFloor, 3, Finishes.Concrete);
            }
        }
    }
}
