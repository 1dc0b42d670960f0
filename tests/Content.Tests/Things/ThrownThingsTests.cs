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
        // Each thing is turned by its own name, so that a new item changes nobody else's throw; lanes only keep them apart.
        List<Body> things = [.. Props.ItemPaths.Order(StringComparer.Ordinal).Select((path, lane) =>
            Props.Lay(path, null, new Vector3(lane * 5 - 150, 1, 0), YawOf(path)).Require<Body>())];
        things.RemoveAll(thing => thing.IsKinematic);
        things.ForEach(thing => thing.AddImpulse(new Vector3(0, 3, 10)));

        session.Seconds(20);

        Assert.Empty(from thing in things
                     let middle = thing.Object.Require<Collider>().Bounds.Centre
                     where !thing.IsAsleep || middle.Y < 0 || middle.Z > 3
                     select $"{thing.Object.Name} at {middle} moving {thing.Velocity.Length()}, {thing.AngularVelocity.Length()}");
    }

    /// <summary>A turn that follows from the name alone, the same in every run.</summary>
    static float YawOf(string path) => path.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u) % 360;
}
