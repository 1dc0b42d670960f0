/*
 * Furnishes the two vehicle scenes. Car sets a jeep on a Garden with a slalom of cones; Ship makes
 * its own sea and islands and arms a hull drawn in code. Both build the body and its shape first,
 * then hang the named or paired parts below it and hand them to the controller, and end with a
 * camera that follows. Measures shared between parts are constants at the top.
 */
using Homeroom.Content.Places;
using Homeroom.Content.Things;
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Samples;

/// <summary>The car and the ship.</summary>
static class VehicleSamples
{
    const float WheelRadius = 0.38f;
    const int Broadside = 3;
    const float CannonPitch = 1.1f, Deck = 1;

    static readonly Model Tyre = Model.Of(b => Wheels.Draw(b, Vector3.Zero, Vector3.Up, WheelRadius, 0.28f, Silver));
    static readonly Model Shot = Model.Of(b => b.Paint(Black).Sphere(Vector3.Zero, 0.18f));
    /// <summary>
    /// The barrel ends 0.15 behind the origin, so the origin, which serves as the spawn point, lies
    /// just ahead of the mouth.
    /// </summary>
    static readonly Model Cannon = Model.Of(b => b.Paint(Charcoal).Cylinder(new(0, 0, -0.95f), new(0, 0, -0.15f), 0.17f, 8, 0.12f));
    static readonly Model Hull = Model.Of(DrawHull);

    static readonly Model Top = Model.Of(b =>
    {
        b.Paint(DarkWood).Cylinder(Vector3.Zero, new(0, 0.4f, 0), 0.35f, 10, 0.45f);
        b.Paint(Red).ExtrudeX([new(0, 0.6f), new(-1.2f, 0.85f), new(0, 1.1f)], -0.02f, 0.02f);
    });

    public static void Car()
    {
        Garden.Build(60);
        for (int i = 0; i < 8; i++)
            Props.Lay(TrafficCone.Path, null, new(i % 2 * 5 - 2.5f, 0, i * 3 - 14));
        // The namespace is needed because plain Car means the method here.
        SceneObject car = Things.Car.Design.Hull.Place("Jeep", null, new(0, 0.1f, -22));
        car.Add(new Body { Mass = 160, Drag = 0.3f });
        car.Add(new BoxShape { Centre = new(0, 0.75f, 0), Size = new(1.5f, 0.7f, 3.2f) });
        car.Add(new CarController
        {
            WheelColForward = Axle(1, at => new SceneObject("Spring", car) { LocalPosition = at + Vector3.Up * 0.16f }.Add<Wheel>()),
            WheelColBack = Axle(-1, at => new SceneObject("Spring", car) { LocalPosition = at + Vector3.Up * 0.16f }.Add<Wheel>()),
            wheelsMeshF = Axle(1, at => Tyre.Place("Wheel", car, at)),
            wheelsMeshB = Axle(-1, at => Tyre.Place("Wheel", car, at)),
            MassCenter = new SceneObject("MassCenter", car) { LocalPosition = new(0, 0.25f, 0) },
        });
        Garden.Trail(car, away: 7, up: 3.5f);

        // Makes the left part, then the right, for the front axle (end 1) or the back (-1).
        // Springs and tyres both come from here, so the same index means the same wheel in either
        // array. Tyre centres lie one radius up, on the car's ground level.
        static T[] Axle<T>(int end, Func<Vector3, T> make) =>
            [make(new(-0.72f, WheelRadius, 1.05f * end)), make(new(0.72f, WheelRadius, 1.05f * end))];
    }

    public static void Ship()
    {
        Archipelago();
        SceneObject ship = Hull.Place("Ship", null);
        // Without gravity and with its height locked, the hull stays at the water's surface with
        // no buoyancy to work out.
        ship.Add(new Body { Mass = 2, Drag = 0.3f, AngularDrag = 1.5f, UsesGravity = false, Locks = Locks.MoveY });
        ship.Add(new SphereShape { Radius = 1.3f });
        Top.Place("gg", ship, new(0, 5, 0.6f));
        var muzzles = new SceneObject("SpawnPoints", ship);
        for (int i = 0; i < Broadside; i++)
        {
            // The controller gets the number of cannons but not the muzzles, so the names must
            // keep their pattern: spawn, spawn1 and spawn2 to starboard, the same with l to port
            // and with f at the bow. The (i - 1) centres the row for a Broadside of 3 only, at z
            // -1.1, 0 and 1.1.
            string name = i == 0 ? "spawn" : $"spawn{i}";
            Cannon.Place(name, muzzles, new(1.7f, Deck + 0.25f, (i - 1) * CannonPitch), new(-8, 90, 0));
            Cannon.Place($"{name}l", muzzles, new(-1.7f, Deck + 0.25f, (i - 1) * CannonPitch), new(-8, -90, 0));
        }
        for (int i = 1; i <= 2; i++)
            Cannon.Place($"spawn{i}f", muzzles, new(0.7f * i - 1.05f, Deck + 0.25f, 3.2f), new(-8, 0, 0));
        ship.Add(new Controller { Cannon_ball = new("Cannon_ball", FurnishShot), numberCannons = Broadside, is_big = true });
        Garden.View(new(0, 14, -10), Vector3.Zero).Add(new FollowShip { target = ship });
    }

    static void FurnishShot(SceneObject root)
    {
        Shot.AddTo(root);
        root.Add(new Body { Mass = 2 });
        // The same radius as the drawn Shot, so that it strikes where it is seen to.
        root.Add(new SphereShape { Radius = 0.18f });
    }

    static void Archipelago()
    {
        using (var sea = new Site("Sea"))
        {
            Plot all = Plot.Around(0, 0, 2000, 2000);
            // An opaque bed 2 below the water, which gives the surface above it a colour to show.
            sea.Surface(all, Finishes.Plain.Tinted(Water), -2);
            sea.Surface(all, Finishes.Water);
        }
        // Cells are 26 wide, so islands stand at x ±13, ±39 and ±65 and leave the ship's start at
        // the origin clear. The shift along z is a whole number from -6 to 6, which breaks up the
        // rows but keeps neighbours at least 14 apart.
        foreach (Vector3 spot in Plot.Around(0, 8, 156, 156).Grid(6, 6))
        {
            using var island = new Site("Island");
            Vector3 centre = spot + Vector3.Forward * island.RandomAt(spot.X, spot.Z).Next(-6, 7);
            // Sunk by 0.7 with an upright radius of 1, so 0.3 of it rises above the water.
            island.Paint(Sand).Mesh.Ellipsoid(centre + Vector3.Down * 0.7f, new(4, 1, 4), 14);
            island.Tree(centre.X, centre.Z);
            island.Barrier(centre.X, -1, centre.Z, 4.5f, 3, 4.5f);
        }
    }

    static void DrawHull(MeshBuilder b)
    {
        Vector2[] plan = Outlines.Of(0, 4, 0.9, 2.6, 1.3, 1, 1.3, -1.5, 1, -3.2, -1, -3.2, -1.3, -1.5, -1.3, 1, -0.9, 2.6);
        // Narrows the outline fully in width but by half as much in length: at 0.6 a half-width of
        // 1.3 becomes 0.78, while the bow moves from 4 to 3.2.
        Vector3[] Level(float y, float scale) => [.. plan.Select(point => new Vector3(point.X * scale, y, point.Y * (scale + 1) / 2))];
        b.Paint(DarkWood).Loft([Level(-0.5f, 0.6f), Level(0.4f, 0.92f), Level(Deck, 1)]);
        b.Paint(PaleWood).Cap(Level(Deck + 0.02f, 0.93f), Vector3.Up);
        // The first point is added again at the end to close the rail round the deck.
        b.Paint(Gold).Tube([.. Level(Deck, 1), Level(Deck, 1)[0]], 0.07f);
        b.Paint(Wood).Box(new(0, Deck + 0.35f, -2.5f), new(1.8f, 0.7f, 1.2f), 0.08f);
        b.Paint(Brown).Cylinder(new(0, Deck, 0.6f), new(0, 6.1f, 0.6f), 0.11f).Cylinder(new(0, Deck, 3.4f), new(0, 1.7f, 5.2f), 0.07f);
        // The yards lie at heights 2.2 and 4.6, where the sail's first and last seams are; change
        // them together.
        b.Repeat(2, new(0, 2.4f, 0), _ => b.Cylinder(new(-2, 2.2f, 0.7f), new(2, 2.2f, 0.7f), 0.06f));
        b.Paint(Cream).Sheet([.. Enumerable.Range(0, 7).Select(Seam)], bothSides: true);

        static Vector3[] Seam(int row)
        {
            (float height, float belly) = (2.2f + 0.4f * row, 0.75f + 0.8f * Maths.Sin(row * 30));
            return [new(-1.9f, height, belly), new(0, height, belly + 0.1f), new(1.9f, height, belly)];
        }
    }
}
