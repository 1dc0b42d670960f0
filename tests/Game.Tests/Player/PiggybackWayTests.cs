using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public sealed class PiggybackWayTests
{
    /// <summary>
    /// Nobody crouches of their own accord, and only a crouching classmate can carry her, so a piggyback starts the way the README
    /// tells it: B before a classmate has them follow, she turns away, crouches and moves off, and the follower comes after her
    /// crouching; A before them then gets her on their back. A follower keeps a crouch only while it walks, so one that had already
    /// reached her when she crouched stays standing.
    /// </summary>
    [Fact]
    public void AClassmateWhoFollowsHerWhileSheCrouchesComesCrouchingAndCarriesHer()
    {
        using GameSession game = StartArena();
        Character classmate = CallOn(Aftermath.Girl, 0.8f, yaw: 180);
        game.Seconds(0.5f);
        game.Press(PadButton.B);
        Assert.Equal(st.FollowMe, classmate.state);
        Assert.True(game.SteerTo(ThePlayer.Position + Vector3.Back * 2.5f, within: 3));
        game.Until(() => classmate.isGoal && classmate.getDistance(ThePlayer.no) < 2, within: 10);

        game.Press(PadButton.B);
        game.Seconds(1);
        Assert.True(ThePlayer.isCrouch && !IsCrouching(classmate), "She crouched, and the one who had reached her stood on");

        Assert.True(game.SteerTo(ThePlayer.Position + Vector3.Back * 5, within: 12));
        game.Until(() => classmate.isGoal && classmate.getDistance(ThePlayer.no) < 2, within: 10);
        game.Seconds(0.5f);
        Assert.True(IsCrouching(classmate), "The follower came after her standing");
        Assert.True(game.SteerTo(classmate.Position + (ThePlayer.Position - classmate.Position).Unit * 0.7f, near: 0.1f, within: 3));
        game.Seconds(0.5f);
        game.Press(PadButton.A);
        Assert.Equal(classmate.no, ThePlayer.isStraddle);

        static bool IsCrouching(Character one) => one.isAnime("CrouchIdle") || one.isAnime("CrouchWalk");
    }
}
