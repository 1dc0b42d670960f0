/*
 * Builds a raised deck with a sunken basin, its surroundings and the volumes that go with
 * swimming. Build sets the concrete sides and the entrance steps from the ground, then lifts the
 * frame to deck level for the rest. From there Tank lines and fills the basin, Poolside adds the
 * shelter and ladders, and Volumes places the unseen shapes and the ball. Heights in those three
 * methods are therefore measured from the deck, with negative values below it.
 */
namespace Homeroom.Content.Places;

/// <summary>
/// The outdoor pool. Swimmers walk on an unseen floor that is level with the deck and are drawn sunk below it,
/// so the water lies half a metre down and the tiles 1.7 m.
/// </summary>
static class Pool
{
    const string Group = "SCHOOL_ALL/pool";
    const float WaterLevel = -0.42f;
    const float Bottom = -1.7f;
    /// <summary>
    /// Shared by the steps and the gap in the fence, which must stay in line.
    /// </summary>
    const float EntranceX = -26;
    const int Lanes = 5;

    static readonly Plot Deck = Map.School.Pool;
    /// <summary>
    /// Leaves a walkway of 4 on each side. The volumes are inset from this plot, so they follow if
    /// it changes.
    /// </summary>
    static readonly Plot Basin = Deck.Grown(-4);
    static readonly Finish Lining = Finishes.Tiles.Tinted(Colour.Hex(0xA9E3F2)) with { Tile = 2 };

    public static void Build()
    {
        const float Level = Map.School.RaisedFloor;
        using var site = new Site("Pool", Surroundings.BackdropReach);
        // Sides alone are drawn, as the paving covers the top and a lid would close the basin.
        site.Use(Finishes.Concrete).Mesh.Box(Deck.Middle(Level / 2), new(Deck.Width, Level, Deck.Depth), faces: Faces.Sides);
        site.ShadeAround(Deck, 1);
        using (site.At(new(EntranceX, 0, Deck.North)))
        {
            Gym.Steps(site, 3.6f);
            site.Paint(Palette.Steel).Leg(-1.6f, -0.1f, 4, 0.1f).Leg(1.6f, -0.1f, 4, 0.1f)
                .Sign("プール Pool", 0, 3.7f, 3, 0.6f, Palette.Blue);
        }
        using (site.At(new(0, Level, 0)))
        {
            // Paving and barriers are laid in the pieces around the basin, so nothing solid fills
            // the hole. Each barrier starts at -Level and is Level high, which brings its top to
            // the deck.
            foreach (Plot piece in Deck.Without(Basin))
            {
                site.Barrier(piece.MiddleX, -Level, piece.MiddleZ, piece.Width, Level, piece.Depth);
                site.Surface(piece, Finishes.Paving.Tinted(Colour.Hex(0xF3E6D2)));
            }
            site.FenceAround(FenceStyle.ChainLink with { Height = 1.8f }, Deck.Grown(-0.1f), Opening.Arch(Side.North, EntranceX, 3.2f));
            Tank(site);
            Poolside(site);
            Volumes(site);
        }
    }

    static void Tank(Site site)
    {
        site.Paint(Palette.Blue).Outline(Basin.Grown(0.2f), 0.4f);
        foreach (Side side in Enum.GetValues<Side>())
        {
            using (site.At(Basin.Edge(side), side.Yaw()))
            {
                // In the frame of a side x runs along the edge, so the north and south walls take
                // the basin's width and the other two its depth.
                float half = (side is Side.North or Side.South ? Basin.Width : Basin.Depth) / 2;
                site.Use(Lining).Mesh.Polygon(new(-half, Bottom, 0), new(-half, 0, 0), new(half, 0, 0), new(half, Bottom, 0));
            }
        }
        site.Surface(Basin, Lining, Bottom);
        float laneWidth = Basin.Depth / Lanes;
        for (int lane = 0; lane < Lanes; lane++)
        {
            // The half puts z in the middle of the lane: with five lanes the first lies a tenth of
            // the basin's depth from the south edge.
            float z = Basin.South + (lane + 0.5f) * laneWidth;
            // Raised 0.02 above the tiles so that the two surfaces do not coincide.
            site.Surface(Plot.Around(Basin.MiddleX, z, Basin.Width - 3, 0.25f), Finishes.Plain.Tinted(Palette.Navy), Bottom + 0.02f);
            using (site.At(new(Basin.West - 0.45f, 0, z), 90))
            {
                site.Paint(Palette.White).Solid(0, 0, 0, 0.55f, 0.45f, 0.55f).Paint(Palette.Blue).Box(0, 0.45f, 0, 0.62f, 0.04f, 0.62f);
                site.Poster(Artwork.Label($"{lane + 1}", Palette.Navy, Palette.White, 1), 0, 0.24f, 0.32f, 0.275f);
            }
            // Ropes lie on the south border of a lane, and lane 0 is skipped because its border is
            // the wall: five lanes give four ropes. Floats are 1 long and set 1 apart, so they
            // touch and their end faces can be left out.
            for (int buoy = 0; lane > 0 && buoy < Basin.Width; buoy++)
            {
                site.Paint(buoy % 2 == 0 ? Palette.Red : Palette.Yellow).Mesh.Box(
                    new(Basin.West + buoy + 0.5f, WaterLevel, z - laneWidth / 2),
                    new(1, 0.08f, 0.08f), faces: Faces.Top | Faces.Front | Faces.Back);
            }
        }
        site.Surface(Basin, Finishes.Water, WaterLevel);
    }

    static void Poolside(Site site)
    {
        var shelter = new Plot(-38, Deck.South + 0.3f, -28, Deck.South + 2.8f);
        site.FlatRoof(shelter, 2.6f, Finishes.Boards.Tinted(Palette.Sky), 0.08f);
        foreach (Vector3 spot in shelter.Grid(3, 1))
        {
            using (site.At(spot))
            {
                site.Bench(2.4f, Palette.White);
                site.Paint(Palette.White).Solid(0, 0, -1, 0.12f, 2.6f, 0.12f).Mesh.Beam(new(0, 1.8f, -1), new(0, 2.6f, 0.8f), new(0.08f));
            }
        }
        // One pass for each rail of the ladder, 0.6 apart. A rail rises from the deck, crosses the
        // edge at 0.8 and goes down to -1.3, which is 0.4 above the bottom.
        foreach (float z in (float[])[Basin.South + 0.7f, Basin.South + 1.3f])
        {
            Vector3[] rail = [new(Basin.East + 0.5f, 0, z), new(Basin.East + 0.5f, 0.8f, z),
                new(Basin.East - 0.15f, 0.8f, z), new(Basin.East - 0.15f, -1.3f, z)];
            site.Paint(Palette.Silver).Mesh.Tube(Curves.Bent(rail, 0.25f), 0.03f, 4);
        }
        site.Paint(Palette.Orange).Mesh.Torus(new(-33, 1.1f, Deck.North - 0.25f), Vector3.UnitZ, 0.32f, 0.09f, 12, 5);
        site.Medicine(SyringeKind.AntiZombie, Deck.West + 1, 0, Deck.South + 1);
    }

    static void Volumes(Site site)
    {
        const float Headroom = 2.5f;
        SceneObject pool = Site.Group(Group);
        // The three volumes lie inside one another. Measured from the deck's edge they are inset
        // by 0.6, then 4 + 0.45 = 4.45, then 4 + 1.6 = 5.6, so a walker coming inwards crosses
        // them in that order.
        site.Volume("poolInTrigger", pool, Deck.Grown(-0.6f), Bottom, Headroom + 0.5f);
        site.Volume("waterCollider", pool, Basin.Grown(-0.45f), Bottom, 0.9f);
        site.Volume("swimCollider", pool, Basin.Grown(-1.6f), Bottom, 0.8f);

        // The manager switches this floor's view off as the game starts; it has nothing to draw anyway.
        SceneObject floor = site.Anchor($"{Group}/poolNavMesh", Basin.MiddleX, Basin.MiddleZ, y: -0.15f);
        // With its middle at -0.15 and a thickness of 0.3, the top comes level with the deck.
        floor.Add(new BoxShape { Size = new(Basin.Width, 0.3f, Basin.Depth) });
        floor.Add<MeshView>();
        site.Anchor("WayPoint/pool", Basin.MiddleX, Basin.MiddleZ);
        SceneObject ball = site.Thing("ball2", Basin.MiddleX + 3, 0, Basin.MiddleZ);
        BallPen.Keep(ball, Basin.Grown(-0.5f));
        // The ball is placed at deck level, like the swimmers. The value is 0.42 down to the water
        // plus 0.06, or 0.48.
        Afloat.Show(ball, 0.06f - WaterLevel);
    }
}
