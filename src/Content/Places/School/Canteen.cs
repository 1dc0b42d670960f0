/*
 * Furnishes two rooms through a shared drawing cursor, the site. Each using block on At moves and
 * turns the local origin, often onto a wall with +z pointing into the room, and the former frame
 * returns when the block ends. Numbers inside a block therefore count from that wall, and the
 * counter and the drinks machines are nested in this way. Paint stays in force until it is
 * changed, so the order of paint and shape calls matters.
 */
namespace Homeroom.Content.Places;

/// <summary>The school shop and the dining hall across the corridor from it.</summary>
static class Canteen
{
    const float CounterHeight = 0.8f;

    public static void FurnishDiningHall(Site site)
    {
        // The fourth argument is the first seat number. Tables step by four, but 8 to 10 belong to
        // the computer room's table of three, and the shop goes on at 19 and 23. A new table needs
        // numbers outside these runs.
        FreeSeats.Table(site, -2.3f, -1.5f, 0, Palette.Orange);
        FreeSeats.Table(site, 2.3f, -1.5f, 4, Palette.Green);
        FreeSeats.Table(site, -2.3f, 1.9f, 11, Palette.Green);
        FreeSeats.Table(site, 2.3f, 1.9f, 15, Palette.Orange);
        using (site.At(new(Room.End, 0, 0), -90))
        {
            site.Framed(SchoolArt.Menu, 0, 2, 2.6f, Palette.DarkWood);
            site.Poster(SchoolArt.Posters[2], 2.5f, 1.9f, 0.7f);
            site.Poster(SchoolArt.Posters[3], -2.5f, 1.9f, 0.7f);
            site.PottedPlant(3.4f, 0.45f);
        }
        using (site.At(new(-Room.End, 0, 0), 90))
        {
            Toilets.Basins(site, 2);
            site.Framed(SchoolArt.Paintings[2], 0, 2, 1.6f, Palette.Wood);
            site.PottedPlant(-3.4f, 0.45f);
            site.Item("trashbox", 1.5f, 0, 0.35f);
        }
        // The two strings run diagonally and cross at x = 0, z = 0.25.
        site.Bunting(new(-Room.End, 3.5f, -2), new(Room.End, 3.5f, 2.5f));
        site.Bunting(new(-Room.End, 3.5f, 2.5f), new(Room.End, 3.5f, -2));
        site.Curtains(Palette.Yellow.Shaded(1.5f));
    }

    public static void FurnishShop(Site site)
    {
        using (site.At(new(-Room.End, 0, 1.3f), 90))
        {
            Counter(site);
        }
        string[] machines = ["cold", "cold2", "cold3"];
        Colour[] colours = [Palette.Red, Palette.Blue, Palette.Green];
        for (int i = 0; i < machines.Length; i++)
        {
            // The anchor stands 1.15 from the wall. The machine is set back 0.78 from it, so its
            // centre is 0.37 from the wall and its 0.7 depth all but touches. At a step of 1.2,
            // machines 1.05 wide leave gaps of 0.15.
            using (site.At(new(Room.End - 1.15f, 0, i * 1.2f - 3), -90))
            {
                site.Anchor($"SCHOOL_ALL/RESTAURANT/{machines[i]}", 0, 0);
                using (site.At(new(0, 0, -0.78f)))
                {
                    site.VendingMachine(colours[i]);
                }
            }
        }
        FreeSeats.Table(site, 0.5f, 2.2f, 19, Palette.Sky);
        FreeSeats.Table(site, 3.3f, 2.2f, 23, Palette.Pink);
        using (site.At(new(Room.End, 0, 0), -90))
        {
            site.Sign("つめた～い Cold drinks", -1.8f, 2.35f, 3, 0.45f, Palette.Blue);
            site.Framed(SchoolArt.Menu, 2, 1.9f, 2, Palette.DarkWood);
        }
        site.Curtains(Palette.Cream);
        site.Thing("cart", -4.2f, 0, -3, 90);
    }

    /// <summary>A drinks machine that stands on the origin and faces +z.</summary>
    public static void VendingMachine(this Site site, Colour colour)
    {
        site.Paint(colour).Solid(0, 0, 0, 1.05f, 1.85f, 0.7f).Shadow(0, 0, 1.7f, 1.4f);
        site.Poster(SchoolArt.Drinks, 0, 1.28f, 0.9f, 0.35f);
        site.Paint(Palette.Black).Box(-0.08f, 0.2f, 0.35f, 0.65f, 0.2f, 0.03f).Paint(Palette.Silver)
            .Box(0.36f, 0.52f, 0.35f, 0.14f, 0.2f, 0.03f);
    }

    /// <summary>Shelves on the wall at z = 0, then the clerk, the counter and the buyer.</summary>
    static void Counter(Site site)
    {
        for (int unit = -1; unit <= 1; unit++)
        {
            using (site.At(new(unit * 1.65f, 0, 0)))
            {
                site.Shelves(1.6f, 5, Palette.White, unit == 0 ? SchoolArt.Bottles : SchoolArt.Snacks);
            }
        }
        site.Sign("売店 SHOP ¥120", 0, 2.5f, 3.6f, 0.6f, Palette.Orange);
        using (site.At(new(0.6f, 0, 1.7f)))
        {
            site.Chair(Palette.Red);
            site.Anchor("School/shopChair", 0, 0);
            // This is 3.2 from the wall, beyond the counter's front at 2.7, and turned by 180 to
            // face the clerk.
            site.Anchor("School/shop2", 0, 1.5f, 180);
        }
        using (site.At(new(-0.3f, 0, 2.4f)))
        {
            site.Cabinet(4.4f, CounterHeight, 0.6f, Palette.Cream, Palette.Wood);
            site.Paint(Palette.Charcoal).Box(1.7f, CounterHeight, 0, 0.4f, 0.12f, 0.36f)
                .Box(1.7f, CounterHeight + 0.12f, -0.1f, 0.3f, 0.2f, 0.05f);
            for (int tray = 0; tray < 3; tray++)
            {
                var middle = new Vector3(-1.7f + tray * 0.7f, CounterHeight, 0);
                site.Paint(Palette.DarkWood).Box(middle.X, middle.Y, 0, 0.6f, 0.04f, 0.4f)
                    .Paint(tray == 1 ? Palette.Blossom : Palette.Gold);
                // These take the paint left by the end of the chain above. They start at -0.18 and
                // step by 0.18, so the three sit centred on their tray.
                site.Mesh.Repeat(3, new(0.18f, 0, 0),
                    _ => site.Mesh.Ellipsoid(middle + new Vector3(-0.18f, 0.07f, 0), new(0.08f, 0.05f, 0.14f), 6));
            }
            // Eleven stripes, 0.4 wide and centred from -2 to 2, span 4.4, the width of the
            // counter. Their upper ends at z = -2.4 in this frame meet the shelf wall.
            for (int stripe = 0; stripe < 11; stripe++)
            {
                float x = stripe * 0.4f - 2;
                site.Paint(stripe % 2 == 0 ? Palette.Red : Palette.White).Mesh
                    .Beam(new(x, 3.4f, -2.4f), new(x, 2.9f, -1.2f), new(0.4f, 0.03f));
            }
        }
        site.Item("Knife", -2.2f, 0, 0.9f);
    }
}
