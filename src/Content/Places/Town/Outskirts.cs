/*
 * Furnishes three places on the edge of town through calls on a Site, one method and one Site for
 * each place. Build runs them in turn and nothing passes between them. Positions are world
 * coordinates read off a map Plot or, within At or Stand, offsets from a local origin that lasts
 * until that using ends. Paint and Use set the look of the shapes that follow, so the order of
 * calls matters. Tyres draws around its own origin, which lets the lot and the yard share it.
 */
using Homeroom.Content.People;

namespace Homeroom.Content.Places;

/// <summary>Where trouble comes from: the vacant lot, the graveyard and the gunman's yard.</summary>
static class Outskirts
{
    public static void Build()
    {
        VacantLot();
        Graveyard();
        Yard();
    }

    static void VacantLot()
    {
        Plot lot = Map.Town.VacantLot;
        using var site = new Site("Vacant lot", Surroundings.DetailReach);
        site.FenceAround(new FenceStyle(Finishes.Boards.Tinted(Palette.Soil), 1.6f), lot.Grown(-0.3f),
            Opening.Arch(Side.East, lot.MiddleZ, 12), Opening.Arch(Side.North, lot.MiddleX, 5));
        site.Stand(lot.East + 0.1f, lot.MiddleZ + 8, 90, sign => sign.Signpost("売地 For sale", 2, Palette.Red));
        using (site.At(new(lot.West + 5, 0, lot.MiddleZ), 75))
        {
            // The two barriers follow the pile of pipes below: two pipes of radius 0.6 side by
            // side make 2.4 by 1.2, and the narrower block covers the one on top.
            site.Use(Finishes.Concrete).Barrier(0, 0, 0, 2.4f, 1.2f, 4).Barrier(0, 1.2f, 0, 1.2f, 1, 4);
            // The upper pipe rests in the groove of the lower two: 0.6 + √(1.2² − 0.6²) ≈ 1.64.
            foreach (Vector3 end in (Vector3[])[new(-0.6f, 0.6f, -2), new(0.6f, 0.6f, -2), new(0, 1.64f, -2)])
            {
                // The profile runs from the inner radius 0.48 to the outer 0.6 and back to its
                // start, which gives the pipe a wall 0.12 thick and open ends.
                site.Mesh.Lathe(end, Vector3.Forward, [new(0.48f, 0), new(0.6f, 0), new(0.6f, 4), new(0.48f, 4), new(0.48f, 0)], 10);
            }
            site.Shadow(0, 0, 4.5f, 6);
            site.Item("foods/Cauldron", 0, 0, -3);
        }
        // Grid points within 11 of the zombies' spawn get no bush. The shift below can still bring
        // one about 2.8 nearer, as it moves up to 2 on both axes.
        foreach (Vector3 spot in lot.Grid(4, 4).Where(spot => spot.DistanceTo(Map.Spawns.Zombies) > 11))
        {
            Random random = site.RandomAt(spot.X, spot.Z);
            // Next(-2, 3) yields whole numbers from -2 to 2, and the size falls between 0.4 and
            // 0.9. The three draws share one generator, so reordering them changes the layout.
            site.Bush(spot.X + random.Next(-2, 3), spot.Z + random.Next(-2, 3), 0.4f + random.NextSingle() / 2);
        }
        site.Weeds(lot.Grown(-1), 170);
        // Cutting the smaller plot out of the larger leaves a border 1.9 wide in several pieces,
        // and the 35 goes to each piece, not to the border as a whole.
        foreach (Plot verge in lot.Grown(-0.6f).Without(lot.Grown(-2.5f)))
        {
            site.Weeds(verge, 35, 0.8f);
        }
        site.Stand(lot.West + 9, lot.South + 5, 0, Tyres);
        site.Stand(lot.West + 12, lot.North - 4, 140, Tyres);
        site.Crate(lot.West + 2, 0, lot.South + 2);
        site.Item("Mine", lot.West + 3.4f, 0, lot.South + 1.6f);
    }

    /// <summary>A stack of three, and one that has rolled off.</summary>
    static void Tyres(Site site)
    {
        // Only the stack gets a barrier; the loose tyre at x 1.1 has none. The shadow is shifted
        // towards that tyre to take in both.
        site.Paint(Palette.Charcoal).Barrier(0, 0, 0, 0.8f, 0.75f, 0.8f);
        foreach (Vector3 tyre in (Vector3[])[new(0, 0.13f, 0), new(0.05f, 0.38f, 0), new(0, 0.63f, 0.06f), new(1.1f, 0.13f, 0.4f)])
        {
            site.Mesh.Torus(tyre, Vector3.Up, 0.32f, 0.14f, 9, 4);
        }
        site.Shadow(0.4f, 0.1f, 3, 2.2f);
    }

    static void Graveyard()
    {
        Plot ground = Map.Town.Graveyard;
        using var site = new Site("Graveyard", Surroundings.DetailReach);
        site.FenceAround(new FenceStyle(Finishes.Bars.Tinted(Palette.Charcoal), 1.5f, Footing: 0.5f), ground,
            Opening.Arch(Side.East, ground.MiddleZ, 4));
        site.Stand(ground.East + 0.5f, ground.MiddleZ + 3.5f, 90, sign => sign.Signpost("立入禁止 Keep out", 2.2f, Palette.Red));
        // Dropping the rows within 5 of the middle keeps an aisle from the east arch to the hut at
        // the west end.
        foreach (Vector3 spot in ground.Grown(-2).Grid(6, 7).Where(spot => Math.Abs(spot.Z - ground.MiddleZ) > 5))
        {
            float height = 0.8f + site.RandomAt(spot.X, spot.Z).NextSingle() * 0.6f;
            site.Use(Finishes.Concrete.Tinted(Palette.Stone)).Box(spot.X, 0, spot.Z, 1.2f, 0.25f, 1.2f)
                .Box(spot.X, 0.25f, spot.Z, 0.7f, 0.25f, 0.7f);
            // The pillar stands on two steps of 0.25, hence the 0.5 added to the barrier: a height
            // of 1.1 gives 1.6.
            site.Paint(Palette.Iron).Box(spot.X, 0.5f, spot.Z, 0.36f, height, 0.36f).Barrier(spot.X, 0, spot.Z, 0.7f, 0.5f + height, 0.7f);
            site.Paint(Palette.PaleWood).Leg(spot.X - 0.5f, spot.Z + 0.3f, 1.5f, 0.07f).Shadow(spot.X, spot.Z, 2.2f, 2.2f);
        }
        // Together with the next call this leaves a strip 4 wide, 2 on either side of the middle,
        // without weeds.
        site.Weeds(ground.Grown(-0.6f) with { North = ground.MiddleZ - 2 }, 60);
        site.Weeds(ground.Grown(-0.6f) with { South = ground.MiddleZ + 2 }, 60);
        site.Tree(ground.West + 2, ground.MiddleZ - 5, TreeKind.Pine);
        site.Tree(ground.West + 2, ground.MiddleZ + 5);
        // The quarter turn points the hut's front, local +z, east towards the arch.
        using (site.At(new(ground.West + 3.5f, 0, ground.MiddleZ), 90))
        {
            site.Use(Finishes.Boards.Tinted(Palette.DarkWood)).Solid(0, 0, 0, 4, 2.5f, 3).ShadeAround(Plot.Around(0, 0, 4, 3));
            site.GableRoof(Plot.Around(0, 0, 4, 3), 2.5f, 1.3f, Finishes.RoofTiles, Finishes.Plaster, 0.8f);
            // The brown bar sits 0.02 further out than the lit door, so that it shows in front of
            // it.
            site.Use(Finishes.Lantern).Box(0, 0.3f, 1.5f, 1.8f, 1.7f, 0.06f).Paint(Palette.Brown).Box(0, 0.3f, 1.52f, 0.08f, 1.7f, 0.06f);
            // Each stone lantern is stacked by height: post to 1.1, light to 1.45, then a
            // four-sided cap to 1.8.
            foreach (float x in (float[])[-2.6f, 2.6f])
            {
                site.Paint(Palette.Stone).Solid(x, 0, 4, 0.3f, 1.1f, 0.3f).Mesh.Cone(new(x, 1.45f, 4), new(x, 1.8f, 4), 0.55f, 4);
                site.Use(Finishes.Lantern).Box(x, 1.1f, 4, 0.38f, 0.35f, 0.38f);
            }
            site.Item("Anbumask", -0.8f, 0, 2.2f);
            site.Item("Shotgun", 0.9f, 0, 2.3f, 90);
            // Lies behind the hut, whose back wall is at z -1.5.
            site.Item("foods/Pumpkin", 0, 0, -2.4f);
        }
    }

    static void Yard()
    {
        using var site = new Site("Gunman's yard", Surroundings.BackdropReach);
        // Everything in the yard is placed relative to the gunman's spawn, so moving that point
        // moves the whole yard.
        using (site.At(Map.Spawns.ArmedFigure))
        {
            // Sentry switches off the Mob on the same object as it is created, so the template has
            // to carry one.
            site.Put(Templates.Load(Cast.GunmanPath).Place(null), yaw: 90).Add<Sentry>();
            site.Stand(-6, -2, 0, box => box.Container(Palette.Brick));
            site.Stand(0, 7, 90, box => box.Container(Palette.Blue));
            site.Stand(1, -10.5f, 80, box => box.Container(Palette.Gold));
            site.Stand(8, -9, 20, car => car.ParkedCar(Palette.Charcoal));
            site.Stand(12, 3, 90, sign => sign.Signpost("危険 Danger", 1.8f, Palette.Red));
            site.Stand(-5.5f, -7.5f, 0, Tyres);
            site.Crate(-5.5f, 0, 3);
            // Starts at y 1 because the crate beneath it has the default size of 1.
            site.Crate(-5.4f, 1, 3, 0.7f);
            site.Crate(6, 0, 6.5f, 1.2f);
            site.Item("Ak-47", -4, 0, 3);
            site.Item("UZI", -4, 0, -3);
            site.Item("BigMine", 4.4f, 0, 6.6f);
            site.Item("TimeBomb", -4, 0, -5.8f);
        }
    }
}
