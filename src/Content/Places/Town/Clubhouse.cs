/*
 * Builds a small house from three sites opened on the same lot and returns the root of one of
 * them, the shell. The sign is finished first and stays outside that root. The games room and its
 * loose items are hung under the shell, so whatever is done to the returned object covers the
 * house and its contents.
 */
namespace Homeroom.Content.Places;

/// <summary>The games room beside the vacant lot. It stands only once it has been unlocked.</summary>
static class Clubhouse
{
    static readonly Plot Room = Plot.Around(0, 0, 10, 8);
    static readonly Lot Lot = new(new(-133, 0.02f, -62), Side.North);

    /// <summary>Returns the object that holds all of it; its sign stays when that is hidden.</summary>
    public static SceneObject Build()
    {
        // Gets no parent here, unlike the games room below: under the shell's root the sign would
        // vanish with the house.
        using (Site sign = Lot.Open("Clubhouse sign", Surroundings.DetailReach))
        {
            sign.Stand(4, 7, 0, post => post.Signpost("秘密基地 Clubhouse", 2.4f, Palette.Purple));
        }
        using Site shell = Lot.Open("Clubhouse");
        Finish logs = Finishes.Planks.Tinted(Palette.DarkWood.Shaded(1.2f));
        shell.GroundFloor(Room, Buildings.Style(logs, Finishes.Brick, Colour.Hex(0xDCD0F2), Palette.Purple, Palette.White),
            Finishes.Planks,
            [Opening.Arch(Side.North, 0, 2), .. Opening.Window(Side.North, 0, 2).Row(2, 6)]);
        shell.GableRoof(Room, Buildings.Storey, 2.2f, Finishes.RoofTiles.Tinted(Palette.Purple), logs);

        using Site site = Lot.Open("Games room");
        site.Root.SetParent(shell.Root);
        site.Inside(Room);
        site.Rug(Room.Grown(-2.2f), Palette.Teal);
        Colour[] cabinets = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green];
        using (site.Against(Room, Side.South))
        {
            for (int i = 0; i < cabinets.Length; i++)
            {
                // Centres the row of four on the wall: x runs -1.95, -0.65, 0.65, 1.95, which
                // leaves 0.4 between cabinets 0.9 wide. Another cabinet needs a new offset.
                float x = i * 1.3f - 1.95f;
                site.Paint(cabinets[i]).Solid(x, 0, 0.3f, 0.9f, 1.8f, 0.6f).Box(x, 0.8f, 0.72f, 0.9f, 0.14f, 0.3f);
                // The remainder starts the screens over if there are fewer of them than cabinets.
                site.Poster(SchoolArt.Screens[i % SchoolArt.Screens.Length], x, 1.35f, 0.76f, 0.6f);
                site.Paint(Palette.Black).Box(x + 0.2f, 0.94f, 0.75f, 0.04f, 0.12f, 0.04f)
                    .Box(x - 0.15f, 0.94f, 0.75f, 0.25f, 0.02f, 0.07f);
            }
            site.Bunting(new(-4.8f, 3, 0.1f), new(4.8f, 3, 0.1f));
        }
        using (site.Against(Room, Side.West))
        {
            site.Television();
            site.Stand(0, 2.6f, 180, couch => couch.Couch(2.2f, Palette.Orange));
        }
        using (site.Against(Room, Side.East))
        {
            site.Shelves(3, 5, Palette.White);
        }
        foreach ((int i, string thing) in ((string[])["flamegun", "foods/Cake", "BigTimeBomb"]).Index())
        {
            // The index less one spreads the three things over -1, 0 and 1.
            site.Item(thing, 3.2f, 0, i - 1).SetParent(shell.Root);
        }
        return shell.Root;
    }
}
