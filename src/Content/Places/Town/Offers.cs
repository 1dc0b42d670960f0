using Homeroom.Content.Things;

namespace Homeroom.Content.Places;

/// <summary>The car park and the helipad with their vehicles, and the rewards that wait about the town.</summary>
static class Offers
{
    static readonly string[] StockedWeapons = ["katana", "Pistol", "UZI", "Shotgun", "Ak-47", "M4_Rifle", "flamegun", "RocketLauncher"];

    static readonly Model Present = Model.Of(mesh =>
    {
        mesh.Paint(Palette.Pink).Box(new(0, 0.3f, 0), new(0.6f)).Box(new(0, 0.6f, 0), new(0.68f, 0.14f, 0.68f));
        mesh.Paint(Palette.Yellow).Around(2, _ => mesh.Torus(new(0.13f, 0.77f, 0), Vector3.UnitZ, 0.1f, 0.035f, 8, 4));
        mesh.Box(new(0, 0.34f, 0), new(0.12f, 0.68f, 0.7f)).Box(new(0, 0.34f, 0), new(0.7f, 0.68f, 0.12f));
    });

    static readonly Model WeaponCase = Model.Of(mesh =>
    {
        mesh.Paint(Palette.DarkLeaf).Box(new(0, 0.2f, 0), new(1.1f, 0.4f, 0.5f), 0.04f);
        mesh.Paint(Palette.Gold).Mirror(() => mesh.Box(new(0.35f, 0.21f, 0), new(0.08f, 0.42f, 0.52f)));
        using (mesh.At(new(0, 0.4f, 0), 90))
        {
            mesh.Add(Props.ModelOf("Ak-47"));
        }
    });

    static readonly Model Star = Model.Of(mesh => mesh.Use(Materials.Glowing).Paint(Palette.Yellow).Extrude(
        [.. Enumerable.Range(0, 10).Select(i => new Vector2(Maths.Sin(i * 36), Maths.Cos(i * 36)) * (i % 2 == 0 ? 0.4f : 0.18f))], -0.05f,
            0.05f));

    public static void Build(OfferSpots spots)
    {
        CarPark(spots);
        Helipad(spots);
        spots.Room = Clubhouse.Build();
        using var site = new Site("Offers", Surroundings.DetailReach);
        using (site.At(new(-62, 0, 41), -90))
        {
            spots.Gift = Stall(site, "gift", "プレゼント Gift", Palette.Pink, Present.Place("present", null));
        }
        using (site.At(new(-62, 0, -22), -90))
        {
            spots.Weapon = Stall(site, "weapon", "武器 Weapon", Palette.DarkLeaf, WeaponCase.Place("weapon case", null));
            spots.WeaponDrop = site.Anchor("Offers/weapon drop", 0, 1.8f, y: 0.6f);
            spots.WeaponDrop.Add<BesideThePlayer>();
        }
        spots.Star = site.Volume("star", Site.Group("Offers"), Plot.Around(-141, 7.5f, 0.8f, 0.8f), 0.6f, 1.4f);
        Star.AddTo(spots.Star);
        spots.Star.Add<itemRotation>();
    }

    /// <summary>
    /// A plinth with something on show and a sign behind it. The gift and weapon stalls stand on the walk along the school fence,
    /// so their board stands on the plinth's back edge, no wider than the plinth: walkers slide along one block and find no corner
    /// to be caught in. A vehicle's model is longer than the plinth, so its sign stands on legs of its own behind.
    /// </summary>
    static OfferSpot Stall(Site site, string name, string caption, Colour colour, SceneObject display, bool boardOnPlinth = true)
    {
        const float Height = 0.5f, Side = 1.1f;
        site.Paint(Palette.White).Barrier(0, 0, 0, Side, Height, Side).Mesh
            .Cylinder(Vector3.Zero, new(0, Height, 0), 0.75f, 14, endRadius: 0.68f);
        site.Paint(colour).Mesh.Disc(new(0, Floors.PaintLift, 0), 1.25f, Vector3.Up, 18);
        if (boardOnPlinth)
        {
            // Its two words, one over the other, read as large as the wide board's one line did.
            const float Back = -0.48f, Width = Side - 0.04f, Line = 0.3f, Top = 1.9f;
            string[] lines = caption.Split(' ', 2);
            using (site.At(new(0, 0, Back)))
            {
                for (int i = 0; i < lines.Length; i++)
                {
                    site.Sign(lines[i], 0, Top - Line * (i + 0.5f), Width, Line, colour);
                }
                site.Paint(Palette.Iron).Mesh.Mirror(() => site.Box(Width / 2 - 0.12f, Height, -0.03f, 0.06f, Top - Height - 0.05f, 0.06f));
                // Up to the board's top, so that nobody walks under it and the camera goes round it; inside the plinth's footprint.
                site.Barrier(0, 0, 0, Width, Top + 0.03f, 0.1f);
            }
        }
        else
        {
            site.Stand(0, -0.85f, 0, sign => sign.Signpost(caption, 1.9f, colour));
        }
        display.SetParent(Site.Group("Offers"));
        site.Put(display, new(0, Height, 0));
        return new(site.Volume($"{name} offer", Site.Group("Offers"), Plot.Around(0, 0, 2.2f, 2.2f), 0.2f, 1.4f), display);
    }

    /// <summary>A vehicle in a closed pen, with a model of it on a stall in front.</summary>
    static OfferSpot Locked(Site site, string vehicle, string caption, float penSize)
    {
        const float Height = 4.5f;
        const float ModelScale = 1.3f;
        Park(site, vehicle, 0, 0);
        var pen = Plot.Around(0, 0, penSize, penSize);
        using var wall = new Site($"{vehicle} pen", Surroundings.DetailReach);
        wall.Root.Add(new NavMarker(NavRole.Ignored));
        using (wall.At(site.ToWorld(Vector3.Zero)))
        {
            wall.FenceAround(FenceStyle.Railing with { Sheet = Finishes.Netting.Tinted(Palette.Orange) }, pen);
            foreach (Plot side in pen.Grown(0.1f).Without(pen))
            {
                wall.Barrier(side.MiddleX, 0, side.MiddleZ, side.Width, Height, side.Depth);
            }
            wall.Barrier(0, Height, 0, penSize, 0.2f, penSize);
        }
        SceneObject model = Props.ShowVehicle(vehicle, null, Vector3.Zero);
        model.LocalScale = new(ModelScale / model.Require<MeshView>().WorldBounds.Size.Z);
        using (site.At(new(-penSize / 2 - 1.6f, 0, penSize / 2)))
        {
            return Stall(site, vehicle, caption, Palette.Orange, model, boardOnPlinth: false) with { Wall = wall.Root };
        }
    }

    static void Park(Site site, string vehicle, float x, float z) =>
        Props.Lay(Vehicle.Folder + vehicle, Site.Group("Mobiles"), site.ToWorld(new Vector3(x, 0, z)));

    static void CarPark(OfferSpots spots)
    {
        const float Bay = 3;
        Plot lot = Map.Town.CarPark;
        using var site = new Site("Car park", Surroundings.BackdropReach);
        site.Hedge(lot with { South = lot.South - 1, North = lot.South });
        site.Lamp(lot.MiddleX, lot.South + 0.5f);
        site.Stand(lot.West - 1.5f, lot.North - 0.5f, 0, sign => sign.Signpost("駐車場 Parking", 2.2f, Palette.Blue));
        site.Paint(Palette.White);
        for (float x = lot.West + 1; x < lot.MiddleX + Bay; x += Bay)
        {
            site.Line(0.12f, new(x, lot.South + 1), new(x, lot.South + 7));
        }
        Park(site, "mountine_bike2", lot.West + 2.5f, lot.North - 3);
        Park(site, "Vespa", lot.West + 5.5f, lot.North - 3);
        for (int cone = 0; cone < 4; cone++)
        {
            site.Thing(Things.TrafficCone.Path, lot.West + 11 + 2 * cone, 0, lot.North - 6);
        }
        (int, Colour)[] cars = [(0, Palette.White), (2, Palette.Sky), (3, Palette.Yellow), (5, Palette.Pink)];
        foreach ((int bay, Colour colour) in cars)
        {
            site.Stand(lot.West + 1 + (bay + 0.5f) * Bay, lot.South + 4, 0, car => car.ParkedCar(colour));
        }
        using (site.At(new(lot.East - 6, 0, lot.MiddleZ - 1)))
        {
            spots.Jeep = Locked(site, "Jeep", "ジープ Jeep", 6.5f);
        }
    }

    static void Helipad(OfferSpots spots)
    {
        Plot pad = Map.Town.Helipad;
        using var site = new Site("Helipad", Surroundings.BackdropReach);
        using (site.At(pad.Middle()))
        {
            site.Paint(Palette.Yellow).Line(0.4f, Outlines.Arc(Vector2.Zero, 8.5f, 0, 360, 24));
            site.Paint(Palette.White).Line(0.8f, new(-2, -3), new(-2, 3));
            site.Line(0.8f, new(2, -3), new(2, 3));
            site.Line(0.8f, new(-1.2f, 0), new(1.2f, 0));
            spots.Helicopter = Locked(site, "Heli", "ヘリ Helicopter", 13);
        }
        site.Paint(Palette.White).Leg(pad.East - 1, pad.North - 1, 5, 0.1f).Paint(Palette.Orange).Mesh
            .Cylinder(new(pad.East - 1, 4.8f, pad.North - 1), new(pad.East + 0.6f, 4.5f, pad.North - 1), 0.3f, 6, endRadius: 0.12f);
        using (site.At(new(pad.East + 3, 0, pad.MiddleZ)))
        {
            site.Container(Palette.DarkLeaf);
            foreach ((int i, string weapon) in StockedWeapons.Index())
            {
                spots.Stock.Add(Props.Lay(weapon, Site.Group("Offers"), site.ToWorld(new Vector3(0, 0, i * 0.62f - 2.2f)), 90));
            }
            site.Crate(0, 0, 4.2f);
            site.Item("M4_Rifle", -1.1f, 0, 4.2f);
        }
    }
}

/// <summary>
/// Where the weapon stall's weapon lands. While the player is at the stall it keeps beside her, on the right of her camera's picture
/// and a little ahead, on ground she can walk on: whichever way she came, she sees the weapon land and can pick it up. The stall's
/// card stays open when she walks on, so while it is shown the place goes with her wherever she takes it up.
/// </summary>
sealed class BesideThePlayer : Component
{
    const float Aside = 0.8f;
    const float Ahead = 0.4f;
    const float Fall = 0.4f;

    /// <summary>Further from its own place than this, the player is not at the stall.</summary>
    const float Reach = 5;

    Vector3 home;
    SceneObject? player;

    /// <summary>The stall's card.</summary>
    public SceneObject? Offer { get; set; }

    protected override void OnPrepare() => home = Position;

    protected override void OnAfterFrame()
    {
        player = player.Exists() ? player : Scene.FindByTag("Player");
        if (player == null || Camera.Main is not { } camera || player.Position.DistanceTo(home) > Reach && Offer?.Active != true)
            return;
        Vector3 spot = player.Position + camera.Object.Right.Flat.Unit * Aside + camera.Object.Forward.Flat.Unit * Ahead;
        Position = (Navigation.Sample(spot, Aside, out Vector3 ground) ? ground : spot) + Vector3.Up * Fall;
    }
}
