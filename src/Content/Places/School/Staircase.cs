/*
 * Builds and furnishes a stairwell from two equal flights joined by a landing at half a storey.
 * Build places the lower flight from the south edge of Well up to LandingEdge, then the upper one
 * turned about, so that it climbs back over the same run to the full storey. Both go through
 * Flight, and their x positions, width and Well must be changed together. Furnish is separate and
 * only dresses the walls and floor for the storey it is given.
 */
namespace Homeroom.Content.Places;

/// <summary>One storey of the school's switchback stairs, in the frame of their <see cref="Room"/>.</summary>
static class Staircase
{
    public static readonly Plot Well = new(-5, -3.6f, 1.4f, 4);

    /// <summary>The x of the middle of the flight that arrives on the storey above.</summary>
    public const float UpperFlight = -0.25f;

    public static readonly Band[] Lining = [new(Finishes.Plaster, 1), new(Finishes.Plaster)];

    const float LowerFlight = -3.35f;
    /// <summary>
    /// With flights centred at -3.35 and -0.25, this width makes them meet at x = -1.8 and leaves
    /// 0.1 to each side of Well.
    /// </summary>
    const float FlightWidth = 3.1f;
    const float LandingEdge = 1;
    const float Rise = Map.School.Storey / 2;

    static readonly Finish Treads = Finishes.Planks.Tinted(Colour.Hex(0xE8C896));

    public static void Build(Site site)
    {
        float run = LandingEdge - Well.South;
        using (site.At(new(LowerFlight, 0, Well.South)))
        {
            Flight(site, run);
        }
        using (site.At(new(UpperFlight, Rise, LandingEdge), 180))
        {
            Flight(site, run);
        }
        // The south edge is first moved out by 0.05 so that the shrinking brings it back to
        // LandingEdge exactly, flush with the flights, while the other three sides stay clear of
        // the walls.
        Plot landing = (Well with { South = LandingEdge - 0.05f }).Grown(-0.05f);
        site.Use(Treads).Mesh.Box(landing.Middle(Rise - 0.15f), new(landing.Width, 0.3f, landing.Depth));
        site.Slab(landing, Rise);
        // Closes the gap between the room's ceiling and the floor above, south of the well. Just
        // the face towards the well and the underside are drawn.
        site.Use(Finishes.Plaster).Mesh.Block(
            new(Well.West, Room.CeilingHeight, -Room.Flank), new(Well.East, Map.School.Storey, Well.South),
            faces: Faces.Front | Faces.Bottom);
        site.Wall(Well.Grown(-0.1f) with { East = Well.East }, Side.East, new WallStyle(Map.School.Storey, Lining, Lining));
        site.Paint(Palette.Wood).Box(Well.East, 0, Well.South, 0.24f, Map.School.Storey, 0.08f);
    }

    /// <summary>
    /// The storey also indexes the paintings, so it must be a valid position in that array.
    /// </summary>
    public static void Furnish(Site site, int storey)
    {
        using (site.At(new(Room.End, 0, 0), -90))
        {
            site.Framed(SchoolArt.Notices, 0, 1.7f, 2.4f, Palette.DarkWood);
        }
        using (site.At(new(-Room.End, 0, 0), 90))
        {
            site.Framed(SchoolArt.Paintings[storey], 1.4f, 2.7f, 1.5f, Palette.Gold);
            site.Sign(storey == 0 ? "▲ 2F" : "▲ 屋上 Roof", 3, 1.9f, 1.2f, 0.35f, Palette.Teal);
        }
        if (storey == 0)
        {
            // These stand inside Well, below the landing; the plant in the other branch is at x =
            // 2, outside the well's east edge at 1.4.
            site.Paint(Palette.Soil).Solid(-0.2f, 0, 3.3f, 0.8f, 0.6f, 0.7f).Box(-0.15f, 0.6f, 3.3f, 0.55f, 0.4f, 0.5f);
            site.Item("foods/Pumpkin", 0.8f, 0, 3.3f);
        }
        else
        {
            site.PottedPlant(2, 3.4f);
        }
    }

    static void Flight(Site site, float run)
    {
        site.Stairs(FlightWidth, Rise, run, Treads, solid: false);
        // One local side serves both flights: the half turn of the upper one brings its railing to
        // x = -1.74, beside the lower one's at -1.86.
        const float Inner = FlightWidth / 2 - 0.06f;
        site.Fence(FenceStyle.Railing, new(Inner, 0, 0.1f), new(Inner, Rise, run - 0.1f));
    }
}
