using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>A toilet cubicle as a player uses it: in, sit down, and off again.</summary>
public sealed class CubicleTests
{
    /// <summary>
    /// The bowl has no collider, so that she can sit on it. Walking off it towards the wall, as the camera behind her looked, she stood
    /// on in the bowl up to her knees. Her body keeps out of the bowl, walking at it and a moment after standing up from it.
    /// </summary>
    [Fact]
    public void NeitherWalkingInNorStandingUpLeavesHerInTheBowl()
    {
        using GameSession game = Play();
        SceneObject seat = Main.Toilet02Pos;
        // The bowl reaches from the cistern at the wall to a little before the seat's anchor.
        Vector3 bowl = seat.Position - seat.Forward * 0.24f;
        float Into()
        {
            Vector3 local = seat.Rotation.Inverted * (ThePlayer.Position - bowl);
            var outside = new Vector2(MathF.Max(MathF.Abs(local.X) - 0.25f, 0), MathF.Max(MathF.Abs(local.Z) - 0.35f, 0));
            return ThePlayer.cc.Radius - outside.Length();
        }

        game.DropPlayerAt(seat.Position + seat.Forward * 1.1f, seat.Angles.Y + 180);
        game.Seconds(0.5f);
        float deepest = float.MinValue;
        game.Hold(Key.W);
        game.TryUntil(() => { deepest = MathF.Max(deepest, Into()); return false; }, within: 2);
        game.Release(Key.W);
        Assert.True(deepest < 0.08f, $"Walking at the toilet, her body went {deepest:0.00} m into the bowl");

        game.DropPlayerAt(seat.Position + seat.Forward * 0.6f, seat.Angles.Y + 180);
        game.Seconds(0.5f);
        game.Press(Key.E);
        game.Until(() => ThePlayer.isSitdown, within: 3);
        game.Seconds(1);
        Orbit.horizontalAngle = seat.Angles.Y + 180;
        game.Hold(Key.W);
        deepest = float.MinValue;
        // She stands up where she sat, over the front of the bowl; a moment later she is out of it.
        int standing = 0;
        game.TryUntil(() =>
        {
            standing += ThePlayer.isSitdown ? 0 : 1;
            if (standing > 20)
                deepest = MathF.Max(deepest, Into());
            return false;
        }, within: 2);
        game.Release(Key.W);
        Assert.False(ThePlayer.isSitdown, "Walking off did not stand her up");
        Assert.True(deepest < 0.08f, $"Standing up towards the wall, her body went {deepest:0.00} m into the bowl");
    }
}
