using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public sealed class LandingTests
{
    /// <summary>
    /// When the free flight runs out in the air she sinks to the ground. She should come down as one falls, arms thrown up and knees
    /// bent to meet the ground, and take the landing in her knees before she stands; not hang with her arms spread as in a hover.
    /// </summary>
    [Fact]
    public void WhenTheFreeFlightRunsOutSheComesDownReadyToLandAndTakesTheLandingInHerKnees()
    {
        using GameSession game = Play();
        game.DropPlayerAt(Map.School.Field.Middle());
        game.Seconds(1);
        Character player = ThePlayer;
        Rig rig = player.anim!.Rig!;
        float standing = HipsOverFeet(rig);

        player.freeFlyTime = 2;
        game.Hold(Key.Space, 2.3f);
        Assert.Equal((int)FlyMove.Sinking, player.anim.GetInteger("FlyMove"));
        game.Seconds(0.4f);
        Assert.True(!player.isGround, $"She is still in the air at {player.Position}, {player.isJump}, {Character.isFreeFly}");
        foreach ((HumanBone shoulder, HumanBone hand) in (ReadOnlySpan<(HumanBone, HumanBone)>)
            [(HumanBone.LeftUpperArm, HumanBone.LeftHand), (HumanBone.RightUpperArm, HumanBone.RightHand)])
        {
            float raised = rig[hand]!.Position.Y - rig[shoulder]!.Position.Y;
            Assert.True(raised > 0.05f, $"Falling, her {hand} is {raised:0.00} m over its shoulder: the arms hang spread, not thrown up");
        }
        Assert.True(HipsOverFeet(rig) < standing - 0.05f,
            $"Falling, her hips are {HipsOverFeet(rig):0.00} m over her feet, standing {standing:0.00}: the knees are not bent to land");

        game.Until(() => player.isGround && player.anim.GetInteger("FlyMove") == (int)FlyMove.None, within: 5);
        float lowest = float.PositiveInfinity;
        for (int frame = 0; frame < 15; frame++)
        {
            game.Frames();
            lowest = MathF.Min(lowest, HipsOverFeet(rig));
        }
        Assert.True(lowest < standing - 0.05f, $"Landing, her hips went no lower than {lowest:0.00} m, standing {standing:0.00}");
        game.Seconds(1);
        Assert.Equal(standing, HipsOverFeet(rig), 0.02f);
    }

    /// <summary>How high the hip joints are over the lower ankle, which is where the knees show whether they are bent.</summary>
    static float HipsOverFeet(Rig rig) =>
        rig[HumanBone.Hips]!.Position.Y - MathF.Min(rig[HumanBone.LeftFoot]!.Position.Y, rig[HumanBone.RightFoot]!.Position.Y);
}
