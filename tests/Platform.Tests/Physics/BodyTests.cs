/*
 * Checks bodies, a joint and wheels by building small scenes from blocks and letting simulated
 * time pass. Things moved by hand are moved step by step inside Repeat, while Session runs frames
 * or seconds, or waits for a condition within a time limit. Results are compared with values
 * worked out by hand, with some slack where the simulation moves in steps.
 */
namespace Homeroom.Platform.Tests;

public class BodyTests : PhysicsTest
{
    [Fact]
    public void ImpulsesAddUpDivideByMassAndCountInTheFrameOfRelease()
    {
        var hand = new SceneObject("hand");
        Body body = Blocks.Ball(Vector3.Zero, 0.1f).Object.Add(new Body { Mass = 2, IsKinematic = true, UsesGravity = false });
        body.Object.SetParent(hand);
        // A kinematic body must ignore this impulse, now and after its release: it goes just where
        // the hand carries it, ten steps of 1.
        body.AddImpulse(Vector3.Up * 100);
        Repeat(10, () => hand.Position += Vector3.Right);
        Assert.Equal(Vector3.Right * 10, body.Position);

        body.Object.SetParent(null);
        body.IsKinematic = false;
        // The impulses give (4 + 2) / 2 = 3, and the added velocity of 1 is not divided by the
        // mass, which makes 4. After one second the body is therefore 4 further on.
        body.AddImpulse(Vector3.Forward * 4);
        body.AddImpulse(Vector3.Forward * 2);
        body.AddVelocity(Vector3.Forward);
        Session.Seconds(1);

        AssertNear(Vector3.Forward * 4, body.Velocity);
        AssertNear(new Vector3(10, 0, 4), body.Position, 0.15f);
    }

    [Fact]
    public void ItIsShownMovingEvenlyAlthoughStepsAndFramesDiffer()
    {
        Body body = Blocks.Ball(Vector3.Zero, 0.1f).Object.Add(new Body { UsesGravity = false, Velocity = Vector3.Forward * 6 });
        // Gives the motion a few frames to get going before it is measured.
        Session.Frames(4);
        for (int frame = 0; frame < 20; frame++)
        {
            float before = body.Position.Z;
            // Turning the object from outside in each frame must not disturb its shown movement. A
            // speed of 6 makes 0.1 a frame at 60 frames a second.
            body.Object.Turn(0, 1, 0);
            Session.Frames();
            Assert.Equal(0.1f, body.Position.Z - before, 0.001f);
        }
    }

    /// <summary>
    /// At a speed of 60 the box covers ten times its own edge in a sixtieth of a second, so it
    /// could skip through the ground unless the path between steps is checked.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 60)]
    [InlineData(true, 0)]
    [InlineData(true, 60)]
    public void ASmallThingLandsOnBoxOrMeshAtAnySpeedAndFallsAsleep(bool onMesh, float speed)
    {
        Collider ground = onMesh ? Blocks.Terrain(80, (_, _) => 0) : Blocks.Floor();
        Body body = Blocks.Box(Vector3.Up * 5, Vector3.One * 0.1f).Object.Add(new Body { Velocity = Vector3.Down * speed });

        Session.Until(() => body.IsAsleep, 5);
        // Half the edge of 0.1 is where the centre rests.
        Assert.Equal(0.05f, body.Position.Y, 0.015f);

        // Taking the ground away has to wake the sleeping body, or it would hang in the air.
        ground.Object.Destroy();
        Session.Until(() => body.Position.Y < -1, 1);
    }

    [Fact]
    public void ASleeperIsLeftAloneByPassersByButNotByABus()
    {
        Blocks.Floor();
        Body chair = Blocks.Box(Vector3.Up * 0.25f, Vector3.One * 0.5f).Object.Add(new Body { StartsAsleep = true });
        SceneObject student = new Mannequin(Vector3.Back * 2, limp: false).Root;
        SceneObject bus = Blocks.Box(new Vector3(-4, 1, 0), Vector3.One * 2).Object;

        // Walks from z = -2 to 2, right through the chair's place. The exact comparison shows that
        // it was not even nudged.
        Repeat(80, () => student.Position += Vector3.Forward * 0.05f);
        Assert.Equal(Vector3.Up * 0.25f, chair.Position);
        // The bus moves 8 along, from x = -4 to 4, and its front, 1 ahead of its centre, reaches
        // 5. A chair that was pushed must be beyond that.
        Repeat(100, () => bus.Position += Vector3.Right * 0.08f);
        Assert.True(chair.Position.X > 5, $"{chair.Position}");
    }

    [Fact]
    public void WhatIsNotFiniteIsRefusedAndSpreadsNowhere()
    {
        Blocks.Floor();
        Body body = Blocks.Box(Vector3.Up, Vector3.One).Object.Add<Body>();
        Walker walker = new SceneObject("walker") { Position = Vector3.One * 5 }.Add<Walker>();

        // Each of the three calls must report a fault of its own and change nothing.
        Assert.Equal(3, Session.FaultsOf(() =>
        {
            body.Position = Vector3.NaN;
            body.AddImpulse(Vector3.PositiveInfinity);
            walker.Move(Vector3.NaN);
        }).Count);

        Session.Seconds(2);
        // The unit cube still falls and comes to rest at half its height, so no bad value got into
        // the simulation.
        AssertNear(Vector3.Up / 2, body.Position);
        Assert.False(Physics.Raycast(Vector3.NaN, Vector3.Down, out _));
    }

    [Fact]
    public void AFixedJointCarriesItsLoadUntilItIsReleased()
    {
        Body hand = new SceneObject("hand").Add(new Body { IsKinematic = true });
        Body load = Blocks.Box(Vector3.Right * 0.3f, Vector3.One * 0.3f).Object.Add<Body>();
        FixedJoint joint = hand.Object.Add(new FixedJoint { Connected = load });

        // In 45 steps the hand rises 1.8 and turns 90 degrees, which swings the load from 0.3 on
        // the X axis to -0.3 on Z.
        Repeat(45, () => hand.Object.SetPose(hand.Position + Vector3.Up * 0.04f, Quaternion.Yaw(2) * hand.Rotation));
        Session.Seconds(2);
        AssertNear(new Vector3(0, 1.8f, -0.3f), load.Position, 0.03f);

        joint.Connected = null;
        Session.Until(() => load.Position.Y < 0, 1);
    }

    [Fact]
    public void ACarStandsOnItsWheelsDrivesSteersAndBrakes()
    {
        Blocks.Floor();
        Body car = Blocks.Box(Vector3.Up, new Vector3(1.6f, 0.4f, 3.5f)).Object.Add(new Body { Mass = 400 });
        // Odd and even numbers give the two sides at x = 0.8 and -0.8; the first two wheels are at
        // the front, the last two at the back.
        List<Wheel> wheels = [.. Enumerable.Range(0, 4).Select(i =>
            new SceneObject("wheel", car.Object) { LocalPosition = new Vector3(i % 2 * 1.6f - 0.8f, 0, i < 2 ? 1.3f : -1.3f) }
                .Add<Wheel>())];
        // Lets the car settle on its wheels, so that its height and ground contact can be judged.
        Session.Seconds(2);
        Assert.All(wheels, wheel => Assert.NotNull(wheel.GroundPoint));
        Assert.InRange(car.Position.Y, 0.45f, 0.65f);

        // The front wheels steer and the rear ones drive. A positive angle must lead towards
        // positive X.
        wheels[..2].ForEach(wheel => wheel.SteerAngle = 10);
        wheels[2..].ForEach(wheel => wheel.MotorTorque = 130);
        Session.Seconds(3);
        Assert.True(car.Position is { X: > 0.5f, Z: > 5 } && wheels[3].RevolutionsPerMinute > 60, $"{car.Position}");

        // The motor is switched off together with braking, and the car has to come almost to a
        // stop within 4 seconds.
        wheels[2..].ForEach(wheel => (wheel.MotorTorque, wheel.BrakeTorque) = (0, 300));
        Session.Until(() => car.Velocity.Length() < 0.05f, 4);
    }
}
