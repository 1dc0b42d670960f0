/*
 * Puts templates and props through what they meet in play: being made and destroyed, lying on a
 * floor, being driven, held in a hand or probed by rays. Each test starts a session of its own,
 * and those that depend on movement or destruction let frames pass before they measure. The first
 * plays the real game, whose sea way point it needs; the others get by with an empty session or a
 * bare floor.
 */
using Homeroom.Content.Things;

namespace Homeroom.Content.Tests;

public class ThingTests
{
    [Fact]
    public void EveryTemplateCanBeCreatedTickedAndDestroyed()
    {
        using GameSession game = RealGame.Play();
        Vector3 outOfTheWay = Scene.Require("/WayPoint/Sea").Position + Vector3.Up;

        foreach (string path in Templates.Paths)
        {
            SceneObject copy = Templates.Load(path).Create(outOfTheWay, Quaternion.Identity);
            game.Frames(3);
            // A template may remove itself within the three frames; either way the copy must be
            // gone at the end.
            if (copy.Exists())
                copy.Destroy();
            game.Frames();
            Assert.False(copy.Exists(), path);
        }
    }

    [Fact]
    public void LooseThingsLieOnTheFloorAndStayThereWhenWoken()
    {
        using GameSession game = GameSession.Start(() => Blocks.Floor());
        // Eight to a row, 5 apart: the ninth thing, i = 8, lies at (0, 0, 5).
        SceneObject[] things = [.. Props.ItemPaths.Select((path, i) => Props.Lay(path, null, new(i % 8 * 5, 0, i / 8 * 5), yaw: 40))];
        // Noted before any frame runs, so that sinking or hopping at the start counts as movement
        // too.
        Vector3[] laid = [.. things.Select(thing => thing.Position)];
        game.Frames(2);

        // The slight push wakes the body without sending it sideways.
        foreach (SceneObject thing in things)
            thing.Require<Body>().AddVelocity(Vector3.Down * 0.1f);
        game.Seconds(2);

        Assert.All(things.Index(), entry => Assert.True(entry.Item.Position.DistanceTo(laid[entry.Index]) < 0.03f, entry.Item.Name));
    }

    [Theory]
    [InlineData("Pistol", -11.385f, 94.729f, 92.856f)]
    [InlineData("Revolver", 0.133f, 2.19f, 194.79f)]
    [InlineData("RocketLauncher", 9.98f, 285, -86)]
    public void AGunInTheHandPointsAlongTheFingersWithItsSightsAtTheThumb(string name, float x, float y, float z)
    {
        using GameSession game = GameSession.Start();

        // A template without this child gives zeros below, which fall outside the ranges and fail
        // the test.
        SceneObject? muzzle = Templates.Load(name).Place(null, default, new(x, y, z)).Child("gunFire");

        // Forward must run along world X and up along world Z; 0.999 leaves about 2.5 degrees of
        // play.
        Assert.InRange(muzzle?.Forward.X ?? 0, 0.999f, 1.001f);
        Assert.InRange(muzzle?.Up.Z ?? 0, 0.999f, 1.001f);
    }

    [Theory]
    [InlineData("mountine_bike2", 1.2f)]
    [InlineData("Vespa", 1.2f)]
    [InlineData("Jeep", 2)]
    [InlineData("Heli", 2)]
    public void AVehicleDrivesOnItsWheelsAndCanBeReachedFromBesideIt(string name, float reach)
    {
        using GameSession game = GameSession.Start(() => Blocks.Floor());
        SceneObject vehicle = Props.Lay($"Mobiles/{name}", null, Vector3.Zero);
        Walker walker = vehicle.Require<Walker>();
        Vector3 parked = vehicle.Position;
        Vector3 standingRoom = new(walker.Bounds.Max.X + 0.3f, 0, 0);

        // Thirty steps of 0.1 make the 3 units expected below. The downward part would add up to
        // 1.5, so the floor has to hold the vehicle up.
        for (int frame = 0; frame < 30; frame++)
        {
            walker.Move(new(0, -0.05f, 0.1f));
            game.Frames();
        }

        Assert.True(parked.DistanceTo(standingRoom) < reach);
        Assert.True(vehicle.Position.DistanceTo(parked + 3 * Vector3.Forward) < 0.04f);
    }

    [Fact]
    public void TheBusIsUnderItsSeatAndOverIt()
    {
        using GameSession game = GameSession.Start(() => Blocks.Floor());
        SceneObject bus = Props.Lay("bus", null, Vector3.Zero, yaw: 30);
        game.Frames();

        foreach (Vector3 direction in (Vector3[])[Vector3.Down, Vector3.Up])
        {
            // The nearest hit has to be the bus itself, below the seat as well as above it.
            Assert.True(Physics.Raycast(bus.Child("seat")?.Position ?? default, direction, out RayHit hit, 10, Layers.DefaultMask));
            Assert.Same(bus, hit.Object);
        }
    }

    [Fact]
    public void ABloodPoolFindsTheFloorAndLiesLevel()
    {
        using GameSession game = GameSession.Start(() => Blocks.Floor());

        // It starts in the air and tilted, so it can only pass by moving and levelling itself.
        SceneObject pool = Templates.Load("Blood").Create(new(0, 0.8f, 0), Quaternion.Euler(70, 20, 40));
        game.Frames(2);

        Assert.InRange(pool.Position.Y, 0.001f, 0.03f);
        Assert.True(pool.Up.AngleTo(Vector3.Up) < 0.1f);
    }
}
