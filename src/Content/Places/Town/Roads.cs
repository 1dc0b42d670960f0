/*
 * Dresses the street plots of the map with kerbs, paint, trees, poles and lamps, and sets the bus
 * on its route. Build marks each street first, then paints the crossings, whose table Mark also
 * reads to leave gaps in kerbs and centre lines. RunsNorth and Stretch let the same code serve
 * streets of either direction by choosing the axis to work along. Poles and Lamps spread their
 * pieces evenly between two end points, and BusLine adds the stop with its shelter.
 */
using static Homeroom.Content.Places.Map.Streets;

namespace Homeroom.Content.Places;

/// <summary>Kerbs, markings, lamps, poles and trees of the streets, and the bus that goes round them.</summary>
static class Roads
{
    /// <summary>
    /// Main is written with its full path because the bare name means another class in this
    /// namespace, as in Sentry.
    /// </summary>
    public static readonly Plot[] All = [Map.Streets.Main, North, West, Shore, HomeLane, MountainRoad];

    /// <summary>
    /// Sets both the length of the painted stripes and the gap in the kerbs, which keeps the two in
    /// step.
    /// </summary>
    const float CrossingWidth = 4;
    /// <summary>
    /// The distance aimed at; Poles stretches or shrinks it to fit a whole number of spans.
    /// </summary>
    const float PolePitch = 24;

    /// <summary>Each zebra crossing: its street, and how far along it lies.</summary>
    static readonly (Plot Street, float At)[] Crossings =
    [
        (Map.Streets.Main, Map.Gate.Z), (Map.Streets.Main, -32), (Map.Streets.Main, 48), (Map.Streets.Main, -115),
        (HomeLane, -85), (North, -85), (Shore, -88), (MountainRoad, -69), (MountainRoad, Map.BackGate.X),
    ];

    static readonly (Vector2 From, Vector2 To, int Count)[] CherryRows =
    [
        (new(-70.4f, 34), new(-70.4f, 66), 4), (new(-70.4f, -14), new(-70.4f, -46), 4), (new(-69, -84), new(-69, -156), 6),
        (new(-44, -48), new(40, -48), 5), (new(-87, -98), new(-87, -152), 4),
    ];

    public static void Build()
    {
        using (var site = new Site("Markings"))
        {
            Array.ForEach(All, street => Mark(site, street));
            foreach ((Plot street, float at) in Crossings)
            {
                Zebra(site, street, at);
            }
        }
        foreach ((Vector2 from, Vector2 to, int count) in CherryRows)
        {
            using var site = new Site("Street trees", Surroundings.TreeReach);
            site.TreeRow(from, to, count);
        }
        Poles(new(-82.7f, 0, -150), new(-82.7f, 0, 68));
        Poles(new(-141, 0, 30.3f), new(-90, 0, 30.3f));
        Poles(new(-145.3f, 0, -150), new(-145.3f, 0, 68));
        Lamps(new(-73.3f, 0, -158), new(-73.3f, 0, -66), 4);
        Lamps(new(-73.3f, 0, -40), new(-73.3f, 0, 8), 3);
        Lamps(new(-73.3f, 0, 29), new(-73.3f, 0, 70), 3);
        Lamps(new(-140, 0, 37.7f), new(-92, 0, 37.7f), 4);
        Lamps(new(-58, 0, -53.3f), new(92, 0, -53.3f), 6);
        Lamps(new(-140, 0, -169.7f), new(-94, 0, -169.7f), 3);
        BusLine();
    }

    /// <summary>
    /// A square plot counts as running east to west.
    /// </summary>
    static bool RunsNorth(Plot street) => street.Depth > street.Width;

    /// <summary>A piece of a street, from kerb to kerb.</summary>
    static Plot Stretch(Plot street, float at, float length) => RunsNorth(street)
        ? street with { South = at - length / 2, North = at + length / 2 }
        : street with { West = at - length / 2, East = at + length / 2 };

    static void Mark(Site site, Plot street)
    {
        // Half a unit is added all round, so a crossing 4 long clears 5 of kerb and centre line.
        Plot[] crossings = [.. Crossings.Select(crossing => Stretch(crossing.Street, crossing.At, CrossingWidth).Grown(0.5f))];
        // Further gaps in the kerb: the car park stretched to the edge of MountainRoad, and a
        // patch across the north end of the main street.
        Plot[] mouths =
            [Map.Town.CarPark with { North = MountainRoad.South }, Stretch(Map.Streets.Main, Map.Streets.Main.North + 1, 2).Grown(1)];
        site.Use(Finishes.Concrete.Tinted(Palette.Silver));
        // Taking away the streets themselves leaves a rim 0.25 wide, broken wherever another
        // street joins or a gap is listed.
        foreach (Plot kerb in street.Grown(0.25f).Without([.. All, .. crossings, .. mouths]))
        {
            site.Box(kerb.MiddleX, 0, kerb.MiddleZ, kerb.Width, 0.08f, kerb.Depth);
        }
        (float start, float end) = RunsNorth(street) ? (street.South, street.North) : (street.West, street.East);
        // Dashes of 3 with gaps of 3, kept back from both ends. A street from 0 to 100 gets them
        // centred on 10, 16 and so on up to 88.
        for (float at = start + 10; at < end - 8; at += 6)
        {
            Plot dash = Stretch(street, at, 3);
            // The dash is tested at the full width of the street, so one that merely touches a
            // crossing's cleared stretch is left out whole.
            if (!crossings.Any(dash.Overlaps))
            {
                Vector2 size = RunsNorth(street) ? new(0.16f, 3) : new(3, 0.16f);
                site.Surface(Plot.Around(dash.MiddleX, dash.MiddleZ, size.X, size.Y), Finishes.RoadPaint, Floors.PaintLift);
            }
        }
    }

    /// <summary>
    /// The at value is a world coordinate, z for a street that runs north and x for the others, not
    /// a distance from the street's end.
    /// </summary>
    static void Zebra(Site site, Plot street, float at)
    {
        float across = Math.Min(street.Width, street.Depth);
        // The turn lays local x across the street in both cases, so the stripes and the sign need
        // no case of their own.
        using (site.At(Stretch(street, at, CrossingWidth).Middle(), RunsNorth(street) ? 0 : 90))
        {
            // One stripe for each whole unit of width: a street 6.5 wide gets 6. It must be at
            // least 1 wide.
            foreach (Vector3 stripe in Plot.Around(0, 0, across, 1).Grid((int)across, 1))
            {
                site.Surface(Plot.Around(stripe.X, 0, 0.5f, CrossingWidth), Finishes.RoadPaint, Floors.PaintLift);
            }
            site.Stand(-across / 2 - 0.6f, -CrossingWidth / 2 - 0.5f, 0, sign => sign.RoadSign(TownArt.Crossing));
        }
    }

    /// <summary>
    /// Needs a count of 2 or more, since the step divides by count - 1. Four lamps from z -158 to
    /// -66 stand about 30.7 apart, with one on each end point.
    /// </summary>
    static void Lamps(Vector3 from, Vector3 to, int count)
    {
        using var site = new Site("Street lamps", Surroundings.TreeReach);
        for (int i = 0; i < count; i++)
        {
            Vector3 spot = Vector3.Lerp(from, to, i / (count - 1f));
            site.Lamp(spot.X, spot.Z);
        }
    }

    static void Poles(Vector3 from, Vector3 to)
    {
        using var site = new Site("Poles", Surroundings.DetailReach);
        // A run of 218 makes 9.08 pitches, so 9 spans of about 24.2 and 10 poles. The ends must be
        // more than half a pitch apart, or the count rounds to zero and the next line divides by
        // it.
        int spans = (int)MathF.Round(from.DistanceTo(to) / PolePitch);
        float span = from.DistanceTo(to) / spans;
        // Turns local z along the line, so each pole's cross arm lies square to the wires.
        using (site.At(from, Quaternion.Looking(to - from).Angles.Y))
        {
            for (int i = 0; i <= spans; i++)
            {
                // Poles 1, 4, 7 and so on carry a transformer.
                site.Stand(0, i * span, 0, pole => pole.UtilityPole(withTransformer: i % 3 == 1));
            }
            // Four steps to a span, with the sine taken in degrees: the wire drops 0, 0.42, 0.6
            // and 0.42 below WireHeight and is back at full height on the next pole.
            Vector3[] wire = [.. Enumerable.Range(0, 4 * spans + 1)
                .Select(step => new Vector3(0.7f, StreetFurniture.WireHeight - 0.6f * Maths.Sin(step % 4 * 45), step * span / 4))];
            site.Paint(Palette.Charcoal).Mesh.Mirror(() => site.Mesh.Tube(wire, 0.035f, 3, caps: false));
        }
    }

    static void BusLine()
    {
        using var site = new Site("Bus stop", Surroundings.DetailReach);
        // The anchors keep the order of BusRoute, which needs at least one point because the bus
        // starts on the first.
        SceneObject[] way = [.. BusRoute.Select((point, i) => site.Anchor($"BusRoute/point{i}", point.X, point.Z))];
        // The starting yaw of 180 is fixed here, not worked out from the route.
        Templates.Load("bus").Place(null, way[0].Position, new(0, 180, 0)).Add(new bus { way = way });
        using (site.At(BusStop, Side.West.Yaw()))
        {
            site.Paint(Palette.Yellow).Mesh.Disc(new(0, Floors.PaintLift, 0), 0.55f, Vector3.Up);
            site.Stand(-1.1f, 0.3f, 90, sign => sign.RoadSign(TownArt.BusStop));
            site.FlatRoof(new(-2.2f, -3, 2.2f, -0.9f), 2.5f, Finishes.Plain.Tinted(Palette.Green), 0.14f);
            site.Paint(Palette.White).Solid(-2, 0, -2.8f, 0.1f, 2.5f, 0.1f).Solid(2, 0, -2.8f, 0.1f, 2.5f, 0.1f)
                .Lattice(0, 0.3f, -2.8f, 3.9f, 1.9f, 0.05f);
            // The lattice is 0.05 thick around z -2.8, so -2.77 and, for the back, -2.83 hang the
            // pictures 0.005 clear of its faces.
            using (site.At(new(0, 0, -2.77f)))
            {
                site.Sign("学園前 School Gate", -0.5f, 1.8f, 2.4f, 0.4f, Palette.Green);
                site.Poster(SchoolArt.Timetable, 1.35f, 1.55f, 0.8f);
            }
            // The back of the shelter faces the square: the school's posters hang there.
            using (site.At(new(0, 0, -2.83f), 180))
            {
                site.Poster(SchoolArt.Posters[0], -0.85f, 1.25f, 0.85f);
                site.Poster(SchoolArt.Posters[1], 0.85f, 1.25f, 0.85f);
            }
            site.Stand(0, -2.3f, 0, bench => bench.Bench(3));
        }
        // Outside the shelter's At, so these are world coordinates again.
        site.DriftingPetals(-76, 36);
    }
}
