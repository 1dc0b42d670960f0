namespace Homeroom.Platform.Tests;

public class RagdollTests : PhysicsTest
{
    [Theory]
    [InlineData(0, 0, 0, 0.03f)]
    [InlineData(5, 0, 0, 0.03f)]
    [InlineData(5, 10, 0, 0.04f)]
    [InlineData(0, 150, 60, 0.03f)]
    [InlineData(0, 160, -160, 0.04f)]
    public void DroppedOrStruckItComesToRestWhole(float height, float forward, float up, float step)
    {
        Clock.PhysicsStep = step;
        Blocks.Floor();
        var body = new Mannequin(Vector3.Up * height, limp: true);
        body.Strike(new Vector3(0, up, forward));

        AssertSettles(body);
        Assert.True(body[HumanBone.Head].Position.Y < 0.5f, "It does not lie down");
        AssertNear(body[HumanBone.Hips].Position.Flat, body.Root.Position);
    }

    // The ground of the game is a mesh, which only pushes from the front: a part that got through would stay under it.
    [Theory]
    [InlineData(0, -120, 0.03f)]
    [InlineData(80, -200, 0.04f)]
    [InlineData(200, -60, 0.03f)]
    public void ThrownAtMeshGroundNoPartEverGetsUnderIt(float forward, float up, float step)
    {
        Clock.PhysicsStep = step;
        Blocks.Terrain(60, (_, _) => 0);
        List<Mannequin> bodies = [.. Enumerable.Range(0, 4).Select(i => new Mannequin(new Vector3(i * 3, 2 + i * 0.5f, 0), true, i * 70))];
        bodies.ForEach(body => body.Strike(new Vector3(0, up, forward)));
        Repeat(240, () => Assert.All(bodies.SelectMany(body => body.Parts),
            part => Assert.True(part.Object.Require<Collider>().Bounds.Centre.Y > 0, $"{part} went under the ground")));
    }

    [Theory]
    [InlineData(40, 0)]
    [InlineData(80, 100)]
    [InlineData(150, 180)]
    public void ThrownDownStairsItComesToRestWhole(float push, float yaw)
    {
        Blocks.Floor();
        var body = new Mannequin(Blocks.Stairs(14) + Vector3.Back * 1.4f, limp: true, yaw);
        body.Strike(new Vector3(0, push * 0.4f, -push));

        // On the way down the root keeps under the hips and never above them or far below.
        Repeat(60, () =>
        {
            Vector3 hips = body[HumanBone.Hips].Position, root = body.Root.Position;
            AssertNear(hips.Flat, root.Flat, 0.001f);
            Assert.InRange(hips.Y - root.Y, 0, 1.001f);
        });
        AssertSettles(body);
        Assert.True(body.Root.Position.Y < 2.3f);

        // At rest it stands on the step under the hips.
        Assert.True(Physics.Raycast(body[HumanBone.Hips].Position, Vector3.Down, out RayHit ground, 1, Layers.DefaultMask));
        AssertNear(ground.Point, body.Root.Position, 0.001f);
    }

    [Theory]
    [InlineData(HumanBone.LeftFoot, 0)]
    [InlineData(HumanBone.Spine, 0)]
    [InlineData(HumanBone.RightFoot, 0.45f)]
    public void DraggedItFollowsARunningHandThroughADoor(HumanBone handle, float offCentre)
    {
        Blocks.Floor();
        Blocks.Box(new Vector3(-2.6f, 1, 4), new Vector3(4, 2, 0.15f));
        Blocks.Box(new Vector3(2.6f, 1, 4), new Vector3(4, 2, 0.15f));
        var body = new Mannequin(Vector3.Zero, limp: true);
        Body hand = new SceneObject("hand") { Position = new Vector3(offCentre, 0.6f, 0) }.Add(new Body { IsKinematic = true });
        RagdollJoint grip = hand.Object.Add(new RagdollJoint { Swing = 0 });
        Session.Frames(2);

        // Picked up as the game does it: upside down, which leaves most of the body under the floor.
        body[handle].Require<Collider>().IsTrigger = true;
        body.Root.Angles = new Vector3(0, 0, 180);
        body.Root.Position += hand.Position - body[handle].Position;
        grip.Connected = body[handle].Require<Body>();
        Repeat(180, () =>
        {
            hand.Position += Vector3.Forward * 4.5f * Clock.FrameSeconds;
            Assert.All(body.Parts, part => Assert.True(part.Velocity.Length() < 25 && part.Position.DistanceTo(hand.Position) < 2.2f));
        });
        AssertNear(hand.Position, body[handle].Position, 0.35f);

        body[handle].Require<Collider>().IsTrigger = false;
        grip.Connected = null;
        AssertSettles(body);
    }

    [Fact]
    public void ItCanBeSwitchedInPlaceEvenBeyondItsLimitsAndBack()
    {
        Blocks.Floor();
        var body = new Mannequin(Vector3.Zero, limp: false);
        body[HumanBone.LeftThigh].LocalAngles = new Vector3(-100, 0, 0);
        body[HumanBone.LeftShin].LocalAngles = new Vector3(140, 0, 0);
        body[HumanBone.RightUpperArm].LocalAngles = new Vector3(0, 0, 100);
        Session.Frames(5);

        Switch(animated: false);
        body.Strike(Vector3.Forward * 20);
        AssertSettles(body);

        Switch(animated: true);
        Vector3 hips = body[HumanBone.Hips].Position;
        body.Root.Position += Vector3.Up * 3;
        Session.Seconds(1);
        AssertNear(hips + Vector3.Up * 3, body[HumanBone.Hips].Position);
        Assert.Equal(new Vector3(0, 0.47f - 0.788f, 0), body[HumanBone.LeftShin].LocalPosition);

        void Switch(bool animated)
        {
            body.Root.Require<Body>().IsKinematic = animated;
            body.Parts.ForEach(part => (part.IsKinematic, part.Object.Require<Collider>().IsTrigger) = (animated, animated));
        }
    }

    [Fact]
    public void APileComesToRestTheSameWayEveryTime()
    {
        List<Vector3> first = Pile();
        Restart();
        Assert.Equal(first, Pile());

        List<Vector3> Pile()
        {
            Blocks.Terrain(20, (x, z) => MathF.Sin(x) * MathF.Cos(z) / 3);
            List<Mannequin> bodies =
                [.. Enumerable.Range(0, 6).Select(i => new Mannequin(new Vector3(i * 0.1f, 1 + i * 1.7f, 0), true, i * 50))];
            Session.Seconds(4);
            Session.Until(() => bodies.TrueForAll(body => body.Parts[0].IsAsleep), 5);
            return [.. bodies.SelectMany(body => body.Parts).Select(part => part.Position)];
        }
    }

    /// <summary>
    /// The parts of a limp body share one entry of the broad phase, and nobody sees them here, so their bones turn only when asked:
    /// in flight every part is still found by a ray and by a ball where it is, and at rest, where its bone shows it, by a trigger.
    /// </summary>
    [Fact]
    public void WhileItTumblesUnseenEachPartIsFoundWhereItsBoneIs()
    {
        Blocks.Floor();
        var body = new Mannequin(Vector3.Up * 2, limp: true);
        body.Root.Subtree().ForEach(thing => thing.Layer = Layers.Default);
        body.Strike(new Vector3(0, 60, 40));
        List<Collider> parts = body[HumanBone.Hips].GetAllBelow<Collider>();
        for (int frame = 0; frame < 150; frame++)
        {
            Session.Frames();
            foreach (Collider part in parts)
            {
                Vector3 centre = part.Bounds.Centre;
                Assert.True(Physics.Raycast(centre + Vector3.Up * 3, Vector3.Down, out RayHit hit, 3.05f, Layers.DefaultMask)
                    && hit.Collider.Object.IsInside(body.Root), $"A ray down onto {part} found {hit.Collider}");
                Assert.Contains(part, Physics.OverlapSphere(centre, 0.02f, Layers.DefaultMask));
            }
        }

        AssertSettles(body);
        SceneObject zone = new("zone") { Position = body[HumanBone.Spine].Require<Collider>().Bounds.Centre };
        zone.Add(new SphereShape { IsTrigger = true, Radius = 0.3f });
        Ear ear = zone.Add<Ear>();
        Session.Frames(2);
        Assert.Contains("+" + body[HumanBone.Spine].Name, ear.Heard);
    }

    /// <summary>
    /// Nobody sees the body, so its limbs have heard of no move since they last turned. Carried off and turned on what it lies on, it
    /// goes along whole all the same: every part where its bone is, none left behind to be pulled after.
    /// </summary>
    [Fact]
    public void CarriedOffUnseenItGoesAlongWhole()
    {
        Blocks.Floor();
        var cart = new SceneObject("cart");
        var body = new Mannequin(Vector3.Up * 0.3f, limp: true);
        AssertSettles(body);
        body.Root.SetParent(cart);
        List<Collider> parts = body[HumanBone.Hips].GetAllBelow<Collider>();

        // Stirred, so that its limbs turn again, and nobody asks where they are.
        body.Strike(Vector3.Up * 4);
        Session.Frames(3);
        List<Vector3> before = [.. parts.Select(part => cart.ToLocal(part.Bounds.Centre))];
        cart.SetPose(new Vector3(3, 0, 1), Quaternion.Yaw(40));
        Session.Frames();
        for (int i = 0; i < parts.Count; i++)
        {
            AssertNear(cart.ToWorld(before[i]), parts[i].Bounds.Centre, 0.08f);
            AssertNear(parts[i].Bounds.Centre, parts[i].Object.ToWorld(parts[i].Centre), 0.05f);
        }
        Session.Frames(10);
        Assert.All(body.Parts, part => Assert.True(part.Velocity.Length() < 1, $"{part} was pulled after the rest at {part.Velocity}"));
    }

    // Limbs are shown only turned, so a stretched joint appears as a collider that has left its bone.
    void AssertSettles(Mannequin body)
    {
        Session.Frames(2);
        Session.Until(() => body.Parts.TrueForAll(part => part.IsAsleep), 5);
        Session.Frames(2);
        foreach (Collider part in body[HumanBone.Hips].GetAllBelow<Collider>())
        {
            AssertNear(part.Object.ToWorld(part.Centre), part.Bounds.Centre, 0.03f);
            Assert.True(part.Bounds.Min.Y > -0.03f, $"{part} is in the floor");
        }
        foreach (HumanBone shin in new[] { HumanBone.LeftShin, HumanBone.RightShin })
            Assert.True((body[shin].LocalRotation * Vector3.Down).Z < 0.15f, "A knee bends forwards");
    }
}
