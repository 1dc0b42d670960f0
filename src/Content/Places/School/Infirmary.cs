/*
 * Furnishes the infirmary inside a site that the caller has opened. Furnish gives each piece its
 * own frame, so a piece and the waypoint that belongs to it move together, and Bed is drawn twice
 * by the west wall. Wall pieces use frames on the wall itself, with z pointing into the room.
 */
namespace Homeroom.Content.Places;

/// <summary>The nurse's desk, two beds, and the height meter and scales of the physical check.</summary>
static class Infirmary
{
    public static void Furnish(Site site)
    {
        using (site.At(new(3.2f, 0, 2.7f), 180))
        {
            site.Anchor("WayPoint/nurse", 0, 0);
            StaffRoom.Desk(site, Palette.White, Palette.Pink);
        }
        site.Anchor("WayPoint/nurse4", 0.6f, -0.8f);
        using (site.At(new(0.9f, 0, 3.2f), 180))
        {
            site.Anchor("WayPoint/nurse2", 0, 0);
            site.Paint(Palette.PaleWood).Box(0, 0, -0.05f, 0.5f, 0.02f, 0.6f).Box(0, 0, -0.28f, 0.1f, 2.05f, 0.05f);
            site.Paint(Palette.Red).Box(0, 1.78f, -0.15f, 0.12f, 0.03f, 0.3f);
            // Nine marks from 0.3 to 1.9, at z -0.25 so that they lie 0.005 in front of the post.
            site.Paint(Palette.Black).Mesh
                .Repeat(9, new(0, 0.2f, 0), _ => site.Mesh.Quad(new(0, 0.3f, -0.25f), new(0.07f, 0.012f), Vector3.UnitZ));
            site.Screen(0, 0, -0.28f, 0.1f, 2.05f, 0.05f);
        }
        using (site.At(new(-0.7f, 0, 3), 180))
        {
            site.Anchor("WayPoint/nurse3", 0, 0);
            site.Paint(Palette.Teal).Box(0, 0, 0.05f, 0.45f, 0.03f, 0.6f).Box(0, 0, 0.36f, 0.07f, 0.95f, 0.05f).Mesh
                .Cylinder(new(0, 1.05f, 0.32f), new(0, 1.05f, 0.4f), 0.16f);
            // Narrower than the teal drum but 0.01 longer at both ends, so it shows as a white
            // dial with a teal rim. The red needle is longer again by 0.005 at each end, or the
            // dial would hide it.
            site.Paint(Palette.White).Mesh.Cylinder(new(0, 1.05f, 0.31f), new(0, 1.05f, 0.41f), 0.13f);
            site.Paint(Palette.Red).Box(0, 1.05f, 0.36f, 0.012f, 0.11f, 0.11f);
            site.Screen(0, 0.89f, 0.36f, 0.34f, 0.34f, 0.1f).Screen(0, 0.03f, 0.36f, 0.07f, 0.86f, 0.05f);
        }
        for (int bed = 0; bed < 2; bed++)
        {
            // The beds stand at z 2.7 and 0.3. Turned by 90, their head ends point to the wall,
            // and the 1.05 leaves 0.05 behind a bed that reaches 1 from its middle.
            using (site.At(new(-Room.End + 1.05f, 0, 2.7f - bed * 2.4f), 90))
            {
                Bed(site);
            }
        }
        using (site.At(new(Room.End, 0, -0.4f), -90))
        {
            site.Framed(SchoolArt.EyeChart, -1.9f, 1.7f, 0.55f, Palette.Silver, 0.02f);
            site.Sign("＋", 0.3f, 2.5f, 0.5f, 0.5f, Palette.Green);
            // Half the cabinet's depth of 0.5 plus 0.01, to keep its back off the wall. The
            // syringes stand at 0.8, the cabinet's height, and must follow it.
            using (site.At(new(0.3f, 0, 0.26f)))
            {
                site.Cabinet(2.4f, 0.8f, 0.5f, Palette.White, Palette.Blossom);
                site.Item("syringe", -0.7f, 0.8f, 0.1f, 90);
                site.Medicine(SyringeKind.Reviving, 0.1f, 0.8f, 0.1f);
                site.Medicine(SyringeKind.AntiZombie, 0.8f, 0.8f, 0.1f);
            }
            site.Framed(SchoolArt.Bottles, 0.3f, 1.65f, 2.2f, Palette.White);
        }
        using (site.At(new(0, 0, -3.45f)))
        {
            site.Bench(2.6f, Palette.Blossom);
        }
        using (site.At(new(-Room.End, 0, -2.3f), 90))
        {
            site.Shelves(1.6f, 4, Palette.White, SchoolArt.Bottles);
            site.Poster(SchoolArt.Posters[2], -2.6f, 2, 0.7f);
            site.Framed(SchoolArt.Paintings[1], -4.9f, 2, 1, Palette.White);
        }
        site.Surface(Plot.Around(0.6f, -0.8f, 3.4f, 2.4f), Finishes.Carpet.Tinted(Colour.Hex(0xCDE8D5)), Floors.PaintLift);
        site.PottedPlant(4.4f, 3.3f);
        site.Curtains(Palette.Blossom);
    }

    static void Bed(Site site)
    {
        // The taller board at z -1 is the head end, where the pillow also lies. A single barrier
        // covers the bed up to 0.55.
        site.Paint(Palette.Steel).Box(0, 0, -1, 1, 0.9f, 0.05f).Box(0, 0, 1, 1, 0.65f, 0.05f)
            .Barrier(0, 0, 0, 1, 0.55f, 2).Shadow(0, 0, 1.8f, 2.8f);
        site.Paint(Palette.White).Box(0, 0.3f, 0, 0.96f, 0.2f, 1.95f).Mesh.Box(new(0, 0.55f, -0.72f), new(0.6f, 0.12f, 0.36f), 0.05f);
        site.Paint(Palette.Sky).Mesh.Box(new(0, 0.47f, 0.28f), new(1.02f, 0.2f, 1.36f), 0.05f);
        // A cloth screen beside the bed, from 0.3 to 1.9 high. For the first bed it falls between
        // the two, at about z 1.6 in the room.
        site.Paint(Colour.Hex(0xD5EEDF)).Solid(1.1f, 0.3f, -0.2f, 0.04f, 1.6f, 1.6f);
        site.Paint(Palette.Steel).Leg(1.1f, 0.62f, 1.95f, 0.05f).Leg(1.1f, -1, 1.95f, 0.05f);
    }
}
