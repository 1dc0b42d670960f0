/*
 * Builds the four family houses from one floor plan, all in a frame where the front door looks to
 * +z. Build walks the Households table: Shell puts up walls and roofs, Garden the fenced plot, and
 * LivingRoom and BackRooms furnish one shared rooms site, leaving named anchors as they go. Build
 * then looks those anchors up by path and stores them in the landmarks under the household's
 * numbers, so the rooms must be furnished first. Footprints and Paths need only the table and can
 * be read without Build.
 */
using Homeroom.Content.Things;

namespace Homeroom.Content.Places;

/// <summary>The four family houses. They share one plan: a living room in front; bedroom, bath and toilet behind.</summary>
static class Homes
{
    /// <summary>
    /// Static fields are set in textual order and the plots below copy this one, so it must stay
    /// first. It spans x -6.5 to 6.5 and z -5 to 5. The toilet has no plot of its own: it is the
    /// strip from Bathroom.East, 4.1, to Plan.East, 6.5.
    /// </summary>
    static readonly Plot Plan = Plot.Around(0, 0, 13, 10);
    static readonly Plot Living = Plan with { South = 0 };
    static readonly Plot Bedroom = Plan with { North = 0, East = 1 };
    static readonly Plot Bathroom = Plan with { North = 0, West = 1, East = 4.1f };

    /// <summary>
    /// Declared before Households, which holds this same object; Garden and BackRooms compare
    /// against it to treat the player's house differently.
    /// </summary>
    static readonly Household Player =
        new("Player", Map.Town.PlayerHouse, Side.East, 9, Colour.Hex(0xFFEDC4), Colour.Hex(0x5B84C4), Palette.Sky)
    {
        Points = new() { ["sofa"] = 2, ["sofa2"] = 4, ["bed"] = 3, ["bed2"] = 18, ["bath"] = 5, ["toilet"] = 19, ["hall"] = 10 },
    };

    /// <summary>
    /// The point numbers index one shared collection, so they must differ between houses as well as
    /// within one; here they run from 2 to 19 without a repeat. Each key must be the name of an
    /// anchor that LivingRoom or BackRooms places.
    /// </summary>
    static readonly Household[] Households =
    [
        Player,
        new("Sato", Map.Town.House0, Side.South, 5, Colour.Hex(0xFBE0D2), Colour.Hex(0xC9645C), Palette.Pink)
        {
            Points = new() { ["hall"] = 9, ["sofa"] = 7, ["bed"] = 6, ["bath"] = 8 },
        },
        new("Suzuki", Map.Town.House1, Side.South, 5, Colour.Hex(0xE3F0DA), Colour.Hex(0x667590), Palette.Teal)
        {
            Points = new() { ["hall"] = 11, ["sofa"] = 12, ["sofa2"] = 17, ["bed"] = 13 },
        },
        new("Takahashi", Map.Town.House3, Side.North, 5, Colour.Hex(0xFCEFC0), Colour.Hex(0x9A6B4C), Palette.Orange)
        {
            Points = new() { ["hall"] = 16, ["sofa"] = 15, ["bed"] = 14 },
        },
    ];

    /// <summary>
    /// Lot.ToWorld swaps width and depth for a house that faces east or west, so the 13 by 10 plan
    /// becomes 10 by 13 in the world for the player's.
    /// </summary>
    public static IEnumerable<Plot> Footprints => Households.Select(home => home.Lot.ToWorld(Plan));

    /// <summary>From each front door to the pavement.</summary>
    public static IEnumerable<Plot> Paths =>
        Households.Select(home => home.Lot.ToWorld(new(-1.1f, Plan.North, 1.1f, Plan.North + home.Setback)))
        .Append(Plot.Around(Map.Town.Home.X, Map.Town.Home.Z + 1, 8, 5));

    public static void Build(Landmarks landmarks)
    {
        foreach (Household home in Households)
        {
            Shell(home);
            Garden(home);
            using Site site = home.Lot.Open($"{home.Name} rooms");
            site.Inside(Plan, 10);
            LivingRoom(site, home);
            BackRooms(site, home);
            // Only the places listed in Points get a number. Each house has both sofas and both
            // beds, so a house that leaves out "sofa2" still has that anchor, just not among the
            // landmarks.
            foreach ((string place, int number) in home.Points)
            {
                landmarks.Points[number] = Scene.Require($"/{home.Path(place)}");
            }
        }
        Templates.Load("cat").Place(null, Map.Town.Home + new Vector3(-1.5f, 0, 2), new(0, 120, 0));
    }

    static void Shell(Household home)
    {
        using Site site = home.Lot.Open($"{home.Name} house");
        Finish wall = Finishes.Plaster.Tinted(home.Wall);
        WallStyle style =
            Buildings.Style(wall, Finishes.Brick.Tinted(Palette.Concrete), Palette.Cream.Shaded(1.4f), Palette.PaleWood, Palette.White);
        // Positions run along the wall in the house's frame and have to agree with the rooms
        // behind. The front pair, 7.6 apart, sits at x -3.8 and 3.8, where LivingRoom hangs its
        // drapes; the west window at -2.5 is the middle of the bedroom's wall.
        site.GroundFloor(Plan, style, Finishes.Planks,
        [
            Opening.Door(Side.North, 0, OpeningKind.HingedDoor, 1.5f),
            .. Opening.Window(Side.North, 0, 2.6f).Row(2, 7.6f),
            Opening.Window(Side.West, -2.5f, 2),
            Opening.Window(Side.South, Bathroom.MiddleX, 1.4f, 1.5f).Frosted(),
            Opening.Window(Side.East, -2.5f, 1, 1.5f).Frosted(),
        ]);
        var upstairs = new Plot(-5.2f, -3.8f, 4, 2.8f);
        site.SkirtRoof(Plan.Grown(0.7f), upstairs, 1, home.Roof);
        site.UpperStorey(upstairs, Buildings.Storey + 0.5f, wall, Palette.White, home.Roof);
        site.GableRoof(new(-1.1f, 5.3f, 1.1f, 7.55f), 2.9f, 0.8f, Finishes.RoofTiles.Tinted(home.Roof), wall, 0.2f);
        // The porch posts are 2.9 high, the height at which the gable roof above them starts, so
        // the two numbers change together.
        site.Paint(Palette.White).Solid(-1, 0, 7.4f, 0.14f, 2.9f, 0.14f).Solid(1, 0, 7.4f, 0.14f, 2.9f, 0.14f);
        site.Use(Finishes.Lantern).Box(-1.1f, 2, Plan.North + 0.18f, 0.16f, 0.26f, 0.16f);

        // Both faces of a partition are indoors, so the outer face takes the inner finish.
        WallStyle partition = style with { Outside = style.Inside, Thickness = 0.12f, Leaf = Palette.PaleWood, Frame = Palette.Wood };
        // One wall at z = 0 parts front from back. Its doors at -0.4, 2.1 and 5.1 open into the
        // bedroom, bathroom and toilet, so they must stay within those rooms' x ranges.
        site.Wall(Living.Grown(-0.06f) with { South = 0 }, Side.South, partition, Opening.Door(Side.South, -0.4f),
            Opening.Door(Side.South, 2.1f, OpeningKind.HingedDoor, 1.3f), Opening.Door(Side.South, 5.1f, OpeningKind.HingedDoor, 1.3f));
        // The ends are drawn in by 0.06, half the partition's thickness, so the side walls stop at
        // the face of the wall at z = 0.
        Plot wet = Bathroom with { South = Plan.South + 0.06f, North = -0.06f };
        WallStyle tiled = partition with { Inside = [new(Finishes.Tiles.Tinted(Palette.Glass), 1.5f), new(Finishes.Tiles)] };
        site.Wall(wet, Side.West, tiled);
        site.Wall(wet, Side.East, tiled);
    }

    static void Garden(Household home)
    {
        // The house frame is turned with its facing, so the plot's frontage is its width when
        // facing north or south and its depth otherwise.
        float half = (home.Facing is Side.North or Side.South ? home.Plot.Width : home.Plot.Depth) / 2;
        float front = Plan.North + home.Setback - 0.5f;
        // Front and back both lie 0.5 inside the plot. With a setback of 9 the plot's edge is at
        // 14, front is 13.5, and back is 14.5 less the plot's extent away from the street.
        float back = front + 1 - (home.Facing is Side.North or Side.South ? home.Plot.Depth : home.Plot.Width);

        // The player starts the day in the front garden, so its way out is wide.
        (float left, float right) = home == Player ? (-1.6f, 7.5f) : (-1.6f, 1.6f);
        using Site site = home.Lot.Open($"{home.Name} garden", Surroundings.DetailReach);
        site.Hedge(new(-half, front - 0.4f, left - 0.5f, front + 0.4f));
        site.Hedge(new(right + 0.5f, front - 0.4f, half, front + 0.4f));
        // Runs round the sides and back only; the hedges and gate pillars close the front.
        site.Fence(FenceStyle.Picket, new(-half, 0, front), new(-half, 0, back), new(half, 0, back), new(half, 0, front));
        // Each pillar is 0.6 wide and stands just outside the gap: for left = -1.6 it covers -2.2
        // to -1.6 and overlaps the hedge, which ends at -2.1.
        foreach (float x in (float[])[left - 0.3f, right + 0.3f])
        {
            site.Use(Finishes.Brick).Solid(x, 0, front, 0.6f, 1.3f, 0.9f).Paint(Palette.White).Box(x, 1.3f, front, 0.7f, 0.08f, 1);
        }
        site.Paint(Palette.Red).Box(left - 0.3f, 0.85f, front + 0.5f, 0.4f, 0.28f, 0.14f);
        site.FlowerBed(Plot.Around(-3.8f, Plan.North + 0.7f, 3, 0.8f));
        site.Bush(3, Plan.North + 0.9f, 0.6f, home.Accent.Shaded(1.3f));
        site.Bush(4.6f, Plan.North + 0.9f);
        site.Paint(Palette.Silver).Solid(Plan.East + 0.35f, 0, 1, 0.4f, 0.65f, 0.9f);
    }

    static void LivingRoom(Site site, Household home)
    {
        site.Anchor(home.Path("hall"), 0.3f, 2.6f);
        site.Rug(new(-5.7f, 1.2f, -3.1f, 4.2f), home.Accent.Shaded(1.45f));
        (string, Vector3, float)[] sofas = [("sofa", new(-2.5f, 0, 3.2f), -90), ("sofa2", new(-4.8f, 0, 0.62f), 0)];
        foreach ((string name, Vector3 at, float yaw) in sofas)
        {
            using (site.At(at, yaw))
            {
                site.Couch(1.8f, home.Accent);
                // The width must match the couch's, since the enclosure is worked out from it: 1.8
                // gives 1.0 to either side of the sitter.
                site.Anchor(home.Path(name), 0, 0).EnclosingACouch(1.8f);
            }
        }
        using (site.At(new(-4.3f, 0, 2.9f)))
        {
            // The last argument is the table's height, which the donuts repeat to rest on top.
            site.Table(0.7f, 1.2f, Palette.Wood, Palette.DarkWood, 0.4f);
            site.Item("foods/Donuts", 0, 0.4f, 0);
        }
        using (site.Against(Living, Side.West, -0.5f))
        {
            site.Television();
        }
        using (site.Against(Living, Side.East, -0.7f))
        {
            // The refrigerator stands beyond the counter, reaching 1.97 from its middle on one
            // side against 1.2 on the other.
            site.Kitchen(2.4f, home.Accent.Shaded(1.6f));
        }
        using (site.At(new(3.4f, 0, 3.2f)))
        {
            site.Table(1.4f, 0.9f, Palette.PaleWood, Palette.Wood);
            site.Item("foods/HamEgg", 0.2f, Furniture.TableHeight, -0.1f);
            site.Mesh.MirrorZ(() =>
            {
                using (site.At(new(0, 0, -0.65f)))
                {
                    site.Chair(home.Accent, Palette.Wood);
                }
            });
        }
        foreach (float along in (float[])[-3.8f, 3.8f])
        {
            using (site.Against(Living, Side.North, along))
            {
                site.Drapes(2.6f, home.Accent.Shaded(1.4f));
            }
        }
        // 0.06 is the face of the partition, half its thickness in front of z = 0.
        using (site.At(new(-4.8f, 0, 0.06f)))
        {
            site.Framed(SchoolArt.Paintings[2], 0, 1.9f, 1.3f, Palette.DarkWood);
        }
        site.PottedPlant(-5.9f, 4.5f);
        site.Stand(-2.6f, 0.07f, 0, shelves => shelves.Shelves(1.2f, 4, Palette.Wood));
        site.Rug(Plot.Around(0, 4.2f, 1.6f, 0.9f), Palette.Brick);
    }

    static void BackRooms(Site site, Household home)
    {
        foreach ((string name, float along, int poster) in ((string, float, int)[])[("bed", -2.4f, 0), ("bed2", 1.6f, 1)])
        {
            using (site.Against(Bedroom, Side.South, along))
            {
                site.Bed(home.Path(name), name == "bed" ? home.Accent : Palette.Gold);
                site.Poster(SchoolArt.Posters[poster], 0, 1.8f, 0.7f);
            }
        }
        using (site.Against(Bedroom, Side.West))
        {
            site.Drapes(2, home.Accent.Shaded(1.4f));
        }
        site.Rug(new(-4.2f, -3.9f, -2.1f, -1.6f), home.Accent.Shaded(1.5f));
        using (site.Against(Bedroom, Side.North, 0.4f))
        {
            site.Wardrobe(Palette.PaleWood);
            // Stands 1.1 before the wardrobe, turned to face it. The player's has a fixed path
            // outside the Homes tree, so it cannot be found through Household.Path.
            site.Anchor(home == Player ? "WayPoint/myDress" : home.Path("wardrobe"), 0, 1.1f, 180);
        }
        using (site.At(new(-5.3f, 0, -1), 0))
        {
            site.StudyDesk(home.Accent);
        }
        // Half of PaintLift keeps the tiles above the planks and below the mats that Washrooms
        // lays at the full lift.
        site.Surface(new(Bathroom.West, Plan.South, Plan.East, 0), Finishes.Tiles.Tinted(Palette.Silver), Floors.PaintLift / 2);
        // Turned by 90 degrees, the tub's length runs along x, from 1.40 to 3.00.
        using (site.At(new(Bathroom.MiddleX - 0.6f, 0, -4.3f), 90))
        {
            site.Bath(home.Path("bath"));
        }
        using (site.Against(Bathroom, Side.East, 0.8f))
        {
            Toilets.Basins(site, 1);
            site.Framed(SchoolArt.Mirror, 0, 1.5f, 0.9f, Palette.White);
        }
        using (site.At(new(5.5f, 0, -4.3f)))
        {
            site.Toilet();
            site.Anchor(home.Path("toilet"), 0, 0).EnclosingAToilet();
        }
        Washrooms(site, home);
    }

    /// <summary>What makes the bathroom and the toilet look lived in.</summary>
    static void Washrooms(Site site, Household home)
    {
        Colour cloth = home.Accent.Shaded(1.4f);
        using (site.Against(Bathroom, Side.South))
        {
            site.Use(Finishes.Tiles.Tinted(Palette.Glass)).Box(0, 0, 0.02f, Bathroom.Width - 0.1f, 1.42f, 0.04f);
            site.Paint(cloth).Box(0, Floors.PaintLift, 1.6f, 1.1f, 0.01f, 0.6f);
        }
        using (site.Against(Bathroom, Side.West))
        {
            site.Paint(Palette.Steel).Box(0, 1.3f, 0.06f, 1.1f, 0.03f, 0.03f);
            // Both towels end at 1.35, just over the rail: 0.75 + 0.6 and 0.85 + 0.5.
            site.Paint(cloth).Box(-0.25f, 0.75f, 0.06f, 0.4f, 0.6f, 0.05f)
                .Paint(Palette.White).Box(0.25f, 0.85f, 0.06f, 0.4f, 0.5f, 0.05f);
        }
        using (site.At(new(5.5f, 0, Plan.South + 0.12f)))
        {
            site.Framed(SchoolArt.Paintings[1], -0.1f, 1.9f, 0.9f, Palette.Wood);
            site.Paint(cloth).Box(0, Floors.PaintLift, 1.1f, 0.8f, 0.01f, 0.55f);
            site.Paint(Palette.White).Mesh.Cylinder(new(0.45f, 0.7f, 0.08f), new(0.59f, 0.7f, 0.08f), 0.07f, 6);
            site.PottedPlant(-0.9f, 0.45f);
        }
    }

    /// <param name="Setback">The depth of the front garden.</param>
    sealed record Household(string Name, Plot Plot, Side Facing, float Setback, Colour Wall, Colour Roof, Colour Accent)
    {
        /// <summary>Which places of the house are among the manager's points, and their numbers there.</summary>
        public required Dictionary<string, int> Points { get; init; }

        public Lot Lot => Lot.On(Plot, Facing, Setback, Plan.Depth);

        /// <summary>
        /// Used both to name an anchor and to find it again in Build, so the two cannot drift
        /// apart.
        /// </summary>
        public string Path(string place) => $"Homes/{Name}/{place}";
    }
}
