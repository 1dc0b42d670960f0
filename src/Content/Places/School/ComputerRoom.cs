/*
 * Furnishes one room in three steps: desks along the window wall, a table, then the dressing of
 * the two end walls. Seat numbers count up from the constants, so the computers take 31 to 36 and
 * the table 8 to 10, a run the dining hall skips.
 */
namespace Homeroom.Content.Places;

/// <summary>Home of the game club: six computers under the windows and a table for three.</summary>
static class ComputerRoom
{
    const int FirstComputerSeat = 31;
    const int Computers = 6;
    const int FirstTableSeat = 8;

    public static void Furnish(Site site)
    {
        const float Top = Furniture.TableHeight;
        for (int i = 0; i < Computers; i++)
        {
            // Centres run from -3.75 to 3.75, and desks 1.46 wide leave gaps of 0.04. The turn of
            // 180 puts a desk's back to the windows, so local +z leads into the room, where the
            // chair is turned again to face the screen.
            using (site.At(new(i * 1.5f - 3.75f, 0, Room.Flank - 0.4f), 180))
            {
                site.Table(1.46f, 0.7f, Palette.White);
                site.Paint(Palette.Charcoal).Box(0, Top, -0.17f, 0.12f, 0.2f, 0.08f).Box(0, Top, 0.17f, 0.44f, 0.02f, 0.15f);
                site.Box(0.52f, Top, -0.08f, 0.18f, 0.4f, 0.4f);
                using (site.At(new(0, 0, -0.13f)))
                {
                    site.Framed(SchoolArt.Screens[i % SchoolArt.Screens.Length], 0, Top + 0.32f, 0.56f, Palette.Charcoal, 0.02f);
                }
                FreeSeats.Chair(site, FirstComputerSeat + i, 0, 0.58f, 180, Palette.Purple);
            }
        }
        FreeSeats.Table(site, 3, -0.5f, FirstTableSeat, Palette.Yellow, seats: 3);
        site.Anchor("WayPoint/game", -1, -0.4f);
        using (site.At(new(-Room.End, 0, 0), 90))
        {
            site.Framed(SchoolArt.Screens[0], 0, 1.8f, 2.6f, Palette.Black);
            site.Sign("ゲーム部 Game Club", 0, 2.95f, 2.6f, 0.4f, Palette.Purple);
            using (site.At(new(0, 0, 0.23f)))
            {
                site.Cabinet(3, 0.6f, 0.44f, Palette.Charcoal, Palette.Iron);
                // The height matches the cabinet's 0.6, so both items stand on its top.
                site.Item("notepc", -0.8f, 0.6f, 0.03f);
                site.Item("Neko01", 0.8f, 0.6f, 0.03f);
            }
        }
        using (site.At(new(Room.End, 0, -0.5f), -90))
        {
            site.Poster(SchoolArt.Posters[0], -0.6f, 1.8f, 0.8f);
            site.Poster(SchoolArt.Posters[3], 0.6f, 1.8f, 0.8f);
        }
        site.Curtains(Palette.Navy.Shaded(1.3f));
    }
}
