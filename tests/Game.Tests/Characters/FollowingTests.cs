using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>One who follows the player keeps its distance from her body and from what she rides.</summary>
public sealed class FollowingTests
{
    const int Classmate = 10;

    /// <summary>The least room a follower leaves between its body and hers, or the box of the vehicle she rides.</summary>
    const float Room = 0.3f;

    /// <summary>
    /// B before a classmate has them follow; she walks off, stops short, walks backwards into them and stands; then she sits on the scooter and
    /// waits for them to come up. The follower comes up behind her and stays clear of her body and of the scooter.
    /// </summary>
    [Fact]
    public void AFollowerStopsShortOfHerAndOfHerScooterAndStepsBackWhenSheWalksBackIntoIt()
    {
        using GameSession game = StartArena();
        Character follower = CallOn(Classmate, 0.8f, yaw: 180);
        game.Seconds(0.5f);
        game.Press(PadButton.B);
        Assert.Equal(st.FollowMe, follower.state);
        var closest = new Closest(follower);

        Assert.True(game.SteerTo(ThePlayer.Position + Vector3.Back * 4, within: 6, eachFrame: closest.Look));
        game.TryUntil(() => closest.Look(false), within: 4);
        game.SteerTo(follower.Position, within: 2, eachFrame: closest.Look);
        game.Hold(Key.S);
        game.TryUntil(() => closest.Look(false), within: 1.5f);
        game.Release(Key.S);
        game.TryUntil(() => closest.Look(false), within: 2);
        Assert.True(follower.state == st.FollowMe, "the follower gave up");
        Assert.True(closest.Least >= Room, $"on foot the follower came within {closest.Least:0.00} m of her body, {closest.Where}");

        SceneObject scooter = game.Board(MobileKind.Scooter);
        Assert.True(ThePlayer.isMobile);
        follower.agent.Warp(scooter.Position - scooter.Forward.Flat.Unit * 3.5f);
        follower.StartFollowing(ThePlayer);
        closest = new Closest(follower);
        game.TryUntil(() => closest.Look(false), within: 5);
        Assert.True(follower is { state: st.FollowMe, isGoal: true }, $"the follower never came up, {follower.state} at {follower.Position}");
        Assert.True(closest.Least >= Room, $"the follower came within {closest.Least:0.00} m of the scooter, {closest.Where}");
    }

    /// <summary>
    /// She rides the scooter with a follower close behind, or a classmate standing there, then pulls the stick back and rides at them:
    /// the scooter turns round on the spot and comes on; the follower steps back out of its way, the classmate jumps out of it by the
    /// rules, and neither is ever in the scooter's box or nearer to it than a follower keeps.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneWhomSheTurnsHerScooterRoundAndRidesAtKeepsOutOfIt(bool follows)
    {
        using GameSession game = StartArena();
        Character other = CallOn(Classmate, 0.8f, yaw: 180);
        game.Seconds(0.5f);
        if (follows)
            game.Press(PadButton.B);
        SceneObject scooter = game.Board(MobileKind.Scooter);
        other.agent.Warp(scooter.Position - scooter.Forward.Flat.Unit * (follows ? 3.5f : 1.6f));
        if (follows)
            other.StartFollowing(ThePlayer);
        var closest = new Closest(other);
        game.TryUntil(() => closest.Look(false), within: follows ? 5 : 1);
        Assert.True(other is { isGoal: true }, $"{other.state} at {other.Position} never came up");

        SceneObject camera = Orbit.Object;
        bool dodged = false;
        game.TryUntil(() =>
        {
            Vector3 way = (other.Position - ThePlayer.Position).Flat;
            game.LeftStick(Vector3.Dot(way, camera.Right) / way.Length(), Vector3.Dot(way, camera.Forward.Flat.Unit) / way.Length());
            dodged |= other.state == st.escape2;
            return closest.Look(false);
        }, within: 1.2f);
        game.LeftStick(0, 0);
        game.TryUntil(() => closest.Look(false), within: 2);
        Assert.True(follows || dodged, $"the classmate never jumped aside: {other.state}");
        // One who is not following is stepped out of the box as far as its edge, no further: touching it at most.
        Assert.True(closest.Least >= (follows ? Room : -0.01f), $"{(follows ? "the follower" : "the classmate")} came within {closest.Least:0.00} m of the scooter, {closest.Where}, {other.state}");
    }

    sealed class Closest(Character follower)
    {
        public float Least { get; private set; } = float.MaxValue;

        public string Where { get; private set; } = "";

        public void Look() => Look(false);

        public bool Look(bool done)
        {
            float room = RoomBetween(follower);
            if (room < Least)
                (Least, Where) = (room, $"at {follower.Position}, she at {ThePlayer.Position}");
            return done;
        }

        /// <summary>
        /// From the follower's body to hers or, while she rides, to the box the vehicle fills on the ground: from bumper to bumper, and
        /// at least as wide as its capsule.
        /// </summary>
        static float RoomBetween(Character follower)
        {
            Vector3 at = follower.Position;
            if (ThePlayer is { isMobile: true, MobileCC: { } hull })
            {
                SceneObject vehicle = hull.Object;
                Vector3 scale = Vector3.Abs(vehicle.WorldScale);
                float width = hull.Radius * MathF.Max(scale.X, scale.Z);
                (Vector2 least, Vector2 most) = (new(-width), new(width));
                foreach (SceneObject bumper in vehicle.Subtree().Where(part => part.Name == Character.BumperName))
                {
                    Vector3 corner = vehicle.Rotation.Inverted * (bumper.Position - vehicle.Position);
                    (least, most) = (Vector2.Min(least, new(corner.X, corner.Z)), Vector2.Max(most, new(corner.X, corner.Z)));
                }
                Vector3 local = vehicle.Rotation.Inverted * (at - vehicle.Position);
                var outside = Vector2.Max(Vector2.Max(least - new Vector2(local.X, local.Z), new Vector2(local.X, local.Z) - most), Vector2.Zero);
                return outside.Length() - follower.agent.Radius;
            }
            return (ThePlayer.Position - at).Flat.Length() - follower.agent.Radius - ThePlayer.agent.Radius;
        }
    }
}
