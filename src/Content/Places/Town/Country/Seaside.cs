/*
 * Builds the coast from two tables of cross-sections, one for the ground and one for the water,
 * each turned into strips that run along the whole shore. Neighbouring rows of a table form one
 * strip, so the rows must stay in order from the land outwards. The ground strips also get solid
 * ramps, while the water is only drawn. Jetty, beach things and club are then set on top at fixed
 * places, and the club's root is handed back through the offer spots.
 */
using Homeroom.Content.Things;
using static Homeroom.Content.Places.Map.Coast;

namespace Homeroom.Content.Places;

/// <summary>The beach, the jetty and the sea. The shore is one even slope from end to end, so a swimmer can walk out anywhere.</summary>
static class Seaside
{
    /// <summary>
    /// Ties the two tables together: the ground passes sea level here, and the foam is measured
    /// from here. Moving one without the other would part the foam from the shore.
    /// </summary>
    const float Waterline = -194;
    const float JettyEnd = -208.9f;

    /// <summary>
    /// Also used by the hills of the rim for their sunken parts, so a change here recolours both
    /// and keeps them matched.
    /// </summary>
    public static readonly Colour Deep = Colour.Hex(0x2478C8);

    /// <summary>The shore in section, from the land outwards. Walkers keep to its first two stretches, which are dry.</summary>
    static readonly (float Z, float Y, Colour Colour)[] Shore =
    [
        (Beach.North, 0, Finishes.Sand.Tint), (-186, 0, Finishes.Sand.Tint), (-191, -0.3f, Finishes.Sand.Tint),
        (Waterline, SeaLevel, Colour.Hex(0xD9C595)), (-201, -1.6f, Colour.Hex(0xA5DCCB)), (-222, SeaBed, Deep),
        (Map.World.South - Rim.Horizon, SeaBed, Deep),
    ];

    /// <summary>
    /// The surface from the land outwards, with its opacity in the colour. It begins 0.2 inland of
    /// the waterline, so the foam laps over the sand, thins out, and grows denser again with depth.
    /// The last two rows share a colour, which keeps the open sea even out to the horizon.
    /// </summary>
    static readonly (float Z, Colour Colour)[] Shallows =
    [
        (Waterline + 0.2f, Colour.White with { A = 0.9f }), (Waterline - 0.5f, Colour.White with { A = 0.75f }),
        (Waterline - 1.1f, Colour.Hex(0x8FE8E4, 0.4f)), (-206, Colour.Hex(0x3CC4DE, 0.6f)), (-240, Colour.Hex(0x2F9BE0, 0.7f)),
        (Map.World.South - Rim.Horizon, Colour.Hex(0x2F9BE0, 0.7f)),
    ];

    static readonly (float X, Colour Colour)[] Picnics = [(-116, Palette.Teal), (-103, Palette.Orange), (-72, Palette.Pink)];

    public static void Build(OfferSpots spots)
    {
        Bed();
        Water();
        Jetty();
        // Kept for the caller, which gets no other hold on the club.
        spots.Sea = BeachClub();
        Templates.Load(Vehicle.Folder + "yacht").Place(Site.Group("Mobiles"), Mooring, new(0, 90, 0));
    }

    static void Bed()
    {
        // Counts stretches, not rows: the first three rows make two stretches, down to z -191. A
        // row added on the dry part needs a higher count, or walkers lose the stretch pushed past
        // it.
        const int DryStretches = 2;
        const float Thickness = 12;
        using var dry = new Site("Beach");
        using var wet = new Site("Sea bed");
        wet.Root.Add(new NavMarker(NavRole.Ignored));
        for (int i = 1; i < Shore.Length; i++)
        {
            (var near, var far) = (Shore[i - 1], Shore[i]);
            // The marker sits on the root of the wet site alone, so this choice decides whether
            // walkers may use the stretch.
            Site site = i <= DryStretches ? dry : wet;
            site.Use(Finishes.Sand);
            Band(site, (near.Z, near.Y, near.Colour), (far.Z, far.Y, far.Colour));
            // The ramp is solid only within the sea's own plot, though the drawn strip runs on to
            // the horizon. The last stretch is level, so cutting it off at the south edge does not
            // change its slope.
            site.Ramp(new(Sea.MiddleX, far.Y, Math.Max(far.Z, Sea.South)), new(Sea.MiddleX, near.Y, near.Z), Sea.Width, Thickness);
        }
    }

    static void Water()
    {
        using var site = new Site("Sea");
        site.Use(Finishes.Water);
        for (int i = 1; i < Shallows.Length; i++)
        {
            // Both edges lie at sea level, so only the colour changes across the strip.
            Band(site, (Shallows[i - 1].Z, SeaLevel, Shallows[i - 1].Colour), (Shallows[i].Z, SeaLevel, Shallows[i].Colour));
        }
    }

    /// <summary>A strip along the whole coast that blends from its near edge to its far one.</summary>
    static void Band(Site site, (float Z, float Y, Colour Colour) near, (float Z, float Y, Colour Colour) far)
    {
        Plot wide = Sea.Grown(Rim.Horizon);
        // An exact comparison works because the corners are given the very value of near.Z. The
        // two edges must differ in Z, or both would take the near colour.
        site.Mesh.Paint(point => point.Z == near.Z ? near.Colour : far.Colour)
            .Polygon(new(wide.West, far.Y, far.Z), new(wide.West, near.Y, near.Z), new(wide.East, near.Y, near.Z),
            new(wide.East, far.Y, far.Z));
    }

    static void Jetty()
    {
        var deck = new Plot(Mooring.X - 1.4f, JettyEnd, Mooring.X + 1.4f, -186);
        using var site = new Site("Jetty");
        // The top comes to 0.02, just proud of the beach.
        site.Use(Finishes.Planks.Tinted(Palette.Wood)).Solid(deck.MiddleX, -0.18f, deck.MiddleZ, deck.Width, 0.2f, deck.Depth);
        // Two columns over twice the deck's width have their middles 1.4 either side of its centre
        // line, which is right on its edges; six rows put a pair of posts about every 3.8.
        foreach (Vector3 post in Plot.Around(deck.MiddleX, deck.MiddleZ, 2 * deck.Width, deck.Depth).Grid(2, 6))
        {
            site.Paint(Palette.DarkWood).Mesh.Cylinder(post with { Y = -3 }, post with { Y = 0.55f }, 0.12f, 6);
        }
        site.Lamp(deck.West + 0.2f, deck.South + 3);
        site.Stand(deck.East + 2, deck.North + 1, 0, sign => sign.Signpost("ボート Boat", 1.8f, Palette.Blue));
        using (site.At(Visit with { X = Visit.X - 9, Z = -183 }, 180))
        {
            site.Paint(Palette.White).Barrier(0, 0, 0, 1.5f, 2.2f, 1.5f).Box(0, 2.1f, 0, 1.8f, 0.1f, 1.8f).Mesh.Around(4, _ =>
                site.Leg(0.7f, 0.7f, 3, 0.1f).Box(0, 2.9f, 0.7f, 1.4f, 0.08f, 0.06f).Mesh
                    .Beam(new(-0.7f, 0.2f, 0.7f), new(0.7f, 2, 0.7f), new(0.06f)));
            site.Paint(Palette.Red).Mesh.Torus(new(0, 2.55f, -0.8f), Vector3.UnitZ, 0.28f, 0.08f, 10, 4);
            // The platform starts at 2.1 and is 0.1 thick, so the parasol stands on its top.
            using (site.At(new(0, 2.2f, 0)))
            {
                site.Parasol(Palette.Red);
            }
        }
        foreach ((float x, Colour colour) in Picnics)
        {
            // The position itself varies place and turn, the same on each build. A remainder keeps
            // the sign of x: -103 gives -1 and so z -184, while even numbers stay at -183.
            site.Stand(x, -183 + x % 2, x * 7, picnic => Picnic(picnic, colour));
        }
        foreach (float x in (float[])[-125, -108, -96, -68, -48, -33, -15])
        {
            // Sets the palms back by up to 2: x -125 leaves 2 and gives z -177, x -108 leaves 0
            // and gives -175.
            Palm(site, x, -175 - Math.Abs(x) % 3);
        }
        foreach (float x in (float[])[-236, -228, -150, -147, -100, 5, 9, 120, 338, 345])
        {
            // Sizes run from 0.8 to 2 by the remainder: x -236 leaves 0 and gives 0.8, x -147
            // leaves 3 and gives 2.
            float size = 0.8f + Math.Abs(x) % 4 * 0.4f;
            var middle = new Vector3(x, 0, -188 - Math.Abs(x) % 5);
            // Sunk 1 into the sand and topped at 0.7 of the size, a little lower and narrower than
            // the stone drawn over it.
            site.Use(Finishes.Concrete.Tinted(Palette.Stone)).Barrier(x, -1, middle.Z, 1.5f * size, 1 + 0.7f * size, 1.3f * size);
            site.Mesh.Ellipsoid(middle, new(1.1f * size, 0.85f * size, size), 6);
        }
        // Floats along the south edge of the sea plot, where the solid sea bed stops.
        for (float x = Sea.West; x <= Sea.East; x += 30)
        {
            site.Paint(Palette.Orange).Mesh.Cone(new(x, SeaLevel - 0.2f, Sea.South), new(x, SeaLevel + 1.6f, Sea.South), 0.7f, 5);
        }
    }

    /// <summary>A parasol over a striped towel, with a cool box and a sand castle.</summary>
    static void Picnic(Site site, Colour colour)
    {
        site.Parasol(colour);
        // Five stripes of 0.4 fill the towel's length of 2. Even ones take the colour, so both
        // ends are coloured.
        foreach ((int i, Vector3 stripe) in Plot.Around(0.9f, 0, 1, 2).Grid(1, 5).Index())
        {
            Finish cloth = Finishes.Plain.Tinted(i % 2 == 0 ? colour : Palette.White);
            site.Surface(Plot.Around(stripe.X, stripe.Z, 1, 0.4f), cloth, Floors.PaintLift);
        }
        site.Paint(Palette.Blue).Box(-0.6f, 0, 0.4f, 0.55f, 0.32f, 0.36f)
            .Paint(Palette.White).Box(-0.6f, 0.32f, 0.4f, 0.58f, 0.06f, 0.39f);
        using (site.At(new(-1, 0, -2)))
        {
            // The turrets stand 0.35 out each way, half the base's width, and so on its corners.
            site.Paint(Palette.Sand.Shaded(0.9f)).Box(0, 0, 0, 0.7f, 0.25f, 0.7f).Mesh.Around(4, _ => site.Mesh
                .Lathe(new(0.35f, 0, 0.35f), Vector3.Up, Outlines.Of(0.16, 0, 0.12, 0.38, 0, 0.55), 5));
        }
    }

    static void Palm(Site site, float x, float z)
    {
        // The turn follows from x, so that the palms, which share one bent trunk, lean different
        // ways.
        using (site.At(new(x, 0, z), x * 37))
        {
            var crown = new Vector3(0.9f, 5.6f, 0);
            // Thins from 0.22 at the foot to 0.12 at the crown. The barrier covers only the lowest
            // 3 of the trunk and does not follow its bend.
            site.Paint(Palette.Soil).Barrier(0, 0, 0, 0.35f, 3, 0.35f).Mesh
                .Tube([Vector3.Zero, new(0.15f, 2, 0), new(0.45f, 4, 0), crown], along => 0.22f - 0.1f * along, 5, caps: false);
            // The fronds are single flat faces and are seen from below as well, so they need a
            // material that shows both sides.
            site.Shadow(0.7f, 0, 5, 5).Mesh.Use(Materials.TwoSided).Paint(Palette.DarkLeaf, -1, Palette.Grass, 0.6f);
            using (site.Mesh.At(crown))
            {
                // Describes half a frond, rising to 0.65 and then drooping to -0.7 at its tip; the
                // mirror adds the other half, and eight turns fill the crown.
                site.Mesh.Around(8, _ => site.Mesh.Mirror(() => site.Mesh
                    .Polygon(Vector3.Zero, new(0, 0.65f, 1.3f), new(0.42f, 0.3f, 1.3f))
                    .Polygon(new(0, 0.65f, 1.3f), new(0, -0.7f, 2.9f), new(0.42f, 0.3f, 1.3f))));
            }
        }
    }

    static SceneObject BeachClub()
    {
        Colour[] colours = [Palette.Blue, Palette.Orange, Palette.Teal, Palette.Pink];
        using var site = new Site("Beach club", Surroundings.BackdropReach);
        // Turned half round, so that the front, on the hut's local north side, looks out to sea.
        using (site.At(new(-40, 0, -178), 180))
        {
            var hut = Plot.Around(0, 0, 7, 3.5f);
            site.Use(Finishes.Boards.Tinted(Palette.Sky)).Solid(0, 0, 0, hut.Width, 3, hut.Depth).ShadeAround(hut);
            site.GableRoof(hut, 3, 1.2f, Finishes.Boards.Tinted(Palette.Sand), Finishes.Boards, 0.3f);
            using (site.At(new(0, 0, hut.North)))
            {
                site.Awning(0, 2.7f, hut.Width, Palette.Red);
                site.Framed(SchoolArt.Bottles, 0, 1.55f, 3.6f, Palette.White);
                site.Stand(0, 0.5f, 0, front => front.Sign("海の家 Beach club", 0, 3.3f, 3.6f, 0.65f, Palette.White, Palette.Blue));
                site.Stand(0, 0.35f, 0, bar => bar.Cabinet(5, 0.8f, 0.6f, Palette.White, Palette.Wood));
                foreach ((int i, string food) in ((string[])["IceCream", "Cola", "Hambuger"]).Index())
                {
                    site.Item($"foods/{food}", i - 1, 0.8f, 0.45f).SetParent(site.Root);
                }
            }
            foreach ((int i, Colour colour) in colours.Index())
            {
                // Places four parasols at x -9, -3, 3 and 9, every other one 1 nearer the hut.
                using (site.At(new(i * 6 - 9, 0, 6.2f - i % 2)))
                {
                    site.Parasol(colour);
                    site.Rug(Plot.Around(0.9f, 0.3f, 1.1f, 2.1f), colour);
                    site.Paint(colour).Mesh.Torus(new(-1, 0.12f, 0.6f), Vector3.Up, 0.35f, 0.12f, 10, 5);
                }
            }
        }
        return site.Root;
    }
}
