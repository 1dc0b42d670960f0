/*
 * Checks the geometry of rotations and of nested objects: which way the axes turn, how angles read
 * back, and what a change of parent must keep. The rotation tests are plain arithmetic; those that
 * build SceneObjects need a session first. Near compares vectors with a small tolerance, because
 * the results carry rounding errors.
 */
namespace Homeroom.Platform.Tests;

public class TransformTests
{
    [Fact]
    public void SpaceIsLeftHandedAndAnglesApplyRollThenPitchThenYaw()
    {
        Near(Vector3.Right, Quaternion.Yaw(90) * Vector3.Forward);
        Near(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Near(Vector3.Up, Quaternion.Euler(0, 0, 90) * Vector3.Right);
        // Roll takes right to up, pitch takes up to forward and yaw takes forward back to right.
        // Another order would end elsewhere.
        Near(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
    }

    [Theory]
    [InlineData(10, 110, 0, 10, 110, 0)]
    [InlineData(-20, -100, 400, 340, 260, 40)]
    [InlineData(-90, 30, 0, 270, 30, 0)]
    public void AnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ) =>
        Near(new(readX, readY, readZ), Quaternion.Euler(x, y, z).Angles);

    [Fact]
    public void LookingNeverGivesABrokenRotation()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.Looking(Vector3.Zero));
        // Up and Down lie along the axis that normally tells which way is up, so they leave no
        // sideways direction to derive.
        foreach (Vector3 direction in (Vector3[])[Vector3.Up, Vector3.Down, Vector3.Back, new(1, 2, 3)])
            Near(direction.Unit, Quaternion.Looking(direction) * Vector3.Forward);
    }

    [Fact]
    public void ANewParentKeepsWorldPositionRotationAndScale()
    {
        using var game = GameSession.Start();
        var anchor = new SceneObject("anchor") { Position = new(1, 0, 0), Angles = new(0, 90, 0), LocalScale = new(0.2f) };
        // Under the anchor's scale of 0.2 the offset -5 becomes -1, and yaw 90 turns it to -X, so
        // the chair stands at the world's origin. Its scale becomes (-1, 1, 1), a mirror image
        // that both changes of parent must preserve.
        var chair = new SceneObject("chair", anchor) { LocalPosition = new(0, 0, -5), LocalScale = new(-5, 5, 5) };
        chair.SetParent(null);
        anchor.SetParent(chair);

        Near(Vector3.Zero, chair.Position);
        Near(new(-1, 1, 1), chair.LocalScale);
        Near(new(0.2f), anchor.WorldScale);
        Near(Vector3.Right, anchor.Forward);
        chair.Position += Vector3.Up;
        Near(new(1, 1, 0), anchor.Position);
    }

    [Fact]
    public void ABrokenPoseOrALoopIsRefused()
    {
        using var game = GameSession.Start();
        var parent = new SceneObject("parent") { Position = Vector3.One };
        var child = new SceneObject("child", parent);
        List<string> faults = game.FaultsOf(() =>
        {
            parent.Position = new(float.NaN, 0, 0);
            parent.LocalScale = new(float.PositiveInfinity);
            parent.SetParent(child);
        });
        // Each of the three changes is a fault of its own and leaves the objects as they were.
        Assert.Equal((3, Vector3.One, parent), (faults.Count, child.Position, child.Root));
    }

    /// <summary>
    /// A NaN in the result fails as well, since no comparison with NaN is true.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) => Assert.True(expected.DistanceTo(actual) < 1e-3f, $"{actual}, not {expected}");
}
