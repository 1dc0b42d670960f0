/*
 * Lays out the open ground of the campus. Build paints the lawn and its patches from the tables
 * above it, then sets lamps, tree rows, the front garden and the bicycle shed. Things are spread
 * over several sites, each with its own viewing distance: trees use the far backdrop reach, while
 * small detail uses DetailSeenWithin. Most positions are plain map coordinates, with local frames
 * only where something is turned or built around its own middle.
 */
namespace Homeroom.Content.Places;

/// <summary>The lawns, paths and trees of the campus, and what stands about on them.</summary>
static class Grounds
{
    const float DetailSeenWithin = 70;

    static readonly Plot Campus = Map.Campus;
    static readonly Plot Building = Map.School.Building;
    static readonly Plot Avenue = Map.School.Avenue;
    static readonly Plot BicycleShed = Map.School.BicycleShed;
    static readonly Plot RockGarden = Map.School.RockGarden;
    static readonly Finish Path = Finishes.Paving.Tinted(Colour.Hex(0xD9D6D0));

    /// <summary>
    /// The plots and Path have to stay declared above this table. Static fields are set in the
    /// order they are written, and the spread over the paths runs at once, so a later Path would
    /// still hold its default here.
    /// </summary>
    static readonly (Plot, Finish)[] Patches =
    [
        (Avenue, Finishes.Paving.Tinted(Colour.Hex(0xEBCDB2))),
        .. Map.School.Paths.Select(path => (path, Path)),
        (BicycleShed, Finishes.Concrete),
        (RockGarden, Finishes.Soil.Tinted(Colour.Hex(0xE2DFD6))),
        (Plot.Around(Map.School.Incinerator.X + 1, Map.School.Incinerator.Z, 10, 10), Finishes.Concrete),
        (Map.School.Field, Finishes.Soil),
        (Map.School.TennisCourt, Finishes.Concrete.Tinted(Colour.Hex(0x6DB58A))),
    ];

    /// <summary>
    /// Pairs of x and z, eight lamps in all: the first four stand two by two beside the avenue.
    /// </summary>
    static readonly Vector2[] Lamps = Outlines.Of(-52, 9.4, -52, 18.6, -42, 9.4, -42, 18.6, -6, -20, -6, 24, -23, -18, -23, 45);

    /// <summary>
    /// The second number of each vector is z on the map, not a height.
    /// </summary>
    static readonly (Vector2 From, Vector2 To, int Count, TreeKind Kind)[] TreeRows =
    [
        (new(-56, 3.5f), new(-46, 2), 2, TreeKind.Cherry),
        (new(-56, 27), new(-46, 28), 2, TreeKind.Cherry),
        (new(-57, -4), new(-57, -24), 3, TreeKind.Cherry),
        (new(-56, 56), new(-42, 59), 3, TreeKind.Cherry),
        (new(-44, 35), new(-44, 47), 2, TreeKind.Cherry),
        (new(-43.5f, -14), new(-43.5f, -6), 2, TreeKind.Broadleaf),
        (new(-14, 60), new(38, 60.5f), 4, TreeKind.Broadleaf),
        (new(38, 48), new(38, 28), 2, TreeKind.Cherry),
        (new(38, -18), new(37, -38), 2, TreeKind.Broadleaf),
        (new(2, -40), new(24, -40), 3, TreeKind.Cherry),
        (new(-38, 52), new(-16, 52), 2, TreeKind.Pine),
    ];

    public static void Build()
    {
        using var site = new Site("Grounds");
        site.Ground(Campus, Finishes.Grass, Patches, [Building, Map.School.Pool, Map.School.Dojo]);
        foreach (Vector2 spot in Lamps)
        {
            site.Lamp(spot.X, spot.Y);
        }
        foreach ((Vector2 from, Vector2 to, int count, TreeKind kind) in TreeRows)
        {
            // A row is a site of its own, closed at the end of its turn, so it can be seen from
            // further off than the garden detail around it.
            using var row = new Site("Trees", Surroundings.BackdropReach);
            row.TreeRow(from, to, count, kind);
        }
        site.Anchor("WayPoint/way5", -46, Map.Gate.Z);
        FrontGarden();
        Shed();
    }

    static void FrontGarden()
    {
        using var site = new Site("Front garden", DetailSeenWithin);
        foreach (int side in (int[])[-1, 1])
        {
            // Leaves the gateway open: the beds are centred 4 + 0.7 = 4.7 from the gate's axis and
            // 1 wide, so they begin at 4.2, just outside the half width of 4.
            float z = Map.Gate.Z + side * (Gate.Width / 2 + 0.7f);
            site.FlowerBed(Plot.Around(-55.5f, z, 5, 1));
            site.Hedge(Plot.Around(-47, z, 8, 1), 0.8f);
            site.Bush(-41, z + side * 1.2f, 0.9f, Palette.Pink);
            // The bench south of the axis keeps yaw 0 and the northern one is turned round, so
            // that they face each other across the avenue.
            using (site.At(new(-50.5f, 0, Map.Gate.Z + side * 10), side < 0 ? 0 : 180))
            {
                site.Bench();
            }
            for (int bush = 0; bush < 4; bush++)
            {
                // Bushes stand 10, 14, 18 and 22 from the gate's axis. Even ones pass null for the
                // colour and odd ones are in blossom.
                site.Bush(Building.West - 4.9f, Map.Gate.Z + side * (10 + bush * 4), 0.75f, bush % 2 == 0 ? null : Palette.Blossom);
            }
        }
        using (site.At(new(-57.5f, 0, 21.5f), 135))
        {
            site.Framed(SchoolArt.Notices, 0, 1.45f, 2, Palette.DarkWood, 0.08f);
            site.Paint(Palette.DarkWood).Leg(-0.9f, -0.04f, 2, 0.08f).Leg(0.9f, -0.04f, 2, 0.08f).Box(0, 2, 0, 2.4f, 0.06f, 0.5f);
            // One barrier spans both legs and the board between them.
            site.Barrier(0, 0, 0, 2.1f, 2, 0.15f);
        }
        site.Paint(Palette.White).Line(0.25f, new(Avenue.West, Avenue.South), new(Avenue.East - 4, Avenue.South));
        // Still drawn in the white set on the line before; a new paint in between would change
        // this edge too.
        site.Line(0.25f, new(Avenue.West, Avenue.North), new(Avenue.East - 4, Avenue.North));
        Flagpole(site, -42.5f, 22.5f);
        Rocks(site);
        site.Medicine(SyringeKind.Sleeping, -42.6f, 0, -13);
        site.Item("foods/Pumpkin", 40.5f, 0, 58);
    }

    static void Flagpole(Site site, float x, float z)
    {
        site.Paint(Palette.Concrete).Solid(x, 0, z, 0.8f, 0.45f, 0.8f).Paint(Palette.Silver).Leg(x, z, 9, 0.09f);
        // Two pictures back to back show the flag from both sides. Each is 1.4 wide and centred
        // 0.75 from the pole, so its near edge is 0.05 from the pole's middle.
        foreach (int facing in (int[])[-1, 1])
        {
            using (site.At(new(x, 0, z + 0.75f), facing * 90))
            {
                site.Poster(SchoolArt.Crest, 0, 8.2f, 1.4f);
            }
        }
    }

    static void Rocks(Site site)
    {
        using (site.At(RockGarden.Middle()))
        {
            site.Bush(4.4f, -3.8f, 0.6f);
            site.Bush(4.7f, 4, 0.5f, Palette.Pink);
            site.Mesh.Crease = 0;
            // X and Z place the boulder, but Y is its size. The shape's centre is put at a third
            // of that: the first boulder, of size 1.1, is centred about 0.37 up.
            foreach (Vector3 boulder in (Vector3[])[new(-2.5f, 1.1f, -1.5f), new(0.9f, 0.6f, -3), new(2.6f, 0.8f, 2)])
            {
                float size = boulder.Y;
                site.Use(Finishes.Concrete.Tinted(Palette.Stone)).Mesh
                    .Ellipsoid(boulder with { Y = size / 3 }, new(size, size * 0.9f, size * 0.8f), 6);
                // Rings follow the boulder at 0.25, 0.5 and 0.75 beyond its size, so size 1.1
                // gives radii of 1.35, 1.6 and 1.85.
                for (int rake = 1; rake <= 3; rake++)
                {
                    site.Paint(Palette.Concrete).Line(0.06f, Outlines.Arc(new(boulder.X, boulder.Z), size + rake * 0.25f, 0, 360, 16));
                }
                site.Barrier(boulder.X, 0, boulder.Z, size * 1.4f, size * 1.1f, size * 1.2f)
                    .Shadow(boulder.X, boulder.Z, size * 3, size * 3);
            }
            site.Paint(Palette.Concrete).Outline(Plot.Around(0, 0, RockGarden.Width, RockGarden.Depth), 0.3f);
            site.Tree(-3.8f, 3.2f, TreeKind.Pine, 0.6f);
            site.Item("Rock", 0.5f, 0, 0.5f);
        }
    }

    static void Shed()
    {
        const float Height = 2.4f;
        using var site = new Site("Bicycle shed", DetailSeenWithin);
        // The roof stops 1 short of the plot's east edge. The eastern posts at East - 1.3 are
        // therefore 0.3 inside it, as the western ones are on their side.
        site.FlatRoof(BicycleShed with { East = BicycleShed.East - 1 }, Height, Finishes.Plain.Tinted(Palette.Teal), 0.1f);
        Colour[] frames = [Palette.Red, Palette.Sky, Palette.Yellow, Palette.White, Palette.Green];
        // Each colour adds a pair of posts and a bicycle. Posts spread evenly from 0.4 inside the
        // south end to 0.4 inside the north, which needs at least two colours, as the divisor is
        // their count less one. Bicycles keep a fixed step of 2.7, so the fifth stands 1.5 + 4 *
        // 2.7 = 12.3 from the south end.
        for (int i = 0; i < frames.Length; i++)
        {
            float z = BicycleShed.South + 0.4f + i * (BicycleShed.Depth - 0.8f) / (frames.Length - 1);
            site.Paint(Palette.Steel).Solid(BicycleShed.West + 0.3f, 0, z, 0.12f, Height, 0.12f)
                .Solid(BicycleShed.East - 1.3f, 0, z, 0.12f, Height, 0.12f);
            using (site.At(new(BicycleShed.West + 1.8f, 0, BicycleShed.South + 1.5f + i * 2.7f), -90))
            {
                ParkedBicycle(site, frames[i]);
            }
        }
        site.Shadow(BicycleShed.MiddleX, BicycleShed.MiddleZ, 7, 18);
        site.Item("foods/Cauldron", BicycleShed.West - 0.9f, 0, BicycleShed.North + 1);
    }

    /// <summary>A bicycle on its stand, facing +z. The handlebar is wider than the frame and holds bodies too.</summary>
    static void ParkedBicycle(Site site, Colour colour)
    {
        site.Barrier(0, 0.92f, 0.38f, 0.5f, 0.1f, 0.05f);
        // One wheel is drawn at z 0.52 and mirrored to -0.52. Its centre height of 0.33 is the
        // ring's radius plus the tyre's, 0.3 + 0.03, so it just touches the ground.
        site.Paint(Palette.Black).Box(0, 0.84f, -0.22f, 0.14f, 0.05f, 0.24f).Box(0, 0.98f, 0.38f, 0.5f, 0.03f, 0.03f).Mesh
            .MirrorZ(() => site.Mesh.Torus(new(0, 0.33f, 0.52f), Vector3.UnitX, 0.3f, 0.03f, 28, 4));
        // The barrier's length of 1.7 matches the wheels, which end at 0.52 + 0.33 = 0.85 each
        // way. The tube starts and ends at the rear hub to close the frame, and the last beam
        // joins the front hub to the handlebar.
        site.Paint(colour).Barrier(0, 0, 0, 0.3f, 0.9f, 1.7f).Mesh
            .Tube([new(0, 0.33f, -0.52f), new(0, 0.3f, -0.05f), new(0, 0.78f, 0.4f), new(0, 0.72f, -0.2f), new(0, 0.33f, -0.52f)],
                0.025f, 3)
            .Beam(new(0, 0.3f, -0.05f), new(0, 0.84f, -0.22f), new(0.04f))
            .Beam(new(0, 0.33f, 0.52f), new(0, 0.98f, 0.38f), new(0.04f));
    }
}
