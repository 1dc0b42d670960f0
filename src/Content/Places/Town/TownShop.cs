/*
 * Builds the corner shop on its lot in two passes: Shell raises the building and what stands in
 * front of it in one site, then Build opens a second site for the room. Positions count from the
 * frame of the innermost using block, so a call moved out of its block lands elsewhere. Table
 * goods and medicines both go through Display, which has a callback make each item and then reads
 * the price back from it. Counter also records where keeper and buyer stand in the landmarks.
 */
using Homeroom.Content.Things;

namespace Homeroom.Content.Places;

/// <summary>The corner shop: food over the counter, and tools and weapons on its tables.</summary>
static class TownShop
{
    const int KeeperPoint = 0;
    const int CounterPoint = 1;
    const int MedicinePrice = 500;
    const float TableHeight = 0.65f;

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above Lot, which reads
    /// Room.Depth.
    /// </summary>
    static readonly Plot Room = Plot.Around(0, 0, 15, 10);
    static readonly Lot Lot = Lot.On(Map.Town.Shop, Side.East, 6, Room.Depth);

    /// <summary>One row for each table, with prices in yen.</summary>
    static readonly (ItemCode Item, int Price)[][] Goods =
    [
        [(ItemCode.Cola, 120), (ItemCode.Milk, 120), (ItemCode.Donuts, 120), (ItemCode.Hamburger, 150), (ItemCode.Cake, 150)],
        [(ItemCode.Lighter, 100), (ItemCode.Syringe, 300), (ItemCode.Knife, 300), (ItemCode.Mask, 500), (ItemCode.Mine, 800)],
        [(ItemCode.Pistol, 1000), (ItemCode.Revolver, 1200), (ItemCode.Uzi, 1500), (ItemCode.TimeBomb, 1000), (ItemCode.TacticalKnife, 500)],
    ];

    public static Plot Footprint => Lot.ToWorld(Room);

    /// <summary>
    /// Goods hang under this group and not under the room's site, which is why Display hands out
    /// their spots in world coordinates.
    /// </summary>
    static SceneObject Stock => Site.Group("ShopItems");

    public static void Build(Landmarks landmarks)
    {
        Shell();
        using Site site = Lot.Open("Shop room");
        site.Inside(Room, 20);
        using (site.Against(Room, Side.West))
        {
            Counter(site, landmarks);
        }
        // The tables stand at x -0.6, 2.2 and 5, turned a quarter so that their long sides run
        // from north to south. A fourth row in Goods would put a table at 7.8, past the east wall
        // at 7.5.
        for (int table = 0; table < Goods.Length; table++)
        {
            using (site.At(new(table * 2.8f - 0.6f, 0, -0.2f), -90))
            {
                (ItemCode Item, int Price)[] goods = Goods[table];
                Display(site, goods.Length, (i, spot) => Props.ShopItem(ItemNames.PathOf(goods[i].Item), goods[i].Price, Stock, spot));
            }
        }
        site.Stand(3.4f, 4.2f, 180, Pharmacy);
        // Six units 1.85 apart, from x -3.4 to 5.85: the first three hold bottles and the rest
        // snacks. The signs below hang over the middle unit of each three, at -1.55 and 4, so they
        // must move when the spacing does.
        for (int unit = 0; unit < 6; unit++)
        {
            using (site.Against(Room, Side.South, unit * 1.85f - 3.4f))
            {
                site.Shelves(1.8f, 5, Palette.White, unit < 3 ? SchoolArt.Bottles : SchoolArt.Snacks);
            }
        }
        using (site.Against(Room, Side.South))
        {
            site.Sign("飲み物 Drinks", -1.55f, 2.5f, 2.4f, 0.45f, Palette.Blue);
            site.Sign("お菓子 Snacks", 4, 2.5f, 2.4f, 0.45f, Palette.Orange);
        }
        // Units run from -1 to 1 to lie evenly about the wall's middle, so unit + 1 picks posters
        // 0 to 2. Only the middle unit is given snacks.
        for (int unit = -1; unit <= 1; unit++)
        {
            using (site.Against(Room, Side.East, unit * 2.05f))
            {
                site.Shelves(2, 4, Palette.White, unit == 0 ? SchoolArt.Snacks : null);
                site.Poster(SchoolArt.Posters[unit + 1], 0, 2.35f, 0.65f);
            }
        }
    }

    static void Shell()
    {
        using Site site = Lot.Open("Shop");
        Finish wall = Finishes.Tiles.Tinted(Palette.White);
        site.GroundFloor(Room, Buildings.Style(wall, Finishes.Concrete, Palette.White, Colour.Hex(0xBFE8CF), Palette.Silver),
            Finishes.Tiles,
            Opening.Door(Side.North, -3, OpeningKind.GlassDoor, 2.4f), Opening.Window(Side.North, 2.9f, 8, 0.65f));
        site.Paint(Palette.Green).Box(0, 2.75f, Room.North + 0.4f, Room.Width + 0.4f, 1.1f, 0.55f);
        site.FlatRoof(Room.Grown(0.25f), Buildings.Storey, Finishes.Concrete, 0.4f);
        site.Paint(Palette.Orange).Box(0, 2.68f, Room.North + 0.42f, Room.Width + 0.5f, 0.16f, 0.6f);
        site.UpperStorey(new(-7, -4.5f, 4, 2.5f), Buildings.Storey + 0.4f, Finishes.Plaster, Palette.Silver, Colour.Hex(0x5E9C8C));
        // The green band's front is at 0.4 + 0.55 / 2 = 0.675 beyond the wall, so at 0.68 the
        // signs lie just in front of it. Any closer and the band would hide them.
        using (site.At(new(0, 0, Room.North + 0.68f)))
        {
            site.Sign("さくらマート SAKURA MART", 0, 3.36f, 7, 0.8f, Palette.White, Palette.Green);
            site.Sign("24H", -6, 3.36f, 1.2f, 0.6f, Palette.Orange);
        }
        Colour[] machines = [Palette.Red, Palette.Blue];
        for (int i = 0; i < machines.Length; i++)
        {
            using (site.At(new(-6.7f + i * 1.15f, 0, Room.North + 0.5f)))
            {
                site.VendingMachine(machines[i]);
            }
        }
        using (site.At(new(3, 0, Room.North + 0.6f)))
        {
            site.Bench(2.4f, Palette.Sky);
        }
        site.Item("trashbox", 6.6f, 0, Room.North + 0.6f);
        site.Detour(6.6f, Room.North + 0.6f, 0.7f, 0.7f);
    }

    /// <summary>From the wall outwards: shelves, the keeper, the counter and the buyer.</summary>
    static void Counter(Site site, Landmarks landmarks)
    {
        const float Height = 0.8f;
        site.Shelves(4, 5, Palette.White, SchoolArt.Snacks);
        site.Sign("お弁当 Food ¥120", 0, 2.5f, 3, 0.5f, Palette.Red);
        // This frame is the keeper's place, 1.5 from the wall. The buyer's point is 1.55 further
        // out, at 3.05, and turned 180 to face back; the counter between them covers 1.95 to 2.55,
        // so moving one of the three means checking the others.
        using (site.At(new(0, 0, 1.5f)))
        {
            site.Chair(Palette.Green);
            landmarks.Points[KeeperPoint] = site.Anchor("Points/shop", 0, 0);
            landmarks.Points[CounterPoint] = site.Anchor("Points/counter", 0, 1.55f, 180);
            site.Anchor("WayPoint/shop2", 0.8f, 1.55f, 180);
        }
        using (site.At(new(0, 0, 2.25f)))
        {
            site.Cabinet(4, Height, 0.6f, Palette.Green, Palette.White);
            site.Paint(Palette.Charcoal).Box(-0.8f, Height, 0, 0.4f, 0.12f, 0.36f).Box(-0.8f, Height + 0.12f, -0.1f, 0.3f, 0.2f, 0.05f);
            site.Paint(Palette.Red).Box(1.5f, Height, 0, 0.7f, 0.5f, 0.4f).Poster(SchoolArt.Snacks, 1.5f, Height + 0.3f, 0.62f, 0.2f);
        }
    }

    /// <summary>
    /// Runs inside the frame of the stand that Build sets up. The four kinds share one price and
    /// make a table 4 × 0.95 = 3.8 long.
    /// </summary>
    static void Pharmacy(Site site)
    {
        SyringeKind[] kinds = [SyringeKind.AntiZombie, SyringeKind.Reviving, SyringeKind.Sleeping, SyringeKind.Appetite];
        Display(site, kinds.Length, (i, spot) => Props.ShopMedicine(kinds[i], MedicinePrice, Stock, spot));
    }

    /// <summary>A table of goods with their price tags; <paramref name="sell"/> puts the numbered one on its spot.</summary>
    static void Display(Site site, int count, Func<int, Vector3, SceneObject> sell)
    {
        const float Pitch = 0.95f;
        const float Depth = 0.55f;
        site.Cabinet(count * Pitch, TableHeight, Depth, Palette.White, Palette.Cream);
        // The grid cuts the table top into one cell for each item, so spots lie Pitch apart about
        // the middle: five items stand at x -1.9, -0.95, 0, 0.95 and 1.9.
        foreach ((int i, Vector3 spot) in Plot.Around(0, 0, count * Pitch, Depth).Grid(count, 1).Index())
        {
            // The tag shows the price that the made item carries, not the one in the table, so the
            // two can't differ. Whatever sell returns must have a buy component.
            int price = sell(i, site.ToWorld(spot with { Y = TableHeight })).Require<buy>().price;
            Artwork tag = Artwork.Label($"¥{price}", Palette.Red, Palette.Yellow, 2.4f);
            site.Paint(Palette.Teal).Box(spot.X, TableHeight, 0, Pitch - 0.25f, 0.004f, Depth - 0.1f);
            // Turning the frame by 180 about the spot gives both long sides the same tag and
            // picture. The tag lies 0.01 further out than the picture, so it stays visible where
            // they overlap.
            foreach (float yaw in (float[])[0, 180])
            {
                using (site.At(spot, yaw))
                {
                    site.Poster(tag, 0, TableHeight - 0.13f, 0.34f, Depth / 2 + 0.02f);
                    site.Poster(i % 2 == 0 ? SchoolArt.Snacks : SchoolArt.Bottles, 0, 0.25f, Pitch - 0.04f, Depth / 2 + 0.01f);
                }
            }
        }
    }
}
