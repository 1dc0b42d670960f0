namespace Homeroom.Platform.Tests;

/// <summary>An empty scene that steps as the game does.</summary>
public abstract class PhysicsTest : IDisposable
{
    protected PhysicsTest() => Session = Open();

    protected GameSession Session { get; private set; }

    public void Dispose() => Session.Dispose();

    protected void Restart()
    {
        Session.Dispose();
        Session = Open();
    }

    /// <summary>Runs an action before each of so many frames.</summary>
    protected void Repeat(int frames, Action act)
    {
        for (int i = 0; i < frames; i++)
        {
            act();
            Session.Frames();
        }
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"{actual} is not within {within} of {expected}");

    static GameSession Open() => GameSession.Start(() => Clock.PhysicsStep = 0.03f);

    /// <summary>Writes down every report as a sign and the other object's name.</summary>
    protected sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public Action<Collider>? OnBegin { get; init; }

        protected override void OnOverlapBegin(Collider other)
        {
            Heard.Add($"+{other.Object.Name}");
            OnBegin?.Invoke(other);
        }

        protected override void OnOverlapEnd(Collider other) => Heard.Add($"-{other.Object.Name}");

        protected override void OnContact(Collider other) => Heard.Add($"!{other.Object.Name}");
    }
}
