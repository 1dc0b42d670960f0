using Homeroom.Content.Places;

namespace Homeroom.Content.Tests;

/// <summary>
/// The built world without its cast, and the faults that a test finds in it. Disposing it fails the test with all of them.
/// </summary>
sealed class World : IDisposable
{
    const string PointPrefix = "points/";

    readonly List<string> faults = [];

    public World()
    {
        Game = GameSession.Start(() => Landmarks = GameScene.BuildWorld());
        Game.Frames();
    }

    public GameSession Game { get; }

    public Landmarks Landmarks { get; private set; } = new();

    public SceneObject this[string path] => path.StartsWith(PointPrefix)
        ? Landmarks.Points[int.Parse(path[PointPrefix.Length..])] ?? throw new InvalidOperationException($"{path} is empty")
        : Scene.Require(path);

    public void Check(bool holds, string fault)
    {
        if (!holds)
        {
            faults.Add(fault);
        }
    }

    public void CheckReachable(string name, Vector3 point, float slack = 0.1f)
    {
        bool onSurface = Navigation.Sample(point, slack, out Vector3 nearest);
        Check(onSurface, $"{name} at {point} is off the walkable surface");
        Check(!onSurface || Navigation.IsReachable(Map.Gate, nearest), $"{name} cannot be reached from the gate");
    }

    public void Dispose()
    {
        Game.Dispose();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
