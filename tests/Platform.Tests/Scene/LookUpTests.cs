/*
 * Checks how objects are found by path, by part of a name and by tag. BuildTree makes the same
 * small tree for each test, with two children both named B and one hidden branch, and the second
 * test then changes it and looks again without running a frame.
 */
namespace Homeroom.Platform.Tests;

public class LookUpTests
{
    [Theory]
    [InlineData("/A/B/C (1)", "/A/B/C (1)")]
    [InlineData("/A/B/", "/A/B")]
    [InlineData("B/C (1)", "/A/B/C (1)")]
    [InlineData("C (1)", "/A/B/C (1)")]
    [InlineData("/A/B/D", "/A/B/D")]
    [InlineData("/B", null)]
    [InlineData("/a", null)]
    [InlineData("/A/Hidden/Inner", null)]
    [InlineData("Inner", null)]
    [InlineData("", null)]
    public void PathsFindOnlyActiveObjects(string path, string? found)
    {
        // "/A/B/D" lies under the second B, so a search must not give up when the first B has no
        // D. "/a" fails on case, and "/B" because B is not a root.
        using var game = GameSession.Start(BuildTree);
        Assert.Equal(found, Scene.Find(path)?.Path);
    }

    [Fact]
    public void LookUpsSeeEveryChangeAtOnce()
    {
        using var game = GameSession.Start(BuildTree);
        SceneObject root = Scene.Require("/A");
        // Child reaches into the hidden branch, where the scene-wide searches find nothing.
        SceneObject inner = root.Child("Hidden/Inner")!;
        Assert.Null(root.FindContaining("nne") ?? Scene.FindByTag("tag"));

        inner.Parent!.Active = true;
        Assert.Equal([inner, inner], [root.FindContaining("nne"), Scene.FindByTag("tag")]);
        inner.Name = "Renamed";
        inner.SetParent(root);
        Assert.Equal((null, inner, inner), (Scene.Find("Inner"), Scene.Find("/A/Renamed"), root.Children[^1]));
        // Each object comes before its children, and children keep their order, with the newly
        // moved one last.
        Assert.Equal(["A", "B", "C (1)", "B", "D", "Hidden", "Renamed"], root.Subtree().Select(thing => thing.Name));
    }

    static void BuildTree()
    {
        var root = new SceneObject("A");
        _ = new SceneObject("C (1)", new SceneObject("B", root));
        _ = new SceneObject("D", new SceneObject("B", root));
        _ = new SceneObject("Inner", new SceneObject("Hidden", root) { Active = false }) { Tag = "tag" };
    }
}
