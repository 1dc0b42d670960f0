/*
 * Builds the roof over the main building: deck, parapet, the little house over the stairs, and the
 * things that stand about. Build first enters the staircase's frame to turn its well into world
 * coordinates and raise the stair head, then works in a world frame lifted by two storeys. The
 * well links the parts, as deck, fence and kerb all leave room for it. Fixed structure goes into
 * the caller's shell, while the stair head's interior and the furniture get sites of their own.
 */
namespace Homeroom.Content.Places;

/// <summary>The fenced roof of the main building and the head of the stairs.</summary>
static class Rooftop
{
    const int FirstSeat = 27;
    const float StairHeadHeight = 3.2f;

    static readonly Plot Building = Map.School.Building;
    static readonly Finish Deck = Finishes.Paving.Tinted(Colour.Hex(0xC3D2C4)) with { Tile = 4 };

    public static void Build(Site shell, Room stairs)
    {
        var level = new Vector3(0, 2 * Map.School.Storey, 0);
        Plot well;
        // The well is defined in the staircase's own frame, so ToWorld must be called while this
        // frame is open. The frame has to close before the next one opens, or the two would add
        // up.
        using (shell.At(stairs.Middle with { Y = level.Y }, stairs.Wing.Yaw()))
        {
            well = shell.ToWorld(Staircase.Well);
            StairHead(shell);
        }
        using (shell.At(level))
        {
            // Expects the well in world coordinates, like the building's plot.
            foreach (Plot piece in Building.Without(well))
            {
                shell.Floor(piece, Deck, name: Roofs.Name);
            }
            Parapet(shell, well);
        }
        using var stairHead = new Site("Stair head");
        using (stairHead.At(level))
        {
            stairHead.Indoors(well, StairHeadHeight);
        }
        using var site = new Site("Rooftop", 70);
        using (site.At(level))
        {
            Furnish(site);
        }
    }

    static void StairHead(Site site)
    {
        // Stretched south to the room's corridor side, so the house covers a landing as well as
        // the well itself.
        Plot plot = Staircase.Well with { South = -Room.Depth / 2 };
        // Two bands are enough: the second reaches 3.55, above the wall's height of 3.2.
        var style = new WallStyle(StairHeadHeight, [new(Finishes.Plaster)], MainBuilding.Facade[..2]);
        site.Enclose(plot, style, Opening.Arch(Side.South, Staircase.UpperFlight, 2.8f), Opening.Window(Side.North, plot.MiddleX, 4.6f));
        site.Ceiling(plot, StairHeadHeight - 0.02f);
        using (site.At(new(Staircase.UpperFlight, 0, plot.South - 0.1f), 180))
        {
            site.Sign("階段 Stairs", 0, 2.75f, 1.8f, 0.3f);
        }
        site.FlatRoof(plot.Grown(0.4f), StairHeadHeight, Finishes.Plain.Tinted(Palette.Navy));
        // Guards the edge of the well from its west side to the middle; the rest stays open for
        // the flight.
        site.Fence(FenceStyle.Railing, new(plot.West, 0, Staircase.Well.South), new(plot.MiddleX, 0, Staircase.Well.South));
    }

    static void Parapet(Site site, Plot well)
    {
        // The fence stops along the well's depth, where the stair head's own wall stands at the
        // building's edge.
        var gap = Opening.Arch(Side.East, well.MiddleZ, well.Depth);
        site.FenceAround(FenceStyle.Railing with { Height = 1.7f, PostPitch = 2.5f }, Building, gap);
        // The kerb is a ring from 0.2 outside the building to 0.15 inside. The well is stretched
        // by 1 to the east so that it cuts through the ring's outer 0.2 as well.
        foreach (Plot piece in Building.Grown(0.2f).Without(Building.Grown(-0.15f), well with { East = well.East + 1 }))
        {
            site.Use(Finishes.Plaster.Tinted(Palette.White)).Box(piece.MiddleX, -0.1f, piece.MiddleZ, piece.Width, 0.55f, piece.Depth);
        }
    }

    static void Furnish(Site site)
    {
        site.Anchor("WayPoint/way2", -27, 4, -90);
        for (int bench = 0; bench < 2; bench++)
        {
            using (site.At(new(-32, 0, bench == 0 ? 2 : 26), -90))
            {
                site.Bench();
                Pergola(site);
                // Two seats to a bench: the first takes 27 and 28, the second 29 and 30. Changing
                // the number of benches changes which seat numbers are used.
                FreeSeats.Mark(site, FirstSeat + bench * 2, -0.45f, 0);
                FreeSeats.Mark(site, FirstSeat + bench * 2 + 1, 0.45f, 0);
                site.FlowerBed(new Plot(-4.2f, -0.6f, -1.4f, 0.2f));
                site.FlowerBed(new Plot(1.4f, -0.6f, 4.2f, 0.2f));
            }
        }
        using (site.At(new(-20.5f, 0, 34)))
        {
            // The barrier starts on the base at 0.5 and is 2.6 high, ending at 3.1 like the top of
            // the tank.
            site.Paint(Palette.Iron).Solid(0, 0, 0, 3.2f, 0.5f, 3.2f).Barrier(0, 0.5f, 0, 2.8f, 2.6f, 2.8f).Shadow(0, 0, 5.5f, 5.5f);
            site.Paint(Palette.Cream).Mesh.Lathe(Outlines.Of(1.5, 0.5, 1.5, 2.7, 0.4, 3.1, 0, 3.1));
            site.Paint(Palette.Steel).Mesh.Torus(new(0, 1.6f, 0), Vector3.UnitY, 1.5f, 0.05f, 12, 3);
            site.Item("foods/Cauldron", 2.6f, 0, 3);
        }
        for (int unit = 0; unit < 3; unit++)
        {
            using (site.At(new(-18, 0, -8 + unit * 2.4f), -90))
            {
                site.Paint(Palette.Silver).Solid(0, 0, 0, 1.6f, 1.1f, 0.7f).Shadow(0, 0, 2.4f, 1.6f);
                // The front of the box is at 0.35, so the disc sits 0.01 before it.
                site.Paint(Palette.Iron).Mesh.Disc(new(-0.25f, 0.55f, 0.36f), 0.42f, Vector3.UnitZ);
            }
        }
        // Panels are 3.2 wide and turned to lie along z, so a spacing of 3.6 leaves 0.4 between
        // the two of a pair. The wide gap in the middle keeps clear of the staircase, from 9 to
        // 19.
        foreach (float z in (float[])[1, 4.6f, 23, 26.6f])
        {
            site.Stand(-18.6f, z, -90, SolarPanel);
        }
        site.Medicine(SyringeKind.Sleeping, -19, 0, -9.5f);
    }

    /// <summary>A sloping frame of cells that faces +z.</summary>
    static void SolarPanel(Site site)
    {
        var size = new Vector2(3.2f, 1.8f);
        // Legs follow the tilt of 28 degrees: 0.6 times its tangent is about 0.32, so around the
        // middle height of 0.7 the frame is near 0.38 in front and 1.02 behind. Legs of 0.35 and 1
        // end just inside it.
        site.Paint(Palette.Steel).Barrier(0, 0, 0, size.X, 1, 1.5f).Mesh
            .Mirror(() => site.Leg(1.4f, 0.6f, 0.35f, 0.06f).Leg(1.4f, -0.6f, 1, 0.06f));
        using (site.Mesh.At(new(0, 0.7f, 0), new Vector3(28, 0, 0)))
        {
            site.Paint(Palette.Silver).Mesh.Box(Vector3.Zero, new(size.X, 0.06f, size.Y));
            foreach (Vector3 cell in Plot.Around(0, 0, size.X - 0.06f, size.Y - 0.06f).Grid(6, 3))
            {
                // The frame's top is at 0.03, and the cells lie 0.01 above it. A pitch of about
                // 0.52 by 0.58 leaves thin strips of silver between them.
                site.Paint(Palette.Navy.Shaded(1.15f)).Mesh.Quad(cell with { Y = 0.04f }, new(0.48f, 0.53f), Vector3.Up);
            }
        }
        site.Shadow(0, 0, 4.4f, 2.8f);
    }

    /// <summary>Slats on four posts over a patch of turf.</summary>
    static void Pergola(Site site)
    {
        const float Height = 2.7f;
        site.Surface(new Plot(-4.6f, -1, 4.6f, 3.2f), Finishes.Grass, Floors.PaintLift);
        // This paint stays in force for the posts, beams and slats below.
        site.Paint(Palette.White);
        // Grid gives the middles of four squares of 2.6, so the posts stand at x = ±1.3 and z =
        // -0.4 and 2.2, under the mirrored beams.
        foreach (Vector3 post in Plot.Around(0, 0.9f, 5.2f, 5.2f).Grid(2, 2))
        {
            site.Solid(post.X, 0, post.Z, 0.12f, Height, 0.12f);
        }
        site.Mesh.Mirror(() => site.Box(1.3f, Height - 0.12f, 0.9f, 0.1f, 0.12f, 3.4f));
        // Seven slats from z = -0.6 to 2.4, within the beams' span of -0.8 to 2.6.
        site.Mesh.Repeat(7, new(0, 0, 0.5f), _ => site.Box(0, Height, -0.6f, 3.4f, 0.1f, 0.07f));
    }
}
