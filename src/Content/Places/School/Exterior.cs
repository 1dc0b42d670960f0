/*
 * Dresses the outside of the main building. Build works wall by wall in a frame set on the middle
 * of each edge, where x runs along the wall and positive z points away from it. It puts piers and
 * ledges on the west and east sides, canopies and crests on the south and north, and then the
 * porch and tower on the west. The tower also hands the clock's hands to the landmarks object that
 * the caller passes in.
 */
namespace Homeroom.Content.Places;

/// <summary>What gives the main building its face: piers, cornice, porch and clock tower.</summary>
static class Exterior
{
    public const string SchoolName = "桜丘学園";

    const float Eaves = 2 * Map.School.Storey;
    const float BayLength = 10;

    static readonly Plot Building = Map.School.Building;
    static readonly Finish Trim = Finishes.Plaster.Tinted(Palette.White);
    static readonly Finish Slates = Finishes.RoofTiles.Tinted(Colour.Hex(0x4F7FA8));

    public static void Build(Site site, Landmarks landmarks)
    {
        site.ShadeAround(Building);
        foreach (Side side in (Side[])[Side.West, Side.East])
        {
            using (site.At(Building.Edge(side), side.Yaw()))
            {
                // Piers start at one corner and follow every BayLength; one falls on the far
                // corner only if the depth is a multiple of 10.
                for (float x = -Building.Depth / 2; x <= Building.Depth / 2; x += BayLength)
                {
                    site.Use(Trim).Solid(x, 0, 0.15f, 0.7f, Eaves + 0.6f, 0.4f);
                }
                // Two ledges, one storey apart: the first at 3.2 and the second at 3.2 plus a
                // storey.
                site.Mesh.Repeat(2, new(0, Map.School.Storey, 0), _ => site.Box(0, 3.2f, 0.35f, Building.Depth, 0.12f, 0.5f));
            }
        }
        foreach (Side side in (Side[])[Side.South, Side.North])
        {
            using (site.At(Building.Grown(0.1f).Edge(side), side.Yaw()))
            {
                site.Paint(Palette.Navy).Box(0, 2.75f, 0.7f, 4, 0.14f, 1.4f);
                site.Mesh.Mirror(() => site.Paint(Palette.Concrete).Leg(8.6f, 0.08f, Eaves, 0.14f));
                site.Framed(SchoolArt.Crest, 5.5f, 5.8f, 2, Palette.White);
            }
        }
        using (site.At(Building.Edge(Side.West), Side.West.Yaw()))
        {
            Porch(site);
            Tower(site, landmarks);
        }
    }

    static void Porch(Site site)
    {
        // The roof's underside at 3.1 is also the height of the brick posts below. It is 0.7
        // thick, so the navy slab starts at 3.1 + 0.7 = 3.8 and the sign at 3.45 sits halfway up
        // its front edge.
        site.FlatRoof(new Plot(-4.6f, 0.1f, 4.6f, 3.4f), 3.1f, Trim, 0.7f);
        site.Paint(Palette.Navy).Box(0, 3.8f, 1.8f, 9.5f, 0.12f, 3.5f);
        foreach (float x in (float[])[-4.1f, 4.1f])
        {
            site.Use(Finishes.Brick).Solid(x, 0, 2.9f, 0.6f, 3.1f, 0.6f);
        }
        site.Shadow(0, 1.4f, 11, 5);
        using (site.At(new(0, 0, 3.4f)))
        {
            site.Sign(SchoolName, 0, 3.45f, 3, 0.55f);
        }
    }

    static void Tower(Site site, Landmarks landmarks)
    {
        const float Width = 5.6f;
        const float Top = Eaves + 5;
        // Places the tower's front 0.5 outside the wall: the middle is at 0.5 - 2.8 = -2.3, and
        // the rest stands over the building.
        const float Middle = 0.5f - Width / 2;
        site.Use(Finishes.Brick).Solid(0, Eaves - 0.2f, Middle, Width, 1.4f, Width);
        site.Use(Finishes.Plaster).Solid(0, Eaves + 1.2f, Middle, Width - 0.2f, 3.8f, Width - 0.2f);
        site.Use(Trim).Box(0, Top, Middle, Width + 0.5f, 0.3f, Width + 0.5f);
        site.Use(Slates).Mesh.Cone(new(0, Top + 0.3f, Middle), new(0, Top + 2.8f, Middle), Width * 0.85f, 4);
        site.Paint(Palette.Gold).Mesh.Cone(new(0, Top + 2.6f, Middle), new(0, Top + 4, Middle), 0.12f, 5);
        // Turns about the tower's middle first and then steps out 2.7, half the plaster's width,
        // to reach each face. Yaw 0 is left out because the clock hangs there.
        foreach (int yaw in (int[])[90, 180, 270])
        {
            using (site.At(new(0, Eaves, Middle), yaw))
            using (site.At(new(0, 0, Width / 2 - 0.1f)))
            {
                site.Framed(SchoolArt.Crest, 0, 3.1f, 1.8f, Palette.White, 0.12f);
            }
        }
        // The plaster's front face is at -2.3 + 2.7 = 0.4, so a new Width or Middle must be
        // carried over to this number.
        using (site.At(new(0, Eaves + 3.1f, 0.4f)))
        {
            SceneObject clock = Clocks.Hang(site, Site.Group("SCHOOL_ALL"), 1.45f);
            // The hands are found by name under the clock, so Clocks.Hang has to come first.
            landmarks.LongHand = clock.Child(Clocks.LongHand);
            landmarks.ShortHand = clock.Child(Clocks.ShortHand);
        }
    }
}
