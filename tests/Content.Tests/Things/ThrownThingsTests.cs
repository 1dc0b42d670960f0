using Homeroom.Content.Things;

namespace Homeroom.Content.Tests;

public class ThrownThingsTests
{
    [Fact]
    public void EveryLooseThingThrownAtAWallStaysInTheRoomAndComesToRest()
    {
        using var session = GameSession.Start(() => Clock.PhysicsStep = 0.03f);
        Blocks.Floor();
        Blocks.Box(new Vector3(0, 15, 3), new Vector3(400, 30, 0.1f));
        List<Body> things = [.. Props.ItemPaths.Select((path, i) =>
            Props.Lay(path, null, new Vector3(i * 5 - 150, 1, 0), i * 37).Require<Body>())];
        things.RemoveAll(thing => thing.IsKinematic);
        things.ForEach(thing => thing.AddImpulse(new Vector3(0, 3, 10)));

        session.Seconds(20);

        Assert.Empty(from thing in things
                     let middle = thing.Object.Require<Collider>().Bounds.Centre
                     where !thing.IsAsleep || middle.Y < 0 || middle.Z > 3
                     select $"{thing.Object.Name} at {middle} moving {thing.Velocity.Length()}, {thing.AngularVelocity.Length()}");
    }
}
