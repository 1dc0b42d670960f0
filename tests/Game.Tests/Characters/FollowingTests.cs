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

        static float RoomBetween(Character follower)
        {
            Vector3 at = follower.Position;
            if (ThePlayer is { isMobile: true, MobileCC: { } hull })
            {
                Bounds box = hull.Bounds;
                float dx = MathF.Max(MathF.Max(box.Min.X - at.X, at.X - box.Max.X), 0);
                float dz = MathF.Max(MathF.Max(box.Min.Z - at.Z, at.Z - box.Max.Z), 0);
                return MathF.Sqrt(dx * dx + dz * dz) - follower.agent.Radius;
            }
            return (ThePlayer.Position - at).Flat.Length() - follower.agent.Radius - ThePlayer.agent.Radius;
        }
    }
}
