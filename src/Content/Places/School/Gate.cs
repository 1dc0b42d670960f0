/*
 * Builds the campus fence with a main gate in the west side and a back gate in the south, and
 * places the start and title-screen waypoints. Each gate is drawn in a frame centred on its
 * opening, and Pillar serves both. The fence leaves gaps wider than the ways through, because
 * pillars and side walls fill the rest.
 */
namespace Homeroom.Content.Places;

/// <summary>The school fence and its two gates.</summary>
static class Gate
{
    public const float Width = 8;
    public const float BackWidth = 5;

    static readonly FenceStyle Ironwork = new(Finishes.Bars.Tinted(Colour.Hex(0x3F5A5C)), 1.7f, 3.4f, Footing: 0.6f);

    public static void Build()
    {
        using var site = new Site("Gate", Surroundings.BackdropReach);
        // The main gap is 8 + 8 = 16, or 8 to each side. Pillars cover 4 to 5 and the brick walls
        // 5 to 8.2, so they overlap the fence's ends by 0.2. The back gap reaches 3 to each side,
        // the middle of its pillars, and leaves BackWidth clear.
        site.FenceAround(Ironwork, Map.Campus,
            Opening.Arch(Side.West, Map.Gate.Z, Width + 8), Opening.Arch(Side.South, Map.BackGate.X, BackWidth + 1));
        using (site.At(Map.Gate, Side.West.Yaw()))
        {
            foreach (int side in (int[])[-1, 1])
            {
                Pillar(site, side * (Width / 2 + 0.5f), 2.4f);
                site.Use(Finishes.Brick).Solid(side * (Width / 2 + 2.6f), 0, 0, 3.2f, 1.7f, 0.6f);
                site.Paint(Palette.White).Box(side * (Width / 2 + 2.6f), 1.7f, 0, 3.3f, 0.1f, 0.72f);
            }
            // Steps out to the front face of the brick walls, half of their 0.6 depth.
            using (site.At(new(0, 0, 0.3f)))
            {
                site.Sign(Exterior.SchoolName, -Width / 2 - 2.6f, 1.15f, 2.4f, 0.6f, Palette.White, Palette.Navy);
                site.Framed(SchoolArt.Crest, Width / 2 + 2.6f, 1.1f, 0.85f, Palette.White);
            }
            // Two units outside the gate, turned back towards the campus.
            site.Anchor("WayPoint/SpawnP", 0, 2, 180);
        }
        using (site.At(Map.BackGate))
        {
            Pillar(site, -BackWidth / 2 - 0.5f, 1.9f);
            Pillar(site, BackWidth / 2 + 0.5f, 1.9f);
        }
        site.FlowerBed(new Plot(Map.Gate.X - 1.3f, 23, Map.Gate.X - 0.3f, 33));
        site.FlowerBed(new Plot(Map.Gate.X - 1.3f, -5, Map.Gate.X - 0.3f, 5));
        site.FallenPetals(Map.TitlePlayer.X + 2.6f, Map.TitlePlayer.Z + 1, 7);
        site.FallenPetals(Map.TitlePlayer.X + 4, Map.TitlePlayer.Z - 5.5f, 7);
        site.DriftingPetals(Map.Gate.X - 3, Map.Gate.Z + 5);
        site.Anchor("WayPoint/TopMenu", Map.TitlePlayer.X, Map.TitlePlayer.Z, -100);
    }

    static void Pillar(Site site, float x, float height)
    {
        site.Use(Finishes.Brick).Solid(x, 0, 0, 1, height, 1).Shadow(x, 0, 2.2f, 2.2f);
        site.Paint(Palette.White).Box(x, height, 0, 1.2f, 0.16f, 1.2f).Box(x, 0, 0, 1.12f, 0.25f, 1.12f);
        site.Use(Finishes.Lantern).Mesh.Sphere(new(x, height + 0.4f, 0), 0.27f, 8);
        site.Use(Finishes.Lamplight).Mesh.Quad(new(x, 3 * Floors.PaintLift, 0), new(8), Vector3.Up);
    }
}
