/*
 * Stands the armed player 0.3 m before a wall, aims through it and checks that neither arm reaches
 * into it. WallFace finds the spot and the heading; the test then casts a line from each shoulder
 * to just past the wrist, which nothing on the default mask may cross.
 */
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public sealed class ArmsTests
{
    /// <summary>Right before the nearest wall of the gate, facing it.</summary>
    static Vector3 WallFace(out float yaw)
    {
        Navigation.Sample(Homeroom.Content.Places.Map.Gate + Vector3.Right * 3, 3, out Vector3 open);
        // 24 rays, 15° apart, go full circle. A miss becomes a default hit, dropped for its null
        // collider; floors and slopes are dropped by their normal.
        RayHit wall = Enumerable.Range(0, 24).Select(step => Quaternion.Yaw(step * 15) * Vector3.Forward)
            .Select(way => Physics.Raycast(open + Vector3.Up * 1.2f, way, out RayHit hit, 15, Layers.DefaultMask) ? hit : default)
            .Where(hit => hit.Collider != null && MathF.Abs(hit.Normal.Y) < 0.2f).MinBy(hit => hit.Distance);
        yaw = Quaternion.Looking(-wall.Normal.Flat).Angles.Y;
        return wall.Point with { Y = open.Y } + wall.Normal.Flat.Unit * 0.3f;
    }

    [Theory]
    [InlineData("Pistol")]
    [InlineData("UZI")]
    public void HandsThatWouldGoIntoAWallAreDrawnBack(string gun)
    {
        using GameSession game = Play();
        Vector3 spot = WallFace(out float yaw);
        game.DropPlayerAt(spot, yaw);
        game.Arm(gun);
        game.AimAt(spot + Quaternion.Yaw(yaw) * Vector3.Forward * 3 + Vector3.Up * 1.2f);
        game.Seconds(0.5f);
        foreach ((HumanBone shoulder, HumanBone elbow, HumanBone wrist) in (ReadOnlySpan<(HumanBone, HumanBone, HumanBone)>)
                 [(HumanBone.LeftUpperArm, HumanBone.LeftForeArm, HumanBone.LeftHand), (HumanBone.RightUpperArm, HumanBone.RightForeArm, HumanBone.RightHand)])
        {
            Vector3 from = BodyFit.Joint(ThePlayer, shoulder), hand = BodyFit.Joint(ThePlayer, wrist);
            // Carries the line from elbow to wrist on by 0.08 m to allow for the fingers.
            Vector3 fingertips = hand + (hand - BodyFit.Joint(ThePlayer, elbow)).Unit * 0.08f;
            bool isInWall = Physics.Linecast(from, fingertips, out RayHit hit, Layers.DefaultMask);
            Assert.False(isInWall, $"The {wrist} is {(fingertips - hit.Point).Length():0.00} m inside {hit.Collider?.Object.Path}");
        }
    }
}
